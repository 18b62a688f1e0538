/*
 * Draws the fire in two passes, so that a belly painted between Back and Front stands inside the
 * flames. Both passes hand a table of tongues to Flames, which stacks three colour layers of the
 * shape built by Flame. Colours is the one source of the palette, and other painters read it too,
 * so that glowing eyes or a lit ribcage match the fire. Random numbers come from the caller's
 * generator, in drawing order.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The fire under a cauldron: tall flames behind the belly, short ones and the logs (or coals) in front.</summary>
internal static class CauldronFirePainter
{
    const float X = CauldronLayout.CentreX;

    /// <summary>Outer, middle and heart colours of the flames.</summary>
    public static (SKColor outer, SKColor middle, SKColor heart) Colours(CauldronFire fire) => fire switch
    {
        CauldronFire.Frost => (new SKColor(0x3A, 0x8C, 0xF0), new SKColor(0x7C, 0xDC, 0xFF), new SKColor(0xEC, 0xFC, 0xFF)),
        CauldronFire.Ghost => (new SKColor(0x2E, 0xB8, 0x6A), new SKColor(0x9C, 0xF0, 0x7A), new SKColor(0xEE, 0xFF, 0xDC)),
        CauldronFire.Magic => (new SKColor(0xA8, 0x44, 0xE8), new SKColor(0xF0, 0x7C, 0xD8), new SKColor(0xFF, 0xE4, 0xFA)),
        CauldronFire.Lava => (new SKColor(0xD8, 0x2A, 0x14), ArtPalette.Ember, ArtPalette.GoldLight),
        CauldronFire.Sweet => (new SKColor(0xF0, 0x58, 0xA8), ArtPalette.Peach, ArtPalette.GoldPale),
        _ => (ArtPalette.Ember, ArtPalette.Gold, ArtPalette.GoldPale),
    };

    /// <summary>The light the fire throws: on the floor, the feet and the underside of the belly.</summary>
    public static SKColor Light(CauldronFire fire) => Colours(fire).outer;

    /// <summary>
    /// Lays two soft glows first, then five tongues over them. Each table entry is offset from the
    /// centre, height and width; the middle one is 170 tall on a base at 604, so its tip is at 434.
    /// </summary>
    public static void Back(SKCanvas canvas, CauldronFire fire, ArtRandom rng)
    {
        var (outer, middle, _) = Colours(fire);
        ArtShapes.OvalGlow(canvas, X, 578, 330, 60, outer, 0.8f);
        ArtShapes.OvalGlow(canvas, X, 540, 220, 90, middle, 0.5f);
        Flames(canvas, fire, 604, new (float, float, float)[] { (-150, 110, 60), (-80, 150, 70), (0, 170, 80), (80, 150, 70), (150, 110, 60) }, rng);
    }

    /// <summary>
    /// The tongues here are at most 84 tall, about half the back ones, and so cover only the lowest
    /// part of what stands behind. Fuel is drawn after them to hide their bases, and sparks come
    /// last.
    /// </summary>
    public static void Front(SKCanvas canvas, CauldronFire fire, ArtRandom rng)
    {
        Flames(canvas, fire, 606, new (float, float, float)[] { (-115, 66, 46), (-40, 84, 54), (40, 80, 54), (112, 62, 44) }, rng);
        // Coals draws from rng and Logs does not, so with the same generator state the sparks
        // below land elsewhere for lava than for other fires.
        if (fire == CauldronFire.Lava) Coals(canvas, rng);
        else Logs(canvas);
        var (_, middle, heart) = Colours(fire);
        using var spark = ArtShapes.Fill(heart);
        for (int i = 0; i < 10; i++)
        {
            float ex = X + rng.Range(-160f, 160f), ey = rng.Range(500f, 585f);
            ArtShapes.Glow(canvas, ex, ey, 9, middle, 0.9f);
            canvas.DrawCircle(ex, ey, rng.Range(1.8f, 3.2f), spark);
        }
    }

    static void Logs(SKCanvas canvas)
    {
        foreach (float tilt in new[] { -8f, 8f })
        {
            canvas.Save();
            // Both logs turn about the same point, by 8 degrees either way, which crosses them in
            // a shallow X.
            canvas.RotateDegrees(tilt, X, 614);
            var log = new SKRect(X - 175, 598, X + 175, 630);
            using (var wood = new SKPaint { IsAntialias = true })
            {
                wood.Shader = ArtShapes.Vertical(log.Top, log.Bottom, new[] { new SKColor(0x9A, 0x5E, 0x3E), new SKColor(0x5A, 0x32, 0x26), new SKColor(0x2E, 0x18, 0x16) });
                canvas.DrawRoundRect(log, 16, 16, wood);
            }
            using (var ember = ArtShapes.Stroke(ArtPalette.Ember.Fade(0.8f), 3f))
                canvas.DrawLine(log.Left + 40, log.Top + 4, log.Right - 40, log.Top + 4, ember);
            using (var ring = ArtShapes.Fill(new SKColor(0xD8, 0x9E, 0x6A)))
            {
                // The cut face goes on the end that the tilt lowers: left at -8, right at 8. That
                // end is 161 pixels from the pivot, so it drops by about 22.
                float ex = tilt < 0 ? log.Left + 14 : log.Right - 14;
                canvas.DrawOval(ex, 614, 11, 15, ring);
                using var core = ArtShapes.Stroke(new SKColor(0x8A, 0x55, 0x3A), 2.5f);
                canvas.DrawOval(ex, 614, 5, 8, core);
            }
            canvas.Restore();
        }
    }

    /// <summary>A bed of glowing coals and cooled crust in place of logs.</summary>
    static void Coals(SKCanvas canvas, ArtRandom rng)
    {
        using (var pool = new SKPaint { IsAntialias = true })
        {
            pool.Shader = SKShader.CreateRadialGradient(new SKPoint(X, 612), 180, new[] { ArtPalette.GoldLight, ArtPalette.Ember, new SKColor(0x8A, 0x18, 0x0C) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            canvas.DrawOval(X, 614, 180, 20, pool);
        }
        for (int i = 0; i < 13; i++)
        {
            // Thirteen coals sit 28 apart, from 168 left of the centre to 168 right. The jitter of
            // 6 pixels breaks up the even row without leaving gaps.
            float cx = X - 168 + i * 28 + rng.Range(-6f, 6f), cy = 612 + rng.Range(-5f, 8f), r = rng.Range(11f, 18f);
            using var rock = CauldronInk.Poly(Enumerable.Range(0, 6).Select(k =>
            {
                // Corners are 60 degrees apart and move by at most 0.3 radians, about 17 degrees,
                // so two neighbours can't swap places and the outline never crosses itself.
                float a = k * MathF.Tau / 6 + rng.Range(-0.3f, 0.3f), rr = r * rng.Range(0.75f, 1.1f);
                return new SKPoint(cx + MathF.Cos(a) * rr * 1.3f, cy + MathF.Sin(a) * rr * 0.7f);
            }).ToArray());
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Vertical(cy - r, cy + r, new[] { new SKColor(0x5A, 0x3A, 0x3A), new SKColor(0x2A, 0x16, 0x18) });
            canvas.DrawPath(rock, paint);
            using var edge = ArtShapes.Stroke(ArtPalette.Gold.Fade(0.75f), 2f);
            canvas.DrawLine(cx - r * 0.6f, cy - r * 0.45f, cx + r * 0.5f, cy - r * 0.5f, edge);
        }
    }

    static void Flames(SKCanvas canvas, CauldronFire fire, float baseY, (float dx, float height, float width)[] tongues, ArtRandom rng)
    {
        var (outer, middle, heart) = Colours(fire);
        // Each tongue's lean is rolled once and stored, so its three colour layers bend the same
        // way. Rolling inside the loops would pull the layers apart.
        var leans = tongues.Select(_ => rng.Range(-12f, 12f)).ToArray();
        // Colour is the outer loop, so all the tongues of one layer are finished before the next
        // begins. Otherwise a tongue's outer colour would cover its neighbour's bright heart. A
        // 170 by 80 tongue gets a 119 by 56 middle and a 68 by 32 heart, all on the same base
        // line.
        foreach (var (color, k) in new[] { (outer, 1f), (middle, 0.7f), (heart, 0.4f) })
        {
            using var paint = ArtShapes.Fill(color);
            for (int i = 0; i < tongues.Length; i++)
            {
                var (dx, hgt, wid) = tongues[i];
                using var path = Flame(X + dx, baseY, wid * k, hgt * k, leans[i] * k);
                canvas.DrawPath(path, paint);
            }
        }
    }

    /// <summary>
    /// Builds a closed teardrop from the tip, down the right side, round the bottom and up the
    /// left. The sides use slightly different control points, so the flame isn't symmetrical even
    /// with no lean. The rounded bottom dips below baseY by 4 percent of the height, about 7 pixels
    /// for a 170 tall flame.
    /// </summary>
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
}
