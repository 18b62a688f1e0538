/*
 * Draws effects made of lines and dots round the canvas origin, each scaled by the brush's Size.
 * The methods do not call one another and keep no state: each asks b.Or for its colour, giving its
 * own fallback, and disposes its paints and paths before it returns. Count sets how many lines,
 * rays, rings, dots or tufts appear, and for Swirl the number of half turns; Cross and Eyes do not
 * read it. Where Count would reach a divisor, it is raised to a minimum or the loop does not run
 * at zero.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The line-drawn effects round a point of an item's picture: speed lines, swirls, rays,
/// ripples, a glowing trail, frizz, a cross and a pair of shining eyes.
/// </summary>
internal static class ItemStrokes
{
    // Speed lines trailing to the left of the point.
    public static void Motion(MotifBrush b)
    {
        var color = b.Or(SKColors.White);
        using var line = ArtShapes.Stroke(color.Fade(0.85f), b.Size * 0.045f);
        for (int i = 0; i < b.Count; i++)
        {
            // Centres the rows on the point: a Count of 3 puts them at -0.2, 0 and 0.2 of Size,
            // and 4 at -0.3, -0.1, 0.1 and 0.3.
            float y = (i - (b.Count - 1) / 2f) * b.Size * 0.2f;
            // Every second line is shorter. They share the left end, so the unevenness shows on
            // the right.
            float len = b.Size * (i % 2 == 0 ? 0.5f : 0.34f);
            b.Canvas.DrawLine(-b.Size / 2, y, -b.Size / 2 + len, y, line);
        }
    }

    public static void Swirl(MotifBrush b)
    {
        var color = b.Or(ArtPalette.TealLight);
        using var line = ArtShapes.Stroke(color.Fade(0.9f), b.Size * 0.045f);
        using var pb = new SKPathBuilder();
        // The spiral is a chain of 60 straight pieces however many turns it makes. At three turns
        // each piece covers 18 degrees, so a much higher Count would begin to show corners.
        int steps = 60;
        for (int i = 0; i <= steps; i++)
        {
            // Makes Count / 2 turns but at least one, so 5 gives two and a half. The distance
            // grows from 15 to 100 percent of half the Size, which keeps the middle open.
            float t = i / (float)steps, a = t * MathF.Tau * Math.Max(1, b.Count / 2f), d = b.Size / 2 * (0.15f + 0.85f * t);
            float x = MathF.Cos(a) * d, y = MathF.Sin(a) * d * 0.55f;
            if (i == 0) pb.MoveTo(x, y); else pb.LineTo(x, y);
        }
        using var path = pb.Detach();
        b.Canvas.DrawPath(path, line);
    }

    public static void Rays(MotifBrush b)
    {
        var color = b.Or(ArtPalette.GoldLight);
        int n = Math.Max(6, b.Count);
        using var ray = new SKPaint { IsAntialias = true };
        // The colour reaches zero at Size / 2, just where the rays end, so their cut-off tips do
        // not show.
        ray.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), b.Size / 2,
            new[] { color.Fade(0.85f), color.Fade(0.5f), color.Fade(0) }, new[] { 0.2f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        using var pb = new SKPathBuilder();
        for (int i = 0; i < n; i++)
        {
            // A ray fills 45 percent of its slot: with six rays the slot is 60 degrees and the ray
            // 27 wide.
            float a = i * MathF.Tau / n, half = MathF.PI / n * 0.45f;
            pb.MoveTo(0, 0);
            pb.LineTo(MathF.Cos(a - half) * b.Size / 2, MathF.Sin(a - half) * b.Size / 2);
            pb.LineTo(MathF.Cos(a + half) * b.Size / 2, MathF.Sin(a + half) * b.Size / 2);
            pb.Close();
        }
        using var path = pb.Detach();
        b.Canvas.DrawPath(path, ray);
    }

    public static void Ripples(MotifBrush b)
    {
        var color = b.Or(new SKColor(0xC8, 0xF0, 0xFF));
        for (int i = 0; i < b.Count; i++)
        {
            // Outer rings are fainter: a Count of 3 gives radii of 1/3, 2/3 and 1 with strengths
            // of about 0.73, 0.57 and 0.4.
            float t = (i + 1f) / b.Count;
            using var ring = ArtShapes.Stroke(color.Fade(0.9f - 0.5f * t), b.Size * 0.03f);
            b.Canvas.DrawOval(0, 0, b.Size / 2 * t, b.Size / 2 * t * 0.32f, ring);
        }
    }

    // A dotted glowing path from lower left to upper right.
    public static void Trail(MotifBrush b)
    {
        var color = b.Or(ArtPalette.GoldLight);
        using var dot = ArtShapes.Fill(ArtPalette.GoldPale);
        // At least five dots, which also keeps n - 1 above zero in the division below.
        int n = Math.Max(5, b.Count);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)(n - 1);
            // The straight climb runs from 0.25 of Size below the point to 0.25 above. The sine
            // bends it without moving its ends or middle: at t = 0.25 it adds 0.12, so y is 0.245
            // of Size.
            float x = (t - 0.5f) * b.Size, y = (0.5f - t) * b.Size * 0.5f + MathF.Sin(t * MathF.PI * 2) * b.Size * 0.12f;
            float r = b.Size * (0.018f + 0.014f * t);
            ArtShapes.Glow(b.Canvas, x, y, r * 4, color, 0.7f);
            b.Canvas.DrawCircle(x, y, r, dot);
        }
    }

    // Zigzag tufts standing up along an arc, as fur looks after a shock.
    public static void Frizz(MotifBrush b)
    {
        var color = b.Or(new SKColor(0xC8, 0xC8, 0xD4));
        using var line = ArtShapes.Stroke(color, b.Size * 0.035f);
        using var dark = ArtShapes.Stroke(ArtShapes.Darken(color, 0.5f), b.Size * 0.055f);
        for (int i = 0; i < b.Count; i++)
        {
            // Spreads the tufts from 198 to 342 degrees, which is the upper arc because y grows
            // downwards. Five tufts stand 36 degrees apart; a single one stands at 198, and the
            // Max keeps its division from being 0 / 0.
            float a = MathF.PI * (1.1f + 0.8f * i / Math.Max(1, b.Count - 1));
            float x0 = MathF.Cos(a) * b.Size * 0.32f, y0 = MathF.Sin(a) * b.Size * 0.32f;
            float x1 = MathF.Cos(a) * b.Size * 0.5f, y1 = MathF.Sin(a) * b.Size * 0.5f;
            using var pb = new SKPathBuilder();
            pb.MoveTo(x0, y0);
            for (int k = 1; k <= 4; k++)
            {
                float t = k / 4f, side = (k % 2 == 0 ? 1 : -1) * b.Size * 0.03f;
                // Steps a quarter of the way along the tuft, then sideways at right angles to it,
                // left and right by turns, which makes the zigzag.
                pb.LineTo(x0 + (x1 - x0) * t - MathF.Sin(a) * side, y0 + (y1 - y0) * t + MathF.Cos(a) * side);
            }
            using var path = pb.Detach();
            // The wider dark stroke goes first and leaves an outline of 0.01 of Size on each side
            // of the lighter one.
            b.Canvas.DrawPath(path, dark);
            b.Canvas.DrawPath(path, line);
        }
    }

    public static void Cross(MotifBrush b)
    {
        var color = b.Or(new SKColor(0xE8, 0x2A, 0x2A));
        using var dark = ArtShapes.Stroke(ArtShapes.Darken(color, 0.5f), b.Size * 0.22f);
        using var line = ArtShapes.Stroke(color, b.Size * 0.15f);
        float h = b.Size * 0.36f;
        // Both dark bars are drawn before both coloured ones. Finishing one bar at a time would
        // lay the second bar's dark edge across the first.
        foreach (var p in new[] { dark, line })
        {
            b.Canvas.DrawLine(-h, -h, h, h, p);
            b.Canvas.DrawLine(-h, h, h, -h, p);
        }
    }

    // Two glowing irises Size apart: eyes that shine in a colour.
    public static void Eyes(MotifBrush b)
    {
        var color = b.Or(new SKColor(0xFF, 0x2A, 0x2A));
        using var iris = ArtShapes.Fill(color);
        using var pupil = ArtShapes.Fill(ArtPalette.Ink);
        using var glint = ArtShapes.Fill(SKColors.White);
        // Size is the distance between the centres, so the picture is wider than that: the irises
        // reach 1.32 of Size across and the glows about 1.83.
        foreach (float x in new[] { -b.Size / 2, b.Size / 2 })
        {
            float r = b.Size * 0.16f;
            ArtShapes.Glow(b.Canvas, x, 0, r * 2.6f, color, 0.6f);
            b.Canvas.DrawCircle(x, 0, r, iris);
            b.Canvas.DrawCircle(x, 0, r * 0.45f, pupil);
            b.Canvas.DrawCircle(x - r * 0.35f, -r * 0.35f, r * 0.22f, glint);
        }
    }
}
