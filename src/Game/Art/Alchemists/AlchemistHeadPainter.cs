using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// The heads of the alchemists, in figure pixels: what grows behind them (ears, horns, stalks,
/// antennae), the head itself with its markings, and the bodies of the few creatures whose head
/// and body are one shape (ghost, slime), which the body part paints as well.
/// </summary>
internal static class AlchemistHeadPainter
{
    const float X = 320f;

    /// <summary>Paints what sits behind the head.</summary>
    public static void Behind(SKCanvas c, AlchemistLook k)
    {
        switch (k.Head)
        {
            case AlchemistHead.Cat: CatEars(c, k); break;
            case AlchemistHead.Salamander: FlameCrest(c); break;
            case AlchemistHead.Robot: RobotNeck(c, k); break;
            case AlchemistHead.Snail: Stalks(c, k); break;
            case AlchemistHead.Beetle: Antennae(c, k, 0); break;
            case AlchemistHead.Bee: Antennae(c, k, 1); break;
            case AlchemistHead.Alien: Antennae(c, k, 2); break;
            case AlchemistHead.Dragon: DragonHorns(c, k); break;
        }
        if (k.Horns) ImpHorns(c, k);
    }

    /// <summary>
    /// Head-and-body shapes that run past the face's picture: the body part paints them too, so
    /// the two pictures agree pixel for pixel where they overlap.
    /// </summary>
    public static void Silhouette(SKCanvas c, AlchemistLook k)
    {
        if (k.Head == AlchemistHead.Ghost) Ghost(c, k);
        else if (k.Head == AlchemistHead.Slime) Slime(c, k);
    }

    public static void Head(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        switch (k.Head)
        {
            case AlchemistHead.Goblin: Goblin(c, k); break;
            case AlchemistHead.Owl: Owl(c, k); break;
            case AlchemistHead.Frog: Frog(c, k); break;
            case AlchemistHead.Mandrake: Mandrake(c, k); break;
            case AlchemistHead.Skull: Skull(c, k); break;
            case AlchemistHead.Mushroom: Plain(c, RoundRect(204, 226, 436, 474, 104), k.Skin); break;
            case AlchemistHead.Cat: Cat(c, k); break;
            case AlchemistHead.Salamander: Salamander(c, k, rng); break;
            case AlchemistHead.Robot: Robot(c, k); break;
            case AlchemistHead.Rock: Rock(c, k, rng); break;
            case AlchemistHead.Pumpkin: Pumpkin(c, k); break;
            case AlchemistHead.Snail: Plain(c, Oval(X, 352, 144, 122), k.Skin); break;
            case AlchemistHead.Cloud: Cloud(c, k); break;
            case AlchemistHead.Beetle: Beetle(c, k); break;
            case AlchemistHead.Slime: break;
            case AlchemistHead.Tree: Tree(c, k); break;
            case AlchemistHead.Octopus: Octopus(c, k, rng); break;
            case AlchemistHead.Yeti: Yeti(c, k); break;
            case AlchemistHead.Dragon: Dragon(c, k); break;
            case AlchemistHead.Mummy: Mummy(c, k); break;
            case AlchemistHead.Ghost: break;
            case AlchemistHead.Bee: Bee(c, k); break;
            case AlchemistHead.Alien: Alien(c, k); break;
            case AlchemistHead.Cactus: Cactus(c, k, rng); break;
            case AlchemistHead.Drop: DropHead(c, k, rng); break;
            default: Plain(c, Oval(X, 324, 150, 144), k.Skin); break;
        }
    }

    static void Plain(SKCanvas c, SKPath head, SKColor skin)
    {
        using (head) Shape(c, head, skin, Line, 0.25f, 0.26f);
    }

    // Behind the head --------------------------------------------------------------------------

