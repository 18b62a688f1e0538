/*
 * Paints three head wreaths, of flowers, leaves and shells, coloured mainly from the look's
 * HatColor and HatTrim. Each takes its places from Arc, whose curve has its top at (0, 0) and
 * falls to positive y at both sides, so the canvas must already be moved to the crown of the head.
 * Later shapes cover earlier ones, so the drawing order decides what lies in front.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>Wreaths and tiaras laid round the head (flowers, leaves, shells), and the flower other hats wear too.</summary>
internal static class AlchemistWreathPainter
{
    /// <summary>A flower of round petals.</summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, SKColor heart, int petals)
    {
        for (int i = 0; i < petals; i++)
        {
            // The first petal points straight up and the rest follow clockwise. Centres sit 0.62 r
            // out with radius 0.48 r, so the flower reaches 1.1 r, a little past the r passed in.
            float a = -MathF.PI / 2 + i * MathF.Tau / petals;
            using var p = Oval(x + MathF.Cos(a) * r * 0.62f, y + MathF.Sin(a) * r * 0.62f, r * 0.48f, r * 0.48f);
            Shape(c, p, petal, 4f, 0.35f, 0.2f);
        }
        // Drawn last to cover the middle, where the petals' inner edges stop 0.14 r short of the
        // centre.
        using var centre = Circle(x, y, r * 0.34f);
        Shape(c, centre, heart, 4f, 0.4f, 0.2f);
    }

    /// <summary>Points along the top of a head from left to right, for crowns of flowers and leaves.</summary>
    static IEnumerable<(float x, float y, float angle)> Arc(int count, float rx, float ry, float from = 200f, float to = 340f)
    {
        for (int i = 0; i < count; i++)
        {
            // Both ends are included, so count must be at least 2; 1 would divide zero by zero.
            // With 7 points from 196 to 344 degrees the step is about 24.7, and the fourth lands
            // on 270, the top.
            float deg = from + (to - from) * i / (count - 1);
            float a = deg * MathF.PI / 180f;
            yield return (MathF.Cos(a) * rx, ry + MathF.Sin(a) * ry, a);
        }
    }

    public static void FlowerCrown(SKCanvas c, AlchemistLook k)
    {
        int i = 0;
        foreach (var (x, y, a) in Arc(7, 150, 110, 196, 344))
        {
            using var leaf = Leaf(P(x, y), P(x + MathF.Cos(a + 0.9f) * 52, y + MathF.Sin(a + 0.9f) * 52), 26);
            Shape(c, leaf, new SKColor(0x6A, 0xB8, 0x4E), 4f);
            i++;
        }
        i = 0;
        // A second pass over the same points keeps every leaf beneath the flowers; both Arc calls
        // need the same numbers.
        foreach (var (x, y, _) in Arc(7, 150, 110, 196, 344))
        {
            SKColor petal = i % 2 == 0 ? k.HatColor : k.HatTrim;
            Flower(c, x, y, i % 2 == 0 ? 36 : 28, petal, i % 2 == 0 ? new SKColor(0xC8, 0x3A, 0x5A) : ArtPalette.Gold, i % 2 == 0 ? 8 : 5);
            i++;
        }
    }

    public static void LeafCrown(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var twig = Curve(P(s * 80, -10), P(s * 110, -90), P(s * 150, -140), P(s * 190, -150));
            Tube(c, twig, 16, new SKColor(0x7A, 0x50, 0x34), Line * 0.8f, sheen: false);
            using var fork = Curve(P(s * 118, -98), P(s * 112, -150), P(s * 124, -182));
            Tube(c, fork, 12, new SKColor(0x7A, 0x50, 0x34), Line * 0.8f, sheen: false);
        }
        int i = 0;
        foreach (var (x, y, a) in Arc(9, 160, 120, 190, 350))
        {
            // The tip lies 90 pixels outward along the point's own angle, so the leaves fan out:
            // the middle one runs from (0, 16) up to (0, -90).
            var tip = P(x + MathF.Cos(a) * 90, y + MathF.Sin(a) * 90);
            using var leaf = Leaf(P(x * 0.9f, y + 16), tip, 58);
            SKColor green = i % 3 == 0 ? k.HatColor : i % 3 == 1 ? ArtShapes.Lighten(k.HatColor, 0.2f) : k.HatTrim;
            Shape(c, leaf, green, Line * 0.8f, 0.3f, 0.3f);
            using var vein = Curve(P(x * 0.9f, y + 16), tip);
            Ink(c, vein, 3f, ArtShapes.Darken(green, 0.35f));
            i++;
        }
        foreach (var (x, y) in new[] { (-70f, -66f), (84f, -56f) })
        {
            using var nut = Oval(x, y + 10, 18, 22);
            Shape(c, nut, new SKColor(0xC8, 0x8A, 0x4A), 5f);
            // The upper half of an oval, closed by a straight edge at y. At 22 to each side it
            // overhangs the nut's 18, and it rises 4 above the nut's top.
            using var cup = Path(b => { b.AddArc(new SKRect(x - 22, y - 16, x + 22, y + 16), 180, 180); b.Close(); });
            Shape(c, cup, new SKColor(0x7A, 0x50, 0x34), 5f);
        }
    }

    public static void ShellTiara(SKCanvas c, AlchemistLook k)
    {
        foreach (var (x, y, _) in Arc(11, 128, 96, 200, 340))
        {
            using var pearl = Circle(x, y, 12);
            Shape(c, pearl, new SKColor(0xFF, 0xF4, 0xF6), 4f, 0.5f, 0.2f);
        }
        using var shell = Path(b =>
        {
            b.MoveTo(0, -20);
            b.LineTo(-52, -72);
            b.CubicTo(-50, -130, 50, -130, 52, -72);
            b.Close();
        });
        Shape(c, shell, k.HatColor, Line * 0.8f, 0.35f, 0.25f);
        using var rib = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.3f), 3.5f);
        // Five ribs fan from just above the hinge. The outer ones stop lower, at -92 against -108
        // in the middle, to stay inside the shell's rounded edge.
        for (int i = -2; i <= 2; i++) c.DrawLine(0, -24, i * 20, -108 + Math.Abs(i) * 8, rib);
        using var star = Star(104, -42, 28, 0.45f, 0.2f);
        Shape(c, star, k.HatTrim, 5f, 0.35f, 0.25f);
    }
}
