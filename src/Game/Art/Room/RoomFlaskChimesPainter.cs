/*
 * Draws the ornament from back to front onto the caller's canvas. One table of positions drives
 * both the threads and the flasks, so moving an entry moves both together. The threads and cord
 * are drawn before the ring, so its stroke covers their ends.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Three little flasks of glowing potion and a crystal, hung on threads from a brass ring like chimes.</summary>
internal static class RoomFlaskChimesPainter
{
    public const int Width = 260, Height = 520;

    public static void Paint(SKCanvas c, ArtRandom rng)
    {
        const float x = Width / 2f, ringY = 70;
        RoomInk.Cord(c, x, 0, ringY - 14, 2.5f);
        var hangs = new (float dx, float y, int colour)[] { (-66, 300, 0), (0, 430, 2), (66, 250, 1) };
        using (var thread = ArtShapes.Stroke(new SKColor(0xE8, 0xD8, 0xB8).Fade(0.85f), 2))
        {
            foreach (var (dx, y, _) in hangs)
            {
                // The thread leaves the ring at half the flask's sideways offset and spreads to
                // the full offset: for dx 66 it runs from x + 33 to x + 66.
                c.DrawLine(x + dx * 0.5f, ringY + 6, x + dx, y - 66, thread);
            }
            // This ends at 170, just inside the crystal, whose tip is at 166 and which is painted
            // later.
            c.DrawLine(x - 20, ringY + 8, x - 30, 170, thread);
        }
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8 })
        {
            ring.Shader = RoomInk.BrassShader(new SKRect(x - 50, ringY - 14, x + 50, ringY + 14));
            c.DrawOval(x, ringY, 48, 12, ring);
        }
        foreach (var (dx, y, colour) in hangs)
        {
            using var bead = ArtShapes.Fill(RoomInk.Potions[(colour + 3) % RoomInk.Potions.Length]);
            // The factor 0.8 keeps the bead close to its slanted thread: with y 250 it sits at
            // 140, about 59% of the way down, where the thread is at 0.80 of dx.
            c.DrawCircle(x + dx * 0.8f, y - 110, 5, bead);
            ArtShapes.Flask(c, x + dx, y, 28, RoomInk.Potions[colour], 0.65f, 0, rng);
        }
        // A crystal on the shortest thread.
        float cx = x - 30, cy = 196;
        ArtShapes.Glow(c, cx, cy, 40, ArtPalette.TealLight, 0.55f);
        using (var crystal = CauldronInk.Poly(new SKPoint(cx, cy - 30), new SKPoint(cx + 14, cy - 8), new SKPoint(cx + 10, cy + 20), new SKPoint(cx, cy + 30), new SKPoint(cx - 10, cy + 20), new SKPoint(cx - 14, cy - 8)))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = ArtShapes.Horizontal(cx - 14, cx + 14, new[] { ArtPalette.TealPale, ArtPalette.TealLight, ArtPalette.TealDeep });
            c.DrawPath(crystal, paint);
        }
        using (var facet = ArtShapes.Stroke(SKColors.White.Fade(0.7f), 2)) c.DrawLine(cx - 3, cy - 24, cx - 4, cy + 22, facet);
        ArtShapes.Sparkle(c, cx + 12, cy - 22, 8, SKColors.White, 0.9f);
    }
}
