/*
 * Paints two undead heads, a skull and a bandaged one, both coloured from the look's Skin. Each
 * method works back to front, the filled head first and the marks on it after. The mummy's eye gap
 * and bandages are placed by the look's EyeY; neither method draws the eyes.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>The skull and the mummy's wrapped head, in figure pixels.</summary>
internal static class AlchemistUndeadHeadPainter
{
    /// <summary>
    /// Vertical axis of both heads. The jaw's 232 to 408 and the mummy's 150 to 490 are centred on
    /// it as plain numbers, so they must move with it.
    /// </summary>
    const float X = 320f;

    public static void Skull(SKCanvas c, AlchemistLook k)
    {
        using var cranium = Oval(X, 312, 152, 140);
        using var jaw = RoundRect(232, 362, 408, 472, 56);
        using var skull = Union(cranium, jaw);
        Shape(c, skull, k.Skin, Line, 0.2f, 0.22f);
        using var cheek = ArtShapes.Stroke(ArtShapes.Darken(k.Skin, 0.18f), 4f);
        foreach (int s in new[] { -1, 1 })
        {
            using var line = Curve(P(X + s * 140, 372), P(X + s * 120, 392), P(X + s * 92, 396));
            c.DrawPath(line, cheek);
        }
        // Nose: an upside-down heart.
        using var nose = Path(b =>
        {
            b.MoveTo(X, 402);
            b.CubicTo(X - 24, 390, X - 22, 366, X - 8, 368);
            b.QuadTo(X, 372, X, 380);
            b.QuadTo(X, 372, X + 8, 368);
            b.CubicTo(X + 22, 366, X + 24, 390, X, 402);
            b.Close();
        });
        Flat(c, nose, ArtPalette.Outline, 0);
    }

    public static void Mummy(SKCanvas c, AlchemistLook k)
    {
        using var head = Oval(X, 324, 150, 144);
        Shape(c, head, k.Skin, Line, 0.2f, 0.28f);
        Inside(c, head, () =>
        {
            // The dark gap the eyes peek through.
            using var gap = Path(b => { b.MoveTo(150, k.EyeY - 42); b.LineTo(490, k.EyeY - 30); b.LineTo(490, k.EyeY + 30); b.LineTo(150, k.EyeY + 38); b.Close(); });
            using var dark = ArtShapes.Fill(new SKColor(0x2A, 0x1A, 0x30));
            c.DrawPath(gap, dark);
            using var band = ArtShapes.Stroke(ArtShapes.Darken(k.Skin, 0.22f), 4f);
            using var light = ArtShapes.Stroke(ArtShapes.Lighten(k.Skin, 0.4f), 3f);
            for (int i = 0; i < 9; i++)
            {
                float y = 176 + i * 38;
                // Keeps bands off the eye gap: with EyeY at 320, those at 290 and 328 are skipped
                // while 252 and 366 stay.
                if (Math.Abs(y - k.EyeY) < 40) continue;
                // Neighbours tilt opposite ways, so bands 38 apart in the middle are 66 apart at
                // one end and 10 at the other, without crossing.
                float tilt = i % 2 == 0 ? 16 : -12;
                c.DrawLine(150, y - tilt, 490, y + tilt, band);
                c.DrawLine(150, y - tilt + 6, 490, y + tilt + 6, light);
            }
            using var edge = ArtShapes.Stroke(ArtPalette.Outline, 4f);
            c.DrawLine(150, k.EyeY - 42, 490, k.EyeY - 30, edge);
            c.DrawLine(150, k.EyeY + 38, 490, k.EyeY + 30, edge);
        });
        // The gap and bands were painted over the head, so its rim is stroked again on top.
        Stroke(c, head);
    }
}
