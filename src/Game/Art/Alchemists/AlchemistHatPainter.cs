/*
 * Draws the one hat a look asks for onto the given canvas. Paint deals with None and Helmet first,
 * then moves the canvas origin to the hat band, applies the look's tilt and scale, and passes the
 * drawing on to the pointed, brimmed, soft, wreath or sprout painter. Those painters therefore
 * work in hat coordinates, while Helmet works in figure pixels. No state is kept between calls,
 * and the canvas transform is put back at the end.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// Hats, drawn round their band's centre: (0, 0) is where the band meets the head at
/// <see cref="AlchemistLook.HatY"/>, y grows downwards, and the look's tilt and scale apply.
/// </summary>
internal static class AlchemistHatPainter
{
    /// <summary>
    /// The figure's horizontal centre, half of its 640 pixels and the same value as
    /// AlchemistLayout.NeckX.
    /// </summary>
    const float X = 320f;

    public static void Paint(SKCanvas c, AlchemistLook k)
    {
        if (k.Hat == AlchemistHat.None) return;
        // The helmet has to leave before the transform below: its coordinates already include X,
        // so a translate would shift it by 320 a second time. HatY, HatTilt and HatScale thus have
        // no effect on it.
        if (k.Hat == AlchemistHat.Helmet)
        {
            Helmet(c);
            return;
        }
        c.Save();
        // The order matters: a hat point is scaled first, then turned, then moved, so the hat
        // grows and tilts round its band. With HatScale 2 and no tilt, (10, -20) lands on (340,
        // HatY - 40).
        c.Translate(X, k.HatY);
        c.RotateDegrees(k.HatTilt);
        c.Scale(k.HatScale);
        // There is no default, so a hat without a case paints nothing and only the Restore
        // follows; a new enum member needs its own line here.
        switch (k.Hat)
        {
            case AlchemistHat.Wizard: AlchemistPointedHatPainter.Cone(c, k, witch: false); break;
            case AlchemistHat.Witch: AlchemistPointedHatPainter.Cone(c, k, witch: true); break;
            case AlchemistHat.Mortarboard: AlchemistBrimmedHatPainter.Mortarboard(c, k); break;
            case AlchemistHat.Tricorn: AlchemistBrimmedHatPainter.Tricorn(c, k); break;
            case AlchemistHat.TopHat: AlchemistBrimmedHatPainter.TopHat(c, k); break;
            case AlchemistHat.Bowler: AlchemistBrimmedHatPainter.Bowler(c, k); break;
            case AlchemistHat.Toque: AlchemistBrimmedHatPainter.Toque(c, k); break;
            case AlchemistHat.Crown: AlchemistBrimmedHatPainter.Crown(c, k); break;
            case AlchemistHat.Turban: AlchemistBrimmedHatPainter.Turban(c, k); break;
            case AlchemistHat.WideBrim: AlchemistBrimmedHatPainter.WideBrim(c, k); break;
            case AlchemistHat.AviatorCap: AlchemistSoftHatPainter.AviatorCap(c, k); break;
            case AlchemistHat.Nightcap: AlchemistSoftHatPainter.Nightcap(c, k); break;
            case AlchemistHat.Beanie: AlchemistSoftHatPainter.Beanie(c, k); break;
            case AlchemistHat.Beret: AlchemistSoftHatPainter.Beret(c, k); break;
            case AlchemistHat.Bow: AlchemistSoftHatPainter.Bow(c, k.HatColor, 96, 0, 1f); break;
            case AlchemistHat.FlowerCrown: AlchemistWreathPainter.FlowerCrown(c, k); break;
            case AlchemistHat.LeafCrown: AlchemistWreathPainter.LeafCrown(c, k); break;
            case AlchemistHat.Sprout: AlchemistSproutPainter.Sprout(c, k); break;
            case AlchemistHat.MushroomCap: AlchemistSproutPainter.MushroomCap(c, k); break;
            case AlchemistHat.ShellTiara: AlchemistWreathPainter.ShellTiara(c, k); break;
            case AlchemistHat.Stem: AlchemistSproutPainter.Stem(c, k); break;
            case AlchemistHat.Cork: AlchemistSproutPainter.Cork(c, k); break;
            case AlchemistHat.Antenna: AlchemistSproutPainter.Antenna(c, k); break;
            case AlchemistHat.Moss: AlchemistSproutPainter.Moss(c, k); break;
            case AlchemistHat.Blossom: AlchemistSproutPainter.Blossom(c, k, 0, -20, 1f); break;
        }
        c.Restore();
    }

    static void Helmet(SKCanvas c)
    {
        // A glass bowl over the head, closed where it sits in the suit's neck ring.
        using var dome = Path(b => { b.AddArc(new SKRect(X - 222, 58, X + 222, 502), 134, 272); b.Close(); });
        using var glass = new SKPaint { IsAntialias = true };
        // The alpha climbs from 0x30 near the upper left to 0x70 at the far edge, so the face
        // shows through and the rim looks thicker. The null positions space the three colours
        // evenly.
        glass.Shader = SKShader.CreateRadialGradient(new SKPoint(X - 60, 220), 260,
            new[] { new SKColor(0xE8, 0xFF, 0xFA, 0x30), new SKColor(0xA8, 0xE8, 0xF0, 0x38), new SKColor(0x60, 0xB8, 0xD8, 0x70) }, null, SKShaderTileMode.Clamp);
        c.DrawPath(dome, glass);
        Stroke(c, dome, 6f);
        using var shine = ArtShapes.Stroke(SKColors.White.Fade(0.8f), 10f);
        // Angles run clockwise from the right, so 200 to 246 degrees is the upper left, 32 pixels
        // inside the dome's rim.
        using var arc = Path(b => b.AddArc(new SKRect(X - 190, 90, X + 190, 470), 200, 46));
        c.DrawPath(arc, shine);
        using var dot = ArtShapes.Fill(SKColors.White.Fade(0.8f));
        c.DrawCircle(X + 120, 190, 9, dot);
        // Painted after the dome to hide its flat closing edge: the arc ends at 134 degrees, where
        // y is 280 + 222 * sin(134°), about 440, within the ring's 428 to 476.
        using var ring = RoundRect(X - 172, 428, X + 172, 476, 22);
        Shape(c, ring, new SKColor(0xC8, 0xCE, 0xE8), Line, 0.45f, 0.35f);
        using var bolt = ArtShapes.Fill(new SKColor(0x7A, 0x80, 0xA0));
        // Seven bolts from X - 138 to X + 138, at half the ring's height.
        for (int i = -3; i <= 3; i++) c.DrawCircle(X + i * 46, 452, 5, bolt);
    }
}
