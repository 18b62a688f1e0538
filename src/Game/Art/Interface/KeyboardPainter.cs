using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The keyboard's marks: the ring round the control the Tab key reached, and the little key cap a control wears.</summary>
internal static class KeyboardPainter
{
    /// <summary>A glowing gold ring with a dark edge round a faint light, sliced so it hugs a control of any size.</summary>
    public static void FocusRing(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var outer = new SKRect(6, 6, w - 6, h - 6);
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10f, Color = ArtPalette.GoldLight.Fade(0.55f) })
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            using var halo = UiPaint.RoundRect(outer, 30);
            c.DrawPath(halo, glow);
        }
        using var ring = UiPaint.RoundRect(UiPaint.Inset(outer, 3), 27);
        // A faint golden light inside the ring, so what it rings reads as lit.
        UiPaint.Fill(c, ring, ArtPalette.GoldLight.Fade(0.12f));
        UiPaint.Stroke(c, ring, ArtPalette.Outline, 11f);
        UiPaint.Stroke(c, ring, ArtPalette.Gold, 6.5f);
        UiPaint.Stroke(c, ring, ArtPalette.GoldPale.Fade(0.9f), 2f);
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
