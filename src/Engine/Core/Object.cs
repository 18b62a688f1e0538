using Brewhaven.Engine.Scenes;

namespace Brewhaven.Engine.Core;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null,
/// so game code can keep a reference and simply test it.
/// </summary>
public abstract class Object
{
    // Lives for the process, never reset: cached sprites and textures keep their ids across games.
    static int nextId;

    internal bool destroyed;
    internal bool destroyQueued;

    public virtual string name { get => nameValue; set => nameValue = value; }
    string nameValue = "";

    public int GetInstanceID() => instanceId;
    readonly int instanceId = Interlocked.Increment(ref nextId);

    /// <summary>Destroys the object (or component) after the current update; with a delay, after that many scaled seconds.</summary>
    public static void Destroy(Object? target, float delay = 0f)
    {
        if (target is null || target.destroyed) return;
        Runtime.QueueDestroy(target, delay);
    }

    /// <summary>Destroys at once; used by tools and tests, never from inside a lifecycle hook of the same object.</summary>
    public static void DestroyImmediate(Object? target)
    {
        if (target is null || target.destroyed) return;
        Runtime.DestroyNow(target);
    }

    /// <summary>Keeps a root object alive across scene loads and unloads.</summary>
    public static void DontDestroyOnLoad(Object target)
    {
        var go = target as GameObject ?? (target as Component)?.gameObject;
        if (go != null) SceneManager.MoveToPersistent(go.transform.root.gameObject);
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        SceneManager.AllObjects(includeInactive).Select(g => g.GetComponent<T>()).FirstOrDefault(c => c != null);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        SceneManager.AllObjects(includeInactive).SelectMany(g => g.GetComponents<T>()).ToArray();

    public static bool operator ==(Object? a, Object? b)
    {
        var aNull = a is null || a.destroyed;
        var bNull = b is null || b.destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Object? a, Object? b) => !(a == b);

    public static implicit operator bool(Object? o) => o is not null && !o.destroyed;

    public override bool Equals(object? obj) => obj is Object o ? this == o : obj is null && destroyed;
    public override int GetHashCode() => instanceId;
    public override string ToString() => name + " (" + GetType().Name + ")";
}
