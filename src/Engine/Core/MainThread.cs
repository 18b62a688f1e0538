using System.Collections.Concurrent;

namespace Brewhaven.Engine.Core;

/// <summary>Hands work from other threads (a finished request, a file written) back to the frame loop.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = new();
    static readonly ProcessState processState = ProcessState.Register(() => queue.Clear());

    /// <summary>Runs <paramref name="action"/> on the main thread during the next frame, before the updates.</summary>
    public static void Post(Action action) => queue.Enqueue(action);

    internal static void Drain()
    {
        while (queue.TryDequeue(out var a))
        {
            try { a(); }
            catch (Exception e) { Diagnostics.Debug.LogError("A posted action failed: " + e); }
        }
    }
}
