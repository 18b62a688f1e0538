/*
 * Draws the one collar named by the look's Collar value straight onto the figure, in figure pixels
 * around a fixed centre line. Collar is the only entry point: it picks a case, builds that case's
 * paths and hands them to the AlchemistInk helpers in back-to-front order, so later shapes cover
 * the joins of earlier ones. It keeps no state between calls. The paths and paints it makes are
 * disposed as their scopes end, while the canvas stays the caller's.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>The collars, ruffs, scarves and necklaces round the neck.</summary>
internal static class AlchemistCollarPainter
{
    /// <summary>
    /// Centre line of the figure. Paired parts sit at X + s * offset with s running over -1 and 1,
    /// so one set of numbers makes both sides and they stay mirrored.
    /// </summary>
    const float X = 320f;

    public static void Collar(SKCanvas c, AlchemistLook k)
    {
        SKColor col = k.CollarColor;
        // There is no default case, so AlchemistCollar.None falls through and the neck is left
        // bare.
        switch (k.Collar)
        {
            case AlchemistCollar.High:
                foreach (int s in new[] { -1, 1 })
                {
                    using var wing = Path(b =>
                    {
                        b.MoveTo(X + s * 30, 476);
                        b.LineTo(X + s * 206, 352);
                        b.QuadTo(X + s * 186, 420, X + s * 196, 500);
                        b.QuadTo(X + s * 120, 500, X + s * 30, 476);
                        b.Close();
                    });
                    // The outside of the wing takes the robe's colour so the collar reads as part
                    // of the robe; the collar's own colour appears only on the lining.
                    Shape(c, wing, k.RobeColor, Line, 0.25f, 0.3f);
                    // The lining repeats the wing's outline pulled inwards, for example 192
                    // against 206 at the upper corner, which leaves a rim of robe colour showing.
                    // It must follow the wing or it would be covered.
                    using var lining = Path(b =>
                    {
                        b.MoveTo(X + s * 44, 470);
                        b.LineTo(X + s * 192, 370);
                        b.QuadTo(X + s * 176, 420, X + s * 182, 486);
                        b.QuadTo(X + s * 120, 486, X + s * 44, 470);
                        b.Close();
                    });
                    Shape(c, lining, col, Line * 0.6f, 0.3f, 0.3f);
                }
                break;
            case AlchemistCollar.Ruff:
                using (var ruff = Puffs(X, 478, 116, 30, 12, 24))
                    Shape(c, ruff, col, Line, 0.3f, 0.2f);
                break;
            case AlchemistCollar.BowTie:
                foreach (int s in new[] { -1, 1 })
                {
                    using var wing = Path(b => { b.MoveTo(X, 490); b.LineTo(X + s * 50, 464); b.QuadTo(X + s * 60, 490, X + s * 50, 516); b.Close(); });
                    Shape(c, wing, col, Line * 0.8f, 0.35f, 0.3f);
                }
                // Both wings come to a point at (X, 490). The knot spans 476 to 504 and is drawn
                // last to hide that meeting point.
                using (var knot = RoundRect(X - 14, 476, X + 14, 504, 6)) Shape(c, knot, ArtShapes.Darken(col, 0.1f), Line * 0.8f);
                break;
            case AlchemistCollar.Neckerchief:
                using (var scarf = Path(b => { b.MoveTo(X - 100, 466); b.QuadTo(X, 500, X + 100, 466); b.LineTo(X + 20, 590); b.LineTo(X - 20, 590); b.Close(); }))
                    Shape(c, scarf, col, Line, 0.3f, 0.3f);
                // The scarf's top edge sags to y 483 at the centre, halfway between its ends at
                // 466 and its control point at 500. The knot covers 480 to 520, so it sits over
                // that edge.
                using (var knot = Circle(X, 500, 20)) Shape(c, knot, ArtShapes.Darken(col, 0.1f), Line * 0.8f);
                break;
            case AlchemistCollar.Shawl:
                using (var shawl = Path(b =>
                {
                    b.MoveTo(X - 150, 500);
                    b.QuadTo(X, 440, X + 150, 500);
                    b.LineTo(X + 160, 560);
                    b.LineTo(X, 680);
                    b.LineTo(X - 160, 560);
                    b.Close();
                }))
                {
                    Shape(c, shawl, col, Line, 0.3f, 0.3f);
                    Inside(c, shawl, () =>
                    {
                        using var knit = ArtShapes.Stroke(ArtShapes.Darken(col, 0.2f), 4f);
                        for (int i = 0; i < 6; i++)
                        {
                            // The rows reach 200 either side while the shawl reaches at most 160,
                            // so they depend on Inside to keep them within its outline.
                            using var row = Path(b => { b.MoveTo(X - 200, 500 + i * 30); b.LineTo(X, 620 + i * 30); b.LineTo(X + 200, 500 + i * 30); });
                            c.DrawPath(row, knit);
                        }
                    });
                    // Drawn after the Inside call because it hangs past the shawl: the tip is at
                    // 680 and the tassel spans 678 to 702.
                    using var tassel = ArtShapes.Fill(ArtShapes.Darken(col, 0.15f));
                    c.DrawCircle(X, 690, 12, tassel);
                }
                break;
            case AlchemistCollar.Cravat:
                using (var cravat = Smooth(new[] { P(X - 40, 470), P(X + 40, 470), P(X + 46, 540), P(X + 30, 610), P(X, 630), P(X - 30, 610), P(X - 46, 540) }))
                {
                    Shape(c, cravat, col, Line * 0.8f, 0.3f, 0.2f);
                    using var frill = ArtShapes.Stroke(ArtShapes.Darken(col, 0.2f), 4f);
                    for (int i = 0; i < 3; i++)
                    {
                        using var f = Curve(P(X - 34, 520 + i * 34), P(X, 540 + i * 34), P(X + 34, 520 + i * 34));
                        c.DrawPath(f, frill);
                    }
                    using var pin = Circle(X, 500, 11);
                    Shape(c, pin, k.RobeTrim, 4f, 0.5f, 0.2f);
                }
                break;
            case AlchemistCollar.Fur:
                using (var fur = Puffs(X, 482, 124, 28, 13, 24))
                    Shape(c, fur, col, Line, 0.3f, 0.22f);
                break;
            case AlchemistCollar.Leaves:
                for (int i = -3; i <= 3; i++)
                {
                    // Spreads the leaves like a fan. At i = 0 the angle is 90 degrees and the tip
                    // hangs 80 below the base; at i = 3 it is 162 degrees, so the tip drops only
                    // about 25 and lands some 44 further out.
                    float a = (90 + i * 24) * MathF.PI / 180f;
                    using var leaf = Leaf(P(X + i * 30, 470), P(X + i * 30 + MathF.Cos(a) * 10 + i * 18, 470 + MathF.Sin(a) * 80), 44);
                    Shape(c, leaf, i % 2 == 0 ? col : ArtShapes.Lighten(col, 0.2f), Line * 0.8f);
                }
                break;
            case AlchemistCollar.Pearls:
                for (int i = -5; i <= 5; i++)
                {
                    // Makes the string sag: the middle pearl is at 486 - 5 + 24 = 505, and the end
                    // ones, i = -5 and 5, are at 486 + 0 + 24 - 20 = 490. The step of 20 equals a
                    // pearl's width, so neighbours just meet.
                    float x = X + i * 20, y = 486 + (25 - i * i) * -0.2f + 24 - Math.Abs(i) * 4;
                    using var pearl = Circle(x, y, 10);
                    Shape(c, pearl, new SKColor(0xFF, 0xF4, 0xF8), 3.5f, 0.5f, 0.2f);
                }
                break;
        }
    }
}
