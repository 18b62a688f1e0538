using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// The face part: the head with its hair, ears, features, beard, glasses and hat, in figure
/// pixels. Whatever of it reaches below the face's picture (long hair, beards, a ghost's sheet)
/// is painted by <see cref="Overflow"/>, which the body part calls as well: the face keeps what
/// lies above its bottom edge and the body what lies below, so the two halves meet without a
/// seam even where the overhang is see-through.
/// </summary>
internal static class AlchemistFacePainter
{
    const float X = 320f;

    public static void Paint(SKCanvas c, AlchemistLook k)
    {
        // Seeded by the character, not the picture, so the badge repeats the face exactly.
        var rng = new ArtRandom(k.Code + ":face");
        HairBehind(c, k);
        AboveCut(c, () => BackOverflow(c, k));
        Ears(c, k);
        AlchemistHeadPainter.Behind(c, k);
        AlchemistHeadPainter.Head(c, k, rng);
        Cheeks(c, k, rng);
        Eyes(c, k);
        Brows(c, k);
        AboveCut(c, () => FrontOverflow(c, k));
        Mouth(c, k);
        Moustache(c, k);
        Nose(c, k);
        HairFront(c, k);
        AlchemistHatPainter.Paint(c, k);
        Eyewear(c, k);
        k.FaceExtra?.Invoke(c, k, rng);
    }

    /// <summary>The face's pieces that hang below the face's picture, for the body part to paint over its own.</summary>
    public static void Overflow(SKCanvas c, AlchemistLook k)
    {
        c.Save();
        c.ClipRect(new SKRect(0, Cut, AlchemistLayout.FigureWidth, AlchemistLayout.FigureHeight), SKClipOperation.Intersect, false);
        BackOverflow(c, k);
        FrontOverflow(c, k);
        c.Restore();
    }

    /// <summary>The figure row where the face's picture ends.</summary>
    static float Cut => AlchemistLayout.Origin(AlchemistPart.Face).Y + AlchemistLayout.Size(AlchemistPart.Face).Height;

    // A hard-edged clip on a whole pixel row, so the face's half and the body's half tile exactly.
    static void AboveCut(SKCanvas c, Action draw)
    {
        c.Save();
        c.ClipRect(new SKRect(0, 0, AlchemistLayout.FigureWidth, Cut), SKClipOperation.Intersect, false);
        draw();
        c.Restore();
    }

    static void BackOverflow(SKCanvas c, AlchemistLook k)
    {
        AlchemistHeadPainter.Silhouette(c, k);
        if (k.Hair == AlchemistHair.Long) LongHair(c, k);
    }

    static void FrontOverflow(SKCanvas c, AlchemistLook k)
    {
        switch (k.Beard)
        {
            case AlchemistBeard.Long: LongBeard(c, k); break;
            case AlchemistBeard.Full: FullBeard(c, k); break;
            case AlchemistBeard.Moss: MossBeard(c, k); break;
            case AlchemistBeard.Goatee: Goatee(c, k); break;
        }
        if (k.Robe == AlchemistRobe.Bottle) AlchemistBodyPainter.Bottle(c, k);
    }

    // Hair -------------------------------------------------------------------------------------

    static void HairBehind(SKCanvas c, AlchemistLook k)
    {
        switch (k.Hair)
        {
            case AlchemistHair.Wild:
                using (var wild = Bumpy(X, 292, 200, 150, 11, 0.36f, 0.02f, spiky: true))
                using (var soft = Smooth(wild.Points))
                    Shape(c, soft, k.HairColor, Line, 0.3f, 0.25f);
                break;
            case AlchemistHair.Spiky:
                using (var spikes = Path(b =>
                {
                    b.MoveTo(X - 150, 300);
                    float[] tips = { -130, -80, -24, 34, 88, 136 };
                    float[] heights = { 170, 108, 70, 86, 122, 180 };
                    for (int i = 0; i < tips.Length; i++)
                    {
                        b.LineTo(X + tips[i], heights[i]);
                        b.LineTo(X + tips[i] + 30, 210 + Math.Abs(tips[i]) * 0.2f);
                    }
                    b.LineTo(X + 150, 300);
                    b.Close();
                }))
                {
                    ArtShapes.Glow(c, X, 196, 150, k.HairColor, 0.45f);
                    Shape(c, spikes, k.HairColor, Line, 0.4f, 0.25f);
                }
                break;
            case AlchemistHair.Curls:
                foreach (int s in new[] { -1, 1 })
                    foreach (var (dx, y, r) in new[] { (150f, 262f, 42f), (160f, 320f, 44f), (150f, 380f, 40f) })
                    {
                        using var curl = Circle(X + s * dx, y, r);
                        Shape(c, curl, k.HairColor, Line, 0.3f, 0.28f);
                        using var swirl = Path(b => b.AddArc(new SKRect(X + s * dx - r * 0.5f, y - r * 0.5f, X + s * dx + r * 0.5f, y + r * 0.5f), 200, 220));
                        AlchemistInk.Ink(c, swirl, 4f, ArtShapes.Darken(k.HairColor, 0.35f));
                    }
                break;
            case AlchemistHair.Sides:
                foreach (int s in new[] { -1, 1 })
                {
                    using var tuft = Bumpy(X + s * 146, 300, 34, 52, 5, 0.3f);
                    Shape(c, tuft, k.HairColor);
                }
                break;
        }
    }

