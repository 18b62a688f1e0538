namespace Brewhaven.Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size { get; set; } = Vector2.one;

    public override bool OverlapsCircle(Vector2 center, float r)
    {
        // In the box's own space the test is a clamp; the radius is scaled along with it.
        var m = transform.localToWorldMatrix;
        var local = m.Inverse().Apply(center) - offset;
        var half = size / 2;
        var closest = new Vector2(Mathf.Clamp(local.x, -half.x, half.x), Mathf.Clamp(local.y, -half.y, half.y));
        var d = m.ApplyVector(local - closest);
        return d.magnitude <= r + 1e-5f;
    }
}
