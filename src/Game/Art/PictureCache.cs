using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// One family's pictures, painted on first use and kept: the sprite and the texture handed out for
/// a path share one texture, and painting happens under the family's lock, so each is painted once.
/// A picture let go of (<see cref="Texture2D.Release"/>, as the gallery does with the pages it
/// leaves) is painted again when next asked for. Once on the screen's side, a picture's memory copy is let go.
/// </summary>
internal sealed class PictureCache
{
    readonly Dictionary<string, Texture2D> painted = new(StringComparer.Ordinal);
    readonly object gate = new();

    /// <summary>The texture at <paramref name="path"/>, painted by <paramref name="paint"/> the first time; null (and nothing kept) when it paints nothing.</summary>
    public Texture2D? Texture(string path, Func<Texture2D?> paint)
    {
        lock (gate)
        {
            if (painted.TryGetValue(path, out var hit) && !hit.released) return hit;
            var tex = paint();
            if (tex != null)
            {
                tex.releasePixelsAfterUpload = true;
                painted[path] = tex;
            }
            else painted.Remove(path);
            return tex;
        }
    }

    /// <summary>The picture as the resource type asked for: a sprite over the whole texture, the texture itself, or null for any other type.</summary>
    public object? Serve(Type type, string path, Func<Texture2D?> paint, Vector2 pivot, float pixelsPerUnit, Vector4 border = default)
    {
        if (type != typeof(Sprite) && !type.IsAssignableFrom(typeof(Texture2D))) return null;
        var tex = Texture(path, paint);
        if (tex == null || type != typeof(Sprite)) return tex;
        return Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), pivot, pixelsPerUnit, border, path);
    }

    /// <summary>The same for a picture Skia paints into a fresh bitmap, which becomes the texture and is then let go.</summary>
    public object? Serve(Type type, string path, Func<SKBitmap> paint, Vector2 pivot, float pixelsPerUnit) =>
        Serve(type, path, () =>
        {
            using var bitmap = paint();
            return SkiaTexture.FromSkia(bitmap, path);
        }, pivot, pixelsPerUnit);
}
