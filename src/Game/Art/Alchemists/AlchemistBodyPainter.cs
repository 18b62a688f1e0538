using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// The body part, in figure pixels: what shows behind (tails, wings, capes), the feet, the robe
/// or the creature's own body with its pattern and collar, and the arms reaching to where the
/// hands part puts the hands. The face's overhanging pieces go on last.
/// </summary>
internal static class AlchemistBodyPainter
{
    const float X = 320f;

    public static void Paint(SKCanvas c, AlchemistLook k)
    {
        var rng = new ArtRandom(k.Code + ":body");
        ArtShapes.OvalGlow(c, X, 876, 200, 15, ArtPalette.Ink, 0.45f);
        Back(c, k);
        Feet(c, k);
        using (var torso = Torso(k))
        {
            if (torso != null)
            {
                Shape(c, torso, k.RobeColor, Line, 0.25f, 0.34f);
                Details(c, k, torso);
                Pattern(c, k, torso, rng);
                Stroke(c, torso);
            }
        }
        if (k.Robe == AlchemistRobe.Pot) TerracottaPot(c, k);
        Collar(c, k);
        Arms(c, k);
        k.BodyExtra?.Invoke(c, k, rng);
        AlchemistFacePainter.Overflow(c, k);
    }

    // Behind -----------------------------------------------------------------------------------

    static void Back(SKCanvas c, AlchemistLook k)
    {
        SKColor tone = k.BackColor == SKColors.Empty ? k.Skin : k.BackColor;
        switch (k.Back)
        {
            case AlchemistBack.CatTail:
                using (var tail = Curve(P(X + 120, 800), P(X + 230, 770), P(X + 250, 650), P(X + 210, 560)))
                {
                    Tube(c, tail, 40, tone);
                    using var tip = Curve(P(X + 222, 600), P(X + 210, 560));
                    Tube(c, tip, 40, k.Accent, Line, sheen: false);
                }
                break;
            case AlchemistBack.LizardTail:
            case AlchemistBack.ImpTail:
                using (var tail = Curve(P(X + 100, 800), P(X + 210, 830), P(X + 262, 760), P(X + 250, 680)))
                {
                    Tube(c, tail, k.Back == AlchemistBack.ImpTail ? 18 : 46, tone);
                    if (k.Back == AlchemistBack.ImpTail)
                    {
                        using var arrow = Path(b => { b.MoveTo(X + 250, 640); b.LineTo(X + 282, 690); b.LineTo(X + 250, 680); b.LineTo(X + 220, 692); b.Close(); });
                        Shape(c, arrow, tone, Line * 0.8f);
                    }
                    else
                    {
                        ArtShapes.Glow(c, X + 250, 650, 56, ArtPalette.Gold, 0.6f);
                        using var flame = Drop(X + 250, 672, 26, 80);
                        using var paint = new SKPaint { IsAntialias = true };
                        paint.Shader = ArtShapes.Vertical(592, 700, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.Ember });
                        c.DrawPath(flame, paint);
                        Stroke(c, flame, Line * 0.8f);
                    }
                }
                break;
            case AlchemistBack.DragonWings:
            case AlchemistBack.BeeWings:
                foreach (int s in new[] { -1, 1 })
                {
                    if (k.Back == AlchemistBack.BeeWings)
                    {
                        foreach (var (tip, w) in new[] { (P(X + s * 250, 470), 120f), (P(X + s * 220, 620), 84f) })
                        {
                            using var wing = Leaf(P(X + s * 70, 560), tip, w);
                            using var glass = new SKPaint { IsAntialias = true };
                            glass.Shader = SKShader.CreateRadialGradient(new SKPoint(tip.X, tip.Y), 200, new[] { new SKColor(0xFF, 0xFF, 0xFF, 0xD8), new SKColor(0xC8, 0xEC, 0xFF, 0xB0) }, null, SKShaderTileMode.Clamp);
                            c.DrawPath(wing, glass);
                            Stroke(c, wing, Line * 0.8f);
                            using var vein = Curve(P(X + s * 80, 560), P((X + s * 70 + tip.X) / 2, (560 + tip.Y) / 2 - 6), tip);
                            Ink(c, vein, 3f, new SKColor(0x8A, 0xA8, 0xC8));
                        }
                    }
                    else
                    {
                        using var wing = Path(b =>
                        {
                            b.MoveTo(X + s * 90, 540);
                            b.QuadTo(X + s * 200, 430, X + s * 276, 460);
                            b.QuadTo(X + s * 250, 520, X + s * 268, 580);
                            b.QuadTo(X + s * 230, 580, X + s * 226, 630);
                            b.QuadTo(X + s * 190, 610, X + s * 170, 660);
                            b.QuadTo(X + s * 130, 600, X + s * 90, 600);
                            b.Close();
                        });
                        Shape(c, wing, tone, Line, 0.3f, 0.3f);
                        using var ribs = Path(b =>
                        {
                            b.MoveTo(X + s * 100, 560); b.LineTo(X + s * 268, 466);
                            b.MoveTo(X + s * 110, 570); b.LineTo(X + s * 232, 598);
                            b.MoveTo(X + s * 110, 580); b.LineTo(X + s * 174, 640);
                        });
                        Ink(c, ribs, 4f, ArtShapes.Darken(tone, 0.4f));
                    }
                }
                break;
            case AlchemistBack.Shell:
                {
                    using var shell = Circle(X + 40, 640, 196);
                    Shape(c, shell, tone, Line, 0.3f, 0.3f);
                    using var spiral = Path(b =>
                    {
                        float cx = X + 60, cy = 640;
                        b.MoveTo(cx + 170, cy);
                        for (int i = 1; i <= 60; i++)
                        {
                            float t = i / 60f, a = t * MathF.Tau * 2.2f, r = 170 * (1 - t * 0.88f);
                            b.LineTo(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
                        }
                    });
                    Ink(c, spiral, 9f, ArtShapes.Darken(tone, 0.35f));
                    Ink(c, spiral, 3f, ArtShapes.Lighten(tone, 0.35f));
                    Gloss(c, X - 40, 520, 60, 34, 0.45f);
                    break;
                }
            case AlchemistBack.Cape:
                {
                    using var cape = Path(b =>
                    {
                        b.MoveTo(X - 120, 480);
                        b.CubicTo(X - 200, 600, X - 250, 760, X - 250, 860);
                        b.QuadTo(X - 200, 840, X - 160, 868);
                        b.QuadTo(X, 880, X + 160, 868);
                        b.QuadTo(X + 200, 840, X + 250, 860);
                        b.CubicTo(X + 250, 760, X + 200, 600, X + 120, 480);
                        b.Close();
                    });
                    Shape(c, cape, tone, Line, 0.2f, 0.3f);
                    using var lining = Path(b =>
                    {
                        b.MoveTo(X - 150, 560);
                        b.CubicTo(X - 210, 660, X - 236, 780, X - 236, 850);
                        b.QuadTo(X - 200, 836, X - 170, 856);
                        b.CubicTo(X - 190, 760, X - 176, 650, X - 150, 560);
                        b.MoveTo(X + 150, 560);
                        b.CubicTo(X + 210, 660, X + 236, 780, X + 236, 850);
                        b.QuadTo(X + 200, 836, X + 170, 856);
                        b.CubicTo(X + 190, 760, X + 176, 650, X + 150, 560);
                    });
                    Shape(c, lining, k.CollarColor, Line * 0.7f, 0.3f, 0.3f);
                    break;
                }
        }
    }

