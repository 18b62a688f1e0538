/*
 * Draws an alchemist's eyes from the look's eye kind, size, spacing, height and colour. Eyes
 * chooses the helper and calls it once per side, or once on the centre line for a cyclops; the
 * helpers then layer base shape, colour, pupil and white glints in that order where they have
 * them. Helpers receive the eye's centre and a scale, and those that differ between left and right
 * also get a side of -1 or 1. Glowing is public so that other carved openings can be lit the same
 * way. Nothing is remembered between calls.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>Every kind of eye, in figure pixels: dots, big and sleepy eyes, frog and owl eyes, screens, sockets and carved holes.</summary>
internal static class AlchemistEyesPainter
{
    const float X = 320f;

    public static void Eyes(SKCanvas c, AlchemistLook k)
    {
        float s = k.EyeSize;
        if (k.Eyes == AlchemistEyes.Cyclops)
        {
            // Side 0 cancels the sideways shift of the iris, so the single eye looks straight
            // ahead. At EyeSize 1 its radius is 30 * 1.9 = 57.
            RoundEye(c, X, k.EyeY, 1.9f * s, k.EyeColor, 0);
            return;
        }
        foreach (int side in new[] { -1, 1 })
        {
            // EyeGap is the distance from the centre line to one eye, so the two centres lie twice
            // that far apart.
            float x = X + side * k.EyeGap, y = k.EyeY;
            switch (k.Eyes)
            {
                case AlchemistEyes.Dot: DotEye(c, x, y, s); break;
                case AlchemistEyes.Big: BigEye(c, x, y, s, k.EyeColor, side, false); break;
                case AlchemistEyes.Lashes: BigEye(c, x, y, s, k.EyeColor, side, true); break;
                case AlchemistEyes.Happy: HappyEye(c, x, y, s); break;
                case AlchemistEyes.Sleepy: SleepyEye(c, x, y, s, k.EyeColor); break;
                case AlchemistEyes.Owl: RoundEye(c, x, y, s, k.EyeColor, side); break;
                case AlchemistEyes.Frog: RoundEye(c, x, y, s * 1.25f, k.EyeColor, side, frog: true); break;
                case AlchemistEyes.Screen: ScreenEye(c, x, y, s, k.EyeColor); break;
                case AlchemistEyes.Alien: AlienEye(c, x, y, s, side); break;
                case AlchemistEyes.Socket: SocketEye(c, x, y, s, k.EyeColor); break;
                case AlchemistEyes.Carved: CarvedEye(c, x, y, s, side); break;
            }
        }
    }

    static void DotEye(SKCanvas c, float x, float y, float s)
    {
        using var eye = Oval(x, y, 12 * s, 15 * s);
        Flat(c, eye, ArtPalette.Outline, 0);
        using var glint = ArtShapes.Fill(SKColors.White);
        // The offset ignores the side on purpose of the light: both eyes shine at the upper right,
        // as if lit from one direction.
        c.DrawCircle(x + 4 * s, y - 5 * s, 4.2f * s, glint);
    }

    static void BigEye(SKCanvas c, float x, float y, float s, SKColor iris, int side, bool lashes)
    {
        float rx = 22 * s, ry = 28 * s;
        using var eye = Oval(x, y, rx, ry);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The outline colour holds over the top 15 per cent and then gives way to the iris
            // colour, lightest at the bottom, so no separate pupil is needed.
            paint.Shader = ArtShapes.Vertical(y - ry, y + ry, new[] { ArtPalette.Outline, ArtShapes.Darken(iris, 0.2f), ArtShapes.Lighten(iris, 0.25f) }, new[] { 0.15f, 0.55f, 1f });
            c.DrawPath(eye, paint);
        }
        Stroke(c, eye, 3.5f);
        using var glint = ArtShapes.Fill(SKColors.White);
        c.DrawCircle(x + rx * 0.3f, y - ry * 0.36f, 8 * s, glint);
        c.DrawCircle(x - rx * 0.38f, y + ry * 0.42f, 3.6f * s, glint);
        if (!lashes) return;
        for (int i = 0; i < 3; i++)
        {
            // With 0 degrees to the right and negative angles turning upwards, the right eye's
            // lashes point at -60, -38 and -16 degrees and the left eye's at -140, -162 and -184.
            // Both sets therefore fan towards the outside of the face.
            float a = (-100 + side * (40 + i * 22)) * MathF.PI / 180f;
            // Starts at 95 per cent of the radius, just inside the eye's outline, so no gap shows
            // between lash and eye.
            float ex = x + MathF.Cos(a) * rx * 0.95f, ey = y + MathF.Sin(a) * ry * 0.95f;
            using var lash = Path(b => { b.MoveTo(ex, ey); b.LineTo(ex + MathF.Cos(a) * 13 * s, ey + MathF.Sin(a) * 13 * s); });
            AlchemistInk.Ink(c, lash, 5f * s);
        }
    }

    static void HappyEye(SKCanvas c, float x, float y, float s)
    {
        // The control point is 22 above the centre but the curve only reaches halfway to it, so
        // the arch peaks 8 above and its ends sit 6 below, times s.
        using var arc = Path(b => { b.MoveTo(x - 20 * s, y + 6 * s); b.QuadTo(x, y - 22 * s, x + 20 * s, y + 6 * s); });
        AlchemistInk.Ink(c, arc, 7.5f * s);
    }

    static void SleepyEye(SKCanvas c, float x, float y, float s, SKColor iris)
    {
        float rx = 22 * s, ry = 24 * s;
        // Only the part below the lid is built, with a flat top at y - 2 * s.
        using var lower = Path(b => { b.MoveTo(x - rx, y - 2 * s); b.CubicTo(x - rx, y + ry * 1.1f, x + rx, y + ry * 1.1f, x + rx, y - 2 * s); b.Close(); });
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = ArtShapes.Vertical(y, y + ry, new[] { ArtPalette.Outline, ArtShapes.Lighten(iris, 0.2f) });
            c.DrawPath(lower, paint);
        }
        using var glint = ArtShapes.Fill(SKColors.White);
        c.DrawCircle(x + rx * 0.35f, y + 7 * s, 5 * s, glint);
        // Drawn last and 4 * s wider at both ends, so its thick line hides the flat top edge and
        // its corners.
        using var lid = Path(b => { b.MoveTo(x - rx - 4 * s, y); b.QuadTo(x, y - 9 * s, x + rx + 4 * s, y); });
        AlchemistInk.Ink(c, lid, 7f * s);
    }

    /// <summary>A white eyeball with a coloured iris (owls, frogs, beetles, snails, the cyclops slime).</summary>
    static void RoundEye(SKCanvas c, float x, float y, float s, SKColor iris, int side, bool frog = false)
    {
        float r = 30 * s;
        using var ball = Circle(x, y, r);
        // The outline stops thinning at 4, which takes effect for scales under 0.8.
        Shape(c, ball, SKColors.White, Math.Max(4f, 5f * s), 0.1f, 0.12f);
        // The iris is moved slightly outwards and down. At scale 1 the ball's radius is 30, the
        // iris's 21 and the shift 2.4 by 1.8, so the iris stays well inside the white.
        float ir = r * 0.7f, ix = x + side * r * 0.08f, iy = y + r * 0.06f;
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(ix, iy + ir * 0.3f), ir, new[] { ArtShapes.Lighten(iris, 0.35f), iris, ArtShapes.Darken(iris, 0.3f) }, null, SKShaderTileMode.Clamp);
            c.DrawCircle(ix, iy, ir, paint);
        }
        using var pupil = ArtShapes.Fill(ArtPalette.Outline);
        // These are radii, so the frog's pupil is a flat bar nearly twice as wide as it is high;
        // the other round eyes get a circle.
        if (frog) c.DrawOval(ix, iy, ir * 0.62f, ir * 0.34f, pupil);
        else c.DrawCircle(ix, iy, ir * 0.52f, pupil);
        using var glint = ArtShapes.Fill(SKColors.White);
        c.DrawCircle(ix + ir * 0.32f, iy - ir * 0.36f, ir * 0.26f, glint);
        c.DrawCircle(ix - ir * 0.34f, iy + ir * 0.36f, ir * 0.11f, glint);
    }

    static void ScreenEye(SKCanvas c, float x, float y, float s, SKColor glow)
    {
        // The halo must come first, or it would wash over the crisp edge of the lit panel.
        ArtShapes.Glow(c, x, y, 52 * s, glow, 0.6f);
        using var eye = RoundRect(x - 24 * s, y - 20 * s, x + 24 * s, y + 20 * s, 10 * s);
        Flat(c, eye, glow, 0);
        using var shine = ArtShapes.Fill(ArtShapes.Lighten(glow, 0.7f));
        c.DrawRoundRect(new SKRect(x - 16 * s, y - 13 * s, x - 2 * s, y - 5 * s), 3, 3, shine);
    }

    static void AlienEye(SKCanvas c, float x, float y, float s, int side)
    {
        c.Save();
        // Skia turns clockwise for positive degrees, so the outer end of both eyes tips down and
        // the inner end rises. The shading and outline turn with the oval because they are drawn
        // before the Restore.
        c.RotateDegrees(side * 28, x, y);
        using var eye = Oval(x, y, 44 * s, 27 * s);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = ArtShapes.Vertical(y - 27 * s, y + 27 * s, new[] { new SKColor(0x10, 0x08, 0x1C), new SKColor(0x3A, 0x20, 0x5A) });
            c.DrawPath(eye, paint);
        }
        Stroke(c, eye, 4f);
        c.Restore();
        using var glint = ArtShapes.Fill(SKColors.White);
        // Placed after the Restore, so these offsets are in upright figure pixels and not along
        // the tilted eye.
        c.DrawCircle(x + side * 10 * s - 4, y - 10 * s, 8 * s, glint);
        c.DrawCircle(x - side * 16 * s, y + 8 * s, 3.5f * s, glint);
    }

    static void SocketEye(SKCanvas c, float x, float y, float s, SKColor glow)
    {
        using var socket = Oval(x, y, 36 * s, 40 * s);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = ArtShapes.Vertical(y - 40 * s, y + 40 * s, new[] { new SKColor(0x1A, 0x0A, 0x20), new SKColor(0x40, 0x20, 0x44) });
            c.DrawPath(socket, paint);
        }
        // Laid over the dark socket but under the pupil, so the light seems to come from inside
        // the hole. The 2 and 4 pixel offsets are fixed and do not grow with s.
        ArtShapes.Glow(c, x + 2, y + 4, 26 * s, glow, 0.8f);
        using var pupil = ArtShapes.Fill(ArtShapes.Lighten(glow, 0.5f));
        c.DrawCircle(x + 2, y + 4, 9 * s, pupil);
        using var glint = ArtShapes.Fill(SKColors.White);
        c.DrawCircle(x + 6, y - 1, 3.5f * s, glint);
    }

    static void CarvedEye(SKCanvas c, float x, float y, float s, int side)
    {
        using var hole = Path(b =>
        {
            b.MoveTo(x - 40 * s, y + 24 * s);
            b.LineTo(x + 40 * s, y + 24 * s);
            // The peak leans 6 * s towards the nose, since subtracting the side moves it to the
            // centre line on both sides.
            b.LineTo(x - side * 6 * s, y - 34 * s);
            b.Close();
        });
        Glowing(c, hole, x, y);
    }

    /// <summary>A cut-out lit from inside (a pumpkin's eyes and grin).</summary>
    public static void Glowing(SKCanvas c, SKPath hole, float gx, float gy)
    {
        // The halo's centre comes from the caller and need not be the middle of the shape; its
        // radius stays 70 whatever the hole's size.
        ArtShapes.Glow(c, gx, gy, 70, ArtPalette.Gold, 0.5f);
        var b = hole.Bounds;
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The gradient is fitted to the path's own bounds, so a hole of any height runs
            // through the full range from pale gold to ember. The caller keeps ownership of the
            // path and disposes it.
            paint.Shader = ArtShapes.Vertical(b.Top, b.Bottom, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.Ember });
            c.DrawPath(hole, paint);
        }
        using var rim = ArtShapes.Stroke(new SKColor(0x8A, 0x3A, 0x10), 5f);
        c.DrawPath(hole, rim);
    }
}
