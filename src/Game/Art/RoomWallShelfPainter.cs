/*
 * Fills a shelf from left to right with random things, then paints the plank over their feet.
 * Shelf asks PickKind for a kind number, checks its greatest width with WidestOf, and calls the
 * matching painter, which stands the thing on the given floor height and returns the width it
 * took. A kind's number therefore has to mean the same in PickKind's weights, in WidestOf and in
 * Shelf's switch. The generator passed in supplies all the variety, so the order of draws matters.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The wall's shelf and what stands on it: jars, bottles, books, flasks and a candle.</summary>
internal static class RoomWallShelfPainter
{
    public static void Shelf(SKCanvas canvas, float left, float right, float top, ArtRandom rng)
    {
        // Things on the shelf first, so the plank's front edge overlaps their feet.
        float x = left + 22;
        // Matches no kind, so the first pick is free.
        int last = -1;
        while (true)
        {
            int kind = PickKind(rng, last);
            // A thing's real width is known only once it is drawn, so the greatest is tested. If
            // it does not fit, a bottle is tried, even right after another bottle, and if that
            // fails the shelf is full. With right at 1000 the limit is 982: at x = 900 books could
            // reach 1100, but a bottle reaches 966 at most.
            if (x + WidestOf(kind) > right - 18) kind = 1;
            if (x + WidestOf(kind) > right - 18) break;
            float used = kind switch
            {
                0 => Jar(canvas, x, top, rng),
                1 => TallBottle(canvas, x, top, rng),
                2 => Books(canvas, x, top, rng),
                3 => LittleFlask(canvas, x, top, rng),
                _ => CandleOnShelf(canvas, x, top),
            };
            // Moves on by the width really used, not the greatest, so narrow things leave no
            // holes.
            x += used + rng.Range(8f, 20f);
            last = kind;
        }
        var plank = new SKRect(left, top, right, top + 30);
        using (var shadow = ArtShapes.Soft(SKColors.Black.Fade(0.55f), 12))
            canvas.DrawRect(new SKRect(left + 10, top + 24, right - 10, top + 60), shadow);
        // Brackets go in before the plank, which covers their top 2 units and hides the join.
        foreach (float bx in new[] { left + 50, right - 50 })
        {
            using var bracket = new SKPaint { IsAntialias = true, Color = ArtPalette.WoodDark };
            using var b = new SKPathBuilder();
            b.MoveTo(bx - 12, top + 28); b.LineTo(bx + 12, top + 28); b.LineTo(bx + 12, top + 100); b.QuadTo(bx + 8, top + 50, bx - 12, top + 40); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, bracket);
        }
        using (var wood = new SKPaint { IsAntialias = true })
        {
            wood.Shader = ArtShapes.Vertical(plank.Top, plank.Bottom, new[] { ArtPalette.WoodLight, ArtPalette.Wood, ArtPalette.WoodDark });
            canvas.DrawRoundRect(plank, 6, 6, wood);
        }
        using var edge = ArtShapes.Stroke(new SKColor(0xC8, 0x8E, 0x60, 0xA0), 2.5f);
        canvas.DrawLine(left + 6, top + 3, right - 6, top + 3, edge);
    }

    // Jars and bottles most often, a candle now and then, never the same thing twice running.
    static int PickKind(ArtRandom rng, int last)
    {
        // The weights must add up to the 11 in the roll below, which leaves out 11 itself; a
        // larger roll would run off the table. A roll of 7 loses 3, then 3 again, and the 1 left
        // is under 2, so it picks kind 2.
        int[] weights = { 3, 3, 2, 2, 1 };
        while (true)
        {
            int roll = rng.Range(0, 11), kind = 0;
            while (roll >= weights[kind]) roll -= weights[kind++];
            // A repeat is rolled again, so the other kinds keep their odds among themselves: after
            // a jar, a bottle has 3 chances in 8.
            if (kind != last) return kind;
        }
    }

    /// <summary>
    /// Each value must be no less than its painter can return, or a thing could run past the
    /// shelf's end margin. Books are the widest: five at 34, four gaps of 1 and a lean of 20 make
    /// 194, under the 200 here.
    /// </summary>
    static float WidestOf(int kind) => kind switch { 0 => 112, 1 => 66, 2 => 200, 3 => 86, _ => 40 };

    static readonly SKColor[] PotionColors =
    {
        ArtPalette.Teal, ArtPalette.Rose, ArtPalette.Gold, new SKColor(0xA8, 0x7C, 0xF0), ArtPalette.Green, new SKColor(0x5A, 0xB4, 0xF0),
    };

    /// <summary>
    /// As with the other things, x is the left edge and floor the height it stands on. The returned
    /// width is the body's alone; the glow spreads further and may tint what already stands beside
    /// it.
    /// </summary>
    static float Jar(SKCanvas canvas, float x, float floor, ArtRandom rng)
    {
        float w = rng.Range(80f, 110f), h = rng.Range(90f, 124f);
        var body = new SKRect(x, floor - h, x + w, floor);
        var color = rng.Pick(PotionColors);
        ArtShapes.Glow(canvas, body.MidX, body.MidY + h * 0.15f, w * 0.9f, color, 0.3f);
        using (var glass = ArtShapes.Fill(new SKColor(0xC8, 0xB8, 0xE8, 0x40)))
            canvas.DrawRoundRect(body, w * 0.3f, w * 0.3f, glass);
        // The liquid's surface lies 30 to 50 per cent of the way down, so a jar 100 high is filled
        // to between 50 and 70.
        var fill = new SKRect(body.Left + 5, body.Top + h * rng.Range(0.3f, 0.5f), body.Right - 5, body.Bottom - 4);
        using (var liquid = new SKPaint { IsAntialias = true })
        {
            liquid.Shader = ArtShapes.Vertical(fill.Top, fill.Bottom, new[] { ArtShapes.Lighten(color, 0.35f), color, ArtShapes.Darken(color, 0.4f) });
            canvas.DrawRoundRect(fill, w * 0.25f, w * 0.25f, liquid);
        }
        using (var rim = ArtShapes.Stroke(ArtPalette.Outline.Fade(0.7f), 3f))
            canvas.DrawRoundRect(body, w * 0.3f, w * 0.3f, rim);
        using (var lid = new SKPaint { IsAntialias = true })
        {
            lid.Shader = ArtShapes.Vertical(body.Top - 18, body.Top + 4, new[] { ArtPalette.WoodLight, ArtPalette.Wood });
            canvas.DrawRoundRect(new SKRect(body.Left + w * 0.1f, body.Top - 18, body.Right - w * 0.1f, body.Top + 4), 6, 6, lid);
        }
        // A paper label.
        using (var label = ArtShapes.Fill(new SKColor(0xF2, 0xE2, 0xC0)))
            canvas.DrawRoundRect(new SKRect(body.Left + w * 0.22f, body.MidY - 8, body.Right - w * 0.22f, body.MidY + 18), 3, 3, label);
        using (var shine = ArtShapes.Fill(SKColors.White.Fade(0.55f)))
            canvas.DrawRoundRect(new SKRect(body.Left + 9, body.Top + 12, body.Left + 17, body.Bottom - 18), 4, 4, shine);
        return w;
    }

    static float TallBottle(SKCanvas canvas, float x, float floor, ArtRandom rng)
    {
        float w = rng.Range(48f, 64f), h = rng.Range(104f, 136f);
        var color = rng.Pick(PotionColors);
        float cx = x + w / 2;
        ArtShapes.Glow(canvas, cx, floor - h * 0.35f, w * 1.3f, color, 0.35f);
        using (var glass = new SKPaint { IsAntialias = true })
        {
            // One gradient across the full width serves both body and neck, so the light falls on
            // them alike.
            glass.Shader = ArtShapes.Horizontal(x, x + w, new[] { ArtShapes.Lighten(color, 0.4f), color, ArtShapes.Darken(color, 0.5f) });
            canvas.DrawRoundRect(new SKRect(x, floor - h * 0.65f, x + w, floor), w * 0.3f, w * 0.3f, glass);
            // The neck takes the top 40 per cent and the body the bottom 65, so they overlap and
            // show no gap. At 120 high that is 48 and 78, an overlap of 6.
            canvas.DrawRect(cx - w * 0.17f, floor - h, w * 0.34f, h * 0.4f, glass);
        }
        using (var cork = ArtShapes.Fill(new SKColor(0xC8, 0x94, 0x62)))
            canvas.DrawRoundRect(new SKRect(cx - w * 0.22f, floor - h - 14, cx + w * 0.22f, floor - h + 4), 4, 4, cork);
        using (var outline = ArtShapes.Stroke(ArtPalette.Outline.Fade(0.7f), 3f))
            canvas.DrawRoundRect(new SKRect(x, floor - h * 0.65f, x + w, floor), w * 0.3f, w * 0.3f, outline);
        using (var shine = ArtShapes.Fill(SKColors.White.Fade(0.5f)))
            canvas.DrawRoundRect(new SKRect(x + 7, floor - h * 0.58f, x + 13, floor - 12), 3, 3, shine);
        return w;
    }

    static float Books(SKCanvas canvas, float x, float floor, ArtRandom rng)
    {
        var covers = new[] { new SKColor(0x8A, 0x2E, 0x4A), new SKColor(0x2E, 0x5A, 0x7A), new SKColor(0x4A, 0x6E, 0x3A), new SKColor(0x6A, 0x3A, 0x8A), new SKColor(0xA8, 0x6A, 0x2E) };
        int n = rng.Range(3, 6);
        float bx = x;
        for (int i = 0; i < n; i++)
        {
            float bw = rng.Range(24f, 34f), bh = rng.Range(106f, 148f);
            var c = rng.Pick(covers);
            // Only the last book may lean, as one in the middle would fall across its neighbour.
            // The chance is drawn for that book alone.
            bool lean = i == n - 1 && rng.Chance(0.6f);
            canvas.Save();
            // Turns about the book's lower left corner, so it tips right, away from the others.
            // Its other lower corner dips by up to about 8, which the plank covers afterwards.
            if (lean) canvas.RotateDegrees(14, bx, floor);
            using (var spine = new SKPaint { IsAntialias = true })
            {
                spine.Shader = ArtShapes.Horizontal(bx, bx + bw, new[] { ArtShapes.Lighten(c, 0.25f), c, ArtShapes.Darken(c, 0.35f) });
                canvas.DrawRoundRect(new SKRect(bx, floor - bh, bx + bw, floor), 3, 3, spine);
            }
            using (var band = ArtShapes.Fill(ArtPalette.Gold.Fade(0.85f)))
            {
                canvas.DrawRect(bx + 2, floor - bh + 12, bw - 4, 4, band);
                canvas.DrawRect(bx + 2, floor - 20, bw - 4, 4, band);
            }
            canvas.Restore();
            // A leaning book claims 20 more for its tilt, while upright ones stand 1 apart. The
            // total returned includes this.
            bx += bw + (lean ? 20 : 1);
        }
        return bx - x;
    }

    static float LittleFlask(SKCanvas canvas, float x, float floor, ArtRandom rng)
    {
        const float r = 38;
        ArtShapes.Flask(canvas, x + r + 4, floor - r, r, rng.Pick(PotionColors), rng.Range(0.4f, 0.75f), 4f, rng);
        // The flask's 76 across plus 4 clear on either side, which is why its centre is at x + r +
        // 4.
        return r * 2 + 8;
    }

    static float CandleOnShelf(SKCanvas canvas, float x, float floor)
    {
        ArtShapes.Candle(canvas, x + 20, floor - 2, 62);
        // The candle has a fixed size and stands in the middle of these 40 units, so it needs no
        // generator.
        return 40;
    }
}
