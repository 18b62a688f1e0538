using Rl = Raylib_cs.Raylib;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// Packs a face's glyph images into one atlas: tallest first, in rows each as tall as its
/// tallest glyph, on a sheet about as wide as it is tall and only as high as the rows need.
/// A distance field keeps one channel (the shader reads only the distance), where the usual
/// atlas is a power of two on a side with every row a full glyph high, in two channels: for
/// the Chinese face 4096 x 4096 x 2 bytes, 32 MB, against about a third of that here.
/// Every glyph keeps <c>padding</c> clear pixels on each side, as drawing reads a little round it.
/// </summary>
internal static unsafe class FontAtlas
{
    /// <summary>
    /// The atlas of <paramref name="count"/> glyphs (one-byte images, as Raylib lays them out) and
    /// each glyph's rectangle in it, allocated with Raylib's allocator; the caller frees both.
    /// A distance field is one grey channel; coverage is grey plus alpha, as Raylib's own text draws it.
    /// </summary>
    public static Raylib_cs.Image Build(Raylib_cs.GlyphInfo* glyphs, int count, int padding, bool distanceField, out Raylib_cs.Rectangle* recs)
    {
        var order = Enumerable.Range(0, count).OrderByDescending(i => glyphs[i].Image.Height).ThenBy(i => i).ToArray();
        long area = 0;
        var widest = 1;
        for (var i = 0; i < count; i++)
        {
            area += (long)(glyphs[i].Image.Width + 2 * padding) * (glyphs[i].Image.Height + 2 * padding);
            widest = Math.Max(widest, glyphs[i].Image.Width + 2 * padding);
        }
        // Rows waste a little at their ends and under their shorter glyphs; a sheet a few per cent
        // wider than the square root keeps it close to square.
        var width = Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(area * 1.05)));
        width = (width + 3) & ~3;

        var places = new (int x, int y)[count];
        int x = 0, y = 0, rowHeight = 0;
        foreach (var i in order)
        {
            int w = glyphs[i].Image.Width + 2 * padding, h = glyphs[i].Image.Height + 2 * padding;
            if (x + w > width)
            {
                y += rowHeight;
                x = 0;
                rowHeight = 0;
            }
            places[i] = (x + padding, y + padding);
            x += w;
            rowHeight = Math.Max(rowHeight, h);
        }
        var height = Math.Max(1, (y + rowHeight + 3) & ~3);

        var bytesPerPixel = distanceField ? 1 : 2;
        var data = (byte*)Rl.MemAlloc((uint)(width * height * bytesPerPixel));
        new Span<byte>(data, width * height * bytesPerPixel).Clear();
        recs = (Raylib_cs.Rectangle*)Rl.MemAlloc((uint)(count * sizeof(Raylib_cs.Rectangle)));
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            var (gx, gy) = places[i];
            recs[i] = new Raylib_cs.Rectangle(gx, gy, image.Width, image.Height);
            var source = (byte*)image.Data;
            if (source == null) continue;
            for (var row = 0; row < image.Height; row++)
            {
                var from = new ReadOnlySpan<byte>(source + row * image.Width, image.Width);
                if (distanceField)
                {
                    from.CopyTo(new Span<byte>(data + (gy + row) * width + gx, image.Width));
                    continue;
                }
                var to = data + ((gy + row) * width + gx) * 2;
                for (var col = 0; col < image.Width; col++) to[2 * col + 1] = from[col];
            }
        }
        // Coverage is white with the glyph in alpha, as in Raylib's own atlas.
        if (!distanceField)
            for (var p = 0; p < width * height; p++) data[2 * p] = 255;
        return new Raylib_cs.Image
        {
            Data = data,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = distanceField ? Raylib_cs.PixelFormat.UncompressedGrayscale : Raylib_cs.PixelFormat.UncompressedGrayAlpha,
        };
    }

    /// <summary>The distance (or coverage) at one pixel of an atlas, in either layout.</summary>
    internal static byte Distance(Raylib_cs.Image atlas, int x, int y) =>
        atlas.Format == Raylib_cs.PixelFormat.UncompressedGrayscale
            ? ((byte*)atlas.Data)[y * atlas.Width + x]
            : ((byte*)atlas.Data)[(y * atlas.Width + x) * 2 + 1];
}
