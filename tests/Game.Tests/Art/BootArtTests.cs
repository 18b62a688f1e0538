/*
 * Checks the boot and room pictures that BootArt paints with Skia and serves through Resources.
 * Most tests call BootArt.Register and then load by path; the seam and repeatability tests call
 * BootArt.Draw directly to get a fresh painting. The contact sheet test also lays the pictures out
 * as a boot screen and a room, using the Compose helpers at the end, and writes a PNG to the temp
 * folder for a person to look at. Only the size of that PNG is asserted, not its look.
 */
using Brewhaven.Art;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Brewhaven.Game.Tests.Art;

public class BootArtTests(ITestOutputHelper output)
{
    /// <summary>
    /// InterfaceArtTests writes to the same folder, under other file names.
    /// </summary>
    static readonly string SheetFolder = Path.Combine(Path.GetTempPath(), "brewhaven-art");

    /// <summary>
    /// Columns are path, width and height in pixels, pixels per unit, and pivot as a fraction of
    /// the size. The cauldron's pivot of (0.5, 0) puts its origin at the middle of its base, so it
    /// can be placed by where it stands.
    /// </summary>
    [Theory]
    [InlineData("UI/Logo", 960, 440, 100f, 0.5f, 0.5f)]
    [InlineData("UI/SplashTitle", 1080, 1920, 100f, 0.5f, 0.5f)]
    [InlineData("UI/ProgressBarFrame", 760, 64, 100f, 0.5f, 0.5f)]
    [InlineData("UI/ProgressBarFill", 744, 48, 100f, 0.5f, 0.5f)]
    [InlineData("UI/TapPromptBack", 700, 110, 100f, 0.5f, 0.5f)]
    [InlineData("UI/TransitionImage", 1080, 1920, 100f, 0.5f, 0.5f)]
    [InlineData("Room/Background", 2048, 1920, 192f, 0.5f, 0.5f)]
    [InlineData("Room/Floor", 2048, 420, 192f, 0.5f, 0.5f)]
    [InlineData("Room/Cauldron", 700, 640, 192f, 0.5f, 0f)]
    public void EachPathServesAPaintedSpriteOfItsSize(string path, int width, int height, float pixelsPerUnit, float pivotX, float pivotY)
    {
        // Registered in each test, so none depends on another having run first.
        BootArt.Register();
        var sprite = Resources.Load<Sprite>(path);
        Assert.NotNull(sprite);
        var tex = Assert.IsType<Texture2D>(sprite.texture);
        Assert.Equal((width, height), (tex.width, tex.height));
        Assert.Equal(new Rect(0, 0, width, height), sprite.rect);
        Assert.Equal(pixelsPerUnit, sprite.pixelsPerUnit);
        Assert.Equal(new Vector2(pivotX, pivotY), sprite.pivot);
        Assert.True(tex.premultiplied, path + " holds Skia's premultiplied pixels");
        TestPictures.AssertPainted(tex.GetPixels32(), path, coverOneIn: 20, colours: 40);
    }

    [Fact]
    public void OnlyTheExactPathsAreServed()
    {
        BootArt.Register();
        // One path goes a level below a served path and the other merely begins like one; a lookup
        // by prefix would wrongly answer both.
        Assert.Null(Resources.Load<Sprite>("UI/Logo/Small"));
        Assert.Null(Resources.Load<Sprite>("Room/CauldronLid"));
    }

    [Fact]
    public void ContactSheetShowsEveryPicture()
    {
        BootArt.Register();
        var tiles = new List<(string label, SKBitmap bitmap, float scale)>();
        foreach (var picture in BootArt.Pictures)
        {
            var tex = (Texture2D)Resources.Load<Sprite>(picture.Path)!.texture;
            // Painted again to time it (not asserted): the first painting also paid for loading and JIT.
            var times = Enumerable.Range(0, 3).Select(_ => { BootArt.Draw(picture, out var took); return took.TotalMilliseconds; }).ToArray();
            output.WriteLine($"{picture.Path,-22} {picture.Width}x{picture.Height}  painted in {string.Join(" / ", times.Select(t => t.ToString("0.0")))} ms");
            // Shrinks to fit 900 x 640 but never enlarges: 1080 x 1920 gets min(0.83, 0.33) =
            // 0.33, while 744 x 48 stays at 1.
            tiles.Add((picture.Path, TestPictures.ToBitmap(tex), Math.Min(1f, Math.Min(900f / picture.Width, 640f / picture.Height))));
        }
        Directory.CreateDirectory(SheetFolder);
        // The two composed 1080 x 1920 views go to the front of the sheet, at a third of their
        // size.
        tiles.Insert(0, ("Boot screen", ComposeBoot(), 640f / 1920f));
        tiles.Insert(1, ("Room view", ComposeRoom(), 640f / 1920f));
        string sheet = Path.Combine(SheetFolder, "boot-contact.png");
        TestPictures.WriteSheet(tiles, sheet);
        output.WriteLine("Contact sheet: " + sheet);
        Assert.True(new FileInfo(sheet).Length > 100_000, "the sheet came out nearly empty");
        // The tiles own their bitmaps, which must live until the sheet has been written.
        foreach (var t in tiles) t.bitmap.Dispose();
    }

