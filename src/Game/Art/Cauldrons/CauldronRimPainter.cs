using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The rim of every cauldron: the same oval ring on every skin, the dark mouth inside it (under
/// the liquid, with the body) and what each skin grows or hangs on it (over the liquid).
/// </summary>
internal static class CauldronRimPainter
{
    const float X = CauldronLayout.CentreX, Y = CauldronLayout.RimY;

    static SKRect Outer => new(X - CauldronLayout.RimRx, Y - CauldronLayout.RimRy, X + CauldronLayout.RimRx, Y + CauldronLayout.RimRy);

    static SKRect Mouth => new(X - CauldronLayout.MouthRx, Y - CauldronLayout.MouthRy, X + CauldronLayout.MouthRx, Y + CauldronLayout.MouthRy);

    /// <summary>A point on the rim oval shrunk by <paramref name="inset"/> pixels, at <paramref name="degrees"/> (0 right, 90 the front).</summary>
    public static SKPoint On(float degrees, float inset = 0)
    {
        float a = degrees * MathF.PI / 180;
        return new SKPoint(X + MathF.Cos(a) * (CauldronLayout.RimRx - inset), Y + MathF.Sin(a) * (CauldronLayout.RimRy - inset * CauldronLayout.RimRy / CauldronLayout.RimRx));
    }

    /// <summary>The ring and the empty mouth, as the body shows them under the liquid.</summary>
    public static void Mouthed(SKCanvas c, CauldronLook look)
    {
        Ring(c, look);
        var inner = ArtShapes.Darken(look.Body.Dark, 0.55f);
        using (var wall = new SKPaint { IsAntialias = true })
        {
            // The inner back wall: lit a little where it meets the liquid, black under the lip.
            wall.Shader = ArtShapes.Vertical(Mouth.Top, Mouth.Bottom, new[] { ArtShapes.Darken(inner, 0.5f), inner, ArtShapes.Lighten(inner, 0.12f) }, new[] { 0f, 0.45f, 1f });
            c.DrawOval(Mouth, wall);
        }
        Lips(c, look);
    }

    /// <summary>The ring alone with the mouth left open, so the liquid shows through: the skin's rim picture.</summary>
    public static void Open(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        Behind(c, look, rng);
        c.Save();
        using (var mouth = CauldronInk.Oval(X, Y, CauldronLayout.MouthRx, CauldronLayout.MouthRy))
            c.ClipPath(mouth, SKClipOperation.Difference, true);
        Ring(c, look);
        c.Restore();
        Lips(c, look);
        InFront(c, look, rng);
    }

    static void Ring(SKCanvas c, CauldronLook look)
    {
        var m = look.Rim;
        using var rim = new SKPaint { IsAntialias = true };
        rim.Shader = ArtShapes.Vertical(Outer.Top, Outer.Bottom, new[] { m.Light, m.Mid, m.Dark, m.Mid }, new[] { 0f, 0.35f, 0.75f, 1f });
        c.DrawOval(Outer, rim);
    }

    static void Lips(SKCanvas c, CauldronLook look)
    {
        var m = look.Rim;
        var bright = ArtShapes.Lighten(m.Light, 0.6f);
        using (var front = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round })
        {
            front.Shader = ArtShapes.Horizontal(Outer.Left, Outer.Right, new[] { m.Light.Fade(0.2f), bright.Fade(0.8f), SKColors.White.Fade(0.9f), bright.Fade(0.7f), m.Light.Fade(0.2f) });
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(Outer.Left + 8, Outer.Top + 6, Outer.Right - 8, Outer.Bottom - 4), 20, 140);
            using var p = arc.Detach();
            c.DrawPath(p, front);
        }
        // The top of the front wall where it dips into the brew, and the lit edge of the back wall.
        using (var edge = ArtShapes.Stroke(m.Dark.Fade(0.8f), 4))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(Mouth, 10, 160);
            using var p = arc.Detach();
            c.DrawPath(p, edge);
        }
        using (var back = ArtShapes.Stroke(bright.Fade(0.5f), 3))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(Mouth.Left - 4, Mouth.Top - 4, Mouth.Right + 4, Mouth.Bottom + 4), 200, 140);
            using var p = arc.Detach();
            c.DrawPath(p, back);
        }
    }

    /// <summary>What stands up from the back of the rim, drawn before the ring so the ring covers its roots.</summary>
    static void Behind(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        switch (look.RimDecor)
        {
            case CauldronRimDecor.Crown: CauldronRimTrimPainter.Crown(c, look); break;
            case CauldronRimDecor.Horns: CauldronRimLifePainter.Horns(c, look); break;
            case CauldronRimDecor.Coral: CauldronRimLifePainter.CoralSprigs(c, look, rng); break;
            case CauldronRimDecor.Pumpkin: CauldronRimLifePainter.Stalk(c, look); break;
        }
    }

    static void InFront(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        switch (look.RimDecor)
        {
            case CauldronRimDecor.Moss: CauldronRimLifePainter.Moss(c, look, rng); break;
            case CauldronRimDecor.Icicles: CauldronRimMeltPainter.Icicles(c, rng); break;
            case CauldronRimDecor.Frosting: CauldronRimMeltPainter.Frosting(c, look, rng); break;
            case CauldronRimDecor.FrogEyes: CauldronRimLifePainter.FrogEyes(c, look); break;
            case CauldronRimDecor.Coral: CauldronRimLifePainter.Starfish(c, X + 130, Y + 60, 22, look.Accent); break;
            case CauldronRimDecor.Crown: CauldronRimTrimPainter.FrontJewels(c, look); break;
            case CauldronRimDecor.Lava: CauldronRimMeltPainter.Lava(c, look, rng); break;
            case CauldronRimDecor.Rivets: CauldronRimTrimPainter.Rivets(c, look); break;
            case CauldronRimDecor.Stars: CauldronRimTrimPainter.RimStars(c, look); break;
            case CauldronRimDecor.Clouds: CauldronRimMeltPainter.Clouds(c, look); break;
            case CauldronRimDecor.Pumpkin: CauldronRimLifePainter.Seeds(c, look, rng); break;
            case CauldronRimDecor.Hoop: CauldronRimTrimPainter.Hoop(c, look); break;
            case CauldronRimDecor.Gilt: CauldronRimTrimPainter.Gilt(c, look); break;
        }
    }
}
