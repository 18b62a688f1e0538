/*
 * Holds the shared colours and the drawing routines from which room props are put together. The
 * methods keep nothing between calls: position, size, colour and, where the look varies, the
 * random generator come from the caller. Props that stand on a surface take its height as bottom
 * and grow upwards, towards smaller y. Jar, Bottle and Book return their width, which lets a
 * caller step x along a shelf. Routines that turn or clip the canvas restore it before they
 * return.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>What the room's props are made of: wood, brass, glass jars, books, and the shadows they cast.</summary>
internal static class RoomInk
{
    public static readonly SKColor BrassLight = new(0xFF, 0xE4, 0x9A);
    public static readonly SKColor Brass = new(0xD0, 0x98, 0x3C);
    public static readonly SKColor BrassDark = new(0x6A, 0x42, 0x14);
    public static readonly SKColor Cork = new(0xC8, 0x96, 0x5E);
    public static readonly SKColor Paper = new(0xF2, 0xDE, 0xB4);
    /// <summary>
    /// Inside this class a bare Ink means this brown, used for the writing on labels. The floor
    /// shadow and the pupils name ArtPalette.Ink explicitly.
    /// </summary>
    public static readonly SKColor Ink = new(0x6A, 0x3A, 0x2E);

    /// <summary>
    /// The order matters, because the flask chimes choose entries by index, 0 to 2 for the flasks
    /// and three further on for their beads. The array is shared, so writing to an element would
    /// recolour later drawings.
    /// </summary>
    public static readonly SKColor[] Potions =
    {
        ArtPalette.Teal, new(0xE0, 0x5A, 0x8A), new(0x9A, 0x6A, 0xF0), ArtPalette.Gold, ArtPalette.Green, new(0x5A, 0xA8, 0xF0), ArtPalette.Ember,
    };

    /// <summary>
    /// Book cover colours, from which the cloth lids of jars are picked as well.
    /// </summary>
    public static readonly SKColor[] Bindings =
    {
        new(0x8A, 0x2E, 0x4A), new(0x2E, 0x5A, 0x8A), new(0x3A, 0x7A, 0x4A), new(0x7A, 0x4A, 0x9A), new(0xA8, 0x5A, 0x2E), new(0x5A, 0x3A, 0x2A), new(0x2A, 0x6A, 0x70),
    };

    /// <summary>The soft dark oval under something standing on the floor.</summary>
    public static void FloorShadow(SKCanvas c, float x, float y, float rx, float ry = 0) =>
        ArtShapes.OvalGlow(c, x, y, rx, ry > 0 ? ry : rx * 0.16f, ArtPalette.Ink, 0.75f);

    /// <summary>A wooden plank or post, lit from the upper left, with a few lines of grain running along it.</summary>
    public static void Wood(SKCanvas c, SKRect r, ArtRandom rng, bool upright = false, float tint = 0f, float corner = 4f)
    {
        // The sign of tint picks the colour to mix in and its size gives the amount: -0.2 mixes
        // 0.2 of WoodDark into Wood.
        var baseColor = ArtPalette.Mix(ArtPalette.Wood, tint >= 0 ? ArtPalette.WoodLight : ArtPalette.WoodDark, Math.Abs(tint));
        using (var paint = new SKPaint { IsAntialias = true })
        {
            var colors = new[] { ArtShapes.Lighten(baseColor, 0.16f), baseColor, ArtShapes.Darken(baseColor, 0.3f) };
            // The shading runs across the grain: left to right on a post, top to bottom on a
            // plank.
            paint.Shader = upright ? ArtShapes.Horizontal(r.Left, r.Right, colors) : ArtShapes.Vertical(r.Top, r.Bottom, colors);
            c.DrawRoundRect(r, corner, corner, paint);
        }
        using var grain = ArtShapes.Stroke(ArtPalette.WoodDark.Fade(0.35f), 2f);
        // One line of grain for each full 12 pixels of thickness, so a 40 pixel plank gets 3.
        // Anything thinner than 12 still gets one.
        int lines = Math.Max(1, (int)((upright ? r.Width : r.Height) / 12));
        for (int i = 0; i < lines; i++)
        {
            // This centres each line in its own equal strip: three lines fall at 1/6, 1/2 and 5/6
            // of the thickness, before the random shift.
            float t = (i + 0.5f) / lines;
            using var b = new SKPathBuilder();
            if (upright)
            {
                float x = r.Left + r.Width * t + rng.Range(-2f, 2f);
                b.MoveTo(x, r.Top + 6);
                // The middle and the far end are shifted separately from the start, so the line
                // bends slightly. It stops 6 pixels short of both ends of the wood.
                b.QuadTo(x + rng.Range(-4f, 4f), r.MidY, x + rng.Range(-2f, 2f), r.Bottom - 6);
            }
            else
            {
                float y = r.Top + r.Height * t + rng.Range(-2f, 2f);
                b.MoveTo(r.Left + 6, y);
                b.QuadTo(r.MidX, y + rng.Range(-4f, 4f), r.Right - 6, y + rng.Range(-2f, 2f));
            }
            using var p = b.Detach();
            c.DrawPath(p, grain);
        }
        using var edge = ArtShapes.Stroke(new SKColor(0xD8, 0x9C, 0x6A).Fade(0.5f), 2f);
        // The light edge lies on the side where the shading is brightest, left on a post and top
        // on a plank, and stops 4 pixels short of the corners, which matches the default rounding.
        if (upright) c.DrawLine(r.Left + 2, r.Top + 4, r.Left + 2, r.Bottom - 4, edge);
        else c.DrawLine(r.Left + 4, r.Top + 2, r.Right - 4, r.Top + 2, edge);
    }

    /// <summary>A brass fill lit from the upper left across <paramref name="r"/>.</summary>
    public static SKShader BrassShader(SKRect r, bool across = true) => across
        ? ArtShapes.Horizontal(r.Left, r.Right, new[] { BrassLight, Brass, BrassDark })
        : ArtShapes.Vertical(r.Top, r.Bottom, new[] { BrassLight, Brass, BrassDark });

    /// <summary>What a jar holds.</summary>
    public enum Filling { Liquid, Eyes, Stars, Leaves, Mushrooms }

    /// <summary>A glass jar standing at (x .. x + w, bottom), its lid on top; returns its width.</summary>
    public static float Jar(SKCanvas c, float x, float bottom, float w, float h, SKColor color, Filling filling, ArtRandom rng)
    {
        // h is the height of the glass alone; the lid rises about 12 pixels above it.
        var body = new SKRect(x, bottom - h, x + w, bottom);
        // The halo goes down first so that the glass lies over it, and it is stronger for a liquid
        // than for solid contents.
        ArtShapes.Glow(c, body.MidX, body.MidY + h * 0.1f, w * 0.9f, color, filling == Filling.Liquid ? 0.35f : 0.15f);
        using (var glass = new SKPaint { IsAntialias = true })
        {
            glass.Shader = ArtShapes.Horizontal(body.Left, body.Right, new[] { new SKColor(0xE8, 0xF4, 0xFF, 0x60), new SKColor(0x9A, 0x8C, 0xC8, 0x40), new SKColor(0x4A, 0x38, 0x78, 0x70) });
            c.DrawRoundRect(body, w * 0.18f, w * 0.18f, glass);
        }
        c.Save();
        using (var clip = new SKPathBuilder())
        {
            // The contents are clipped to a shape 3 pixels inside the glass, so they can be drawn
            // as plain rectangles and scattered loosely near the walls without spilling out.
            clip.AddRoundRect(new SKRect(body.Left + 3, body.Top + 3, body.Right - 3, body.Bottom - 3), w * 0.16f, w * 0.16f, SKPathDirection.Clockwise);
            using var cp = clip.Detach();
            c.ClipPath(cp, SKClipOperation.Intersect, true);
        }
        // The jar is filled to between 55% and 80% of its height. With bottom 200 and h 100 the
        // surface lies between 145 and 120, a smaller y being a fuller jar.
        float level = bottom - h * rng.Range(0.55f, 0.8f);
        // The random ranges below are inset from the walls and the surface by fixed amounts. They
        // keep their order for all fillings only if w is above 20 and h above about 33. For stars,
        // leaves and mushrooms the color argument affects just the halo.
        switch (filling)
        {
            case Filling.Liquid:
                using (var liquid = new SKPaint { IsAntialias = true })
                {
                    liquid.Shader = ArtShapes.Vertical(level, bottom, new[] { ArtShapes.Lighten(color, 0.4f), color, ArtShapes.Darken(color, 0.35f) });
                    c.DrawRect(body.Left, level, w, bottom - level, liquid);
                }
                // A flat, paler oval on the surface line makes the liquid look seen slightly from
                // above.
                using (var top = ArtShapes.Fill(ArtShapes.Lighten(color, 0.6f)))
                    c.DrawOval(body.MidX, level, w / 2, 4, top);
                for (int i = 0; i < 4; i++)
                    ArtShapes.Bubble(c, rng.Range(body.Left + 8, body.Right - 8), rng.Range(level + 10, bottom - 8), rng.Range(2.5f, 5f), SKColors.White, 0.8f);
                break;
            case Filling.Eyes:
                for (int i = 0; i < 7; i++)
                {
                    float ex = rng.Range(body.Left + 10, body.Right - 10), ey = rng.Range(level, bottom - 10), r = rng.Range(8f, 12f);
                    using var white = ArtShapes.Fill(new SKColor(0xF4, 0xEE, 0xE4));
                    c.DrawCircle(ex, ey, r, white);
                    using var iris = ArtShapes.Fill(rng.Pick(new[] { ArtPalette.Teal, new SKColor(0xD8, 0x8A, 0x20), new SKColor(0x6A, 0x4A, 0xC8) }));
                    c.DrawCircle(ex + rng.Range(-3f, 3f), ey + rng.Range(-2f, 2f), r * 0.5f, iris);
                    using var pupil = ArtShapes.Fill(ArtPalette.Ink);
                    c.DrawCircle(ex, ey, r * 0.22f, pupil);
                }
                // The tint is laid over the eyes so that they look sunk in the fluid. It starts 8
                // pixels above level because an eye centred on level reaches up by its radius, 8
                // to 12.
                using (var brine = ArtShapes.Fill(color.Fade(0.35f))) c.DrawRect(body.Left, level - 8, w, bottom - level + 8, brine);
                break;
            case Filling.Stars:
                // The light is centred halfway between the surface and the base, behind the stars
                // drawn next.
                ArtShapes.Glow(c, body.MidX, (level + bottom) / 2, w * 0.6f, ArtPalette.GoldLight, 0.6f);
                for (int i = 0; i < 9; i++)
                {
                    using var star = CauldronInk.Star(rng.Range(body.Left + 8, body.Right - 8), rng.Range(level, bottom - 6), rng.Range(5f, 9f), 0.45f, 5, rng.Range(0f, 70f));
                    CauldronInk.Flat(c, star, rng.Chance(0.5f) ? ArtPalette.GoldLight : ArtPalette.GoldPale);
                }
                break;
            case Filling.Leaves:
                for (int i = 0; i < 12; i++)
                {
                    float lx = rng.Range(body.Left + 6, body.Right - 6), ly = rng.Range(level, bottom - 5);
                    c.Save();
                    // Each leaf turns about its own centre. The inner Save and Restore undo that
                    // turn but leave the jar's clip in force.
                    c.RotateDegrees(rng.Range(0f, 180f), lx, ly);
                    using var leaf = ArtShapes.Fill(ArtPalette.Mix(new SKColor(0x5A, 0x9A, 0x3E), new SKColor(0xA8, 0xC8, 0x5A), rng.Next()));
                    c.DrawOval(lx, ly, 9, 4, leaf);
                    c.Restore();
                }
                break;
            default:
                for (int i = 0; i < 5; i++)
                {
                    float mx = rng.Range(body.Left + 10, body.Right - 10), my = rng.Range(level + 10, bottom - 4), r = rng.Range(7f, 11f);
                    using var stem = ArtShapes.Fill(new SKColor(0xF4, 0xE8, 0xD0));
                    // my is the foot of the mushroom. With r = 10 the stem covers my - 10 to my,
                    // and the cap below is the upper half of an oval centred on my - 10, so its
                    // flat edge rests on the stem and its top is at my - 17.
                    c.DrawRect(mx - r * 0.25f, my - r, r * 0.5f, r, stem);
                    using var cap = new SKPathBuilder();
                    cap.AddArc(new SKRect(mx - r, my - r * 1.7f, mx + r, my - r * 0.3f), 180, 180);
                    cap.Close();
                    using var cp = cap.Detach();
                    CauldronInk.Flat(c, cp, rng.Chance(0.5f) ? new SKColor(0xD8, 0x40, 0x30) : new SKColor(0x9A, 0x6A, 0xD8));
                }
                break;
        }
        // The clip has to end here, since the lid is drawn above and partly outside the glass.
        c.Restore();
        // The glass's sheen and a paper label.
        using (var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.6f), Math.Max(3f, w * 0.07f)))
            c.DrawLine(body.Left + w * 0.18f, body.Top + h * 0.18f, body.Left + w * 0.18f, body.Bottom - h * 0.2f, sheen);
        // A jar of 70 or less never asks for the random chance, so changing its height across that
        // limit also changes the later random choices.
        if (h > 70 && rng.Chance(0.7f))
        {
            var label = new SKRect(body.MidX - w * 0.3f, body.MidY - h * 0.05f, body.MidX + w * 0.3f, body.MidY + h * 0.17f);
            using var paper = ArtShapes.Fill(Paper);
            c.DrawRoundRect(label, 3, 3, paper);
            using var pen = ArtShapes.Stroke(Ink.Fade(0.7f), 2);
            // The right end is shortened by up to 10 pixels, so the writing differs in length from
            // jar to jar.
            c.DrawLine(label.Left + 5, label.MidY, label.Right - 5 - rng.Range(0f, 10f), label.MidY, pen);
        }
        // The lid: a cork or a cloth tied with string.
        if (rng.Chance(0.5f))
        {
            using var cork = new SKPaint { IsAntialias = true };
            cork.Shader = ArtShapes.Horizontal(body.Left, body.Right, new[] { ArtShapes.Lighten(Cork, 0.2f), Cork, ArtShapes.Darken(Cork, 0.3f) });
            // The cork spans the middle 70% of the jar's width and goes 6 pixels below the rim, so
            // no gap shows at the rounded top.
            c.DrawRoundRect(new SKRect(body.Left + w * 0.15f, body.Top - 12, body.Right - w * 0.15f, body.Top + 6), 4, 4, cork);
        }
        else
        {
            var cloth = rng.Pick(Bindings);
            using var b = new SKPathBuilder();
            b.MoveTo(body.Left - 4, body.Top + 10);
            b.QuadTo(body.Left + w * 0.1f, body.Top - 14, body.MidX, body.Top - 12);
            b.QuadTo(body.Right - w * 0.1f, body.Top - 14, body.Right + 4, body.Top + 10);
            // The hem is curved: it hangs 10 pixels below the rim at the sides but only 6 in the
            // middle. The sides stick out 4 pixels beyond the glass.
            b.QuadTo(body.MidX, body.Top + 2, body.Left - 4, body.Top + 10);
            b.Close();
            using var p = b.Detach();
            CauldronInk.Shade(c, p, new CauldronMaterial(ArtShapes.Lighten(cloth, 0.3f), cloth, ArtShapes.Darken(cloth, 0.4f)));
            using var tie = ArtShapes.Stroke(RoomInk.Paper, 2.5f);
            c.DrawLine(body.Left + 2, body.Top + 4, body.Right - 2, body.Top + 4, tie);
        }
        // The cloth's overhang is not counted, so neighbouring jars need a gap of their own.
        return w;
    }

    /// <summary>A tall stoppered bottle at (x .. x + w, bottom); returns its width.</summary>
    public static float Bottle(SKCanvas c, float x, float bottom, float w, float h, SKColor color)
    {
        // The other heights are measured from shoulder. With bottom 200 and h 100 it is at 138:
        // the neck runs straight from 100 to 130, curves out through the shoulder, and the wall
        // starts at 152.
        float neckW = w * 0.36f, shoulder = bottom - h * 0.62f;
        ArtShapes.Glow(c, x + w / 2, bottom - h * 0.3f, w, color, 0.35f);
        using var b = new SKPathBuilder();
        // The outline goes down the left side, along the base and up the right. The two sides
        // mirror each other, so a change to one needs the same change in the other.
        b.MoveTo(x + w / 2 - neckW / 2, bottom - h);
        b.LineTo(x + w / 2 - neckW / 2, shoulder - h * 0.08f);
        b.QuadTo(x, shoulder, x, shoulder + h * 0.14f);
        b.LineTo(x, bottom - 6);
        b.QuadTo(x, bottom, x + 6, bottom);
        b.LineTo(x + w - 6, bottom);
        b.QuadTo(x + w, bottom, x + w, bottom - 6);
        b.LineTo(x + w, shoulder + h * 0.14f);
        b.QuadTo(x + w, shoulder, x + w / 2 + neckW / 2, shoulder - h * 0.08f);
        b.LineTo(x + w / 2 + neckW / 2, bottom - h);
        b.Close();
        using var p = b.Detach();
        using (var glass = new SKPaint { IsAntialias = true })
        {
            glass.Shader = ArtShapes.Horizontal(x, x + w, new[] { ArtShapes.Lighten(color, 0.45f), color, ArtShapes.Darken(color, 0.45f) });
            c.DrawPath(p, glass);
        }
        // The streak is 8% of the width but at least 2.5 pixels, a floor that applies to bottles
        // narrower than about 31.
        using (var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.6f), Math.Max(2.5f, w * 0.08f)))
            c.DrawLine(x + w * 0.22f, shoulder + h * 0.12f, x + w * 0.22f, bottom - h * 0.12f, sheen);
        using var cork = new SKPaint { IsAntialias = true };
        cork.Shader = ArtShapes.Horizontal(x, x + w, new[] { ArtShapes.Lighten(Cork, 0.2f), Cork, ArtShapes.Darken(Cork, 0.3f) });
        // The cork is 1.24 times as wide as the neck, so it covers both edges of the open top. It
        // adds 12 pixels to the bottle's height.
        c.DrawRoundRect(new SKRect(x + w / 2 - neckW * 0.62f, bottom - h - 12, x + w / 2 + neckW * 0.62f, bottom - h + 4), 3, 3, cork);
        return w;
    }

    /// <summary>A book standing on its tail at (x, bottom), leaning by <paramref name="lean"/> degrees about its lower corner; returns the room it takes.</summary>
    public static float Book(SKCanvas c, float x, float bottom, float w, float h, SKColor color, float lean = 0)
    {
        // The state is saved even for an upright book, so the single Restore at the end matches in
        // both cases.
        c.Save();
        if (lean != 0) c.RotateDegrees(lean, lean > 0 ? x : x + w, bottom);
        using (var spine = new SKPaint { IsAntialias = true })
        {
            spine.Shader = ArtShapes.Horizontal(x, x + w, new[] { ArtShapes.Lighten(color, 0.25f), color, ArtShapes.Darken(color, 0.4f) });
            c.DrawRoundRect(new SKRect(x, bottom - h, x + w, bottom), 3, 3, spine);
        }
        using (var band = ArtShapes.Fill(ArtPalette.Gold.Fade(0.85f)))
        {
            c.DrawRect(x + 2, bottom - h + 10, w - 4, 4, band);
            c.DrawRect(x + 2, bottom - 18, w - 4, 4, band);
        }
        // The label takes 56% of the width, so a spine of 24 or less, where it would be 13 pixels
        // or narrower, goes without.
        if (w > 24)
        {
            using var label = ArtShapes.Fill(Paper.Fade(0.9f));
            c.DrawRoundRect(new SKRect(x + w * 0.22f, bottom - h * 0.62f, x + w * 0.78f, bottom - h * 0.44f), 2, 2, label);
        }
        c.Restore();
        return w;
    }

    /// <summary>A book lying on its side, spine towards the viewer.</summary>
    public static void FlatBook(SKCanvas c, float x, float bottom, float w, float h, SKColor color)
    {
        // The pages are painted first and the cover hides all but their right end. At w = 100 they
        // reach x + 98 and the cover x + 96, and the strip shows only when w is above 50.
        using (var pages = ArtShapes.Fill(Paper)) c.DrawRoundRect(new SKRect(x + 4, bottom - h + 2, x + w - 2, bottom - 2), 2, 2, pages);
        using (var cover = new SKPaint { IsAntialias = true })
        {
            cover.Shader = ArtShapes.Vertical(bottom - h, bottom, new[] { ArtShapes.Lighten(color, 0.25f), color, ArtShapes.Darken(color, 0.4f) });
            c.DrawRoundRect(new SKRect(x, bottom - h, x + w * 0.96f, bottom), 3, 3, cover);
        }
        using var band = ArtShapes.Fill(ArtPalette.Gold.Fade(0.85f));
        c.DrawRect(x + 12, bottom - h + 2, 4, h - 4, band);
        // This band is measured from the cover's right end at 0.96 w, not from w, so it stays on
        // the cover.
        c.DrawRect(x + w * 0.96f - 18, bottom - h + 2, 4, h - 4, band);
    }

    /// <summary>A chain of oval links from (x, top) down to (x, bottom).</summary>
    public static void Chain(SKCanvas c, float x, float top, float bottom, float link = 16f)
    {
        using var dark = ArtShapes.Stroke(BrassDark, 5);
        using var light = ArtShapes.Stroke(Brass, 3);
        int i = 0;
        // Links start 0.78 of a length apart and so overlap: at 16 pixels the step is about 12.5.
        // The last link ends between 0.28 of a link above bottom and half a link below it. link
        // must be positive, or y never gets to bottom.
        for (float y = top; y < bottom - link * 0.5f; y += link * 0.78f, i++)
        {
            // Even links are seen face on as ovals and odd ones edge on as lines, which makes the
            // chain look linked. The dark stroke under the lighter one leaves a 1 pixel outline.
            if (i % 2 == 0)
            {
                c.DrawOval(x, y + link / 2, link * 0.36f, link / 2, dark);
                c.DrawOval(x, y + link / 2, link * 0.36f, link / 2, light);
            }
            else
            {
                c.DrawLine(x, y, x, y + link, dark);
                c.DrawLine(x, y, x, y + link, light);
            }
        }
    }

    /// <summary>A cord from (x, top) to (x, bottom).</summary>
    public static void Cord(SKCanvas c, float x, float top, float bottom, float width = 3f)
    {
        // The loop at the top of the herb bundle repeats this colour as its own literal, so change
        // both to keep them matching.
        using var cord = ArtShapes.Stroke(new SKColor(0xC8, 0xA8, 0x78), width);
        c.DrawLine(x, top, x, bottom, cord);
    }
}
