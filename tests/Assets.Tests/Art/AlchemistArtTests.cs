/*
 * Checks the painted character pictures from three sides: what the resource loader serves for a
 * path, how the layout's sizes, origins and pivots agree with each other, and what the pixels
 * themselves look like. Serving tests call Register before Resources.Load; pixel tests call Paint,
 * Assemble or PaintUncut directly and dispose the bitmaps. Most pixel checks run once per skin
 * through Skins, while the comparison between skins needs them all in one test.
 */
using Brewhaven.Art;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Brewhaven.Assets.Tests.Art;

public class AlchemistArtTests(ITestOutputHelper output)
{
    /// <summary>
    /// The parts measured against the whole figure's bounds. The emblem is a square picture with a
    /// round badge and is checked separately.
    /// </summary>
    static readonly AlchemistPart[] FigureParts = { AlchemistPart.Body, AlchemistPart.Face, AlchemistPart.Hands };

    /// <summary>
    /// One case for each skin from 0 to SkinCount - 1, so a failure points at its skin and the
    /// others still run.
    /// </summary>
    public static IEnumerable<object[]> Skins => Enumerable.Range(0, AlchemistLayout.SkinCount).Select(i => new object[] { i });

    [Theory]
    [MemberData(nameof(Skins))]
    public void EveryPartOfTheSkinIsAPaintedSpriteOfTheLayoutsSize(int skin)
    {
        AlchemistArt.Register();
        foreach (var part in Enum.GetValues<AlchemistPart>())
        {
            string path = AlchemistArt.PathOf(part, skin);
            var sprite = Resources.Load<Sprite>(path);
            Assert.True(sprite != null, path + " is not served");
            var tex = Assert.IsType<Texture2D>(sprite.texture);
            var (w, h) = AlchemistLayout.Size(part);
            Assert.Equal((w, h), (tex.width, tex.height));
            Assert.Equal(new Rect(0, 0, w, h), sprite.rect);
            Assert.Equal(AlchemistLayout.Pivot(part), sprite.pivot);
            Assert.Equal(AlchemistLayout.PixelsPerUnitOf(part), sprite.pixelsPerUnit);
            Assert.True(tex.premultiplied, path + " holds Skia's premultiplied pixels");
            // Asking for the texture by the same path must give the very object the sprite uses,
            // not a second painting.
            Assert.Same(tex, Resources.Load<Texture2D>(path));
            TestPictures.AssertPainted(tex.GetPixels32(), path, coverOneIn: 100, colours: 40);
        }
    }

    /// <summary>
    /// The emblem breaks the pattern of the other parts: its number follows the word "character"
    /// with no dash.
    /// </summary>
    [Theory]
    [InlineData(AlchemistPart.Face, 7, "Chars/face-7")]
    [InlineData(AlchemistPart.Body, 37, "Chars/body-37")]
    [InlineData(AlchemistPart.Hands, 0, "Chars/hands-0")]
    [InlineData(AlchemistPart.Emblem, 7, "Chars/character7")]
    public void PathsAreWrittenAsTheSkinManagerAsksForThem(AlchemistPart part, int skin, string path)
    {
        Assert.Equal(path, AlchemistArt.PathOf(part, skin));
    }

    /// <summary>
    /// Each path is close to a served one but must miss: 38 is one past the last skin, 07 has a
    /// leading zero, --1 is negative, 1x and /big have something after the number, and the last
    /// word forms mix up the emblem's name and dash.
    /// </summary>
    [Theory]
    [InlineData("Chars/face-38")]
    [InlineData("Chars/face-07")]
    [InlineData("Chars/face-")]
    [InlineData("Chars/body--1")]
    [InlineData("Chars/hands-1x")]
    [InlineData("Chars/character-7")]
    [InlineData("Chars/emblem7")]
    [InlineData("Chars/face-7/big")]
    public void OnlyPlainSkinNumbersOfKnownPartsAreServed(string path)
    {
        Brewhaven.Engine.Diagnostics.Debug.WriteToConsole = false;
        AlchemistArt.Register();
        Assert.Null(Resources.Load<Sprite>(path));
    }