    static void Feet(SKCanvas c, AlchemistLook k)
    {
        if (k.Robe == AlchemistRobe.Chassis)
            foreach (int s in new[] { -1, 1 })
            {
                using var leg = Path(b => { b.MoveTo(X + s * 70, 770); b.LineTo(X + s * 74, 840); });
                Tube(c, leg, 40, ArtShapes.Darken(k.RobeColor, 0.3f), Line, sheen: false);
                using var ring = ArtShapes.Stroke(ArtShapes.Lighten(k.RobeColor, 0.2f), 5f);
                c.DrawLine(X + s * 70 - 18, 800, X + s * 72 + 18, 800, ring);
            }
        if (k.Feet == AlchemistFeet.None) return;
        SKColor tone = k.Feet == AlchemistFeet.Shoes ? k.FeetColor : k.Skin;
        foreach (int s in new[] { -1, 1 })
        {
            float fx = X + s * 62, fy = 858;
            using var foot = Oval(fx + s * 8, fy, 50, 26);
            Shape(c, foot, tone, Line, 0.3f, 0.3f);
            if (k.Feet == AlchemistFeet.Shoes)
            {
                Gloss(c, fx - 6, fy - 10, 20, 7, 0.5f);
                continue;
            }
            using var toe = ArtShapes.Stroke(ArtPalette.Outline, 4f);
            for (int i = -1; i <= 1; i += 2)
                c.DrawLine(fx + s * 8 + i * 14, fy + 8, fx + s * 8 + i * 14, fy + 22, toe);
            if (k.Feet != AlchemistFeet.Claws) continue;
            for (int i = -1; i <= 1; i++)
            {
                using var claw = Path(b => { b.MoveTo(fx + s * 8 + i * 26 - 7, fy + 16); b.LineTo(fx + s * 8 + i * 26, fy + 30); b.LineTo(fx + s * 8 + i * 26 + 7, fy + 16); b.Close(); });
                Flat(c, claw, new SKColor(0xFF, 0xF6, 0xE0), 3f);
            }
        }
    }

    // The torso ---------------------------------------------------------------------------------

    /// <summary>The body's outline, or null for creatures whose body is painted with the head.</summary>
    static SKPath? Torso(AlchemistLook k) => k.Robe switch
    {
        AlchemistRobe.Ghost or AlchemistRobe.Slime or AlchemistRobe.Bottle => null,
        AlchemistRobe.Coat or AlchemistRobe.LabCoat or AlchemistRobe.Chef or AlchemistRobe.Suit => Gown(140, 176, 850),
        AlchemistRobe.Overalls => Gown(134, 168, 846),
        AlchemistRobe.Dress => Dress(),
        AlchemistRobe.Gown => Gown(126, 188, 856),
        AlchemistRobe.Creature or AlchemistRobe.Beetle or AlchemistRobe.Bee => Pear(),
        AlchemistRobe.Fur => Bumpy(X, 666, 184, 210, 22, 0.08f),
        AlchemistRobe.Rock => Bumpy(X, 670, 176, 206, 8, 0.1f, 0.05f, false, new ArtRandom(k.Code + ":torso")),
        AlchemistRobe.Chassis => RoundRect(X - 150, 470, X + 150, 790, 60),
        AlchemistRobe.Stem => Stem(),
        AlchemistRobe.Bark => Bark(),
        AlchemistRobe.Cloud => Puffs(X, 650, 130, 130, 9, 62, 0.1f),
        AlchemistRobe.Tentacles => Tentacles(),
        AlchemistRobe.Pot => Gown(128, 150, 760),
        AlchemistRobe.MermaidTail => MermaidTail(),
        _ => Gown(138, 198, 850),
    };

    static SKPath Gown(float shoulder, float hem, float hemY) => Path(b =>
    {
        b.MoveTo(X - 58, 452);
        b.CubicTo(X - 108, 458, X - shoulder, 482, X - shoulder - 2, 530);
        b.CubicTo(X - shoulder - 10, 640, X - hem + 20, hemY - 90, X - hem, hemY);
        b.QuadTo(X, hemY + 36, X + hem, hemY);
        b.CubicTo(X + hem - 20, hemY - 90, X + shoulder + 10, 640, X + shoulder + 2, 530);
        b.CubicTo(X + shoulder, 482, X + 108, 458, X + 58, 452);
        b.QuadTo(X, 440, X - 58, 452);
        b.Close();
    });

