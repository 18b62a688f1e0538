/*
 * Paints the globe from the floor up and from back to front: shadow, stand, ball, ring, then the
 * cradle over the ring. The ball and the ring are each drawn inside their own Save and Restore
 * with the same turn about the same centre, so plain upright circles and ovals come out tilted.
 * The clip that trims the lands belongs to the first pair and must be gone before the ring, which
 * is wider than the ball. The random generator shapes and colours the lands only.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>A tilted globe in a brass ring on a turned wooden stand.</summary>
internal static class RoomGlobePainter
{
    /// <summary>
    /// Height moves just the shadow, the foot and the lower end of the stem. The globe, collars and
    /// cradle have fixed heights, so a taller picture only stretches the stem.
    /// </summary>
    public const int Width = 280, Height = 480;

    public static void Paint(SKCanvas c, ArtRandom rng)
    {
        const float x = Width / 2f, gy = 190, r = 104;
        RoomInk.FloorShadow(c, x, Height - 12, 100, 14);
        // The stand: a round foot, a turned stem and a cradle under the ring.
        using (var foot = new SKPaint { IsAntialias = true })
        {
            foot.Shader = ArtShapes.Vertical(Height - 44, Height - 12, new[] { ArtPalette.WoodLight, ArtPalette.WoodDark });
            c.DrawOval(x, Height - 28, 82, 18, foot);
        }
        foreach (var (top, bottom, half) in new[] { (330f, Height - 34f, 13f), (360f, 384f, 22f), (400f, 420f, 18f), (316f, 336f, 26f) })
        {
            using var turned = new SKPaint { IsAntialias = true };
            turned.Shader = ArtShapes.Horizontal(x - half, x + half, new[] { ArtShapes.Lighten(ArtPalette.WoodLight, 0.2f), ArtPalette.Wood, ArtPalette.WoodDark });
            c.DrawRoundRect(new SKRect(x - half, top, x + half, bottom), half * 0.6f, half * 0.6f, turned);
        }
        // The globe itself, turned on its tilted axis.
        c.Save();
        c.RotateDegrees(-23, x, gy);
        using (var sea = new SKPaint { IsAntialias = true })
        {
            sea.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 34, gy - 40), r * 1.5f, new[] { new SKColor(0x8A, 0xD8, 0xE8), new SKColor(0x2A, 0x7A, 0xA8), new SKColor(0x12, 0x2A, 0x5A) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, gy, r, sea);
        }
        using var ball = CauldronInk.Oval(x, gy, r, r);
        // Lands near the rim run over it: the one at x - 86 lies 88 pixels from the centre and can
        // reach 26 further, past the radius of 104.
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        var lands = new[] { new SKColor(0x9A, 0xC8, 0x6A), new SKColor(0xD8, 0xC0, 0x80), new SKColor(0x6A, 0xA8, 0x5A) };
        foreach (var (lx, ly, size) in new[] { (x - 40f, gy - 40f, 46f), (x + 36f, gy + 10f, 38f), (x - 20f, gy + 56f, 30f), (x + 60f, gy - 60f, 22f), (x - 86f, gy + 20f, 24f) })
        {
            var corners = Enumerable.Range(0, 10).Select(k =>
            {
                float a = k * MathF.Tau / 10, d = size * rng.Range(0.6f, 1.1f);
                return new SKPoint(lx + MathF.Cos(a) * d, ly + MathF.Sin(a) * d * 0.8f);
            }).ToArray();
            using var land = CauldronInk.Poly(corners);
            CauldronInk.Flat(c, land, rng.Pick(lands));
        }
        using (var lines = ArtShapes.Stroke(SKColors.White.Fade(0.25f), 2))
        {
            // Each line of latitude is as wide as the ball at that height: for k = 2 the offset is
            // 0.72 r, so the half width is 0.69 r, about 72. Keep k * 0.36 within 1, or the square
            // root is not a number.
            for (int k = -2; k <= 2; k++) c.DrawOval(x, gy + k * r * 0.36f, r * MathF.Sqrt(1 - MathF.Pow(k * 0.36f, 2)), 8, lines);
            c.DrawOval(x, gy, r * 0.45f, r, lines);
        }
        // Night on the far side.
        using (var dusk = new SKPaint { IsAntialias = true })
        {
            // The shading is clear for the first 98 pixels from its centre and then darkens. The
            // farthest rim is about 175 away, 0.8 of the gradient's radius, so the full 0.65 is
            // not reached.
            dusk.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 50, gy - 50), r * 2.1f, new[] { SKColors.Transparent, SKColors.Transparent, ArtPalette.Ink.Fade(0.65f) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, gy, r, dusk);
        }
        CauldronInk.Gloss(c, x - 42, gy - 50, 30, 20, 0.55f);
        c.Restore();
        // The meridian ring round it, on its own tilt.
        c.Save();
        c.RotateDegrees(-23, x, gy);
        // The dark stroke is 4 wider than the brass one laid over it, which leaves a 2 pixel
        // outline on both sides.
        using (var ringDark = ArtShapes.Stroke(RoomInk.BrassDark, 12)) c.DrawOval(x, gy, r + 14, r + 14, ringDark);
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8 })
        {
            ring.Shader = RoomInk.BrassShader(new SKRect(x - r - 14, gy - r - 14, x + r + 14, gy + r + 14));
            c.DrawOval(x, gy, r + 14, r + 14, ring);
        }
        using (var pin = ArtShapes.Fill(RoomInk.BrassLight))
        {
            c.DrawCircle(x, gy - r - 14, 7, pin);
            c.DrawCircle(x, gy + r + 14, 7, pin);
        }
        c.Restore();
        using var cradle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeCap = SKStrokeCap.Round };
        cradle.Shader = RoomInk.BrassShader(new SKRect(x - 80, 250, x + 80, 330));
        using var arc = new SKPathBuilder();
        // Angles run clockwise from the right, so 40 to 140 degrees is the bottom of the oval. Its
        // lowest point is at 322, where it meets the top collar of the stand.
        arc.AddArc(new SKRect(x - 112, gy - 112 + 20, x + 112, gy + 112 + 20), 40, 100);
        using var ap = arc.Detach();
        c.DrawPath(ap, cradle);
    }
}
