/*
 * Paints the metalwork and ornaments of a rim, one method per kind of trim, chosen by
 * CauldronRimPainter from the look's RimDecor. Order matters for the crown skin, which uses two
 * methods: Crown runs before the ring, so the ring covers the feet of its points, and FrontJewels
 * runs after it. The other methods are called once the ring and lips are drawn. Nothing here is
 * random or kept between calls, so placement follows from the loop index, the layout constants and
 * CauldronRimPainter.On.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The rim's worked trim: a crown with jewels, rivets, stars, a hoop and gilding.</summary>
internal static class CauldronRimTrimPainter
{
    const float X = CauldronLayout.CentreX, Y = CauldronLayout.RimY;

    public static void Crown(SKCanvas c, CauldronLook look)
    {
        var gold = look.Rim;
        for (int i = 0; i < 7; i++)
        {
            // Dividing by 6 puts the seven points on both ends of the back arc, 200 and 340
            // degrees, with i = 3 at 270, the middle. The float keeps the step at 23.33 instead of
            // 23.
            float deg = 200 + i * (140f / 6);
            var p = CauldronRimPainter.On(deg, 6);
            float h = i % 2 == 0 ? 58 : 40, w = 30;
            // The feet reach 14 below the rim point to give the ring something to cover.
            using var point = CauldronInk.Poly(new SKPoint(p.X - w, p.Y + 14), new SKPoint(p.X, p.Y - h), new SKPoint(p.X + w, p.Y + 14));
            CauldronInk.Shade(c, point, gold, 0.35f, 0.3f);
            using var ball = CauldronInk.Oval(p.X, p.Y - h, 9, 9);
            CauldronInk.Shade(c, ball, i % 2 == 0 ? look.Accent : gold, 0.3f, 0.3f);
            CauldronInk.Gloss(c, p.X - 3, p.Y - h - 3, 3, 3, 0.9f);
        }
    }

    public static void FrontJewels(SKCanvas c, CauldronLook look)
    {
        var sapphire = CauldronMaterial.Of(0x9AC8FF, 0x2A5AE0, 0x10206A);
        for (int i = 0; i < 5; i++)
        {
            // Angles run 40, 65, 90, 115, 140, so the even ones, including the front middle, take
            // the accent and the two between are sapphire.
            var p = CauldronRimPainter.On(40 + i * 25, 21);
            using var setting = ArtShapes.Fill(look.Rim.Light);
            c.DrawCircle(p.X, p.Y, 10, setting);
            using var gem = CauldronInk.Oval(p.X, p.Y, 7, 6);
            CauldronInk.Shade(c, gem, i % 2 == 0 ? look.Accent : sapphire, 0.3f, 0.3f);
        }
    }

    public static void Rivets(SKCanvas c, CauldronLook look)
    {
        // A skin whose accent and support are equal gets rivets in the rim's own material.
        var m = look.Accent == look.Support ? look.Rim : look.Support;
        for (int i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 close the full circle. On stretches the angle over a wide,
            // flat oval, so equal steps crowd together toward the left and right ends.
            var p = CauldronRimPainter.On(i * 22.5f + 11, 20);
            using (var dark = ArtShapes.Fill(look.Rim.Dark.Fade(0.8f))) c.DrawCircle(p.X + 1, p.Y + 1.5f, 6, dark);
            using var head = CauldronInk.Oval(p.X, p.Y, 6, 5);
            CauldronInk.Shade(c, head, m, 0.3f, 0.3f);
        }
    }

    public static void RimStars(SKCanvas c, CauldronLook look)
    {
        for (int i = 0; i < 10; i++)
        {
            float deg = i * 36 + 18;
            var p = CauldronRimPainter.On(deg, 20);
            // Angles go 18, 54, 90, 126 and on by 36, so 90 alone falls in the range and gets the
            // large star.
            CauldronInk.SoftStar(c, p.X, p.Y, deg is > 60 and < 120 ? 15 : 9, look.Accent.Light, look.Accent.Mid);
        }
        var front = CauldronRimPainter.On(90, 18);
        ArtShapes.Sparkle(c, front.X + 30, front.Y - 14, 9, ArtPalette.GoldPale, 0.9f);
    }

    public static void Hoop(SKCanvas c, CauldronLook look)
    {
        var iron = look.Accent;
        using var arc = new SKPathBuilder();
        arc.AddOval(new SKRect(X - 262, Y - 61, X + 262, Y + 63), SKPathDirection.Clockwise);
        using var p = arc.Detach();
        // The narrower mid stroke over the same path leaves about 2.5 of dark showing along each
        // edge, (13 - 8) / 2.
        CauldronInk.Line(c, p, iron.Dark, 13);
        CauldronInk.Line(c, p, iron.Mid, 8);
        using var front = new SKPathBuilder();
        // Bounds sit 3 higher than the hoop's, lifting the highlight toward the band's upper edge
        // along the front.
        front.AddArc(new SKRect(X - 262, Y - 64, X + 262, Y + 60), 20, 140);
        using var fp = front.Detach();
        CauldronInk.Line(c, fp, iron.Light.Fade(0.7f), 3);
        for (int i = 0; i < 8; i++)
        {
            // The half step of 22.5 puts bolts at 67.5 and 112.5, either side of the front middle;
            // the 1 added to y below matches the hoop's centre at Y + 1.
            var r = CauldronRimPainter.On(i * 45 + 22.5f, 6);
            using var head = ArtShapes.Fill(iron.Light);
            c.DrawCircle(r.X, r.Y + 1, 3.5f, head);
        }
    }

    public static void Gilt(SKCanvas c, CauldronLook look)
    {
        using var gold = ArtShapes.Stroke(look.Support.Mid, 4);
        c.DrawOval(X, Y + 1, 258, 60, gold);
        using var inner = ArtShapes.Stroke(look.Support.Light, 2.5f);
        // Sized from the mouth, so this line keeps its gap if the mouth changes, while the outer
        // oval above has fixed radii.
        c.DrawOval(X, Y, CauldronLayout.MouthRx + 7, CauldronLayout.MouthRy + 6, inner);
        using var blue = ArtShapes.Fill(look.Accent.Mid);
        for (int i = 0; i < 12; i++)
        {
            var p = CauldronRimPainter.On(i * 30 + 15, 21);
            c.DrawCircle(p.X, p.Y, 4, blue);
        }
    }
}
