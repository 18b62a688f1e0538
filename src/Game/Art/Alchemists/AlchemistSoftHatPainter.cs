/*
 * Draws soft headgear around a local origin, with x 0 as the middle of the hat and negative y
 * pointing up. No method moves the canvas, so the caller has to place the origin on the head
 * first; Bow alone takes its own position and scale. Each method paints from back to front, and
 * later pieces cover the joins of earlier ones, so the order of the calls is part of the drawing.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>Soft caps and the bow: the aviator's cap, the nightcap, the beanie, the beret.</summary>
internal static class AlchemistSoftHatPainter
{
    public static void AviatorCap(SKCanvas c, AlchemistLook k)
    {
        // The crown peaks near y -83 and the lower edge arches up to about 38 in the middle, which
        // is why the centre seam below runs from -84 to 36.
        using var cap = Path(b => { b.MoveTo(-160, 64); b.CubicTo(-176, -132, 176, -132, 160, 64); b.CubicTo(110, 30, -110, 30, -160, 64); b.Close(); });
        Shape(c, cap, k.HatColor, Line, 0.3f, 0.3f);
        // Stitches of 10 pixels with gaps of 7. One paint serves the centre seam and the rim, so
        // the two match.
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = ArtShapes.Lighten(k.HatColor, 0.35f), PathEffect = SKPathEffect.CreateDash(new[] { 10f, 7f }, 0) };
        using var line = Curve(P(0, -84), P(4, -20), P(0, 36));
        c.DrawPath(line, seam);
        using var rim = Path(b => { b.MoveTo(-150, 52); b.CubicTo(-100, 24, 100, 24, 150, 52); });
        c.DrawPath(rim, seam);
    }

    public static void Nightcap(SKCanvas c, AlchemistLook k)
    {
        using var cap = Path(b =>
        {
            b.MoveTo(-100, -10);
            b.CubicTo(-96, -150, 60, -226, 140, -136);
            b.CubicTo(170, -100, 184, -40, 178, 30);
            b.CubicTo(152, -30, 124, -84, 72, -92);
            b.CubicTo(90, -64, 100, -36, 100, -10);
            b.Close();
        });
        Shape(c, cap, k.HatColor, Line, 0.3f, 0.3f);
        Inside(c, cap, () =>
        {
            using var stripe = ArtShapes.Stroke(k.HatTrim, 22f);
            // Each stripe is the previous one moved 70 across and 14 down. They overshoot the cap
            // and rely on Inside to trim them.
            foreach (float o in new[] { -120f, -50f, 20f, 90f })
                c.DrawLine(-160 + o, 40 + o * 0.2f, 60 + o, -220 + o * 0.2f, stripe);
        });
        // The stripes paint over the inner half of the cap's line, so the outline is stroked
        // again.
        Stroke(c, cap);
        // Centred close to the drooping tip at (178, 30), to cover the point. The fold that
        // follows does the same for the cap's open base.
        using var pompom = Puffs(180, 38, 22, 22, 7, 14);
        Shape(c, pompom, SKColors.White, Line * 0.8f, 0.3f, 0.2f);
        using var fold = Puffs(0, -4, 104, 16, 9, 20);
        Shape(c, fold, new SKColor(0xFA, 0xF6, 0xFF), Line, 0.3f, 0.2f);
    }

    public static void Beanie(SKCanvas c, AlchemistLook k)
    {
        // The pompom is centred at y -126, exactly where the dome peaks, so drawing the dome
        // afterwards hides its lower half.
        using var pompom = Puffs(0, -126, 30, 30, 8, 18);
        Shape(c, pompom, k.HatTrim, Line, 0.3f, 0.2f);
        using var dome = Path(b => { b.MoveTo(-140, 6); b.CubicTo(-146, -170, 146, -170, 140, 6); b.Close(); });
        Shape(c, dome, k.HatColor, Line, 0.3f, 0.3f);
        Inside(c, dome, () =>
        {
            using var knit = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.18f), 4f);
            for (int i = -3; i <= 3; i++)
            {
                // The ribs draw together towards the crown: for i = 3 the offset shrinks from 108
                // to 90 to 42.
                using var rib = Curve(P(i * 36, 0), P(i * 30, -60), P(i * 14, -130));
                c.DrawPath(rib, knit);
            }
        });
        // The cuff covers y -34 to 22, hiding both the dome's base at 6 and the lower ends of the
        // knitted ribs.
        using var cuff = RoundRect(-150, -34, 150, 22, 22);
        Shape(c, cuff, ArtShapes.Darken(k.HatColor, 0.08f));
        using var rib = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.3f), 4f);
        for (int i = -6; i <= 6; i++) c.DrawLine(i * 22, -26, i * 22, 14, rib);
    }

    public static void Beret(SKCanvas c, AlchemistLook k)
    {
        // Quill is the only decoration handled here. It comes before the disc so that the beret
        // covers its base.
        if (k.HatDecor == AlchemistDecor.Quill)
        {
            using var quill = Leaf(P(40, -40), P(136, -150), 46);
            Shape(c, quill, new SKColor(0xFA, 0xF4, 0xE8), Line * 0.8f, 0.3f, 0.2f);
            using var shaft = Curve(P(34, -30), P(90, -94), P(136, -150));
            Ink(c, shaft, 3.5f);
        }
        using var disc = Smooth(new[] { P(-156, -10), P(-120, -74), P(0, -96), P(130, -70), P(170, -24), P(120, 10), P(0, 14), P(-120, 10) });
        Shape(c, disc, k.HatColor, Line, 0.3f, 0.3f);
        using var stub = RoundRect(-8, -118, 10, -90, 6);
        Shape(c, stub, k.HatColor, 5f);
        using var band = Path(b => { b.MoveTo(-120, 2); b.QuadTo(0, 22, 124, 0); });
        Ink(c, band, 12f);
        Ink(c, band, 6f, k.HatTrim);
    }

    /// <summary>A ribbon bow centred at (x, y).</summary>
    public static void Bow(SKCanvas c, SKColor color, float x, float y, float s)
    {
        // Tails, then loops, then knot: each layer hides where the one before it meets at (x, y).
        // The scale s stretches the shapes but not the line widths, so a small bow has relatively
        // heavy outlines.
        foreach (int side in new[] { -1, 1 })
        {
            using var tail = Path(b => { b.MoveTo(x, y); b.LineTo(x + side * 28 * s, y + 64 * s); b.LineTo(x + side * 12 * s, y + 56 * s); b.LineTo(x + side * 4 * s, y + 70 * s); b.Close(); });
            Shape(c, tail, ArtShapes.Darken(color, 0.12f), 5f);
        }
        foreach (int side in new[] { -1, 1 })
        {
            using var loop = Smooth(new[] { P(x, y), P(x + side * 40 * s, y - 40 * s), P(x + side * 76 * s, y - 30 * s), P(x + side * 80 * s, y + 18 * s), P(x + side * 42 * s, y + 30 * s) });
            Shape(c, loop, color, 6f, 0.35f, 0.3f);
            using var crease = Curve(P(x + side * 16 * s, y - 4 * s), P(x + side * 44 * s, y - 10 * s), P(x + side * 60 * s, y - 4 * s));
            Ink(c, crease, 3.5f, ArtShapes.Darken(color, 0.35f));
        }
        using var knot = Oval(x, y, 18 * s, 22 * s);
        Shape(c, knot, ArtShapes.Lighten(color, 0.1f), 5f);
    }
}
