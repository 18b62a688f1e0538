using System.Diagnostics;
using System.Globalization;
using Brewhaven.Core;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The items' pictures, painted with Skia on first use and served through
/// <see cref="Resources"/>: an item at its book's name, "/" and its ID ("Book_3/17"), and the
/// pictures of a failed mixture at "Trash/Coalsprite-0" to "Trash/Coalsprite-3".
/// </summary>
public static class ItemArt
{
    /// <summary>Every picture is this many pixels square, one world unit across.</summary>
    public const int Size = 256;

    public const string CoalspritePrefix = "Trash/Coalsprite-";
    public const int CoalspriteCount = 4;

    static readonly Vector2 Centre = new(0.5f, 0.5f);

    static readonly PictureCache cache = new();

    public static string PathOf(Books book, int id) => book + "/" + id.ToString(CultureInfo.InvariantCulture);

    public static string CoalspritePath(int variant) => CoalspritePrefix + variant.ToString(CultureInfo.InvariantCulture);

    /// <summary>All the failed-mixture pictures' paths, to pick one from at random.</summary>
    public static IReadOnlyList<string> CoalspritePaths { get; } = Enumerable.Range(0, CoalspriteCount).Select(CoalspritePath).ToArray();

    /// <summary>Serves the six books' items and the failed mixtures. Safe to call again.</summary>
    public static void Register()
    {
        foreach (var book in Enum.GetValues<Books>())
            Resources.AddProvider(book + "/", (path, _, type) => Serve(path, type));
        Resources.AddProvider(CoalspritePrefix, (path, _, type) => Serve(path, type));
        TextureMemory.WhenQuiet(nameof(ItemEmoji), ItemEmoji.LetGo);
    }

    static object? Serve(string path, Type type) => cache.Serve(type, path, () => Draw(path, out _), Centre, Size);

    /// <summary>Paints a fresh copy of the picture at the path, uncached, or null when nothing lives there.</summary>
    internal static Texture2D? Draw(string path, out TimeSpan elapsed)
    {
        var clock = Stopwatch.StartNew();
        using var bitmap = Paint(path);
        var tex = bitmap == null ? null : SkiaTexture.FromSkia(bitmap, path);
        elapsed = clock.Elapsed;
        return tex;
    }

    /// <summary>The picture at the path as a Skia bitmap, or null when nothing lives there.</summary>
    internal static SKBitmap? Paint(string path)
    {
        Action<SKCanvas, ArtRandom>? paint = null;
        if (path.StartsWith(CoalspritePrefix, StringComparison.Ordinal))
        {
            if (TryId(path[CoalspritePrefix.Length..], out int variant) && variant < CoalspriteCount)
                paint = (c, rng) => CoalspritePainter.Paint(c, Size, variant, rng);
        }
        else
        {
            int slash = path.IndexOf('/');
            if (slash > 0 && Enum.TryParse<Books>(path[..slash], false, out var book) && book.ToString() == path[..slash]
                && TryId(path[(slash + 1)..], out int id))
            {
                int level = ItemCatalogue.LevelOf(book, id);
                var picture = ItemCatalogue.Find(book, id);
                if (level >= 0 && picture == null) Debug.LogError("No picture is drawn for item " + path);
                if (level >= 0 && picture != null)
                    paint = (c, rng) => ItemPainter.Paint(c, Size, picture, BookStyle.For(book), level, rng);
            }
        }
        if (paint == null) return null;
        var bitmap = SkiaTexture.NewBitmap(Size, Size);
        using (var canvas = new SKCanvas(bitmap)) paint(canvas, new ArtRandom(path));
        return bitmap;
    }

    // Only the plain decimal form: "17", never "017" or "+17", so one picture has one path.
    static bool TryId(string text, out int id) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out id) && id.ToString(CultureInfo.InvariantCulture) == text;
}
