/*
 * Decorates both sides of the belly with one kind of handle, chosen by the look. Paint works out
 * how far from the centre the handles sit, then calls the chosen helper once per side, with side
 * as -1 for left and 1 for right. Helpers mirror themselves either by multiplying their offsets by
 * side or by flipping the canvas. The teapot has a different shape on each side, so it bypasses
 * that loop and uses fixed positions.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The two things on the belly's sides just under the rim: rings to lift it by, or what the skin has instead.</summary>
internal static class CauldronHandlePainter
{
    /// <summary>
    /// Y is the height that the paired handles are placed from, and also the height where the
    /// belly's width is measured. Changing it moves them together, but not the teapot parts, whose
    /// heights are written out.
    /// </summary>
    const float X = CauldronLayout.CentreX, Y = 266f;

    public static void Paint(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        // Handled before the loop because a single call draws both the spout and the handle;
        // inside the loop they would be painted twice.
        if (look.Handle == CauldronHandle.Teapot)
        {
            Teapot(c, look);
            return;
        }
        // Twelve pixels inside the width measured at Y, so handles overlap the belly instead of
        // floating beside it. The cap keeps them in on wide shapes: a half width of 290 gives 278,
        // while 340 would give 328 and is cut to 300.
        float reach = Math.Min(CauldronShapes.HalfWidth(look.Shape, Y) - 12, 300);
        foreach (float side in new[] { -1f, 1f })
        {
            float hx = X + side * reach;
            // There is no default case, so None draws nothing.
            switch (look.Handle)
            {
                case CauldronHandle.Rings: Ring(c, hx, side, look.Rim); break;
                case CauldronHandle.Skulls: Skull(c, hx + side * 6, Y, look); break;
                case CauldronHandle.Leaves: Leaf(c, hx - side * 50, side, look.Accent); break;
                case CauldronHandle.Shells: CauldronInk.Scallop(c, hx + side * 10, Y + 22, 36, look.Accent, side * 70); break;
                case CauldronHandle.Stars: CauldronInk.SoftStar(c, hx + side * 14, Y - 4, 38, look.Rim.Mid, look.Rim.Dark); break;
                case CauldronHandle.Gears: Gear(c, hx + side * 10, Y, look.Accent, side); break;
                case CauldronHandle.Crystals: Crystals(c, hx, side, look.Accent, rng); break;
                // Wings are placed 280 from the centre whatever the shape, ignoring the reach used
                // by the others.
                case CauldronHandle.Wings: Wing(c, X + side * 280, side, look); break;
                case CauldronHandle.Sweets: Sweet(c, hx + side * 14, Y + 4, look.Accent); break;
                case CauldronHandle.Ropes: Rope(c, hx, side); break;
            }
        }
    }

    static void Ring(SKCanvas c, float hx, float side, CauldronMaterial m)
    {
        // Moves the ring's centre 24 pixels outward from the point Paint chose. The lug steps back
        // by 8, so it ends up 16 outward.
        hx += side * 24;
        using (var lug = new SKPaint { IsAntialias = true })
        {
            lug.Shader = m.Down(Y - 44, Y - 20);
            // The lug ends at Y - 20 and the ring's dark stroke starts at Y - 21.5, so the two
            // just overlap and the ring looks held.
            c.DrawRoundRect(new SKRect(hx - 20 - side * 8, Y - 44, hx + 20 - side * 8, Y - 20), 8, 8, lug);
        }
        using var ring = ArtShapes.Stroke(m.Dark, 15);
        c.DrawCircle(hx, Y + 16, 30, ring);
        // The 7 pixel stroke over the 15 pixel one leaves 4 dark pixels on each side, which makes
        // the ring look round.
        using var mid = ArtShapes.Stroke(m.Mid, 7);
        c.DrawCircle(hx, Y + 16, 30, mid);
        using var light = ArtShapes.Stroke(m.Light.Fade(0.85f), 4);
        using var arc = new SKPathBuilder();
        // Runs from 200 to 300 degrees, the upper left to just past the top. It isn't multiplied
        // by side, so both rings are lit from the same direction.
        arc.AddArc(new SKRect(hx - 30, Y - 14, hx + 30, Y + 46), 200, 100);
        using var a = arc.Detach();
        c.DrawPath(a, light);
    }

    static void Skull(SKCanvas c, float x, float y, CauldronLook look)
    {
        var bone = look.Rim;
        // The jaw is painted before the head, whose lower edge at y + 30 covers all but the last
        // 12 pixels of it.
        using (var jaw = new SKPaint { IsAntialias = true })
        {
            jaw.Shader = bone.Down(y + 10, y + 44);
            c.DrawRoundRect(new SKRect(x - 20, y + 8, x + 20, y + 42), 9, 9, jaw);
        }
        using (var head = CauldronInk.Oval(x, y, 34, 30))
            CauldronInk.Shade(c, head, bone, 0.35f, 0.25f);
        var socket = ArtPalette.Ink;
        using (var hole = ArtShapes.Fill(socket))
        {
            c.DrawOval(x - 13, y + 4, 10, 11, hole);
            c.DrawOval(x + 13, y + 4, 10, 11, hole);
            using var nose = CauldronInk.Poly(new SKPoint(x, y + 14), new SKPoint(x - 5, y + 23), new SKPoint(x + 5, y + 23));
            c.DrawPath(nose, hole);
        }
        // The eye light uses the fire's middle colour, so it changes with the flames. It must
        // follow the dark sockets, or they would cover it.
        var ghost = CauldronFirePainter.Colours(look.Fire).middle;
        ArtShapes.Glow(c, x - 13, y + 5, 9, ghost, 0.9f);
        ArtShapes.Glow(c, x + 13, y + 5, 9, ghost, 0.9f);
        using (var teeth = ArtShapes.Stroke(bone.Dark.Fade(0.8f), 2))
            for (int k = -2; k <= 2; k++) c.DrawLine(x + k * 7, y + 30, x + k * 7, y + 40, teeth);
        CauldronInk.Gloss(c, x - 12, y - 14, 12, 7, 0.6f);
    }

    static void Leaf(SKCanvas c, float hx, float side, CauldronMaterial m)
    {
        // A broad pumpkin leaf of three lobes, pinned to the belly by its stalk.
        c.Save();
        c.Translate(hx, Y - 24);
        // A negative horizontal scale flips the left leaf, so the shapes below are written once,
        // for the right side, with the stalk near the origin. Rotation comes after the flip in the
        // calls, so the tilt is mirrored too; turning before flipping would tilt both leaves the
        // same way.
        c.Scale(side * 0.9f, 0.9f);
        c.RotateDegrees(-24);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(-10, 0);
            b.QuadTo(4, -42, 30, -34);
            b.QuadTo(40, -56, 60, -40);
            b.QuadTo(80, -28, 64, -8);
            b.QuadTo(82, 8, 62, 24);
            b.QuadTo(44, 44, 24, 26);
            b.QuadTo(4, 32, -10, 0);
            b.Close();
            using var leaf = b.Detach();
            CauldronInk.Shade(c, leaf, m, 0.3f, 0.2f);
        }
        using (var vein = ArtShapes.Stroke(m.Dark.Fade(0.65f), 2.5f))
        {
            c.DrawLine(-6, 0, 58, -30, vein);
            c.DrawLine(-6, 0, 66, 6, vein);
            c.DrawLine(-6, 0, 36, 22, vein);
        }
        // A tendril curling from the stalk, drawn after the leaf so that it passes over it.
        using (var curl = new SKPathBuilder())
        {
            curl.MoveTo(-4, 10);
            curl.QuadTo(20, 46, 40, 40);
            curl.QuadTo(56, 34, 48, 24);
            curl.QuadTo(40, 16, 36, 28);
            using var p = curl.Detach();
            CauldronInk.Line(c, p, m.Mid, 4);
        }
        c.Restore();
    }

    static void Gear(SKCanvas c, float x, float y, CauldronMaterial m, float side)
    {
        using var gear = CauldronInk.Gear(x, y, 30, 9);
        CauldronInk.Shade(c, gear, m, 0.3f, 0.25f);
        using var hub = ArtShapes.Stroke(m.Dark, 4);
        c.DrawCircle(x, y, 12, hub);
        using var bolt = ArtShapes.Fill(m.Light);
        // The bolt is the only part that needs side: it sits up and towards the middle of the
        // belly, about 25 pixels from the gear's centre.
        c.DrawCircle(x - side * 18, y - 18, 3, bolt);
    }

    static void Crystals(SKCanvas c, float hx, float side, CauldronMaterial m, ArtRandom rng)
    {
        // Each entry is angle, length, width and height offset. Later shards overlap earlier ones
        // where they meet at the base.
        foreach (var (angle, length, width, dy) in new[] { (-40f, 66f, 20f, -4f), (-8f, 54f, 17f, 14f), (-70f, 44f, 14f, -14f) })
        {
            c.Save();
            c.Translate(hx - side * 8, Y + dy);
            // Shards are built pointing up, then turned outward. Angles of -40, -8 and -70 become
            // 50, 82 and 20 degrees from upright, and side reverses them on the left.
            c.RotateDegrees(side * (90 + angle));
            // The outline stands on the origin, runs straight for 72 percent of its length and
            // then narrows to the tip, so the rotation swings it about its base.
            using var shard = CauldronInk.Poly(new SKPoint(-width / 2, 0), new SKPoint(-width / 2, -length * 0.72f), new SKPoint(0, -length), new SKPoint(width / 2, -length * 0.72f), new SKPoint(width / 2, 0));
            using (var paint = new SKPaint { IsAntialias = true })
            {
                paint.Shader = ArtShapes.Horizontal(-width / 2, width / 2, new[] { m.Light, m.Mid, m.Dark });
                c.DrawPath(shard, paint);
            }
            using var edge = ArtShapes.Stroke(SKColors.White.Fade(0.8f), 2);
            c.DrawLine(-width * 0.1f, -2, -width * 0.1f, -length * 0.75f, edge);
            c.Restore();
        }
        // Drawn after Restore, in canvas coordinates, so it stays upright. This is the only use of
        // rng among the handles, one roll per side.
        ArtShapes.Sparkle(c, hx + side * 40, Y - 34, rng.Range(8f, 11f), SKColors.White, 0.9f);
    }

    static void Wing(SKCanvas c, float hx, float side, CauldronLook look)
    {
        var m = look.Body;
        // Raised beside the rim, tips up, so they stay inside the picture.
        c.Save();
        c.Translate(hx, Y + 14);
        // As with the leaf, the flip precedes the rotation so that the left wing mirrors the
        // right. The scale also enlarges line widths: a 4 pixel bone comes out at 4.6.
        c.Scale(side * 1.15f, 1.15f);
        c.RotateDegrees(-20);
        using (var b = new SKPathBuilder())
        {
            // The leading edge rises from the root to the tip at (46, -62), then scallops step
            // back down to the root.
            b.MoveTo(0, 10);
            b.QuadTo(14, -40, 46, -62);
            b.QuadTo(60, -40, 62, -20);
            b.QuadTo(52, -18, 50, -4);
            b.QuadTo(40, -8, 34, 6);
            b.QuadTo(22, 0, 18, 16);
            b.Close();
            using var wing = b.Detach();
            using var membrane = new SKPaint { IsAntialias = true };
            membrane.Shader = ArtShapes.Vertical(-62, 16, new[] { ArtShapes.Lighten(m.Light, 0.2f), m.Mid, m.Dark });
            c.DrawPath(wing, membrane);
        }
        // The bones fan out from near the root to the wing's three points. If the outline moves,
        // their ends and the claw at the tip must move with it.
        using (var bone = ArtShapes.Stroke(look.Accent.Mid, 4))
        {
            c.DrawLine(2, 10, 46, -62, bone);
            c.DrawLine(10, 0, 60, -22, bone);
            c.DrawLine(10, 4, 48, -6, bone);
        }
        using var claw = ArtShapes.Fill(look.Accent.Light);
        c.DrawCircle(46, -62, 4, claw);
        c.Restore();
    }

    static void Sweet(SKCanvas c, float x, float y, CauldronMaterial m)
    {
        // A boiled sweet in a twist of paper.
        foreach (float k in new[] { -1f, 1f })
        {
            using var twist = CauldronInk.Poly(new SKPoint(x + k * 18, y), new SKPoint(x + k * 40, y - 16), new SKPoint(x + k * 36, y), new SKPoint(x + k * 40, y + 16));
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Vertical(y - 16, y + 16, new[] { m.Light, new SKColor(0xFF, 0xC8, 0xDC), m.Mid });
            c.DrawPath(twist, paint);
        }
        using (var ball = CauldronInk.Oval(x, y, 24, 22))
            CauldronInk.Shade(c, ball, m, 0.35f, 0.3f);
        using (var stripe = ArtShapes.Stroke(SKColors.White.Fade(0.9f), 5))
        {
            c.Save();
            using var clip = CauldronInk.Oval(x, y, 24, 22);
            // Stripes are longer than the ball needs and are cut to the same oval. The clip lasts
            // until Restore, which must come before the gloss and anything else drawn on this
            // canvas.
            c.ClipPath(clip, SKClipOperation.Intersect, true);
            for (int k = -2; k <= 2; k++) c.DrawLine(x + k * 12 - 14, y + 24, x + k * 12 + 14, y - 24, stripe);
            c.Restore();
        }
        CauldronInk.Gloss(c, x - 8, y - 9, 9, 6, 0.8f);
    }

    static void Rope(SKCanvas c, float hx, float side)
    {
        // Moved out by 20 so the curve bulges clear of the belly. The top end takes the 20 back:
        // for an incoming hx of 278 on the right, the top knot is at 278 and the lower one at 284.
        hx += side * 20;
        using var b = new SKPathBuilder();
        b.MoveTo(hx - side * 20, Y - 26);
        b.CubicTo(hx + side * 40, Y - 30, hx + side * 44, Y + 44, hx - side * 14, Y + 36);
        using var p = b.Detach();
        var rope = new SKColor(0xD8, 0xB8, 0x80);
        // The dark stroke is 4 pixels wider than the rope, which gives it a 2 pixel outline on
        // both sides.
        CauldronInk.Line(c, p, ArtShapes.Darken(rope, 0.45f), 13);
        CauldronInk.Line(c, p, rope, 9);
        // Dashes of 3 pixels with gaps of 6, as wide as the rope itself, read as bands across it
        // and suggest twisted strands.
        using var twist = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = ArtShapes.Darken(rope, 0.3f), PathEffect = SKPathEffect.CreateDash(new[] { 3f, 6f }, 0) };
        c.DrawPath(p, twist);
        using var knot = ArtShapes.Fill(ArtShapes.Darken(rope, 0.15f));
        // Knots are drawn last, at the curve's two end points, to cover the cut ends of the
        // strokes.
        c.DrawCircle(hx - side * 20, Y - 26, 8, knot);
        c.DrawCircle(hx - side * 14, Y + 36, 8, knot);
    }

    /// <summary>A spout rising from the left of the belly and a looped handle on the right.</summary>
    static void Teapot(SKCanvas c, CauldronLook look)
    {
        var m = look.Body;
        using (var b = new SKPathBuilder())
        {
            // The spout is 80 pixels tall where it meets the belly, from 340 to 420, and narrows
            // to a mouth about 28 wide.
            b.MoveTo(X - 262, 420);
            b.CubicTo(X - 320, 400, X - 318, 300, X - 338, 232);
            b.LineTo(X - 312, 222);
            b.CubicTo(X - 300, 282, X - 292, 330, X - 256, 340);
            b.Close();
            using var spout = b.Detach();
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = m.Across(X - 340, X - 256);
            c.DrawPath(spout, paint);
            using var lip = new SKPaint { IsAntialias = true };
            lip.Shader = look.Support.Across(X - 342, X - 308);
            c.Save();
            // Turns the lip about its own centre, the midpoint of the mouth. The mouth rises 10
            // pixels over 26, about 21 degrees, so the oval lies along it.
            c.RotateDegrees(-22, X - 325, 227);
            c.DrawOval(X - 325, 227, 16, 6, lip);
            c.Restore();
        }
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(X + 262, 250);
            // Both ends tuck in near the belly and the curve's middle reaches about 333 from the
            // centre, or 348 with the outer half of the dark stroke.
            b.CubicTo(X + 360, 236, X + 356, 420, X + 258, 420);
            using var p = b.Detach();
            CauldronInk.Line(c, p, m.Dark, 30);
            CauldronInk.Line(c, p, m.Mid, 22);
            using var hi = ArtShapes.Stroke(SKColors.White.Fade(0.8f), 6);
            using var inner = new SKPathBuilder();
            inner.MoveTo(X + 290, 250);
            // The shine is a shorter path of its own, covering only the upper part of the loop
            // instead of following it to the belly.
            inner.CubicTo(X + 340, 252, X + 342, 330, X + 334, 360);
            using var ip = inner.Detach();
            c.DrawPath(ip, hi);
            using var gilt = ArtShapes.Stroke(look.Support.Mid, 3);
            // The gilt line reuses the handle's centre line and is drawn last, so it stays
            // unbroken where it meets the shine.
            c.DrawPath(p, gilt);
        }
    }
}
