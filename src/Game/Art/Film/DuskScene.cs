using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The first shot: the school on its hill at dusk (the title picture), stars twinkling, a bat
/// crossing the moon, fireflies over the hill, and the camera gliding past dark pines towards
/// the rose window of the great hall, whose glow swells to carry the film inside.
/// </summary>
internal sealed class DuskScene
{
    /// <summary>The rose window of the great hall in the title picture's units (1080 x 1920).</summary>
    static readonly SKPoint RoseWindow = new(544.6f, 1097.8f);

    // Only rows above the table along the picture's foot are ever in shot.
    const float PictureWidth = 1080, PictureBottom = 1660;

    // Close in, a sharper copy of the middle of the picture takes over; it covers every view
    // the camera has once it is that close.
    static readonly SKRect DetailArea = new(236, 376, 856, 1446);
    const float FullDensity = 1.0f, DetailDensity = 2.4f;

    static readonly FilmCamera Opening = new(540, 700, 1400);
    const float ClosestHeight = 400;

    static readonly SKColor PineInk = new(0x0C, 0x06, 0x16);
    static readonly SKColor PineRim = new(0x4C, 0x36, 0x72);
    static readonly SKColor BatInk = new(0x1D, 0x10, 0x31);

    readonly FilmSprites sprites;
    readonly float k;
    readonly SKImage full, detail, pinesLeft, pinesRight;
    readonly SKImage? bat;
    readonly SKPaint paint = new() { IsAntialias = true };

    // The pine clusters in film units, as first seen at the sides of the opening shot.
    static readonly SKRect LeftPines = new(-70, 800, 280, 1300), RightPines = new(480, 840, 790, 1300);
    const float PineDensity = 1.5f;

    public DuskScene(FilmSprites sprites, float k)
    {
        this.sprites = sprites;
        this.k = k;
        float fd = FullDensity * k, dd = DetailDensity * k;
        full = FilmLayer.Paint((int)MathF.Ceiling(PictureWidth * fd), (int)MathF.Ceiling(PictureBottom * fd), c =>
        {
            c.Scale(fd);
            SplashTitlePainter.Paint(c, 1080, 1920, new ArtRandom(BootArt.SplashTitle));
        }, opaque: true);
        detail = FilmLayer.Paint((int)MathF.Ceiling(DetailArea.Width * dd), (int)MathF.Ceiling(DetailArea.Height * dd), c =>
        {
            c.Scale(dd);
            c.Translate(-DetailArea.Left, -DetailArea.Top);
            SplashTitlePainter.Paint(c, 1080, 1920, new ArtRandom(BootArt.SplashTitle));
        }, opaque: true);
        float pd = PineDensity * k;
        pinesLeft = FilmLayer.Paint((int)(LeftPines.Width * pd), (int)(LeftPines.Height * pd), c =>
        {
            c.Scale(pd);
            c.Translate(-LeftPines.Left, -LeftPines.Top);
            PaintPines(c, new[] { (20f, 1320f, 470f), (120f, 1340f, 340f), (-50f, 1350f, 300f), (215f, 1350f, 220f) }, rimOnRight: true);
        });
        pinesRight = FilmLayer.Paint((int)(RightPines.Width * pd), (int)(RightPines.Height * pd), c =>
        {
            c.Scale(pd);
            c.Translate(-RightPines.Left, -RightPines.Top);
            PaintPines(c, new[] { (705f, 1330f, 430f), (615f, 1345f, 300f), (780f, 1350f, 280f), (540f, 1360f, 200f) }, rimOnRight: false);
        });
        bat = FilmEmoji.Load("1f987", (int)MathF.Ceiling(90 * k * 1.2f), BatInk);
    }

    /// <summary>Where the camera is at <paramref name="t"/> seconds, in the title picture's units.</summary>
    public static FilmCamera Camera(float t)
    {
        // The zoom still moves when the glow takes over, so the shot never comes to a stop.
        float p = FilmMath.Span(t, 0.4f, 15.6f);
        float zoom = 0.75f * FilmMath.Smoother(p) + 0.25f * p * p;
        float settle = FilmMath.Smoother(FilmMath.Span(t, 0.4f, 13.6f));
        float h = MathF.Exp(FilmMath.Lerp(MathF.Log(Opening.Height), MathF.Log(ClosestHeight), zoom));
        // The window's place on screen slides to the middle while the view closes in on it.
        float sx = (RoseWindow.X - Opening.X) * Opening.Scale * (1 - settle);
        float sy = (RoseWindow.Y - Opening.Y) * Opening.Scale * (1 - settle);
        float scale = FilmCamera.ScreenHeight / h;
        return new FilmCamera(RoseWindow.X - sx / scale, RoseWindow.Y - sy / scale, h);
    }

