/*
 * Checks the painted room props: the sprites served by path, their sizes and pivots, and whether
 * the paint really reaches the point each prop is held by. Loading goes through Resources after
 * RoomArt.Register, while the seam, repeatability and contact sheet tests call RoomArt.Paint
 * directly and own the bitmaps they get back. Covered and Diff supply the measurements. The
 * contact sheet test also times the painting and uses Panorama to compose a whole room, so that
 * scale and placement can be judged by eye.
 */
using System.Diagnostics;
using Brewhaven.Art;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Brewhaven.Game.Tests.Art;

public class RoomArtTests(ITestOutputHelper output)
{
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
        // Panorama places props with the same 192 pixels to a unit, so a change here has to be
        // made there too.
        Assert.Equal(192f, sprite.pixelsPerUnit);
        Assert.True(tex.premultiplied, path + " holds Skia's premultiplied pixels");
        // The sprite and the plain texture at one path must share a single object rather than hold
        // two copies of the picture.
        Assert.Same(tex, Resources.Load<Texture2D>(path));
        var px = tex.GetPixels32();
        TestPictures.AssertPainted(px, path, coverOneIn: 20, colours: 24);
        switch (kind)
        {
            case RoomPropKind.Standing:
                // Pivots are fractions of the picture measured from the bottom left, so this is
                // the middle of the lower edge. For a prop 400 wide, the check below looks at
                // columns 133 to 265 of the lowest 24 rows.
                Assert.Equal(new Vector2(0.5f, 0f), sprite.pivot);
                // Something stands on the pivot: the bottom rows are covered round the middle (rows count from the bottom).
                Assert.True(Covered(px, width, width / 3, 2 * width / 3, 0, 24) > 0.3, path + " does not stand on its foot");
                break;
            case RoomPropKind.Hanging:
                // The middle of the top edge. The check below is narrow, six columns by four rows,
                // so at least 13 of its 24 pixels must be covered.
                Assert.Equal(new Vector2(0.5f, 1f), sprite.pivot);
                // The chain or cord reaches the very top at the middle, where it hangs.
                Assert.True(Covered(px, width, width / 2 - 3, width / 2 + 3, height - 4, height) > 0.5, path + " does not reach its hanging point");
                break;
            default:
                Assert.Equal(0.5f, sprite.pivot.x);
                // A creation stands on solid board.
                int stand = (int)(sprite.pivot.y * height);
                // Looks at the three rows just under the pivot across the full width, because
                // boards are laid edge to edge and a gap at either end would show.
                Assert.True(Covered(px, width, 0, width, stand - 3, stand) > 0.95, path + " has no board under its pivot");
                break;
        }
    }

    /// <summary>
    /// Near misses of a real path: the bare folder, one letter too many, the wrong case and a child
    /// of a real prop. None may fall back to a prop.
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
            // Compares the last column with the first in the same row, the two that touch when
            // boards sit side by side. Columns 10 and 11 give the board's ordinary step from pixel
            // to pixel as a yardstick.
            seam += Diff(px[y * w + w - 1], px[y * w]);
            inner += Diff(px[y * w + 10], px[y * w + 11]);
        }
        output.WriteLine($"seam {seam / h:0.00}, inner step {inner / h:0.00}");
        // The seam may be half as strong again as an ordinary step, but never held to less than 2.
        // An inner step of 3 allows 4.5; an inner step of 1 would allow 1.5, so 2 applies.
        Assert.True(seam / h <= Math.Max(2.0, inner / h * 1.5), $"the board jumps by {seam / h:0.00} where two meet");
    }

    [Fact]
    public void ThePropsComeOutTheSameEveryTime()
    {
        // Each prop is painted twice from scratch and compared pixel for pixel, so any randomness
        // in the painting has to repeat exactly.
        foreach (var path in new[] { RoomArt.Bookcase, RoomArt.Birdcage, RoomArt.JarShelf })
        {
            using var a = RoomArt.Paint(path);
            using var b = RoomArt.Paint(path);
            Assert.Equal(a.Pixels, b.Pixels);
        }
    }

    [Fact]
    public void ContactSheetShowsEveryProp()
    {
        RoomArt.Register();
        // Panorama loads the wall and floor from BootArt, so that has to be registered as well.
        BootArt.Register();
        var tiles = new List<(string label, SKBitmap bitmap, float scale)>();
        double slowest = 0;
        foreach (var path in RoomArt.Paths)
        {
            // One painting is thrown away first so that warm-up does not count; the best of the
            // next three is reported.
            RoomArt.Paint(path).Dispose();
            var best = Enumerable.Range(0, 3).Select(_ => { var clock = Stopwatch.StartNew(); RoomArt.Paint(path).Dispose(); return clock.Elapsed.TotalMilliseconds; }).Min();
            slowest = Math.Max(slowest, best);
            output.WriteLine($"{path,-26} {best,6:0.0} ms");
            // The label is the path without its folder, such as "Lantern". This bitmap is kept,
            // not disposed, because the sheet is drawn from it later; the loop at the end of the
            // test releases it.
            tiles.Add((path["Room/Props/".Length..], RoomArt.Paint(path), 0.6f));
        }
        output.WriteLine($"slowest prop: {slowest:0.0} ms");
        tiles.Add(("the room, scrolled", Panorama(), 0.5f));
        string sheet = Path.Combine(CauldronArtTests.SheetFolder, "room-contact.png");
        TestPictures.WriteSheet(tiles, sheet);
        output.WriteLine("Contact sheet: " + sheet);
        Assert.True(new FileInfo(sheet).Length > 200_000, "the sheet came out nearly empty");
        foreach (var t in tiles) t.bitmap.Dispose();
    }

    // Two screens of the room side by side: the wall and floor, props standing and hanging at their pivots, the creations shelf and the cauldron.
    static SKBitmap Panorama()
    {
        const float ppu = 192f;
        const int w = 2160, h = 1920;
        var bmp = SkiaTexture.NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        var s = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        // Turns room units, with the origin in the middle and y upwards, into canvas pixels, where
        // y runs down. At(0, -3.6) is (1080, 1651.2).
        SKPoint At(float x, float y) => new(w / 2f + x * ppu, h / 2f - y * ppu);
        // Three copies of the wall are needed: the middle one spans 56 to 2104, and its neighbours
        // fill the 56 pixels left over on each side.
        using (var wall = TestPictures.ToBitmap((Texture2D)Resources.Load<Sprite>(BootArt.RoomBackground)!.texture))
            foreach (float left in new[] { w / 2f - 2048 - 1024, w / 2f - 1024, w / 2f + 1024 })
                c.DrawBitmap(wall, new SKRect(left, 0, left + 2048, 1920), s, null);
        using (var floor = TestPictures.ToBitmap((Texture2D)Resources.Load<Sprite>(BootArt.RoomFloor)!.texture))
        {
            // The floor is centred at 1766.4 and drawn over the wall from about 1556 down; its
            // last 56 rows fall below the picture.
            var p = At(0, -4.2f);
            foreach (float left in new[] { p.X - 2048 - 1024, p.X - 1024, p.X + 1024 })
                c.DrawBitmap(floor, new SKRect(left, p.Y - 210, left + 2048, p.Y + 210), s, null);
        }
        // Draws a prop with its pivot on the given point, turned about that point, so a hanging
        // prop swings from its hook.
        void Put(string path, float x, float y, float turn = 0)
        {
            var sprite = Resources.Load<Sprite>(path)!;
            using var picture = RoomArt.Paint(path);
            var p = At(x, y);
            c.Save();
            c.RotateDegrees(turn, p.X, p.Y);
            // The pivot counts from the bottom but the canvas from the top, hence 1 - pivot.y: a
            // hanging prop (1) starts at the point and goes down, a standing one (0) ends there.
            float left = p.X - sprite.pivot.x * picture.Width, top = p.Y - (1 - sprite.pivot.y) * picture.Height;
            c.DrawBitmap(picture, new SKRect(left, top, left + picture.Width, top + picture.Height), s, null);
            c.Restore();
        }
        // The creations shelf: boards side by side with a few flasks standing in for creations.
        for (int i = -4; i < 4; i++)
        {
            // 1.448 units is the board's 278 pixels at 192 to the unit, so neighbours just touch.
            // The eight centres run from -5.068 to 5.068.
            float x = (i + 0.5f) * 1.448f;
            Put(RoomArt.CreationShelf, x, -1.0f);
            // Leaves the boards at -3, 0 and 3 empty, so five carry a flask.
            if (i % 3 != 0)
            {
                var p = At(x, -1.0f);
                // Adding 4 keeps the colour index from going negative, as i starts at -4. The seed
                // depends only on i, so each flask looks the same on every run.
                ArtShapes.Flask(c, p.X, p.Y - 44, 40, RoomInk.Potions[(i + 4) % RoomInk.Potions.Length], 0.6f, 4, new ArtRandom("creation" + i));
            }
        }
        // Later props cover earlier ones where they overlap: the telescope stands in front of the
        // bookcase, and the cactus in front of the chest.
        Put(RoomArt.Bookcase, -4.3f, -3.45f);
        Put(RoomArt.TallPlant, -2.7f, -3.6f);
        Put(RoomArt.Stool, -1.9f, -3.7f);
        Put(RoomArt.Chest, 2.3f, -3.7f);
        Put(RoomArt.Cactus, 1.75f, -3.75f);
        Put(RoomArt.JarShelf, 3.7f, -3.45f);
        Put(RoomArt.Globe, 5.0f, -3.6f);
        Put(RoomArt.Telescope, -5.2f, -3.5f);
        var pot = At(0, -3.6f);
        c.Save();
        // Shifts the canvas so that the cauldron layout's point (CentreX, Height) lands on the
        // chosen floor point.
        c.Translate(pot.X - CauldronLayout.CentreX, pot.Y - CauldronLayout.Height);
        CauldronArt.Register();
        CauldronArt.PaintAssembled(c, 0, new SKColor(0x73, 0xFF, 0xD9));
        c.Restore();
        Put(RoomArt.Lantern, -3.3f, 4.25f, 6);
        Put(RoomArt.Herbs, -1.6f, 4.25f);
        Put(RoomArt.StarMobile, 1.7f, 4.25f, -4);
        Put(RoomArt.Birdcage, 3.9f, 4.25f, 3);
        Put(RoomArt.FlaskChimes, -5.0f, 4.25f);
        // The caller owns the bitmap and must dispose it; only the canvas is released here.
        return bmp;
    }

    /// <summary>The share of pixels with some cover in the columns and rows given (rows counted from the bottom, as the engine does).</summary>
    static double Covered(Color32[] px, int width, int x0, int x1, int y0, int y1)
    {
        // The upper bounds are exclusive, and the caller must keep the ranges inside the picture,
        // as nothing is clamped.
        int hit = 0, all = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++, all++)
                if (px[y * width + x].a > 8) hit++;
        // An empty range counts as uncovered instead of dividing by zero.
        return all == 0 ? 0 : hit / (double)all;
    }

    /// <summary>
    /// The mean difference over four channels, alpha included, from 0 to 255. Two colours 8 apart
    /// in red alone differ by 2.
    /// </summary>
    static double Diff(SKColor a, SKColor b) => (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha)) / 4.0;
}
