/*
 * Paints two separate pictures, Tall and Small, each with its own size constants and both
 * finishing with the shared Pot. The pot comes last because its soil and rim hide the roots of the
 * leaves and stalks or the underside of the cactus. LongLeaf draws one leaf upright and lets the
 * canvas rotation lean it. The random source varies only the leaf angles and the cactus spines, so
 * the rest of each layout is fixed here.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Potted plants: a tall leafy one with glowing seed pods, and a round little cactus in flower.</summary>
internal static class RoomPlantPainter
{
    public const int TallWidth = 400, TallHeight = 540;
    public const int SmallWidth = 220, SmallHeight = 280;

    static readonly SKColor LeafLight = new(0x9A, 0xD8, 0x6A);
    static readonly SKColor Leaf = new(0x4E, 0x9A, 0x4A);
    static readonly SKColor LeafDark = new(0x22, 0x52, 0x30);

    public static void Tall(SKCanvas c, ArtRandom rng)
    {
        const float x = TallWidth / 2f, potTop = 420;
        RoomInk.FloorShadow(c, x, TallHeight - 10, 110, 14);
        // Leaves from the back of the pot first, the nearest last.
        var leaves = new (float angle, float length, float width)[]
        {
            (-54, 210, 46), (52, 220, 46), (-36, 290, 52), (30, 300, 52), (-12, 350, 50), (10, 330, 54), (-64, 150, 40), (62, 160, 40), (-2, 250, 58),
        };
        foreach (var (angle, length, width) in leaves)
            LongLeaf(c, x + angle * 0.2f, potTop + 6, angle + rng.Range(-4f, 4f), length, width);
        foreach (var (dx, h) in new[] { (-50f, 330f), (40f, 390f), (84f, 250f) })
        {
            // Thin stalks carrying glowing pods.
            using var b = new SKPathBuilder();
            b.MoveTo(x + dx * 0.3f, potTop);
            // dx and h place the pod relative to the pot's mouth: (-50, 330) ends at x 150, y 90.
            // The stalk leaves the soil at only 0.3 of dx, so the three fan out from close
            // together.
            b.QuadTo(x + dx * 0.6f, potTop - h * 0.5f, x + dx, potTop - h);
            using var p = b.Detach();
            CauldronInk.Line(c, p, LeafDark, 4);
            ArtShapes.Glow(c, x + dx, potTop - h, 34, ArtPalette.TealLight, 0.7f);
            using var pod = CauldronInk.Oval(x + dx, potTop - h, 11, 14);
            CauldronInk.Shade(c, pod, new CauldronMaterial(ArtPalette.TealPale, ArtPalette.TealLight, ArtPalette.TealDeep), 0.35f, 0.3f);
        }
        Pot(c, x, potTop, TallHeight - 12, 76, 58);
    }

    static void LongLeaf(SKCanvas c, float x, float y, float angle, float length, float width)
    {
        c.Save();
        // Everything up to Restore is drawn as if the leaf stood upright on (x, y). The gradient
        // turns with it, so the light side is the leaf's own left and not the picture's.
        c.RotateDegrees(angle, x, y);
        using var b = new SKPathBuilder();
        b.MoveTo(x, y);
        b.CubicTo(x - width * 0.9f, y - length * 0.3f, x - width * 0.6f, y - length * 0.8f, x + width * 0.05f, y - length);
        // The second curve comes back down the right side to the root. The two sides have
        // different bulges and the tip sits 0.05 of the width off centre, so the leaf isn't a
        // mirror image.
        b.CubicTo(x + width * 0.7f, y - length * 0.75f, x + width * 0.8f, y - length * 0.3f, x, y);
        b.Close();
        using var leaf = b.Detach();
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = ArtShapes.Horizontal(x - width * 0.6f, x + width * 0.6f, new[] { LeafLight, Leaf, LeafDark });
            c.DrawPath(leaf, paint);
        }
        using var rib = new SKPathBuilder();
        rib.MoveTo(x, y);
        rib.QuadTo(x - width * 0.08f, y - length * 0.5f, x + width * 0.05f, y - length * 0.96f);
        using var rp = rib.Detach();
        CauldronInk.Line(c, rp, LeafDark.Fade(0.7f), 3);
        using var vein = ArtShapes.Stroke(LeafDark.Fade(0.45f), 2);
        for (int i = 1; i <= 4; i++)
        {
            // Dividing by 5.5 rather than 4 keeps the veins off the tip: on a leaf 220 long they
            // leave the rib at 40, 80, 120 and 160.
            float t = i / 5.5f, vy = y - length * t;
            c.DrawLine(x, vy, x - width * 0.42f, vy - length * 0.08f, vein);
            c.DrawLine(x, vy, x + width * 0.4f, vy - length * 0.08f, vein);
        }
        c.Restore();
    }

    /// <summary>A terracotta pot with a rolled rim, its mouth at <paramref name="top"/> and its foot at <paramref name="bottom"/>.</summary>
    static void Pot(SKCanvas c, float x, float top, float bottom, float halfTop, float halfBottom)
    {
        using (var soil = ArtShapes.Fill(new SKColor(0x3A, 0x22, 0x1A))) c.DrawOval(x, top + 4, halfTop - 4, 10, soil);
        using var clay = new SKPaint { IsAntialias = true };
        clay.Shader = ArtShapes.Horizontal(x - halfTop, x + halfTop, new[] { new SKColor(0xF0, 0x9A, 0x6A), new SKColor(0xB8, 0x5A, 0x3A), new SKColor(0x6A, 0x2E, 0x24) });
        // The clay starts 14 below the mouth and is 6 narrower on each side, so the rim drawn next
        // overlaps its top edge and juts out.
        using (var body = CauldronInk.Poly(new SKPoint(x - halfTop + 6, top + 14), new SKPoint(x + halfTop - 6, top + 14), new SKPoint(x + halfBottom, bottom), new SKPoint(x - halfBottom, bottom)))
            c.DrawPath(body, clay);
        c.DrawRoundRect(new SKRect(x - halfTop, top - 4, x + halfTop, top + 22), 8, 8, clay);
        using var rimLight = ArtShapes.Stroke(new SKColor(0xFF, 0xC8, 0x98).Fade(0.6f), 3);
        c.DrawLine(x - halfTop + 8, top, x + halfTop - 8, top, rimLight);
        using var band = ArtShapes.Stroke(new SKColor(0x6A, 0x2E, 0x24).Fade(0.5f), 3);
        float by = top + (bottom - top) * 0.55f;
        // The band's half width is the mean of the two pot widths less 2. For the tall pot that is
        // 65, against about 64 for the clay at this height, so moving the band means working its
        // width out again.
        c.DrawLine(x - (halfTop + halfBottom) / 2 + 2, by, x + (halfTop + halfBottom) / 2 - 2, by, band);
    }

    public static void Small(SKCanvas c, ArtRandom rng)
    {
        const float x = SmallWidth / 2f, potTop = 178;
        RoomInk.FloorShadow(c, x, SmallHeight - 8, 80, 12);
        var cactus = new CauldronMaterial(new SKColor(0xA8, 0xE0, 0x7A), new SKColor(0x4E, 0x9A, 0x52), new SKColor(0x1E, 0x4A, 0x30));
        // The side lump comes first so that the main body overlaps it.
        foreach (var (cx, cy, rx, ry) in new[] { (x + 44f, potTop - 34f, 26f, 30f), (x - 6f, potTop - 62f, 56f, 66f) })
        {
            using var body = CauldronInk.Oval(cx, cy, rx, ry);
            CauldronInk.Shade(c, body, cactus, 0.3f, 0.25f);
            c.Save();
            c.ClipPath(body, SKClipOperation.Intersect, true);
            using var rib = ArtShapes.Stroke(cactus.Dark.Fade(0.45f), 3);
            // Ribs shrink as they move out: with rx 56, half widths are 56, 39.2 and 22.4. They
            // keep the full ry, so the shifted ones would cross the outline at top and bottom
            // without the clip.
            for (int k = -2; k <= 2; k++) c.DrawOval(cx + k * rx * 0.2f, cy, rx * (1 - MathF.Abs(k) * 0.3f), ry, rib);
            c.Restore();
            using var spine = ArtShapes.Stroke(new SKColor(0xFF, 0xF4, 0xD8), 1.6f);
            for (int i = 0; i < 14; i++)
            {
                // The spines come after Restore, so they may poke past the outline. Starting
                // points stay between 0.3 and 0.9 of the way out from the centre.
                float a = rng.Range(0f, MathF.Tau), d = rng.Range(0.3f, 0.9f);
                float sx = cx + MathF.Cos(a) * rx * d, sy = cy + MathF.Sin(a) * ry * d;
                c.DrawLine(sx, sy, sx + 4, sy - 4, spine);
                c.DrawLine(sx, sy, sx - 4, sy - 3, spine);
            }
        }
        // A pink flower on the crown.
        float fx = x - 4, fy = potTop - 126;
        using (var petal = ArtShapes.Fill(new SKColor(0xFF, 0x7A, 0xA8)))
            for (int i = 0; i < 8; i++)
            {
                c.Save();
                c.RotateDegrees(i * 45, fx, fy);
                // Eight turns of 45 degrees close the circle. Each petal reaches 1 past the
                // flower's centre, where the heart covers the join.
                c.DrawOval(fx, fy - 13, 7, 14, petal);
                c.Restore();
            }
        using (var heart = ArtShapes.Fill(ArtPalette.GoldLight)) c.DrawCircle(fx, fy, 7, heart);
        Pot(c, x, potTop, SmallHeight - 10, 62, 46);
    }
}
