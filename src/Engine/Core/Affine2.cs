/*
 * Holds the top two rows of a 3x3 matrix. TRS builds a map, the product chains two, Inverse undoes
 * one, and Rotation and Scale read the parts back.
 */
namespace Brewhaven.Engine.Core;

/// <summary>A 2D affine map (scale, rotation, translation) between a transform's space and its parent's.</summary>
public readonly struct Affine2
{
    public readonly float a, b, c, d, tx, ty; // x' = a*x + c*y + tx; y' = b*x + d*y + ty

    public Affine2(float a, float b, float c, float d, float tx, float ty) { this.a = a; this.b = b; this.c = c; this.d = d; this.tx = tx; this.ty = ty; }

    public static readonly Affine2 identity = new(1, 0, 0, 1, 0, 0);

    /// <summary>
    /// Scales, then rotates, then translates: with 90 degrees, s (2, 1) and t (5, 0), point (1, 0)
    /// goes to (2, 0), (0, 2), then (5, 2).
    /// </summary>
    public static Affine2 TRS(Vector2 t, float degrees, Vector2 s)
    {
        var r = degrees * Mathf.Deg2Rad;
        var cos = MathF.Cos(r); var sin = MathF.Sin(r);
        return new(cos * s.x, sin * s.x, -sin * s.y, cos * s.y, t.x, t.y);
    }

    public Vector2 Apply(Vector2 p) => new(a * p.x + c * p.y + tx, b * p.x + d * p.y + ty);
    public Vector2 ApplyVector(Vector2 v) => new(a * v.x + c * v.y, b * v.x + d * v.y);

    /// <summary>
    /// Applies n first, then m, so the order of the operands matters.
    /// </summary>
    public static Affine2 operator *(Affine2 m, Affine2 n) => new(
        m.a * n.a + m.c * n.b, m.b * n.a + m.d * n.b,
        m.a * n.c + m.c * n.d, m.b * n.c + m.d * n.d,
        m.a * n.tx + m.c * n.ty + m.tx, m.b * n.tx + m.d * n.ty + m.ty);

    public Affine2 Inverse()
    {
        var det = a * d - b * c;
        // A map flattened to a line has no inverse; returning identity avoids dividing by zero.
        if (MathF.Abs(det) < 1e-12f) return identity;
        var ia = d / det; var ib = -b / det; var ic = -c / det; var id = a / det;
        return new(ia, ib, ic, id, -(ia * tx + ic * ty), -(ib * tx + id * ty));
    }

    /// <summary>Rotation in degrees of the x axis.</summary>
    public float Rotation => MathF.Atan2(b, a) * Mathf.Rad2Deg;
    /// <summary>
    /// The x scale is never negative; a mirrored map shows up as a negative y scale, through the
    /// determinant's sign.
    /// </summary>
    public Vector2 Scale => new(MathF.Sqrt(a * a + b * b), (a * d - b * c) / MathF.Max(1e-12f, MathF.Sqrt(a * a + b * b)));
}
