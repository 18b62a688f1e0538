namespace Brewhaven.Engine.Core;

/// <summary>A part of a <see cref="GameObject"/>; every component belongs to exactly one object for its whole life.</summary>
public abstract class Component : Object
{
    GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException(GetType().Name + " is not attached to an object");
    public Transform transform => gameObject.transform;
    public string tag => gameObject.tag;

    internal void Attach(GameObject go) => owner = go;

    /// <summary>A component goes by its object's name.</summary>
    public override string name { get => owner?.name ?? ""; set { if (owner != null) owner.name = value; } }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Called once when the component joins a live object (after its fields are set), before any hook.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called when the component leaves for good.</summary>
    internal virtual void OnDetached() { }
}
