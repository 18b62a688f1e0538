using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The alchemist's speech bubble: a soft cream cloud with a dark outline and a tail down to the left, where the alchemist stands.</summary>
internal static class SpeechBubblePainter
{
    public static void Paint(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var body = new SKRect(10, 8, w - 10, h - 70);
        float r = body.Height * 0.42f;
        using var round = UiPaint.RoundRect(body, r);
        // The tail leaves the underside a quarter of the way in and points down-left.
        using var tail = UiPaint.Poly(new SKPoint(w * 0.2f, body.Bottom - 20), new SKPoint(w * 0.36f, body.Bottom - 20), new SKPoint(w * 0.12f, h - 8));
        UiPaint.Shadow(c, round, 6, 5, 0.4f);
        UiPaint.Shadow(c, tail, 6, 5, 0.4f);
        // Both outlines first, then both fills, so the seam between body and tail disappears.
        UiPaint.Stroke(c, round, ArtPalette.Outline, UiPaint.Line * 2.5f);
        UiPaint.Stroke(c, tail, ArtPalette.Outline, UiPaint.Line * 2.5f);
        var cream = new[] { SKColors.White, new SKColor(0xFF, 0xF6, 0xE4), new SKColor(0xF2, 0xE2, 0xCC) };
        var stops = new[] { 0f, 0.6f, 1f };
        UiPaint.Fill(c, round, ArtShapes.Vertical(body.Top, h, cream, stops));
        UiPaint.Fill(c, tail, ArtShapes.Vertical(body.Top, h, cream, stops));
        using var gloss = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(body.Top, body.MidY, new[] { SKColors.White.Fade(0.9f), SKColors.White.Fade(0f) }) };
        c.DrawRoundRect(new SKRect(body.Left + r * 0.6f, body.Top + 8, body.Right - r * 0.6f, body.MidY - 6), r * 0.4f, r * 0.4f, gloss);
    }
}
