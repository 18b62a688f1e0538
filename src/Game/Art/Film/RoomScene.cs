using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The second shot: inside, the camera starts at the round window, draws back and tilts down
/// the wall to the cauldron while candles flicker, dust drifts in the moonbeam and the brew
/// bubbles. A few things on a near table rise into the corners faster than the wall behind.
/// </summary>
internal sealed class RoomScene
{
    static readonly (float time, FilmCamera at)[] Path =
    {
        (14.9f, new FilmCamera(540, 610, 900)),
        (19.5f, new FilmCamera(545, 680, 1320)),
        (25.5f, new FilmCamera(520, 1000, 1720)),
        (31.8f, new FilmCamera(540, 1060, 1560)),
    };

    // The painted candles in shot whose flames are made to dance (the one on the window sill):
    // x, wick top, half width.
    static readonly (float x, float wickTop, float halfWidth)[] WallCandles = { (380, 794, 15) };

    // The near table: its pictures in their own units, and the plane it stands on, this much
    // nearer than the wall (it moves and grows that much faster).
    const float Nearness = 1.5f, NearSize = 0.65f, NearDensity = 1.3f * NearSize;
    static readonly SKRect NearLeftArea = new(0, 0, 380, 420), NearRightArea = new(0, 0, 530, 500);
    static readonly SKPoint NearLeftAt = new(380, 1625), NearRightAt = new(660, 1625);
    static readonly SKPoint NearCandle = new(262, 124);

    readonly RoomLayers layers;
    readonly CauldronLife cauldron;
    readonly FilmSprites sprites;
    readonly SKImage nearLeft, nearRight;
    readonly SKPaint paint = new() { IsAntialias = true };

    public RoomScene(RoomLayers layers, CauldronLife cauldron, FilmSprites sprites, float k)
    {
        this.layers = layers;
        this.cauldron = cauldron;
        this.sprites = sprites;
        float nd = NearDensity * k;
        nearLeft = FilmLayer.Paint((int)(NearLeftArea.Width * nd), (int)(NearLeftArea.Height * nd), c => { c.Scale(nd); PaintNearLeft(c); });
        nearRight = FilmLayer.Paint((int)(NearRightArea.Width * nd), (int)(NearRightArea.Height * nd), c => { c.Scale(nd); PaintNearRight(c, new ArtRandom("Film/NearRight")); });
    }

    public static FilmCamera Camera(float t) => FilmCamera.Along(Path, t);

    /// <summary>
    /// Draws the shot at <paramref name="alpha"/>; without the cauldron once the close-up has
    /// taken it over (<paramref name="withCauldron"/> off).
    /// </summary>
    public void Draw(SKCanvas canvas, float t, float alpha, bool withCauldron)
    {
        var cam = Camera(t);
        var view = cam.View;
        canvas.Save();
        cam.Apply(canvas);
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Color = SKColors.White.Fade(alpha);
        FilmLayer.Draw(canvas, layers.Back, RoomLayers.BackArea, paint);

        for (int i = 0; i < WallCandles.Length; i++)
        {
            var (x, top, half) = WallCandles[i];
            if (view.Contains(x, top)) CandleFlame.Draw(canvas, sprites, paint, x, top, half, t, i * 1.7f + 0.3f, alpha);
        }
        // A shooting star crosses the window's sky, as one did outside.
        sprites.DrawShootingStar(canvas, paint, t, 19.6f, 20.4f, new SKPoint(452, 470), new SKPoint(612, 540), 3f);
        Moonbeam(canvas, t, alpha, view);
        if (withCauldron) cauldron.Draw(canvas, t, alpha, 0, view);
        canvas.Restore();

        Near(canvas, t, cam, alpha);
    }

    void Moonbeam(SKCanvas canvas, float t, float alpha, SKRect view)
    {
        // Dust turning slowly in the shaft of moonlight from the window to the floor.
        for (int i = 0; i < 46; i++)
        {
            float v = FilmMath.Hash(i, 71) + 0.03f * MathF.Sin(t * FilmMath.Hash(i, 72, 0.2f, 0.5f) + i);
            float u = (FilmMath.Hash(i, 73) + t * FilmMath.Hash(i, 74, 0.004f, 0.012f)) % 1f;
            float y = 640 + u * 1000;
            float left = 331 + 160 * u, right = 749 + 260 * u;
            float x = FilmMath.Lerp(left, right, FilmMath.Clamp01(v)) + 8 * MathF.Sin(t * 0.7f + i * 1.3f);
            if (!view.Contains(x, y)) continue;
            float glint = 0.25f + 0.75f * FilmMath.Twinkle(t, FilmMath.Hash(i, 75, 0.8f, 2f), i);
            float fade = MathF.Min(1, MathF.Min(u, 1 - u) * 6) * alpha;
            sprites.DrawGlow(canvas, paint, x, y, FilmMath.Hash(i, 76, 5f, 10f), ArtPalette.Moon, 0.55f * glint * fade);
        }
    }

