/*
 * Paints two pictures for the video offer: a fairy in a glow with a trail of sparkles, and a
 * hanging banner that reads from a play mark through an arrow to a reward. The fairy is drawn
 * straight onto the canvas, while the banner method only returns a delegate that remembers the
 * reward kind and frame number and paints when it is called. Both work back to front, so the order
 * of calls decides what covers what. No state is kept between calls; each frame is worked out from
 * its number alone.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The fairy who offers a video, and the frames of the banner that offers one while the cauldron cooks.</summary>
internal static class AdvertPainter
{
    static readonly SKColor Pink = new(0xFF, 0x9C, 0xD8);

    /// <summary>
    /// Places and sizes are fractions of w and h, so the picture scales with its canvas. The glows
    /// go down first to lie behind the figure, and the coin last to sit in front.
    /// </summary>
    public static void Fairy(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float cx = w * 0.54f, cy = h * 0.46f;
        ArtShapes.Glow(c, cx, cy, w * 0.5f, Pink, 0.5f);
        ArtShapes.Glow(c, cx, cy, w * 0.3f, ArtPalette.TealPale, 0.45f);
        // A trail of sparkles curling away behind her.
        for (int i = 0; i < 9; i++)
        {
            // t runs from 0 beside her to 1 at the tail: x goes from 0.42w to 0.08w while the size
            // shrinks from 0.06w to 0.02w.
            float t = i / 8f;
            float x = cx - w * 0.12f - t * w * 0.34f, y = cy + h * 0.14f + MathF.Sin(t * 4.2f) * h * 0.1f + t * h * 0.16f;
            float size = w * (0.06f - t * 0.04f);
            ArtShapes.Sparkle(c, x, y, size, i % 2 == 0 ? ArtPalette.GoldPale : ArtPalette.TealPale, 1f - t * 0.6f);
        }
        UiPaint.Emoji(c, "1f9da", cx, cy, w * 0.7f, 8f, 5f, Pink);
        ArtShapes.Sparkle(c, cx + w * 0.3f, cy - h * 0.3f, w * 0.07f, SKColors.White);
        CurrencyPainter.Coin(c, cx + w * 0.28f, cy + h * 0.26f, w * 0.08f, 12f);
    }

    /// <summary>
    /// One frame of the in-room advert banner. The frames differ only in the glint, the bob of
    /// the reward and the pulse of the play mark, so flipping them makes it twinkle.
    /// </summary>
    public static Action<SKCanvas, int, int, ArtRandom> Banner(bool hourglass, int frame) => (c, w, h, rng) =>
    {
        // Banner measures are for a height of 200, so at h = 100 s is 0.5. Extra width only
        // stretches the card, since its contents hang from its edges or middle.
        float s = h / 200f;
        var card = new SKRect(10 * s, 18 * s, w - 10 * s, h - 22 * s);
        // Two cords, as if it hung from the shelf above.
        using (var cord = ArtShapes.Stroke(ArtPalette.Outline, 5 * s))
        {
            // The cords run 8 units below the card's top edge; the card, painted later, hides
            // those ends and the studs mark the spots.
            c.DrawLine(card.Left + 60 * s, 0, card.Left + 60 * s, card.Top + 8 * s, cord);
            c.DrawLine(card.Right - 60 * s, 0, card.Right - 60 * s, card.Top + 8 * s, cord);
        }
        using (var cardPath = UiPaint.RoundRect(card, 30 * s))
        {
            UiPaint.Shadow(c, cardPath, 6 * s, 5 * s, 0.5f);
            UiPaint.Fill(c, cardPath, ArtPalette.Outline);
        }
        var gold = UiPaint.Inset(card, UiPaint.Line);
        using (var rim = UiPaint.RoundRect(gold, 26 * s))
            UiPaint.Fill(c, rim, ArtShapes.Vertical(gold.Top, gold.Bottom, UiPaint.GoldRamp, UiPaint.GoldStops));
        var face = UiPaint.Inset(gold, 7 * s);
        using (var facePath = UiPaint.RoundRect(face, 20 * s))
        {
            UiPaint.Fill(c, facePath, ArtShapes.Vertical(face.Top, face.Bottom, new[] { new SKColor(0x6E, 0x40, 0x94), new SKColor(0x4A, 0x28, 0x6C), new SKColor(0x36, 0x1C, 0x52) }));
            c.Save();
            // The clip keeps the glint on the rounded face. Save and Restore enclose it together
            // with the rotation below, so neither reaches the studs and marks that follow.
            c.ClipPath(facePath, SKClipOperation.Intersect, true);
            // A glint that sweeps across from frame to frame.
            float gx = face.Left + face.Width * (0.2f + 0.3f * frame);
            using var glint = new SKPaint { IsAntialias = true, Shader = ArtShapes.Horizontal(gx - 40 * s, gx + 40 * s, new[] { SKColors.White.Fade(0f), SKColors.White.Fade(0.28f), SKColors.White.Fade(0f) }) };
            // Turns about the glint's own centre, so the tilt doesn't shift it: frames 0, 1 and 2
            // put it at 0.2, 0.5 and 0.8 of the face. The band overshoots the face by 80 units
            // above and below to keep its slanted ends out of sight.
            c.RotateDegrees(20, gx, face.MidY);
            c.DrawRect(new SKRect(gx - 40 * s, face.Top - 80 * s, gx + 40 * s, face.Bottom + 80 * s), glint);
            c.Restore();
        }
        PanelPainter.Stud(c, card.Left + 60 * s, card.Top + 8 * s, 8 * s);
        PanelPainter.Stud(c, card.Right - 60 * s, card.Top + 8 * s, 8 * s);

        // The play mark on the left pulses on the middle frame.
        float pulse = frame == 1 ? 1.1f : 1f;
        float px = face.Left + 62 * s, py = face.MidY + 2 * s, pr = 44 * s * pulse;
        UiPaint.Disc(c, px, py, pr, UiTone.Red, goldRim: false);
        float t = pr * 0.38f;
        using (var play = UiPaint.Poly(new SKPoint(px - t * 0.6f, py - t - 2 * s), new SKPoint(px + t, py - 2 * s), new SKPoint(px - t * 0.6f, py + t - 2 * s)))
        {
            // One path is drawn twice, wide and dark, then narrow and white. Half of a stroke lies
            // outside the path, so widths 12 and 4 leave a dark rim of 6 - 2 = 4 units.
            using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 12 * s, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline };
            c.DrawPath(play, line);
            line.StrokeWidth = 4 * s;
            line.Color = SKColors.White;
            c.DrawPath(play, line);
        }

        // An arrow from the video to the reward.
        float ax = face.MidX - 14 * s, ay = face.MidY;
        using (var arrow = UiPaint.Poly(new SKPoint(ax - 22 * s, ay - 10 * s), new SKPoint(ax + 2 * s, ay - 10 * s), new SKPoint(ax + 2 * s, ay - 22 * s),
                   new SKPoint(ax + 26 * s, ay), new SKPoint(ax + 2 * s, ay + 22 * s), new SKPoint(ax + 2 * s, ay + 10 * s), new SKPoint(ax - 22 * s, ay + 10 * s)))
        {
            using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 10 * s, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline };
            c.DrawPath(arrow, line);
            line.StrokeWidth = 2 * s;
            // Once set, the shader replaces the dark colour, of which only the alpha still counts.
            line.Shader = ArtShapes.Vertical(ay - 22 * s, ay + 22 * s, new[] { ArtPalette.GoldPale, ArtPalette.Gold });
            c.DrawPath(arrow, line);
        }

        // Negative is up, and s multiplies whichever arm is chosen. The reward is placed from ry,
        // so all its parts bob together.
        float bob = frame switch { 0 => 0f, 1 => -7f, _ => -3f } * s;
        float rx = face.Right - 86 * s, ry = face.MidY + bob;
        if (hourglass)
        {
            c.Save();
            // Moves the origin to the corner of a 96 x 124 box centred on (rx, ry); the turn then
            // pivots on the box's middle, (48, 62).
            c.Translate(rx - 48 * s, ry - 62 * s);
            c.RotateDegrees(frame == 1 ? 12f : frame == 2 ? -6f : 0f, 48 * s, 62 * s);
            ControlPainter.Hourglass(c, (int)(96 * s), (int)(124 * s), rng);
            c.Restore();
            // Fast-forward marks: the cook ends at once.
            foreach (float dx in new[] { 0f, 20f })
            {
                float fx = rx + 44 * s + dx * s, fy = ry + 34 * s;
                using var ff = UiPaint.Poly(new SKPoint(fx, fy - 12 * s), new SKPoint(fx + 16 * s, fy), new SKPoint(fx, fy + 12 * s));
                using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 8 * s, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline };
                c.DrawPath(ff, line);
                line.StrokeWidth = 2 * s;
                line.Color = ArtPalette.Green;
                c.DrawPath(ff, line);
            }
        }
        else
        {
            CurrencyPainter.Coin(c, rx - 26 * s, ry + 16 * s, 30 * s, -12f);
            CurrencyPainter.Coin(c, rx + 26 * s, ry + 12 * s, 30 * s, 14f);
            // Drawn last and slightly larger, so this coin overlaps the pair below it.
            CurrencyPainter.Coin(c, rx, ry - 20 * s, 34 * s, 0f);
        }
        var spots = new[] { (0.55f, 0.2f), (0.92f, 0.26f), (0.7f, 0.82f) };
        // The large sparkle takes this frame's spot and the small one the next, so the small one
        // shows where the large one will be a frame later. The remainder wraps frame 2 back to the
        // first spot; a negative frame would index out of range.
        var (sx, sy) = spots[frame % spots.Length];
        ArtShapes.Sparkle(c, card.Left + card.Width * sx, card.Top + card.Height * sy, 14 * s, SKColors.White);
        var (sx2, sy2) = spots[(frame + 1) % spots.Length];
        ArtShapes.Sparkle(c, card.Left + card.Width * sx2, card.Top + card.Height * sy2, 8 * s, ArtPalette.GoldPale, 0.7f);
    };
}
