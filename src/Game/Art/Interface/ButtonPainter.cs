/*
 * Paints button faces and the glyphs on them. Slab, Round and PageArrow take their options first
 * and return a painter with the same signature as Close and Back, so all five can be used alike.
 * Close and Back lay down a disc, build an open path over it and pass that to Glyph, which other
 * painters call too. Nothing here draws from the generator, so the result depends only on the size
 * and the options.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Buttons: sliced slabs for captions, discs for icons, and the close, back and page arrows.</summary>
internal static class ButtonPainter
{
    /// <summary>A caption button of one tone; 9-sliced, the caption is laid over it.</summary>
    public static Action<SKCanvas, int, int, ArtRandom> Slab(UiTone tone) => (c, w, h, rng) =>
        UiPaint.Slab(c, new SKRect(8, 6, w - 8, h - 14), 42, tone, 13);

    /// <summary>A round base for an icon: plum with a gold ring, or plain gold.</summary>
    public static Action<SKCanvas, int, int, ArtRandom> Round(UiTone tone, bool goldRim) => (c, w, h, rng) =>
        UiPaint.Disc(c, w / 2f, h / 2f - 4, w / 2f - 8, tone, goldRim);

    public static void Close(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // The centre sits 3 pixels high to leave more room below the disc: on a 128 square r is
        // 57, and the disc spans 4 to 118 from top to bottom.
        float x = w / 2f, y = h / 2f - 3, r = w / 2f - 7;
        UiPaint.Disc(c, x, y, r, UiTone.Red, goldRim: true);
        float fy = y - r * 0.06f, arm = r * 0.34f;
        using var cross = new SKPathBuilder();
        // Each bar starts with its own MoveTo, so the two strokes cross without being joined.
        cross.MoveTo(x - arm, fy - arm);
        cross.LineTo(x + arm, fy + arm);
        cross.MoveTo(x + arm, fy - arm);
        cross.LineTo(x - arm, fy + arm);
        using var path = cross.Detach();
        Glyph(c, path, r * 0.2f);
    }

    public static void Back(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float x = w / 2f, y = h / 2f - 3, r = w / 2f - 7;
        UiPaint.Disc(c, x, y, r, UiTone.Plum, goldRim: true);
        float fy = y - r * 0.06f, s = r * 0.36f;
        using var arrow = new SKPathBuilder();
        arrow.MoveTo(x + s * 1.05f, fy);
        // The shaft stops 0.05s short of the arrowhead's point, so its end stays under the corner.
        arrow.LineTo(x - s * 0.95f, fy);
        arrow.MoveTo(x - s * 0.15f, fy - s * 0.85f);
        arrow.LineTo(x - s * 1.0f, fy);
        arrow.LineTo(x - s * 0.15f, fy + s * 0.85f);
        using var path = arrow.Detach();
        Glyph(c, path, r * 0.19f);
    }

    /// <summary>A fat gold page arrow; <paramref name="dir"/> -1 points left, 1 right.</summary>
    public static Action<SKCanvas, int, int, ArtRandom> PageArrow(int dir) => (c, w, h, rng) =>
    {
        float cx = w / 2f, cy = h / 2f - 4;
        float len = w * 0.36f, half = h * 0.36f, shaft = h * 0.16f;
        // dir multiplies each offset from cx, so -1 mirrors the arrow; other values would stretch
        // it, and 0 would flatten it. With w = 100 and dir = 1 the tip is at 86, the back at 14
        // and the neck at 51.8.
        float tip = cx + dir * len, back = cx - dir * len, neck = cx + dir * len * 0.05f;
        using var path = UiPaint.Poly(
            new SKPoint(tip, cy), new SKPoint(neck, cy - half), new SKPoint(neck, cy - shaft),
            new SKPoint(back, cy - shaft), new SKPoint(back, cy + shaft), new SKPoint(neck, cy + shaft), new SKPoint(neck, cy + half));
        // Drawn grown by a round stroke, so every corner of the arrow is soft.
        const float grow = 14f;
        using (var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = grow, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Ink.Fade(0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
        {
            c.Save();
            c.Translate(0, 6);
            c.DrawPath(path, shadow);
            c.Restore();
        }
        using (var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = grow + UiPaint.Line * 2, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline })
            c.DrawPath(path, line);
        using (var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = grow, StrokeJoin = SKStrokeJoin.Round })
        {
            // The 7 added at both ends is half of grow, so the gradient spans the thickened arrow;
            // change the two together.
            gold.Shader = ArtShapes.Vertical(cy - half - 7, cy + half + 7, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep, new SKColor(0xA8, 0x5E, 0x1C) }, new[] { 0f, 0.35f, 0.75f, 1f });
            c.DrawPath(path, gold);
        }
        c.Save();
        // The clip is the arrow before thickening, so the gloss keeps 7 pixels away from the
        // gold's edge.
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var gloss = new SKPaint { IsAntialias = true })
        {
            gloss.Shader = ArtShapes.Vertical(cy - half, cy, new[] { SKColors.White.Fade(0.6f), SKColors.White.Fade(0.05f) });
            c.DrawRect(new SKRect(0, 0, w, cy - 2), gloss);
        }
        c.Restore();
    };

    /// <summary>A white stroke glyph with the dark line round it, as on the close and back buttons.</summary>
    public static void Glyph(SKCanvas c, SKPath path, float width)
    {
        // The dark stroke is drawn twice, lowered and then in place, so the border is heavier
        // underneath. The path still belongs to the caller, who disposes of it.
        using (var under = ArtShapes.Stroke(ArtPalette.Outline, width + UiPaint.Line * 2))
        {
            c.Save();
            c.Translate(0, 2.5f);
            c.DrawPath(path, under);
            c.Restore();
            c.DrawPath(path, under);
        }
        using var white = ArtShapes.Stroke(SKColors.White, width);
        c.DrawPath(path, white);
    }
}
