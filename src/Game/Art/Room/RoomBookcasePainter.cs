/*
 * Paints a bookcase from back to front, in fixed pixels for the most part. Paint walks down the
 * shelf heights and has Books fill each row from left to right, with Curiosity drawing the larger
 * objects and reporting the width they take. Planks, uprights, crown and plinth go on afterwards
 * and cover one another's ends, and the ivy hangs over them all. One rng is shared by the whole
 * picture, so an extra draw anywhere changes what comes after it.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>A tall bookcase of old spell books, with a skull, a crystal ball, a candle and ivy trailing from its top.</summary>
internal static class RoomBookcasePainter
{
    public const int Width = 460, Height = 780;

    /// <summary>
    /// The top faces of the planks, 172 px apart, and so the floors on which the books stand. They
    /// must run from top to bottom, since each row's ceiling comes from the shelf before it.
    /// </summary>
    static readonly float[] Shelves = { 232, 404, 576, 748 };

    public static void Paint(SKCanvas c, ArtRandom rng)
    {
        RoomInk.FloorShadow(c, Width / 2f, Height - 8, 220, 18);
        using (var back = new SKPaint { IsAntialias = true })
        {
            back.Shader = ArtShapes.Vertical(70, 750, new[] { new SKColor(0x22, 0x12, 0x18), new SKColor(0x34, 0x1E, 0x22), new SKColor(0x22, 0x12, 0x16) });
            c.DrawRect(40, 70, Width - 80, 680, back);
        }
        float top = 72;
        for (int i = 0; i < Shelves.Length; i++)
        {
            Books(c, i, top, Shelves[i], rng);
            // The next row starts under this plank, which is 22 px thick. The first row is thus
            // 160 px tall and the others 150.
            top = Shelves[i] + 22;
        }
        foreach (float y in Shelves)
        {
            // Drawn after the books so that it falls across the tops of the row below. The plank
            // then covers all but its lowest 12 px.
            using (var shadow = ArtShapes.Soft(SKColors.Black.Fade(0.5f), 8)) c.DrawRect(44, y + 18, Width - 88, 16, shadow);
            RoomInk.Wood(c, new SKRect(36, y, Width - 36, y + 22), rng, tint: 0.15f);
        }
        foreach (float x in new[] { 8f, Width - 46f })
            RoomInk.Wood(c, new SKRect(x, 40, x + 38, Height - 10), rng, upright: true, tint: -0.05f);
        // The crown along the top and the plinth at the foot.
        RoomInk.Wood(c, new SKRect(0, 18, Width, 52), rng, tint: 0.25f, corner: 6);
        RoomInk.Wood(c, new SKRect(14, 46, Width - 14, 72), rng, tint: -0.2f, corner: 3);
        // Hides the front of the lowest plank, which lies between 748 and 770.
        RoomInk.Wood(c, new SKRect(4, Height - 36, Width - 4, Height - 6), rng, tint: -0.1f, corner: 5);
        using (var stud = ArtShapes.Fill(RoomInk.Brass))
            foreach (float x in new[] { 40f, Width / 2f, Width - 40f }) c.DrawCircle(x, 35, 6, stud);
        Ivy(c, rng);
    }

    static void Books(SKCanvas c, int row, float top, float floor, ArtRandom rng)
    {
        float x = 48, right = Width - 48, room = floor - top;
        // Each row leaves a gap for one curiosity.
        float gapAt = row switch { 0 => 300, 1 => 60, 2 => 220, _ => 270 };
        while (x < right - 16)
        {
            // An object goes in only when x lands in these 20 px. Even the narrowest moves x on by
            // 58, so a row cannot get a second one.
            if (x >= gapAt && x < gapAt + 20)
            {
                float used = Curiosity(c, row, x, floor, rng);
                x += used + 8;
                continue;
            }
            // The cap of room - 8 matters only in rows under 100 px tall; at 150 the tallest book
            // is 138 and the cap 142.
            float w = rng.Range(18f, 34f), h = Math.Min(room - 8, rng.Range(room * 0.62f, room * 0.92f));
            if (x + w > right) break;
            // A leaning book needs 30 px to spare on its right and moves x on by 22 rather than 2,
            // so the next book stands clear of its tilt.
            bool lean = rng.Chance(0.12f) && x + w + 30 < right;
            RoomInk.Book(c, x, floor, w, h, rng.Pick(RoomInk.Bindings), lean ? 12 : 0);
            x += w + (lean ? 22 : 2);
        }
    }

    /// <summary>
    /// Draws the row's object with its left edge near x and returns the width to keep free. That
    /// must be above zero, or the loop in Books would not move on.
    /// </summary>
    static float Curiosity(SKCanvas c, int row, float x, float floor, ArtRandom rng)
    {
        switch (row)
        {
            case 0:
                ArtShapes.Candle(c, x + 24, floor, 80, 14, 120);
                return 50;
            case 1:
                Skull(c, x + 44, floor);
                return 92;
            case 2:
                CrystalBall(c, x + 40, floor);
                return 84;
            default:
                // Each book rests on the one below, 24, 22 and 20 px thick, so the flask stands at
                // floor - 66 with its centre one radius higher. The fixed indices need at least
                // seven bindings.
                RoomInk.FlatBook(c, x, floor, 110, 24, RoomInk.Bindings[3]);
                RoomInk.FlatBook(c, x + 6, floor - 24, 98, 22, RoomInk.Bindings[6]);
                RoomInk.FlatBook(c, x + 2, floor - 46, 104, 20, RoomInk.Bindings[4]);
                ArtShapes.Flask(c, x + 54, floor - 66 - 26, 26, RoomInk.Potions[0], 0.6f, 0, rng);
                return 116;
        }
    }

    static void Skull(SKCanvas c, float x, float floor)
    {
        var bone = CauldronMaterial.Of(0xFFF6E4, 0xD8C4A4, 0x7A6650);
        using (var jaw = new SKPaint { IsAntialias = true })
        {
            jaw.Shader = bone.Down(floor - 34, floor);
            c.DrawRoundRect(new SKRect(x - 24, floor - 38, x + 24, floor), 10, 10, jaw);
        }
        using (var head = CauldronInk.Oval(x, floor - 62, 42, 38)) CauldronInk.Shade(c, head, bone, 0.35f, 0.25f);
        using (var hole = ArtShapes.Fill(ArtPalette.Ink))
        {
            c.DrawOval(x - 16, floor - 56, 12, 13, hole);
            c.DrawOval(x + 16, floor - 56, 12, 13, hole);
            using var nose = CauldronInk.Poly(new SKPoint(x, floor - 42), new SKPoint(x - 6, floor - 32), new SKPoint(x + 6, floor - 32));
            c.DrawPath(nose, hole);
        }
        using (var teeth = ArtShapes.Stroke(bone.Dark, 2.5f))
            for (int k = -2; k <= 2; k++) c.DrawLine(x + k * 8, floor - 20, x + k * 8, floor - 6, teeth);
        CauldronInk.Gloss(c, x - 14, floor - 84, 14, 8, 0.6f);
        // A candle stub melted on top of it.
        ArtShapes.Candle(c, x + 6, floor - 96, 24, 9, 70);
    }

    static void CrystalBall(SKCanvas c, float x, float floor)
    {
        using (var stand = new SKPaint { IsAntialias = true })
        {
            stand.Shader = RoomInk.BrassShader(new SKRect(x - 34, floor - 26, x + 34, floor));
            using var b = new SKPathBuilder();
            b.MoveTo(x - 34, floor); b.LineTo(x - 22, floor - 24); b.LineTo(x + 22, floor - 24); b.LineTo(x + 34, floor); b.Close();
            using var p = b.Detach();
            c.DrawPath(p, stand);
        }
        ArtShapes.Glow(c, x, floor - 66, 80, ArtPalette.Mauve, 0.5f);
        using (var ball = new SKPaint { IsAntialias = true })
        {
            ball.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 12, floor - 80), 56, new[] { new SKColor(0xF4, 0xE8, 0xFF), new SKColor(0xB0, 0x88, 0xE8), new SKColor(0x4A, 0x2A, 0x8A) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            // The ball's lowest point is 2 px below the top of the stand, so it looks seated in
            // it. Its light is centred up and to the left.
            c.DrawCircle(x, floor - 62, 40, ball);
        }
        using (var swirl = ArtShapes.Stroke(SKColors.White.Fade(0.5f), 3))
        {
            using var b = new SKPathBuilder();
            b.AddArc(new SKRect(x - 24, floor - 80, x + 20, floor - 46), 30, 220);
            using var p = b.Detach();
            c.DrawPath(p, swirl);
        }
        CauldronInk.Gloss(c, x - 14, floor - 78, 10, 7, 0.9f);
    }

    static void Ivy(SKCanvas c, ArtRandom rng)
    {
        using var vine = ArtShapes.Stroke(new SKColor(0x4A, 0x6A, 0x2E), 3.5f);
        using var leaf = ArtShapes.Fill(new SKColor(0x5C, 0xA0, 0x4A));
        using var leafDark = ArtShapes.Fill(new SKColor(0x3A, 0x7A, 0x38));
        foreach (var (x, length) in new[] { (60f, 300f), (96f, 190f), (400f, 240f) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x, 40);
            b.CubicTo(x + 20, 40 + length * 0.3f, x - 20, 40 + length * 0.7f, x + 6, 40 + length);
            using var p = b.Detach();
            c.DrawPath(p, vine);
            // One leaf for every 26 px of vine: a length of 300 gives 12, the last at t = 286 /
            // 300.
            for (int i = 0; i < length / 26; i++)
            {
                float t = i * 26 / length;
                // Follows the vine's own curve, so its control offsets of 20, -20 and 6 must match
                // those in CubicTo. The height is taken as a straight run in t, which stays within
                // 1% of the length, under 3 px on the longest vine.
                float lx = x + 20 * 3 * t * (1 - t) * (1 - t) - 20 * 3 * t * t * (1 - t) + 6 * t * t * t, ly = 40 + length * t;
                float side = i % 2 == 0 ? -1 : 1;
                c.Save();
                // Leaves alternate left and right, and turning each by its own side makes both
                // kinds droop.
                c.RotateDegrees(side * 35, lx, ly);
                var paint = rng.Chance(0.5f) ? leaf : leafDark;
                c.DrawOval(lx + side * 10, ly, 11, 7, paint);
                c.Restore();
            }
        }
    }
}
