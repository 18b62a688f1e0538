/*
 * Paints the things attached to a cauldron's rim: horns and spikes, coral sprigs, a starfish, a
 * pumpkin's stalk and seeds, moss with toadstools, and a frog's eyes. Most are placed by asking
 * CauldronRimPainter.On for a point at an angle, where 0 to 180 runs along the front and larger
 * angles along the back; the frog's eyes and the moss bed are set from X and Y instead, and the
 * starfish from its arguments. Shapes are built around that point and layered back to front. The
 * methods keep no state and can be called separately, while CoralSprigs depends on the recursive
 * Sprig.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>What grows or lives on the rim: horns, coral with a starfish, the pumpkin's stalk and seeds, moss and the frog's eyes.</summary>
internal static class CauldronRimLifePainter
{
    const float X = CauldronLayout.CentreX, Y = CauldronLayout.RimY;

    public static void Horns(SKCanvas c, CauldronLook look)
    {
        var horn = CauldronMaterial.Of(0xFFF4DC, 0xD8C09A, 0x7A6448);
        foreach (float side in new[] { -1f, 1f })
        {
            var root = CauldronRimPainter.On(side < 0 ? 212 : 328, 10);
            using var b = new SKPathBuilder();
            // Only the curve and the tip are mirrored by side: the tip lands 40 outward and 104
            // up, while the base runs from -22 to +24 on both horns. The base dips 10 below the
            // rim point, so the horn does not seem to float.
            b.MoveTo(root.X - 22, root.Y + 10);
            b.QuadTo(root.X - side * 10, root.Y - 60, root.X + side * 40, root.Y - 104);
            b.QuadTo(root.X + side * 14, root.Y - 50, root.X + 24, root.Y + 10);
            b.Close();
            using var p = b.Detach();
            CauldronInk.Shade(c, p, horn, side < 0 ? 0.3f : 0.6f, 0.3f);
            using var ring = ArtShapes.Stroke(horn.Dark.Fade(0.5f), 2.5f);
            // The rings move outward as they rise, to follow the horn's lean: by k = 3 the left
            // end has shifted 18 and the right end 27.
            for (int k = 1; k <= 3; k++) c.DrawLine(root.X - 18 + side * k * 6, root.Y - k * 20, root.X + 18 + side * k * 9, root.Y - k * 22, ring);
        }
        for (int i = 0; i < 5; i++)
        {
            // Gives 236, 253, 270, 287 and 304 degrees, evenly about the middle of the back and
            // between the horns at 212 and 328.
            var p = CauldronRimPainter.On(236 + i * 17, 4);
            using var spike = CauldronInk.Poly(new SKPoint(p.X - 12, p.Y + 8), new SKPoint(p.X, p.Y - 26), new SKPoint(p.X + 12, p.Y + 8));
            CauldronInk.Shade(c, spike, look.Support, 0.3f, 0.3f);
        }
    }

    public static void CoralSprigs(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        foreach (var (deg, angle) in new[] { (200f, -120f), (335f, -60f), (250f, -100f) })
        {
            var p = CauldronRimPainter.On(deg, 4);
            // The sprig at 250 is the short one. It is picked by comparing with the same literal
            // as in the list, so change both together or it grows to 88.
            Sprig(c, p.X, p.Y + 10, angle, deg == 250f ? 64 : 88, 22, look.Accent, rng, 0);
        }
    }

    static void Sprig(SKCanvas c, float x, float y, float angle, float length, float width, CauldronMaterial m, ArtRandom rng, int depth)
    {
        // Draws half the given length as a stem, then forks from its end. Depth alone stops the
        // recursion, so it must grow with each call: depths 0, 1 and 2 give 1 + 2 + 4 = 7 stems,
        // and the last four get round tips.
        float a = angle * MathF.PI / 180;
        float ex = x + MathF.Cos(a) * length * 0.5f, ey = y + MathF.Sin(a) * length * 0.5f;
        using (var stem = ArtShapes.Stroke(m.Mid, width)) c.DrawLine(x, y, ex, ey, stem);
        using (var light = ArtShapes.Stroke(m.Light.Fade(0.6f), width * 0.3f)) c.DrawLine(x - width * 0.2f, y, ex - width * 0.2f, ey, light);
        if (depth >= 2)
        {
            using var tip = ArtShapes.Fill(ArtShapes.Lighten(m.Mid, 0.3f));
            c.DrawCircle(ex, ey, width * 0.7f, tip);
            return;
        }
        // The left fork is complete before the right one draws its angle, so the order of these
        // calls decides which random values each gets.
        Sprig(c, ex, ey, angle - rng.Range(20f, 35f), length * 0.7f, width * 0.75f, m, rng, depth + 1);
        Sprig(c, ex, ey, angle + rng.Range(20f, 35f), length * 0.65f, width * 0.75f, m, rng, depth + 1);
    }

    public static void Starfish(SKCanvas c, float x, float y, float r, CauldronMaterial m)
    {
        using var star = CauldronInk.Star(x, y, r, 0.45f, 5, -80);
        // Stroking as well as filling, with round joins, softens the star's points and widens the
        // outline by r / 8 all round.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = r * 0.25f, StrokeJoin = SKStrokeJoin.Round };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.2f, y - r * 0.3f), r * 1.3f, new[] { m.Light, m.Mid, m.Dark }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(star, paint);
        using var dot = ArtShapes.Fill(m.Light.Fade(0.9f));
        for (int i = 0; i < 5; i++)
        {
            // Repeats the star's start angle of -80 and its 72 degree step, so a dot falls halfway
            // along each arm. Turn the star and this must turn too.
            float a = (-80 + i * 72) * MathF.PI / 180;
            c.DrawCircle(x + MathF.Cos(a) * r * 0.5f, y + MathF.Sin(a) * r * 0.5f, 2.2f, dot);
        }
    }

    public static void Stalk(SKCanvas c, CauldronLook look)
    {
        // The stalk of the lid that was cut away, left standing at the back.
        var p = CauldronRimPainter.On(235, 10);
        using var b = new SKPathBuilder();
        b.MoveTo(p.X - 14, p.Y + 12);
        b.QuadTo(p.X - 10, p.Y - 30, p.X + 14, p.Y - 52);
        b.LineTo(p.X + 28, p.Y - 40);
        b.QuadTo(p.X + 8, p.Y - 24, p.X + 14, p.Y + 12);
        b.Close();
        using var stalk = b.Detach();
        CauldronInk.Shade(c, stalk, CauldronMaterial.Of(0xB8D878, 0x6A8A3A, 0x2E4418), 0.3f, 0.3f);
        using var curl = new SKPathBuilder();
        // Starts inside the stalk's slanted top, between its corners at (14, -52) and (28, -40),
        // so the tendril seems to grow out of the cut.
        curl.MoveTo(p.X + 20, p.Y - 44);
        curl.CubicTo(p.X + 60, p.Y - 70, p.X + 80, p.Y - 20, p.X + 56, p.Y - 24);
        curl.QuadTo(p.X + 44, p.Y - 28, p.X + 54, p.Y - 40);
        using var cp = curl.Detach();
        CauldronInk.Line(c, cp, look.Accent.Mid, 4);
    }

    public static void Seeds(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        using var seed = ArtShapes.Fill(new SKColor(0xFF, 0xF4, 0xD0));
        using var shade = ArtShapes.Fill(look.Rim.Dark.Fade(0.5f));
        for (int i = 0; i < 9; i++)
        {
            var p = CauldronRimPainter.On(rng.Range(15f, 165f), rng.Range(10f, 32f));
            c.Save();
            c.RotateDegrees(rng.Range(-40f, 40f), p.X, p.Y);
            // The shadow is offset inside the turned canvas, so its direction swings with the seed
            // by up to 40 degrees.
            c.DrawOval(p.X + 1, p.Y + 1.5f, 7, 4, shade);
            c.DrawOval(p.X, p.Y, 7, 4, seed);
            c.Restore();
        }
        // The knife's zigzag along the cut.
        using var cut = ArtShapes.Stroke(look.Rim.Dark.Fade(0.55f), 3);
        using var zig = new SKPathBuilder();
        for (int i = 0; i <= 24; i++)
        {
            // Even steps use offset 4 and odd ones 14, which makes the teeth. Step 24 is even and
            // lies at 360 degrees, so the line ends where it began without a Close; an odd number
            // of steps would leave a jump.
            var p = CauldronRimPainter.On(i * 15, i % 2 == 0 ? 4 : 14);
            if (i == 0) zig.MoveTo(p); else zig.LineTo(p);
        }
        using var zp = zig.Detach();
        c.DrawPath(zp, cut);
    }

    public static void Moss(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var moss = look.Accent;
        using var strand = ArtShapes.Stroke(moss.Dark, 6);
        using var strandLight = ArtShapes.Stroke(moss.Mid, 3);
        for (int i = 0; i < 10; i++)
        {
            var p = CauldronRimPainter.On(rng.Range(12f, 168f), -4);
            float len = rng.Range(18f, 64f);
            // Strands go down before the cushion, which then hides their upper ends.
            c.DrawLine(p.X, p.Y, p.X + rng.Range(-4f, 4f), p.Y + len, strand);
            c.DrawLine(p.X - 1, p.Y, p.X - 1, p.Y + len - 4, strandLight);
            using var tip = ArtShapes.Fill(moss.Mid);
            c.DrawCircle(p.X, p.Y + len, 4.5f, tip);
        }
        // A cushion of moss along the front of the rim: a dark bed, then tufts of small round clumps.
        using (var bed = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, StrokeCap = SKStrokeCap.Round, Color = moss.Dark })
        {
            using var arc = new SKPathBuilder();
            // Sweeps from 6 to 174 degrees, the front half. The ellipse is written out here and
            // does not come from CauldronRimPainter.On, so a change to the rim's shape must be
            // copied by hand.
            arc.AddArc(new SKRect(X - 266, Y - 64, X + 266, Y + 66), 6, 168);
            using var ap = arc.Detach();
            c.DrawPath(ap, bed);
        }
        using var dark = ArtShapes.Fill(moss.Dark);
        using var mid = ArtShapes.Fill(moss.Mid);
        using var light = ArtShapes.Fill(moss.Light.Fade(0.9f));
        // Paints four clumps scattered about p, using the brushes and rng of the enclosing method.
        // A clump is finished, dark, mid and light, before the next begins, so overlapping clumps
        // keep their own shaded edge. The dark disc sits 3 lower and shows as shadow.
        void Tuft(SKPoint p, float size)
        {
            for (int k = 0; k < 4; k++)
            {
                float dx = rng.Range(-1f, 1f) * size, dy = rng.Range(-0.6f, 0.5f) * size, r = size * rng.Range(0.45f, 0.7f);
                c.DrawCircle(p.X + dx, p.Y + dy + 3, r, dark);
                c.DrawCircle(p.X + dx, p.Y + dy, r * 0.85f, mid);
                c.DrawCircle(p.X + dx - r * 0.3f, p.Y + dy - r * 0.3f, r * 0.32f, light);
            }
        }
        // Steps of 7 from 0 to 175 give 26 tufts. The jitter of 2 degrees is less than half a
        // step, so neighbours stay in order and the row has no wide holes.
        for (float deg = 0; deg <= 180; deg += 7) Tuft(CauldronRimPainter.On(deg + rng.Range(-2f, 2f), rng.Range(-8f, 4f)), rng.Range(12f, 18f));
        foreach (float deg in new[] { 196f, 240f, 300f, 338f }) Tuft(CauldronRimPainter.On(deg, 2), 11);
        // Two toadstools on the back of the rim.
        foreach (var (deg, size) in new[] { (212f, 1f), (222f, 0.7f) })
        {
            var p = CauldronRimPainter.On(deg, 8);
            float h = 30 * size, r = 20 * size;
            using (var stem = ArtShapes.Fill(new SKColor(0xFF, 0xF4, 0xE0))) c.DrawRoundRect(new SKRect(p.X - r * 0.3f, p.Y - h, p.X + r * 0.3f, p.Y + 4), r * 0.2f, r * 0.2f, stem);
            using var cap = new SKPathBuilder();
            // The upper half of an ellipse; Close draws the flat underside at p.Y - h, the same
            // height as the top of the stem.
            cap.AddArc(new SKRect(p.X - r, p.Y - h - r * 0.8f, p.X + r, p.Y - h + r * 0.8f), 180, 180);
            cap.Close();
            using var cp = cap.Detach();
            CauldronInk.Shade(c, cp, CauldronMaterial.Of(0xFF8A7A, 0xE0402E, 0x8A1A14), 0.35f, 0.3f);
            using var spot = ArtShapes.Fill(SKColors.White.Fade(0.95f));
            c.DrawCircle(p.X - r * 0.4f, p.Y - h - r * 0.35f, r * 0.16f, spot);
            c.DrawCircle(p.X + r * 0.3f, p.Y - h - r * 0.5f, r * 0.12f, spot);
        }
    }

    public static void FrogEyes(SKCanvas c, CauldronLook look)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = X + side * 168, ey = Y - 74;
            using (var dome = CauldronInk.Oval(ex, ey + 6, 54, 50))
                CauldronInk.Shade(c, dome, look.Body, 0.3f, 0.2f);
            CauldronInk.Eye(c, ex + side * 2, ey + 6, 34, new SKColor(0xE8, 0xA8, 0x20), look.Body.Dark);
            // A sleepy lid: the frog dozes until an ingredient comes near.
            c.Save();
            // The clip shares the eye's centre and is 4.5 wider than its radius of 34, so the
            // lid's plain rectangle takes the eye's round outline. The lid then covers from ey -
            // 32.5 to ey + 2, a little less than half the circle.
            using (var eyeClip = CauldronInk.Oval(ex + side * 2, ey + 6, 38.5f, 38.5f)) c.ClipPath(eyeClip, SKClipOperation.Intersect, true);
            using (var lid = new SKPaint { IsAntialias = true })
            {
                lid.Shader = look.Body.Down(ey - 34, ey + 4);
                c.DrawRect(ex - 60, ey - 40, 120, 42, lid);
            }
            c.Restore();
            using var lash = ArtShapes.Stroke(look.Body.Dark, 5);
            // Drawn after Restore so the clip does not trim its ends, along the lid's lower edge
            // at ey + 2.
            c.DrawLine(ex - 34 + side * 2, ey + 2, ex + 34 + side * 2, ey + 2, lash);
            CauldronInk.Gloss(c, ex - 18, ey - 24, 14, 8, 0.7f);
        }
    }
}
