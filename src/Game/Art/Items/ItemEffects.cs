/*
 * Draws the loose effects of an item's picture, from glows and drips to snow and petals.
 * ItemMotif.Paint moves, turns and mirrors the canvas, wraps it in a MotifBrush and calls Paint
 * here for kinds below MotifKind.BigBubble; the switch then hands the brush to one painter. A
 * painter settles its colour with b.Or, places its pieces with Spread or a loop of its own, and
 * draws them through ArtShapes or a helper such as Drop, Bolt, Puff or Heart. Nothing is kept
 * between calls. Sizes are fractions of b.Size, y grows downwards, and adding or reordering draws
 * from b.Rng changes the random values that follow.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Small things scattered round a point of an item's picture: glows, sparkles, drips, zaps,
/// smoke, hearts, notes, weather; the line-drawn ones are in <see cref="ItemStrokes"/>. The
/// brush's canvas is centred on the point; Size is the width of the patch they fill.
/// </summary>
internal static class ItemEffects
{
    /// <summary>
    /// A kind without a case draws nothing and raises no error. A new effect needs a case here and
    /// a place before BigBubble in the enum, or ItemMotif sends it to ItemObjects instead.
    /// </summary>
    public static void Paint(MotifKind kind, MotifBrush b)
    {
        switch (kind)
        {
            case MotifKind.Glow: ArtShapes.Glow(b.Canvas, 0, 0, b.Size / 2, b.Or(ArtPalette.GoldLight), 0.75f); break;
            case MotifKind.Sparkles: Sparkles(b); break;
            case MotifKind.Dust: Dust(b); break;
            case MotifKind.Drips: Drips(b); break;
            case MotifKind.Bubbles: Bubbles(b); break;
            case MotifKind.Zaps: Zaps(b); break;
            case MotifKind.Smoke: Smoke(b); break;
            case MotifKind.Steam: Steam(b); break;
            case MotifKind.Hearts: Hearts(b); break;
            case MotifKind.Notes: Notes(b); break;
            case MotifKind.Rain: Rain(b); break;
            case MotifKind.Snow: Snow(b); break;
            case MotifKind.Embers: Embers(b); break;
            case MotifKind.Fireflies: Fireflies(b); break;
            case MotifKind.Petals: Petals(b); break;
            case MotifKind.Motion: ItemStrokes.Motion(b); break;
            case MotifKind.Swirl: ItemStrokes.Swirl(b); break;
            case MotifKind.Rays: ItemStrokes.Rays(b); break;
            case MotifKind.Ripples: ItemStrokes.Ripples(b); break;
            case MotifKind.Trail: ItemStrokes.Trail(b); break;
            case MotifKind.Frizz: ItemStrokes.Frizz(b); break;
            case MotifKind.Cross: ItemStrokes.Cross(b); break;
            case MotifKind.Eyes: ItemStrokes.Eyes(b); break;
        }
    }

    // Points spread evenly over a disc (a sunflower's spiral), jittered a little, so a few
    // never bunch up the way plain random ones do.
    static IEnumerable<(float X, float Y, int I)> Spread(MotifBrush b, float radius)
    {
        // The points are made lazily, so the random draws here alternate with those in the
        // caller's loop body. A Count of zero yields no points.
        for (int i = 0; i < b.Count; i++)
        {
            // Taking the middle of each step keeps the first point off the exact centre, and the
            // square root below gives equal areas equal shares. With Count 5, t runs 0.1, 0.3 to
            // 0.9, so the distances run from 0.32 to 0.95 of the radius before jitter.
            float t = (i + 0.5f) / b.Count;
            // 2.39996 radians is the golden angle, about 137.5 degrees; successive points never
            // line up in spokes.
            float a = i * 2.39996f + b.Rng.Range(-0.3f, 0.3f);
            // The jitter can push an outer point slightly past the radius when Count is large.
            float d = radius * MathF.Sqrt(t) * b.Rng.Range(0.85f, 1.05f);
            yield return (MathF.Cos(a) * d, MathF.Sin(a) * d, i);
        }
    }

    static void Sparkles(MotifBrush b)
    {
        var color = b.Or(ArtPalette.GoldPale);
        // Every third sparkle is the larger size: with five, numbers 0 and 3.
        foreach (var (x, y, i) in Spread(b, b.Size / 2))
            ArtShapes.Sparkle(b.Canvas, x, y, b.Size * (i % 3 == 0 ? 0.13f : 0.085f), color);
    }

    /// <summary>
    /// Six specks for each Count, so the default 5 gives 30, on a disc flattened to 0.7 of its
    /// height.
    /// </summary>
    static void Dust(MotifBrush b)
    {
        var color = b.Or(ArtPalette.GoldPale);
        using var dot = ArtShapes.Fill(color);
        for (int i = 0; i < b.Count * 6; i++)
        {
            // The square root spreads the specks evenly by area; a plain fraction would crowd them
            // in the middle.
            float a = b.Rng.Range(0f, MathF.Tau), d = b.Size / 2 * MathF.Sqrt(b.Rng.Next());
            dot.Color = color.Fade(b.Rng.Range(0.5f, 1f));
            b.Canvas.DrawCircle(MathF.Cos(a) * d, MathF.Sin(a) * d * 0.7f, b.Size * b.Rng.Range(0.008f, 0.022f), dot);
        }
        // Drawn last so that the white sparkles lie over the specks, flattened by the same 0.7.
        foreach (var (x, y, _) in Spread(b, b.Size * 0.45f))
            ArtShapes.Sparkle(b.Canvas, x, y * 0.7f, b.Size * 0.07f, SKColors.White);
    }

    /// <summary>A teardrop hanging from its top at (x, y), <paramref name="len"/> long.</summary>
    internal static void Drop(SKCanvas c, float x, float y, float len, SKColor color)
    {
        // The round end is 2r, or 0.64 of the length: a drop 100 long has r = 32 and its circle's
        // centre 68 below the tip.
        float r = len * 0.32f;
        using var pb = new SKPathBuilder();
        pb.MoveTo(x, y);
        // The last control point sits straight above the end point, so the side arrives vertical
        // and runs into the arc without a corner.
        pb.CubicTo(x + r * 0.35f, y + len * 0.4f, x + r, y + len - r * 1.2f, x + r, y + len - r);
        // Starts at the circle's right side, where the curve ended, and sweeps 180 degrees through
        // the bottom to the left side.
        pb.ArcTo(new SKRect(x - r, y + len - 2 * r, x + r, y + len), 0, 180, false);
        pb.CubicTo(x - r, y + len - r * 1.2f, x - r * 0.35f, y + len * 0.4f, x, y);
        pb.Close();
        using var path = pb.Detach();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(x - r, y), new SKPoint(x + r, y + len),
            new[] { ArtShapes.Lighten(color, 0.35f), color, ArtShapes.Darken(color, 0.3f) }, null, SKShaderTileMode.Clamp);
        c.DrawPath(path, fill);
        // The outline never gets thinner than one pixel, which decides the width for drops shorter
        // than 25.
        using var edge = ArtShapes.Stroke(ArtShapes.Darken(color, 0.5f).Fade(0.6f), Math.Max(1f, len * 0.04f));
        c.DrawPath(path, edge);
        using var glint = ArtShapes.Fill(SKColors.White.Fade(0.75f));
        c.DrawOval(x - r * 0.35f, y + len - r * 1.15f, r * 0.22f, r * 0.32f, glint);
    }

    static void Drips(MotifBrush b)
    {
        var color = b.Or(new SKColor(0xD8, 0x1E, 0x3C));
        for (int i = 0; i < b.Count; i++)
        {
            // Runs from edge to edge: five drips sit at -0.5, -0.25, 0, 0.25 and 0.5 of Size. A
            // single drip goes in the middle, as Count - 1 would make the division 0 / 0.
            float x = b.Count == 1 ? 0 : -b.Size / 2 + b.Size * i / (b.Count - 1);
            float len = b.Size * (i % 2 == 0 ? 0.34f : 0.24f) * b.Rng.Range(0.85f, 1.1f);
            Drop(b.Canvas, x, b.Rng.Range(-0.06f, 0.06f) * b.Size, len, color);
        }
    }

    static void Bubbles(MotifBrush b)
    {
        var color = b.Or(ArtPalette.TealPale);
        foreach (var (x, y, i) in Spread(b, b.Size / 2))
            ArtShapes.Bubble(b.Canvas, x, y, b.Size * (i % 2 == 0 ? 0.1f : 0.065f), color);
    }

    /// <summary>A zigzag lightning bolt from (0, -len/2) to (0, len/2) in the current frame.</summary>
    internal static void Bolt(SKCanvas c, float len, SKColor color)
    {
        // Half-width unit for the zigzag; the corners go down the left side to the tip at len / 2
        // and back up the right, and Close adds the flat top.
        float w = len * 0.28f;
        using var pb = new SKPathBuilder();
        pb.MoveTo(w * 0.3f, -len / 2);
        pb.LineTo(-w * 0.55f, len * 0.06f);
        pb.LineTo(w * 0.05f, len * 0.02f);
        pb.LineTo(-w * 0.35f, len / 2);
        pb.LineTo(w * 0.6f, -len * 0.1f);
        pb.LineTo(0, -len * 0.06f);
        pb.LineTo(w * 0.55f, -len / 2);
        pb.Close();
        using var path = pb.Detach();
        ArtShapes.Glow(c, 0, 0, len * 0.8f, color, 0.45f);
        // The edge goes under the fill, which covers its inner half and leaves only the outer half
        // showing as a rim.
        using var edge = ArtShapes.Stroke(ArtShapes.Darken(color, 0.55f), Math.Max(1.2f, len * 0.06f));
        c.DrawPath(path, edge);
        using var fill = ArtShapes.Fill(ArtShapes.Lighten(color, 0.3f));
        c.DrawPath(path, fill);
    }

    static void Zaps(MotifBrush b)
    {
        var color = b.Or(new SKColor(0xFF, 0xE0, 0x3A));
        for (int i = 0; i < b.Count; i++)
        {
            // Fans the bolts out around straight up (-90 degrees). Five stand 72 degrees apart,
            // all the way round; the floor of 3 keeps two bolts 120 degrees apart, at -150 and
            // -30, instead of opposite each other.
            float a = -MathF.PI / 2 + (i - (b.Count - 1) / 2f) * (MathF.Tau / Math.Max(b.Count, 3)) + b.Rng.Range(-0.15f, 0.15f);
            b.Canvas.Save();
            b.Canvas.Translate(MathF.Cos(a) * b.Size * 0.42f, MathF.Sin(a) * b.Size * 0.42f);
            // A bolt is drawn along its own y axis, so the extra 90 degrees lays it along the
            // radius with its tip towards the centre. The bolt at the top, at -90, is left upright
            // apart from the jitter.
            b.Canvas.RotateDegrees(a * 180f / MathF.PI + 90f + b.Rng.Range(-12f, 12f));
            Bolt(b.Canvas, b.Size * (i % 2 == 0 ? 0.24f : 0.18f), color);
            b.Canvas.Restore();
        }
    }

    /// <summary>A soft round puff of smoke or cloud.</summary>
    internal static void Puff(SKCanvas c, float x, float y, float r, SKColor color, float alpha)
    {
        using var body = new SKPaint { IsAntialias = true };
        // The light comes from the upper left. The far rim is about 1.46 r from the gradient's
        // centre, just beyond its 1.4 r radius, and Clamp holds the darkest shade there.
        body.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.35f), r * 1.4f,
            new[] { ArtShapes.Lighten(color, 0.45f).Fade(alpha), color.Fade(alpha), ArtShapes.Darken(color, 0.3f).Fade(alpha) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, r, body);
    }

    static void Smoke(MotifBrush b)
    {
        var color = b.Or(new SKColor(0xB8, 0xB4, 0xC0));
        // A column of puffs rising from the point, bigger and fainter as they climb.
        for (int i = 0; i < b.Count; i++)
        {
            // Runs from 0 at the point to 1 at the top; a single puff stays at 0, which avoids 0 /
            // 0.
            float t = b.Count == 1 ? 0 : i / (float)(b.Count - 1);
            float x = MathF.Sin(t * 5f + b.Rng.Range(-0.4f, 0.4f)) * b.Size * 0.14f;
            float y = -t * b.Size * 0.75f;
            // From bottom to top the radius grows from 0.1 to 0.2 of Size and the alpha falls from
            // 0.95 to 0.6. The top puff is centred 0.75 of Size above the point, so the column
            // rises out of the patch.
            Puff(b.Canvas, x, y, b.Size * (0.1f + 0.1f * t), color, 0.95f - 0.35f * t);
        }
    }

    static void Steam(MotifBrush b)
    {
        var color = b.Or(SKColors.White);
        using var line = ArtShapes.Stroke(color.Fade(0.8f), b.Size * 0.06f);
        for (int i = 0; i < b.Count; i++)
        {
            // Wisps stand 0.3 of Size apart about the middle: three at -0.3, 0 and 0.3, while five
            // reach 0.6 each way, beyond the patch.
            float x = (i - (b.Count - 1) / 2f) * b.Size * 0.3f, h = b.Size * b.Rng.Range(0.75f, 1f);
            using var pb = new SKPathBuilder();
            pb.MoveTo(x, b.Size * 0.45f);
            // The control points pull first right, then left, which bends the rising line into an
            // S.
            pb.CubicTo(x + b.Size * 0.16f, b.Size * 0.45f - h * 0.3f, x - b.Size * 0.16f, b.Size * 0.45f - h * 0.6f, x + b.Size * 0.04f, b.Size * 0.45f - h);
            using var path = pb.Detach();
            b.Canvas.DrawPath(path, line);
        }
    }

    /// <summary>A heart centred on (x, y), <paramref name="s"/> wide.</summary>
    internal static void Heart(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var pb = new SKPathBuilder();
        pb.MoveTo(x, y + s * 0.45f);
        // Left half from the bottom point up to the notch; the next curve mirrors it back down.
        // The outline bulges to about 0.4 s on each side, well inside the control points at 0.7 s.
        pb.CubicTo(x - s * 0.7f, y - s * 0.05f, x - s * 0.35f, y - s * 0.65f, x, y - s * 0.25f);
        pb.CubicTo(x + s * 0.35f, y - s * 0.65f, x + s * 0.7f, y - s * 0.05f, x, y + s * 0.45f);
        pb.Close();
        using var path = pb.Detach();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(x - s * 0.2f, y - s * 0.25f), s * 0.8f,
            new[] { ArtShapes.Lighten(color, 0.45f), color, ArtShapes.Darken(color, 0.25f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(path, fill);
        using var edge = ArtShapes.Stroke(ArtShapes.Darken(color, 0.5f).Fade(0.7f), Math.Max(1f, s * 0.05f));
        c.DrawPath(path, edge);
    }

    static void Hearts(MotifBrush b)
    {
        var color = b.Or(new SKColor(0xFF, 0x5C, 0x8E));
        foreach (var (x, y, i) in Spread(b, b.Size / 2))
        {
            b.Canvas.Save();
            // Moving before turning makes the heart tilt about its own centre; the other order
            // would swing it round the patch.
            b.Canvas.Translate(x, y);
            b.Canvas.RotateDegrees(b.Rng.Range(-25f, 25f));
            Heart(b.Canvas, 0, 0, b.Size * (i % 2 == 0 ? 0.2f : 0.14f), color);
            b.Canvas.Restore();
        }
    }

    static void Notes(MotifBrush b)
    {
        var color = b.Or(ArtPalette.GoldPale);
        using var fill = ArtShapes.Fill(color);
        using var stem = ArtShapes.Stroke(color, b.Size * 0.03f);
        using var edge = ArtShapes.Stroke(ArtPalette.Outline.Fade(0.6f), b.Size * 0.012f);
        foreach (var (x, y, i) in Spread(b, b.Size / 2))
        {
            float s = b.Size * (i % 2 == 0 ? 0.22f : 0.17f);
            b.Canvas.Save();
            b.Canvas.Translate(x, y);
            b.Canvas.RotateDegrees(b.Rng.Range(-18f, 18f));
            var head = new SKRect(-s * 0.3f, s * 0.18f, s * 0.14f, s * 0.5f);
            // The inner save tilts the head alone, about its own middle; the stem and flag keep
            // the note's frame.
            b.Canvas.Save();
            b.Canvas.RotateDegrees(-20, head.MidX, head.MidY);
            b.Canvas.DrawOval(head, edge);
            b.Canvas.DrawOval(head, fill);
            b.Canvas.Restore();
            // The stem stands at 0.1 s, just inside the head's right edge at 0.14 s, so the two
            // join without a gap.
            b.Canvas.DrawLine(s * 0.1f, s * 0.3f, s * 0.1f, -s * 0.45f, stem);
            b.Canvas.DrawLine(s * 0.1f, -s * 0.45f, s * 0.36f, -s * 0.25f, stem);
            b.Canvas.Restore();
        }
    }

    static void Rain(MotifBrush b)
    {
        var color = b.Or(new SKColor(0x7C, 0xC8, 0xFF));
        for (int i = 0; i < b.Count; i++)
        {
            // One drop per column, in its middle before jitter: five fall at -0.4, -0.2, 0, 0.2
            // and 0.4 of Size.
            float x = -b.Size / 2 + b.Size * (i + 0.5f) / b.Count + b.Rng.Range(-0.04f, 0.04f) * b.Size;
            // The lowest top is at 0.2 of Size, so even the longest drop, 0.22, ends inside the
            // patch.
            float y = -b.Size / 2 + b.Rng.Range(0f, 0.7f) * b.Size;
            Drop(b.Canvas, x, y, b.Size * b.Rng.Range(0.16f, 0.22f), color);
        }
    }

    static void Snow(MotifBrush b)
    {
        var color = b.Or(SKColors.White);
        using var line = ArtShapes.Stroke(color, b.Size * 0.018f);
        foreach (var (x, y, i) in Spread(b, b.Size / 2))
        {
            float r = b.Size * (i % 2 == 0 ? 0.07f : 0.045f);
            ArtShapes.Glow(b.Canvas, x, y, r * 1.8f, color, 0.3f);
            // Three lines through the centre, 60 degrees apart, give the flake its six arms.
            for (int k = 0; k < 3; k++)
            {
                float a = k * MathF.PI / 3;
                b.Canvas.DrawLine(x - MathF.Cos(a) * r, y - MathF.Sin(a) * r, x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, line);
            }
        }
    }

    static void Embers(MotifBrush b)
    {
        var color = b.Or(ArtPalette.Ember);
        // The core is always pale gold; the motif's colour only changes the halo.
        using var dot = ArtShapes.Fill(ArtPalette.GoldPale);
        foreach (var (x, y, i) in Spread(b, b.Size / 2))
        {
            float r = b.Size * (i % 3 == 0 ? 0.035f : 0.022f);
            // The halo goes down first, four times the core's radius, so that the core stays
            // bright on top.
            ArtShapes.Glow(b.Canvas, x, y, r * 4f, color, 0.7f);
            b.Canvas.DrawCircle(x, y, r, dot);
        }
    }

    static void Fireflies(MotifBrush b)
    {
        var color = b.Or(new SKColor(0xD8, 0xFF, 0x6A));
        // Here too the core's colour is fixed and the motif's colour tints the halo, which is five
        // times as wide as the core.
        using var dot = ArtShapes.Fill(new SKColor(0xF8, 0xFF, 0xD0));
        foreach (var (x, y, i) in Spread(b, b.Size / 2))
        {
            float r = b.Size * (i % 2 == 0 ? 0.03f : 0.022f);
            ArtShapes.Glow(b.Canvas, x, y, r * 5f, color, 0.85f);
            b.Canvas.DrawCircle(x, y, r, dot);
        }
    }

    static void Petals(MotifBrush b)
    {
        var color = b.Or(new SKColor(0xFF, 0xB0, 0xCC));
        using var fill = ArtShapes.Fill(color);
        using var edge = ArtShapes.Stroke(ArtShapes.Darken(color, 0.3f), b.Size * 0.008f);
        foreach (var (x, y, _) in Spread(b, b.Size / 2))
        {
            float s = b.Size * b.Rng.Range(0.07f, 0.1f);
            b.Canvas.Save();
            b.Canvas.Translate(x, y);
            b.Canvas.RotateDegrees(b.Rng.Range(0f, 360f));
            // The petal is centred on the moved origin, so the free turn spins it in place; s is
            // half its length, and it is 0.6 as wide as long.
            var oval = new SKRect(-s, -s * 0.6f, s, s * 0.6f);
            b.Canvas.DrawOval(oval, fill);
            b.Canvas.DrawOval(oval, edge);
            b.Canvas.Restore();
        }
    }
}
