/*
 * Paints the two layers of a loading bar as separate pictures, each filling a canvas of w by h
 * pixels with fully rounded ends. The frame is built from the outside in, each smaller pill
 * leaving a ring of the one before it. The fill lays its shade and bubbles inside a clip and adds
 * its highlight after lifting it. The bubbles are the only random part, so the frame is the same
 * for a given size.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The loading bar: a dark well with a gold rim, and the potion that fills it.</summary>
internal static class ProgressBarPainter
{
    public static void PaintFrame(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        float r = h / 2f;
        var outer = new SKRect(0.5f, 0.5f, w - 0.5f, h - 0.5f);
        using (var edge = ArtShapes.Fill(ArtPalette.Outline))
            canvas.DrawRoundRect(outer, r, r, edge);
        var gold = Inset(outer, 2.5f);
        using (var rim = new SKPaint { IsAntialias = true })
        {
            rim.Shader = ArtShapes.Vertical(gold.Top, gold.Bottom, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep, new SKColor(0xA8, 0x5E, 0x1C) }, new[] { 0f, 0.3f, 0.7f, 1f });
            canvas.DrawRoundRect(gold, gold.Height / 2, gold.Height / 2, rim);
        }
        // Measured from outer like the gold, so the well starts 7.5 px in and the gold 3 px in,
        // which leaves a gold ring 4.5 px wide.
        var well = Inset(outer, 7f);
        using (var dark = new SKPaint { IsAntialias = true })
        {
            dark.Shader = ArtShapes.Vertical(well.Top, well.Bottom, new[] { new SKColor(0x0E, 0x06, 0x16), ArtPalette.Night, ArtPalette.Plum });
            canvas.DrawRoundRect(well, well.Height / 2, well.Height / 2, dark);
        }
        // The well's lip casts a little shadow on its floor.
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddRoundRect(well, well.Height / 2, well.Height / 2, SKPathDirection.Clockwise);
            using var c = clip.Detach();
            canvas.ClipPath(c, SKClipOperation.Intersect, true);
        }
        // The outline is 2 px lower at the top and 6 px lower at the bottom than the well, so the
        // clip cuts most of its lower edge away and the shadow gathers under the upper lip.
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = SKColors.Black.Fade(0.55f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) })
            canvas.DrawRoundRect(new SKRect(well.Left, well.Top + 2, well.Right, well.Bottom + 6), well.Height / 2, well.Height / 2, inner);
        canvas.Restore();
        // A gleam along the top of the rim.
        using (var gleam = ArtShapes.Stroke(SKColors.White.Fade(0.7f), 2f))
            canvas.DrawLine(r * 1.1f, 3.5f, w - r * 1.1f, 3.5f, gleam);
    }

    public static void PaintFill(SKCanvas canvas, int w, int h, ArtRandom rng)
    {
        float r = h / 2f;
        var body = new SKRect(0, 0, w, h);
        using (var liquid = new SKPaint { IsAntialias = true })
        {
            liquid.Shader = ArtShapes.Horizontal(0, w, new[] { ArtPalette.TealDeep, ArtPalette.Teal, new SKColor(0x52, 0xE0, 0x9C), ArtPalette.Green }, new[] { 0f, 0.35f, 0.7f, 1f });
            canvas.DrawRoundRect(body, r, r, liquid);
        }
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddRoundRect(body, r, r, SKPathDirection.Clockwise);
            using var c = clip.Detach();
            // The shade is a plain rectangle and would square off the rounded ends without this
            // clip.
            canvas.ClipPath(c, SKClipOperation.Intersect, true);
        }
        // Shade the lower half so the bar reads as a round tube of liquid.
        using (var shade = new SKPaint { IsAntialias = true })
        {
            shade.Shader = ArtShapes.Vertical(0, h, new[] { SKColors.White.Fade(0.25f), SKColors.Transparent, new SKColor(0x06, 0x30, 0x3A, 0x80) }, new[] { 0f, 0.45f, 1f });
            canvas.DrawRect(body, shade);
        }
        using (var bubble = ArtShapes.Stroke(ArtPalette.TealPale.Fade(0.55f), 2f))
        {
            // Steps of 46 to 90 px give roughly four to eight bubbles at w = 400, and none when w
            // is 70 or less. Each pass draws height, radius and then step from rng, so reordering
            // these changes the picture.
            for (float bx = 40; bx < w - 30; bx += rng.Range(46f, 90f))
                canvas.DrawCircle(bx, rng.Range(h * 0.45f, h * 0.72f), rng.Range(3f, 6.5f), bubble);
        }
        canvas.Restore();
        using (var highlight = new SKPaint { IsAntialias = true })
        {
            // Needs h above about 12, since the highlight runs from y = 5 down to 0.42 of h.
            highlight.Shader = ArtShapes.Vertical(5, h * 0.42f, new[] { SKColors.White.Fade(0.75f), SKColors.White.Fade(0.1f) });
            canvas.DrawRoundRect(new SKRect(r * 0.6f, 5, w - r * 0.6f, h * 0.42f), h * 0.2f, h * 0.2f, highlight);
        }
    }

    /// <summary>
    /// Takes by off each side, so width and height both shrink by twice that.
    /// </summary>
    static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
