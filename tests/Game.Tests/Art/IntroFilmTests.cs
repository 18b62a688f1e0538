/*
 * Checks the intro film: that its clips load by path at the right size and length, and that any
 * frame can be painted on its own. The tests go through Clip, which registers the film and loads a
 * clip, and Frame, which paints one frame into a new texture; Variety and MeanDifference then turn
 * pixels into numbers to hold against limits. Further tests cover the video player's first picture
 * and the refusal of a wrongly sized texture. The last one writes a contact sheet to the temp
 * folder for a person to look at and prints painting times.
 */
using Brewhaven.Art;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Video;
using SkiaSharp;
using Xunit.Abstractions;

namespace Brewhaven.Game.Tests.Art;

public class IntroFilmTests(ITestOutputHelper output)
{
    static readonly string SheetFolder = Path.Combine(Path.GetTempPath(), "brewhaven-art");

    static VideoClip Clip(string path)
    {
        // Registration has to come before the load, as it is what lets the film's paths be served.
        // Tests call it repeatedly in one process, so it must bear being run again.
        IntroFilm.Register();
        var clip = Resources.Load<VideoClip>(path);
        Assert.NotNull(clip);
        return clip;
    }

    static Texture2D Frame(VideoClip clip, long frame)
    {
        // The texture takes the clip's own size because Paint leaves a picture of another size
        // untouched. Being new each time, it carries nothing over from an earlier frame.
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
        // 1440 frames at 30 a second make 48 seconds, so these three figures must change together.
        Assert.Equal(48.0, clip.length, 6);
        Assert.Same(clip, Resources.Load<VideoClip>(path));
    }

    [Fact]
    public void OnlyTheExactPathsServeAFilm()
    {
        Debug.WriteToConsole = false;
        IntroFilm.Register();
        // These names all begin with "Video/Intro", so a lookup that matched on that prefix
        // instead of the whole path would be caught here.
        foreach (var path in new[] { "Video/Intro/Extra", "Video/Intro_Lowest", "Video/Introduction" })
            Assert.Null(Resources.Load<VideoClip>(path));
        // A real path asked for as another type must also miss: the film is served as a clip only.
        Assert.Null(Resources.Load<Texture2D>(IntroFilm.HighResPath));
    }

    [Theory]
    [InlineData(IntroFilm.HighResPath)]
    [InlineData(IntroFilm.LowResPath)]
    public void OpeningMiddleAndLastFramesArePicturesThatDiffer(string path)
    {
        var clip = Clip(path);
        // For 1440 frames this picks 0, 720 and 1439, the last valid index.
        var frames = new[] { 0L, clip.frameCount / 2, clip.frameCount - 1 }.Select(n => (n, px: Frame(clip, n).GetPixels32())).ToArray();
        foreach (var (n, px) in frames)
        {
            Assert.All(new[] { px[0], px[px.Length / 2], px[^1] }, c => Assert.Equal(255, c.a));
            var (colours, brightness) = Variety(px);
            output.WriteLine($"{path} frame {n}: {colours} colours, mean brightness {brightness:0.0}");
            Assert.True(colours > 60, $"frame {n} of {path} has only {colours} colours");
            Assert.True(brightness > 6, $"frame {n} of {path} is nearly black ({brightness:0.0})");
        }
        // Starting j after i compares each pair once: 0 with 1, 0 with 2, then 1 with 2.
        for (int i = 0; i < frames.Length; i++)
            for (int j = i + 1; j < frames.Length; j++)
            {
                double d = MeanDifference(frames[i].px, frames[j].px);
                output.WriteLine($"{path} frames {frames[i].n} and {frames[j].n} differ by {d:0.0} per channel");
                Assert.True(d > 8, $"frames {frames[i].n} and {frames[j].n} of {path} differ by only {d:0.00} per channel");
            }
    }

