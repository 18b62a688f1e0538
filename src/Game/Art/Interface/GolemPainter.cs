/*
 * Paints the golem in two moods and, separately, the frame and filling of its meter. Hungry and
 * Full both go to Paint, which puts rays behind a full golem, shrinks the canvas towards the feet
 * and calls Figure. Figure works from back to front, since later shapes hide the joints of earlier
 * ones, and leaves the shading to Coil, Rock and Leaf. The golem's layout scales with the
 * picture's width, while the meter's frame uses fixed pixel insets to suit its slice borders.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The golem that eats failed mixtures: a cheerful swirl of brown muck with pebbles in it,
/// stubby stone arms and a sprout on top; and the meter that shows how full it is.
/// </summary>
internal static class GolemPainter
{
    /// <summary>
    /// Light to dark, in the order Coil's gradient takes them; the three stone colours below serve
    /// Rock in the same way.
    /// </summary>
    static readonly SKColor MuckLight = new(0xB8, 0x80, 0x54);
    static readonly SKColor Muck = new(0x84, 0x52, 0x34);
    static readonly SKColor MuckDark = new(0x52, 0x30, 0x22);
    static readonly SKColor StoneLight = new(0xB4, 0xA8, 0xB8);
    static readonly SKColor Stone = new(0x7E, 0x72, 0x86);
    static readonly SKColor StoneDark = new(0x52, 0x48, 0x5C);

    /// <summary>
    /// The picture table needs a painter with exactly these four parameters, so the mood is fixed
    /// here and in Full rather than passed in.
    /// </summary>
    public static void Hungry(SKCanvas c, int w, int h, ArtRandom rng) => Paint(c, w, h, rng, full: false);

    public static void Full(SKCanvas c, int w, int h, ArtRandom rng) => Paint(c, w, h, rng, full: true);

    static void Paint(SKCanvas c, int w, int h, ArtRandom rng, bool full)
    {
        // Drawn a little smaller than the picture, from the feet up, so the sprout and the
        // raised arms of a full golem stay inside it.
        // A full golem glows with the coins it is ready to pay.
        if (full) GoldenPainter.Rays(c, w / 2f, h * 0.55f, w * 0.5f, 16, ArtPalette.Gold, ArtPalette.GoldPale, 0.55f);
        // Together these calls scale about the bottom centre: y = h stays put and y = 0 moves down
        // to 0.14 of the height, about 50 pixels in 360. The rays are drawn earlier and so keep
        // their full size.
        c.Save();
        c.Translate(w / 2f, h);
        c.Scale(0.86f);
        c.Translate(-w / 2f, -h);
        Figure(c, w, h, full);
        c.Restore();
    }

    static void Figure(SKCanvas c, int w, int h, bool full)
    {
        // One unit is a pixel at a width of 340. The body is measured from the top but the feet
        // and ground shadow from the bottom, so they only meet near a height of 360: the lowest
        // coil ends at 314 and the feet start at 302.
        float s = w / 340f, cx = w / 2f;
        ArtShapes.OvalGlow(c, cx, h - 24 * s, 130 * s, 20 * s, ArtPalette.Ink, 0.55f);

        // Feet, then arms, behind the body.
        foreach (float side in new[] { -1f, 1f })
        {
            using var foot = new SKPathBuilder();
            foot.AddOval(new SKRect(cx + side * 70 * s - 36 * s, h - 58 * s, cx + side * 70 * s + 36 * s, h - 22 * s), SKPathDirection.Clockwise);
            using var fp = foot.Detach();
            Rock(c, fp);
            c.Save();
            float ax = cx + side * 128 * s, ay = 232 * s;
            // Positive angles turn clockwise, and side mirrors them. For the right arm, 18 swings
            // the hand in towards the body and -38 swings it out and up, about a pivot near the
            // arm's inner top. The Save and Restore round it keep one arm's turn from reaching the
            // next.
            c.RotateDegrees(side * (full ? -38f : 18f), ax - side * 20 * s, ay - 26 * s);
            using var arm = new SKPathBuilder();
            arm.AddRoundRect(new SKRect(ax - 30 * s, ay - 40 * s, ax + 30 * s, ay + 44 * s), 28 * s, 28 * s, SKPathDirection.Clockwise);
            using var ap = arm.Detach();
            Rock(c, ap);
            c.Restore();
        }

        // The three coils of the body and the curl on top, from the bottom up.
        var coils = new[] { (y: 252f, rx: 124f, ry: 62f), (y: 186f, rx: 98f, ry: 54f), (y: 128f, rx: 70f, ry: 44f) };
        // The coils span 190 to 314, 132 to 240 and 84 to 172, so each later one covers the top of
        // the one below by 50 or 40 units. Another order would show the wrong edges.
        foreach (var (y, rx, ry) in coils)
        {
            var oval = new SKRect(cx - rx * s, (y - ry) * s, cx + rx * s, (y + ry) * s);
            using var p = Oval(oval);
            Coil(c, p, oval);
        }
        using (var curl = new SKPathBuilder())
        {
            // The base, at about 100, lies inside the top coil, which starts at 84, so the curl
            // seems to grow out of it; the tip is at 20, where the sprout is rooted.
            curl.MoveTo(cx - 44 * s, 100 * s);
            curl.CubicTo(cx - 40 * s, 56 * s, cx + 6 * s, 40 * s, cx + 14 * s, 20 * s);
            curl.CubicTo(cx + 40 * s, 42 * s, cx + 48 * s, 84 * s, cx + 40 * s, 102 * s);
            curl.Close();
            using var p = curl.Detach();
            // The curl is no oval, so its own bounds stand in as the box that places the light and
            // gleam.
            Coil(c, p, p.Bounds);
        }
        // A sprout on the tip.
        float tx = cx + 14 * s, ty = 24 * s;
        // The dark line is 10 wide and the green one over it 5, which leaves 2.5 units of outline
        // on either side.
        using (var stem = ArtShapes.Stroke(ArtPalette.Outline, 10 * s))
            c.DrawLine(tx, ty, tx + 2 * s, ty - 20 * s, stem);
        using (var stem = ArtShapes.Stroke(new SKColor(0x5E, 0xB8, 0x48), 5 * s))
            c.DrawLine(tx, ty, tx + 2 * s, ty - 20 * s, stem);
        // Angles run clockwise from the right, so -30 points up to the right and 200 points up to
        // the left.
        Leaf(c, tx + 2 * s, ty - 20 * s, 26 * s, -30f);
        Leaf(c, tx + 2 * s, ty - 18 * s, 20 * s, 200f);

        // Pebbles stuck in the muck.
        foreach (var (px, py, pr) in new[] { (-92f, 262f, 12f), (84f, 274f, 15f), (60f, 176f, 10f), (-70f, 196f, 9f), (-30f, 120f, 8f) })
        {
            // Offsets are from the centre line and the top edge. Height is 0.8 of width, so a
            // radius of 15 gives a pebble of 30 by 24.
            using var pebble = Oval(new SKRect(cx + (px - pr) * s, (py - pr * 0.8f) * s, cx + (px + pr) * s, (py + pr * 0.8f) * s));
            Rock(c, pebble, 3f);
        }

        // The face sits on the middle coil.
        float ey = 184 * s, ex = 38 * s;
        if (full)
        {
            // Eyes shut tight with joy.
            using var happy = ArtShapes.Stroke(ArtPalette.Outline, 11 * s);
            foreach (float side in new[] { -1f, 1f })
            {
                using var arc = new SKPathBuilder();
                // From 195 degrees the 150 degree sweep passes over the top of the oval, giving a
                // closed eye that arches upwards.
                arc.AddArc(new SKRect(cx + side * ex - 24 * s, ey - 16 * s, cx + side * ex + 24 * s, ey + 22 * s), 195, 150);
                using var a = arc.Detach();
                c.DrawPath(a, happy);
            }
        }
        else
        {
            foreach (float side in new[] { -1f, 1f })
            {
                float x = cx + side * ex;
                using var white = Oval(new SKRect(x - 24 * s, ey - 28 * s, x + 24 * s, ey + 28 * s));
                UiPaint.Stroke(c, white, ArtPalette.Outline, 8 * s);
                UiPaint.Fill(c, white, ArtShapes.Vertical(ey - 28 * s, ey + 28 * s, new[] { SKColors.White, new SKColor(0xE4, 0xDA, 0xF0) }));
                using var pupil = ArtShapes.Fill(ArtPalette.Outline);
                // The pupils move outwards with side, but the glints keep the same offsets in both
                // eyes, the large one up and left, as if lit by one lamp.
                c.DrawOval(x + side * 3 * s, ey + 5 * s, 14 * s, 17 * s, pupil);
                using var glint = ArtShapes.Fill(SKColors.White);
                c.DrawCircle(x + side * 3 * s - 5 * s, ey - 3 * s, 5.5f * s, glint);
                c.DrawCircle(x + side * 3 * s + 5 * s, ey + 11 * s, 2.5f * s, glint);
            }
        }
        using (var blush = ArtShapes.Soft(ArtPalette.Rose.Fade(0.75f), 4 * s))
        {
            c.DrawOval(cx - 74 * s, ey + 28 * s, 16 * s, 9 * s, blush);
            c.DrawOval(cx + 74 * s, ey + 28 * s, 16 * s, 9 * s, blush);
        }
        using (var mouth = new SKPathBuilder())
        {
            float my = ey + 40 * s, mw = full ? 30 * s : 22 * s, md = full ? 30 * s : 16 * s;
            mouth.MoveTo(cx - mw, my);
            // A quadratic curve reaches half the depth of its control point, so the mouth is 0.8
            // of md deep: 24 units when full and 12.8 when hungry.
            mouth.QuadTo(cx, my + md * 1.6f, cx + mw, my);
            mouth.Close();
            using var m = mouth.Detach();
            UiPaint.Stroke(c, m, ArtPalette.Outline, 7 * s);
            UiPaint.Fill(c, m, new SKColor(0x8A, 0x2A, 0x3A));
            using var tongue = ArtShapes.Fill(ArtPalette.Rose);
            c.Save();
            // The tongue's oval reaches down to 1.35 of md, past the lip at 0.8, so it has to be
            // cut to the mouth.
            c.ClipPath(m, SKClipOperation.Intersect, true);
            c.DrawOval(cx, my + md * 0.9f, mw * 0.55f, md * 0.45f, tongue);
            c.Restore();
        }
        if (full)
        {
            CurrencyPainter.Coin(c, cx - 120 * s, 96 * s, 22 * s, -15f);
            CurrencyPainter.Coin(c, cx + 118 * s, 70 * s, 18 * s, 20f);
            CurrencyPainter.Coin(c, cx + 138 * s, 150 * s, 15 * s, 5f);
            ArtShapes.Sparkle(c, cx - 70 * s, 40 * s, 16 * s, SKColors.White);
            ArtShapes.Sparkle(c, cx + 80 * s, 118 * s, 12 * s, ArtPalette.GoldPale);
            ArtShapes.Sparkle(c, cx - 140 * s, 200 * s, 11 * s, ArtPalette.GoldPale);
        }
    }

    /// <summary>
    /// The caller owns the returned path and must dispose of it; the builder is released here.
    /// </summary>
    static SKPath Oval(SKRect r)
    {
        using var b = new SKPathBuilder();
        b.AddOval(r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    /// <summary>One coil of muck: lined, shaded round, with a wet gleam along its top.</summary>
    static void Coil(SKCanvas c, SKPath p, SKRect box)
    {
        UiPaint.Shadow(c, p, box.Height * 0.06f, box.Height * 0.05f, 0.4f);
        // This width does not follow s, only the canvas scale set in Paint. The body is painted
        // over the inner half, so 1.1 times Line remains visible.
        UiPaint.Stroke(c, p, ArtPalette.Outline, UiPaint.Line * 2.2f);
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The light sits up and to the left. On the lowest coil, 248 wide, the radius is 186
            // and the right edge is about 169 away, so the darkest tone is approached but not
            // quite reached there.
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(box.MidX - box.Width * 0.18f, box.Top + box.Height * 0.25f), box.Width * 0.75f,
                new[] { MuckLight, Muck, MuckDark }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(p, body);
        }
        using var gleam = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(box.Top, box.MidY, new[] { SKColors.White.Fade(0.45f), SKColors.White.Fade(0f) }) };
        c.DrawOval(box.MidX - box.Width * 0.08f, box.Top + box.Height * 0.26f, box.Width * 0.3f, box.Height * 0.14f, gleam);
    }

    static void Rock(SKCanvas c, SKPath p, float line = UiPaint.Line * 2)
    {
        var b = p.Bounds;
        UiPaint.Stroke(c, p, ArtPalette.Outline, line);
        using var body = new SKPaint { IsAntialias = true };
        // Taking the longer side lets the gradient suit both tall arms and wide feet. It is set in
        // the canvas's current axes, so it turns with a rotated arm.
        body.Shader = SKShader.CreateRadialGradient(new SKPoint(b.MidX - b.Width * 0.2f, b.Top + b.Height * 0.3f), Math.Max(b.Width, b.Height) * 0.8f,
            new[] { StoneLight, Stone, StoneDark }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(p, body);
    }

    static void Leaf(SKCanvas c, float x, float y, float len, float degrees)
    {
        c.Save();
        // The leaf is built lying to the right of (x, y) and turned about that point, so its base
        // stays on the stem at any angle.
        c.RotateDegrees(degrees, x, y);
        using var b = new SKPathBuilder();
        b.MoveTo(x, y);
        b.QuadTo(x + len * 0.5f, y - len * 0.45f, x + len, y);
        b.QuadTo(x + len * 0.5f, y + len * 0.45f, x, y);
        b.Close();
        using var p = b.Detach();
        UiPaint.Stroke(c, p, ArtPalette.Outline, 6f);
        UiPaint.Fill(c, p, ArtShapes.Vertical(y - len * 0.3f, y + len * 0.3f, new[] { new SKColor(0xB6, 0xF0, 0x6A), new SKColor(0x4E, 0xA8, 0x3C) }));
        c.Restore();
    }

    /// <summary>The meter's frame: a dark well in a wooden rim with gold corners; sliced.</summary>
    public static void MeterFrame(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // The larger gap at the bottom, 8 against 3, leaves room for the shadow. At 260 by 64 the
        // round ends finish 29.5 pixels in, within the 32-pixel side borders given in
        // InterfacePictures.
        var outer = new SKRect(3, 3, w - 3, h - 8);
        float r = outer.Height / 2;
        using var path = UiPaint.RoundRect(outer, r);
        UiPaint.Shadow(c, path, 4, 3, 0.5f);
        UiPaint.Fill(c, path, ArtPalette.Outline);
        var rim = UiPaint.Inset(outer, 3);
        using (var rimPath = UiPaint.RoundRect(rim, r - 3))
            UiPaint.Fill(c, rimPath, ArtShapes.Vertical(rim.Top, rim.Bottom, UiPaint.GoldRamp, UiPaint.GoldStops));
        // Inset 9 against the rim's 3 leaves a gold band 6 wide, and the radius drops by the same
        // amounts to keep the curves parallel.
        UiPaint.Well(c, UiPaint.Inset(outer, 9), r - 9, new SKColor(0x1E, 0x10, 0x18), new SKColor(0x3A, 0x22, 0x24));
    }

    /// <summary>What fills the meter: glossy green-brown goo; sliced.</summary>
    public static void MeterFill(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // Fills the picture edge to edge. At 240 by 40 the end radius is 20, inside the 22-pixel
        // side borders.
        var body = new SKRect(0, 0, w, h);
        float r = h / 2f;
        using var path = UiPaint.RoundRect(body, r);
        UiPaint.Fill(c, path, ArtShapes.Vertical(0, h, new[] { new SKColor(0xD8, 0xE8, 0x6A), new SKColor(0x9C, 0xB8, 0x38), new SKColor(0x6A, 0x7A, 0x24) }, new[] { 0f, 0.5f, 1f }));
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        // At width 240 the loop places six bubbles, at 24, 62 and so on to 214. The sine of the
        // position varies their height without rng, so they fall in the same places on each
        // painting.
        using (var bubble = ArtShapes.Stroke(new SKColor(0xF0, 0xFF, 0xB0).Fade(0.6f), 2f))
            for (float bx = r * 1.2f; bx < w - r; bx += 38)
                c.DrawCircle(bx, h * (0.55f + 0.12f * MathF.Sin(bx)), h * 0.12f, bubble);
        c.Restore();
        // The gradient ends just below the shape, so the gloss still has a little white at its
        // lower edge.
        using var gloss = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(3, h * 0.45f, new[] { SKColors.White.Fade(0.7f), SKColors.White.Fade(0.1f) }) };
        c.DrawRoundRect(new SKRect(r * 0.6f, 3, w - r * 0.6f, h * 0.42f), h * 0.2f, h * 0.2f, gloss);
    }
}
