using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The black-iron cauldron on its fire, brimming with glowing green-teal brew.</summary>
internal static class CauldronPainter
{
    /// <summary>The size the cauldron is designed at; smaller copies scale this drawing.</summary>
    public const float DesignWidth = 700f, DesignHeight = 640f;

    static readonly SKColor IronLight = new(0x6A, 0x5E, 0x86);
    static readonly SKColor Iron = new(0x2C, 0x24, 0x3A);
    static readonly SKColor IronDark = new(0x11, 0x0C, 0x18);

    public static void Paint(SKCanvas canvas, int w, int h, ArtRandom rng) => Draw(canvas, w / 2f, h, Math.Min(w / DesignWidth, h / DesignHeight), rng, fire: true);

    /// <summary>The cauldron standing at (cx, bottom), <paramref name="scale"/> times its design size.</summary>
    public static void Draw(SKCanvas canvas, float cx, float bottom, float scale, ArtRandom rng, bool fire)
    {
        canvas.Save();
        canvas.Translate(cx - DesignWidth / 2f * scale, bottom - DesignHeight * scale);
        canvas.Scale(scale);
        const float x = DesignWidth / 2f;

        // The brew lights the air above it before anything else is drawn.
        ArtShapes.Glow(canvas, x, 230, 340, ArtPalette.Teal, 0.5f);
        if (fire) DrawFire(canvas, x, rng);
        else ArtShapes.OvalGlow(canvas, x, 600, 300, 50, ArtPalette.Ink, 0.7f);

        DrawLegs(canvas, x);
        DrawBody(canvas, x, fire);
        DrawHandles(canvas, x);
        DrawRimAndBrew(canvas, x, rng);

        canvas.Restore();
    }

    static void DrawFire(SKCanvas canvas, float x, ArtRandom rng)
    {
        ArtShapes.OvalGlow(canvas, x, 590, 330, 80, ArtPalette.Ember, 0.75f);
        ArtShapes.Glow(canvas, x, 560, 200, ArtPalette.Gold, 0.55f);

        // Two crossed logs.
        foreach (float tilt in new[] { -9f, 9f })
        {
            canvas.Save();
            canvas.RotateDegrees(tilt, x, 612);
            var log = new SKRect(x - 170, 596, x + 170, 630);
            using (var wood = new SKPaint { IsAntialias = true })
            {
                wood.Shader = ArtShapes.Vertical(log.Top, log.Bottom, new[] { new SKColor(0x8A, 0x55, 0x3A), new SKColor(0x5A, 0x32, 0x26), new SKColor(0x2E, 0x18, 0x16) });
                canvas.DrawRoundRect(log, 17, 17, wood);
            }
            using (var ring = ArtShapes.Fill(new SKColor(0xC8, 0x8E, 0x5C)))
            {
                float ex = tilt < 0 ? log.Left + 14 : log.Right - 14;
                canvas.DrawOval(ex, 613, 11, 15, ring);
                using var core = ArtShapes.Stroke(new SKColor(0x8A, 0x55, 0x3A), 2.5f);
                canvas.DrawOval(ex, 613, 5, 8, core);
            }
            canvas.Restore();
        }

        // Flames: a ring of tongues, orange outside, gold within, nearly white at the heart.
        var tongues = new (float dx, float hgt, float wid)[] { (-110, 70, 44), (-62, 104, 54), (0, 128, 64), (58, 100, 54), (108, 74, 44) };
        var layers = new[] { (ArtPalette.Ember, 1f), (ArtPalette.Gold, 0.72f), (ArtPalette.GoldPale, 0.42f) };
        foreach (var (color, k) in layers)
        {
            using var paint = ArtShapes.Fill(color);
            foreach (var (dx, hgt, wid) in tongues)
            {
                float lean = rng.Range(-10f, 10f);
                using var path = Flame(x + dx, 606, wid * k, hgt * k, lean * k);
                canvas.DrawPath(path, paint);
            }
        }
        for (int i = 0; i < 9; i++)
        {
            float ex = x + rng.Range(-150f, 150f), ey = rng.Range(440f, 560f);
            ArtShapes.Glow(canvas, ex, ey, 9, ArtPalette.Gold, 0.9f);
            using var spark = ArtShapes.Fill(ArtPalette.GoldPale);
            canvas.DrawCircle(ex, ey, rng.Range(1.8f, 3.2f), spark);
        }
    }

