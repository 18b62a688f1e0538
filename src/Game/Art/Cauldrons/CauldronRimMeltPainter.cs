/*
 * Draws the icicles, icing, lava or clouds of a skin whose rim carries them. CauldronRimPainter
 * picks a method by the look's RimDecor and calls it after the ring and its lips are down, so the
 * work here lies on top of them. Each method stands alone and keeps no state between calls: it
 * takes its places from CauldronRimPainter.On or from offsets to the rim's centre, and later
 * shapes cover the ends of earlier ones. Where an ArtRandom is passed, values are drawn in
 * sequence, so adding or reordering a draw shifts those after it.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>What runs or hangs over the lip: icicles, icing, lava, and the clouds that sit on it.</summary>
internal static class CauldronRimMeltPainter
{
    const float X = CauldronLayout.CentreX, Y = CauldronLayout.RimY;

    public static void Icicles(SKCanvas c, ArtRandom rng)
    {
        var ice = CauldronMaterial.Of(0xFFFFFF, 0xBDEBFF, 0x6AB0E0);
        for (int i = 0; i < 13; i++)
        {
            // Steps of 11.3 run from 22 to 157.6 degrees, along the front of the oval, before the
            // jitter of up to 3 either way.
            float deg = 22 + i * 11.3f + rng.Range(-3f, 3f);
            var p = CauldronRimPainter.On(deg, 6);
            // Length falls off toward the sides: the factor is 1 at 90 degrees and 1 - 68 / 150,
            // about 0.55, at 22. The angles stay within 71 of 90, so it cannot reach zero and turn
            // an icicle upside down.
            float len = rng.Range(22f, 70f) * (1 - MathF.Abs(deg - 90) / 150f), w = rng.Range(9f, 14f);
            using var icicle = CauldronInk.Poly(new SKPoint(p.X - w, p.Y - 4), new SKPoint(p.X + w, p.Y - 4), new SKPoint(p.X + rng.Range(-3f, 3f), p.Y + len));
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Horizontal(p.X - w, p.X + w, new[] { ice.Light.Fade(0.95f), ice.Mid.Fade(0.9f), ice.Dark.Fade(0.9f) });
            c.DrawPath(icicle, paint);
            using var glint = ArtShapes.Stroke(SKColors.White.Fade(0.9f), 2);
            c.DrawLine(p.X - w * 0.4f, p.Y, p.X - w * 0.1f, p.Y + len * 0.6f, glint);
        }
        // Snow heaped along the front of the rim.
        using var snow = new SKPaint { IsAntialias = true };
        // The gradient is fixed to the canvas, not to each heap, so a heap's tone depends on how
        // low on the rim it sits.
        snow.Shader = ArtShapes.Vertical(Y - 10, Y + 80, new[] { SKColors.White, new SKColor(0xE4, 0xF4, 0xFF), new SKColor(0xB0, 0xD4, 0xF0) });
        for (int i = 0; i < 22; i++)
        {
            // Runs from -8 to about 183 degrees, just past both sides. Radii cycle through 13, 16
            // and 19, enough to bury the flat icicle tops, which start only 4 above their rim
            // point.
            var p = CauldronRimPainter.On(-8 + i * 9.1f, 4);
            c.DrawCircle(p.X, p.Y - 3, 13 + (i % 3) * 3, snow);
        }
        for (int i = 0; i < 4; i++)
        {
            var p = CauldronRimPainter.On(30 + i * 40, 2);
            ArtShapes.Sparkle(c, p.X, p.Y - 6, 7, SKColors.White, 0.95f);
        }
    }

    public static void Frosting(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var icing = CauldronMaterial.Of(0xFFFFFF, 0xFFE0EE, 0xE8A8C8);
        using var paint = new SKPaint { IsAntialias = true };
        // Spans the whole fringe, and the roll below borrows it, so icing at the same height has
        // the same tone.
        paint.Shader = ArtShapes.Vertical(Y + 20, Y + 150, new[] { icing.Light, icing.Mid, icing.Dark });
        // Drips of icing of uneven length over the front of the rim, then a fat roll along the edge.
        for (int i = 0; i < 11; i++)
        {
            float deg = 14 + i * 15.2f;
            var p = CauldronRimPainter.On(deg, 2);
            // The sine keeps the front drips longest: i = 5 lands on 90 degrees with a factor of
            // 1, while i = 0 at 14 degrees gets about 0.62.
            float len = rng.Range(18f, 54f) * (0.5f + 0.5f * MathF.Sin(deg * MathF.PI / 180)), w = rng.Range(11f, 16f);
            // A corner radius of half the width makes a capsule, and the slightly wider circle at
            // its lower end swells it into a bead.
            c.DrawRoundRect(new SKRect(p.X - w, p.Y - 10, p.X + w, p.Y + len), w, w, paint);
            c.DrawCircle(p.X, p.Y + len, w * 1.05f, paint);
        }
        using (var roll = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, StrokeCap = SKStrokeCap.Round })
        {
            roll.Shader = paint.Shader;
            using var arc = new SKPathBuilder();
            // Skia sweeps clockwise from the right with y growing downward, so 0 to 180 is the
            // front half. The roll must follow the drips to lie over their upper ends.
            arc.AddArc(new SKRect(X - 262, Y - 62, X + 262, Y + 62), 0, 180);
            using var p = arc.Detach();
            c.DrawPath(p, roll);
        }
        using (var shine = ArtShapes.Stroke(SKColors.White, 4))
        {
            using var arc = new SKPathBuilder();
            // These bounds end 6 higher than the roll's, which keeps the shine on the upper part
            // of its 18-wide stroke.
            arc.AddArc(new SKRect(X - 256, Y - 60, X + 256, Y + 56), 40, 100);
            using var p = arc.Detach();
            c.DrawPath(p, shine);
        }
        var sprinkles = new[] { new SKColor(0xFF, 0xD8, 0x40), new SKColor(0x5A, 0xC8, 0xF0), new SKColor(0x8A, 0xE0, 0x5A), look.Accent.Mid };
        for (int i = 0; i < 24; i++)
        {
            // A negative inset lands just outside the rim oval, so sprinkles scatter to both sides
            // of the edge.
            var p = CauldronRimPainter.On(rng.Range(5f, 175f), rng.Range(-6f, 8f));
            c.Save();
            // Half a turn covers every tilt, since a sprinkle looks the same end for end. The save
            // and restore around it stop the rotations adding up.
            c.RotateDegrees(rng.Range(0f, 180f), p.X, p.Y);
            using var s = ArtShapes.Fill(rng.Pick(sprinkles));
            c.DrawRoundRect(new SKRect(p.X - 6, p.Y - 2.2f, p.X + 6, p.Y + 2.2f), 2.2f, 2.2f, s);
            c.Restore();
        }
        // A cherry on the back of the rim.
        var cherry = CauldronRimPainter.On(320, 4);
        using (var stem = new SKPathBuilder())
        {
            // The stem starts 18 above the rim point and the ball reaches 29 above it, so the
            // ball, drawn second, hides the stem's foot.
            stem.MoveTo(cherry.X, cherry.Y - 18);
            stem.QuadTo(cherry.X + 6, cherry.Y - 48, cherry.X + 24, cherry.Y - 56);
            using var sp = stem.Detach();
            CauldronInk.Line(c, sp, new SKColor(0x5A, 0x8A, 0x3A), 4);
        }
        using (var ball = CauldronInk.Oval(cherry.X, cherry.Y - 10, 20, 19))
            CauldronInk.Shade(c, ball, CauldronMaterial.Of(0xFF7A8A, 0xE0183A, 0x7A0818), 0.3f, 0.3f);
        CauldronInk.Gloss(c, cherry.X - 7, cherry.Y - 18, 6, 4, 0.9f);
    }

    public static void Lava(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var hot = look.Accent;
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = hot.Mid.Fade(0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7) })
        using (var core = ArtShapes.Stroke(hot.Light.Fade(0.9f), 4))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(X - 262, Y - 62, X + 262, Y + 62), 5, 170);
            using var p = arc.Detach();
            // The wide blurred stroke goes first so that the thin core stays crisp on top of it.
            c.DrawPath(p, glow);
            c.DrawPath(p, core);
        }
        for (int i = 0; i < 6; i++)
        {
            var p = CauldronRimPainter.On(30 + i * 24 + rng.Range(-6f, 6f), 2);
            float len = rng.Range(20f, 52f), w = rng.Range(9f, 13f);
            ArtShapes.Glow(c, p.X, p.Y + len * 0.6f, len, hot.Mid, 0.5f);
            using var drip = new SKPaint { IsAntialias = true };
            // Ends at len + w because the bead, a circle of radius w centred at len, hangs that
            // far down; the darkest tone falls at its very bottom.
            drip.Shader = ArtShapes.Vertical(p.Y - 6, p.Y + len + w, new[] { hot.Light, hot.Mid, hot.Dark });
            c.DrawRoundRect(new SKRect(p.X - w * 0.7f, p.Y - 6, p.X + w * 0.7f, p.Y + len), w * 0.7f, w * 0.7f, drip);
            c.DrawCircle(p.X, p.Y + len, w, drip);
        }
    }

    public static void Clouds(SKCanvas c, CauldronLook look)
    {
        // Set by hand from the rim's centre rather than through On, so these places do not follow
        // a change to the rim's radii.
        CauldronInk.Cloud(c, X - 248, Y + 44, 120, look.Support);
        CauldronInk.Cloud(c, X + 252, Y + 34, 104, look.Support);
        CauldronInk.Cloud(c, X + 40, Y + 78, 70, look.Support);
    }
}
