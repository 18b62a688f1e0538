/*
 * Prints the robe's pattern through a clip made from the torso path, so motifs may run past the
 * robe's edge and be trimmed there. Pattern picks one branch by the look's pattern and draws it
 * from fixed tables or loops in the look's pattern colour. In the tables x is an offset from the
 * centre line at 320, while y is an absolute figure position. Only the Stars branch uses the
 * random generator.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>The print on the robe (stars, moons, dots, stripes and the rest), painted inside the torso's outline.</summary>
internal static class AlchemistPatternPainter
{
    const float X = 320f;

    public static void Pattern(SKCanvas c, AlchemistLook k, SKPath torso, ArtRandom rng)
    {
        if (k.Pattern == AlchemistPattern.None) return;
        Inside(c, torso, () =>
        {
            switch (k.Pattern)
            {
                case AlchemistPattern.Stars:
                    // Each entry is x offset, y and radius: (-110, 600, 16) gives a star of radius
                    // 16 at (210, 600).
                    foreach (var (x, y, r) in new[] { (-110f, 600f, 16f), (92f, 560f, 12f), (-70f, 760f, 12f), (120f, 720f, 17f), (-150f, 820f, 10f), (60f, 820f, 10f), (-40f, 520f, 9f) })
                    {
                        // One random tilt is drawn per star, so adding or removing an entry shifts
                        // what the caller later gets from the same generator.
                        using var star = Star(X + x, y, r, 0.45f, rng.Range(-0.3f, 0.3f));
                        Flat(c, star, k.PatternColor, 0);
                    }
                    break;
                case AlchemistPattern.Moons:
                    foreach (var (x, y, r) in new[] { (-104f, 600f, 20f), (110f, 700f, 22f), (-60f, 790f, 16f) })
                    {
                        using var moon = Crescent(X + x, y, r);
                        Flat(c, moon, k.PatternColor, 0);
                    }
                    foreach (var (x, y) in new[] { (60f, 560f), (-140f, 720f), (150f, 820f), (20f, 840f) })
                    {
                        using var star = Star(X + x, y, 9, 0.45f);
                        Flat(c, star, ArtShapes.Lighten(k.PatternColor, 0.4f), 0);
                    }
                    break;
                case AlchemistPattern.Patches:
                    foreach (var (x, y, w, h, turn) in new[] { (-120f, 720f, 60f, 54f, -8f), (80f, 790f, 54f, 46f, 10f), (90f, 560f, 40f, 40f, 4f) })
                    {
                        // Save and Restore bracket each patch because rotations accumulate on the
                        // canvas. Without them the second patch would be turned by -8 + 10
                        // degrees, and the third by more still.
                        c.Save();
                        c.RotateDegrees(turn, X + x, y);
                        using var patch = RoundRect(X + x - w / 2, y - h / 2, X + x + w / 2, y + h / 2, 6);
                        Shape(c, patch, k.PatternColor, Line * 0.6f, 0.2f, 0.2f);
                        using var stitch = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ArtPalette.GoldPale, PathEffect = SKPathEffect.CreateDash(new[] { 7f, 6f }, 0) };
                        // The stitching is inset by 7 on each side, so a 60 by 54 patch carries a
                        // 46 by 40 dashed frame. It is drawn before Restore so that it turns with
                        // the patch.
                        c.DrawRoundRect(new SKRect(X + x - w / 2 + 7, y - h / 2 + 7, X + x + w / 2 - 7, y + h / 2 - 7), 3, 3, stitch);
                        c.Restore();
                    }
                    break;
                case AlchemistPattern.Scales:
                    {
                        const float r = 22;
                        using var scale = ArtShapes.Stroke(k.PatternColor, 4f);
                        for (int row = 0; row < 14; row++)
                            for (int col = -6; col <= 6; col++)
                            {
                                // With r = 22, columns are 35.2 apart and odd rows shift by 17.6,
                                // half a step, so the scales interlock. Rows are 20.9 apart,
                                // running from y = 470 to about 742.
                                float x = X + col * r * 1.6f + (row % 2) * r * 0.8f, y = 470 + row * r * 0.95f;
                                using var arc = Path(b => b.AddArc(new SKRect(x - r * 0.8f, y - r * 0.8f, x + r * 0.8f, y + r * 0.8f), 20, 140));
                                c.DrawPath(arc, scale);
                            }
                        break;
                    }
                case AlchemistPattern.Ribs:
                    foreach (var (y, w) in new[] { (540f, 92f), (582f, 100f), (624f, 96f), (666f, 84f) })
                        foreach (int s in new[] { -1, 1 })
                        {
                            using var bone = Curve(P(X + s * 12, y), P(X + s * w * 0.6f, y - 14), P(X + s * w, y + 10));
                            // The wide pass goes under the narrow one: 20 against 12 leaves a rim
                            // of 4 on each side. The spine's 22 and 14 keep the same rim.
                            Ink(c, bone, 20f);
                            Ink(c, bone, 12f, k.PatternColor);
                        }
                    using (var spine = Path(b => { b.MoveTo(X, 510); b.LineTo(X, 700); }))
                    {
                        Ink(c, spine, 22f);
                        Ink(c, spine, 14f, k.PatternColor);
                    }
                    break;
                case AlchemistPattern.Coins:
                    for (int i = -4; i <= 4; i++)
                    {
                        // Coins stand 44 apart from x = 144 to 496. The two y terms make a shallow
                        // wave: 824 at i = 0, 821.6 at i = 2 and 826.4 at i = 4, the same on both
                        // sides.
                        float x = X + i * 44, y = 824 + MathF.Abs(i) * -3 + (i * i) * 0.9f;
                        using var coin = Circle(x, y, 14);
                        Shape(c, coin, k.PatternColor, 4f, 0.45f, 0.3f);
                    }
                    break;
            }
        });
    }
}