    static SKPath Dress() => Path(b =>
    {
        b.MoveTo(X - 58, 452);
        b.CubicTo(X - 104, 458, X - 128, 482, X - 128, 530);
        b.CubicTo(X - 126, 590, X - 104, 610, X - 110, 650);
        b.CubicTo(X - 150, 720, X - 200, 790, X - 220, 846);
        b.QuadTo(X, 888, X + 220, 846);
        b.CubicTo(X + 200, 790, X + 150, 720, X + 110, 650);
        b.CubicTo(X + 104, 610, X + 126, 590, X + 128, 530);
        b.CubicTo(X + 128, 482, X + 104, 458, X + 58, 452);
        b.QuadTo(X, 440, X - 58, 452);
        b.Close();
    });

    static SKPath Pear() => Smooth(new[]
    {
        P(X, 440), P(X + 96, 458), P(X + 146, 540), P(X + 172, 680), P(X + 160, 810), P(X + 92, 862),
        P(X, 870), P(X - 92, 862), P(X - 160, 810), P(X - 172, 680), P(X - 146, 540), P(X - 96, 458),
    });

    static SKPath Stem() => Smooth(new[]
    {
        P(X, 440), P(X + 90, 456), P(X + 118, 560), P(X + 130, 700), P(X + 168, 830), P(X + 90, 870),
        P(X, 874), P(X - 90, 870), P(X - 168, 830), P(X - 130, 700), P(X - 118, 560), P(X - 90, 456),
    });

    static SKPath Bark() => Path(b =>
    {
        b.MoveTo(X - 60, 448);
        b.CubicTo(X - 120, 456, X - 140, 500, X - 138, 560);
        b.CubicTo(X - 136, 680, X - 150, 760, X - 220, 846);
        b.QuadTo(X - 170, 850, X - 150, 866);
        b.QuadTo(X - 110, 846, X - 70, 872);
        b.QuadTo(X, 852, X + 70, 872);
        b.QuadTo(X + 110, 846, X + 150, 866);
        b.QuadTo(X + 170, 850, X + 220, 846);
        b.CubicTo(X + 150, 760, X + 136, 680, X + 138, 560);
        b.CubicTo(X + 140, 500, X + 120, 456, X + 60, 448);
        b.QuadTo(X, 436, X - 60, 448);
        b.Close();
    });

    static SKPath Tentacles()
    {
        // Six arms curling out from under the mantle, joined into one outline so one line rings them.
        SKPath all = Oval(X, 520, 150, 90);
        var arms = new (float x0, float x1, float y1, float curl)[] { (-110, -226, 812, -1), (-66, -120, 846, 1), (-22, -30, 852, -1), (22, 40, 852, 1), (66, 130, 846, -1), (110, 232, 812, 1) };
        foreach (var (x0, x1, y1, curl) in arms)
        {
            using var line = Curve(P(X + x0, 540), P(X + (x0 + x1) / 2, 700), P(X + x1, y1), P(X + x1 + curl * 30, y1 - 30));
            using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 50, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
            using var fat = stroke.GetFillPath(line);
            if (fat == null) continue;
            var joined = all.Op(fat, SKPathOp.Union);
            if (joined == null) continue;
            all.Dispose();
            all = joined;
        }
        return all;
    }

    static SKPath MermaidTail() => Path(b =>
    {
        b.MoveTo(X - 58, 452);
        b.CubicTo(X - 104, 458, X - 128, 482, X - 128, 530);
        b.CubicTo(X - 130, 620, X - 120, 700, X - 80, 780);
        b.CubicTo(X - 60, 820, X - 150, 830, X - 196, 876);
        b.QuadTo(X - 80, 860, X, 830);
        b.QuadTo(X + 80, 860, X + 196, 876);
        b.CubicTo(X + 150, 830, X + 60, 820, X + 80, 780);
        b.CubicTo(X + 120, 700, X + 130, 620, X + 128, 530);
        b.CubicTo(X + 128, 482, X + 104, 458, X + 58, 452);
        b.QuadTo(X, 440, X - 58, 452);
        b.Close();
    });