    static void CatEars(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var ear = Smooth(new[] { P(X + s * 150, 292), P(X + s * 150, 180), P(X + s * 128, 116), P(X + s * 92, 150), P(X + s * 40, 214) });
            Shape(c, ear, k.Skin);
            using var inner = Smooth(new[] { P(X + s * 132, 250), P(X + s * 132, 185), P(X + s * 124, 146), P(X + s * 96, 178), P(X + s * 70, 222) });
            Flat(c, inner, k.BlushColor.Fade(0.85f), 0);
        }
    }

    static void FlameCrest(SKCanvas c)
    {
        var flames = new (float x, float y, float r, float h)[] { (X - 92, 238, 40, 100), (X + 92, 238, 40, 100), (X - 44, 214, 46, 136), (X + 44, 214, 46, 136), (X, 206, 54, 166) };
        ArtShapes.Glow(c, X, 186, 140, ArtPalette.Gold, 0.45f);
        foreach (var (x, y, r, h) in flames)
        {
            using var f = Drop(x, y, r, h);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Vertical(y - h, y + r, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.Ember, new SKColor(0xD0, 0x3A, 0x2A) }, new[] { 0f, 0.3f, 0.7f, 1f });
            c.DrawPath(f, paint);
            Stroke(c, f, Line * 0.8f);
        }
    }

    static void RobotNeck(SKCanvas c, AlchemistLook k)
    {
        using var neck = RoundRect(282, 420, 358, 492, 12);
        Shape(c, neck, ArtShapes.Darken(k.Skin, 0.25f));
        using (var ring = Path(b => { b.MoveTo(286, 456); b.LineTo(354, 456); }))
            AlchemistInk.Ink(c, ring, 5f);
        foreach (int s in new[] { -1, 1 })
        {
            using var bolt = RoundRect(X + s * 142 - 24, 276, X + s * 142 + 24, 372, 14);
            Shape(c, bolt, ArtShapes.Darken(k.Skin, 0.2f));
            using var cap = Circle(X + s * 166, 324, 20);
            Shape(c, cap, ArtShapes.Lighten(k.Skin, 0.2f));
        }
    }

    static void Stalks(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            float ex = X + s * 70, ey = 150;
            using var stalk = Curve(P(X + s * 40, 280), P(X + s * 52, 210), P(ex, ey + 16));
            Tube(c, stalk, 26, k.Skin);
            using var ball = Circle(ex, ey, 24);
            Shape(c, ball, k.Skin);
            Gloss(c, ex - 7, ey - 8, 8, 6, 0.7f);
        }
    }

    /// <summary>Feelers from the top of the head: 0 club-tipped (beetle), 1 ball-tipped (bee), 2 glowing (alien).</summary>
    static void Antennae(SKCanvas c, AlchemistLook k, int tip)
    {
        SKColor stalkColor = tip == 1 ? ArtPalette.Ink : tip == 2 ? k.Skin : ArtShapes.Darken(k.Skin, 0.35f);
        foreach (int s in new[] { -1, 1 })
        {
            var top = P(X + s * 118, 92);
            using var stalk = Curve(P(X + s * 50, 230), P(X + s * 70, 150), top);
            Tube(c, stalk, tip == 2 ? 18 : 14, stalkColor, Line * 0.8f, sheen: false);
            if (tip == 0)
            {
                using var club = Oval(top.X + s * 8, top.Y - 6, 22, 15);
                Shape(c, club, ArtShapes.Darken(k.Skin, 0.3f));
            }
            else if (tip == 1)
            {
                using var ball = Circle(top.X, top.Y, 20);
                Shape(c, ball, ArtPalette.Ink);
                Gloss(c, top.X - 6, top.Y - 7, 8, 6, 0.7f);
            }
            else
            {
                ArtShapes.Glow(c, top.X, top.Y, 60, ArtPalette.GoldLight, 0.7f);
                using var ball = Circle(top.X, top.Y, 22);
                Shape(c, ball, new SKColor(0xFF, 0xE4, 0x6A), Line * 0.8f, 0.6f, 0.2f);
            }
        }
    }

    static void DragonHorns(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var horn = Smooth(new[] { P(X + s * 72, 226), P(X + s * 118, 160), P(X + s * 160, 96), P(X + s * 150, 150), P(X + s * 136, 214) });
            Shape(c, horn, k.HornColor);
            using var fin = Smooth(new[] { P(X + s * 140, 300), P(X + s * 210, 250), P(X + s * 200, 300), P(X + s * 214, 346), P(X + s * 146, 360) });
            Shape(c, fin, ArtShapes.Darken(k.Skin, 0.12f));
        }
        for (int i = -1; i <= 1; i++)
        {
            float x = X + i * 40, y = 196 + Math.Abs(i) * 8;
            using var spine = Smooth(new[] { P(x - 22, y + 14), P(x, y - 34 + Math.Abs(i) * 8), P(x + 22, y + 14) });
            Shape(c, spine, k.Accent);
        }
    }

    static void ImpHorns(SKCanvas c, AlchemistLook k)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var horn = Smooth(new[] { P(X + s * 66, 206), P(X + s * 104, 146), P(X + s * 132, 104), P(X + s * 134, 152), P(X + s * 126, 218) });
            Shape(c, horn, k.HornColor);
        }
    }

    // Heads ------------------------------------------------------------------------------------

    static void Goblin(SKCanvas c, AlchemistLook k)
    {
        Plain(c, Oval(X, 338, 152, 132), k.Skin);
        using var wart = Circle(X + 92, 300, 7);
        Flat(c, wart, ArtShapes.Darken(k.Skin, 0.2f), 0);
    }

    static void Owl(SKCanvas c, AlchemistLook k)
    {
        using var round = Oval(X, 332, 164, 140);
        using var tufts = Path(b =>
        {
            foreach (int s in new[] { -1, 1 })
            {
                b.MoveTo(X + s * 168, 290);
                b.QuadTo(X + s * 172, 180, X + s * 150, 130);
                b.QuadTo(X + s * 110, 176, X + s * 52, 204);
                b.Close();
            }
        });
        using var head = Union(round, tufts);
        Shape(c, head, k.Skin);
        // The pale disc round the eyes, heart-shaped like a barn owl's.
        using var l = Circle(X - k.EyeGap, k.EyeY, 74);
        using var r = Circle(X + k.EyeGap, k.EyeY, 74);
        using var chin = Path(b => { b.MoveTo(X - 70, k.EyeY + 30); b.LineTo(X, k.EyeY + 118); b.LineTo(X + 70, k.EyeY + 30); b.Close(); });
        using var lr = Union(l, r);
        using var disc = Union(lr, chin);
        Shape(c, disc, k.Accent, Line * 0.6f, 0.2f, 0.12f);
        // Feather marks on the brow.
        for (int i = -1; i <= 1; i++)
        {
            using var v = Path(b => { b.MoveTo(X + i * 30 - 11, 228 + Math.Abs(i) * 10); b.LineTo(X + i * 30, 238 + Math.Abs(i) * 10); b.LineTo(X + i * 30 + 11, 228 + Math.Abs(i) * 10); });
            AlchemistInk.Ink(c, v, 4.5f, ArtShapes.Darken(k.Skin, 0.35f));
        }
    }

    static void Frog(SKCanvas c, AlchemistLook k)
    {
        using var face = Oval(X, 374, 182, 100);
        using var l = Circle(X - k.EyeGap, k.EyeY, 62);
        using var r = Circle(X + k.EyeGap, k.EyeY, 62);
        using var brow = Oval(X, k.EyeY + 22, k.EyeGap, 44);
        using var lr = Union(l, r);
        using var top = Union(lr, brow);
        using var head = Union(face, top);
        Shape(c, head, k.Skin, Line, 0.28f, 0.25f);
        Inside(c, head, () =>
        {
            using var jaw = Oval(X, 448, 150, 58);
            using var pale = ArtShapes.Fill(k.Accent.Fade(0.8f));
            c.DrawPath(jaw, pale);
            using var spot = ArtShapes.Fill(ArtShapes.Darken(k.Skin, 0.16f));
            c.DrawCircle(X - 40, 310, 12, spot);
            c.DrawCircle(X + 18, 298, 8, spot);
            c.DrawCircle(X + 150, 372, 10, spot);
        });
    }

    static void Mandrake(SKCanvas c, AlchemistLook k)
    {
        using var root = Smooth(new[] { P(X, 196), P(X + 118, 228), P(X + 158, 330), P(X + 118, 426), P(X + 40, 472), P(X, 488), P(X - 40, 472), P(X - 118, 426), P(X - 158, 330), P(X - 118, 228) });
        Shape(c, root, k.Skin);
        SKColor crease = ArtShapes.Darken(k.Skin, 0.35f);
        Inside(c, root, () =>
        {
            using var a = Curve(P(X - 150, 300), P(X - 126, 306), P(X - 110, 296));
            using var b = Curve(P(X + 150, 380), P(X + 126, 378), P(X + 112, 388));
            using var d = Curve(P(X + 40, 456), P(X + 20, 444), P(X + 2, 450));
            AlchemistInk.Ink(c, a, 4f, crease);
            AlchemistInk.Ink(c, b, 4f, crease);
            AlchemistInk.Ink(c, d, 4f, crease);
        });
        // Root hairs where a mandrake would still hold soil.
        foreach (var (x, y, dx, dy) in new[] { (X - 152, 360f, -26f, 10f), (X + 154, 318f, 28f, -6f), (X + 20, 484f, 10f, 26f) })
        {
            using var hair = Curve(P(x, y), P(x + dx * 0.6f, y + dy * 0.3f), P(x + dx, y + dy));
            AlchemistInk.Ink(c, hair, 4f, crease);
        }
    }

    static void Skull(SKCanvas c, AlchemistLook k)
    {
        using var cranium = Oval(X, 312, 152, 140);
        using var jaw = RoundRect(232, 362, 408, 472, 56);
        using var skull = Union(cranium, jaw);
        Shape(c, skull, k.Skin, Line, 0.2f, 0.22f);
        using var cheek = ArtShapes.Stroke(ArtShapes.Darken(k.Skin, 0.18f), 4f);
        foreach (int s in new[] { -1, 1 })
        {
            using var line = Curve(P(X + s * 140, 372), P(X + s * 120, 392), P(X + s * 92, 396));
            c.DrawPath(line, cheek);
        }
        // Nose: an upside-down heart.
        using var nose = Path(b =>
        {
            b.MoveTo(X, 402);
            b.CubicTo(X - 24, 390, X - 22, 366, X - 8, 368);
            b.QuadTo(X, 372, X, 380);
            b.QuadTo(X, 372, X + 8, 368);
            b.CubicTo(X + 22, 366, X + 24, 390, X, 402);
            b.Close();
        });
        Flat(c, nose, ArtPalette.Outline, 0);
    }

    static void Cat(SKCanvas c, AlchemistLook k)
    {
        using var head = Oval(X, 338, 162, 132);
        Shape(c, head, k.Skin);
        SKColor stripe = ArtShapes.Darken(k.Skin, 0.25f);
        Inside(c, head, () =>
        {
            using var s = ArtShapes.Fill(stripe);
            foreach (var (x, w, h) in new[] { (X, 14f, 62f), (X - 36, 11f, 46f), (X + 36, 11f, 46f) })
            {
                using var p = Path(b => { b.MoveTo(x - w, 200); b.QuadTo(x, 200 + h * 1.3f, x + w, 200); b.Close(); });
                c.DrawPath(p, s);
            }
            foreach (int side in new[] { -1, 1 })
                for (int i = 0; i < 2; i++)
                {
                    using var p = Path(b => { b.MoveTo(X + side * 170, 330 + i * 30); b.QuadTo(X + side * 140, 336 + i * 30, X + side * 122, 346 + i * 30); b.QuadTo(X + side * 140, 348 + i * 30, X + side * 170, 348 + i * 30); b.Close(); });
                    c.DrawPath(p, s);
                }
        });
        using var muzzleL = Oval(X - 24, k.MouthY - 2, 34, 26);
        using var muzzleR = Oval(X + 24, k.MouthY - 2, 34, 26);
        using var muzzle = Union(muzzleL, muzzleR);
        Shape(c, muzzle, k.Accent, Line * 0.5f, 0.2f, 0.1f);
        using var whisker = ArtShapes.Stroke(ArtPalette.Outline.Fade(0.8f), 3.5f);
        foreach (int s in new[] { -1, 1 })
            for (int i = -1; i <= 1; i++)
            {
                using var w = Curve(P(X + s * 62, k.MouthY - 4 + i * 12), P(X + s * 120, k.MouthY - 8 + i * 22), P(X + s * 182, k.MouthY - 18 + i * 32));
                c.DrawPath(w, whisker);
            }
        using var nose = Path(b => { b.MoveTo(X - 16, k.MouthY - 30); b.LineTo(X + 16, k.MouthY - 30); b.LineTo(X, k.MouthY - 14); b.Close(); });
        Shape(c, nose, new SKColor(0xF2, 0x84, 0x9E), 4f);
    }

    static void Salamander(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var head = Oval(X, 340, 160, 130);
        Shape(c, head, k.Skin);
        Inside(c, head, () =>
        {
            using var chin = Oval(X, 462, 130, 60);
            using var pale = ArtShapes.Fill(k.Accent);
            c.DrawPath(chin, pale);
            using var spot = ArtShapes.Fill(new SKColor(0xFF, 0xD8, 0x5A));
            foreach (var (x, y, r) in new[] { (X - 118, 290f, 14f), (X - 92, 250f, 9f), (X + 110, 276f, 12f), (X + 136, 318f, 8f), (X + 40, 226f, 10f) })
                c.DrawCircle(x + rng.Range(-3f, 3f), y, r, spot);
        });
        Gloss(c, X - 70, 250, 60, 30, 0.35f);
    }

    static void Robot(SKCanvas c, AlchemistLook k)
    {
        using var head = RoundRect(176, 196, 464, 454, 60);
        Shape(c, head, k.Skin, Line, 0.35f, 0.3f);
        using var plate = RoundRect(206, 246, 434, 424, 44);
        using (var glass = new SKPaint { IsAntialias = true })
        {
            glass.Shader = ArtShapes.Vertical(246, 424, new[] { new SKColor(0x2A, 0x3E, 0x62), new SKColor(0x14, 0x1C, 0x34) });
            c.DrawPath(plate, glass);
        }
        Stroke(c, plate, Line * 0.8f);
        Gloss(c, 250, 270, 40, 14, 0.3f);
        using var rivet = ArtShapes.Fill(ArtShapes.Lighten(k.Skin, 0.35f));
        using var rivetLine = ArtShapes.Stroke(ArtPalette.Outline, 3f);
        foreach (var (x, y) in new[] { (196f, 218f), (444f, 218f), (196f, 432f), (444f, 432f) })
        {
            c.DrawCircle(x, y, 8, rivet);
            c.DrawCircle(x, y, 8, rivetLine);
        }
        using var vent = ArtShapes.Stroke(ArtShapes.Darken(k.Skin, 0.35f), 5f);
        for (int i = -1; i <= 1; i++) c.DrawLine(X + i * 26, 212, X + i * 26, 232, vent);
    }

    static void Rock(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var rock = Bumpy(X, 330, 160, 144, 7, 0.1f, 0.03f, false, rng);
        Shape(c, rock, k.Skin, Line, 0.25f, 0.35f);
        SKColor crack = ArtShapes.Darken(k.Skin, 0.45f);
        using var a = Curve(P(X + 120, 250), P(X + 100, 276), P(X + 112, 300));
        using var b = Curve(P(X - 140, 390), P(X - 116, 400), P(X - 112, 428));
        using var d = Curve(P(X - 40, 196), P(X - 30, 214), P(X - 44, 226));
        AlchemistInk.Ink(c, a, 4.5f, crack);
        AlchemistInk.Ink(c, b, 4.5f, crack);
        AlchemistInk.Ink(c, d, 4.5f, crack);
        using var chip = ArtShapes.Fill(ArtShapes.Lighten(k.Skin, 0.3f));
        c.DrawOval(X - 96, 270, 14, 8, chip);
        c.DrawOval(X + 70, 440, 18, 7, chip);
    }

    static void Pumpkin(SKCanvas c, AlchemistLook k)
    {
        var ribs = new (float x, float rx, float ry)[] { (-112, 82, 116), (112, 82, 116), (-58, 90, 128), (58, 90, 128), (0, 74, 134) };
        foreach (var (x, rx, ry) in ribs)
        {
            using var rib = Oval(X + x, 338, rx, ry);
            Shape(c, rib, k.Skin, Line, 0.28f, 0.3f);
        }
        Gloss(c, X - 40, 240, 36, 18, 0.35f);
    }

    static void Cloud(SKCanvas c, AlchemistLook k)
    {
        using var cloud = Puffs(X, 322, 134, 116, 9, 60, 0.25f);
        Shape(c, cloud, k.Skin, Line, 0.35f, 0.22f);
        Gloss(c, X - 90, 228, 70, 34, 0.55f);
    }

    static void Beetle(SKCanvas c, AlchemistLook k)
    {
        using var head = Oval(X, 338, 142, 132);
        Iridescent(c, head, k.Skin, k.Accent);
        Gloss(c, X - 62, 246, 62, 30, 0.6f);
        // Mandibles either side of the mouth.
        foreach (int s in new[] { -1, 1 })
        {
            using var m = Smooth(new[] { P(X + s * 56, k.MouthY - 6), P(X + s * 78, k.MouthY + 22), P(X + s * 44, k.MouthY + 44), P(X + s * 54, k.MouthY + 20) });
            Shape(c, m, new SKColor(0x8A, 0x5A, 0x32), Line * 0.7f);
        }
    }

    /// <summary>A beetle's shell: deep green with a violet sheen along its lower edge.</summary>
    public static void Iridescent(SKCanvas c, SKPath shell, SKColor color, SKColor light)
    {
        Shape(c, shell, color, 0, 0.2f, 0.35f);
        var b = shell.Bounds;
        Inside(c, shell, () =>
        {
            using var sheen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = b.Width * 0.14f };
            sheen.Shader = ArtShapes.Horizontal(b.Left, b.Right, new[] { new SKColor(0x7A, 0x5C, 0xD8, 0x00), new SKColor(0x7A, 0x5C, 0xD8, 0x90), new SKColor(0x4A, 0x9C, 0xE8, 0x60) });
            using var rim = Oval(b.MidX, b.MidY, b.Width / 2, b.Height / 2);
            c.DrawPath(rim, sheen);
            ArtShapes.Glow(c, b.Left + b.Width * 0.34f, b.Top + b.Height * 0.3f, b.Width * 0.4f, light, 0.5f);
        });
        Stroke(c, shell);
    }

    static void Tree(SKCanvas c, AlchemistLook k)
    {
        using var trunk = Smooth(new[] { P(X, 186), P(X + 128, 200), P(X + 146, 330), P(X + 128, 452), P(X, 480), P(X - 128, 452), P(X - 146, 330), P(X - 128, 200) });
        Shape(c, trunk, k.Skin, Line, 0.22f, 0.3f);
        SKColor groove = ArtShapes.Darken(k.Skin, 0.35f);
        Inside(c, trunk, () =>
        {
            foreach (var (x, top, bottom, bend) in new[] { (X - 112, 200f, 470f, 10f), (X + 110, 210f, 460f, -12f), (X - 60, 190f, 262f, 6f), (X + 52, 194f, 250f, -6f), (X - 30, 440f, 480f, 4f), (X + 70, 430f, 480f, -4f) })
            {
                using var g = Curve(P(x, top), P(x + bend, (top + bottom) / 2), P(x - bend * 0.5f, bottom));
                AlchemistInk.Ink(c, g, 5f, groove);
            }
        });
        // A knot on the cheek.
        using var knot = Oval(X + 102, 374, 14, 18);
        Shape(c, knot, ArtShapes.Darken(k.Skin, 0.2f), 4f);
    }

    static void Octopus(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var mantle = Smooth(new[] { P(X, 136), P(X + 112, 160), P(X + 170, 262), P(X + 162, 380), P(X + 116, 452), P(X, 478), P(X - 116, 452), P(X - 162, 380), P(X - 170, 262), P(X - 112, 160) });
        Shape(c, mantle, k.Skin);
        Inside(c, mantle, () =>
        {
            using var spot = ArtShapes.Fill(ArtShapes.Lighten(k.Skin, 0.3f).Fade(0.8f));
            foreach (var (x, y, r) in new[] { (X - 90, 220f, 16f), (X + 70, 196f, 12f), (X + 118, 260f, 18f), (X - 136, 300f, 11f), (X + 20, 170f, 9f) })
                c.DrawCircle(x + rng.Range(-2f, 2f), y, r, spot);
        });
        Gloss(c, X - 70, 200, 56, 30, 0.45f);
    }

    static void Yeti(SKCanvas c, AlchemistLook k)
    {
        using var fur = Bumpy(X, 330, 170, 150, 18, 0.14f);
        Shape(c, fur, k.Skin, Line, 0.3f, 0.28f);
        using var face = Oval(X, 372, 112, 90);
        Shape(c, face, k.Accent, Line * 0.7f, 0.3f, 0.2f);
        // A fringe of fur over the face's brow.
        using var fringe = Bumpy(X, 282, 108, 28, 7, 0.5f, 0.04f);
        Shape(c, fringe, k.Skin, 0, 0.3f, 0.1f);
    }

    static void Dragon(SKCanvas c, AlchemistLook k)
    {
        using var head = Oval(X, 322, 152, 128);
        Shape(c, head, k.Skin);
        using var snout = Oval(X, 404, 100, 64);
        Shape(c, snout, k.Accent, Line, 0.3f, 0.2f);
        using var nostril = ArtShapes.Fill(ArtShapes.Darken(k.Accent, 0.5f));
        c.DrawOval(X - 28, 386, 8, 6, nostril);
        c.DrawOval(X + 28, 386, 8, 6, nostril);
        Gloss(c, X - 70, 250, 50, 26, 0.4f);
    }

    static void Mummy(SKCanvas c, AlchemistLook k)
    {
        using var head = Oval(X, 324, 150, 144);
        Shape(c, head, k.Skin, Line, 0.2f, 0.28f);
        Inside(c, head, () =>
        {
            // The dark gap the eyes peek through.
            using var gap = Path(b => { b.MoveTo(150, k.EyeY - 42); b.LineTo(490, k.EyeY - 30); b.LineTo(490, k.EyeY + 30); b.LineTo(150, k.EyeY + 38); b.Close(); });
            using var dark = ArtShapes.Fill(new SKColor(0x2A, 0x1A, 0x30));
            c.DrawPath(gap, dark);
            using var band = ArtShapes.Stroke(ArtShapes.Darken(k.Skin, 0.22f), 4f);
            using var light = ArtShapes.Stroke(ArtShapes.Lighten(k.Skin, 0.4f), 3f);
            for (int i = 0; i < 9; i++)
            {
                float y = 176 + i * 38;
                if (Math.Abs(y - k.EyeY) < 40) continue;
                float tilt = i % 2 == 0 ? 16 : -12;
                c.DrawLine(150, y - tilt, 490, y + tilt, band);
                c.DrawLine(150, y - tilt + 6, 490, y + tilt + 6, light);
            }
            using var edge = ArtShapes.Stroke(ArtPalette.Outline, 4f);
            c.DrawLine(150, k.EyeY - 42, 490, k.EyeY - 30, edge);
            c.DrawLine(150, k.EyeY + 38, 490, k.EyeY + 30, edge);
        });
        Stroke(c, head);
    }

    static void Bee(SKCanvas c, AlchemistLook k)
    {
        using var head = Bumpy(X, 336, 152, 136, 26, 0.05f);
        Shape(c, head, k.Skin, Line, 0.3f, 0.25f);
        Gloss(c, X - 70, 250, 56, 28, 0.45f);
    }

    static void Alien(SKCanvas c, AlchemistLook k)
    {
        using var head = Smooth(new[] { P(X, 156), P(X + 124, 178), P(X + 170, 270), P(X + 140, 372), P(X + 74, 440), P(X, 474), P(X - 74, 440), P(X - 140, 372), P(X - 170, 270), P(X - 124, 178) });
        Shape(c, head, k.Skin, Line, 0.3f, 0.28f);
        Gloss(c, X - 70, 210, 60, 28, 0.45f);
    }

    static void Cactus(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var column = RoundRect(194, 176, 446, 480, 122);
        Shape(c, column, k.Skin, Line, 0.25f, 0.3f);
        SKColor rib = ArtShapes.Darken(k.Skin, 0.22f);
        Inside(c, column, () =>
        {
            foreach (float x in new[] { X - 82, X + 82 })
            {
                using var r = Curve(P(x + (x < X ? 30 : -30), 180), P(x, 330), P(x + (x < X ? 20 : -20), 480));
                AlchemistInk.Ink(c, r, 5f, rib);
            }
        });
        using var spine = ArtShapes.Stroke(new SKColor(0xFF, 0xF6, 0xD8), 3f);
        foreach (var (x, y) in new[] { (X - 110, 250f), (X - 118, 420f), (X + 112, 280f), (X + 104, 440f), (X - 40, 210f), (X + 50, 224f), (X - 126, 330f), (X + 126, 360f) })
        {
            float jx = rng.Range(-4f, 4f);
            c.DrawLine(x + jx, y, x + jx - 10, y - 12, spine);
            c.DrawLine(x + jx, y, x + jx + 10, y - 12, spine);
        }
    }

    static void DropHead(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var drop = AlchemistInk.Drop(X, 352, 146, 236);
        Shape(c, drop, k.Skin, Line, 0.35f, 0.3f);
        Inside(c, drop, () =>
        {
            for (int i = 0; i < 5; i++)
                ArtShapes.Bubble(c, X + rng.Range(-100f, 100f), rng.Range(250f, 460f), rng.Range(6f, 13f), ArtShapes.Lighten(k.Skin, 0.6f), 0.8f);
        });
        Gloss(c, X - 74, 272, 34, 60, 0.7f);
        using var glint = ArtShapes.Fill(SKColors.White.Fade(0.9f));
        c.DrawOval(X - 40, 190, 10, 18, glint);
    }

    // Creatures whose head runs into the body -------------------------------------------------

    static void Ghost(SKCanvas c, AlchemistLook k)
    {
        using var sheet = Path(b =>
        {
            b.MoveTo(X, 170);
            b.CubicTo(X + 96, 170, X + 160, 236, X + 160, 330);
            b.CubicTo(X + 160, 500, X + 176, 700, X + 214, 836);
            // A wavy hem, three scallops, floating off the floor.
            float[] xs = { X + 214, X + 130, X + 44, X - 44, X - 130, X - 214 };
            for (int i = 0; i < xs.Length - 1; i++)
            {
                float mid = (xs[i] + xs[i + 1]) / 2;
                b.QuadTo(mid, i % 2 == 0 ? 878 : 800, xs[i + 1], 836);
            }
            b.CubicTo(X - 176, 700, X - 160, 500, X - 160, 330);
            b.CubicTo(X - 160, 236, X - 96, 170, X, 170);
            b.Close();
        });
        Shape(c, sheet, k.Skin, Line, 0.35f, 0.28f);
        Gloss(c, X - 76, 240, 50, 36, 0.6f);
    }

    static void Slime(SKCanvas c, AlchemistLook k)
    {
        var pts = new[]
        {
            P(X, 168), P(X + 104, 186), P(X + 160, 270), P(X + 164, 380), P(X + 138, 470), P(X + 122, 560), P(X + 140, 680),
            P(X + 184, 790), P(X + 214, 852), P(X + 110, 876), P(X, 880), P(X - 110, 876), P(X - 214, 852), P(X - 184, 790),
            P(X - 140, 680), P(X - 122, 560), P(X - 138, 470), P(X - 164, 380), P(X - 160, 270), P(X - 104, 186),
        };
        using var blob = Smooth(pts);
        Shape(c, blob, k.Skin, Line, 0.4f, 0.3f);
        Inside(c, blob, () =>
        {
            // Seeded here, not by the part, so the face and body pictures agree where they overlap.
            var bubbles = new ArtRandom("slime-bubbles");
            for (int i = 0; i < 9; i++)
                ArtShapes.Bubble(c, X + bubbles.Range(-110f, 110f), bubbles.Range(440f, 840f), bubbles.Range(8f, 18f), ArtShapes.Lighten(k.Skin, 0.6f), 0.8f);
        });
        // Drips running off the cheeks.
        foreach (var (x, y, len) in new[] { (X + 150, 400f, 70f), (X - 138, 470f, 54f) })
        {
            using var drip = AlchemistInk.Drop(x, y + len, 13, len);
            Shape(c, drip, k.Skin, Line * 0.8f, 0.4f, 0.2f);
        }
        Gloss(c, X - 78, 240, 40, 56, 0.65f);
    }
}
