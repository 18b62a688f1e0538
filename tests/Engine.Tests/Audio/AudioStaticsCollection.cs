namespace Brewhaven.Engine.Tests.Audio;

/// <summary>Tests of the process-wide mixer and device run alone: every other test may play through them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AudioStaticsCollection
{
    public const string Name = "Audio statics";
}
