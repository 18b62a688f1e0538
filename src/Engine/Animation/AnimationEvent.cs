using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Animation;

/// <summary>A callback at a point of a clip, run once each time playback passes that point.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, Action action)
    {
        this.time = time;
        this.action = action;
    }

    /// <summary>Seconds from the start of the clip.</summary>
    public float time { get; }
    public Action action { get; }

    /// <summary>Runs the callback; a failing one is logged and playback goes on.</summary>
    internal void Invoke(string owner)
    {
        try { action(); }
        catch (Exception e) { Debug.LogError(owner + ": animation event at " + time + " s failed: " + e); }
    }
}
