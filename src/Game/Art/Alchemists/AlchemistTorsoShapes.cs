/*
 * Builds the closed outline of a body, choosing a builder by the cut of the robe. Cuts that differ
 * only in proportion share Gown with other numbers, and a cut with no arm of its own, such as Robe
 * or Bandages, falls through to Gown too. A non-null result is a newly built path which the caller
 * has to dispose. Rock seeds its bumps from the look's code, so the same code gives the same
 * lumps. AlchemistRobeDetailsPainter places its markings to fit these numbers, so reshaping a body
 * means checking them as well.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>The outline of each cut of robe and of each creature's own body, in figure pixels; null for the bodies the head paints.</summary>
internal static class AlchemistTorsoShapes
{
    /// <summary>
    /// The centre line that the outlines mirror about. A point changed on one side needs its
    /// partner on the other side changed too.
    /// </summary>
    const float X = 320f;

    /// <summary>The body's outline, or null for creatures whose body is painted with the head.</summary>
    public static SKPath? Torso(AlchemistLook k) => k.Robe switch
    {
        AlchemistRobe.Ghost or AlchemistRobe.Slime or AlchemistRobe.Bottle => null,
        AlchemistRobe.Coat or AlchemistRobe.LabCoat or AlchemistRobe.Chef or AlchemistRobe.Suit => Gown(140, 176, 850),
        AlchemistRobe.Overalls => Gown(134, 168, 846),
        AlchemistRobe.Dress => Dress(),
        AlchemistRobe.Gown => Gown(126, 188, 856),
        AlchemistRobe.Creature or AlchemistRobe.Beetle or AlchemistRobe.Bee => Pear(),
        AlchemistRobe.Fur => Bumpy(X, 666, 184, 210, 22, 0.08f),
        AlchemistRobe.Rock => Bumpy(X, 670, 176, 206, 8, 0.1f, 0.05f, false, new ArtRandom(k.Code + ":torso")),
        AlchemistRobe.Chassis => RoundRect(X - 150, 470, X + 150, 790, 60),
        AlchemistRobe.Stem => Stem(),
        AlchemistRobe.Bark => Bark(),
        AlchemistRobe.Cloud => Puffs(X, 650, 130, 130, 9, 62, 0.1f),
        AlchemistRobe.Tentacles => Tentacles(),
        AlchemistRobe.Pot => Gown(128, 150, 760),
        AlchemistRobe.MermaidTail => MermaidTail(),
        _ => Gown(138, 198, 850),
    };

    /// <summary>
    /// shoulder and hem are half widths measured from X, and hemY is the height of the hem's
    /// corners. The middle of the hem hangs 18 pixels lower: Gown(138, 198, 850) is 396 wide at y
    /// 850 and reaches 868 at the centre.
    /// </summary>
    static SKPath Gown(float shoulder, float hem, float hemY) => Path(b =>
    {
        // The neck, 58 pixels either side at y 452, is the same in Dress and MermaidTail, so these
        // bodies meet the head alike.
        b.MoveTo(X - 58, 452);
        b.CubicTo(X - 108, 458, X - shoulder, 482, X - shoulder - 2, 530);
        b.CubicTo(X - shoulder - 10, 640, X - hem + 20, hemY - 90, X - hem, hemY);
        b.QuadTo(X, hemY + 36, X + hem, hemY);
        b.CubicTo(X + hem - 20, hemY - 90, X + shoulder + 10, 640, X + shoulder + 2, 530);
        b.CubicTo(X + shoulder, 482, X + 108, 458, X + 58, 452);
        b.QuadTo(X, 440, X - 58, 452);
        b.Close();
    });

    static SKPath Dress() => Path(b =>
    {
        b.MoveTo(X - 58, 452);
        b.CubicTo(X - 104, 458, X - 128, 482, X - 128, 530);
        // Pulls in to a waist of 110 at y 650 before the skirt flares to 220. The apron's top edge
        // is set to this height.
        b.CubicTo(X - 126, 590, X - 104, 610, X - 110, 650);
        b.CubicTo(X - 150, 720, X - 200, 790, X - 220, 846);
        b.QuadTo(X, 888, X + 220, 846);
        b.CubicTo(X + 200, 790, X + 150, 720, X + 110, 650);
        b.CubicTo(X + 104, 610, X + 126, 590, X + 128, 530);
        b.CubicTo(X + 128, 482, X + 104, 458, X + 58, 452);
        b.QuadTo(X, 440, X - 58, 452);
        b.Close();
    });

    /// <summary>
    /// The points run down the right side and back up the left, widest at 172 near y 680. Smooth
    /// joins them in that order, so a new point must go in at its place and in both halves.
    /// </summary>
    static SKPath Pear() => Smooth(new[]
    {
        P(X, 440), P(X + 96, 458), P(X + 146, 540), P(X + 172, 680), P(X + 160, 810), P(X + 92, 862),
        P(X, 870), P(X - 92, 862), P(X - 160, 810), P(X - 172, 680), P(X - 146, 540), P(X - 96, 458),
    });

    /// <summary>
    /// Like Pear, but it keeps widening to 168 near the floor, where Pear already narrows.
    /// </summary>
    static SKPath Stem() => Smooth(new[]
    {
        P(X, 440), P(X + 90, 456), P(X + 118, 560), P(X + 130, 700), P(X + 168, 830), P(X + 90, 870),
        P(X, 874), P(X - 90, 870), P(X - 168, 830), P(X - 130, 700), P(X - 118, 560), P(X - 90, 456),
    });

    static SKPath Bark() => Path(b =>
    {
        b.MoveTo(X - 60, 448);
        b.CubicTo(X - 120, 456, X - 140, 500, X - 138, 560);
        b.CubicTo(X - 136, 680, X - 150, 760, X - 220, 846);
        // Five shallow arcs form the roots: the edge comes down to 866 or 872 at the joins and
        // rises between them, to about 857 between X - 150 and X - 70.
        b.QuadTo(X - 170, 850, X - 150, 866);
        b.QuadTo(X - 110, 846, X - 70, 872);
        b.QuadTo(X, 852, X + 70, 872);
        b.QuadTo(X + 110, 846, X + 150, 866);
        b.QuadTo(X + 170, 850, X + 220, 846);
        b.CubicTo(X + 150, 760, X + 136, 680, X + 138, 560);
        b.CubicTo(X + 140, 500, X + 120, 456, X + 60, 448);
        b.QuadTo(X, 436, X - 60, 448);
        b.Close();
    });

    static SKPath Tentacles()
    {
        // Six arms curling out from under the mantle, joined into one outline so one line rings them.
        SKPath all = Oval(X, 520, 150, 90);
        // x0 is where an arm leaves the mantle, (x1, y1) is its low point, and curl turns the tip
        // 30 pixels sideways and 30 up. The first arm starts at X - 110, dips to (X - 226, 812)
        // and ends at (X - 256, 782). The starts at y 540 lie inside the oval, which keeps the
        // union in one piece.
        var arms = new (float x0, float x1, float y1, float curl)[] { (-110, -226, 812, -1), (-66, -120, 846, 1), (-22, -30, 852, -1), (22, 40, 852, 1), (66, 130, 846, -1), (110, 232, 812, 1) };
        foreach (var (x0, x1, y1, curl) in arms)
        {
            using var line = Curve(P(X + x0, 540), P(X + (x0 + x1) / 2, 700), P(X + x1, y1), P(X + x1 + curl * 30, y1 - 30));
            using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 50, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
            // Turns the 50 pixel wide stroke into a filled shape, because a union needs areas, not
            // lines.
            using var fat = stroke.GetFillPath(line);
            if (fat == null) continue;
            var joined = all.Op(fat, SKPathOp.Union);
            // If either path step yields nothing, that arm is left out and the outline so far is
            // kept.
            if (joined == null) continue;
            // The old outline is released only once its replacement exists. The last one is
            // returned undisposed and belongs to the caller.
            all.Dispose();
            all = joined;
        }
        return all;
    }

    static SKPath MermaidTail() => Path(b =>
    {
        b.MoveTo(X - 58, 452);
        b.CubicTo(X - 104, 458, X - 128, 482, X - 128, 530);
        b.CubicTo(X - 130, 620, X - 120, 700, X - 80, 780);
        // From a half width of 80 at y 780 the tail flares into two lobes with tips 196 out at y
        // 876, and the notch between them rises to 830 on the centre line.
        b.CubicTo(X - 60, 820, X - 150, 830, X - 196, 876);
        b.QuadTo(X - 80, 860, X, 830);
        b.QuadTo(X + 80, 860, X + 196, 876);
        b.CubicTo(X + 150, 830, X + 60, 820, X + 80, 780);
        b.CubicTo(X + 120, 700, X + 130, 620, X + 128, 530);
        b.CubicTo(X + 128, 482, X + 104, 458, X + 58, 452);
        b.QuadTo(X, 440, X - 58, 452);
        b.Close();
    });
}
