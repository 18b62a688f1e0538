using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Animation;

/// <summary>
/// A small state machine of clips driven by parameters. Built in code:
/// <code>
/// animator.AddState("idle", idleClip);
/// animator.AddState("cook", cookClip);
/// animator.AddTransition("idle", "cook", c => c.Bool("cooking", true));
/// animator.AddTransition("cook", "idle", c => c.Bool("cooking", false), hasExitTime: true);
/// </code>
/// Each frame (on Update) the current clip moves on by the frame time times <see cref="speed"/>,
/// then the first transition whose conditions hold is taken (those from any state first).
/// The first state added is where it starts, unless <see cref="defaultState"/> says otherwise.
/// </summary>
public sealed class Animator : MonoBehaviour
{
    readonly Dictionary<string, AnimatorState> states = new();
    readonly List<AnimatorTransition> transitions = new();
    readonly HashSet<string> reported = new();
    readonly AnimatorParameters parameters;
    readonly ClipPlayhead head = new();
    readonly FrameTargetFinder frames = new();
    AnimatorState? current;
    string? firstState;
    string? defaultStateName;
    int entries;

    public Animator() => parameters = new AnimatorParameters(Report);

    /// <summary>Multiplies playback: 2 plays twice as fast, 0 holds. Below 0 it holds too (playback never runs backwards).</summary>
    public float speed { get; set; } = 1f;
    public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;
    /// <summary>When false (the default), switching the object off resets the parameters and the next start is from the default state.</summary>
    public bool keepAnimatorStateOnDisable { get; set; }
    /// <summary>Where sprite frames go; unless set, the first <see cref="IFrameTarget"/> on the object.</summary>
    public IFrameTarget? frameTarget { get; set; }

    public string? defaultState
    {
        get => defaultStateName ?? firstState;
        set => defaultStateName = value;
    }

    /// <summary>The state playing now; null before the animator has entered one.</summary>
    public string? currentStateName => current?.name;

    public AnimatorState AddState(string name, AnimationClip clip)
    {
        var state = new AnimatorState(name, clip);
        if (states.ContainsKey(name)) Report("state " + name, "state '" + name + "' was added twice; the later one is kept");
        states[name] = state;
        firstState ??= name;
        return state;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>A transition from <paramref name="from"/> to <paramref name="to"/>; transitions are tried in the order added.</summary>
    public AnimatorTransition AddTransition(string from, string to, Action<TransitionConditions>? conditions = null, bool hasExitTime = false) =>
        Add(from, to, conditions, hasExitTime);

    /// <summary>A transition taken from whatever state is playing (except <paramref name="to"/> itself, unless allowed).</summary>
    public AnimatorTransition AddAnyStateTransition(string to, Action<TransitionConditions>? conditions = null) =>
        Add(null, to, conditions, false);

    AnimatorTransition Add(string? from, string to, Action<TransitionConditions>? conditions, bool hasExitTime)
    {
        var built = new TransitionConditions();
        conditions?.Invoke(built);
        foreach (var c in built.list) parameters.Declare(c.parameter, c.type, 0);
        var transition = new AnimatorTransition(from, to, built.list.ToArray()) { hasExitTime = hasExitTime };
        transitions.Add(transition);
        return transition;
    }

    /// <summary>Adds a parameter that no transition names (one game code only reads, or a non-zero default).</summary>
    public void AddParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0) =>
        parameters.Declare(name, type, defaultValue);

    public void SetFloat(string name, float value) => parameters.Set(name, AnimatorControllerParameterType.Float, value);
    public float GetFloat(string name) => (float)parameters.Get(name, AnimatorControllerParameterType.Float);
    public void SetInteger(string name, int value) => parameters.Set(name, AnimatorControllerParameterType.Int, value);
    public int GetInteger(string name) => (int)parameters.Get(name, AnimatorControllerParameterType.Int);
    public void SetBool(string name, bool value) => parameters.Set(name, AnimatorControllerParameterType.Bool, value ? 1 : 0);
    /// <summary>Also tells whether a trigger is still set.</summary>
    public bool GetBool(string name) => parameters.Get(name, AnimatorControllerParameterType.Bool) != 0;
    public void SetTrigger(string name) => parameters.Set(name, AnimatorControllerParameterType.Trigger, 1);
    public void ResetTrigger(string name) => parameters.Set(name, AnimatorControllerParameterType.Trigger, 0);

