using SkiaSharp;

namespace Brewhaven.Art;

internal static class RoomBackgroundPainter
{
    public static void Paint(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        canvas.Clear(ArtPalette.Plum);
    }
}
