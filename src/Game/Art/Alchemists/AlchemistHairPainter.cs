/*
 * Paints hair in three layers that AlchemistFacePainter calls at different depths: HairBehind
 * before the ears and head, LongHair with the pieces that hang past the face, and HairFront over
 * the features but under the hat. A kind of hair uses the layers it needs: Wild has both a back
 * and a front, while None draws nothing. LongHair's points are constants, which keeps the half
 * painted by Paint in line with the half painted by Overflow.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>Hair, in figure pixels: what hangs behind the head, long hair over the shoulders, and the fringe and tufts in front.</summary>
internal static class AlchemistHairPainter
{
    const float X = 320f;

    public static void HairBehind(SKCanvas c, AlchemistLook k)
    {
        switch (k.Hair)
        {
            case AlchemistHair.Wild:
                // Only the points of the bumpy path are used: Smooth builds the painted shape from
                // them, and wild itself is not drawn.
                using (var wild = Bumpy(X, 292, 200, 150, 11, 0.36f, 0.02f, spiky: true))
                using (var soft = Smooth(wild.Points))
                    Shape(c, soft, k.HairColor, Line, 0.3f, 0.25f);
                break;
            case AlchemistHair.Spiky:
                using (var spikes = Path(b =>
                {
                    b.MoveTo(X - 150, 300);
                    float[] tips = { -130, -80, -24, 34, 88, 136 };
                    // Holds one row for each entry of tips and is read by the same index, so a new
                    // spike needs a value in both.
                    float[] heights = { 170, 108, 70, 86, 122, 180 };
                    for (int i = 0; i < tips.Length; i++)
                    {
                        b.LineTo(X + tips[i], heights[i]);
                        // Each valley lies 30 right of its spike and is lower the further out it
                        // is: the spike at -130 has its valley at X - 100, row 236.
                        b.LineTo(X + tips[i] + 30, 210 + Math.Abs(tips[i]) * 0.2f);
                    }
                    b.LineTo(X + 150, 300);
                    b.Close();
                }))
                {
                    ArtShapes.Glow(c, X, 196, 150, k.HairColor, 0.45f);
                    Shape(c, spikes, k.HairColor, Line, 0.4f, 0.25f);
                }
                break;
            case AlchemistHair.Curls:
                foreach (int s in new[] { -1, 1 })
                    foreach (var (dx, y, r) in new[] { (150f, 262f, 42f), (160f, 320f, 44f), (150f, 380f, 40f) })
                    {
                        // Neighbouring centres are about 60 apart with radii of 40 or more, so the
                        // curls overlap, the lower ones on top.
                        using var curl = Circle(X + s * dx, y, r);
                        Shape(c, curl, k.HairColor, Line, 0.3f, 0.28f);
                        using var swirl = Path(b => b.AddArc(new SKRect(X + s * dx - r * 0.5f, y - r * 0.5f, X + s * dx + r * 0.5f, y + r * 0.5f), 200, 220));
                        AlchemistInk.Ink(c, swirl, 4f, ArtShapes.Darken(k.HairColor, 0.35f));
                    }
                break;
            case AlchemistHair.Sides:
                foreach (int s in new[] { -1, 1 })
                {
                    using var tuft = Bumpy(X + s * 146, 300, 34, 52, 5, 0.3f);
                    Shape(c, tuft, k.HairColor);
                }
                break;
        }
    }

    public static void LongHair(SKCanvas c, AlchemistLook k)
    {
        // The outline runs down the right side, back up to row 432 at the middle and round the
        // left, which leaves two locks hanging to row 666. Left points mirror the right ones, so
        // move both of a pair together.
        using var hair = Smooth(new[]
        {
            P(X, 146), P(X + 128, 160), P(X + 186, 262), P(X + 188, 420), P(X + 204, 560), P(X + 210, 640), P(X + 158, 666),
            P(X + 118, 612), P(X + 104, 520), P(X + 92, 446), P(X, 432), P(X - 92, 446), P(X - 104, 520), P(X - 118, 612),
            P(X - 158, 666), P(X - 210, 640), P(X - 204, 560), P(X - 188, 420), P(X - 186, 262), P(X - 128, 160),
        });
        Shape(c, hair, k.HairColor, Line, 0.3f, 0.3f);
        using var strand = ArtShapes.Stroke(ArtShapes.Lighten(k.HairColor, 0.25f).Fade(0.7f), 5f);
        foreach (int s in new[] { -1, 1 })
        {
            using var a = Curve(P(X + s * 168, 380), P(X + s * 176, 500), P(X + s * 186, 620));
            using var b = Curve(P(X + s * 140, 460), P(X + s * 138, 540), P(X + s * 150, 630));
            c.DrawPath(a, strand);
            c.DrawPath(b, strand);
        }
    }

    public static void HairFront(SKCanvas c, AlchemistLook k)
    {
        switch (k.Hair)
        {
            case AlchemistHair.Tuft:
                // Listed from the outside in, so the middle tuft covers its neighbours; it is not
                // left of X, so it leans right like the right-hand ones.
                foreach (var (x, tip, w) in new[] { (X - 104, 290f, 56f), (X + 104, 292f, 56f), (X - 52, 268f, 62f), (X + 54, 264f, 60f), (X, 276f, 64f) })
                {
                    using var tuft = Leaf(P(x, 200), P(x + (x < X ? -10 : 12), tip), w);
                    Shape(c, tuft, k.HairColor, Line * 0.85f, 0.3f, 0.25f);
                }
                break;
            case AlchemistHair.Long:
                // The starts overlap around the parting, and the right swoop, painted second, lies
                // on top.
                foreach (var (from, to, w) in new[] { (P(X + 40, 184), P(X - 150, 330), 110f), (P(X + 10, 186), P(X + 156, 300), 86f) })
                {
                    using var swoop = Leaf(from, to, w);
                    Shape(c, swoop, k.HairColor, Line * 0.85f, 0.3f, 0.25f);
                }
                break;
            case AlchemistHair.Slick:
                using (var cap = Path(b =>
                {
                    b.MoveTo(X - 156, 330);
                    b.CubicTo(X - 170, 190, X - 80, 164, X, 166);
                    b.CubicTo(X + 80, 164, X + 170, 190, X + 156, 330);
                    b.CubicTo(X + 130, 260, X + 90, 236, X + 40, 236);
                    // The hairline runs at row 236 and dips to 282 at the middle, a point 46
                    // pixels deep.
                    b.LineTo(X, 282);
                    b.LineTo(X - 40, 236);
                    b.CubicTo(X - 90, 236, X - 130, 260, X - 156, 330);
                    b.Close();
                }))
                {
                    Shape(c, cap, k.HairColor, Line, 0.35f, 0.2f);
                    using var shine = ArtShapes.Stroke(ArtShapes.Lighten(k.HairColor, 0.45f).Fade(0.8f), 6f);
                    using var arc = Curve(P(X - 110, 226), P(X - 60, 190), P(X - 6, 184));
                    c.DrawPath(arc, shine);
                }
                break;
            case AlchemistHair.Wild:
                foreach (var (x, tipX, tipY) in new[] { (X - 40, X - 70, 250f), (X + 30, X + 60, 246f) })
                {
                    using var tuft = Leaf(P(x, 186), P(tipX, tipY), 44);
                    Shape(c, tuft, k.HairColor, Line * 0.8f);
                }
                break;
        }
    }
}
