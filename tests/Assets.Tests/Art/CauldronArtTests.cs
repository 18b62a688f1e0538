/*
 * Checks the cauldron skins, the liquid's animation frames and the effects around them. Serving
 * tests go through CauldronArt.Register and Resources.Load, while most pixel tests use the Pixels
 * helper, which paints a path afresh and returns its colours from the top row down. Beyond size
 * and format, they guard what lets the pictures work together: a mouth in the same place on each
 * skin, liquid grey enough to tint, and frames that visibly move.
 */
using Brewhaven.Art;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Brewhaven.Assets.Tests.Art;

public class CauldronArtTests(ITestOutputHelper output)
{
    // Path, how many numbered pictures follow it (0 for one fixed path), size, pixels per unit, pivot.
    [Theory]
    [InlineData("Pots/Body_", 18, 700, 640, 192f, 0.5f, 0f)]
    [InlineData("Pots/Rim_", 18, 700, 640, 192f, 0.5f, 0f)]
    [InlineData("Pots/Icon_", 18, 320, 320, 100f, 0.5f, 0.5f)]
    [InlineData("Pot/WaterIdle_", 4, 480, 104, 192f, 0.5f, 0.5f)]
    [InlineData("Pot/WaterCook_", 6, 480, 104, 192f, 0.5f, 0.5f)]
    [InlineData("Pot/Water", 0, 480, 104, 192f, 0.5f, 0.5f)]
    [InlineData("Pot/WaterDrip", 0, 360, 140, 192f, 0.5f, 0.5f)]
    [InlineData("Pot/WaterGlow", 0, 620, 360, 192f, 0.5f, 0.5f)]
    [InlineData("Pot/Pearl", 0, 40, 40, 192f, 0.5f, 0.5f)]
    [InlineData("Pot/Eyes", 0, 320, 150, 192f, 0.5f, 0.5f)]
    [InlineData("Pot/Glow", 0, 900, 760, 192f, 0.5f, 0.5f)]
    [InlineData("Pot/SlotBubble", 0, 212, 212, 192f, 0.5f, 0.5f)]
    [InlineData("Pot/Splash", 0, 340, 260, 192f, 0.5f, 0.5f)]
    public void EveryPathServesAPaintedSpriteOfItsSize(string path, int count, int width, int height, float pixelsPerUnit, float pivotX, float pivotY)
    {
        CauldronArt.Register();
        // Numbering starts at 0, so a count of 18 gives "Pots/Body_0" to "Pots/Body_17"; a count
        // of 0 checks the path as it stands.
        var paths = count == 0 ? new[] { path } : Enumerable.Range(0, count).Select(i => path + i).ToArray();
        foreach (var p in paths)
        {
            var sprite = Resources.Load<Sprite>(p);
            Assert.True(sprite != null, p + " is served");
            var tex = Assert.IsType<Texture2D>(sprite.texture);
            Assert.Equal((width, height), (tex.width, tex.height));
            Assert.Equal(pixelsPerUnit, sprite.pixelsPerUnit);
            Assert.Equal(new Vector2(pivotX, pivotY), sprite.pivot);
            Assert.True(tex.premultiplied, p + " holds Skia's premultiplied pixels");
            // The texture served for the path must be the object the sprite holds, not another
            // copy.
            Assert.Same(tex, Resources.Load<Texture2D>(p));
            TestPictures.AssertPainted(tex.GetPixels32(), p, coverOneIn: 20, colours: 24);
        }
    }

    /// <summary>
    /// These must miss: a number one past the last (18, 4 and 6), a leading zero, a negative
    /// number, no number at all, a path going deeper than a served one, and an unknown name.
    /// </summary>
    [Theory]
    [InlineData("Pots/Body_18")]
    [InlineData("Pots/Body_01")]
    [InlineData("Pots/Body_-1")]
    [InlineData("Pots/Icon_")]
    [InlineData("Pot/WaterIdle_4")]
    [InlineData("Pot/WaterCook_6")]
    [InlineData("Pot/Water/0")]
    [InlineData("Pot/Lid")]
    public void OnlyTheExactPathsAreServed(string path)
    {
        CauldronArt.Register();
        Assert.Null(Resources.Load<Sprite>(path));
    }

