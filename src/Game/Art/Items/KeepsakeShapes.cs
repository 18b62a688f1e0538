/*
 * Draws small keepsakes round the canvas origin, with measures taken from the brush's Size.
 * ItemObjects.Paint calls these methods, and they use that class's path and shading helpers
 * through the static using. Each method paints from back to front, and later shapes hide the ends
 * and edges of earlier ones, so changing the order changes the picture. Face and Chest vary with
 * the brush's Mood. Paints and paths belong to the method that makes them and are disposed there.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemObjects;

namespace Brewhaven.Art;

/// <summary>Drawn keepsakes and oddments: a flask, a little face, a chest, a pearl, a mirror shard, a swing, pillows.</summary>
internal static class KeepsakeShapes
{
    public static void Flask(MotifBrush b)
    {
        float s = b.Size;
        // Passes the brush's random source on, so the flask may use up numbers that parts drawn
        // after it would otherwise get.
        ArtShapes.Flask(b.Canvas, 0, s * 0.17f, s * 0.3f, b.Or(ArtPalette.Teal), 0.62f, s * 0.022f, b.Rng);
    }

    /// <summary>Mood: 0 happy, 1 sad, 2 asleep, 3 worried, 4 beaming with closed eyes.</summary>
    public static void Face(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var ink = b.Or(ArtPalette.Ink);
        using var eye = ArtShapes.Fill(ink);
        using var glint = ArtShapes.Fill(SKColors.White);
        using var line = ArtShapes.Stroke(ink, s * 0.06f);
        using var blush = ArtShapes.Fill(new SKColor(0xFF, 0x6A, 0x8A).Fade(0.45f));
        foreach (float x in new[] { -s * 0.22f, s * 0.22f })
        {
            switch (b.Mood)
            {
                case 2:
                case 4:
                    // Skia measures angles clockwise from the right. Starting at 20 draws the
                    // lower part of the oval, a drooping lid for mood 2; starting at 200 draws the
                    // upper part, an arch for mood 4.
                    c.DrawArc(new SKRect(x - s * 0.08f, -s * 0.1f, x + s * 0.08f, s * 0.02f), b.Mood == 2 ? 20 : 200, 140, false, line);
                    break;
                default:
                    // Worried eyes are slightly larger. The glint below is scaled and shifted by
                    // r, so it stays in the same place on either size.
                    float r = b.Mood == 3 ? s * 0.085f : s * 0.075f;
                    c.DrawCircle(x, -s * 0.05f, r, eye);
                    c.DrawCircle(x - r * 0.35f, -s * 0.05f - r * 0.35f, r * 0.35f, glint);
                    break;
            }
            // Multiplying x by 1.5 puts the cheek at 0.33 s, outside the eye on the same side,
            // since the sign carries over.
            c.DrawOval(x * 1.5f, s * 0.1f, s * 0.08f, s * 0.045f, blush);
        }
        if (b.Mood == 1)
        {
            c.DrawLine(-s * 0.3f, -s * 0.2f, -s * 0.14f, -s * 0.15f, line);
            c.DrawLine(s * 0.3f, -s * 0.2f, s * 0.14f, -s * 0.15f, line);
        }
        // An arc fills only part of its box. The smile uses the bottom of a box ending at 0.18 s
        // and the frown the top of one starting at 0.12 s, so both mouths sit at nearly the same
        // height.
        var mouth = b.Mood switch
        {
            1 => new SKRect(-s * 0.12f, s * 0.12f, s * 0.12f, s * 0.3f),
            3 => new SKRect(-s * 0.06f, s * 0.1f, s * 0.06f, s * 0.22f),
            _ => new SKRect(-s * 0.12f, 0, s * 0.12f, s * 0.18f),
        };
        // Moods other than 1 and 3 get the smile, so asleep and beaming differ in the eyes alone.
        if (b.Mood == 1) c.DrawArc(mouth, 200, 140, false, line);
        else if (b.Mood == 3) c.DrawOval(mouth, line);
        else c.DrawArc(mouth, 20, 140, false, line);
    }

    /// <summary>Mood: 0 shut, 1 open on a heap of gold, 2 a mimic's toothy grin.</summary>
    public static void Chest(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.016f;
        var wood = b.Or(new SKColor(0xA8, 0x62, 0x34));
        // A colour set on the brush recolours the wood and makes the bands a darker tone of it;
        // without one the bands are gold.
        bool iron = b.Color != default;
        var band = iron ? ArtShapes.Darken(wood, 0.35f) : ArtPalette.Gold;
        // A mimic's lid is raised by 0.06 s, opening a gap above the body, whose top is at -0.04
        // s.
        float lidBottom = b.Mood == 2 ? -s * 0.1f : -s * 0.04f;
        if (b.Mood == 1)
        {
            // The glow and the raised lid come first, so that the body and the coins stand in
            // front of them.
            ArtShapes.Glow(c, 0, -s * 0.08f, s * 0.5f, ArtPalette.GoldLight, 0.8f);
            using var lidOpen = RoundRect(-s * 0.44f, -s * 0.5f, s * 0.44f, -s * 0.2f, s * 0.12f);
            ShadeDown(c, lidOpen, ArtShapes.Darken(wood, 0.2f), e);
        }
        if (b.Mood == 2)
        {
            // The dark mouth is taller than the gap, from -0.14 s to 0.06 s. The body and lid
            // drawn later cover the excess, so no seam is left.
            using var mouth = RoundRect(-s * 0.42f, -s * 0.14f, s * 0.42f, s * 0.06f, s * 0.04f);
            using var dark = ArtShapes.Fill(new SKColor(0x4A, 0x0E, 0x1E));
            c.DrawPath(mouth, dark);
        }
        using (var body = RoundRect(-s * 0.46f, -s * 0.04f, s * 0.46f, s * 0.38f, s * 0.04f))
            ShadeDown(c, body, wood, e);
        if (b.Mood == 2)
        {
            using var tooth = ArtShapes.Fill(new SKColor(0xFA, 0xF6, 0xEE));
            for (int i = 0; i < 6; i++)
            {
                // Six lower teeth are centred from -0.36 s to 0.36 s. The upper ones are moved by
                // 0.07 s, about half a step, so the two rows interlock.
                float x = -s * 0.36f + i * s * 0.144f;
                using var up = Poly(x - s * 0.05f, -s * 0.04f, x + s * 0.05f, -s * 0.04f, x, -s * 0.13f);
                c.DrawPath(up, tooth);
                using var down = Poly(x + s * 0.02f, lidBottom, x + s * 0.12f, lidBottom, x + s * 0.07f, lidBottom + s * 0.08f);
                c.DrawPath(down, tooth);
            }
        }
        // An open chest already has its lid at the back; the shut chest and the mimic get theirs
        // here, in front of the lower teeth's tips.
        if (b.Mood != 1)
        {
            using var lid = Build(p =>
            {
                p.MoveTo(-s * 0.46f, lidBottom);
                p.LineTo(-s * 0.46f, lidBottom - s * 0.16f);
                // A quadratic curve goes halfway to its control point, so the crown is 0.29 s
                // above the lid's bottom, not 0.42 s.
                p.QuadTo(0, lidBottom - s * 0.42f, s * 0.46f, lidBottom - s * 0.16f);
                p.LineTo(s * 0.46f, lidBottom);
                p.Close();
            });
            ShadeDown(c, lid, ArtShapes.Lighten(wood, 0.08f), e);
            using var strap = ArtShapes.Stroke(band, s * 0.05f);
            c.DrawLine(-s * 0.28f, lidBottom - s * 0.26f, -s * 0.28f, lidBottom, strap);
            c.DrawLine(s * 0.28f, lidBottom - s * 0.26f, s * 0.28f, lidBottom, strap);
        }
        using (var strap = ArtShapes.Stroke(band, s * 0.05f))
        {
            // Uses the same x as the lid's straps, so that the two pieces look like one band
            // running over the chest.
            c.DrawLine(-s * 0.28f, -s * 0.04f, -s * 0.28f, s * 0.38f, strap);
            c.DrawLine(s * 0.28f, -s * 0.04f, s * 0.28f, s * 0.38f, strap);
        }
        if (b.Mood == 1)
        {
            // A heap of coins spilling over the rim.
            using var coin = ArtShapes.Fill(ArtPalette.Gold);
            using var coinEdge = ArtShapes.Stroke(ArtPalette.GoldDeep, s * 0.012f);
            using var shine = ArtShapes.Fill(ArtPalette.GoldPale);
            int[] perRow = { 5, 4, 3 };
            for (int row = 0; row < perRow.Length; row++)
                for (int k = 0; k < perRow[row]; k++)
                {
                    // Centres each row: five coins run from -0.32 s to 0.32 s and four from -0.24
                    // s to 0.24 s, so a coin rests over the gap between two below. Rows go from
                    // the bottom up, so higher coins overlap lower ones.
                    float x = (k - (perRow[row] - 1) / 2f) * s * 0.16f, y = -s * 0.04f - row * s * 0.07f;
                    c.DrawOval(x, y, s * 0.085f, s * 0.05f, coin);
                    c.DrawOval(x, y, s * 0.085f, s * 0.05f, coinEdge);
                    c.DrawOval(x - s * 0.02f, y - s * 0.015f, s * 0.03f, s * 0.012f, shine);
                }
        }
        if (b.Mood == 0)
        {
            // The plate crosses the seam at -0.04 s, so it has to come after both the lid and the
            // body.
            using var plate = RoundRect(-s * 0.07f, -s * 0.1f, s * 0.07f, s * 0.08f, s * 0.02f);
            ShadeDown(c, plate, band, e);
            using var hole = ArtShapes.Fill(ArtPalette.Ink);
            c.DrawCircle(0, -s * 0.02f, s * 0.022f, hole);
            // The last two numbers are a width and height: the slot runs from the round hole's
            // centre down to 0.04 s, completing the keyhole.
            c.DrawRect(-s * 0.008f, -s * 0.02f, s * 0.016f, s * 0.06f, hole);
        }
    }

    public static void Shard(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        var glass = b.Or(new SKColor(0xC8, 0xDC, 0xF0));
        using var piece = Poly(-s * 0.18f, -s * 0.48f, s * 0.3f, -s * 0.22f, s * 0.36f, s * 0.3f, -s * 0.04f, s * 0.48f, -s * 0.34f, s * 0.12f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The light tone after the dark one gives a second gleam at the lower right, as on
            // glass, which the three-step Shade would not.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(-s * 0.3f, -s * 0.45f), new SKPoint(s * 0.3f, s * 0.45f),
                new[] { SKColors.White, glass, ArtShapes.Darken(glass, 0.35f), ArtShapes.Lighten(glass, 0.3f) }, new[] { 0f, 0.35f, 0.7f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(piece, fill);
        }
        using var streak = ArtShapes.Stroke(SKColors.White.Fade(0.85f), s * 0.04f);
        c.DrawLine(-s * 0.14f, -s * 0.3f, s * 0.04f, s * 0.1f, streak);
        using var thin = ArtShapes.Stroke(SKColors.White.Fade(0.6f), s * 0.018f);
        c.DrawLine(s * 0.08f, -s * 0.2f, s * 0.2f, s * 0.06f, thin);
        using var rim = ArtShapes.Stroke(ArtShapes.Darken(glass, 0.55f), s * 0.018f);
        // The rim is drawn last, over the fill's border.
        c.DrawPath(piece, rim);
    }

    public static void Swing(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size, e = s * 0.014f;
        var wood = b.Or(new SKColor(0xC0, 0x84, 0x4C));
        using var rope = ArtShapes.Stroke(new SKColor(0xE8, 0xD4, 0xA8), s * 0.025f);
        // This wider stroke lies under the pale one and shows as an edge of 0.0075 s on each side
        // of the rope.
        using var ropeDark = ArtShapes.Stroke(new SKColor(0x8A, 0x6A, 0x40), s * 0.04f);
        foreach (float x in new[] { -s * 0.26f, s * 0.26f })
        {
            c.DrawLine(x, -s * 0.44f, x, s * 0.22f, ropeDark);
            c.DrawLine(x, -s * 0.44f, x, s * 0.22f, rope);
        }
        // Branch and seat come after the ropes and cover their ends, which stop at -0.44 s inside
        // the branch and 0.22 s inside the seat. The brush's colour affects the seat alone.
        using (var branch = RoundRect(-s * 0.5f, -s * 0.5f, s * 0.5f, -s * 0.42f, s * 0.04f))
            ShadeDown(c, branch, new SKColor(0x7A, 0x4E, 0x2E), e);
        using (var seat = RoundRect(-s * 0.34f, s * 0.2f, s * 0.34f, s * 0.3f, s * 0.03f))
            ShadeDown(c, seat, wood, e);
    }

    public static void Pillows(MotifBrush b)
    {
        var c = b.Canvas;
        float s = b.Size;
        SKColor[] colours = { new(0xFF, 0xB4, 0xCC), new(0xB8, 0xA4, 0xF4), new(0xA4, 0xE8, 0xC8), new(0xFF, 0xE0, 0x8A), new(0x9C, 0xD0, 0xFF) };
        // Centres and sizes are fractions of Size. The lower pair comes first, then the upper
        // three, each overlapping the one to its left by 0.02.
        var spots = new (float X, float Y, float W, float H)[]
        {
            (-0.25f, 0.26f, 0.46f, 0.3f), (0.24f, 0.26f, 0.46f, 0.3f),
            (-0.3f, -0.04f, 0.34f, 0.28f), (0.0f, -0.06f, 0.3f, 0.26f), (0.3f, -0.04f, 0.34f, 0.28f),
        };
        for (int i = 0; i < spots.Length; i++)
        {
            var (x, y, w, h) = spots[i];
            float l = (x - w / 2) * s, t = (y - h / 2) * s, r = (x + w / 2) * s, bt = (y + h / 2) * s, pinch = s * 0.03f;
            using var pillow = Build(p =>
            {
                p.MoveTo(l, t);
                // The sides bend inwards while the corners stay put, which gives the stuffed look.
                // With a pinch of 0.03 s a side sinks by half that, 0.015 s, at its middle.
                p.QuadTo((l + r) / 2, t + pinch, r, t);
                p.QuadTo(r - pinch, (t + bt) / 2, r, bt);
                p.QuadTo((l + r) / 2, bt - pinch, l, bt);
                p.QuadTo(l + pinch, (t + bt) / 2, l, t);
                p.Close();
            });
            // The remainder lets the colours repeat if more spots than colours are listed.
            Shade(c, pillow, colours[i % colours.Length], s * 0.014f, 0.45f, 0.3f);
            using var button = ArtShapes.Fill(ArtShapes.Darken(colours[i % colours.Length], 0.3f));
            c.DrawCircle(x * s, y * s, s * 0.02f, button);
        }
    }

    public static void Pearl(MotifBrush b)
    {
        var c = b.Canvas;
        float r = b.Size / 2;
        var tint = b.Or(new SKColor(0xF2, 0xEC, 0xF6));
        // The glow reaches 1.6 r, so the picture extends beyond Size.
        ArtShapes.Glow(c, 0, 0, r * 1.6f, ArtShapes.Lighten(tint, 0.3f), 0.5f);
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The light is centred where the glint is drawn below. The farthest edge is about 1.53
            // r away, so the shade comes close to its darkest tone there without reaching it.
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(-r * 0.35f, -r * 0.4f), r * 1.7f,
                new[] { SKColors.White, tint, ArtShapes.Darken(tint, 0.3f) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(0, 0, r, body);
        }
        using (var sheen = new SKPaint { IsAntialias = true })
        {
            // The first and last colours are equal, so no seam shows where the sweep closes. Their
            // alpha of 0x50, about 31 percent, lets the body show through.
            sheen.Shader = SKShader.CreateSweepGradient(new SKPoint(0, 0),
                new[] { new SKColor(0xFF, 0xC8, 0xE8, 0x50), new SKColor(0xC8, 0xE8, 0xFF, 0x50), new SKColor(0xE0, 0xFF, 0xD8, 0x50), new SKColor(0xFF, 0xC8, 0xE8, 0x50) }, null);
            c.DrawCircle(0, 0, r, sheen);
        }
        using var glint = ArtShapes.Fill(SKColors.White.Fade(0.95f));
        c.DrawOval(-r * 0.35f, -r * 0.4f, r * 0.2f, r * 0.13f, glint);
        using var edge = ArtShapes.Stroke(ArtShapes.Darken(tint, 0.45f).Fade(0.7f), r * 0.04f);
        c.DrawCircle(0, 0, r, edge);
    }
}
