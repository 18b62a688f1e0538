/*
 * Draws the bundle as two fans of stems that spread from one tying height, green leaves behind and
 * lavender in front. Both fans come from the same method, which chooses colours, bud count and bud
 * shape by a flag. The twine is painted after them because it hides the point where the stems
 * meet.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>A bundle of drying herbs and lavender hung head down from a cord.</summary>
internal static class RoomHerbsPainter
{
    /// <summary>
    /// The longest green stem can end at 190 + 250 + 8 = 448, so a longer one needs more than the
    /// 12 pixels of height left.
    /// </summary>
    public const int Width = 220, Height = 460;

    public static void Paint(SKCanvas c, ArtRandom rng)
    {
        const float x = Width / 2f, tie = 190;
        RoomInk.Cord(c, x, 0, tie);
        using (var loop = ArtShapes.Stroke(new SKColor(0xC8, 0xA8, 0x78), 3)) c.DrawOval(x, 14, 8, 12, loop);
        Stems(c, x, tie, 250, lavender: false, spread: 70, rng);
        Stems(c, x + 6, tie, 220, lavender: true, spread: 46, rng);
        using var twine = ArtShapes.Fill(new SKColor(0xD8, 0x6A, 0x5A));
        c.DrawRoundRect(new SKRect(x - 18, tie - 8, x + 18, tie + 10), 6, 6, twine);
        using var twist = ArtShapes.Stroke(new SKColor(0x9A, 0x3A, 0x32), 2);
        c.DrawLine(x - 16, tie - 2, x + 16, tie + 4, twist);
        using var bow = ArtShapes.Stroke(new SKColor(0xD8, 0x6A, 0x5A), 4);
        c.DrawLine(x + 14, tie + 6, x + 30, tie + 26, bow);
        c.DrawLine(x - 12, tie + 6, x - 22, tie + 30, bow);
    }

    static void Stems(SKCanvas c, float x, float tie, float length, bool lavender, float spread, ArtRandom rng)
    {
        var stem = lavender ? new SKColor(0x6A, 0x8A, 0x5A) : new SKColor(0x5A, 0x7A, 0x3E);
        var leaf = lavender ? new SKColor(0xA8, 0x7C, 0xD8) : new SKColor(0x7A, 0xB0, 0x5A);
        using var stemPen = ArtShapes.Stroke(stem, 3f);
        using var leafPaint = ArtShapes.Fill(leaf);
        using var leafDark = ArtShapes.Fill(ArtShapes.Darken(leaf, 0.3f));
        using var leafLight = ArtShapes.Fill(ArtShapes.Lighten(leaf, 0.3f));
        // The stalks stick up above the tie a little, cut square.
        for (int i = 0; i < 5; i++) c.DrawLine(x - 8 + i * 4, tie, x - 10 + i * 5, tie - 26, stemPen);
        int stems = 9;
        for (int i = 0; i < stems; i++)
        {
            // t runs evenly from -1 at the left stem through 0 at the middle one to 1 at the
            // right. It needs at least two stems, since one would divide zero by zero.
            float t = (i - (stems - 1) / 2f) / ((stems - 1) / 2f);
            // Outer stems are up to a quarter shorter, which rounds the bottom of the bunch: at
            // length 250 the middle stem hangs 250 and the edge ones 187.5, before the random
            // shift.
            float endX = x + t * spread + rng.Range(-8f, 8f), endY = tie + length * (1 - MathF.Abs(t) * 0.25f) + rng.Range(-12f, 8f);
            using var b = new SKPathBuilder();
            b.MoveTo(x, tie);
            b.QuadTo(x + t * 20, tie + (endY - tie) * 0.5f, endX, endY);
            using var p = b.Detach();
            c.DrawPath(p, stemPen);
            int buds = lavender ? 9 : 6;
            for (int k = 1; k <= buds; k++)
            {
                // Buds start below the tie, leaving bare stalk: the six leaves sit from 0.27 to
                // 0.88 of the way down. They follow the straight line to the tip, so on a curved
                // outer stem they stand several pixels outside it.
                float u = k / (float)(buds + 1) * 0.85f + 0.15f;
                float lx = x + (endX - x) * u, ly = tie + (endY - tie) * u;
                var paint = (k + i) % 3 == 0 ? leafDark : (k + i) % 4 == 0 ? leafLight : leafPaint;
                if (lavender) c.DrawOval(lx + rng.Range(-2f, 2f), ly, 5, 7, paint);
                else
                {
                    c.Save();
                    // Leaves alternate sides by the parity of k and turn about their own point on
                    // the stem. Save and Restore around each one stop the turns from adding up.
                    c.RotateDegrees((k % 2 == 0 ? 1 : -1) * 40 + t * 20, lx, ly);
                    c.DrawOval(lx + (k % 2 == 0 ? 9 : -9), ly, 10, 5, paint);
                    c.Restore();
                }
            }
        }
    }
}