    static void Details(SKCanvas c, AlchemistLook k, SKPath torso)
    {
        Inside(c, torso, () =>
        {
            switch (k.Robe)
            {
                case AlchemistRobe.Robe:
                    FrontBand(c, k.RobeTrim, 30);
                    HemBand(c, k.RobeTrim, 848);
                    break;
                case AlchemistRobe.Coat:
                case AlchemistRobe.LabCoat:
                    Lapels(c, k);
                    break;
                case AlchemistRobe.Overalls:
                    using (var shirt = ArtShapes.Fill(k.RobeInner)) c.DrawRect(X - 200, 430, 400, 150, shirt);
                    using (var bib = RoundRect(X - 92, 560, X + 92, 700, 20)) Shape(c, bib, k.RobeColor, Line * 0.8f, 0.25f, 0.3f);
                    foreach (int s in new[] { -1, 1 })
                    {
                        using var strap = Path(b => { b.MoveTo(X + s * 80, 570); b.LineTo(X + s * 104, 460); });
                        Ink(c, strap, 34f);
                        Ink(c, strap, 22f, k.RobeColor);
                        using var button = Circle(X + s * 70, 582, 11);
                        Shape(c, button, k.RobeTrim, 4f);
                    }
                    break;
                case AlchemistRobe.Dress:
                    HemBand(c, k.RobeTrim, 850);
                    using (var apron = Path(b => { b.MoveTo(X - 96, 650); b.LineTo(X + 96, 650); b.LineTo(X + 120, 820); b.QuadTo(X, 846, X - 120, 820); b.Close(); }))
                        if (k.Apron) Shape(c, apron, k.RobeInner, Line * 0.8f, 0.25f, 0.2f);
                    break;
                case AlchemistRobe.Gown:
                    using (var panel = Path(b => { b.MoveTo(X - 30, 450); b.LineTo(X + 30, 450); b.LineTo(X + 70, 880); b.LineTo(X - 70, 880); b.Close(); }))
                        Shape(c, panel, k.RobeInner, Line * 0.8f, 0.25f, 0.3f);
                    break;
                case AlchemistRobe.Creature:
                case AlchemistRobe.Fur:
                case AlchemistRobe.Stem:
                    using (var belly = Oval(X, 700, 112, 150)) Shape(c, belly, k.Accent, Line * 0.6f, 0.3f, 0.15f);
                    break;
                case AlchemistRobe.Beetle:
                    Elytra(c, k);
                    break;
                case AlchemistRobe.Bee:
                    using (var stripe = ArtShapes.Fill(ArtPalette.Ink))
                        foreach (float y in new[] { 590f, 700f, 810f })
                        {
                            using var band = Path(b => { b.MoveTo(X - 200, y - 26); b.QuadTo(X, y + 4, X + 200, y - 26); b.LineTo(X + 200, y + 22); b.QuadTo(X, y + 52, X - 200, y + 22); b.Close(); });
                            c.DrawPath(band, stripe);
                        }
                    break;
                case AlchemistRobe.Rock:
                    RockBody(c, k);
                    break;
                case AlchemistRobe.Bandages:
                    Bandages(c, k);
                    break;
                case AlchemistRobe.Chassis:
                    Chassis(c, k);
                    break;
                case AlchemistRobe.Bark:
                    using (var groove = ArtShapes.Stroke(ArtShapes.Darken(k.RobeColor, 0.35f), 6f))
                        foreach (var (x, bend) in new[] { (-100f, 14f), (-40f, -10f), (30f, 12f), (96f, -14f) })
                        {
                            using var g = Curve(P(X + x, 470), P(X + x + bend, 650), P(X + x * 1.3f, 860));
                            c.DrawPath(g, groove);
                        }
                    using (var moss = Bumpy(X - 70, 560, 60, 24, 7, 0.4f)) Shape(c, moss, new SKColor(0x6A, 0xB0, 0x4A), 5f);
                    break;
                case AlchemistRobe.Cloud:
                    Gloss(c, X - 60, 580, 60, 30, 0.5f);
                    break;
                case AlchemistRobe.Tentacles:
                    using (var sucker = ArtShapes.Fill(k.Accent))
                    using (var ring = ArtShapes.Stroke(ArtShapes.Darken(k.Accent, 0.3f), 3f))
                        foreach (var (x, y) in new[] { (-196f, 782f), (-176f, 734f), (-108f, 808f), (-100f, 760f), (-30f, 816f), (36f, 816f), (110f, 808f), (104f, 760f), (196f, 782f), (180f, 734f) })
                        {
                            c.DrawCircle(X + x, y, 9, sucker);
                            c.DrawCircle(X + x, y, 9, ring);
                        }
                    break;
                case AlchemistRobe.Suit:
                    Suit(c, k);
                    break;
                case AlchemistRobe.Chef:
                    Chef(c, k);
                    break;
                case AlchemistRobe.MermaidTail:
                    using (var top = Path(b => { b.MoveTo(X - 200, 430); b.LineTo(X + 200, 430); b.LineTo(X + 200, 600); b.QuadTo(X, 630, X - 200, 600); b.Close(); }))
                        Shape(c, top, k.Skin, 0, 0.25f, 0.2f);
                    using (var bodice = Path(b => { b.MoveTo(X - 140, 528); b.QuadTo(X, 500, X + 140, 528); b.LineTo(X + 140, 610); b.QuadTo(X, 636, X - 140, 610); b.Close(); }))
                        Shape(c, bodice, k.RobeInner, Line * 0.8f, 0.3f, 0.3f);
                    using (var fin = ArtShapes.Stroke(ArtShapes.Darken(k.RobeColor, 0.3f), 4f))
                        for (int i = -3; i <= 3; i++)
                        {
                            c.DrawLine(X + i * 8, 836, X + i * 52, 872, fin);
                        }
                    break;
                case AlchemistRobe.Pot:
                    Pot(c, k);
                    break;
            }
            if (k.Belt != SKColors.Empty) Belt(c, k);
        });
    }

    static void FrontBand(SKCanvas c, SKColor trim, float width)
    {
        using var band = Path(b => { b.MoveTo(X - width / 2, 440); b.LineTo(X + width / 2, 440); b.LineTo(X + width * 0.8f, 900); b.LineTo(X - width * 0.8f, 900); b.Close(); });
        Shape(c, band, trim, Line * 0.7f, 0.35f, 0.3f);
    }

    static void HemBand(SKCanvas c, SKColor trim, float hemY)
    {
        using var band = Path(b => { b.MoveTo(X - 260, hemY - 34); b.QuadTo(X, hemY + 2, X + 260, hemY - 34); b.LineTo(X + 260, 900); b.LineTo(X - 260, 900); b.Close(); });
        Shape(c, band, trim, Line * 0.7f, 0.35f, 0.3f);
    }

    static void Belt(SKCanvas c, AlchemistLook k)
    {
        using var belt = Path(b => { b.MoveTo(X - 220, 628); b.QuadTo(X, 652, X + 220, 628); b.LineTo(X + 220, 664); b.QuadTo(X, 688, X - 220, 664); b.Close(); });
        Shape(c, belt, k.Belt, Line * 0.8f, 0.3f, 0.3f);
        using var frame = RoundRect(X - 26, 630, X + 26, 680, 6);
        using var hole = RoundRect(X - 13, 643, X + 13, 667, 3);
        using var buckle = Cut(frame, hole);
        Shape(c, buckle, ArtPalette.GoldLight, 4f, 0.4f, 0.3f);
    }

