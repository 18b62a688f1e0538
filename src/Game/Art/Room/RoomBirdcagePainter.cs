/*
 * Paints a hanging cage in fixed pixel coordinates, so the layout does not stretch if Width or
 * Height changes alone. Depth comes purely from the order of drawing: Bars runs once for the far
 * side, then the perch, seed cup and bird go in, and Bars runs again for the near side. The
 * metalwork follows, covering the ends of the bars. Nothing here is random, so the picture is the
 * same each time.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>A domed brass birdcage on a chain, a little round bird dozing on its perch.</summary>
internal static class RoomBirdcagePainter
{
    public const int Width = 300, Height = 620;

    /// <summary>
    /// X is the middle of the canvas, where RoomArt puts the pivot of a hanging prop, so moving it
    /// would make the cage hang off centre. The cage reaches Half to each side, from 38 to 262, and
    /// the space below Floor is for the tray.
    /// </summary>
    const float X = Width / 2f, DomeTop = 150, Shoulder = 236, Floor = 540, Half = 112;

    public static void Paint(SKCanvas c)
    {
        RoomInk.Chain(c, X, 0, 112);
        using (var ring = ArtShapes.Stroke(RoomInk.BrassDark, 7)) c.DrawCircle(X, 122, 14, ring);
        using (var ringLight = ArtShapes.Stroke(RoomInk.Brass, 3.5f)) c.DrawCircle(X, 122, 14, ringLight);
        ArtShapes.Glow(c, X, 400, 150, ArtPalette.GoldLight, 0.12f);
        Bars(c, back: true);
        // A perch, a seed cup and the bird.
        using (var perch = ArtShapes.Stroke(ArtPalette.Wood, 9)) c.DrawLine(X - Half + 10, 452, X + Half - 10, 452, perch);
        using (var cup = new SKPaint { IsAntialias = true })
        {
            cup.Shader = ArtShapes.Vertical(508, 536, new[] { new SKColor(0xE8, 0xF0, 0xFF), new SKColor(0x7A, 0x9A, 0xC8) });
            c.DrawRoundRect(new SKRect(X + 40, 508, X + 84, 536), 8, 8, cup);
        }
        // The second argument is the perch's own height, 452. The two must move together, or the
        // bird floats above the perch or sinks through it.
        Bird(c, X - 6, 452);
        Bars(c, back: false);
        // The dome's crown, the rings that bind the bars, and the tray.
        using (var finial = new SKPaint { IsAntialias = true })
        {
            finial.Shader = RoomInk.BrassShader(new SKRect(X - 20, DomeTop - 20, X + 20, DomeTop + 10));
            // Drawn after both sets of bars so that it hides the bunched ends where they meet, 12
            // px below its centre.
            c.DrawCircle(X, DomeTop - 4, 16, finial);
        }
        foreach (float y in new[] { Shoulder, Floor - 60 })
        {
            using var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7 };
            // The shader is fitted to one ring's position, so each ring needs its own.
            band.Shader = RoomInk.BrassShader(new SKRect(X - Half, y - 10, X + Half, y + 10));
            c.DrawOval(X, y, Half, 12, band);
        }
        using (var tray = new SKPaint { IsAntialias = true })
        {
            tray.Shader = RoomInk.BrassShader(new SKRect(X - Half - 12, Floor, X + Half + 12, Floor + 34), across: false);
            c.DrawRoundRect(new SKRect(X - Half - 12, Floor - 6, X + Half + 12, Floor + 24), 10, 10, tray);
            // Starts 2 px above the bottom of the piece before it, so no gap shows between the
            // two.
            c.DrawRoundRect(new SKRect(X - Half + 10, Floor + 22, X + Half - 10, Floor + 40), 6, 6, tray);
        }
        using var door = ArtShapes.Stroke(RoomInk.BrassLight.Fade(0.8f), 3);
        c.DrawRoundRect(new SKRect(X + 30, 330, X + 92, Floor - 70), 8, 8, door);
    }

    /// <summary>The bars: those at the back dimmer and behind the bird, those at the front over it.</summary>
    static void Bars(SKCanvas c, bool back)
    {
        int bars = 9;
        using var dark = ArtShapes.Stroke(back ? RoomInk.BrassDark.Fade(0.7f) : RoomInk.BrassDark, back ? 4 : 6);
        using var light = ArtShapes.Stroke(back ? RoomInk.Brass.Fade(0.5f) : RoomInk.Brass, back ? 2 : 3);
        for (int i = 0; i < bars; i++)
        {
            // The half step keeps the bars off the very edges: t goes from -0.89 through 0 to
            // 0.89, which puts the outer bars near x = 50 and x = 250, with about 25 px between
            // neighbours.
            float t = (i + 0.5f) / bars * 2 - 1;
            float bx = X + t * Half;
            using var b = new SKPathBuilder();
            b.MoveTo(X + t * 8, DomeTop + 8);
            // The curve leaves the crown almost level and comes down almost upright at the
            // shoulder, so it runs into the straight part without a visible corner.
            b.QuadTo(X + t * Half * 1.02f, DomeTop + 10, bx, Shoulder);
            b.LineTo(bx, Floor);
            using var p = b.Detach();
            c.Save();
            // Narrows the far side to nine tenths about the cage's centre line, so its bars show
            // between the near ones; the middle bar stays in line. Scaling without the two moves
            // would pull the centre from 150 to 135.
            if (back) { c.Translate(X, 0); c.Scale(0.9f, 1); c.Translate(-X, 0); }
            // The dark stroke is wider and goes first, leaving a dark edge on both sides of the
            // light one: 1.5 px in front, 1 px at the back.
            c.DrawPath(p, dark);
            c.DrawPath(p, light);
            c.Restore();
        }
    }

    static void Bird(SKCanvas c, float x, float perch)
    {
        // The bird is placed from x and perch alone, with negative offsets going up from the
        // perch, so it can be moved whole.
        var feathers = new CauldronMaterial(new SKColor(0x9A, 0xE4, 0xF0), new SKColor(0x3A, 0xA8, 0xC8), new SKColor(0x1A, 0x4A, 0x7A));
        using (var tail = CauldronInk.Poly(new SKPoint(x + 20, perch - 20), new SKPoint(x + 74, perch + 40), new SKPoint(x + 56, perch + 50), new SKPoint(x + 4, perch - 6)))
            CauldronInk.Shade(c, tail, feathers, 0.3f, 0.2f);
        using (var body = CauldronInk.Oval(x, perch - 46, 44, 50)) CauldronInk.Shade(c, body, feathers, 0.3f, 0.25f);
        using (var belly = new SKPaint { IsAntialias = true })
        {
            belly.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 10, perch - 30), 44, new[] { new SKColor(0xFF, 0xF0, 0xD0), new SKColor(0xF8, 0xC8, 0x8A), new SKColor(0xF8, 0xC8, 0x8A).Fade(0) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawOval(x - 10, perch - 32, 30, 32, belly);
        }
        using (var wing = new SKPathBuilder())
        {
            wing.MoveTo(x + 4, perch - 76);
            wing.QuadTo(x + 54, perch - 60, x + 40, perch - 14);
            wing.QuadTo(x + 20, perch - 30, x + 4, perch - 76);
            wing.Close();
            using var wp = wing.Detach();
            // Shifts the feathers' colours one step darker, mid in place of light and dark in
            // place of mid, so the wing stands out from the body.
            CauldronInk.Shade(c, wp, new CauldronMaterial(feathers.Mid, feathers.Dark, ArtShapes.Darken(feathers.Dark, 0.3f)), 0.3f, 0.2f);
        }
        using (var head = CauldronInk.Oval(x - 6, perch - 104, 32, 30)) CauldronInk.Shade(c, head, feathers, 0.3f, 0.25f);
        using (var tuft = ArtShapes.Stroke(feathers.Dark, 4))
        {
            c.DrawLine(x - 4, perch - 132, x - 12, perch - 148, tuft);
            c.DrawLine(x + 2, perch - 132, x + 4, perch - 150, tuft);
        }
        using (var beak = CauldronInk.Poly(new SKPoint(x - 34, perch - 104), new SKPoint(x - 56, perch - 96), new SKPoint(x - 32, perch - 92)))
            CauldronInk.Flat(c, beak, ArtPalette.Ember);
        // Eyes closed in a happy doze, and a rosy cheek.
        using (var lid = ArtShapes.Stroke(ArtPalette.Outline, 3.5f))
        {
            using var arc = new SKPathBuilder();
            // Angles run clockwise from the right, so 200 through 340 passes over the top of the
            // oval and gives a lid arched upwards.
            arc.AddArc(new SKRect(x - 28, perch - 116, x - 10, perch - 102), 200, 140);
            using var ap = arc.Detach();
            c.DrawPath(ap, lid);
        }
        using (var cheek = ArtShapes.Soft(ArtPalette.Rose.Fade(0.7f), 3)) c.DrawOval(x - 14, perch - 94, 7, 4, cheek);
        CauldronInk.Gloss(c, x - 16, perch - 120, 10, 6, 0.55f);
        // The feet come last because the belly reaches down to the perch and would cover the legs.
        using var feet = ArtShapes.Stroke(ArtPalette.Ember, 3.5f);
        foreach (float fx in new[] { x - 12f, x + 8f })
        {
            c.DrawLine(fx, perch - 8, fx, perch, feet);
            c.DrawLine(fx, perch, fx - 6, perch + 5, feet);
            c.DrawLine(fx, perch, fx + 6, perch + 5, feet);
        }
    }
}
