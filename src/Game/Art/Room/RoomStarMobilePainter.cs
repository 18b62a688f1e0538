/*
 * Hangs five charms from a curved bar, with one table giving each charm's thread top, height and
 * kind. Paint goes over that table twice, first for the threads and then for the charms, with the
 * bar and its beads drawn in between. Moon and Planet build their shapes from overlapping ovals,
 * and both depend on the order of their steps. The random source is used just for the sparkles at
 * the end, so the charms keep their places.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>A mobile: a brass arc hung from the ceiling with a moon, stars and a ringed planet dangling from it.</summary>
internal static class RoomStarMobilePainter
{
    public const int Width = 420, Height = 520;

    static readonly SKColor Thread = new(0xE8, 0xD8, 0xB8);

    public static void Paint(SKCanvas c, ArtRandom rng)
    {
        const float x = Width / 2f, bar = 96;
        RoomInk.Cord(c, x, 0, bar - 10, 2.5f);
        // Threads first, so the bar and the charms cover their ends.
        var charms = new (float tx, float ty, float y, int kind)[]
        {
            (40, bar + 34, 300, 0), (126, bar + 6, 210, 1), (x, bar - 8, 400, 2), (296, bar + 6, 330, 3), (382, bar + 34, 250, 1),
        };
        // A thread stops 20 above its charm's y: the planet's ends at 310, inside a ball whose top
        // is at 304.
        using (var thread = ArtShapes.Stroke(Thread.Fade(0.8f), 2))
            foreach (var (tx, ty, y, _) in charms) c.DrawLine(tx, ty, tx, y - 20, thread);
        using (var arc = new SKPathBuilder())
        {
            arc.MoveTo(30, bar + 40);
            arc.QuadTo(x, bar - 56, Width - 30, bar + 40);
            using var p = arc.Detach();
            CauldronInk.Line(c, p, RoomInk.BrassDark, 10);
            CauldronInk.Line(c, p, RoomInk.Brass, 6);
            c.Save();
            // The same path, shifted up by 2, puts the highlight on the upper side of the bar.
            c.Translate(0, -2);
            CauldronInk.Line(c, p, RoomInk.BrassLight.Fade(0.8f), 2);
            c.Restore();
        }
        using (var bead = ArtShapes.Fill(RoomInk.BrassLight))
        {
            c.DrawCircle(30, bar + 40, 7, bead);
            c.DrawCircle(Width - 30, bar + 40, 7, bead);
            c.DrawCircle(x, bar - 8, 8, bead);
        }
        var gold = ArtPalette.Gold;
        foreach (var (tx, _, y, kind) in charms)
        {
            switch (kind)
            {
                case 0:
                    ArtShapes.Glow(c, tx, y, 60, ArtPalette.GoldLight, 0.45f);
                    CauldronInk.SoftStar(c, tx, y, 32, gold, ArtPalette.GoldDeep);
                    break;
                case 1:
                    ArtShapes.Glow(c, tx, y, 40, ArtPalette.GoldLight, 0.4f);
                    CauldronInk.SoftStar(c, tx, y, 22, ArtPalette.GoldLight, ArtPalette.GoldDeep);
                    break;
                case 2:
                    Moon(c, tx, y + 10);
                    break;
                default:
                    Planet(c, tx, y);
                    break;
            }
        }
        // Three draws for each sparkle, taken in the order x, y, size.
        for (int i = 0; i < 5; i++) ArtShapes.Sparkle(c, rng.Range(40f, Width - 40f), rng.Range(bar + 60, Height - 60), rng.Range(5f, 9f), ArtPalette.GoldPale, 0.9f);
    }

    static void Moon(SKCanvas c, float x, float y)
    {
        ArtShapes.Glow(c, x, y, 90, ArtPalette.Moon, 0.4f);
        using var moon = CauldronInk.Oval(x, y, 56, 56);
        using var bite = CauldronInk.Oval(x + 28, y - 18, 48, 48);
        c.Save();
        // Difference keeps only what lies outside the bite, leaving a crescent that is thickest at
        // the lower left, about 41 across. The face is placed on that part, so it must move if the
        // bite does.
        c.ClipPath(bite, SKClipOperation.Difference, true);
        CauldronInk.Shade(c, moon, new CauldronMaterial(ArtPalette.GoldPale, ArtPalette.GoldLight, ArtPalette.Gold), 0.3f, 0.4f);
        c.Restore();
        // A sleepy face on the crescent.
        using var face = ArtShapes.Stroke(ArtPalette.GoldDeep, 3);
        using var lid = new SKPathBuilder();
        // Angles run clockwise from the right, so 20 to 160 is the underside of the oval and reads
        // as a closed lid. The smile uses 30 to 150 in the same way.
        lid.AddArc(new SKRect(x - 40, y - 6, x - 24, y + 6), 20, 140);
        using var lp = lid.Detach();
        c.DrawPath(lp, face);
        using var smile = new SKPathBuilder();
        smile.AddArc(new SKRect(x - 36, y + 14, x - 14, y + 30), 30, 120);
        using var sp = smile.Detach();
        c.DrawPath(sp, face);
        using var cheek = ArtShapes.Soft(ArtPalette.Rose.Fade(0.6f), 4);
        c.DrawOval(x - 22, y + 10, 7, 4, cheek);
    }

    static void Planet(SKCanvas c, float x, float y)
    {
        var ring = new SKRect(x - 44, y - 12, x + 44, y + 12);
        using var ringPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
        ringPaint.Shader = ArtShapes.Horizontal(ring.Left, ring.Right, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep });
        c.Save();
        c.RotateDegrees(-18, x, y);
        using (var back = new SKPathBuilder())
        {
            // From 180 the sweep passes over the top, which makes the far half of the ring. The
            // ball then covers its middle, and the lower half is drawn over the ball.
            back.AddArc(ring, 180, 180);
            using var bp = back.Detach();
            c.DrawPath(bp, ringPaint);
        }
        c.Restore();
        using (var ball = CauldronInk.Oval(x, y, 26, 26))
            CauldronInk.Shade(c, ball, new CauldronMaterial(new SKColor(0xF8, 0xC0, 0xD8), ArtPalette.Mauve, ArtPalette.Plum), 0.3f, 0.3f);
        using (var band = ArtShapes.Stroke(ArtPalette.Rose.Fade(0.6f), 4)) c.DrawLine(x - 24, y + 6, x + 24, y - 2, band);
        c.Save();
        // This must match the tilt of the far half, or the two halves won't meet at the ends.
        c.RotateDegrees(-18, x, y);
        using (var front = new SKPathBuilder())
        {
            front.AddArc(ring, 0, 180);
            using var fp = front.Detach();
            c.DrawPath(fp, ringPaint);
        }
        c.Restore();
    }
}
