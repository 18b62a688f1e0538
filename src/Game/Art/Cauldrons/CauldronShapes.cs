using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The belly outlines. Each leaves the rim at the same two points, so every skin wears the same mouth.</summary>
internal static class CauldronShapes
{
    const float X = CauldronLayout.CentreX, Top = CauldronLayout.RimY;

    /// <summary>
    /// The left side of each outline, as offsets from the middle: where it leaves the rim, the
    /// two controls and the end of the side's curve, then the control of the bottom's curve (the
    /// bottom runs through the middle and mirrors itself).
    /// </summary>
    static (float rimX, float c1x, float c1y, float c2x, float c2y, float ex, float ey, float bx, float by) Outline(CauldronShape shape) => shape switch
    {
        CauldronShape.Squat => (-236, -360, 226, -358, 430, -214, 476, -120, 504),
        CauldronShape.Barrel => (-238, -284, 262, -286, 420, -242, 488, -160, 510),
        CauldronShape.Egg => (-232, -318, 250, -338, 452, -200, 502, -110, 538),
        CauldronShape.Globe => (-236, -302, 240, -302, 452, -182, 496, -100, 524),
        _ => (-232, -340, 255, -332, 428, -196, 486, -115, 520),
    };

    public static SKPath Belly(CauldronShape shape)
    {
        if (shape == CauldronShape.Faceted) return CauldronInk.Poly(FacetCorners().ToArray());
        var o = Outline(shape);
        using var p = new SKPathBuilder();
        p.MoveTo(X + o.rimX, Top);
        p.CubicTo(X + o.c1x, o.c1y, X + o.c2x, o.c2y, X + o.ex, o.ey);
        p.CubicTo(X + o.bx, o.by, X - o.bx, o.by, X - o.ex, o.ey);
        p.CubicTo(X - o.c2x, o.c2y, X - o.c1x, o.c1y, X - o.rimX, Top);
        p.Close();
        return p.Detach();
    }

    /// <summary>The corners of the crystal belly, left to right along the top then back along the bottom.</summary>
    public static IReadOnlyList<SKPoint> FacetCorners()
    {
        var left = new (float x, float y)[] { (-232, Top), (-300, 252), (-320, 334), (-292, 422), (-204, 490), (-92, 518) };
        return left.Select(p => new SKPoint(X + p.x, p.y)).Concat(left.Reverse().Select(p => new SKPoint(X - p.x, p.y))).ToList();
    }

    /// <summary>The lowest point of the belly, for placing what hangs under it.</summary>
    public static float Bottom(CauldronShape shape)
    {
        if (shape == CauldronShape.Faceted) return 518;
        var o = Outline(shape);
        return 0.25f * o.ey + 0.75f * o.by;
    }

    /// <summary>How far the belly reaches either side of the middle at height <paramref name="y"/>, roughly; for placing things on its sides.</summary>
    public static float HalfWidth(CauldronShape shape, float y)
    {
        float widest = shape switch
        {
            CauldronShape.Squat => 322,
            CauldronShape.Barrel => 272,
            CauldronShape.Faceted => 320,
            CauldronShape.Globe => 280,
            _ => 306,
        };
        float mid = shape == CauldronShape.Egg ? 360 : 340, bottom = Bottom(shape);
        if (y <= mid) return 236 + (widest - 236) * MathF.Sqrt(Math.Clamp((y - Top) / (mid - Top), 0f, 1f));
        float t = Math.Clamp((y - mid) / (bottom - mid), 0f, 1f);
        return widest * MathF.Sqrt(Math.Max(0f, 1 - t * t));
    }
}
