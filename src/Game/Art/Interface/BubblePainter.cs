/*
 * Paints a bubble whole, bursting and gone, plus the sign for an advert bubble, on a canvas of w
 * by h pixels. The methods don't call one another: each works out its own centre and size, so a
 * change of scale in one doesn't carry over to the rest. Each paints from back to front, which
 * makes the order of its blocks the layering. Only Pop and Empty take numbers from the generator;
 * Whole and AdIcon come out the same each time for a given size.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The bubbles that rise while the cauldron cooks: whole, bursting, and the last drops.</summary>
internal static class BubblePainter
{
    /// <summary>
    /// The first and last colours are equal because a sweep gradient runs once round the circle,
    /// and different ends would leave a hard seam where it closes. With null positions the five
    /// colours are spaced evenly, one every 90 degrees.
    /// </summary>
    static readonly SKColor[] Sheen =
    {
        new(0xFF, 0x9C, 0xD8), new(0xB8, 0x9C, 0xFF), new(0x7D, 0xF5, 0xDC), new(0xFF, 0xE2, 0x86), new(0xFF, 0x9C, 0xD8),
    };

    /// <summary>A soap-thin bubble, clear in the middle so what it carries shows through.</summary>
    public static void Whole(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float x = w / 2f, y = h / 2f, r = w * 0.45f;
        ArtShapes.Glow(c, x, y, r * 1.1f, ArtPalette.TealLight, 0.25f);
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The gradient's radius equals the circle's, so the last stop lands on the edge
            // itself.
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                new[] { SKColors.White.Fade(0.04f), ArtPalette.TealPale.Fade(0.12f), ArtPalette.TealLight.Fade(0.38f), SKColors.White.Fade(0.6f) },
                new[] { 0f, 0.6f, 0.9f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, body);
        }
        // The rainbow film round the edge.
        using (var film = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.09f })
        {
            film.Shader = SKShader.CreateSweepGradient(new SKPoint(x, y), Sheen, null);
            // With a shader set, only the alpha of Color counts; here it thins the rainbow.
            film.Color = SKColors.White.Fade(0.75f);
            // Pulled in by 0.05r, the band of width 0.09r covers 0.905r to 0.995r and so stays
            // within the circle.
            c.DrawCircle(x, y, r - r * 0.05f, film);
        }
        using (var rim = ArtShapes.Stroke(new SKColor(0x4A, 0x3A, 0x7A).Fade(0.55f), 2.5f))
            c.DrawCircle(x, y, r, rim);
        using (var glint = ArtShapes.Stroke(SKColors.White.Fade(0.95f), r * 0.1f))
        {
            using var arc = new SKPathBuilder();
            // Angles run clockwise from three o'clock, so 200 to 255 degrees lies at the upper
            // left; the later arc, 20 to 70, answers it at the lower right.
            arc.AddArc(new SKRect(x - r * 0.72f, y - r * 0.72f, x + r * 0.72f, y + r * 0.72f), 200, 55);
            using var a = arc.Detach();
            c.DrawPath(a, glint);
        }
        using (var dot = ArtShapes.Fill(SKColors.White.Fade(0.95f)))
            c.DrawCircle(x - r * 0.2f, y - r * 0.68f, r * 0.06f, dot);
        using (var low = ArtShapes.Stroke(SKColors.White.Fade(0.45f), r * 0.05f))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(x - r * 0.78f, y - r * 0.78f, x + r * 0.78f, y + r * 0.78f), 20, 50);
            using var a = arc.Detach();
            c.DrawPath(a, low);
        }
    }

    /// <summary>The instant of bursting: the film torn into arcs, droplets flying out.</summary>
    public static void Pop(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float x = w / 2f, y = h / 2f, r = w * 0.4f;
        ArtShapes.Glow(c, x, y, r * 1.2f, ArtPalette.TealPale, 0.35f);
        using (var film = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.1f, StrokeCap = SKStrokeCap.Round })
        {
            film.Shader = SKShader.CreateSweepGradient(new SKPoint(x, y), Sheen, null);
            for (int i = 0; i < 7; i++)
            {
                // Starts lie 51.4 degrees apart. With 8 degrees of jitter on either side and the
                // longest arc of 30, at least 5.4 degrees stay open between two arcs, before the
                // round caps are counted.
                float start = i * 360f / 7 + rng.Range(-8f, 8f);
                float rr = r * rng.Range(0.95f, 1.12f);
                using var arc = new SKPathBuilder();
                arc.AddArc(new SKRect(x - rr, y - rr, x + rr, y + rr), start, rng.Range(18f, 30f));
                using var a = arc.Detach();
                c.DrawPath(a, film);
            }
        }
        using var drop = ArtShapes.Fill(SKColors.White.Fade(0.9f));
        using var dropRim = ArtShapes.Stroke(ArtPalette.TealLight.Fade(0.9f), 2f);
        for (int i = 0; i < 10; i++)
        {
            float a = (i * 36f + rng.Range(-10f, 10f)) * MathF.PI / 180f;
            float d = r * rng.Range(1.2f, 1.42f), dr = rng.Range(3.5f, 7f);
            c.DrawCircle(x + d * MathF.Cos(a), y + d * MathF.Sin(a), dr, drop);
            c.DrawCircle(x + d * MathF.Cos(a), y + d * MathF.Sin(a), dr, dropRim);
        }
        using var streak = ArtShapes.Stroke(SKColors.White.Fade(0.8f), 3.5f);
        for (int i = 0; i < 8; i++)
        {
            float a = (i * 45f + 22f) * MathF.PI / 180f;
            c.DrawLine(x + r * 0.55f * MathF.Cos(a), y + r * 0.55f * MathF.Sin(a), x + r * 0.8f * MathF.Cos(a), y + r * 0.8f * MathF.Sin(a), streak);
        }
    }

    /// <summary>What is left a moment later: a faint ring of mist and a few drops.</summary>
    public static void Empty(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float x = w / 2f, y = h / 2f, r = w * 0.44f;
        using (var mist = new SKPaint { IsAntialias = true })
        {
            // Inside the first stop at 0.5 the colour is held fully clear, so the middle stays
            // empty; the mist peaks at 0.85r and is clear again at r, which hides the circle's
            // edge.
            mist.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, new[] { SKColors.White.Fade(0f), ArtPalette.TealPale.Fade(0.22f), SKColors.White.Fade(0f) }, new[] { 0.5f, 0.85f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, mist);
        }
        using var drop = ArtShapes.Fill(SKColors.White.Fade(0.55f));
        for (int i = 0; i < 8; i++)
        {
            float a = (i * 45f + rng.Range(-15f, 15f)) * MathF.PI / 180f;
            float d = r * rng.Range(0.95f, 1.08f);
            c.DrawCircle(x + d * MathF.Cos(a), y + d * MathF.Sin(a), rng.Range(2f, 4f), drop);
        }
        ArtShapes.Sparkle(c, x + r * 0.4f, y - r * 0.45f, r * 0.14f, SKColors.White, 0.6f);
    }

    /// <summary>The sign inside an advert bubble: a little screen with a play mark and a coin.</summary>
    public static void AdIcon(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // Positions below are on a grid 128 units wide, turned into pixels by s; h isn't used.
        float s = w / 128f;
        var screen = new SKRect(18 * s, 26 * s, 110 * s, 96 * s);
        using (var path = UiPaint.RoundRect(screen, 16 * s))
        {
            UiPaint.Shadow(c, path, 3 * s, 3 * s, 0.45f);
            UiPaint.Stroke(c, path, ArtPalette.Outline, UiPaint.Line * 2 * s);
            UiPaint.Fill(c, path, ArtShapes.Vertical(screen.Top, screen.Bottom, new[] { new SKColor(0xFF, 0x8A, 0xB4), new SKColor(0xE0, 0x4A, 0x8A), new SKColor(0xA0, 0x2A, 0x6A) }));
            using var gloss = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(screen.Top, screen.MidY, new[] { SKColors.White.Fade(0.5f), SKColors.White.Fade(0.05f) }) };
            c.DrawRoundRect(new SKRect(screen.Left + 8 * s, screen.Top + 5 * s, screen.Right - 8 * s, screen.MidY - 4 * s), 10 * s, 10 * s, gloss);
        }
        // The triangle is moved 2 units right to look centred: its corners fall at x = 52, 52 and
        // 86, which average 63.3 against the screen's middle of 64.
        float px = screen.MidX + 2 * s, py = screen.MidY + 1 * s, t = 20 * s;
        using (var play = UiPaint.Poly(new SKPoint(px - t * 0.7f, py - t), new SKPoint(px + t, py), new SKPoint(px - t * 0.7f, py + t)))
        {
            using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 10 * s, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline };
            c.DrawPath(play, line);
            // The same paint is narrowed from 10 to 4 units, so 3 units of the dark pass still
            // show round the white.
            line.StrokeWidth = 4 * s;
            line.Color = SKColors.White;
            c.DrawPath(play, line);
        }
        CurrencyPainter.Coin(c, 102 * s, 94 * s, 20 * s);
    }
}
