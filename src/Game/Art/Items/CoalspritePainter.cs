/*
 * Paints a coal lump with a face on a soot-styled token, layer by layer from back to front: token,
 * smoke, shadow, lump, facets, outline, embers, face. Paint builds the lump's outline once and
 * uses that same path to fill it, to clip the facets and to stroke the edge, so the three always
 * agree. The lump's shape, facets and ember heights come from the ArtRandom, whereas the variant
 * number only sets the face and the sway of the smoke. Since the helpers share one generator,
 * changing the number or order of its calls changes what the later steps receive.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// A failed mixture: a sad little lump of coal on a sooty token, with smoke curling off it.
/// The variants differ in the lump's shape and its mood: glum, teary, dizzy, sighing.
/// </summary>
internal static class CoalspritePainter
{
    public static void Paint(SKCanvas c, float size, int variant, ArtRandom rng)
    {
        ItemToken.PaintBack(c, size, BookStyle.Soot, ItemToken.Basic);
        // The centre sits below the middle of the token to leave room for the smoke above.
        float cx = size * 0.5f, cy = size * 0.58f, r = size * 0.26f;

        // Smoke first, so it rises from behind the lump.
        var smoke = new SKColor(0x9A, 0x96, 0xA2);
        for (int i = 0; i < 4; i++)
        {
            // t runs from 0 to 1 over the four puffs, so the divisor must stay one less than their
            // count. The puffs climb from 0.95 r to 1.65 r above the centre while they grow and
            // fade, and variant shifts the phase of their sideways sway.
            float t = i / 3f;
            ItemEffects.Puff(c, cx + MathF.Sin(t * 4f + variant) * size * 0.06f + size * 0.04f, cy - r * (0.95f + t * 0.7f), size * (0.045f + 0.03f * t), smoke, 0.9f - 0.3f * t);
        }

        using var lump = LumpPath(cx, cy, r, rng);
        // Drawn before the fill, so the lump hides the upper part and only the rim beneath it
        // shows.
        using (var shadow = ArtShapes.Soft(ArtPalette.Ink.Fade(0.6f), r * 0.08f))
            c.DrawOval(cx, cy + r * 0.82f, r * 0.95f, r * 0.2f, shadow);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The bright centre lies up and to the left, and the radius of 1.7 r lets the darkest
            // tone arrive near the opposite, lower right edge.
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.35f, cy - r * 0.45f), r * 1.7f,
                new[] { new SKColor(0x6A, 0x64, 0x72), new SKColor(0x32, 0x2E, 0x38), new SKColor(0x14, 0x12, 0x18) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(lump, fill);
        }
        // Has to come between the fill and the outline: the facets are cut off at the lump's edge,
        // and the stroke then covers the cut.
        Facets(c, lump, cx, cy, r, rng);
        using (var edge = ArtShapes.Stroke(new SKColor(0x0C, 0x0A, 0x10), size * 0.012f))
            c.DrawPath(lump, edge);
        Cracks(c, cx, cy, r, rng);
        Face(c, cx, cy + r * 0.05f, r, variant);
    }

    /// <summary>
    /// Returns a closed path that the caller must dispose. The nine corners are only control
    /// points, so the outline passes inside them.
    /// </summary>
    static SKPath LumpPath(float cx, float cy, float r, ArtRandom rng)
    {
        using var pb = new SKPathBuilder();
        const int corners = 9;
        var pts = new SKPoint[corners];
        for (int i = 0; i < corners; i++)
        {
            // Corners are 40 degrees apart with under 9 degrees of jitter each, so they keep their
            // order and the outline does not fold over itself.
            float a = i * MathF.Tau / corners + rng.Range(-0.15f, 0.15f);
            float d = r * rng.Range(0.82f, 1.05f);
            // Flatter underneath, so it sits.
            pts[i] = new SKPoint(cx + MathF.Cos(a) * d * 1.1f, cy + MathF.Sin(a) * d * (MathF.Sin(a) > 0 ? 0.78f : 0.95f));
        }
        // Rounded corners: curve through the midpoints.
        var start = Mid(pts[corners - 1], pts[0]);
        // The last curve ends at the midpoint of corners 8 and 0, which is this starting point, so
        // closing adds no straight edge.
        pb.MoveTo(start);
        for (int i = 0; i < corners; i++)
            pb.QuadTo(pts[i], Mid(pts[i], pts[(i + 1) % corners]));
        pb.Close();
        return pb.Detach();
    }

    static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    // Flat faces catching the light, the way coal breaks.
    static void Facets(SKCanvas c, SKPath lump, float cx, float cy, float r, ArtRandom rng)
    {
        // The wedges reach 1.2 r, past the lump's edge, so they need the clip; the matching
        // Restore lifts it before the outline is drawn.
        c.Save();
        c.ClipPath(lump, SKClipOperation.Intersect, true);
        using var light = ArtShapes.Fill(new SKColor(0x8A, 0x86, 0x98).Fade(0.35f));
        using var dark = ArtShapes.Fill(new SKColor(0x08, 0x06, 0x0C).Fade(0.35f));
        for (int i = 0; i < 5; i++)
        {
            // Steps from -2.4 to 0 radians, from the upper left over the top to the right, so the
            // underside gets no facets. Each wedge spans 0.55 radians of the 0.6 step.
            float a = -2.4f + i * 0.6f + rng.Range(-0.15f, 0.15f);
            using var pb = new SKPathBuilder();
            pb.MoveTo(cx + MathF.Cos(a) * r * 0.25f, cy + MathF.Sin(a) * r * 0.25f);
            pb.LineTo(cx + MathF.Cos(a - 0.35f) * r * 1.2f, cy + MathF.Sin(a - 0.35f) * r * 1.2f);
            pb.LineTo(cx + MathF.Cos(a + 0.2f) * r * 1.2f, cy + MathF.Sin(a + 0.2f) * r * 1.2f);
            pb.Close();
            using var facet = pb.Detach();
            c.DrawPath(facet, i % 2 == 0 ? light : dark);
        }
        using var glint = ArtShapes.Fill(new SKColor(0xD8, 0xE4, 0xFF).Fade(0.8f));
        for (int i = 0; i < 4; i++)
            c.DrawCircle(cx + rng.Range(-0.7f, 0.6f) * r, cy + rng.Range(-0.7f, -0.1f) * r, r * rng.Range(0.025f, 0.05f), glint);
        c.Restore();
    }

    // A few last embers glowing in the cracks low down.
    static void Cracks(SKCanvas c, float cx, float cy, float r, ArtRandom rng)
    {
        using var crack = ArtShapes.Stroke(new SKColor(0xFF, 0x7A, 0x2A).Fade(0.85f), r * 0.035f);
        for (int i = 0; i < 2; i++)
        {
            // One ember on each side, low down and wide enough apart to leave the mouth free
            // between them.
            float x = cx + (i == 0 ? -0.55f : 0.45f) * r, y = cy + rng.Range(0.35f, 0.5f) * r;
            ArtShapes.Glow(c, x, y, r * 0.25f, ArtPalette.Ember, 0.5f);
            c.DrawLine(x - r * 0.1f, y - r * 0.08f, x, y, crack);
            c.DrawLine(x, y, x + r * 0.12f, y - r * 0.02f, crack);
        }
    }

    /// <summary>
    /// Draws both eyes with their brows, then the mouth and any extras. Variants 2 and 3 have eyes
    /// of their own; any other value gets round ones, and 1 adds a tear.
    /// </summary>
    static void Face(SKCanvas c, float cx, float cy, float r, int variant)
    {
        using var white = ArtShapes.Fill(new SKColor(0xF4, 0xF0, 0xF8));
        using var pupil = ArtShapes.Fill(new SKColor(0x14, 0x10, 0x1C));
        using var line = ArtShapes.Stroke(new SKColor(0xE8, 0xE2, 0xF0), r * 0.07f);
        float ex = r * 0.36f, ey = cy - r * 0.12f, er = r * 0.17f;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = cx + side * ex;
            switch (variant)
            {
                case 2:
                    // Dizzy: spirals for eyes.
                    using (var spiral = new SKPathBuilder())
                    {
                        for (int k = 0; k <= 30; k++)
                        {
                            // Two full turns growing from the centre to the eye's radius;
                            // multiplying by side makes the two spirals wind in opposite ways.
                            float t = k / 30f, a = t * MathF.Tau * 2 * side, d = er * t;
                            if (k == 0) spiral.MoveTo(x, ey); else spiral.LineTo(x + MathF.Cos(a) * d, ey + MathF.Sin(a) * d);
                        }
                        using var path = spiral.Detach();
                        using var ring = ArtShapes.Stroke(new SKColor(0xE8, 0xE2, 0xF0), r * 0.05f);
                        c.DrawPath(path, ring);
                    }
                    break;
                case 3:
                    // Sighing: eyes shut, drooping.
                    c.DrawArc(new SKRect(x - er, ey - er * 0.6f, x + er, ey + er * 0.9f), 200, 140, false, line);
                    break;
                default:
                    c.DrawCircle(x, ey, er, white);
                    // The pupil moves with side, but the highlight's extra shift is to the left in
                    // both eyes, so the light seems to come from one direction.
                    c.DrawCircle(x + side * er * 0.1f, ey + er * 0.3f, er * 0.55f, pupil);
                    c.DrawCircle(x + side * er * 0.1f - er * 0.2f, ey + er * 0.12f, er * 0.18f, white);
                    break;
            }
            // Brows tilted up in the middle: worried and glum.
            c.DrawLine(x - side * er * 1.1f, ey - er * 1.8f, x + side * er * 0.9f, ey - er * 1.3f, line);
        }
        if (variant == 3)
        {
            using var mouth = ArtShapes.Stroke(new SKColor(0xE8, 0xE2, 0xF0), r * 0.06f);
            c.DrawOval(cx, cy + r * 0.35f, r * 0.09f, r * 0.07f, mouth);
            ItemEffects.Puff(c, cx + r * 0.55f, cy + r * 0.38f, r * 0.13f, new SKColor(0xC8, 0xC4, 0xD0), 0.9f);
            ItemEffects.Puff(c, cx + r * 0.78f, cy + r * 0.32f, r * 0.09f, new SKColor(0xC8, 0xC4, 0xD0), 0.8f);
        }
        else
            c.DrawArc(new SKRect(cx - r * 0.26f, cy + r * 0.3f, cx + r * 0.26f, cy + r * 0.56f), 200, 140, false, line);
        if (variant == 1)
            ItemEffects.Drop(c, cx + ex + er * 0.2f, ey + er * 0.9f, r * 0.38f, new SKColor(0x7C, 0xC8, 0xFF));
    }
}
