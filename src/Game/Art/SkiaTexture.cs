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
        SKBitmap source = bitmap;
        SKBitmap? converted = null;
        if (bitmap.ColorType != SKColorType.Rgba8888 || bitmap.AlphaType != SKAlphaType.Premul)
        {
            converted = NewBitmap(bitmap.Width, bitmap.Height);
            if (!bitmap.CopyTo(converted, SKColorType.Rgba8888))
                using (var canvas = new SKCanvas(converted)) canvas.DrawBitmap(bitmap, 0, 0, SKSamplingOptions.Default, null);
            source = converted;
        }
        try
        {
            int w = source.Width, h = source.Height, rowBytes = source.RowBytes;
            var tex = new Texture2D(w, h) { premultiplied = true, name = name };
            ReadOnlySpan<byte> src = source.GetPixelSpan();
            Span<byte> dst = MemoryMarshal.AsBytes(tex.RawPixels);
            int stride = w * 4;
            for (int y = 0; y < h; y++)
                src.Slice(y * rowBytes, stride).CopyTo(dst.Slice((h - 1 - y) * stride, stride));
            tex.Apply();
            return tex;
        }
        finally
        {
            converted?.Dispose();
        }
    }
}
