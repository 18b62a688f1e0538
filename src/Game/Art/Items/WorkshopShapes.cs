/*
 * Draws objects of workshop and market onto the canvas of a MotifBrush, centred on the canvas
 * origin and scaled by the brush's Size. Each public method stands alone and paints from back to
 * front, so parts that come later cover the joints of earlier ones. The shared state is just two
 * constant colours. Ingot and Nails also read the brush's Count, Nails its random source and Anvil
 * its Mood, while Cart hands its wheels to a private helper.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemObjects;

namespace Brewhaven.Art;

/// <summary>Drawn things of a village's workshops and market: a stall, a workbench, a cart, ingots, nails, a seal, an anvil.</summary>
internal static class WorkshopShapes
{
    /// <summary>
    /// Stall uses this directly for posts, counter and top, so its b.Or colour reaches only the
    /// awning. Bench and Cart pass it to b.Or and shade their timber from the result.
    /// </summary>
    static readonly SKColor Wood = new(0xB0, 0x74, 0x44);
    static readonly SKColor Iron = new(0x7E, 0x86, 0x94);

    public static void Stall(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.014f;
        var stripe = b.Or(new SKColor(0xE8, 0x44, 0x4C));
        // The posts run from under the awning to behind the counter, so both have to be painted
        // after them.
        using (var post = ArtShapes.Stroke(ArtShapes.Darken(Wood, 0.2f), s * 0.05f))
        {
            c.DrawLine(-s * 0.4f, -s * 0.2f, -s * 0.4f, s * 0.1f, post);
            c.DrawLine(s * 0.4f, -s * 0.2f, s * 0.4f, s * 0.1f, post);
        }
        using (var counter = RoundRect(-s * 0.46f, s * 0.06f, s * 0.46f, s * 0.44f, s * 0.03f))
            ShadeDown(c, counter, Wood, e);
        // Two lines split the counter into three planks: 0.126 is close to a third of its height
        // of 0.38.
        using (var plank = ArtShapes.Stroke(ArtShapes.Darken(Wood, 0.35f), s * 0.01f))
            for (int i = 1; i < 3; i++) c.DrawLine(-s * 0.46f, s * 0.06f + i * s * 0.126f, s * 0.46f, s * 0.06f + i * s * 0.126f, plank);
        using (var top = RoundRect(-s * 0.5f, s * 0.02f, s * 0.5f, s * 0.1f, s * 0.02f))
            ShadeDown(c, top, ArtShapes.Lighten(Wood, 0.15f), e);
        // Striped awning with a scalloped edge.
        const int stripes = 6;
        // The width comes from the stripe count, so six pieces of a sixth each fill the span from
        // -0.5 to 0.5 whatever the count is set to.
        float l = -s * 0.5f, w = s / stripes, t = -s * 0.46f, bottom = -s * 0.2f;
        for (int i = 0; i < stripes; i++)
        {
            float x0 = l + i * w;
            // The top is drawn in by 0.15 of a stripe on each side, so the pieces fan out
            // downwards. The arc's box is centred on the bottom line, so the half circle starts at
            // the right corner, hangs down by half a stripe and ends at the left one.
            using var piece = Build(p =>
            {
                p.MoveTo(x0 + w * 0.15f, t);
                p.LineTo(x0 + w * 0.85f, t);
                p.LineTo(x0 + w, bottom);
                p.ArcTo(new SKRect(x0, bottom - w / 2, x0 + w, bottom + w / 2), 0, 180, false);
                p.Close();
            });
            // Even stripes take the colour and odd ones cream, so with six the left end is
            // coloured and the right end cream.
            ShadeDown(c, piece, i % 2 == 0 ? stripe : new SKColor(0xFA, 0xF4, 0xE8), e, 0.25f, 0.25f);
        }
    }

    public static void Bench(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.014f;
        var wood = b.Or(Wood);
        // The back legs are darker, set further in and end at 0.36 instead of 0.44, which makes
        // them look further away.
        using (var back = ArtShapes.Stroke(ArtShapes.Darken(wood, 0.35f), s * 0.07f))
        {
            c.DrawLine(-s * 0.32f, 0, -s * 0.32f, s * 0.36f, back);
            c.DrawLine(s * 0.32f, 0, s * 0.32f, s * 0.36f, back);
        }
        // These are left edges, not centres. Adding the width of 0.08 gives -0.42 to -0.34 and
        // 0.34 to 0.42, a mirrored pair.
        foreach (float x in new[] { -s * 0.42f, s * 0.34f })
        {
            using var leg = RoundRect(x, 0, x + s * 0.08f, s * 0.44f, s * 0.015f);
            ShadeAcross(c, leg, wood, e);
        }
        using (var shelf = RoundRect(-s * 0.4f, s * 0.26f, s * 0.4f, s * 0.31f, s * 0.01f))
            ShadeDown(c, shelf, ArtShapes.Darken(wood, 0.1f), e);
        using (var top = RoundRect(-s * 0.5f, -s * 0.1f, s * 0.5f, s * 0.04f, s * 0.025f))
            ShadeDown(c, top, ArtShapes.Lighten(wood, 0.1f), e);
        using var dent = ArtShapes.Fill(ArtShapes.Darken(wood, 0.4f));
        foreach (var (x, y) in new[] { (-0.3f, -0.04f), (-0.12f, -0.06f), (0.05f, -0.03f), (0.22f, -0.05f), (0.36f, -0.03f) })
            c.DrawOval(x * s, y * s, s * 0.022f, s * 0.01f, dent);
    }

    public static void Cart(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.014f;
        var wood = b.Or(Wood);
        // Starts at 0.4, just inside the sloping side of the box, so the box painted next hides
        // its end.
        using (var shaft = ArtShapes.Stroke(ArtShapes.Darken(wood, 0.3f), s * 0.04f))
            c.DrawLine(s * 0.4f, s * 0.06f, s * 0.56f, -s * 0.04f, shaft);
        using (var box = Poly(-s * 0.46f, -s * 0.12f, s * 0.46f, -s * 0.12f, s * 0.4f, s * 0.16f, -s * 0.4f, s * 0.16f))
            ShadeDown(c, box, wood, e);
        using (var plank = ArtShapes.Stroke(ArtShapes.Darken(wood, 0.35f), s * 0.01f))
            c.DrawLine(-s * 0.43f, s * 0.02f, s * 0.43f, s * 0.02f, plank);
        using (var rail = RoundRect(-s * 0.48f, -s * 0.15f, s * 0.48f, -s * 0.1f, s * 0.02f))
            ShadeDown(c, rail, ArtShapes.Lighten(wood, 0.15f), e);
        // The wheels come last and rise to 0.07, in front of the box, whose floor is at 0.16.
        foreach (float x in new[] { -s * 0.26f, s * 0.26f }) Wheel(c, x, s * 0.22f, s * 0.15f, wood);
    }

    /// <summary>
    /// Everything is a fraction of r. The tyre's stroke is centred at 0.86 and 0.28 wide, so its
    /// outer edge falls exactly on r.
    /// </summary>
    static void Wheel(SKCanvas c, float x, float y, float r, SKColor wood)
    {
        var dark = ArtShapes.Darken(wood, 0.45f);
        using var tyre = ArtShapes.Stroke(dark, r * 0.28f);
        c.DrawCircle(x, y, r * 0.86f, tyre);
        using var rim = ArtShapes.Stroke(ArtShapes.Lighten(wood, 0.1f), r * 0.14f);
        c.DrawCircle(x, y, r * 0.86f, rim);
        using var spoke = ArtShapes.Stroke(wood, r * 0.12f);
        // Six spokes, 60 degrees apart, end at 0.8, just inside the lighter rim, and the hub
        // covers the point where they meet.
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            c.DrawLine(x, y, x + MathF.Cos(a) * r * 0.8f, y + MathF.Sin(a) * r * 0.8f, spoke);
        }
        using var hub = ArtShapes.Fill(dark);
        c.DrawCircle(x, y, r * 0.2f, hub);
    }

    public static void Ingot(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var metal = b.Or(Iron);
        // Zero or a negative count still draws one bar, and 7 draws three, the largest stack laid
        // out below.
        int n = Math.Clamp(b.Count, 1, 3);
        // Stacked like bricks: two below, one on top.
        var spots = n switch
        {
            1 => new[] { (0f, 0.1f) },
            2 => new[] { (-0.18f, 0.14f), (0.18f, 0.14f) },
            _ => new[] { (-0.2f, 0.2f), (0.2f, 0.2f), (0f, -0.06f) },
        };
        // A lone bar is drawn wider to fill the picture. The spots above assume these widths, so
        // change them together.
        float w = n == 1 ? s * 0.42f : s * 0.24f, h = w * 0.5f;
        foreach (var (ox, oy) in spots)
        {
            float x = ox * s, y = oy * s;
            // Here front is the lighter face narrowing upwards from y, and side the darker strip
            // below it.
            using (var front = Poly(x - w, y, x + w, y, x + w * 0.82f, y - h * 0.9f, x - w * 0.82f, y - h * 0.9f))
                ShadeDown(c, front, ArtShapes.Lighten(metal, 0.2f), s * 0.012f, 0.45f, 0.15f);
            using (var side = Poly(x - w, y, x + w, y, x + w * 1.02f, y + h * 0.55f, x - w * 1.02f, y + h * 0.55f))
                ShadeDown(c, side, ArtShapes.Darken(metal, 0.1f), s * 0.012f, 0.1f, 0.35f);
            using var glint = ArtShapes.Stroke(SKColors.White.Fade(0.7f), s * 0.014f);
            c.DrawLine(x - w * 0.6f, y - h * 0.65f, x - w * 0.1f, y - h * 0.65f, glint);
        }
    }

    public static void Nails(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var metal = b.Or(new SKColor(0x9A, 0xA2, 0xB0));
        // At least one nail is drawn. There is no upper limit, so a large count spreads past the
        // picture's edges.
        int n = Math.Max(1, b.Count);
        for (int i = 0; i < n; i++)
        {
            // Counting from the middle centres the row: three nails stand at -0.2, 0 and 0.2 and
            // lean -10, 0 and 10 degrees, plus up to 6 either way. Each nail takes two random
            // values, tilt and then height, so an added or reordered draw changes the nails that
            // follow.
            float x = (i - (n - 1) / 2f) * s * 0.2f, tilt = (i - (n - 1) / 2f) * 10f + b.Rng.Range(-6f, 6f);
            // Moving before turning makes the nail lean about its own place. Without the Restore,
            // each nail would add its shift and lean to the next.
            c.Save();
            c.Translate(x, b.Rng.Range(-0.04f, 0.04f) * s);
            c.RotateDegrees(tilt);
            using (var shank = Poly(-s * 0.03f, -s * 0.34f, s * 0.03f, -s * 0.34f, s * 0.02f, s * 0.3f, 0, s * 0.44f, -s * 0.02f, s * 0.3f))
                ShadeAcross(c, shank, metal, s * 0.01f);
            using (var head = RoundRect(-s * 0.085f, -s * 0.42f, s * 0.085f, -s * 0.34f, s * 0.02f))
                ShadeDown(c, head, metal, s * 0.01f);
            c.Restore();
        }
    }

    // A wax seal: a wobbly blob with an embossed star, two ribbon tails under it.
    public static void Seal(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, r = s * 0.36f;
        var wax = b.Or(new SKColor(0xC8, 0x26, 0x3A));
        // Painted before the wax, which hides where the two ribbons start. The point at 0.42
        // between two at 0.5 cuts the notch in each end.
        using (var tails = Build(p =>
        {
            p.MoveTo(-s * 0.12f, 0); p.LineTo(-s * 0.28f, s * 0.5f); p.LineTo(-s * 0.17f, s * 0.42f); p.LineTo(-s * 0.08f, s * 0.5f); p.LineTo(0, s * 0.05f); p.Close();
            p.MoveTo(s * 0.12f, 0); p.LineTo(s * 0.28f, s * 0.5f); p.LineTo(s * 0.17f, s * 0.42f); p.LineTo(s * 0.08f, s * 0.5f); p.LineTo(0, s * 0.05f); p.Close();
        }))
            Shade(c, tails, new SKColor(0xE8, 0xB8, 0x4A), s * 0.012f);
        using var blob = Build(p =>
        {
            for (int i = 0; i <= 24; i++)
            {
                // The radius swings between 0.94 and 1.06 of r. Stepping the sine by 2.7 makes the
                // bumps look uneven, yet without random numbers the seal is the same every time.
                float a = i * MathF.Tau / 24, d = r * (1 + 0.06f * MathF.Sin(i * 2.7f));
                if (i == 0) p.MoveTo(MathF.Cos(a) * d, MathF.Sin(a) * d); else p.LineTo(MathF.Cos(a) * d, MathF.Sin(a) * d);
            }
            p.Close();
        });
        Shade(c, blob, wax, s * 0.016f, 0.3f, 0.35f);
        using var inner = ArtShapes.Stroke(ArtShapes.Darken(wax, 0.3f), s * 0.02f);
        c.DrawCircle(0, 0, r * 0.72f, inner);
        using var star = Build(p =>
        {
            for (int i = 0; i < 10; i++)
            {
                // Starts straight up and turns 36 degrees a step, alternating tips at 0.5 and
                // notches at 0.22 of r, so the star stays inside the ring at 0.72.
                float a = -MathF.PI / 2 + i * MathF.PI / 5, d = i % 2 == 0 ? r * 0.5f : r * 0.22f;
                if (i == 0) p.MoveTo(MathF.Cos(a) * d, MathF.Sin(a) * d); else p.LineTo(MathF.Cos(a) * d, MathF.Sin(a) * d);
            }
            p.Close();
        });
        Shade(c, star, ArtShapes.Lighten(wax, 0.2f), s * 0.012f, 0.35f, 0.2f);
    }

    public static void Anvil(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.016f;
        var metal = b.Or(new SKColor(0x4E, 0x56, 0x66));
        // One outline, clockwise from the tip of the horn on the left: over the face, down the
        // right of the waist, round the foot and back up. The last curve ends on the starting
        // point, so Close adds no extra edge.
        using (var body = Build(p =>
        {
            p.MoveTo(-s * 0.5f, -s * 0.18f);
            p.QuadTo(-s * 0.34f, -s * 0.2f, -s * 0.26f, -s * 0.22f);
            p.LineTo(s * 0.44f, -s * 0.22f);
            p.LineTo(s * 0.44f, -s * 0.06f);
            p.LineTo(s * 0.18f, -s * 0.04f);
            p.QuadTo(s * 0.1f, s * 0.1f, s * 0.2f, s * 0.2f);
            p.LineTo(s * 0.32f, s * 0.2f);
            p.LineTo(s * 0.32f, s * 0.32f);
            p.LineTo(-s * 0.32f, s * 0.32f);
            p.LineTo(-s * 0.32f, s * 0.2f);
            p.LineTo(-s * 0.2f, s * 0.2f);
            p.QuadTo(-s * 0.1f, s * 0.1f, -s * 0.16f, -s * 0.04f);
            p.QuadTo(-s * 0.36f, -s * 0.06f, -s * 0.5f, -s * 0.18f);
            p.Close();
        }))
            ShadeDown(c, body, metal, e, 0.45f, 0.35f);
        using var top = ArtShapes.Stroke(ArtShapes.Lighten(metal, 0.6f), s * 0.025f);
        // Lies 0.02 under the top edge, so the 0.025 wide stroke stays within the metal.
        c.DrawLine(-s * 0.24f, -s * 0.2f, s * 0.42f, -s * 0.2f, top);
        // Mood 1 lays a glowing bar on the anvil. Its bottom edge, -0.22, is the height of the
        // face, so the two must move together.
        if (b.Mood == 1)
        {
            ArtShapes.Glow(c, s * 0.1f, -s * 0.26f, s * 0.2f, ArtPalette.Ember, 0.9f);
            using var hot = RoundRect(-s * 0.06f, -s * 0.3f, s * 0.26f, -s * 0.22f, s * 0.03f);
            ShadeDown(c, hot, new SKColor(0xFF, 0x8A, 0x2A), s * 0.01f, 0.5f, 0.2f);
        }
    }
}