    public void Draw(SKCanvas canvas, float t)
    {
        var cam = Camera(t);
        var view = cam.View;
        canvas.Save();
        cam.Apply(canvas);

        float density = cam.Scale * k;
        float sharp = FilmMath.Smooth(FilmMath.Span(density / (FullDensity * k), 1.12f, 1.32f));
        bool covered = DetailArea.Contains(view);
        paint.BlendMode = SKBlendMode.SrcOver;
        if (sharp < 1 || !covered)
        {
            paint.Color = SKColors.White;
            FilmLayer.Draw(canvas, full, new SKRect(0, 0, PictureWidth, PictureBottom), paint);
        }
        if (sharp > 0)
        {
            paint.Color = SKColors.White.Fade(sharp);
            FilmLayer.Draw(canvas, detail, DetailArea, paint);
        }

        Mist(canvas, t, view);
        Stars(canvas, t, view);
        sprites.DrawShootingStar(canvas, paint, t, 2.3f, 3.2f, new SKPoint(150, 150), new SKPoint(600, 390), 3.2f);
        sprites.DrawShootingStar(canvas, paint, t, 5.0f, 5.7f, new SKPoint(850, 330), new SKPoint(560, 470), 3.2f);
        Bats(canvas, t, view);
        Fireflies(canvas, t, view);
        HallGlow(canvas, t);
        canvas.Restore();

        Pines(canvas, t, cam);
    }

    void Mist(SKCanvas canvas, float t, SKRect view)
    {
        // Bands of valley mist drifting across the foot of the hill, each at its own pace.
        for (int i = 0; i < 6; i++)
        {
            float speed = FilmMath.Hash(i, 1, 8f, 20f) * (i % 2 == 0 ? 1 : -1);
            float x = -250 + ((FilmMath.Hash(i, 2) * 1600 + t * speed) % 1600 + 1600) % 1600;
            float y = 1330 + i * 36 + FilmMath.Hash(i, 3, -12f, 12f);
            float rx = FilmMath.Hash(i, 4, 220f, 320f), ry = FilmMath.Hash(i, 5, 30f, 48f);
            if (x + rx < view.Left || x - rx > view.Right || y - ry > view.Bottom || y + ry < view.Top) continue;
            sprites.DrawGlow(canvas, paint, x, y, rx, ry, FilmSprites.Mist, 0.26f, add: false);
        }
    }

    void Stars(SKCanvas canvas, float t, SKRect view)
    {
        for (int i = 0; i < 70; i++)
        {
            float x = FilmMath.Hash(i, 11) * 1080, y = 20 + FilmMath.Hash(i, 12) * 860;
            // Not on the moon's face, nor over the towers.
            if (MathF.Sqrt((x - 745) * (x - 745) + (y - 930) * (y - 930)) < 250) continue;
            if (y > 700 && x > 300 && x < 800) continue;
            if (!view.Contains(x, y)) continue;
            float glow = FilmMath.Twinkle(t, FilmMath.Hash(i, 13, 1.2f, 3.4f), FilmMath.Hash(i, 14) * 6.283f);
            float size = FilmMath.Hash(i, 15, 5f, 12f) * (0.7f + 0.5f * glow);
            sprites.DrawSparkle(canvas, paint, x, y, size, 0.2f + 0.8f * glow, FilmMath.Hash(i, 16) < 0.5f ? 0 : 45);
        }
    }

    void Bats(SKCanvas canvas, float t, SKRect view)
    {
        if (bat == null) return;
        // Two bats flit across the moon, the second a little behind and higher.
        foreach (var (from, to, size, lift, seed) in new[] { (4.6f, 10.4f, 64f, 0f, 0f), (5.3f, 11.6f, 44f, -70f, 2.1f) })
        {
            if (t <= from || t >= to) continue;
            float u = FilmMath.Span(t, from, to);
            float x = FilmMath.Lerp(1160, -80, u);
            float y = 820 + lift + 90 * u + 26 * MathF.Sin(t * 2.6f + seed);
            if (!view.Contains(x, y)) continue;
            float flap = 0.45f + 0.55f * MathF.Abs(MathF.Cos(t * 11f + seed));
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(-8 + 10 * MathF.Sin(t * 3.1f + seed));
            canvas.Scale(1, flap);
            paint.Color = SKColors.White;
            paint.BlendMode = SKBlendMode.SrcOver;
            FilmLayer.Draw(canvas, bat, new SKRect(-size / 2, -size / 2, size / 2, size / 2), paint);
            canvas.Restore();
        }
    }

