/*
 * Draws garden, water and woodland shapes with Skia, each method painting one shape on the brush's
 * canvas. The origin is the shape's centre, y grows downward, and nearly every length is a
 * fraction of Size, so a shape scales as a whole. Later strokes cover earlier ones, so shadows,
 * outlines and banks come before the bodies that hide part of them. Path building and shading come
 * from ItemObjects, colour and paint helpers from ArtShapes. Nothing here reads the brush's random
 * numbers: PaintedEgg varies with Mood, Willow with Count, and the uneven spacing elsewhere is
 * worked out from loop indexes.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemObjects;

namespace Brewhaven.Art;

/// <summary>Drawn things of ponds, gardens and woods: a painted egg, lily pads, a dandelion, ponds, willow strands, a torch.</summary>
internal static class NatureShapes
{
    public static void PaintedEgg(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, w = s * 0.37f, h = s * 0.5f;
        // The widest point lies at a quarter of h below the centre, which puts the blunt end at
        // the bottom and the narrow one at the top.
        using var egg = Build(p =>
        {
            p.MoveTo(0, -h);
            p.CubicTo(w * 0.75f, -h, w, h * 0.1f, w, h * 0.25f);
            p.CubicTo(w, h * 0.8f, w * 0.55f, h, 0, h);
            p.CubicTo(-w * 0.55f, h, -w, h * 0.8f, -w, h * 0.25f);
            p.CubicTo(-w, h * 0.1f, -w * 0.75f, -h, 0, -h);
            p.Close();
        });
        SKColor[][] palettes =
        {
            new SKColor[] { new(0xFF, 0x8C, 0xB8), new(0xFF, 0xE0, 0x6A), new(0x6A, 0xD8, 0xE8), new(0xB0, 0x86, 0xF0) },
            new SKColor[] { new(0x8C, 0xE0, 0x8A), new(0xFF, 0xA8, 0x5A), new(0xF8, 0xF0, 0xFF), new(0x5A, 0x9C, 0xF0) },
            new SKColor[] { new(0xFF, 0xD0, 0x4A), new(0xF0, 0x5A, 0x7A), new(0x7A, 0xE0, 0xB0), new(0xFF, 0xFF, 0xF0) },
        };
        // Mood wraps round the three palettes, so 4 and -4 both pick the second. A colour asked
        // for replaces only the first entry, the egg's ground, and leaves the rest of the palette
        // as it was.
        var colours = (SKColor[])palettes[Math.Abs(b.Mood) % palettes.Length].Clone();
        if (b.Color != default) colours[0] = b.Color;
        c.Save();
        // The ground, bands and shading are all drawn as plain shapes wider than the egg or
        // reaching its edge; this clip is what trims them to its outline.
        c.ClipPath(egg, SKClipOperation.Intersect, true);
        using (var fill = ArtShapes.Fill(colours[0])) c.DrawRect(-w, -h, 2 * w, 2 * h, fill);
        // Zigzag bands and rows of dots from the top down.
        for (int band = 0; band < 4; band++)
        {
            // Bands start at -0.55, -0.13, 0.29 and 0.71 of h; even ones are zigzags, odd ones
            // rows of four dots.
            float y0 = -h * 0.55f + band * h * 0.42f;
            using var fill = ArtShapes.Fill(colours[(band + 1) % colours.Length]);
            if (band % 2 == 0)
            {
                using var zig = Build(p =>
                {
                    p.MoveTo(-w, y0);
                    for (int k = 0; k <= 8; k++) p.LineTo(-w + k * w / 4, y0 + (k % 2 == 0 ? 0 : h * 0.1f));
                    // The lower edge runs back from right to left with the same teeth, 0.18 of h
                    // further down, so the path closes into a ribbon of even height instead of
                    // crossing itself.
                    for (int k = 8; k >= 0; k--) p.LineTo(-w + k * w / 4, y0 + h * 0.18f + (k % 2 == 0 ? 0 : h * 0.1f));
                    p.Close();
                });
                c.DrawPath(zig, fill);
            }
            else
                for (int k = 0; k < 4; k++) c.DrawCircle(-w * 0.75f + k * w * 0.5f, y0 + h * 0.12f, s * 0.028f, fill);
        }
        using (var shade = new SKPaint { IsAntialias = true })
        {
            // The light sits up and to the left: white fades out by 40% of the radius, then ink
            // gathers towards the far side.
            shade.Shader = SKShader.CreateRadialGradient(new SKPoint(-w * 0.35f, -h * 0.4f), s * 0.75f,
                new[] { SKColors.White.Fade(0.45f), SKColors.White.Fade(0), ArtPalette.Ink.Fade(0.35f) }, new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRect(-w, -h, 2 * w, 2 * h, shade);
        }
        // The clip has to go before the edge is drawn, or the half of the line outside the egg
        // would be cut away.
        c.Restore();
        Edge(c, egg, colours[0], s * 0.015f);
    }

    public static void LilyPad(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, rx = s / 2, ry = s * 0.3f;
        var green = b.Or(new SKColor(0x4C, 0xB0, 0x4A));
        using var pad = Build(p =>
        {
            // A round leaf with a wedge cut to its middle.
            p.MoveTo(0, 0);
            // Sweeping 330 degrees from -70 ends at 260, which leaves a 30 degree notch pointing
            // almost straight up. Passing false joins the arc to the centre point with a line,
            // making one side of the notch; Close makes the other.
            p.ArcTo(new SKRect(-rx, -ry, rx, ry), -70, 330, false);
            p.Close();
        });
        // A whole oval, a little lower than the pad, shows as a dark rim below it and through the
        // notch.
        using (var under = Oval(0, ry * 0.18f, rx, ry))
        using (var dark = ArtShapes.Fill(ArtShapes.Darken(green, 0.45f)))
            c.DrawPath(under, dark);
        Shade(c, pad, green, s * 0.012f, 0.35f, 0.3f);
        using var vein = ArtShapes.Stroke(ArtShapes.Lighten(green, 0.35f).Fade(0.8f), s * 0.012f);
        for (int i = 0; i < 7; i++)
        {
            // Veins run from -20 to 250 degrees in steps of 45, so none falls in the notch between
            // 260 and 290. Another count or step must keep clear of it.
            float a = (-20f + i * 45f) * MathF.PI / 180f;
            c.DrawLine(0, 0, MathF.Cos(a) * rx * 0.85f, MathF.Sin(a) * ry * 0.85f, vein);
        }
    }

    public static void Dandelion(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, hr = s * 0.3f, hy = -s * 0.16f;
        using (var stem = ArtShapes.Stroke(new SKColor(0x5C, 0xA8, 0x48), s * 0.035f))
        {
            using var path = Build(p => { p.MoveTo(0, hy); p.QuadTo(s * 0.06f, s * 0.2f, -s * 0.02f, s * 0.5f); });
            c.DrawPath(path, stem);
        }
        var fluff = b.Or(SKColors.White);
        ArtShapes.Glow(c, 0, hy, hr * 1.3f, fluff, 0.35f);
        using var thread = ArtShapes.Stroke(fluff.Fade(0.85f), s * 0.008f);
        using var tuft = ArtShapes.Fill(fluff);
        for (int i = 0; i < 44; i++)
        {
            // Turning by the golden angle, about 137.5 degrees, spreads the tufts without visible
            // spokes. The remainder varies their distance between 0.75 and 1 of hr: seed 1 gives
            // 2, so 0.875.
            float a = i * 2.39996f, d = hr * (0.75f + 0.25f * ((i * 7) % 5) / 4f);
            float x = MathF.Cos(a) * d, y = hy + MathF.Sin(a) * d;
            c.DrawLine(0, hy, x, y, thread);
            c.DrawCircle(x, y, s * 0.018f, tuft);
        }
        // Drawn after the threads to cover the knot where all 44 meet.
        using var heart = ArtShapes.Fill(new SKColor(0x9A, 0x8A, 0x50));
        c.DrawCircle(0, hy, s * 0.04f, heart);
        // Two seeds already flying off to the upper right.
        for (int k = 0; k < 2; k++)
        {
            // The seeds land at about (0.375, -0.31) and (0.48, -0.445) of Size: outside the head,
            // yet within half of Size from the centre.
            float x = hr * (1.25f + k * 0.35f), y = hy - hr * (0.5f + k * 0.45f);
            c.DrawLine(x, y, x - s * 0.03f, y + s * 0.07f, thread);
            c.DrawCircle(x, y, s * 0.025f, tuft);
        }
    }

    public static void Pond(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, rx = s / 2, ry = s * 0.26f;
        var water = b.Or(new SKColor(0x3A, 0x9C, 0xD8));
        // The bank is larger than the pool and set lower, so about 0.05 of Size shows at the front
        // but only 0.01 at the back. It reaches slightly past Size in width.
        using (var bank = Oval(0, s * 0.02f, rx * 1.04f, ry * 1.12f))
        using (var mud = ArtShapes.Fill(new SKColor(0x6A, 0x8A, 0x3A)))
            c.DrawPath(bank, mud);
        using (var pool = Oval(0, 0, rx, ry))
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -ry), new SKPoint(0, ry),
                new[] { ArtShapes.Darken(water, 0.3f), water, ArtShapes.Lighten(water, 0.35f) }, null, SKShaderTileMode.Clamp);
            c.DrawPath(pool, fill);
        }
        using var ring = ArtShapes.Stroke(SKColors.White.Fade(0.55f), s * 0.012f);
        c.DrawOval(rx * 0.3f, ry * 0.2f, rx * 0.22f, ry * 0.2f, ring);
        c.DrawOval(-rx * 0.4f, -ry * 0.25f, rx * 0.14f, ry * 0.13f, ring);
    }

    public static void Splash(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var water = b.Or(new SKColor(0x5C, 0xB8, 0xF0));
        using (var pool = Oval(0, s * 0.3f, s * 0.46f, s * 0.13f))
            Shade(c, pool, water, s * 0.01f);
        using var ring = ArtShapes.Stroke(SKColors.White.Fade(0.8f), s * 0.018f);
        c.DrawOval(0, s * 0.3f, s * 0.3f, s * 0.08f, ring);
        // A crown of water thrown up and out.
        for (int i = 0; i < 7; i++)
        {
            // Seven drops fan from -160 to -20 degrees; the middle one, at -90, stands straight up
            // at x = 0, y = -0.27 of Size.
            float t = i / 6f, a = (-160f + t * 140f) * MathF.PI / 180f;
            float x = MathF.Cos(a) * s * 0.38f, y = s * 0.18f + MathF.Sin(a) * s * 0.45f;
            c.Save();
            c.Translate(x, y);
            // Adding 90 turns the drop's own up direction outward along its angle, so the middle
            // drop is not turned at all and the outer two lean 70 degrees.
            c.RotateDegrees(a * 180f / MathF.PI + 90f);
            ItemEffects.Drop(c, 0, -s * 0.06f, s * (i % 2 == 0 ? 0.16f : 0.12f), water);
            c.Restore();
        }
    }

    // Long drooping strands, hung over a tree's crown to make it a willow.
    public static void Willow(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var green = b.Or(new SKColor(0x8C, 0xC8, 0x5A));
        using var dark = ArtShapes.Stroke(ArtShapes.Darken(green, 0.45f), s * 0.03f);
        using var line = ArtShapes.Stroke(green, s * 0.02f);
        using var leaf = ArtShapes.Fill(ArtShapes.Lighten(green, 0.2f));
        // At least five strands are drawn even when Count is unset; this also keeps n - 1, the
        // divisor below, above zero.
        int n = Math.Max(5, b.Count);
        for (int i = 0; i < n; i++)
        {
            // Strands further out start lower, following a rounded crown. Lengths cycle through
            // 0.5, 0.65, 0.6 and 0.55 of Size so the ends don't line up.
            float x = -s * 0.45f + s * 0.9f * i / (n - 1), top = -s * 0.32f + MathF.Abs(x) * 0.4f, len = s * (0.5f + 0.15f * ((i * 3) % 4) / 3f);
            using var path = Build(p => { p.MoveTo(x * 0.6f, top); p.QuadTo(x * 1.05f, top + len * 0.3f, x * 1.1f, top + len); });
            c.DrawPath(path, dark);
            c.DrawPath(path, line);
            for (int k = 1; k <= 4; k++)
            {
                // Leaves follow the straight line between the strand's ends, from 0.6 to 1.1 of x,
                // which stays close to the curve; change these factors together with the path's.
                float t = k / 4.5f, lx = x * (0.6f + 0.5f * t), ly = top + len * t;
                c.DrawOval(lx + (k % 2 == 0 ? 1 : -1) * s * 0.018f, ly, s * 0.018f, s * 0.032f, leaf);
            }
        }
    }

    public static void SoilRows(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var soil = b.Or(new SKColor(0x8A, 0x5A, 0x36));
        for (int i = 0; i < 3; i++)
        {
            // Each row is lower and wider than the last, from 0.34 to 0.5 of Size on either side,
            // so the bed seems to come nearer.
            float y = -s * 0.18f + i * s * 0.16f, w = s * (0.34f + i * 0.08f);
            using var row = RoundRect(-w, y, w, y + s * 0.11f, s * 0.055f);
            ShadeDown(c, row, soil, s * 0.01f, 0.3f, 0.4f);
        }
    }

    // A forked hazel stick: two arms to hold, one tip that twitches over water.
    public static void DowsingRod(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var wood = b.Or(new SKColor(0xA8, 0x70, 0x40));
        using var outline = ArtShapes.Stroke(ArtShapes.Darken(wood, 0.6f), s * 0.09f);
        using var fill = ArtShapes.Stroke(wood, s * 0.06f);
        using var light = ArtShapes.Stroke(ArtShapes.Lighten(wood, 0.35f), s * 0.02f);
        // Three open strokes meet at one point. The whole fork is stroked wide and dark, then
        // narrower in wood, so no dark line crosses the joint; the thin light pass is shifted up
        // and left.
        using var fork = Build(p =>
        {
            p.MoveTo(-s * 0.36f, s * 0.42f);
            p.QuadTo(-s * 0.2f, s * 0.05f, 0, -s * 0.08f);
            p.MoveTo(s * 0.36f, s * 0.42f);
            p.QuadTo(s * 0.2f, s * 0.05f, 0, -s * 0.08f);
            p.MoveTo(0, -s * 0.08f);
            p.LineTo(s * 0.02f, -s * 0.46f);
        });
        c.DrawPath(fork, outline);
        c.DrawPath(fork, fill);
        c.Save();
        c.Translate(-s * 0.012f, -s * 0.01f);
        c.DrawPath(fork, light);
        c.Restore();
    }

    // A torch's stick with its head wrapped in moss and soaked in sap, unlit: the fire goes on top.
    public static void Torch(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.016f;
        var wood = b.Or(new SKColor(0x9A, 0x62, 0x3A));
        // The stick reaches 0.08 of Size into the head, which is drawn over it and hides its top.
        // Only the stick takes the colour asked for; head and wrapping keep their own.
        using (var stick = Poly(-s * 0.05f, -s * 0.2f, s * 0.05f, -s * 0.2f, s * 0.035f, s * 0.5f, -s * 0.035f, s * 0.5f))
            ShadeAcross(c, stick, wood, e);
        using (var head = RoundRect(-s * 0.11f, -s * 0.34f, s * 0.11f, -s * 0.12f, s * 0.05f))
            ShadeDown(c, head, new SKColor(0x8A, 0x5A, 0x2E), e);
        using var wrap = ArtShapes.Stroke(new SKColor(0xE0, 0x8A, 0x3A), s * 0.022f);
        c.DrawLine(-s * 0.11f, -s * 0.28f, s * 0.11f, -s * 0.24f, wrap);
        c.DrawLine(-s * 0.11f, -s * 0.2f, s * 0.11f, -s * 0.16f, wrap);
    }
}
