namespace Brewhaven.Engine.Physics;

/// <summary>A flat shape on its object's layer, found by overlap queries and by the pointer.</summary>
public abstract class Collider2D : Behaviour
{
    static readonly List<Collider2D> all = new();
    static readonly ProcessState processState = ProcessState.Register(() => all.Clear());

    public Vector2 offset { get; set; }
    public bool isTrigger { get; set; }

    internal override void OnAttached() => all.Add(this);
    internal override void OnDetached() => all.Remove(this);

    internal static IReadOnlyList<Collider2D> All => all;

    /// <summary>Does this shape touch a circle given in world units?</summary>
    public abstract bool OverlapsCircle(Vector2 center, float radius);

    public bool OverlapPoint(Vector2 point) => OverlapsCircle(point, 0f);

    private protected Vector2 WorldCenter => transform.TransformPoint(offset);
}
