namespace Brewhaven.Engine.Animation;

/// <summary>A state of an <see cref="Animator"/>: the clip it plays and how fast.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
    }

    public string name { get; }
    public AnimationClip clip { get; }
    /// <summary>Multiplies the animator's speed while in this state.</summary>
    public float speed { get; set; } = 1f;
}
