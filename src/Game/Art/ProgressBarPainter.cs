using SkiaSharp;

namespace Brewhaven.Art;

internal static class ProgressBarPainter
{
    public static void PaintFrame(SKCanvas canvas, int w, int h, ArtRandom rng) => canvas.Clear(ArtPalette.Plum);
    public static void PaintFill(SKCanvas canvas, int w, int h, ArtRandom rng) => canvas.Clear(ArtPalette.Teal);
}
