using System.Diagnostics;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The pictures of the boot screens and the alchemist's room, painted with Skia on first use
/// and served through <see cref="Resources"/> at their paths.
/// </summary>
public static class BootArt
{
    public const string Logo = "UI/Logo";
    public const string SplashTitle = "UI/SplashTitle";
    public const string ProgressBarFrame = "UI/ProgressBarFrame";
    public const string ProgressBarFill = "UI/ProgressBarFill";
    public const string TapPromptBack = "UI/TapPromptBack";
    public const string TransitionImage = "UI/TransitionImage";
    public const string RoomBackground = "Room/Background";
    public const string RoomFloor = "Room/Floor";
    public const string RoomRug = "Room/Rug";
    public const string RoomCauldron = "Room/Cauldron";

    /// <summary>The room is 10 world units tall at this scale.</summary>
    const float RoomPixelsPerUnit = 192f;

    static readonly Vector2 Centre = new(0.5f, 0.5f);

    const int PixelsPerBand = 96 * 1024, MaxBands = 32;

    internal static readonly IReadOnlyList<BootPicture> Pictures = new BootPicture[]
    {
        new(Logo, 960, 440, 100f, Centre, Vector4.zero, false, LogoPainter.Paint),
        new(SplashTitle, 1080, 1920, 100f, Centre, Vector4.zero, false, SplashTitlePainter.Paint),
        new(ProgressBarFrame, 760, 64, 100f, Centre, new Vector4(34, 30, 34, 30), false, ProgressBarPainter.PaintFrame),
        new(ProgressBarFill, 744, 48, 100f, Centre, new Vector4(24, 22, 24, 22), false, ProgressBarPainter.PaintFill),
        new(TapPromptBack, 700, 110, 100f, Centre, new Vector4(56, 52, 56, 52), false, TapPromptPainter.Paint),
        new(TransitionImage, 1080, 1920, 100f, Centre, Vector4.zero, false, TransitionPainter.Paint),
        new(RoomBackground, 2048, 1920, RoomPixelsPerUnit, Centre, Vector4.zero, true, RoomBackgroundPainter.Paint),
        new(RoomFloor, 2048, 420, RoomPixelsPerUnit, Centre, Vector4.zero, true, RoomFloorPainter.Paint),
        new(RoomRug, RoomFloorPainter.RugWidth, RoomFloorPainter.RugHeight, RoomPixelsPerUnit, Centre, Vector4.zero, false, RoomFloorPainter.PaintRug),
        new(RoomCauldron, 700, 640, RoomPixelsPerUnit, new Vector2(0.5f, 0f), Vector4.zero, false, CauldronPainter.Paint),
    };

    static readonly PictureCache cache = new();

    /// <summary>The boot screen's own pictures in the order it shows them.</summary>
    static readonly string[] bootScreen = [Logo, SplashTitle, ProgressBarFrame, ProgressBarFill, TapPromptBack];

    static Task<Texture2D?>? logoAhead;
    static Task? paintingAhead;
    static readonly ProcessState processState = ProcessState.Register(() => { logoAhead = null; paintingAhead = null; });

    /// <summary>
    /// Starts painting the logo alone on a worker thread, for the first frame to show while the
    /// rest of the game gets ready; later calls return the same work.
    /// </summary>
    public static Task<Texture2D?> PaintLogoAhead()
    {
        lock (bootScreen)
        {
            return logoAhead ??= Task.Run(() => cache.Texture(Logo, () => Draw(Pictures.First(p => p.Path == Logo), out _)));
        }
    }

    /// <summary>
    /// Starts painting the boot screen's pictures on a worker thread, the logo first, so the first
    /// frame need not wait for the rest; later calls return the same work. What is asked for
    /// meanwhile waits only for the picture being painted.
    /// </summary>
    public static Task PaintAhead()
    {
        lock (bootScreen)
        {
            var logo = PaintLogoAhead();
            return paintingAhead ??= Task.Run(async () =>
            {
                await logo.ConfigureAwait(false);
                foreach (var path in bootScreen)
                {
                    var picture = Pictures.First(p => p.Path == path);
                    cache.Texture(path, () => Draw(picture, out _));
                }
            });
        }
    }

    /// <summary>Serves every picture from its own path. Safe to call again: a picture is still painted only once.</summary>
    public static void Register()
    {
        foreach (var picture in Pictures)
        {
            var p = picture;
            Resources.AddProvider(p.Path, (_, rest, type) => rest.Length == 0 ? Serve(p, type) : null);
        }
        // Skia's glyph and image caches fill while a burst is painted and are not needed between bursts.
        TextureMemory.WhenQuiet(nameof(SKGraphics), SKGraphics.PurgeAllCaches);
    }

    static object? Serve(BootPicture picture, Type type) =>
        cache.Serve(type, picture.Path, () => Draw(picture, out _), picture.Pivot, picture.PixelsPerUnit, picture.Border);

    /// <summary>Paints a fresh copy of the picture, uncached; <paramref name="elapsed"/> is the time it took.</summary>
    internal static Texture2D Draw(BootPicture picture, out TimeSpan elapsed)
    {
        var clock = Stopwatch.StartNew();
        var tex = new Texture2D(picture.Width, picture.Height) { premultiplied = true, name = picture.Path };
        // Skia fills big pictures slowly on one core, so horizontal bands are painted side by
        // side, each replaying the whole picture with the same seed into its own rows and copying
        // them straight into the texture. The band count depends only on the size, so the pixels
        // do not depend on the machine.
        int bands = Math.Clamp(picture.Width * picture.Height / PixelsPerBand, 1, MaxBands);
        int bandHeight = (picture.Height + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            int top = band * bandHeight, bottom = Math.Min(picture.Height, top + bandHeight);
            if (top >= bottom) return;
            using var rows = SkiaTexture.NewBitmap(picture.Width, bottom - top);
            using (var canvas = new SKCanvas(rows))
            {
                canvas.Translate(0, -top);
                picture.Paint(canvas, picture.Width, picture.Height, new ArtRandom(picture.Path));
            }
            SkiaTexture.CopyRows(rows, tex, top);
        });
        tex.Apply();
        tex.repeat = picture.Repeat;
        elapsed = clock.Elapsed;
        return tex;
    }
}
