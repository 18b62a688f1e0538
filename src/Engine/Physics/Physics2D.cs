namespace Brewhaven.Engine.Physics;

/// <summary>Overlap queries against the 2D colliders of the loaded scenes.</summary>
public static class Physics2D
{
    public const int AllLayers = -1;

    /// <summary>The first active collider on a layer of <paramref name="layerMask"/> that touches the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers)
    {
        foreach (var c in Collider2D.All)
            if (Matches(c, layerMask) && c.OverlapsCircle(point, radius)) return c;
        return null;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers) =>
        Collider2D.All.Where(c => Matches(c, layerMask) && c.OverlapsCircle(point, radius)).ToArray();

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => OverlapCircle(point, 0, layerMask);

    static bool Matches(Collider2D c, int mask) =>
        c.isActiveAndEnabled && c.gameObject.scene.isLoaded && (mask & (1 << c.gameObject.layer)) != 0;
}
