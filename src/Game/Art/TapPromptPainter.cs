/*
 * Paints a rounded plate from the outside in: blurred halo, dark body, gloss, gold rim, faint
 * inner line and a sparkle at both ends. Sizes such as the 4 unit inset are in canvas units with
 * no scaling, so w and h change the shape but not the line widths.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The dark pill that keeps "tap to continue" readable over the title picture.</summary>
internal static class TapPromptPainter
{
    public static void Paint(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        var pill = new SKRect(4, 4, w - 4, h - 4);
        // Half the height makes the ends half circles: 400 x 80 gives a pill of 392 x 72 with r =
        // 36.
        float r = pill.Height / 2;
        using (var halo = ArtShapes.Soft(ArtPalette.Ink.Fade(0.45f), 2.5f))
            canvas.DrawRoundRect(new SKRect(2, 3, w - 2, h - 1), r + 2, r + 2, halo);
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = ArtShapes.Vertical(pill.Top, pill.Bottom, new[] { ArtPalette.Plum.Fade(0.9f), ArtPalette.Night.Fade(0.88f), new SKColor(0x0C, 0x06, 0x16, 0xE0) });
            canvas.DrawRoundRect(pill, r, r, body);
        }
        using (var gloss = new SKPaint { IsAntialias = true })
        {
            gloss.Shader = ArtShapes.Vertical(pill.Top, pill.MidY, new[] { SKColors.White.Fade(0.14f), SKColors.White.Fade(0f) });
            // The gloss fades to nothing at mid height, so its lower edge stays invisible.
            canvas.DrawRoundRect(new SKRect(pill.Left + r * 0.5f, pill.Top + 3, pill.Right - r * 0.5f, pill.MidY), r * 0.6f, r * 0.6f, gloss);
        }
        using (var rim = ArtShapes.Stroke(ArtPalette.Gold.Fade(0.7f), 3f))
            canvas.DrawRoundRect(pill, r, r, rim);
        // Taking 6 off both the rectangle and the radius keeps this line parallel to the rim; r
        // must exceed 6.
        using (var inner = ArtShapes.Stroke(ArtPalette.GoldLight.Fade(0.18f), 1.5f))
            canvas.DrawRoundRect(new SKRect(pill.Left + 6, pill.Top + 6, pill.Right - 6, pill.Bottom - 6), r - 6, r - 6, inner);
        // A twinkle at each end, inside the borders so slicing keeps them round.
        ArtShapes.Sparkle(canvas, pill.Left + r * 0.72f, pill.MidY, 13, ArtPalette.GoldLight, 0.9f);
        ArtShapes.Sparkle(canvas, pill.Right - r * 0.72f, pill.MidY, 13, ArtPalette.GoldLight, 0.9f);
    }
}
