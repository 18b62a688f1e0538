/*
 * Compares the distance between centres with the summed radii; the larger absolute axis scale
 * applies, so scale (2, -3) turns radius 0.5 into 1.5.
 */
namespace Brewhaven.Engine.Physics;

public sealed class CircleCollider2D : Collider2D
{
    public float radius { get; set; } = 0.5f;

    public override bool OverlapsCircle(Vector2 center, float r)
    {
        var s = transform.lossyScale;
        var scaled = radius * MathF.Max(MathF.Abs(s.x), MathF.Abs(s.y));
        return Vector2.Distance(WorldCenter, center) <= scaled + r;
    }
}