    static void LongHair(SKCanvas c, AlchemistLook k)
    {
        using var hair = Smooth(new[]
        {
            P(X, 146), P(X + 128, 160), P(X + 186, 262), P(X + 188, 420), P(X + 204, 560), P(X + 210, 640), P(X + 158, 666),
            P(X + 118, 612), P(X + 104, 520), P(X + 92, 446), P(X, 432), P(X - 92, 446), P(X - 104, 520), P(X - 118, 612),
            P(X - 158, 666), P(X - 210, 640), P(X - 204, 560), P(X - 188, 420), P(X - 186, 262), P(X - 128, 160),
        });
        Shape(c, hair, k.HairColor, Line, 0.3f, 0.3f);
        using var strand = ArtShapes.Stroke(ArtShapes.Lighten(k.HairColor, 0.25f).Fade(0.7f), 5f);
        foreach (int s in new[] { -1, 1 })
        {
            using var a = Curve(P(X + s * 168, 380), P(X + s * 176, 500), P(X + s * 186, 620));
            using var b = Curve(P(X + s * 140, 460), P(X + s * 138, 540), P(X + s * 150, 630));
            c.DrawPath(a, strand);
            c.DrawPath(b, strand);
        }
    }

    static void HairFront(SKCanvas c, AlchemistLook k)
    {
        switch (k.Hair)
        {
            case AlchemistHair.Tuft:
                foreach (var (x, tip, w) in new[] { (X - 104, 290f, 56f), (X + 104, 292f, 56f), (X - 52, 268f, 62f), (X + 54, 264f, 60f), (X, 276f, 64f) })
                {
                    using var tuft = Leaf(P(x, 200), P(x + (x < X ? -10 : 12), tip), w);
                    Shape(c, tuft, k.HairColor, Line * 0.85f, 0.3f, 0.25f);
                }
                break;
            case AlchemistHair.Long:
                foreach (var (from, to, w) in new[] { (P(X + 40, 184), P(X - 150, 330), 110f), (P(X + 10, 186), P(X + 156, 300), 86f) })
                {
                    using var swoop = Leaf(from, to, w);
                    Shape(c, swoop, k.HairColor, Line * 0.85f, 0.3f, 0.25f);
                }
                break;
            case AlchemistHair.Slick:
                using (var cap = Path(b =>
                {
                    b.MoveTo(X - 156, 330);
                    b.CubicTo(X - 170, 190, X - 80, 164, X, 166);
                    b.CubicTo(X + 80, 164, X + 170, 190, X + 156, 330);
                    b.CubicTo(X + 130, 260, X + 90, 236, X + 40, 236);
                    b.LineTo(X, 282);
                    b.LineTo(X - 40, 236);
                    b.CubicTo(X - 90, 236, X - 130, 260, X - 156, 330);
                    b.Close();
                }))
                {
                    Shape(c, cap, k.HairColor, Line, 0.35f, 0.2f);
                    using var shine = ArtShapes.Stroke(ArtShapes.Lighten(k.HairColor, 0.45f).Fade(0.8f), 6f);
                    using var arc = Curve(P(X - 110, 226), P(X - 60, 190), P(X - 6, 184));
                    c.DrawPath(arc, shine);
                }
                break;
            case AlchemistHair.Wild:
                foreach (var (x, tipX, tipY) in new[] { (X - 40, X - 70, 250f), (X + 30, X + 60, 246f) })
                {
                    using var tuft = Leaf(P(x, 186), P(tipX, tipY), 44);
                    Shape(c, tuft, k.HairColor, Line * 0.8f);
                }
                break;
        }
    }

