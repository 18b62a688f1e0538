using System.Collections;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Timing;

namespace Brewhaven.Engine.Core;

/// <summary>
/// A scripted component. The engine calls its hooks in this order:
/// <see cref="Awake"/> once, when its object is first active in a loaded scene (even while the
/// component is disabled); <see cref="OnEnable"/> each time it becomes active and enabled;
/// <see cref="Start"/> once, before its first <see cref="FixedUpdate"/> or <see cref="Update"/>;
/// then every frame <see cref="FixedUpdate"/> (per fixed step), <see cref="Update"/> and
/// <see cref="LateUpdate"/> while active and enabled; <see cref="OnDisable"/> when switched off;
/// <see cref="OnDestroy"/> once at the end, if it was awoken. Enable and disable notices come
/// only when the value really changes. A hook that throws is logged and the frame goes on.
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    internal bool awoken;
    internal bool started;
    internal bool enabledState; // OnEnable was called and OnDisable not yet
    internal readonly HookSet hooks;
    internal readonly List<Coroutine> routines = new();

    protected MonoBehaviour() => hooks = HookSet.Of(GetType());

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    /// <summary>The window gained (true) or lost (false) the player's focus.</summary>
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    /// <summary>The game was paused (minimised, true) or resumed (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    internal void CallAwake() { awoken = true; Guard(Awake, nameof(Awake)); }
    internal void CallOnEnable() { enabledState = true; Guard(OnEnable, nameof(OnEnable)); }
    internal void CallOnDisable()
    {
        enabledState = false;
        Guard(OnDisable, nameof(OnDisable));
    }
    internal void CallStart() { started = true; Guard(Start, nameof(Start)); }
    // The per-frame hooks catch in place: a delegate per call would be garbage every frame.
    internal void CallFixedUpdate()
    {
        try { FixedUpdate(); }
        catch (Exception e) { Failed(nameof(FixedUpdate), e); }
    }

    internal void CallUpdate()
    {
        try { Update(); }
        catch (Exception e) { Failed(nameof(Update), e); }
    }

    internal void CallLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception e) { Failed(nameof(LateUpdate), e); }
    }
    internal void CallOnDestroy() => Guard(OnDestroy, nameof(OnDestroy));
    internal void CallFocus(bool focus) => Guard(() => OnApplicationFocus(focus), nameof(OnApplicationFocus));
    internal void CallPause(bool paused) => Guard(() => OnApplicationPause(paused), nameof(OnApplicationPause));
    internal void CallQuit() => Guard(OnApplicationQuit, nameof(OnApplicationQuit));

    void Guard(Action hook, string hookName)
    {
        try { hook(); }
        catch (Exception e) { Failed(hookName, e); }
    }

    void Failed(string hookName, Exception e) => Debug.LogError(name + "." + GetType().Name + "." + hookName + " failed: " + e);

    private protected override void EnabledChanged()
    {
        if (!awoken || destroyed || !gameObject.activeInHierarchy || !gameObject.scene.isLoaded) return;
        if (enabled && !enabledState) { CallOnEnable(); Runtime.QueueStart(this); }
        else if (!enabled && enabledState) CallOnDisable();
    }

    /// <summary>Runs <paramref name="routine"/> now up to its first wait; it then resumes as it asks. Refused (null) on an inactive object.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine)
    {
        if (destroyed || !gameObject.activeInHierarchy)
        {
            Debug.LogError("Coroutine couldn't be started because the game object '" + gameObject.name + "' is inactive!");
            return null;
        }
        var c = new Coroutine(this, routine);
        routines.Add(c);
        Coroutines.Run(c);
        return c;
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine == null || routine.owner != this) return;
        routine.Stop();
        routines.Remove(routine);
    }

    public void StopAllCoroutines()
    {
        foreach (var c in routines) c.Stop();
        routines.Clear();
    }

    internal void Forget(Coroutine c) => routines.Remove(c);
}
