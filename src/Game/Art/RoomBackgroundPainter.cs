using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The alchemist's wall: stone under a ceiling beam, a round moonlit window in the middle, a
/// shelf of jars, a pinned chart and a candle sconce, over a panelled dado. It repeats sideways,
/// so anything crossing an edge is drawn again one width over. The room's own shelf of creations
/// runs round the wall at the window's foot, so the window has no sill of its own.
/// </summary>
internal static class RoomBackgroundPainter
{
    const float Width = 2048, Height = 1920;
    const float BeamBottom = 150, DadoTop = 1470;
    /// <summary>The window's centre; its stone ring ends just above the creations shelf.</summary>
    const float WindowX = 1024, WindowY = 560;

    static readonly SKColor Mortar = new(0x22, 0x13, 0x1E);
    static readonly SKColor StoneBase = new(0x5C, 0x3E, 0x50);
    static readonly SKColor StoneAlt = new(0x6C, 0x4C, 0x5E);
    static readonly SKColor StoneWarm = new(0x6E, 0x4A, 0x46);
    static readonly SKColor Moonlit = new(0x9A, 0x8C, 0xC0);
    static readonly SKColor Candlelit = new(0xC8, 0x84, 0x58);

    // Where the wall is lit from: the window, and the candles on the sill, the shelves and the sconce.
    static readonly (float x, float y, float reach, float strength)[] WarmLights =
    {
        (395, 640, 480, 0.35f), (1670, 900, 480, 0.25f), (0, 640, 380, 0.45f),
    };

    public static void Paint(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        canvas.Save();
        canvas.Scale(w / Width, h / Height);
        using (var back = ArtShapes.Fill(Mortar)) canvas.DrawRect(0, 0, Width, Height, back);
        StoneWall(canvas, rng);
        Window(canvas, WindowX, WindowY, 232, rng);
        Chart(canvas, new SKRect(1500, 330, 1830, 650), rng);
        Shelf(canvas, 150, 640, 620, rng);
        ArtShapes.Wrapped(canvas, Width, -200, 200, c => Sconce(c, 0, 640));
        Dado(canvas, rng);
        Beam(canvas, rng);
        canvas.Restore();
    }

