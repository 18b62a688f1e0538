using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Puts a skin's two pictures together from its parts, in the order they overlap.</summary>
internal static class CauldronSkinPainter
{
    const float X = CauldronLayout.CentreX;

    /// <summary>Everything under the liquid: the fire, what the pot stands on, the belly and its pattern, the handles, the ring and the dark mouth.</summary>
    public static void Body(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        CauldronFirePainter.Back(c, look.Fire, rng);
        CauldronBasePainter.Paint(c, look, rng);
        using var belly = CauldronShapes.Belly(look.Shape);
        using (var shadow = ArtShapes.Soft(ArtPalette.Ink.Fade(0.6f), 14))
        {
            c.Save();
            c.Translate(8, 14);
            c.DrawPath(belly, shadow);
            c.Restore();
        }
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = look.Body.Radial(X - 110, 304, 390);
            c.DrawPath(belly, paint);
        }
        c.Save();
        c.ClipPath(belly, SKClipOperation.Intersect, true);
        CauldronDecorPainter.Paint(c, look, rng);
        // Firelight from below, a cool edge light on the right, and the sheen of the material.
        ArtShapes.OvalGlow(c, X, 540, 300, 110, CauldronFirePainter.Light(look.Fire), 0.55f);
        ArtShapes.OvalGlow(c, X + 230, 280, 150, 110, ArtShapes.Lighten(look.Body.Light, 0.3f), 0.18f);
        using (var under = new SKPaint { IsAntialias = true })
        {
            // The belly darkens just under the rim, where the ring shades it.
            under.Shader = ArtShapes.Vertical(200, 250, new[] { look.Body.Dark.Fade(0.55f), look.Body.Dark.Fade(0f) });
            c.DrawRect(0, 200, CauldronLayout.Width, 50, under);
        }
        CauldronInk.Gloss(c, X - 178, 318, 44, 74, 0.12f + look.Gloss * 0.42f);
        CauldronInk.Gloss(c, X - 196, 282, 10, 17, 0.25f + look.Gloss * 0.5f);
        c.Restore();
        CauldronFirePainter.Front(c, look.Fire, rng);
        CauldronHandlePainter.Paint(c, look, rng);
        CauldronRimPainter.Mouthed(c, look);
    }

    /// <summary>The rim over the liquid, with what the skin has on it.</summary>
    public static void Rim(SKCanvas c, CauldronLook look, ArtRandom rng) => CauldronRimPainter.Open(c, look, rng);
}