    [Fact]
    public void TheLayoutPutsEachPartWhereItsPictureWasCutFromTheFigure()
    {
        // With the body's pivot put at its own pixel in the figure, PlacedAt must return each
        // part's origin, the corner it was cut from.
        var (bx, by) = AlchemistLayout.PivotPixel(AlchemistPart.Body);
        foreach (var part in FigureParts)
        {
            var (left, top) = AlchemistArt.PlacedAt(part, bx, by);
            var (ox, oy) = AlchemistLayout.Origin(part);
            Assert.Equal(((float)ox, (float)oy), (left, top));
            var (w, h) = AlchemistLayout.Size(part);
            // A part's right and bottom edges may touch the figure's border but not pass it, so
            // nothing lies outside the canvas.
            Assert.InRange(ox + w, 1, AlchemistLayout.FigureWidth);
            Assert.InRange(oy + h, 1, AlchemistLayout.FigureHeight);
        }
        // The face's pivot is the neck, the body's the feet: the face goes up by the neck's height.
        Assert.Equal(new Vector2(0, (AlchemistLayout.FigureHeight - AlchemistLayout.NeckY) / AlchemistLayout.PixelsPerUnit), AlchemistLayout.Offset(AlchemistPart.Face));
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void TheHeadSitsOnTheNeckWithoutAGap(int skin)
    {
        using var face = AlchemistArt.Paint(AlchemistPart.Face, skin);
        var (fx, fy) = AlchemistLayout.PivotPixel(AlchemistPart.Face);
        var (ox, oy) = AlchemistLayout.Origin(AlchemistPart.Face);
        // The neck point is in figure pixels; taking away the face's origin turns it into a pixel
        // of the face's own bitmap.
        Assert.True(face.GetPixel(fx - ox, fy - oy).Alpha > 200, "skin " + skin + ": the face does not reach its neck point");

        using var figure = AlchemistArt.Assemble(skin);
        // Straight down from the neck the figure is solid until the waist: the head rests on the body.
        for (int y = AlchemistLayout.NeckY; y < AlchemistLayout.NeckY + 160; y++)
            Assert.True(figure.GetPixel(AlchemistLayout.NeckX, y).Alpha > 200, "skin " + skin + ": a gap under the neck at figure row " + y);
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void TheAssembledPartsMatchTheFigurePaintedWhole(int skin)
    {
        // Cutting the figure into parts must lose nothing where one part meets another.
        using var assembled = AlchemistArt.Assemble(skin);
        using var whole = AlchemistArt.PaintUncut(skin);
        // The spans hold raw bytes, so each index is one channel of a pixel, and alpha is compared
        // along with the colours.
        var a = assembled.GetPixelSpan();
        var b = whole.GetPixelSpan();
        Assert.Equal(a.Length, b.Length);
        // Two limits work together: no channel may be off by more than 32, and at most one in 2000
        // may be off by more than 8. A span of 4,000,000 bytes thus allows 2000 such channels,
        // enough for soft edges but not for a visible seam.
        int off = 0, worst = 0;
        for (int i = 0; i < a.Length; i++)
        {
            int d = Math.Abs(a[i] - b[i]);
            worst = Math.Max(worst, d);
            if (d > 8) off++;
        }
        Assert.True(worst <= 32, "skin " + skin + ": a pixel differs by " + worst);
        Assert.True(off <= a.Length / 2000, "skin " + skin + ": " + off + " channels differ");
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void NothingIsCutAtTheFiguresOuterEdges(int skin)
    {
        // The face's bottom and the body's top are inner cuts, hidden by the overlap; every other edge must be empty.
        AssertEdgesClear(AlchemistPart.Face, skin, top: true, bottom: false);
        AssertEdgesClear(AlchemistPart.Body, skin, top: false, bottom: true);
        AssertEdgesClear(AlchemistPart.Hands, skin, top: true, bottom: true);
        using var emblem = AlchemistArt.Paint(AlchemistPart.Emblem, skin);
        int s = AlchemistLayout.EmblemSize;
        foreach (var (x, y) in new[] { (0, 0), (s - 1, 0), (0, s - 1), (s - 1, s - 1) })
            Assert.True(emblem.GetPixel(x, y).Alpha <= 4, "skin " + skin + ": the badge is not round");
        // The corners alone would pass on an empty picture, so the centre has to be fully opaque
        // as well.
        Assert.Equal(255, emblem.GetPixel(s / 2, s / 2).Alpha);
    }

    [Fact]
    public void EverySkinLooksDifferentFromEveryOther()
    {
        // Small copies of the whole figures: two skins this alike would read as the same character.
        var thumbs = Enumerable.Range(0, AlchemistLayout.SkinCount).Select(skin =>
        {
            using var figure = AlchemistArt.Assemble(skin);
            // A thumbnail is 40 x 56 pixels of 4 bytes, 8960 values. In premultiplied form clear
            // pixels are all zero, so hidden colours add nothing to the difference.
            using var small = figure.Resize(new SKImageInfo(40, 56, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return small.GetPixelSpan().ToArray();
        }).ToArray();
        double closest = double.MaxValue;
        (int, int) pair = (0, 0);
        // Starting j after i visits each pair once and never compares a skin with itself.
        for (int i = 0; i < thumbs.Length; i++)
            for (int j = i + 1; j < thumbs.Length; j++)
            {
                double sum = 0;
                for (int p = 0; p < thumbs[i].Length; p++) sum += Math.Abs(thumbs[i][p] - thumbs[j][p]);
                // The mean covers all bytes, the empty surroundings included. Two skins that
                // differ by 40 in a quarter of the bytes and match elsewhere score 10, which
                // fails, as the score must be above 10.
                double mean = sum / thumbs[i].Length;
                if (mean < closest) (closest, pair) = (mean, (i, j));
            }
        output.WriteLine($"closest pair: skins {pair.Item1} and {pair.Item2}, {closest:0.0} per channel");
        Assert.True(closest > 10, $"skins {pair.Item1} and {pair.Item2} look almost the same ({closest:0.0} per channel)");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(18)]
    [InlineData(24)]
    [InlineData(37)]
    public void ThePicturesComeOutTheSameEveryTime(int skin)
    {
        foreach (var part in Enum.GetValues<AlchemistPart>())
        {
            // Two separate paintings are compared byte by byte, so unseeded randomness or state
            // carried from one painting to the next would show here.
            using var a = AlchemistArt.Paint(part, skin);
            using var b = AlchemistArt.Paint(part, skin);
            Assert.True(a.GetPixelSpan().SequenceEqual(b.GetPixelSpan()), AlchemistArt.PathOf(part, skin) + " changed between two paintings");
        }
    }

    /// <summary>
    /// A shape that runs past its bitmap leaves visible pixels in the outermost row or column. Both
    /// sides are checked on each call, top and bottom only on request, since inner cuts are allowed
    /// there. Alpha up to 4 of 255 counts as empty.
    /// </summary>
    static void AssertEdgesClear(AlchemistPart part, int skin, bool top, bool bottom)
    {
        using var bitmap = AlchemistArt.Paint(part, skin);
        int w = bitmap.Width, h = bitmap.Height;
        for (int y = 0; y < h; y++)
            Assert.True(bitmap.GetPixel(0, y).Alpha <= 4 && bitmap.GetPixel(w - 1, y).Alpha <= 4, $"{AlchemistArt.PathOf(part, skin)} is cut at its side, row {y}");
        for (int x = 0; x < w; x++)
        {
            if (top) Assert.True(bitmap.GetPixel(x, 0).Alpha <= 4, $"{AlchemistArt.PathOf(part, skin)} is cut at its top, column {x}");
            if (bottom) Assert.True(bitmap.GetPixel(x, h - 1).Alpha <= 4, $"{AlchemistArt.PathOf(part, skin)} is cut at its bottom, column {x}");
        }
    }
}
