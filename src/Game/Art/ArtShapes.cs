using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Brushes and small motifs the pictures share: glows, sparkles, stars, bubbles, glass flasks.</summary>
internal static class ArtShapes
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A fill softened by a Gaussian blur of <paramref name="sigma"/> pixels.</summary>
    public static SKPaint Soft(SKColor color, float sigma) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Fill,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
    };

    public static SKShader Vertical(float top, float bottom, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Horizontal(float left, float right, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(right, 0), colors, stops, SKShaderTileMode.Clamp);

    /// <summary>
    /// An opaque top-to-bottom gradient laid down as one solid line per pixel row. Skia fills
    /// solid opaque spans many times faster than it shades a gradient, and a sky or a wall is
    /// most of a picture.
    /// </summary>
    public static void Rows(SKCanvas canvas, float left, float right, float top, float bottom, SKColor[] colors, float[] stops)
    {
        var clip = canvas.LocalClipBounds;
        int from = (int)MathF.Floor(Math.Max(top, clip.Top)), to = (int)MathF.Ceiling(Math.Min(bottom, clip.Bottom));
        using var paint = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill };
        for (int y = from; y < to; y++)
        {
            float t = (y + 0.5f - top) / (bottom - top);
            paint.Color = Sample(colors, stops, t).WithAlpha(255);
            canvas.DrawRect(left, y, right - left, 1, paint);
        }
    }

    /// <summary>The colour of a gradient at <paramref name="t"/> (0..1) given its stops.</summary>
    public static SKColor Sample(SKColor[] colors, float[] stops, float t)
    {
        if (t <= stops[0]) return colors[0];
        for (int i = 1; i < stops.Length; i++)
            if (t <= stops[i]) return ArtPalette.Mix(colors[i - 1], colors[i], (t - stops[i - 1]) / Math.Max(1e-5f, stops[i] - stops[i - 1]));
        return colors[^1];
    }

    /// <summary>
    /// A round glow fading to nothing, drawn as a gradient rather than a blur so a big one costs
    /// no more than a small one.
    /// </summary>
    public static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor color, float alpha, float core = 0f)
    {
        if (radius <= 0) return;
        using var paint = new SKPaint { IsAntialias = true };
        var colors = new[] { color.Fade(alpha), color.Fade(alpha * 0.55f), color.Fade(alpha * 0.18f), color.Fade(0) };
        var stops = new[] { core, core + (1 - core) * 0.3f, core + (1 - core) * 0.65f, 1f };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, stops, SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>An oval glow (the pool of light under a fire or a lamp).</summary>
    public static void OvalGlow(SKCanvas canvas, float x, float y, float rx, float ry, SKColor color, float alpha)
    {
        if (rx <= 0 || ry <= 0) return;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(1f, ry / rx);
        Glow(canvas, 0, 0, rx, color, alpha);
        canvas.Restore();
    }

    /// <summary>A four-pointed twinkle with a soft halo.</summary>
    public static void Sparkle(SKCanvas canvas, float x, float y, float size, SKColor color, float alpha = 1f)
    {
        Glow(canvas, x, y, size * 1.1f, color, alpha * 0.45f);
        using var star = new SKPathBuilder();
        float w = size * 0.16f;
        star.MoveTo(x, y - size);
        star.QuadTo(x + w, y - w, x + size, y);
        star.QuadTo(x + w, y + w, x, y + size);
        star.QuadTo(x - w, y + w, x - size, y);
        star.QuadTo(x - w, y - w, x, y - size);
        star.Close();
        using var path = star.Detach();
        using var paint = Fill(color.Fade(alpha));
        canvas.DrawPath(path, paint);
    }

    /// <summary>A field of stars in <paramref name="area"/>, fainter where <paramref name="density"/> says so.</summary>
    public static void Stars(SKCanvas canvas, ArtRandom rng, SKRect area, int count, Func<float, float, float>? density = null)
    {
        using var dot = Fill(SKColors.White);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(area.Left, area.Right), y = rng.Range(area.Top, area.Bottom);
            float keep = density?.Invoke(x, y) ?? 1f;
            float a = rng.Range(0.35f, 1f) * keep;
            float r = rng.Next() < 0.85f ? rng.Range(1.2f, 2.6f) : rng.Range(2.8f, 4.2f);
            if (a < 0.05f) continue;
            var tint = rng.Chance(0.3f) ? ArtPalette.GoldPale : rng.Chance(0.3f) ? ArtPalette.TealPale : SKColors.White;
            if (r > 3f) Glow(canvas, x, y, r * 4f, tint, a * 0.35f);
            dot.Color = tint.Fade(a);
            canvas.DrawCircle(x, y, r, dot);
        }
    }

    /// <summary>A glassy bubble: a faint body, a rim and a glint.</summary>
    public static void Bubble(SKCanvas canvas, float x, float y, float r, SKColor tint, float alpha = 1f)
    {
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.3f), r * 1.3f,
            new[] { tint.Fade(0.15f * alpha), tint.Fade(0.45f * alpha) }, null, SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, r, body);
        using var rim = Stroke(ArtShapes.Lighten(tint, 0.5f).Fade(0.85f * alpha), Math.Max(1.2f, r * 0.14f));
        canvas.DrawCircle(x, y, r, rim);
        using var glint = Fill(SKColors.White.Fade(0.9f * alpha));
        canvas.DrawOval(x - r * 0.38f, y - r * 0.4f, r * 0.26f, r * 0.18f, glint);
    }

    /// <summary>A lit candle standing in a brass dish at (x, bottom), with its pool of light.</summary>
    public static void Candle(SKCanvas canvas, float x, float bottom, float height, float halfWidth = 15f, float glow = 190f)
    {
        float k = halfWidth / 15f;
        Glow(canvas, x, bottom - height - 20 * k, glow, ArtPalette.Gold, 0.4f);
        using (var wax = new SKPaint { IsAntialias = true })
        {
            wax.Shader = Horizontal(x - halfWidth, x + halfWidth, new[] { ArtPalette.GoldPale, new SKColor(0xF0, 0xD8, 0xB0), new SKColor(0xB0, 0x88, 0x70) });
            canvas.DrawRoundRect(new SKRect(x - halfWidth, bottom - height, x + halfWidth, bottom), 5 * k, 5 * k, wax);
        }
        using (var melt = Fill(ArtPalette.GoldPale))
        {
            canvas.DrawRoundRect(new SKRect(x - halfWidth, bottom - height - 2, x + halfWidth, bottom - height + 9 * k), 5 * k, 5 * k, melt);
            canvas.DrawRoundRect(new SKRect(x - halfWidth * 0.55f, bottom - height, x - halfWidth * 0.2f, bottom - height + 26 * k), 4 * k, 4 * k, melt);
        }
        using (var dish = Fill(new SKColor(0xC8, 0x8A, 0x3A)))
            canvas.DrawOval(x, bottom - 2, halfWidth * 2, 8 * k, dish);
        using (var wick = Stroke(ArtPalette.Outline, 2.5f * k))
            canvas.DrawLine(x, bottom - height, x, bottom - height - 8 * k, wick);
        float fy = bottom - height - 4 * k;
        using var flame = new SKPathBuilder();
        flame.MoveTo(x, fy - 42 * k);
        flame.QuadTo(x + 13 * k, fy - 16 * k, x + 7 * k, fy - 6 * k);
        flame.QuadTo(x, fy, x - 7 * k, fy - 6 * k);
        flame.QuadTo(x - 13 * k, fy - 16 * k, x, fy - 42 * k);
        flame.Close();
        using var fp = flame.Detach();
        Glow(canvas, x, fy - 18 * k, 46 * k, ArtPalette.GoldLight, 0.8f);
        using var outer = Fill(ArtPalette.Gold);
        canvas.DrawPath(fp, outer);
        using var inner = Fill(ArtPalette.GoldPale);
        canvas.DrawOval(x, fy - 12 * k, 4 * k, 8 * k, inner);
    }

    public static SKColor Lighten(SKColor c, float t) => ArtPalette.Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    public static SKColor Darken(SKColor c, float t) => ArtPalette.Mix(c, SKColors.Black.WithAlpha(c.Alpha), t);

    /// <summary>
    /// Draws something that may cross the left or right edge of a picture meant to repeat
    /// sideways: the copies shifted by one width fill in the other edge, so the seam closes.
    /// </summary>
    public static void Wrapped(SKCanvas canvas, float width, float left, float right, Action<SKCanvas> draw)
    {
        draw(canvas);
        if (left < 0) Shifted(canvas, width, draw);
        if (right > width) Shifted(canvas, -width, draw);
    }

    static void Shifted(SKCanvas canvas, float dx, Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.Translate(dx, 0);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// A round-bottomed flask centred on the bowl at (x, y), bowl radius r, filled to
    /// <paramref name="level"/> (0..1 of the bowl) with glowing liquid and bubbles.
    /// </summary>
    public static void Flask(SKCanvas canvas, float x, float y, float r, SKColor liquid, float level, float outline, ArtRandom rng)
    {
        float neckW = r * 0.56f, neckH = r * 0.95f, lipW = r * 0.76f, lipH = r * 0.2f;
        float neckTop = y - r * 0.78f - neckH;
        using var glassB = new SKPathBuilder();
        // The bowl and neck as one outline so the stroke flows round the shoulder.
        float join = MathF.Asin(neckW / 2 / r);
        float startDeg = -90f + join * 180f / MathF.PI;
        float sweep = 360f - 2 * join * 180f / MathF.PI;
        glassB.MoveTo(x + neckW / 2, neckTop);
        glassB.LineTo(x + neckW / 2, y - r * MathF.Cos(join));
        glassB.ArcTo(new SKRect(x - r, y - r, x + r, y + r), startDeg, sweep, false);
        glassB.LineTo(x - neckW / 2, neckTop);
        glassB.Close();
        using var glass = glassB.Detach();

        Glow(canvas, x, y, r * 2.6f, liquid, 0.55f);
        using (var shadow = Soft(ArtPalette.Ink.Fade(0.45f), r * 0.12f))
        {
            canvas.Save();
            canvas.Translate(r * 0.06f, r * 0.12f);
            canvas.DrawPath(glass, shadow);
            canvas.Restore();
        }
        if (outline > 0)
        {
            using var rim = Stroke(ArtPalette.Outline, outline);
            canvas.DrawPath(glass, rim);
            using var lipRim = Stroke(ArtPalette.Outline, outline);
            canvas.DrawRoundRect(new SKRect(x - lipW / 2, neckTop - lipH * 0.6f, x + lipW / 2, neckTop + lipH * 0.4f), lipH / 2, lipH / 2, lipRim);
        }
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.35f, y - r * 0.4f), r * 1.6f,
                new[] { new SKColor(0xE8, 0xF4, 0xFF, 0x70), new SKColor(0x9A, 0x8C, 0xC8, 0x50), new SKColor(0x4A, 0x38, 0x78, 0x70) }, null, SKShaderTileMode.Clamp);
            canvas.DrawPath(glass, body);
        }

        // Liquid: everything of the bowl below a wavy surface.
        float surface = y + r - 2 * r * level;
        canvas.Save();
        canvas.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var waveB = new SKPathBuilder())
        {
            waveB.MoveTo(x - r * 1.2f, surface);
            float seg = r * 0.6f;
            for (float sx = x - r * 1.2f; sx < x + r * 1.2f; sx += seg)
                waveB.QuadTo(sx + seg / 2, surface + ((int)((sx - x) / seg) % 2 == 0 ? -r * 0.07f : r * 0.07f), sx + seg, surface);
            waveB.LineTo(x + r * 1.2f, y + r * 1.2f);
            waveB.LineTo(x - r * 1.2f, y + r * 1.2f);
            waveB.Close();
            using var wave = waveB.Detach();
            using var liquidPaint = new SKPaint { IsAntialias = true };
            liquidPaint.Shader = Vertical(surface, y + r, new[] { Lighten(liquid, 0.45f), liquid, Darken(liquid, 0.35f) }, new[] { 0f, 0.45f, 1f });
            canvas.DrawPath(wave, liquidPaint);
            using var foam = Stroke(Lighten(liquid, 0.7f), Math.Max(2f, r * 0.06f));
            canvas.DrawPath(wave, foam);
        }
        Glow(canvas, x, surface + r * 0.5f, r * 0.8f, Lighten(liquid, 0.6f), 0.45f);
        for (int i = 0; i < 6; i++)
        {
            float br = rng.Range(0.05f, 0.11f) * r;
            float bx = x + rng.Range(-0.6f, 0.6f) * r;
            float by = rng.Range(surface + br * 2, y + r * 0.8f);
            Bubble(canvas, bx, by, br, ArtPalette.TealPale, 0.9f);
        }
        canvas.Restore();

        // Glass sheen: a bright arc on the upper left and a glint lower right.
        using (var sheen = Stroke(SKColors.White.Fade(0.75f), r * 0.1f))
        {
            using var arcB = new SKPathBuilder();
            arcB.AddArc(new SKRect(x - r * 0.72f, y - r * 0.72f, x + r * 0.72f, y + r * 0.72f), 195, 60);
            using var arc = arcB.Detach();
            canvas.DrawPath(arc, sheen);
            canvas.DrawLine(x - neckW * 0.22f, neckTop + lipH, x - neckW * 0.22f, neckTop + neckH * 0.75f, sheen);
        }
        using (var glint = Fill(SKColors.White.Fade(0.6f)))
            canvas.DrawCircle(x + r * 0.5f, y + r * 0.45f, r * 0.07f, glint);

        // A lip round the mouth.
        using (var lip = new SKPaint { IsAntialias = true })
        {
            lip.Shader = Vertical(neckTop - lipH * 0.6f, neckTop + lipH * 0.4f, new[] { new SKColor(0xF4, 0xEE, 0xFF), new SKColor(0xA8, 0x9C, 0xD8) });
            canvas.DrawRoundRect(new SKRect(x - lipW / 2, neckTop - lipH * 0.6f, x + lipW / 2, neckTop + lipH * 0.4f), lipH / 2, lipH / 2, lip);
        }
    }
}