    [Fact]
    public void TheRoomWallIsOnePictureAsSpriteAndTexture()
    {
        BootArt.Register();
        var tex = Resources.Load<Texture2D>(BootArt.RoomBackground);
        var sprite = Resources.Load<Sprite>(BootArt.RoomBackground);
        Assert.NotNull(tex);
        Assert.NotNull(sprite);
        // The same object, not merely equal pixels: the wall is held in memory once, however it is
        // asked for.
        Assert.Same(tex, sprite.texture);
        Assert.True(tex.repeat);
        // 1920 pixels at 192 per unit make 10 units, the full height that ComposeRoom takes the
        // camera to show.
        Assert.Equal(10f, sprite.size.y, 3);
    }

    [Theory]
    [InlineData(BootArt.ProgressBarFrame)]
    [InlineData(BootArt.ProgressBarFill)]
    [InlineData(BootArt.TapPromptBack)]
    public void SlicedPicturesKeepACentreBetweenTheirBorders(string path)
    {
        BootArt.Register();
        var sprite = Resources.Load<Sprite>(path);
        Assert.NotNull(sprite);
        var b = sprite.border;
        Assert.True(b.x > 0 && b.y > 0 && b.z > 0 && b.w > 0, path + " has borders");
        // Borders that met or crossed would leave no middle strip to stretch.
        Assert.True(b.x + b.z < sprite.rect.width && b.y + b.w < sprite.rect.height, path + " borders leave a centre");
    }

    [Theory]
    [InlineData(BootArt.RoomBackground)]
    [InlineData(BootArt.RoomFloor)]
    public void RepeatingPicturesMeetThemselvesWithoutASeam(string path)
    {
        var tex = BootArt.Draw(BootArt.Pictures.Single(p => p.Path == path), out _);
        var px = tex.GetPixels32();
        int w = tex.width, h = tex.height;
        // Across the wrap, neighbouring columns should differ no more than neighbours inside do.
        double seam = ColumnDifference(px, w, h, w - 1, 0);
        double inside = 0;
        // Five columns spread over the width are sampled, and the largest step between neighbours
        // becomes the yardstick for the seam.
        foreach (int x in new[] { w / 5, w / 3, w / 2, 2 * w / 3, 4 * w / 5 }) inside = Math.Max(inside, ColumnDifference(px, w, h, x, x + 1));
        output.WriteLine($"{path}: seam {seam:0.00}, widest inner step {inside:0.00}");
        // The floor of 3.0 keeps a very smooth picture from failing over tiny differences: an
        // inner step of 1 allows a seam of 3, an inner step of 4 allows 6.
        Assert.True(seam <= Math.Max(3.0, inside * 1.5), $"{path} jumps by {seam:0.00} per channel at its seam");
    }

    [Fact]
    public void ThePicturesComeOutTheSameEveryTime()
    {
        foreach (var picture in BootArt.Pictures)
        {
            // Draw paints anew on each call, whereas loading twice through Resources could compare
            // a picture with itself.
            var a = BootArt.Draw(picture, out _).GetPixels32();
            var b = BootArt.Draw(picture, out _).GetPixels32();
            Assert.True(a.AsSpan().SequenceEqual(b), picture.Path + " changed between two paintings");
        }
    }

    [Fact]
    public void FromSkiaTurnsTheRowsOverAndKeepsAlphaPremultiplied()
    {
        // Top row: red, then half-transparent white; bottom row: green, then nothing.
        using var bitmap = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        // Four different pixels, so a swapped row, column or colour channel shows up in the
        // asserts below.
        bitmap.SetPixel(0, 0, SKColors.Red);
        bitmap.SetPixel(1, 0, new SKColor(255, 255, 255, 128));
        bitmap.SetPixel(0, 1, SKColors.Lime);
        bitmap.SetPixel(1, 1, SKColors.Transparent);

        var tex = SkiaTexture.FromSkia(bitmap, "probe");

        Assert.True(tex.premultiplied);
        Assert.Equal("probe", tex.name);
        // Texture rows count from the bottom and bitmap rows from the top, so the lime pixel at
        // bitmap (0, 1) is expected at texture (0, 0).
        Assert.Equal(new Color32(0, 255, 0, 255), tex.GetPixel32(0, 0));
        Assert.Equal(new Color32(0, 0, 0, 0), tex.GetPixel32(1, 0));
        Assert.Equal(new Color32(255, 0, 0, 255), tex.GetPixel32(0, 1));
        var half = tex.GetPixel32(1, 1);
        Assert.Equal(128, half.a);
        // White at alpha 128 premultiplies to 255 * 128 / 255 = 128; one step either way is left
        // for rounding.
        Assert.InRange(half.r, 127, 129);
    }

