/*
 * Draws facial hair in figure pixels around x = 320, coloured by the look's BeardColor. The long,
 * full and moss beards sit at fixed heights, while Goatee and Moustache are placed from the look's
 * MouthY and follow the mouth. The caller decides which beard method to run; Moustache alone reads
 * a style from the look.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>Beards and moustaches, in figure pixels.</summary>
internal static class AlchemistBeardPainter
{
    const float X = 320f;

    public static void LongBeard(SKCanvas c, AlchemistLook k)
    {
        // Runs down the left side to the tip at y 730, up the right side, then back along a dip
        // that leaves the face above y 436 open at the centre.
        using var beard = Smooth(new[]
        {
            P(X - 146, 332), P(X - 156, 440), P(X - 130, 540), P(X - 92, 630), P(X - 40, 690), P(X + 6, 730),
            P(X + 40, 690), P(X + 96, 630), P(X + 132, 540), P(X + 156, 440), P(X + 146, 332),
            P(X + 110, 402), P(X + 50, 430), P(X, 436), P(X - 50, 430), P(X - 110, 402),
        });
        Shape(c, beard, k.BeardColor, Line, 0.3f, 0.3f);
        using var strand = ArtShapes.Stroke(ArtShapes.Darken(k.BeardColor, 0.18f), 4.5f);
        foreach (var (x0, y0, x1, y1) in new[] { (-90f, 470f, -56f, 600f), (-30f, 470f, -14f, 640f), (40f, 476f, 30f, 640f), (100f, 460f, 76f, 590f), (-120f, 420f, -106f, 500f) })
        {
            // Start and end come from the table, and the middle point is pushed 8 to the right to
            // bow the strand. The first one passes X + (-90 - 56) / 2 + 8 = X - 65 at y 535.
            using var s = Curve(P(X + x0, y0), P(X + (x0 + x1) / 2 + 8, (y0 + y1) / 2), P(X + x1, y1));
            c.DrawPath(s, strand);
        }
        Gloss(c, X - 60, 500, 40, 60, 0.3f);
    }

    public static void FullBeard(SKCanvas c, AlchemistLook k)
    {
        using var beard = Bumpy(X, 438, 160, 92, 12, 0.12f, 0.02f);
        using var cut = Oval(X, 360, 120, 62);
        // The oval is taken out before painting, so colour and outline follow the opening as well
        // as the bumpy rim.
        using var shape = Cut(beard, cut);
        Shape(c, shape, k.BeardColor, Line, 0.3f, 0.3f);
    }

    public static void MossBeard(SKCanvas c, AlchemistLook k)
    {
        using var beard = Smooth(new[]
        {
            P(X - 140, 380), P(X - 130, 470), P(X - 90, 540), P(X - 40, 572), P(X, 600), P(X + 40, 572), P(X + 90, 540),
            P(X + 130, 470), P(X + 140, 380), P(X + 80, 430), P(X, 442), P(X - 80, 430),
        });
        Shape(c, beard, k.BeardColor, Line, 0.3f, 0.3f);
        using var tuft = ArtShapes.Fill(ArtShapes.Lighten(k.BeardColor, 0.3f));
        foreach (var (x, y) in new[] { (-90f, 470f), (-30f, 520f), (50f, 500f), (96f, 456f), (0f, 470f), (-50f, 456f) })
            c.DrawCircle(X + x, y, 10, tuft);
        // Leaves start near the beard's lower edge and point outward, and are painted last to lie
        // over it.
        foreach (var (from, to) in new[] { (P(X - 60, 560), P(X - 96, 600)), (P(X + 70, 548), P(X + 110, 580)) })
        {
            using var leaf = Leaf(from, to, 26);
            Shape(c, leaf, new SKColor(0x7C, 0xC8, 0x4E), 4f);
        }
    }

    public static void Goatee(SKCanvas c, AlchemistLook k)
    {
        using var wisp = Smooth(new[] { P(X - 34, k.MouthY + 20), P(X + 34, k.MouthY + 20), P(X + 18, k.MouthY + 80), P(X + 10, k.MouthY + 130), P(X - 14, k.MouthY + 80) });
        Shape(c, wisp, k.BeardColor, Line * 0.8f, 0.3f, 0.2f);
    }

    public static void Moustache(SKCanvas c, AlchemistLook k)
    {
        float y = k.MouthY - 14;
        // Styles other than these two draw nothing here.
        switch (k.Moustache)
        {
            case AlchemistBeard.Curly:
                // Left half first, then right; both begin and end on the centre line, so they meet
                // without a gap.
                foreach (int s in new[] { -1, 1 })
                {
                    using var m = Path(b =>
                    {
                        b.MoveTo(X, y - 8);
                        b.CubicTo(X + s * 40, y - 24, X + s * 76, y - 4, X + s * 82, y - 26);
                        b.CubicTo(X + s * 86, y - 40, X + s * 66, y - 42, X + s * 66, y - 30);
                        b.CubicTo(X + s * 74, y + 20, X + s * 30, y + 14, X, y + 6);
                        b.Close();
                    });
                    Shape(c, m, k.BeardColor, Line * 0.8f, 0.3f, 0.25f);
                }
                break;
            case AlchemistBeard.Walrus:
                foreach (int s in new[] { -1, 1 })
                {
                    // The lowest point, y + 40, is MouthY + 26, so this style hangs down past the
                    // mouth.
                    using var m = Smooth(new[] { P(X, y - 16), P(X + s * 50, y - 18), P(X + s * 86, y + 10), P(X + s * 78, y + 40), P(X + s * 40, y + 22), P(X, y + 16) });
                    Shape(c, m, k.BeardColor, Line * 0.8f, 0.3f, 0.25f);
                }
                break;
        }
    }
}
