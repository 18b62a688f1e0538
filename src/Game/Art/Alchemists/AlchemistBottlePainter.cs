/*
 * Builds the flask as one closed path and paints it in layers: see-through glass, the liquid kept
 * inside that path, the outline, then label, sheen and lip. The look supplies just its Skin
 * colour; positions and sizes are fixed in figure pixels, so repeated paintings land on the same
 * spot.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>The flask Runnie lives in.</summary>
internal static class AlchemistBottlePainter
{
    const float X = 320f;

    /// <summary>A round glass flask from the neck down, half full of the look's potion; the face paints it too, over the head.</summary>
    public static void Bottle(SKCanvas c, AlchemistLook k)
    {
        const float cy = 690, r = 178, neck = 66;
        using var glass = Path(b =>
        {
            // The angle from straight up at which the neck meets the round belly: asin(66 / 178)
            // is about 21.8 degrees. The neck's side therefore ends near y 524.7, and the arc
            // sweeps about 316.5 degrees clockwise from there to the other side of the neck.
            float join = MathF.Asin(neck / r) * 180f / MathF.PI;
            b.MoveTo(X + neck, 446);
            b.LineTo(X + neck, cy - r * MathF.Cos(join * MathF.PI / 180f));
            b.ArcTo(new SKRect(X - r, cy - r, X + r, cy + r), -90 + join, 360 - 2 * join, false);
            b.LineTo(X - neck, 446);
            b.Close();
        });
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(X - 60, 600), 260,
                new[] { new SKColor(0xF0, 0xF8, 0xFF, 0x58), new SKColor(0xB0, 0xC8, 0xF0, 0x48), new SKColor(0x70, 0x80, 0xC0, 0x70) }, null, SKShaderTileMode.Clamp);
            c.DrawPath(glass, body);
        }
        Inside(c, glass, () =>
        {
            // The potion runs up the neck and out: Runnie's head is the top of it.
            using var stream = new SKPaint { IsAntialias = true };
            stream.Shader = ArtShapes.Horizontal(X - neck, X + neck, new[] { ArtShapes.Lighten(k.Skin, 0.25f), k.Skin, ArtShapes.Darken(k.Skin, 0.25f) });
            // Reaches down to y 680, below the pool's wavy surface, so no gap opens between them;
            // the pool is painted over its lower end.
            c.DrawRect(X - neck, 420, neck * 2, 260, stream);
            using var liquid = new SKPaint { IsAntialias = true };
            liquid.Shader = ArtShapes.Vertical(640, 870, new[] { ArtShapes.Lighten(k.Skin, 0.3f), k.Skin, ArtShapes.Darken(k.Skin, 0.3f) });
            using var pool = Path(b =>
            {
                // Drawn wider and deeper than the belly, whose edge is 178 from the centre; Inside
                // trims the rest.
                b.MoveTo(X - 200, 660);
                b.QuadTo(X - 100, 636, X, 660);
                b.QuadTo(X + 100, 684, X + 200, 660);
                b.LineTo(X + 200, 900);
                b.LineTo(X - 200, 900);
                b.Close();
            });
            c.DrawPath(pool, liquid);
            using var foam = ArtShapes.Stroke(ArtShapes.Lighten(k.Skin, 0.6f), 6f);
            // The same wave as the pool's surface, left open so that just the surface gets a foam
            // line. Change both together.
            using var top = Path(b => { b.MoveTo(X - 200, 660); b.QuadTo(X - 100, 636, X, 660); b.QuadTo(X + 100, 684, X + 200, 660); });
            c.DrawPath(top, foam);
            // A fixed seed, not the look's, puts the bubbles in the same places in the body's and
            // the face's flask.
            var bubbles = new ArtRandom("bottle-bubbles");
            for (int i = 0; i < 8; i++)
                ArtShapes.Bubble(c, X + bubbles.Range(-130f, 130f), bubbles.Range(690f, 840f), bubbles.Range(7f, 15f), ArtShapes.Lighten(k.Skin, 0.7f), 0.9f);
        });
        Stroke(c, glass);
        // Label.
        using var label = RoundRect(X - 70, 720, X + 70, 800, 14);
        Shape(c, label, new SKColor(0xFF, 0xF0, 0xD4), Line * 0.7f, 0.2f, 0.2f);
        using var heart = Path(b =>
        {
            b.MoveTo(X, 784);
            b.CubicTo(X - 40, 760, X - 30, 728, X, 746);
            b.CubicTo(X + 30, 728, X + 40, 760, X, 784);
            b.Close();
        });
        Shape(c, heart, k.Skin, 4f);
        using var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.7f), 12f);
        // Covers 190 to 250 degrees, the upper left, at a radius of 178 - 28 = 150.
        using var arc = Path(b => b.AddArc(new SKRect(X - r + 28, cy - r + 28, X + r - 28, cy + r - 28), 190, 60));
        c.DrawPath(arc, sheen);
        // Covers the neck's flat top at y 446 and stands out 14 on either side.
        using var lip = RoundRect(X - neck - 14, 436, X + neck + 14, 462, 12);
        Shape(c, lip, new SKColor(0xE0, 0xEC, 0xFF), Line * 0.8f, 0.3f, 0.3f);
    }
}