    static void Lapels(SKCanvas c, AlchemistLook k)
    {
        using var shirt = Path(b => { b.MoveTo(X - 70, 440); b.LineTo(X + 70, 440); b.LineTo(X, 650); b.Close(); });
        Shape(c, shirt, k.RobeInner, Line * 0.8f, 0.3f, 0.2f);
        foreach (int s in new[] { -1, 1 })
        {
            using var lapel = Path(b => { b.MoveTo(X + s * 62, 446); b.LineTo(X + s * 6, 650); b.LineTo(X + s * 92, 560); b.LineTo(X + s * 70, 520); b.LineTo(X + s * 100, 486); b.Close(); });
            Shape(c, lapel, k.Robe == AlchemistRobe.LabCoat ? ArtShapes.Darken(k.RobeColor, 0.06f) : k.RobeTrim, Line * 0.8f, 0.3f, 0.3f);
        }
        using var seam = Path(b => { b.MoveTo(X, 650); b.LineTo(X + 8, 900); });
        Ink(c, seam, 5f);
        if (k.Robe == AlchemistRobe.LabCoat)
        {
            using var pocket = RoundRect(X + 50, 700, X + 120, 770, 8);
            Shape(c, pocket, ArtShapes.Darken(k.RobeColor, 0.05f), Line * 0.7f, 0.2f, 0.15f);
            foreach (var (x, color) in new[] { (X + 66, ArtPalette.Teal), (X + 88, new SKColor(0xE0, 0x4A, 0x5A)) })
            {
                using var pen = RoundRect(x - 6, 670, x + 6, 712, 5);
                Shape(c, pen, color, 4f);
            }
            return;
        }
        using var button = ArtShapes.Fill(ArtPalette.GoldLight);
        using var ring = ArtShapes.Stroke(ArtPalette.Outline, 3.5f);
        foreach (float y in new[] { 680f, 740f, 800f })
        {
            c.DrawCircle(X - 26, y, 10, button);
            c.DrawCircle(X - 26, y, 10, ring);
        }
    }

