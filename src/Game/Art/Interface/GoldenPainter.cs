using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The golden figure that visits the room now and then, and the shines in front of it and behind it.</summary>
internal static class GoldenPainter
{
    /// <summary>The figures, in the order of <see cref="UiSprites.GoldenFigure"/>: a cat, an owl, a frog and a mushroom.</summary>
    public static readonly string[] Figures = { "1f408", "1f989", "1f438", "1f344" };

    // Grey by brightness, then bronze in the shadows and pale gold in the lights.
    // The slopes are steep so the emoji's soft shading turns into the hard lights of metal.
    static readonly float[] GoldMatrix =
    {
        0.48f, 0.94f, 0.18f, 0, -0.28f,
        0.39f, 0.76f, 0.15f, 0, -0.3f,
        0.2f, 0.4f, 0.08f, 0, -0.2f,
        0, 0, 0, 1, 0,
    };

    public static Action<SKCanvas, int, int, ArtRandom> Figure(int index) => (c, w, h, rng) =>
    {
        string emoji = Figures[index % Figures.Length];
        float x = w / 2f, y = h / 2f;
        ArtShapes.Glow(c, x, y, w * 0.5f, ArtPalette.Gold, 0.55f);
        float size = w * 0.74f;
        UiPaint.Emoji(c, emoji, x, y, size, 0f, 6f, ArtPalette.Gold);
        // The figure again in gold over its own outline, then polished: light from the top
        // left, bronze towards the foot, kept inside the figure's shape.
        c.SaveLayer();
        using (var gold = SKColorFilter.CreateColorMatrix(GoldMatrix))
            UiEmoji.Draw(c, emoji, x, y, size, 0f, 0f, gold);
        using (var polish = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.SrcATop })
        {
            polish.Shader = SKShader.CreateLinearGradient(new SKPoint(x - size / 2, y - size / 2), new SKPoint(x + size / 2, y + size / 2),
                new[] { SKColors.White.Fade(0.55f), SKColors.White.Fade(0f), new SKColor(0x7A, 0x40, 0x10).Fade(0f), new SKColor(0x7A, 0x40, 0x10).Fade(0.45f) },
                new[] { 0f, 0.4f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(x - size / 2, y - size / 2, x + size / 2, y + size / 2), polish);
            polish.Shader = SKShader.CreateLinearGradient(new SKPoint(x - size * 0.2f, y - size * 0.2f), new SKPoint(x - size * 0.1f, y - size * 0.1f),
                new[] { SKColors.White.Fade(0f), SKColors.White.Fade(0.4f), SKColors.White.Fade(0f) }, null, SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(x - size / 2, y - size / 2, x + size / 2, y + size / 2), polish);
        }
        c.Restore();
        ArtShapes.Sparkle(c, x + w * 0.26f, y - h * 0.28f, w * 0.08f, SKColors.White);
        ArtShapes.Sparkle(c, x - w * 0.3f, y + h * 0.05f, w * 0.05f, ArtPalette.GoldPale);
        ArtShapes.Sparkle(c, x + w * 0.18f, y + h * 0.3f, w * 0.04f, ArtPalette.GoldPale, 0.85f);
    };

    /// <summary>The front shine: a bright star of light that flares when the figure is tapped.</summary>
    public static void Shine(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float x = w / 2f, y = h / 2f;
        ArtShapes.Glow(c, x, y, w * 0.42f, ArtPalette.GoldPale, 0.55f);
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.03f })
        {
            ring.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), w * 0.4f, new[] { SKColors.White.Fade(0f), SKColors.White.Fade(0.6f), SKColors.White.Fade(0f) }, new[] { 0.7f, 0.85f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, w * 0.34f, ring);
        }
        ArtShapes.Sparkle(c, x, y, w * 0.46f, SKColors.White, 0.95f);
        c.Save();
        c.RotateDegrees(45, x, y);
        ArtShapes.Sparkle(c, x, y, w * 0.24f, ArtPalette.GoldPale, 0.8f);
        c.Restore();
        for (int i = 0; i < 5; i++)
        {
            float a = (i * 72f + 20f) * MathF.PI / 180f, d = w * rng.Range(0.28f, 0.4f);
            ArtShapes.Sparkle(c, x + d * MathF.Cos(a), y + d * MathF.Sin(a), w * rng.Range(0.035f, 0.06f), ArtPalette.GoldPale, 0.9f);
        }
    }

    /// <summary>The back shine: slow rays of gold, drawn to be turned behind the figure.</summary>
    public static void ShineBack(SKCanvas c, int w, int h, ArtRandom rng) => Rays(c, w / 2f, h / 2f, w / 2f, 14, ArtPalette.Gold, ArtPalette.GoldPale, 0.55f);

    /// <summary>
    /// A sunburst of <paramref name="count"/> rays round (x, y), alternately broad and narrow,
    /// fading out towards <paramref name="r"/>.
    /// </summary>
    public static void Rays(SKCanvas c, float x, float y, float r, int count, SKColor color, SKColor core, float alpha, float turn = 0f)
    {
        ArtShapes.Glow(c, x, y, r, color, alpha * 0.8f);
        using var ray = new SKPaint { IsAntialias = true };
        ray.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, new[] { core.Fade(alpha), color.Fade(alpha * 0.6f), color.Fade(0f) }, new[] { 0.1f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        for (int i = 0; i < count; i++)
        {
            float a = turn * MathF.PI / 180f + i * 2 * MathF.PI / count;
            float spread = (i % 2 == 0 ? 0.55f : 0.3f) * MathF.PI / count;
            using var wedge = UiPaint.Poly(new SKPoint(x, y),
                new SKPoint(x + r * MathF.Cos(a - spread), y + r * MathF.Sin(a - spread)),
                new SKPoint(x + r * MathF.Cos(a + spread), y + r * MathF.Sin(a + spread)));
            c.DrawPath(wedge, ray);
        }
        ArtShapes.Glow(c, x, y, r * 0.35f, core, alpha);
    }
}