    static void StoneWall(SKCanvas canvas, ArtRandom rng)
    {
        const float rowH = 110;
        using var block = new SKPaint { IsAntialias = true };
        using var top = ArtShapes.Stroke(SKColors.White.Fade(0.13f), 3f);
        using var bottom = ArtShapes.Stroke(SKColors.Black.Fade(0.3f), 4f);
        using var speck = ArtShapes.Fill(SKColors.Black.Fade(0.16f));
        for (float y = BeamBottom - 30; y < DadoTop; y += rowH)
        {
            // Widths that add up to exactly one repeat, starting at a random offset.
            var widths = new List<float>();
            float sum = 0;
            while (sum < Width - 140) { float bw = rng.Range(150f, 290f); widths.Add(bw); sum += bw; }
            float scaleW = Width / sum;
            float x = rng.Range(0f, 200f);
            foreach (float raw in widths)
            {
                float bw = raw * scaleW;
                var rect = new SKRect(x + 4, y + 4, x + bw - 4, y + rowH - 4);
                var tint = Lit(ArtPalette.Mix(StoneBase, rng.Chance(0.5f) ? StoneAlt : StoneWarm, rng.Range(0f, 0.9f)), x + bw / 2, y + rowH / 2);
                string seed = "stone" + (int)x + "," + (int)y;
                ArtShapes.Wrapped(canvas, Width, rect.Left, rect.Right, c =>
                {
                    // Seeded inside so both copies of a block crossing the seam get the same marks.
                    var blockRng = new ArtRandom(seed);
                    // Solid fills: Skia shades gradients slowly, and the light is already in the colour.
                    block.Color = ArtShapes.Darken(tint, 0.22f);
                    c.DrawRoundRect(rect, 14, 14, block);
                    block.Color = tint;
                    c.DrawRoundRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - 7), 13, 13, block);
                    c.DrawLine(rect.Left + 12, rect.Top + 3, rect.Right - 12, rect.Top + 3, top);
                    c.DrawLine(rect.Left + 12, rect.Bottom - 2, rect.Right - 12, rect.Bottom - 2, bottom);
                    for (int i = 0; i < 6; i++)
                        c.DrawCircle(blockRng.Range(rect.Left + 10, rect.Right - 10), blockRng.Range(rect.Top + 10, rect.Bottom - 10), blockRng.Range(1.5f, 3.5f), speck);
                    if (blockRng.Chance(0.18f))
                    {
                        using var crack = ArtShapes.Stroke(Mortar.Fade(0.6f), 2.5f);
                        float cx = blockRng.Range(rect.Left + 30, rect.Right - 30);
                        using var b = new SKPathBuilder();
                        b.MoveTo(cx, rect.Top + 4); b.LineTo(cx + 10, rect.Top + 28); b.LineTo(cx - 4, rect.Top + 46);
                        using var p = b.Detach();
                        c.DrawPath(p, crack);
                    }
                });
                x += bw;
            }
        }
    }

    /// <summary>A wall colour as the room's light leaves it at (x, y): dim under the ceiling, cool by the window, warm by the flames.</summary>
    static SKColor Lit(SKColor c, float x, float y)
    {
        float shade = Math.Clamp((700 - y) / 550f, 0f, 1f);
        c = ArtPalette.Mix(c, ArtPalette.Ink, shade * 0.55f);
        float dMoon = MathF.Sqrt(Sq(Wrap(x - WindowX)) + Sq(y - WindowY));
        c = ArtPalette.Mix(c, Moonlit, Math.Clamp(1 - dMoon / 620f, 0f, 1f) * 0.38f);
        foreach (var (lx, ly, reach, strength) in WarmLights)
        {
            float d = MathF.Sqrt(Sq(Wrap(x - lx)) + Sq(y - ly));
            c = ArtPalette.Mix(c, Candlelit, Math.Clamp(1 - d / reach, 0f, 1f) * strength);
        }
        return ArtPalette.Mix(c, ArtPalette.Ember, Math.Clamp((y - 1000) / 470f, 0f, 1f) * 0.12f);
    }

    static float Sq(float v) => v * v;

    /// <summary>The shortest signed distance across the repeat.</summary>
    static float Wrap(float dx) => dx - Width * MathF.Round(dx / Width);

    static void Sconce(SKCanvas canvas, float x, float y)
    {
        using (var plate = new SKPaint { IsAntialias = true })
        {
            plate.Shader = ArtShapes.Vertical(y - 60, y + 60, new[] { new SKColor(0x5A, 0x4A, 0x66), new SKColor(0x22, 0x1A, 0x2A) });
            canvas.DrawRoundRect(new SKRect(x - 22, y - 60, x + 22, y + 60), 18, 18, plate);
        }
        using (var arm = ArtShapes.Stroke(new SKColor(0x2A, 0x20, 0x32), 9f))
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x, y + 30); b.QuadTo(x + 10, y + 70, x + 60, y + 46);
            using var p = b.Detach();
            canvas.DrawPath(p, arm);
        }
        using (var cup = ArtShapes.Fill(new SKColor(0x3A, 0x2E, 0x44)))
            canvas.DrawRoundRect(new SKRect(x + 34, y + 34, x + 86, y + 50), 6, 6, cup);
        ArtShapes.Candle(canvas, x + 60, y + 36, 60);
    }

    static void Window(SKCanvas canvas, float x, float y, float r, ArtRandom rng)
    {
        ArtShapes.Glow(canvas, x, y, r * 2.2f, ArtPalette.Moon, 0.18f);
        // The beam of moonlight falling towards the floor.
        using (var shaft = new SKPaint { IsAntialias = true })
        {
            shaft.Shader = ArtShapes.Vertical(y, 1700, new[] { ArtPalette.Moon.Fade(0.13f), ArtPalette.Moon.Fade(0f) });
            using var b = new SKPathBuilder();
            b.MoveTo(x - r * 0.9f, y); b.LineTo(x + r * 0.9f, y); b.LineTo(x + r * 0.9f + 260, 1700); b.LineTo(x - r * 0.9f + 160, 1700); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, shaft);
        }
        // Stone surround made of wedge blocks.
        float outer = r + 62;
        ArtShapes.Glow(canvas, x + 6, y + 14, outer + 30, SKColors.Black, 0.6f, core: 0.82f);
        int stones = 16;
        using var wedge = new SKPaint { IsAntialias = true };
        for (int i = 0; i < stones; i++)
        {
            float a0 = i * 360f / stones + 1.2f, a1 = (i + 1) * 360f / stones - 1.2f;
            using var b = new SKPathBuilder();
            b.ArcTo(new SKRect(x - outer, y - outer, x + outer, y + outer), a0, a1 - a0, true);
            b.ArcTo(new SKRect(x - r - 6, y - r - 6, x + r + 6, y + r + 6), a1, a0 - a1, false);
            b.Close();
            using var p = b.Detach();
            var tint = ArtPalette.Mix(ArtPalette.StoneLight, StoneWarm, rng.Range(0f, 0.6f));
            wedge.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.4f, y - r * 0.5f), outer * 1.8f, new[] { ArtShapes.Lighten(tint, 0.25f), tint, ArtShapes.Darken(tint, 0.3f) }, null, SKShaderTileMode.Clamp);
            canvas.DrawPath(p, wedge);
        }
        // The night outside.
        using (var sky = new SKPaint { IsAntialias = true })
        {
            sky.Shader = ArtShapes.Vertical(y - r, y + r, new[] { new SKColor(0x1A, 0x12, 0x46), new SKColor(0x3C, 0x2A, 0x74), new SKColor(0x7A, 0x4C, 0x92) });
            canvas.DrawCircle(x, y, r, sky);
        }
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddCircle(x, y, r, SKPathDirection.Clockwise);
            using var c = clip.Detach();
            canvas.ClipPath(c, SKClipOperation.Intersect, true);
        }
        ArtShapes.Stars(canvas, rng, new SKRect(x - r, y - r, x + r, y + r * 0.4f), 40);
        float mx = x - r * 0.35f, my = y - r * 0.38f;
        ArtShapes.Glow(canvas, mx, my, 170, ArtPalette.Moon, 0.55f);
        using (var moon = ArtShapes.Fill(ArtPalette.Moon))
            canvas.DrawCircle(mx, my, 62, moon);
        using (var bite = ArtShapes.Fill(new SKColor(0x24, 0x18, 0x52)))
            canvas.DrawCircle(mx + 30, my - 16, 54, bite);
        // Distant rooftops under the sky.
        using (var town = ArtShapes.Fill(new SKColor(0x22, 0x14, 0x3C)))
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x - r, y + r);
            b.LineTo(x - r, y + r * 0.55f);
            float tx = x - r;
            foreach (var (wdt, hgt) in new[] { (60f, 40f), (50f, 80f), (70f, 50f), (40f, 130f), (80f, 60f), (60f, 95f), (70f, 45f), (90f, 70f) })
            {
                b.LineTo(tx, y + r * 0.55f - hgt + 40);
                b.LineTo(tx + wdt / 2, y + r * 0.55f - hgt);
                b.LineTo(tx + wdt, y + r * 0.55f - hgt + 40);
                tx += wdt;
            }
            b.LineTo(x + r, y + r * 0.55f);
            b.LineTo(x + r, y + r);
            b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, town);
        }
        using (var lit = ArtShapes.Fill(ArtPalette.Gold))
            foreach (var (dx, dy) in new[] { (-150f, 160f), (-60f, 120f), (40f, 150f), (110f, 120f), (170f, 165f) })
                canvas.DrawRect(x + dx, y + dy, 7, 9, lit);
        // A sheen across the glass.
        using (var sheen = new SKPaint { IsAntialias = true })
        {
            sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(x - r, y - r), new SKPoint(x + r, y + r),
                new[] { SKColors.White.Fade(0f), SKColors.White.Fade(0.12f), SKColors.White.Fade(0f), SKColors.White.Fade(0.08f), SKColors.White.Fade(0f) }, new[] { 0.25f, 0.35f, 0.45f, 0.55f, 0.6f }, SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y, r, sheen);
        }
        canvas.Restore();
        // Leading: a cross and an inner ring of wood.
        using (var bar = ArtShapes.Stroke(ArtPalette.WoodDark, 16f))
        {
            canvas.DrawLine(x - r, y, x + r, y, bar);
            canvas.DrawLine(x, y - r, x, y + r, bar);
            canvas.DrawCircle(x, y, r * 0.5f, bar);
        }
        using (var barLight = ArtShapes.Stroke(ArtPalette.WoodLight.Fade(0.6f), 4f))
        {
            canvas.DrawLine(x - r, y - 5, x + r, y - 5, barLight);
            canvas.DrawLine(x - 5, y - r, x - 5, y + r, barLight);
        }
        using (var inner = ArtShapes.Stroke(Mortar, 10f))
            canvas.DrawCircle(x, y, r + 2, inner);
    }

    static void Chart(SKCanvas canvas, SKRect r, ArtRandom rng)
    {
        using (var shadow = ArtShapes.Soft(SKColors.Black.Fade(0.5f), 10))
            canvas.DrawRect(new SKRect(r.Left + 10, r.Top + 14, r.Right + 10, r.Bottom + 16), shadow);
        using (var paper = new SKPaint { IsAntialias = true })
        {
            paper.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), r.Width * 0.8f, new[] { new SKColor(0xF2, 0xDE, 0xB4), new SKColor(0xD0, 0xA8, 0x78) }, null, SKShaderTileMode.Clamp);
            using var b = new SKPathBuilder();
            b.MoveTo(r.Left, r.Top); b.QuadTo(r.MidX, r.Top + 10, r.Right, r.Top - 4); b.LineTo(r.Right + 6, r.Bottom); b.QuadTo(r.MidX, r.Bottom - 12, r.Left - 4, r.Bottom + 4); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, paper);
        }
        var ink = new SKColor(0x6A, 0x3A, 0x2E);
        using var pen = ArtShapes.Stroke(ink.Fade(0.85f), 4f);
        // The four elements and the great circle between them.
        float cx = r.MidX, cy = r.MidY + 10;
        canvas.DrawCircle(cx, cy, 92, pen);
        canvas.DrawCircle(cx, cy, 20, pen);
        foreach (var (dx, dy, up, bar) in new[] { (-92f, 0f, true, false), (92f, 0f, false, false), (0f, -92f, true, true), (0f, 92f, false, true) })
        {
            using var b = new SKPathBuilder();
            float tx = cx + dx, ty = cy + dy, s = 24;
            if (up) { b.MoveTo(tx, ty - s); b.LineTo(tx + s, ty + s * 0.7f); b.LineTo(tx - s, ty + s * 0.7f); }
            else { b.MoveTo(tx, ty + s); b.LineTo(tx + s, ty - s * 0.7f); b.LineTo(tx - s, ty - s * 0.7f); }
            b.Close();
            using var p = b.Detach();
            using var fill = ArtShapes.Fill(new SKColor(0xF2, 0xDE, 0xB4));
            canvas.DrawPath(p, fill);
            canvas.DrawPath(p, pen);
            if (bar) canvas.DrawLine(tx - s * 0.7f, ty, tx + s * 0.7f, ty, pen);
        }
        using var thin = ArtShapes.Stroke(ink.Fade(0.45f), 3f);
        for (int i = 0; i < 3; i++)
            canvas.DrawLine(r.Left + 30, r.Top + 30 + i * 14, r.Left + 30 + rng.Range(90f, 200f), r.Top + 30 + i * 14, thin);
        // Pinned with two brass tacks.
        foreach (float px in new[] { r.Left + 14, r.Right - 14 })
        {
            using var tack = ArtShapes.Fill(ArtPalette.GoldDeep);
            canvas.DrawCircle(px, r.Top + 10, 8, tack);
            using var glint = ArtShapes.Fill(ArtPalette.GoldPale);
            canvas.DrawCircle(px - 2, r.Top + 8, 3, glint);
        }
    }

    static void Shelf(SKCanvas canvas, float left, float right, float top, ArtRandom rng)
    {
        // Things on the shelf first, so the plank's front edge overlaps their feet.
        float x = left + 22;
        int last = -1;
        while (true)
        {
            int kind = PickKind(rng, last);
            if (x + WidestOf(kind) > right - 18) kind = 1;
            if (x + WidestOf(kind) > right - 18) break;
            float used = kind switch
            {
                0 => Jar(canvas, x, top, rng),
                1 => TallBottle(canvas, x, top, rng),
                2 => Books(canvas, x, top, rng),
                3 => LittleFlask(canvas, x, top, rng),
                _ => CandleOnShelf(canvas, x, top),
            };
            x += used + rng.Range(8f, 20f);
            last = kind;
        }
        var plank = new SKRect(left, top, right, top + 30);
        using (var shadow = ArtShapes.Soft(SKColors.Black.Fade(0.55f), 12))
            canvas.DrawRect(new SKRect(left + 10, top + 24, right - 10, top + 60), shadow);
        foreach (float bx in new[] { left + 50, right - 50 })
        {
            using var bracket = new SKPaint { IsAntialias = true, Color = ArtPalette.WoodDark };
            using var b = new SKPathBuilder();
            b.MoveTo(bx - 12, top + 28); b.LineTo(bx + 12, top + 28); b.LineTo(bx + 12, top + 100); b.QuadTo(bx + 8, top + 50, bx - 12, top + 40); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, bracket);
        }
        using (var wood = new SKPaint { IsAntialias = true })
        {
            wood.Shader = ArtShapes.Vertical(plank.Top, plank.Bottom, new[] { ArtPalette.WoodLight, ArtPalette.Wood, ArtPalette.WoodDark });
            canvas.DrawRoundRect(plank, 6, 6, wood);
        }
        using var edge = ArtShapes.Stroke(new SKColor(0xC8, 0x8E, 0x60, 0xA0), 2.5f);
        canvas.DrawLine(left + 6, top + 3, right - 6, top + 3, edge);
    }

    // Jars and bottles most often, a candle now and then, never the same thing twice running.
    static int PickKind(ArtRandom rng, int last)
    {
        int[] weights = { 3, 3, 2, 2, 1 };
        while (true)
        {
            int roll = rng.Range(0, 11), kind = 0;
            while (roll >= weights[kind]) roll -= weights[kind++];
            if (kind != last) return kind;
        }
    }

    static float WidestOf(int kind) => kind switch { 0 => 112, 1 => 66, 2 => 200, 3 => 86, _ => 40 };

    static readonly SKColor[] PotionColors =
    {
        ArtPalette.Teal, ArtPalette.Rose, ArtPalette.Gold, new SKColor(0xA8, 0x7C, 0xF0), ArtPalette.Green, new SKColor(0x5A, 0xB4, 0xF0),
    };

    static float Jar(SKCanvas canvas, float x, float floor, ArtRandom rng)
    {
        float w = rng.Range(80f, 110f), h = rng.Range(90f, 124f);
        var body = new SKRect(x, floor - h, x + w, floor);
        var color = rng.Pick(PotionColors);
        ArtShapes.Glow(canvas, body.MidX, body.MidY + h * 0.15f, w * 0.9f, color, 0.3f);
        using (var glass = ArtShapes.Fill(new SKColor(0xC8, 0xB8, 0xE8, 0x40)))
            canvas.DrawRoundRect(body, w * 0.3f, w * 0.3f, glass);
        var fill = new SKRect(body.Left + 5, body.Top + h * rng.Range(0.3f, 0.5f), body.Right - 5, body.Bottom - 4);
        using (var liquid = new SKPaint { IsAntialias = true })
        {
            liquid.Shader = ArtShapes.Vertical(fill.Top, fill.Bottom, new[] { ArtShapes.Lighten(color, 0.35f), color, ArtShapes.Darken(color, 0.4f) });
            canvas.DrawRoundRect(fill, w * 0.25f, w * 0.25f, liquid);
        }
        using (var rim = ArtShapes.Stroke(ArtPalette.Outline.Fade(0.7f), 3f))
            canvas.DrawRoundRect(body, w * 0.3f, w * 0.3f, rim);
        using (var lid = new SKPaint { IsAntialias = true })
        {
            lid.Shader = ArtShapes.Vertical(body.Top - 18, body.Top + 4, new[] { ArtPalette.WoodLight, ArtPalette.Wood });
            canvas.DrawRoundRect(new SKRect(body.Left + w * 0.1f, body.Top - 18, body.Right - w * 0.1f, body.Top + 4), 6, 6, lid);
        }
        // A paper label.
        using (var label = ArtShapes.Fill(new SKColor(0xF2, 0xE2, 0xC0)))
            canvas.DrawRoundRect(new SKRect(body.Left + w * 0.22f, body.MidY - 8, body.Right - w * 0.22f, body.MidY + 18), 3, 3, label);
        using (var shine = ArtShapes.Fill(SKColors.White.Fade(0.55f)))
            canvas.DrawRoundRect(new SKRect(body.Left + 9, body.Top + 12, body.Left + 17, body.Bottom - 18), 4, 4, shine);
        return w;
    }

    static float TallBottle(SKCanvas canvas, float x, float floor, ArtRandom rng)
    {
        float w = rng.Range(48f, 64f), h = rng.Range(104f, 136f);
        var color = rng.Pick(PotionColors);
        float cx = x + w / 2;
        ArtShapes.Glow(canvas, cx, floor - h * 0.35f, w * 1.3f, color, 0.35f);
        using (var glass = new SKPaint { IsAntialias = true })
        {
            glass.Shader = ArtShapes.Horizontal(x, x + w, new[] { ArtShapes.Lighten(color, 0.4f), color, ArtShapes.Darken(color, 0.5f) });
            canvas.DrawRoundRect(new SKRect(x, floor - h * 0.65f, x + w, floor), w * 0.3f, w * 0.3f, glass);
            canvas.DrawRect(cx - w * 0.17f, floor - h, w * 0.34f, h * 0.4f, glass);
        }
        using (var cork = ArtShapes.Fill(new SKColor(0xC8, 0x94, 0x62)))
            canvas.DrawRoundRect(new SKRect(cx - w * 0.22f, floor - h - 14, cx + w * 0.22f, floor - h + 4), 4, 4, cork);
        using (var outline = ArtShapes.Stroke(ArtPalette.Outline.Fade(0.7f), 3f))
            canvas.DrawRoundRect(new SKRect(x, floor - h * 0.65f, x + w, floor), w * 0.3f, w * 0.3f, outline);
        using (var shine = ArtShapes.Fill(SKColors.White.Fade(0.5f)))
            canvas.DrawRoundRect(new SKRect(x + 7, floor - h * 0.58f, x + 13, floor - 12), 3, 3, shine);
        return w;
    }

    static float Books(SKCanvas canvas, float x, float floor, ArtRandom rng)
    {
        var covers = new[] { new SKColor(0x8A, 0x2E, 0x4A), new SKColor(0x2E, 0x5A, 0x7A), new SKColor(0x4A, 0x6E, 0x3A), new SKColor(0x6A, 0x3A, 0x8A), new SKColor(0xA8, 0x6A, 0x2E) };
        int n = rng.Range(3, 6);
        float bx = x;
        for (int i = 0; i < n; i++)
        {
            float bw = rng.Range(24f, 34f), bh = rng.Range(106f, 148f);
            var c = rng.Pick(covers);
            bool lean = i == n - 1 && rng.Chance(0.6f);
            canvas.Save();
            if (lean) canvas.RotateDegrees(14, bx, floor);
            using (var spine = new SKPaint { IsAntialias = true })
            {
                spine.Shader = ArtShapes.Horizontal(bx, bx + bw, new[] { ArtShapes.Lighten(c, 0.25f), c, ArtShapes.Darken(c, 0.35f) });
                canvas.DrawRoundRect(new SKRect(bx, floor - bh, bx + bw, floor), 3, 3, spine);
            }
            using (var band = ArtShapes.Fill(ArtPalette.Gold.Fade(0.85f)))
            {
                canvas.DrawRect(bx + 2, floor - bh + 12, bw - 4, 4, band);
                canvas.DrawRect(bx + 2, floor - 20, bw - 4, 4, band);
            }
            canvas.Restore();
            bx += bw + (lean ? 20 : 1);
        }
        return bx - x;
    }

    static float LittleFlask(SKCanvas canvas, float x, float floor, ArtRandom rng)
    {
        const float r = 38;
        ArtShapes.Flask(canvas, x + r + 4, floor - r, r, rng.Pick(PotionColors), rng.Range(0.4f, 0.75f), 4f, rng);
        return r * 2 + 8;
    }

    static float CandleOnShelf(SKCanvas canvas, float x, float floor)
    {
        ArtShapes.Candle(canvas, x + 20, floor - 2, 62);
        return 40;
    }

    static void Dado(SKCanvas canvas, ArtRandom rng)
    {
        // Planks of exactly 1/16 of the repeat, so the last one meets the first.
        const float plankW = Width / 16;
        using var wood = new SKPaint { IsAntialias = true };
        using var grain = ArtShapes.Stroke(ArtPalette.WoodDark.Fade(0.35f), 2f);
        for (int i = 0; i < 16; i++)
        {
            float x = i * plankW;
            var tint = ArtPalette.Mix(ArtPalette.Wood, i % 3 == 0 ? ArtPalette.WoodLight : ArtPalette.WoodDark, rng.Range(0.05f, 0.35f));
            wood.Color = tint;
            canvas.DrawRect(x + 2, DadoTop + 40, plankW - 4, Height - DadoTop, wood);
            wood.Color = ArtShapes.Lighten(tint, 0.12f);
            canvas.DrawRect(x + 2, DadoTop + 40, 5, Height - DadoTop, wood);
            wood.Color = ArtShapes.Darken(tint, 0.2f);
            canvas.DrawRect(x + plankW - 9, DadoTop + 40, 7, Height - DadoTop, wood);
            for (int g = 0; g < 3; g++)
            {
                float gx = x + 20 + g * 36 + rng.Range(-6f, 6f);
                using var b = new SKPathBuilder();
                b.MoveTo(gx, DadoTop + 50);
                b.CubicTo(gx + rng.Range(-10f, 10f), DadoTop + 160, gx + rng.Range(-10f, 10f), DadoTop + 300, gx + rng.Range(-4f, 4f), Height);
                using var p = b.Detach();
                canvas.DrawPath(p, grain);
            }
        }
        // The rail along the top of the panelling.
        using (var rail = new SKPaint { IsAntialias = true })
        {
            rail.Shader = ArtShapes.Vertical(DadoTop - 6, DadoTop + 44, new[] { ArtPalette.WoodLight, ArtPalette.Wood, ArtPalette.WoodDark });
            canvas.DrawRect(0, DadoTop - 6, Width, 50, rail);
        }
        using (var edge = ArtShapes.Stroke(new SKColor(0xD8, 0x9C, 0x6A, 0x90), 3f))
            canvas.DrawLine(0, DadoTop - 3, Width, DadoTop - 3, edge);
        using (var under = new SKPaint())
        {
            under.Shader = ArtShapes.Vertical(DadoTop + 44, DadoTop + 90, new[] { SKColors.Black.Fade(0.45f), SKColors.Black.Fade(0f) });
            canvas.DrawRect(0, DadoTop + 44, Width, 46, under);
        }
        using (var above = new SKPaint())
        {
            above.Shader = ArtShapes.Vertical(DadoTop - 60, DadoTop - 6, new[] { SKColors.Black.Fade(0f), SKColors.Black.Fade(0.3f) });
            canvas.DrawRect(0, DadoTop - 60, Width, 54, above);
        }
    }

    static void Beam(SKCanvas canvas, ArtRandom rng)
    {
        using (var ceiling = new SKPaint())
        {
            ceiling.Shader = ArtShapes.Vertical(0, 60, new[] { new SKColor(0x10, 0x08, 0x12), new SKColor(0x22, 0x14, 0x1E) });
            canvas.DrawRect(0, 0, Width, 60, ceiling);
        }
        using (var shadow = new SKPaint())
        {
            shadow.Shader = ArtShapes.Vertical(BeamBottom, BeamBottom + 70, new[] { SKColors.Black.Fade(0.55f), SKColors.Black.Fade(0f) });
            canvas.DrawRect(0, BeamBottom, Width, 70, shadow);
        }
        using (var wood = new SKPaint())
        {
            wood.Shader = ArtShapes.Vertical(50, BeamBottom, new[] { ArtPalette.WoodLight, ArtPalette.Wood, ArtPalette.WoodDark }, new[] { 0f, 0.4f, 1f });
            canvas.DrawRect(0, 50, Width, BeamBottom - 50, wood);
        }
        using var grain = ArtShapes.Stroke(ArtPalette.WoodDark.Fade(0.45f), 2.5f);
        for (int i = 0; i < 4; i++)
        {
            float gy = 72 + i * 18;
            using var b = new SKPathBuilder();
            b.MoveTo(0, gy);
            // Waves of a whole number per repeat keep the line continuous across the seam.
            for (int k = 1; k <= 8; k++) b.QuadTo(k * 256 - 128, gy + ((k + i) % 2 == 0 ? 5 : -5), k * 256, gy);
            using var p = b.Detach();
            canvas.DrawPath(p, grain);
        }
        // Iron straps every quarter of the repeat.
        for (int k = 0; k < 4; k++)
        {
            float sx = k * 512 + 200;
            using var strap = ArtShapes.Fill(new SKColor(0x22, 0x1A, 0x2A));
            canvas.DrawRect(sx, 48, 34, BeamBottom - 44, strap);
            using var rivet = ArtShapes.Fill(new SKColor(0x8A, 0x7A, 0x9A));
            canvas.DrawCircle(sx + 17, 70, 4, rivet);
            canvas.DrawCircle(sx + 17, BeamBottom - 16, 4, rivet);
        }
    }
}
