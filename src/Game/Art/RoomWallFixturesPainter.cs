/*
 * Paints three separate wall fixtures straight onto the caller's canvas, in the caller's
 * coordinates and with no scaling. Each method works from back to front, glows and shadows first,
 * and shares no state with the others. Window is the involved one: it lays the beam and stones,
 * clips to the round pane for the view outside, then lifts the clip to draw the bars. Window and
 * Chart vary with the generator they are given, while Sconce comes out the same each time.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>What is fixed to the alchemist's wall: the round moonlit window, the pinned chart and the candle sconce.</summary>
internal static class RoomWallFixturesPainter
{
    /// <summary>
    /// The point given is the middle of the 44 by 120 plate. The arm's end, the middle of the cup
    /// and the candle all share x + 60, so they have to move together.
    /// </summary>
    public static void Sconce(SKCanvas canvas, float x, float y)
    {
        using (var plate = new SKPaint { IsAntialias = true })
        {
            plate.Shader = ArtShapes.Vertical(y - 60, y + 60, new[] { new SKColor(0x5A, 0x4A, 0x66), new SKColor(0x22, 0x1A, 0x2A) });
            canvas.DrawRoundRect(new SKRect(x - 22, y - 60, x + 22, y + 60), 18, 18, plate);
        }
        using (var arm = ArtShapes.Stroke(new SKColor(0x2A, 0x20, 0x32), 9f))
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x, y + 30); b.QuadTo(x + 10, y + 70, x + 60, y + 46);
            using var p = b.Detach();
            canvas.DrawPath(p, arm);
        }
        using (var cup = ArtShapes.Fill(new SKColor(0x3A, 0x2E, 0x44)))
            canvas.DrawRoundRect(new SKRect(x + 34, y + 34, x + 86, y + 50), 6, 6, cup);
        ArtShapes.Candle(canvas, x + 60, y + 36, 60);
    }

    /// <summary>
    /// The point is the pane's centre and r its radius. The frame follows r, but the moon, rooftops
    /// and lit windows have fixed sizes, so another radius changes how they fill the pane.
    /// </summary>
    public static void Window(SKCanvas canvas, float x, float y, float r, ArtRandom rng)
    {
        ArtShapes.Glow(canvas, x, y, r * 2.2f, ArtPalette.Moon, 0.18f);
        // The beam of moonlight falling towards the floor.
        using (var shaft = new SKPaint { IsAntialias = true })
        {
            // The beam fades out at 1700, a fixed height on the canvas and not a distance from the
            // window, so y must be less than that. Its top starts at the window's middle and is
            // hidden by the stones and sky painted over it.
            shaft.Shader = ArtShapes.Vertical(y, 1700, new[] { ArtPalette.Moon.Fade(0.13f), ArtPalette.Moon.Fade(0f) });
            using var b = new SKPathBuilder();
            // The foot shifts 160 on the left and 260 on the right, so the beam leans right and
            // widens by 100. With r at 260 it goes from 468 wide to 568.
            b.MoveTo(x - r * 0.9f, y); b.LineTo(x + r * 0.9f, y); b.LineTo(x + r * 0.9f + 260, 1700); b.LineTo(x - r * 0.9f + 160, 1700); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, shaft);
        }
        // Stone surround made of wedge blocks.
        float outer = r + 62;
        ArtShapes.Glow(canvas, x + 6, y + 14, outer + 30, SKColors.Black, 0.6f, core: 0.82f);
        int stones = 16;
        using var wedge = new SKPaint { IsAntialias = true };
        for (int i = 0; i < stones; i++)
        {
            // Each stone has 22.5 degrees and gives up 1.2 at either end for the joint. The first
            // runs from 1.2 to 21.3.
            float a0 = i * 360f / stones + 1.2f, a1 = (i + 1) * 360f / stones - 1.2f;
            using var b = new SKPathBuilder();
            b.ArcTo(new SKRect(x - outer, y - outer, x + outer, y + outer), a0, a1 - a0, true);
            // The inner arc runs backwards, from a1 to a0, and is joined to the outer one by a
            // straight side. Running it forwards would cross the outline over itself.
            b.ArcTo(new SKRect(x - r - 6, y - r - 6, x + r + 6, y + r + 6), a1, a0 - a1, false);
            b.Close();
            using var p = b.Detach();
            var tint = ArtPalette.Mix(ArtPalette.StoneLight, RoomBackgroundPainter.StoneWarm, rng.Range(0f, 0.6f));
            // The gradient is centred on one point up and left of the window's middle for all the
            // stones, so they look lit from one side although their tints differ.
            wedge.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.4f, y - r * 0.5f), outer * 1.8f, new[] { ArtShapes.Lighten(tint, 0.25f), tint, ArtShapes.Darken(tint, 0.3f) }, null, SKShaderTileMode.Clamp);
            canvas.DrawPath(p, wedge);
        }
        // The night outside.
        using (var sky = new SKPaint { IsAntialias = true })
        {
            sky.Shader = ArtShapes.Vertical(y - r, y + r, new[] { new SKColor(0x1A, 0x12, 0x46), new SKColor(0x3C, 0x2A, 0x74), new SKColor(0x7A, 0x4C, 0x92) });
            canvas.DrawCircle(x, y, r, sky);
        }
        // From here until Restore all drawing is cut to the round pane, since the moon's glow, the
        // square star field and the corners of the town reach beyond it.
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddCircle(x, y, r, SKPathDirection.Clockwise);
            using var c = clip.Detach();
            canvas.ClipPath(c, SKClipOperation.Intersect, true);
        }
        // Stars go down to 0.4 r below the centre. The rooftops are painted later and cover those
        // that fall behind them.
        ArtShapes.Stars(canvas, rng, new SKRect(x - r, y - r, x + r, y + r * 0.4f), 40);
        float mx = x - r * 0.35f, my = y - r * 0.38f;
        ArtShapes.Glow(canvas, mx, my, 170, ArtPalette.Moon, 0.55f);
        using (var moon = ArtShapes.Fill(ArtPalette.Moon))
            canvas.DrawCircle(mx, my, 62, moon);
        // A sky-coloured disc set 34 away from the moon's centre covers its upper right and leaves
        // a crescent. It must follow the glow and the moon to hide both.
        using (var bite = ArtShapes.Fill(new SKColor(0x24, 0x18, 0x52)))
            canvas.DrawCircle(mx + 30, my - 16, 54, bite);
        // Distant rooftops under the sky.
        using (var town = ArtShapes.Fill(new SKColor(0x22, 0x14, 0x3C)))
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x - r, y + r);
            b.LineTo(x - r, y + r * 0.55f);
            float tx = x - r;
            // Each pair is a house's width and the height of its peak above the roofline, with
            // eaves 40 below the peak. The widths add up to 520, which spans the pane exactly when
            // r is 260.
            foreach (var (wdt, hgt) in new[] { (60f, 40f), (50f, 80f), (70f, 50f), (40f, 130f), (80f, 60f), (60f, 95f), (70f, 45f), (90f, 70f) })
            {
                b.LineTo(tx, y + r * 0.55f - hgt + 40);
                b.LineTo(tx + wdt / 2, y + r * 0.55f - hgt);
                b.LineTo(tx + wdt, y + r * 0.55f - hgt + 40);
                tx += wdt;
            }
            b.LineTo(x + r, y + r * 0.55f);
            b.LineTo(x + r, y + r);
            b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, town);
        }
        using (var lit = ArtShapes.Fill(ArtPalette.Gold))
            foreach (var (dx, dy) in new[] { (-150f, 160f), (-60f, 120f), (40f, 150f), (110f, 120f), (170f, 165f) })
                canvas.DrawRect(x + dx, y + dy, 7, 9, lit);
        // A sheen across the glass.
        using (var sheen = new SKPaint { IsAntialias = true })
        {
            // The stops rise and fall twice, giving a brighter streak at 0.35 of the diagonal and
            // a fainter one at 0.55.
            sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(x - r, y - r), new SKPoint(x + r, y + r),
                new[] { SKColors.White.Fade(0f), SKColors.White.Fade(0.12f), SKColors.White.Fade(0f), SKColors.White.Fade(0.08f), SKColors.White.Fade(0f) }, new[] { 0.25f, 0.35f, 0.45f, 0.55f, 0.6f }, SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y, r, sheen);
        }
        // The clip has to end before the frame is drawn, or the wooden bars' ends and the outer
        // half of the mortar ring would be cut off.
        canvas.Restore();
        // Leading: a cross and an inner ring of wood.
        using (var bar = ArtShapes.Stroke(ArtPalette.WoodDark, 16f))
        {
            canvas.DrawLine(x - r, y, x + r, y, bar);
            canvas.DrawLine(x, y - r, x, y + r, bar);
            canvas.DrawCircle(x, y, r * 0.5f, bar);
        }
        using (var barLight = ArtShapes.Stroke(ArtPalette.WoodLight.Fade(0.6f), 4f))
        {
            // The highlight covers 3 to 7 units from the bar's middle, so it stays within the
            // bar's half width of 8, on the upper and left sides.
            canvas.DrawLine(x - r, y - 5, x + r, y - 5, barLight);
            canvas.DrawLine(x - 5, y - r, x - 5, y + r, barLight);
        }
        // Covers r - 3 to r + 7, closing the gap between the pane's edge at r and the stones'
        // inner edge at r + 6.
        using (var inner = ArtShapes.Stroke(RoomBackgroundPainter.Mortar, 10f))
            canvas.DrawCircle(x, y, r + 2, inner);
    }

    /// <summary>
    /// Only the paper, shadow and tacks follow the rectangle. The figure has a fixed size and needs
    /// about 232 across and 252 down, counting its shift of 10 below the middle.
    /// </summary>
    public static void Chart(SKCanvas canvas, SKRect r, ArtRandom rng)
    {
        using (var shadow = ArtShapes.Soft(SKColors.Black.Fade(0.5f), 10))
            canvas.DrawRect(new SKRect(r.Left + 10, r.Top + 14, r.Right + 10, r.Bottom + 16), shadow);
        using (var paper = new SKPaint { IsAntialias = true })
        {
            paper.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), r.Width * 0.8f, new[] { new SKColor(0xF2, 0xDE, 0xB4), new SKColor(0xD0, 0xA8, 0x78) }, null, SKShaderTileMode.Clamp);
            using var b = new SKPathBuilder();
            // Bowed edges and uneven corners make the sheet look hand cut, so it passes the
            // rectangle by up to 6 units.
            b.MoveTo(r.Left, r.Top); b.QuadTo(r.MidX, r.Top + 10, r.Right, r.Top - 4); b.LineTo(r.Right + 6, r.Bottom); b.QuadTo(r.MidX, r.Bottom - 12, r.Left - 4, r.Bottom + 4); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, paper);
        }
        var ink = new SKColor(0x6A, 0x3A, 0x2E);
        using var pen = ArtShapes.Stroke(ink.Fade(0.85f), 4f);
        // The four elements and the great circle between them.
        float cx = r.MidX, cy = r.MidY + 10;
        canvas.DrawCircle(cx, cy, 92, pen);
        canvas.DrawCircle(cx, cy, 20, pen);
        // Each entry is an offset on the great circle, whether the triangle points up, and whether
        // it has a crossbar. The two flags give four different signs.
        foreach (var (dx, dy, up, bar) in new[] { (-92f, 0f, true, false), (92f, 0f, false, false), (0f, -92f, true, true), (0f, 92f, false, true) })
        {
            using var b = new SKPathBuilder();
            float tx = cx + dx, ty = cy + dy, s = 24;
            if (up) { b.MoveTo(tx, ty - s); b.LineTo(tx + s, ty + s * 0.7f); b.LineTo(tx - s, ty + s * 0.7f); }
            else { b.MoveTo(tx, ty + s); b.LineTo(tx + s, ty - s * 0.7f); b.LineTo(tx - s, ty - s * 0.7f); }
            b.Close();
            using var p = b.Detach();
            // Filled in the paper's colour before the outline, so the great circle does not run
            // through the sign.
            using var fill = ArtShapes.Fill(new SKColor(0xF2, 0xDE, 0xB4));
            canvas.DrawPath(p, fill);
            canvas.DrawPath(p, pen);
            if (bar) canvas.DrawLine(tx - s * 0.7f, ty, tx + s * 0.7f, ty, pen);
        }
        using var thin = ArtShapes.Stroke(ink.Fade(0.45f), 3f);
        // Three ruled lines of random length stand in for writing, one draw from the generator
        // each.
        for (int i = 0; i < 3; i++)
            canvas.DrawLine(r.Left + 30, r.Top + 30 + i * 14, r.Left + 30 + rng.Range(90f, 200f), r.Top + 30 + i * 14, thin);
        // Pinned with two brass tacks.
        foreach (float px in new[] { r.Left + 14, r.Right - 14 })
        {
            using var tack = ArtShapes.Fill(ArtPalette.GoldDeep);
            canvas.DrawCircle(px, r.Top + 10, 8, tack);
            using var glint = ArtShapes.Fill(ArtPalette.GoldPale);
            canvas.DrawCircle(px - 2, r.Top + 8, 3, glint);
        }
    }
}
