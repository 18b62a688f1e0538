/*
 * Paints three belly patterns in fixed canvas coordinates, mirrored or spread about the centre
 * line X. CauldronDecorPainter.Paint picks one of them from the look's decor, and nothing is kept
 * between calls. Within each pattern the drawing order is the layering: shadows and glows go down
 * first, solid shapes next, thin highlights last. Two patterns take random numbers from the
 * caller's generator, so adding, removing or reordering a draw also changes whatever is rolled
 * after it.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Bellies that are a creature's: a ribcage, a frog's face, scales.</summary>
internal static class CauldronCreatureDecorPainter
{
    const float X = CauldronLayout.CentreX;

    public static void Ribcage(SKCanvas c, CauldronLook look)
    {
        // The bones take the rim's material, not the body's, so recolouring a rim recolours the
        // ribs and spine as well.
        var bone = look.Rim;
        // A ghostly light inside the cage, then ribs curving from the spine, then the spine over them.
        ArtShapes.Glow(c, X, 390, 250, CauldronFirePainter.Colours(look.Fire).middle, 0.3f);
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < 4; i++)
            {
                // Going down, the four ribs start at y 246, 310, 374 and 438 and thin from 26 to
                // 20 pixels.
                float y = 246 + i * 64, width = 26 - i * 2;
                using var b = new SKPathBuilder();
                b.MoveTo(X + side * 18, y);
                b.CubicTo(X + side * 130, y - 36, X + side * 270, y - 14, X + side * 330, y + 66);
                using var p = b.Detach();
                c.Save();
                // The rib's own path is drawn shifted as its shadow. Save and Restore keep the
                // shift from reaching the bone strokes that follow.
                c.Translate(4, 9);
                CauldronInk.Line(c, p, ArtPalette.Ink.Fade(0.55f), width);
                c.Restore();
                CauldronInk.Line(c, p, bone.Dark, width);
                // Six pixels narrower than the dark stroke beneath, which leaves a 3 pixel dark
                // edge along both sides of the rib.
                CauldronInk.Line(c, p, bone.Mid, width - 6);
                c.Save();
                // The highlight is raised in proportion to the rib: a 26 pixel rib gets a line
                // about 7 wide, lifted about 6, which keeps it inside the bone.
                c.Translate(0, -width * 0.22f);
                CauldronInk.Line(c, p, bone.Light, width * 0.28f);
                c.Restore();
            }
        }
        for (int k = 0; k < 7; k++)
        {
            // Vertebrae are 38 tall and start every 46 pixels, so an 8 pixel gap separates them.
            // The first starts at 208 and the last ends at 522.
            float y = 208 + k * 46;
            using (var knob = ArtShapes.Fill(bone.Dark))
            {
                // The knobs go down before the vertebra, which reaches 26 from the centre and
                // hides their inner part. They span 21 to 39, so 13 pixels show on each side.
                c.DrawOval(X - 30, y + 20, 9, 7, knob);
                c.DrawOval(X + 30, y + 20, 9, 7, knob);
            }
            using var vertebra = new SKPathBuilder();
            vertebra.AddRoundRect(new SKRect(X - 26, y, X + 26, y + 38), 14, 14, SKPathDirection.Clockwise);
            using var vp = vertebra.Detach();
            CauldronInk.Shade(c, vp, bone, 0.3f, 0.25f);
        }
        using var crack = ArtShapes.Stroke(bone.Dark.Fade(0.7f), 2.5f);
        using var cb = new SKPathBuilder();
        cb.MoveTo(X + 214, 302); cb.LineTo(X + 226, 316); cb.LineTo(X + 220, 330);
        using var cp = cb.Detach();
        c.DrawPath(cp, crack);
    }

    public static void FrogFace(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        // A pale belly, darker spots, rosy cheeks and a wide smile under where the eyes open.
        using (var belly = new SKPaint { IsAntialias = true })
        {
            // The gradient is fully transparent at 230 pixels, matching the oval's half width, so
            // the pale patch has no hard edge at the sides.
            belly.Shader = SKShader.CreateRadialGradient(new SKPoint(X, 470), 230, new[] { new SKColor(0xF4, 0xFF, 0xC8).Fade(0.85f), new SKColor(0xE0, 0xF8, 0xA8).Fade(0.6f), SKColors.Transparent }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawOval(X, 480, 230, 110, belly);
        }
        using (var spot = ArtShapes.Fill(look.Body.Dark.Fade(0.35f)))
            foreach (var (x, y, r) in new[] { (X - 250f, 300f, 20f), (X - 220f, 360f, 12f), (X + 240f, 280f, 16f), (X + 262f, 350f, 22f), (X + 200f, 420f, 10f), (X - 160f, 240f, 10f), (X + 130f, 235f, 13f) })
                c.DrawOval(x + rng.Range(-4f, 4f), y, r, r * 0.8f, spot);
        using (var cheek = ArtShapes.Soft(look.Accent.Mid.Fade(0.65f), 9))
        {
            c.DrawOval(X - 196, 372, 36, 20, cheek);
            c.DrawOval(X + 196, 372, 36, 20, cheek);
        }
        using var smile = new SKPathBuilder();
        smile.MoveTo(X - 150, 366);
        // A quadratic curve only goes halfway to its control point: with ends at 366 and the
        // control at 440, the smile's lowest point is 403.
        smile.QuadTo(X, 440, X + 150, 366);
        using var sp = smile.Detach();
        CauldronInk.Line(c, sp, look.Body.Dark, 8);
        using var corner = ArtShapes.Stroke(look.Body.Dark, 6);
        // Short slanted strokes cross the two ends of the smile to make its corners.
        c.DrawLine(X - 160, 356, X - 146, 372, corner);
        c.DrawLine(X + 160, 356, X + 146, 372, corner);
    }

    public static void Scales(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var m = look.Body;
        using var edge = ArtShapes.Stroke(m.Dark.Fade(0.45f), 3);
        using var shine = ArtShapes.Stroke(m.Light.Fade(0.4f), 2.5f);
        for (int row = 0; row < 9; row++)
        {
            float y = 215 + row * 38, r = 30;
            for (int col = -7; col <= 7; col++)
            {
                // Odd rows move right by 26, half the column spacing, so each scale sits between
                // two in the row above. The outermost columns run far past the centre, to cover
                // wide bellies.
                float x = X + col * 52 + (row % 2) * 26;
                var rect = new SKRect(x - r, y - r * 0.8f, x + r, y + r * 0.8f);
                using var a = new SKPathBuilder();
                // Angles run clockwise from the right, so 10 to 170 degrees is the lower edge of
                // the oval, and only the scale's hanging rim is drawn.
                a.AddArc(rect, 10, 160);
                using var ap = a.Detach();
                c.DrawPath(ap, edge);
                using var b = new SKPathBuilder();
                // Inset from the scale's oval and swept from 40 to 100 degrees, the shine follows
                // the rim from lower right to just past the bottom.
                b.AddArc(new SKRect(rect.Left + 6, rect.Top + 4, rect.Right - 6, rect.Bottom - 6), 40, 60);
                using var bp = b.Detach();
                c.DrawPath(bp, shine);
            }
        }
        using (var speck = ArtShapes.Fill(look.Accent.Mid.Fade(0.7f)))
            for (int i = 0; i < 24; i++) c.DrawCircle(rng.Range(X - 300, X + 300), rng.Range(220, 520), rng.Range(2f, 5f), speck);
        // A glowing crack: something inside is waking.
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeJoin = SKStrokeJoin.Round, Color = look.Accent.Light.Fade(0.6f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        using var core = ArtShapes.Stroke(look.Accent.Light, 4);
        using var cb = new SKPathBuilder();
        cb.MoveTo(X + 300, 300); cb.LineTo(X + 262, 322); cb.LineTo(X + 274, 350); cb.LineTo(X + 232, 372); cb.LineTo(X + 246, 402); cb.LineTo(X + 214, 420);
        using var cp = cb.Detach();
        // One path is stroked twice: the wide blurred stroke first as a halo, then the 4 pixel
        // core, which would be veiled in the other order.
        c.DrawPath(cp, glow);
        c.DrawPath(cp, core);
    }
}
