/*
 * Paints small standalone pictures, each laid out for a canvas of the size given by the constants
 * above its method. Positions are worked out from the canvas centre, or from a base line for the
 * splash, and several radii follow the size too, but other measures are plain numbers that need
 * checking if a size changes. The methods share no state and layer from back to front, usually
 * glow, body, rim and then highlights. Splash alone takes a random source, so the others are the
 * same on every call.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The cauldron's small working pictures: recipe pearls, the eyes and halo it shows when an ingredient comes near, the slot bubbles and the splash.</summary>
internal static class CauldronPiecesPainter
{
    public const int PearlSize = 40;

    /// <summary>A glossy red pearl with a dark setting, so it reads on iron and on porcelain alike.</summary>
    public static void Pearl(SKCanvas c)
    {
        float x = PearlSize / 2f, y = PearlSize / 2f, r = PearlSize / 2f - 4;
        ArtShapes.Glow(c, x, y, PearlSize / 2f, new SKColor(0xFF, 0x50, 0x60), 0.5f);
        // The setting is 2 larger than the pearl but sits 1 lower, so its dark edge shows 3 wide
        // below and 1 above. With r = 16 it ends at 39 on the 40 high canvas.
        using (var setting = ArtShapes.Fill(new SKColor(0x3A, 0x0C, 0x18))) c.DrawCircle(x, y + 1, r + 2, setting);
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The gradient starts up and left, where the glint goes. The far edge of the pearl is
            // about 1.53 r from that point, so a radius of 1.6 r lets the dark colour arrive just
            // at the lower right.
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.35f, y - r * 0.4f), r * 1.6f,
                new[] { new SKColor(0xFF, 0xC8, 0xC8), new SKColor(0xF0, 0x32, 0x46), new SKColor(0x8A, 0x08, 0x22) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, body);
        }
        using (var rim = ArtShapes.Stroke(new SKColor(0xFF, 0x9A, 0xA8).Fade(0.7f), 1.5f))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(x - r + 2, y - r + 2, x + r - 2, y + r - 2), 20, 120);
            using var p = arc.Detach();
            c.DrawPath(p, rim);
        }
        using var glint = ArtShapes.Fill(SKColors.White.Fade(0.95f));
        c.DrawOval(x - r * 0.35f, y - r * 0.4f, r * 0.3f, r * 0.2f, glint);
    }

    public const int EyesWidth = 320, EyesHeight = 150;

    /// <summary>Two big round eyes with a glow round them, looking up at what is held over the pot.</summary>
    public static void Eyes(SKCanvas c)
    {
        float y = EyesHeight / 2f + 4;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = EyesWidth / 2f + side * 78;
            ArtShapes.Glow(c, x, y, 74, ArtPalette.GoldLight, 0.55f);
            CauldronInk.Eye(c, x, y, 46, new SKColor(0xF0, 0xB0, 0x30), ArtPalette.Outline);
            // A happy brow over each eye.
            using var brow = new SKPathBuilder();
            brow.MoveTo(x - 34, y - 58);
            // The side term makes the brows differ slightly. The left control point is at y - 70
            // and the right at y - 74, so the arches peak at y - 64 and y - 66.
            brow.QuadTo(x, y - 72 - side * 2, x + 34, y - 58);
            using var bp = brow.Detach();
            CauldronInk.Line(c, bp, ArtPalette.Outline, 7);
        }
    }

    public const int HaloWidth = 900, HaloHeight = 760;

    /// <summary>The warm halo round the whole cauldron while it watches an ingredient.</summary>
    public static void Halo(SKCanvas c)
    {
        float x = HaloWidth / 2f, y = HaloHeight / 2f;
        // Radii of 440 and 370 stop 10 short of the canvas edges, so the glow is not cut off. The
        // two smaller glows sit higher and brighten the upper half.
        ArtShapes.OvalGlow(c, x, y, 440, 370, ArtPalette.GoldPale, 0.55f);
        ArtShapes.OvalGlow(c, x, y - 40, 330, 250, SKColors.White, 0.4f);
        ArtShapes.OvalGlow(c, x, y - 90, 260, 120, ArtPalette.TealPale, 0.35f);
    }

    public const int SlotBubbleSize = 212;

    /// <summary>The glass bubble that holds a chosen ingredient above the pot: clear in the middle so the ingredient shows.</summary>
    public static void SlotBubble(SKCanvas c)
    {
        float x = SlotBubbleSize / 2f, y = SlotBubbleSize / 2f, r = SlotBubbleSize / 2f - 6;
        ArtShapes.Glow(c, x, y, r + 6, ArtPalette.TealPale, 0.35f);
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The stops keep the bubble nearly clear out to 60% of the radius, at opacity 0.1 or
            // less, and gather the tint in the outer ring, reaching 0.6 at the edge.
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                new[] { SKColors.White.Fade(0.06f), SKColors.White.Fade(0.1f), ArtPalette.TealPale.Fade(0.35f), ArtPalette.TealLight.Fade(0.6f) }, new[] { 0f, 0.6f, 0.88f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, body);
        }
        // Half of the 4 wide stroke falls outside its path, so radius r - 2 puts the rim's outer
        // edge exactly on the body's.
        using (var rim = ArtShapes.Stroke(ArtPalette.TealPale.Fade(0.9f), 4)) c.DrawCircle(x, y, r - 2, rim);
        using (var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.85f), 9))
        {
            using var arc = new SKPathBuilder();
            // Angles run clockwise from the right, so 198 to 260 is the upper left; the fainter
            // arc from 30 to 70 answers it at the lower right.
            arc.AddArc(new SKRect(x - r * 0.78f, y - r * 0.78f, x + r * 0.78f, y + r * 0.78f), 198, 62);
            using var p = arc.Detach();
            c.DrawPath(p, sheen);
        }
        using (var low = ArtShapes.Stroke(SKColors.White.Fade(0.45f), 5))
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(x - r * 0.8f, y - r * 0.8f, x + r * 0.8f, y + r * 0.8f), 30, 40);
            using var p = arc.Detach();
            c.DrawPath(p, low);
        }
        using var glint = ArtShapes.Fill(SKColors.White.Fade(0.95f));
        c.DrawOval(x - r * 0.42f, y - r * 0.56f, r * 0.12f, r * 0.07f, glint);
        c.DrawCircle(x + r * 0.58f, y + r * 0.44f, r * 0.045f, glint);
        ArtShapes.Sparkle(c, x + r * 0.55f, y - r * 0.62f, 12, SKColors.White, 0.9f);
    }

    public const int SplashWidth = 340, SplashHeight = 260;

    /// <summary>The crown of liquid thrown up when an ingredient drops in; pale, for a tint to colour.</summary>
    public static void Splash(SKCanvas c, ArtRandom rng)
    {
        float x = SplashWidth / 2f, baseY = SplashHeight * 0.68f;
        var light = new SKColor(0xF4, 0xF4, 0xF4);
        var mid = new SKColor(0xC8, 0xC8, 0xC8);
        using (var ring = new SKPaint { IsAntialias = true })
        {
            ring.Shader = ArtShapes.Vertical(baseY - 20, baseY + 26, new[] { light, mid });
            c.DrawOval(x, baseY, 130, 26, ring);
        }
        // Raised by 2, the hole leaves a lip 12 deep in front and 8 behind, which tilts the ring
        // towards the viewer.
        using (var hole = ArtShapes.Fill(new SKColor(0x9A, 0x9A, 0x9A))) c.DrawOval(x, baseY - 2, 96, 16, hole);
        // The crown's points, leaning outward, each throwing off a round drop.
        using var crown = new SKPaint { IsAntialias = true };
        // One gradient fixed to the canvas serves the whole crown, so equal heights get equal
        // shades and taller points end whiter.
        crown.Shader = ArtShapes.Vertical(baseY - 110, baseY, new[] { SKColors.White, light, mid });
        for (int i = 0; i < 7; i++)
        {
            // t runs from 0 to 1 across the seven points. Lean goes from -35 to 35, and the sine
            // raises the height from 46 at the ends to 90 in the middle, before a random 8 either
            // way.
            float t = i / 6f, px = x - 108 + 216 * t, lean = (t - 0.5f) * 70, h = 46 + 44 * MathF.Sin(t * MathF.PI) + rng.Range(-8f, 8f);
            // The three middle points start 10 lower, on the near side of the ring. Half-width 19
            // against a spacing of 36 makes neighbouring bases overlap by 2.
            float front = MathF.Abs(t - 0.5f) < 0.3f ? 10 : 0, w = 19;
            using var b = new SKPathBuilder();
            b.MoveTo(px - w, baseY + front);
            b.QuadTo(px + lean * 0.3f - w * 0.4f, baseY - h * 0.5f, px + lean - 6, baseY - h);
            b.QuadTo(px + lean, baseY - h - 9, px + lean + 6, baseY - h);
            b.QuadTo(px + lean * 0.3f + w * 0.4f, baseY - h * 0.5f, px + w, baseY + front);
            b.Close();
            using var p = b.Detach();
            c.DrawPath(p, crown);
            c.DrawCircle(px + lean * 1.3f, baseY - h - 24, 9, crown);
        }
        using var drop = ArtShapes.Fill(light);
        using var glint = ArtShapes.Fill(SKColors.White);
        for (int i = 0; i < 12; i++)
        {
            // Angles from 200 to 340 point upward, as y grows downward. The farthest drop centre
            // is about 155 from the middle, and with radius 9 it still fits the half-width of 170.
            float a = rng.Range(200f, 340f) * MathF.PI / 180, d = rng.Range(90f, 150f);
            float dx = x + MathF.Cos(a) * d * 1.1f, dy = baseY - 20 + MathF.Sin(a) * d * 0.9f, r = rng.Range(4f, 9f);
            c.DrawCircle(dx, dy, r, drop);
            c.DrawCircle(dx - r * 0.3f, dy - r * 0.3f, r * 0.3f, glint);
        }
    }
}
