using System.Collections.Concurrent;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Emoji pictures the alchemists hold, decoded once and drawn like stickers: ringed with the
/// same dark line as everything else, so the glossy pictures sit in the drawn style.
/// </summary>
internal static class AlchemistEmoji
{
    static readonly ConcurrentDictionary<string, Lazy<SKImage?>> images = new(StringComparer.Ordinal);

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The picture, or null (logged once by the asset lookup) when its file is missing or unreadable.</summary>
    public static SKImage? Get(string name) =>
        images.GetOrAdd(name, n => new Lazy<SKImage?>(() => Load(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    static SKImage? Load(string name)
    {
        string? path = AssetFiles.EmojiPath(name);
        if (path == null) return null;
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap == null)
        {
            Debug.LogError("Emoji picture could not be decoded: " + path);
            return null;
        }
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Draws the picture <paramref name="size"/> pixels square centred at (x, y); false when it is missing.</summary>
    public static bool Draw(SKCanvas c, string name, float x, float y, float size, float degrees = 0f, float outline = 5f)
    {
        var image = Get(name);
        if (image == null) return false;
        var dest = new SKRect(x - size / 2, y - size / 2, x + size / 2, y + size / 2);
        c.Save();
        if (degrees != 0) c.RotateDegrees(degrees, x, y);
        if (outline > 0)
        {
            // The silhouette grown by the line width, in ink, under the picture.
            float grow = outline * image.Width / size;
            using var ink = new SKPaint { IsAntialias = true };
            using var tint = SKColorFilter.CreateBlendMode(ArtPalette.Outline, SKBlendMode.SrcIn);
            using var dilate = SKImageFilter.CreateDilate(grow, grow);
            ink.ImageFilter = SKImageFilter.CreateColorFilter(tint, dilate);
            c.Save();
            c.Translate(dest.Left, dest.Top);
            c.Scale(size / image.Width, size / image.Height);
            c.DrawImage(image, 0, 0, Sampling, ink);
            c.Restore();
        }
        c.DrawImage(image, dest, Sampling, null);
        c.Restore();
        return true;
    }
}
