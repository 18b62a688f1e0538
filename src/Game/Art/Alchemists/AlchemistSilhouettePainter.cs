using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>The creatures whose head and body are one shape, the ghost and the slime, in figure pixels; the face and the body part both paint them.</summary>
internal static class AlchemistSilhouettePainter
{
    const float X = 320f;

    public static void Ghost(SKCanvas c, AlchemistLook k)
    {
        using var sheet = Path(b =>
        {
            b.MoveTo(X, 170);
            b.CubicTo(X + 96, 170, X + 160, 236, X + 160, 330);
            b.CubicTo(X + 160, 500, X + 176, 700, X + 214, 836);
            // A wavy hem, three scallops, floating off the floor.
            float[] xs = { X + 214, X + 130, X + 44, X - 44, X - 130, X - 214 };
            for (int i = 0; i < xs.Length - 1; i++)
            {
                float mid = (xs[i] + xs[i + 1]) / 2;
                b.QuadTo(mid, i % 2 == 0 ? 878 : 800, xs[i + 1], 836);
            }
            b.CubicTo(X - 176, 700, X - 160, 500, X - 160, 330);
            b.CubicTo(X - 160, 236, X - 96, 170, X, 170);
            b.Close();
        });
        Shape(c, sheet, k.Skin, Line, 0.35f, 0.28f);
        Gloss(c, X - 76, 240, 50, 36, 0.6f);
    }

    public static void Slime(SKCanvas c, AlchemistLook k)
    {
        var pts = new[]
        {
            P(X, 168), P(X + 104, 186), P(X + 160, 270), P(X + 164, 380), P(X + 138, 470), P(X + 122, 560), P(X + 140, 680),
            P(X + 184, 790), P(X + 214, 852), P(X + 110, 876), P(X, 880), P(X - 110, 876), P(X - 214, 852), P(X - 184, 790),
            P(X - 140, 680), P(X - 122, 560), P(X - 138, 470), P(X - 164, 380), P(X - 160, 270), P(X - 104, 186),
        };
        using var blob = Smooth(pts);
        Shape(c, blob, k.Skin, Line, 0.4f, 0.3f);
        Inside(c, blob, () =>
        {
            // Seeded here, not by the part, so the face and body pictures agree where they overlap.
            var bubbles = new ArtRandom("slime-bubbles");
            for (int i = 0; i < 9; i++)
                ArtShapes.Bubble(c, X + bubbles.Range(-110f, 110f), bubbles.Range(440f, 840f), bubbles.Range(8f, 18f), ArtShapes.Lighten(k.Skin, 0.6f), 0.8f);
        });
        // Drips running off the cheeks.
        foreach (var (x, y, len) in new[] { (X + 150, 400f, 70f), (X - 138, 470f, 54f) })
        {
            using var drip = AlchemistInk.Drop(x, y + len, 13, len);
            Shape(c, drip, k.Skin, Line * 0.8f, 0.4f, 0.2f);
        }
        Gloss(c, X - 78, 240, 40, 56, 0.65f);
    }
}
