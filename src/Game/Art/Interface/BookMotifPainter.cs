/*
 * Draws the emblem for a book's cover. Paint picks one private method by the book's number, and
 * each builds its picture from fractions of s around (x, y), so an emblem keeps its shape at any
 * size; only the outline has a smallest width. Parts are painted from back to front, and many rely
 * on a later part to hide their ends. On the canvas y grows downwards, so a minus sign in a height
 * or an angle means up. The methods keep no state and take no random numbers.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The gold emblem pressed into each book's cover, after its title: I Origin an egg about to
/// hatch, II Growth a sprout, III Discovery a compass rose, IV Surviving a campfire,
/// V Establishment a cottage, VI Self-Awareness an open eye.
/// </summary>
internal static class BookMotifPainter
{
    /// <summary>Draws the emblem of book <paramref name="book"/> (0 .. 5) in a box <paramref name="s"/> wide centred at (x, y).</summary>
    public static void Paint(SKCanvas c, int book, float x, float y, float s)
    {
        // The order must match the numerals and leathers in BookCoverPainter. Book 5 has no case
        // of its own: default draws the eye for it and for any other number outside 0 to 4.
        switch (book)
        {
            case 0: Egg(c, x, y, s); break;
            case 1: Sprout(c, x, y, s); break;
            case 2: Compass(c, x, y, s); break;
            case 3: Campfire(c, x, y, s); break;
            case 4: Cottage(c, x, y, s); break;
            default: Eye(c, x, y, s); break;
        }
    }

    /// <summary>
    /// The outline is 3.5% of the emblem's width: about 3 at s = 86. Below roughly s = 57 it stays
    /// at 2, so it does not fade away on small pictures.
    /// </summary>
    static float Line(float s) => Math.Max(2f, s * 0.035f);

    static void Egg(SKCanvas c, float x, float y, float s)
    {
        using var b = new SKPathBuilder();
        // The egg's centre is lowered by 0.06 of s to leave room for the rays above. With s = 100
        // the shell runs from y - 30 to y + 42.
        float ey = y + s * 0.06f, rx = s * 0.27f, ry = s * 0.36f;
        b.MoveTo(x, ey - ry);
        // Four curves go clockwise from the top, and the last two mirror the first two. They meet
        // at 0.35 of ry below the centre, where the egg is about widest, which gives it a narrow
        // top and a blunt foot.
        b.CubicTo(x + rx * 0.95f, ey - ry, x + rx * 1.05f, ey + ry * 0.35f, x + rx, ey + ry * 0.35f);
        b.CubicTo(x + rx, ey + ry * 0.9f, x + rx * 0.5f, ey + ry, x, ey + ry);
        b.CubicTo(x - rx * 0.5f, ey + ry, x - rx, ey + ry * 0.9f, x - rx, ey + ry * 0.35f);
        b.CubicTo(x - rx * 1.05f, ey + ry * 0.35f, x - rx * 0.95f, ey - ry, x, ey - ry);
        b.Close();
        using var egg = b.Detach();
        UiPaint.Gold(c, egg, Line(s));
        // The crack, with light coming through it.
        using var crack = new SKPathBuilder();
        float cy = ey - ry * 0.05f;
        // The zigzag stops at 0.95 of rx on both sides, so the crack does not run out past the
        // shell.
        crack.MoveTo(x - rx * 0.95f, cy);
        crack.LineTo(x - rx * 0.5f, cy - ry * 0.18f);
        crack.LineTo(x - rx * 0.1f, cy + ry * 0.1f);
        crack.LineTo(x + rx * 0.3f, cy - ry * 0.2f);
        crack.LineTo(x + rx * 0.95f, cy + ry * 0.02f);
        using var cp = crack.Detach();
        UiPaint.Stroke(c, cp, ArtPalette.Outline, Line(s) * 1.6f);
        // The white line is 0.6 of a line wide inside a dark one of 1.6, so the crack has dark
        // edges of half a line.
        using var light = ArtShapes.Stroke(SKColors.White.Fade(0.9f), Line(s) * 0.6f);
        c.DrawPath(cp, light);
        using var ray = ArtShapes.Stroke(ArtPalette.GoldPale, Line(s) * 1.2f);
        using var rayLine = ArtShapes.Stroke(ArtPalette.Outline, Line(s) * 2.8f);
        // Angles are in degrees, with -90 straight up and the other two 35 to either side.
        foreach (float a in new[] { -125f, -90f, -55f })
        {
            float r = a * MathF.PI / 180f;
            // The rays start outside the shell, whose top is ry from the centre. For s = 100 the
            // upright one runs from 41.8 to 49.7 above ey, so its tip, at y - 43.7, is still
            // inside the box.
            var p0 = new SKPoint(x + MathF.Cos(r) * ry * 1.2f, ey + MathF.Sin(r) * ry * 1.16f);
            var p1 = new SKPoint(x + MathF.Cos(r) * ry * 1.42f, ey + MathF.Sin(r) * ry * 1.38f);
            // The wider dark line goes first, leaving 0.8 of a line as an outline along both sides
            // of the pale ray.
            c.DrawLine(p0, p1, rayLine);
            c.DrawLine(p0, p1, ray);
        }
    }

    static void Sprout(SKCanvas c, float x, float y, float s)
    {
        using (var stem = new SKPathBuilder())
        {
            // The stem's foot is at y + 0.3s, just under the mound's crest at y + 0.27s, so the
            // mound painted last buries it.
            stem.MoveTo(x, y + s * 0.3f);
            stem.QuadTo(x - s * 0.06f, y, x + s * 0.02f, y - s * 0.16f);
            using var p = stem.Detach();
            // Adding two lines to the stem's width leaves one line of outline on each side of the
            // gold.
            UiPaint.Stroke(c, p, ArtPalette.Outline, s * 0.1f + Line(s) * 2);
            UiPaint.Stroke(c, p, ArtPalette.Gold, s * 0.1f);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // The left leaf starts lower and is shorter, so the sprout is not a mirror image. With
            // s = 100 it leaves the stem at y - 8 and is 38 long, against y - 18 and 42 on the
            // right.
            float lx = x + s * 0.02f, ly = y - s * (side < 0 ? 0.08f : 0.18f), len = s * (side < 0 ? 0.38f : 0.42f);
            using var leaf = new SKPathBuilder();
            leaf.MoveTo(lx, ly);
            leaf.QuadTo(lx + side * len * 0.3f, ly - len * 0.55f, lx + side * len, ly - len * 0.42f);
            leaf.QuadTo(lx + side * len * 0.62f, ly + len * 0.12f, lx, ly);
            leaf.Close();
            using var p = leaf.Detach();
            UiPaint.Gold(c, p, Line(s));
            using var vein = ArtShapes.Stroke(new SKColor(0xB8, 0x6A, 0x1C), Line(s) * 0.8f);
            // The vein runs from 0.12 to 0.8 of the leaf's length, so it stops short of both the
            // stem and the tip.
            c.DrawLine(lx + side * len * 0.12f, ly - len * 0.06f, lx + side * len * 0.8f, ly - len * 0.36f, vein);
        }
        using var mound = new SKPathBuilder();
        mound.MoveTo(x - s * 0.36f, y + s * 0.38f);
        // A curve of this kind rises only halfway to its control point, so the crest is at y +
        // 0.27s and not at y + 0.16s.
        mound.QuadTo(x, y + s * 0.16f, x + s * 0.36f, y + s * 0.38f);
        mound.Close();
        using var m = mound.Detach();
        UiPaint.Gold(c, m, Line(s));
    }

    static void Compass(SKCanvas c, float x, float y, float s)
    {
        using (var ring = new SKPathBuilder())
        {
            ring.AddCircle(x, y, s * 0.36f, SKPathDirection.Clockwise);
            // The inner circle runs the opposite way, so the two windings cancel and the middle
            // stays open. In the same direction they would fill a whole disc instead of a band
            // from 0.29s to 0.36s.
            ring.AddCircle(x, y, s * 0.29f, SKPathDirection.CounterClockwise);
            using var p = ring.Detach();
            UiPaint.Gold(c, p, Line(s));
        }
        // This star is turned 45 degrees to give the short diagonal points. It comes first so that
        // the long points cover its middle.
        using (var small = UiPaint.Star(x, y, s * 0.3f, s * 0.07f, 4, 45f))
            UiPaint.Gold(c, small, Line(s));
        // The long points reach 0.48s, past the ring's 0.36s. The inner corners lie 0.1s out on
        // the diagonals, about 0.07s along each axis, and the shaded half of the north point ends
        // on one of them.
        using (var big = UiPaint.Star(x, y, s * 0.48f, s * 0.1f, 4))
            UiPaint.Gold(c, big, Line(s));
        // The north point is shaded on one side, as on a real rose.
        using (var half = UiPaint.Poly(new SKPoint(x, y - s * 0.48f), new SKPoint(x, y), new SKPoint(x + s * 0.1f * 0.7071f, y - s * 0.1f * 0.7071f)))
            UiPaint.Fill(c, half, new SKColor(0xB8, 0x6A, 0x1C).Fade(0.8f));
        using var pin = ArtShapes.Fill(ArtPalette.Outline);
        c.DrawCircle(x, y, s * 0.05f, pin);
    }

    static void Campfire(SKCanvas c, float x, float y, float s)
    {
        foreach (float turn in new[] { -18f, 18f })
        {
            c.Save();
            // The logs turn about y + 0.32s, which is their own middle, so they cross evenly in an
            // X. The second lies over the first.
            c.RotateDegrees(turn, x, y + s * 0.32f);
            using var log = UiPaint.RoundRect(new SKRect(x - s * 0.38f, y + s * 0.26f, x + s * 0.38f, y + s * 0.38f), s * 0.06f);
            UiPaint.Gold(c, log, Line(s));
            c.Restore();
        }
        using var b = new SKPathBuilder();
        float fy = y + s * 0.28f;
        // The outline runs clockwise from the tip: down the right side to the base, up the left to
        // a smaller tongue at (x - 0.14s, y - 0.26s), into a notch near the middle and back to the
        // tip. The flame comes after the logs, so its base overlaps them.
        b.MoveTo(x, y - s * 0.44f);
        b.CubicTo(x + s * 0.12f, y - s * 0.24f, x + s * 0.34f, y - s * 0.12f, x + s * 0.28f, y + s * 0.1f);
        b.CubicTo(x + s * 0.24f, y + s * 0.26f, x + s * 0.1f, fy, x, fy);
        b.CubicTo(x - s * 0.14f, fy, x - s * 0.28f, y + s * 0.2f, x - s * 0.28f, y + s * 0.04f);
        b.CubicTo(x - s * 0.28f, y - s * 0.1f, x - s * 0.18f, y - s * 0.16f, x - s * 0.14f, y - s * 0.26f);
        b.CubicTo(x - s * 0.08f, y - s * 0.16f, x - s * 0.06f, y - s * 0.1f, x - s * 0.02f, y - s * 0.08f);
        b.CubicTo(x + s * 0.02f, y - s * 0.2f, x - s * 0.02f, y - s * 0.32f, x, y - s * 0.44f);
        b.Close();
        using var flame = b.Detach();
        UiPaint.Gold(c, flame, Line(s));
        using var inner = new SKPathBuilder();
        inner.MoveTo(x + s * 0.02f, y - s * 0.06f);
        inner.CubicTo(x + s * 0.14f, y + s * 0.04f, x + s * 0.16f, y + s * 0.2f, x, y + s * 0.22f);
        inner.CubicTo(x - s * 0.14f, y + s * 0.2f, x - s * 0.12f, y + s * 0.06f, x + s * 0.02f, y - s * 0.06f);
        inner.Close();
        using var ip = inner.Detach();
        // The gradient spans the inner flame's own height, from y - 0.06s to y + 0.22s, so the
        // white is at its tip. It has no outline and reads as light, not as another piece.
        UiPaint.Fill(c, ip, ArtShapes.Vertical(y - s * 0.06f, y + s * 0.22f, new[] { SKColors.White, ArtPalette.GoldPale }));
    }

    static void Cottage(SKCanvas c, float x, float y, float s)
    {
        // The chimney reaches down to y - 0.1s, below the slope of the roof at that spot, so the
        // roof painted later hides its foot.
        using (var chimney = UiPaint.RoundRect(new SKRect(x + s * 0.14f, y - s * 0.36f, x + s * 0.26f, y - s * 0.1f), s * 0.02f))
            UiPaint.Gold(c, chimney, Line(s));
        var body = new SKRect(x - s * 0.3f, y - s * 0.06f, x + s * 0.3f, y + s * 0.38f);
        using (var wall = UiPaint.RoundRect(body, s * 0.03f))
            UiPaint.Gold(c, wall, Line(s));
        // The eaves reach 0.44s to each side against 0.3s for the wall, and hang 0.08s below the
        // wall's top edge, which covers the join.
        using (var roof = UiPaint.Poly(new SKPoint(x - s * 0.44f, y + s * 0.02f), new SKPoint(x, y - s * 0.4f), new SKPoint(x + s * 0.44f, y + s * 0.02f)))
        {
            // This stroke spreads 1.2 lines beyond the roof and rounds its three corners. The gold
            // that follows is given 0 where the other parts pass their line width, since the dark
            // edge is already there.
            using var round = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = Line(s) * 2.4f, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline };
            c.DrawPath(roof, round);
            UiPaint.Gold(c, roof, 0);
        }
        using var dark = ArtShapes.Fill(ArtPalette.Outline);
        c.DrawRoundRect(new SKRect(x - s * 0.2f, y + s * 0.12f, x - s * 0.04f, y + s * 0.38f), s * 0.06f, s * 0.06f, dark);
        var window = new SKRect(x + s * 0.06f, y + s * 0.06f, x + s * 0.22f, y + s * 0.22f);
        c.DrawRoundRect(window, s * 0.02f, s * 0.02f, dark);
        // The lit pane is 0.025s smaller on each side than the dark square, which leaves a frame:
        // at s = 100, 11 inside 16. The bars go on afterwards and split it in four.
        using (var lit = ArtShapes.Fill(ArtPalette.GoldPale))
            c.DrawRoundRect(UiPaint.Inset(window, s * 0.025f), s * 0.01f, s * 0.01f, lit);
        using var bars = ArtShapes.Stroke(ArtPalette.Outline, Line(s) * 0.7f);
        c.DrawLine(window.MidX, window.Top, window.MidX, window.Bottom, bars);
        c.DrawLine(window.Left, window.MidY, window.Right, window.MidY, bars);
    }

    static void Eye(SKCanvas c, float x, float y, float s)
    {
        // The eye is set 0.06s low to leave room for the rays. The lid curves reach half of their
        // control height, 0.195s, so the eye is 0.92s wide and 0.39s high.
        float w = s * 0.46f, lid = s * 0.3f, ey = y + s * 0.06f;
        using var b = new SKPathBuilder();
        b.MoveTo(x - w, ey);
        b.QuadTo(x, ey - lid * 1.3f, x + w, ey);
        b.QuadTo(x, ey + lid * 1.3f, x - w, ey);
        b.Close();
        using var eye = b.Detach();
        UiPaint.Gold(c, eye, Line(s));
        using var iris = ArtShapes.Fill(ArtPalette.Outline);
        // The circles shrink from 0.17s through 0.12s to 0.06s, leaving a gold ring between dark
        // edge and dark pupil. The largest still fits under the lids at 0.195s. The glint goes
        // last, across the pupil's upper left edge.
        c.DrawCircle(x, ey, s * 0.17f, iris);
        using (var ring = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(ey - s * 0.13f, ey + s * 0.13f, new[] { ArtPalette.GoldPale, ArtPalette.GoldDeep }) })
            c.DrawCircle(x, ey, s * 0.12f, ring);
        c.DrawCircle(x, ey, s * 0.06f, iris);
        using (var glint = ArtShapes.Fill(SKColors.White))
            c.DrawCircle(x - s * 0.045f, ey - s * 0.05f, s * 0.03f, glint);
        using var ray = ArtShapes.Stroke(ArtPalette.GoldLight, Line(s) * 1.2f);
        using var rayLine = ArtShapes.Stroke(ArtPalette.Outline, Line(s) * 2.8f);
        foreach (float a in new[] { -150f, -120f, -90f, -60f, -30f })
        {
            float r = a * MathF.PI / 180f;
            // Both ends lie on flattened circles, wider than high, following the lid's shape. The
            // upright ray runs from 0.3s to 0.44s above ey, clear of the lid and, at y - 0.38s,
            // inside the box.
            var p0 = new SKPoint(x + MathF.Cos(r) * s * 0.36f, ey + MathF.Sin(r) * s * 0.3f);
            var p1 = new SKPoint(x + MathF.Cos(r) * s * 0.5f, ey + MathF.Sin(r) * s * 0.44f);
            c.DrawLine(p0, p1, rayLine);
            c.DrawLine(p0, p1, ray);
        }
    }
}
