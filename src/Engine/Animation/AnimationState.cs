namespace Brewhaven.Engine.Animation;

/// <summary>How one clip of an <see cref="Animation"/> plays: its time, speed and wrap mode.</summary>
public sealed class AnimationState
{
    internal readonly ClipPlayhead head = new();

    internal AnimationState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
        wrapMode = clip.wrapMode;
        head.Restart(clip);
    }

    public string name { get; }
    public AnimationClip clip { get; }
    /// <summary>Playback rate; 2 plays twice as fast. Below 0 it holds the pose (playback never runs backwards).</summary>
    public float speed { get; set; } = 1f;
    /// <summary>Starts as the clip's; <see cref="WrapMode.Default"/> uses the component's.</summary>
    public WrapMode wrapMode { get; set; }
    public float length => clip.length;
    /// <summary>True while this state is the one playing.</summary>
    public bool enabled { get; internal set; }

    /// <summary>Seconds since the start, growing through loops; setting it jumps without firing the events in between.</summary>
    public float time
    {
        get => head.time;
        set => head.Seek(value);
    }

    /// <summary>Time in clip lengths: 0.5 is halfway through the first pass, 2 is the end of the second.</summary>
    public float normalizedTime
    {
        get => head.normalizedTime;
        set => head.Seek(value * length);
    }
}
