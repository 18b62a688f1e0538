using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The title picture: the alchemy school on its hill at dusk under a big moon, mist in the
/// valley, and the edge of a work table with a glowing cauldron in front. The top third stays
/// quiet sky for the logo.
/// </summary>
internal static class SplashTitlePainter
{
    static readonly SKColor Silhouette = new(0x1D, 0x10, 0x31);
    static readonly SKColor SilhouetteLit = new(0x3A, 0x25, 0x5A);
    static readonly SKColor Roof = new(0x2A, 0x16, 0x40);

    public static void Paint(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        canvas.Save();
        canvas.Scale(w / 1080f, h / 1920f);
        Sky(canvas, rng);
        Moon(canvas, 745, 930, 190);
        Clouds(canvas);
        FarHills(canvas);
        School(canvas, rng);
        Mist(canvas, rng);
        Trees(canvas, rng);
        Fireflies(canvas, rng);
        Table(canvas, rng);
        canvas.Restore();
    }

    static void Sky(SKCanvas canvas, ArtRandom rng)
    {
        ArtShapes.Rows(canvas, 0, 1080, 0, 1920, new[]
        {
            new SKColor(0x0B, 0x06, 0x1A), new SKColor(0x1A, 0x10, 0x3C), new SKColor(0x34, 0x1D, 0x5C),
            new SKColor(0x6E, 0x38, 0x76), new SKColor(0xC2, 0x68, 0x7C), new SKColor(0xF2, 0xA2, 0x72),
        }, new[] { 0f, 0.25f, 0.44f, 0.58f, 0.67f, 0.78f });
        // Few stars where the logo sits, more lower down, none in the afterglow.
        ArtShapes.Stars(canvas, rng, new SKRect(0, 0, 1080, 1180), 260, (_, y) =>
            y < 640 ? 0.45f : y < 900 ? 1f : Math.Clamp((1180 - y) / 280f, 0f, 1f));
        ArtShapes.Sparkle(canvas, 150, 760, 14, ArtPalette.GoldPale, 0.9f);
        ArtShapes.Sparkle(canvas, 960, 700, 10, ArtPalette.TealPale, 0.8f);
        ArtShapes.Sparkle(canvas, 330, 980, 9, ArtPalette.GoldPale, 0.7f);
        ArtShapes.Sparkle(canvas, 70, 90, 9, ArtPalette.GoldPale, 0.55f);
        ArtShapes.Sparkle(canvas, 1010, 180, 11, ArtPalette.TealPale, 0.5f);
    }

