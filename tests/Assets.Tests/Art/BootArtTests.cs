/*
 * Checks the pictures for the start screens and the room, and the conversion between Skia bitmaps
 * and engine textures that they rely on. Tests of served paths call BootArt.Register and then
 * Resources.Load; tests of seams and repeatability call BootArt.Draw on entries of
 * BootArt.Pictures. The two conversion tests use tiny bitmaps whose pixels can be worked out by
 * hand.
 */
using Brewhaven.Art;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Brewhaven.Assets.Tests.Art;

public class BootArtTests(ITestOutputHelper output)
{
    /// <summary>
    /// Columns are path, width, height, pixels per unit and pivot. The cauldron alone has its pivot
    /// at y = 0 instead of the middle.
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
        // Both paths begin with a served one, so a lookup that matched by prefix would wrongly
        // find a picture.
        Assert.Null(Resources.Load<Sprite>("UI/Logo/Small"));
        Assert.Null(Resources.Load<Sprite>("Room/CauldronLid"));
    }

    [Fact]
    public void TheRoomWallIsOnePictureAsSpriteAndTexture()
    {
        BootArt.Register();
        var tex = Resources.Load<Texture2D>(BootArt.RoomBackground);
        var sprite = Resources.Load<Sprite>(BootArt.RoomBackground);
        Assert.NotNull(tex);
        Assert.NotNull(sprite);
        // Sprite and texture must share one object, so the repeat flag checked next also holds for
        // what the sprite draws.
        Assert.Same(tex, sprite.texture);
        Assert.True(tex.repeat);
        // The wall is 1920 pixels high at 192 pixels per unit, which makes 10 units.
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
        // x and z are the borders across the width, y and w those across the height. If a pair
        // added up to the full size, no middle would be left to stretch.
        Assert.True(b.x > 0 && b.y > 0 && b.z > 0 && b.w > 0, path + " has borders");
        Assert.True(b.x + b.z < sprite.rect.width && b.y + b.w < sprite.rect.height, path + " borders leave a centre");
    }

    [Theory]
    [InlineData(BootArt.RoomBackground)]
    [InlineData(BootArt.RoomFloor)]
    public void RepeatingPicturesMeetThemselvesWithoutASeam(string path)
    {
        // Single throws unless exactly one entry has this path, so a renamed or doubled entry
        // fails at once.
        var tex = BootArt.Draw(BootArt.Pictures.Single(p => p.Path == path), out _);
        var px = tex.GetPixels32();
        int w = tex.width, h = tex.height;
        // Across the wrap, neighbouring columns should differ no more than neighbours inside do.
        double seam = ColumnDifference(px, w, h, w - 1, 0);
        // The widest step among five columns spread over the picture tells how much detail is
        // normal for it.
        double inside = 0;
        foreach (int x in new[] { w / 5, w / 3, w / 2, 2 * w / 3, 4 * w / 5 }) inside = Math.Max(inside, ColumnDifference(px, w, h, x, x + 1));
        output.WriteLine($"{path}: seam {seam:0.00}, widest inner step {inside:0.00}");
        // The floor of 3.0 keeps very smooth pictures from failing on tiny steps: an inner step of
        // 1.2 would allow only 1.8, so 3.0 applies, while an inner step of 4 allows 6.
        Assert.True(seam <= Math.Max(3.0, inside * 1.5), $"{path} jumps by {seam:0.00} per channel at its seam");
    }

    [Fact]
    public void ThePicturesComeOutTheSameEveryTime()
    {
        foreach (var picture in BootArt.Pictures)
        {
            // Draw is called directly, because loading by path can hand back the same texture and
            // would then compare it with itself.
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
        bitmap.SetPixel(0, 0, SKColors.Red);
        bitmap.SetPixel(1, 0, new SKColor(255, 255, 255, 128));
        bitmap.SetPixel(0, 1, SKColors.Lime);
        bitmap.SetPixel(1, 1, SKColors.Transparent);

        var tex = SkiaTexture.FromSkia(bitmap, "probe");

        Assert.True(tex.premultiplied);
        Assert.Equal("probe", tex.name);
        // Texture row 0 is the bottom row, so the green pixel set at bitmap row 1 is found at y =
        // 0, and the red one moves to y = 1.
        Assert.Equal(new Color32(0, 255, 0, 255), tex.GetPixel32(0, 0));
        Assert.Equal(new Color32(0, 0, 0, 0), tex.GetPixel32(1, 0));
        Assert.Equal(new Color32(255, 0, 0, 255), tex.GetPixel32(0, 1));
        var half = tex.GetPixel32(1, 1);
        Assert.Equal(128, half.a);
        // Premultiplied white at alpha 128 is 255 * 128 / 255 = 128, give or take one for
        // rounding. Without the multiplication it would still be 255.
        Assert.InRange(half.r, 127, 129);
    }

    [Fact]
    public void ToSkiaGivesBackTheBitmapFromSkiaTook()
    {
        // Rows differ from each other and pixels are partly see-through, so a flip or a lost premultiply shows.
        using var bitmap = SkiaTexture.NewBitmap(3, 4);
        // Alpha falls row by row through 255, 215, 175 and 135, green rises by 50 a row and red by
        // 60 a column, so no two pixels are alike.
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 3; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)(60 * x), (byte)(50 * y), 200, (byte)(255 - 40 * y)));

        using var back = SkiaTexture.ToSkia(SkiaTexture.FromSkia(bitmap));

        Assert.Equal((SKColorType.Rgba8888, SKAlphaType.Premul), (back.ColorType, back.AlphaType));
        // Raw bytes are compared, so channel order and premultiplied values must survive the round
        // trip exactly, with no rounding allowed.
        Assert.Equal(bitmap.GetPixelSpan().ToArray(), back.GetPixelSpan().ToArray());
    }

    /// <summary>
    /// Gives the mean absolute difference per channel between two columns, alpha included. If each
    /// row differs by 8 in red only, the result is 8h / 4h = 2. The columns need not be neighbours,
    /// which lets the caller compare the last with the first.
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
}
