/*
 * Paints a tripod whose legs meet at (jx, jy), with the tube turning on a point 52 above that
 * joint. Tube knows nothing of the tilt: it draws along the x axis, and Paint rotates the canvas
 * around the call. The yoke goes down before the tube and the knob after it, so the tube looks
 * held between them. No random source is involved, and positions outside Tube are plain canvas
 * numbers.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>A brass telescope on a wooden tripod, pointed up at the window.</summary>
internal static class RoomTelescopePainter
{
    public const int Width = 400, Height = 620;

    public static void Paint(SKCanvas c)
    {
        const float jx = 170, jy = 340;
        RoomInk.FloorShadow(c, Width / 2f, Height - 14, 180, 16);
        // The back leg in shadow, then the two front legs.
        foreach (var (fx, fy, back) in new[] { (214f, 588f, true), (48f, 604f, false), (300f, 604f, false) })
        {
            using var leg = new SKPathBuilder();
            leg.MoveTo(jx - 8, jy);
            leg.LineTo(jx + 8, jy);
            leg.LineTo(fx + 9, fy);
            leg.LineTo(fx - 9, fy);
            leg.Close();
            using var p = leg.Detach();
            var wood = back ? ArtPalette.WoodDark : ArtPalette.Wood;
            using var paint = new SKPaint { IsAntialias = true };
            // Min and Max are needed because a foot may lie on either side of the joint: the left
            // leg shades from 38 to 180, the right one from 160 to 310.
            paint.Shader = ArtShapes.Horizontal(Math.Min(fx, jx) - 10, Math.Max(fx, jx) + 10, new[] { ArtShapes.Lighten(wood, 0.25f), wood, ArtShapes.Darken(wood, 0.3f) });
            c.DrawPath(p, paint);
            using var foot = new SKPaint { IsAntialias = true };
            foot.Shader = RoomInk.BrassShader(new SKRect(fx - 12, fy - 16, fx + 12, fy));
            c.DrawRoundRect(new SKRect(fx - 12, fy - 16, fx + 12, fy), 4, 4, foot);
        }
        // The legs have spread to about x 105 and 239 at this height, so the brace's ends rest on
        // them. It has to move with the feet.
        using (var brace = ArtShapes.Stroke(RoomInk.BrassDark, 5)) c.DrawLine(102, 480, 244, 480, brace);
        using (var braceLight = ArtShapes.Stroke(RoomInk.Brass, 2.5f)) c.DrawLine(102, 478, 244, 478, braceLight);

        // The yoke, then the tube turned towards the sky.
        using (var yoke = new SKPaint { IsAntialias = true })
        {
            yoke.Shader = RoomInk.BrassShader(new SKRect(jx - 26, jy - 50, jx + 26, jy + 14));
            c.DrawRoundRect(new SKRect(jx - 22, jy - 40, jx + 22, jy + 16), 8, 8, yoke);
        }
        c.Save();
        // A negative angle turns anticlockwise, which lifts the lens end on the right. The lens
        // centre lands near (352, 175).
        c.RotateDegrees(-32, jx, jy - 52);
        Tube(c, jx, jy - 52);
        c.Restore();
        using (var knob = ArtShapes.Fill(RoomInk.BrassDark)) c.DrawCircle(jx, jy - 52, 12, knob);
        // Drawn after Restore, so the glint stays at the knob's upper left whatever the tilt.
        using (var glint = ArtShapes.Fill(RoomInk.BrassLight)) c.DrawCircle(jx - 3, jy - 55, 5, glint);
        // This point is set for the present tilt and won't follow the lens if the angle changes.
        ArtShapes.Sparkle(c, 374, 150, 14, SKColors.White, 0.9f);
    }

    /// <summary>The tube along the x axis through (x, y): the eyepiece behind, the lens far out in front.</summary>
    static void Tube(SKCanvas c, float x, float y)
    {
        // Offsets are measured from the pivot, eyepiece to lens. Neighbours overlap by 10 and each
        // is wider than the last, so drawing them in this order covers every joint without a gap.
        var sections = new (float from, float to, float half)[] { (-150, -90, 14), (-100, 40, 22), (30, 160, 30), (150, 214, 38) };
        foreach (var (from, to, half) in sections)
        {
            var r = new SKRect(x + from, y - half, x + to, y + half);
            using var brass = new SKPaint { IsAntialias = true };
            brass.Shader = RoomInk.BrassShader(r, across: false);
            c.DrawRoundRect(r, 5, 5, brass);
            using var ring = new SKPaint { IsAntialias = true };
            ring.Shader = ArtShapes.Vertical(r.Top - 3, r.Bottom + 3, new[] { RoomInk.BrassLight, RoomInk.BrassDark });
            c.DrawRoundRect(new SKRect(r.Right - 12, r.Top - 3, r.Right, r.Bottom + 3), 3, 3, ring);
            using var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.55f), 3);
            // The sheen stops 4 short of the ring, which takes up the last 12 of the section.
            c.DrawLine(r.Left + 6, r.Top + half * 0.35f, r.Right - 16, r.Top + half * 0.35f, sheen);
        }
        // A band of leather round the middle and the glass of the lens.
        using (var leather = ArtShapes.Fill(new SKColor(0x6A, 0x2E, 0x2A))) c.DrawRect(x + 60, y - 31, 60, 62, leather);
        using (var stitch = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = RoomInk.Paper.Fade(0.7f), PathEffect = SKPathEffect.CreateDash(new[] { 5f, 4f }, 0) })
        {
            c.DrawLine(x + 64, y - 27, x + 116, y - 27, stitch);
            c.DrawLine(x + 64, y + 27, x + 116, y + 27, stitch);
        }
        using (var lens = new SKPaint { IsAntialias = true })
        {
            lens.Shader = ArtShapes.Vertical(y - 36, y + 36, new[] { new SKColor(0xC8, 0xE8, 0xFF), new SKColor(0x4A, 0x6A, 0xB0), new SKColor(0x1A, 0x22, 0x4A) });
            // The oval is centred on the tube's end, half of it beyond, and its height of 36 to
            // each side leaves 2 of brass showing around the glass.
            c.DrawOval(x + 214, y, 10, 36, lens);
        }
        using (var eye = ArtShapes.Fill(new SKColor(0x1A, 0x12, 0x22))) c.DrawOval(x - 150, y, 5, 12, eye);
    }
}
