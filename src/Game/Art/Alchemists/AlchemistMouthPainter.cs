/*
 * Draws the mouth a look asks for, centred on x = 320 at the height the look gives. Mouth switches
 * on the kind, and each branch builds short-lived paths from offsets around that point and hands
 * them to the shared ink helpers. Smaller y is higher, so a curve whose control point has a larger
 * y than its ends sags into a smile. OpenMouth takes its own centre and scale, so it can also be
 * used away from the face's usual mouth position.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>Every kind of mouth, in figure pixels, from a smile to a beak or a snout.</summary>
internal static class AlchemistMouthPainter
{
    const float X = 320f;

    public static void Mouth(SKCanvas c, AlchemistLook k)
    {
        float y = k.MouthY;
        // Only Smile and Smirk pass this colour on. The other kinds keep their own colours even on
        // a robot.
        SKColor ink = k.Head == AlchemistHead.Robot ? k.EyeColor : ArtPalette.Outline;
        // Painted before the switch so the glow lies under the mouth. It depends on the head
        // alone, so a robot whose mouth is None still gets it.
        if (k.Head == AlchemistHead.Robot) ArtShapes.OvalGlow(c, X, y, 60, 26, k.EyeColor, 0.5f);
        switch (k.Mouth)
        {
            case AlchemistMouth.Smile:
                using (var p = Path(b => { b.MoveTo(X - 26, y - 6); b.QuadTo(X, y + 18, X + 26, y - 6); })) AlchemistInk.Ink(c, p, 6.5f, ink);
                break;
            case AlchemistMouth.Open:
                OpenMouth(c, X, y, 1f);
                break;
            case AlchemistMouth.Grin:
                // The tooth goes first so the lip line hides its top edge. Across the tooth's
                // width the curve runs from about y + 4.5 to y + 0.3, and at 7 thick it covers the
                // edge at y + 2.
                using (var tooth = RoundRect(X + 10, y + 2, X + 30, y + 22, 4)) Flat(c, tooth, SKColors.White, 4f);
                using (var p = Path(b => { b.MoveTo(X - 50, y - 8); b.QuadTo(X, y + 18, X + 50, y - 8); })) AlchemistInk.Ink(c, p, 7f);
                break;
            case AlchemistMouth.Fangs:
                // The sign s mirrors one fang about X, putting the tips at X - 15 and X + 15. The
                // lip line follows so that it covers their roots.
                foreach (int s in new[] { -1, 1 })
                    using (var fang = Path(b => { b.MoveTo(X + s * 20, y + 2); b.LineTo(X + s * 8, y + 4); b.LineTo(X + s * 15, y + 22); b.Close(); }))
                        Flat(c, fang, SKColors.White, 3.5f);
                using (var p = Path(b => { b.MoveTo(X - 30, y - 4); b.QuadTo(X, y + 12, X + 30, y - 4); })) AlchemistInk.Ink(c, p, 6.5f);
                break;
            case AlchemistMouth.Beak:
                using (var beak = Smooth(new[] { P(X, y - 30), P(X + 24, y - 4), P(X, y + 32), P(X - 24, y - 4) }, true, 0.5f))
                {
                    Shape(c, beak, new SKColor(0xF5, 0xA8, 0x3A), 5f, 0.35f, 0.2f);
                    using var split = Path(b => { b.MoveTo(X - 20, y); b.QuadTo(X, y + 6, X + 20, y); });
                    AlchemistInk.Ink(c, split, 3.5f);
                }
                break;
            case AlchemistMouth.Cat:
                using (var p = Path(b =>
                {
                    // The second MoveTo lifts the pen, so one path holds both the short stem and
                    // the two arcs. Stem and arcs meet at (X, y), and moving one without the other
                    // would open a gap.
                    b.MoveTo(X, y - 14); b.LineTo(X, y);
                    b.MoveTo(X - 26, y - 2); b.QuadTo(X - 13, y + 16, X, y); b.QuadTo(X + 13, y + 16, X + 26, y - 2);
                })) AlchemistInk.Ink(c, p, 5f);
                break;
            case AlchemistMouth.Oh:
                using (var o = Oval(X, y + 4, 13, 16))
                {
                    Flat(c, o, new SKColor(0x6A, 0x1E, 0x32), 4.5f);
                }
                break;
            case AlchemistMouth.Grumpy:
                using (var p = Path(b => { b.MoveTo(X - 28, y + 8); b.QuadTo(X, y - 10, X + 28, y + 8); })) AlchemistInk.Ink(c, p, 7.5f);
                break;
            case AlchemistMouth.Carved:
                using (var grin = Path(b =>
                {
                    b.MoveTo(X - 96, y - 16);
                    b.QuadTo(X, y + 8, X + 96, y - 16);
                    b.QuadTo(X + 70, y + 52, X, y + 56);
                    b.QuadTo(X - 70, y + 52, X - 96, y - 16);
                    b.Close();
                }))
                using (var teeth = Path(b =>
                {
                    // Each block crosses the grin's rim, so cutting it out leaves a tooth joined
                    // to the face and not a hole. The upper two start at y - 12, above the rim
                    // there, and the lower one ends at y + 64, past the lowest point at y + 56.
                    b.AddRect(new SKRect(X - 44, y - 12, X - 16, y + 10));
                    b.AddRect(new SKRect(X + 18, y - 12, X + 46, y + 10));
                    b.AddRect(new SKRect(X - 8, y + 36, X + 18, y + 64));
                }))
                using (var cut = Cut(grin, teeth))
                    AlchemistEyesPainter.Glowing(c, cut, X, y + 20);
                break;
            case AlchemistMouth.Wide:
                using (var p = Path(b => { b.MoveTo(X - 118, y - 16); b.QuadTo(X, y + 36, X + 118, y - 16); })) AlchemistInk.Ink(c, p, 7f);
                break;
            case AlchemistMouth.Teeth:
                using (var t = RoundRect(X - 48, y - 14, X + 48, y + 18, 10))
                {
                    Flat(c, t, new SKColor(0xFB, 0xF6, 0xE6), 5f);
                    using var gap = ArtShapes.Stroke(ArtPalette.Outline, 3.5f);
                    c.DrawLine(X - 48, y + 2, X + 48, y + 2, gap);
                    // Gaps fall at -34, -17, 0, 17 and 34 from X, giving six columns: four 17 wide
                    // and an outer pair 14 wide, measured between line centres.
                    for (int i = -2; i <= 2; i++) c.DrawLine(X + i * 17, y - 14, X + i * 17, y + 18, gap);
                }
                break;
            case AlchemistMouth.Smirk:
                // The right end sits 10 higher than the left and 4 farther from X, which makes the
                // smile lopsided.
                using (var p = Path(b => { b.MoveTo(X - 28, y); b.QuadTo(X + 4, y + 16, X + 32, y - 10); })) AlchemistInk.Ink(c, p, 6.5f, ink);
                break;
            case AlchemistMouth.Lips:
                using (var lips = Path(b =>
                {
                    b.MoveTo(X - 26, y - 2);
                    b.QuadTo(X - 12, y - 12, X, y - 4);
                    b.QuadTo(X + 12, y - 12, X + 26, y - 2);
                    b.QuadTo(X, y + 22, X - 26, y - 2);
                    b.Close();
                }))
                {
                    Shape(c, lips, new SKColor(0xC8, 0x2E, 0x62), 4f, 0.3f, 0.2f);
                    // The seam stops 4 short of each corner of the lips, so its ends stay within
                    // their outline.
                    using var seam = Path(b => { b.MoveTo(X - 22, y - 1); b.QuadTo(X, y + 6, X + 22, y - 1); });
                    AlchemistInk.Ink(c, seam, 3f);
                }
                break;
            case AlchemistMouth.Snout:
                using (var p = Path(b => { b.MoveTo(X - 58, y - 10); b.QuadTo(X, y + 20, X + 58, y - 10); })) AlchemistInk.Ink(c, p, 6.5f);
                // Unlike the teeth in Grin and Fangs, this one is painted after the lip line, so
                // its root shows on top of it.
                using (var fang = Path(b => { b.MoveTo(X + 26, y - 1); b.LineTo(X + 40, y - 5); b.LineTo(X + 34, y + 12); b.Close(); }))
                    Flat(c, fang, SKColors.White, 3.5f);
                break;
        }
    }

    /// <summary>An open, laughing mouth with a tongue.</summary>
    public static void OpenMouth(SKCanvas c, float x, float y, float s)
    {
        // Every offset is multiplied by s, so the mouth scales about (x, y). At s = 1 it is 60
        // wide and its lower edge reaches about y + 20.5.
        using var m = Path(b =>
        {
            b.MoveTo(x - 30 * s, y - 8 * s);
            b.QuadTo(x, y - 2 * s, x + 30 * s, y - 8 * s);
            b.CubicTo(x + 28 * s, y + 30 * s, x - 28 * s, y + 30 * s, x - 30 * s, y - 8 * s);
            b.Close();
        });
        Flat(c, m, new SKColor(0x7A, 0x1E, 0x36), 0);
        Inside(c, m, () =>
        {
            using var tongue = ArtShapes.Fill(new SKColor(0xFF, 0x7E, 0x8E));
            // At s = 1 this oval spans y + 9 to y + 31, past the mouth's lower edge, so the clip
            // leaves only its upper part as a tongue.
            c.DrawOval(x, y + 20 * s, 18 * s, 11 * s, tongue);
        });
        // The outline waits until the tongue is in, otherwise the tongue would paint over the
        // inner half of the line.
        Stroke(c, m, 5f * s);
    }
}
