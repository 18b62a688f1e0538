/*
 * Paints shaded, flat, stroked and glossy shapes on a Skia canvas, and builds the outlines that
 * such painting needs. The path builders return a new SKPath that belongs to the caller, who
 * disposes it, usually after handing it to one of the fill helpers; the drawing methods dispose of
 * the paints they make. No state is kept between calls. Where a helper moves, squashes or turns
 * the canvas, it does so between Save and Restore, so the caller's matrix comes back unchanged.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The cauldron painters' brush: shapes lit from the upper left, glossy spots, and the path builders they share.</summary>
internal static class CauldronInk
{
    /// <summary>Fills the path lit from a point up and left of its middle.</summary>
    public static void Shade(SKCanvas c, SKPath path, CauldronMaterial m, float lightX = 0.3f, float lightY = 0.25f, float reach = 1f)
    {
        var b = path.Bounds;
        using var paint = new SKPaint { IsAntialias = true };
        // The light's place is a fraction of the path's bounds: a shape 100 wide and 60 high is
        // lit 30 in and 15 down by default, with a radius of 100. The floor of 6 keeps the radius
        // positive for tiny or empty bounds.
        paint.Shader = m.Radial(b.Left + b.Width * lightX, b.Top + b.Height * lightY, Math.Max(6f, Math.Max(b.Width, b.Height) * reach));
        c.DrawPath(path, paint);
    }

    public static void Flat(SKCanvas c, SKPath path, SKColor color)
    {
        using var paint = ArtShapes.Fill(color);
        c.DrawPath(path, paint);
    }

    public static void Line(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var paint = ArtShapes.Stroke(color, width);
        c.DrawPath(path, paint);
    }

    /// <summary>A soft round glossy spot fading at its edge.</summary>
    public static void Gloss(SKCanvas c, float x, float y, float rx, float ry, float alpha)
    {
        // Leaving before Save keeps the canvas stack balanced, and rx must not be zero because the
        // scale below divides by it.
        if (alpha <= 0 || rx <= 0 || ry <= 0) return;
        c.Save();
        c.Translate(x, y);
        // A circle of radius rx is squashed into the oval, gradient included, so the fade reaches
        // nothing exactly at the edge: rx 40 and ry 20 give a scale of 0.5. Translate comes first,
        // or the centre's y would be scaled too.
        c.Scale(1f, ry / rx);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), rx,
            new[] { SKColors.White.Fade(alpha), SKColors.White.Fade(alpha * 0.55f), SKColors.White.Fade(0) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(0, 0, rx, paint);
        c.Restore();
    }

    public static SKPath Poly(params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        // At least one point is required, since the first is read without a check; the closing
        // edge is added, so it need not be repeated.
        b.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++) b.LineTo(points[i]);
        b.Close();
        return b.Detach();
    }

    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        using var b = new SKPathBuilder();
        // rx and ry are half-axes, so the oval spans twice each of them.
        b.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry), SKPathDirection.Clockwise);
        return b.Detach();
    }

    /// <summary>A star of <paramref name="points"/> points, its inner corners at <paramref name="inner"/> of the radius.</summary>
    public static SKPath Star(float x, float y, float r, float inner, int points, float turnDegrees = -90f)
    {
        using var b = new SKPathBuilder();
        for (int i = 0; i < points * 2; i++)
        {
            // Corners alternate between outer and inner, 180 / points degrees apart. Five points
            // from -90 put the first tip straight up, as y grows downward, the first inner corner
            // at -54 and the next tip at -18.
            float a = (turnDegrees + i * 180f / points) * MathF.PI / 180f, rr = i % 2 == 0 ? r : r * inner;
            var p = new SKPoint(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
            if (i == 0) b.MoveTo(p); else b.LineTo(p);
        }
        b.Close();
        return b.Detach();
    }

    /// <summary>A star with its corners rounded by a stroke of its own colour: softer, as a sweet or a toy would be.</summary>
    public static void SoftStar(SKCanvas c, float x, float y, float r, SKColor light, SKColor dark)
    {
        // The path is drawn smaller because the stroke adds half its width, 0.11 r, outside it:
        // 0.86 r + 0.11 r keeps the rounded tips at about 0.97 r.
        using var star = Star(x, y, r * 0.86f, 0.48f, 5);
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = r * 0.22f, StrokeJoin = SKStrokeJoin.Round };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.35f), r * 1.4f, new[] { ArtShapes.Lighten(light, 0.35f), light, dark }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(star, fill);
    }

    /// <summary>A gear wheel: <paramref name="teeth"/> square teeth round a disc with a hole.</summary>
    public static SKPath Gear(float x, float y, float r, int teeth)
    {
        using var b = new SKPathBuilder();
        float tooth = r * 0.22f;
        for (int i = 0; i < teeth; i++)
        {
            // Twelve teeth give steps of 30 degrees: the flank rises over 3.6, the top runs to
            // 12.6, the far flank is down by 16.2 and the valley runs to 29.7. Teeth stand 0.22 r
            // beyond r, so the wheel is 1.22 r in all.
            float a0 = i * MathF.Tau / teeth, step = MathF.Tau / teeth;
            foreach (var (a, rr) in new[] { (a0, r), (a0 + step * 0.12f, r + tooth), (a0 + step * 0.42f, r + tooth), (a0 + step * 0.54f, r), (a0 + step * 0.99f, r) })
            {
                var p = new SKPoint(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
                // Only the very first corner starts the contour. The exact float comparison works
                // because those values are copied unchanged from r and a0.
                if (i == 0 && rr == r && a == a0) b.MoveTo(p); else b.LineTo(p);
            }
        }
        b.Close();
        // The hole runs against the direction of the teeth, so the windings cancel inside it; the
        // same direction would fill it in.
        b.AddCircle(x, y, r * 0.34f, SKPathDirection.CounterClockwise);
        return b.Detach();
    }

    /// <summary>A scallop shell opening upward from its hinge at (x, y).</summary>
    public static void Scallop(SKCanvas c, float x, float y, float r, CauldronMaterial m, float turnDegrees = 0)
    {
        c.Save();
        // Turning about (x, y) leaves the hinge in place while the fan swings.
        c.RotateDegrees(turnDegrees, x, y);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(x - r * 0.22f, y);
            b.LineTo(x - r * 0.95f, y - r * 0.62f);
            int lobes = 5;
            for (int i = 0; i < lobes; i++)
            {
                // The fan runs from 1.18 to 1.82 pi, about 212 to 328 degrees, evenly round
                // straight up at 270. Each lobe takes 23 degrees and bulges through a control
                // point at 1.18 r.
                float a0 = MathF.PI * (1.18f + 0.64f * i / lobes), a1 = MathF.PI * (1.18f + 0.64f * (i + 1) / lobes);
                float am = (a0 + a1) / 2;
                b.QuadTo(x + MathF.Cos(am) * r * 1.18f, y + MathF.Sin(am) * r * 1.18f - r * 0.1f, x + MathF.Cos(a1) * r, y + MathF.Sin(a1) * r - r * 0.1f);
            }
            b.LineTo(x + r * 0.22f, y);
            b.Close();
            using var shell = b.Detach();
            Shade(c, shell, m, 0.4f, 0.2f);
            using var ridge = ArtShapes.Stroke(m.Dark.Fade(0.55f), Math.Max(1.5f, r * 0.07f));
            // Starting at 1 and stopping before the last puts four ridges on the seams between
            // five lobes, with none on the outer sides.
            for (int i = 1; i < lobes; i++)
            {
                float a = MathF.PI * (1.18f + 0.64f * i / lobes);
                c.DrawLine(x, y - r * 0.05f, x + MathF.Cos(a) * r * 0.92f, y + MathF.Sin(a) * r * 0.92f - r * 0.1f, ridge);
            }
        }
        // Drawn last, the hinge covers the place where the ridges meet.
        using (var hinge = ArtShapes.Fill(m.Mid))
            c.DrawRoundRect(new SKRect(x - r * 0.3f, y - r * 0.14f, x + r * 0.3f, y + r * 0.1f), r * 0.08f, r * 0.08f, hinge);
        c.Restore();
    }

    /// <summary>A puffy cloud: a row of overlapping circles on a flat-ish bottom.</summary>
    public static void Cloud(SKCanvas c, float x, float bottom, float width, CauldronMaterial m)
    {
        // A width of 420 gives r = 100. Each circle is raised by its own radius to rest on the
        // bottom line, and the middle one tops out at 2.3 r, where the gradient below starts.
        float r = width / 4.2f;
        using var b = new SKPathBuilder();
        b.AddCircle(x - width * 0.3f, bottom - r * 0.8f, r * 0.8f, SKPathDirection.Clockwise);
        b.AddCircle(x, bottom - r * 1.15f, r * 1.15f, SKPathDirection.Clockwise);
        b.AddCircle(x + width * 0.3f, bottom - r * 0.85f, r * 0.85f, SKPathDirection.Clockwise);
        // The slab fills the notches between the circles. Sharing one clockwise direction makes
        // the overlaps fill as a single shape.
        b.AddRoundRect(new SKRect(x - width * 0.42f, bottom - r * 0.9f, x + width * 0.42f, bottom), r * 0.45f, r * 0.45f, SKPathDirection.Clockwise);
        using var cloud = b.Detach();
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = ArtShapes.Vertical(bottom - r * 2.3f, bottom, new[] { m.Light, m.Mid, m.Dark }, new[] { 0.2f, 0.65f, 1f });
        c.DrawPath(cloud, paint);
        Gloss(c, x - width * 0.08f, bottom - r * 1.6f, r * 0.55f, r * 0.32f, 0.7f);
    }

    /// <summary>A five-petalled flower with a golden heart.</summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, SKColor heart, float turnDegrees = 0)
    {
        using var paint = ArtShapes.Fill(petal);
        for (int i = 0; i < 5; i++)
        {
            float a = (turnDegrees + i * 72f - 90f) * MathF.PI / 180f;
            // Centres at 0.55 r with a radius of 0.45 r make the petals reach exactly r.
            c.DrawCircle(x + MathF.Cos(a) * r * 0.55f, y + MathF.Sin(a) * r * 0.55f, r * 0.45f, paint);
        }
        using var middle = ArtShapes.Fill(heart);
        c.DrawCircle(x, y, r * 0.3f, middle);
    }

    /// <summary>An eye: white, iris, pupil and a glint, looking a little up and to the right.</summary>
    public static void Eye(SKCanvas c, float x, float y, float r, SKColor iris, SKColor ring)
    {
        using (var rim = ArtShapes.Fill(ring)) c.DrawCircle(x, y, r * 1.12f, rim);
        using (var white = new SKPaint { IsAntialias = true })
        {
            white.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.35f), r * 1.5f, new[] { SKColors.White, new SKColor(0xE4, 0xE0, 0xF0), new SKColor(0xA8, 0xA0, 0xC0) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, white);
        }
        // Iris and pupil share this shifted centre. The iris reaches about 0.73 r from the eye's
        // middle, so it stays inside the white.
        float ix = x + r * 0.12f, iy = y - r * 0.04f;
        using (var irisPaint = new SKPaint { IsAntialias = true })
        {
            // The gradient's centre lies 0.2 r below the iris's. The top edge is therefore 0.8 r
            // away, past the 0.62 r radius, and clamps to the darkest tone, while the lower part
            // glows.
            irisPaint.Shader = SKShader.CreateRadialGradient(new SKPoint(ix, iy + r * 0.2f), r * 0.62f, new[] { ArtShapes.Lighten(iris, 0.4f), iris, ArtShapes.Darken(iris, 0.45f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(ix, iy, r * 0.6f, irisPaint);
        }
        using (var pupil = ArtShapes.Fill(ArtPalette.Ink)) c.DrawCircle(ix, iy, r * 0.32f, pupil);
        using var glint = ArtShapes.Fill(SKColors.White);
        c.DrawCircle(ix - r * 0.22f, iy - r * 0.24f, r * 0.17f, glint);
        c.DrawCircle(ix + r * 0.2f, iy + r * 0.2f, r * 0.07f, glint);
    }
}
