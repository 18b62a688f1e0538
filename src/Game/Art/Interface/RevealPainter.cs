/*
 * Paints two kinds of picture for the reveal: round bursts of light to go behind a find, and
 * smoking leftovers for a failure, which the caller gets as a painter from Failed and then runs.
 * The bursts scale from half the width; the failures are laid out on a 256 wide canvas and scaled
 * by s. Shared helpers add twinkles, coal lumps, smoke and embers. They draw from the caller's rng
 * as they go, so adding, removing or moving a step shifts the random values that later steps
 * receive.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The reveal's pictures: the burst of light behind a new item or creation, and the sorry results of a failed mixture.</summary>
internal static class RevealPainter
{
    /// <summary>
    /// Three steps of coal from lit to shaded, used in this order by Lump's gradient. CoalDark also
    /// backs the drawn face in CoalLump, and Smoke is the middle tone of a puff.
    /// </summary>
    static readonly SKColor CoalLight = new(0x8E, 0x7E, 0x9C);
    static readonly SKColor Coal = new(0x3A, 0x30, 0x44);
    static readonly SKColor CoalDark = new(0x1C, 0x16, 0x24);
    static readonly SKColor Smoke = new(0xB8, 0xB0, 0xC4);

    /// <summary>Behind a new ingredient: teal and gold rays, a soft halo and scattered twinkles.</summary>
    public static void IngredientBack(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // The radius comes from the width alone, so a canvas lower than it is wide cuts the burst
        // at top and bottom.
        float x = w / 2f, y = h / 2f, r = w / 2f;
        GoldenPainter.Rays(c, x, y, r, 18, ArtPalette.Teal, ArtPalette.TealPale, 0.5f);
        GoldenPainter.Rays(c, x, y, r * 0.7f, 18, ArtPalette.Gold, ArtPalette.GoldPale, 0.3f, 10f);
        Twinkles(c, rng, x, y, r, 16, ArtPalette.TealPale);
    }

    /// <summary>Behind a new creation: a richer gold burst with a ring of stars.</summary>
    public static void CreationBack(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float x = w / 2f, y = h / 2f, r = w / 2f;
        GoldenPainter.Rays(c, x, y, r, 24, ArtPalette.Gold, ArtPalette.GoldPale, 0.55f);
        GoldenPainter.Rays(c, x, y, r * 0.78f, 12, ArtPalette.Rose, new SKColor(0xFF, 0xD8, 0xE8), 0.35f, 7.5f);
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.02f, Color = ArtPalette.GoldPale.Fade(0.5f) })
            c.DrawCircle(x, y, r * 0.62f, ring);
        for (int i = 0; i < 12; i++)
        {
            // Twelve stars 30 degrees apart on the ring's own radius, so they sit on the line
            // drawn above. Even ones are larger: with r = 256 their points reach about 11.5, the
            // odd ones about 7.7. The path is built first but filled after its glow, which would
            // otherwise veil it.
            float a = i * MathF.PI / 6, d = r * 0.62f;
            using var star = UiPaint.Star(x + d * MathF.Cos(a), y + d * MathF.Sin(a), r * (i % 2 == 0 ? 0.045f : 0.03f), r * (i % 2 == 0 ? 0.02f : 0.014f));
            ArtShapes.Glow(c, x + d * MathF.Cos(a), y + d * MathF.Sin(a), r * 0.08f, ArtPalette.GoldPale, 0.6f);
            UiPaint.Fill(c, star, ArtPalette.GoldPale);
        }
        Twinkles(c, rng, x, y, r, 22, ArtPalette.GoldPale);
    }

    static void Twinkles(SKCanvas c, ArtRandom rng, float x, float y, float r, int count, SKColor tint)
    {
        for (int i = 0; i < count; i++)
        {
            // Distance is picked evenly between 0.3 and 0.85 of r, which leaves the centre free
            // for the item and crowds the twinkles somewhat toward the inside. Each twinkle takes
            // five values from rng: angle, distance, size, colour and strength.
            float a = rng.Range(0f, MathF.PI * 2), d = r * rng.Range(0.3f, 0.85f);
            ArtShapes.Sparkle(c, x + d * MathF.Cos(a), y + d * MathF.Sin(a), r * rng.Range(0.015f, 0.04f), rng.Chance(0.5f) ? SKColors.White : tint, rng.Range(0.5f, 1f));
        }
    }

    /// <summary>
    /// Hands back the method without running it. Any number other than 0 and 1, negative ones
    /// included, gives the heap, so no variant throws.
    /// </summary>
    public static Action<SKCanvas, int, int, ArtRandom> Failed(int variant) => variant switch
    {
        0 => CoalLump,
        1 => BurntPuddle,
        _ => CoalHeap,
    };

    /// <summary>A sulking lump of coal, still smoking, embers in its cracks.</summary>
    static void CoalLump(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float s = w / 256f;
        // The smoke goes first so the lump covers its lower end and it seems to rise from behind.
        // The face comes last, on top of the coal.
        SmokePuffs(c, rng, w * 0.5f, 66 * s, s);
        Lump(c, rng, w * 0.5f, 168 * s, 86 * s, 66 * s);
        // Dizzy eyes: the mixture did not take it well.
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = w * 0.5f + side * 28 * s, ey = 160 * s;
            // Two separate strokes in one path: the second MoveTo lifts the pen, so the arms of
            // the cross aren't joined. Detach hands over the finished path, which is disposed
            // apart from the builder.
            using var x = new SKPathBuilder();
            x.MoveTo(ex - 9 * s, ey - 9 * s);
            x.LineTo(ex + 9 * s, ey + 9 * s);
            x.MoveTo(ex + 9 * s, ey - 9 * s);
            x.LineTo(ex - 9 * s, ey + 9 * s);
            using var p = x.Detach();
            // A wide dark stroke under a narrower white one leaves a dark edge of 2.5 * s on both
            // sides, which keeps the face readable on the lighter coal. The mouth does the same.
            UiPaint.Stroke(c, p, CoalDark, 10 * s);
            UiPaint.Stroke(c, p, SKColors.White.Fade(0.9f), 5f * s);
        }
        using var mouth = new SKPathBuilder();
        mouth.MoveTo(w * 0.5f - 14 * s, 196 * s);
        // The control point lies above the ends, and y grows downward, so the mouth bends into a
        // frown: the ends are at 196 and the middle of the curve at 190.
        mouth.QuadTo(w * 0.5f, 184 * s, w * 0.5f + 14 * s, 196 * s);
        using var m = mouth.Detach();
        UiPaint.Stroke(c, m, CoalDark, 9 * s);
        UiPaint.Stroke(c, m, SKColors.White.Fade(0.9f), 4.5f * s);
    }

    /// <summary>A scorched puddle of sludge with a burst bubble and a curl of smoke.</summary>
    static void BurntPuddle(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float s = w / 256f, cx = w * 0.5f;
        SmokePuffs(c, rng, cx + 10 * s, 74 * s, s);
        ArtShapes.OvalGlow(c, cx, 196 * s, 110 * s, 26 * s, ArtPalette.Ink, 0.5f);
        using var b = new SKPathBuilder();
        float y = 186 * s;
        // The outline runs clockwise on screen from the left end, over the top and back under, and
        // the last curve returns to the starting point. Heights are offsets from y, with negative
        // ones above it.
        b.MoveTo(cx - 104 * s, y);
        b.CubicTo(cx - 110 * s, y - 40 * s, cx - 50 * s, y - 52 * s, cx - 20 * s, y - 40 * s);
        b.CubicTo(cx + 10 * s, y - 60 * s, cx + 90 * s, y - 50 * s, cx + 100 * s, y - 16 * s);
        b.CubicTo(cx + 120 * s, y + 10 * s, cx + 80 * s, y + 28 * s, cx + 40 * s, y + 22 * s);
        b.CubicTo(cx + 20 * s, y + 34 * s, cx - 30 * s, y + 34 * s, cx - 50 * s, y + 22 * s);
        b.CubicTo(cx - 90 * s, y + 30 * s, cx - 110 * s, y + 18 * s, cx - 104 * s, y);
        b.Close();
        using var puddle = b.Detach();
        UiPaint.Stroke(c, puddle, ArtPalette.Outline, UiPaint.Line * 2 * s);
        UiPaint.Fill(c, puddle, ArtShapes.Vertical(y - 56 * s, y + 34 * s, new[] { new SKColor(0x6A, 0x58, 0x4A), new SKColor(0x3E, 0x30, 0x2C), new SKColor(0x1E, 0x16, 0x16) }));
        // The gradient reaches zero at y - 20 * s, just before the oval's bottom at y - 18 * s, so
        // the gleam fades out without a lower edge.
        using (var gleam = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(y - 50 * s, y - 20 * s, new[] { SKColors.White.Fade(0.35f), SKColors.White.Fade(0f) }) })
            c.DrawOval(cx - 30 * s, y - 30 * s, 50 * s, 12 * s, gleam);
        // A bubble that burst, and one about to.
        using (var rim = ArtShapes.Stroke(new SKColor(0x8A, 0x78, 0x6A), 4 * s))
        {
            c.DrawOval(cx + 42 * s, y - 14 * s, 18 * s, 8 * s, rim);
        }
        // The dome comes after the puddle and its gradient matches its own top and bottom, 52 and
        // 20 above y, so it reads as a separate swelling.
        using (var dome = UiPaint.Circle(cx - 46 * s, y - 36 * s, 16 * s))
        {
            UiPaint.Stroke(c, dome, ArtPalette.Outline, 6 * s);
            UiPaint.Fill(c, dome, ArtShapes.Vertical(y - 52 * s, y - 20 * s, new[] { new SKColor(0x7A, 0x68, 0x5A), new SKColor(0x3E, 0x30, 0x2C) }));
            using var glint = ArtShapes.Fill(SKColors.White.Fade(0.7f));
            c.DrawCircle(cx - 52 * s, y - 42 * s, 4 * s, glint);
        }
        Embers(c, rng, cx, y - 10 * s, 90 * s, 20 * s, 5, s);
    }

    /// <summary>A little heap of coal lumps giving off a lot of smoke.</summary>
    static void CoalHeap(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float s = w / 256f, cx = w * 0.5f;
        SmokePuffs(c, rng, cx - 20 * s, 60 * s, s * 1.1f);
        // The two lower lumps come first, and the third, higher up, overlaps them and so seems to
        // rest on top.
        Lump(c, rng, cx + 44 * s, 176 * s, 52 * s, 42 * s);
        Lump(c, rng, cx - 50 * s, 182 * s, 56 * s, 40 * s);
        Lump(c, rng, cx - 4 * s, 134 * s, 58 * s, 46 * s);
    }

    /// <summary>
    /// Paints one rough lump centred on x, y with half sizes rx and ry. It takes eighteen values
    /// from rng, two for each corner, before anything is drawn.
    /// </summary>
    static void Lump(SKCanvas c, ArtRandom rng, float x, float y, float rx, float ry)
    {
        const int corners = 9;
        var pts = new SKPoint[corners];
        for (int i = 0; i < corners; i++)
        {
            // Corners are 40 degrees apart and shift by at most 0.15 radians, about 8.6 degrees,
            // so neighbours keep at least 22 degrees between them and the outline can't cross
            // itself. A much larger shift would break that.
            float a = i * 2 * MathF.PI / corners + rng.Range(-0.15f, 0.15f);
            float k = rng.Range(0.82f, 1.08f);
            pts[i] = new SKPoint(x + rx * k * MathF.Cos(a), y + ry * k * MathF.Sin(a));
        }
        using var lump = UiPaint.Poly(pts);
        // A pale halo, so the dark lump still stands out on the reveal's dark backdrop.
        ArtShapes.Glow(c, x, y - ry * 0.1f, rx * 1.6f, ArtPalette.Mauve, 0.45f);
        UiPaint.Shadow(c, lump, ry * 0.14f, ry * 0.1f, 0.5f);
        // Wider than the body's stroke by twice UiPaint.Line, so one line's width of outline shows
        // all round. The round joins and the shared rx * 0.16 blunt the sharp corners of the
        // polygon.
        using (var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = rx * 0.16f + UiPaint.Line * 2, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline })
            c.DrawPath(lump, line);
        using (var body = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = rx * 0.16f, StrokeJoin = SKStrokeJoin.Round })
        {
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(x - rx * 0.3f, y - ry * 0.45f), rx * 1.6f, new[] { CoalLight, Coal, CoalDark }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(lump, body);
        }
        // A cool rim of light on the upper left, facets catching it, and embers in the cracks.
        c.Save();
        // The clip is set before the shift, so it stays on the lump while the stroke moves right
        // and down. The light then falls inside the upper left edge, and at the lower right it is
        // pushed out and cut away. Restore undoes both.
        c.ClipPath(lump, SKClipOperation.Intersect, true);
        using (var rimLight = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rx * 0.12f, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0xC8, 0xB8, 0xE8).Fade(0.55f) })
        {
            c.Translate(rx * 0.06f, ry * 0.08f);
            c.DrawPath(lump, rimLight);
        }
        c.Restore();
        using (var facet = ArtShapes.Stroke(new SKColor(0x9A, 0x8C, 0xA8).Fade(0.7f), Math.Max(2f, rx * 0.05f)))
        {
            // Points 5 and 6 lie near 200 and 240 degrees, the upper left with y pointing down,
            // where the light falls. Point 1, near 40 degrees, starts the crack at the lower
            // right. These indexes assume nine corners.
            c.DrawLine(pts[5], new SKPoint(x - rx * 0.1f, y - ry * 0.1f), facet);
            c.DrawLine(pts[6], new SKPoint(x - rx * 0.1f, y - ry * 0.1f), facet);
        }
        using var crack = new SKPathBuilder();
        crack.MoveTo(pts[1].X - rx * 0.15f, pts[1].Y - ry * 0.1f);
        crack.LineTo(x + rx * 0.25f, y + ry * 0.15f);
        crack.LineTo(x + rx * 0.05f, y + ry * 0.45f);
        using var cp = crack.Detach();
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rx * 0.16f, StrokeCap = SKStrokeCap.Round, Color = ArtPalette.Ember.Fade(0.6f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rx * 0.06f) })
            c.DrawPath(cp, glow);
        // The floor of 2 takes over when rx is below 40, so the glowing line doesn't thin away on
        // small lumps.
        UiPaint.Stroke(c, cp, ArtPalette.Peach, Math.Max(2f, rx * 0.05f));
    }

    static void SmokePuffs(SKCanvas c, ArtRandom rng, float x, float y, float s)
    {
        // Each entry is offset x, offset y and radius, from the lowest puff up. They shrink
        // overall toward the top and swing from side to side; rng moves them sideways by up to 4,
        // so the column's height stays fixed.
        var puffs = new[] { (0f, 40f, 26f), (-22f, 18f, 22f), (18f, 4f, 24f), (-6f, -24f, 18f), (14f, -44f, 12f) };
        foreach (var (dx, dy, r) in puffs)
        {
            float px = x + (dx + rng.Range(-4f, 4f)) * s, py = y + dy * s;
            using var puff = UiPaint.Circle(px, py, r * s);
            UiPaint.Fill(c, puff, SKShader.CreateRadialGradient(new SKPoint(px - r * 0.3f * s, py - r * 0.3f * s), r * 1.3f * s,
                new[] { new SKColor(0xE8, 0xE2, 0xF0).Fade(0.85f), Smoke.Fade(0.7f), new SKColor(0x7A, 0x70, 0x88).Fade(0.5f) }, null, SKShaderTileMode.Clamp));
        }
    }

    static void Embers(SKCanvas c, ArtRandom rng, float x, float y, float rx, float ry, int count, float s)
    {
        for (int i = 0; i < count; i++)
        {
            // Spreads the embers over a rectangle of half sizes rx and ry around x, y. The size of
            // the dots and their glow comes from s, not from the spread.
            float ex = x + rng.Range(-rx, rx), ey = y + rng.Range(-ry, ry);
            ArtShapes.Glow(c, ex, ey, 9 * s, ArtPalette.Ember, 0.7f);
            using var dot = ArtShapes.Fill(ArtPalette.Peach);
            c.DrawCircle(ex, ey, 2.5f * s, dot);
        }
    }
}
