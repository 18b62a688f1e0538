using System.Runtime.InteropServices;
using Brewhaven.Art;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using SkiaSharp;

namespace Brewhaven.Game.Tests.Art;

/// <summary>Engine images back into Skia bitmaps, and the contact sheets the art tests write for people to look at.</summary>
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

    /// <summary>The face contact sheets label their tiles with (Skia's default when the font is not installed).</summary>
    public static SKTypeface LabelFace()
    {
        string? fontPath = AssetFiles.FontPath(AssetFont.LatinDisplayLight);
        return fontPath == null ? SKTypeface.Default : SKTypeface.FromFile(fontPath) ?? SKTypeface.Default;
    }

    /// <summary>
    /// Writes the tiles left to right in rows <paramref name="sheetWidth"/> wide, each at its scale over a
    /// checkerboard that shows its transparent parts, with its label underneath. A tile takes at least
    /// <paramref name="minCell"/> pixels of its row, so short labels of narrow tiles do not collide.
    /// </summary>
    public static void WriteSheet(List<(string label, SKBitmap bitmap, float scale)> tiles, string path, int sheetWidth = 2400, float minCell = 0)
    {
        const int pad = 24, labelHeight = 40, square = 16;
        var placed = new List<(SKRect rect, int index)>();
        float x = pad, y = pad, rowHeight = 0;
        for (int i = 0; i < tiles.Count; i++)
        {
            float tw = tiles[i].bitmap.Width * tiles[i].scale, th = tiles[i].bitmap.Height * tiles[i].scale;
            float cell = Math.Max(tw, minCell);
            if (x + cell + pad > sheetWidth) { x = pad; y += rowHeight + labelHeight + pad; rowHeight = 0; }
            placed.Add((new SKRect(x, y, x + tw, y + th), i));
            x += cell + pad;
            rowHeight = Math.Max(rowHeight, th);
        }
        int height = (int)(y + rowHeight + labelHeight + pad);
        using var sheet = new SKBitmap(new SKImageInfo(sheetWidth, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(sheet))
        {
            c.Clear(new SKColor(0x2B, 0x2B, 0x30));
            using var face = LabelFace();
            using var font = new SKFont(face, 22);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var check = new SKPaint { Color = new SKColor(0x44, 0x44, 0x4A) };
            var s = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            foreach (var (rect, i) in placed)
            {
                c.Save();
                c.ClipRect(rect);
                for (float cy = rect.Top; cy < rect.Bottom; cy += square)
                    for (float cx = rect.Left + ((int)((cy - rect.Top) / square) % 2) * square; cx < rect.Right; cx += 2 * square)
                        c.DrawRect(cx, cy, square, square, check);
                c.Restore();
                using var image = SKImage.FromBitmap(tiles[i].bitmap);
                c.DrawImage(image, rect, s, null);
                c.DrawText(tiles[i].label, rect.Left, rect.Bottom + 30, SKTextAlign.Left, font, ink);
            }
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// Not blank, not one colour: of every <paramref name="step"/>-th pixel, more than one in
    /// <paramref name="coverOneIn"/> has an alpha above <paramref name="minAlpha"/>, and more than
    /// <paramref name="colours"/> colours are told apart (5 bits a channel, 4 of alpha).
    /// </summary>
    public static void AssertPainted(Color32[] px, string path, int coverOneIn, int colours, int step = 7, int minAlpha = 0)
    {
        var seen = new HashSet<int>();
        int covered = 0, samples = 0;
        for (int i = 0; i < px.Length; i += step)
        {
            var c = px[i];
            samples++;
            seen.Add((c.r >> 3) | (c.g >> 3) << 5 | (c.b >> 3) << 10 | (c.a >> 4) << 15);
            if (c.a > minAlpha) covered++;
        }
        Assert.True(covered > samples / coverOneIn, path + " is almost empty");
        Assert.True(seen.Count > colours, path + " has only " + seen.Count + " distinct colours");
    }
}
