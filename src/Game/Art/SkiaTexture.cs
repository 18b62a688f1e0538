using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Moves pictures drawn with Skia into the engine's textures.</summary>
internal static class SkiaTexture
{
    /// <summary>A cleared premultiplied RGBA bitmap, the layout <see cref="FromSkia"/> copies without converting.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>
    /// Copies the bitmap into a new texture, turning Skia's top-down rows into the engine's
    /// bottom-up ones. Pixels stay premultiplied, which the texture is told.
    /// </summary>
    public static Texture2D FromSkia(SKBitmap bitmap, string name = "")
    {
        var tex = new Texture2D(bitmap.Width, bitmap.Height) { premultiplied = true, name = name };
        CopyRows(bitmap, tex, 0);
        tex.Apply();
        return tex;
    }

    /// <summary>
    /// Copies the bitmap into the texture as the rows counted from <paramref name="top"/> (Skia's
    /// way, from the top), so pictures painted in bands land in one texture without a second copy.
    /// </summary>
    public static void CopyRows(SKBitmap bitmap, Texture2D tex, int top)
    {
        if (bitmap.Width != tex.width || top < 0 || top + bitmap.Height > tex.height)
            throw new ArgumentException("A " + bitmap.Width + " x " + bitmap.Height + " bitmap does not fit a " + tex.width + " x " + tex.height + " texture at row " + top);
        SKBitmap source = bitmap;
        SKBitmap? converted = null;
        if (bitmap.ColorType != SKColorType.Rgba8888 || bitmap.AlphaType != SKAlphaType.Premul)
        {
            // Reading into a premultiplied RGBA pixmap converts both the channel order and the alpha.
            converted = NewBitmap(bitmap.Width, bitmap.Height);
            using var from = bitmap.PeekPixels();
            using var to = converted.PeekPixels();
            if (from == null || to == null || !from.ReadPixels(to))
                throw new ArgumentException("Cannot read a " + bitmap.ColorType + " / " + bitmap.AlphaType + " bitmap");
            source = converted;
        }
        try
        {
            int w = source.Width, h = source.Height, rowBytes = source.RowBytes, stride = w * 4;
            ReadOnlySpan<byte> src = source.GetPixelSpan();
            Span<byte> dst = MemoryMarshal.AsBytes(tex.RawPixels);
            for (int y = 0; y < h; y++)
                src.Slice(y * rowBytes, stride).CopyTo(dst.Slice((tex.height - 1 - top - y) * stride, stride));
        }
        finally
        {
            converted?.Dispose();
        }
    }

    /// <summary>A Skia bitmap of the texture's pixels, top row first as Skia keeps them; the caller disposes it.</summary>
    public static SKBitmap ToSkia(Texture2D tex)
    {
        var bitmap = NewBitmap(tex.width, tex.height);
        ReadOnlySpan<byte> src = MemoryMarshal.AsBytes(tex.RawPixels);
        Span<byte> dst = bitmap.GetPixelSpan();
        int stride = tex.width * 4;
        for (int y = 0; y < tex.height; y++)
            src.Slice((tex.height - 1 - y) * stride, stride).CopyTo(dst.Slice(y * bitmap.RowBytes, stride));
        bitmap.NotifyPixelsChanged();
        return bitmap;
    }
}
