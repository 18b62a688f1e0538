/*
 * Paints a full-screen picture of an open book on a stand, with light, runes and a magic circle
 * rising above it. Paint scales a 1080 x 1920 layout to the target and calls the layers from back
 * to front, placing most of them relative to one centre point. Book is the main piece: it builds
 * the leaves with Page and fills them through PageContent, clipped to the leaf. Rune is shared by
 * the circle, the pages and the floating sparks. Runes take a varying number of values from the
 * common random source, so a change to one layer affects those after it.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The cover shown while a scene changes: an open spellbook whose runes glow on a plum field.</summary>
internal static class TransitionPainter
{
    static readonly SKColor Leather = new(0x6A, 0x22, 0x44);
    static readonly SKColor LeatherDark = new(0x3A, 0x10, 0x28);
    static readonly SKColor Parchment = new(0xFB, 0xEE, 0xD2);
    static readonly SKColor ParchmentShade = new(0xDC, 0xB8, 0x88);
    static readonly SKColor InkBrown = new(0x7A, 0x50, 0x3A);

    public static void Paint(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        canvas.Save();
        canvas.Scale(w / 1080f, h / 1920f);
        Background(canvas, rng);
        const float cx = 540, cy = 1000;
        MagicCircle(canvas, cx, cy - 360, 390, rng);
        // The rays start at y 940, between the page edges at 740 and 1260, so they must come
        // before Book, which hides the point where they meet.
        Rays(canvas, cx, cy - 60, rng);
        // The stand's bracket begins 40 above the y given here, at 1260, and the book painted next
        // covers that joint.
        Lectern(canvas, cx, cy + 300);
        Book(canvas, cx, cy, rng);
        LightAbove(canvas, cx, cy - 100, rng);
        Foreground(canvas, rng);
        canvas.Restore();
    }

    /// <summary>
    /// The star weight grows with the distance from y = 1000, where it is 0.5, through 0.75 at y
    /// 550 to 1 at 900 or more away. This keeps the area round the book calmer than the top and
    /// bottom.
    /// </summary>
    static void Background(SKCanvas canvas, ArtRandom rng)
    {
        ArtShapes.Rows(canvas, 0, 1080, 0, 1920, new[] { ArtPalette.Night, ArtPalette.Indigo, ArtPalette.Plum, ArtPalette.Indigo, ArtPalette.Night },
            new[] { 0f, 0.2f, 0.45f, 0.8f, 1f });
        ArtShapes.Glow(canvas, 540, 820, 640, ArtPalette.Mauve, 0.38f);
        // Faint star-dust and a few big soft motes, so the field is never flat.
        ArtShapes.Stars(canvas, rng, new SKRect(0, 0, 1080, 1920), 180, (x, y) => 0.5f + 0.5f * Math.Clamp(MathF.Abs(y - 1000) / 900f, 0, 1));
        for (int i = 0; i < 8; i++)
            ArtShapes.Glow(canvas, rng.Range(0f, 1080f), rng.Range(0f, 1920f), rng.Range(70f, 160f), rng.Chance(0.5f) ? ArtPalette.Mauve : ArtPalette.TealDeep, 0.2f);
    }

    static void MagicCircle(SKCanvas canvas, float x, float y, float r, ArtRandom rng)
    {
        ArtShapes.Glow(canvas, x, y, r * 1.2f, ArtPalette.Teal, 0.3f);
        using var ring = ArtShapes.Stroke(ArtPalette.GoldLight.Fade(0.55f), 4f);
        canvas.DrawCircle(x, y, r, ring);
        canvas.DrawCircle(x, y, r * 0.82f, ring);
        using var thin = ArtShapes.Stroke(ArtPalette.TealLight.Fade(0.5f), 2f);
        canvas.DrawCircle(x, y, r * 0.9f, thin);
        canvas.DrawCircle(x, y, r * 0.45f, thin);
        // Runes round the band between the two rings.
        int count = 24;
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count;
            canvas.Save();
            // The radius 0.91 r is the middle between the outer ring at r and the inner one at
            // 0.82 r. With r = 390 that leaves about 35 on both sides, enough for a rune of size
            // 24.
            canvas.Translate(x + MathF.Cos(a) * r * 0.91f, y + MathF.Sin(a) * r * 0.91f);
            // The quarter turn makes a rune's top point away from the centre. At the top of the
            // circle the angle is 270 degrees, the sum is 360, and the rune stands upright.
            canvas.RotateRadians(a + MathF.PI / 2);
            Rune(canvas, 0, 0, 24, rng, ArtPalette.GoldLight.Fade(0.7f), 2.5f);
            canvas.Restore();
        }
        // A six-pointed star of two triangles.
        using var star = ArtShapes.Stroke(ArtPalette.TealLight.Fade(0.45f), 3f);
        for (int t = 0; t < 2; t++)
        {
            using var b = new SKPathBuilder();
            for (int k = 0; k < 3; k++)
            {
                // The first triangle starts straight up at -90 degrees and the second half a turn
                // later, pointing down. Corners follow at steps of 120 degrees, just inside the
                // ring at 0.82 r.
                float a = -MathF.PI / 2 + t * MathF.PI + k * MathF.Tau / 3;
                var p = new SKPoint(x + MathF.Cos(a) * r * 0.8f, y + MathF.Sin(a) * r * 0.8f);
                if (k == 0) b.MoveTo(p); else b.LineTo(p);
            }
            b.Close();
            using var path = b.Detach();
            canvas.DrawPath(path, star);
        }
    }

    /// <summary>A made-up glyph: a few strokes between points of a 3 x 3 grid, sometimes with a ring or a dot.</summary>
    static void Rune(SKCanvas canvas, float x, float y, float size, ArtRandom rng, SKColor color, float width)
    {
        using var pen = ArtShapes.Stroke(color, width);
        float half = size / 2;
        // Numbers the grid points row by row: 0 is top left, 4 the centre and 8 bottom right. With
        // size 24, index 5 gives column 2 and row 1, which is (x + 12, y).
        SKPoint P(int i) => new(x - half + (i % 3) * half, y - half + (i / 3) * half);
        using var b = new SKPathBuilder();
        int from = rng.Range(0, 9);
        b.MoveTo(P(from));
        int strokes = rng.Range(2, 4);
        for (int s = 0; s < strokes; s++)
        {
            int to = rng.Range(0, 9);
            // Moves a repeated point on by 4, wrapping at 9, so that no stroke has zero length: a
            // second 7 becomes 11 % 9 = 2.
            if (to == from) to = (to + 4) % 9;
            // The centre point pulls a curved stroke inwards. If the stroke starts or ends at
            // point 4 it comes out straight.
            if (rng.Chance(0.3f)) b.QuadTo(P(4), P(to)); else b.LineTo(P(to));
            from = to;
        }
        using var path = b.Detach();
        canvas.DrawPath(path, pen);
        if (rng.Chance(0.35f)) canvas.DrawCircle(x, y - half * 0.2f, half * 0.42f, pen);
        if (rng.Chance(0.4f))
        {
            using var dot = ArtShapes.Fill(color);
            canvas.DrawCircle(x + half * 0.6f, y + half * 0.7f, width * 0.9f, dot);
        }
    }

    static void Book(SKCanvas canvas, float cx, float cy, ArtRandom rng)
    {
        const float halfW = 430, pageH = 520;
        // With cy = 1000 the pages run from 740 to 1260; the paths below bulge past these values.
        float top = cy - pageH / 2, bottom = cy + pageH / 2;

        // The cover peeks out round the pages.
        using (var cover = new SKPaint { IsAntialias = true })
        {
            using var b = new SKPathBuilder();
            // The cover stands out 24 beyond the pages at the top corners and 14 at the bottom
            // ones. The right half repeats the left half's offsets in reverse order, so a change
            // on one side needs its twin.
            b.MoveTo(cx, top + 10);
            b.CubicTo(cx - 160, top - 40, cx - 330, top - 30, cx - halfW - 24, top + 6);
            b.LineTo(cx - halfW - 14, bottom + 40);
            b.CubicTo(cx - 330, bottom + 4, cx - 160, bottom + 6, cx, bottom + 58);
            b.CubicTo(cx + 160, bottom + 6, cx + 330, bottom + 4, cx + halfW + 14, bottom + 40);
            b.LineTo(cx + halfW + 24, top + 6);
            b.CubicTo(cx + 330, top - 30, cx + 160, top - 40, cx, top + 10);
            b.Close();
            using var p = b.Detach();
            // A gradient, not a blur: blurring something this big is slow.
            ArtShapes.OvalGlow(canvas, cx, bottom + 10, halfW + 90, 140, SKColors.Black, 0.55f);
            cover.Shader = ArtShapes.Vertical(top - 40, bottom + 60, new[] { Leather, LeatherDark });
            canvas.DrawPath(p, cover);
            using var trim = ArtShapes.Stroke(ArtPalette.GoldDeep, 4f);
            canvas.DrawPath(p, trim);
        }
        // Gold corners on the cover.
        foreach (var (x, y, sx) in new[] { (cx - halfW - 18, bottom + 36, 1f), (cx + halfW + 18, bottom + 36, -1f) })
        {
            using var corner = ArtShapes.Fill(ArtPalette.Gold);
            using var b = new SKPathBuilder();
            // The factor sx points towards the spine, 1 on the left and -1 on the right, so one
            // outline serves both corners. The leaves are painted later and may overlap it.
            b.MoveTo(x, y); b.LineTo(x + sx * 60, y - 6); b.QuadTo(x + sx * 20, y - 20, x + sx * 4, y - 64); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, corner);
        }

        // Page edges stacked under each leaf, then the leaves themselves.
        for (int side = -1; side <= 1; side += 2)
        {
            // The deepest sheet comes first. Deeper ones sit lower and slightly narrower, so their
            // lower edges show in steps of 6: layer 4 ends 24 below the top leaf and is 12
            // narrower.
            for (int layer = 4; layer >= 0; layer--)
            {
                using var leaf = Page(cx, top + layer * 5, bottom + layer * 6, halfW - layer * 3, side);
                using var paint = ArtShapes.Fill(layer == 0 ? Parchment : ArtPalette.Mix(ParchmentShade, InkBrown, layer * 0.08f));
                if (layer == 0)
                {
                    // The gradient runs from the outer edge to the spine, so swapping the sign of
                    // side mirrors it, and both pages darken towards the middle. The shader
                    // replaces the plain colour set above.
                    paint.Shader = ArtShapes.Horizontal(cx + side * halfW, cx, new[] { ArtPalette.Mix(Parchment, ParchmentShade, 0.25f), Parchment, Parchment, ParchmentShade }, new[] { 0f, 0.2f, 0.75f, 1f });
                }
                canvas.DrawPath(leaf, paint);
            }
            using var page = Page(cx, top, bottom, halfW, side);
            canvas.Save();
            // Glows and ink on the page would otherwise spill over its curved edge. The outline is
            // built again with layer 0's values, because the painted leaf is disposed at the end
            // of its loop pass.
            canvas.ClipPath(page, SKClipOperation.Intersect, true);
            PageContent(canvas, cx, top, side, rng);
            canvas.Restore();
        }
        // The gutter's shadow and a ribbon bookmark.
        using (var gutter = new SKPaint { IsAntialias = true })
        {
            // Painted after both pages because it straddles their seam; it is darkest at cx and
            // clear 40 to either side.
            gutter.Shader = ArtShapes.Horizontal(cx - 40, cx + 40, new[] { SKColors.Transparent, InkBrown.Fade(0.45f), SKColors.Transparent });
            canvas.DrawRect(cx - 40, top, 80, pageH + 10, gutter);
        }
        using (var ribbon = ArtShapes.Fill(new SKColor(0xC8, 0x3A, 0x52)))
        {
            using var b = new SKPathBuilder();
            // The ribbon hangs past the book's lower edge onto the stand. Its middle lower point
            // is 15 to 20 higher than the outer ones, which cuts the notch.
            b.MoveTo(cx + 8, bottom - 20); b.LineTo(cx + 34, bottom - 20); b.LineTo(cx + 44, bottom + 130); b.LineTo(cx + 30, bottom + 115); b.LineTo(cx + 18, bottom + 135); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, ribbon);
        }
    }

    /// <summary>
    /// Returns a path that the caller owns and must dispose. A side of -1 or 1 mirrors the leaf
    /// about cx; both leaves share the points at top + 30 and bottom + 28 on the spine, so they
    /// meet without a gap.
    /// </summary>
    static SKPath Page(float cx, float top, float bottom, float halfW, int side)
    {
        float s = side;
        using var b = new SKPathBuilder();
        b.MoveTo(cx, top + 30);
        b.CubicTo(cx + s * 120, top - 20, cx + s * 300, top - 20, cx + s * halfW, top + 8);
        b.LineTo(cx + s * (halfW - 6), bottom + 8);
        b.CubicTo(cx + s * 300, bottom - 20, cx + s * 120, bottom - 16, cx, bottom + 28);
        b.Close();
        return b.Detach();
    }

    static void PageContent(SKCanvas canvas, float cx, float top, int side, ArtRandom rng)
    {
        // The writing margin. With cx = 540 the left page starts at 160 and the right one at 610,
        // which keeps the content clear of the shaded spine.
        float left = side < 0 ? cx - 380 : cx + 70;
        if (side < 0)
        {
            // A diagram of a flask over a few lines of faded writing.
            ArtShapes.Flask(canvas, left + 150, top + 170, 62, ArtPalette.Teal, 0.55f, 5f, rng);
            for (int i = 0; i < 6; i++)
                InkLine(canvas, left + 10, top + 300 + i * 32, rng.Range(200f, 290f));
        }
        else
        {
            // Glowing runes, a sigil and more writing.
            for (int row = 0; row < 2; row++)
                for (int col = 0; col < 5; col++)
                {
                    // Two rows of five: x runs from 640 to 872 and y is 830 or 892 in the book's
                    // present place.
                    float rx = left + 30 + col * 58, ry = top + 90 + row * 62;
                    ArtShapes.Glow(canvas, rx, ry, 34, ArtPalette.Teal, 0.45f);
                    Rune(canvas, rx, ry, 30, rng, ArtPalette.TealDeep, 4.5f);
                }
            float sx = left + 145, sy = top + 330;
            ArtShapes.Glow(canvas, sx, sy, 120, ArtPalette.Gold, 0.5f);
            using var gold = ArtShapes.Stroke(ArtPalette.GoldDeep, 4f);
            canvas.DrawCircle(sx, sy, 70, gold);
            canvas.DrawCircle(sx, sy, 50, gold);
            for (int k = 0; k < 8; k++)
            {
                // Eight short spokes, 45 degrees apart, join the circles of radius 50 and 70 and
                // leave the inside free for the rune.
                float a = k * MathF.Tau / 8;
                canvas.DrawLine(sx + MathF.Cos(a) * 50, sy + MathF.Sin(a) * 50, sx + MathF.Cos(a) * 70, sy + MathF.Sin(a) * 70, gold);
            }
            Rune(canvas, sx, sy, 44, rng, ArtPalette.GoldDeep, 5f);
            for (int i = 0; i < 2; i++)
                InkLine(canvas, left + 10, top + 440 + i * 30, rng.Range(180f, 270f));
        }
    }

    static void InkLine(SKCanvas canvas, float x, float y, float length)
    {
        using var ink = ArtShapes.Stroke(InkBrown.Fade(0.4f), 5f);
        canvas.DrawLine(x, y, x + length, y, ink);
    }

    /// <summary>Shafts of light fanning up from the open pages; the book covers their roots.</summary>
    static void Rays(SKCanvas canvas, float x, float y, ArtRandom rng)
    {
        using var ray = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 9; i++)
        {
            // Ray 4 points straight up and the others fan out to 0.68 radians, about 39 degrees,
            // on either side. The random shift of 0.04 is less than half the 0.17 step, so rays
            // keep their order.
            float a = -MathF.PI / 2 + (i - 4) * 0.17f + rng.Range(-0.04f, 0.04f);
            float len = rng.Range(720f, 900f), half = rng.Range(0.025f, 0.05f);
            var tip = new SKPoint(x + MathF.Cos(a) * len, y + MathF.Sin(a) * len);
            var c1 = new SKPoint(x + MathF.Cos(a - half) * len, y + MathF.Sin(a - half) * len);
            var c2 = new SKPoint(x + MathF.Cos(a + half) * len, y + MathF.Sin(a + half) * len);
            // The gradient follows the direction of its ray and reaches zero alpha at the tip, so
            // the far edge of the triangle does not show. It has to be rebuilt for every ray while
            // the paint itself is reused.
            ray.Shader = SKShader.CreateLinearGradient(new SKPoint(x, y), tip,
                new[] { ArtPalette.TealLight.Fade(0.3f), ArtPalette.TealLight.Fade(0.1f), ArtPalette.TealLight.Fade(0f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            using var b = new SKPathBuilder();
            b.MoveTo(x, y); b.LineTo(c1); b.LineTo(c2); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, ray);
        }
    }

    /// <summary>The carved stand the book rests on.</summary>
    static void Lectern(SKCanvas canvas, float x, float top)
    {
        ArtShapes.OvalGlow(canvas, x, top + 470, 360, 50, SKColors.Black, 0.6f);
        var wood = new[] { new SKColor(0x7A, 0x48, 0x36), new SKColor(0x4A, 0x2A, 0x26), new SKColor(0x24, 0x12, 0x18) };
        // One paint serves column, bracket and foot. Its shader is set anew before each shape,
        // since the gradient's direction and extent are tied to that shape's position.
        using var paint = new SKPaint { IsAntialias = true };
        // The column, swelling in the middle, under a bracket that holds the book.
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(x - 75, top); b.LineTo(x + 75, top);
            // The column ends at top + 380, ten units inside the foot that starts at top + 370,
            // and the bracket is painted over its upper end.
            b.CubicTo(x + 55, top + 140, x + 130, top + 250, x + 64, top + 380);
            b.LineTo(x - 64, top + 380);
            b.CubicTo(x - 130, top + 250, x - 55, top + 140, x - 75, top);
            b.Close();
            using var p = b.Detach();
            paint.Shader = ArtShapes.Horizontal(x - 90, x + 90, wood);
            canvas.DrawPath(p, paint);
        }
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(x - 250, top - 40); b.LineTo(x + 250, top - 40);
            b.QuadTo(x + 120, top - 10, x + 80, top + 40); b.LineTo(x - 80, top + 40);
            b.QuadTo(x - 120, top - 10, x - 250, top - 40); b.Close();
            using var p = b.Detach();
            paint.Shader = ArtShapes.Vertical(top - 40, top + 40, wood);
            canvas.DrawPath(p, paint);
        }
        // The foot.
        var foot = new SKRect(x - 210, top + 370, x + 210, top + 470);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(foot.Left + 40, foot.Top); b.LineTo(foot.Right - 40, foot.Top);
            b.QuadTo(foot.Right, foot.Top + 20, foot.Right, foot.Bottom); b.LineTo(foot.Left, foot.Bottom);
            b.QuadTo(foot.Left, foot.Top + 20, foot.Left + 40, foot.Top); b.Close();
            using var p = b.Detach();
            paint.Shader = ArtShapes.Vertical(foot.Top, foot.Bottom, wood);
            canvas.DrawPath(p, paint);
        }
        using var trim = ArtShapes.Stroke(ArtPalette.GoldDeep, 5f);
        canvas.DrawLine(x - 70, top + 190, x + 74, top + 190, trim);
        canvas.DrawLine(foot.Left + 30, foot.Top + 14, foot.Right - 30, foot.Top + 14, trim);
        using var knob = ArtShapes.Fill(ArtPalette.Gold);
        // The knob goes on after the trim line so that it covers the line's middle.
        canvas.DrawCircle(x, top + 190, 12, knob);
    }

    /// <summary>Mist along the bottom and two candles keeping the book company.</summary>
    static void Foreground(SKCanvas canvas, ArtRandom rng)
    {
        // Seven patches of mist, from x -60 to 1020 before their random shift. They come before
        // the candles, which therefore stand in front.
        for (float x = -60; x < 1160; x += 180)
            ArtShapes.OvalGlow(canvas, x + rng.Range(-40f, 40f), 1830 + rng.Range(-30f, 30f), rng.Range(220f, 300f), rng.Range(50f, 70f), new SKColor(0xC8, 0x9C, 0xD8), 0.2f);
        ArtShapes.Candle(canvas, 150, 1740, 150, 22f, 230f);
        ArtShapes.Candle(canvas, 235, 1770, 90, 18f, 160f);
        ArtShapes.Candle(canvas, 930, 1750, 120, 22f, 220f);
    }

    static void LightAbove(SKCanvas canvas, float cx, float cy, ArtRandom rng)
    {
        ArtShapes.OvalGlow(canvas, cx, cy + 20, 400, 150, ArtPalette.TealLight, 0.28f);
        // Runes and sparks drifting up out of the book.
        for (int i = 0; i < 16; i++)
        {
            float t = rng.Next();
            // One t sets both height and spread, so the runes fill a widening cone: at t = 0 they
            // lie within 120 of cx and 40 above cy, at t = 0.5 within 270 and 340 above.
            float x = cx + rng.Range(-1f, 1f) * (120 + t * 300), y = cy - 40 - t * 600;
            var color = rng.Chance(0.5f) ? ArtPalette.TealLight : ArtPalette.GoldLight;
            ArtShapes.Glow(canvas, x, y, 40, color, 0.5f);
            Rune(canvas, x, y, rng.Range(22f, 38f), rng, color.Fade(0.95f), 3.5f);
        }
        for (int i = 0; i < 24; i++)
        {
            float t = rng.Next();
            // Sparkles use a wider and taller cone than the runes: at t = 0.5 they lie within 340
            // of cx and 350 above cy.
            ArtShapes.Sparkle(canvas, cx + rng.Range(-1f, 1f) * (150 + t * 380), cy - t * 700, rng.Range(5f, 13f), rng.Chance(0.5f) ? ArtPalette.GoldPale : ArtPalette.TealPale, rng.Range(0.5f, 1f));
        }
    }
}