    /// <summary>
    /// Mean absolute difference per channel between two columns, on a scale of 0 to 255. If red
    /// alone differs by 8 in each row, the result is 8 / 4 = 2. Pixels are stored row by row, hence
    /// y * w + x.
    /// </summary>
    static double ColumnDifference(Color32[] px, int w, int h, int x0, int x1)
    {
        double sum = 0;
        for (int y = 0; y < h; y++)
        {
            var a = px[y * w + x0]; var b = px[y * w + x1];
            sum += Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) + Math.Abs(a.a - b.a);
        }
        return sum / (h * 4.0);
    }



    /// <summary>
    /// Gives a new bitmap that the caller must dispose; the path has to be registered already.
    /// </summary>
    static SKBitmap Load(string path) => TestPictures.ToBitmap((Texture2D)Resources.Load<Sprite>(path)!.texture);

    // The boot screen roughly as the scene lays it out on the 1080 x 1920 canvas.
    static SKBitmap ComposeBoot()
    {
        var bmp = new SKBitmap(new SKImageInfo(1080, 1920, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bmp);
        var s = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        using (var b = Load(BootArt.SplashTitle)) c.DrawBitmap(b, new SKRect(0, 0, 1080, 1920), s, null);
        // The 960 x 440 logo is drawn 900 wide and 412 high, centred on y = 420, which keeps its
        // proportions to within a pixel.
        using (var b = Load(BootArt.Logo)) c.DrawBitmap(b, new SKRect(90, 420 - 206, 990, 420 + 206), s, null);
        using (var b = Load(BootArt.ProgressBarFrame)) c.DrawBitmap(b, new SKRect(160, 1590 - 32, 920, 1590 + 32), s, null);
        using (var b = Load(BootArt.ProgressBarFill))
        {
            // Save and Restore confine the clip to the fill; left in place, it would also cut off
            // the tap prompt drawn next.
            c.Save();
            // Shows the bar 62% full: 744 * 0.62 = 461, so the fill ends near x = 629. Clipping
            // leaves the picture at full width, where a narrower target would squeeze it. The fill
            // starts 8 pixels inside the frame's left edge at 160.
            c.ClipRect(new SKRect(168, 0, 168 + 744 * 0.62f, 1920));
            c.DrawBitmap(b, new SKRect(168, 1590 - 24, 168 + 744, 1590 + 24), s, null);
            c.Restore();
        }
        using (var b = Load(BootArt.TapPromptBack)) c.DrawBitmap(b, new SKRect(190, 1720 - 55, 890, 1720 + 55), s, null);
        // The canvas is disposed on return, but the bitmap passes to the caller, who disposes it.
        return bmp;
    }

    // The room as the main camera frames it: 10 units tall, the floor and cauldron below the middle.
    static SKBitmap ComposeRoom()
    {
        // 1920 pixels for 10 units gives 192 pixels per unit, with the world's origin at (540,
        // 960). Canvas y grows downwards, so units below the middle are added.
        var bmp = new SKBitmap(new SKImageInfo(1080, 1920, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bmp);
        var s = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        using (var b = Load(BootArt.RoomBackground))
        {
            // Drawn at its own 2048 pixels, the wall runs 484 pixels past the canvas on either
            // side.
            c.DrawBitmap(b, new SKRect(540 - 1024, 0, 540 + 1024, 1920), s, null);
        }
        // Centred 4.2 units below the middle, at y = 1766.4, so its lowest 56 pixels fall off the
        // canvas.
        using (var b = Load(BootArt.RoomFloor)) c.DrawBitmap(b, new SKRect(540 - 1024, 960 + 4.2f * 192 - 210, 540 + 1024, 960 + 4.2f * 192 + 210), s, null);
        // The pivot is at the base, so the rectangle ends at 960 + 3.6 * 192 = 1651.2 and rises
        // 640 from there. It is drawn after the floor in order to stand in front of it.
        using (var b = Load(BootArt.RoomCauldron)) c.DrawBitmap(b, new SKRect(540 - 350, 960 + 3.6f * 192 - 640, 540 + 350, 960 + 3.6f * 192), s, null);
        return bmp;
    }
}
