using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The rim of every cauldron: the same oval ring on every skin, the dark mouth inside it (under
/// the liquid, with the body) and what each skin grows or hangs on it (over the liquid).
/// </summary>
internal static class CauldronRimPainter
{
    const float X = CauldronLayout.CentreX, Y = CauldronLayout.RimY;

    static SKRect Outer => new(X - CauldronLayout.RimRx, Y - CauldronLayout.RimRy, X + CauldronLayout.RimRx, Y + CauldronLayout.RimRy);

    static SKRect Mouth => new(X - CauldronLayout.MouthRx, Y - CauldronLayout.MouthRy, X + CauldronLayout.MouthRx, Y + CauldronLayout.MouthRy);

    /// <summary>A point on the rim oval shrunk by <paramref name="inset"/> pixels, at <paramref name="degrees"/> (0 right, 90 the front).</summary>
    public static SKPoint On(float degrees, float inset = 0)
    {
        float a = degrees * MathF.PI / 180;
        return new SKPoint(X + MathF.Cos(a) * (CauldronLayout.RimRx - inset), Y + MathF.Sin(a) * (CauldronLayout.RimRy - inset * CauldronLayout.RimRy / CauldronLayout.RimRx));
    }

    /// <summary>The ring and the empty mouth, as the body shows them under the liquid.</summary>
    public static void Mouthed(SKCanvas c, CauldronLook look)
    {
        Ring(c, look);
        var inner = ArtShapes.Darken(look.Body.Dark, 0.55f);
        using (var wall = new SKPaint { IsAntialias = true })
        {
            // The inner back wall: lit a little where it meets the liquid, black under the lip.
            wall.Shader = ArtShapes.Vertical(Mouth.Top, Mouth.Bottom, new[] { ArtShapes.Darken(inner, 0.5f), inner, ArtShapes.Lighten(inner, 0.12f) }, new[] { 0f, 0.45f, 1f });
            c.DrawOval(Mouth, wall);
        }
        Lips(c, look);
    }

    /// <summary>The ring alone with the mouth left open, so the liquid shows through: the skin's rim picture.</summary>
    public static void Open(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        Behind(c, look, rng);
        c.Save();
        using (var mouth = CauldronInk.Oval(X, Y, CauldronLayout.MouthRx, CauldronLayout.MouthRy))
            c.ClipPath(mouth, SKClipOperation.Difference, true);
        Ring(c, look);
        c.Restore();
        Lips(c, look);
        InFront(c, look, rng);
    }

    static void Ring(SKCanvas c, CauldronLook look)
    {
        var m = look.Rim;
        using var rim = new SKPaint { IsAntialias = true };
        rim.Shader = ArtShapes.Vertical(Outer.Top, Outer.Bottom, new[] { m.Light, m.Mid, m.Dark, m.Mid }, new[] { 0f, 0.35f, 0.75f, 1f });
        c.DrawOval(Outer, rim);
    }

    static void Lips(SKCanvas c, CauldronLook look)
    {
        var m = look.Rim;
        var bright = ArtShapes.Lighten(m.Light, 0.6f);
        using (var front = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round })
        {
            front.Shader = ArtShapes.Horizontal(Outer.Left, Outer.Right, new[] { m.Light.Fade(0.2f), bright.Fade(0.8f), SKColors.White.Fade(0.9f), bright.Fade(0.7f), m.Light.Fade(0.2f) });
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(Outer.Left + 8, Outer.Top + 6, Outer.Right - 8, Outer.Bottom - 4), 20, 140);
            using var p = arc.Detach();
            c.DrawPath(p, front);
        }
        // The top of the front wall where it dips into the brew, and the lit edge of the back wall.
        using (var edge = ArtShapes.Stroke(m.Dark.Fade(0.8f), 4))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(Mouth, 10, 160);
            using var p = arc.Detach();
            c.DrawPath(p, edge);
        }
        using (var back = ArtShapes.Stroke(bright.Fade(0.5f), 3))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(Mouth.Left - 4, Mouth.Top - 4, Mouth.Right + 4, Mouth.Bottom + 4), 200, 140);
            using var p = arc.Detach();
            c.DrawPath(p, back);
        }
    }

    /// <summary>What stands up from the back of the rim, drawn before the ring so the ring covers its roots.</summary>
    static void Behind(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        switch (look.RimDecor)
        {
            case CauldronRimDecor.Crown: Crown(c, look); break;
            case CauldronRimDecor.Horns: Horns(c, look); break;
            case CauldronRimDecor.Coral: CoralSprigs(c, look, rng); break;
            case CauldronRimDecor.Pumpkin: Stalk(c, look); break;
        }
    }

    static void InFront(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        switch (look.RimDecor)
        {
            case CauldronRimDecor.Moss: Moss(c, look, rng); break;
            case CauldronRimDecor.Icicles: Icicles(c, rng); break;
            case CauldronRimDecor.Frosting: Frosting(c, look, rng); break;
            case CauldronRimDecor.FrogEyes: FrogEyes(c, look); break;
            case CauldronRimDecor.Coral: Starfish(c, X + 130, Y + 60, 22, look.Accent); break;
            case CauldronRimDecor.Crown: FrontJewels(c, look); break;
            case CauldronRimDecor.Lava: Lava(c, look, rng); break;
            case CauldronRimDecor.Rivets: Rivets(c, look); break;
            case CauldronRimDecor.Stars: RimStars(c, look); break;
            case CauldronRimDecor.Clouds: Clouds(c, look); break;
            case CauldronRimDecor.Pumpkin: Seeds(c, look, rng); break;
            case CauldronRimDecor.Hoop: Hoop(c, look); break;
            case CauldronRimDecor.Gilt: Gilt(c, look); break;
        }
    }

    static void Crown(SKCanvas c, CauldronLook look)
    {
        var gold = look.Rim;
        for (int i = 0; i < 7; i++)
        {
            float deg = 200 + i * (140f / 6);
            var p = On(deg, 6);
            float h = i % 2 == 0 ? 58 : 40, w = 30;
            using var point = CauldronInk.Poly(new SKPoint(p.X - w, p.Y + 14), new SKPoint(p.X, p.Y - h), new SKPoint(p.X + w, p.Y + 14));
            CauldronInk.Shade(c, point, gold, 0.35f, 0.3f);
            using var ball = CauldronInk.Oval(p.X, p.Y - h, 9, 9);
            CauldronInk.Shade(c, ball, i % 2 == 0 ? look.Accent : gold, 0.3f, 0.3f);
            CauldronInk.Gloss(c, p.X - 3, p.Y - h - 3, 3, 3, 0.9f);
        }
    }

    static void FrontJewels(SKCanvas c, CauldronLook look)
    {
        var sapphire = CauldronMaterial.Of(0x9AC8FF, 0x2A5AE0, 0x10206A);
        for (int i = 0; i < 5; i++)
        {
            var p = On(40 + i * 25, 21);
            using var setting = ArtShapes.Fill(look.Rim.Light);
            c.DrawCircle(p.X, p.Y, 10, setting);
            using var gem = CauldronInk.Oval(p.X, p.Y, 7, 6);
            CauldronInk.Shade(c, gem, i % 2 == 0 ? look.Accent : sapphire, 0.3f, 0.3f);
        }
    }

    static void Horns(SKCanvas c, CauldronLook look)
    {
        var horn = CauldronMaterial.Of(0xFFF4DC, 0xD8C09A, 0x7A6448);
        foreach (float side in new[] { -1f, 1f })
        {
            var root = On(side < 0 ? 212 : 328, 10);
            using var b = new SKPathBuilder();
            b.MoveTo(root.X - 22, root.Y + 10);
            b.QuadTo(root.X - side * 10, root.Y - 60, root.X + side * 40, root.Y - 104);
            b.QuadTo(root.X + side * 14, root.Y - 50, root.X + 24, root.Y + 10);
            b.Close();
            using var p = b.Detach();
            CauldronInk.Shade(c, p, horn, side < 0 ? 0.3f : 0.6f, 0.3f);
            using var ring = ArtShapes.Stroke(horn.Dark.Fade(0.5f), 2.5f);
            for (int k = 1; k <= 3; k++) c.DrawLine(root.X - 18 + side * k * 6, root.Y - k * 20, root.X + 18 + side * k * 9, root.Y - k * 22, ring);
        }
        for (int i = 0; i < 5; i++)
        {
            var p = On(236 + i * 17, 4);
            using var spike = CauldronInk.Poly(new SKPoint(p.X - 12, p.Y + 8), new SKPoint(p.X, p.Y - 26), new SKPoint(p.X + 12, p.Y + 8));
            CauldronInk.Shade(c, spike, look.Support, 0.3f, 0.3f);
        }
    }

    static void CoralSprigs(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        foreach (var (deg, angle) in new[] { (200f, -120f), (335f, -60f), (250f, -100f) })
        {
            var p = On(deg, 4);
            Sprig(c, p.X, p.Y + 10, angle, deg == 250f ? 64 : 88, 22, look.Accent, rng, 0);
        }
    }

    static void Sprig(SKCanvas c, float x, float y, float angle, float length, float width, CauldronMaterial m, ArtRandom rng, int depth)
    {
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
        Sprig(c, ex, ey, angle - rng.Range(20f, 35f), length * 0.7f, width * 0.75f, m, rng, depth + 1);
        Sprig(c, ex, ey, angle + rng.Range(20f, 35f), length * 0.65f, width * 0.75f, m, rng, depth + 1);
    }

    static void Starfish(SKCanvas c, float x, float y, float r, CauldronMaterial m)
    {
        using var star = CauldronInk.Star(x, y, r, 0.45f, 5, -80);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = r * 0.25f, StrokeJoin = SKStrokeJoin.Round };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.2f, y - r * 0.3f), r * 1.3f, new[] { m.Light, m.Mid, m.Dark }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(star, paint);
        using var dot = ArtShapes.Fill(m.Light.Fade(0.9f));
        for (int i = 0; i < 5; i++)
        {
            float a = (-80 + i * 72) * MathF.PI / 180;
            c.DrawCircle(x + MathF.Cos(a) * r * 0.5f, y + MathF.Sin(a) * r * 0.5f, 2.2f, dot);
        }
    }

    static void Stalk(SKCanvas c, CauldronLook look)
    {
        // The stalk of the lid that was cut away, left standing at the back.
        var p = On(235, 10);
        using var b = new SKPathBuilder();
        b.MoveTo(p.X - 14, p.Y + 12);
        b.QuadTo(p.X - 10, p.Y - 30, p.X + 14, p.Y - 52);
        b.LineTo(p.X + 28, p.Y - 40);
        b.QuadTo(p.X + 8, p.Y - 24, p.X + 14, p.Y + 12);
        b.Close();
        using var stalk = b.Detach();
        CauldronInk.Shade(c, stalk, CauldronMaterial.Of(0xB8D878, 0x6A8A3A, 0x2E4418), 0.3f, 0.3f);
        using var curl = new SKPathBuilder();
        curl.MoveTo(p.X + 20, p.Y - 44);
        curl.CubicTo(p.X + 60, p.Y - 70, p.X + 80, p.Y - 20, p.X + 56, p.Y - 24);
        curl.QuadTo(p.X + 44, p.Y - 28, p.X + 54, p.Y - 40);
        using var cp = curl.Detach();
        CauldronInk.Line(c, cp, look.Accent.Mid, 4);
    }

    static void Seeds(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        using var seed = ArtShapes.Fill(new SKColor(0xFF, 0xF4, 0xD0));
        using var shade = ArtShapes.Fill(look.Rim.Dark.Fade(0.5f));
        for (int i = 0; i < 9; i++)
        {
            var p = On(rng.Range(15f, 165f), rng.Range(10f, 32f));
            c.Save();
            c.RotateDegrees(rng.Range(-40f, 40f), p.X, p.Y);
            c.DrawOval(p.X + 1, p.Y + 1.5f, 7, 4, shade);
            c.DrawOval(p.X, p.Y, 7, 4, seed);
            c.Restore();
        }
        // The knife's zigzag along the cut.
        using var cut = ArtShapes.Stroke(look.Rim.Dark.Fade(0.55f), 3);
        using var zig = new SKPathBuilder();
        for (int i = 0; i <= 24; i++)
        {
            var p = On(i * 15, i % 2 == 0 ? 4 : 14);
            if (i == 0) zig.MoveTo(p); else zig.LineTo(p);
        }
        using var zp = zig.Detach();
        c.DrawPath(zp, cut);
    }

    static void Moss(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var moss = look.Accent;
        using var strand = ArtShapes.Stroke(moss.Dark, 6);
        using var strandLight = ArtShapes.Stroke(moss.Mid, 3);
        for (int i = 0; i < 10; i++)
        {
            var p = On(rng.Range(12f, 168f), -4);
            float len = rng.Range(18f, 64f);
            c.DrawLine(p.X, p.Y, p.X + rng.Range(-4f, 4f), p.Y + len, strand);
            c.DrawLine(p.X - 1, p.Y, p.X - 1, p.Y + len - 4, strandLight);
            using var tip = ArtShapes.Fill(moss.Mid);
            c.DrawCircle(p.X, p.Y + len, 4.5f, tip);
        }
        // A cushion of moss along the front of the rim: a dark bed, then tufts of small round clumps.
        using (var bed = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, StrokeCap = SKStrokeCap.Round, Color = moss.Dark })
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(X - 266, Y - 64, X + 266, Y + 66), 6, 168);
            using var ap = arc.Detach();
            c.DrawPath(ap, bed);
        }
        using var dark = ArtShapes.Fill(moss.Dark);
        using var mid = ArtShapes.Fill(moss.Mid);
        using var light = ArtShapes.Fill(moss.Light.Fade(0.9f));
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
        for (float deg = 0; deg <= 180; deg += 7) Tuft(On(deg + rng.Range(-2f, 2f), rng.Range(-8f, 4f)), rng.Range(12f, 18f));
        foreach (float deg in new[] { 196f, 240f, 300f, 338f }) Tuft(On(deg, 2), 11);
        // Two toadstools on the back of the rim.
        foreach (var (deg, size) in new[] { (212f, 1f), (222f, 0.7f) })
        {
            var p = On(deg, 8);
            float h = 30 * size, r = 20 * size;
            using (var stem = ArtShapes.Fill(new SKColor(0xFF, 0xF4, 0xE0))) c.DrawRoundRect(new SKRect(p.X - r * 0.3f, p.Y - h, p.X + r * 0.3f, p.Y + 4), r * 0.2f, r * 0.2f, stem);
            using var cap = new SKPathBuilder();
            cap.AddArc(new SKRect(p.X - r, p.Y - h - r * 0.8f, p.X + r, p.Y - h + r * 0.8f), 180, 180);
            cap.Close();
            using var cp = cap.Detach();
            CauldronInk.Shade(c, cp, CauldronMaterial.Of(0xFF8A7A, 0xE0402E, 0x8A1A14), 0.35f, 0.3f);
            using var spot = ArtShapes.Fill(SKColors.White.Fade(0.95f));
            c.DrawCircle(p.X - r * 0.4f, p.Y - h - r * 0.35f, r * 0.16f, spot);
            c.DrawCircle(p.X + r * 0.3f, p.Y - h - r * 0.5f, r * 0.12f, spot);
        }
    }

    static void Icicles(SKCanvas c, ArtRandom rng)
    {
        var ice = CauldronMaterial.Of(0xFFFFFF, 0xBDEBFF, 0x6AB0E0);
        for (int i = 0; i < 13; i++)
        {
            float deg = 22 + i * 11.3f + rng.Range(-3f, 3f);
            var p = On(deg, 6);
            float len = rng.Range(22f, 70f) * (1 - MathF.Abs(deg - 90) / 150f), w = rng.Range(9f, 14f);
            using var icicle = CauldronInk.Poly(new SKPoint(p.X - w, p.Y - 4), new SKPoint(p.X + w, p.Y - 4), new SKPoint(p.X + rng.Range(-3f, 3f), p.Y + len));
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Horizontal(p.X - w, p.X + w, new[] { ice.Light.Fade(0.95f), ice.Mid.Fade(0.9f), ice.Dark.Fade(0.9f) });
            c.DrawPath(icicle, paint);
            using var glint = ArtShapes.Stroke(SKColors.White.Fade(0.9f), 2);
            c.DrawLine(p.X - w * 0.4f, p.Y, p.X - w * 0.1f, p.Y + len * 0.6f, glint);
        }
        // Snow heaped along the front of the rim.
        using var snow = new SKPaint { IsAntialias = true };
        snow.Shader = ArtShapes.Vertical(Y - 10, Y + 80, new[] { SKColors.White, new SKColor(0xE4, 0xF4, 0xFF), new SKColor(0xB0, 0xD4, 0xF0) });
        for (int i = 0; i < 22; i++)
        {
            var p = On(-8 + i * 9.1f, 4);
            c.DrawCircle(p.X, p.Y - 3, 13 + (i % 3) * 3, snow);
        }
        for (int i = 0; i < 4; i++)
        {
            var p = On(30 + i * 40, 2);
            ArtShapes.Sparkle(c, p.X, p.Y - 6, 7, SKColors.White, 0.95f);
        }
    }

    static void Frosting(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var icing = CauldronMaterial.Of(0xFFFFFF, 0xFFE0EE, 0xE8A8C8);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = ArtShapes.Vertical(Y + 20, Y + 150, new[] { icing.Light, icing.Mid, icing.Dark });
        // Drips of icing of uneven length over the front of the rim, then a fat roll along the edge.
        for (int i = 0; i < 11; i++)
        {
            float deg = 14 + i * 15.2f;
            var p = On(deg, 2);
            float len = rng.Range(18f, 54f) * (0.5f + 0.5f * MathF.Sin(deg * MathF.PI / 180)), w = rng.Range(11f, 16f);
            c.DrawRoundRect(new SKRect(p.X - w, p.Y - 10, p.X + w, p.Y + len), w, w, paint);
            c.DrawCircle(p.X, p.Y + len, w * 1.05f, paint);
        }
        using (var roll = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, StrokeCap = SKStrokeCap.Round })
        {
            roll.Shader = paint.Shader;
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(X - 262, Y - 62, X + 262, Y + 62), 0, 180);
            using var p = arc.Detach();
            c.DrawPath(p, roll);
        }
        using (var shine = ArtShapes.Stroke(SKColors.White, 4))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(X - 256, Y - 60, X + 256, Y + 56), 40, 100);
            using var p = arc.Detach();
            c.DrawPath(p, shine);
        }
        var sprinkles = new[] { new SKColor(0xFF, 0xD8, 0x40), new SKColor(0x5A, 0xC8, 0xF0), new SKColor(0x8A, 0xE0, 0x5A), look.Accent.Mid };
        for (int i = 0; i < 24; i++)
        {
            var p = On(rng.Range(5f, 175f), rng.Range(-6f, 8f));
            c.Save();
            c.RotateDegrees(rng.Range(0f, 180f), p.X, p.Y);
            using var s = ArtShapes.Fill(rng.Pick(sprinkles));
            c.DrawRoundRect(new SKRect(p.X - 6, p.Y - 2.2f, p.X + 6, p.Y + 2.2f), 2.2f, 2.2f, s);
            c.Restore();
        }
        // A cherry on the back of the rim.
        var cherry = On(320, 4);
        using (var stem = new SKPathBuilder())
        {
            stem.MoveTo(cherry.X, cherry.Y - 18);
            stem.QuadTo(cherry.X + 6, cherry.Y - 48, cherry.X + 24, cherry.Y - 56);
            using var sp = stem.Detach();
            CauldronInk.Line(c, sp, new SKColor(0x5A, 0x8A, 0x3A), 4);
        }
        using (var ball = CauldronInk.Oval(cherry.X, cherry.Y - 10, 20, 19))
            CauldronInk.Shade(c, ball, CauldronMaterial.Of(0xFF7A8A, 0xE0183A, 0x7A0818), 0.3f, 0.3f);
        CauldronInk.Gloss(c, cherry.X - 7, cherry.Y - 18, 6, 4, 0.9f);
    }

    static void FrogEyes(SKCanvas c, CauldronLook look)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = X + side * 168, ey = Y - 74;
            using (var dome = CauldronInk.Oval(ex, ey + 6, 54, 50))
                CauldronInk.Shade(c, dome, look.Body, 0.3f, 0.2f);
            CauldronInk.Eye(c, ex + side * 2, ey + 6, 34, new SKColor(0xE8, 0xA8, 0x20), look.Body.Dark);
            // A sleepy lid: the frog dozes until an ingredient comes near.
            c.Save();
            using (var eyeClip = CauldronInk.Oval(ex + side * 2, ey + 6, 38.5f, 38.5f)) c.ClipPath(eyeClip, SKClipOperation.Intersect, true);
            using (var lid = new SKPaint { IsAntialias = true })
            {
                lid.Shader = look.Body.Down(ey - 34, ey + 4);
                c.DrawRect(ex - 60, ey - 40, 120, 42, lid);
            }
            c.Restore();
            using var lash = ArtShapes.Stroke(look.Body.Dark, 5);
            c.DrawLine(ex - 34 + side * 2, ey + 2, ex + 34 + side * 2, ey + 2, lash);
            CauldronInk.Gloss(c, ex - 18, ey - 24, 14, 8, 0.7f);
        }
    }

    static void Lava(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var hot = look.Accent;
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = hot.Mid.Fade(0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7) })
        using (var core = ArtShapes.Stroke(hot.Light.Fade(0.9f), 4))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(X - 262, Y - 62, X + 262, Y + 62), 5, 170);
            using var p = arc.Detach();
            c.DrawPath(p, glow);
            c.DrawPath(p, core);
        }
        for (int i = 0; i < 6; i++)
        {
            var p = On(30 + i * 24 + rng.Range(-6f, 6f), 2);
            float len = rng.Range(20f, 52f), w = rng.Range(9f, 13f);
            ArtShapes.Glow(c, p.X, p.Y + len * 0.6f, len, hot.Mid, 0.5f);
            using var drip = new SKPaint { IsAntialias = true };
            drip.Shader = ArtShapes.Vertical(p.Y - 6, p.Y + len + w, new[] { hot.Light, hot.Mid, hot.Dark });
            c.DrawRoundRect(new SKRect(p.X - w * 0.7f, p.Y - 6, p.X + w * 0.7f, p.Y + len), w * 0.7f, w * 0.7f, drip);
            c.DrawCircle(p.X, p.Y + len, w, drip);
        }
    }

    static void Rivets(SKCanvas c, CauldronLook look)
    {
        var m = look.Accent == look.Support ? look.Rim : look.Support;
        for (int i = 0; i < 16; i++)
        {
            var p = On(i * 22.5f + 11, 20);
            using (var dark = ArtShapes.Fill(look.Rim.Dark.Fade(0.8f))) c.DrawCircle(p.X + 1, p.Y + 1.5f, 6, dark);
            using var head = CauldronInk.Oval(p.X, p.Y, 6, 5);
            CauldronInk.Shade(c, head, m, 0.3f, 0.3f);
        }
    }

    static void RimStars(SKCanvas c, CauldronLook look)
    {
        for (int i = 0; i < 10; i++)
        {
            float deg = i * 36 + 18;
            var p = On(deg, 20);
            CauldronInk.SoftStar(c, p.X, p.Y, deg is > 60 and < 120 ? 15 : 9, look.Accent.Light, look.Accent.Mid);
        }
        var front = On(90, 18);
        ArtShapes.Sparkle(c, front.X + 30, front.Y - 14, 9, ArtPalette.GoldPale, 0.9f);
    }

    static void Clouds(SKCanvas c, CauldronLook look)
    {
        CauldronInk.Cloud(c, X - 248, Y + 44, 120, look.Support);
        CauldronInk.Cloud(c, X + 252, Y + 34, 104, look.Support);
        CauldronInk.Cloud(c, X + 40, Y + 78, 70, look.Support);
    }

    static void Hoop(SKCanvas c, CauldronLook look)
    {
        var iron = look.Accent;
        using var arc = new SKPathBuilder();
        arc.AddOval(new SKRect(X - 262, Y - 61, X + 262, Y + 63), SKPathDirection.Clockwise);
        using var p = arc.Detach();
        CauldronInk.Line(c, p, iron.Dark, 13);
        CauldronInk.Line(c, p, iron.Mid, 8);
        using var front = new SKPathBuilder();
        front.AddArc(new SKRect(X - 262, Y - 64, X + 262, Y + 60), 20, 140);
        using var fp = front.Detach();
        CauldronInk.Line(c, fp, iron.Light.Fade(0.7f), 3);
        for (int i = 0; i < 8; i++)
        {
            var r = On(i * 45 + 22.5f, 6);
            using var head = ArtShapes.Fill(iron.Light);
            c.DrawCircle(r.X, r.Y + 1, 3.5f, head);
        }
    }

    static void Gilt(SKCanvas c, CauldronLook look)
    {
        using var gold = ArtShapes.Stroke(look.Support.Mid, 4);
        c.DrawOval(X, Y + 1, 258, 60, gold);
        using var inner = ArtShapes.Stroke(look.Support.Light, 2.5f);
        c.DrawOval(X, Y, CauldronLayout.MouthRx + 7, CauldronLayout.MouthRy + 6, inner);
        using var blue = ArtShapes.Fill(look.Accent.Mid);
        for (int i = 0; i < 12; i++)
        {
            var p = On(i * 30 + 15, 21);
            c.DrawCircle(p.X, p.Y, 4, blue);
        }
    }
}
