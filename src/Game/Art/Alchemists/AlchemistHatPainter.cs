using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// Hats, drawn round their band's centre: (0, 0) is where the band meets the head at
/// <see cref="AlchemistLook.HatY"/>, y grows downwards, and the look's tilt and scale apply.
/// </summary>
internal static class AlchemistHatPainter
{
    const float X = 320f;

    public static void Paint(SKCanvas c, AlchemistLook k)
    {
        if (k.Hat == AlchemistHat.None) return;
        if (k.Hat == AlchemistHat.Helmet)
        {
            Helmet(c);
            return;
        }
        c.Save();
        c.Translate(X, k.HatY);
        c.RotateDegrees(k.HatTilt);
        c.Scale(k.HatScale);
        switch (k.Hat)
        {
            case AlchemistHat.Wizard: Cone(c, k, witch: false); break;
            case AlchemistHat.Witch: Cone(c, k, witch: true); break;
            case AlchemistHat.Mortarboard: Mortarboard(c, k); break;
            case AlchemistHat.Tricorn: Tricorn(c, k); break;
            case AlchemistHat.TopHat: TopHat(c, k); break;
            case AlchemistHat.Bowler: Bowler(c, k); break;
            case AlchemistHat.Toque: Toque(c, k); break;
            case AlchemistHat.Crown: Crown(c, k); break;
            case AlchemistHat.Turban: Turban(c, k); break;
            case AlchemistHat.WideBrim: WideBrim(c, k); break;
            case AlchemistHat.AviatorCap: AviatorCap(c, k); break;
            case AlchemistHat.Nightcap: Nightcap(c, k); break;
            case AlchemistHat.Beanie: Beanie(c, k); break;
            case AlchemistHat.Beret: Beret(c, k); break;
            case AlchemistHat.Bow: Bow(c, k.HatColor, 96, 0, 1f); break;
            case AlchemistHat.FlowerCrown: FlowerCrown(c, k); break;
            case AlchemistHat.LeafCrown: LeafCrown(c, k); break;
            case AlchemistHat.Sprout: Sprout(c, k); break;
            case AlchemistHat.MushroomCap: MushroomCap(c, k); break;
            case AlchemistHat.ShellTiara: ShellTiara(c, k); break;
            case AlchemistHat.Stem: Stem(c, k); break;
            case AlchemistHat.Cork: Cork(c, k); break;
            case AlchemistHat.Antenna: Antenna(c, k); break;
            case AlchemistHat.Moss: Moss(c, k); break;
            case AlchemistHat.Blossom: Blossom(c, k, 0, -20, 1f); break;
        }
        c.Restore();
    }

    // Pointed hats -------------------------------------------------------------------------------

    static void Cone(SKCanvas c, AlchemistLook k, bool witch)
    {
        SKColor hat = k.HatColor;
        using (var brim = witch
            ? Smooth(new[] { P(-218, 8), P(-150, -18), P(0, -24), P(150, -18), P(218, 8), P(150, 40), P(0, 46), P(-150, 40) })
            : Oval(0, 6, 180, 40))
            Shape(c, brim, ArtShapes.Darken(hat, 0.12f), Line, 0.25f, 0.3f);
        using var cone = Path(b =>
        {
            if (witch)
            {
                b.MoveTo(-104, 2);
                b.CubicTo(-86, -70, -58, -128, -14, -168);
                b.LineTo(44, -186);
                b.CubicTo(70, -182, 98, -166, 122, -140);
                b.CubicTo(84, -144, 54, -140, 34, -126);
                b.CubicTo(60, -80, 88, -36, 104, 2);
            }
            else
            {
                b.MoveTo(-118, 2);
                b.CubicTo(-100, -76, -50, -142, 26, -188);
                b.CubicTo(50, -196, 74, -184, 82, -166);
                b.CubicTo(58, -172, 42, -164, 38, -152);
                b.CubicTo(56, -98, 92, -46, 118, 2);
            }
            b.QuadTo(0, 26, witch ? -104 : -118, 2);
            b.Close();
        });
        Shape(c, cone, hat, Line, 0.3f, 0.32f);
        Band(c, cone, k.HatTrim, -30, 4);
        switch (k.HatDecor)
        {
            case AlchemistDecor.Stars:
                Sparkle(c, -34, -84, 22, k.HatTrim);
                Sparkle(c, 22, -130, 14, k.HatTrim);
                Sparkle(c, 46, -64, 11, ArtShapes.Lighten(k.HatTrim, 0.4f));
                break;
            case AlchemistDecor.Moon:
                using (var moon = Crescent(-10, -88, 30)) Shape(c, moon, ArtPalette.GoldLight, Line * 0.7f, 0.4f, 0.2f);
                Sparkle(c, 40, -130, 12, ArtPalette.GoldPale);
                Sparkle(c, -48, -50, 10, ArtPalette.GoldPale);
                break;
            case AlchemistDecor.Snowflake:
                Snowflake(c, -12, -86, 28, SKColors.White);
                Snowflake(c, 24, -140, 15, ArtPalette.TealPale);
                break;
            case AlchemistDecor.Buckle:
                Buckle(c, 0, -13, ArtPalette.GoldLight);
                break;
        }
        if (k.Robe == AlchemistRobe.Fur || k.Collar == AlchemistCollar.Fur)
        {
            using var fur = Puffs(0, 4, 170, 22, 12, 24);
            Shape(c, fur, new SKColor(0xF6, 0xFA, 0xFF), Line, 0.3f, 0.25f);
        }
    }

