/*
 * Paints the hourglass and the round mix and collect buttons, each in one pass from back to front.
 * Hourglass scales its parts by w and h separately and relies on a clip to cut the sand to the
 * shape of the glass. Merge and Collect share a layout of glow, disc, symbol and sparkles; Merge
 * sends its arrows through ButtonPainter.Glyph, while Collect uses a ready-made flask and is the
 * only one to pass the generator on.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The cauldron's own controls: the hourglass that skips a cook, and the mix and collect buttons.</summary>
internal static class ControlPainter
{
    /// <summary>
    /// Both heaps of sand shade through these three from top to bottom; the falling stream uses the
    /// middle one alone.
    /// </summary>
    static readonly SKColor SandLight = new(0xFF, 0xE6, 0x9A);
    static readonly SKColor Sand = new(0xF6, 0xB8, 0x4E);
    static readonly SKColor SandDark = new(0xC8, 0x7A, 0x2A);

    /// <summary>A gold-capped hourglass, a little sand still to fall.</summary>
    public static void Hourglass(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // With h = 200 the caps reach from 20 to 180 and the neck is at 100; taking off a cap
        // height of 17 at both ends leaves the glass from 37 to 163.
        float cx = w / 2f, top = h * 0.1f, bottom = h * 0.9f, mid = (top + bottom) / 2;
        float capH = h * 0.085f, capW = w * 0.74f, bulb = w * 0.3f, neck = w * 0.045f;
        ArtShapes.Glow(c, cx, mid, w * 0.55f, ArtPalette.Gold, 0.35f);
        float gTop = top + capH, gBottom = bottom - capH;
        using var glassB = new SKPathBuilder();
        // The outline goes down the left side, across the bottom and back up the right. The
        // control points next to the neck share its x, so the upper and lower curves meet there in
        // one smooth vertical line.
        glassB.MoveTo(cx - bulb, gTop);
        glassB.CubicTo(cx - bulb * 1.08f, mid - (mid - gTop) * 0.25f, cx - neck, mid - h * 0.06f, cx - neck, mid);
        glassB.CubicTo(cx - neck, mid + h * 0.06f, cx - bulb * 1.08f, mid + (gBottom - mid) * 0.25f, cx - bulb, gBottom);
        glassB.LineTo(cx + bulb, gBottom);
        glassB.CubicTo(cx + bulb * 1.08f, mid + (gBottom - mid) * 0.25f, cx + neck, mid + h * 0.06f, cx + neck, mid);
        glassB.CubicTo(cx + neck, mid - h * 0.06f, cx + bulb * 1.08f, mid - (mid - gTop) * 0.25f, cx + bulb, gTop);
        glassB.Close();
        using var glass = glassB.Detach();

        // Posts behind the glass.
        float postX = capW / 2 - w * 0.07f;
        foreach (float sx in new[] { -1f, 1f })
        {
            // The posts run 4 pixels past the glass at both ends, where the caps painted later
            // cover them.
            var post = new SKRect(cx + sx * postX - w * 0.035f, gTop - 4, cx + sx * postX + w * 0.035f, gBottom + 4);
            using var p = UiPaint.RoundRect(post, w * 0.03f);
            UiPaint.Stroke(c, p, ArtPalette.Outline, UiPaint.Line * 2);
            UiPaint.Fill(c, p, ArtShapes.Horizontal(post.Left, post.Right, new[] { ArtPalette.WoodLight, ArtPalette.Wood, ArtPalette.WoodDark }));
        }
        UiPaint.Stroke(c, glass, ArtPalette.Outline, UiPaint.Line * 2);
        // The fourth value of each colour is its alpha: the glass is see-through, so the posts and
        // the inner half of its outline show faintly behind it.
        UiPaint.Fill(c, glass, ArtShapes.Horizontal(cx - bulb, cx + bulb, new[] { new SKColor(0xD8, 0xF0, 0xFF, 0x90), new SKColor(0x9A, 0x8C, 0xD8, 0x60), new SKColor(0xC8, 0xE0, 0xFF, 0x90) }));
        c.Save();
        // The sand shapes below are wider than the glass, at 1.2 times the bulb, and count on this
        // clip to trim them to its curve.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        // Sand starts 48% of the way down the upper bulb: with h = 200 that is 37 + 0.48 * 63,
        // about 67.
        float upper = gTop + (mid - gTop) * 0.48f;
        using (var sandTop = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(upper, mid, new[] { SandLight, Sand, SandDark }) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(cx - bulb * 1.2f, upper + h * 0.02f);
            b.QuadTo(cx, upper - h * 0.025f, cx + bulb * 1.2f, upper + h * 0.02f);
            b.LineTo(cx + bulb, mid);
            b.LineTo(cx - bulb, mid);
            b.Close();
            using var p = b.Detach();
            c.DrawPath(p, sandTop);
        }
        // The top of the lower heap, 42% of the way up its bulb: with h = 200 about 136.5. The
        // stream drawn later ends at this same height, so the two stay in touch.
        float pile = gBottom - (gBottom - mid) * 0.42f;
        using (var sandBottom = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(pile, gBottom, new[] { SandLight, Sand, SandDark }) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(cx - bulb * 1.2f, gBottom);
            b.LineTo(cx - bulb * 1.2f, gBottom - h * 0.03f);
            b.QuadTo(cx - bulb * 0.3f, pile - h * 0.01f, cx, pile);
            b.QuadTo(cx + bulb * 0.3f, pile - h * 0.01f, cx + bulb * 1.2f, gBottom - h * 0.03f);
            b.LineTo(cx + bulb * 1.2f, gBottom);
            b.Close();
            using var p = b.Detach();
            c.DrawPath(p, sandBottom);
        }
        using (var stream = ArtShapes.Stroke(Sand, w * 0.018f))
            c.DrawLine(cx, mid - h * 0.02f, cx, pile, stream);
        using (var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.7f), w * 0.03f))
        {
            c.DrawLine(cx - bulb * 0.62f, gTop + h * 0.05f, cx - bulb * 0.55f, gTop + h * 0.16f, sheen);
            c.DrawLine(cx - bulb * 0.62f, gBottom - h * 0.14f, cx - bulb * 0.6f, gBottom - h * 0.06f, sheen);
        }
        // The clip has to end here, since the caps and sparkles lie outside the glass.
        c.Restore();
        // The lower cap starts one cap height above bottom, so both stay within top and bottom.
        foreach (float y in new[] { top, bottom - capH })
        {
            var cap = new SKRect(cx - capW / 2, y, cx + capW / 2, y + capH);
            using var p = UiPaint.RoundRect(cap, capH * 0.4f);
            UiPaint.Shadow(c, p, 3, 3, 0.35f);
            UiPaint.Gold(c, p);
            PanelPainter.Stud(c, cx, cap.MidY, capH * 0.32f);
        }
        ArtShapes.Sparkle(c, cx + bulb * 1.1f, top + h * 0.2f, w * 0.07f, ArtPalette.GoldPale);
        ArtShapes.Sparkle(c, cx - bulb * 1.05f, bottom - h * 0.24f, w * 0.05f, ArtPalette.GoldPale, 0.8f);
    }

    /// <summary>The mix button: green, with two arrows stirring round.</summary>
    public static void Merge(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float x = w / 2f, y = h / 2f - 4, r = w / 2f - 10;
        ArtShapes.Glow(c, x, y, r * 1.15f, ArtPalette.Green, 0.35f);
        UiPaint.Disc(c, x, y, r, UiTone.Green, goldRim: true);
        float fy = y - r * 0.06f, ar = r * 0.42f;
        using var arrows = new SKPathBuilder();
        // The arrows start 180 degrees apart and sweep 125 each, from 200 to 325 and from 20 to
        // 145, which leaves gaps of 55 degrees for the heads.
        foreach (float start in new[] { 200f, 20f })
        {
            arrows.AddArc(new SKRect(x - ar, fy - ar, x + ar, fy + ar), start, 125);
            float end = (start + 125) * MathF.PI / 180f;
            var tip = new SKPoint(x + ar * MathF.Cos(end), fy + ar * MathF.Sin(end));
            // The head points along the turn, clockwise.
            var along = new SKPoint(-MathF.Sin(end), MathF.Cos(end));
            // At right angles to the direction of travel, this spreads the two barbs across the
            // ring. With r = 50 they sit 10 pixels behind the arc's end and 10 to either side, and
            // the point lies 3.5 ahead.
            var outward = new SKPoint(MathF.Cos(end), MathF.Sin(end));
            float s = r * 0.2f;
            arrows.MoveTo(tip.X - along.X * s + outward.X * s, tip.Y - along.Y * s + outward.Y * s);
            arrows.LineTo(tip.X + along.X * s * 0.35f, tip.Y + along.Y * s * 0.35f);
            arrows.LineTo(tip.X - along.X * s - outward.X * s, tip.Y - along.Y * s - outward.Y * s);
        }
        using var path = arrows.Detach();
        // Both arrows go in as one path, so the dark stroke of one can't cover the white of the
        // other.
        ButtonPainter.Glyph(c, path, r * 0.13f);
        ArtShapes.Sparkle(c, x, fy, r * 0.16f, SKColors.White);
        ArtShapes.Sparkle(c, x + r * 0.62f, y - r * 0.62f, r * 0.13f, ArtPalette.GoldPale);
    }

    /// <summary>The collect button: gold, with the finished potion shining.</summary>
    public static void Collect(SKCanvas c, int w, int h, ArtRandom rng)
    {
        float x = w / 2f, y = h / 2f - 4, r = w / 2f - 10;
        ArtShapes.Glow(c, x, y, r * 1.15f, ArtPalette.Gold, 0.4f);
        // No gold rim is asked for here, as the disc itself has the gold tone.
        UiPaint.Disc(c, x, y, r, UiTone.Gold, goldRim: false);
        ArtShapes.Flask(c, x, y + r * 0.12f, r * 0.34f, new SKColor(0xE0, 0x5A, 0xD0), 0.62f, 6f, rng);
        ArtShapes.Sparkle(c, x - r * 0.5f, y - r * 0.35f, r * 0.14f, SKColors.White);
        ArtShapes.Sparkle(c, x + r * 0.5f, y - r * 0.45f, r * 0.18f, SKColors.White);
        ArtShapes.Sparkle(c, x + r * 0.55f, y + r * 0.3f, r * 0.1f, SKColors.White, 0.9f);
    }
}
