using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The pattern on each belly. The caller has clipped the canvas to the belly, so every motif
/// may run off its edge. The middle of the belly around (350, 330) is left quiet where the
/// cauldron's eyes open, and the lower belly where the recipe pearls shine. The raised band, its
/// rivets and the points along it are here, for the patterns that wear a band too.
/// </summary>
internal static class CauldronDecorPainter
{
    const float X = CauldronLayout.CentreX;

    public static void Paint(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        switch (look.Decor)
        {
            case CauldronDecor.Hammered: CauldronMetalDecorPainter.Hammered(c, look, rng); break;
            case CauldronDecor.Jewels: CauldronMetalDecorPainter.Jewels(c, look); break;
            case CauldronDecor.Facets: CauldronMetalDecorPainter.Facets(c, look, rng); break;
            case CauldronDecor.Stones: CauldronMetalDecorPainter.Stones(c, look, rng); break;
            case CauldronDecor.Ribs: CauldronNatureDecorPainter.Ribs(c, look); break;
            case CauldronDecor.Ribcage: CauldronCreatureDecorPainter.Ribcage(c, look); break;
            case CauldronDecor.FrogFace: CauldronCreatureDecorPainter.FrogFace(c, look, rng); break;
            case CauldronDecor.Frost: CauldronNatureDecorPainter.Frost(c, rng); break;
            case CauldronDecor.LavaCracks: CauldronNatureDecorPainter.LavaCracks(c, look, rng); break;
            case CauldronDecor.Staves: CauldronNatureDecorPainter.Staves(c, look, rng); break;
            case CauldronDecor.Flowers: CauldronPaintedDecorPainter.Flowers(c, look); break;
            case CauldronDecor.Stars: CauldronPaintedDecorPainter.Stars(c, look, rng); break;
            case CauldronDecor.Coral: CauldronNatureDecorPainter.Coral(c, look, rng); break;
            case CauldronDecor.Gears: CauldronMetalDecorPainter.Gears(c, look); break;
            case CauldronDecor.Swirls: CauldronPaintedDecorPainter.Swirls(c, look, rng); break;
            case CauldronDecor.Scales: CauldronCreatureDecorPainter.Scales(c, look, rng); break;
            case CauldronDecor.Rainbow: CauldronPaintedDecorPainter.Rainbow(c, rng); break;
            default: Band(c, look.Body, 0); break;
        }
    }

    /// <summary>The curve a raised band follows round the belly, <paramref name="drop"/> pixels lower than the iron pot's.</summary>
    static SKPath BandPath(float drop)
    {
        using var arc = new SKPathBuilder();
        arc.MoveTo(X - 340, 284 + drop);
        arc.QuadTo(X, 356 + drop, X + 340, 284 + drop);
        return arc.Detach();
    }

    public static void Band(SKCanvas c, CauldronMaterial m, float drop, float width = 14)
    {
        using var p = BandPath(drop);
        CauldronInk.Line(c, p, m.Dark.Fade(0.8f), width);
        c.Save();
        c.Translate(0, -width / 2);
        CauldronInk.Line(c, p, m.Light.Fade(0.55f), 4);
        c.Restore();
    }

    public static void Rivet(SKCanvas c, float x, float y, float r, CauldronMaterial m)
    {
        using (var dark = ArtShapes.Fill(m.Dark.Fade(0.8f))) c.DrawCircle(x + 1, y + 1.5f, r, dark);
        using (var head = CauldronInk.Oval(x, y, r, r)) CauldronInk.Shade(c, head, m, 0.3f, 0.3f);
    }

    public static SKPoint OnBand(float t, float drop)
    {
        // The quadratic of BandPath at parameter t.
        float x = X - 340 + 680 * t;
        float y = (1 - t) * (1 - t) * (284 + drop) + 2 * (1 - t) * t * (356 + drop) + t * t * (284 + drop);
        return new SKPoint(x, y);
    }
}
