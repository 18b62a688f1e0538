/*
 * Paints the one back item named by the look's Back value, in figure pixels around x = 320.
 * AlchemistBodyPainter calls it before the feet, torso and arms, so those later shapes lie over
 * whatever they overlap here. Back settles a main tone once, and the chosen case builds its own
 * paths and paints them from the rear forward. The wings are mirrored by running the same code
 * with a sign s of -1 and then 1. Nothing is kept between calls.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>What shows behind the body, in figure pixels: the tails, the wings, the snail's shell and the cape.</summary>
internal static class AlchemistBackPainter
{
    /// <summary>
    /// The figure's centre line. Positions are written as offsets from it, so X - 250 and X + 250
    /// mirror each other.
    /// </summary>
    const float X = 320f;

    /// <summary>
    /// The switch has no default, so None, or a new value without a case, leaves the canvas
    /// untouched.
    /// </summary>
    public static void Back(SKCanvas c, AlchemistLook k)
    {
        // SKColors.Empty means the look names no back colour, and the skin colour is used instead.
        SKColor tone = k.BackColor == SKColors.Empty ? k.Skin : k.BackColor;
        switch (k.Back)
        {
            case AlchemistBack.CatTail:
                using (var tail = Curve(P(X + 120, 800), P(X + 230, 770), P(X + 250, 650), P(X + 210, 560)))
                {
                    Tube(c, tail, 40, tone);
                    // Repeats the last stretch of the tail at the same width and ends on the same
                    // point (X + 210, 560), so the accent colour covers the tail's end. Move or
                    // widen both together.
                    using var tip = Curve(P(X + 222, 600), P(X + 210, 560));
                    Tube(c, tip, 40, k.Accent, Line, sheen: false);
                }
                break;
            case AlchemistBack.LizardTail:
            case AlchemistBack.ImpTail:
                // One curve serves both tails: the imp's is 18 wide and ends in an arrowhead, the
                // lizard's is 46 wide and ends in a flame.
                using (var tail = Curve(P(X + 100, 800), P(X + 210, 830), P(X + 262, 760), P(X + 250, 680)))
                {
                    Tube(c, tail, k.Back == AlchemistBack.ImpTail ? 18 : 46, tone);
                    if (k.Back == AlchemistBack.ImpTail)
                    {
                        // The third point, (X + 250, 680), is the tail's own end, so the notch of
                        // the arrowhead sits on it.
                        using var arrow = Path(b => { b.MoveTo(X + 250, 640); b.LineTo(X + 282, 690); b.LineTo(X + 250, 680); b.LineTo(X + 220, 692); b.Close(); });
                        Shape(c, arrow, tone, Line * 0.8f);
                    }
                    else
                    {
                        ArtShapes.Glow(c, X + 250, 650, 56, ArtPalette.Gold, 0.6f);
                        using var flame = Drop(X + 250, 672, 26, 80);
                        using var paint = new SKPaint { IsAntialias = true };
                        // The gradient runs between y 592 and 700 on the canvas, not relative to
                        // the flame, so moving the flame means moving these too.
                        paint.Shader = ArtShapes.Vertical(592, 700, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.Ember });
                        c.DrawPath(flame, paint);
                        Stroke(c, flame, Line * 0.8f);
                    }
                }
                break;
            case AlchemistBack.DragonWings:
            case AlchemistBack.BeeWings:
                foreach (int s in new[] { -1, 1 })
                {
                    if (k.Back == AlchemistBack.BeeWings)
                    {
                        // The upper, wider wing goes first and the lower one overlaps it. With s =
                        // 1 the upper tip is at x 570, with s = -1 at x 70.
                        foreach (var (tip, w) in new[] { (P(X + s * 250, 470), 120f), (P(X + s * 220, 620), 84f) })
                        {
                            using var wing = Leaf(P(X + s * 70, 560), tip, w);
                            using var glass = new SKPaint { IsAntialias = true };
                            // Centred on the wing's tip, where the white is strongest. Both
                            // colours are partly transparent, so what is already on the canvas
                            // shows through.
                            glass.Shader = SKShader.CreateRadialGradient(new SKPoint(tip.X, tip.Y), 200, new[] { new SKColor(0xFF, 0xFF, 0xFF, 0xD8), new SKColor(0xC8, 0xEC, 0xFF, 0xB0) }, null, SKShaderTileMode.Clamp);
                            c.DrawPath(wing, glass);
                            Stroke(c, wing, Line * 0.8f);
                            // The middle point is halfway between the wing's root and tip, raised
                            // by 6 to bend the vein. For the upper right wing that is ((390 + 570)
                            // / 2, (560 + 470) / 2 - 6) = (480, 509).
                            using var vein = Curve(P(X + s * 80, 560), P((X + s * 70 + tip.X) / 2, (560 + tip.Y) / 2 - 6), tip);
                            Ink(c, vein, 3f, new SKColor(0x8A, 0xA8, 0xC8));
                        }
                    }
                    else
                    {
                        using var wing = Path(b =>
                        {
                            b.MoveTo(X + s * 90, 540);
                            b.QuadTo(X + s * 200, 430, X + s * 276, 460);
                            b.QuadTo(X + s * 250, 520, X + s * 268, 580);
                            b.QuadTo(X + s * 230, 580, X + s * 226, 630);
                            b.QuadTo(X + s * 190, 610, X + s * 170, 660);
                            b.QuadTo(X + s * 130, 600, X + s * 90, 600);
                            b.Close();
                        });
                        Shape(c, wing, tone, Line, 0.3f, 0.3f);
                        // Each MoveTo starts a separate line, giving three ribs that can be inked
                        // in one call.
                        using var ribs = Path(b =>
                        {
                            b.MoveTo(X + s * 100, 560); b.LineTo(X + s * 268, 466);
                            b.MoveTo(X + s * 110, 570); b.LineTo(X + s * 232, 598);
                            b.MoveTo(X + s * 110, 580); b.LineTo(X + s * 174, 640);
                        });
                        Ink(c, ribs, 4f, ArtShapes.Darken(tone, 0.4f));
                    }
                }
                break;
            case AlchemistBack.Shell:
                {
                    using var shell = Circle(X + 40, 640, 196);
                    Shape(c, shell, tone, Line, 0.3f, 0.3f);
                    using var spiral = Path(b =>
                    {
                        float cx = X + 60, cy = 640;
                        b.MoveTo(cx + 170, cy);
                        // Winds 2.2 turns inward in 60 straight steps of 13.2 degrees, while the
                        // radius falls from 170 to 170 * 0.12 = 20.4. Halfway, at i = 30, the
                        // angle is 1.1 turns and the radius 95.2. The MoveTo above is the point
                        // for t = 0, so the loop can start at 1.
                        for (int i = 1; i <= 60; i++)
                        {
                            float t = i / 60f, a = t * MathF.Tau * 2.2f, r = 170 * (1 - t * 0.88f);
                            b.LineTo(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
                        }
                    });
                    // The light line runs down the middle of the dark one and leaves (9 - 3) / 2 =
                    // 3 pixels of dark on either side, so this order matters.
                    Ink(c, spiral, 9f, ArtShapes.Darken(tone, 0.35f));
                    Ink(c, spiral, 3f, ArtShapes.Lighten(tone, 0.35f));
                    Gloss(c, X - 40, 520, 60, 34, 0.45f);
                    break;
                }
            case AlchemistBack.Cape:
                {
                    using var cape = Path(b =>
                    {
                        b.MoveTo(X - 120, 480);
                        b.CubicTo(X - 200, 600, X - 250, 760, X - 250, 860);
                        b.QuadTo(X - 200, 840, X - 160, 868);
                        b.QuadTo(X, 880, X + 160, 868);
                        b.QuadTo(X + 200, 840, X + 250, 860);
                        b.CubicTo(X + 250, 760, X + 200, 600, X + 120, 480);
                        b.Close();
                    });
                    Shape(c, cape, tone, Line, 0.2f, 0.3f);
                    // Two mirrored strips in one path, laid over the cape just inside its side
                    // edges. Each strip ends on the point where it began, so neither needs a
                    // Close.
                    using var lining = Path(b =>
                    {
                        b.MoveTo(X - 150, 560);
                        b.CubicTo(X - 210, 660, X - 236, 780, X - 236, 850);
                        b.QuadTo(X - 200, 836, X - 170, 856);
                        b.CubicTo(X - 190, 760, X - 176, 650, X - 150, 560);
                        b.MoveTo(X + 150, 560);
                        b.CubicTo(X + 210, 660, X + 236, 780, X + 236, 850);
                        b.QuadTo(X + 200, 836, X + 170, 856);
                        b.CubicTo(X + 190, 760, X + 176, 650, X + 150, 560);
                    });
                    Shape(c, lining, k.CollarColor, Line * 0.7f, 0.3f, 0.3f);
                    break;
                }
        }
    }
}
