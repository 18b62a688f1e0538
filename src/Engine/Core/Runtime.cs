/*
 * Keeps one list of woken behaviours and drives their hooks from it. EngineLoop.RunFrame calls
 * FixedStep for each step owed, then UpdatePhase and LateUpdatePhase, and ProcessDestroys once
 * more after drawing. Wake and ActivateTree queue a start for what they enable, and the per-frame
 * hooks pass over a behaviour until it has started. Destruction only flags a behaviour; its list
 * entry stays until Prune at the end of LateUpdatePhase, so indices hold while a phase loops.
 */
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Timing;

namespace Brewhaven.Engine.Core;

/// <summary>
/// The behaviours of all loaded scenes and the calls they get: waking, enabling, the per-frame
/// hooks, and destruction. Objects and starts added while a phase runs are taken up after it.
/// </summary>
internal static class Runtime
{
    static readonly List<MonoBehaviour> behaviours = new();
    static readonly List<MonoBehaviour> startQueue = new();
    static readonly List<(Object target, float at)> destroyQueue = new();
    static bool pruneNeeded;

    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        behaviours.Clear(); startQueue.Clear(); destroyQueue.Clear();
        pruneNeeded = false;
    });

    /// <summary>
    /// Destroyed behaviours still count until the next Prune.
    /// </summary>
    internal static int BehaviourCount => behaviours.Count;

    internal static void Wake(MonoBehaviour mb)
    {
        if (mb.awoken || mb.destroyed) return;
        // Added ahead of the hook, so whatever Awake itself wakes lands later in the list and gets
        // its per-frame hooks later.
        behaviours.Add(mb);
        mb.CallAwake();
        // Checked after Awake, because that hook may destroy or disable the behaviour, switch its
        // object off, or have got it enabled already.
        if (!mb.destroyed && mb.enabled && mb.gameObject.activeInHierarchy && !mb.enabledState)
        {
            mb.CallOnEnable();
            QueueStart(mb);
        }
    }

    internal static void QueueStart(MonoBehaviour mb)
    {
        if (!mb.started) startQueue.Add(mb);
    }

    /// <summary>Wakes and enables everything under <paramref name="go"/> that is now active, parents first.</summary>
    internal static void ActivateTree(GameObject go)
    {
        if (!go.activeInHierarchy) return;
        foreach (var c in go.components.ToArray())
        {
            if (c is not MonoBehaviour mb || mb.destroyed) continue;
            if (!go.activeInHierarchy) return; // a hook switched the object off again
            if (!mb.awoken) Wake(mb);
            else if (mb.enabled && !mb.enabledState) { mb.CallOnEnable(); QueueStart(mb); }
        }
        foreach (var child in go.transform.children.ToArray())
            if (child.gameObject.activeSelf) ActivateTree(child.gameObject);
    }

    /// <summary>Disables everything under <paramref name="go"/> that was active and stops its routines.</summary>
    internal static void DeactivateTree(GameObject go)
    {
        foreach (var c in go.components.ToArray())
        {
            if (c is not MonoBehaviour mb) continue;
            mb.StopAllCoroutines();
            if (mb.enabledState) mb.CallOnDisable();
        }
        // A child that is switched off itself was inactive before this call, so its whole branch
        // is skipped.
        foreach (var child in go.transform.children.ToArray())
            if (child.gameObject.activeSelf) DeactivateTree(child.gameObject);
    }

    internal static void QueueDestroy(Object target, float delay)
    {
        // Only a request without delay sets the mark, so a pending delayed one does not block it:
        // with 5 s pending, a call with 0 is still queued, and the older entry later finds the
        // object destroyed and does nothing.
        if (target.destroyQueued && delay <= 0) return;
        target.destroyQueued = delay <= 0 || target.destroyQueued;
        // Counted in game time, which RunFrame scales by Time.timeScale: at frameTime 10 a delay
        // of 2 falls due once frameTime reaches 12, and the wait stands still while the scale is
        // 0.
        destroyQueue.Add((target, Time.frameTime + delay));
    }

    /// <summary>Carries out the destructions that are due; called after the frame's updates and after drawing.</summary>
    internal static void ProcessDestroys()
    {
        if (destroyQueue.Count == 0) return;
        // ToArray must run before the removal, since a lazy query would then find nothing. The
        // entries leave the queue before any hook runs, so a destroy requested by a hook waits for
        // the next call.
        var due = destroyQueue.Where(d => d.at <= Time.frameTime).ToArray();
        destroyQueue.RemoveAll(d => d.at <= Time.frameTime);
        foreach (var (target, _) in due) DestroyNow(target);
    }

    internal static void DestroyNow(Object target)
    {
        if (target.destroyed) return;
        switch (target)
        {
            case GameObject go: DestroyObject(go); break;
            case Transform: Debug.LogError("A transform cannot be destroyed; destroy its object instead"); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    static void DestroyObject(GameObject go)
    {
        // Disables the whole tree before Finish, so the OnDisable hooks come ahead of the first
        // OnDestroy.
        if (go.activeInHierarchy && go.scene.isLoaded) DeactivateTree(go);
        Finish(go);
        var parent = go.transform.parent;
        if (parent != null) parent.children.Remove(go.transform);
        else go.scene.RemoveRoot(go);
    }

    static void Finish(GameObject go)
    {
        // Children go first, so a parent's OnDestroy runs after those of its descendants.
        foreach (var child in go.transform.children.ToArray()) Finish(child.gameObject);
        foreach (var c in go.components.ToArray())
        {
            if (c is MonoBehaviour { awoken: true } mb) mb.CallOnDestroy();
            c.OnDetached();
            c.destroyed = true;
        }
        go.destroyed = true;
        pruneNeeded = true;
    }

    static void DestroyComponent(Component c)
    {
        if (c is MonoBehaviour mb)
        {
            mb.StopAllCoroutines();
            if (mb.enabledState) mb.CallOnDisable();
            if (mb.awoken) mb.CallOnDestroy();
        }
        c.OnDetached();
        c.destroyed = true;
        c.gameObject.components.Remove(c);
        pruneNeeded = true;
    }

    internal static void RunStarts()
    {
        if (startQueue.Count == 0) return;
        // Copied and emptied first, so a start queued by a Start hook waits for the next call. A
        // behaviour that is off by now is dropped; ActivateTree queues it anew when it enables it
        // again.
        var now = startQueue.ToArray();
        startQueue.Clear();
        foreach (var mb in now)
        {
            if (mb.started || mb.destroyed) continue;
            if (mb.isActiveAndEnabled) mb.CallStart();
        }
    }

    internal static void FixedStep()
    {
        RunStarts();
        // The count is taken once: behaviours woken by a hook are appended beyond n and wait for a
        // later phase.
        var n = behaviours.Count;
        for (var i = 0; i < n; i++)
        {
            var mb = behaviours[i];
            if (mb.hooks.fixedUpdate && mb.started && mb.enabledState && !mb.destroyed) mb.CallFixedUpdate();
        }
        Coroutines.RunAfterFixedStep();
    }

    internal static void UpdatePhase()
    {
        // Starts run first, so a behaviour enabled since the last phase can get Start and its
        // first Update in the same frame.
        RunStarts();
        var n = behaviours.Count;
        for (var i = 0; i < n; i++)
        {
            var mb = behaviours[i];
            if (mb.hooks.update && mb.started && mb.enabledState && !mb.destroyed) mb.CallUpdate();
        }
        Coroutines.RunAfterUpdate();
    }

    internal static void LateUpdatePhase()
    {
        var n = behaviours.Count;
        for (var i = 0; i < n; i++)
        {
            var mb = behaviours[i];
            if (mb.hooks.lateUpdate && mb.started && mb.enabledState && !mb.destroyed) mb.CallLateUpdate();
        }
        // Comes before Prune so that what is destroyed here leaves the list at once; entries
        // destroyed after drawing stay until the next frame's call.
        ProcessDestroys();
        Prune();
    }

    /// <summary>Tells every live behaviour about focus, pause or quit.</summary>
    internal static void Broadcast(Action<MonoBehaviour> call)
    {
        // enabledState is not asked for, so a disabled behaviour on an active object is told too.
        foreach (var mb in behaviours.ToArray())
            if (mb.hooks.focus && mb.awoken && !mb.destroyed && mb.gameObject.activeInHierarchy) call(mb);
    }

    static void Prune()
    {
        if (!pruneNeeded) return;
        behaviours.RemoveAll(b => b.destroyed);
        pruneNeeded = false;
    }
}
