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

    public static readonly SKColor Mortar = new(0x22, 0x13, 0x1E);
    static readonly SKColor StoneBase = new(0x5C, 0x3E, 0x50);
    static readonly SKColor StoneAlt = new(0x6C, 0x4C, 0x5E);
    public static readonly SKColor StoneWarm = new(0x6E, 0x4A, 0x46);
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
        RoomWallFixturesPainter.Window(canvas, WindowX, WindowY, 232, rng);
        RoomWallFixturesPainter.Chart(canvas, new SKRect(1500, 330, 1830, 650), rng);
        RoomWallShelfPainter.Shelf(canvas, 150, 640, 620, rng);
        ArtShapes.Wrapped(canvas, Width, -200, 200, c => RoomWallFixturesPainter.Sconce(c, 0, 640));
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
