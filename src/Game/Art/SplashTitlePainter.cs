/*
 * Composes the title picture by painting layers from far to near, each partly hiding the one
 * before. Paint maps a fixed 1080 x 1920 layout onto the requested size, so the other methods can
 * use plain layout numbers. The school and the table come from their own painters and slot into
 * the same sequence. One random source is handed from layer to layer, so an extra draw in an early
 * layer changes the numbers that later ones get.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The title picture: the alchemy school on its hill at dusk under a big moon, mist in the
/// valley, and the edge of a work table with a glowing cauldron in front. The top third stays
/// quiet sky for the logo.
/// </summary>
internal static class SplashTitlePainter
{
    public static void Paint(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        canvas.Save();
        // Width and height scale separately: 540 x 960 halves both, while a target that is not
        // 9:16 stretches the picture, moon included.
        canvas.Scale(w / 1080f, h / 1920f);
        Sky(canvas, rng);
        Moon(canvas, 745, 930, 190);
        Clouds(canvas);
        FarHills(canvas);
        // The position in this list is the depth. The school must cover the hills and moon, the
        // mist then veils the foot of its hill, and the table comes last to hide the lower ends of
        // trees and shrubs.
        SplashSchoolPainter.School(canvas, rng);
        Mist(canvas, rng);
        Trees(canvas, rng);
        Fireflies(canvas, rng);
        SplashTablePainter.Table(canvas, rng);
        canvas.Restore();
    }

    /// <summary>
    /// The star function returns a weight by height: 0.45 above 640, 1 down to 900, then a straight
    /// fall to 0 at 1180, so 0.5 at 1040. The sky's last colour is reached at 0.78 * 1920, about
    /// 1498, well behind the hills.
    /// </summary>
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
        // Both halos must precede the disc, which would otherwise be tinted by them. The wide rose
        // one goes under the smaller pale one.
        ArtShapes.Glow(canvas, x, y, r * 2.9f, ArtPalette.Rose, 0.28f);
        ArtShapes.Glow(canvas, x, y, r * 2f, ArtPalette.Moon, 0.35f);
        using (var disc = new SKPaint { IsAntialias = true })
        {
            // The bright spot sits up and to the left of the centre. The far rim is then about
            // 1.46 r away, beyond the gradient's 1.4 r, and Clamp fills that sliver with the last
            // colour.
            disc.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.35f), r * 1.4f,
                new[] { SKColors.White, ArtPalette.Moon, new SKColor(0xF6, 0xD8, 0xB0) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y, r, disc);
        }
        using var crater = ArtShapes.Fill(new SKColor(0xE8, 0xC4, 0xA0, 0x60));
        // Positions and sizes are shares of r, so the craters stay inside the disc at any moon
        // size. Their colour is translucent and lets the shading through.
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
        // Offsets and radii are in units of s. The tallest puff reaches 48 + 80 = 128 above y,
        // which is why the fill gradient starts at 130.
        var puffs = new (float dx, float dy, float r)[] { (-150, 0, 46), (-90, -30, 64), (-10, -48, 80), (80, -26, 62), (150, 0, 44) };
        using var b = new SKPathBuilder();
        foreach (var (dx, dy, r) in puffs) b.AddCircle(x + dx * s, y + dy * s, r * s, SKPathDirection.Clockwise);
        b.AddRoundRect(new SKRect(x - 180 * s, y - 20 * s, x + 180 * s, y + 40 * s), 30 * s, 30 * s, SKPathDirection.Clockwise);
        using var raw = b.Detach();
        // Simplify merges the overlapping puffs into one outline; without it the rim stroke would
        // also trace the arcs inside the cloud. It can return null, and then a copy of the raw
        // path is used, so that the two using variables never dispose the same object.
        using var shape = raw.Simplify() ?? new SKPath(raw);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = ArtShapes.Vertical(y - 130 * s, y + 40 * s, new[] { ArtShapes.Lighten(color, 0.45f).Fade(alpha), color.Fade(alpha), ArtShapes.Darken(color, 0.25f).Fade(alpha * 0.9f) }, new[] { 0f, 0.55f, 1f });
            canvas.DrawPath(shape, fill);
        }
        using var rim = ArtShapes.Stroke(ArtShapes.Lighten(color, 0.7f).Fade(alpha * 0.6f), 3f * s);
        canvas.Save();
        // Only the part more than 10 s above y receives the rim, so light catches the tops and not
        // the base. The clip must be undone by the Restore below or it would cut off later layers.
        canvas.ClipRect(new SKRect(x - 400 * s, y - 200 * s, x + 400 * s, y - 10 * s));
        canvas.DrawPath(shape, rim);
        canvas.Restore();
    }

    static void FarHills(SKCanvas canvas)
    {
        Ridge(canvas, 1235, new[] { 0f, 0.3f, 0.55f, 0.8f, 1f }, new[] { 40f, -20f, 30f, -30f, 20f }, new SKColor(0x6A, 0x3A, 0x6E));
        // The second ridge is darker, sits lower and is painted over the first, which makes it
        // look nearer.
        Ridge(canvas, 1300, new[] { 0f, 0.2f, 0.5f, 0.75f, 1f }, new[] { -10f, 30f, -10f, 40f, 0f }, new SKColor(0x4A, 0x28, 0x5C));
    }

    /// <summary>
    /// The xs are shares of the width, rising from 0 to 1, and the ys are offsets from baseY where
    /// negative means higher. Both arrays need the same length, as one index reads both.
    /// </summary>
    static void Ridge(SKCanvas canvas, float baseY, float[] xs, float[] ys, SKColor color)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, 1920);
        b.LineTo(0, baseY + ys[0]);
        for (int i = 1; i < xs.Length; i++)
        {
            float px = xs[i - 1] * 1080, py = baseY + ys[i - 1], nx = xs[i] * 1080, ny = baseY + ys[i];
            // Both control points lie halfway across, at the heights of the two ends, so the curve
            // is level at each point and the hills join without a kink. From (0, 1275) to (324,
            // 1215) they are (162, 1275) and (162, 1215).
            b.CubicTo(px + (nx - px) * 0.5f, py, px + (nx - px) * 0.5f, ny, nx, ny);
        }
        b.LineTo(1080, 1920);
        b.Close();
        using var p = b.Detach();
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = ArtShapes.Vertical(baseY - 50, baseY + 200, new[] { color, ArtShapes.Darken(color, 0.3f) });
        canvas.DrawPath(p, paint);
    }

    static void Mist(SKCanvas canvas, ArtRandom rng)
    {
        // Bands of valley mist, brightest near the hill's foot.
        foreach (var (y, alpha) in new[] { (1370f, 0.35f), (1440f, 0.42f), (1520f, 0.3f) })
        {
            // Six patches per band. Centres are 220 apart before a shift of up to 60 either way,
            // so neighbours end up 100 to 340 apart.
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
            // Leaves the middle open for the path and the school. Skipped positions take no random
            // numbers.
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
            // Tiers start 0.1875 of the height apart but are 0.38 tall, so they overlap by about
            // half. For a height of 200 the tips are 37.5 apart and the skirts widen from 32 to
            // 51.5 on either side.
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
            // The lowest centre is 1640 and the largest glow 18, so fireflies stay above the
            // table's edge, which is painted after them.
            float x = rng.Range(20f, 1060f), y = rng.Range(1250f, 1640f);
            var c = rng.Chance(0.6f) ? ArtPalette.GoldLight : ArtPalette.TealLight;
            ArtShapes.Glow(canvas, x, y, rng.Range(10f, 18f), c, 0.7f);
            using var dot = ArtShapes.Fill(ArtPalette.GoldPale);
            canvas.DrawCircle(x, y, 2.2f, dot);
        }
    }
}
