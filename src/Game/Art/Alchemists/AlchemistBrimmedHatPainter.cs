/*
 * Draws hats around their own origin, with x = 0 in the middle, y = 0 near the lower rim and
 * negative y upward, so the caller must first move the canvas to where the hat sits. Each public
 * method paints one hat from back to front in the look's HatColor and HatTrim, with bands and
 * ornaments after the shapes they sit on. Crown and Turban share Jewel, and WideBrim also reads
 * HatDecor.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>Hats with a brim or a board: the mortarboard, tricorn, top hat, bowler, chef's toque, crown, turban and the wide-brimmed hat.</summary>
internal static class AlchemistBrimmedHatPainter
{
    public static void Mortarboard(SKCanvas c, AlchemistLook k)
    {
        SKColor hat = k.HatColor;
        using var cap = Path(b =>
        {
            b.MoveTo(-124, 14);
            b.QuadTo(-128, -46, -104, -58);
            b.LineTo(104, -58);
            b.QuadTo(128, -46, 124, 14);
            b.QuadTo(0, 34, -124, 14);
            b.Close();
        });
        Shape(c, cap, hat, Line, 0.25f, 0.3f);
        // The board's thickness, seen below its two front edges: 14 deep at the front corner and
        // 12 at the sides. The board is painted next and covers the strip's upper rim.
        using var edge = Path(b => { b.MoveTo(0, -28); b.LineTo(194, -74); b.LineTo(194, -62); b.LineTo(0, -14); b.LineTo(-194, -62); b.LineTo(-194, -74); b.Close(); });
        Flat(c, edge, ArtShapes.Darken(hat, 0.35f));
        using var board = Path(b => { b.MoveTo(0, -128); b.LineTo(194, -76); b.LineTo(0, -28); b.LineTo(-194, -76); b.Close(); });
        Shape(c, board, hat, Line, 0.3f, 0.2f);
        // Runs from the board's centre, (0, -78), over the right side and down to the tassel's top
        // near y 10. The button, painted last, hides the start.
        using var cord = Curve(P(0, -78), P(110, -70), P(158, -64), P(166, 10));
        // A wide line under a narrower one gives the cord a rim of (10 - 5) / 2 = 2.5 pixels.
        Ink(c, cord, 10f);
        Ink(c, cord, 5f, k.HatTrim);
        using var tassel = Smooth(new[] { P(158, 4), P(176, 4), P(184, 60), P(166, 72), P(150, 60) });
        Shape(c, tassel, k.HatTrim, 5f, 0.35f, 0.25f);
        using var button = Circle(0, -78, 12);
        Shape(c, button, k.HatTrim, 4f);
    }

    public static void Tricorn(SKCanvas c, AlchemistLook k)
    {
        using var hat = Path(b =>
        {
            b.MoveTo(-206, -10);
            b.QuadTo(-168, -128, -66, -118);
            b.QuadTo(0, -150, 66, -118);
            b.QuadTo(168, -128, 206, -10);
            b.QuadTo(110, 36, 0, 18);
            b.QuadTo(-110, 36, -206, -10);
            b.Close();
        });
        Shape(c, hat, k.HatColor, Line, 0.25f, 0.3f);
        // Follows the hat's lower edge 10 higher up, for example y 8 against 18 in the middle, and
        // stays open so that it is a line and not an area.
        using var trim = Path(b =>
        {
            b.MoveTo(-196, -12);
            b.QuadTo(-110, 26, 0, 8);
            b.QuadTo(110, 26, 196, -12);
        });
        Ink(c, trim, 14f);
        Ink(c, trim, 8f, k.HatTrim);
        // Skull and crossbones.
        using var bones = Path(b => { b.MoveTo(-34, -20); b.LineTo(34, -84); b.MoveTo(34, -20); b.LineTo(-34, -84); });
        Ink(c, bones, 16f);
        Ink(c, bones, 9f, SKColors.White);
        // Covers the point (0, -52) where the bones cross, so it must come after them.
        using var skull = Circle(0, -58, 24);
        using var jaw = RoundRect(-14, -48, 14, -30, 6);
        // Joined first, so that no outline runs between skull and jaw.
        using var whole = Union(skull, jaw);
        Shape(c, whole, SKColors.White, 5f, 0.2f, 0.15f);
        using var eye = ArtShapes.Fill(ArtPalette.Outline);
        c.DrawCircle(-9, -60, 6, eye);
        c.DrawCircle(9, -60, 6, eye);
    }

    public static void TopHat(SKCanvas c, AlchemistLook k)
    {
        // The brim goes first, and the crown then covers its middle.
        using var brim = Smooth(new[] { P(-166, 0), P(-120, -14), P(0, -18), P(120, -14), P(166, 0), P(120, 22), P(0, 28), P(-120, 22) });
        Shape(c, brim, ArtShapes.Darken(k.HatColor, 0.1f));
        using var crown = Path(b =>
        {
            b.MoveTo(-100, 2);
            b.LineTo(-110, -178);
            b.QuadTo(0, -196, 110, -178);
            b.LineTo(100, 2);
            b.QuadTo(0, 16, -100, 2);
            b.Close();
        });
        Shape(c, crown, k.HatColor, Line, 0.3f, 0.3f);
        // As wide as the crown's upper corners at x -110 and 110, so it reads as the flat lid seen
        // slightly from above.
        using var top = Oval(0, -180, 110, 18);
        Shape(c, top, ArtShapes.Lighten(k.HatColor, 0.15f), Line, 0.2f, 0.2f);
        // The upper corners follow the crown's slanted side, which is about 102.8 from the middle
        // at y -48.
        using var band = Path(b => { b.MoveTo(-102, -48); b.QuadTo(0, -36, 102, -48); b.LineTo(100, -4); b.QuadTo(0, 10, -100, -4); b.Close(); });
        Shape(c, band, k.HatTrim, Line * 0.8f, 0.3f, 0.25f);
        Gloss(c, -56, -118, 20, 50, 0.35f);
    }

    public static void Bowler(SKCanvas c, AlchemistLook k)
    {
        using var brim = Smooth(new[] { P(-160, 2), P(-124, -12), P(0, -8), P(124, -12), P(160, 2), P(120, 26), P(0, 30), P(-120, 26) });
        Shape(c, brim, ArtShapes.Darken(k.HatColor, 0.1f));
        // The curve does not reach its control points at y -156: its top is at 0.25 * 6 + 0.75 *
        // -156 = -115.5.
        using var dome = Path(b => { b.MoveTo(-110, 6); b.CubicTo(-118, -156, 118, -156, 110, 6); b.QuadTo(0, 20, -110, 6); b.Close(); });
        Shape(c, dome, k.HatColor, Line, 0.35f, 0.3f);
        using var band = Path(b => { b.MoveTo(-112, -30); b.QuadTo(0, -16, 112, -30); b.LineTo(110, 4); b.QuadTo(0, 18, -110, 4); b.Close(); });
        Shape(c, band, k.HatTrim, Line * 0.8f);
        Gloss(c, -44, -88, 30, 22, 0.4f);
    }

    public static void Toque(SKCanvas c, AlchemistLook k)
    {
        // Painted before the band, which hides its lower part.
        using var puff = Puffs(0, -112, 104, 40, 6, 48, 0.08f);
        Shape(c, puff, k.HatColor, Line, 0.3f, 0.2f);
        using var band = RoundRect(-104, -64, 104, 10, 20);
        Shape(c, band, k.HatColor, Line, 0.25f, 0.22f);
        using var pleat = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.18f), 4f);
        // Five pleats that spread slightly downward: the outer ones go from 76 to 80 off the
        // middle, the central one is upright.
        for (int i = -2; i <= 2; i++) c.DrawLine(i * 38, -56, i * 40, 0, pleat);
    }

    public static void Crown(SKCanvas c, AlchemistLook k)
    {
        using var crown = Path(b =>
        {
            b.MoveTo(-104, 4);
            b.LineTo(-118, -98);
            b.LineTo(-58, -44);
            b.LineTo(0, -122);
            b.LineTo(58, -44);
            b.LineTo(118, -98);
            b.LineTo(104, 4);
            b.QuadTo(0, 18, -104, 4);
            b.Close();
        });
        Shape(c, crown, k.HatColor, Line, 0.45f, 0.35f);
        using var band = Path(b => { b.MoveTo(-108, -22); b.QuadTo(0, -8, 108, -22); b.LineTo(104, 4); b.QuadTo(0, 18, -104, 4); b.Close(); });
        Shape(c, band, ArtShapes.Darken(k.HatColor, 0.12f), Line * 0.8f);
        // The centres are the crown's three points. If a point in the path above moves, its ball
        // must move too.
        foreach (var (x, y, r) in new[] { (-118f, -98f, 11f), (0f, -122f, 14f), (118f, -98f, 11f) })
        {
            using var ball = Circle(x, y, r);
            Shape(c, ball, ArtPalette.GoldPale, 4f);
        }
        Jewel(c, 0, -6, 14, k.HatTrim);
        Jewel(c, -62, -8, 9, ArtPalette.Teal);
        Jewel(c, 62, -8, 9, ArtPalette.Teal);
    }

    /// <summary>
    /// Paints a diamond-shaped gem of half-height r and half-width 0.85 r, so r = 14 gives 11.9.
    /// The glow reaches 2.4 r and goes first, to stay behind the gem.
    /// </summary>
    static void Jewel(SKCanvas c, float x, float y, float r, SKColor color)
    {
        ArtShapes.Glow(c, x, y, r * 2.4f, color, 0.5f);
        using var gem = Path(b => { b.MoveTo(x, y - r); b.LineTo(x + r * 0.85f, y); b.LineTo(x, y + r); b.LineTo(x - r * 0.85f, y); b.Close(); });
        Shape(c, gem, color, 4f, 0.5f, 0.3f);
        using var glint = ArtShapes.Fill(SKColors.White.Fade(0.9f));
        c.DrawCircle(x - r * 0.25f, y - r * 0.3f, r * 0.22f, glint);
    }

    public static void Turban(SKCanvas c, AlchemistLook k)
    {
        using var wrap = Smooth(new[] { P(-170, 20), P(-176, -60), P(-120, -140), P(0, -168), P(120, -140), P(176, -60), P(170, 20), P(0, 40) });
        Shape(c, wrap, k.HatColor, Line, 0.3f, 0.3f);
        // The folds run from x -180 to 180, beyond the wrap's widest points at 176, so they are
        // clipped to it and end at its edge.
        Inside(c, wrap, () =>
        {
            using var fold = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.25f), 6f);
            using var light = ArtShapes.Stroke(ArtShapes.Lighten(k.HatColor, 0.3f), 5f);
            foreach (float y in new[] { -110f, -60f, -10f })
            {
                using var a = Curve(P(-180, y + 40), P(-40, y - 10), P(60, y + 4), P(180, y - 30));
                c.DrawPath(a, fold);
                // The same curve 12 lower, so each dark crease has a light line beneath it.
                using var b = Curve(P(-180, y + 52), P(-40, y + 2), P(60, y + 16), P(180, y - 18));
                c.DrawPath(b, light);
            }
        });
        // Rooted at (6, -60), under the setting that is painted next and hides its base.
        using var plume = Leaf(P(6, -60), P(56, -186), 50);
        Shape(c, plume, k.HatTrim, Line * 0.8f, 0.4f, 0.2f);
        using var setting = Circle(0, -56, 26);
        Shape(c, setting, ArtPalette.Gold, 5f, 0.4f, 0.3f);
        // With r = 18 inside a setting of radius 26, 8 pixels of gold remain beyond the gem's
        // upper and lower points.
        Jewel(c, 0, -56, 18, new SKColor(0xE0, 0x3A, 0x6A));
    }

    public static void WideBrim(SKCanvas c, AlchemistLook k)
    {
        using var brim = Smooth(new[] { P(-246, 12), P(-170, -20), P(0, -30), P(170, -20), P(246, 12), P(170, 44), P(0, 52), P(-170, 44) });
        Shape(c, brim, ArtShapes.Lighten(k.HatColor, 0.08f));
        using var crown = Path(b => { b.MoveTo(-108, 4); b.CubicTo(-116, -120, -40, -132, 0, -124); b.CubicTo(40, -132, 116, -120, 108, 4); b.QuadTo(0, 22, -108, 4); b.Close(); });
        Shape(c, crown, k.HatColor, Line, 0.3f, 0.3f);
        using var band = Path(b => { b.MoveTo(-110, -30); b.QuadTo(0, -14, 110, -30); b.LineTo(108, 4); b.QuadTo(0, 22, -108, 4); b.Close(); });
        Shape(c, band, k.HatTrim, Line * 0.8f);
        // Everything below is the berry decoration, so a detail meant for all wide-brimmed hats
        // must go above this line.
        if (k.HatDecor != AlchemistDecor.Berries) return;
        // Leaves first, then berries, then the flower, so the sprig's leaves stay behind.
        foreach (var (from, to) in new[] { (P(96, -16), P(168, -58)), (P(92, -20), P(120, -90)) })
        {
            using var leaf = Leaf(from, to, 34);
            Shape(c, leaf, new SKColor(0x4E, 0x8A, 0x4A), 5f);
        }
        foreach (var (x, y) in new[] { (70f, -4f), (96f, 8f), (86f, -26f) })
        {
            using var berry = Circle(x, y, 15);
            Shape(c, berry, new SKColor(0x3A, 0x1E, 0x5A), 4.5f, 0.45f, 0.2f);
            Gloss(c, x - 5, y - 6, 5, 4, 0.9f);
        }
        AlchemistWreathPainter.Flower(c, 126, -22, 24, new SKColor(0xA8, 0x6A, 0xE0), ArtPalette.Gold, 5);
    }
}
