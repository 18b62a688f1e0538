/*
 * Paints a faceted crystal with a rainbow behind it and sparkles and shards around it, in one pass
 * from back to front. The crystal is laid out in units of a 300 wide canvas, x from the centre
 * line and y from the top, then scaled by s. Glow and rainbow are placed at half of h instead,
 * which meets the crystal's middle (y 180) when h is 1.2 times w. The facets share their corner
 * points, so moving one point reshapes its neighbours, outline and seams alike.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The daily present's prism: a pastel crystal that throws a rainbow before it bursts into coins.</summary>
internal static class PrismPainter
{
    /// <summary>
    /// The rainbow's bands in order, the first one uppermost. Paint loops over the length, so
    /// another colour adds 7 degrees to the fan.
    /// </summary>
    static readonly SKColor[] Spectrum =
    {
        new(0xFF, 0x6A, 0x8A), new(0xFF, 0xB0, 0x4A), new(0xFF, 0xF0, 0x6A), new(0x7A, 0xF0, 0x8A), new(0x5A, 0xC8, 0xFF), new(0xB0, 0x7A, 0xFF),
    };

    public static void Paint(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // The lowest point is at 342 * s, so the canvas must be at least 1.14 times as high as it
        // is wide or the tip is cut off.
        float s = w / 300f, cx = w / 2f;
        ArtShapes.Glow(c, cx, h * 0.5f, w * 0.55f, new SKColor(0xE8, 0xB8, 0xFF), 0.55f);
        // The rainbow it throws, fanning down and right.
        for (int i = 0; i < Spectrum.Length; i++)
        {
            // The y axis points down, so larger angles turn downward. Band 0 spans 18 to 25
            // degrees and band 5 spans 53 to 60; each starts where the last one ends.
            float a0 = (18f + i * 7f) * MathF.PI / 180f, a1 = a0 + 7f * MathF.PI / 180f;
            var o = new SKPoint(cx + 20 * s, h * 0.5f);
            float len = w * 0.62f;
            using var band = UiPaint.Poly(o, new SKPoint(o.X + len * MathF.Cos(a0), o.Y + len * MathF.Sin(a0)), new SKPoint(o.X + len * MathF.Cos(a1), o.Y + len * MathF.Sin(a1)));
            using var p = new SKPaint { IsAntialias = true };
            // The gradient's radius equals the band's length, so the colour has faded out by the
            // far end and the triangle's straight edge doesn't show. The common origin is later
            // covered by the crystal.
            p.Shader = SKShader.CreateRadialGradient(o, len, new[] { Spectrum[i].Fade(0.55f), Spectrum[i].Fade(0f) }, null, SKShaderTileMode.Clamp);
            c.DrawPath(band, p);
        }

        var top = new SKPoint(cx, 18 * s);
        var ul = new SKPoint(cx - 84 * s, 112 * s); var ur = new SKPoint(cx + 84 * s, 112 * s);
        var ml = new SKPoint(cx - 26 * s, 126 * s); var mr = new SKPoint(cx + 26 * s, 126 * s);
        var ll = new SKPoint(cx - 84 * s, 246 * s); var lr = new SKPoint(cx + 84 * s, 246 * s);
        var bl = new SKPoint(cx - 26 * s, 262 * s); var br = new SKPoint(cx + 26 * s, 262 * s);
        var tip = new SKPoint(cx, 342 * s);
        using var outline = UiPaint.Poly(top, ur, lr, tip, ll, ul);
        UiPaint.Shadow(c, outline, 8 * s, 6 * s, 0.45f);
        // Stroke and fill together lay a dark shape under the facets, so nothing bright shows
        // through where their smoothed edges meet. The width isn't multiplied by s: the outline
        // keeps its weight at other sizes while the seams scale.
        using (var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = UiPaint.Line * 2.2f, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline })
            c.DrawPath(outline, line);
        // Shades one face from a at the upper left of its bounding box to b at the lower right,
        // which gives the faces a common light direction.
        void Facet(SKColor a, SKColor b, params SKPoint[] pts)
        {
            using var f = UiPaint.Poly(pts);
            var bb = f.Bounds;
            UiPaint.Fill(c, f, SKShader.CreateLinearGradient(new SKPoint(bb.Left, bb.Top), new SKPoint(bb.Right, bb.Bottom), new[] { a, b }, null, SKShaderTileMode.Clamp));
        }
        var pale = new SKColor(0xFF, 0xF4, 0xFF); var pink = new SKColor(0xFF, 0xB8, 0xE0); var lilac = new SKColor(0xC8, 0xA8, 0xFF);
        var sky = new SKColor(0x9C, 0xDC, 0xFF); var violet = new SKColor(0x8A, 0x62, 0xD8); var deep = new SKColor(0x5E, 0x3C, 0xA8);
        // Three faces for the crown, three for the waist and three for the point, left to right in
        // each row. Together they fill the outline exactly.
        Facet(pale, pink, top, ml, ul);
        Facet(SKColors.White, lilac, top, mr, ml);
        Facet(lilac, violet, top, ur, mr);
        Facet(pink, lilac, ul, ml, bl, ll);
        Facet(pale, sky, ml, mr, br, bl);
        Facet(violet, deep, mr, ur, lr, br);
        Facet(lilac, violet, ll, bl, tip);
        Facet(sky, lilac, bl, br, tip);
        Facet(deep, new SKColor(0x3E, 0x24, 0x7A), br, lr, tip);
        using (var seams = ArtShapes.Stroke(SKColors.White.Fade(0.55f), 2.5f * s))
        {
            // These are the twelve edges shared by two facets. The six outer edges are left out,
            // since white there would run over the dark outline.
            foreach (var (a, b) in new[] { (top, ml), (top, mr), (ml, mr), (ml, bl), (mr, br), (bl, br), (bl, tip), (br, tip), (ul, ml), (ur, mr), (ll, bl), (lr, br) })
                c.DrawLine(a, b, seams);
        }
        // An inner glow, as if the gift were waiting inside.
        ArtShapes.Glow(c, cx, 186 * s, 60 * s, SKColors.White, 0.55f);
        using (var streak = ArtShapes.Stroke(SKColors.White.Fade(0.85f), 6 * s))
            c.DrawLine(cx - 60 * s, 130 * s, cx - 60 * s, 220 * s, streak);
        ArtShapes.Sparkle(c, cx - 30 * s, 70 * s, 20 * s, SKColors.White);
        ArtShapes.Sparkle(c, cx + 96 * s, 80 * s, 14 * s, ArtPalette.GoldPale);
        ArtShapes.Sparkle(c, cx - 104 * s, 280 * s, 12 * s, new SKColor(0xFF, 0xD8, 0xF0));
        // Little shards floating round it.
        foreach (var (dx, dy, r, turn) in new[] { (-118f, 160f, 12f, 20f), (112f, 208f, 10f, -30f), (-96f, 54f, 8f, 45f) })
        {
            c.Save();
            // Turns the shard about its own centre. Save and Restore in each round keep the turns
            // from adding up.
            c.RotateDegrees(turn, cx + dx * s, dy * s);
            // A diamond of half width r and half height 1.6 * r: the first shard is 24 wide and
            // 38.4 high before scaling.
            using var shard = UiPaint.Poly(new SKPoint(cx + dx * s, (dy - r * 1.6f) * s), new SKPoint(cx + (dx + r) * s, dy * s), new SKPoint(cx + dx * s, (dy + r * 1.6f) * s), new SKPoint(cx + (dx - r) * s, dy * s));
            UiPaint.Stroke(c, shard, ArtPalette.Outline, 5 * s);
            UiPaint.Fill(c, shard, ArtShapes.Vertical((dy - r * 1.6f) * s, (dy + r * 1.6f) * s, new[] { pale, lilac, violet }));
            c.Restore();
        }
    }
}
