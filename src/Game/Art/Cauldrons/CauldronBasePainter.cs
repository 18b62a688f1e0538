/*
 * Draws the three supports under a cauldron skin, taking shape, colours and fire from its
 * CauldronLook. Paint walks Spots from back to front, dims the back one, and hands each to the
 * helper for look.Base. A helper gets a Support, whose Width is a measure it scales to its own
 * proportions, and paints in the skin picture's coordinates with y growing downward. Foot turns
 * the splay into a sideways shift that carries the lower end outward, and LegPath is the outline
 * shared by the plain, clawed and shell legs. Rocks alone draws random numbers.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// What a cauldron stands on. Every kind stands on the same three spots (one behind the fire,
/// two in front splayed outward), so the fire and the floor meet every skin in the same place.
/// </summary>
internal static class CauldronBasePainter
{
    const float X = CauldronLayout.CentreX, Ground = CauldronLayout.GroundY;

    /// <summary>
    /// X is the middle at the top, Top and Bottom are heights in the picture, and Splay is -1, 0 or
    /// 1 for left, straight or right.
    /// </summary>
    readonly record struct Support(float X, float Top, float Bottom, float Width, float Splay, bool Back);

    /// <summary>
    /// The order is paint order: the back support comes first, so the front ones cover it where
    /// they overlap.
    /// </summary>
    static readonly Support[] Spots =
    {
        new(X, 454, 572, 44, 0, true),
        new(X - 168, 434, Ground, 58, -1, false),
        new(X + 168, 434, Ground, 58, 1, false),
    };

    public static void Paint(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        foreach (var s in Spots)
        {
            // The back support stands in the belly's shadow.
            var m = s.Back ? Dim(look.Support) : look.Support;
            switch (look.Base)
            {
                case CauldronBase.Claws: Claw(c, s, m, look); break;
                case CauldronBase.Stand: Stand(c, s, m); break;
                case CauldronBase.Rocks: Rocks(c, s, m, look, rng); break;
                case CauldronBase.Vines: Vine(c, s, m); break;
                case CauldronBase.Bones: BoneLeg(c, s, m); break;
                case CauldronBase.FrogFeet: FrogFoot(c, s, m); break;
                case CauldronBase.IcePillars: IcePillar(c, s, m); break;
                case CauldronBase.Posts: Post(c, s, m, look.Accent); break;
                case CauldronBase.Shells: ShellFoot(c, s, m, look); break;
                case CauldronBase.Pistons: Piston(c, s, m); break;
                case CauldronBase.CandyCanes: Cane(c, s, m, look.Accent.Mid); break;
                case CauldronBase.Clouds: CloudFoot(c, s, m); break;
                // Takes Legs and any other value without a case, so a new kind added to the enum
                // shows as plain legs until it gets its own line.
                default: Leg(c, s, m, FireGlint(look)); break;
            }
        }
    }

    static CauldronMaterial Dim(CauldronMaterial m) =>
        new(ArtPalette.Mix(m.Light, ArtPalette.Ink, 0.35f), ArtPalette.Mix(m.Mid, ArtPalette.Ink, 0.35f), ArtPalette.Mix(m.Dark, ArtPalette.Ink, 0.3f));

    /// <summary>
    /// Taken from the skin's own fire, so the light on the soles changes with look.Fire.
    /// </summary>
    static SKColor FireGlint(CauldronLook look) => ArtShapes.Lighten(CauldronFirePainter.Light(look.Fire), 0.25f).Fade(0.55f);

    /// <summary>
    /// 16 to the left, none, or 16 to the right; helpers multiply it for feet that reach more or
    /// less far out.
    /// </summary>
    static float Foot(Support s) => s.Splay * 16;

    /// <summary>The iron pot's leg: narrow at the knee, flaring into a foot that turns outward.</summary>
    static SKPath LegPath(Support s, float widthScale = 1f)
    {
        // widthScale narrows the leg but not the shift of its foot. At full size the right leg is
        // 58 wide at the top and its sole is 81.2 wide, centred 16 further out.
        // CauldronPainter.DrawLegs holds its own copy of this curve, so a change here does not
        // reach that picture. The caller disposes the path.
        float lx = s.X, top = s.Top, bot = s.Bottom, wid = s.Width * widthScale, foot = Foot(s);
        using var b = new SKPathBuilder();
        b.MoveTo(lx - wid / 2, top);
        b.LineTo(lx + wid / 2, top);
        b.CubicTo(lx + wid * 0.3f, top + (bot - top) * 0.45f, lx + wid * 0.55f + foot, bot - 26, lx + wid * 0.7f + foot, bot);
        b.LineTo(lx - wid * 0.7f + foot, bot);
        b.CubicTo(lx - wid * 0.55f + foot, bot - 26, lx - wid * 0.3f, top + (bot - top) * 0.45f, lx - wid / 2, top);
        b.Close();
        return b.Detach();
    }

    static void Leg(SKCanvas c, Support s, CauldronMaterial m, SKColor glint)
    {
        using var leg = LegPath(s);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = m.Across(s.X - s.Width / 2 + Foot(s), s.X + s.Width / 2 + Foot(s));
        c.DrawPath(leg, paint);
        using var g = ArtShapes.Fill(glint);
        c.DrawRoundRect(new SKRect(s.X - s.Width * 0.7f + Foot(s), s.Bottom - 7, s.X + s.Width * 0.7f + Foot(s), s.Bottom), 3, 3, g);
    }

    /// <summary>A leg ending in a paw of three toes with pale claws: the royal pot's lion feet, the egg's dragon feet.</summary>
    static void Claw(SKCanvas c, Support s, CauldronMaterial m, CauldronLook look)
    {
        // Ends the leg 0.3 of the width early, 17.4 for a front leg, so the toes can cover its
        // ankle. The with expression makes a copy, and s keeps the true floor height for the toes.
        var upper = s with { Bottom = s.Bottom - s.Width * 0.3f };
        using (var leg = LegPath(upper, 0.9f))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = m.Across(s.X - s.Width / 2 + Foot(s), s.X + s.Width / 2 + Foot(s));
            c.DrawPath(leg, paint);
        }
        float fx = s.X + Foot(s), fy = s.Bottom - s.Width * 0.22f, r = s.Width * 0.25f;
        var nail = look.Decor == CauldronDecor.Scales ? new SKColor(0xF4, 0xEA, 0xD0) : new SKColor(0xFF, 0xF8, 0xE8);
        for (int k = -1; k <= 1; k++)
        {
            // The toes stand 0.42 of the width apart, 24.4 in front, and the outer two sit 2 lower
            // than the middle one.
            float tx = fx + k * s.Width * 0.42f, ty = fy + MathF.Abs(k) * 2;
            // The nail goes down before the toe, which then hides its blunt upper edge; the tip
            // leans outward with k.
            using (var claw = CauldronInk.Poly(new SKPoint(tx - r * 0.45f, ty + r * 0.5f), new SKPoint(tx + k * r * 0.4f, ty + r * 1.35f), new SKPoint(tx + r * 0.45f, ty + r * 0.5f)))
                CauldronInk.Flat(c, claw, nail);
            using var toe = CauldronInk.Oval(tx, ty, r * 1.05f, r * 0.9f);
            CauldronInk.Shade(c, toe, m, 0.3f, 0.2f);
        }
        CauldronInk.Gloss(c, fx - s.Width * 0.25f, s.Top + (s.Bottom - s.Top) * 0.35f, s.Width * 0.12f, s.Width * 0.45f, look.Gloss * 0.5f);
    }

    /// <summary>A slender curved leg on a ball foot, with a collar near the top.</summary>
    static void Stand(SKCanvas c, Support s, CauldronMaterial m)
    {
        float w = s.Width * 0.36f, foot = Foot(s) * 2.2f;
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(s.X, s.Top);
            b.CubicTo(s.X + foot * 0.1f, s.Top + (s.Bottom - s.Top) * 0.5f, s.X + foot * 1.1f, s.Bottom - 40, s.X + foot, s.Bottom - 14);
            using var p = b.Detach();
            // One path is stroked three times: the dark stroke is 5 wider and leaves an outline of
            // 2.5 on each side of the middle tone, and the thin light one is moved left to read as
            // a highlight.
            using (var dark = ArtShapes.Stroke(m.Dark, w + 5)) c.DrawPath(p, dark);
            using (var mid = ArtShapes.Stroke(m.Mid, w)) c.DrawPath(p, mid);
            using var light = ArtShapes.Stroke(m.Light.Fade(0.8f), w * 0.3f);
            c.Save();
            c.Translate(-w * 0.22f, 0);
            c.DrawPath(p, light);
            c.Restore();
        }
        using (var ball = CauldronInk.Oval(s.X + foot, s.Bottom - 12, w * 0.95f, w * 0.8f))
            CauldronInk.Shade(c, ball, m, 0.3f, 0.25f);
        using var collar = new SKPaint { IsAntialias = true };
        collar.Shader = m.Across(s.X - w, s.X + w);
        // The collar sits 28 percent of the way down and moves by 0.05 of the foot shift to follow
        // the leaning leg.
        float cy = s.Top + (s.Bottom - s.Top) * 0.28f;
        c.DrawRoundRect(new SKRect(s.X - w * 0.95f + foot * 0.05f, cy - 6, s.X + w * 0.95f + foot * 0.05f, cy + 6), 5, 5, collar);
    }

    /// <summary>Stones piled under the pot; on the lava skin their cracks glow.</summary>
    static void Rocks(SKCanvas c, Support s, CauldronMaterial m, CauldronLook look, ArtRandom rng)
    {
        // Lava fire switches on glowing cracks and, being tested first, rules out moss.
        bool hot = look.Fire == CauldronFire.Lava;
        float h = s.Bottom - s.Top, y = s.Bottom;
        int count = s.Back ? 2 : 3;
        for (int i = 0; i < count; i++)
        {
            // i counts from the floor up. A stone is an equal share of the height, made up to 1.2
            // times taller, and is narrower the higher it lies: 1.5, 1.32 and 1.14 widths in a
            // front pile.
            float rh = h / count * rng.Range(1.0f, 1.2f), rw = s.Width * (1.5f - i * 0.18f) * (s.Back ? 0.8f : 1f);
            // The outward shift fades with height, 16, 9.6 and 3.2 in front, so the pile leans in
            // under the pot.
            float cx = s.X + Foot(s) * (1 - i * 0.4f) + rng.Range(-6f, 6f), cy = y - rh / 2;
            var corners = Enumerable.Range(0, 9).Select(k =>
            {
                // Nine points round an ellipse, each pushed in or out a little. With the height
                // and the jitter in x that makes eleven random draws a stone; cracks and moss draw
                // none, so switching them leaves the stones as they are.
                float a = k * MathF.Tau / 9, rr = rng.Range(0.85f, 1.05f);
                return new SKPoint(cx + MathF.Cos(a) * rw / 2 * rr, cy + MathF.Sin(a) * rh / 2 * rr);
            }).ToArray();
            using var rock = Rounded(corners);
            CauldronInk.Shade(c, rock, m, 0.3f, 0.2f);
            if (hot)
            {
                using var crack = ArtShapes.Stroke(look.Accent.Mid, 3f);
                using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = look.Accent.Mid.Fade(0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
                using var b = new SKPathBuilder();
                b.MoveTo(cx - rw * 0.3f, cy - rh * 0.1f);
                b.LineTo(cx - rw * 0.05f, cy + rh * 0.08f);
                b.LineTo(cx + rw * 0.25f, cy - rh * 0.05f);
                using var p = b.Detach();
                // The blurred stroke goes first so that the sharp crack stays crisp on top of it.
                c.DrawPath(p, glow);
                c.DrawPath(p, crack);
            }
            else if (look.Decor == CauldronDecor.Stones && i == count - 1 && !s.Back)
            {
                // Moss on the top stone of each front pile.
                using var moss = ArtShapes.Fill(look.Accent.Mid.Fade(0.9f));
                c.DrawOval(cx, cy - rh * 0.38f, rw * 0.32f, rh * 0.16f, moss);
                using var light = ArtShapes.Fill(look.Accent.Light.Fade(0.8f));
                c.DrawOval(cx - rw * 0.08f, cy - rh * 0.44f, rw * 0.16f, rh * 0.07f, light);
            }
            // Less than the full height, so neighbouring stones overlap. Three stones of 1 to 1.2
            // shares then reach 0.88 to 1.06 of the support's height: 2 * 0.82 + 1 = 2.64 shares
            // of a third at the least.
            y -= rh * 0.82f;
        }
    }

    /// <summary>A closed shape through the midpoints of its corners, so the corners come out rounded.</summary>
    static SKPath Rounded(SKPoint[] corners)
    {
        using var b = new SKPathBuilder();
        // corners must not be empty, as n divides the index. The loop runs to n inclusive: with
        // nine corners the last step bends round corner 0 and ends at Mid(9), the same point as
        // Mid(0), so the outline closes smoothly. The corners serve as control points, which the
        // curve approaches but does not touch.
        int n = corners.Length;
        SKPoint Mid(int i) => new((corners[i % n].X + corners[(i + 1) % n].X) / 2, (corners[i % n].Y + corners[(i + 1) % n].Y) / 2);
        b.MoveTo(Mid(0));
        for (int i = 1; i <= n; i++) b.QuadTo(corners[i % n], Mid(i));
        b.Close();
        return b.Detach();
    }

    /// <summary>Twisted green vines ending in a leaf, for the pumpkin.</summary>
    static void Vine(SKCanvas c, Support s, CauldronMaterial m)
    {
        float foot = Foot(s) * 1.6f;
        // The dark strand is laid first. The control points pull a strand across by twice its
        // offset and back, so the one starting at -8 swings right and then left again, and the two
        // appear twisted.
        foreach (var (offset, width, color) in new[] { (-8f, s.Width * 0.34f, m.Dark), (8f, s.Width * 0.3f, m.Mid) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(s.X + offset, s.Top);
            b.CubicTo(s.X - offset * 2, s.Top + 40, s.X + offset * 2 + foot * 0.5f, s.Bottom - 50, s.X + foot - offset * 0.5f, s.Bottom - 6);
            using var p = b.Detach();
            CauldronInk.Line(c, p, color, width);
        }
        using (var sheen = new SKPathBuilder())
        {
            sheen.MoveTo(s.X - 4, s.Top + 10);
            sheen.CubicTo(s.X - 10, s.Top + 50, s.X + foot * 0.4f - 8, s.Bottom - 50, s.X + foot - 10, s.Bottom - 20);
            using var p = sheen.Detach();
            CauldronInk.Line(c, p, m.Light.Fade(0.6f), 4);
        }
        // A leaf lying on the floor at the foot, and a curl of tendril.
        float lx = s.X + foot, ly = s.Bottom - 6;
        using (var leaf = new SKPathBuilder())
        {
            // The back vine has no splay; a direction of 0 would flatten the leaf to a line, so it
            // points right.
            float dir = s.Splay == 0 ? 1 : s.Splay;
            leaf.MoveTo(lx - dir * 10, ly);
            leaf.QuadTo(lx + dir * 20, ly - 30, lx + dir * 52, ly - 4);
            leaf.QuadTo(lx + dir * 22, ly + 12, lx - dir * 10, ly);
            leaf.Close();
            using var p = leaf.Detach();
            CauldronInk.Shade(c, p, m, 0.3f, 0.2f);
            using var vein = ArtShapes.Stroke(m.Dark.Fade(0.6f), 2);
            c.DrawLine(lx - dir * 6, ly, lx + dir * 44, ly - 5, vein);
        }
        using var curl = new SKPathBuilder();
        curl.AddArc(new SKRect(s.X - 26 - foot * 0.2f, s.Top + 50, s.X - 4 - foot * 0.2f, s.Top + 72), 0, 300);
        using var cp = curl.Detach();
        CauldronInk.Line(c, cp, m.Mid, 3.5f);
    }

    /// <summary>A bone standing on end, its knuckle on the floor.</summary>
    static void BoneLeg(SKCanvas c, Support s, CauldronMaterial m)
    {
        float w = s.Width * 0.48f, fx = s.X + Foot(s) * 0.8f, knob = s.Width * 0.36f;
        using (var shaft = new SKPaint { IsAntialias = true })
        {
            shaft.Shader = m.Across(fx - w, fx + w);
            using var b = new SKPathBuilder();
            b.MoveTo(s.X - w, s.Top);
            b.LineTo(s.X + w, s.Top);
            // The control points halfway down, at 0.6 of w, give the shaft its waist. It ends one
            // knob above the floor, where the knuckles drawn next cover the cut.
            b.QuadTo(s.X + w * 0.6f, (s.Top + s.Bottom) / 2, fx + w, s.Bottom - knob);
            b.LineTo(fx - w, s.Bottom - knob);
            b.QuadTo(s.X - w * 0.6f, (s.Top + s.Bottom) / 2, s.X - w, s.Top);
            b.Close();
            using var p = b.Detach();
            c.DrawPath(p, shaft);
        }
        foreach (float k in new[] { -1f, 1f })
        {
            // The centre lies 0.85 of knob above Bottom and the half height is the same, so the
            // knuckle rests exactly on the floor: 17.7 each for a front leg.
            using var ball = CauldronInk.Oval(fx + k * knob * 0.7f, s.Bottom - knob * 0.85f, knob, knob * 0.85f);
            CauldronInk.Shade(c, ball, m, 0.35f, 0.25f);
        }
        CauldronInk.Gloss(c, s.X - w * 0.3f, s.Top + (s.Bottom - s.Top) * 0.4f, w * 0.2f, (s.Bottom - s.Top) * 0.25f, 0.45f);
    }

    /// <summary>A short round frog's leg on a webbed foot of three toes.</summary>
    static void FrogFoot(SKCanvas c, Support s, CauldronMaterial m)
    {
        float fx = s.X + Foot(s) * 1.2f, fy = s.Bottom;
        using (var thigh = CauldronInk.Oval(s.X + Foot(s) * 0.4f, s.Top + (s.Bottom - s.Top) * 0.45f, s.Width * 0.62f, (s.Bottom - s.Top) * 0.52f))
            CauldronInk.Shade(c, thigh, m, 0.3f, 0.25f);
        for (int k = -1; k <= 1; k++)
        {
            // The splay turns the fan outward: on the right foot the toes point to -0.4, 0.6 and
            // 1.6, on the left to the mirrored values, and at the back to -1, 0 and 1.
            float dir = k + s.Splay * 0.6f;
            float tx = fx + dir * s.Width * 0.55f, ty = fy - 8 - MathF.Abs(k) * 3;
            using var toe = new SKPathBuilder();
            toe.MoveTo(fx, fy - 22);
            toe.QuadTo((fx + tx) / 2, fy - 18, tx, ty);
            using var p = toe.Detach();
            CauldronInk.Line(c, p, m.Mid, s.Width * 0.22f);
            using var tip = CauldronInk.Oval(tx, ty, s.Width * 0.15f, s.Width * 0.12f);
            CauldronInk.Shade(c, tip, m, 0.3f, 0.2f);
        }
        using var web = ArtShapes.Fill(m.Dark.Fade(0.35f));
        c.DrawOval(fx, fy - 14, s.Width * 0.5f, 7, web);
    }

    /// <summary>A column of ice: a tapering prism with bright facets.</summary>
    static void IcePillar(SKCanvas c, Support s, CauldronMaterial m)
    {
        float w = s.Width * 0.62f, foot = Foot(s), top = s.Top, bot = s.Bottom;
        var left = new SKPoint(s.X - w * 0.8f, top);
        // Clockwise from the top left. The base is wider than the top, w against 0.8 of w, and its
        // corners are cut off 14 above the floor.
        using (var pillar = CauldronInk.Poly(left, new SKPoint(s.X + w * 0.8f, top), new SKPoint(s.X + w + foot, bot - 14), new SKPoint(s.X + w * 0.6f + foot, bot),
                   new SKPoint(s.X - w * 0.6f + foot, bot), new SKPoint(s.X - w + foot, bot - 14)))
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Horizontal(s.X - w + foot, s.X + w + foot, new[] { m.Light.Fade(0.95f), m.Mid.Fade(0.9f), m.Dark.Fade(0.95f) });
            c.DrawPath(pillar, paint);
        }
        using var facet = ArtShapes.Stroke(SKColors.White.Fade(0.75f), 2.5f);
        c.DrawLine(s.X - w * 0.2f, top + 6, s.X - w * 0.25f + foot, bot - 10, facet);
        using var glint = ArtShapes.Fill(SKColors.White.Fade(0.85f));
        c.DrawOval(s.X - w * 0.5f + foot * 0.5f, top + (bot - top) * 0.35f, 3, 14, glint);
        using var snow = ArtShapes.Fill(SKColors.White.Fade(0.95f));
        // Painted last so that the snow hides the line where the ice meets the floor.
        c.DrawOval(s.X + foot, bot - 3, w * 1.25f, 6, snow);
    }

    /// <summary>A squared wooden post bound at the foot with an iron band.</summary>
    static void Post(SKCanvas c, Support s, CauldronMaterial m, CauldronMaterial iron)
    {
        float w = s.Width * 0.55f, foot = Foot(s) * 0.6f;
        using (var post = CauldronInk.Poly(new SKPoint(s.X - w, s.Top), new SKPoint(s.X + w, s.Top), new SKPoint(s.X + w * 1.1f + foot, s.Bottom), new SKPoint(s.X - w * 1.1f + foot, s.Bottom)))
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = m.Across(s.X - w, s.X + w);
            c.DrawPath(post, paint);
            using var grain = ArtShapes.Stroke(m.Dark.Fade(0.5f), 2f);
            for (int k = -1; k <= 1; k++)
                c.DrawLine(s.X + k * w * 0.45f, s.Top + 8, s.X + k * w * 0.5f + foot, s.Bottom - 10, grain);
        }
        using var band = new SKPaint { IsAntialias = true };
        band.Shader = iron.Down(s.Bottom - 26, s.Bottom - 8);
        // Reaches 1.12 of w to each side, just past the post's own 1.1 at the floor, so the band
        // looks wrapped round it.
        c.DrawRect(s.X - w * 1.12f + foot, s.Bottom - 26, w * 2.24f, 16, band);
        using var rivet = ArtShapes.Fill(iron.Light);
        c.DrawCircle(s.X + foot, s.Bottom - 18, 3, rivet);
    }

    /// <summary>A short leg standing in a scallop shell.</summary>
    static void ShellFoot(SKCanvas c, Support s, CauldronMaterial m, CauldronLook look)
    {
        // The leg stops 30 above the floor because the shell, drawn after it, takes up the rest.
        // The leg wears the body's colours and the shell those of m.
        var upper = s with { Bottom = s.Bottom - 30 };
        using (var leg = LegPath(upper, 0.7f))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = look.Body.Across(s.X - s.Width / 2, s.X + s.Width / 2);
            c.DrawPath(leg, paint);
        }
        // The shell lies on the floor opening away from the viewer, its ridges fanning up round the leg.
        c.Save();
        c.Translate(s.X + Foot(s), s.Bottom);
        // Flips the shell about the floor line, since the origin has just been moved to the foot;
        // without that move it would flip about the top of the picture.
        c.Scale(1, -1);
        CauldronInk.Scallop(c, 0, 0, s.Width * 0.78f, m);
        c.Restore();
    }

    /// <summary>A brass cylinder with a steel rod and a bolted foot plate.</summary>
    static void Piston(SKCanvas c, Support s, CauldronMaterial m)
    {
        float foot = Foot(s) * 0.7f, w = s.Width * 0.5f, mid = s.Top + (s.Bottom - s.Top) * 0.52f;
        using (var rod = new SKPaint { IsAntialias = true })
        {
            rod.Shader = m.Across(s.X - w * 0.4f + foot, s.X + w * 0.4f + foot);
            // The rod starts 6 inside the cylinder, which is drawn over it, and ends at Bottom -
            // 14, where the foot plate begins: mid - 6 plus a height of Bottom - mid - 8.
            c.DrawRect(s.X - w * 0.38f + foot * 0.7f, mid - 6, w * 0.76f, s.Bottom - mid - 8, rod);
        }
        using (var cylinder = new SKPaint { IsAntialias = true })
        {
            cylinder.Shader = m.Across(s.X - w, s.X + w);
            c.DrawRoundRect(new SKRect(s.X - w, s.Top, s.X + w, mid), 6, 6, cylinder);
        }
        using (var ring = ArtShapes.Fill(m.Dark.Fade(0.8f)))
        {
            c.DrawRect(s.X - w, mid - 12, w * 2, 5, ring);
            c.DrawRect(s.X - w, s.Top + 14, w * 2, 5, ring);
        }
        using (var plate = new SKPaint { IsAntialias = true })
        {
            plate.Shader = m.Down(s.Bottom - 14, s.Bottom);
            c.DrawRoundRect(new SKRect(s.X - w * 1.3f + foot, s.Bottom - 14, s.X + w * 1.3f + foot, s.Bottom), 4, 4, plate);
        }
        using var bolt = ArtShapes.Fill(m.Light);
        c.DrawCircle(s.X - w + foot, s.Bottom - 7, 3, bolt);
        c.DrawCircle(s.X + w + foot, s.Bottom - 7, 3, bolt);
    }

    /// <summary>A striped candy cane upside down, its hook curling outward on the floor.</summary>
    static void Cane(SKCanvas c, Support s, CauldronMaterial m, SKColor stripe)
    {
        // w is the thickness of the cane, 24.4 in front, and hookR the radius of its hook, 31.7.
        // The back cane has no splay and takes 1, as with 0 the hook's centre would fall on the
        // shaft.
        float w = s.Width * 0.42f, dir = s.Splay == 0 ? 1 : s.Splay, hookR = w * 1.3f;
        float hx = s.X + dir * hookR;
        using var b = new SKPathBuilder();
        b.MoveTo(s.X, s.Top);
        b.LineTo(s.X, s.Bottom - hookR - w / 2);
        b.ArcTo(new SKRect(hx - hookR, s.Bottom - hookR * 2 - w / 2, hx + hookR, s.Bottom - w / 2), 180, dir < 0 ? 180 : -180, false);
        using var p = b.Detach();
        CauldronInk.Line(c, p, m.Dark, w + 4);
        CauldronInk.Line(c, p, m.Light, w);
        // Stripes as short dashes along the cane.
        using var stripes = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, Color = stripe, PathEffect = SKPathEffect.CreateDash(new[] { w * 0.6f, w * 0.7f }, 0) };
        // The dashes follow the cane's path from its top: 0.6 of w coloured, then 0.7 bare, which
        // is 14.6 and 17.1 in front.
        c.DrawPath(p, stripes);
        using var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.6f), w * 0.22f);
        c.DrawLine(s.X - w * 0.22f, s.Top + 6, s.X - w * 0.22f, s.Bottom - hookR - w, sheen);
    }

    static void CloudFoot(SKCanvas c, Support s, CauldronMaterial m)
    {
        float width = s.Width * (s.Back ? 2.0f : 2.6f);
        CauldronInk.Cloud(c, s.X + Foot(s) * 1.5f, s.Bottom, width, m);
        // The front feet get a second, smaller puff: for a first one 150.8 wide it is 105.6 wide
        // and 63.3 higher, and it moves out by 8 instead of 24, leading back towards the pot.
        if (!s.Back) CauldronInk.Cloud(c, s.X + Foot(s) * 0.5f, s.Bottom - width * 0.42f, width * 0.7f, m);
    }
}
