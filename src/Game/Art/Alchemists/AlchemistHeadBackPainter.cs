/*
 * Paints the ears, crests, necks, feelers and horns that stand behind a head, each method serving
 * one kind and chosen by AlchemistHeadPainter.Behind. Paired pieces come from a loop over s = -1
 * and 1, which mirrors their x offsets about the centre line. Within a method later shapes cover
 * earlier ones, so the drawing order sets the depth. The lower ends reach into the head's area and
 * are hidden only if the head is painted afterwards.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>What grows behind a head, in figure pixels: cat's ears, the salamander's crest, the robot's neck, stalks, antennae and horns.</summary>
internal static class AlchemistHeadBackPainter
{
    const float X = 320f;

    public static void CatEars(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            // Multiplying by s flips the ear: the tip at X + s * 128 falls on x 192 for the left
            // ear and 448 for the right.
            using var ear = Smooth(new[] { P(X + s * 150, 292), P(X + s * 150, 180), P(X + s * 128, 116), P(X + s * 92, 150), P(X + s * 40, 214) });
            Shape(c, ear, k.Skin);
            using var inner = Smooth(new[] { P(X + s * 132, 250), P(X + s * 132, 185), P(X + s * 124, 146), P(X + s * 96, 178), P(X + s * 70, 222) });
            // A line width of 0 makes Stroke return early, so the inner ear has no outline.
            Flat(c, inner, k.BlushColor.Fade(0.85f), 0);
        }
    }

    public static void FlameCrest(SKCanvas c)
    {
        // Each entry is the centre of the round part, its radius and the height of the tip above
        // that centre. The order runs from the outer pair to the middle, so the tallest flame,
        // with its tip at y 40, overlaps its neighbours.
        var flames = new (float x, float y, float r, float h)[] { (X - 92, 238, 40, 100), (X + 92, 238, 40, 100), (X - 44, 214, 46, 136), (X + 44, 214, 46, 136), (X, 206, 54, 166) };
        ArtShapes.Glow(c, X, 186, 140, ArtPalette.Gold, 0.45f);
        foreach (var (x, y, r, h) in flames)
        {
            using var f = Drop(x, y, r, h);
            using var paint = new SKPaint { IsAntialias = true };
            // The gradient spans this flame's own tip to its base, so small and large flames alike
            // run through all four colours.
            paint.Shader = ArtShapes.Vertical(y - h, y + r, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.Ember, new SKColor(0xD0, 0x3A, 0x2A) }, new[] { 0f, 0.3f, 0.7f, 1f });
            c.DrawPath(f, paint);
            Stroke(c, f, Line * 0.8f);
        }
    }

    public static void RobotNeck(SKCanvas c, AlchemistLook k)
    {
        using var neck = RoundRect(282, 420, 358, 492, 12);
        Shape(c, neck, ArtShapes.Darken(k.Skin, 0.25f));
        using (var ring = Path(b => { b.MoveTo(286, 456); b.LineTo(354, 456); }))
            AlchemistInk.Ink(c, ring, 5f);
        foreach (int s in new[] { -1, 1 })
        {
            // The half width is added after mirroring, which keeps left smaller than right on both
            // sides: 154 to 202, then 438 to 486.
            using var bolt = RoundRect(X + s * 142 - 24, 276, X + s * 142 + 24, 372, 14);
            Shape(c, bolt, ArtShapes.Darken(k.Skin, 0.2f));
            using var cap = Circle(X + s * 166, 324, 20);
            Shape(c, cap, ArtShapes.Lighten(k.Skin, 0.2f));
        }
    }

    public static void Stalks(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            float ex = X + s * 70, ey = 150;
            // The stalk stops at y 166, inside the ball of radius 24 round y 150, so the ball
            // painted next hides its end.
            using var stalk = Curve(P(X + s * 40, 280), P(X + s * 52, 210), P(ex, ey + 16));
            Tube(c, stalk, 26, k.Skin);
            using var ball = Circle(ex, ey, 24);
            Shape(c, ball, k.Skin);
            // The offset is not mirrored by s, because the light comes from the upper left for
            // both eyes.
            Gloss(c, ex - 7, ey - 8, 8, 6, 0.7f);
        }
    }

    /// <summary>Feelers from the top of the head: 0 club-tipped (beetle), 1 ball-tipped (bee), 2 glowing (alien).</summary>
    public static void Antennae(SKCanvas c, AlchemistLook k, int tip)
    {
        // Any tip other than 1 or 2 gets the darkened skin here, whereas the branches below treat
        // anything but 0 and 1 as glowing. Behind passes just 0, 1 and 2.
        SKColor stalkColor = tip == 1 ? ArtPalette.Ink : tip == 2 ? k.Skin : ArtShapes.Darken(k.Skin, 0.35f);
        foreach (int s in new[] { -1, 1 })
        {
            var top = P(X + s * 118, 92);
            using var stalk = Curve(P(X + s * 50, 230), P(X + s * 70, 150), top);
            Tube(c, stalk, tip == 2 ? 18 : 14, stalkColor, Line * 0.8f, sheen: false);
            if (tip == 0)
            {
                using var club = Oval(top.X + s * 8, top.Y - 6, 22, 15);
                Shape(c, club, ArtShapes.Darken(k.Skin, 0.3f));
            }
            else if (tip == 1)
            {
                using var ball = Circle(top.X, top.Y, 20);
                Shape(c, ball, ArtPalette.Ink);
                Gloss(c, top.X - 6, top.Y - 7, 8, 6, 0.7f);
            }
            else
            {
                // The glow goes down before the ball so that it stays a halo round it.
                ArtShapes.Glow(c, top.X, top.Y, 60, ArtPalette.GoldLight, 0.7f);
                using var ball = Circle(top.X, top.Y, 22);
                Shape(c, ball, new SKColor(0xFF, 0xE4, 0x6A), Line * 0.8f, 0.6f, 0.2f);
            }
        }
    }

    public static void DragonHorns(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var horn = Smooth(new[] { P(X + s * 72, 226), P(X + s * 118, 160), P(X + s * 160, 96), P(X + s * 150, 150), P(X + s * 136, 214) });
            Shape(c, horn, k.HornColor);
            using var fin = Smooth(new[] { P(X + s * 140, 300), P(X + s * 210, 250), P(X + s * 200, 300), P(X + s * 214, 346), P(X + s * 146, 360) });
            Shape(c, fin, ArtShapes.Darken(k.Skin, 0.12f));
        }
        for (int i = -1; i <= 1; i++)
        {
            // The middle spine has its tip at y 162. The outer two start 8 lower and are 8
            // shorter, so theirs are at 204 - 34 + 8 = 178. Bases 44 wide at steps of 40 overlap
            // slightly.
            float x = X + i * 40, y = 196 + Math.Abs(i) * 8;
            using var spine = Smooth(new[] { P(x - 22, y + 14), P(x, y - 34 + Math.Abs(i) * 8), P(x + 22, y + 14) });
            Shape(c, spine, k.Accent);
        }
    }

    /// <summary>
    /// Called for the look's Horns flag and not for a head shape, so these fixed positions must
    /// suit whichever head is worn with it.
    /// </summary>
    public static void ImpHorns(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var horn = Smooth(new[] { P(X + s * 66, 206), P(X + s * 104, 146), P(X + s * 132, 104), P(X + s * 134, 152), P(X + s * 126, 218) });
            Shape(c, horn, k.HornColor);
        }
    }
}
