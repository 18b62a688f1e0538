namespace Brewhaven.Engine.Animation;

/// <summary>Where one playing clip is: its unwrapped time, the last frame shown, and whether the start is still to be passed.</summary>
internal sealed class ClipPlayhead
{
    readonly List<AnimationEvent> due = new();
    int shownFrame = -1;
    bool atStart = true;

    public AnimationClip? clip { get; private set; }
    public float time { get; private set; }

    public float normalizedTime => clip == null ? 0 : clip.length > 0 ? time / clip.length : 1;

    public void Restart(AnimationClip newClip, float startTime = 0)
    {
        clip = newClip;
        shownFrame = -1;
        Seek(startTime);
    }

    public void Clear()
    {
        clip = null;
        shownFrame = -1;
        Seek(0);
    }

    /// <summary>Jumps without firing the events in between; from the very start, events at time 0 fire on the next step.</summary>
    public void Seek(float newTime)
    {
        time = float.IsNaN(newTime) ? 0 : MathF.Max(0, newTime);
        atStart = time <= 0;
    }

    /// <summary>Moves on by <paramref name="delta"/> seconds (never backwards) and returns the events passed, valid until the next step.</summary>
    public IReadOnlyList<AnimationEvent> Advance(float delta, WrapMode mode)
    {
        due.Clear();
        if (clip == null) return due;
        if (!(delta > 0)) delta = 0;
        var from = time;
        var to = from + delta;
        ClipTime.CollectEvents(clip.events, clip.length, mode, from, to, atStart, due);
        atStart = false;
        time = to;
        return due;
    }

    public void Sample(GameObject go, WrapMode mode, IFrameTarget? target)
    {
        if (clip == null) return;
        clip.Apply(go, ClipTime.Wrap(time, clip.length, mode), target, ref shownFrame);
    }
}
