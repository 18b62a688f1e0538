/*
 * Tests the intro film, whose frames IntroFilm.Paint draws into a texture by frame number. Clip
 * registers the film and loads it, and Frame paints one frame into a new texture of the clip's
 * size. The tests then compare pixels between frames, between repeated paintings and with what a
 * VideoPlayer shows. Variety and MeanDifference turn pixels into numbers that can be held against
 * a limit.
 */
using Brewhaven.Art;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Video;
using Xunit.Abstractions;

namespace Brewhaven.Assets.Tests.Art;

public class IntroFilmTests(ITestOutputHelper output)
{
    /// <summary>
    /// Registering here lets a test run alone or after others, so Register has to bear being called
    /// again.
    /// </summary>
    static VideoClip Clip(string path)
    {
        IntroFilm.Register();
        var clip = Resources.Load<VideoClip>(path);
        Assert.NotNull(clip);
        return clip;
    }

    static Texture2D Frame(VideoClip clip, long frame)
    {
        var tex = new Texture2D(clip.width, clip.height, TextureFormat.RGBA32, false);
        IntroFilm.Paint(clip, frame, tex);
        return tex;
    }

    [Theory]
    [InlineData(IntroFilm.HighResPath, 720, 1280)]
    [InlineData(IntroFilm.LowResPath, 360, 640)]
    public void BothFilmsAreServedAtTheirSizeAndLength(string path, int width, int height)
    {
        var clip = Clip(path);
        Assert.Equal((width, height), (clip.width, clip.height));
        Assert.Equal(30.0, clip.frameRate);
        Assert.Equal(1440, clip.frameCount);
        // The length follows from the two values above: 1440 frames / 30 per second = 48 seconds.
        Assert.Equal(48.0, clip.length, 6);
        Assert.Same(clip, Resources.Load<VideoClip>(path));
    }

    [Fact]
    public void OnlyTheExactPathsServeAFilm()
    {
        Debug.WriteToConsole = false;
        IntroFilm.Register();
        foreach (var path in new[] { "Video/Intro/Extra", "Video/Intro_Lowest", "Video/Introduction" })
            Assert.Null(Resources.Load<VideoClip>(path));
        // The path alone is not enough: asking for a film's path as another type must give null.
        Assert.Null(Resources.Load<Texture2D>(IntroFilm.HighResPath));
    }

    [Theory]
    [InlineData(IntroFilm.HighResPath)]
    [InlineData(IntroFilm.LowResPath)]
    public void OpeningMiddleAndLastFramesArePicturesThatDiffer(string path)
    {
        var clip = Clip(path);
        // For 1440 frames these are 0, 720 and 1439, the last valid number, since frames count
        // from zero.
        var frames = new[] { 0L, clip.frameCount / 2, clip.frameCount - 1 }.Select(n => (n, px: Frame(clip, n).GetPixels32())).ToArray();
        foreach (var (n, px) in frames)
        {
            Assert.All(new[] { px[0], px[px.Length / 2], px[^1] }, c => Assert.Equal(255, c.a));
            var (colours, brightness) = Variety(px);
            output.WriteLine($"{path} frame {n}: {colours} colours, mean brightness {brightness:0.0}");
            Assert.True(colours > 60, $"frame {n} of {path} has only {colours} colours");
            Assert.True(brightness > 6, $"frame {n} of {path} is nearly black ({brightness:0.0})");
        }
        for (int i = 0; i < frames.Length; i++)
            for (int j = i + 1; j < frames.Length; j++)
            {
                double d = MeanDifference(frames[i].px, frames[j].px);
                output.WriteLine($"{path} frames {frames[i].n} and {frames[j].n} differ by {d:0.0} per channel");
                Assert.True(d > 8, $"frames {frames[i].n} and {frames[j].n} of {path} differ by only {d:0.00} per channel");
            }
    }

