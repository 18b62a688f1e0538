using System.Collections.Concurrent;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Emoji pictures for icons, decoded once while a burst of pictures is painted (on several
/// threads) and let go when painting goes quiet, and drawn as stickers ringed with the
/// interface's dark line.
/// </summary>
internal static class UiEmoji
{
    static readonly ConcurrentDictionary<string, Lazy<SKImage?>> images = new(StringComparer.Ordinal);
    static readonly ConcurrentDictionary<string, Lazy<SKImage?>> silhouettes = new(StringComparer.Ordinal);
    // Drawing reads the pictures under the shared side; letting go takes the whole lock, so no
    // picture is disposed while a painter draws it.
    static readonly ReaderWriterLockSlim gate = new();

    /// <summary>Directions the silhouette is stamped in to ring a picture; enough that the ring has no visible facets.</summary>
    const int RingSteps = 12;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static readonly SKSamplingOptions Flat = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>The picture, or null (logged once by the asset lookup) when its file is missing or unreadable.</summary>
    static SKImage? Get(string name) =>
        images.GetOrAdd(name, n => new Lazy<SKImage?>(() => Load(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>The picture's shape in the dark line colour, made once per picture.</summary>
    static SKImage? Silhouette(string name) =>
        silhouettes.GetOrAdd(name, n => new Lazy<SKImage?>(() => MakeSilhouette(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    static SKImage? MakeSilhouette(string name)
    {
        var image = Get(name);
        if (image == null) return null;
        using var bitmap = SkiaTexture.NewBitmap(image.Width, image.Height);
        using (var canvas = new SKCanvas(bitmap))
        using (var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(ArtPalette.Outline, SKBlendMode.SrcIn) })
            canvas.DrawImage(image, 0, 0, Sampling, ink);
        return SKImage.FromBitmap(bitmap);
    }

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

    /// <summary>
    /// Draws the picture <paramref name="size"/> pixels square centred at (x, y), ringed by
    /// <paramref name="outline"/> pixels of dark line and recoloured by <paramref name="filter"/>
    /// when one is given; false when the picture is missing.
    /// </summary>
    public static bool Draw(SKCanvas c, string name, float x, float y, float size, float degrees = 0f, float outline = 5f, SKColorFilter? filter = null)
    {
        gate.EnterReadLock();
        try { return DrawShared(c, name, x, y, size, degrees, outline, filter); }
        finally { gate.ExitReadLock(); }
    }

    /// <summary>Disposes the decoded pictures; the next drawing decodes them again.</summary>
    public static void LetGo()
    {
        gate.EnterWriteLock();
        try
        {
            foreach (var cache in new[] { images, silhouettes })
            {
                foreach (var made in cache.Values)
                    if (made.IsValueCreated) made.Value?.Dispose();
                cache.Clear();
            }
        }
        finally { gate.ExitWriteLock(); }
    }

    static bool DrawShared(SKCanvas c, string name, float x, float y, float size, float degrees, float outline, SKColorFilter? filter)
    {
        var image = Get(name);
        if (image == null) return false;
        c.Save();
        if (degrees != 0) c.RotateDegrees(degrees, x, y);
        c.Translate(x - size / 2, y - size / 2);
        c.Scale(size / image.Width, size / image.Height);
        var silhouette = outline > 0 ? Silhouette(name) : null;
        if (silhouette != null)
        {
            // The shape stamped round in a ring, under the picture: a dark line of even width.
            // (A dilate filter draws the same line several times slower.)
            float grow = outline * image.Width / size;
            for (int i = 0; i < RingSteps; i++)
            {
                float a = i * 2 * MathF.PI / RingSteps;
                c.DrawImage(silhouette, grow * MathF.Cos(a), grow * MathF.Sin(a), Flat, null);
            }
        }
        using (var paint = new SKPaint { IsAntialias = true, ColorFilter = filter })
            c.DrawImage(image, 0, 0, Sampling, paint);
        c.Restore();
        return true;
    }
}