    /// <summary>
    /// The frame painted in between is 517 further on, wrapped to stay inside the film: 75 leads to
    /// 592, while 1140 gives 1657 and wraps to 217.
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
        // Preparing is asked for first and the host then stepped once; the player must be ready,
        // with its picture in place, after that single step.
        host.Step();
        Assert.True(player.isPrepared);
        var shown = Assert.IsType<Texture2D>(player.texture);
        // The expected pixels are painted separately into a fresh texture, so the player has to
        // show exactly what IntroFilm paints for frame 0.
        Assert.True(shown.GetPixels32().AsSpan().SequenceEqual(Frame(clip, 0).GetPixels32()));
    }

    [Fact]
    public void APictureOfTheWrongSizeIsLeftAloneWithOneLine()
    {
        Debug.WriteToConsole = false;
        var clip = Clip(IntroFilm.LowResPath);
        var errors = new List<string>();
        void Listen(LogType type, string text) { if (type == LogType.Error) errors.Add(text); }
        // The clip is loaded before listening starts, so only messages from the painting below are
        // collected. The event is static, hence the finally block that detaches the listener even
        // when an assertion throws.
        Debug.MessageLogged += Listen;
        try
        {
            var small = new Texture2D(16, 16, TextureFormat.RGBA32, false);
            IntroFilm.Paint(clip, 10, small);
            // A second frame is tried because a film paints many times a second: the two refusals
            // together may log just one error.
            IntroFilm.Paint(clip, 11, small);
            Assert.All(small.GetPixels32(), c => Assert.Equal(default, c));
        }
        finally
        {
            Debug.MessageLogged -= Listen;
        }
        Assert.Single(errors, e => e.Contains("intro film", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ContactSheetShowsTheFilmEveryFourSeconds()
    {
        var clip = Clip(IntroFilm.HighResPath);
        var low = Clip(IntroFilm.LowResPath);
        const int columns = 6, tileW = 360, tileH = 640, pad = 16, label = 34;
        int rows = 2;
        // Each cell is a tile plus padding, with a label strip below: 6 x 376 + 16 = 2272 wide and
        // 2 x 690 + 16 = 1396 high.
        using var sheet = new SKBitmap(new SKImageInfo(columns * (tileW + pad) + pad, rows * (tileH + pad + label) + pad, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(sheet))
        {
            c.Clear(new SKColor(0x2B, 0x2B, 0x30));
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var font = new SKFont(SKTypeface.Default, 22);
            for (int i = 0; i < 12; i++)
            {
                // Twelve tiles four seconds apart run from frame 0 to frame 1320, which is 44 s
                // and still inside the film.
                long n = (long)(i * 4 * clip.frameRate);
                using var tile = TestPictures.ToBitmap(Frame(clip, n));
                float x = pad + (i % columns) * (tileW + pad), y = pad + (i / columns) * (tileH + pad + label);
                using var image = SKImage.FromBitmap(tile);
                c.DrawImage(image, new SKRect(x, y, x + tileW, y + tileH), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), null);
                c.DrawText($"{i * 4} s  (frame {n})", x, y + tileH + 26, SKTextAlign.Left, font, ink);
            }
        }
        Directory.CreateDirectory(SheetFolder);
        string path = Path.Combine(SheetFolder, "intro-contact.png");
        using (var data = sheet.Encode(SKEncodedImageFormat.Png, 100)) File.WriteAllBytes(path, data.ToArray());
        output.WriteLine("Contact sheet: " + path);
        Assert.True(new FileInfo(path).Length > 200_000, "the sheet came out nearly empty");

        // How long a frame takes, for the record (not asserted): every 10th frame, once warm,
        // the best of three paintings so that other work on the machine does not count.
        foreach (var film in new[] { clip, low })
        {
            var tex = new Texture2D(film.width, film.height, TextureFormat.RGBA32, false);
            // This untimed pass over 24 frames spread along the film does the warming up, so
            // first-run costs stay out of the figures.
            for (long n = 0; n < film.frameCount; n += 60) IntroFilm.Paint(film, n, tex);
            var times = new List<(long n, double ms)>();
            for (long n = 0; n < film.frameCount; n += 10)
            {
                double best = double.MaxValue;
                for (int i = 0; i < 3; i++)
                {
                    var clock = System.Diagnostics.Stopwatch.StartNew();
                    IntroFilm.Paint(film, n, tex);
                    best = Math.Min(best, clock.Elapsed.TotalMilliseconds);
                }
                times.Add((n, best));
            }
            var worst = times.OrderByDescending(x => x.ms).Take(3).ToArray();
            output.WriteLine($"{film.name} {film.width}x{film.height}: mean {times.Average(x => x.ms):0.00} ms, worst {string.Join(", ", worst.Select(w => $"{w.ms:0.00} ms at frame {w.n}"))}");
        }
    }

    /// <summary>
    /// Measures how varied and how bright a picture is from every fifth pixel. It needs at least
    /// one pixel, since the mean divides by the number sampled.
    /// </summary>
    static (int colours, double brightness) Variety(Color32[] px)
    {
        var seen = new HashSet<int>();
        double sum = 0;
        int count = 0;
        for (int i = 0; i < px.Length; i += 5)
        {
            var c = px[i];
            // Dropping three bits leaves 32 levels a channel, so near-identical shades count as
            // one colour. The levels are packed side by side: (255, 128, 0) gives 31 + 16 x 32 =
            // 543.
            seen.Add((c.r >> 3) | (c.g >> 3) << 5 | (c.b >> 3) << 10);
            // The weights add up to 1, so brightness stays on the 0 to 255 scale.
            sum += 0.2126 * c.r + 0.7152 * c.g + 0.0722 * c.b;
            count++;
        }
        return (seen.Count, sum / count);
    }

    /// <summary>
    /// Averages the red, green and blue differences over every third pixel, ignoring alpha. Both
    /// arrays must have the same length. The divisor is samples times channels: 360 x 640 is 230400
    /// pixels, so 76800 samples and 230400 channel values.
    /// </summary>
    static double MeanDifference(Color32[] a, Color32[] b)
    {
        double sum = 0;
        for (int i = 0; i < a.Length; i += 3) sum += Math.Abs(a[i].r - b[i].r) + Math.Abs(a[i].g - b[i].g) + Math.Abs(a[i].b - b[i].b);
        return sum / (a.Length / 3 * 3.0);
    }

}
