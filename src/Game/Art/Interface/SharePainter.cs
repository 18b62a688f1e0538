/*
 * Paints a full-size backdrop from back to front: gradient sky, stars, rays and glow, drifting
 * lights, sparkles, then the gold frame. The burst shares one centre, a little above the middle,
 * and the sparkles are scattered around it. Scenery scales with the picture, while the frame uses
 * fixed pixel sizes. Random values are taken from one generator in sequence, so adding or moving a
 * draw changes those after it.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The backdrop of a shared picture: a plum night with a burst of light where the discovery
/// stands, stars, and a gold storybook frame round the edge.
/// </summary>
internal static class SharePainter
{
    public static void Backdrop(SKCanvas c, int w, int h, ArtRandom rng)
    {
        ArtShapes.Rows(c, 0, w, 0, h,
            new[] { ArtPalette.Night, ArtPalette.Indigo, ArtPalette.Plum, ArtPalette.PlumMid, ArtPalette.Plum },
            new[] { 0f, 0.25f, 0.5f, 0.8f, 1f });
        // The function falls from 1 at the top edge to 0.4 at the bottom.
        ArtShapes.Stars(c, rng, new SKRect(0, 0, w, h), 150, (x, y) => 1f - 0.6f * (y / h));
        float cx = w / 2f, cy = h * 0.44f;
        GoldenPainter.Rays(c, cx, cy, w * 0.78f, 20, ArtPalette.Mauve, ArtPalette.GoldPale, 0.35f);
        ArtShapes.Glow(c, cx, cy, w * 0.42f, ArtPalette.GoldLight, 0.45f);
        // Soft lights drifting past.
        for (int i = 0; i < 18; i++)
        {
            float x = rng.Range(0f, w), y = rng.Range(0f, h), r = rng.Range(20f, 70f);
            ArtShapes.Glow(c, x, y, r, rng.Chance(0.5f) ? ArtPalette.Rose : ArtPalette.TealLight, rng.Range(0.08f, 0.22f));
        }
        // A warm floor of light under the discovery.
        ArtShapes.OvalGlow(c, cx, h * 0.62f, w * 0.46f, h * 0.05f, ArtPalette.Gold, 0.45f);
        for (int i = 0; i < 24; i++)
        {
            // Keeping d at 0.2 w or more leaves the middle clear for the discovery. At w = 1000
            // sparkles land 200 to 500 pixels out sideways, and the 1.2 factor stretches that to
            // 240 to 600 vertically.
            float a = rng.Range(0f, MathF.PI * 2), d = rng.Range(w * 0.2f, w * 0.5f);
            ArtShapes.Sparkle(c, cx + d * MathF.Cos(a), cy + d * MathF.Sin(a) * 1.2f, rng.Range(6f, 18f), rng.Chance(0.5f) ? SKColors.White : ArtPalette.GoldPale, rng.Range(0.5f, 1f));
        }
        // Comes last so the frame covers lights and sparkles that reach the edge.
        Frame(c, w, h);
    }

    static void Frame(SKCanvas c, int w, int h)
    {
        // Strokes straddle this path: the dark one 28 wide covers 12 to 40 pixels from the edge,
        // the gold one 18 wide covers 17 to 35, leaving 5 pixels of dark on either side.
        var outer = new SKRect(26, 26, w - 26, h - 26);
        using (var edge = UiPaint.RoundRect(outer, 44))
        {
            UiPaint.Stroke(c, edge, ArtPalette.Outline, 28);
            using var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18 };
            gold.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h),
                new[] { ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDeep, ArtPalette.Gold, ArtPalette.GoldLight }, new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(edge, gold);
            // A bevel: bright on the frame's inner lip, dark on its outer one.
            using var lit = UiPaint.RoundRect(UiPaint.Inset(outer, 5), 40);
            UiPaint.Stroke(c, lit, ArtPalette.GoldPale.Fade(0.8f), 3);
            // A negative inset grows the rectangle, so this line runs outside the path but still
            // on the gold.
            using var dark = UiPaint.RoundRect(UiPaint.Inset(outer, -5), 48);
            UiPaint.Stroke(c, dark, new SKColor(0xA8, 0x5E, 0x1C), 3);
        }
        using (var inner = UiPaint.RoundRect(UiPaint.Inset(outer, 20), 28))
            UiPaint.Stroke(c, inner, ArtPalette.GoldLight.Fade(0.5f), 3);
        // Drawn after the frame lines, so the diamonds hide the rounded corners beneath them.
        foreach (var (x, y) in new[] { (outer.Left + 10, outer.Top + 10), (outer.Right - 10, outer.Top + 10), (outer.Left + 10, outer.Bottom - 10), (outer.Right - 10, outer.Bottom - 10) })
        {
            using var diamond = UiPaint.Poly(new SKPoint(x, y - 30), new SKPoint(x + 30, y), new SKPoint(x, y + 30), new SKPoint(x - 30, y));
            UiPaint.Gold(c, diamond);
            PanelPainter.Stud(c, x, y, 13);
        }
        foreach (var (x, y) in new[] { (w / 2f, outer.Top), (w / 2f, outer.Bottom), (outer.Left, h / 2f), (outer.Right, h / 2f) })
        {
            using var star = UiPaint.Star(x, y, 26, 11);
            UiPaint.Gold(c, star);
        }
    }
}