    void Fireflies(SKCanvas canvas, float t, SKRect view)
    {
        for (int i = 0; i < 30; i++)
        {
            float bx = FilmMath.Hash(i, 21, 120f, 960f), by = FilmMath.Hash(i, 22, 1180f, 1600f);
            float x = bx + 36 * MathF.Sin(t * FilmMath.Hash(i, 23, 0.3f, 0.8f) + FilmMath.Hash(i, 24) * 6.283f);
            float y = by + 22 * MathF.Sin(t * FilmMath.Hash(i, 25, 0.4f, 0.9f) + FilmMath.Hash(i, 26) * 6.283f);
            if (!view.Contains(x, y)) continue;
            float blink = 0.25f + 0.75f * FilmMath.Smooth(0.5f + 0.5f * MathF.Sin(t * FilmMath.Hash(i, 27, 1.2f, 2.6f) + i));
            var colour = FilmMath.Hash(i, 28) < 0.65f ? ArtPalette.GoldLight : ArtPalette.TealLight;
            float r = FilmMath.Hash(i, 29, 11f, 19f);
            sprites.DrawGlow(canvas, paint, x, y, r, colour, 0.75f * blink);
            sprites.DrawGlow(canvas, paint, x, y, 3.2f, ArtPalette.GoldPale, blink);
        }
    }

    void HallGlow(SKCanvas canvas, float t)
    {
        // The rose window glows warmer as the camera nears it: someone is brewing inside.
        float warm = FilmMath.Smooth(FilmMath.Span(t, 8f, 14f));
        float flicker = FilmMath.Flicker(t, 0.5f);
        sprites.DrawGlow(canvas, paint, RoseWindow.X, RoseWindow.Y, 44 * flicker * (1 + warm * 0.5f), ArtPalette.Gold, 0.3f + 0.5f * warm);
        sprites.DrawGlow(canvas, paint, RoseWindow.X, RoseWindow.Y, 16 * flicker, ArtPalette.GoldPale, 0.25f + 0.6f * warm);
    }

    void Pines(SKCanvas canvas, float t, FilmCamera cam)
    {
        // Near trees on a plane closer to the lens: they grow faster than the hill behind them
        // and slip out past the edges, which is what makes the glide feel like flight.
        float zoom = Opening.Height / cam.Height;
        const float nearness = 1.25f;
        float left = 1 - nearness * (1 - 1 / zoom);
        if (left < 0.2f) return;
        float grow = 1 / left;
        var focus0 = Opening.ToScreen(RoseWindow.X, RoseWindow.Y);
        var focus = cam.ToScreen(RoseWindow.X, RoseWindow.Y);
        canvas.Save();
        canvas.Translate(focus.X, focus.Y);
        canvas.Scale(grow);
        canvas.Translate(-focus0.X, -focus0.Y);
        // A slow sideways sway, as if the camera breathed.
        canvas.Translate(6 * MathF.Sin(t * 0.5f), 0);
        paint.Color = SKColors.White;
        paint.BlendMode = SKBlendMode.SrcOver;
        FilmLayer.Draw(canvas, pinesLeft, LeftPines, paint);
        FilmLayer.Draw(canvas, pinesRight, RightPines, paint);
        canvas.Restore();
    }

    static void PaintPines(SKCanvas canvas, (float x, float baseY, float height)[] trees, bool rimOnRight)
    {
        using var ink = ArtShapes.Fill(PineInk);
        using var rim = ArtShapes.Stroke(PineRim.Fade(0.8f), 3f);
        foreach (var (x, baseY, height) in trees)
        {
            using var b = new SKPathBuilder();
            const int tiers = 5;
            for (int i = 0; i < tiers; i++)
            {
                float t0 = (float)i / tiers;
                float top = baseY - height + t0 * height * 0.78f;
                float bot = top + height * 0.34f;
                float half = height * (0.14f + t0 * 0.16f);
                b.MoveTo(x, top);
                b.QuadTo(x + half * 0.45f, top + (bot - top) * 0.55f, x + half, bot);
                b.QuadTo(x, bot - height * 0.04f, x - half, bot);
                b.QuadTo(x - half * 0.45f, top + (bot - top) * 0.55f, x, top);
                b.Close();
            }
            using var p = b.Detach();
            canvas.DrawPath(p, ink);
            canvas.DrawRect(x - height * 0.02f, baseY - height * 0.1f, height * 0.04f, height * 0.2f, ink);
            // Moonlight along the edge of each tier that faces the moon.
            canvas.Save();
            float side = rimOnRight ? 1 : -1;
            canvas.ClipRect(rimOnRight ? new SKRect(x + height * 0.03f, baseY - height * 1.1f, x + height, baseY) : new SKRect(x - height, baseY - height * 1.1f, x - height * 0.03f, baseY));
            canvas.Translate(-side * 2.5f, 1.5f);
            canvas.DrawPath(p, rim);
            canvas.Restore();
            canvas.DrawPath(p, ink);
        }
        // A bank of shrubs hides where the trunks meet the ground.
        float minX = trees.Min(tr => tr.x) - 110, maxX = trees.Max(tr => tr.x) + 110;
        for (float sx = minX; sx < maxX; sx += 46)
            canvas.DrawCircle(sx, 1330 + MathF.Sin(sx * 0.07f) * 8, 44 + MathF.Sin(sx * 0.13f) * 9, ink);
    }
}
