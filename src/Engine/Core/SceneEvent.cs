namespace Brewhaven.Engine.Core;

/// <summary>
/// A notice with many listeners. A listener registered with its owning object is dropped once
/// that object is destroyed, so a reloaded scene never calls the objects of the scene before.
/// </summary>
public sealed class SceneEvent
{
    readonly List<(Object? owner, Action action)> listeners = new();

    /// <summary>Adds a listener that lives as long as <paramref name="owner"/>.</summary>
    public void Add(Object owner, Action action) => listeners.Add((owner, action));

    /// <summary>Adds a listener that lives for the whole process.</summary>
    public void Add(Action action) => listeners.Add((null, action));

    public void Remove(Action action) => listeners.RemoveAll(l => l.action == action);

    public void Clear() => listeners.Clear();

    public int Count { get { Prune(); return listeners.Count; } }

    /// <summary>Calls every live listener in the order they were added; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        Prune();
        foreach (var (owner, action) in listeners.ToArray())
        {
            if (owner is not null && owner.destroyed) continue;
            try { action(); }
            catch (Exception e) { Diagnostics.Debug.LogError("A listener failed: " + e); }
        }
    }

    void Prune() => listeners.RemoveAll(l => l.owner is not null && l.owner.destroyed);
}
