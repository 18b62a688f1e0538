/*
 * Ties components, the transform tree and a scene together. Construction attaches the transform
 * and registers with a scene before any parenting; components join afterwards and wake only if the
 * scene is loaded and the object is active in its hierarchy. SetActive compares that effective
 * state before and after the switch, and hands real changes to Runtime for the whole tree. Lookups
 * walk the component list and the transform links, skipping destroyed components.
 */
using Brewhaven.Engine.Scenes;

namespace Brewhaven.Engine.Core;

/// <summary>A named thing in a scene: a transform, a list of components, and an on/off switch.</summary>
public sealed class GameObject : Object
{
    /// <summary>
    /// Kept in the order added, with the transform first; lookups return the earliest match.
    /// </summary>
    internal readonly List<Component> components = new();
    bool activeSelfValue = true;
    internal Scene? sceneValue;

    public Transform transform { get; private set; }
    public int layer { get; set; }
    public string tag { get; set; } = "Untagged";

    /// <summary>Creates an object at the root of the scene being built, or of the active scene.</summary>
    public GameObject(string name = "GameObject") : this(name, ui: false) { }

    /// <summary>Creates an object; <paramref name="ui"/> gives it a <see cref="UI.RectTransform"/> for the canvas.</summary>
    public GameObject(string name, bool ui, Transform? parent = null)
    {
        this.name = name;
        transform = ui ? new UI.RectTransform() : new Transform();
        transform.Attach(this);
        components.Add(transform);
        // A child joins its parent's scene, whichever scene is taking new objects.
        var scene = parent?.gameObject.scene ?? SceneManager.SceneForNewObjects;
        sceneValue = scene;
        // The object enters as a root even when it has a parent; SetParent then moves it under
        // that parent.
        scene.AddRoot(this);
        if (parent != null) transform.SetParent(parent, false);
    }

    public Scene scene => sceneValue ?? throw new InvalidOperationException(name + " has no scene");

    public bool activeSelf => activeSelfValue;

    /// <summary>
    /// Walks up the parents on each read, so one switched-off ancestor makes the whole subtree
    /// inactive without changing its own switches.
    /// </summary>
    public bool activeInHierarchy => activeSelfValue && !destroyed && (transform.parent == null || transform.parent.gameObject.activeInHierarchy);

    public void SetActive(bool value)
    {
        if (activeSelfValue == value || destroyed) return;
        var wasActive = activeInHierarchy;
        activeSelfValue = value;
        var nowActive = activeInHierarchy;
        // Under an inactive parent the effective state stays false, so only the switch is stored.
        // In a scene not yet loaded no hooks run here either.
        if (wasActive == nowActive || !scene.isLoaded) return;
        if (nowActive) Runtime.ActivateTree(this);
        else Runtime.DeactivateTree(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (typeof(T) == typeof(Transform) || typeof(T) == typeof(UI.RectTransform))
            throw new InvalidOperationException("An object has exactly one transform");
        // The order matters: the component needs its owner before OnAttached, and must be in the
        // list before it wakes, so that its hooks can find it.
        var c = new T();
        c.Attach(this);
        components.Add(c);
        c.OnAttached();
        if (c is MonoBehaviour mb && scene.isLoaded && activeInHierarchy) Runtime.Wake(mb);
        return c;
    }

    /// <summary>Adds a component and sets its fields before it wakes, like a scene's saved settings.</summary>
    public T AddComponent<T>(Action<T> setup) where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        // Setup runs with the owner set but before the component is listed, so gameObject works
        // while GetComponent doesn't find it yet. If setup throws, nothing has been added.
        setup(c);
        components.Add(c);
        c.OnAttached();
        if (c is MonoBehaviour mb && scene.isLoaded && activeInHierarchy) Runtime.Wake(mb);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        // The type test also accepts a base class or an interface as T.
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class => components.Where(c => !c.destroyed).OfType<T>().ToArray();

    /// <summary>
    /// Searches depth first, starting with this object, so a match deep under the first child wins
    /// over one directly on the second.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();
    }

    static void Collect<T>(GameObject go, List<T> list, bool includeInactive) where T : class
    {
        // Stopping here skips the whole subtree, since nothing below an inactive object can be
        // active.
        if (!includeInactive && !go.activeInHierarchy) return;
        foreach (var c in go.components) if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in go.transform.children) Collect(child.gameObject, list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object and, unlike the downward searches, takes no account of active
        // state.
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>The first active object with this name in any loaded scene; "A/B" finds child B of root A.</summary>
    public static GameObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            var parts = name.Trim('/').Split('/');
            foreach (var root in SceneManager.AllRoots())
            {
                if (root.name != parts[0] || !root.activeInHierarchy) continue;
                // Given "A/B/C", the root must be named A and "B/C" is looked up beneath it. If
                // that fails, the search goes on to another root of the same name.
                var t = root.transform.Find(string.Join('/', parts.Skip(1)));
                if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
            return null;
        }
        return SceneManager.AllObjects(includeInactive: false).FirstOrDefault(g => g.name == name);
    }

    public static GameObject? FindWithTag(string tag) =>
        SceneManager.AllObjects(includeInactive: false).FirstOrDefault(g => g.tag == tag);

    /// <summary>
    /// Updates the scene reference through the whole subtree, so children report the same scene as
    /// their root; the scenes' root lists are not touched here.
    /// </summary>
    internal void MoveToScene(Scene target)
    {
        sceneValue = target;
        foreach (var child in transform.children) child.gameObject.MoveToScene(target);
    }
}
