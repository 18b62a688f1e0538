using System.Runtime.InteropServices;
using Brewhaven.Engine.Rendering;
using SkiaSharp;

namespace Brewhaven.Game.Tests.Art;

/// <summary>Engine images back into Skia bitmaps, for contact sheets and pixel checks.</summary>
internal static class TestPictures
{
    /// <summary>A Skia bitmap of the image, top row first as Skia keeps it.</summary>
    public static SKBitmap ToBitmap(Texture2D tex)
    {
        var bitmap = new SKBitmap(new SKImageInfo(tex.width, tex.height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var src = MemoryMarshal.AsBytes(tex.RawPixels);
        int stride = tex.width * 4;
        var rows = new byte[stride * tex.height];
        for (int y = 0; y < tex.height; y++)
            src.Slice((tex.height - 1 - y) * stride, stride).CopyTo(rows.AsSpan(y * stride, stride));
        Marshal.Copy(rows, 0, bitmap.GetPixels(), rows.Length);
        return bitmap;
    }
}
