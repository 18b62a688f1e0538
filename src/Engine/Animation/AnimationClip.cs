using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Animation;

/// <summary>
/// A timed piece of animation written in code: sprite frames at a frame rate, value curves and
/// sampling callbacks that set properties, and events at points in time. A clip holds no
/// playback state, so one clip can play on many objects at once.
/// </summary>
public sealed class AnimationClip
{
    readonly List<object> frameList = new();
    readonly List<(AnimationCurve curve, Action<GameObject, float> apply)> curves = new();
    readonly List<Action<GameObject, float>> samplers = new();
    readonly List<AnimationEvent> eventList = new();
    float? lengthSet;
    bool failureReported;

    public AnimationClip(string name = "") => this.name = name;

    public string name { get; set; }
    public WrapMode wrapMode { get; set; } = WrapMode.Default;
    /// <summary>Sprite frames per second.</summary>
    public float frameRate { get; set; } = 12f;
    public IReadOnlyList<object> frames => frameList;
    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;
    public bool isLooping => wrapMode is WrapMode.Loop or WrapMode.PingPong;

    /// <summary>Seconds; unless set, long enough for every frame, the last curve key and the last event.</summary>
    public float length
    {
        get
        {
            if (lengthSet is { } set) return set;
            var end = frameList.Count > 0 && frameRate > 0 ? frameList.Count / frameRate : 0f;
            foreach (var (curve, _) in curves)
                if (curve.length > 0) end = MathF.Max(end, curve[curve.length - 1].time);
            if (eventList.Count > 0) end = MathF.Max(end, eventList[^1].time);
            return end;
        }
        set => lengthSet = MathF.Max(0, value);
    }

    /// <summary>A sprite-frame clip; <paramref name="frames"/> are handed to the object's <see cref="IFrameTarget"/> one at a time.</summary>
    public static AnimationClip Sprites(string name, IReadOnlyList<object> frames, float frameRate = 12f, bool loop = true)
    {
        var clip = new AnimationClip(name) { frameRate = frameRate, wrapMode = loop ? WrapMode.Loop : WrapMode.Once };
        clip.frameList.AddRange(frames);
        return clip;
    }

    public AnimationClip AddFrames(IEnumerable<object> frames)
    {
        frameList.AddRange(frames);
        return this;
    }

    /// <summary>Sets a property from <paramref name="curve"/> each time the clip is sampled.</summary>
    public AnimationClip AddCurve(AnimationCurve curve, Action<float> apply) => AddCurve(curve, (_, v) => apply(v));

    /// <summary>Like <see cref="AddCurve(AnimationCurve, Action{float})"/>, given the animated object so the clip can be shared.</summary>
    public AnimationClip AddCurve(AnimationCurve curve, Action<GameObject, float> apply)
    {
        curves.Add((curve, apply));
        return this;
    }

    /// <summary>Called with the clip time (seconds, already wrapped) each time the clip is sampled.</summary>
    public AnimationClip OnSample(Action<float> sample) => OnSample((_, t) => sample(t));

    public AnimationClip OnSample(Action<GameObject, float> sample)
    {
        samplers.Add(sample);
        return this;
    }

    public AnimationClip AddEvent(float time, Action action) => AddEvent(new AnimationEvent(time, action));

    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        var at = eventList.FindLastIndex(e => e.time <= animationEvent.time) + 1;
        eventList.Insert(at, animationEvent);
        return this;
    }

    /// <summary>Puts <paramref name="go"/> in the pose of <paramref name="time"/> (clamped to the clip) without playing or firing events.</summary>
    public void SampleAnimation(GameObject go, float time)
    {
        var shown = -1;
        Apply(go, Mathf.Clamp(time, 0, length), go.GetComponent<IFrameTarget>(), ref shown);
    }

    /// <summary>The frame shown at <paramref name="time"/>, or -1 for a clip without frames.</summary>
    public int FrameIndexAt(float time)
    {
        if (frameList.Count == 0) return -1;
        // The small nudge keeps a time summed from frame steps (0.49999997) on the frame it means.
        var index = (int)MathF.Floor(time * frameRate + 1e-4f);
        return Math.Clamp(index, 0, frameList.Count - 1);
    }

    internal void Apply(GameObject go, float time, IFrameTarget? target, ref int shownFrame)
    {
        try
        {
            var frame = FrameIndexAt(time);
            if (frame >= 0 && frame != shownFrame && target != null)
            {
                target.ShowFrame(frameList[frame]);
                shownFrame = frame;
            }
            foreach (var (curve, apply) in curves) apply(go, curve.Evaluate(time));
            foreach (var sample in samplers) sample(go, time);
        }
        catch (Exception e)
        {
            // Once per clip: a broken callback would otherwise write a line every frame.
            if (failureReported) return;
            failureReported = true;
            Debug.LogError("Animation clip '" + name + "' on " + go.name + " failed to apply: " + e);
        }
    }
}
