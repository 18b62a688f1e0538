/*
 * Tests the room's props, which RoomArt serves by path through Resources and paints directly
 * through Paint. The main test takes the size and kind of each prop from its data rows and checks,
 * by kind, that pixels are really there where the pivot holds the prop. Covered measures that
 * share from texture pixels, whose rows count from the bottom. Diff compares single colours for
 * the test of the shelf's seam.
 */
using Brewhaven.Art;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Brewhaven.Assets.Tests.Art;

public class RoomArtTests(ITestOutputHelper output)
{
    /// <summary>
    /// A new prop needs a row here with its path, width, height and kind. The kind decides which
    /// pivot and which patch of pixels are checked.
    /// </summary>
    [Theory]
    [InlineData("Room/Props/JarShelf", 400, 560, RoomPropKind.Standing)]
    [InlineData("Room/Props/Bookcase", 460, 780, RoomPropKind.Standing)]
    [InlineData("Room/Props/Telescope", 400, 620, RoomPropKind.Standing)]
    [InlineData("Room/Props/TallPlant", 400, 540, RoomPropKind.Standing)]
    [InlineData("Room/Props/Cactus", 220, 280, RoomPropKind.Standing)]
    [InlineData("Room/Props/Stool", 280, 360, RoomPropKind.Standing)]
    [InlineData("Room/Props/Globe", 280, 480, RoomPropKind.Standing)]
    [InlineData("Room/Props/Chest", 380, 300, RoomPropKind.Standing)]
    [InlineData("Room/Props/Lantern", 240, 560, RoomPropKind.Hanging)]
    [InlineData("Room/Props/Herbs", 220, 460, RoomPropKind.Hanging)]
    [InlineData("Room/Props/StarMobile", 420, 520, RoomPropKind.Hanging)]
    [InlineData("Room/Props/Birdcage", 300, 620, RoomPropKind.Hanging)]
    [InlineData("Room/Props/FlaskChimes", 260, 520, RoomPropKind.Hanging)]
    [InlineData("Room/Props/CreationShelf", 278, 160, RoomPropKind.Shelf)]
    public void EveryPropIsServedAtItsSizeAndHeldByItsPivot(string path, int width, int height, RoomPropKind kind)
    {
        RoomArt.Register();
        Assert.Contains(path, RoomArt.Paths);
        Assert.Equal(kind, RoomArt.KindOf(path));
        var sprite = Resources.Load<Sprite>(path);
        Assert.True(sprite != null, path + " is served");
        var tex = Assert.IsType<Texture2D>(sprite.texture);
        Assert.Equal((width, height), (tex.width, tex.height));
        Assert.Equal(192f, sprite.pixelsPerUnit);
        Assert.True(tex.premultiplied, path + " holds Skia's premultiplied pixels");
        Assert.Same(tex, Resources.Load<Texture2D>(path));
        var px = tex.GetPixels32();
        TestPictures.AssertPainted(px, path, coverOneIn: 20, colours: 24);
        switch (kind)
        {
            case RoomPropKind.Standing:
                // Pivots are fractions of the picture, so this is the middle of the bottom edge.
                // For the bookcase, 460 wide, the patch below is columns 153 to 305 of the lowest
                // 24 rows, and more than 30 percent of it must be covered.
                Assert.Equal(new Vector2(0.5f, 0f), sprite.pivot);
                // Something stands on the pivot: the bottom rows are covered round the middle (rows count from the bottom).
                Assert.True(Covered(px, width, width / 3, 2 * width / 3, 0, 24) > 0.3, path + " does not stand on its foot");
                break;
            case RoomPropKind.Hanging:
                // The patch at the top is 6 columns by 4 rows, so at least 13 of its 24 pixels
                // must be covered. A gap there would leave the prop floating under its hook.
                Assert.Equal(new Vector2(0.5f, 1f), sprite.pivot);
                // The chain or cord reaches the very top at the middle, where it hangs.
                Assert.True(Covered(px, width, width / 2 - 3, width / 2 + 3, height - 4, height) > 0.5, path + " does not reach its hanging point");
                break;
            default:
                Assert.Equal(0.5f, sprite.pivot.x);
                // A creation stands on solid board.
                int stand = (int)(sprite.pivot.y * height);
                // The pivot's height is turned into a pixel row, and the three rows just below it
                // are checked over the full width. More than 95 percent must be covered, since
                // boards are laid side by side and a creation may stand anywhere along them.
                Assert.True(Covered(px, width, 0, width, stand - 3, stand) > 0.95, path + " has no board under its pivot");
                break;
        }
    }

    /// <summary>
    /// Near misses of a real path: a bare folder, a longer name, another case and an extra segment.
    /// Matching has to be exact, including upper and lower case.
    /// </summary>
    [Theory]
    [InlineData("Room/Props/")]
    [InlineData("Room/Props/Lanterns")]
    [InlineData("Room/Props/lantern")]
    [InlineData("Room/Props/Lantern/0")]
    public void OnlyTheExactPathsAreServed(string path)
    {
        RoomArt.Register();
        Assert.Null(Resources.Load<Sprite>(path));
    }

    [Fact]
    public void ShelfBoardsJoinWithoutASeam()
    {
        using var board = RoomArt.Paint(RoomArt.CreationShelf);
        var px = board.Pixels;
        int w = board.Width, h = board.Height;
        double seam = 0, inner = 0;
        for (int y = 0; y < h; y++)
        {
            // When two boards meet, the last column of one touches the first column of the next,
            // so these two are compared row by row. Columns 10 and 11 show how much neighbouring
            // pixels differ inside the board.
            seam += Diff(px[y * w + w - 1], px[y * w]);
            inner += Diff(px[y * w + 10], px[y * w + 11]);
        }
        output.WriteLine($"seam {seam / h:0.00}, inner step {inner / h:0.00}");
        // The seam may be up to one and a half times as rough as the inside, but a mean step of 2
        // is allowed in any case. An inner step of 1 gives a limit of 2, and one of 3 gives 4.5.
        Assert.True(seam / h <= Math.Max(2.0, inner / h * 1.5), $"the board jumps by {seam / h:0.00} where two meet");
    }

    [Fact]
    public void ThePropsComeOutTheSameEveryTime()
    {
        foreach (var path in new[] { RoomArt.Bookcase, RoomArt.Birdcage, RoomArt.JarShelf })
        {
            using var a = RoomArt.Paint(path);
            using var b = RoomArt.Paint(path);
            Assert.Equal(a.Pixels, b.Pixels);
        }
    }

    /// <summary>The share of pixels with some cover in the columns and rows given (rows counted from the bottom, as the engine does).</summary>
    static double Covered(Color32[] px, int width, int x0, int x1, int y0, int y1)
    {
        // The upper bounds x1 and y1 are left out of the count. Columns must stay within the
        // width, or the index would run on into the next row. An empty patch gives 0 instead of
        // dividing by zero.
        int hit = 0, all = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++, all++)
                if (px[y * width + x].a > 8) hit++;
        return all == 0 ? 0 : hit / (double)all;
    }

    /// <summary>
    /// The four channel steps are averaged, so the result lies between 0 and 255 and a change in
    /// alpha weighs as much as one in red.
    /// </summary>
    static double Diff(SKColor a, SKColor b) => (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha)) / 4.0;
}
