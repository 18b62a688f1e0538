using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Paints frames of the intro film at one resolution. The still layers of each shot are painted
/// once (the first shot's on the first frame, the others meanwhile in the background); a frame
/// then only moves, blends and lights those layers and a few hundred small sprites, in one
/// reused bitmap that is copied into the film's texture.
/// </summary>
internal sealed class IntroFilmPainter
{
    // The shots overlap while one dissolves into the next.
    const float RoomFrom = 14.9f, RoomFull = 16.2f, MixtureFrom = 30.6f, MixtureFull = 31.8f;

    public int Width { get; }
    public int Height { get; }

    readonly float k;
    readonly object gate = new();
    readonly Lazy<FilmSprites> sprites;
    readonly Lazy<DuskScene> dusk;
    readonly Lazy<RoomLayers> room;
    readonly Lazy<CauldronLife> cauldron;
    readonly Lazy<RoomScene> inside;
    readonly Lazy<MixtureScene> mixture;
    readonly Lazy<SKImage> vignette;
    readonly SKPaint paint = new() { IsAntialias = true };
    SKBitmap? frame;
    SKCanvas? canvas;
    int warming;
    bool reportedSize, reportedFailure;

    public IntroFilmPainter(int width, int height)
    {
        Width = width;
        Height = height;
        k = width / FilmCamera.ScreenWidth;
        const LazyThreadSafetyMode once = LazyThreadSafetyMode.ExecutionAndPublication;
        sprites = new(() => new FilmSprites(k), once);
        dusk = new(() => new DuskScene(sprites.Value, k), once);
        room = new(() => new RoomLayers(k), once);
        cauldron = new(() => new CauldronLife(room.Value, sprites.Value), once);
        inside = new(() => new RoomScene(room.Value, cauldron.Value, sprites.Value, k), once);
        mixture = new(() => new MixtureScene(room.Value, cauldron.Value, sprites.Value, k), once);
        vignette = new(PaintVignette, once);
    }

