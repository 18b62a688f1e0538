/*
 * Draws growths and fittings for the top of a creature's head, with the origin where the piece
 * meets the head and negative y pointing up. The caller has to place that origin; Blossom instead
 * takes a position and a scale. The methods are independent and keep nothing between calls. Within
 * each one the order matters, because a later shape usually hides the foot or joint of an earlier
 * one.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// What grows out of or is stuck into a creature's head instead of a hat: a sprout, a mushroom cap,
/// a stem, a cork, an antenna, moss and a blossom.
/// </summary>
internal static class AlchemistSproutPainter
{
    const float X = 320f;

    public static void Sprout(SKCanvas c, AlchemistLook k)
    {
        // Angles are in degrees with y pointing down, so -90 is straight up. The order runs from
        // the low outer pair to the tall middle leaf, which therefore lies on top.
        var leaves = new (float deg, float len, float w)[] { (-152, 130, 64), (-28, 130, 64), (-124, 170, 72), (-56, 170, 72), (-90, 196, 78) };
        int i = 0;
        foreach (var (deg, len, w) in leaves)
        {
            float a = deg * MathF.PI / 180f;
            // For -90 degrees and a length of 196 the tip is (0, 10 - 196) = (0, -186).
            var tip = P(MathF.Cos(a) * len, 10 + MathF.Sin(a) * len);
            using var leaf = Leaf(P(0, 10), tip, w);
            // Even entries are the left leaves and the middle one, odd entries the right leaves,
            // so the right side comes out lighter. Reordering the array changes this shading.
            SKColor green = i % 2 == 0 ? k.HatColor : ArtShapes.Lighten(k.HatColor, 0.15f);
            Shape(c, leaf, green, Line * 0.85f, 0.3f, 0.3f);
            using var vein = Curve(P(0, 10), P(tip.X * 0.85f, tip.Y * 0.85f + 6));
            Ink(c, vein, 3.5f, ArtShapes.Darken(green, 0.35f));
            i++;
        }
        AlchemistWreathPainter.Flower(c, 58, -60, 30, k.HatTrim, ArtPalette.Gold, 5);
    }

    public static void MushroomCap(SKCanvas c, AlchemistLook k)
    {
        // The underside spans y -2 to 54 and the cap's lower edge rises to 10 in the middle, so
        // the cap, drawn later, leaves a crescent of gills showing.
        using var gills = Oval(0, 26, 204, 28);
        Shape(c, gills, new SKColor(0xEA, 0xD2, 0xB8), Line, 0.1f, 0.2f);
        using var gillLine = ArtShapes.Stroke(new SKColor(0xB8, 0x98, 0x80), 3f);
        // The lines fan outwards from 30 to 36 pixels apart, so the outermost goes from 150 to
        // 180.
        for (int i = -5; i <= 5; i++) c.DrawLine(i * 30, 10, i * 36, 44, gillLine);
        using var cap = Path(b => { b.MoveTo(-238, 28); b.CubicTo(-244, -200, 244, -200, 238, 28); b.CubicTo(150, 4, -150, 4, -238, 28); b.Close(); });
        Shape(c, cap, k.HatColor, Line, 0.3f, 0.32f);
        Inside(c, cap, () =>
        {
            using var spot = ArtShapes.Fill(new SKColor(0xFF, 0xF6, 0xEC));
            foreach (var (x, y, r) in new[] { (-120f, -50f, 34f), (10f, -118f, 28f), (118f, -40f, 38f), (-50f, -10f, 20f), (200f, -10f, 20f), (-196f, 0f, 18f), (60f, -20f, 16f) })
            {
                // Spots are flattened to four fifths of their height: a radius of 34 gives 68
                // across and about 54 high.
                c.DrawOval(x, y, r, r * 0.8f, spot);
            }
        });
        Gloss(c, -90, -110, 60, 30, 0.45f);
    }

    public static void Stem(SKCanvas c, AlchemistLook k)
    {
        // The vine and the leaf both start inside the area of the stem, which is drawn last and
        // covers their roots.
        using var vine = Path(b =>
        {
            b.MoveTo(10, -50);
            b.CubicTo(-40, -60, -70, -100, -50, -130);
            b.CubicTo(-34, -150, -10, -136, -22, -118);
        });
        Ink(c, vine, 9f);
        Ink(c, vine, 4.5f, new SKColor(0x7A, 0xB8, 0x4E));
        using var leaf = Leaf(P(14, -40), P(118, -80), 56);
        Shape(c, leaf, new SKColor(0x6A, 0xB0, 0x4A), Line * 0.85f);
        using var vein = Curve(P(14, -40), P(70, -60), P(118, -80));
        Ink(c, vein, 3.5f, new SKColor(0x3A, 0x70, 0x2A));
        using var stem = Smooth(new[] { P(-26, 14), P(-20, -40), P(-4, -96), P(24, -110), P(34, -92), P(18, -40), P(24, 14) });
        Shape(c, stem, k.HatColor, Line, 0.3f, 0.3f);
    }

    public static void Cork(SKCanvas c, AlchemistLook k)
    {
        using var cork = Path(b =>
        {
            // The cork tapers downwards, from a half width of 50 at the top to 40 at the base. The
            // lighter oval drawn next uses the same 50 so that it fits the top edge.
            b.MoveTo(-40, 16);
            b.LineTo(-50, -70);
            b.QuadTo(0, -84, 50, -70);
            b.LineTo(40, 16);
            b.QuadTo(0, 26, -40, 16);
            b.Close();
        });
        Shape(c, cork, k.HatColor, Line, 0.3f, 0.3f);
        using var top = Oval(0, -70, 50, 14);
        Shape(c, top, ArtShapes.Lighten(k.HatColor, 0.2f), Line * 0.8f, 0.2f, 0.1f);
        using var pore = ArtShapes.Fill(ArtShapes.Darken(k.HatColor, 0.3f));
        foreach (var (x, y) in new[] { (-22f, -40f), (10f, -24f), (24f, -50f), (-12f, 0f), (28f, 4f), (-30f, -14f) })
            c.DrawCircle(x, y, 4, pore);
        using var tag = Curve(P(40, -30), P(90, -20), P(104, 20));
        Ink(c, tag, 4f);
        // The label covers the end of its string at (104, 20), and its middle is (106, 31), the
        // point where the small star is centred.
        using var label = RoundRect(84, 16, 128, 46, 6);
        Shape(c, label, new SKColor(0xFF, 0xF0, 0xD0), 4f);
        using var heart = Star(106, 31, 9, 0.5f);
        Flat(c, heart, k.HatTrim, 0);
    }

    public static void Antenna(SKCanvas c, AlchemistLook k)
    {
        using var rod = Path(b => { b.MoveTo(0, 0); b.LineTo(0, -84); });
        Tube(c, rod, 12, ArtShapes.Darken(k.HatColor, 0.1f), Line * 0.8f, sheen: false);
        using var coil = ArtShapes.Stroke(k.HatColor, 5f);
        // Each stroke slopes by 8 pixels and the next starts 16 higher, so three separate lines
        // read as one wire wound round the rod.
        for (int i = 0; i < 3; i++) c.DrawLine(-14, -24 - i * 16, 14, -32 - i * 16, coil);
        ArtShapes.Glow(c, 0, -100, 60, k.HatTrim, 0.7f);
        // The bulb reaches down to y -78 and the rod up to -84, so the bulb hides the rod's end.
        // The glow comes first so as to stay behind it.
        using var bulb = Circle(0, -100, 22);
        Shape(c, bulb, k.HatTrim, Line * 0.8f, 0.6f, 0.2f);
        using var baseCap = RoundRect(-28, -10, 28, 12, 8);
        Shape(c, baseCap, k.HatColor, Line * 0.8f);
    }

    public static void Moss(SKCanvas c, AlchemistLook k)
    {
        foreach (var (x, h, tilt) in new[] { (60f, 90f, 14f), (90f, 62f, 30f), (36f, 60f, -12f) })
        {
            // Tilt moves the shoulders by 0.4 and the peak by 0.5 of its value while the base
            // stays put. For x 60, h 90 and tilt 14 the peak is at (67, -90); a negative tilt
            // leans the crystal left.
            using var crystal = Path(b => { b.MoveTo(x - 16, 0); b.LineTo(x - 16 + tilt * 0.4f, -h * 0.8f); b.LineTo(x + tilt * 0.5f, -h); b.LineTo(x + 16 + tilt * 0.4f, -h * 0.8f); b.LineTo(x + 16, 0); b.Close(); });
            ArtShapes.Glow(c, x, -h / 2, h, k.HatTrim, 0.35f);
            Shape(c, crystal, k.HatTrim, Line * 0.8f, 0.5f, 0.25f);
        }
        // Painted after the crystals so that they seem to grow out of the moss, which covers their
        // flat bases.
        using var moss = Bumpy(-20, 0, 120, 30, 10, 0.35f);
        Shape(c, moss, k.HatColor, Line, 0.3f, 0.3f);
        using var sprig = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.2f), 5f);
        foreach (float x in new[] { -90f, -50f, 10f })
        {
            using var blade = Curve(P(x, -20), P(x - 6, -44), P(x + 4, -60));
            c.DrawPath(blade, sprig);
        }
    }

    /// <summary>A cactus flower: pink petals, a golden heart and a bud beside it.</summary>
    public static void Blossom(SKCanvas c, AlchemistLook k, float x, float y, float s)
    {
        using var bud = Drop(x + 62 * s, y + 16 * s, 14 * s, 40 * s);
        Shape(c, bud, k.HatTrim, 5f);
        for (int i = 0; i < 7; i++)
        {
            // Seven petals at equal angles, the first pointing straight up. Their reach is 56
            // across but 44 in height, which makes the flower look slightly tilted.
            float a = -MathF.PI / 2 + i * MathF.Tau / 7;
            using var petal = Leaf(P(x, y), P(x + MathF.Cos(a) * 56 * s, y + MathF.Sin(a) * 44 * s), 40 * s);
            Shape(c, petal, k.HatColor, 5f, 0.4f, 0.25f);
        }
        // The heart covers the point where all the petals meet, so it has to come last.
        using var heart = Circle(x, y, 16 * s);
        Shape(c, heart, ArtPalette.Gold, 4f, 0.4f, 0.2f);
    }
}
