/*
 * Layers the body from back to front on one canvas, so the order of calls in Paint decides what
 * hides what. Paint hands the canvas and the look to the other painters for the back, torso,
 * pattern and collar, and keeps Feet and Arms here. Arms asks AlchemistHandsPainter where the
 * hands are for the look's pose, which ties both parts together. One random source is shared by
 * the pattern and then the look's own BodyExtra.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// The body part, in figure pixels: what shows behind (tails, wings, capes), the feet, the robe
/// or the creature's own body with its pattern and collar, and the arms reaching to where the
/// hands part puts the hands. The face's overhanging pieces go on last.
/// </summary>
internal static class AlchemistBodyPainter
{
    const float X = 320f;

    public static void Paint(SKCanvas c, AlchemistLook k)
    {
        // Seeded from the look's Code. Pattern draws from it before BodyExtra, so a change in how
        // many numbers Pattern takes also changes what BodyExtra gets.
        var rng = new ArtRandom(k.Code + ":body");
        ArtShapes.OvalGlow(c, X, 876, 200, 15, ArtPalette.Ink, 0.45f);
        AlchemistBackPainter.Back(c, k);
        Feet(c, k);
        using (var torso = AlchemistTorsoShapes.Torso(k))
        {
            // A look may have no torso shape; details and pattern need one and are skipped with
            // it.
            if (torso != null)
            {
                Shape(c, torso, k.RobeColor, Line, 0.25f, 0.34f);
                AlchemistRobeDetailsPainter.Details(c, k, torso);
                AlchemistPatternPainter.Pattern(c, k, torso, rng);
                // Details and pattern may have painted over the edge, so the outline is drawn
                // again on top.
                Stroke(c, torso);
            }
        }
        if (k.Robe == AlchemistRobe.Pot) AlchemistRobeDetailsPainter.TerracottaPot(c, k);
        AlchemistCollarPainter.Collar(c, k);
        Arms(c, k);
        k.BodyExtra?.Invoke(c, k, rng);
        AlchemistFacePainter.Overflow(c, k);
    }

    static void Feet(SKCanvas c, AlchemistLook k)
    {
        // Comes before the None check, so a chassis has its legs even when the look has no feet.
        if (k.Robe == AlchemistRobe.Chassis)
            foreach (int s in new[] { -1, 1 })
            {
                using var leg = Path(b => { b.MoveTo(X + s * 70, 770); b.LineTo(X + s * 74, 840); });
                Tube(c, leg, 40, ArtShapes.Darken(k.RobeColor, 0.3f), Line, sheen: false);
                using var ring = ArtShapes.Stroke(ArtShapes.Lighten(k.RobeColor, 0.2f), 5f);
                c.DrawLine(X + s * 70 - 18, 800, X + s * 72 + 18, 800, ring);
            }
        if (k.Feet == AlchemistFeet.None) return;
        SKColor tone = k.Feet == AlchemistFeet.Shoes ? k.FeetColor : k.Skin;
        foreach (int s in new[] { -1, 1 })
        {
            // The foot's centre lies 62 + 8 = 70 from the middle: x 390 on the right, 250 on the
            // left.
            float fx = X + s * 62, fy = 858;
            using var foot = Oval(fx + s * 8, fy, 50, 26);
            Shape(c, foot, tone, Line, 0.3f, 0.3f);
            if (k.Feet == AlchemistFeet.Shoes)
            {
                Gloss(c, fx - 6, fy - 10, 20, 7, 0.5f);
                continue;
            }
            using var toe = ArtShapes.Stroke(ArtPalette.Outline, 4f);
            // Stepping by 2 gives -1 and 1: two lines that part the foot into three toes.
            for (int i = -1; i <= 1; i += 2)
                c.DrawLine(fx + s * 8 + i * 14, fy + 8, fx + s * 8 + i * 14, fy + 22, toe);
            if (k.Feet != AlchemistFeet.Claws) continue;
            for (int i = -1; i <= 1; i++)
            {
                using var claw = Path(b => { b.MoveTo(fx + s * 8 + i * 26 - 7, fy + 16); b.LineTo(fx + s * 8 + i * 26, fy + 30); b.LineTo(fx + s * 8 + i * 26 + 7, fy + 16); b.Close(); });
                Flat(c, claw, new SKColor(0xFF, 0xF6, 0xE0), 3f);
            }
        }
    }

    static void Arms(SKCanvas c, AlchemistLook k)
    {
        var (left, right) = AlchemistHandsPainter.Positions(k.Pose);
        // Bodies listed here get thinner arms with no cuff. A robe kind missing from the list is
        // treated as sleeved.
        bool bare = k.Robe is AlchemistRobe.Creature or AlchemistRobe.Fur or AlchemistRobe.Rock or AlchemistRobe.Ghost or AlchemistRobe.Slime
            or AlchemistRobe.Stem or AlchemistRobe.Bark or AlchemistRobe.Cloud or AlchemistRobe.Tentacles or AlchemistRobe.Bottle or AlchemistRobe.Pot
            or AlchemistRobe.Beetle or AlchemistRobe.Bee or AlchemistRobe.MermaidTail or AlchemistRobe.Chassis;
        float width = bare ? 46 : 64;
        foreach (var (hand, s) in new[] { (left, -1), (right, 1) })
        {
            var shoulder = P(X + s * 110, 520);
            // Raised arms bend out and down first, like a cactus's, then up to the hand.
            var elbow = k.Pose == AlchemistPose.Cheer
                ? P(hand.X + s * 40, 622)
                : P((shoulder.X + hand.X) / 2 + s * 44, (shoulder.Y + hand.Y) / 2 + 26);
            // (dx, dy) points from the hand to the elbow. The minimum of 1 prevents a division by
            // zero when the two coincide.
            float dx = elbow.X - hand.X, dy = elbow.Y - hand.Y, len = MathF.Max(1f, MathF.Sqrt(dx * dx + dy * dy));
            // The arm stops 20 short of the hand's centre. The cuff below starts at 44 on the same
            // line, so it is 24 long.
            var wrist = P(hand.X + dx / len * 20, hand.Y + dy / len * 20);
            using var arm = Curve(shoulder, elbow, wrist);
            Tube(c, arm, width, k.SleeveTint);
            if (bare) continue;
            // A wide cuff, trimmed, just short of the hand.
            var cuffFrom = P(hand.X + dx / len * 44, hand.Y + dy / len * 44);
            using var cuff = Curve(cuffFrom, wrist);
            Tube(c, cuff, width + 14, k.Robe == AlchemistRobe.LabCoat || k.Robe == AlchemistRobe.Chef ? k.SleeveTint : k.RobeTrim, Line, sheen: false);
        }
    }
}
