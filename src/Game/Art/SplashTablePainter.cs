/*
 * Paints the nearest layer of the title picture from back to front: table top and grain, front
 * face, pools of light, then the cauldron, bottles and candle that stand in them. Table holds the
 * fixed layout in 1080 x 1920 units and relies on its caller for the scale; Bottle builds one
 * potion upwards from the point where it stands. The grain takes its random numbers before the
 * cauldron does, so changing the grain also alters what the cauldron receives.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The edge of the work table in front of the title picture, with its glowing cauldron and bottles.</summary>
internal static class SplashTablePainter
{
    public static void Table(SKCanvas canvas, ArtRandom rng)
    {
        // The top, seen from a little above, and its rounded front edge.
        const float top = 1690, edge = 1820;
        using (var wood = new SKPaint { IsAntialias = true })
        {
            wood.Shader = ArtShapes.Vertical(top, edge, new[] { new SKColor(0x3A, 0x20, 0x28), new SKColor(0x5C, 0x34, 0x2E), new SKColor(0x74, 0x44, 0x34) });
            using var b = new SKPathBuilder();
            // The back edge bows upwards: its ends lie at 1704 and its middle at exactly 1690. The
            // shape runs 10 past both sides so that no edge shows.
            b.MoveTo(-10, top + 14); b.QuadTo(540, top - 14, 1090, top + 14); b.LineTo(1090, edge); b.LineTo(-10, edge); b.Close();
            using var p = b.Detach();
            canvas.DrawPath(p, wood);
            using var grain = ArtShapes.Stroke(new SKColor(0x2A, 0x14, 0x1C, 0x70), 2f);
            for (int i = 0; i < 9; i++)
            {
                // Lines lie 13 apart and shift by at most 3, so their starting heights keep their
                // order, from about 1710 to 1814.
                float gy = top + 20 + i * 13 + rng.Range(-3f, 3f);
                using var g = new SKPathBuilder();
                g.MoveTo(-10, gy);
                // Five curves reach from the left edge to x = 1080. The next step, 1320, would
                // pass the limit.
                for (float gx = 120; gx <= 1200; gx += 240) g.QuadTo(gx - 60, gy + rng.Range(-5f, 5f), gx, gy + rng.Range(-2f, 2f));
                using var gp = g.Detach();
                canvas.DrawPath(gp, grain);
            }
        }
        using (var front = new SKPaint { IsAntialias = true })
        {
            front.Shader = ArtShapes.Vertical(edge, 1920, new[] { new SKColor(0xA8, 0x6A, 0x48), new SKColor(0x5A, 0x32, 0x2A), new SKColor(0x24, 0x12, 0x1A) }, new[] { 0f, 0.25f, 1f });
            // Covers grain that strays below the edge, and runs to 1940, past the picture's bottom
            // at 1920.
            canvas.DrawRect(-10, edge, 1100, 120, front);
        }

        // The cauldron on the left throws teal light across the wood; a candle answers in gold.
        // Both sit at the sides, clear of the loading bar and the prompt in the middle.
        ArtShapes.OvalGlow(canvas, 90, 1730, 420, 130, ArtPalette.Teal, 0.6f);
        // Light pools go over the finished wood but under the objects that cast them.
        ArtShapes.OvalGlow(canvas, 990, 1740, 280, 90, ArtPalette.Gold, 0.5f);
        CauldronPainter.Draw(canvas, 62, 1808, 0.44f, rng, fire: false);

        // A candle between two potions on the right.
        Bottle(canvas, 918, 1776, 22, 54, ArtPalette.Rose);
        ArtShapes.Candle(canvas, 985, 1772, 96, 19f, 170f);
        Bottle(canvas, 1050, 1790, 30, 76, new SKColor(0xA8, 0x7C, 0xF0));
        ArtShapes.Sparkle(canvas, 940, 1640, 10, ArtPalette.GoldPale, 0.8f);
        ArtShapes.Sparkle(canvas, 215, 1480, 12, ArtPalette.TealPale, 0.9f);
    }

    /// <summary>
    /// The x is the centre and bottom the standing height; neck, cork and corners scale with r.
    /// </summary>
    static void Bottle(SKCanvas canvas, float x, float bottom, float r, float height, SKColor liquid)
    {
        using (var shadow = ArtShapes.Soft(SKColors.Black.Fade(0.4f), 6))
            canvas.DrawOval(x + 6, bottom, r * 1.1f, r * 0.25f, shadow);
        var bodyRect = new SKRect(x - r, bottom - height, x + r, bottom);
        ArtShapes.Glow(canvas, x, bottom - height * 0.4f, r * 2.5f, liquid, 0.35f);
        using (var glass = new SKPaint { IsAntialias = true })
        {
            glass.Shader = ArtShapes.Horizontal(bodyRect.Left, bodyRect.Right, new[] { ArtShapes.Lighten(liquid, 0.4f), liquid, ArtShapes.Darken(liquid, 0.45f) });
            canvas.DrawRoundRect(bodyRect, r * 0.8f, r * 0.8f, glass);
        }
        // The neck reaches 0.1 r into the body and the cork 0.1 r over the neck, so no gaps open.
        // With r 30 and a body top of 1714, the neck runs from 1687 to 1717.
        using (var neck = ArtShapes.Fill(ArtShapes.Darken(liquid, 0.3f)))
            canvas.DrawRect(x - r * 0.35f, bottom - height - r * 0.9f, r * 0.7f, r, neck);
        using (var cork = ArtShapes.Fill(new SKColor(0xC8, 0x94, 0x62)))
            canvas.DrawRoundRect(new SKRect(x - r * 0.45f, bottom - height - r * 1.35f, x + r * 0.45f, bottom - height - r * 0.8f), 4, 4, cork);
        // The fixed insets of 10 and 16 need a height above 26.
        using (var shine = ArtShapes.Fill(SKColors.White.Fade(0.6f)))
            canvas.DrawRoundRect(new SKRect(x - r * 0.7f, bodyRect.Top + 10, x - r * 0.45f, bodyRect.Bottom - 16), 4, 4, shine);
        using (var outline = ArtShapes.Stroke(ArtPalette.Outline.Fade(0.8f), 3f))
            canvas.DrawRoundRect(bodyRect, r * 0.8f, r * 0.8f, outline);
    }
}
