/*
 * Paints what an AlchemistLook wears over its eyes, as the last step of AlchemistFacePainter.Paint
 * before FaceExtra, so it lies on top of hair and hat. Eyewear picks one branch per kind; None
 * matches no branch and leaves the canvas alone. The branches paint back to front: bridge, chain
 * or strap first, then the lens or patch that overlaps it. Rim and Lens get their dark edges by
 * stroking the same line twice, wide and then narrow.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>Glasses, goggles and monocles, in figure pixels.</summary>
internal static class AlchemistEyewearPainter
{
    const float X = 320f;

    public static void Eyewear(SKCanvas c, AlchemistLook k)
    {
        switch (k.Eyewear)
        {
            case AlchemistEyewear.Round:
                {
                    float r = 38 * k.EyeSize;
                    using var bridge = Path(b => { b.MoveTo(X - k.EyeGap + r, k.EyeY - 4); b.QuadTo(X, k.EyeY - 18, X + k.EyeGap - r, k.EyeY - 4); });
                    Rim(c, bridge, k.EyewearColor, 5f);
                    foreach (int s in new[] { -1, 1 })
                        Lens(c, X + s * k.EyeGap, k.EyeY, r, k.EyewearColor);
                    break;
                }
            case AlchemistEyewear.Monocle:
                {
                    float x = X + k.EyeGap, r = 40 * k.EyeSize;
                    // The chain leaves the rim at its lower right, since 0.7 is close to the
                    // cosine of 45 degrees, and ends at the fixed row 470 wherever the eye is.
                    using var chain = Curve(P(x + r * 0.7f, k.EyeY + r * 0.7f), P(x + 60, k.EyeY + 110), P(x + 40, 470));
                    using var links = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = k.EyewearColor, PathEffect = SKPathEffect.CreateDash(new[] { 7f, 5f }, 0) };
                    c.DrawPath(chain, links);
                    Lens(c, x, k.EyeY, r, k.EyewearColor);
                    break;
                }
            case AlchemistEyewear.Eyepatch:
                {
                    float x = X - k.EyeGap;
                    using var strap = Path(b => { b.MoveTo(X - 156, k.EyeY - 60); b.QuadTo(X, k.EyeY - 110, X + 154, k.EyeY - 120); });
                    Rim(c, strap, new SKColor(0x2A, 0x1E, 0x26), 7f);
                    using var patch = Smooth(new[] { P(x - 40, k.EyeY - 30), P(x + 40, k.EyeY - 34), P(x + 36, k.EyeY + 18), P(x, k.EyeY + 38), P(x - 36, k.EyeY + 16) });
                    Shape(c, patch, new SKColor(0x2A, 0x1E, 0x26), Line * 0.8f, 0.25f, 0.2f);
                    break;
                }
            case AlchemistEyewear.Goggles:
                {
                    // Measured from HatY, not EyeY, so the goggles follow the hat; the lens
                    // centres end up at HatY + 40.
                    float y = k.HatY + 34;
                    using var strap = Path(b => { b.MoveTo(X - 160, y + 20); b.QuadTo(X, y - 2, X + 160, y + 20); });
                    Rim(c, strap, new SKColor(0x5A, 0x38, 0x2A), 20f);
                    foreach (int s in new[] { -1, 1 })
                    {
                        float gx = X + s * 58;
                        using var rim = Circle(gx, y + 6, 44);
                        Shape(c, rim, k.EyewearColor, Line, 0.4f, 0.3f);
                        using var glass = Circle(gx, y + 6, 30);
                        using var tint = new SKPaint { IsAntialias = true };
                        // The gradient's centre sits 8 left of and 10 above the glass's, so the
                        // far edge is about 43 pixels away, past the radius of 36, and Clamp holds
                        // the deepest teal there.
                        tint.Shader = SKShader.CreateRadialGradient(new SKPoint(gx - 8, y - 4), 36, new[] { ArtPalette.TealPale, ArtPalette.Teal, ArtPalette.TealDeep }, null, SKShaderTileMode.Clamp);
                        c.DrawPath(glass, tint);
                        Stroke(c, glass, 4f);
                        Gloss(c, gx - 10, y - 6, 12, 8, 0.9f);
                    }
                    break;
                }
        }
    }

    /// <summary>
    /// Leaves 2.5 pixels of outline on either side, whatever the width, because the wider dark
    /// stroke goes first and the coloured one covers its middle.
    /// </summary>
    static void Rim(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using (var o = ArtShapes.Stroke(ArtPalette.Outline, width + 5)) c.DrawPath(path, o);
        using var f = ArtShapes.Stroke(color, width);
        c.DrawPath(path, f);
    }

    static void Lens(SKCanvas c, float x, float y, float r, SKColor rim)
    {
        using var glass = ArtShapes.Fill(SKColors.White.Fade(0.22f));
        c.DrawCircle(x, y, r, glass);
        // Angles run clockwise from the right on a canvas whose y points down, so 200 to 250
        // degrees is the upper left.
        using (var glare = ArtShapes.Stroke(SKColors.White.Fade(0.75f), 4f))
        using (var arc = Path(b => b.AddArc(new SKRect(x - r * 0.7f, y - r * 0.7f, x + r * 0.7f, y + r * 0.7f), 200, 50)))
            c.DrawPath(arc, glare);
        using var o = ArtShapes.Stroke(ArtPalette.Outline, 11f);
        c.DrawCircle(x, y, r, o);
        using var f = ArtShapes.Stroke(rim, 6f);
        c.DrawCircle(x, y, r, f);
    }
}
