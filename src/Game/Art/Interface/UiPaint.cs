using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The strokes every interface picture is built from: raised slabs and discs with a dark line,
/// a lip and a gloss, soft shadows, gold embossing, outlined lettering and emoji stickers.
/// </summary>
internal static class UiPaint
{
    /// <summary>The dark line round every control; thick enough to read at half size.</summary>
    public const float Line = 4f;

    public static readonly SKColor[] GoldRamp = { ArtPalette.GoldPale, ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDeep, new(0xA8, 0x5E, 0x1C) };
    public static readonly float[] GoldStops = { 0f, 0.22f, 0.5f, 0.8f, 1f };

    public static SKPath RoundRect(SKRect r, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(r, radius, radius, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Circle(float x, float y, float r)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(x, y, r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Poly(params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        b.AddPoly(points, true);
        return b.Detach();
    }

    /// <summary>A star of <paramref name="points"/> tips, the first one straight up.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5, float degrees = 0f)
    {
        var p = new SKPoint[points * 2];
        for (int i = 0; i < p.Length; i++)
        {
            float a = (degrees - 90f + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            p[i] = new SKPoint(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        return Poly(p);
    }

    /// <summary>A soft shadow of the path, dropped by <paramref name="dy"/>.</summary>
    public static void Shadow(SKCanvas c, SKPath path, float dy, float sigma, float alpha = 0.45f, float dx = 0f)
    {
        using var soft = ArtShapes.Soft(ArtPalette.Ink.Fade(alpha), sigma);
        c.Save();
        c.Translate(dx, dy);
        c.DrawPath(path, soft);
        c.Restore();
    }

    public static void Fill(SKCanvas c, SKPath path, SKColor color)
    {
        using var p = ArtShapes.Fill(color);
        c.DrawPath(path, p);
    }

    public static void Fill(SKCanvas c, SKPath path, SKShader shader)
    {
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(path, p);
    }

    public static void Stroke(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var p = ArtShapes.Stroke(color, width);
        c.DrawPath(path, p);
    }

    /// <summary>Fills the path in polished gold with the dark line round it; the light falls from the top.</summary>
    public static void Gold(SKCanvas c, SKPath path, float line = Line)
    {
        var b = path.Bounds;
        if (line > 0) Stroke(c, path, ArtPalette.Outline, line * 2);
        Fill(c, path, ArtShapes.Vertical(b.Top, b.Bottom, GoldRamp, GoldStops));
        // A bright bevel along the upper edges.
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var bevel = ArtShapes.Stroke(SKColors.White.Fade(0.55f), Math.Max(1.5f, b.Height * 0.04f)))
        {
            c.Translate(0, Math.Max(1.5f, b.Height * 0.03f));
            c.DrawPath(path, bevel);
        }
        c.Restore();
    }

    /// <summary>
    /// A raised rounded slab: soft shadow, dark line, a lip underneath and a glossy face.
    /// <paramref name="area"/> is the outside of the dark line; the shadow falls below it.
    /// </summary>
    public static void Slab(SKCanvas c, SKRect area, float radius, UiTone tone, float lip = 10f)
    {
        using (var outer = RoundRect(area, radius))
        {
            Shadow(c, outer, 6f, 5f, 0.5f);
            Fill(c, outer, ArtPalette.Outline);
        }
        var inner = Inset(area, Line);
        float r = Math.Max(2f, radius - Line);
        using (var lipPath = RoundRect(inner, r))
            Fill(c, lipPath, tone.Lip);
        var face = new SKRect(inner.Left, inner.Top, inner.Right, inner.Bottom - lip);
        using var facePath = RoundRect(face, r);
        Fill(c, facePath, ArtShapes.Vertical(face.Top, face.Bottom, new[] { tone.Light, tone.Mid, tone.Dark }, new[] { 0f, 0.5f, 1f }));
        c.Save();
        c.ClipPath(facePath, SKClipOperation.Intersect, true);
        // The face's own rim: lit along the top, shaded along the foot.
        using (var rimLight = ArtShapes.Stroke(ArtShapes.Lighten(tone.Light, 0.5f).Fade(0.9f), 3f))
        {
            c.Save();
            c.Translate(0, 2.5f);
            c.DrawPath(facePath, rimLight);
            c.Restore();
        }
        using (var rimDark = ArtShapes.Stroke(tone.Dark.Fade(0.9f), 3f))
        {
            c.Save();
            c.Translate(0, -2.5f);
            c.DrawPath(facePath, rimDark);
            c.Restore();
        }
        c.Restore();
        var gloss = new SKRect(face.Left + r * 0.55f, face.Top + 6f, face.Right - r * 0.55f, face.Top + face.Height * 0.46f);
        using var glossPath = RoundRect(gloss, Math.Min(r * 0.7f, gloss.Height / 2));
        Fill(c, glossPath, ArtShapes.Vertical(gloss.Top, gloss.Bottom, new[] { SKColors.White.Fade(0.6f), SKColors.White.Fade(0.08f) }));
    }

    /// <summary>A raised round button of radius <paramref name="r"/> (the outside of its dark line).</summary>
    public static void Disc(SKCanvas c, float x, float y, float r, UiTone tone, bool goldRim = false)
    {
        using (var outer = Circle(x, y, r))
        {
            Shadow(c, outer, r * 0.07f, r * 0.05f, 0.5f);
            Fill(c, outer, ArtPalette.Outline);
        }
        float inner = r - Line;
        if (goldRim)
        {
            using var rim = Circle(x, y, inner);
            Fill(c, rim, ArtShapes.Vertical(y - inner, y + inner, GoldRamp, GoldStops));
            inner -= Math.Max(5f, r * 0.085f);
            using var line = Circle(x, y, inner);
            Fill(c, line, ArtPalette.Outline.Fade(0.85f));
            inner -= 2f;
        }
        float lip = Math.Max(4f, r * 0.09f);
        using (var lipPath = Circle(x, y, inner))
            Fill(c, lipPath, tone.Lip);
        float fr = inner - lip * 0.5f, fy = y - lip * 0.5f;
        using var face = Circle(x, fy, fr);
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(x - fr * 0.3f, fy - fr * 0.45f), fr * 1.6f,
                new[] { tone.Light, tone.Mid, tone.Dark }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(face, body);
        }
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        using (var rimDark = ArtShapes.Stroke(tone.Dark, Math.Max(2f, fr * 0.05f)))
            c.DrawCircle(x, fy - fr * 0.03f, fr, rimDark);
        c.Restore();
        using var gloss = new SKPaint { IsAntialias = true };
        gloss.Shader = ArtShapes.Vertical(fy - fr * 0.9f, fy - fr * 0.1f, new[] { SKColors.White.Fade(0.6f), SKColors.White.Fade(0.05f) });
        c.DrawOval(x, fy - fr * 0.5f, fr * 0.68f, fr * 0.38f, gloss);
    }

    /// <summary>A dark sunken well: the floor darker at the top, where its lip shades it.</summary>
    public static void Well(SKCanvas c, SKRect area, float radius, SKColor top, SKColor bottom, float alpha = 1f)
    {
        using var path = RoundRect(area, radius);
        Fill(c, path, ArtShapes.Vertical(area.Top, area.Bottom, new[] { ArtShapes.Darken(top, 0.35f).Fade(alpha), top.Fade(alpha), bottom.Fade(alpha) }, new[] { 0f, 0.25f, 1f }));
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = SKColors.Black.Fade(0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
        {
            using var down = RoundRect(new SKRect(area.Left - 2, area.Top + 3, area.Right + 2, area.Bottom + 12), radius);
            c.DrawPath(down, inner);
        }
        c.Restore();
        using var lit = ArtShapes.Stroke(SKColors.White.Fade(0.16f), 2f);
        c.DrawLine(area.Left + radius, area.Bottom - 1.5f, area.Right - radius, area.Bottom - 1.5f, lit);
    }

    /// <summary>Text centred on <paramref name="x"/> with its baseline at <paramref name="y"/>, ringed with the dark line.</summary>
    public static void Label(SKCanvas c, string text, float x, float y, float size, SKTypeface face, SKShader fill, float outline, SKColor? outlineColor = null)
    {
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        float w = font.MeasureText(text);
        using var path = font.GetTextPath(text, new SKPoint(x - w / 2, y));
        if (path == null || path.IsEmpty) return;
        using (var under = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round, Color = outlineColor ?? ArtPalette.Outline })
        {
            c.Save();
            c.Translate(0, outline * 0.6f);
            c.DrawPath(path, under);
            c.Restore();
            c.DrawPath(path, under);
        }
        using var p = new SKPaint { IsAntialias = true, Shader = fill };
        c.DrawPath(path, p);
    }

    public static SKShader Solid(SKColor color) => SKShader.CreateColor(color);

    /// <summary>
    /// An emoji picture as a sticker, ringed in the dark line. When the picture is missing a
    /// plain disc of <paramref name="fallback"/> marks the place, so the control still reads.
    /// </summary>
    public static void Emoji(SKCanvas c, string name, float x, float y, float size, float degrees = 0f, float outline = 5f, SKColor? fallback = null, SKColorFilter? filter = null)
    {
        if (UiEmoji.Draw(c, name, x, y, size, degrees, outline, filter)) return;
        using var disc = Circle(x, y, size * 0.38f);
        Stroke(c, disc, ArtPalette.Outline, outline * 2);
        Fill(c, disc, fallback ?? ArtPalette.Mauve);
    }

    public static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
