/*
 * Holds listeners in the order they were added and hands each the value given to Invoke, dropping
 * those with a destroyed owner whenever it is invoked or counted.
 */
namespace Brewhaven.Engine.Core;

/// <summary>A <see cref="SceneEvent"/> that carries a value to its listeners.</summary>
public sealed class SceneEvent<T>
{
    readonly List<(Object? owner, Action<T> action)> listeners = new();

    public void Add(Object owner, Action<T> action) => listeners.Add((owner, action));
    public void Add(Action<T> action) => listeners.Add((null, action));
    public void Remove(Action<T> action) => listeners.RemoveAll(l => l.action == action);
    public void Clear() => listeners.Clear();
    public int Count { get { Prune(); return listeners.Count; } }

    public void Invoke(T value)
    {
        Prune();
        // Iterates a copy, so listeners may add or remove entries meanwhile; such changes count
        // from the next Invoke.
        foreach (var (owner, action) in listeners.ToArray())
        {
            if (owner is not null && owner.destroyed) continue;
            try { action(value); }
            catch (Exception e) { Diagnostics.Debug.LogError("A listener failed: " + e); }
        }
    }

    void Prune() => listeners.RemoveAll(l => l.owner is not null && l.owner.destroyed);
}