    void Near(SKCanvas canvas, float t, FilmCamera cam, float alpha)
    {
        float s = cam.Scale * Nearness, size = s * NearSize;
        foreach (var (image, area, at, left) in new[] { (nearLeft, NearLeftArea, NearLeftAt, true), (nearRight, NearRightArea, NearRightAt, false) })
        {
            // The anchor is the bottom corner of the picture that faces the middle.
            float sx = FilmCamera.ScreenWidth / 2 + (at.X - cam.X) * s;
            float sy = FilmCamera.ScreenHeight / 2 + (at.Y - cam.Y) * s;
            var rect = left ? new SKRect(sx - area.Width * size, sy - area.Height * size, sx, sy) : new SKRect(sx, sy - area.Height * size, sx + area.Width * size, sy);
            if (rect.Top > FilmCamera.ScreenHeight || rect.Bottom < 0) continue;
            paint.BlendMode = SKBlendMode.SrcOver;
            paint.Color = SKColors.White.Fade(alpha);
            FilmLayer.Draw(canvas, image, rect, paint);
            if (left)
            {
                canvas.Save();
                canvas.Translate(rect.Left, rect.Top);
                canvas.Scale(size);
                CandleFlame.Draw(canvas, sprites, paint, NearCandle.X, NearCandle.Y, 20, t, 9.1f, alpha);
                canvas.Restore();
            }
        }
    }

    static void PaintNearLeft(SKCanvas canvas)
    {
        // Three fat books in shadow, and a candle standing on them.
        var books = new (SKRect rect, SKColor colour)[]
        {
            (new SKRect(20, 340, 360, 420), new SKColor(0x6A, 0x22, 0x44)),
            (new SKRect(50, 270, 330, 340), new SKColor(0x2E, 0x4A, 0x6A)),
            (new SKRect(90, 212, 310, 270), new SKColor(0x7A, 0x5A, 0x2A)),
        };
        foreach (var (rect, colour) in books)
        {
            using var cover = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(rect.Top, rect.Bottom, new[] { ArtShapes.Lighten(colour, 0.15f), ArtShapes.Darken(colour, 0.45f) }) };
            canvas.DrawRoundRect(rect, 10, 10, cover);
            using var pages = ArtShapes.Fill(new SKColor(0xD8, 0xC0, 0x98));
            canvas.DrawRect(rect.Left + 10, rect.Top + 8, 12, rect.Height - 16, pages);
            using var band = ArtShapes.Stroke(ArtPalette.GoldDeep.Fade(0.8f), 4);
            canvas.DrawLine(rect.Left + 60, rect.Top + 6, rect.Left + 60, rect.Bottom - 6, band);
            canvas.DrawLine(rect.Right - 40, rect.Top + 6, rect.Right - 40, rect.Bottom - 6, band);
            using var outline = ArtShapes.Stroke(ArtPalette.Outline, 3.5f);
            canvas.DrawRoundRect(rect, 10, 10, outline);
        }
        using (var shade = new SKPaint { Color = ArtPalette.Ink.Fade(0.35f), BlendMode = SKBlendMode.SrcATop })
            canvas.DrawRect(0, 0, 380, 420, shade);
        // The candle's own pool of light is left to the dancing flame drawn over it.
        ArtShapes.Candle(canvas, NearCandle.X, 214, 214 - NearCandle.Y, 20f, 0.01f);
    }

    static void PaintNearRight(SKCanvas canvas, ArtRandom rng)
    {
        // A tall bottle and a round flask, dark against the room, each with its own glow.
        var bottle = new SKRect(330, 215, 420, 490);
        ArtShapes.Glow(canvas, bottle.MidX, 360, 150, new SKColor(0xA8, 0x7C, 0xF0), 0.35f);
        using (var glass = new SKPaint { IsAntialias = true, Shader = ArtShapes.Horizontal(bottle.Left, bottle.Right, new[] { new SKColor(0xC8, 0xA8, 0xFF), new SKColor(0x7A, 0x4C, 0xC8), new SKColor(0x3A, 0x20, 0x6A) }) })
            canvas.DrawRoundRect(bottle, 34, 34, glass);
        using (var neck = ArtShapes.Fill(new SKColor(0x4A, 0x2C, 0x7A)))
            canvas.DrawRect(bottle.MidX - 16, bottle.Top - 66, 32, 76, neck);
        using (var cork = ArtShapes.Fill(new SKColor(0xC8, 0x94, 0x62)))
            canvas.DrawRoundRect(new SKRect(bottle.MidX - 21, bottle.Top - 96, bottle.MidX + 21, bottle.Top - 60), 6, 6, cork);
        using (var shine = ArtShapes.Fill(SKColors.White.Fade(0.55f)))
            canvas.DrawRoundRect(new SKRect(bottle.Left + 14, bottle.Top + 26, bottle.Left + 26, bottle.Bottom - 40), 6, 6, shine);
        using (var outline = ArtShapes.Stroke(ArtPalette.Outline, 3.5f))
            canvas.DrawRoundRect(bottle, 34, 34, outline);
        ArtShapes.Flask(canvas, 200, 310, 72, ArtPalette.Rose, 0.55f, 5f, rng);
        using var shade = new SKPaint { Color = ArtPalette.Ink.Fade(0.3f), BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(0, 0, 530, 500, shade);
    }
}
