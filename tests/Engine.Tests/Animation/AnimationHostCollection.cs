namespace Brewhaven.Engine.Tests.Animation;

/// <summary>Tests that run frames on a headless host (which resets the engine's statics) run here, one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AnimationHostCollection
{
    public const string Name = "Animation on the headless host";
}