    static void Ears(SKCanvas c, AlchemistLook k)
    {
        switch (k.Ears)
        {
            case AlchemistEars.Human:
                foreach (int s in new[] { -1, 1 })
                {
                    using var ear = Oval(X + s * 146, 352, 30, 36);
                    Shape(c, ear, k.Skin);
                    using var inner = Path(b => b.AddArc(new SKRect(X + s * 146 - 14, 338, X + s * 146 + 14, 368), s < 0 ? 90 : -90, 180));
                    AlchemistInk.Ink(c, inner, 4f, ArtShapes.Darken(k.Skin, 0.3f));
                }
                break;
            case AlchemistEars.Pointy:
            case AlchemistEars.Big:
                bool big = k.Ears == AlchemistEars.Big;
                foreach (int s in new[] { -1, 1 })
                {
                    float tipX = X + s * (big ? 306 : 232), tipY = big ? 236 : 250;
                    using var ear = Smooth(new[] { P(X + s * 120, 292), P(tipX, tipY), P(X + s * (big ? 200 : 170), big ? 376 : 364), P(X + s * 120, 396) });
                    Shape(c, ear, k.Skin);
                    using var inner = Smooth(new[] { P(X + s * 140, 316), P(tipX - s * 34, tipY + 20), P(X + s * (big ? 190 : 160), big ? 350 : 346), P(X + s * 140, 366) });
                    Flat(c, inner, ArtShapes.Darken(k.Skin, 0.18f), 0);
                }
                break;
            case AlchemistEars.Fins:
                foreach (int s in new[] { -1, 1 })
                {
                    using var fin = Smooth(new[] { P(X + s * 128, 300), P(X + s * 212, 244), P(X + s * 200, 300), P(X + s * 232, 334), P(X + s * 200, 372), P(X + s * 214, 410), P(X + s * 130, 396) });
                    Shape(c, fin, k.Accent);
                    for (int i = -1; i <= 1; i++)
                    {
                        using var rib = Curve(P(X + s * 140, 350), P(X + s * 190, 340 + i * 44));
                        AlchemistInk.Ink(c, rib, 3.5f, ArtShapes.Darken(k.Accent, 0.3f));
                    }
                }
                break;
        }
    }

    // Features ---------------------------------------------------------------------------------

    static void Cheeks(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        float cy = k.EyeY + 50 * k.EyeSize, dx = k.EyeGap + 34;
        if (k.Head == AlchemistHead.Frog) { cy = 408; dx = 128; }
        if (k.Head == AlchemistHead.Snail) { cy = 392; dx = 84; }
        if (k.Blush)
            foreach (int s in new[] { -1, 1 }) Blush(c, X + s * dx, cy, 38, k.BlushColor, 0.6f);
        if (!k.Freckles) return;
        using var dot = ArtShapes.Fill(ArtShapes.Darken(k.Skin, 0.35f).Fade(0.8f));
        foreach (int s in new[] { -1, 1 })
            for (int i = 0; i < 3; i++)
                c.DrawCircle(X + s * (dx - 14 + i * 13) + rng.Range(-2f, 2f), cy - 6 + (i % 2) * 10, 4f, dot);
    }

    static void Eyes(SKCanvas c, AlchemistLook k)
    {
        float s = k.EyeSize;
        if (k.Eyes == AlchemistEyes.Cyclops)
        {
            RoundEye(c, X, k.EyeY, 1.9f * s, k.EyeColor, 0);
            return;
        }
        foreach (int side in new[] { -1, 1 })
        {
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
        c.DrawCircle(x + 4 * s, y - 5 * s, 4.2f * s, glint);
    }

    static void BigEye(SKCanvas c, float x, float y, float s, SKColor iris, int side, bool lashes)
    {
        float rx = 22 * s, ry = 28 * s;
        using var eye = Oval(x, y, rx, ry);
        using (var paint = new SKPaint { IsAntialias = true })
        {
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
            float a = (-100 + side * (40 + i * 22)) * MathF.PI / 180f;
            float ex = x + MathF.Cos(a) * rx * 0.95f, ey = y + MathF.Sin(a) * ry * 0.95f;
            using var lash = Path(b => { b.MoveTo(ex, ey); b.LineTo(ex + MathF.Cos(a) * 13 * s, ey + MathF.Sin(a) * 13 * s); });
            AlchemistInk.Ink(c, lash, 5f * s);
        }
    }

    static void HappyEye(SKCanvas c, float x, float y, float s)
    {
        using var arc = Path(b => { b.MoveTo(x - 20 * s, y + 6 * s); b.QuadTo(x, y - 22 * s, x + 20 * s, y + 6 * s); });
        AlchemistInk.Ink(c, arc, 7.5f * s);
    }

    static void SleepyEye(SKCanvas c, float x, float y, float s, SKColor iris)
    {
        float rx = 22 * s, ry = 24 * s;
        using var lower = Path(b => { b.MoveTo(x - rx, y - 2 * s); b.CubicTo(x - rx, y + ry * 1.1f, x + rx, y + ry * 1.1f, x + rx, y - 2 * s); b.Close(); });
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = ArtShapes.Vertical(y, y + ry, new[] { ArtPalette.Outline, ArtShapes.Lighten(iris, 0.2f) });
            c.DrawPath(lower, paint);
        }
        using var glint = ArtShapes.Fill(SKColors.White);
        c.DrawCircle(x + rx * 0.35f, y + 7 * s, 5 * s, glint);
        using var lid = Path(b => { b.MoveTo(x - rx - 4 * s, y); b.QuadTo(x, y - 9 * s, x + rx + 4 * s, y); });
        AlchemistInk.Ink(c, lid, 7f * s);
    }

