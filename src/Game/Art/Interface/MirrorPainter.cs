using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The round looking-glass the stores show each alchemist and cauldron in: gold frame, a star crest, misty glass.</summary>
internal static class MirrorPainter
{
    public static void Mirror(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float cx = w / 2f, cy = h / 2f + 8, r = Math.Min(w, h) / 2f - 26;
        using (var outer = UiPaint.Circle(cx, cy, r + 14))
        {
            UiPaint.Shadow(c, outer, 6, 5, 0.5f);
            UiPaint.Fill(c, outer, ArtPalette.Outline);
        }
        using (var frame = UiPaint.Circle(cx, cy, r + 14 - UiPaint.Line))
            UiPaint.Fill(c, frame, ArtShapes.Vertical(cy - r - 14, cy + r + 14, UiPaint.GoldRamp, UiPaint.GoldStops));
        // The frame's bevel catches the light on its upper edge.
        using (var bevel = ArtShapes.Stroke(SKColors.White.Fade(0.45f), 2f))
            c.DrawArc(new SKRect(cx - r - 8, cy - r - 8, cx + r + 8, cy + r + 8), 200, 140, false, bevel);
        using (var line = UiPaint.Circle(cx, cy, r + 1))
            UiPaint.Fill(c, line, ArtPalette.Outline);
        using var glass = UiPaint.Circle(cx, cy, r - 2);
        UiPaint.Fill(c, glass, ArtShapes.Vertical(cy - r, cy + r, new[] { new SKColor(0x7E, 0x6A, 0xB4), ArtPalette.PlumMid, ArtPalette.Plum }, new[] { 0f, 0.55f, 1f }));
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        ArtShapes.Glow(c, cx, cy - r * 0.15f, r * 0.95f, ArtPalette.TealPale, 0.18f);
        // Two slanting gleams across the glass.
        using (var sheen = ArtShapes.Fill(SKColors.White.Fade(0.16f)))
        {
            c.Save();
            c.RotateDegrees(-35, cx, cy);
            c.DrawRect(new SKRect(cx - r, cy - r * 0.62f, cx + r, cy - r * 0.44f), sheen);
            c.DrawRect(new SKRect(cx - r, cy - r * 0.36f, cx + r, cy - r * 0.3f), sheen);
            c.Restore();
        }
        c.Restore();
        // The crest: a gold star on the frame's crown.
        using var star = UiPaint.Star(cx, cy - r - 12, 20, 9);
        UiPaint.Fill(c, star, ArtShapes.Vertical(cy - r - 32, cy - r + 8, UiPaint.GoldRamp, UiPaint.GoldStops));
        UiPaint.Stroke(c, star, ArtPalette.Outline, 3.5f);
        ArtShapes.Sparkle(c, cx + r * 0.62f, cy + r * 0.55f, 12, SKColors.White, 0.8f);
    }
}