    [Fact]
    public void EverySkinLooksClearlyDifferent()
    {
        // Small copies of each skin's body and rim together, compared pair by pair.
        var thumbs = Enumerable.Range(0, CauldronLayout.SkinCount).Select(s =>
        {
            using var full = SkiaTexture.NewBitmap(CauldronLayout.Width, CauldronLayout.Height);
            // The rim goes on after the body at the same centre, so it covers it. The canvas is
            // closed before the bitmap is resized, which makes sure the drawing is finished.
            using (var c = new SKCanvas(full))
            {
                CauldronArt.Place(c, CauldronArt.BodyPath(s), CauldronLayout.CentreX, CauldronLayout.Height / 2f, null);
                CauldronArt.Place(c, CauldronArt.RimPath(s), CauldronLayout.CentreX, CauldronLayout.Height / 2f, null);
            }
            using var small = full.Resize(new SKImageInfo(70, 64, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            return small.Pixels;
        }).ToArray();
        double closest = double.MaxValue;
        (int, int) pair = (0, 0);
        for (int a = 0; a < thumbs.Length; a++)
            for (int b = a + 1; b < thumbs.Length; b++)
            {
                // The three colour differences are summed per pixel, averaged over the thumbnail
                // and divided by 3; alpha is left out. If red alone is off by 36 in each pixel,
                // the result is 12, which still fails, since it must be above 12.
                double d = thumbs[a].Zip(thumbs[b], (x, y) => (double)(Math.Abs(x.Red - y.Red) + Math.Abs(x.Green - y.Green) + Math.Abs(x.Blue - y.Blue))).Average() / 3;
                if (d < closest) (closest, pair) = (d, (a, b));
            }
        output.WriteLine($"closest skins: {pair.Item1} and {pair.Item2}, {closest:0.0} per channel");
        Assert.True(closest > 12, $"skins {pair.Item1} and {pair.Item2} differ by only {closest:0.0} per channel");
    }

    [Fact]
    public void EverySkinSharesTheMouthSoTheLiquidFitsThemAll()
    {
        // Points inside the mouth, on the ring in front of it, and on the ring behind it, in picture pixels from the top left.
        var mouth = new[] { (350, 204), (200, 204), (500, 204), (350, 170), (350, 236) };
        // Unlike the mouth points, these must be solid on the rim, both in front of the liquid and
        // behind it.
        var ring = new[] { (350, 258), (120, 225), (580, 225), (350, 140) };
        for (int skin = 0; skin < CauldronLayout.SkinCount; skin++)
        {
            var body = Pixels(CauldronArt.BodyPath(skin));
            var rim = Pixels(CauldronArt.RimPath(skin));
            foreach (var (x, y) in mouth)
            {
                // The liquid lies over the body and under the rim, so inside the mouth the rim
                // must be fully clear and the body fully opaque. No tolerance is given: even faint
                // rim pixels would tint the liquid.
                Assert.True(Alpha(rim, CauldronLayout.Width, x, y) == 0, $"skin {skin}: the rim covers the liquid at ({x}, {y})");
                Assert.True(Alpha(body, CauldronLayout.Width, x, y) == 255, $"skin {skin}: the body leaves the mouth open at ({x}, {y})");
            }
            foreach (var (x, y) in ring)
                Assert.True(Alpha(rim, CauldronLayout.Width, x, y) == 255, $"skin {skin}: the rim is open at ({x}, {y})");
        }
    }

    [Theory]
    [InlineData("Pot/Water")]
    [InlineData("Pot/WaterIdle_2")]
    [InlineData("Pot/WaterCook_3")]
    [InlineData("Pot/WaterDrip")]
    [InlineData("Pot/WaterGlow")]
    [InlineData("Pot/Splash")]
    public void TheLiquidIsGreySoATintColoursIt(string path)
    {
        var px = Pixels(path);
        // Channels may differ by 1 for rounding: (100, 101, 100) passes as grey, (100, 102, 100)
        // counts as coloured. Fully clear pixels are skipped, since their colour is never seen.
        var coloured = px.Where(p => p.Alpha > 0 && (Math.Abs(p.Red - p.Green) > 1 || Math.Abs(p.Green - p.Blue) > 1)).Count();
        Assert.True(coloured == 0, path + " has " + coloured + " coloured pixels");
        // Shaded, not flat: a tint alone must show the surface's light and dark (or, for a haze, its thin and thick parts).
        var levels = px.Where(p => p.Alpha > 0).Select(p => (p.Red * 255 / p.Alpha / 16, p.Alpha / 32)).Distinct().Count();
        // Each visible pixel falls into a bucket of brightness and alpha. At alpha 255 a red of
        // 200 gives 200 / 16 = 12 and 255 / 32 = 7, so bucket (12, 7). A flat fill at one alpha
        // has a single bucket and fails.
        Assert.True(levels >= 4, path + " has only " + levels + " grey levels");
    }

    [Fact]
    public void TheLiquidMovesFromFrameToFrame()
    {
        // The cast on the first method gives the array's tuples a delegate type; method names
        // alone have none for the compiler to infer.
        foreach (var (frames, name) in new[] { (CauldronArt.IdleFrameCount, (Func<int, string>)CauldronArt.IdleWaterFrame), (CauldronArt.CookFrameCount, CauldronArt.CookWaterFrame) })
        {
            // Each frame takes part in two comparisons, so all are painted once beforehand.
            var all = Enumerable.Range(0, frames).Select(f => Pixels(name(f))).ToArray();
            for (int f = 0; f < frames; f++)
            {
                // The remainder wraps the last frame round to the first, so the jump where the
                // loop restarts is checked too: with 4 frames, frame 3 is compared with frame 0.
                var next = all[(f + 1) % frames];
                // Red is enough to compare because the liquid is grey. A frame has 480 x 104 =
                // 49920 pixels, and a fiftieth of that is 998, so at least 999 must change by more
                // than 8.
                int changed = all[f].Zip(next, (a, b) => Math.Abs(a.Red - b.Red) > 8 ? 1 : 0).Sum();
                Assert.True(changed > all[f].Length / 50, name(f) + " and the frame after it are nearly the same");
            }
        }
        // The fixed water path must show the same picture as the first idle frame.
        Assert.Equal(Pixels(CauldronArt.IdleWaterFrame(0)), Pixels(CauldronArt.Water));
    }

    [Fact]
    public void ThePicturesComeOutTheSameEveryTime()
    {
        // Both calls paint anew, so equal arrays mean the painting itself repeats exactly.
        foreach (var path in new[] { CauldronArt.BodyPath(4), CauldronArt.RimPath(13), CauldronArt.IconPath(9), CauldronArt.CookWaterFrame(1), CauldronArt.Splash })
            Assert.Equal(Pixels(path), Pixels(path));
    }

    /// <summary>A fresh painting's pixels, rows from the top.</summary>
    static SKColor[] Pixels(string path)
    {
        using var bitmap = CauldronArt.Paint(path);
        // The colours are copied into an array, so they outlive the bitmap disposed here.
        return bitmap.Pixels;
    }

    /// <summary>
    /// Rows lie one after another, so width must be that of the picture the array came from: (350,
    /// 204) in a picture 700 wide is index 204 * 700 + 350 = 143150.
    /// </summary>
    static int Alpha(SKColor[] px, int width, int x, int y) => px[y * width + x].Alpha;
}
