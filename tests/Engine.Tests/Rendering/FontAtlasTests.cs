// The backend's atlas is checked against Raylib's own, built from the same glyphs.
#pragma warning disable RS0030
using Brewhaven.Engine.Backends.Raylib;
using Rl = Raylib_cs.Raylib;

namespace Brewhaven.Engine.Tests.Rendering;

/// <summary>
/// Builds both atlases from one set of native glyphs, then checks size, placement and every pixel
/// of each glyph. Glyph i has its place at index i in both rectangle arrays, which is what lets the
/// two be compared.
/// </summary>
public sealed unsafe class FontAtlasTests
{
    /// <summary>
    /// Given to both builders; the checks below also use it as the blank border around each glyph.
    /// </summary>
    const int Padding = 4;

    /// <summary>The game's Chinese face, as the build restores it beside the repository's assets.</summary>
    static string ChineseFace()
    {
        // Climbs from the test's output folder towards the root until a folder holds the font, so
        // it works at any build output depth.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "assets", "node_modules", "@expo-google-fonts", "noto-sans-sc", "700Bold", "NotoSansSC_700Bold.ttf");
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException("NotoSansSC_700Bold.ttf is not restored under assets/node_modules (build src/Game once)");
    }

    /// <summary>Latin, Cyrillic and a few hundred common Chinese characters, with a space (an empty glyph).</summary>
    static int[] Codepoints() =>
        [.. Enumerable.Range(32, 95), .. Enumerable.Range(0x410, 64), .. Enumerable.Range(0x4E00, 400)];

    [Theory]
    [InlineData(true, 56)]
    [InlineData(false, 32)]
    public void Every_glyph_lands_whole_in_its_own_padded_place_and_reads_as_in_raylibs_atlas(bool distanceField, int size)
    {
        var bytes = File.ReadAllBytes(ChineseFace());
        var codepoints = Codepoints();
        // Pinned because native code reads the arrays through raw pointers.
        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
        {
            var type = distanceField ? Raylib_cs.FontType.Sdf : Raylib_cs.FontType.Default;
            var glyphs = Rl.LoadFontData(data, bytes.Length, size, cps, codepoints.Length, type);
            Assert.True(glyphs != null);
            Raylib_cs.Rectangle* theirRecs = null;
            // The last argument picks Raylib's packing method, 1 for distance fields and 0 for
            // plain glyphs.
            var theirs = Rl.GenImageFontAtlas(glyphs, &theirRecs, codepoints.Length, size, Padding, distanceField ? 1 : 0);
            var ours = FontAtlas.Build(glyphs, codepoints.Length, Padding, distanceField, out var recs);
            try
            {
                Assert.Equal(distanceField ? Raylib_cs.PixelFormat.UncompressedGrayscale : Raylib_cs.PixelFormat.UncompressedGrayAlpha, ours.Format);
                var bytesPerPixel = distanceField ? 1 : 2;
                // Compares bytes: Raylib's sheet has two a pixel, ours one or two. For distance
                // fields a smaller area is therefore enough, while plain glyphs need less than
                // half the area. The casts to long keep the products from overflowing.
                Assert.True((long)ours.Width * ours.Height * bytesPerPixel * 2 < (long)theirs.Width * theirs.Height * 2,
                    $"{ours.Width} x {ours.Height} is not under half of Raylib's {theirs.Width} x {theirs.Height} in bytes");

                // One flag for each pixel of the sheet, set when a glyph claims it.
                var taken = new bool[ours.Width * ours.Height];
                for (var i = 0; i < codepoints.Length; i++)
                {
                    var r = recs[i];
                    Assert.Equal(glyphs[i].Image.Width, (int)r.Width);
                    Assert.Equal(glyphs[i].Image.Height, (int)r.Height);
                    // The glyph and its padding inside the sheet, and no other glyph's pixels in either.
                    Assert.InRange(r.X - Padding, 0, ours.Width - r.Width - 2 * Padding);
                    // The upper limit means that the glyph and its lower padding still fit. With a
                    // height of 20, padding 4 and a sheet of 100, Y may be 76 at most, and 76 + 20
                    // + 4 is 100.
                    Assert.InRange(r.Y - Padding, 0, ours.Height - r.Height - 2 * Padding);
                    for (var y = (int)r.Y - Padding; y < r.Y + r.Height + Padding; y++)
                        for (var x = (int)r.X - Padding; x < r.X + r.Width + Padding; x++)
                        {
                            // Only the glyph's own pixels are claimed, so two paddings may share
                            // space; padding pixels are instead required to read 0.
                            var inGlyph = x >= r.X && x < r.X + r.Width && y >= r.Y && y < r.Y + r.Height;
                            if (inGlyph)
                            {
                                Assert.False(taken[y * ours.Width + x], "glyph " + i + " overlaps another at " + x + ", " + y);
                                taken[y * ours.Width + x] = true;
                                var tr = theirRecs[i];
                                // The glyph lies elsewhere in Raylib's sheet, so the offset inside
                                // it is carried over: with r.X 10, x 13 and tr.X 50, column 53 is
                                // read.
                                var expected = FontAtlas.Distance(theirs, (int)tr.X + x - (int)r.X, (int)tr.Y + y - (int)r.Y);
                                Assert.Equal(expected, FontAtlas.Distance(ours, x, y));
                            }
                            else Assert.Equal(0, FontAtlas.Distance(ours, x, y));
                        }
                }
                // Plain glyphs have a grey and an alpha byte for each pixel. The grey one, at
                // index 2 * p, must be white even where nothing is drawn.
                if (!distanceField)
                    for (var p = 0; p < ours.Width * ours.Height; p++) Assert.Equal(255, ((byte*)ours.Data)[2 * p]);
            }
            finally
            {
                // Images, rectangles and glyphs live in native memory that the garbage collector
                // does not free, so they are released even when a check fails.
                Rl.UnloadImage(ours);
                Rl.UnloadImage(theirs);
                Rl.MemFree(recs);
                Rl.MemFree(theirRecs);
                Rl.UnloadFontData(glyphs, codepoints.Length);
            }
        }
    }
}