    static void Elytra(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var half = Path(b =>
            {
                b.MoveTo(X, 470);
                b.CubicTo(X + s * 130, 470, X + s * 190, 600, X + s * 176, 730);
                b.CubicTo(X + s * 160, 830, X + s * 60, 870, X, 866);
                b.Close();
            });
            AlchemistHeadPainter.Iridescent(c, half, k.RobeColor, k.Accent);
            Gloss(c, X + s * 80 - 20, 560, 26, 56, 0.45f);
        }
    }

    static void RockBody(SKCanvas c, AlchemistLook k)
    {
        SKColor crack = ArtShapes.Darken(k.RobeColor, 0.45f);
        foreach (var pts in new[] { new[] { P(X - 120, 560), P(X - 80, 600), P(X - 96, 650) }, new[] { P(X + 60, 700), P(X + 100, 740), P(X + 80, 800) }, new[] { P(X - 30, 780), P(X - 10, 820), P(X - 40, 860) } })
        {
            using var line = Curve(pts);
            Ink(c, line, 5f, crack);
        }
        foreach (var (x, y) in new[] { (X - 100f, 740f), (X + 110f, 570f) })
        {
            using var moss = Bumpy(x, y, 44, 20, 6, 0.45f);
            Shape(c, moss, new SKColor(0x7A, 0xB8, 0x52), 5f);
        }
    }

    static void Bandages(SKCanvas c, AlchemistLook k)
    {
        using var band = ArtShapes.Stroke(ArtShapes.Darken(k.RobeColor, 0.22f), 4f);
        using var light = ArtShapes.Stroke(ArtShapes.Lighten(k.RobeColor, 0.4f), 3f);
        for (int i = 0; i < 12; i++)
        {
            float y = 480 + i * 34, tilt = i % 2 == 0 ? 18 : -14;
            c.DrawLine(X - 240, y - tilt, X + 240, y + tilt, band);
            c.DrawLine(X - 240, y - tilt + 6, X + 240, y + tilt + 6, light);
        }
        using var loose = Curve(P(X + 120, 760), P(X + 170, 800), P(X + 150, 860));
        Ink(c, loose, 26f);
        Ink(c, loose, 18f, k.RobeColor);
    }

    static void Chassis(SKCanvas c, AlchemistLook k)
    {
        using var panel = RoundRect(X - 92, 540, X + 92, 700, 26);
        Shape(c, panel, ArtShapes.Darken(k.RobeColor, 0.2f), Line * 0.8f, 0.2f, 0.2f);
        // A pressure dial and three lamps.
        using var dial = Circle(X - 34, 600, 34);
        Shape(c, dial, new SKColor(0xFA, 0xF4, 0xE4), Line * 0.7f, 0.2f, 0.15f);
        using (var needle = Path(b => { b.MoveTo(X - 34, 600); b.LineTo(X - 14, 578); })) Ink(c, needle, 5f, new SKColor(0xD0, 0x3A, 0x3A));
        foreach (var (y, color) in new[] { (580f, new SKColor(0xFF, 0x6A, 0x5A)), (616f, ArtPalette.Gold), (652f, ArtPalette.Teal) })
        {
            ArtShapes.Glow(c, X + 46, y, 22, color, 0.8f);
            using var lamp = Circle(X + 46, y, 11);
            Shape(c, lamp, color, 4f, 0.5f, 0.2f);
        }
        using var grille = ArtShapes.Stroke(ArtShapes.Darken(k.RobeColor, 0.35f), 6f);
        for (int i = 0; i < 4; i++) c.DrawLine(X - 70, 730 + i * 16, X + 70, 730 + i * 16, grille);
        using var rivet = ArtShapes.Fill(ArtShapes.Lighten(k.RobeColor, 0.35f));
        foreach (var (x, y) in new[] { (X - 130, 500f), (X + 130, 500f), (X - 130, 760f), (X + 130, 760f) }) c.DrawCircle(x, y, 7, rivet);
    }

    static void Suit(SKCanvas c, AlchemistLook k)
    {
        using var zip = Path(b => { b.MoveTo(X, 460); b.LineTo(X, 900); });
        Ink(c, zip, 6f, ArtShapes.Darken(k.RobeColor, 0.35f));
        using var badge = Circle(X + 70, 560, 34);
        Shape(c, badge, k.RobeInner, Line * 0.7f, 0.3f, 0.2f);
        using var planet = Circle(X + 70, 560, 16);
        Shape(c, planet, ArtPalette.Gold, 4f);
        using var ringPath = Oval(X + 70, 560, 28, 8);
        Ink(c, ringPath, 4f);
        using var stripe = ArtShapes.Stroke(k.RobeTrim, 14f);
        c.DrawLine(X - 200, 760, X + 200, 760, stripe);
    }

    static void Chef(SKCanvas c, AlchemistLook k)
    {
        using var apron = Path(b => { b.MoveTo(X - 150, 660); b.LineTo(X + 150, 660); b.LineTo(X + 170, 900); b.LineTo(X - 170, 900); b.Close(); });
        Shape(c, apron, k.RobeInner, Line * 0.8f, 0.25f, 0.2f);
        using var button = ArtShapes.Fill(new SKColor(0xE8, 0xE2, 0xD8));
        using var ring = ArtShapes.Stroke(ArtPalette.Outline, 3.5f);
        foreach (float x in new[] { X - 40, X + 40 })
            foreach (float y in new[] { 530f, 580f, 630f })
            {
                c.DrawCircle(x, y, 9, button);
                c.DrawCircle(x, y, 9, ring);
            }
        using var tie = Path(b => { b.MoveTo(X - 220, 664); b.LineTo(X + 220, 664); });
        Ink(c, tie, 14f);
        Ink(c, tie, 8f, k.RobeInner);
    }

    static void TerracottaPot(SKCanvas c, AlchemistLook k)
    {
        SKColor clay = k.RobeInner;
        using var pot = Path(b => { b.MoveTo(X - 170, 730); b.LineTo(X + 170, 730); b.LineTo(X + 136, 868); b.QuadTo(X, 884, X - 136, 868); b.Close(); });
        Shape(c, pot, clay, Line, 0.3f, 0.35f);
        using var rim = RoundRect(X - 186, 712, X + 186, 770, 16);
        Shape(c, rim, ArtShapes.Lighten(clay, 0.1f), Line, 0.3f, 0.3f);
        using var band = ArtShapes.Stroke(ArtShapes.Lighten(clay, 0.35f), 8f);
        using var zig = Path(b =>
        {
            b.MoveTo(X - 140, 810);
            for (int i = 0; i < 8; i++) b.LineTo(X - 140 + (i + 1) * 35, i % 2 == 0 ? 830 : 810);
        });
        c.DrawPath(zig, band);
    }

    static void Pot(SKCanvas c, AlchemistLook k)
    {
        using var rib = ArtShapes.Stroke(ArtShapes.Darken(k.RobeColor, 0.22f), 5f);
        foreach (float x in new[] { -70f, 0f, 70f })
        {
            using var r = Curve(P(X + x * 0.8f, 470), P(X + x, 600), P(X + x * 1.1f, 760));
            c.DrawPath(r, rib);
        }
    }

    static void Pattern(SKCanvas c, AlchemistLook k, SKPath torso, ArtRandom rng)
    {
        if (k.Pattern == AlchemistPattern.None) return;
        Inside(c, torso, () =>
        {
            switch (k.Pattern)
            {
                case AlchemistPattern.Stars:
                    foreach (var (x, y, r) in new[] { (-110f, 600f, 16f), (92f, 560f, 12f), (-70f, 760f, 12f), (120f, 720f, 17f), (-150f, 820f, 10f), (60f, 820f, 10f), (-40f, 520f, 9f) })
                    {
                        using var star = Star(X + x, y, r, 0.45f, rng.Range(-0.3f, 0.3f));
                        Flat(c, star, k.PatternColor, 0);
                    }
                    break;
                case AlchemistPattern.Moons:
                    foreach (var (x, y, r) in new[] { (-104f, 600f, 20f), (110f, 700f, 22f), (-60f, 790f, 16f) })
                    {
                        using var moon = Crescent(X + x, y, r);
                        Flat(c, moon, k.PatternColor, 0);
                    }
                    foreach (var (x, y) in new[] { (60f, 560f), (-140f, 720f), (150f, 820f), (20f, 840f) })
                    {
                        using var star = Star(X + x, y, 9, 0.45f);
                        Flat(c, star, ArtShapes.Lighten(k.PatternColor, 0.4f), 0);
                    }
                    break;
                case AlchemistPattern.Patches:
                    foreach (var (x, y, w, h, turn) in new[] { (-120f, 720f, 60f, 54f, -8f), (80f, 790f, 54f, 46f, 10f), (90f, 560f, 40f, 40f, 4f) })
                    {
                        c.Save();
                        c.RotateDegrees(turn, X + x, y);
                        using var patch = RoundRect(X + x - w / 2, y - h / 2, X + x + w / 2, y + h / 2, 6);
                        Shape(c, patch, k.PatternColor, Line * 0.6f, 0.2f, 0.2f);
                        using var stitch = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ArtPalette.GoldPale, PathEffect = SKPathEffect.CreateDash(new[] { 7f, 6f }, 0) };
                        c.DrawRoundRect(new SKRect(X + x - w / 2 + 7, y - h / 2 + 7, X + x + w / 2 - 7, y + h / 2 - 7), 3, 3, stitch);
                        c.Restore();
                    }
                    break;
                case AlchemistPattern.Scales:
                    {
                        const float r = 22;
                        using var scale = ArtShapes.Stroke(k.PatternColor, 4f);
                        for (int row = 0; row < 14; row++)
                            for (int col = -6; col <= 6; col++)
                            {
                                float x = X + col * r * 1.6f + (row % 2) * r * 0.8f, y = 470 + row * r * 0.95f;
                                using var arc = Path(b => b.AddArc(new SKRect(x - r * 0.8f, y - r * 0.8f, x + r * 0.8f, y + r * 0.8f), 20, 140));
                                c.DrawPath(arc, scale);
                            }
                        break;
                    }
                case AlchemistPattern.Ribs:
                    foreach (var (y, w) in new[] { (540f, 92f), (582f, 100f), (624f, 96f), (666f, 84f) })
                        foreach (int s in new[] { -1, 1 })
                        {
                            using var bone = Curve(P(X + s * 12, y), P(X + s * w * 0.6f, y - 14), P(X + s * w, y + 10));
                            Ink(c, bone, 20f);
                            Ink(c, bone, 12f, k.PatternColor);
                        }
                    using (var spine = Path(b => { b.MoveTo(X, 510); b.LineTo(X, 700); }))
                    {
                        Ink(c, spine, 22f);
                        Ink(c, spine, 14f, k.PatternColor);
                    }
                    break;
                case AlchemistPattern.Coins:
                    for (int i = -4; i <= 4; i++)
                    {
                        float x = X + i * 44, y = 824 + MathF.Abs(i) * -3 + (i * i) * 0.9f;
                        using var coin = Circle(x, y, 14);
                        Shape(c, coin, k.PatternColor, 4f, 0.45f, 0.3f);
                    }
                    break;
            }
        });
    }

    // Collars -----------------------------------------------------------------------------------

    static void Collar(SKCanvas c, AlchemistLook k)
    {
        SKColor col = k.CollarColor;
        switch (k.Collar)
        {
            case AlchemistCollar.High:
                foreach (int s in new[] { -1, 1 })
                {
                    using var wing = Path(b =>
                    {
                        b.MoveTo(X + s * 30, 476);
                        b.LineTo(X + s * 206, 352);
                        b.QuadTo(X + s * 186, 420, X + s * 196, 500);
                        b.QuadTo(X + s * 120, 500, X + s * 30, 476);
                        b.Close();
                    });
                    Shape(c, wing, k.RobeColor, Line, 0.25f, 0.3f);
                    using var lining = Path(b =>
                    {
                        b.MoveTo(X + s * 44, 470);
                        b.LineTo(X + s * 192, 370);
                        b.QuadTo(X + s * 176, 420, X + s * 182, 486);
                        b.QuadTo(X + s * 120, 486, X + s * 44, 470);
                        b.Close();
                    });
                    Shape(c, lining, col, Line * 0.6f, 0.3f, 0.3f);
                }
                break;
            case AlchemistCollar.Ruff:
                using (var ruff = Puffs(X, 478, 116, 30, 12, 24))
                    Shape(c, ruff, col, Line, 0.3f, 0.2f);
                break;
            case AlchemistCollar.BowTie:
                foreach (int s in new[] { -1, 1 })
                {
                    using var wing = Path(b => { b.MoveTo(X, 490); b.LineTo(X + s * 50, 464); b.QuadTo(X + s * 60, 490, X + s * 50, 516); b.Close(); });
                    Shape(c, wing, col, Line * 0.8f, 0.35f, 0.3f);
                }
                using (var knot = RoundRect(X - 14, 476, X + 14, 504, 6)) Shape(c, knot, ArtShapes.Darken(col, 0.1f), Line * 0.8f);
                break;
            case AlchemistCollar.Neckerchief:
                using (var scarf = Path(b => { b.MoveTo(X - 100, 466); b.QuadTo(X, 500, X + 100, 466); b.LineTo(X + 20, 590); b.LineTo(X - 20, 590); b.Close(); }))
                    Shape(c, scarf, col, Line, 0.3f, 0.3f);
                using (var knot = Circle(X, 500, 20)) Shape(c, knot, ArtShapes.Darken(col, 0.1f), Line * 0.8f);
                break;
            case AlchemistCollar.Shawl:
                using (var shawl = Path(b =>
                {
                    b.MoveTo(X - 150, 500);
                    b.QuadTo(X, 440, X + 150, 500);
                    b.LineTo(X + 160, 560);
                    b.LineTo(X, 680);
                    b.LineTo(X - 160, 560);
                    b.Close();
                }))
                {
                    Shape(c, shawl, col, Line, 0.3f, 0.3f);
                    Inside(c, shawl, () =>
                    {
                        using var knit = ArtShapes.Stroke(ArtShapes.Darken(col, 0.2f), 4f);
                        for (int i = 0; i < 6; i++)
                        {
                            using var row = Path(b => { b.MoveTo(X - 200, 500 + i * 30); b.LineTo(X, 620 + i * 30); b.LineTo(X + 200, 500 + i * 30); });
                            c.DrawPath(row, knit);
                        }
                    });
                    using var tassel = ArtShapes.Fill(ArtShapes.Darken(col, 0.15f));
                    c.DrawCircle(X, 690, 12, tassel);
                }
                break;
            case AlchemistCollar.Cravat:
                using (var cravat = Smooth(new[] { P(X - 40, 470), P(X + 40, 470), P(X + 46, 540), P(X + 30, 610), P(X, 630), P(X - 30, 610), P(X - 46, 540) }))
                {
                    Shape(c, cravat, col, Line * 0.8f, 0.3f, 0.2f);
                    using var frill = ArtShapes.Stroke(ArtShapes.Darken(col, 0.2f), 4f);
                    for (int i = 0; i < 3; i++)
                    {
                        using var f = Curve(P(X - 34, 520 + i * 34), P(X, 540 + i * 34), P(X + 34, 520 + i * 34));
                        c.DrawPath(f, frill);
                    }
                    using var pin = Circle(X, 500, 11);
                    Shape(c, pin, k.RobeTrim, 4f, 0.5f, 0.2f);
                }
                break;
            case AlchemistCollar.Fur:
                using (var fur = Puffs(X, 482, 124, 28, 13, 24))
                    Shape(c, fur, col, Line, 0.3f, 0.22f);
                break;
            case AlchemistCollar.Leaves:
                for (int i = -3; i <= 3; i++)
                {
                    float a = (90 + i * 24) * MathF.PI / 180f;
                    using var leaf = Leaf(P(X + i * 30, 470), P(X + i * 30 + MathF.Cos(a) * 10 + i * 18, 470 + MathF.Sin(a) * 80), 44);
                    Shape(c, leaf, i % 2 == 0 ? col : ArtShapes.Lighten(col, 0.2f), Line * 0.8f);
                }
                break;
            case AlchemistCollar.Pearls:
                for (int i = -5; i <= 5; i++)
                {
                    float x = X + i * 20, y = 486 + (25 - i * i) * -0.2f + 24 - Math.Abs(i) * 4;
                    using var pearl = Circle(x, y, 10);
                    Shape(c, pearl, new SKColor(0xFF, 0xF4, 0xF8), 3.5f, 0.5f, 0.2f);
                }
                break;
        }
    }

    // Arms --------------------------------------------------------------------------------------

    static void Arms(SKCanvas c, AlchemistLook k)
    {
        var (left, right) = AlchemistHandsPainter.Positions(k.Pose);
        bool bare = k.Robe is AlchemistRobe.Creature or AlchemistRobe.Fur or AlchemistRobe.Rock or AlchemistRobe.Ghost or AlchemistRobe.Slime
            or AlchemistRobe.Stem or AlchemistRobe.Bark or AlchemistRobe.Cloud or AlchemistRobe.Tentacles or AlchemistRobe.Bottle or AlchemistRobe.Pot
            or AlchemistRobe.Beetle or AlchemistRobe.Bee or AlchemistRobe.MermaidTail or AlchemistRobe.Chassis;
        float width = bare ? 46 : 64;
        foreach (var (hand, s) in new[] { (left, -1), (right, 1) })
        {
            var shoulder = P(X + s * 110, 520);
            // Raised arms bend out and down first, like a cactus's, then up to the hand.
            var elbow = k.Pose == AlchemistPose.Cheer
                ? P(hand.X + s * 40, 622)
                : P((shoulder.X + hand.X) / 2 + s * 44, (shoulder.Y + hand.Y) / 2 + 26);
            float dx = elbow.X - hand.X, dy = elbow.Y - hand.Y, len = MathF.Max(1f, MathF.Sqrt(dx * dx + dy * dy));
            var wrist = P(hand.X + dx / len * 20, hand.Y + dy / len * 20);
            using var arm = Curve(shoulder, elbow, wrist);
            Tube(c, arm, width, k.SleeveTint);
            if (bare) continue;
            // A wide cuff, trimmed, just short of the hand.
            var cuffFrom = P(hand.X + dx / len * 44, hand.Y + dy / len * 44);
            using var cuff = Curve(cuffFrom, wrist);
            Tube(c, cuff, width + 14, k.Robe == AlchemistRobe.LabCoat || k.Robe == AlchemistRobe.Chef ? k.SleeveTint : k.RobeTrim, Line, sheen: false);
        }
    }

    // The flask that Runnie lives in -------------------------------------------------------------

    /// <summary>A round glass flask from the neck down, half full of the look's potion; the face paints it too, over the head.</summary>
    public static void Bottle(SKCanvas c, AlchemistLook k)
    {
        const float cy = 690, r = 178, neck = 66;
        using var glass = Path(b =>
        {
            float join = MathF.Asin(neck / r) * 180f / MathF.PI;
            b.MoveTo(X + neck, 446);
            b.LineTo(X + neck, cy - r * MathF.Cos(join * MathF.PI / 180f));
            b.ArcTo(new SKRect(X - r, cy - r, X + r, cy + r), -90 + join, 360 - 2 * join, false);
            b.LineTo(X - neck, 446);
            b.Close();
        });
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(X - 60, 600), 260,
                new[] { new SKColor(0xF0, 0xF8, 0xFF, 0x58), new SKColor(0xB0, 0xC8, 0xF0, 0x48), new SKColor(0x70, 0x80, 0xC0, 0x70) }, null, SKShaderTileMode.Clamp);
            c.DrawPath(glass, body);
        }
        Inside(c, glass, () =>
        {
            // The potion runs up the neck and out: Runnie's head is the top of it.
            using var stream = new SKPaint { IsAntialias = true };
            stream.Shader = ArtShapes.Horizontal(X - neck, X + neck, new[] { ArtShapes.Lighten(k.Skin, 0.25f), k.Skin, ArtShapes.Darken(k.Skin, 0.25f) });
            c.DrawRect(X - neck, 420, neck * 2, 260, stream);
            using var liquid = new SKPaint { IsAntialias = true };
            liquid.Shader = ArtShapes.Vertical(640, 870, new[] { ArtShapes.Lighten(k.Skin, 0.3f), k.Skin, ArtShapes.Darken(k.Skin, 0.3f) });
            using var pool = Path(b =>
            {
                b.MoveTo(X - 200, 660);
                b.QuadTo(X - 100, 636, X, 660);
                b.QuadTo(X + 100, 684, X + 200, 660);
                b.LineTo(X + 200, 900);
                b.LineTo(X - 200, 900);
                b.Close();
            });
            c.DrawPath(pool, liquid);
            using var foam = ArtShapes.Stroke(ArtShapes.Lighten(k.Skin, 0.6f), 6f);
            using var top = Path(b => { b.MoveTo(X - 200, 660); b.QuadTo(X - 100, 636, X, 660); b.QuadTo(X + 100, 684, X + 200, 660); });
            c.DrawPath(top, foam);
            var bubbles = new ArtRandom("bottle-bubbles");
            for (int i = 0; i < 8; i++)
                ArtShapes.Bubble(c, X + bubbles.Range(-130f, 130f), bubbles.Range(690f, 840f), bubbles.Range(7f, 15f), ArtShapes.Lighten(k.Skin, 0.7f), 0.9f);
        });
        Stroke(c, glass);
        // Label.
        using var label = RoundRect(X - 70, 720, X + 70, 800, 14);
        Shape(c, label, new SKColor(0xFF, 0xF0, 0xD4), Line * 0.7f, 0.2f, 0.2f);
        using var heart = Path(b =>
        {
            b.MoveTo(X, 784);
            b.CubicTo(X - 40, 760, X - 30, 728, X, 746);
            b.CubicTo(X + 30, 728, X + 40, 760, X, 784);
            b.Close();
        });
        Shape(c, heart, k.Skin, 4f);
        using var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.7f), 12f);
        using var arc = Path(b => b.AddArc(new SKRect(X - r + 28, cy - r + 28, X + r - 28, cy + r - 28), 190, 60));
        c.DrawPath(arc, sheen);
        using var lip = RoundRect(X - neck - 14, 436, X + neck + 14, 462, 12);
        Shape(c, lip, new SKColor(0xE0, 0xEC, 0xFF), Line * 0.8f, 0.3f, 0.3f);
    }
}
