using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Menu and tool icons: mostly emoji pictures as stickers on a soft glow, with our own
/// cauldron, flask and share mark where no picture says it as well.
/// </summary>
internal static class IconPainter
{
    const float Sticker = 0.82f;

    /// <summary>An emoji icon on a glow of <paramref name="glow"/>.</summary>
    public static Action<SKCanvas, int, int, ArtRandom> Emoji(string name, SKColor glow) => (c, w, h, rng) =>
    {
        ArtShapes.Glow(c, w / 2f, h / 2f, w * 0.5f, glow, 0.45f);
        UiPaint.Emoji(c, name, w / 2f, h / 2f, w * Sticker, 0f, 6f);
    };

    /// <summary>A pointing hand for the tutorial, tilted a little, its fingertip near the top centre.</summary>
    public static void Hand(SKCanvas c, int w, int h, ArtRandom rng)
    {
        ArtShapes.Glow(c, w / 2f, h * 0.18f, w * 0.22f, ArtPalette.GoldPale, 0.55f);
        UiPaint.Emoji(c, "1f446", w * 0.5f, h * 0.54f, w * 0.9f, 8f, 7f);
    }

    public static void Shop(SKCanvas c, int w, int h, ArtRandom rng)
    {
        ArtShapes.Glow(c, w / 2f, h / 2f, w * 0.5f, ArtPalette.Gold, 0.45f);
        UiPaint.Emoji(c, "1f4b0", w * 0.46f, h * 0.47f, w * 0.76f, -6f, 6f);
        CurrencyPainter.Coin(c, w * 0.76f, h * 0.72f, w * 0.15f, 10f);
    }

    public static void DailyGems(SKCanvas c, int w, int h, ArtRandom rng)
    {
        ArtShapes.Glow(c, w / 2f, h / 2f, w * 0.5f, ArtPalette.TealLight, 0.4f);
        UiPaint.Emoji(c, "1f4c5", w * 0.45f, h * 0.46f, w * 0.74f, -4f, 6f);
        CurrencyPainter.Gem(c, w * 0.72f, h * 0.7f, w * 0.42f, 12f);
    }

    /// <summary>The room's cauldron, shrunk to an icon.</summary>
    public static void Cauldrons(SKCanvas c, int w, int h, ArtRandom rng)
    {
        ArtShapes.Glow(c, w / 2f, h * 0.45f, w * 0.5f, ArtPalette.Teal, 0.45f);
        const int cw = 700, ch = 640;
        float s = w * 0.9f / cw;
        c.Save();
        c.Translate(w / 2f - cw * s / 2, h * 0.52f - ch * s / 2);
        c.Scale(s);
        CauldronPainter.Paint(c, cw, ch, new ArtRandom("icon cauldron"));
        c.Restore();
        ArtShapes.Sparkle(c, w * 0.8f, h * 0.2f, w * 0.07f, ArtPalette.GoldPale);
    }

    /// <summary>A glowing flask: the catalogue of ingredients.</summary>
    public static void Catalogue(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float r = w * 0.24f;
        ArtShapes.Flask(c, w * 0.5f, h * 0.62f, r, ArtPalette.Teal, 0.6f, 7f, rng);
        ArtShapes.Sparkle(c, w * 0.78f, h * 0.3f, w * 0.075f, ArtPalette.GoldPale);
        ArtShapes.Sparkle(c, w * 0.22f, h * 0.4f, w * 0.05f, ArtPalette.TealPale);
    }

    /// <summary>Three joined dots in white: the usual sign for sharing.</summary>
    public static void Share(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var a = new SKPoint(w * 0.3f, h * 0.5f);
        var b = new SKPoint(w * 0.7f, h * 0.28f);
        var d = new SKPoint(w * 0.7f, h * 0.72f);
        float r = w * 0.12f;
        using var links = new SKPathBuilder();
        links.MoveTo(b);
        links.LineTo(a);
        links.LineTo(d);
        using var path = links.Detach();
        using (var under = ArtShapes.Stroke(ArtPalette.Outline, w * 0.07f + UiPaint.Line * 2))
        {
            c.DrawPath(path, under);
            using var dots = ArtShapes.Fill(ArtPalette.Outline);
            foreach (var p in new[] { a, b, d }) c.DrawCircle(p.X, p.Y + 2.5f, r + UiPaint.Line, dots);
            foreach (var p in new[] { a, b, d }) c.DrawCircle(p, r + UiPaint.Line, dots);
        }
        using (var white = ArtShapes.Stroke(SKColors.White, w * 0.07f))
            c.DrawPath(path, white);
        foreach (var p in new[] { a, b, d })
        {
            using var dot = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(p.Y - r, p.Y + r, new[] { SKColors.White, new SKColor(0xD8, 0xCC, 0xF0) }) };
            c.DrawCircle(p, r, dot);
        }
    }
}