    static void Moon(SKCanvas canvas, float x, float y, float r)
    {
        ArtShapes.Glow(canvas, x, y, r * 2.9f, ArtPalette.Rose, 0.28f);
        ArtShapes.Glow(canvas, x, y, r * 2f, ArtPalette.Moon, 0.35f);
        using (var disc = new SKPaint { IsAntialias = true })
        {
            disc.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.35f), r * 1.4f,
                new[] { SKColors.White, ArtPalette.Moon, new SKColor(0xF6, 0xD8, 0xB0) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y, r, disc);
        }
        using var crater = ArtShapes.Fill(new SKColor(0xE8, 0xC4, 0xA0, 0x60));
        canvas.DrawCircle(x + r * 0.3f, y - r * 0.25f, r * 0.2f, crater);
        canvas.DrawCircle(x - r * 0.35f, y + r * 0.3f, r * 0.14f, crater);
        canvas.DrawCircle(x + r * 0.1f, y + r * 0.5f, r * 0.09f, crater);
        canvas.DrawCircle(x - r * 0.05f, y - r * 0.55f, r * 0.07f, crater);
    }

    static void Clouds(SKCanvas canvas)
    {
        Cloud(canvas, 820, 1080, 1.15f, new SKColor(0x9A, 0x62, 0x96), 0.85f);
        Cloud(canvas, 250, 1020, 0.9f, new SKColor(0x7A, 0x4A, 0x86), 0.7f);
        Cloud(canvas, 560, 1165, 1.3f, new SKColor(0xC0, 0x72, 0x88), 0.7f);
    }

    /// <summary>A storybook cloud: a row of puffs on a flat base, lit along the top.</summary>
    static void Cloud(SKCanvas canvas, float x, float y, float s, SKColor color, float alpha)
    {
        var puffs = new (float dx, float dy, float r)[] { (-150, 0, 46), (-90, -30, 64), (-10, -48, 80), (80, -26, 62), (150, 0, 44) };
        using var b = new SKPathBuilder();
        foreach (var (dx, dy, r) in puffs) b.AddCircle(x + dx * s, y + dy * s, r * s, SKPathDirection.Clockwise);
        b.AddRoundRect(new SKRect(x - 180 * s, y - 20 * s, x + 180 * s, y + 40 * s), 30 * s, 30 * s, SKPathDirection.Clockwise);
        using var raw = b.Detach();
        using var shape = raw.Simplify() ?? new SKPath(raw);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = ArtShapes.Vertical(y - 130 * s, y + 40 * s, new[] { ArtShapes.Lighten(color, 0.45f).Fade(alpha), color.Fade(alpha), ArtShapes.Darken(color, 0.25f).Fade(alpha * 0.9f) }, new[] { 0f, 0.55f, 1f });
            canvas.DrawPath(shape, fill);
        }
        using var rim = ArtShapes.Stroke(ArtShapes.Lighten(color, 0.7f).Fade(alpha * 0.6f), 3f * s);
        canvas.Save();
        canvas.ClipRect(new SKRect(x - 400 * s, y - 200 * s, x + 400 * s, y - 10 * s));
        canvas.DrawPath(shape, rim);
        canvas.Restore();
    }

    static void FarHills(SKCanvas canvas)
    {
        Ridge(canvas, 1235, new[] { 0f, 0.3f, 0.55f, 0.8f, 1f }, new[] { 40f, -20f, 30f, -30f, 20f }, new SKColor(0x6A, 0x3A, 0x6E));
        Ridge(canvas, 1300, new[] { 0f, 0.2f, 0.5f, 0.75f, 1f }, new[] { -10f, 30f, -10f, 40f, 0f }, new SKColor(0x4A, 0x28, 0x5C));
    }

    static void Ridge(SKCanvas canvas, float baseY, float[] xs, float[] ys, SKColor color)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, 1920);
        b.LineTo(0, baseY + ys[0]);
        for (int i = 1; i < xs.Length; i++)
        {
            float px = xs[i - 1] * 1080, py = baseY + ys[i - 1], nx = xs[i] * 1080, ny = baseY + ys[i];
            b.CubicTo(px + (nx - px) * 0.5f, py, px + (nx - px) * 0.5f, ny, nx, ny);
        }
        b.LineTo(1080, 1920);
        b.Close();
        using var p = b.Detach();
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = ArtShapes.Vertical(baseY - 50, baseY + 200, new[] { color, ArtShapes.Darken(color, 0.3f) });
        canvas.DrawPath(p, paint);
    }

    static void School(SKCanvas canvas, ArtRandom rng)
    {
        // The school is drawn a little under life size about the foot of its hill.
        canvas.Save();
        canvas.Translate(540, 1345);
        canvas.Scale(0.86f);
        canvas.Translate(-540, -1345);
        // Colourful smoke from the tall tower and the observatory: the students are at work.
        Smoke(canvas, 548, 800, ArtPalette.Teal, rng);
        Smoke(canvas, 350, 985, ArtPalette.Rose, rng);

        using var body = new SKPathBuilder();
        using var roofs = new SKPathBuilder();
        // Outer walls and turrets, low and wide.
        // Everything reaches well below the hilltop, which is drawn over the feet afterwards.
        body.AddRect(new SKRect(215, 1190, 865, 1440), SKPathDirection.Clockwise);
        for (float mx = 222; mx < 860; mx += 30) body.AddRect(new SKRect(mx, 1174, mx + 16, 1192), SKPathDirection.Clockwise);
        Tower(body, roofs, 190, 1130, 70, 1440, 70);
        Tower(body, roofs, 820, 1130, 70, 1440, 70);
        // The great hall with a pitched roof.
        body.AddRect(new SKRect(390, 1090, 700, 1440), SKPathDirection.Clockwise);
        roofs.MoveTo(370, 1095); roofs.LineTo(545, 1000); roofs.LineTo(720, 1095); roofs.Close();
        // The tall tower in the middle, the observatory on the left, a slimmer spire on the right.
        Tower(body, roofs, 505, 880, 80, 1100, 135);
        Tower(body, roofs, 690, 1000, 74, 1200, 100);
        body.AddRect(new SKRect(300, 1005, 400, 1200), SKPathDirection.Clockwise);
        roofs.AddArc(new SKRect(292, 950, 408, 1064), 180, 180);
        roofs.Close();
        using var bodyPath = body.Detach();
        using var roofPath = roofs.Detach();

        using (var wall = new SKPaint { IsAntialias = true })
        {
            wall.Shader = ArtShapes.Horizontal(180, 900, new[] { Silhouette, Silhouette, new SKColor(0x2A, 0x18, 0x44) }, new[] { 0f, 0.55f, 1f });
            canvas.DrawPath(bodyPath, wall);
        }
        using (var roof = new SKPaint { IsAntialias = true })
        {
            roof.Shader = ArtShapes.Horizontal(180, 900, new[] { Roof, ArtShapes.Lighten(Roof, 0.08f), new SKColor(0x48, 0x2C, 0x62) });
            canvas.DrawPath(roofPath, roof);
        }
        // Moonlight catches the right-hand edges.
        using (var rim = ArtShapes.Stroke(SilhouetteLit.Fade(0.9f), 3f))
        {
            canvas.DrawLine(588, 885, 588, 1090, rim);
            canvas.DrawLine(767, 1005, 767, 1190, rim);
            canvas.DrawLine(893, 1135, 893, 1400, rim);
        }
        // The observatory's telescope and the flags.
        using (var scope = ArtShapes.Stroke(Silhouette, 12f))
            canvas.DrawLine(360, 968, 420, 920, scope);
        Flag(canvas, 545, 745, ArtPalette.Gold);
        Flag(canvas, 727, 900, ArtPalette.Teal);
        Flag(canvas, 225, 1060, ArtPalette.Rose);
        Flag(canvas, 855, 1060, ArtPalette.Rose);

        // Lit windows.
        var windows = new List<SKRect>();
        foreach (float wx in new[] { 418, 468, 518, 568, 618, 658 }) windows.Add(new SKRect(wx, 1200, wx + 20, 1240));
        foreach (float wx in new[] { 418, 518, 618 }) if (rng.Chance(0.8f)) windows.Add(new SKRect(wx + 22, 1270, wx + 42, 1305));
        windows.Add(new SKRect(535, 920, 555, 955));
        windows.Add(new SKRect(535, 995, 555, 1030));
        windows.Add(new SKRect(710, 1040, 728, 1072));
        windows.Add(new SKRect(710, 1110, 728, 1142));
        windows.Add(new SKRect(320, 1060, 338, 1092));
        windows.Add(new SKRect(362, 1060, 380, 1092));
        windows.Add(new SKRect(215, 1180, 233, 1212));
        windows.Add(new SKRect(845, 1180, 863, 1212));
        windows.Add(new SKRect(260, 1250, 278, 1280));
        windows.Add(new SKRect(792, 1250, 810, 1280));
        foreach (var win in windows) Window(canvas, win);
        // The rose window of the hall.
        ArtShapes.Glow(canvas, 545, 1058, 46, ArtPalette.Gold, 0.6f);
        using (var rose = ArtShapes.Fill(ArtPalette.GoldLight))
            canvas.DrawCircle(545, 1058, 17, rose);
        using (var cross = ArtShapes.Stroke(Silhouette, 3f))
        {
            canvas.DrawLine(528, 1058, 562, 1058, cross);
            canvas.DrawLine(545, 1041, 545, 1075, cross);
        }
        // The great door.
        using (var door = new SKPaint { IsAntialias = true })
        {
            door.Shader = ArtShapes.Vertical(1290, 1350, new[] { ArtPalette.GoldLight, ArtPalette.GoldDeep });
            using var d = new SKPathBuilder();
            d.MoveTo(525, 1350); d.LineTo(525, 1310); d.ArcTo(new SKRect(525, 1290, 565, 1330), 180, 180, false); d.LineTo(565, 1350); d.Close();
            using var dp = d.Detach();
            ArtShapes.Glow(canvas, 545, 1330, 70, ArtPalette.Gold, 0.5f);
            canvas.DrawPath(dp, door);
        }
        canvas.Restore();

        // The hilltop in front of the school's feet.
        using (var hill = new SKPathBuilder())
        {
            hill.MoveTo(-40, 1560);
            hill.CubicTo(80, 1420, 260, 1372, 540, 1350);
            hill.CubicTo(820, 1372, 1000, 1420, 1120, 1560);
            hill.LineTo(1120, 1920);
            hill.LineTo(-40, 1920);
            hill.Close();
            using var p = hill.Detach();
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Vertical(1345, 1600, new[] { new SKColor(0x34, 0x1E, 0x50), new SKColor(0x1A, 0x0E, 0x2A) });
            canvas.DrawPath(p, paint);
            using var edge = ArtShapes.Stroke(new SKColor(0x5A, 0x3A, 0x7A, 0xA0), 3f);
            canvas.DrawPath(p, edge);
        }
        // Lanterns down the winding path.
        using (var path = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0x4A, 0x2E, 0x5E) })
        {
            using var p = new SKPathBuilder();
            p.MoveTo(545, 1350); p.CubicTo(600, 1400, 420, 1430, 470, 1490); p.CubicTo(510, 1540, 640, 1540, 600, 1620);
            using var pp = p.Detach();
            canvas.DrawPath(pp, path);
        }
        foreach (var (lx, ly) in new[] { (575f, 1390f), (455f, 1450f), (520f, 1520f), (615f, 1575f) })
        {
            ArtShapes.Glow(canvas, lx, ly, 30, ArtPalette.Gold, 0.6f);
            using var lamp = ArtShapes.Fill(ArtPalette.GoldPale);
            canvas.DrawCircle(lx, ly, 4, lamp);
        }
    }

    static void Tower(SKPathBuilder body, SKPathBuilder roofs, float left, float top, float width, float bottom, float roofHeight)
    {
        body.AddRect(new SKRect(left, top, left + width, bottom), SKPathDirection.Clockwise);
        float overhang = width * 0.16f;
        roofs.MoveTo(left - overhang, top + 4);
        roofs.QuadTo(left + width * 0.3f, top - roofHeight * 0.35f, left + width / 2, top - roofHeight);
        roofs.QuadTo(left + width * 0.7f, top - roofHeight * 0.35f, left + width + overhang, top + 4);
        roofs.Close();
    }

    static void Flag(SKCanvas canvas, float x, float top, SKColor color)
    {
        using var pole = ArtShapes.Stroke(Silhouette, 3f);
        canvas.DrawLine(x, top, x, top + 40, pole);
        using var b = new SKPathBuilder();
        b.MoveTo(x, top + 2); b.QuadTo(x + 18, top - 4, x + 34, top + 6); b.QuadTo(x + 18, top + 10, x, top + 18); b.Close();
        using var p = b.Detach();
        using var cloth = ArtShapes.Fill(color);
        canvas.DrawPath(p, cloth);
    }

    static void Window(SKCanvas canvas, SKRect r)
    {
        ArtShapes.Glow(canvas, r.MidX, r.MidY, r.Width * 2.4f, ArtPalette.Gold, 0.45f);
        using var pane = new SKPaint { IsAntialias = true };
        pane.Shader = ArtShapes.Vertical(r.Top, r.Bottom, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep });
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left, r.Bottom); b.LineTo(r.Left, r.Top + r.Width / 2);
        b.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Width), 180, 180, false);
        b.LineTo(r.Right, r.Bottom); b.Close();
        using var p = b.Detach();
        canvas.DrawPath(p, pane);
        using var bar = ArtShapes.Stroke(Silhouette.Fade(0.8f), 2f);
        canvas.DrawLine(r.MidX, r.Top + 4, r.MidX, r.Bottom, bar);
    }

    static void Smoke(SKCanvas canvas, float x, float y, SKColor color, ArtRandom rng)
    {
        // A soft ribbon that swells, drifts right and thins out as it rises.
        const int steps = 24;
        var points = new SKPoint[steps + 1];
        float wobble = rng.Range(3.8f, 5f);
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            points[i] = new SKPoint(x + MathF.Sin(t * wobble) * 34 * (0.3f + t) + t * t * 60, y - 10 - t * 210);
        }
        var light = ArtShapes.Lighten(color, 0.35f);
        for (int seg = 0; seg < 4; seg++)
        {
            float t = seg / 4f;
            using var b = new SKPathBuilder();
            b.MoveTo(points[seg * 6]);
            for (int i = seg * 6 + 1; i <= seg * 6 + 6; i++) b.LineTo(points[i]);
            using var p = b.Detach();
            float width = 18 + t * 40, alpha = 0.55f * (1 - t * 0.75f);
            using var outer = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 1.8f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = color.Fade(alpha * 0.45f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5 + t * 8) };
            canvas.DrawPath(p, outer);
            using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 0.7f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = light.Fade(alpha * 0.6f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3 + t * 4) };
            canvas.DrawPath(p, core);
        }
    }

    static void Mist(SKCanvas canvas, ArtRandom rng)
    {
        // Bands of valley mist, brightest near the hill's foot.
        foreach (var (y, alpha) in new[] { (1370f, 0.35f), (1440f, 0.42f), (1520f, 0.3f) })
        {
            for (float x = -100; x < 1200; x += 220)
                ArtShapes.OvalGlow(canvas, x + rng.Range(-60f, 60f), y + rng.Range(-18f, 18f), rng.Range(200f, 300f), rng.Range(34f, 56f), new SKColor(0xE0, 0xB8, 0xD8), alpha);
        }
    }

    static void Trees(SKCanvas canvas, ArtRandom rng)
    {
        var tree = new SKColor(0x16, 0x0B, 0x24);
        foreach (var (x, baseY, hgt) in new[] { (40f, 1600f, 260f), (115f, 1590f, 200f), (-10f, 1610f, 180f), (180f, 1600f, 150f), (960f, 1600f, 240f), (1040f, 1610f, 280f), (890f, 1610f, 170f) })
            Pine(canvas, x, baseY, hgt, tree);
        // A low bank of shrubs in front of the trees.
        using var shrub = ArtShapes.Fill(tree);
        for (float x = -40; x < 1120; x += 45)
        {
            if (x > 210 && x < 870) continue;
            canvas.DrawCircle(x, 1630 + rng.Range(-8f, 8f), rng.Range(46f, 66f), shrub);
        }
    }

    static void Pine(SKCanvas canvas, float x, float baseY, float height, SKColor color)
    {
        using var b = new SKPathBuilder();
        int tiers = 4;
        for (int i = 0; i < tiers; i++)
        {
            float t0 = (float)i / tiers;
            float top = baseY - height + t0 * height * 0.75f;
            float bot = top + height * 0.38f;
            float half = height * (0.16f + t0 * 0.13f);
            b.MoveTo(x, top);
            b.QuadTo(x + half * 0.5f, top + (bot - top) * 0.55f, x + half, bot);
            b.QuadTo(x, bot - 10, x - half, bot);
            b.QuadTo(x - half * 0.5f, top + (bot - top) * 0.55f, x, top);
            b.Close();
        }
        using var p = b.Detach();
        using var paint = ArtShapes.Fill(color);
        canvas.DrawPath(p, paint);
        canvas.DrawRect(x - 5, baseY - 12, 10, 24, paint);
    }

    static void Fireflies(SKCanvas canvas, ArtRandom rng)
    {
        for (int i = 0; i < 26; i++)
        {
            float x = rng.Range(20f, 1060f), y = rng.Range(1250f, 1640f);
            var c = rng.Chance(0.6f) ? ArtPalette.GoldLight : ArtPalette.TealLight;
            ArtShapes.Glow(canvas, x, y, rng.Range(10f, 18f), c, 0.7f);
            using var dot = ArtShapes.Fill(ArtPalette.GoldPale);
            canvas.DrawCircle(x, y, 2.2f, dot);
        }
    }

    static void Table(SKCanvas canvas, ArtRandom rng)
    {
        // The top, seen from a little above, and its rounded front edge.
        const float top = 1690, edge = 1820;
        using (var wood = new SKPaint { IsAntialias = true })
        {
            wood.Shader = ArtShapes.Vertical(top, edge, new[] { new SKColor(0x3A, 0x20, 0x28), new SKColor(0x5C, 0x34, 0x2E), new SKColor(0x74, 0x44, 0x34) });
            using var b = new SKPathBuilder();
            b.MoveTo(-10, top + 14); b.QuadTo(540, top - 14, 1090, top + 14); b.LineTo(1090, edge); b.LineTo(-10, edge); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, wood);
            using var grain = ArtShapes.Stroke(new SKColor(0x2A, 0x14, 0x1C, 0x70), 2f);
            for (int i = 0; i < 9; i++)
            {
                float gy = top + 20 + i * 13 + rng.Range(-3f, 3f);
                using var g = new SKPathBuilder();
                g.MoveTo(-10, gy);
                for (float gx = 120; gx <= 1200; gx += 240) g.QuadTo(gx - 60, gy + rng.Range(-5f, 5f), gx, gy + rng.Range(-2f, 2f));
                using var gp = g.Detach();
                canvas.DrawPath(gp, grain);
            }
        }
        using (var front = new SKPaint { IsAntialias = true })
        {
            front.Shader = ArtShapes.Vertical(edge, 1920, new[] { new SKColor(0xA8, 0x6A, 0x48), new SKColor(0x5A, 0x32, 0x2A), new SKColor(0x24, 0x12, 0x1A) }, new[] { 0f, 0.25f, 1f });
            canvas.DrawRect(-10, edge, 1100, 120, front);
        }

        // The cauldron on the left throws teal light across the wood; a candle answers in gold.
        // Both sit at the sides, clear of the loading bar and the prompt in the middle.
        ArtShapes.OvalGlow(canvas, 90, 1730, 420, 130, ArtPalette.Teal, 0.6f);
        ArtShapes.OvalGlow(canvas, 990, 1740, 280, 90, ArtPalette.Gold, 0.5f);
        CauldronPainter.Draw(canvas, 62, 1808, 0.44f, rng, fire: false);

        // A candle between two potions on the right.
        Bottle(canvas, 918, 1776, 22, 54, ArtPalette.Rose);
        ArtShapes.Candle(canvas, 985, 1772, 96, 19f, 170f);
        Bottle(canvas, 1050, 1790, 30, 76, new SKColor(0xA8, 0x7C, 0xF0));
        ArtShapes.Sparkle(canvas, 940, 1640, 10, ArtPalette.GoldPale, 0.8f);
        ArtShapes.Sparkle(canvas, 215, 1480, 12, ArtPalette.TealPale, 0.9f);
    }

    static void Bottle(SKCanvas canvas, float x, float bottom, float r, float height, SKColor liquid)
    {
        using (var shadow = ArtShapes.Soft(SKColors.Black.Fade(0.4f), 6))
            canvas.DrawOval(x + 6, bottom, r * 1.1f, r * 0.25f, shadow);
        var bodyRect = new SKRect(x - r, bottom - height, x + r, bottom);
        ArtShapes.Glow(canvas, x, bottom - height * 0.4f, r * 2.5f, liquid, 0.35f);
        using (var glass = new SKPaint { IsAntialias = true })
        {
            glass.Shader = ArtShapes.Horizontal(bodyRect.Left, bodyRect.Right, new[] { ArtShapes.Lighten(liquid, 0.4f), liquid, ArtShapes.Darken(liquid, 0.45f) });
            canvas.DrawRoundRect(bodyRect, r * 0.8f, r * 0.8f, glass);
        }
        using (var neck = ArtShapes.Fill(ArtShapes.Darken(liquid, 0.3f)))
            canvas.DrawRect(x - r * 0.35f, bottom - height - r * 0.9f, r * 0.7f, r, neck);
        using (var cork = ArtShapes.Fill(new SKColor(0xC8, 0x94, 0x62)))
            canvas.DrawRoundRect(new SKRect(x - r * 0.45f, bottom - height - r * 1.35f, x + r * 0.45f, bottom - height - r * 0.8f), 4, 4, cork);
        using (var shine = ArtShapes.Fill(SKColors.White.Fade(0.6f)))
            canvas.DrawRoundRect(new SKRect(x - r * 0.7f, bodyRect.Top + 10, x - r * 0.45f, bodyRect.Bottom - 16), 4, 4, shine);
        using (var outline = ArtShapes.Stroke(ArtPalette.Outline.Fade(0.8f), 3f))
            canvas.DrawRoundRect(bodyRect, r * 0.8f, r * 0.8f, outline);
    }
}
