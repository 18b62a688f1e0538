using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The keyboard's marks: the frame round the control the Tab key reached, the little key cap a control wears, the search field.</summary>
internal static class KeyboardPainter
{
    /// <summary>
    /// One side of the gold frame round the control the Tab key reached: a bar with round ends,
    /// a dark edge and a pale line along it. Four of them, sliced along their length, frame a control of any size.
    /// </summary>
    public static void FocusEdge(SKCanvas c, int w, int h, ArtRandom rng) => Edge(c, w, h, w >= h);

    static void Edge(SKCanvas c, int w, int h, bool across)
    {
        var bar = new SKRect(3, 3, w - 3, h - 3);
        var r = Math.Min(bar.Width, bar.Height) / 2;
        using var path = UiPaint.RoundRect(bar, r);
        using (var glow = new SKPaint { IsAntialias = true, Color = ArtPalette.GoldLight.Fade(0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, 2.5f) })
            c.DrawPath(path, glow);
        UiPaint.Fill(c, path, ArtPalette.Outline);
        var gold = UiPaint.Inset(bar, 3f);
        using var face = UiPaint.RoundRect(gold, r - 3f);
        UiPaint.Fill(c, face, across
            ? ArtShapes.Vertical(gold.Top, gold.Bottom, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep })
            : ArtShapes.Horizontal(gold.Left, gold.Right, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep }));
    }

    /// <summary>A pale key cap seen from above: a lighter face on a darker skirt, as on a real keyboard.</summary>
    public static void KeyCap(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var skirt = new SKRect(4, 4, w - 4, h - 6);
        using var body = UiPaint.RoundRect(skirt, 16);
        UiPaint.Shadow(c, body, 3, 2.5f, 0.5f);
        UiPaint.Fill(c, body, ArtShapes.Vertical(skirt.Top, skirt.Bottom, new[] { new SKColor(0xD8, 0xCF, 0xE0), new SKColor(0x9C, 0x8E, 0xAA) }));
        var top = new SKRect(skirt.Left + 6, skirt.Top + 4, skirt.Right - 6, skirt.Bottom - 11);
        using var face = UiPaint.RoundRect(top, 11);
        UiPaint.Fill(c, face, ArtShapes.Vertical(top.Top, top.Bottom, new[] { SKColors.White, new SKColor(0xEE, 0xE8, 0xF2) }));
        UiPaint.Stroke(c, body, ArtPalette.Outline, 3.5f);
    }

    /// <summary>The field the typed search shows in: a dark well with a gold rim and a magnifier at its left.</summary>
    public static void SearchField(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var area = new SKRect(6, 6, w - 6, h - 10);
        using var path = UiPaint.RoundRect(area, area.Height / 2);
        UiPaint.Shadow(c, path, 4, 3, 0.5f);
        UiPaint.Fill(c, path, ArtShapes.Vertical(area.Top, area.Bottom, new[] { ArtPalette.Night.Fade(0.96f), ArtPalette.Plum.Fade(0.96f) }));
        UiPaint.Stroke(c, path, ArtPalette.Outline, 5f);
        using var rim = UiPaint.RoundRect(UiPaint.Inset(area, 3f), area.Height / 2 - 3f);
        UiPaint.Stroke(c, rim, ArtPalette.Gold.Fade(0.9f), 3f);
        // The magnifier: a lens and its handle.
        float cx = area.Left + area.Height * 0.5f, cy = area.MidY - 3, r = area.Height * 0.2f;
        using var lens = UiPaint.Circle(cx, cy, r);
        UiPaint.Stroke(c, lens, ArtPalette.GoldLight, 6f);
        using var handle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8f, StrokeCap = SKStrokeCap.Round, Color = ArtPalette.GoldLight };
        c.DrawLine(cx + r * 0.72f, cy + r * 0.72f, cx + r * 1.6f, cy + r * 1.6f, handle);
    }
}
