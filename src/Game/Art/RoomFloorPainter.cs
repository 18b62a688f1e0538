/*
 * Paints the floor in a fixed 2048 by 420 design space, which Paint and PaintWithRug scale to the
 * size asked for. Both work from back to front: a flat gap colour, the boards, the rug if there is
 * one, the skirting with its shadow, and the shading over it all. PaintRug draws the rug and its
 * glow alone, in a smaller space of its own. Board sizes and tints come from the caller's
 * generator, so the order of draws from it decides the picture.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The floor strip: a skirting board and boards that widen towards the viewer, repeating sideways
/// so the room's floor scrolls round with its wall. The round rug and the firelight pooled under
/// the cauldron stay where the cauldron stands, so they are only in <see cref="PaintWithRug"/>.
/// </summary>
internal static class RoomFloorPainter
{
    const float Width = 2048, Height = 420, Skirting = 34;

    static readonly SKColor Gap = new(0x1C, 0x0E, 0x14);

    public static void Paint(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        canvas.Save();
        // Everything below is in design units. The two axes scale separately, so a target of
        // another shape stretches the picture rather than cropping it.
        canvas.Scale(w / Width, h / Height);
        // This shows through as the dark seams, because each board is drawn a little smaller than
        // its place.
        using (var back = ArtShapes.Fill(Gap)) canvas.DrawRect(0, 0, Width, Height, back);
        Boards(canvas, rng);
        Skirt(canvas);
        Shade(canvas);
        canvas.Restore();
    }

    /// <summary>The floor as one still picture: the rug and the firelight under a cauldron standing in the middle.</summary>
    public static void PaintWithRug(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        canvas.Save();
        canvas.Scale(w / Width, h / Height);
        using (var back = ArtShapes.Fill(Gap)) canvas.DrawRect(0, 0, Width, Height, back);
        Boards(canvas, rng);
        // The rug must come before Skirt: its far edge is at 152 - 100 = 52, inside the skirting's
        // shadow, which runs from 34 to 84 and has to fall across it.
        Rug(canvas, 1024, 152, 540, 100, rng);
        Skirt(canvas);
        ArtShapes.OvalGlow(canvas, 1024, 150, 760, 190, ArtPalette.Ember, 0.28f);
        ArtShapes.OvalGlow(canvas, 1024, 110, 380, 80, ArtPalette.Gold, 0.18f);
        // Shade goes last so that it darkens the firelight along with the wood.
        Shade(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// The design space for PaintRug. With its fringe the rug spans 244 to 1356 across and 93 to
    /// 307 down, which leaves a margin for the glow around it.
    /// </summary>
    public const int RugWidth = 1600, RugHeight = 400;

    /// <summary>The round rug and the firelight pooled on it, on their own: laid under the cauldron, which stays put while the floor scrolls.</summary>
    public static void PaintRug(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        canvas.Save();
        // The casts matter: both sizes are whole numbers, so an 800 wide target would otherwise
        // scale by 800 / 1600 = 0.
        canvas.Scale(w / (float)RugWidth, h / (float)RugHeight);
        const float x = RugWidth / 2f, y = RugHeight / 2f;
        Rug(canvas, x, y, 540, 100, rng);
        // The glows keep the offsets used in PaintWithRug, where the rug's centre is 152 and the
        // glows sit at 150 and 110. Change both places together or the two pictures stop matching.
        ArtShapes.OvalGlow(canvas, x, y - 2, 760, 190, ArtPalette.Ember, 0.28f);
        ArtShapes.OvalGlow(canvas, x, y - 42, 380, 80, ArtPalette.Gold, 0.18f);
        canvas.Restore();
    }

    static void Boards(SKCanvas canvas, ArtRandom rng)
    {
        // Rows widen as they come closer, which is all the perspective a strip this thin needs.
        var rows = new[] { 40f, 48f, 58f, 70f, 84f, 100f };
        // The six rows add up to 400, so the last runs from 334 to 434 and its lowest 14 units
        // fall below the 420 high strip.
        float y = Skirting;
        using var board = new SKPaint { IsAntialias = true };
        using var grain = ArtShapes.Stroke(ArtPalette.WoodDark.Fade(0.4f), 2f);
        using var knot = ArtShapes.Stroke(ArtPalette.WoodDark.Fade(0.55f), 2.5f);
        using var nail = ArtShapes.Fill(new SKColor(0x2A, 0x1A, 0x20));
        foreach (float rowH in rows)
        {
            var lengths = new List<float>();
            float sum = 0;
            // Adds random lengths until the row is within 300 of full width. Draws of 500, 450,
            // 420 and 400 stop at 1770, and k = 2048 / 1770, about 1.157, then stretches them to
            // fill 2048 exactly, so the row meets itself when the strip repeats.
            while (sum < Width - 300) { float len = rng.Range(300f, 560f); lengths.Add(len); sum += len; }
            // The random start staggers the joints from row to row. It also pushes the end of the
            // row past the right edge by the same amount, which is why boards are drawn through
            // Wrapped.
            float k = Width / sum, x = rng.Range(0f, 300f);
            foreach (float raw in lengths)
            {
                float len = raw * k;
                // The insets leave seams 4 wide between boards and 3.5 between rows.
                var rect = new SKRect(x + 2, y + 2, x + len - 2, y + rowH - 1.5f);
                var tint = ArtPalette.Mix(ArtPalette.Wood, rng.Chance(0.5f) ? ArtPalette.WoodLight : ArtPalette.WoodDark, rng.Range(0f, 0.45f));
                // Built from the board's whole-number position, such as "board123,34", so that
                // each board has its own grain.
                string seed = "board" + (int)x + "," + (int)y;
                ArtShapes.Wrapped(canvas, Width, rect.Left, rect.Right, c =>
                {
                    // The generator is made inside the callback so that every run of it for one
                    // board repeats the same grain and knot. Drawing from rng here would make the
                    // pieces of a wrapped board differ, and shift all later boards.
                    var r = new ArtRandom(seed);
                    board.Shader = ArtShapes.Vertical(rect.Top, rect.Bottom, new[] { ArtShapes.Lighten(tint, 0.12f), tint, ArtShapes.Darken(tint, 0.22f) });
                    c.DrawRoundRect(rect, 4, 4, board);
                    for (int g = 0; g < 2; g++)
                    {
                        float gy = rect.Top + rect.Height * (0.3f + g * 0.35f) + r.Range(-3f, 3f);
                        using var b = new SKPathBuilder();
                        b.MoveTo(rect.Left + 10, gy);
                        // Grain runs in gentle curves 90 long and stops at the last full step.
                        // Math.Min holds the end 10 inside the board: one 275 wide would reach 270
                        // and is held at 265.
                        for (float gx = rect.Left + 90; gx < rect.Right; gx += 90)
                            b.QuadTo(gx - 45, gy + r.Range(-4f, 4f), Math.Min(gx, rect.Right - 10), gy + r.Range(-1.5f, 1.5f));
                        using var p = b.Detach();
                        c.DrawPath(p, grain);
                    }
                    // The 40 unit margins need a board over 80 wide. The shortest possible is
                    // about 262, from a 300 draw shrunk by the row's scale.
                    if (r.Chance(0.3f))
                        c.DrawOval(r.Range(rect.Left + 40, rect.Right - 40), rect.MidY, rowH * 0.28f, rowH * 0.14f, knot);
                    c.DrawCircle(rect.Left + 10, rect.MidY, 2.5f, nail);
                    c.DrawCircle(rect.Right - 10, rect.MidY, 2.5f, nail);
                });
                x += len;
            }
            y += rowH;
        }
    }

    /// <summary>
    /// Builds the rug as ovals laid over one another, so the order of the calls is the design.
    /// Insets are smaller vertically than sideways to keep the flattened look.
    /// </summary>
    static void Rug(SKCanvas canvas, float x, float y, float rx, float ry, ArtRandom rng)
    {
        using (var shadow = ArtShapes.Soft(SKColors.Black.Fade(0.5f), 10))
            canvas.DrawOval(x, y + 10, rx + 6, ry + 6, shadow);
        // Fringe round the edge.
        using (var fringe = ArtShapes.Stroke(new SKColor(0xE8, 0xC8, 0x90), 3f))
        {
            for (int i = 0; i < 120; i++)
            {
                float a = i * MathF.Tau / 120;
                float cx = MathF.Cos(a), sy = MathF.Sin(a);
                canvas.DrawLine(x + cx * rx, y + sy * ry, x + cx * (rx + 16), y + sy * (ry + 7), fringe);
            }
        }
        // Each smaller oval hides the middle of the one before. At 540 by 100 this leaves a red
        // border 22 wide at the sides, then a gold trim 12 wide, then the plum field.
        Ring(canvas, x, y, rx, ry, new SKColor(0x8A, 0x2E, 0x4A), new SKColor(0x5A, 0x1A, 0x34));
        Ring(canvas, x, y, rx - 22, ry - 9, ArtPalette.Gold, ArtPalette.GoldDeep);
        Ring(canvas, x, y, rx - 34, ry - 14, ArtPalette.Plum, ArtPalette.Indigo);
        // A band of little diamonds between two teal lines.
        using (var line = ArtShapes.Stroke(ArtPalette.Teal.Fade(0.8f), 3f))
        {
            canvas.DrawOval(x, y, rx - 60, ry - 24, line);
            canvas.DrawOval(x, y, rx - 110, ry - 44, line);
        }
        using (var diamond = ArtShapes.Fill(ArtPalette.GoldLight.Fade(0.9f)))
        {
            for (int i = 0; i < 40; i++)
            {
                float a = i * MathF.Tau / 40;
                // The insets 85 and 34 are halfway between those of the two teal lines, 60 and 110
                // across, 24 and 44 down.
                float dx = x + MathF.Cos(a) * (rx - 85), dy = y + MathF.Sin(a) * (ry - 34);
                using var b = new SKPathBuilder();
                b.MoveTo(dx, dy - 6); b.LineTo(dx + 9, dy); b.LineTo(dx, dy + 6); b.LineTo(dx - 9, dy); b.Close();
                using var p = b.Detach();
                canvas.DrawPath(p, diamond);
            }
        }
        Ring(canvas, x, y, rx * 0.42f, ry * 0.42f, new SKColor(0x8A, 0x2E, 0x4A), new SKColor(0x5A, 0x1A, 0x34));
        // An eight-pointed star in the middle, squashed like the rug itself.
        using (var star = ArtShapes.Fill(ArtPalette.Gold))
        {
            using var b = new SKPathBuilder();
            for (int i = 0; i < 16; i++)
            {
                // Even points lie on the full radius and odd ones at 0.45 of it, so 16 corners
                // make eight points.
                float a = i * MathF.PI / 8, rr = i % 2 == 0 ? 1f : 0.45f;
                var p = new SKPoint(x + MathF.Cos(a) * rx * 0.3f * rr, y + MathF.Sin(a) * ry * 0.3f * rr);
                if (i == 0) b.MoveTo(p); else b.LineTo(p);
            }
            b.Close();
            using var path = b.Detach();
            canvas.DrawPath(path, star);
            using var core = ArtShapes.Fill(ArtPalette.Teal);
            canvas.DrawOval(x, y, rx * 0.05f, ry * 0.05f, core);
        }
    }

    static void Ring(SKCanvas canvas, float x, float y, float rx, float ry, SKColor light, SKColor dark)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = ArtShapes.Vertical(y - ry, y + ry, new[] { dark, light, dark }, new[] { 0f, 0.55f, 1f });
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    /// <summary>
    /// Skirt and Shade vary only from top to bottom, so they leave no seam where the strip repeats.
    /// </summary>
    static void Skirt(SKCanvas canvas)
    {
        using (var wood = new SKPaint())
        {
            wood.Shader = ArtShapes.Vertical(0, Skirting, new[] { ArtPalette.WoodLight, ArtPalette.Wood, ArtPalette.WoodDark });
            canvas.DrawRect(0, 0, Width, Skirting, wood);
        }
        using (var edge = ArtShapes.Stroke(new SKColor(0xD8, 0x9C, 0x6A, 0xA0), 2.5f))
            canvas.DrawLine(0, 3, Width, 3, edge);
        using var shadow = new SKPaint();
        shadow.Shader = ArtShapes.Vertical(Skirting, Skirting + 50, new[] { SKColors.Black.Fade(0.55f), SKColors.Black.Fade(0f) });
        canvas.DrawRect(0, Skirting, Width, 50, shadow);
    }

    static void Shade(SKCanvas canvas)
    {
        // The floor falls into shadow towards the viewer, under a faint warmth all along.
        using (var warm = new SKPaint())
        {
            warm.Shader = ArtShapes.Vertical(Skirting, Height, new[] { ArtPalette.Ember.Fade(0.1f), ArtPalette.Ember.Fade(0f) });
            canvas.DrawRect(0, Skirting, Width, Height - Skirting, warm);
        }
        using var fade = new SKPaint();
        fade.Shader = ArtShapes.Vertical(200, Height, new[] { ArtPalette.Ink.Fade(0f), ArtPalette.Ink.Fade(0.55f) });
        canvas.DrawRect(0, 200, Width, Height - 200, fade);
    }
}
