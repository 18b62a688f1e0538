/*
 * Paints four heads straight onto the caller's canvas. Each method builds one outline path, shapes
 * it in the look's skin colour through the shared ink helpers, then lays details over it, so the
 * order of statements is the order of layers. No state is kept between calls, but Rock and
 * DropHead also take the caller's random generator, so their pictures depend on its position in
 * the sequence.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>The heads made of stuff, in figure pixels: the robot's metal, rock, cloud and a drop of water.</summary>
internal static class AlchemistMatterHeadPainter
{
    const float X = 320f;

    public static void Robot(SKCanvas c, AlchemistLook k)
    {
        using var head = RoundRect(176, 196, 464, 454, 60);
        Shape(c, head, k.Skin, Line, 0.35f, 0.3f);
        using var plate = RoundRect(206, 246, 434, 424, 44);
        using (var glass = new SKPaint { IsAntialias = true })
        {
            glass.Shader = ArtShapes.Vertical(246, 424, new[] { new SKColor(0x2A, 0x3E, 0x62), new SKColor(0x14, 0x1C, 0x34) });
            c.DrawPath(plate, glass);
        }
        // Stroked after the glass because half of a stroke's width falls inside its path, where a
        // later fill would cover it.
        Stroke(c, plate, Line * 0.8f);
        Gloss(c, 250, 270, 40, 14, 0.3f);
        using var rivet = ArtShapes.Fill(ArtShapes.Lighten(k.Skin, 0.35f));
        using var rivetLine = ArtShapes.Stroke(ArtPalette.Outline, 3f);
        // The centres mirror about X: 196 and 444 both lie 124 away from 320, so move them in
        // pairs.
        foreach (var (x, y) in new[] { (196f, 218f), (444f, 218f), (196f, 432f), (444f, 432f) })
        {
            c.DrawCircle(x, y, 8, rivet);
            c.DrawCircle(x, y, 8, rivetLine);
        }
        using var vent = ArtShapes.Stroke(ArtShapes.Darken(k.Skin, 0.35f), 5f);
        for (int i = -1; i <= 1; i++) c.DrawLine(X + i * 26, 212, X + i * 26, 232, vent);
    }

    public static void Rock(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var rock = Bumpy(X, 330, 160, 144, 7, 0.1f, 0.03f, false, rng);
        Shape(c, rock, k.Skin, Line, 0.25f, 0.35f);
        SKColor crack = ArtShapes.Darken(k.Skin, 0.45f);
        using var a = Curve(P(X + 120, 250), P(X + 100, 276), P(X + 112, 300));
        using var b = Curve(P(X - 140, 390), P(X - 116, 400), P(X - 112, 428));
        using var d = Curve(P(X - 40, 196), P(X - 30, 214), P(X - 44, 226));
        AlchemistInk.Ink(c, a, 4.5f, crack);
        AlchemistInk.Ink(c, b, 4.5f, crack);
        AlchemistInk.Ink(c, d, 4.5f, crack);
        using var chip = ArtShapes.Fill(ArtShapes.Lighten(k.Skin, 0.3f));
        c.DrawOval(X - 96, 270, 14, 8, chip);
        c.DrawOval(X + 70, 440, 18, 7, chip);
    }

    public static void Cloud(SKCanvas c, AlchemistLook k)
    {
        using var cloud = Puffs(X, 322, 134, 116, 9, 60, 0.25f);
        Shape(c, cloud, k.Skin, Line, 0.35f, 0.22f);
        Gloss(c, X - 90, 228, 70, 34, 0.55f);
    }

    public static void DropHead(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var drop = AlchemistInk.Drop(X, 352, 146, 236);
        Shape(c, drop, k.Skin, Line, 0.35f, 0.3f);
        Inside(c, drop, () =>
        {
            // Arguments are evaluated left to right, so each bubble draws its x, then y, then
            // radius. Reordering them, or changing the count, alters the picture a given seed
            // produces.
            for (int i = 0; i < 5; i++)
                ArtShapes.Bubble(c, X + rng.Range(-100f, 100f), rng.Range(250f, 460f), rng.Range(6f, 13f), ArtShapes.Lighten(k.Skin, 0.6f), 0.8f);
        });
        Gloss(c, X - 74, 272, 34, 60, 0.7f);
        using var glint = ArtShapes.Fill(SKColors.White.Fade(0.9f));
        c.DrawOval(X - 40, 190, 10, 18, glint);
    }
}
