/*
 * Paints the markings on a body whose outline is already chosen, picking them by the cut of the
 * robe. Details runs one branch of its switch within the torso outline, drawing in place or
 * handing over to a helper such as Lapels or Chassis, and lays the belt on last. Shapes sit at
 * fixed figure pixels around X and are not measured from the path, so they have to agree with the
 * outlines in AlchemistTorsoShapes. TerracottaPot stands apart: Details does not call it, and it
 * draws without going through Inside. No state is kept between calls.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// What each cut of robe or body shows inside its outline: bands and belts, lapels, a suit's
/// buttons, the chef's jacket, and the creatures' wing cases, rock, bandages, plates and pots.
/// </summary>
internal static class AlchemistRobeDetailsPainter
{
    /// <summary>
    /// The figure's vertical centre line. AlchemistTorsoShapes and AlchemistSilhouettePainter hold
    /// the same number, and changing it in one place alone would slide the details off the bodies.
    /// </summary>
    const float X = 320f;

    /// <summary>
    /// The torso must be a real path. AlchemistTorsoShapes.Torso gives null for Ghost, Slime and
    /// Bottle, which also have no case here, so a caller passing that result has to skip them
    /// first. The path is not disposed here.
    /// </summary>
    public static void Details(SKCanvas c, AlchemistLook k, SKPath torso)
    {
        // Many shapes below deliberately run past the body, such as bands that reach y 900 when
        // the hem ends near 868, and count on the outline to trim them to its curve.
        Inside(c, torso, () =>
        {
            switch (k.Robe)
            {
                case AlchemistRobe.Robe:
                    FrontBand(c, k.RobeTrim, 30);
                    HemBand(c, k.RobeTrim, 848);
                    break;
                case AlchemistRobe.Coat:
                case AlchemistRobe.LabCoat:
                    Lapels(c, k);
                    break;
                case AlchemistRobe.Overalls:
                    // The shirt is a plain block down to y 580 while the bib starts at 560, so the
                    // bib has to come second to cover the shirt's lower edge.
                    using (var shirt = ArtShapes.Fill(k.RobeInner)) c.DrawRect(X - 200, 430, 400, 150, shirt);
                    using (var bib = RoundRect(X - 92, 560, X + 92, 700, 20)) Shape(c, bib, k.RobeColor, Line * 0.8f, 0.25f, 0.3f);
                    foreach (int s in new[] { -1, 1 })
                    {
                        using var strap = Path(b => { b.MoveTo(X + s * 80, 570); b.LineTo(X + s * 104, 460); });
                        // The same path is inked twice, 34 wide and then 22 wide in the robe
                        // colour, which leaves a border of (34 - 22) / 2 = 6 pixels on each side.
                        // Swapping the two lines would bury the colour.
                        Ink(c, strap, 34f);
                        Ink(c, strap, 22f, k.RobeColor);
                        using var button = Circle(X + s * 70, 582, 11);
                        Shape(c, button, k.RobeTrim, 4f);
                    }
                    break;
                case AlchemistRobe.Dress:
                    HemBand(c, k.RobeTrim, 850);
                    // The apron's top edge is at y 650, the waist of the Dress outline, where its
                    // half width of 96 stays inside the waist's 110. The path is built either way,
                    // but is painted only when the look asks for an apron.
                    using (var apron = Path(b => { b.MoveTo(X - 96, 650); b.LineTo(X + 96, 650); b.LineTo(X + 120, 820); b.QuadTo(X, 846, X - 120, 820); b.Close(); }))
                        if (k.Apron) Shape(c, apron, k.RobeInner, Line * 0.8f, 0.25f, 0.2f);
                    break;
                case AlchemistRobe.Gown:
                    using (var panel = Path(b => { b.MoveTo(X - 30, 450); b.LineTo(X + 30, 450); b.LineTo(X + 70, 880); b.LineTo(X - 70, 880); b.Close(); }))
                        Shape(c, panel, k.RobeInner, Line * 0.8f, 0.25f, 0.3f);
                    break;
                case AlchemistRobe.Creature:
                case AlchemistRobe.Fur:
                case AlchemistRobe.Stem:
                    // Three bodies share this belly patch, so a change to its size has to suit
                    // Pear, the Fur bumps and the Stem outline alike.
                    using (var belly = Oval(X, 700, 112, 150)) Shape(c, belly, k.Accent, Line * 0.6f, 0.3f, 0.15f);
                    break;
                case AlchemistRobe.Beetle:
                    Elytra(c, k);
                    break;
                case AlchemistRobe.Bee:
                    using (var stripe = ArtShapes.Fill(ArtPalette.Ink))
                        foreach (float y in new[] { 590f, 700f, 810f })
                        {
                            // Both edges sag by 15 pixels at the middle, so a stripe stays 48 tall
                            // across its width. For y 590 it covers 564 to 612 at the ends and 579
                            // to 627 at the centre line. With stripes 110 apart, 62 pixels of body
                            // colour show between them.
                            using var band = Path(b => { b.MoveTo(X - 200, y - 26); b.QuadTo(X, y + 4, X + 200, y - 26); b.LineTo(X + 200, y + 22); b.QuadTo(X, y + 52, X - 200, y + 22); b.Close(); });
                            c.DrawPath(band, stripe);
                        }
                    break;
                case AlchemistRobe.Rock:
                    RockBody(c, k);
                    break;
                case AlchemistRobe.Bandages:
                    Bandages(c, k);
                    break;
                case AlchemistRobe.Chassis:
                    Chassis(c, k);
                    break;
                case AlchemistRobe.Bark:
                    using (var groove = ArtShapes.Stroke(ArtShapes.Darken(k.RobeColor, 0.35f), 6f))
                        foreach (var (x, bend) in new[] { (-100f, 14f), (-40f, -10f), (30f, 12f), (96f, -14f) })
                        {
                            // The foot of a groove is its top offset times 1.3, so the grooves
                            // spread with the flaring trunk: x -100 starts at -100, bends to -86
                            // and ends at -130.
                            using var g = Curve(P(X + x, 470), P(X + x + bend, 650), P(X + x * 1.3f, 860));
                            c.DrawPath(g, groove);
                        }
                    using (var moss = Bumpy(X - 70, 560, 60, 24, 7, 0.4f)) Shape(c, moss, new SKColor(0x6A, 0xB0, 0x4A), 5f);
                    break;
                case AlchemistRobe.Cloud:
                    Gloss(c, X - 60, 580, 60, 30, 0.5f);
                    break;
                case AlchemistRobe.Tentacles:
                    using (var sucker = ArtShapes.Fill(k.Accent))
                    using (var ring = ArtShapes.Stroke(ArtShapes.Darken(k.Accent, 0.3f), 3f))
                        foreach (var (x, y) in new[] { (-196f, 782f), (-176f, 734f), (-108f, 808f), (-100f, 760f), (-30f, 816f), (36f, 816f), (110f, 808f), (104f, 760f), (196f, 782f), (180f, 734f) })
                        {
                            c.DrawCircle(X + x, y, 9, sucker);
                            c.DrawCircle(X + x, y, 9, ring);
                        }
                    break;
                case AlchemistRobe.Suit:
                    Suit(c, k);
                    break;
                case AlchemistRobe.Chef:
                    Chef(c, k);
                    break;
                case AlchemistRobe.MermaidTail:
                    // Bare skin covers the upper part of the tail outline, with a line width of 0.
                    // Its lower edge reaches y 615 at the centre and the bodice reaches 623, so
                    // the bodice drawn next hides where skin meets tail.
                    using (var top = Path(b => { b.MoveTo(X - 200, 430); b.LineTo(X + 200, 430); b.LineTo(X + 200, 600); b.QuadTo(X, 630, X - 200, 600); b.Close(); }))
                        Shape(c, top, k.Skin, 0, 0.25f, 0.2f);
                    using (var bodice = Path(b => { b.MoveTo(X - 140, 528); b.QuadTo(X, 500, X + 140, 528); b.LineTo(X + 140, 610); b.QuadTo(X, 636, X - 140, 610); b.Close(); }))
                        Shape(c, bodice, k.RobeInner, Line * 0.8f, 0.3f, 0.3f);
                    using (var fin = ArtShapes.Stroke(ArtShapes.Darken(k.RobeColor, 0.3f), 4f))
                        for (int i = -3; i <= 3; i++)
                        {
                            // The rays open from 8 pixels apart at y 836 to 52 apart at y 872,
                            // following the spread of the tail fluke.
                            c.DrawLine(X + i * 8, 836, X + i * 52, 872, fin);
                        }
                    break;
                case AlchemistRobe.Pot:
                    Pot(c, k);
                    break;
            }
            // An empty colour means no belt. The check comes after the switch, so a belt goes over
            // the markings of whichever cut was drawn.
            if (k.Belt != SKColors.Empty) Belt(c, k);
        });
    }

    static void FrontBand(SKCanvas c, SKColor trim, float width)
    {
        // The strip widens with the robe: a width of 30 gives 30 pixels at the neck and 30 * 0.8 *
        // 2 = 48 at y 900, below the hem.
        using var band = Path(b => { b.MoveTo(X - width / 2, 440); b.LineTo(X + width / 2, 440); b.LineTo(X + width * 0.8f, 900); b.LineTo(X - width * 0.8f, 900); b.Close(); });
        Shape(c, band, trim, Line * 0.7f, 0.35f, 0.3f);
    }

    static void HemBand(SKCanvas c, SKColor trim, float hemY)
    {
        // Only the top edge is shaped, and the torso's own hem forms the bottom. With hemY 848 the
        // edge runs from 814 at the ends to 832 in the middle, and the Robe outline bottoms out at
        // 868 there, leaving 36 pixels of trim.
        using var band = Path(b => { b.MoveTo(X - 260, hemY - 34); b.QuadTo(X, hemY + 2, X + 260, hemY - 34); b.LineTo(X + 260, 900); b.LineTo(X - 260, 900); b.Close(); });
        Shape(c, band, trim, Line * 0.7f, 0.35f, 0.3f);
    }

    static void Belt(SKCanvas c, AlchemistLook k)
    {
        using var belt = Path(b => { b.MoveTo(X - 220, 628); b.QuadTo(X, 652, X + 220, 628); b.LineTo(X + 220, 664); b.QuadTo(X, 688, X - 220, 664); b.Close(); });
        Shape(c, belt, k.Belt, Line * 0.8f, 0.3f, 0.3f);
        using var frame = RoundRect(X - 26, 630, X + 26, 680, 6);
        using var hole = RoundRect(X - 13, 643, X + 13, 667, 3);
        // The hole is cut out of the frame, not painted over it, so the belt's own colour shows
        // through a rim 13 pixels thick.
        using var buckle = Cut(frame, hole);
        Shape(c, buckle, ArtPalette.GoldLight, 4f, 0.4f, 0.3f);
    }

    /// <summary>
    /// Serves both Coat and LabCoat. They share the shirt, the lapels and the seam, then part: the
    /// lab coat gets a pocket with pens and returns early, the other coat gets buttons.
    /// </summary>
    static void Lapels(SKCanvas c, AlchemistLook k)
    {
        using var shirt = Path(b => { b.MoveTo(X - 70, 440); b.LineTo(X + 70, 440); b.LineTo(X, 650); b.Close(); });
        Shape(c, shirt, k.RobeInner, Line * 0.8f, 0.3f, 0.2f);
        foreach (int s in new[] { -1, 1 })
        {
            // s mirrors the lapel about the centre line. Its inner edge ends 6 pixels from the
            // centre at y 650, beside the point of the shirt's V, where the seam also begins.
            using var lapel = Path(b => { b.MoveTo(X + s * 62, 446); b.LineTo(X + s * 6, 650); b.LineTo(X + s * 92, 560); b.LineTo(X + s * 70, 520); b.LineTo(X + s * 100, 486); b.Close(); });
            Shape(c, lapel, k.Robe == AlchemistRobe.LabCoat ? ArtShapes.Darken(k.RobeColor, 0.06f) : k.RobeTrim, Line * 0.8f, 0.3f, 0.3f);
        }
        using var seam = Path(b => { b.MoveTo(X, 650); b.LineTo(X + 8, 900); });
        Ink(c, seam, 5f);
        if (k.Robe == AlchemistRobe.LabCoat)
        {
            using var pocket = RoundRect(X + 50, 700, X + 120, 770, 8);
            Shape(c, pocket, ArtShapes.Darken(k.RobeColor, 0.05f), Line * 0.7f, 0.2f, 0.15f);
            foreach (var (x, color) in new[] { (X + 66, ArtPalette.Teal), (X + 88, new SKColor(0xE0, 0x4A, 0x5A)) })
            {
                // The pens span y 670 to 712 and the pocket starts at 700, so they stand 30 pixels
                // above its edge and overlap it by 12.
                using var pen = RoundRect(x - 6, 670, x + 6, 712, 5);
                Shape(c, pen, color, 4f);
            }
            return;
        }
        using var button = ArtShapes.Fill(ArtPalette.GoldLight);
        using var ring = ArtShapes.Stroke(ArtPalette.Outline, 3.5f);
        // The buttons sit 26 pixels to one side of the centre, clear of the seam, which drifts
        // only 8 pixels the other way.
        foreach (float y in new[] { 680f, 740f, 800f })
        {
            c.DrawCircle(X - 26, y, 10, button);
            c.DrawCircle(X - 26, y, 10, ring);
        }
    }

    static void Elytra(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            // Each wing case closes along the centre line from (X, 866) back to (X, 470), so the
            // two halves meet in a straight split down the back.
            using var half = Path(b =>
            {
                b.MoveTo(X, 470);
                b.CubicTo(X + s * 130, 470, X + s * 190, 600, X + s * 176, 730);
                b.CubicTo(X + s * 160, 830, X + s * 60, 870, X, 866);
                b.Close();
            });
            AlchemistAnimalHeadPainter.Iridescent(c, half, k.RobeColor, k.Accent);
            // The -20 is not multiplied by s, so both highlights shift the same way, to X - 100
            // and X + 60, as if lit from one side.
            Gloss(c, X + s * 80 - 20, 560, 26, 56, 0.45f);
        }
    }

    static void RockBody(SKCanvas c, AlchemistLook k)
    {
        SKColor crack = ArtShapes.Darken(k.RobeColor, 0.45f);
        // Each inner array is one crack of three points, passed to Curve as a whole, so a crack
        // can be given more points without touching the loop.
        foreach (var pts in new[] { new[] { P(X - 120, 560), P(X - 80, 600), P(X - 96, 650) }, new[] { P(X + 60, 700), P(X + 100, 740), P(X + 80, 800) }, new[] { P(X - 30, 780), P(X - 10, 820), P(X - 40, 860) } })
        {
            using var line = Curve(pts);
            Ink(c, line, 5f, crack);
        }
        foreach (var (x, y) in new[] { (X - 100f, 740f), (X + 110f, 570f) })
        {
            using var moss = Bumpy(x, y, 44, 20, 6, 0.45f);
            Shape(c, moss, new SKColor(0x7A, 0xB8, 0x52), 5f);
        }
    }

    static void Bandages(SKCanvas c, AlchemistLook k)
    {
        using var band = ArtShapes.Stroke(ArtShapes.Darken(k.RobeColor, 0.22f), 4f);
        using var light = ArtShapes.Stroke(ArtShapes.Lighten(k.RobeColor, 0.4f), 3f);
        for (int i = 0; i < 12; i++)
        {
            // Even strips fall 36 pixels from left to right and odd ones rise 28, so neighbours
            // cross like wrapped cloth. Strip 0 goes from 462 to 498, strip 1 from 528 to 500.
            float y = 480 + i * 34, tilt = i % 2 == 0 ? 18 : -14;
            c.DrawLine(X - 240, y - tilt, X + 240, y + tilt, band);
            // The pale line follows 6 pixels below the dark one and reads as the lit edge of the
            // next wrap.
            c.DrawLine(X - 240, y - tilt + 6, X + 240, y + tilt + 6, light);
        }
        using var loose = Curve(P(X + 120, 760), P(X + 170, 800), P(X + 150, 860));
        Ink(c, loose, 26f);
        Ink(c, loose, 18f, k.RobeColor);
    }

    static void Chassis(SKCanvas c, AlchemistLook k)
    {
        using var panel = RoundRect(X - 92, 540, X + 92, 700, 26);
        Shape(c, panel, ArtShapes.Darken(k.RobeColor, 0.2f), Line * 0.8f, 0.2f, 0.2f);
        // A pressure dial and three lamps.
        using var dial = Circle(X - 34, 600, 34);
        Shape(c, dial, new SKColor(0xFA, 0xF4, 0xE4), Line * 0.7f, 0.2f, 0.15f);
        // The needle starts at the dial's centre and is about 30 pixels long, so it stays within
        // the radius of 34.
        using (var needle = Path(b => { b.MoveTo(X - 34, 600); b.LineTo(X - 14, 578); })) Ink(c, needle, 5f, new SKColor(0xD0, 0x3A, 0x3A));
        foreach (var (y, color) in new[] { (580f, new SKColor(0xFF, 0x6A, 0x5A)), (616f, ArtPalette.Gold), (652f, ArtPalette.Teal) })
        {
            // The glow goes down before its lamp, otherwise the halo would wash over the lamp's
            // face and outline.
            ArtShapes.Glow(c, X + 46, y, 22, color, 0.8f);
            using var lamp = Circle(X + 46, y, 11);
            Shape(c, lamp, color, 4f, 0.5f, 0.2f);
        }
        using var grille = ArtShapes.Stroke(ArtShapes.Darken(k.RobeColor, 0.35f), 6f);
        for (int i = 0; i < 4; i++) c.DrawLine(X - 70, 730 + i * 16, X + 70, 730 + i * 16, grille);
        using var rivet = ArtShapes.Fill(ArtShapes.Lighten(k.RobeColor, 0.35f));
        // Each rivet is 50 pixels from the centre of its corner's curve. With its radius of 7 that
        // makes 57, just inside the 60 pixel rounding of the Chassis outline.
        foreach (var (x, y) in new[] { (X - 130, 500f), (X + 130, 500f), (X - 130, 760f), (X + 130, 760f) }) c.DrawCircle(x, y, 7, rivet);
    }

    static void Suit(SKCanvas c, AlchemistLook k)
    {
        using var zip = Path(b => { b.MoveTo(X, 460); b.LineTo(X, 900); });
        Ink(c, zip, 6f, ArtShapes.Darken(k.RobeColor, 0.35f));
        using var badge = Circle(X + 70, 560, 34);
        Shape(c, badge, k.RobeInner, Line * 0.7f, 0.3f, 0.2f);
        using var planet = Circle(X + 70, 560, 16);
        Shape(c, planet, ArtPalette.Gold, 4f);
        using var ringPath = Oval(X + 70, 560, 28, 8);
        Ink(c, ringPath, 4f);
        using var stripe = ArtShapes.Stroke(k.RobeTrim, 14f);
        // Drawn last so that the stripe crosses over the zip.
        c.DrawLine(X - 200, 760, X + 200, 760, stripe);
    }

    static void Chef(SKCanvas c, AlchemistLook k)
    {
        using var apron = Path(b => { b.MoveTo(X - 150, 660); b.LineTo(X + 150, 660); b.LineTo(X + 170, 900); b.LineTo(X - 170, 900); b.Close(); });
        Shape(c, apron, k.RobeInner, Line * 0.8f, 0.25f, 0.2f);
        using var button = ArtShapes.Fill(new SKColor(0xE8, 0xE2, 0xD8));
        using var ring = ArtShapes.Stroke(ArtPalette.Outline, 3.5f);
        foreach (float x in new[] { X - 40, X + 40 })
            foreach (float y in new[] { 530f, 580f, 630f })
            {
                c.DrawCircle(x, y, 9, button);
                c.DrawCircle(x, y, 9, ring);
            }
        // The tie runs along the apron's top edge and covers its outline there. Inking 14 and then
        // 8 leaves a 3 pixel border.
        using var tie = Path(b => { b.MoveTo(X - 220, 664); b.LineTo(X + 220, 664); });
        Ink(c, tie, 14f);
        Ink(c, tie, 8f, k.RobeInner);
    }

    /// <summary>
    /// Uses the look's inner robe colour as the clay. The Pot body ends between y 760 and 778,
    /// behind this pot's front, so the pot hides that hem only if it is painted after the body.
    /// </summary>
    public static void TerracottaPot(SKCanvas c, AlchemistLook k)
    {
        SKColor clay = k.RobeInner;
        using var pot = Path(b => { b.MoveTo(X - 170, 730); b.LineTo(X + 170, 730); b.LineTo(X + 136, 868); b.QuadTo(X, 884, X - 136, 868); b.Close(); });
        Shape(c, pot, clay, Line, 0.3f, 0.35f);
        // The rim follows the pot because it overlaps the pot's top edge, from y 712 to 770
        // against a start at 730.
        using var rim = RoundRect(X - 186, 712, X + 186, 770, 16);
        Shape(c, rim, ArtShapes.Lighten(clay, 0.1f), Line, 0.3f, 0.3f);
        using var band = ArtShapes.Stroke(ArtShapes.Lighten(clay, 0.35f), 8f);
        using var zig = Path(b =>
        {
            b.MoveTo(X - 140, 810);
            // Eight steps of 35 carry the zigzag from X - 140 to X + 140. Even steps drop to 830
            // and odd ones return to 810, so it ends at the height it began.
            for (int i = 0; i < 8; i++) b.LineTo(X - 140 + (i + 1) * 35, i % 2 == 0 ? 830 : 810);
        });
        c.DrawPath(zig, band);
    }

    static void Pot(SKCanvas c, AlchemistLook k)
    {
        using var rib = ArtShapes.Stroke(ArtShapes.Darken(k.RobeColor, 0.22f), 5f);
        foreach (float x in new[] { -70f, 0f, 70f })
        {
            // The ribs spread as they descend: an offset of 70 is 56 at the top, 70 at y 600 and
            // 77 at y 760, where the body's hem begins.
            using var r = Curve(P(X + x * 0.8f, 470), P(X + x, 600), P(X + x * 1.1f, 760));
            c.DrawPath(r, rib);
        }
    }
}