    /// <summary>
    /// Jumps to <paramref name="stateName"/>, its first pose applied at once. Without a time, a
    /// state that is already playing goes on; with one (in clip lengths) it restarts there.
    /// </summary>
    public void Play(string stateName, float normalizedTime = float.NegativeInfinity)
    {
        if (!states.TryGetValue(stateName, out var state)) { Report("state " + stateName, "state '" + stateName + "' does not exist"); return; }
        if (state == current && float.IsNegativeInfinity(normalizedTime)) return;
        Enter(state, MathF.Max(0, normalizedTime) * state.clip.length);
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo() => current == null
        ? new AnimatorStateInfo("", 0, 0, false)
        : new AnimatorStateInfo(current.name, head.normalizedTime, current.clip.length, current.clip.isLooping);

    protected override void Start() => EnterDefaultIfIdle();

    protected override void Update()
    {
        if (!EnterDefaultIfIdle()) return;
        var state = current!;
        var mode = ModeOf(state.clip);
        var before = head.normalizedTime;
        var due = head.Advance(ClipTime.Delta(updateMode) * MathF.Max(0, speed) * MathF.Max(0, state.speed), mode);
        var after = head.normalizedTime;
        head.Sample(gameObject, mode, frames.For(this, frameTarget, state.clip));

        var entered = entries;
        for (var i = 0; i < due.Count; i++)
        {
            due[i].Invoke("Animator state '" + state.name + "' on " + gameObject.name);
            if (entered != entries || !this) return; // the event moved the animator on, or destroyed it
        }

        var next = Choose(state, before, after);
        if (next == null) return;
        foreach (var c in next.conditions)
            if (c.type == AnimatorControllerParameterType.Trigger) parameters.Set(c.parameter, c.type, 0);
        Enter(states[next.to], 0);
    }

    protected override void OnDisable()
    {
        if (keepAnimatorStateOnDisable) return;
        parameters.ResetAll();
        current = null;
        head.Clear();
    }

    // Transitions from any state come first, so a hit or a reset wins over the normal flow.
    AnimatorTransition? Choose(AnimatorState state, float before, float after) =>
        FirstReady(state, before, after, fromAnyState: true) ?? FirstReady(state, before, after, fromAnyState: false);

    AnimatorTransition? FirstReady(AnimatorState state, float before, float after, bool fromAnyState)
    {
        foreach (var t in transitions)
        {
            if ((t.from == null) != fromAnyState) continue;
            if (fromAnyState ? t.to == state.name && !t.canTransitionToSelf : t.from != state.name) continue;
            if (!states.ContainsKey(t.to)) { Report("state " + t.to, "transition to state '" + t.to + "', which does not exist"); continue; }
            if (!t.ExitReached(before, after, state.clip.isLooping, state.clip.length)) continue;
            if (ConditionsHold(t)) return t;
        }
        return null;
    }

    bool ConditionsHold(AnimatorTransition t)
    {
        foreach (var c in t.conditions)
            if (parameters.ValueFor(c) is not { } value || !c.Holds(value)) return false;
        return true;
    }

    bool EnterDefaultIfIdle()
    {
        if (current != null) return true;
        var stateName = defaultState;
        if (stateName == null) return false;
        if (!states.TryGetValue(stateName, out var state)) { Report("state " + stateName, "default state '" + stateName + "' does not exist"); return false; }
        Enter(state, 0);
        return true;
    }

    void Enter(AnimatorState state, float time)
    {
        current = state;
        entries++;
        head.Restart(state.clip, time);
        head.Sample(gameObject, ModeOf(state.clip), frames.For(this, frameTarget, state.clip));
    }

    // A state that does not loop holds its last pose until a transition takes it elsewhere.
    static WrapMode ModeOf(AnimationClip clip) => clip.isLooping ? clip.wrapMode : WrapMode.ClampForever;

    void Report(string key, string line)
    {
        if (reported.Add(key)) Debug.Log("Animator on " + gameObject.name + ": " + line);
    }
}
