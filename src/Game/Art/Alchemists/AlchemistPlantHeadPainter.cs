/*
 * Paints four plant heads around the centre line x = 320. Each method shapes its body first and
 * adds surface marks afterwards, in darker shades of the look's skin where they are creases or
 * grooves. Marks that must stop at the edge are drawn inside a clip of the body path, while hairs
 * and spines are drawn outside it so that they can stick out. Only Cactus uses the random
 * generator.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>The heads that grew: the mandrake, the pumpkin, the tree and the cactus, in figure pixels.</summary>
internal static class AlchemistPlantHeadPainter
{
    const float X = 320f;

    public static void Mandrake(SKCanvas c, AlchemistLook k)
    {
        // The points run clockwise from the crown, and each side point has a mirror at the same y.
        // Edit them in pairs and keep the order, or the outline will turn lopsided or cross
        // itself.
        using var root = Smooth(new[] { P(X, 196), P(X + 118, 228), P(X + 158, 330), P(X + 118, 426), P(X + 40, 472), P(X, 488), P(X - 40, 472), P(X - 118, 426), P(X - 158, 330), P(X - 118, 228) });
        Shape(c, root, k.Skin);
        SKColor crease = ArtShapes.Darken(k.Skin, 0.35f);
        Inside(c, root, () =>
        {
            using var a = Curve(P(X - 150, 300), P(X - 126, 306), P(X - 110, 296));
            using var b = Curve(P(X + 150, 380), P(X + 126, 378), P(X + 112, 388));
            using var d = Curve(P(X + 40, 456), P(X + 20, 444), P(X + 2, 450));
            AlchemistInk.Ink(c, a, 4f, crease);
            AlchemistInk.Ink(c, b, 4f, crease);
            AlchemistInk.Ink(c, d, 4f, crease);
        });
        // Root hairs where a mandrake would still hold soil.
        foreach (var (x, y, dx, dy) in new[] { (X - 152, 360f, -26f, 10f), (X + 154, 318f, 28f, -6f), (X + 20, 484f, 10f, 26f) })
        {
            using var hair = Curve(P(x, y), P(x + dx * 0.6f, y + dy * 0.3f), P(x + dx, y + dy));
            AlchemistInk.Ink(c, hair, 4f, crease);
        }
    }

    public static void Pumpkin(SKCanvas c, AlchemistLook k)
    {
        // The order is back to front: outer pair, inner pair, then the middle rib over them all.
        // Sorting by x would bury the middle rib under the right-hand ones.
        var ribs = new (float x, float rx, float ry)[] { (-112, 82, 116), (112, 82, 116), (-58, 90, 128), (58, 90, 128), (0, 74, 134) };
        foreach (var (x, rx, ry) in ribs)
        {
            using var rib = Oval(X + x, 338, rx, ry);
            Shape(c, rib, k.Skin, Line, 0.28f, 0.3f);
        }
        Gloss(c, X - 40, 240, 36, 18, 0.35f);
    }

    public static void Tree(SKCanvas c, AlchemistLook k)
    {
        using var trunk = Smooth(new[] { P(X, 186), P(X + 128, 200), P(X + 146, 330), P(X + 128, 452), P(X, 480), P(X - 128, 452), P(X - 146, 330), P(X - 128, 200) });
        Shape(c, trunk, k.Skin, Line, 0.22f, 0.3f);
        SKColor groove = ArtShapes.Darken(k.Skin, 0.35f);
        Inside(c, trunk, () =>
        {
            // Each entry is x, top, bottom and bend. The first groove runs from (208, 200) through
            // (218, 335) to (203, 470). The grooves nearer the middle are short and keep to the
            // top or bottom, leaving the centre of the face clear.
            foreach (var (x, top, bottom, bend) in new[] { (X - 112, 200f, 470f, 10f), (X + 110, 210f, 460f, -12f), (X - 60, 190f, 262f, 6f), (X + 52, 194f, 250f, -6f), (X - 30, 440f, 480f, 4f), (X + 70, 430f, 480f, -4f) })
            {
                using var g = Curve(P(x, top), P(x + bend, (top + bottom) / 2), P(x - bend * 0.5f, bottom));
                AlchemistInk.Ink(c, g, 5f, groove);
            }
        });
        // A knot on the cheek.
        using var knot = Oval(X + 102, 374, 14, 18);
        Shape(c, knot, ArtShapes.Darken(k.Skin, 0.2f), 4f);
    }

    public static void Cactus(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var column = RoundRect(194, 176, 446, 480, 122);
        Shape(c, column, k.Skin, Line, 0.25f, 0.3f);
        SKColor rib = ArtShapes.Darken(k.Skin, 0.22f);
        Inside(c, column, () =>
        {
            foreach (float x in new[] { X - 82, X + 82 })
            {
                // The test flips the offsets so both ribs bow outwards: the left one goes through
                // x = 268, 238 and 258, the right one through 372, 402 and 382.
                using var r = Curve(P(x + (x < X ? 30 : -30), 180), P(x, 330), P(x + (x < X ? 20 : -20), 480));
                AlchemistInk.Ink(c, r, 5f, rib);
            }
        });
        using var spine = ArtShapes.Stroke(new SKColor(0xFF, 0xF6, 0xD8), 3f);
        foreach (var (x, y) in new[] { (X - 110, 250f), (X - 118, 420f), (X + 112, 280f), (X + 104, 440f), (X - 40, 210f), (X + 50, 224f), (X - 126, 330f), (X + 126, 360f) })
        {
            // Both strokes share one jitter, so the V stays joined at its base while the pair
            // shifts by up to 4 sideways.
            float jx = rng.Range(-4f, 4f);
            c.DrawLine(x + jx, y, x + jx - 10, y - 12, spine);
            c.DrawLine(x + jx, y, x + jx + 10, y - 12, spine);
        }
    }
}