    static SKPath Flame(float x, float baseY, float width, float height, float lean)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x + lean, baseY - height);
        b.CubicTo(x + width * 0.15f, baseY - height * 0.6f, x + width * 0.6f, baseY - height * 0.35f, x + width * 0.5f, baseY - height * 0.08f);
        b.CubicTo(x + width * 0.42f, baseY + height * 0.08f, x - width * 0.42f, baseY + height * 0.08f, x - width * 0.5f, baseY - height * 0.08f);
        b.CubicTo(x - width * 0.6f, baseY - height * 0.35f, x - width * 0.1f, baseY - height * 0.55f, x + lean, baseY - height);
        b.Close();
        return b.Detach();
    }

    static void DrawLegs(SKCanvas canvas, float x)
    {
        // The back leg first, smaller, then the two front legs.
        foreach (var (lx, top, bot, wid) in new[] { (x, 500f, 590f, 46f), (x - 150, 500f, 618f, 60f), (x + 150, 500f, 618f, 60f) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(lx - wid / 2, top);
            b.LineTo(lx + wid / 2, top);
            b.CubicTo(lx + wid * 0.45f, top + (bot - top) * 0.5f, lx + wid * 0.62f, bot - 12, lx + wid * 0.55f, bot);
            b.LineTo(lx - wid * 0.55f, bot);
            b.CubicTo(lx - wid * 0.62f, bot - 12, lx - wid * 0.45f, top + (bot - top) * 0.5f, lx - wid / 2, top);
            b.Close();
            using var leg = b.Detach();
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Horizontal(lx - wid / 2, lx + wid / 2, new[] { IronLight, Iron, IronDark });
            canvas.DrawPath(leg, paint);
            using var glint = ArtShapes.Fill(new SKColor(0xF0, 0x9A, 0x50, 0x70));
            canvas.DrawRoundRect(new SKRect(lx - wid * 0.55f, bot - 8, lx + wid * 0.55f, bot), 4, 4, glint);
        }
    }

    static SKPath BodyPath(float x)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x - 232, 238);
        b.CubicTo(x - 330, 300, x - 322, 470, x - 200, 530);
        b.CubicTo(x - 120, 568, x + 120, 568, x + 200, 530);
        b.CubicTo(x + 322, 470, x + 330, 300, x + 232, 238);
        b.Close();
        return b.Detach();
    }

    static void DrawBody(SKCanvas canvas, float x, bool fire)
    {
        using var body = BodyPath(x);
        using (var shadow = ArtShapes.Soft(ArtPalette.Ink.Fade(0.6f), 14))
        {
            canvas.Save();
            canvas.Translate(8, 14);
            canvas.DrawPath(body, shadow);
            canvas.Restore();
        }
        using (var iron = new SKPaint { IsAntialias = true })
        {
            iron.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 110, 320), 380, new[] { IronLight, Iron, IronDark }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            canvas.DrawPath(body, iron);
        }
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        // Fire from below and brew-light from above, each on its side of the belly.
        if (fire) ArtShapes.OvalGlow(canvas, x, 590, 300, 120, ArtPalette.Ember, 0.6f);
        ArtShapes.OvalGlow(canvas, x + 200, 300, 160, 110, ArtPalette.Teal, 0.35f);
        // A raised band round the belly.
        using (var band = ArtShapes.Stroke(IronDark.Fade(0.8f), 14))
        {
            using var arc = new SKPathBuilder();
            arc.MoveTo(x - 320, 330);
            arc.QuadTo(x, 400, x + 320, 330);
            using var p = arc.Detach();
            canvas.DrawPath(p, band);
            using var bandLight = ArtShapes.Stroke(IronLight.Fade(0.55f), 4);
            canvas.Save();
            canvas.Translate(0, -7);
            canvas.DrawPath(p, bandLight);
            canvas.Restore();
        }
        // A soft sheen on the upper left of the belly.
        using (var sheen = ArtShapes.Soft(new SKColor(0xB8, 0xA8, 0xE0, 0x60), 12))
            canvas.DrawOval(x - 170, 330, 42, 70, sheen);
        using (var dot = ArtShapes.Fill(SKColors.White.Fade(0.55f)))
            canvas.DrawOval(x - 185, 300, 12, 20, dot);
        canvas.Restore();
    }

    static void DrawHandles(SKCanvas canvas, float x)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float hx = x + side * 282, hy = 300;
            using var ring = ArtShapes.Stroke(IronDark, 15);
            canvas.DrawCircle(hx, hy, 30, ring);
            using var light = ArtShapes.Stroke(IronLight.Fade(0.8f), 4);
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(hx - 30, hy - 30, hx + 30, hy + 30), 200, 100);
            using var a = arc.Detach();
            canvas.DrawPath(a, light);
            using var lug = ArtShapes.Fill(Iron);
            canvas.DrawRoundRect(new SKRect(hx - 20 - side * 8, hy - 44, hx + 20 - side * 8, hy - 20), 8, 8, lug);
        }
    }

    static void DrawRimAndBrew(SKCanvas canvas, float x, ArtRandom rng)
    {
        const float ry = 240f;
        var outer = new SKRect(x - 268, ry - 68, x + 268, ry + 68);
        var mouth = new SKRect(x - 226, ry - 44, x + 226, ry + 44);

        using (var rim = new SKPaint { IsAntialias = true })
        {
            rim.Shader = ArtShapes.Vertical(outer.Top, outer.Bottom, new[] { IronLight, Iron, IronDark, Iron }, new[] { 0f, 0.35f, 0.75f, 1f });
            canvas.DrawOval(outer, rim);
        }
        // The back of the inside wall, in shadow, then the brew a little lower.
        using (var inside = ArtShapes.Fill(IronDark))
            canvas.DrawOval(mouth, inside);
        var brew = new SKRect(mouth.Left + 8, mouth.Top + 12, mouth.Right - 8, mouth.Bottom - 2);
        using (var liquid = new SKPaint { IsAntialias = true })
        {
            liquid.Shader = SKShader.CreateRadialGradient(new SKPoint(x, brew.MidY + 4), brew.Width / 2,
                new[] { ArtPalette.TealPale, ArtPalette.TealLight, ArtPalette.Teal, ArtPalette.TealDeep }, new[] { 0f, 0.25f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            canvas.Save();
            canvas.Translate(0, brew.MidY);
            canvas.Scale(1, brew.Height / brew.Width);
            canvas.Translate(0, -brew.MidY);
            canvas.DrawCircle(x, brew.MidY, brew.Width / 2, liquid);
            canvas.Restore();
        }
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddOval(brew, SKPathDirection.Clockwise);
            using var c = clip.Detach();
            canvas.ClipPath(c, SKClipOperation.Intersect, true);
        }
        // A lazy swirl on the surface and the bubbles breaking it.
        using (var swirl = ArtShapes.Stroke(ArtPalette.TealPale.Fade(0.55f), 6))
        {
            using var s = new SKPathBuilder();
            s.AddArc(new SKRect(x - 130, brew.MidY - 22, x + 110, brew.MidY + 26), 200, 250);
            using var p = s.Detach();
            canvas.DrawPath(p, swirl);
        }
        using (var green = ArtShapes.Fill(ArtPalette.Green.Fade(0.45f)))
            canvas.DrawOval(x + 90, brew.MidY + 10, 60, 14, green);
        for (int i = 0; i < 11; i++)
        {
            float br = rng.Range(6f, 16f);
            float bx = x + rng.Range(-180f, 180f);
            float by = brew.MidY + rng.Range(-20f, 24f) * (1 - MathF.Abs(bx - x) / 260f);
            ArtShapes.Bubble(canvas, bx, by, br, ArtPalette.TealPale, 0.95f);
        }
        canvas.Restore();

        // The lip: a bright line along the front edge, a dimmer one at the back.
        using (var front = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round })
        {
            front.Shader = ArtShapes.Horizontal(outer.Left, outer.Right, new[] { IronLight.Fade(0.2f), ArtPalette.TealLight.Fade(0.9f), SKColors.White.Fade(0.9f), ArtPalette.TealLight.Fade(0.8f), IronLight.Fade(0.2f) });
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(outer.Left + 8, outer.Top + 6, outer.Right - 8, outer.Bottom - 4), 20, 140);
            using var p = arc.Detach();
            canvas.DrawPath(p, front);
        }
        using (var back = ArtShapes.Stroke(ArtPalette.TealLight.Fade(0.45f), 3))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(mouth.Left - 4, mouth.Top - 4, mouth.Right + 4, mouth.Bottom + 4), 200, 140);
            using var p = arc.Detach();
            canvas.DrawPath(p, back);
        }

        // Brew spilling over the front lip.
        using (var drip = new SKPaint { IsAntialias = true })
        {
            foreach (var (dx, len) in new[] { (-120f, 44f), (70f, 64f), (150f, 30f) })
            {
                float top = ry + 40 + MathF.Abs(dx) * -0.08f + 18;
                drip.Shader = ArtShapes.Vertical(top - 10, top + len, new[] { ArtPalette.TealLight, ArtPalette.Teal, ArtPalette.Green });
                canvas.DrawRoundRect(new SKRect(x + dx - 9, top - 12, x + dx + 9, top + len), 9, 9, drip);
                canvas.DrawCircle(x + dx, top + len, 12, drip);
                using var shine = ArtShapes.Fill(SKColors.White.Fade(0.6f));
                canvas.DrawOval(x + dx - 3, top + len - 3, 3, 4, shine);
            }
        }

        // Glow over the surface and bubbles escaping upward.
        ArtShapes.OvalGlow(canvas, x, ry - 30, 240, 90, ArtPalette.TealLight, 0.35f);
        var rising = new (float dx, float y, float r)[] { (-70, 150, 14), (40, 110, 10), (-20, 70, 8), (110, 160, 9), (-140, 120, 7), (80, 40, 6) };
        foreach (var (dx, by, br) in rising)
        {
            ArtShapes.Glow(canvas, x + dx, by, br * 3, ArtPalette.TealLight, 0.4f);
            ArtShapes.Bubble(canvas, x + dx, by, br, ArtPalette.TealLight);
        }
    }
}
