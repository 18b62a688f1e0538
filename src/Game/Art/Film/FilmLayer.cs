using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Paints the film's still layers once, before playback needs them.</summary>
internal static class FilmLayer
{
    const int PixelsPerBand = 128 * 1024, MaxBands = 24;

    /// <summary>
    /// A picture of the given size painted by <paramref name="draw"/>. Big pictures are painted
    /// in horizontal bands side by side, each replaying the whole drawing into its own rows of
    /// one bitmap; the band count depends only on the size, so the pixels do not depend on the
    /// machine. <paramref name="draw"/> must make its own random generator, as each band replays it.
    /// An <paramref name="opaque"/> picture must cover every pixel; Skia then skips blending it.
    /// </summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> draw, bool opaque = false)
    {
        using var bitmap = NewBitmap(width, height, opaque);
        int w = bitmap.Width, h = bitmap.Height;
        int bands = Math.Clamp(w * h / PixelsPerBand, 1, MaxBands);
        int bandHeight = (h + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            int top = band * bandHeight, bottom = Math.Min(h, top + bandHeight);
            if (top >= bottom) return;
            using var rows = new SKBitmap();
            if (!bitmap.ExtractSubset(rows, new SKRectI(0, top, w, bottom)))
                throw new InvalidOperationException("Rows " + top + ".." + bottom + " of a " + w + " x " + h + " layer are out of reach");
            using var canvas = new SKCanvas(rows);
            canvas.Translate(0, -top);
            draw(canvas);
        });
        // Immutable, the image shares the pixels rather than copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// A cleared bitmap in Skia's native channel order (BGRA here): Skia draws, scales and blends
    /// those several times faster than RGBA, which it sends through its slow general path.
    /// </summary>
    public static SKBitmap NewBitmap(int width, int height, bool opaque = false)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        bitmap.Erase(opaque ? SKColors.Black : SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Draws <paramref name="image"/> over <paramref name="dest"/> with linear filtering.</summary>
    public static void Draw(SKCanvas canvas, SKImage image, SKRect dest, SKPaint? paint = null) =>
        canvas.DrawImage(image, dest, Sampling, paint);

    /// <summary>
    /// Draws <paramref name="image"/> pixel for pixel with its top left corner near (x, y) in film
    /// units (<paramref name="k"/> pixels each), moved onto whole pixels: Skia then copies the rows
    /// instead of filtering them, many times faster (as long as the canvas is only scaled by k).
    /// </summary>
    public static void DrawUnscaled(SKCanvas canvas, SKImage image, float x, float y, float k, SKPaint? paint = null)
    {
        float left = MathF.Round(x * k) / k, top = MathF.Round(y * k) / k;
        canvas.DrawImage(image, new SKRect(left, top, left + image.Width / k, top + image.Height / k), Sampling, paint);
    }

    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
}