    /// <summary>A white eyeball with a coloured iris (owls, frogs, beetles, snails, the cyclops slime).</summary>
    static void RoundEye(SKCanvas c, float x, float y, float s, SKColor iris, int side, bool frog = false)
    {
        float r = 30 * s;
        using var ball = Circle(x, y, r);
        Shape(c, ball, SKColors.White, Math.Max(4f, 5f * s), 0.1f, 0.12f);
        float ir = r * 0.7f, ix = x + side * r * 0.08f, iy = y + r * 0.06f;
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(ix, iy + ir * 0.3f), ir, new[] { ArtShapes.Lighten(iris, 0.35f), iris, ArtShapes.Darken(iris, 0.3f) }, null, SKShaderTileMode.Clamp);
            c.DrawCircle(ix, iy, ir, paint);
        }
        using var pupil = ArtShapes.Fill(ArtPalette.Outline);
        if (frog) c.DrawOval(ix, iy, ir * 0.62f, ir * 0.34f, pupil);
        else c.DrawCircle(ix, iy, ir * 0.52f, pupil);
        using var glint = ArtShapes.Fill(SKColors.White);
        c.DrawCircle(ix + ir * 0.32f, iy - ir * 0.36f, ir * 0.26f, glint);
        c.DrawCircle(ix - ir * 0.34f, iy + ir * 0.36f, ir * 0.11f, glint);
    }

    static void ScreenEye(SKCanvas c, float x, float y, float s, SKColor glow)
    {
        ArtShapes.Glow(c, x, y, 52 * s, glow, 0.6f);
        using var eye = RoundRect(x - 24 * s, y - 20 * s, x + 24 * s, y + 20 * s, 10 * s);
        Flat(c, eye, glow, 0);
        using var shine = ArtShapes.Fill(ArtShapes.Lighten(glow, 0.7f));
        c.DrawRoundRect(new SKRect(x - 16 * s, y - 13 * s, x - 2 * s, y - 5 * s), 3, 3, shine);
    }

    static void AlienEye(SKCanvas c, float x, float y, float s, int side)
    {
        c.Save();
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
            b.LineTo(x - side * 6 * s, y - 34 * s);
            b.Close();
        });
        Glowing(c, hole, x, y);
    }

    /// <summary>A cut-out lit from inside (a pumpkin's eyes and grin).</summary>
    static void Glowing(SKCanvas c, SKPath hole, float gx, float gy)
    {
        ArtShapes.Glow(c, gx, gy, 70, ArtPalette.Gold, 0.5f);
        var b = hole.Bounds;
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = ArtShapes.Vertical(b.Top, b.Bottom, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.Ember });
            c.DrawPath(hole, paint);
        }
        using var rim = ArtShapes.Stroke(new SKColor(0x8A, 0x3A, 0x10), 5f);
        c.DrawPath(hole, rim);
    }

    static void Brows(SKCanvas c, AlchemistLook k)
    {
        if (k.Brows == AlchemistBrows.None) return;
        float by = k.EyeY - 46 * k.EyeSize;
        foreach (int side in new[] { -1, 1 })
        {
            float x = X + side * k.EyeGap;
            switch (k.Brows)
            {
                case AlchemistBrows.Soft:
                    using (var p = Path(b => { b.MoveTo(x - 18, by + 2); b.QuadTo(x, by - 9, x + 18, by + 2); }))
                        AlchemistInk.Ink(c, p, 6.5f, k.BrowColor);
                    break;
                case AlchemistBrows.Grumpy:
                    using (var p = Path(b => { b.MoveTo(x + side * 30, by - 12); b.LineTo(x - side * 24, by + 8); }))
                    {
                        AlchemistInk.Ink(c, p, 16f);
                        AlchemistInk.Ink(c, p, 9f, k.BrowColor);
                    }
                    break;
                case AlchemistBrows.Bushy:
                    using (var p = Bumpy(x + side * 6, by - 4, 34, 16, 5, 0.5f))
                        Shape(c, p, k.BrowColor, Line * 0.7f, 0.3f, 0.15f);
                    break;
                case AlchemistBrows.Arched:
                    using (var p = Path(b => { b.MoveTo(x - side * 22, by + 2); b.QuadTo(x + side * 6, by - 20, x + side * 30, by - 2); }))
                        AlchemistInk.Ink(c, p, 5.5f, k.BrowColor);
                    break;
            }
        }
    }

    static void Nose(SKCanvas c, AlchemistLook k)
    {
        float ny = (k.EyeY + k.MouthY) / 2 + 4;
        SKColor tone = k.NoseColor == SKColors.Empty ? ArtShapes.Darken(k.Skin, 0.12f) : k.NoseColor;
        switch (k.Nose)
        {
            case AlchemistNose.Button:
                using (var n = Oval(X, ny, 14, 11)) Shape(c, n, tone, 4f, 0.3f, 0.2f);
                break;
            case AlchemistNose.Round:
                using (var n = Circle(X, ny, 24)) Shape(c, n, tone, 5f, 0.35f, 0.25f);
                Gloss(c, X - 8, ny - 9, 8, 6, 0.8f);
                break;
            case AlchemistNose.Long:
                using (var n = Smooth(new[] { P(X - 6, ny - 30), P(X + 12, ny - 4), P(X + 36, ny + 16), P(X + 18, ny + 22), P(X - 6, ny + 12) }))
                    Shape(c, n, tone, 5f, 0.3f, 0.2f);
                break;
        }
    }

    static void Mouth(SKCanvas c, AlchemistLook k)
    {
        float y = k.MouthY;
        SKColor ink = k.Head == AlchemistHead.Robot ? k.EyeColor : ArtPalette.Outline;
        if (k.Head == AlchemistHead.Robot) ArtShapes.OvalGlow(c, X, y, 60, 26, k.EyeColor, 0.5f);
        switch (k.Mouth)
        {
            case AlchemistMouth.Smile:
                using (var p = Path(b => { b.MoveTo(X - 26, y - 6); b.QuadTo(X, y + 18, X + 26, y - 6); })) AlchemistInk.Ink(c, p, 6.5f, ink);
                break;
            case AlchemistMouth.Open:
                OpenMouth(c, X, y, 1f);
                break;
            case AlchemistMouth.Grin:
                using (var tooth = RoundRect(X + 10, y + 2, X + 30, y + 22, 4)) Flat(c, tooth, SKColors.White, 4f);
                using (var p = Path(b => { b.MoveTo(X - 50, y - 8); b.QuadTo(X, y + 18, X + 50, y - 8); })) AlchemistInk.Ink(c, p, 7f);
                break;
            case AlchemistMouth.Fangs:
                foreach (int s in new[] { -1, 1 })
                    using (var fang = Path(b => { b.MoveTo(X + s * 20, y + 2); b.LineTo(X + s * 8, y + 4); b.LineTo(X + s * 15, y + 22); b.Close(); }))
                        Flat(c, fang, SKColors.White, 3.5f);
                using (var p = Path(b => { b.MoveTo(X - 30, y - 4); b.QuadTo(X, y + 12, X + 30, y - 4); })) AlchemistInk.Ink(c, p, 6.5f);
                break;
            case AlchemistMouth.Beak:
                using (var beak = Smooth(new[] { P(X, y - 30), P(X + 24, y - 4), P(X, y + 32), P(X - 24, y - 4) }, true, 0.5f))
                {
                    Shape(c, beak, new SKColor(0xF5, 0xA8, 0x3A), 5f, 0.35f, 0.2f);
                    using var split = Path(b => { b.MoveTo(X - 20, y); b.QuadTo(X, y + 6, X + 20, y); });
                    AlchemistInk.Ink(c, split, 3.5f);
                }
                break;
            case AlchemistMouth.Cat:
                using (var p = Path(b =>
                {
                    b.MoveTo(X, y - 14); b.LineTo(X, y);
                    b.MoveTo(X - 26, y - 2); b.QuadTo(X - 13, y + 16, X, y); b.QuadTo(X + 13, y + 16, X + 26, y - 2);
                })) AlchemistInk.Ink(c, p, 5f);
                break;
            case AlchemistMouth.Oh:
                using (var o = Oval(X, y + 4, 13, 16))
                {
                    Flat(c, o, new SKColor(0x6A, 0x1E, 0x32), 4.5f);
                }
                break;
            case AlchemistMouth.Grumpy:
                using (var p = Path(b => { b.MoveTo(X - 28, y + 8); b.QuadTo(X, y - 10, X + 28, y + 8); })) AlchemistInk.Ink(c, p, 7.5f);
                break;
            case AlchemistMouth.Carved:
                using (var grin = Path(b =>
                {
                    b.MoveTo(X - 96, y - 16);
                    b.QuadTo(X, y + 8, X + 96, y - 16);
                    b.QuadTo(X + 70, y + 52, X, y + 56);
                    b.QuadTo(X - 70, y + 52, X - 96, y - 16);
                    b.Close();
                }))
                using (var teeth = Path(b =>
                {
                    b.AddRect(new SKRect(X - 44, y - 12, X - 16, y + 10));
                    b.AddRect(new SKRect(X + 18, y - 12, X + 46, y + 10));
                    b.AddRect(new SKRect(X - 8, y + 36, X + 18, y + 64));
                }))
                using (var cut = Cut(grin, teeth))
                    Glowing(c, cut, X, y + 20);
                break;
            case AlchemistMouth.Wide:
                using (var p = Path(b => { b.MoveTo(X - 118, y - 16); b.QuadTo(X, y + 36, X + 118, y - 16); })) AlchemistInk.Ink(c, p, 7f);
                break;
            case AlchemistMouth.Teeth:
                using (var t = RoundRect(X - 48, y - 14, X + 48, y + 18, 10))
                {
                    Flat(c, t, new SKColor(0xFB, 0xF6, 0xE6), 5f);
                    using var gap = ArtShapes.Stroke(ArtPalette.Outline, 3.5f);
                    c.DrawLine(X - 48, y + 2, X + 48, y + 2, gap);
                    for (int i = -2; i <= 2; i++) c.DrawLine(X + i * 17, y - 14, X + i * 17, y + 18, gap);
                }
                break;
            case AlchemistMouth.Smirk:
                using (var p = Path(b => { b.MoveTo(X - 28, y); b.QuadTo(X + 4, y + 16, X + 32, y - 10); })) AlchemistInk.Ink(c, p, 6.5f, ink);
                break;
            case AlchemistMouth.Lips:
                using (var lips = Path(b =>
                {
                    b.MoveTo(X - 26, y - 2);
                    b.QuadTo(X - 12, y - 12, X, y - 4);
                    b.QuadTo(X + 12, y - 12, X + 26, y - 2);
                    b.QuadTo(X, y + 22, X - 26, y - 2);
                    b.Close();
                }))
                {
                    Shape(c, lips, new SKColor(0xC8, 0x2E, 0x62), 4f, 0.3f, 0.2f);
                    using var seam = Path(b => { b.MoveTo(X - 22, y - 1); b.QuadTo(X, y + 6, X + 22, y - 1); });
                    AlchemistInk.Ink(c, seam, 3f);
                }
                break;
            case AlchemistMouth.Snout:
                using (var p = Path(b => { b.MoveTo(X - 58, y - 10); b.QuadTo(X, y + 20, X + 58, y - 10); })) AlchemistInk.Ink(c, p, 6.5f);
                using (var fang = Path(b => { b.MoveTo(X + 26, y - 1); b.LineTo(X + 40, y - 5); b.LineTo(X + 34, y + 12); b.Close(); }))
                    Flat(c, fang, SKColors.White, 3.5f);
                break;
        }
    }

    /// <summary>An open, laughing mouth with a tongue.</summary>
    public static void OpenMouth(SKCanvas c, float x, float y, float s)
    {
        using var m = Path(b =>
        {
            b.MoveTo(x - 30 * s, y - 8 * s);
            b.QuadTo(x, y - 2 * s, x + 30 * s, y - 8 * s);
            b.CubicTo(x + 28 * s, y + 30 * s, x - 28 * s, y + 30 * s, x - 30 * s, y - 8 * s);
            b.Close();
        });
        Flat(c, m, new SKColor(0x7A, 0x1E, 0x36), 0);
        Inside(c, m, () =>
        {
            using var tongue = ArtShapes.Fill(new SKColor(0xFF, 0x7E, 0x8E));
            c.DrawOval(x, y + 20 * s, 18 * s, 11 * s, tongue);
        });
        Stroke(c, m, 5f * s);
    }

    // Beards ----------------------------------------------------------------------------------

    static void LongBeard(SKCanvas c, AlchemistLook k)
    {
        using var beard = Smooth(new[]
        {
            P(X - 146, 332), P(X - 156, 440), P(X - 130, 540), P(X - 92, 630), P(X - 40, 690), P(X + 6, 730),
            P(X + 40, 690), P(X + 96, 630), P(X + 132, 540), P(X + 156, 440), P(X + 146, 332),
            P(X + 110, 402), P(X + 50, 430), P(X, 436), P(X - 50, 430), P(X - 110, 402),
        });
        Shape(c, beard, k.BeardColor, Line, 0.3f, 0.3f);
        using var strand = ArtShapes.Stroke(ArtShapes.Darken(k.BeardColor, 0.18f), 4.5f);
        foreach (var (x0, y0, x1, y1) in new[] { (-90f, 470f, -56f, 600f), (-30f, 470f, -14f, 640f), (40f, 476f, 30f, 640f), (100f, 460f, 76f, 590f), (-120f, 420f, -106f, 500f) })
        {
            using var s = Curve(P(X + x0, y0), P(X + (x0 + x1) / 2 + 8, (y0 + y1) / 2), P(X + x1, y1));
            c.DrawPath(s, strand);
        }
        Gloss(c, X - 60, 500, 40, 60, 0.3f);
    }

    static void FullBeard(SKCanvas c, AlchemistLook k)
    {
        using var beard = Bumpy(X, 438, 160, 92, 12, 0.12f, 0.02f);
        using var cut = Oval(X, 360, 120, 62);
        using var shape = Cut(beard, cut);
        Shape(c, shape, k.BeardColor, Line, 0.3f, 0.3f);
    }

    static void MossBeard(SKCanvas c, AlchemistLook k)
    {
        using var beard = Smooth(new[]
        {
            P(X - 140, 380), P(X - 130, 470), P(X - 90, 540), P(X - 40, 572), P(X, 600), P(X + 40, 572), P(X + 90, 540),
            P(X + 130, 470), P(X + 140, 380), P(X + 80, 430), P(X, 442), P(X - 80, 430),
        });
        Shape(c, beard, k.BeardColor, Line, 0.3f, 0.3f);
        using var tuft = ArtShapes.Fill(ArtShapes.Lighten(k.BeardColor, 0.3f));
        foreach (var (x, y) in new[] { (-90f, 470f), (-30f, 520f), (50f, 500f), (96f, 456f), (0f, 470f), (-50f, 456f) })
            c.DrawCircle(X + x, y, 10, tuft);
        foreach (var (from, to) in new[] { (P(X - 60, 560), P(X - 96, 600)), (P(X + 70, 548), P(X + 110, 580)) })
        {
            using var leaf = Leaf(from, to, 26);
            Shape(c, leaf, new SKColor(0x7C, 0xC8, 0x4E), 4f);
        }
    }

    static void Goatee(SKCanvas c, AlchemistLook k)
    {
        using var wisp = Smooth(new[] { P(X - 34, k.MouthY + 20), P(X + 34, k.MouthY + 20), P(X + 18, k.MouthY + 80), P(X + 10, k.MouthY + 130), P(X - 14, k.MouthY + 80) });
        Shape(c, wisp, k.BeardColor, Line * 0.8f, 0.3f, 0.2f);
    }

    static void Moustache(SKCanvas c, AlchemistLook k)
    {
        float y = k.MouthY - 14;
        switch (k.Moustache)
        {
            case AlchemistBeard.Curly:
                foreach (int s in new[] { -1, 1 })
                {
                    using var m = Path(b =>
                    {
                        b.MoveTo(X, y - 8);
                        b.CubicTo(X + s * 40, y - 24, X + s * 76, y - 4, X + s * 82, y - 26);
                        b.CubicTo(X + s * 86, y - 40, X + s * 66, y - 42, X + s * 66, y - 30);
                        b.CubicTo(X + s * 74, y + 20, X + s * 30, y + 14, X, y + 6);
                        b.Close();
                    });
                    Shape(c, m, k.BeardColor, Line * 0.8f, 0.3f, 0.25f);
                }
                break;
            case AlchemistBeard.Walrus:
                foreach (int s in new[] { -1, 1 })
                {
                    using var m = Smooth(new[] { P(X, y - 16), P(X + s * 50, y - 18), P(X + s * 86, y + 10), P(X + s * 78, y + 40), P(X + s * 40, y + 22), P(X, y + 16) });
                    Shape(c, m, k.BeardColor, Line * 0.8f, 0.3f, 0.25f);
                }
                break;
        }
    }

    // Glasses ----------------------------------------------------------------------------------

    static void Eyewear(SKCanvas c, AlchemistLook k)
    {
        switch (k.Eyewear)
        {
            case AlchemistEyewear.Round:
                {
                    float r = 38 * k.EyeSize;
                    using var bridge = Path(b => { b.MoveTo(X - k.EyeGap + r, k.EyeY - 4); b.QuadTo(X, k.EyeY - 18, X + k.EyeGap - r, k.EyeY - 4); });
                    Rim(c, bridge, k.EyewearColor, 5f);
                    foreach (int s in new[] { -1, 1 })
                        Lens(c, X + s * k.EyeGap, k.EyeY, r, k.EyewearColor);
                    break;
                }
            case AlchemistEyewear.Monocle:
                {
                    float x = X + k.EyeGap, r = 40 * k.EyeSize;
                    using var chain = Curve(P(x + r * 0.7f, k.EyeY + r * 0.7f), P(x + 60, k.EyeY + 110), P(x + 40, 470));
                    using var links = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = k.EyewearColor, PathEffect = SKPathEffect.CreateDash(new[] { 7f, 5f }, 0) };
                    c.DrawPath(chain, links);
                    Lens(c, x, k.EyeY, r, k.EyewearColor);
                    break;
                }
            case AlchemistEyewear.Eyepatch:
                {
                    float x = X - k.EyeGap;
                    using var strap = Path(b => { b.MoveTo(X - 156, k.EyeY - 60); b.QuadTo(X, k.EyeY - 110, X + 154, k.EyeY - 120); });
                    Rim(c, strap, new SKColor(0x2A, 0x1E, 0x26), 7f);
                    using var patch = Smooth(new[] { P(x - 40, k.EyeY - 30), P(x + 40, k.EyeY - 34), P(x + 36, k.EyeY + 18), P(x, k.EyeY + 38), P(x - 36, k.EyeY + 16) });
                    Shape(c, patch, new SKColor(0x2A, 0x1E, 0x26), Line * 0.8f, 0.25f, 0.2f);
                    break;
                }
            case AlchemistEyewear.Goggles:
                {
                    float y = k.HatY + 34;
                    using var strap = Path(b => { b.MoveTo(X - 160, y + 20); b.QuadTo(X, y - 2, X + 160, y + 20); });
                    Rim(c, strap, new SKColor(0x5A, 0x38, 0x2A), 20f);
                    foreach (int s in new[] { -1, 1 })
                    {
                        float gx = X + s * 58;
                        using var rim = Circle(gx, y + 6, 44);
                        Shape(c, rim, k.EyewearColor, Line, 0.4f, 0.3f);
                        using var glass = Circle(gx, y + 6, 30);
                        using var tint = new SKPaint { IsAntialias = true };
                        tint.Shader = SKShader.CreateRadialGradient(new SKPoint(gx - 8, y - 4), 36, new[] { ArtPalette.TealPale, ArtPalette.Teal, ArtPalette.TealDeep }, null, SKShaderTileMode.Clamp);
                        c.DrawPath(glass, tint);
                        Stroke(c, glass, 4f);
                        Gloss(c, gx - 10, y - 6, 12, 8, 0.9f);
                    }
                    break;
                }
        }
    }

    static void Rim(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using (var o = ArtShapes.Stroke(ArtPalette.Outline, width + 5)) c.DrawPath(path, o);
        using var f = ArtShapes.Stroke(color, width);
        c.DrawPath(path, f);
    }

    static void Lens(SKCanvas c, float x, float y, float r, SKColor rim)
    {
        using var glass = ArtShapes.Fill(SKColors.White.Fade(0.22f));
        c.DrawCircle(x, y, r, glass);
        using (var glare = ArtShapes.Stroke(SKColors.White.Fade(0.75f), 4f))
        using (var arc = Path(b => b.AddArc(new SKRect(x - r * 0.7f, y - r * 0.7f, x + r * 0.7f, y + r * 0.7f), 200, 50)))
            c.DrawPath(arc, glare);
        using var o = ArtShapes.Stroke(ArtPalette.Outline, 11f);
        c.DrawCircle(x, y, r, o);
        using var f = ArtShapes.Stroke(rim, 6f);
        c.DrawCircle(x, y, r, f);
    }
}
