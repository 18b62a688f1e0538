using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Emoji pictures for the film, decoded and scaled once to the size they are shown at.</summary>
internal static class FilmEmoji
{
    /// <summary>
    /// The picture <paramref name="size"/> pixels square, or null when its file is missing (logged
    /// once by the asset lookup) or unreadable; the film then draws a plain glowing orb instead.
    /// </summary>
    public static SKImage? Load(string name, int size, SKColor? silhouette = null)
    {
        string? path = AssetFiles.EmojiPath(name);
        if (path == null) return null;
        using var decoded = SKBitmap.Decode(path);
        if (decoded == null)
        {
            Debug.LogError("Emoji picture could not be decoded: " + path);
            return null;
        }
        size = Math.Max(1, size);
        using var scaled = FilmLayer.NewBitmap(size, size);
        using (var source = SKImage.FromBitmap(decoded))
        using (var canvas = new SKCanvas(scaled))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // A flat colour keeps the outline and drops the picture: a shape against the sky.
            if (silhouette is { } ink) paint.ColorFilter = SKColorFilter.CreateBlendMode(ink, SKBlendMode.SrcIn);
            canvas.DrawImage(source, new SKRect(0, 0, size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
        return SKImage.FromBitmap(scaled);
    }
}
