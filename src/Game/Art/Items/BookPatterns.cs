/*
 * Paints one of seven faint background patterns in a disc of radius r centred on (cx, cy). Paint
 * reads the colour and the pattern from the BookStyle and hands over to one private method, which
 * works in fractions of r so the look holds at other sizes. No method here sets a clip, and
 * several patterns run past the rim, so the caller must have clipped the canvas to the disc first.
 * Chart and Bricks take no ArtRandom and repeat exactly for the same disc; the others take their
 * positions from it.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The faint pattern inside a book's token discs: embers, leaves, a chart's lines, rain,
/// brickwork, dream stars or smoke. Drawn over the disc, under the item, clipped to the disc.
/// </summary>
internal static class BookPatterns
{
    public static void Paint(SKCanvas c, BookStyle style, float cx, float cy, float r, ArtRandom rng)
    {
        var ink = style.PatternColor;
        // Smoke is the default branch, so a pattern added to the enum without its own case is
        // painted as smoke.
        switch (style.Pattern)
        {
            case BookPattern.Embers: Embers(c, ink, cx, cy, r, rng); break;
            case BookPattern.Leaves: Leaves(c, ink, cx, cy, r, rng); break;
            case BookPattern.Chart: Chart(c, ink, cx, cy, r); break;
            case BookPattern.Rain: Rain(c, ink, cx, cy, r, rng); break;
            case BookPattern.Bricks: Bricks(c, ink, cx, cy, r); break;
            case BookPattern.Dreams: Dreams(c, ink, cx, cy, r, rng); break;
            default: Smoke(c, ink, cx, cy, r, rng); break;
        }
    }

    static void Embers(SKCanvas c, SKColor ink, float cx, float cy, float r, ArtRandom rng)
    {
        // Centred 0.9 r below the middle, so the heat seems to rise from the bottom rim; the dots
        // go on top of it.
        ArtShapes.Glow(c, cx, cy + r * 0.9f, r * 1.1f, ink, 0.3f);
        using var dot = ArtShapes.Fill(ink);
        for (int i = 0; i < 16; i++)
        {
            float x = cx + rng.Range(-0.9f, 0.9f) * r, y = cy + rng.Range(-0.9f, 0.95f) * r;
            // DrawCircle takes a radius, so the dots run from 0.024 r to 0.06 r.
            float d = rng.Range(0.012f, 0.03f) * r * 2;
            dot.Color = ink.Fade(rng.Range(0.2f, 0.45f));
            c.DrawCircle(x, y, d, dot);
        }
    }

    static void Leaves(SKCanvas c, SKColor ink, float cx, float cy, float r, ArtRandom rng)
    {
        using var leaf = ArtShapes.Fill(ink.Fade(0.13f));
        using var vein = ArtShapes.Stroke(ink.Fade(0.16f), r * 0.015f);
        for (int i = 0; i < 7; i++)
        {
            // Seven leaves stand about 51 degrees apart, and the jitter is at most about 17
            // degrees either way, so neighbours cannot swap places.
            float a = i * MathF.Tau / 7 + rng.Range(-0.3f, 0.3f);
            // With at most 0.18 r of half length, a leaf placed 0.55 r out or more stays clear of
            // the middle, where the item goes.
            float d = r * rng.Range(0.55f, 0.85f);
            float x = cx + MathF.Cos(a) * d, y = cy + MathF.Sin(a) * d, len = r * rng.Range(0.26f, 0.36f);
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(a * 180f / MathF.PI + rng.Range(40f, 80f));
            using var b = new SKPathBuilder();
            b.MoveTo(-len / 2, 0);
            b.QuadTo(0, -len * 0.42f, len / 2, 0);
            b.QuadTo(0, len * 0.42f, -len / 2, 0);
            b.Close();
            using var path = b.Detach();
            c.DrawPath(path, leaf);
            c.DrawLine(-len / 2, 0, len / 2, 0, vein);
            c.Restore();
        }
    }

    static void Chart(SKCanvas c, SKColor ink, float cx, float cy, float r)
    {
        using var line = ArtShapes.Stroke(ink.Fade(0.16f), r * 0.012f);
        for (int i = -2; i <= 2; i++)
        {
            // Half the chord at this height, so each line ends on the rim: for i = 2 it is r *
            // sqrt(1 - 0.49), about 0.71 r. A line at i = 3 would take the root of a negative
            // number.
            float w = r * MathF.Sqrt(1 - MathF.Pow(i * 0.35f, 2));
            // The added 0.01 keeps the middle oval, i = 0, from having no width at all; it reads
            // as a straight line.
            c.DrawOval(cx, cy, Math.Abs(i) * r * 0.33f + 0.01f, r, line);
            c.DrawLine(cx - w, cy + i * r * 0.35f, cx + w, cy + i * r * 0.35f, line);
        }
        // A faint compass star in the upper left.
        using var star = ArtShapes.Fill(ink.Fade(0.14f));
        using var b = new SKPathBuilder();
        float sx = cx - r * 0.55f, sy = cy - r * 0.5f, sr = r * 0.3f;
        for (int i = 0; i < 8; i++)
        {
            // Starts at -90 degrees, which is up because y grows downwards. Even points are full
            // length and odd ones 0.45 of it, with a notch at 0.14 between each pair to make the
            // star spiky.
            float a = i * MathF.PI / 4 - MathF.PI / 2, len = i % 2 == 0 ? sr : sr * 0.45f;
            float ax = sx + MathF.Cos(a) * len, ay = sy + MathF.Sin(a) * len;
            if (i == 0) b.MoveTo(ax, ay); else b.LineTo(ax, ay);
            float m = a + MathF.PI / 8;
            b.LineTo(sx + MathF.Cos(m) * sr * 0.14f, sy + MathF.Sin(m) * sr * 0.14f);
        }
        b.Close();
        using var path = b.Detach();
        c.DrawPath(path, star);
    }

    static void Rain(SKCanvas c, SKColor ink, float cx, float cy, float r, ArtRandom rng)
    {
        using var streak = ArtShapes.Stroke(ink.Fade(0.14f), r * 0.018f);
        for (int i = 0; i < 22; i++)
        {
            float x = cx + rng.Range(-1.1f, 1.1f) * r, y = cy + rng.Range(-1.05f, 1f) * r, len = r * rng.Range(0.1f, 0.22f);
            c.DrawLine(x, y, x - len * 0.35f, y + len, streak);
        }
        ArtShapes.Glow(c, cx + r * 0.6f, cy + r * 0.85f, r * 0.8f, new SKColor(0xF0, 0x8A, 0x44), 0.22f);
    }

    static void Bricks(SKCanvas c, SKColor ink, float cx, float cy, float r)
    {
        using var mortar = ArtShapes.Stroke(ink.Fade(0.12f), r * 0.016f);
        // Both are loop steps below, so r must be above zero or the loops would not advance. A
        // height of 0.24 r gives nine courses across the disc.
        float h = r * 0.24f, w = r * 0.5f;
        int row = 0;
        for (float y = cy - r; y <= cy + r; y += h, row++)
        {
            c.DrawLine(cx - r, y, cx + r, y, mortar);
            // Odd courses start half a brick further left, which staggers the joints and leaves no
            // gap at the left rim.
            float offset = row % 2 == 0 ? 0 : w / 2;
            for (float x = cx - r - offset; x <= cx + r; x += w)
                c.DrawLine(x, y, x, y + h, mortar);
        }
    }

    static void Dreams(SKCanvas c, SKColor ink, float cx, float cy, float r, ArtRandom rng)
    {
        for (int i = 0; i < 9; i++)
        {
            float x = cx + rng.Range(-0.85f, 0.85f) * r, y = cy + rng.Range(-0.85f, 0.85f) * r;
            ArtShapes.Sparkle(c, x, y, r * rng.Range(0.04f, 0.08f), ink, rng.Range(0.18f, 0.32f));
        }
        using var moon = ArtShapes.Stroke(ink.Fade(0.16f), r * 0.05f);
        using var b = new SKPathBuilder();
        // Skia measures angles clockwise from the right, so 110 to 310 degrees passes through the
        // left side and leaves the crescent open towards the lower right.
        b.AddArc(new SKRect(cx + r * 0.35f, cy - r * 0.75f, cx + r * 0.75f, cy - r * 0.35f), 110, 200);
        using var arc = b.Detach();
        c.DrawPath(arc, moon);
    }

    static void Smoke(SKCanvas c, SKColor ink, float cx, float cy, float r, ArtRandom rng)
    {
        for (int i = 0; i < 6; i++)
        {
            // Heights stop at 0.2 r below the middle, so the smoke gathers in the upper part,
            // thicker where the glows overlap.
            float x = cx + rng.Range(-0.8f, 0.8f) * r, y = cy + rng.Range(-0.9f, 0.2f) * r;
            ArtShapes.Glow(c, x, y, r * rng.Range(0.3f, 0.5f), ink, 0.18f);
        }
    }
}