    /// <summary>Paints frame <paramref name="index"/> (at 30 a second) into <paramref name="into"/>.</summary>
    public void Paint(long index, Texture2D into)
    {
        if (into.width != Width || into.height != Height)
        {
            if (!reportedSize) Debug.LogError("The intro film is " + Width + " x " + Height + " but was given a " + into.width + " x " + into.height + " picture to paint");
            reportedSize = true;
            return;
        }
        lock (gate)
        {
            WarmUp();
            frame ??= FilmLayer.NewBitmap(Width, Height, opaque: true);
            canvas ??= new SKCanvas(frame);
            float t = (float)(Math.Clamp(index, 0, IntroFilm.FrameCount - 1) / IntroFilm.FrameRate);
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Black);
            canvas.Scale(k);
            try
            {
                Compose(canvas, t);
            }
            catch (Exception e)
            {
                if (!reportedFailure) Debug.LogError("The intro film could not be painted (" + e.Message + "); it shows a plain night sky");
                reportedFailure = true;
                canvas.Clear(ArtPalette.Night);
            }
            canvas.Flush();
            CopyInto(into);
        }
    }

    /// <summary>Starts painting the later shots' layers in the background, once.</summary>
    void WarmUp()
    {
        if (Interlocked.Exchange(ref warming, 1) != 0) return;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                _ = inside.Value;
                _ = mixture.Value;
                _ = vignette.Value;
            }
            catch (Exception)
            {
                // The frame that needs the layer meets the same failure and reports it once.
            }
        });
    }

    void Compose(SKCanvas c, float t)
    {
        if (t < RoomFull) dusk.Value.Draw(c, t);
        if (t >= RoomFrom && t < MixtureFull) inside.Value.Draw(c, t, FilmMath.Smooth(FilmMath.Span(t, RoomFrom, RoomFull)), withCauldron: t < MixtureFrom);
        if (t >= MixtureFrom) mixture.Value.Draw(c, t, FilmMath.Smooth(FilmMath.Span(t, MixtureFrom, MixtureFull)));
        Bloom(c, t);

        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Color = SKColors.White;
        FilmLayer.Draw(c, vignette.Value, new SKRect(0, 0, FilmCamera.ScreenWidth, FilmCamera.ScreenHeight), paint);

        // The film opens out of the dark.
        float dark = 0.6f * (1 - FilmMath.Smooth(FilmMath.Span(t, 0, 2.4f)));
        if (dark > 0)
        {
            paint.Color = SKColors.Black.Fade(dark);
            c.DrawRect(0, 0, FilmCamera.ScreenWidth, FilmCamera.ScreenHeight, paint);
        }
    }

    void Bloom(SKCanvas c, float t)
    {
        // The rose window's light swells to fill the screen and fades off the room inside. Past
        // a size a glow is nearly flat across the screen, so a plain wash takes over from it.
        float glow = FilmMath.Pulse(t, 12.6f, 15.1f, 16.9f);
        if (glow <= 0) return;
        float grow = FilmMath.Smooth(FilmMath.Span(t, 12.6f, 15.1f));
        const float cx = FilmCamera.ScreenWidth / 2, cy = FilmCamera.ScreenHeight / 2;
        sprites.Value.DrawGlow(c, paint, cx, cy, 60 + 700 * grow, ArtPalette.GoldLight, 0.85f * glow);
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Color = ArtPalette.GoldPale.Fade(0.62f * glow * MathF.Sqrt(glow) * grow);
        c.DrawRect(0, 0, FilmCamera.ScreenWidth, FilmCamera.ScreenHeight, paint);
        paint.Color = SKColors.White;
    }

    /// <summary>
    /// Copies the frame into the texture, turning Skia's top-down BGRA rows into the texture's
    /// bottom-up RGBA ones on the way. (Drawing the frame upside down instead would spare
    /// nothing and cost Skia its quick path for pictures laid down pixel for pixel.)
    /// </summary>
    void CopyInto(Texture2D into)
    {
        var dst = MemoryMarshal.Cast<Color32, uint>(into.RawPixels);
        int rowBytes = frame!.RowBytes;
        var src = frame.GetPixelSpan();
        for (int y = 0; y < Height; y++)
            SwapRedBlue(MemoryMarshal.Cast<byte, uint>(src.Slice(y * rowBytes, Width * 4)), dst.Slice((Height - 1 - y) * Width, Width));
    }

    static void SwapRedBlue(ReadOnlySpan<uint> from, Span<uint> to)
    {
        // Little-endian words: B G R A in memory is 0xAARRGGBB, and R G B A is 0xAABBGGRR.
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var keep = new Vector<uint>(0xFF00FF00u);
            var low = new Vector<uint>(0xFFu);
            var fromWords = MemoryMarshal.Cast<uint, Vector<uint>>(from);
            var toWords = MemoryMarshal.Cast<uint, Vector<uint>>(to);
            for (int v = 0; v < fromWords.Length; v++)
            {
                var p = fromWords[v];
                toWords[v] = (p & keep) | (Vector.ShiftRightLogical(p, 16) & low) | Vector.ShiftLeft(p & low, 16);
            }
            i = fromWords.Length * Vector<uint>.Count;
        }
        for (; i < from.Length; i++)
        {
            uint p = from[i];
            to[i] = (p & 0xFF00FF00u) | ((p >> 16) & 0xFFu) | ((p & 0xFFu) << 16);
        }
    }

    SKImage PaintVignette()
    {
        // At the frame's own size, so it is laid down without scaling, Skia's quick path.
        return FilmLayer.Paint(Width, Height, c =>
        {
            using var p = new SKPaint
            {
                Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height * 0.47f), Height * 0.62f,
                    new[] { ArtPalette.Ink.Fade(0), ArtPalette.Ink.Fade(0.12f), ArtPalette.Ink.Fade(0.55f) }, new[] { 0.45f, 0.75f, 1f }, SKShaderTileMode.Clamp),
            };
            c.DrawRect(0, 0, Width, Height, p);
        });
    }
}
