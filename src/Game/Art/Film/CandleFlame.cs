using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// A candle flame that dances, drawn over the still flame of a painted candle (the shape
/// <see cref="ArtShapes.Candle"/> gives it) and always a little bigger, so the still one never
/// shows through.
/// </summary>
internal static class CandleFlame
{
    /// <summary>
    /// The flame of a candle whose wick top is at (<paramref name="x"/>, <paramref name="wickTop"/>)
    /// (the candle's bottom minus its height) and whose half width is <paramref name="halfWidth"/>.
    /// </summary>
    public static void Draw(SKCanvas canvas, FilmSprites sprites, SKPaint paint, float x, float wickTop, float halfWidth, float t, float seed, float alpha)
    {
        float k = halfWidth / 15f;
        float fy = wickTop - 4 * k;
        float f = FilmMath.Flicker(t, seed);
        float tall = 1.08f + 0.14f * (0.5f + 0.5f * MathF.Sin(t * 7.3f + seed * 5)) + 0.3f * (f - 1);
        float lean = (5 * MathF.Sin(t * 2.3f + seed) + 2.5f * MathF.Sin(t * 8.9f + seed * 2)) * k;

        sprites.DrawGlow(canvas, paint, x, fy - 22 * k, 150 * k * f, ArtPalette.Gold, 0.16f * alpha * f);
        sprites.DrawGlow(canvas, paint, x, fy - 18 * k, 52 * k * f, ArtPalette.GoldLight, 0.55f * alpha);

        using var b = new SKPathBuilder();
        float h = 42 * k * tall, w = 14.5f * k;
        b.MoveTo(x + lean, fy - h);
        b.QuadTo(x + w + lean * 0.3f, fy - h * 0.38f, x + w * 0.55f, fy - 6 * k);
        b.QuadTo(x, fy + 1.5f * k, x - w * 0.55f, fy - 6 * k);
        b.QuadTo(x - w + lean * 0.3f, fy - h * 0.38f, x + lean, fy - h);
        b.Close();
        using var path = b.Detach();
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Color = ArtPalette.Gold.Fade(alpha);
        canvas.DrawPath(path, paint);
        paint.Color = ArtPalette.GoldPale.Fade(alpha);
        canvas.DrawOval(x + lean * 0.25f, fy - 12 * k * tall, 4.5f * k, 9 * k * tall, paint);
        paint.Color = SKColors.White;
    }
}
