/*
 * Paints the lantern top to bottom around one centre line, with capTop, body and bottom fixing the
 * heights of the parts. The glow and chain go down first, then the lit pane, the candle, the bars
 * in front of it, and last the brass cap and foot that cover the ends of the glass. The chain
 * starts at the middle of the top edge, the point RoomPropKind.Hanging names as its pivot.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>A brass lantern on a chain, a candle burning inside its panes.</summary>
internal static class RoomLanternPainter
{
    public const int Width = 240, Height = 560;

    public static void Paint(SKCanvas c)
    {
        const float x = Width / 2f, capTop = 262, body = 318, bottom = 456;
        ArtShapes.Glow(c, x, 388, 118, ArtPalette.Gold, 0.7f);
        RoomInk.Chain(c, x, 0, capTop - 18);
        using (var ring = ArtShapes.Stroke(RoomInk.BrassDark, 7)) c.DrawCircle(x, capTop - 24, 12, ring);
        using (var ringLight = ArtShapes.Stroke(RoomInk.Brass, 3.5f)) c.DrawCircle(x, capTop - 24, 12, ringLight);
        // The glass box and the candle inside it.
        var glass = new SKRect(x - 54, body, x + 54, bottom);
        using (var pane = new SKPaint { IsAntialias = true })
        {
            // The pane's corners lie about 88 from the gradient's centre, so a radius of 90 brings
            // them almost to the last, faintest stop.
            pane.Shader = SKShader.CreateRadialGradient(new SKPoint(x, body + 70), 90, new[] { ArtPalette.GoldPale.Fade(0.95f), ArtPalette.Gold.Fade(0.7f), ArtPalette.GoldDeep.Fade(0.5f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRect(glass, pane);
        }
        ArtShapes.Candle(c, x, bottom - 4, 58, 14, 70);
        ArtShapes.Glow(c, x, bottom - 90, 60, ArtPalette.GoldPale, 0.6f);
        using (var bar = new SKPaint { IsAntialias = true })
        {
            bar.Shader = RoomInk.BrassShader(glass);
            // The middle bar is 4 wide and starts 2 left of centre; the outer two are 8 wide and
            // stay inside the glass.
            foreach (float bx in new[] { glass.Left, x - 2, glass.Right - 8 }) c.DrawRect(bx, body, bx == x - 2 ? 4 : 8, bottom - body, bar);
        }
        using (var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.45f), 4)) c.DrawLine(glass.Left + 16, body + 12, glass.Left + 16, bottom - 30, sheen);
        // The cap, its roof and the foot.
        using (var cap = new SKPaint { IsAntialias = true })
        {
            // One shader serves every brass piece below, so the shading lines up between roof,
            // rims and foot.
            cap.Shader = RoomInk.BrassShader(new SKRect(x - 70, capTop, x + 70, body));
            using var roof = CauldronInk.Poly(new SKPoint(x - 16, capTop), new SKPoint(x + 16, capTop), new SKPoint(x + 70, body - 8), new SKPoint(x - 70, body - 8));
            c.DrawPath(roof, cap);
            c.DrawRoundRect(new SKRect(x - 74, body - 12, x + 74, body + 4), 5, 5, cap);
            c.DrawRoundRect(new SKRect(x - 66, bottom - 4, x + 66, bottom + 14), 5, 5, cap);
            using var foot = CauldronInk.Poly(new SKPoint(x - 50, bottom + 14), new SKPoint(x + 50, bottom + 14), new SKPoint(x + 14, bottom + 46), new SKPoint(x - 14, bottom + 46));
            c.DrawPath(foot, cap);
            c.DrawCircle(x, bottom + 52, 9, cap);
        }
        using var holes = ArtShapes.Fill(ArtPalette.GoldLight);
        // Five holes sit at -36 to 36 from the centre. At this height the roof is about 54 to each
        // side, so they stay on it.
        for (int k = -2; k <= 2; k++) c.DrawCircle(x + k * 18, body - 22, 3.5f, holes);
    }
}
