namespace Brewhaven.Engine.Tests.Storage;

/// <summary>
/// Tests that swap the static PlayerPrefs store or watch the static log run here, one at a time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PlayerPrefsCollection
{
    public const string Name = "PlayerPrefs";
}
