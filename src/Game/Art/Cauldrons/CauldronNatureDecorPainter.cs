/*
 * Paints the decoration on a cauldron's belly, in canvas units measured from the centre line X.
 * The public methods are independent and keep no state: the caller passes the canvas, a look for
 * the colours and, where the drawing varies, a random source. Later strokes cover earlier ones, so
 * statement order is the layering. Frost relies on Snowflake, and Coral on the recursive Branch.
 * No clip is set here; keeping the paint inside the belly is up to the caller.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Bellies grown or weathered: a pumpkin's ribs, frost, lava cracks, barrel staves, coral and branches.</summary>
internal static class CauldronNatureDecorPainter
{
    const float X = CauldronLayout.CentreX;

    public static void Ribs(SKCanvas c, CauldronLook look)
    {
        var m = look.Body;
        // k counts ribs outward from the centre. At k = 4 the rib starts 232 from X, is pulled
        // towards 336 and ends at 144; a quadratic never reaches its control point, so its
        // midpoint is at 262.
        for (int k = -4; k <= 4; k++)
        {
            float top = X + k * 58, bulge = X + k * 84, bottom = X + k * 36;
            using var b = new SKPathBuilder();
            b.MoveTo(top, 200);
            b.QuadTo(bulge, 350, bottom, 510);
            using var p = b.Detach();
            CauldronInk.Line(c, p, m.Dark.Fade(0.45f), 9);
            c.Save();
            // The same path becomes a highlight, shifted 12 towards the centre line from either
            // side. The higher opacity for k <= 0 makes the light seem to come from the left.
            c.Translate(k <= 0 ? 12 : -12, 0);
            CauldronInk.Line(c, p, m.Light.Fade(k <= 0 ? 0.4f : 0.22f), 10);
            c.Restore();
        }
    }

    public static void Frost(SKCanvas c, ArtRandom rng)
    {
        // Rime at the top under the rim and low on the sides, then bright streaks of ice and a few snowflakes.
        using (var rime = ArtShapes.Soft(SKColors.White.Fade(0.55f), 12))
        {
            c.DrawOval(X, 215, 300, 34, rime);
            c.DrawOval(X - 290, 420, 60, 110, rime);
            c.DrawOval(X + 300, 400, 50, 100, rime);
        }
        using (var streak = ArtShapes.Stroke(SKColors.White.Fade(0.7f), 6))
        {
            c.DrawLine(X - 230, 290, X - 180, 230, streak);
            c.DrawLine(X - 250, 340, X - 170, 250, streak);
            c.DrawLine(X + 190, 470, X + 240, 420, streak);
        }
        foreach (var (x, y, r) in new[] { (X - 210f, 410f, 30f), (X + 220f, 300f, 24f), (X + 120f, 470f, 16f), (X - 90f, 250f, 14f) })
            Snowflake(c, x, y, r);
        for (int i = 0; i < 6; i++) ArtShapes.Sparkle(c, rng.Range(X - 280, X + 280), rng.Range(230, 500), rng.Range(5f, 9f), SKColors.White, 0.95f);
    }

    static void Snowflake(SKCanvas c, float x, float y, float r)
    {
        // The line width follows the radius down to a floor of 2.5: radius 30 gives 3.9, but
        // radius 14 would give 1.82 and is raised.
        using var line = ArtShapes.Stroke(SKColors.White.Fade(0.9f), Math.Max(2.5f, r * 0.13f));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            float ex = x + MathF.Cos(a) * r, ey = y + MathF.Sin(a) * r;
            c.DrawLine(x, y, ex, ey, line);
            float bx = x + MathF.Cos(a) * r * 0.6f, by = y + MathF.Sin(a) * r * 0.6f;
            foreach (float turn in new[] { -0.7f, 0.7f })
                c.DrawLine(bx, by, bx + MathF.Cos(a + turn) * r * 0.3f, by + MathF.Sin(a + turn) * r * 0.3f, line);
        }
    }

    public static void LavaCracks(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var hot = look.Accent;
        ArtShapes.OvalGlow(c, X, 520, 320, 90, hot.Mid, 0.55f);
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = hot.Mid.Fade(0.55f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        using var core = ArtShapes.Stroke(hot.Mid, 5);
        using var heart = ArtShapes.Stroke(hot.Light, 2);
        // A crack takes six sideways steps of 25 to 50 along dir, 150 to 300 in all. The outer
        // pair start 300 from X and head inward, so they stop at the centre line at the latest.
        foreach (var (sx, sy, dir) in new[] { (X - 300f, 300f, 1f), (X + 300f, 270f, -1f), (X - 120f, 520f, 1f), (X + 160f, 520f, -1f), (X - 40f, 215f, 1f) })
        {
            using var b = new SKPathBuilder();
            float x = sx, y = sy;
            b.MoveTo(x, y);
            for (int k = 0; k < 6; k++)
            {
                x += dir * rng.Range(25f, 50f);
                // The random wobble averages zero, so the added bias sets the trend: a crack
                // starting lower than y = 400 climbs about 84 over six steps, and a higher one
                // sinks about 48.
                y += rng.Range(-30f, 30f) + (sy > 400 ? -14 : 8);
                b.LineTo(x, y);
                if (rng.Chance(0.4f))
                {
                    b.MoveTo(x, y);
                    b.LineTo(x + dir * rng.Range(10f, 26f), y + rng.Range(14f, 30f));
                    // Returns to the crack itself; without this move the next segment would carry
                    // on from the end of the side twig.
                    b.MoveTo(x, y);
                }
            }
            using var p = b.Detach();
            // Wide to narrow, so the bright middle stays on top of the blurred glow.
            c.DrawPath(p, glow);
            c.DrawPath(p, core);
            c.DrawPath(p, heart);
        }
    }

    public static void Staves(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var m = look.Body;
        using var seam = ArtShapes.Stroke(m.Dark.Fade(0.8f), 4);
        using var light = ArtShapes.Stroke(m.Light.Fade(0.4f), 3);
        using var grain = ArtShapes.Stroke(m.Dark.Fade(0.3f), 2);
        for (int k = -5; k <= 5; k++)
        {
            using var b = new SKPathBuilder();
            b.MoveTo(X + k * 50, 196);
            b.QuadTo(X + k * 62, 350, X + k * 46, 512);
            using var p = b.Detach();
            c.DrawPath(p, seam);
            c.Save();
            c.Translate(5, 0);
            c.DrawPath(p, light);
            // Translations add up, so the grain lies 25 from the seam, give or take 4. That is
            // about the middle of a plank, since seams are 50 apart at the top.
            c.Translate(20 + rng.Range(-4f, 4f), 0);
            c.DrawPath(p, grain);
            c.Restore();
        }
        foreach (float y in new[] { 246f, 452f })
        {
            using var hoop = new SKPathBuilder();
            hoop.MoveTo(X - 320, y - 30);
            hoop.QuadTo(X, y + 40, X + 320, y - 30);
            using var hp = hoop.Detach();
            CauldronInk.Line(c, hp, look.Accent.Dark, 26);
            CauldronInk.Line(c, hp, look.Accent.Mid, 18);
            c.Save();
            c.Translate(0, -6);
            CauldronInk.Line(c, hp, look.Accent.Light.Fade(0.7f), 4);
            c.Restore();
            for (int i = 1; i < 8; i++)
            {
                float t = i / 8f, x = X - 320 + 640 * t;
                // Evaluates the hoop's own quadratic so the rivets sit on it: at i = 4, t is 0.5
                // and yy is y + 5. x can run linearly because the control point lies midway
                // between the ends. Change the hoop's points and these numbers together.
                float yy = (1 - t) * (1 - t) * (y - 30) + 2 * (1 - t) * t * (y + 40) + t * t * (y - 30);
                CauldronDecorPainter.Rivet(c, x, yy, 4, look.Accent);
            }
        }
    }

    public static void Coral(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var coral = look.Accent;
        using (var sea = new SKPaint { IsAntialias = true })
        {
            sea.Shader = ArtShapes.Vertical(380, 520, new[] { SKColors.Transparent, new SKColor(0x30, 0xC0, 0xC8).Fade(0.35f) });
            c.DrawRect(X - 360, 380, 720, 140, sea);
        }
        // Angles are in degrees with y pointing down, so -90 is straight up. The spread tilts a
        // branch by 8 degrees towards the centre line. Branch draws half the length it is given,
        // so a height of 170 starts with a stem of 85.
        foreach (var (x, height, spread) in new[] { (X - 230f, 170f, 1f), (X + 240f, 150f, -1f), (X - 120f, 90f, 1f), (X + 130f, 100f, -1f) })
            Branch(c, x, 520, -90 + spread * 8, height, 12, coral, rng, 0);
        using (var weed = ArtShapes.Stroke(new SKColor(0x3A, 0xA0, 0x78), 7))
            foreach (float x in new[] { X - 40f, X + 60f, X + 300f })
            {
                using var b = new SKPathBuilder();
                b.MoveTo(x, 520);
                b.CubicTo(x - 22, 480, x + 22, 450, x - 6, 405);
                using var p = b.Detach();
                c.DrawPath(p, weed);
            }
        foreach (var (x, y, turn) in new[] { (X - 170f, 470f, -15f), (X + 190f, 480f, 20f) })
            CauldronInk.Scallop(c, x, y, 20, CauldronMaterial.Of(0xFFF8EC, 0xF4D2B8, 0xB08870), turn);
        using var pearl = ArtShapes.Fill(new SKColor(0xFF, 0xFA, 0xF4));
        foreach (var (x, y) in new[] { (X - 280f, 300f), (X + 280f, 260f), (X + 60f, 495f), (X - 60f, 250f) })
        {
            c.DrawCircle(x, y, 7, pearl);
            CauldronInk.Gloss(c, x - 2, y - 2, 3, 3, 0.9f);
        }
        for (int i = 0; i < 8; i++) ArtShapes.Bubble(c, rng.Range(X - 280, X + 280), rng.Range(230, 470), rng.Range(4f, 9f), SKColors.White, 0.8f);
    }

    /// <summary>A coral branch that forks as it grows, round-tipped.</summary>
    static void Branch(SKCanvas c, float x, float y, float angle, float length, float width, CauldronMaterial m, ArtRandom rng, int depth)
    {
        // Draws one stem, then forks from its end until depth 2 or a length under 40. Reaching
        // depth 2 everywhere gives 1 + 2 + 4 = 7 stems, the last four with round tips; a length of
        // 170 is down to about 79 to 88 by then.
        float a = angle * MathF.PI / 180;
        float ex = x + MathF.Cos(a) * length * 0.5f, ey = y + MathF.Sin(a) * length * 0.5f;
        using (var stem = ArtShapes.Stroke(m.Mid, width))
            c.DrawLine(x, y, ex, ey, stem);
        using (var light = ArtShapes.Stroke(m.Light.Fade(0.6f), width * 0.3f))
            c.DrawLine(x - width * 0.2f, y, ex - width * 0.2f, ey, light);
        if (depth >= 2 || length < 40)
        {
            using var tip = ArtShapes.Fill(ArtShapes.Lighten(m.Mid, 0.25f));
            c.DrawCircle(ex, ey, width * 0.6f, tip);
            return;
        }
        // This call finishes its whole subtree before the next one takes its angle from rng, so an
        // extra draw inside changes the values that later shapes receive.
        Branch(c, ex, ey, angle - rng.Range(18f, 34f), length * 0.72f, width * 0.75f, m, rng, depth + 1);
        Branch(c, ex, ey, angle + rng.Range(18f, 34f), length * 0.68f, width * 0.75f, m, rng, depth + 1);
    }
}
