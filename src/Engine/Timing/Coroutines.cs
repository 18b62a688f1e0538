using System.Collections;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Scenes;

namespace Brewhaven.Engine.Timing;

/// <summary>
/// Resumes routines at the point of the frame each one waits for: after the fixed step's
/// updates, after the frame's updates (next frame, seconds, conditions, other routines, loads),
/// or after drawing.
/// </summary>
internal static class Coroutines
{
    static List<Coroutine> afterUpdate = new(), afterFixed = new(), endOfFrame = new();
    static List<Coroutine> spare = new();

    static readonly ProcessState processState = ProcessState.Register(() => { afterUpdate.Clear(); afterFixed.Clear(); endOfFrame.Clear(); });

    internal static int Waiting => afterUpdate.Count + afterFixed.Count + endOfFrame.Count;

    /// <summary>Advances a routine until it waits on something that is not already satisfied.</summary>
    internal static void Run(Coroutine c)
    {
        while (!c.isDone)
        {
            var top = c.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Debug.LogError(c.owner.name + "." + c.owner.GetType().Name + " routine failed: " + e);
                c.Stop(); c.Finish();
                return;
            }
            if (c.isDone) return; // the routine switched its own object off
            if (!more)
            {
                c.stack.Pop();
                if (c.stack.Count == 0) { c.Finish(); return; }
                continue; // the calling routine goes on at once
            }
            var current = top.Current;
            if (current is IEnumerator nested) { c.stack.Push(nested); continue; }
            if (Satisfied(current)) continue;
            Park(c, current);
            return;
        }
    }

    static bool Satisfied(object? wait) => wait switch
    {
        CustomYieldInstruction custom => !custom.keepWaiting,
        Coroutine other => other.isDone,
        AsyncOperation op => op.isDone,
        _ => false,
    };

    static void Park(Coroutine c, object? wait)
    {
        c.waitingOn = wait;
        c.yieldFrame = Time.frameCount;
        switch (wait)
        {
            case WaitForFixedUpdate: afterFixed.Add(c); break;
            case WaitForEndOfFrame: endOfFrame.Add(c); break;
            case WaitForSeconds s: c.resumeAt = Time.frameTime + s.seconds; afterUpdate.Add(c); break;
            case WaitForSecondsRealtime r: c.resumeAt = Time.unscaledTime + r.waitTime; afterUpdate.Add(c); break;
            default: afterUpdate.Add(c); break;
        }
    }

    internal static void RunAfterFixedStep() => Drain(ref afterFixed, _ => true);

    internal static void RunEndOfFrame() => Drain(ref endOfFrame, _ => true);

    internal static void RunAfterUpdate() => Drain(ref afterUpdate, c =>
    {
        if (c.yieldFrame >= Time.frameCount) return false; // a routine never resumes in the frame it waited
        return c.waitingOn switch
        {
            WaitForSeconds => Time.frameTime >= c.resumeAt,
            WaitForSecondsRealtime => Time.unscaledTime >= c.resumeAt,
            _ => Satisfied(c.waitingOn) || c.waitingOn is not (CustomYieldInstruction or Coroutine or AsyncOperation),
        };
    });

    /// <summary>Resumes the ready routines of a list; routines that wait again land in a fresh list for later.</summary>
    static void Drain(ref List<Coroutine> list, Func<Coroutine, bool> ready)
    {
        var now = list;
        list = spare;
        foreach (var c in now)
        {
            if (c.isDone) continue;
            if (ready(c)) Run(c);
            else list.Add(c);
        }
        now.Clear();
        spare = now;
    }
}
