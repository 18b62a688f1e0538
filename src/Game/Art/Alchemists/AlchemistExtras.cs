/*
 * Draws the one-off details that the general painters do not cover, from hats and wrinkles to
 * smoke and bangles. The public methods share one signature of canvas, look and random source, so
 * a look can refer to them interchangeably. They are independent and keep no state, but where each
 * is called in the painting order matters, since it draws over whatever is already there. Details
 * that go with a held prop or a hand ask AlchemistHandsPainter for its position from the look's
 * pose, while the others use fixed figure coordinates or the look's own face measurements.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>Touches only one alchemist has, in figure pixels; each is named in that alchemist's look.</summary>
internal static class AlchemistExtras
{
    const float X = 320f;

    // Faces ------------------------------------------------------------------------------------

    /// <summary>Ribbit's lily pad hat with its water lily.</summary>
    public static void LilyPad(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var pad = Oval(X, 207, 120, 29);
        // The wedge starts near the pad's middle and ends at X + 130, past the rim at X + 120, so
        // the cut opens through the edge and doesn't leave a sliver.
        using var notch = Path(b => { b.MoveTo(X + 10, 207); b.LineTo(X + 130, 190); b.LineTo(X + 130, 226); b.Close(); });
        using var leaf = Cut(pad, notch);
        Shape(c, leaf, new SKColor(0x4E, 0xA8, 0x4A), Line, 0.3f, 0.3f);
        using var vein = ArtShapes.Stroke(new SKColor(0x2E, 0x7A, 0x34), 3.5f);
        foreach (float a in new[] { 150f, 200f, 250f, 300f })
        {
            // The veins leave from the notch's point. Their reach of 100 by 24 is flattened in
            // nearly the same proportion as the 120 by 29 pad, which makes them lie on its
            // surface.
            float r = a * MathF.PI / 180f;
            c.DrawLine(X + 10, 207, X + 10 + MathF.Cos(r) * 100, 207 + MathF.Sin(r) * 24, vein);
        }
        for (int i = 0; i < 8; i++)
        {
            // Fans eight petals evenly about straight up: i - 3.5 runs from -3.5 to 3.5, so they
            // lean up to 1.19 radians, about 68 degrees, to either side.
            float a = -MathF.PI / 2 + (i - 3.5f) * 0.34f;
            using var petal = Leaf(P(X - 30, 196), P(X - 30 + MathF.Cos(a) * 54, 196 + MathF.Sin(a) * 54), 26);
            Shape(c, petal, i % 2 == 0 ? new SKColor(0xFF, 0xB0, 0xD0) : new SKColor(0xFF, 0xD0, 0xE4), 4f, 0.35f, 0.2f);
        }
        // Drawn last to cover the point where the petals' roots meet.
        using var heart = Circle(X - 30, 190, 11);
        Shape(c, heart, ArtPalette.Gold, 3.5f);
    }

    /// <summary>Granny's laugh lines.</summary>
    public static void Wrinkles(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        SKColor line = ArtShapes.Darken(k.Skin, 0.28f);
        foreach (int s in new[] { -1, 1 })
        {
            using var crow = Path(b =>
            {
                // Measured from the eyes so the lines follow the look's eye spacing: they begin 30
                // outside the eye's centre and run outwards on both sides.
                float x = X + s * (k.EyeGap + 30);
                b.MoveTo(x, k.EyeY - 8); b.LineTo(x + s * 16, k.EyeY - 14);
                b.MoveTo(x, k.EyeY + 2); b.LineTo(x + s * 18, k.EyeY + 4);
            });
            Ink(c, crow, 3.5f, line);
            using var fold = Curve(P(X + s * 46, k.MouthY - 30), P(X + s * 54, k.MouthY - 12), P(X + s * 46, k.MouthY + 6));
            Ink(c, fold, 3.5f, line);
        }
    }

    /// <summary>Zap's little lightning bolts.</summary>
    public static void Sparks(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        // The third number is only a size factor and its sign is dropped by Abs, so the bolts come
        // out 38, 30.4 and 26.6 in size.
        foreach (var (x, y, s) in new[] { (X - 196, 240f, 1f), (X + 200, 300f, -0.8f), (X + 170, 170f, 0.7f) })
            Bolt(c, x, y, 38 * MathF.Abs(s), k.HairColor);
    }

    /// <summary>Puffs of smoke from Ziggy's nostrils.</summary>
    public static void NostrilSmoke(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        foreach (var (x, y, r) in new[] { (X - 64, 388f, 11f), (X - 98, 376f, 15f), (X - 138, 356f, 19f), (X + 66, 386f, 10f), (X + 96, 374f, 13f) })
        {
            // The puffs' dimensions all scale with r, which grows with distance from the nose so
            // the smoke seems to spread as it rises. A fresh random number goes to each puff.
            using var puff = Puffs(x, y, r * 0.6f, r * 0.55f, 5, r * 0.55f, rng.Next());
            Shape(c, puff, new SKColor(0xE8, 0xE4, 0xF0, 0xE0), 4f, 0.3f, 0.2f);
        }
    }

    /// <summary>Madame Zora's gold hoops.</summary>
    public static void Hoops(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        foreach (int s in new[] { -1, 1 })
        {
            using var hoop = Circle(X + s * 150, 410, 26);
            // The wide stroke goes first and the narrower gold one on top, leaving 3 pixels of
            // dark line on both edges of the hoop.
            Ink(c, hoop, 12f);
            Ink(c, hoop, 6f, ArtPalette.Gold);
        }
    }

    // Bodies -----------------------------------------------------------------------------------

    /// <summary>Leaves round the hem of Madame Mandrake's dress, and roots peeping under it.</summary>
    public static void LeafHem(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        for (int i = -4; i <= 4; i++)
        {
            // Curves the row like a hem: the middle leaf is at y 856 and the outermost, at i = -4
            // and 4, at 836.8. The tips also lean outwards by i * 4.
            float x = X + i * 50, y = 846 + (i * i) * -1.2f + 10;
            using var leaf = Leaf(P(x, y - 30), P(x + i * 4, y + 26), 44);
            // A negative odd i gives a remainder of -1, not 1, so the test is against 0 to keep
            // the two shades alternating across the centre.
            Shape(c, leaf, i % 2 == 0 ? k.RobeTrim : ArtShapes.Lighten(k.RobeTrim, 0.2f), Line * 0.8f);
        }
        SKColor root = ArtShapes.Darken(k.Skin, 0.1f);
        foreach (var (x, dx) in new[] { (X - 40, -30f), (X + 30, 34f) })
        {
            using var r = Curve(P(x, 860), P(x + dx * 0.5f, 876), P(x + dx, 882));
            Tube(c, r, 12, root, Line * 0.7f, sheen: false);
        }
    }

    /// <summary>Zap's lightning badge.</summary>
    public static void Bolt(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        Bolt(c, X, 690, 70, ArtPalette.Gold);
    }

    /// <summary>
    /// Size is half the bolt's height: it runs from y - size to y + size and 0.45 * size to either
    /// side. Both the chest badge and the small sparks come through here.
    /// </summary>
    static void Bolt(SKCanvas c, float x, float y, float size, SKColor color)
    {
        ArtShapes.Glow(c, x, y, size * 1.3f, color, 0.5f);
        using var bolt = Path(b =>
        {
            b.MoveTo(x + size * 0.2f, y - size);
            b.LineTo(x - size * 0.45f, y + size * 0.1f);
            b.LineTo(x, y + size * 0.1f);
            b.LineTo(x - size * 0.2f, y + size);
            b.LineTo(x + size * 0.45f, y - size * 0.15f);
            b.LineTo(x, y - size * 0.15f);
            b.Close();
        });
        // The outline grows with the bolt but stops at 4 so small ones keep a visible edge: size
        // 70 gives 6.3, while size 38 would give 3.4 and gets 4.
        Shape(c, bolt, color, Math.Max(4f, size * 0.09f), 0.5f, 0.2f);
    }

    /// <summary>Spores drifting round Mushmellow.</summary>
    public static void Spores(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        for (int i = 0; i < 9; i++)
        {
            float x = X + rng.Range(-250f, 250f), y = rng.Range(560f, 820f);
            // Moves spores away from the body. One at X + 100 goes to X + 190 and one at X + 10 to
            // X + 100, so spores end up between 90 and 260 from the centre line.
            if (MathF.Abs(x - X) < 170) x += x < X ? -90 : 90;
            ArtShapes.Glow(c, x, y, 14, ArtPalette.GoldLight, 0.8f);
            using var dot = ArtShapes.Fill(ArtPalette.GoldPale);
            c.DrawCircle(x, y, 3.5f, dot);
        }
    }

    /// <summary>Count Fangula's ruby brooch.</summary>
    public static void Brooch(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var setting = Circle(X, 486, 22);
        Shape(c, setting, ArtPalette.Gold, 5f, 0.4f, 0.3f);
        using var gem = Circle(X, 486, 13);
        // The gem takes the collar's colour, so changing that colour in the look changes the stone
        // too.
        Shape(c, gem, k.CollarColor, 4f, 0.5f, 0.2f);
        Gloss(c, X - 4, 481, 5, 4, 0.9f);
    }

    /// <summary>Nimbus's happy rain, falling from under the cloud.</summary>
    public static void Rain(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        // The first number is an offset from the centre line, the second an absolute height on the
        // figure.
        foreach (var (x, y) in new[] { (-90f, 810f), (-30f, 840f), (40f, 820f), (100f, 846f), (-140f, 770f), (150f, 790f) })
        {
            using var drop = Drop(X + x, y, 9, 22);
            Shape(c, drop, new SKColor(0x8A, 0xC8, 0xFF), 4f, 0.5f, 0.2f);
        }
    }

    /// <summary>The beetle's middle pair of arms.</summary>
    public static void MiddleArms(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        foreach (int s in new[] { -1, 1 })
        {
            // Ends at X + s * 74, 790, close to where MiddleHands puts the hand at X + s * 60,
            // 796. Move both together, and draw the hands later so they cover the open end of the
            // arm.
            using var arm = Curve(P(X + s * 120, 620), P(X + s * 150, 730), P(X + s * 74, 790));
            Tube(c, arm, 36, k.SleeveTint);
        }
    }

    // Hands ------------------------------------------------------------------------------------

    /// <summary>The beetle's middle hands, each with its own spoon.</summary>
    public static void MiddleHands(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        foreach (int s in new[] { -1, 1 })
        {
            var at = P(X + s * 60, 796);
            // The spoon comes before the hand so that the fingers close over its handle.
            AlchemistHandsPainter.Spoon(c, at, s);
            AlchemistHandsPainter.Hand(c, k, at, s);
        }
    }

    /// <summary>Smoke curling up from Grizzle's flask.</summary>
    public static void FlaskSmoke(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        var at = AlchemistHandsPainter.PropAt(k.Pose);
        foreach (var (dx, dy, r) in new[] { (0f, -86f, 18f), (-16f, -118f, 22f), (8f, -150f, 16f) })
        {
            // Drops a puff whose top would rise above y 524. The three need the prop at 628, 664
            // and 690 or lower, so a flask held high loses the topmost puffs first. A skipped puff
            // takes no random number.
            if (at.Y + dy - r < 524) continue;
            using var puff = Puffs(at.X + dx, at.Y + dy, r * 0.7f, r * 0.6f, 5, r * 0.55f, rng.Next());
            Shape(c, puff, new SKColor(0xC8, 0xD8, 0xB8, 0xE8), 4f, 0.3f, 0.2f);
        }
    }

    /// <summary>Bubbles fizzing out of the captain's bottle.</summary>
    public static void Fizz(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        var at = AlchemistHandsPainter.PropAt(k.Pose);
        // The height works out between 30 above the prop's point and level with it, because the
        // random part runs from -10 to 20 before the fixed 10 is taken off.
        for (int i = 0; i < 6; i++)
            ArtShapes.Bubble(c, at.X + rng.Range(-50f, 50f), at.Y - rng.Range(-10f, 20f) - 10, rng.Range(6f, 12f), ArtPalette.GoldPale, 0.95f);
    }

    /// <summary>Little crackles round Doctor Flask's flask: it's alive.</summary>
    public static void Zaps(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        var at = AlchemistHandsPainter.PropAt(k.Pose);
        foreach (var (dx, dy) in new[] { (-80f, -40f), (80f, -50f) })
        {
            using var zig = Path(b =>
            {
                // The points are fractions of the offset, so the sign of dx mirrors the zigzag to
                // the other side. For (-80, -40) it runs from (-48, -16) through (-64, -18) and
                // (-72, -36) to (-80, -28).
                b.MoveTo(at.X + dx * 0.6f, at.Y + dy * 0.4f);
                b.LineTo(at.X + dx * 0.8f, at.Y + dy * 0.7f + 10);
                b.LineTo(at.X + dx * 0.9f, at.Y + dy * 0.9f);
                b.LineTo(at.X + dx, at.Y + dy + 12);
            });
            ArtShapes.Glow(c, at.X + dx * 0.8f, at.Y + dy * 0.7f, 30, ArtPalette.TealLight, 0.6f);
            Ink(c, zig, 9f);
            Ink(c, zig, 4.5f, ArtPalette.TealPale);
        }
    }

    /// <summary>Madame Zora's gold bangles.</summary>
    public static void Bangles(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        var (left, right) = AlchemistHandsPainter.Positions(k.Pose);
        foreach (var (hand, s) in new[] { (left, -1), (right, 1) })
        {
            // Placed 32 above the hand's point and 22 outwards, so the bangles follow the hands in
            // whichever pose the look has.
            using var ring = Oval(hand.X + s * 22, hand.Y - 32, 26, 10);
            Ink(c, ring, 11f);
            Ink(c, ring, 6f, ArtPalette.Gold);
        }
    }

    /// <summary>One more of Inky's arms, busy with a book of recipes.</summary>
    public static void ExtraTentacle(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var arm = Curve(P(X - 70, 836), P(X - 30, 790), P(X - 60, 740), P(X - 24, 706));
        Tube(c, arm, 26, k.Skin);
        // Draw returns false when the picture is missing. The plain red book then stands in,
        // centred at nearly the same spot and slightly smaller than the 84-pixel picture.
        if (!AlchemistEmoji.Draw(c, "1f4d5", X - 8, 690, 84, -12))
        {
            using var book = RoundRect(X - 46, 660, X + 30, 718, 6);
            Shape(c, book, new SKColor(0xD8, 0x4A, 0x4A));
        }
        // Starts where the arm ended and is drawn over the book, so the tentacle appears to curl
        // round it. Drawing it earlier would put the whole arm behind.
        using var tip = Curve(P(X - 24, 706), P(X - 4, 712), P(X + 2, 698));
        Tube(c, tip, 18, k.Skin, Line * 0.8f, sheen: false);
    }

    /// <summary>The dragonling's belly plates.</summary>
    public static void BellyPlates(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        using var belly = Oval(X, 700, 104, 146);
        Shape(c, belly, k.Accent, Line * 0.7f, 0.3f, 0.2f);
        using var seam = ArtShapes.Stroke(ArtShapes.Darken(k.Accent, 0.25f), 4f);
        foreach (float y in new[] { 610f, 660f, 710f, 760f, 808f })
        {
            // Half the oval's width at this height, less 6 to stay clear of the outline. At y 760
            // that is 104 * 0.912 - 6, about 89. The numbers 104, 146 and 700 must match the oval
            // above, and Max keeps a height outside it from giving the square root of a negative
            // number.
            float half = 104 * MathF.Sqrt(Math.Max(0f, 1 - MathF.Pow((y - 700) / 146f, 2))) - 6;
            c.DrawLine(X - half, y, X + half, y + 4, seam);
        }
    }
}
