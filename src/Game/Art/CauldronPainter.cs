/*
 * Paints the boot room's cauldron in a fixed 700 by 640 design space, which Draw moves and scales
 * into place, so the helpers work in design pixels with y growing downward. The steps paint over
 * one another from back to front: glow, back of the fire, legs, belly, front of the fire, handles,
 * then rim and brew. BootArt paints a picture in horizontal bands side by side, replaying Paint
 * with the same seed for each, so the drawing must depend on nothing but its arguments and the
 * random sequence.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The black-iron cauldron on its fire, brimming with glowing green-teal brew.</summary>
internal static class CauldronPainter
{
    /// <summary>The size the cauldron is designed at; smaller copies scale this drawing.</summary>
    public const float DesignWidth = 700f, DesignHeight = 640f;

    static readonly SKColor IronLight = new(0x6A, 0x5E, 0x86);
    static readonly SKColor Iron = new(0x2C, 0x24, 0x3A);
    static readonly SKColor IronDark = new(0x11, 0x0C, 0x18);

    /// <summary>
    /// The smaller ratio wins, so the whole cauldron fits and keeps its proportions: 700 by 640
    /// gives scale 1, while 350 by 640 gives 0.5, centred and standing on the bottom edge.
    /// </summary>
    public static void Paint(SKCanvas canvas, int w, int h, ArtRandom rng) => Draw(canvas, w / 2f, h, Math.Min(w / DesignWidth, h / DesignHeight), rng, fire: true);

    /// <summary>The cauldron standing at (cx, bottom), <paramref name="scale"/> times its design size.</summary>
    public static void Draw(SKCanvas canvas, float cx, float bottom, float scale, ArtRandom rng, bool fire)
    {
        canvas.Save();
        // Puts the design point (350, 640) at (cx, bottom). With scale 0.5, cx 100 and bottom 400
        // the shift is (-75, 80), and 350 * 0.5 - 75 = 100. It comes before Scale because it is in
        // the caller's units.
        canvas.Translate(cx - DesignWidth / 2f * scale, bottom - DesignHeight * scale);
        canvas.Scale(scale);
        const float x = DesignWidth / 2f;

        // The brew lights the air above it before anything else is drawn. Every glow fades out
        // inside the picture, so no edge shows where the sprite ends.
        ArtShapes.OvalGlow(canvas, x, 205, 330, 198, ArtPalette.Teal, 0.5f);
        // The fire is split so that the pot stands inside it: this half goes behind the legs and
        // belly, Front goes over them. Without a fire a flat dark oval grounds the pot instead.
        if (fire) CauldronFirePainter.Back(canvas, CauldronFire.Wood, rng);
        else ArtShapes.OvalGlow(canvas, x, 590, 300, 45, ArtPalette.Ink, 0.7f);

        DrawLegs(canvas, x);
        DrawBody(canvas, x, fire);
        if (fire) CauldronFirePainter.Front(canvas, CauldronFire.Wood, rng);
        DrawHandles(canvas, x);
        DrawRimAndBrew(canvas, x, rng);

        canvas.Restore();
    }

    static void DrawLegs(SKCanvas canvas, float x)
    {
        // The back leg first, shorter and in shadow, then the two front legs splayed outward.
        foreach (var (lx, top, bot, wid, splay) in new[] { (x, 470f, 572f, 44f, 0f), (x - 168, 450f, 598f, 58f, -1f), (x + 168, 450f, 598f, 58f, 1f) })
        {
            // Shifts the foot 16 to the side while the top stays put. The left leg's top runs from
            // x 153 to 211 and its sole from 125.4 to 206.6.
            float foot = splay * 16;
            using var b = new SKPathBuilder();
            b.MoveTo(lx - wid / 2, top);
            b.LineTo(lx + wid / 2, top);
            // The first control point pulls the edge in towards 0.3 of the width, the second lets
            // it flare to 0.7 at the sole; the later CubicTo mirrors this on the way back up.
            b.CubicTo(lx + wid * 0.3f, top + (bot - top) * 0.45f, lx + wid * 0.55f + foot, bot - 26, lx + wid * 0.7f + foot, bot);
            b.LineTo(lx - wid * 0.7f + foot, bot);
            b.CubicTo(lx - wid * 0.55f + foot, bot - 26, lx - wid * 0.3f, top + (bot - top) * 0.45f, lx - wid / 2, top);
            b.Close();
            using var leg = b.Detach();
            using var paint = new SKPaint { IsAntialias = true };
            var light = splay == 0 ? Iron : IronLight;
            paint.Shader = ArtShapes.Horizontal(lx - wid / 2 + foot, lx + wid / 2 + foot, new[] { light, Iron, IronDark });
            canvas.DrawPath(leg, paint);
            using var glint = ArtShapes.Fill(new SKColor(0xF0, 0x9A, 0x50, 0x90));
            canvas.DrawRoundRect(new SKRect(lx - wid * 0.7f + foot, bot - 7, lx + wid * 0.7f + foot, bot), 3, 3, glint);
        }
    }

    /// <summary>
    /// The belly's outline, about 305 either side of the middle at its widest and reaching down to
    /// y 512. Its top is a straight cut at y 215, which the rim oval covers later. The caller
    /// disposes the path.
    /// </summary>
    static SKPath BodyPath(float x)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x - 232, 215);
        b.CubicTo(x - 338, 268, x - 330, 432, x - 196, 488);
        b.CubicTo(x - 115, 520, x + 115, 520, x + 196, 488);
        b.CubicTo(x + 330, 432, x + 338, 268, x + 232, 215);
        b.Close();
        return b.Detach();
    }

    static void DrawBody(SKCanvas canvas, float x, bool fire)
    {
        using var body = BodyPath(x);
        using (var shadow = ArtShapes.Soft(ArtPalette.Ink.Fade(0.6f), 14))
        {
            canvas.Save();
            canvas.Translate(8, 14);
            canvas.DrawPath(body, shadow);
            canvas.Restore();
        }
        using (var iron = new SKPaint { IsAntialias = true })
        {
            // Centred up and to the left of the middle. Iron is reached 171 out (0.45 * 380), and
            // the far right edge lies beyond 380, where Clamp holds IronDark.
            iron.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 110, 320), 380, new[] { IronLight, Iron, IronDark }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            canvas.DrawPath(body, iron);
        }
        canvas.Save();
        // Keeps the glows, the band and the sheen on the belly until the Restore at the end. The
        // band is drawn 330 to either side, wider than the belly, so the clip ends it at the
        // outline.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        // Fire from below and brew-light from above, each on its side of the belly.
        if (fire) ArtShapes.OvalGlow(canvas, x, 540, 300, 110, ArtPalette.Ember, 0.65f);
        ArtShapes.OvalGlow(canvas, x + 200, 280, 160, 110, ArtPalette.Teal, 0.35f);
        // A raised band round the belly.
        using (var band = ArtShapes.Stroke(IronDark.Fade(0.8f), 14))
        {
            using var arc = new SKPathBuilder();
            arc.MoveTo(x - 330, 300);
            arc.QuadTo(x, 372, x + 330, 300);
            using var p = arc.Detach();
            canvas.DrawPath(p, band);
            using var bandLight = ArtShapes.Stroke(IronLight.Fade(0.55f), 4);
            canvas.Save();
            // Half the band's width of 14, which lays the thin light along its upper edge.
            canvas.Translate(0, -7);
            canvas.DrawPath(p, bandLight);
            canvas.Restore();
        }
        // A soft sheen on the upper left of the belly.
        using (var sheen = ArtShapes.Soft(new SKColor(0xB8, 0xA8, 0xE0, 0x60), 12))
            canvas.DrawOval(x - 175, 320, 42, 72, sheen);
        using (var dot = ArtShapes.Soft(SKColors.White.Fade(0.4f), 3))
            canvas.DrawOval(x - 190, 290, 9, 16, dot);
        canvas.Restore();
    }

    static void DrawHandles(SKCanvas canvas, float x)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float hx = x + side * 290, hy = 282;
            using var ring = ArtShapes.Stroke(IronDark, 15);
            canvas.DrawCircle(hx, hy, 30, ring);
            using var light = ArtShapes.Stroke(IronLight.Fade(0.8f), 4);
            using var arc = new SKPathBuilder();
            // Skia measures angles clockwise from the right, so 200 to 300 degrees crosses the top
            // of the ring. Both rings use the same arc, since the light does not mirror with the
            // side.
            arc.AddArc(new SKRect(hx - 30, hy - 30, hx + 30, hy + 30), 200, 100);
            using var a = arc.Detach();
            canvas.DrawPath(a, light);
            using var lug = ArtShapes.Fill(Iron);
            canvas.DrawRoundRect(new SKRect(hx - 20 - side * 8, hy - 44, hx + 20 - side * 8, hy - 20), 8, 8, lug);
        }
    }

    static void DrawRimAndBrew(SKCanvas canvas, float x, ArtRandom rng)
    {
        // The y of the rim's middle, not a radius. It matches the belly's flat top at 215, and the
        // rim's half width of 268 hides the belly's 232 there, so move them together.
        const float ry = 215f;
        var outer = new SKRect(x - 268, ry - 68, x + 268, ry + 68);
        var mouth = new SKRect(x - 226, ry - 44, x + 226, ry + 44);

        using (var rim = new SKPaint { IsAntialias = true })
        {
            rim.Shader = ArtShapes.Vertical(outer.Top, outer.Bottom, new[] { IronLight, Iron, IronDark, Iron }, new[] { 0f, 0.35f, 0.75f, 1f });
            canvas.DrawOval(outer, rim);
        }
        // The back of the inside wall, in shadow, then the brew a little lower.
        using (var inside = ArtShapes.Fill(IronDark))
            canvas.DrawOval(mouth, inside);
        // The mouth spans y 171 to 259 and the brew 183 to 257, so 12 of dark wall shows behind
        // the brew and 2 in front of it.
        var brew = new SKRect(mouth.Left + 8, mouth.Top + 12, mouth.Right - 8, mouth.Bottom - 2);
        using (var liquid = new SKPaint { IsAntialias = true })
        {
            liquid.Shader = SKShader.CreateRadialGradient(new SKPoint(x, brew.MidY + 4), brew.Width / 2,
                new[] { ArtPalette.TealPale, ArtPalette.TealLight, ArtPalette.Teal, ArtPalette.TealDeep }, new[] { 0f, 0.25f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            canvas.Save();
            canvas.Translate(0, brew.MidY);
            // Squashes a circle of radius 218 to the brew's height (74 / 436, about 0.17) round
            // MidY, so the gradient's rings become ovals too. DrawOval alone would leave them
            // round.
            canvas.Scale(1, brew.Height / brew.Width);
            canvas.Translate(0, -brew.MidY);
            canvas.DrawCircle(x, brew.MidY, brew.Width / 2, liquid);
            canvas.Restore();
        }
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddOval(brew, SKPathDirection.Clockwise);
            using var c = clip.Detach();
            canvas.ClipPath(c, SKClipOperation.Intersect, true);
        }
        // A lazy swirl on the surface and the bubbles breaking it.
        using (var swirl = ArtShapes.Stroke(ArtPalette.TealPale.Fade(0.55f), 6))
        {
            using var s = new SKPathBuilder();
            s.AddArc(new SKRect(x - 130, brew.MidY - 22, x + 110, brew.MidY + 26), 200, 250);
            using var p = s.Detach();
            canvas.DrawPath(p, swirl);
        }
        using (var green = ArtShapes.Fill(ArtPalette.Green.Fade(0.45f)))
            canvas.DrawOval(x + 90, brew.MidY + 10, 60, 14, green);
        for (int i = 0; i < 11; i++)
        {
            float br = rng.Range(6f, 16f);
            float bx = x + rng.Range(-180f, 180f);
            // The spread in y shrinks towards the sides as the oval narrows: at 180 from the
            // middle the factor is 1 - 180 / 260, about 0.31, so 24 becomes 7.4.
            float by = brew.MidY + rng.Range(-20f, 24f) * (1 - MathF.Abs(bx - x) / 260f);
            ArtShapes.Bubble(canvas, bx, by, br, ArtPalette.TealPale, 0.95f);
        }
        canvas.Restore();

        // The lip: a bright line along the front edge, a dimmer one at the back.
        using (var front = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round })
        {
            front.Shader = ArtShapes.Horizontal(outer.Left, outer.Right, new[] { IronLight.Fade(0.2f), ArtPalette.TealLight.Fade(0.9f), SKColors.White.Fade(0.9f), ArtPalette.TealLight.Fade(0.8f), IronLight.Fade(0.2f) });
            using var arc = new SKPathBuilder();
            // From 20 through 90 to 160 degrees is the lower, near side of the oval; the back
            // line's 200 to 340 is the upper, far side.
            arc.AddArc(new SKRect(outer.Left + 8, outer.Top + 6, outer.Right - 8, outer.Bottom - 4), 20, 140);
            using var p = arc.Detach();
            canvas.DrawPath(p, front);
        }
        using (var back = ArtShapes.Stroke(ArtPalette.TealLight.Fade(0.45f), 3))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(mouth.Left - 4, mouth.Top - 4, mouth.Right + 4, mouth.Bottom + 4), 200, 140);
            using var p = arc.Detach();
            canvas.DrawPath(p, back);
        }

        // Brew spilling over the front lip: thick where it leaves the rim, a bead at the end.
        foreach (var (dx, len) in new[] { (-118f, 46f), (84f, 66f) })
        {
            // The rim curves up away from the middle, so the start rises with the distance: 261.2
            // for the drip at -118 and 264.6 for the one at 84.
            float top = ry + 58 - MathF.Abs(dx) * 0.1f, dw = 15f;
            using var b = new SKPathBuilder();
            b.MoveTo(x + dx - dw * 1.6f, top - 6);
            b.QuadTo(x + dx - dw * 0.5f, top + 2, x + dx - dw * 0.45f, top + len * 0.6f);
            b.LineTo(x + dx - dw * 0.4f, top + len);
            b.LineTo(x + dx + dw * 0.4f, top + len);
            b.LineTo(x + dx + dw * 0.45f, top + len * 0.6f);
            b.QuadTo(x + dx + dw * 0.5f, top + 2, x + dx + dw * 1.6f, top - 6);
            b.Close();
            using var p = b.Detach();
            using var drip = new SKPaint { IsAntialias = true };
            drip.Shader = ArtShapes.Vertical(top - 6, top + len + 12, new[] { ArtPalette.TealLight, ArtPalette.Teal, ArtPalette.Green });
            canvas.DrawPath(p, drip);
            canvas.DrawCircle(x + dx, top + len + 2, dw * 0.75f, drip);
            using var shine = ArtShapes.Fill(SKColors.White.Fade(0.7f));
            canvas.DrawOval(x + dx - 4, top + len - 2, 3, 4.5f, shine);
        }

        // Glow over the surface and bubbles escaping upward.
        ArtShapes.OvalGlow(canvas, x, ry - 30, 240, 90, ArtPalette.TealLight, 0.35f);
        // Fixed places rather than random ones. They are drawn after the brew's clip is lifted, so
        // they can rise over the rim. The glow has three times the bubble's radius: for the
        // highest, at y 32 with radius 6, it starts at y 14, inside the picture.
        var rising = new (float dx, float y, float r)[] { (-70, 130, 14), (40, 95, 10), (-20, 58, 8), (110, 140, 9), (-140, 105, 7), (80, 32, 6) };
        foreach (var (dx, by, br) in rising)
        {
            ArtShapes.Glow(canvas, x + dx, by, br * 3, ArtPalette.TealLight, 0.4f);
            ArtShapes.Bubble(canvas, x + dx, by, br, ArtPalette.TealLight);
        }
    }
}
