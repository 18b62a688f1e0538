/*
 * Paints the stool from the legs up, since each part hides the top of the one beneath: legs, rung,
 * seat, books, then candle and quill. Nearly all positions are offsets from the centre x and the
 * seat height, but the rung uses plain numbers and won't follow a change to seat.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>A three-legged stool with a stack of books and a candle on it.</summary>
internal static class RoomStoolPainter
{
    public const int Width = 280, Height = 360;

    public static void Paint(SKCanvas c)
    {
        const float x = Width / 2f, seat = 196;
        RoomInk.FloorShadow(c, x, Height - 10, 120, 14);
        foreach (var (fx, back) in new[] { (x + 10f, true), (x - 96f, false), (x + 100f, false) })
        {
            // The top of a leg sits 0.45 of the way from the centre to its foot, so legs splay
            // outwards. The back leg ends 16 higher, which sets it further away.
            using var leg = CauldronInk.Poly(new SKPoint(x + (fx - x) * 0.45f - 12, seat + 10), new SKPoint(x + (fx - x) * 0.45f + 12, seat + 10), new SKPoint(fx + 9, back ? Height - 28 : Height - 12), new SKPoint(fx - 9, back ? Height - 28 : Height - 12));
            var wood = back ? ArtPalette.WoodDark : ArtPalette.Wood;
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Horizontal(fx - 12, fx + 12, new[] { ArtShapes.Lighten(wood, 0.25f), wood, ArtShapes.Darken(wood, 0.3f) });
            c.DrawPath(leg, paint);
        }
        // At y 288 the front legs' centres are near 66 and 217, so the rung's ends at 68 and 216
        // land on them.
        using (var rung = ArtShapes.Stroke(ArtPalette.WoodDark, 10)) c.DrawLine(x - 72, 288, x + 76, 288, rung);
        using (var rungLight = ArtShapes.Stroke(ArtPalette.WoodLight.Fade(0.6f), 3)) c.DrawLine(x - 70, 285, x + 74, 285, rungLight);
        // The seat: its rim, then its top face.
        using (var edge = new SKPaint { IsAntialias = true })
        {
            edge.Shader = ArtShapes.Vertical(seat, seat + 30, new[] { ArtPalette.Wood, ArtPalette.WoodDark });
            // This oval reaches down to 238 and the top face only to 224, which leaves 14 of rim
            // in view at the front.
            c.DrawOval(x, seat + 12, 118, 30, edge);
        }
        using (var top = new SKPaint { IsAntialias = true })
        {
            top.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 40, seat - 10), 150, new[] { ArtShapes.Lighten(ArtPalette.WoodLight, 0.2f), ArtPalette.WoodLight, ArtPalette.Wood }, null, SKShaderTileMode.Clamp);
            c.DrawOval(x, seat, 118, 28, top);
        }
        using (var ring = ArtShapes.Stroke(ArtPalette.WoodDark.Fade(0.4f), 2))
        {
            c.DrawOval(x, seat, 80, 18, ring);
            c.DrawOval(x, seat, 40, 9, ring);
        }
        RoomInk.FlatBook(c, x - 80, seat + 6, 150, 28, RoomInk.Bindings[1]);
        // Each base is the one below less that book's height: 202 - 28 = 174, then 148, and 124
        // for the candle.
        RoomInk.FlatBook(c, x - 70, seat - 22, 132, 26, RoomInk.Bindings[0]);
        RoomInk.FlatBook(c, x - 76, seat - 48, 120, 24, RoomInk.Bindings[2]);
        ArtShapes.Candle(c, x + 2, seat - 72, 54, 13, 110);
        using var quill = ArtShapes.Stroke(RoomInk.Paper, 4);
        c.DrawLine(x + 54, seat - 30, x + 96, seat - 120, quill);
        using var vane = ArtShapes.Fill(new SKColor(0xF4, 0xEC, 0xE0));
        c.Save();
        // The quill rises at about 65 degrees, and its vane is centred on that line and turned to
        // match.
        c.RotateDegrees(-66, x + 84, seat - 94);
        c.DrawOval(x + 84, seat - 94, 30, 9, vane);
        c.Restore();
    }
}