    /// <summary>
    /// The frame painted in between lies 517 further on and wraps at the end, so 1180 is followed
    /// by (1180 + 517) % 1440 = 257. As 517 is less than the frame count, it is never the frame
    /// under test.
    /// </summary>
    [Theory]
    [InlineData(IntroFilm.LowResPath, 75)]
    [InlineData(IntroFilm.LowResPath, 700)]
    [InlineData(IntroFilm.LowResPath, 1140)]
    [InlineData(IntroFilm.HighResPath, 1180)]
    public void AFrameIsTheSamePictureWhateverWasPaintedBefore(string path, long frame)
    {
        var clip = Clip(path);
        var first = Frame(clip, frame).GetPixels32();
        // Another frame in between, so nothing left over from painting it may leak into the next.
        Frame(clip, (frame + 517) % clip.frameCount);
        var again = Frame(clip, frame).GetPixels32();
        Assert.True(first.AsSpan().SequenceEqual(again), $"frame {frame} of {path} changed between two paintings");
    }

    [Fact]
    public void ThePlayerShowsTheOpeningFrameWhenPrepared()
    {
        Debug.WriteToConsole = false;
        using var host = new HeadlessHost();
        var clip = Clip(IntroFilm.LowResPath);
        var player = new GameObject("Intro").AddComponent<VideoPlayer>(p => p.clip = clip);
        player.Prepare();
        host.Step();
        Assert.True(player.isPrepared);
        var shown = Assert.IsType<Texture2D>(player.texture);
        // The player's picture after one step is compared with frame 0 painted directly, so both
        // routes must give identical pixels.
        Assert.True(shown.GetPixels32().AsSpan().SequenceEqual(Frame(clip, 0).GetPixels32()));
    }

    [Fact]
    public void APictureOfTheWrongSizeIsLeftAloneWithOneLine()
    {
        Debug.WriteToConsole = false;
        var clip = Clip(IntroFilm.LowResPath);
        var errors = new List<string>();
        // A named local function is used so that the same listener can be taken off again in the
        // finally block. Left on, it would go on collecting errors from later tests.
        void Listen(LogType type, string text) { if (type == LogType.Error) errors.Add(text); }
        Debug.MessageLogged += Listen;
        try
        {
            var small = new Texture2D(16, 16, TextureFormat.RGBA32, false);
            IntroFilm.Paint(clip, 10, small);
            // The second call, with another frame number, shows that the error is logged once and
            // not again for each frame. Assert.Single below fails on no match as well as on two.
            IntroFilm.Paint(clip, 11, small);
            Assert.All(small.GetPixels32(), c => Assert.Equal(default, c));
        }
        finally
        {
            Debug.MessageLogged -= Listen;
        }
        Assert.Single(errors, e => e.Contains("intro film", StringComparison.OrdinalIgnoreCase));
    }

    static (int colours, double brightness) Variety(Color32[] px)
    {
        var seen = new HashSet<int>();
        double sum = 0;
        int count = 0;
        for (int i = 0; i < px.Length; i += 5)
        {
            var c = px[i];
            // Dropping the low three bits leaves 32 steps a channel, packed into a 15-bit key.
            // Reds of 8 and 15 both become 1 and count as one colour, so slight noise does not
            // pass for variety.
            seen.Add((c.r >> 3) | (c.g >> 3) << 5 | (c.b >> 3) << 10);
            // The Rec. 709 luma weights add up to 1, so the mean stays between 0 and 255.
            sum += 0.2126 * c.r + 0.7152 * c.g + 0.0722 * c.b;
            count++;
        }
        return (seen.Count, sum / count);
    }

    static double MeanDifference(Color32[] a, Color32[] b)
    {
        double sum = 0;
        // The loop reads one pixel in three and the divisor is samples times three channels. The
        // small film has 230400 pixels, which gives 76800 samples and a divisor of 230400. Both
        // film sizes divide evenly by three, so the count is exact. Both arrays must have the same
        // length.
        for (int i = 0; i < a.Length; i += 3) sum += Math.Abs(a[i].r - b[i].r) + Math.Abs(a[i].g - b[i].g) + Math.Abs(a[i].b - b[i].b);
        return sum / (a.Length / 3 * 3.0);
    }
}
