/*
 * Draws single objects onto the canvas of a MotifBrush, as vector shapes with no state kept
 * between calls. Each method takes the canvas origin as the middle of the object, with y growing
 * downwards, and multiplies its coordinates by the brush's Size, so the caller has to place the
 * origin first. Parts are painted from back to front, and many overlap on purpose so that a later
 * one hides the raw end of an earlier one; changing the order changes the picture. Outline widths
 * are fractions of the size too, so they scale with the object. Lighthouse and Lantern also vary
 * with Mood.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemObjects;

namespace Brewhaven.Art;

/// <summary>Drawn things of sea and sky: a paper boat, a submarine, a lighthouse, a lantern, star lines.</summary>
internal static class VoyageShapes
{
    /// <summary>
    /// The sail reaches down to 0.06 while the hull starts at -0.02, so the hull must come after it
    /// to cover its foot.
    /// </summary>
    public static void PaperBoat(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.014f;
        var paper = b.Or(new SKColor(0xF6, 0xF2, 0xE8));
        using (var sail = Poly(0, -s * 0.42f, s * 0.26f, s * 0.06f, -s * 0.22f, s * 0.06f))
            Shade(c, sail, ArtShapes.Darken(paper, 0.05f), e, 0.2f, 0.25f);
        // Shares the sail's peak and right corner, so it darkens just the right-hand strip, 0.04
        // to 0.26 along the base, and reads as a crease.
        using (var fold = Poly(0, -s * 0.42f, s * 0.26f, s * 0.06f, s * 0.04f, s * 0.06f))
            Shade(c, fold, ArtShapes.Darken(paper, 0.18f), e, 0.1f, 0.2f);
        using (var hull = Poly(-s * 0.5f, -s * 0.02f, s * 0.5f, -s * 0.02f, s * 0.32f, s * 0.24f, -s * 0.32f, s * 0.24f))
            ShadeDown(c, hull, paper, e, 0.15f, 0.3f);
        // The left flap and its mirror image on the right start at the hull's top corners and stay
        // inside its sloping sides. The right one is darkened more, 0.14 against 0.1, as if turned
        // from the light.
        using (var flapL = Poly(-s * 0.5f, -s * 0.02f, -s * 0.16f, -s * 0.02f, -s * 0.28f, s * 0.16f))
            Shade(c, flapL, ArtShapes.Darken(paper, 0.1f), e, 0.15f, 0.2f);
        using (var flapR = Poly(s * 0.5f, -s * 0.02f, s * 0.16f, -s * 0.02f, s * 0.28f, s * 0.16f))
            Shade(c, flapR, ArtShapes.Darken(paper, 0.14f), e, 0.1f, 0.2f);
    }

    /// <summary>
    /// Works from the mast down to the hull: the tower covers the mast's foot, then the hull covers
    /// the bottom of the tower and the root of the fin.
    /// </summary>
    public static void Submarine(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.016f;
        var hullColour = b.Or(new SKColor(0xFF, 0xC6, 0x3A));
        using (var mast = ArtShapes.Stroke(ArtShapes.Darken(hullColour, 0.35f), s * 0.035f))
        {
            c.DrawLine(s * 0.04f, -s * 0.22f, s * 0.04f, -s * 0.38f, mast);
            c.DrawLine(s * 0.04f, -s * 0.38f, s * 0.14f, -s * 0.38f, mast);
        }
        using (var tower = RoundRect(-s * 0.12f, -s * 0.26f, s * 0.14f, -s * 0.04f, s * 0.05f))
            ShadeDown(c, tower, hullColour, e);
        using (var fin = Poly(-s * 0.44f, -s * 0.02f, -s * 0.54f, -s * 0.16f, -s * 0.48f, s * 0.02f, -s * 0.54f, s * 0.2f))
            Shade(c, fin, ArtShapes.Darken(hullColour, 0.2f), e);
        // The corner radius of 0.16 is half the height, 0.12 + 0.2 = 0.32, so both ends come out
        // as half circles. Change the height and the radius together.
        using (var hull = RoundRect(-s * 0.48f, -s * 0.12f, s * 0.48f, s * 0.2f, s * 0.16f))
            ShadeDown(c, hull, hullColour, e, 0.4f, 0.35f);
        using var rim = ArtShapes.Stroke(new SKColor(0x9A, 0x6A, 0x2A), s * 0.02f);
        // Portholes sit at x = -0.2, 0 and 0.2. With a radius of 0.06 they leave a gap of 0.08
        // between them, less the rims.
        for (int i = 0; i < 3; i++)
        {
            float x = -s * 0.2f + i * s * 0.2f, y = s * 0.03f, r = s * 0.06f;
            using var glass = new SKPaint { IsAntialias = true };
            // The bright centre is moved up and left by 0.3 of the radius to look like a
            // reflection. The lower right edge then lies about 1.42 radii away, past the
            // gradient's 1.2, and Clamp keeps it at the darkest blue.
            glass.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.3f), r * 1.2f,
                new[] { new SKColor(0xD8, 0xF4, 0xFF), new SKColor(0x4A, 0x9C, 0xD8), new SKColor(0x1C, 0x4A, 0x7A) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, glass);
            c.DrawCircle(x, y, r, rim);
        }
    }

    public static void Lighthouse(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.014f;
        var red = b.Or(new SKColor(0xE8, 0x3A, 0x3A));
        // Only mood 0 has beams. The lamp and its glow further down are drawn in every mood.
        if (b.Mood == 0)
        {
            // Beams first, so the tower stands in front of them.
            using var beam = new SKPaint { IsAntialias = true };
            // The gradient starts at the lamp and reaches zero alpha at 0.6, the same distance at
            // which the beams are cut off, so their straight ends never show.
            beam.Shader = SKShader.CreateRadialGradient(new SKPoint(0, -s * 0.28f), s * 0.6f,
                new[] { ArtPalette.GoldPale.Fade(0.9f), ArtPalette.GoldLight.Fade(0.4f), ArtPalette.GoldLight.Fade(0) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            using var beams = Build(p =>
            {
                p.MoveTo(0, -s * 0.28f); p.LineTo(s * 0.6f, -s * 0.46f); p.LineTo(s * 0.6f, -s * 0.14f); p.Close();
                p.MoveTo(0, -s * 0.28f); p.LineTo(-s * 0.6f, -s * 0.42f); p.LineTo(-s * 0.6f, -s * 0.18f); p.Close();
            });
            c.DrawPath(beams, beam);
        }
        using var tower = Poly(-s * 0.15f, -s * 0.16f, s * 0.15f, -s * 0.16f, s * 0.21f, s * 0.46f, -s * 0.21f, s * 0.46f);
        ShadeAcross(c, tower, new SKColor(0xF8, 0xF4, 0xEE), e);
        // The bands are plain rectangles wider than the tower, and the clip trims them to its
        // slanting sides. Restore has to follow before the outline and the wider gallery are
        // drawn, or they would be cut as well.
        c.Save();
        c.ClipPath(tower, SKClipOperation.Intersect, true);
        for (int i = 0; i < 3; i++)
        {
            // Gives bands starting at -0.08, 0.12 and 0.32, each 0.1 tall with an equal white gap
            // between.
            float y = -s * 0.08f + i * s * 0.2f;
            using var band = Poly(-s * 0.3f, y, s * 0.3f, y, s * 0.3f, y + s * 0.1f, -s * 0.3f, y + s * 0.1f);
            ShadeAcross(c, band, red, 0);
        }
        c.Restore();
        // The bands have painted over the inner side of the tower's outline, so it is drawn again
        // on top.
        Edge(c, tower, new SKColor(0xB0, 0xA8, 0xA0), e);
        using (var door = RoundRect(-s * 0.05f, s * 0.34f, s * 0.05f, s * 0.46f, s * 0.04f))
            ShadeDown(c, door, new SKColor(0x5A, 0x3A, 0x2A), e * 0.6f);
        using (var gallery = RoundRect(-s * 0.2f, -s * 0.2f, s * 0.2f, -s * 0.15f, s * 0.02f))
            ShadeDown(c, gallery, new SKColor(0x3A, 0x3A, 0x48), e);
        // Shares its centre with the beams, at -0.28. Move the lamp and all three places have to
        // move with it.
        ArtShapes.Glow(c, 0, -s * 0.28f, s * 0.2f, ArtPalette.GoldLight, 0.9f);
        using (var lamp = RoundRect(-s * 0.1f, -s * 0.34f, s * 0.1f, -s * 0.2f, s * 0.02f))
            ShadeDown(c, lamp, ArtPalette.GoldLight, e, 0.6f, 0.1f);
        using (var roof = Build(p => { p.MoveTo(-s * 0.14f, -s * 0.34f); p.QuadTo(0, -s * 0.52f, s * 0.14f, -s * 0.34f); p.Close(); }))
            Shade(c, roof, red, e);
    }

    public static void Periscope(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.016f;
        var metal = b.Or(new SKColor(0xFF, 0xC6, 0x3A));
        using (var tube = RoundRect(-s * 0.08f, -s * 0.3f, s * 0.08f, s * 0.5f, s * 0.04f))
            ShadeAcross(c, tube, metal, e);
        // Reaches 0.08 below the top of the tube to hide the joint, and sticks out to the right,
        // where the lens goes.
        using (var head = RoundRect(-s * 0.1f, -s * 0.46f, s * 0.36f, -s * 0.22f, s * 0.07f))
            ShadeDown(c, head, metal, e);
        using var glass = new SKPaint { IsAntialias = true };
        // Runs over exactly the height of the lens, -0.42 to -0.26, so the full change from pale
        // to dark is visible.
        glass.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -s * 0.42f), new SKPoint(0, -s * 0.26f),
            new[] { new SKColor(0xE0, 0xF6, 0xFF), new SKColor(0x2A, 0x5A, 0x8A) }, null, SKShaderTileMode.Clamp);
        using var lens = RoundRect(s * 0.24f, -s * 0.42f, s * 0.34f, -s * 0.26f, s * 0.03f);
        c.DrawPath(lens, glass);
        Edge(c, lens, new SKColor(0x40, 0x60, 0x80), e * 0.8f);
        using var ring = ArtShapes.Stroke(ArtShapes.Darken(metal, 0.35f), s * 0.02f);
        c.DrawLine(-s * 0.08f, s * 0.05f, s * 0.08f, s * 0.05f, ring);
    }

    // An observatory: a drum of a building under a dome split open for a telescope.
    public static void Dome(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.014f;
        var stone = b.Or(new SKColor(0xE8, 0xE4, 0xF0));
        using (var drum = RoundRect(-s * 0.42f, -s * 0.02f, s * 0.42f, s * 0.42f, s * 0.03f))
            ShadeAcross(c, drum, ArtShapes.Darken(stone, 0.08f), e);
        using (var door = RoundRect(-s * 0.07f, s * 0.22f, s * 0.07f, s * 0.42f, s * 0.06f))
            ShadeDown(c, door, new SKColor(0x5A, 0x46, 0x7A), e * 0.6f);
        // The arc's box is 0.8 square and centred at y = -0.02, the top of the drum. Sweeping 180
        // degrees from 180 goes left to right over the top, and Close draws the flat base.
        using (var dome = Build(p => { p.MoveTo(-s * 0.4f, -s * 0.02f); p.ArcTo(new SKRect(-s * 0.4f, -s * 0.42f, s * 0.4f, s * 0.38f), 180, 180, false); p.Close(); }))
            Shade(c, dome, stone, e, 0.3f, 0.35f);
        // The top stops at -0.41 because the dome's edge is at about -0.416 where x is 0.06; any
        // higher and the corners would poke out.
        using var slit = Poly(-s * 0.06f, -s * 0.41f, s * 0.06f, -s * 0.41f, s * 0.09f, -s * 0.02f, -s * 0.09f, -s * 0.02f);
        using var night = ArtShapes.Fill(new SKColor(0x1A, 0x1A, 0x3A));
        c.DrawPath(slit, night);
    }

    // The seven stars of the ladle joined by faint lines.
    public static void Constellation(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var star = b.Or(ArtPalette.GoldPale);
        // Pairs of x and y as fractions of the size, in the order the line joins them: three for
        // the handle, then four for the bowl. Both loops step by two, so the length must stay
        // even.
        float[] xy = { -0.46f, -0.2f, -0.24f, -0.14f, -0.06f, -0.02f, 0.1f, 0.12f, 0.14f, 0.36f, 0.44f, 0.36f, 0.42f, 0.08f };
        using var line = ArtShapes.Stroke(star.Fade(0.7f), s * 0.014f);
        using var pb = new SKPathBuilder();
        for (int i = 0; i < xy.Length; i += 2)
            if (i == 0) pb.MoveTo(xy[i] * s, xy[i + 1] * s); else pb.LineTo(xy[i] * s, xy[i + 1] * s);
        // Goes back from the last star to the fourth, at index 6, to close the bowl. If stars are
        // added before it, this index has to move.
        pb.LineTo(xy[6] * s, xy[7] * s);
        using var path = pb.Detach();
        c.DrawPath(path, line);
        // The index counts floats, so i % 4 == 0 picks stars one, three, five and seven for the
        // larger size.
        for (int i = 0; i < xy.Length; i += 2)
            ArtShapes.Sparkle(c, xy[i] * s, xy[i + 1] * s, s * (i % 4 == 0 ? 0.09f : 0.07f), star);
    }

    // A storm lantern: a ring to carry it, a cap, a glass with a light in it, a base.
    public static void Lantern(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.016f;
        // Fixed, unlike the light: the result of b.Or goes into the glow and the glass, not the
        // frame.
        var metal = new SKColor(0x4A, 0x4E, 0x5C);
        var light = b.Or(ArtPalette.GoldLight);
        using (var ring = ArtShapes.Stroke(metal, s * 0.035f))
            c.DrawArc(new SKRect(-s * 0.14f, -s * 0.56f, s * 0.14f, -s * 0.3f), 180, 180, false, ring);
        ArtShapes.Glow(c, 0, s * 0.04f, s * 0.55f, light, 0.7f);
        using (var glass = RoundRect(-s * 0.22f, -s * 0.26f, s * 0.22f, s * 0.32f, s * 0.1f))
        {
            using var fill = new SKPaint { IsAntialias = true };
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(0, s * 0.06f), s * 0.3f,
                new[] { ArtPalette.GoldPale, light, ArtShapes.Darken(light, 0.25f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(glass, fill);
            Edge(c, glass, metal, e);
        }
        using (var flame = Build(p => { p.MoveTo(0, -s * 0.12f); p.QuadTo(s * 0.1f, s * 0.06f, 0, s * 0.16f); p.QuadTo(-s * 0.1f, s * 0.06f, 0, -s * 0.12f); p.Close(); }))
        using (var fire = ArtShapes.Fill(new SKColor(0xFF, 0x9A, 0x2A)))
        using (var core = ArtShapes.Fill(ArtPalette.GoldPale))
        {
            // Saved in every mood so that the Restore below has its pair; the shift moves only the
            // flame and its core.
            c.Save();
            // A bolt shares the storm lantern's glass with the flame.
            if (b.Mood == 1) c.Translate(-s * 0.07f, 0);
            c.DrawPath(flame, fire);
            c.DrawOval(0, s * 0.08f, s * 0.03f, s * 0.06f, core);
            c.Restore();
        }
        if (b.Mood == 1)
        {
            c.Save();
            // The bolt goes 0.08 to the right and the flame 0.07 to the left, so they stand side
            // by side.
            c.Translate(s * 0.08f, s * 0.04f);
            ItemEffects.Bolt(c, s * 0.32f, new SKColor(0x9A, 0xE8, 0xFF));
            c.Restore();
        }
        using var bar = ArtShapes.Stroke(metal, s * 0.03f);
        c.DrawLine(-s * 0.2f, -s * 0.2f, -s * 0.2f, s * 0.26f, bar);
        c.DrawLine(s * 0.2f, -s * 0.2f, s * 0.2f, s * 0.26f, bar);
        // Cap and foot come after the glass because they overlap its top and bottom edges by 0.02
        // and cover its rounded ends.
        using (var cap = Poly(-s * 0.26f, -s * 0.24f, s * 0.26f, -s * 0.24f, s * 0.14f, -s * 0.36f, -s * 0.14f, -s * 0.36f))
            ShadeDown(c, cap, metal, e);
        using (var foot = RoundRect(-s * 0.28f, s * 0.3f, s * 0.28f, s * 0.42f, s * 0.04f))
            ShadeDown(c, foot, metal, e);
        using var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.6f), s * 0.025f);
        c.DrawLine(-s * 0.12f, -s * 0.14f, -s * 0.12f, s * 0.12f, sheen);
    }

    // A tall stone tower with a clock face high up and a pointed roof.
    public static void ClockTower(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.014f;
        var stone = b.Or(new SKColor(0xE0, 0xC8, 0x9A));
        using (var tower = Poly(-s * 0.17f, -s * 0.2f, s * 0.17f, -s * 0.2f, s * 0.2f, s * 0.48f, -s * 0.2f, s * 0.48f))
            ShadeAcross(c, tower, stone, e);
        // Joints fall at 0.08, 0.16, 0.24, 0.32 and 0.4. The door is painted later and hides the
        // middle of the lowest one.
        using (var joints = ArtShapes.Stroke(ArtShapes.Darken(stone, 0.3f).Fade(0.6f), s * 0.008f))
            for (int i = 0; i < 5; i++) c.DrawLine(-s * 0.18f, s * (0.08f + i * 0.08f), s * 0.19f, s * (0.08f + i * 0.08f), joints);
        using (var door = RoundRect(-s * 0.06f, s * 0.34f, s * 0.06f, s * 0.48f, s * 0.05f))
            ShadeDown(c, door, new SKColor(0x5A, 0x3A, 0x2A), e * 0.6f);
        using (var roof = Poly(-s * 0.22f, -s * 0.2f, s * 0.22f, -s * 0.2f, 0, -s * 0.5f))
            Shade(c, roof, new SKColor(0x3A, 0x7A, 0x8A), e);
        // Rim, face, ticks and hands are all placed from these two values, so the clock moves or
        // grows as one. The rim's top, at about -0.19, only just clears the roof's edge at -0.2.
        float cy = -s * 0.04f, r = s * 0.13f;
        using (var rim = Oval(0, cy, r * 1.15f, r * 1.15f))
            Shade(c, rim, ArtPalette.Gold, e);
        using (var face = ArtShapes.Fill(new SKColor(0xFC, 0xF8, 0xEE)))
            c.DrawCircle(0, cy, r, face);
        using var tick = ArtShapes.Fill(ArtPalette.Ink);
        for (int i = 0; i < 12; i++)
        {
            // Angle 0 points right, to three o'clock, and each step adds 30 degrees clockwise.
            // Every third tick, at 3, 6, 9 and 12, is larger.
            float a = i * MathF.Tau / 12;
            c.DrawCircle(MathF.Cos(a) * r * 0.8f, cy + MathF.Sin(a) * r * 0.8f, s * (i % 3 == 0 ? 0.012f : 0.007f), tick);
        }
        using var hand = ArtShapes.Stroke(ArtPalette.Ink, s * 0.016f);
        c.DrawLine(0, cy, 0, cy - r * 0.65f, hand);
        // The hand above is 0.65 of the radius and points to twelve; this one is about 0.49 long
        // and points just short of four.
        c.DrawLine(0, cy, r * 0.45f, cy + r * 0.2f, hand);
    }
}
