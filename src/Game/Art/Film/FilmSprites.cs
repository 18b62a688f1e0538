using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The film's small reusable pictures (soft glows in the palette's colours, a bubble, a
/// twinkle), painted once so a frame only stretches and blends them: a gradient or a blur per
/// particle would cost far more than the budget of a frame.
/// </summary>
internal sealed class FilmSprites
{
    const int GlowSize = 128, BubbleSize = 96, SparkleSize = 128;

    readonly Dictionary<SKColor, SKImage> glows = new();
    readonly SKImage fallbackGlow;

    public SKImage Bubble { get; }
    public SKImage Sparkle { get; }

    /// <summary>The lilac of the valley mist in the title picture.</summary>
    public static readonly SKColor Mist = new(0xE0, 0xB8, 0xD8);

    /// <summary>The colours particles and lights are drawn in.</summary>
    public static readonly SKColor[] GlowColours =
    {
        ArtPalette.Gold, ArtPalette.GoldLight, ArtPalette.GoldPale, ArtPalette.Ember, ArtPalette.Teal, ArtPalette.TealLight,
        ArtPalette.TealPale, ArtPalette.Green, ArtPalette.Moon, ArtPalette.Rose, SKColors.White, ArtPalette.Ink, Mist,
    };

    // Adding light is Skia's slow path, so only glows smaller than this many square film units add.
    const float MostAdded = 80 * 80;

    readonly float k;

    /// <param name="k">Pixels per film unit.</param>
    public FilmSprites(float k)
    {
        this.k = k;
        foreach (var colour in GlowColours)
            glows[colour] = FilmLayer.Paint(GlowSize, GlowSize, c => ArtShapes.Glow(c, GlowSize / 2f, GlowSize / 2f, GlowSize / 2f, colour, 1f));
        fallbackGlow = glows[SKColors.White];
        Bubble = FilmLayer.Paint(BubbleSize, BubbleSize, c => ArtShapes.Bubble(c, BubbleSize / 2f, BubbleSize / 2f, BubbleSize * 0.42f, ArtPalette.TealPale));
        Sparkle = FilmLayer.Paint(SparkleSize, SparkleSize, c => ArtShapes.Sparkle(c, SparkleSize / 2f, SparkleSize / 2f, SparkleSize * 0.42f, SKColors.White));
    }

    public SKImage Glow(SKColor colour) => glows.TryGetValue(colour, out var image) ? image : fallbackGlow;

    /// <summary>
    /// A round glow of <paramref name="radius"/> at (x, y). Small glows add their light to what is
    /// under them unless <paramref name="add"/> is off; big ones are laid over it, which costs
    /// several times less and looks much the same on the film's dark scenes.
    /// </summary>
    public void DrawGlow(SKCanvas canvas, SKPaint paint, float x, float y, float radius, SKColor colour, float alpha, bool add = true) =>
        DrawGlow(canvas, paint, x, y, radius, radius, colour, alpha, add);

    public void DrawGlow(SKCanvas canvas, SKPaint paint, float x, float y, float rx, float ry, SKColor colour, float alpha, bool add = true)
    {
        if (alpha <= 0.004f || rx <= 0 || ry <= 0) return;
        if (add)
        {
            var m = canvas.TotalMatrix;
            float sx = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), sy = MathF.Sqrt(m.ScaleY * m.ScaleY + m.SkewX * m.SkewX);
            add = 4 * rx * ry * sx * sy < MostAdded * k * k;
        }
        Blend(paint, alpha, add);
        FilmLayer.Draw(canvas, Glow(colour), new SKRect(x - rx, y - ry, x + rx, y + ry), paint);
    }

    /// <summary>A four-pointed twinkle, white, <paramref name="size"/> from centre to tip, turned by <paramref name="degrees"/>.</summary>
    public void DrawSparkle(SKCanvas canvas, SKPaint paint, float x, float y, float size, float alpha, float degrees = 0)
    {
        if (alpha <= 0.004f || size <= 0) return;
        Blend(paint, alpha, false);
        float half = size / 0.84f;
        if (degrees != 0)
        {
            canvas.Save();
            canvas.RotateDegrees(degrees, x, y);
        }
        FilmLayer.Draw(canvas, Sparkle, new SKRect(x - half, y - half, x + half, y + half), paint);
        if (degrees != 0) canvas.Restore();
    }

    /// <summary>A shooting star between <paramref name="from"/> and <paramref name="to"/> seconds, racing from start to end and slowing.</summary>
    public void DrawShootingStar(SKCanvas canvas, SKPaint paint, float t, float from, float to, SKPoint start, SKPoint end, float width)
    {
        if (t <= from || t >= to) return;
        float u = FilmMath.Span(t, from, to);
        float head = FilmMath.OutCubic(u), tail = FilmMath.OutCubic(Math.Max(0, u - 0.22f));
        var h = new SKPoint(FilmMath.Lerp(start.X, end.X, head), FilmMath.Lerp(start.Y, end.Y, head));
        var b = new SKPoint(FilmMath.Lerp(start.X, end.X, tail), FilmMath.Lerp(start.Y, end.Y, tail));
        float alpha = FilmMath.Pulse(u, 0, 0.25f, 1);
        using (var shader = SKShader.CreateLinearGradient(b, h, new[] { ArtPalette.GoldPale.Fade(0), ArtPalette.GoldPale.Fade(alpha) }, null, SKShaderTileMode.Clamp))
        using (var streak = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = width, Shader = shader })
            canvas.DrawLine(b, h, streak);
        DrawGlow(canvas, paint, h.X, h.Y, width * 8, ArtPalette.GoldLight, alpha * 0.8f, add: true);
        DrawSparkle(canvas, paint, h.X, h.Y, width * 3.8f, alpha);
    }

    public void DrawBubble(SKCanvas canvas, SKPaint paint, float x, float y, float radius, float alpha)
    {
        if (alpha <= 0.004f || radius <= 0) return;
        Blend(paint, alpha, false);
        float half = radius / 0.84f;
        FilmLayer.Draw(canvas, Bubble, new SKRect(x - half, y - half, x + half, y + half), paint);
    }

    static void Blend(SKPaint paint, float alpha, bool add)
    {
        paint.Color = SKColors.White.Fade(alpha);
        paint.BlendMode = add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }
}
