/*
 * Draws small creature motifs around the canvas origin, with coordinates given as fractions of the
 * brush's Size, so the caller moves the origin to place them. Each method takes its canvas and
 * main colour from the MotifBrush, builds outlines with Build or Oval, fills them with Shade and
 * adds the fine detail last. There is no depth sorting, so the order of the calls decides what
 * covers what. Only Spawn reads the brush's Rng and Count and only Fang reads its Mood; the other
 * shapes repeat exactly for the same size and colour.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemObjects;

namespace Brewhaven.Art;

/// <summary>Drawn creatures and the bits they leave behind: tadpoles, frogspawn, fur, starfish, a fang, a cocoon.</summary>
internal static class CreatureShapes
{
    public static void Tadpole(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var body = b.Or(new SKColor(0x4E, 0x5E, 0x48));
        // Drawn before the head, whose oval then hides the blunt root of the tail at x = -0.05 s.
        using (var tail = Build(p =>
        {
            p.MoveTo(-s * 0.05f, -s * 0.12f);
            p.CubicTo(s * 0.15f, -s * 0.2f, s * 0.25f, s * 0.08f, s * 0.5f, -s * 0.06f);
            p.CubicTo(s * 0.3f, s * 0.16f, s * 0.12f, s * 0.02f, -s * 0.05f, s * 0.12f);
            p.Close();
        }))
            Shade(c, tail, ArtShapes.Lighten(body, 0.15f), s * 0.015f);
        using (var head = Oval(-s * 0.18f, 0, s * 0.24f, s * 0.2f))
            Shade(c, head, body, s * 0.018f, 0.45f, 0.4f);
        using var white = ArtShapes.Fill(SKColors.White);
        using var pupil = ArtShapes.Fill(ArtPalette.Ink);
        // The eyes are centred on x = -0.2 s, as the smile below is; move them together.
        foreach (float ex in new[] { -s * 0.28f, -s * 0.12f })
        {
            c.DrawCircle(ex, -s * 0.06f, s * 0.055f, white);
            c.DrawCircle(ex + s * 0.01f, -s * 0.055f, s * 0.03f, pupil);
        }
        using var smile = ArtShapes.Stroke(ArtPalette.Ink.Fade(0.8f), s * 0.015f);
        c.DrawArc(new SKRect(-s * 0.25f, 0, -s * 0.15f, s * 0.07f), 20, 140, false, smile);
    }

    public static void Spawn(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var jelly = b.Or(new SKColor(0xD8, 0xF0, 0xE0));
        using var dot = ArtShapes.Fill(new SKColor(0x26, 0x2C, 0x24));
        // At least seven eggs, so a small or zero Count still gives a clump and the division below
        // is never by zero.
        int n = Math.Max(7, b.Count);
        for (int i = 0; i < n; i++)
        {
            // A sunflower spiral: turning by the golden angle, about 137.5 degrees, and taking the
            // square root for the distance spreads the eggs evenly. With n = 7 the first lies
            // about 0.11 s out and the last about 0.40 s. Egg size does not depend on n, so larger
            // counts crowd together.
            float a = i * 2.39996f, d = s * 0.42f * MathF.Sqrt((i + 0.5f) / n);
            float x = MathF.Cos(a) * d, y = MathF.Sin(a) * d * 0.8f, r = s * b.Rng.Range(0.085f, 0.11f);
            ArtShapes.Bubble(c, x, y, r, jelly, 1f);
            c.DrawCircle(x + r * 0.1f, y + r * 0.1f, r * 0.32f, dot);
        }
    }

    // A fluffy tuft of fur: soft overlapping puffs with fine hairs standing out all round.
    public static void Fur(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var fur = b.Or(new SKColor(0xA8, 0xA0, 0x9C));
        // Centres and radii as fractions of s. Later puffs cover earlier ones, so the order of the
        // list is the stacking order.
        var puffs = new (float X, float Y, float R)[] { (-0.2f, 0.1f, 0.2f), (0.2f, 0.12f, 0.19f), (0f, -0.08f, 0.24f), (-0.02f, 0.18f, 0.2f), (0.14f, -0.16f, 0.14f), (-0.16f, -0.14f, 0.13f) };
        using var hair = ArtShapes.Stroke(ArtShapes.Darken(fur, 0.15f), s * 0.012f);
        using var fine = ArtShapes.Stroke(ArtShapes.Lighten(fur, 0.4f), s * 0.009f);
        // Hairs first, so they poke out from under the puffs.
        for (int i = 0; i < 60; i++)
        {
            // The golden angle spreads the hairs all round without a random source, and i % 3
            // varies the reach among 0.30, 0.34 and 0.38 s before the scaling below.
            float a = i * 2.39996f, d = s * (0.3f + 0.04f * (i % 3));
            float x0 = MathF.Cos(a) * d * 0.7f, y0 = MathF.Sin(a) * d * 0.7f + s * 0.02f;
            float x1 = MathF.Cos(a + 0.15f) * d * 1.25f, y1 = MathF.Sin(a + 0.15f) * d * 1.15f + s * 0.02f;
            c.DrawLine(x0, y0, x1, y1, i % 2 == 0 ? hair : fine);
        }
        foreach (var (x, y, r) in puffs)
        {
            using var puff = Oval(x * s, y * s, r * s, r * s);
            Shade(c, puff, fur, 0, 0.45f, 0.3f);
        }
        // Short hairs over the puffs, so they read as fur rather than cloud.
        using var tuft = ArtShapes.Stroke(ArtShapes.Darken(fur, 0.3f).Fade(0.75f), s * 0.01f);
        using var shine = ArtShapes.Stroke(ArtShapes.Lighten(fur, 0.55f).Fade(0.85f), s * 0.009f);
        for (int i = 0; i < 70; i++)
        {
            // The 70 here must match the loop's count, or the hairs would bunch in the middle or
            // spill past 0.3 s.
            float a = i * 2.39996f, d = s * 0.3f * MathF.Sqrt((i + 0.5f) / 70f);
            float x = MathF.Cos(a) * d, y = MathF.Sin(a) * d * 0.9f + s * 0.02f, len = s * 0.05f;
            // Sine of the index gives a repeatable variation from 0.3 to 0.9 radians, so the hairs
            // lean up and to the right at slightly different angles.
            float tilt = 0.6f + 0.3f * MathF.Sin(i);
            c.DrawLine(x, y, x + MathF.Cos(tilt) * len * 0.5f, y - MathF.Sin(tilt) * len, i % 2 == 0 ? tuft : shine);
        }
    }

    public static void Starfish(MotifBrush b)
    {
        var c = b.Canvas;
        // Valleys lie at 0.2 s and arm ends at 0.5 s; the rounded tips bulge slightly beyond that,
        // to about 0.52 s.
        float s = b.Size, outer = s / 2, inner = s * 0.2f;
        var coral = b.Or(new SKColor(0xFF, 0x8A, 0x4C));
        using var star = Build(p =>
        {
            for (int i = 0; i < 5; i++)
            {
                float a = -MathF.PI / 2 + i * MathF.Tau / 5, before = a - MathF.PI / 5, after = a + MathF.PI / 5;
                // Only the first arm needs a starting point, because each arm ends in the valley
                // where the next begins, 36 degrees either side of its own axis.
                if (i == 0) p.MoveTo(MathF.Cos(before) * inner, MathF.Sin(before) * inner);
                // Plump arms with round tips.
                p.QuadTo(MathF.Cos(a - 0.2f) * outer * 0.75f, MathF.Sin(a - 0.2f) * outer * 0.75f, MathF.Cos(a - 0.08f) * outer, MathF.Sin(a - 0.08f) * outer);
                p.QuadTo(MathF.Cos(a) * outer * 1.08f, MathF.Sin(a) * outer * 1.08f, MathF.Cos(a + 0.08f) * outer, MathF.Sin(a + 0.08f) * outer);
                p.QuadTo(MathF.Cos(a + 0.2f) * outer * 0.75f, MathF.Sin(a + 0.2f) * outer * 0.75f, MathF.Cos(after) * inner, MathF.Sin(after) * inner);
            }
            p.Close();
        });
        Shade(c, star, coral, s * 0.018f, 0.4f, 0.3f);
        using var bump = ArtShapes.Fill(ArtShapes.Lighten(coral, 0.55f));
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.Tau / 5;
            for (int k = 1; k <= 3; k++)
                c.DrawCircle(MathF.Cos(a) * outer * k * 0.24f, MathF.Sin(a) * outer * k * 0.24f, s * (0.03f - k * 0.005f), bump);
        }
    }

    /// <summary>A curved fang, root up, point down; Mood 1 stains the point red.</summary>
    public static void Fang(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var ivory = b.Or(new SKColor(0xF8, 0xF2, 0xE4));
        using var fang = Build(p =>
        {
            p.MoveTo(-s * 0.2f, -s * 0.44f);
            p.QuadTo(0, -s * 0.5f, s * 0.2f, -s * 0.44f);
            p.CubicTo(s * 0.22f, -s * 0.1f, s * 0.16f, s * 0.2f, s * 0.06f, s * 0.48f);
            p.CubicTo(-s * 0.02f, s * 0.2f, -s * 0.2f, -s * 0.05f, -s * 0.2f, -s * 0.44f);
            p.Close();
        });
        Shade(c, fang, ivory, s * 0.022f, 0.3f, 0.3f);
        if (b.Mood == 1)
        {
            // The stain is a plain rectangle, so it is clipped to the fang; the clip must be
            // lifted again before the sheen.
            c.Save();
            c.ClipPath(fang, SKClipOperation.Intersect, true);
            using var blood = new SKPaint { IsAntialias = true };
            // Fades from clear at 0.02 s to nearly solid at 0.3 s, and Clamp keeps the full red
            // from there to the point at 0.48 s. Both stops share one red and differ only in
            // alpha, so just the opacity changes.
            blood.Shader = SKShader.CreateLinearGradient(new SKPoint(0, s * 0.02f), new SKPoint(0, s * 0.3f),
                new[] { new SKColor(0xD8, 0x1E, 0x3C, 0), new SKColor(0xD8, 0x1E, 0x3C, 0xF0) }, null, SKShaderTileMode.Clamp);
            c.DrawRect(-s * 0.3f, -s * 0.1f, s * 0.6f, s * 0.6f, blood);
            c.Restore();
        }
        // Comes after the stain so the highlight stays white on top of it.
        using var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.8f), s * 0.035f);
        using var line = Build(p => { p.MoveTo(-s * 0.1f, -s * 0.36f); p.QuadTo(-s * 0.08f, -s * 0.05f, s * 0.0f, s * 0.12f); });
        c.DrawPath(line, sheen);
    }

    // A silk cocoon hanging by its thread from a twig.
    public static void Cocoon(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var silk = b.Or(new SKColor(0xEC, 0xE4, 0xC4));
        using (var twig = ArtShapes.Stroke(new SKColor(0x6A, 0x44, 0x2A), s * 0.06f))
            c.DrawLine(-s * 0.45f, -s * 0.44f, s * 0.45f, -s * 0.4f, twig);
        using (var leaf = Oval(s * 0.28f, -s * 0.47f, s * 0.1f, s * 0.05f))
            Shade(c, leaf, new SKColor(0x6C, 0xC0, 0x4A), s * 0.01f);
        // The slanted twig crosses x = 0 at -0.42 s, where the thread begins. The thread ends at
        // -0.3 s, just inside the body's top at -0.32 s, so no gap shows.
        using (var thread = ArtShapes.Stroke(silk, s * 0.015f))
            c.DrawLine(0, -s * 0.42f, 0, -s * 0.3f, thread);
        using var body = Build(p =>
        {
            p.MoveTo(0, -s * 0.32f);
            p.CubicTo(s * 0.2f, -s * 0.3f, s * 0.22f, s * 0.2f, 0, s * 0.46f);
            p.CubicTo(-s * 0.22f, s * 0.2f, -s * 0.2f, -s * 0.3f, 0, -s * 0.32f);
            p.Close();
        });
        Shade(c, body, silk, s * 0.018f, 0.35f, 0.35f);
        // The wrapping lines are wider than the body, so the clip trims them to its curved sides.
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using var wrap = ArtShapes.Stroke(ArtShapes.Darken(silk, 0.22f).Fade(0.8f), s * 0.016f);
        for (int i = 0; i < 7; i++)
        {
            // Seven bands from -0.26 s to 0.34 s; the left end is lowered and the right end
            // raised, so the silk looks wound at a slant.
            float y = -s * 0.26f + i * s * 0.1f;
            c.DrawLine(-s * 0.25f, y + s * 0.06f, s * 0.25f, y - s * 0.04f, wrap);
        }
        c.Restore();
    }
}
