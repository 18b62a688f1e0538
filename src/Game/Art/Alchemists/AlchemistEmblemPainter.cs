/*
 * Paints a square badge of the given size by building it from back to front: soft shadow, coloured
 * disc, sparkles, figure, rim shading, gold ring and outlines. The sparkles and the figure are
 * drawn under a clip to the disc, and the body and face painters work in figure pixels through a
 * temporary transform. Everything after the Restore is in badge pixels again and covers the
 * clipped edge.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>The round portrait badge: the alchemist's head and shoulders in a gold ring on their own colour.</summary>
internal static class AlchemistEmblemPainter
{
    /// <summary>The part of the figure the badge shows: a circle of this radius round this point, in figure pixels.</summary>
    const float FocusX = 320f, FocusY = 318f, FocusRadius = 246f;

    public static void Paint(SKCanvas c, AlchemistLook k, int size)
    {
        // At size 256 this gives mid 128, outer 125, ring 12.8 and inner 112.2. Inner works out as
        // 0.45 * size - 3, so the size must be above about 7 for the disc to have a radius.
        float mid = size / 2f, outer = mid - 3f, ring = size * 0.05f, inner = outer - ring;
        float line = Math.Max(2f, size / 90f);

        ArtShapes.Glow(c, mid, mid + size * 0.02f, outer + 3f, ArtPalette.Ink, 0.5f, 0.9f);
        using var disc = Circle(mid, mid, inner);
        using (var back = new SKPaint { IsAntialias = true })
        {
            back.Shader = SKShader.CreateRadialGradient(new SKPoint(mid, mid * 0.8f), inner * 1.2f,
                new[] { Lit(k.Backdrop, 0.4f), k.Backdrop, Shaded(k.Backdrop, 0.45f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(disc, back);
        }

        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        // Seeded from the alchemist's code, so the pattern belongs to the alchemist and not to the
        // badge's size. The order of the Range calls is part of the pattern.
        var sparkles = new ArtRandom(k.Code + ":emblem");
        for (int i = 0; i < 7; i++)
        {
            float a = sparkles.Range(0f, MathF.Tau), r = inner * sparkles.Range(0.62f, 0.92f);
            ArtShapes.Sparkle(c, mid + MathF.Cos(a) * r, mid + MathF.Sin(a) * r * 0.8f - inner * 0.1f, size * sparkles.Range(0.015f, 0.03f), ArtPalette.GoldPale, 0.8f);
        }
        float scale = inner / FocusRadius;
        // Skia applies the last of these to a point first: the focus point moves to the origin, is
        // scaled, then lands on the badge's centre. At size 256 the scale is about 0.456, and
        // figure point (320, 318) ends at (128, 128).
        c.Translate(mid, mid);
        c.Scale(scale);
        c.Translate(-FocusX, -FocusY);
        AlchemistBodyPainter.Paint(c, k);
        AlchemistFacePainter.Paint(c, k);
        c.Restore();

        // Shade the rim of the disc so the figure sits inside the ring.
        using (var vignette = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = ring * 1.6f })
        {
            vignette.Shader = SKShader.CreateRadialGradient(new SKPoint(mid, mid), inner, new[] { ArtPalette.Ink.Fade(0), ArtPalette.Ink.Fade(0.45f) }, new[] { 0.86f, 1f }, SKShaderTileMode.Clamp);
            // The stroke runs from inner - 1.2 * ring to inner + 0.4 * ring. The part beyond the
            // disc is hidden by the gold ring, so the ring has to come afterwards.
            c.DrawCircle(mid, mid, inner - ring * 0.4f, vignette);
        }
        using (var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = ring })
        {
            gold.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(size, size),
                new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep, ArtPalette.Gold }, new[] { 0f, 0.35f, 0.75f, 1f }, SKShaderTileMode.Clamp);
            // A stroke is centred on its radius, so adding half the ring makes the gold fill
            // exactly the band from inner to outer.
            c.DrawCircle(mid, mid, inner + ring / 2, gold);
        }
        using var edge = ArtShapes.Stroke(ArtPalette.Outline, line);
        c.DrawCircle(mid, mid, outer, edge);
        c.DrawCircle(mid, mid, inner, edge);
        using var glint = ArtShapes.Stroke(SKColors.White.Fade(0.7f), ring * 0.3f);
        // Skia measures angles clockwise from the right, so 200 to 250 degrees puts the glint on
        // the upper left of the ring.
        using var arc = Path(b => b.AddArc(new SKRect(mid - inner - ring / 2, mid - inner - ring / 2, mid + inner + ring / 2, mid + inner + ring / 2), 200, 50));
        c.DrawPath(arc, glint);
    }
}