    /// <summary>A band round the bottom of a hat, inside its outline, from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    static void Band(SKCanvas c, SKPath hat, SKColor trim, float top, float bottom)
    {
        Inside(c, hat, () =>
        {
            using var band = Path(b =>
            {
                b.MoveTo(-260, top);
                b.QuadTo(0, top + 26, 260, top);
                b.LineTo(260, bottom + 40);
                b.LineTo(-260, bottom + 40);
                b.Close();
            });
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Vertical(top, bottom + 20, new[] { ArtShapes.Lighten(trim, 0.3f), trim, ArtShapes.Darken(trim, 0.3f) });
            c.DrawPath(band, paint);
            using var edge = Path(b => { b.MoveTo(-260, top); b.QuadTo(0, top + 26, 260, top); });
            Ink(c, edge, 5f);
        });
        Stroke(c, hat);
    }

    static void Sparkle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var star = Star(x, y, r, 0.42f);
        Shape(c, star, color, 4f, 0.4f, 0.15f);
    }

    static void Snowflake(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var arms = Path(b =>
        {
            for (int i = 0; i < 6; i++)
            {
                float a = i * MathF.PI / 3;
                float ex = x + MathF.Cos(a) * r, ey = y + MathF.Sin(a) * r;
                b.MoveTo(x, y); b.LineTo(ex, ey);
                float mx = x + MathF.Cos(a) * r * 0.6f, my = y + MathF.Sin(a) * r * 0.6f;
                b.MoveTo(mx + MathF.Cos(a + 0.8f) * r * 0.28f, my + MathF.Sin(a + 0.8f) * r * 0.28f);
                b.LineTo(mx, my);
                b.LineTo(mx + MathF.Cos(a - 0.8f) * r * 0.28f, my + MathF.Sin(a - 0.8f) * r * 0.28f);
            }
        });
        Ink(c, arms, 9f);
        Ink(c, arms, 4.5f, color);
    }

    static void Buckle(SKCanvas c, float x, float y, SKColor metal)
    {
        using var frame = RoundRect(x - 24, y - 20, x + 24, y + 20, 5);
        using var hole = RoundRect(x - 12, y - 9, x + 12, y + 9, 3);
        using var ring = Cut(frame, hole);
        Shape(c, ring, metal, 4f, 0.4f, 0.3f);
    }

    // Caps and crowns ---------------------------------------------------------------------------

    static void Mortarboard(SKCanvas c, AlchemistLook k)
    {
        SKColor hat = k.HatColor;
        using var cap = Path(b =>
        {
            b.MoveTo(-124, 14);
            b.QuadTo(-128, -46, -104, -58);
            b.LineTo(104, -58);
            b.QuadTo(128, -46, 124, 14);
            b.QuadTo(0, 34, -124, 14);
            b.Close();
        });
        Shape(c, cap, hat, Line, 0.25f, 0.3f);
        using var edge = Path(b => { b.MoveTo(0, -28); b.LineTo(194, -74); b.LineTo(194, -62); b.LineTo(0, -14); b.LineTo(-194, -62); b.LineTo(-194, -74); b.Close(); });
        Flat(c, edge, ArtShapes.Darken(hat, 0.35f));
        using var board = Path(b => { b.MoveTo(0, -128); b.LineTo(194, -76); b.LineTo(0, -28); b.LineTo(-194, -76); b.Close(); });
        Shape(c, board, hat, Line, 0.3f, 0.2f);
        using var cord = Curve(P(0, -78), P(110, -70), P(158, -64), P(166, 10));
        Ink(c, cord, 10f);
        Ink(c, cord, 5f, k.HatTrim);
        using var tassel = Smooth(new[] { P(158, 4), P(176, 4), P(184, 60), P(166, 72), P(150, 60) });
        Shape(c, tassel, k.HatTrim, 5f, 0.35f, 0.25f);
        using var button = Circle(0, -78, 12);
        Shape(c, button, k.HatTrim, 4f);
    }

    static void Tricorn(SKCanvas c, AlchemistLook k)
    {
        using var hat = Path(b =>
        {
            b.MoveTo(-206, -10);
            b.QuadTo(-168, -128, -66, -118);
            b.QuadTo(0, -150, 66, -118);
            b.QuadTo(168, -128, 206, -10);
            b.QuadTo(110, 36, 0, 18);
            b.QuadTo(-110, 36, -206, -10);
            b.Close();
        });
        Shape(c, hat, k.HatColor, Line, 0.25f, 0.3f);
        using var trim = Path(b =>
        {
            b.MoveTo(-196, -12);
            b.QuadTo(-110, 26, 0, 8);
            b.QuadTo(110, 26, 196, -12);
        });
        Ink(c, trim, 14f);
        Ink(c, trim, 8f, k.HatTrim);
        // Skull and crossbones.
        using var bones = Path(b => { b.MoveTo(-34, -20); b.LineTo(34, -84); b.MoveTo(34, -20); b.LineTo(-34, -84); });
        Ink(c, bones, 16f);
        Ink(c, bones, 9f, SKColors.White);
        using var skull = Circle(0, -58, 24);
        using var jaw = RoundRect(-14, -48, 14, -30, 6);
        using var whole = Union(skull, jaw);
        Shape(c, whole, SKColors.White, 5f, 0.2f, 0.15f);
        using var eye = ArtShapes.Fill(ArtPalette.Outline);
        c.DrawCircle(-9, -60, 6, eye);
        c.DrawCircle(9, -60, 6, eye);
    }

    static void TopHat(SKCanvas c, AlchemistLook k)
    {
        using var brim = Smooth(new[] { P(-166, 0), P(-120, -14), P(0, -18), P(120, -14), P(166, 0), P(120, 22), P(0, 28), P(-120, 22) });
        Shape(c, brim, ArtShapes.Darken(k.HatColor, 0.1f));
        using var crown = Path(b =>
        {
            b.MoveTo(-100, 2);
            b.LineTo(-110, -178);
            b.QuadTo(0, -196, 110, -178);
            b.LineTo(100, 2);
            b.QuadTo(0, 16, -100, 2);
            b.Close();
        });
        Shape(c, crown, k.HatColor, Line, 0.3f, 0.3f);
        using var top = Oval(0, -180, 110, 18);
        Shape(c, top, ArtShapes.Lighten(k.HatColor, 0.15f), Line, 0.2f, 0.2f);
        using var band = Path(b => { b.MoveTo(-102, -48); b.QuadTo(0, -36, 102, -48); b.LineTo(100, -4); b.QuadTo(0, 10, -100, -4); b.Close(); });
        Shape(c, band, k.HatTrim, Line * 0.8f, 0.3f, 0.25f);
        Gloss(c, -56, -118, 20, 50, 0.35f);
    }

    static void Bowler(SKCanvas c, AlchemistLook k)
    {
        using var brim = Smooth(new[] { P(-160, 2), P(-124, -12), P(0, -8), P(124, -12), P(160, 2), P(120, 26), P(0, 30), P(-120, 26) });
        Shape(c, brim, ArtShapes.Darken(k.HatColor, 0.1f));
        using var dome = Path(b => { b.MoveTo(-110, 6); b.CubicTo(-118, -156, 118, -156, 110, 6); b.QuadTo(0, 20, -110, 6); b.Close(); });
        Shape(c, dome, k.HatColor, Line, 0.35f, 0.3f);
        using var band = Path(b => { b.MoveTo(-112, -30); b.QuadTo(0, -16, 112, -30); b.LineTo(110, 4); b.QuadTo(0, 18, -110, 4); b.Close(); });
        Shape(c, band, k.HatTrim, Line * 0.8f);
        Gloss(c, -44, -88, 30, 22, 0.4f);
    }

    static void Toque(SKCanvas c, AlchemistLook k)
    {
        using var puff = Puffs(0, -112, 104, 40, 6, 48, 0.08f);
        Shape(c, puff, k.HatColor, Line, 0.3f, 0.2f);
        using var band = RoundRect(-104, -64, 104, 10, 20);
        Shape(c, band, k.HatColor, Line, 0.25f, 0.22f);
        using var pleat = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.18f), 4f);
        for (int i = -2; i <= 2; i++) c.DrawLine(i * 38, -56, i * 40, 0, pleat);
    }

    static void Crown(SKCanvas c, AlchemistLook k)
    {
        using var crown = Path(b =>
        {
            b.MoveTo(-104, 4);
            b.LineTo(-118, -98);
            b.LineTo(-58, -44);
            b.LineTo(0, -122);
            b.LineTo(58, -44);
            b.LineTo(118, -98);
            b.LineTo(104, 4);
            b.QuadTo(0, 18, -104, 4);
            b.Close();
        });
        Shape(c, crown, k.HatColor, Line, 0.45f, 0.35f);
        using var band = Path(b => { b.MoveTo(-108, -22); b.QuadTo(0, -8, 108, -22); b.LineTo(104, 4); b.QuadTo(0, 18, -104, 4); b.Close(); });
        Shape(c, band, ArtShapes.Darken(k.HatColor, 0.12f), Line * 0.8f);
        foreach (var (x, y, r) in new[] { (-118f, -98f, 11f), (0f, -122f, 14f), (118f, -98f, 11f) })
        {
            using var ball = Circle(x, y, r);
            Shape(c, ball, ArtPalette.GoldPale, 4f);
        }
        Jewel(c, 0, -6, 14, k.HatTrim);
        Jewel(c, -62, -8, 9, ArtPalette.Teal);
        Jewel(c, 62, -8, 9, ArtPalette.Teal);
    }

    static void Jewel(SKCanvas c, float x, float y, float r, SKColor color)
    {
        ArtShapes.Glow(c, x, y, r * 2.4f, color, 0.5f);
        using var gem = Path(b => { b.MoveTo(x, y - r); b.LineTo(x + r * 0.85f, y); b.LineTo(x, y + r); b.LineTo(x - r * 0.85f, y); b.Close(); });
        Shape(c, gem, color, 4f, 0.5f, 0.3f);
        using var glint = ArtShapes.Fill(SKColors.White.Fade(0.9f));
        c.DrawCircle(x - r * 0.25f, y - r * 0.3f, r * 0.22f, glint);
    }

    static void Turban(SKCanvas c, AlchemistLook k)
    {
        using var wrap = Smooth(new[] { P(-170, 20), P(-176, -60), P(-120, -140), P(0, -168), P(120, -140), P(176, -60), P(170, 20), P(0, 40) });
        Shape(c, wrap, k.HatColor, Line, 0.3f, 0.3f);
        Inside(c, wrap, () =>
        {
            using var fold = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.25f), 6f);
            using var light = ArtShapes.Stroke(ArtShapes.Lighten(k.HatColor, 0.3f), 5f);
            foreach (float y in new[] { -110f, -60f, -10f })
            {
                using var a = Curve(P(-180, y + 40), P(-40, y - 10), P(60, y + 4), P(180, y - 30));
                c.DrawPath(a, fold);
                using var b = Curve(P(-180, y + 52), P(-40, y + 2), P(60, y + 16), P(180, y - 18));
                c.DrawPath(b, light);
            }
        });
        using var plume = Leaf(P(6, -60), P(56, -186), 50);
        Shape(c, plume, k.HatTrim, Line * 0.8f, 0.4f, 0.2f);
        using var setting = Circle(0, -56, 26);
        Shape(c, setting, ArtPalette.Gold, 5f, 0.4f, 0.3f);
        Jewel(c, 0, -56, 18, new SKColor(0xE0, 0x3A, 0x6A));
    }

    static void WideBrim(SKCanvas c, AlchemistLook k)
    {
        using var brim = Smooth(new[] { P(-246, 12), P(-170, -20), P(0, -30), P(170, -20), P(246, 12), P(170, 44), P(0, 52), P(-170, 44) });
        Shape(c, brim, ArtShapes.Lighten(k.HatColor, 0.08f));
        using var crown = Path(b => { b.MoveTo(-108, 4); b.CubicTo(-116, -120, -40, -132, 0, -124); b.CubicTo(40, -132, 116, -120, 108, 4); b.QuadTo(0, 22, -108, 4); b.Close(); });
        Shape(c, crown, k.HatColor, Line, 0.3f, 0.3f);
        using var band = Path(b => { b.MoveTo(-110, -30); b.QuadTo(0, -14, 110, -30); b.LineTo(108, 4); b.QuadTo(0, 22, -108, 4); b.Close(); });
        Shape(c, band, k.HatTrim, Line * 0.8f);
        if (k.HatDecor != AlchemistDecor.Berries) return;
        foreach (var (from, to) in new[] { (P(96, -16), P(168, -58)), (P(92, -20), P(120, -90)) })
        {
            using var leaf = Leaf(from, to, 34);
            Shape(c, leaf, new SKColor(0x4E, 0x8A, 0x4A), 5f);
        }
        foreach (var (x, y) in new[] { (70f, -4f), (96f, 8f), (86f, -26f) })
        {
            using var berry = Circle(x, y, 15);
            Shape(c, berry, new SKColor(0x3A, 0x1E, 0x5A), 4.5f, 0.45f, 0.2f);
            Gloss(c, x - 5, y - 6, 5, 4, 0.9f);
        }
        Flower(c, 126, -22, 24, new SKColor(0xA8, 0x6A, 0xE0), ArtPalette.Gold, 5);
    }

    /// <summary>A flower of round petals.</summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, SKColor heart, int petals)
    {
        for (int i = 0; i < petals; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.Tau / petals;
            using var p = Oval(x + MathF.Cos(a) * r * 0.62f, y + MathF.Sin(a) * r * 0.62f, r * 0.48f, r * 0.48f);
            Shape(c, p, petal, 4f, 0.35f, 0.2f);
        }
        using var centre = Circle(x, y, r * 0.34f);
        Shape(c, centre, heart, 4f, 0.4f, 0.2f);
    }

    static void AviatorCap(SKCanvas c, AlchemistLook k)
    {
        using var cap = Path(b => { b.MoveTo(-160, 64); b.CubicTo(-176, -132, 176, -132, 160, 64); b.CubicTo(110, 30, -110, 30, -160, 64); b.Close(); });
        Shape(c, cap, k.HatColor, Line, 0.3f, 0.3f);
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = ArtShapes.Lighten(k.HatColor, 0.35f), PathEffect = SKPathEffect.CreateDash(new[] { 10f, 7f }, 0) };
        using var line = Curve(P(0, -84), P(4, -20), P(0, 36));
        c.DrawPath(line, seam);
        using var rim = Path(b => { b.MoveTo(-150, 52); b.CubicTo(-100, 24, 100, 24, 150, 52); });
        c.DrawPath(rim, seam);
    }

    static void Nightcap(SKCanvas c, AlchemistLook k)
    {
        using var cap = Path(b =>
        {
            b.MoveTo(-100, -10);
            b.CubicTo(-96, -150, 60, -226, 140, -136);
            b.CubicTo(170, -100, 184, -40, 178, 30);
            b.CubicTo(152, -30, 124, -84, 72, -92);
            b.CubicTo(90, -64, 100, -36, 100, -10);
            b.Close();
        });
        Shape(c, cap, k.HatColor, Line, 0.3f, 0.3f);
        Inside(c, cap, () =>
        {
            using var stripe = ArtShapes.Stroke(k.HatTrim, 22f);
            foreach (float o in new[] { -120f, -50f, 20f, 90f })
                c.DrawLine(-160 + o, 40 + o * 0.2f, 60 + o, -220 + o * 0.2f, stripe);
        });
        Stroke(c, cap);
        using var pompom = Puffs(180, 38, 22, 22, 7, 14);
        Shape(c, pompom, SKColors.White, Line * 0.8f, 0.3f, 0.2f);
        using var fold = Puffs(0, -4, 104, 16, 9, 20);
        Shape(c, fold, new SKColor(0xFA, 0xF6, 0xFF), Line, 0.3f, 0.2f);
    }

    static void Beanie(SKCanvas c, AlchemistLook k)
    {
        using var pompom = Puffs(0, -126, 30, 30, 8, 18);
        Shape(c, pompom, k.HatTrim, Line, 0.3f, 0.2f);
        using var dome = Path(b => { b.MoveTo(-140, 6); b.CubicTo(-146, -170, 146, -170, 140, 6); b.Close(); });
        Shape(c, dome, k.HatColor, Line, 0.3f, 0.3f);
        Inside(c, dome, () =>
        {
            using var knit = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.18f), 4f);
            for (int i = -3; i <= 3; i++)
            {
                using var rib = Curve(P(i * 36, 0), P(i * 30, -60), P(i * 14, -130));
                c.DrawPath(rib, knit);
            }
        });
        using var cuff = RoundRect(-150, -34, 150, 22, 22);
        Shape(c, cuff, ArtShapes.Darken(k.HatColor, 0.08f));
        using var rib = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.3f), 4f);
        for (int i = -6; i <= 6; i++) c.DrawLine(i * 22, -26, i * 22, 14, rib);
    }

    static void Beret(SKCanvas c, AlchemistLook k)
    {
        if (k.HatDecor == AlchemistDecor.Quill)
        {
            using var quill = Leaf(P(40, -40), P(136, -150), 46);
            Shape(c, quill, new SKColor(0xFA, 0xF4, 0xE8), Line * 0.8f, 0.3f, 0.2f);
            using var shaft = Curve(P(34, -30), P(90, -94), P(136, -150));
            Ink(c, shaft, 3.5f);
        }
        using var disc = Smooth(new[] { P(-156, -10), P(-120, -74), P(0, -96), P(130, -70), P(170, -24), P(120, 10), P(0, 14), P(-120, 10) });
        Shape(c, disc, k.HatColor, Line, 0.3f, 0.3f);
        using var stub = RoundRect(-8, -118, 10, -90, 6);
        Shape(c, stub, k.HatColor, 5f);
        using var band = Path(b => { b.MoveTo(-120, 2); b.QuadTo(0, 22, 124, 0); });
        Ink(c, band, 12f);
        Ink(c, band, 6f, k.HatTrim);
    }

    /// <summary>A ribbon bow centred at (x, y).</summary>
    public static void Bow(SKCanvas c, SKColor color, float x, float y, float s)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var tail = Path(b => { b.MoveTo(x, y); b.LineTo(x + side * 28 * s, y + 64 * s); b.LineTo(x + side * 12 * s, y + 56 * s); b.LineTo(x + side * 4 * s, y + 70 * s); b.Close(); });
            Shape(c, tail, ArtShapes.Darken(color, 0.12f), 5f);
        }
        foreach (int side in new[] { -1, 1 })
        {
            using var loop = Smooth(new[] { P(x, y), P(x + side * 40 * s, y - 40 * s), P(x + side * 76 * s, y - 30 * s), P(x + side * 80 * s, y + 18 * s), P(x + side * 42 * s, y + 30 * s) });
            Shape(c, loop, color, 6f, 0.35f, 0.3f);
            using var crease = Curve(P(x + side * 16 * s, y - 4 * s), P(x + side * 44 * s, y - 10 * s), P(x + side * 60 * s, y - 4 * s));
            Ink(c, crease, 3.5f, ArtShapes.Darken(color, 0.35f));
        }
        using var knot = Oval(x, y, 18 * s, 22 * s);
        Shape(c, knot, ArtShapes.Lighten(color, 0.1f), 5f);
    }

    /// <summary>Points along the top of a head from left to right, for crowns of flowers and leaves.</summary>
    static IEnumerable<(float x, float y, float angle)> Arc(int count, float rx, float ry, float from = 200f, float to = 340f)
    {
        for (int i = 0; i < count; i++)
        {
            float deg = from + (to - from) * i / (count - 1);
            float a = deg * MathF.PI / 180f;
            yield return (MathF.Cos(a) * rx, ry + MathF.Sin(a) * ry, a);
        }
    }

    static void FlowerCrown(SKCanvas c, AlchemistLook k)
    {
        int i = 0;
        foreach (var (x, y, a) in Arc(7, 150, 110, 196, 344))
        {
            using var leaf = Leaf(P(x, y), P(x + MathF.Cos(a + 0.9f) * 52, y + MathF.Sin(a + 0.9f) * 52), 26);
            Shape(c, leaf, new SKColor(0x6A, 0xB8, 0x4E), 4f);
            i++;
        }
        i = 0;
        foreach (var (x, y, _) in Arc(7, 150, 110, 196, 344))
        {
            SKColor petal = i % 2 == 0 ? k.HatColor : k.HatTrim;
            Flower(c, x, y, i % 2 == 0 ? 36 : 28, petal, i % 2 == 0 ? new SKColor(0xC8, 0x3A, 0x5A) : ArtPalette.Gold, i % 2 == 0 ? 8 : 5);
            i++;
        }
    }

    static void LeafCrown(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var twig = Curve(P(s * 80, -10), P(s * 110, -90), P(s * 150, -140), P(s * 190, -150));
            Tube(c, twig, 16, new SKColor(0x7A, 0x50, 0x34), Line * 0.8f, sheen: false);
            using var fork = Curve(P(s * 118, -98), P(s * 112, -150), P(s * 124, -182));
            Tube(c, fork, 12, new SKColor(0x7A, 0x50, 0x34), Line * 0.8f, sheen: false);
        }
        int i = 0;
        foreach (var (x, y, a) in Arc(9, 160, 120, 190, 350))
        {
            var tip = P(x + MathF.Cos(a) * 90, y + MathF.Sin(a) * 90);
            using var leaf = Leaf(P(x * 0.9f, y + 16), tip, 58);
            SKColor green = i % 3 == 0 ? k.HatColor : i % 3 == 1 ? ArtShapes.Lighten(k.HatColor, 0.2f) : k.HatTrim;
            Shape(c, leaf, green, Line * 0.8f, 0.3f, 0.3f);
            using var vein = Curve(P(x * 0.9f, y + 16), tip);
            Ink(c, vein, 3f, ArtShapes.Darken(green, 0.35f));
            i++;
        }
        foreach (var (x, y) in new[] { (-70f, -66f), (84f, -56f) })
        {
            using var nut = Oval(x, y + 10, 18, 22);
            Shape(c, nut, new SKColor(0xC8, 0x8A, 0x4A), 5f);
            using var cup = Path(b => { b.AddArc(new SKRect(x - 22, y - 16, x + 22, y + 16), 180, 180); b.Close(); });
            Shape(c, cup, new SKColor(0x7A, 0x50, 0x34), 5f);
        }
    }

    static void Sprout(SKCanvas c, AlchemistLook k)
    {
        var leaves = new (float deg, float len, float w)[] { (-152, 130, 64), (-28, 130, 64), (-124, 170, 72), (-56, 170, 72), (-90, 196, 78) };
        int i = 0;
        foreach (var (deg, len, w) in leaves)
        {
            float a = deg * MathF.PI / 180f;
            var tip = P(MathF.Cos(a) * len, 10 + MathF.Sin(a) * len);
            using var leaf = Leaf(P(0, 10), tip, w);
            SKColor green = i % 2 == 0 ? k.HatColor : ArtShapes.Lighten(k.HatColor, 0.15f);
            Shape(c, leaf, green, Line * 0.85f, 0.3f, 0.3f);
            using var vein = Curve(P(0, 10), P(tip.X * 0.85f, tip.Y * 0.85f + 6));
            Ink(c, vein, 3.5f, ArtShapes.Darken(green, 0.35f));
            i++;
        }
        Flower(c, 58, -60, 30, k.HatTrim, ArtPalette.Gold, 5);
    }

    static void MushroomCap(SKCanvas c, AlchemistLook k)
    {
        using var gills = Oval(0, 26, 204, 28);
        Shape(c, gills, new SKColor(0xEA, 0xD2, 0xB8), Line, 0.1f, 0.2f);
        using var gillLine = ArtShapes.Stroke(new SKColor(0xB8, 0x98, 0x80), 3f);
        for (int i = -5; i <= 5; i++) c.DrawLine(i * 30, 10, i * 36, 44, gillLine);
        using var cap = Path(b => { b.MoveTo(-238, 28); b.CubicTo(-244, -200, 244, -200, 238, 28); b.CubicTo(150, 4, -150, 4, -238, 28); b.Close(); });
        Shape(c, cap, k.HatColor, Line, 0.3f, 0.32f);
        Inside(c, cap, () =>
        {
            using var spot = ArtShapes.Fill(new SKColor(0xFF, 0xF6, 0xEC));
            foreach (var (x, y, r) in new[] { (-120f, -50f, 34f), (10f, -118f, 28f), (118f, -40f, 38f), (-50f, -10f, 20f), (200f, -10f, 20f), (-196f, 0f, 18f), (60f, -20f, 16f) })
            {
                c.DrawOval(x, y, r, r * 0.8f, spot);
            }
        });
        Gloss(c, -90, -110, 60, 30, 0.45f);
    }

    static void ShellTiara(SKCanvas c, AlchemistLook k)
    {
        foreach (var (x, y, _) in Arc(11, 128, 96, 200, 340))
        {
            using var pearl = Circle(x, y, 12);
            Shape(c, pearl, new SKColor(0xFF, 0xF4, 0xF6), 4f, 0.5f, 0.2f);
        }
        using var shell = Path(b =>
        {
            b.MoveTo(0, -20);
            b.LineTo(-52, -72);
            b.CubicTo(-50, -130, 50, -130, 52, -72);
            b.Close();
        });
        Shape(c, shell, k.HatColor, Line * 0.8f, 0.35f, 0.25f);
        using var rib = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.3f), 3.5f);
        for (int i = -2; i <= 2; i++) c.DrawLine(0, -24, i * 20, -108 + Math.Abs(i) * 8, rib);
        using var star = Star(104, -42, 28, 0.45f, 0.2f);
        Shape(c, star, k.HatTrim, 5f, 0.35f, 0.25f);
    }

    static void Stem(SKCanvas c, AlchemistLook k)
    {
        using var vine = Path(b =>
        {
            b.MoveTo(10, -50);
            b.CubicTo(-40, -60, -70, -100, -50, -130);
            b.CubicTo(-34, -150, -10, -136, -22, -118);
        });
        Ink(c, vine, 9f);
        Ink(c, vine, 4.5f, new SKColor(0x7A, 0xB8, 0x4E));
        using var leaf = Leaf(P(14, -40), P(118, -80), 56);
        Shape(c, leaf, new SKColor(0x6A, 0xB0, 0x4A), Line * 0.85f);
        using var vein = Curve(P(14, -40), P(70, -60), P(118, -80));
        Ink(c, vein, 3.5f, new SKColor(0x3A, 0x70, 0x2A));
        using var stem = Smooth(new[] { P(-26, 14), P(-20, -40), P(-4, -96), P(24, -110), P(34, -92), P(18, -40), P(24, 14) });
        Shape(c, stem, k.HatColor, Line, 0.3f, 0.3f);
    }

    static void Cork(SKCanvas c, AlchemistLook k)
    {
        using var cork = Path(b =>
        {
            b.MoveTo(-40, 16);
            b.LineTo(-50, -70);
            b.QuadTo(0, -84, 50, -70);
            b.LineTo(40, 16);
            b.QuadTo(0, 26, -40, 16);
            b.Close();
        });
        Shape(c, cork, k.HatColor, Line, 0.3f, 0.3f);
        using var top = Oval(0, -70, 50, 14);
        Shape(c, top, ArtShapes.Lighten(k.HatColor, 0.2f), Line * 0.8f, 0.2f, 0.1f);
        using var pore = ArtShapes.Fill(ArtShapes.Darken(k.HatColor, 0.3f));
        foreach (var (x, y) in new[] { (-22f, -40f), (10f, -24f), (24f, -50f), (-12f, 0f), (28f, 4f), (-30f, -14f) })
            c.DrawCircle(x, y, 4, pore);
        using var tag = Curve(P(40, -30), P(90, -20), P(104, 20));
        Ink(c, tag, 4f);
        using var label = RoundRect(84, 16, 128, 46, 6);
        Shape(c, label, new SKColor(0xFF, 0xF0, 0xD0), 4f);
        using var heart = Star(106, 31, 9, 0.5f);
        Flat(c, heart, k.HatTrim, 0);
    }

    static void Antenna(SKCanvas c, AlchemistLook k)
    {
        using var rod = Path(b => { b.MoveTo(0, 0); b.LineTo(0, -84); });
        Tube(c, rod, 12, ArtShapes.Darken(k.HatColor, 0.1f), Line * 0.8f, sheen: false);
        using var coil = ArtShapes.Stroke(k.HatColor, 5f);
        for (int i = 0; i < 3; i++) c.DrawLine(-14, -24 - i * 16, 14, -32 - i * 16, coil);
        ArtShapes.Glow(c, 0, -100, 60, k.HatTrim, 0.7f);
        using var bulb = Circle(0, -100, 22);
        Shape(c, bulb, k.HatTrim, Line * 0.8f, 0.6f, 0.2f);
        using var baseCap = RoundRect(-28, -10, 28, 12, 8);
        Shape(c, baseCap, k.HatColor, Line * 0.8f);
    }

    static void Moss(SKCanvas c, AlchemistLook k)
    {
        foreach (var (x, h, tilt) in new[] { (60f, 90f, 14f), (90f, 62f, 30f), (36f, 60f, -12f) })
        {
            using var crystal = Path(b => { b.MoveTo(x - 16, 0); b.LineTo(x - 16 + tilt * 0.4f, -h * 0.8f); b.LineTo(x + tilt * 0.5f, -h); b.LineTo(x + 16 + tilt * 0.4f, -h * 0.8f); b.LineTo(x + 16, 0); b.Close(); });
            ArtShapes.Glow(c, x, -h / 2, h, k.HatTrim, 0.35f);
            Shape(c, crystal, k.HatTrim, Line * 0.8f, 0.5f, 0.25f);
        }
        using var moss = Bumpy(-20, 0, 120, 30, 10, 0.35f);
        Shape(c, moss, k.HatColor, Line, 0.3f, 0.3f);
        using var sprig = ArtShapes.Stroke(ArtShapes.Darken(k.HatColor, 0.2f), 5f);
        foreach (float x in new[] { -90f, -50f, 10f })
        {
            using var blade = Curve(P(x, -20), P(x - 6, -44), P(x + 4, -60));
            c.DrawPath(blade, sprig);
        }
    }

    /// <summary>A cactus flower: pink petals, a golden heart and a bud beside it.</summary>
    static void Blossom(SKCanvas c, AlchemistLook k, float x, float y, float s)
    {
        using var bud = Drop(x + 62 * s, y + 16 * s, 14 * s, 40 * s);
        Shape(c, bud, k.HatTrim, 5f);
        for (int i = 0; i < 7; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.Tau / 7;
            using var petal = Leaf(P(x, y), P(x + MathF.Cos(a) * 56 * s, y + MathF.Sin(a) * 44 * s), 40 * s);
            Shape(c, petal, k.HatColor, 5f, 0.4f, 0.25f);
        }
        using var heart = Circle(x, y, 16 * s);
        Shape(c, heart, ArtPalette.Gold, 4f, 0.4f, 0.2f);
    }

    static void Helmet(SKCanvas c)
    {
        // A glass bowl over the head, closed where it sits in the suit's neck ring.
        using var dome = Path(b => { b.AddArc(new SKRect(X - 222, 58, X + 222, 502), 134, 272); b.Close(); });
        using var glass = new SKPaint { IsAntialias = true };
        glass.Shader = SKShader.CreateRadialGradient(new SKPoint(X - 60, 220), 260,
            new[] { new SKColor(0xE8, 0xFF, 0xFA, 0x30), new SKColor(0xA8, 0xE8, 0xF0, 0x38), new SKColor(0x60, 0xB8, 0xD8, 0x70) }, null, SKShaderTileMode.Clamp);
        c.DrawPath(dome, glass);
        Stroke(c, dome, 6f);
        using var shine = ArtShapes.Stroke(SKColors.White.Fade(0.8f), 10f);
        using var arc = Path(b => b.AddArc(new SKRect(X - 190, 90, X + 190, 470), 200, 46));
        c.DrawPath(arc, shine);
        using var dot = ArtShapes.Fill(SKColors.White.Fade(0.8f));
        c.DrawCircle(X + 120, 190, 9, dot);
        using var ring = RoundRect(X - 172, 428, X + 172, 476, 22);
        Shape(c, ring, new SKColor(0xC8, 0xCE, 0xE8), Line, 0.45f, 0.35f);
        using var bolt = ArtShapes.Fill(new SKColor(0x7A, 0x80, 0xA0));
        for (int i = -3; i <= 3; i++) c.DrawCircle(X + i * 46, 452, 5, bolt);
    }
}
