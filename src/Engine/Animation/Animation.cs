using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Animation;

/// <summary>
/// Plays named clips one at a time on its object. Events of the playing clip fire once per pass,
/// in order, on the frame playback reaches them, however long the frame.
/// </summary>
public sealed class Animation : MonoBehaviour
{
    readonly List<AnimationState> states = new();
    readonly FrameTargetFinder frames = new();
    readonly HashSet<string> reported = new();
    AnimationClip? defaultClip;
    AnimationState? playing;
    int playCount;
    bool autoPlayDue;

    /// <summary>Plays <see cref="clip"/> whenever the object is switched on.</summary>
    public bool playAutomatically { get; set; } = true;
    /// <summary>For clips (and states) left at <see cref="WrapMode.Default"/>; Default here means once.</summary>
    public WrapMode wrapMode { get; set; } = WrapMode.Default;
    public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;
    /// <summary>Where sprite frames go; unless set, the first <see cref="IFrameTarget"/> on the object.</summary>
    public IFrameTarget? frameTarget { get; set; }

    /// <summary>The default clip, played by <see cref="Play()"/>; setting one adds it under its name.</summary>
    public AnimationClip? clip
    {
        get => defaultClip;
        set
        {
            defaultClip = value;
            if (value != null && Find(value.name) == null) AddClip(value, value.name);
        }
    }

    public bool isPlaying => playing != null;

    /// <summary>The state of the clip named <paramref name="name"/>, or null (with a log line) when there is none.</summary>
    public AnimationState? this[string name] => Find(name) ?? Missing(name);

    public int GetClipCount() => states.Count;

    public AnimationClip? GetClip(string name) => Find(name)?.clip;

    public void AddClip(AnimationClip newClip) => AddClip(newClip, newClip.name);

    /// <summary>Adds (or replaces) the clip played by <see cref="Play(string)"/> under <paramref name="name"/>.</summary>
    public void AddClip(AnimationClip newClip, string name)
    {
        RemoveClip(name);
        states.Add(new AnimationState(name, newClip));
    }

    public void RemoveClip(string name)
    {
        var state = Find(name);
        if (state == null) return;
        if (state == playing) Stop();
        states.Remove(state);
    }

    /// <summary>Plays the default clip; false (with a log line) when there is none.</summary>
    public bool Play()
    {
        var state = defaultClip == null ? null : states.Find(s => s.clip == defaultClip) ?? Find(defaultClip.name);
        if (state == null)
        {
            Report("no default clip", "Animation on " + gameObject.name + " has no default clip to play");
            return false;
        }
        Begin(state);
        return true;
    }

    /// <summary>
    /// Plays the clip named <paramref name="name"/> from its start and stops the others; one that is
    /// already playing goes on where it is. Its first pose is applied at once.
    /// </summary>
    public bool Play(string name)
    {
        var state = Find(name);
        if (state == null) { Missing(name); return false; }
        Begin(state);
        return true;
    }

    /// <summary>Stops playback and rewinds; the object keeps its current pose.</summary>
    public void Stop()
    {
        if (playing != null) Halt(playing);
        foreach (var state in states) state.head.Seek(0);
    }

    public void Stop(string name)
    {
        var state = Find(name);
        if (state == null) { Missing(name); return; }
        if (state == playing) Halt(state);
        state.head.Seek(0);
    }

    public bool IsPlaying(string name) => playing != null && playing.name == name;

    public void Rewind()
    {
        foreach (var state in states) state.head.Seek(0);
    }

    public void Rewind(string name) => Find(name)?.head.Seek(0);

    protected override void OnEnable()
    {
        if (!playAutomatically) return;
        if (defaultClip == null) { autoPlayDue = true; return; }
        Stop();
        Play();
    }

    protected override void Update()
    {
        if (autoPlayDue)
        {
            // The default clip was set after the component woke; start it now, as if on enable.
            autoPlayDue = false;
            if (playAutomatically && defaultClip != null && playing == null) { Play(); return; }
        }
        var state = playing;
        if (state == null) return;

        var mode = WrapOf(state);
        var due = state.head.Advance(ClipTime.Delta(updateMode) * MathF.Max(0, state.speed), mode);
        var ended = mode == WrapMode.Once && state.time >= state.length;
        state.head.Sample(gameObject, mode, frames.For(this, frameTarget, state.clip));

        var run = playCount;
        for (var i = 0; i < due.Count; i++)
        {
            due[i].Invoke("Animation '" + state.name + "' on " + gameObject.name);
            if (run != playCount || !this || playing != state) return; // the event played, stopped or destroyed something
        }
        if (ended) { Halt(state); state.head.Seek(0); }
    }

    void Begin(AnimationState state)
    {
        if (state == playing) return;
        if (playing != null) Halt(playing);
        playing = state;
        state.enabled = true;
        state.head.Restart(state.clip);
        playCount++;
        state.head.Sample(gameObject, WrapOf(state), frames.For(this, frameTarget, state.clip));
    }

    WrapMode WrapOf(AnimationState state)
    {
        var mode = state.wrapMode != WrapMode.Default ? state.wrapMode : wrapMode;
        return mode == WrapMode.Default ? WrapMode.Once : mode;
    }

    void Halt(AnimationState state)
    {
        state.enabled = false;
        if (playing == state) playing = null;
        playCount++;
    }

    AnimationState? Find(string name)
    {
        foreach (var state in states) if (state.name == name) return state;
        return null;
    }

    AnimationState? Missing(string name)
    {
        Report("missing " + name, "Animation on " + gameObject.name + " has no clip named '" + name + "'");
        return null;
    }

    void Report(string key, string line)
    {
        if (reported.Add(key)) Debug.Log(line);
    }
}
