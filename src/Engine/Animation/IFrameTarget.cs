namespace Brewhaven.Engine.Animation;

/// <summary>
/// Something that shows one frame of a sprite clip at a time (a sprite renderer, a UI image).
/// <see cref="Animator"/> and <see cref="Animation"/> find it on their own object unless given one.
/// </summary>
public interface IFrameTarget
{
    /// <summary>Called when the clip moves to another frame; <paramref name="frame"/> is one of the clip's frames as given.</summary>
    void ShowFrame(object frame);
}
