using System.Collections.Concurrent;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Emoji pictures the alchemists hold, drawn like stickers: ringed with the same dark line as
/// everything else, so the glossy pictures sit in the drawn style. Each picture is decoded and
/// ringed once while a burst of pictures is painted, and let go when painting goes quiet;
/// drawing it is then a single image copy.
/// </summary>
internal static class AlchemistEmoji
{
    /// <summary>The ring's width in the picture's own pixels (the package's pictures are 256 wide).</summary>
    const int Ring = 9;

    static readonly ConcurrentDictionary<string, Lazy<(SKImage Plain, SKImage Ringed)?>> pictures = new(StringComparer.Ordinal);
    // Drawing reads the pictures under the shared side; letting go takes the whole lock.
    static readonly ReaderWriterLockSlim gate = new();

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The picture and its ringed copy (<see cref="Ring"/> pixels bigger on each side); null (logged once by the asset lookup) when missing or unreadable.</summary>
    static (SKImage Plain, SKImage Ringed)? Get(string name) =>
        pictures.GetOrAdd(name, n => new Lazy<(SKImage, SKImage)?>(() => Load(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    static (SKImage, SKImage)? Load(string name)
    {
        string? path = AssetFiles.EmojiPath(name);
        if (path == null) return null;
        using var picture = SKBitmap.Decode(path);
        if (picture == null)
        {
            Debug.LogError("Emoji picture could not be decoded: " + path);
            return null;
        }
        var plain = SKImage.FromBitmap(picture);
        using var sticker = SkiaTexture.NewBitmap(picture.Width + Ring * 2, picture.Height + Ring * 2);
        using (var c = new SKCanvas(sticker))
        {
            // The silhouette grown by the ring, in ink, then the picture on top.
            using var ink = new SKPaint { IsAntialias = true };
            using var tint = SKColorFilter.CreateBlendMode(ArtPalette.Outline, SKBlendMode.SrcIn);
            using var grow = SKImageFilter.CreateDilate(Ring, Ring);
            ink.ImageFilter = SKImageFilter.CreateColorFilter(tint, grow);
            c.DrawImage(plain, Ring, Ring, Sampling, ink);
            c.DrawImage(plain, Ring, Ring, Sampling, null);
        }
        return (plain, SKImage.FromBitmap(sticker));
    }

    /// <summary>
    /// Draws the picture <paramref name="size"/> pixels square centred at (x, y), ringed outside
    /// that unless <paramref name="outline"/> is 0 (the ring's width is fixed relative to the
    /// picture, about 5 pixels at 132); false when the picture is missing.
    /// </summary>
    public static bool Draw(SKCanvas c, string name, float x, float y, float size, float degrees = 0f, float outline = 5f)
    {
        gate.EnterReadLock();
        try { return DrawShared(c, name, x, y, size, degrees, outline); }
        finally { gate.ExitReadLock(); }
    }

    /// <summary>Disposes the decoded pictures; the next drawing decodes them again.</summary>
    public static void LetGo()
    {
        gate.EnterWriteLock();
        try
        {
            foreach (var made in pictures.Values)
                if (made.IsValueCreated && made.Value is var (plain, ringed))
                {
                    plain.Dispose();
                    ringed.Dispose();
                }
            pictures.Clear();
        }
        finally { gate.ExitWriteLock(); }
    }

    static bool DrawShared(SKCanvas c, string name, float x, float y, float size, float degrees, float outline)
    {
        if (Get(name) is not var (plain, ringed)) return false;
        var image = outline > 0 ? ringed : plain;
        float half = image.Width * size / plain.Width / 2;
        c.Save();
        if (degrees != 0) c.RotateDegrees(degrees, x, y);
        c.DrawImage(image, new SKRect(x - half, y - half, x + half, y + half), Sampling, null);
        c.Restore();
        return true;
    }
}
