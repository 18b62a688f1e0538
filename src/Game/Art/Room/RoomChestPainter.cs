/*
 * Paints a treasure chest from back to front, almost wholly measured from one box rectangle, so
 * moving that moves most of the picture with it. The glow, dark inside and coins come first, then
 * the lid in its own turned frame, and the box last of the large shapes, so that it covers
 * whatever reaches below its top edge. Band supplies the ironwork for both lid and box. The coins'
 * places come from rng.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>An iron-bound chest with its lid ajar and gold shining out.</summary>
internal static class RoomChestPainter
{
    public const int Width = 380, Height = 300;

    public static void Paint(SKCanvas c, ArtRandom rng)
    {
        var box = new SKRect(30, 132, Width - 30, Height - 16);
        RoomInk.FloorShadow(c, Width / 2f, Height - 12, 180, 16);
        // Gold inside, seen through the gap under the lid.
        ArtShapes.OvalGlow(c, Width / 2f, box.Top, 190, 70, ArtPalette.Gold, 0.6f);
        // Reaches 4 px below the top of the box, which is painted over it later, so no seam shows.
        using (var inside = ArtShapes.Fill(new SKColor(0x2A, 0x14, 0x14))) c.DrawRect(box.Left + 8, box.Top - 26, box.Width - 16, 30, inside);
        using (var coin = new SKPaint { IsAntialias = true })
        {
            for (int i = 0; i < 18; i++)
            {
                float cx = rng.Range(box.Left + 24, box.Right - 24), cy = box.Top - rng.Range(2f, 20f);
                // The gradient is tied to the coin's height, so it is made anew for each one; a
                // shared one would colour the coins by where they lie in the pile.
                coin.Shader = ArtShapes.Vertical(cy - 8, cy + 8, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep });
                c.DrawOval(cx, cy, 13, 6, coin);
            }
        }
        // The lid tipped up and back, then the box and its bands.
        c.Save();
        // Turns about a point at the box's right edge, 20 px above its top. The lid's outline and
        // bands are both drawn before the restore, so they turn as one.
        c.RotateDegrees(-8, box.Right, box.Top - 20);
        var lid = new SKRect(box.Left - 4, box.Top - 100, box.Right + 4, box.Top - 20);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(lid.Left, lid.Bottom);
            b.LineTo(lid.Left, lid.Top + 40);
            b.QuadTo(lid.MidX, lid.Top - 28, lid.Right, lid.Top + 40);
            b.LineTo(lid.Right, lid.Bottom);
            b.Close();
            using var p = b.Detach();
            CauldronInk.Shade(c, p, new CauldronMaterial(ArtPalette.WoodLight, ArtPalette.Wood, ArtPalette.WoodDark), 0.3f, 0.3f);
            c.Save();
            c.ClipPath(p, SKClipOperation.Intersect, true);
            // Before the turn these bands lie at x = 76 and x = 280, the same as those on the box.
            // They start above the lid, and the clip trims them to its curve.
            foreach (float bx in new[] { lid.Left + 50, lid.Right - 74 }) Band(c, new SKRect(bx, lid.Top - 30, bx + 24, lid.Bottom));
            c.Restore();
        }
        c.Restore();
        RoomInk.Wood(c, box, rng, tint: 0.05f, corner: 8);
        using (var planks = ArtShapes.Stroke(ArtPalette.WoodDark.Fade(0.7f), 3))
        {
            c.DrawLine(box.Left + 4, box.Top + box.Height / 3, box.Right - 4, box.Top + box.Height / 3, planks);
            c.DrawLine(box.Left + 4, box.Top + box.Height * 2 / 3, box.Right - 4, box.Top + box.Height * 2 / 3, planks);
        }
        foreach (float bx in new[] { box.Left + 46, box.Right - 70 }) Band(c, new SKRect(bx, box.Top, bx + 24, box.Bottom));
        // Goes on after the upright bands so that it covers their top ends.
        Band(c, new SKRect(box.Left, box.Top, box.Right, box.Top + 16));
        // The lock plate.
        var plate = new SKRect(Width / 2f - 26, box.Top + 4, Width / 2f + 26, box.Top + 64);
        using (var gold = new SKPaint { IsAntialias = true })
        {
            gold.Shader = ArtShapes.Vertical(plate.Top, plate.Bottom, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep });
            c.DrawRoundRect(plate, 10, 10, gold);
        }
        using (var hole = ArtShapes.Fill(ArtPalette.Ink))
        {
            c.DrawCircle(plate.MidX, plate.MidY - 6, 7, hole);
            c.DrawRect(plate.MidX - 3, plate.MidY - 4, 6, 18, hole);
        }
        ArtShapes.Sparkle(c, box.Left + 80, box.Top - 34, 12, ArtPalette.GoldPale, 0.95f);
        ArtShapes.Sparkle(c, box.Right - 110, box.Top - 28, 9, ArtPalette.GoldPale, 0.9f);
    }

    /// <summary>
    /// Fills the rectangle with iron and puts a row of rivets along it. Those under 40 px wide
    /// count as upright: the box's 24 by 152 bands get six rivets down the middle, and the 320 px
    /// strip along the top gets ten across.
    /// </summary>
    static void Band(SKCanvas c, SKRect r)
    {
        using (var iron = new SKPaint { IsAntialias = true })
        {
            iron.Shader = ArtShapes.Horizontal(r.Left, r.Right, new[] { new SKColor(0x8A, 0x80, 0x9A), new SKColor(0x4A, 0x42, 0x56), new SKColor(0x22, 0x1C, 0x2A) });
            c.DrawRect(r, iron);
        }
        using var rivet = ArtShapes.Fill(new SKColor(0xB0, 0xA8, 0xC0));
        if (r.Width < 40)
            for (float y = r.Top + 12; y < r.Bottom - 6; y += 26) c.DrawCircle(r.MidX, y, 3, rivet);
        else
            for (float x = r.Left + 14; x < r.Right - 6; x += 30) c.DrawCircle(x, r.MidY, 3, rivet);
    }
}
