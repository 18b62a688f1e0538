using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The pattern on each belly. The caller has clipped the canvas to the belly, so every motif
/// may run off its edge. The middle of the belly around (350, 330) is left quiet where the
/// cauldron's eyes open, and the lower belly where the recipe pearls shine.
/// </summary>
internal static class CauldronDecorPainter
{
    const float X = CauldronLayout.CentreX;

    public static void Paint(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        switch (look.Decor)
        {
            case CauldronDecor.Hammered: Hammered(c, look, rng); break;
            case CauldronDecor.Jewels: Jewels(c, look); break;
            case CauldronDecor.Facets: Facets(c, look, rng); break;
            case CauldronDecor.Stones: Stones(c, look, rng); break;
            case CauldronDecor.Ribs: Ribs(c, look); break;
            case CauldronDecor.Ribcage: Ribcage(c, look); break;
            case CauldronDecor.FrogFace: FrogFace(c, look, rng); break;
            case CauldronDecor.Frost: Frost(c, rng); break;
            case CauldronDecor.LavaCracks: LavaCracks(c, look, rng); break;
            case CauldronDecor.Staves: Staves(c, look, rng); break;
            case CauldronDecor.Flowers: Flowers(c, look); break;
            case CauldronDecor.Stars: Stars(c, look, rng); break;
            case CauldronDecor.Coral: Coral(c, look, rng); break;
            case CauldronDecor.Gears: Gears(c, look); break;
            case CauldronDecor.Swirls: Swirls(c, look, rng); break;
            case CauldronDecor.Scales: Scales(c, look, rng); break;
            case CauldronDecor.Rainbow: Rainbow(c, rng); break;
            default: Band(c, look.Body, 0); break;
        }
    }

    /// <summary>The curve a raised band follows round the belly, <paramref name="drop"/> pixels lower than the iron pot's.</summary>
    static SKPath BandPath(float drop)
    {
        using var arc = new SKPathBuilder();
        arc.MoveTo(X - 340, 284 + drop);
        arc.QuadTo(X, 356 + drop, X + 340, 284 + drop);
        return arc.Detach();
    }

    static void Band(SKCanvas c, CauldronMaterial m, float drop, float width = 14)
    {
        using var p = BandPath(drop);
        CauldronInk.Line(c, p, m.Dark.Fade(0.8f), width);
        c.Save();
        c.Translate(0, -width / 2);
        CauldronInk.Line(c, p, m.Light.Fade(0.55f), 4);
        c.Restore();
    }

    static void Rivet(SKCanvas c, float x, float y, float r, CauldronMaterial m)
    {
        using (var dark = ArtShapes.Fill(m.Dark.Fade(0.8f))) c.DrawCircle(x + 1, y + 1.5f, r, dark);
        using (var head = CauldronInk.Oval(x, y, r, r)) CauldronInk.Shade(c, head, m, 0.3f, 0.3f);
    }

    static SKPoint OnBand(float t, float drop)
    {
        // The quadratic of BandPath at parameter t.
        float x = X - 340 + 680 * t;
        float y = (1 - t) * (1 - t) * (284 + drop) + 2 * (1 - t) * t * (356 + drop) + t * t * (284 + drop);
        return new SKPoint(x, y);
    }

    static void Hammered(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var m = look.Body;
        // Verdigris pooling low on the sides where water would linger.
        foreach (var (x, y, rx, ry) in new[] { (X - 250f, 470f, 90f, 40f), (X + 230f, 450f, 70f, 46f), (X - 270f, 250f, 40f, 30f) })
        {
            using var patina = ArtShapes.Soft(look.Accent.Mid.Fade(0.55f), 10);
            c.DrawOval(x, y, rx, ry, patina);
        }
        using var lit = ArtShapes.Stroke(m.Light.Fade(0.45f), 2.5f);
        using var shade = ArtShapes.Stroke(m.Dark.Fade(0.35f), 2.5f);
        for (int i = 0; i < 70; i++)
        {
            float x = rng.Range(X - 320, X + 320), y = rng.Range(215, 510), r = rng.Range(9f, 16f);
            var rect = new SKRect(x - r, y - r * 0.8f, x + r, y + r * 0.8f);
            using var a = new SKPathBuilder();
            a.AddArc(rect, 200, 110);
            using var ap = a.Detach();
            c.DrawPath(ap, shade);
            using var b = new SKPathBuilder();
            b.AddArc(rect, 20, 110);
            using var bp = b.Detach();
            c.DrawPath(bp, lit);
        }
        Band(c, look.Support, 0, 16);
        for (int i = 1; i < 12; i++)
        {
            var p = OnBand(i / 12f, 0);
            Rivet(c, p.X, p.Y, 5, look.Rim);
        }
    }

    static void Jewels(SKCanvas c, CauldronLook look)
    {
        var m = look.Body;
        // Engraved scrolls above and below the band.
        using (var engrave = ArtShapes.Stroke(m.Dark.Fade(0.45f), 3))
        {
            for (int k = -3; k <= 3; k++)
            {
                if (k == 0) continue;
                float x = X + k * 90;
                using var b = new SKPathBuilder();
                b.MoveTo(x - 36, 430 - MathF.Abs(k) * 10);
                b.CubicTo(x - 20, 400 - MathF.Abs(k) * 10, x + 20, 460 - MathF.Abs(k) * 10, x + 36, 430 - MathF.Abs(k) * 10);
                b.AddCircle(x - 38, 434 - MathF.Abs(k) * 10, 6, SKPathDirection.Clockwise);
                b.AddCircle(x + 38, 426 - MathF.Abs(k) * 10, 6, SKPathDirection.Clockwise);
                using var p = b.Detach();
                c.DrawPath(p, engrave);
            }
        }
        Band(c, m, 0, 26);
        var ruby = look.Accent;
        var sapphire = CauldronMaterial.Of(0x9AC8FF, 0x2A5AE0, 0x10206A);
        var emerald = CauldronMaterial.Of(0xA8FFC8, 0x1EB070, 0x0A4A30);
        for (int i = 1; i < 10; i++)
        {
            var p = OnBand(i / 10f, -2);
            var gem = i == 5 ? emerald : i % 2 == 0 ? sapphire : ruby;
            float r = i == 5 ? 15 : 10;
            using var setting = ArtShapes.Fill(look.Rim.Light);
            c.DrawCircle(p.X, p.Y, r + 4, setting);
            using var stone = CauldronInk.Oval(p.X, p.Y, r, r * 0.9f);
            CauldronInk.Shade(c, stone, gem, 0.3f, 0.3f);
            using var glint = ArtShapes.Fill(SKColors.White.Fade(0.9f));
            c.DrawCircle(p.X - r * 0.35f, p.Y - r * 0.35f, r * 0.25f, glint);
        }
    }

    static void Facets(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var corners = CauldronShapes.FacetCorners();
        // Facets fan from a few points inside the belly to its corners, alternately caught in the light.
        var inner = new[] { new SKPoint(X - 150, 300), new SKPoint(X + 150, 300), new SKPoint(X, 440), new SKPoint(X - 180, 430), new SKPoint(X + 180, 430), new SKPoint(X, 250) };
        int n = corners.Count;
        for (int i = 0; i < n; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % n];
            var mid = new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2);
            var hub = inner.OrderBy(p => (p.X - mid.X) * (p.X - mid.X) + (p.Y - mid.Y) * (p.Y - mid.Y)).First();
            using var tri = CauldronInk.Poly(a, b, hub);
            bool lit = (a.X + b.X) / 2 < X + 40 && (a.Y + b.Y) / 2 < 420;
            CauldronInk.Flat(c, tri, (lit ? SKColors.White : look.Body.Dark).Fade(lit ? 0.22f + 0.1f * (i % 2) : 0.12f + 0.08f * (i % 3)));
        }
        using (var edge = ArtShapes.Stroke(SKColors.White.Fade(0.5f), 2))
        {
            foreach (var hub in inner)
                foreach (var corner in corners.OrderBy(p => (p.X - hub.X) * (p.X - hub.X) + (p.Y - hub.Y) * (p.Y - hub.Y)).Take(3))
                    c.DrawLine(hub, corner, edge);
            c.DrawLine(inner[0], inner[1], edge);
            c.DrawLine(inner[3], inner[2], edge);
            c.DrawLine(inner[2], inner[4], edge);
        }
        ArtShapes.Glow(c, X, 380, 200, look.Accent.Mid, 0.35f);
        for (int i = 0; i < 7; i++)
            ArtShapes.Sparkle(c, rng.Range(X - 260, X + 260), rng.Range(240, 490), rng.Range(6f, 13f), SKColors.White, 0.9f);
    }

    static void Stones(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var m = look.Body;
        using var mortar = ArtShapes.Stroke(m.Dark.Fade(0.75f), 5);
        using var edge = ArtShapes.Stroke(m.Light.Fade(0.35f), 2.5f);
        // Courses of stone bending with the belly.
        float[] rows = { 215, 282, 352, 424, 500 };
        for (int r = 0; r < rows.Length - 1; r++)
        {
            float y0 = rows[r], y1 = rows[r + 1];
            float x = X - 360 + (r % 2) * 55 + rng.Range(-10f, 10f);
            while (x < X + 360)
            {
                float w = rng.Range(95f, 140f);
                var tint = ArtPalette.Mix(m.Mid, rng.Chance(0.5f) ? m.Light : m.Dark, rng.Range(0f, 0.3f));
                var rect = new SKRect(x + 3, y0 + 3 + Bend(x + w / 2), x + w - 3, y1 - 3 + Bend(x + w / 2));
                using var fill = ArtShapes.Fill(tint.Fade(0.55f));
                c.DrawRoundRect(rect, 12, 12, fill);
                c.DrawRoundRect(rect, 12, 12, mortar);
                c.DrawLine(rect.Left + 10, rect.Top + 4, rect.Right - 10, rect.Top + 4, edge);
                x += w;
            }
        }
        // Moss creeping down from the rim and up from the fire-side.
        var moss = look.Accent;
        for (int i = 0; i < 22; i++)
        {
            float mx = rng.Range(X - 300, X + 300), my = rng.Chance(0.6f) ? rng.Range(205, 250) : rng.Range(470, 520);
            using var blob = ArtShapes.Fill((rng.Chance(0.5f) ? moss.Mid : moss.Dark).Fade(0.9f));
            c.DrawOval(mx, my, rng.Range(16f, 34f), rng.Range(9f, 16f), blob);
            using var light = ArtShapes.Fill(moss.Light.Fade(0.7f));
            c.DrawOval(mx - 4, my - 4, rng.Range(6f, 12f), rng.Range(3f, 6f), light);
        }
    }

    /// <summary>How far a horizontal course sags at x: the belly is seen a little from above.</summary>
    static float Bend(float x) => 28 * (1 - MathF.Pow((x - X) / 340f, 2));

    static void Ribs(SKCanvas c, CauldronLook look)
    {
        var m = look.Body;
        for (int k = -4; k <= 4; k++)
        {
            float top = X + k * 58, bulge = X + k * 84, bottom = X + k * 36;
            using var b = new SKPathBuilder();
            b.MoveTo(top, 200);
            b.QuadTo(bulge, 350, bottom, 510);
            using var p = b.Detach();
            CauldronInk.Line(c, p, m.Dark.Fade(0.45f), 9);
            c.Save();
            c.Translate(k <= 0 ? 12 : -12, 0);
            CauldronInk.Line(c, p, m.Light.Fade(k <= 0 ? 0.4f : 0.22f), 10);
            c.Restore();
        }
    }

    static void Ribcage(SKCanvas c, CauldronLook look)
    {
        var bone = look.Rim;
        // A ghostly light inside the cage, then ribs curving from the spine, then the spine over them.
        ArtShapes.Glow(c, X, 390, 250, CauldronFirePainter.Colours(look.Fire).middle, 0.3f);
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < 4; i++)
            {
                float y = 246 + i * 64, width = 26 - i * 2;
                using var b = new SKPathBuilder();
                b.MoveTo(X + side * 18, y);
                b.CubicTo(X + side * 130, y - 36, X + side * 270, y - 14, X + side * 330, y + 66);
                using var p = b.Detach();
                c.Save();
                c.Translate(4, 9);
                CauldronInk.Line(c, p, ArtPalette.Ink.Fade(0.55f), width);
                c.Restore();
                CauldronInk.Line(c, p, bone.Dark, width);
                CauldronInk.Line(c, p, bone.Mid, width - 6);
                c.Save();
                c.Translate(0, -width * 0.22f);
                CauldronInk.Line(c, p, bone.Light, width * 0.28f);
                c.Restore();
            }
        }
        for (int k = 0; k < 7; k++)
        {
            float y = 208 + k * 46;
            using (var knob = ArtShapes.Fill(bone.Dark))
            {
                c.DrawOval(X - 30, y + 20, 9, 7, knob);
                c.DrawOval(X + 30, y + 20, 9, 7, knob);
            }
            using var vertebra = new SKPathBuilder();
            vertebra.AddRoundRect(new SKRect(X - 26, y, X + 26, y + 38), 14, 14, SKPathDirection.Clockwise);
            using var vp = vertebra.Detach();
            CauldronInk.Shade(c, vp, bone, 0.3f, 0.25f);
        }
        using var crack = ArtShapes.Stroke(bone.Dark.Fade(0.7f), 2.5f);
        using var cb = new SKPathBuilder();
        cb.MoveTo(X + 214, 302); cb.LineTo(X + 226, 316); cb.LineTo(X + 220, 330);
        using var cp = cb.Detach();
        c.DrawPath(cp, crack);
    }

    static void FrogFace(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        // A pale belly, darker spots, rosy cheeks and a wide smile under where the eyes open.
        using (var belly = new SKPaint { IsAntialias = true })
        {
            belly.Shader = SKShader.CreateRadialGradient(new SKPoint(X, 470), 230, new[] { new SKColor(0xF4, 0xFF, 0xC8).Fade(0.85f), new SKColor(0xE0, 0xF8, 0xA8).Fade(0.6f), SKColors.Transparent }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawOval(X, 480, 230, 110, belly);
        }
        using (var spot = ArtShapes.Fill(look.Body.Dark.Fade(0.35f)))
            foreach (var (x, y, r) in new[] { (X - 250f, 300f, 20f), (X - 220f, 360f, 12f), (X + 240f, 280f, 16f), (X + 262f, 350f, 22f), (X + 200f, 420f, 10f), (X - 160f, 240f, 10f), (X + 130f, 235f, 13f) })
                c.DrawOval(x + rng.Range(-4f, 4f), y, r, r * 0.8f, spot);
        using (var cheek = ArtShapes.Soft(look.Accent.Mid.Fade(0.65f), 9))
        {
            c.DrawOval(X - 196, 372, 36, 20, cheek);
            c.DrawOval(X + 196, 372, 36, 20, cheek);
        }
        using var smile = new SKPathBuilder();
        smile.MoveTo(X - 150, 366);
        smile.QuadTo(X, 440, X + 150, 366);
        using var sp = smile.Detach();
        CauldronInk.Line(c, sp, look.Body.Dark, 8);
        using var corner = ArtShapes.Stroke(look.Body.Dark, 6);
        c.DrawLine(X - 160, 356, X - 146, 372, corner);
        c.DrawLine(X + 160, 356, X + 146, 372, corner);
    }

    static void Frost(SKCanvas c, ArtRandom rng)
    {
        // Rime at the top under the rim and low on the sides, then bright streaks of ice and a few snowflakes.
        using (var rime = ArtShapes.Soft(SKColors.White.Fade(0.55f), 12))
        {
            c.DrawOval(X, 215, 300, 34, rime);
            c.DrawOval(X - 290, 420, 60, 110, rime);
            c.DrawOval(X + 300, 400, 50, 100, rime);
        }
        using (var streak = ArtShapes.Stroke(SKColors.White.Fade(0.7f), 6))
        {
            c.DrawLine(X - 230, 290, X - 180, 230, streak);
            c.DrawLine(X - 250, 340, X - 170, 250, streak);
            c.DrawLine(X + 190, 470, X + 240, 420, streak);
        }
        foreach (var (x, y, r) in new[] { (X - 210f, 410f, 30f), (X + 220f, 300f, 24f), (X + 120f, 470f, 16f), (X - 90f, 250f, 14f) })
            Snowflake(c, x, y, r);
        for (int i = 0; i < 6; i++) ArtShapes.Sparkle(c, rng.Range(X - 280, X + 280), rng.Range(230, 500), rng.Range(5f, 9f), SKColors.White, 0.95f);
    }

    static void Snowflake(SKCanvas c, float x, float y, float r)
    {
        using var line = ArtShapes.Stroke(SKColors.White.Fade(0.9f), Math.Max(2.5f, r * 0.13f));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            float ex = x + MathF.Cos(a) * r, ey = y + MathF.Sin(a) * r;
            c.DrawLine(x, y, ex, ey, line);
            float bx = x + MathF.Cos(a) * r * 0.6f, by = y + MathF.Sin(a) * r * 0.6f;
            foreach (float turn in new[] { -0.7f, 0.7f })
                c.DrawLine(bx, by, bx + MathF.Cos(a + turn) * r * 0.3f, by + MathF.Sin(a + turn) * r * 0.3f, line);
        }
    }

    static void LavaCracks(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var hot = look.Accent;
        ArtShapes.OvalGlow(c, X, 520, 320, 90, hot.Mid, 0.55f);
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = hot.Mid.Fade(0.55f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        using var core = ArtShapes.Stroke(hot.Mid, 5);
        using var heart = ArtShapes.Stroke(hot.Light, 2);
        foreach (var (sx, sy, dir) in new[] { (X - 300f, 300f, 1f), (X + 300f, 270f, -1f), (X - 120f, 520f, 1f), (X + 160f, 520f, -1f), (X - 40f, 215f, 1f) })
        {
            using var b = new SKPathBuilder();
            float x = sx, y = sy;
            b.MoveTo(x, y);
            for (int k = 0; k < 6; k++)
            {
                x += dir * rng.Range(25f, 50f);
                y += rng.Range(-30f, 30f) + (sy > 400 ? -14 : 8);
                b.LineTo(x, y);
                if (rng.Chance(0.4f))
                {
                    b.MoveTo(x, y);
                    b.LineTo(x + dir * rng.Range(10f, 26f), y + rng.Range(14f, 30f));
                    b.MoveTo(x, y);
                }
            }
            using var p = b.Detach();
            c.DrawPath(p, glow);
            c.DrawPath(p, core);
            c.DrawPath(p, heart);
        }
    }

    static void Staves(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var m = look.Body;
        using var seam = ArtShapes.Stroke(m.Dark.Fade(0.8f), 4);
        using var light = ArtShapes.Stroke(m.Light.Fade(0.4f), 3);
        using var grain = ArtShapes.Stroke(m.Dark.Fade(0.3f), 2);
        for (int k = -5; k <= 5; k++)
        {
            using var b = new SKPathBuilder();
            b.MoveTo(X + k * 50, 196);
            b.QuadTo(X + k * 62, 350, X + k * 46, 512);
            using var p = b.Detach();
            c.DrawPath(p, seam);
            c.Save();
            c.Translate(5, 0);
            c.DrawPath(p, light);
            c.Translate(20 + rng.Range(-4f, 4f), 0);
            c.DrawPath(p, grain);
            c.Restore();
        }
        foreach (float y in new[] { 246f, 452f })
        {
            using var hoop = new SKPathBuilder();
            hoop.MoveTo(X - 320, y - 30);
            hoop.QuadTo(X, y + 40, X + 320, y - 30);
            using var hp = hoop.Detach();
            CauldronInk.Line(c, hp, look.Accent.Dark, 26);
            CauldronInk.Line(c, hp, look.Accent.Mid, 18);
            c.Save();
            c.Translate(0, -6);
            CauldronInk.Line(c, hp, look.Accent.Light.Fade(0.7f), 4);
            c.Restore();
            for (int i = 1; i < 8; i++)
            {
                float t = i / 8f, x = X - 320 + 640 * t;
                float yy = (1 - t) * (1 - t) * (y - 30) + 2 * (1 - t) * t * (y + 40) + t * t * (y - 30);
                Rivet(c, x, yy, 4, look.Accent);
            }
        }
    }

    static void Flowers(SKCanvas c, CauldronLook look)
    {
        var blue = look.Accent;
        var gold = look.Support;
        // Gilt lines under the rim and round the foot, blue sprigs between.
        foreach (var (y, sag) in new[] { (232f, 34f), (478f, 30f) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(X - 320, y);
            b.QuadTo(X, y + sag * 2, X + 320, y);
            using var p = b.Detach();
            CauldronInk.Line(c, p, gold.Mid, 6);
            c.Save();
            c.Translate(0, 10);
            CauldronInk.Line(c, p, blue.Mid.Fade(0.7f), 3);
            c.Restore();
        }
        using var vine = ArtShapes.Stroke(blue.Mid.Fade(0.8f), 4);
        using var leaf = ArtShapes.Fill(blue.Light.Fade(0.9f));
        foreach (var (x, y, r, turn) in new[] { (X - 205f, 330f, 30f, 0f), (X + 205f, 330f, 30f, 20f), (X - 110f, 430f, 22f, 10f), (X + 110f, 430f, 22f, 30f), (X, 452f, 16f, 0f), (X - 268f, 410f, 18f, 5f), (X + 268f, 410f, 18f, 15f) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x - r * 1.8f, y + r * 1.2f);
            b.QuadTo(x - r, y + r * 0.2f, x, y);
            b.QuadTo(x + r * 1.2f, y - r * 0.6f, x + r * 2f, y + r * 0.6f);
            using var p = b.Detach();
            c.DrawPath(p, vine);
            c.DrawOval(x - r * 1.2f, y + r * 0.9f, r * 0.4f, r * 0.2f, leaf);
            c.DrawOval(x + r * 1.4f, y + r * 0.1f, r * 0.4f, r * 0.2f, leaf);
            CauldronInk.Flower(c, x, y, r, blue.Mid, gold.Mid, turn);
            using var inner = ArtShapes.Fill(blue.Light.Fade(0.6f));
            c.DrawCircle(x - r * 0.2f, y - r * 0.25f, r * 0.18f, inner);
        }
    }

    static void Stars(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var gold = look.Accent;
        ArtShapes.Glow(c, X - 120, 300, 220, new SKColor(0x8A, 0x7A, 0xF0), 0.3f);
        var area = new SKRect(X - 320, 210, X + 320, 520);
        using var dot = ArtShapes.Fill(gold.Light.Fade(0.85f));
        for (int i = 0; i < 60; i++) c.DrawCircle(rng.Range(area.Left, area.Right), rng.Range(area.Top, area.Bottom), rng.Range(1.2f, 2.8f), dot);
        // A little constellation.
        var stars = new[] { new SKPoint(X - 250, 280), new SKPoint(X - 190, 250), new SKPoint(X - 130, 290), new SKPoint(X - 170, 350), new SKPoint(X - 230, 390) };
        using (var line = ArtShapes.Stroke(gold.Light.Fade(0.45f), 2))
            for (int i = 0; i < stars.Length - 1; i++) c.DrawLine(stars[i], stars[i + 1], line);
        foreach (var s in stars) CauldronInk.SoftStar(c, s.X, s.Y, 9, gold.Mid, gold.Dark);
        foreach (var (x, y, r) in new[] { (X + 150f, 420f, 20f), (X - 60f, 470f, 13f), (X + 260f, 300f, 12f), (X + 40f, 240f, 10f), (X - 280f, 470f, 14f) })
            CauldronInk.SoftStar(c, x, y, r, gold.Mid, gold.Dark);
        // A crescent moon on the right side.
        using var moon = new SKPathBuilder();
        moon.AddCircle(X + 200, 290, 42, SKPathDirection.Clockwise);
        using var mp = moon.Detach();
        using var bite = CauldronInk.Oval(X + 222, 276, 38, 38);
        c.Save();
        c.ClipPath(bite, SKClipOperation.Difference, true);
        CauldronInk.Shade(c, mp, gold, 0.3f, 0.3f);
        c.Restore();
        for (int i = 0; i < 5; i++) ArtShapes.Sparkle(c, rng.Range(area.Left + 30, area.Right - 30), rng.Range(area.Top + 20, area.Bottom - 20), rng.Range(5f, 9f), ArtPalette.GoldPale, 0.9f);
    }

    static void Coral(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var coral = look.Accent;
        using (var sea = new SKPaint { IsAntialias = true })
        {
            sea.Shader = ArtShapes.Vertical(380, 520, new[] { SKColors.Transparent, new SKColor(0x30, 0xC0, 0xC8).Fade(0.35f) });
            c.DrawRect(X - 360, 380, 720, 140, sea);
        }
        foreach (var (x, height, spread) in new[] { (X - 230f, 170f, 1f), (X + 240f, 150f, -1f), (X - 120f, 90f, 1f), (X + 130f, 100f, -1f) })
            Branch(c, x, 520, -90 + spread * 8, height, 12, coral, rng, 0);
        using (var weed = ArtShapes.Stroke(new SKColor(0x3A, 0xA0, 0x78), 7))
            foreach (float x in new[] { X - 40f, X + 60f, X + 300f })
            {
                using var b = new SKPathBuilder();
                b.MoveTo(x, 520);
                b.CubicTo(x - 22, 480, x + 22, 450, x - 6, 405);
                using var p = b.Detach();
                c.DrawPath(p, weed);
            }
        foreach (var (x, y, turn) in new[] { (X - 170f, 470f, -15f), (X + 190f, 480f, 20f) })
            CauldronInk.Scallop(c, x, y, 20, CauldronMaterial.Of(0xFFF8EC, 0xF4D2B8, 0xB08870), turn);
        using var pearl = ArtShapes.Fill(new SKColor(0xFF, 0xFA, 0xF4));
        foreach (var (x, y) in new[] { (X - 280f, 300f), (X + 280f, 260f), (X + 60f, 495f), (X - 60f, 250f) })
        {
            c.DrawCircle(x, y, 7, pearl);
            CauldronInk.Gloss(c, x - 2, y - 2, 3, 3, 0.9f);
        }
        for (int i = 0; i < 8; i++) ArtShapes.Bubble(c, rng.Range(X - 280, X + 280), rng.Range(230, 470), rng.Range(4f, 9f), SKColors.White, 0.8f);
    }

    /// <summary>A coral branch that forks as it grows, round-tipped.</summary>
    static void Branch(SKCanvas c, float x, float y, float angle, float length, float width, CauldronMaterial m, ArtRandom rng, int depth)
    {
        float a = angle * MathF.PI / 180;
        float ex = x + MathF.Cos(a) * length * 0.5f, ey = y + MathF.Sin(a) * length * 0.5f;
        using (var stem = ArtShapes.Stroke(m.Mid, width))
            c.DrawLine(x, y, ex, ey, stem);
        using (var light = ArtShapes.Stroke(m.Light.Fade(0.6f), width * 0.3f))
            c.DrawLine(x - width * 0.2f, y, ex - width * 0.2f, ey, light);
        if (depth >= 2 || length < 40)
        {
            using var tip = ArtShapes.Fill(ArtShapes.Lighten(m.Mid, 0.25f));
            c.DrawCircle(ex, ey, width * 0.6f, tip);
            return;
        }
        Branch(c, ex, ey, angle - rng.Range(18f, 34f), length * 0.72f, width * 0.75f, m, rng, depth + 1);
        Branch(c, ex, ey, angle + rng.Range(18f, 34f), length * 0.68f, width * 0.75f, m, rng, depth + 1);
    }

    static void Gears(SKCanvas c, CauldronLook look)
    {
        var brass = look.Body;
        var steel = look.Accent;
        // Riveted seams, two gears meshing on the left, a gauge on the right, and a pipe between.
        foreach (float x in new[] { X - 120f, X + 120f })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x, 200);
            b.QuadTo(x * 1f + (x - X) * 0.35f, 360, x - (x - X) * 0.25f, 515);
            using var p = b.Detach();
            CauldronInk.Line(c, p, brass.Dark.Fade(0.6f), 5);
            for (int i = 0; i < 6; i++)
            {
                float t = (i + 0.5f) / 6f;
                float px = (1 - t) * (1 - t) * x + 2 * (1 - t) * t * (x + (x - X) * 0.35f) + t * t * (x - (x - X) * 0.25f);
                float py = (1 - t) * (1 - t) * 200 + 2 * (1 - t) * t * 360 + t * t * 515;
                Rivet(c, px + 9, py, 4, brass);
            }
        }
        foreach (var (x, y, r, teeth) in new[] { (X - 230f, 400f, 52f, 12), (X - 160f, 470f, 32f, 8) })
        {
            using var gear = CauldronInk.Gear(x, y, r, teeth);
            CauldronInk.Shade(c, gear, steel, 0.3f, 0.25f);
            using var spoke = ArtShapes.Stroke(steel.Dark.Fade(0.7f), 4);
            c.DrawCircle(x, y, r * 0.62f, spoke);
        }
        using (var pipe = new SKPathBuilder())
        {
            pipe.MoveTo(X + 330, 250);
            pipe.LineTo(X + 250, 250);
            pipe.QuadTo(X + 210, 250, X + 210, 290);
            pipe.LineTo(X + 210, 380);
            using var p = pipe.Detach();
            var copper = CauldronMaterial.Of(0xFFB888, 0xC86A38, 0x6A2A14);
            CauldronInk.Line(c, p, copper.Dark, 22);
            CauldronInk.Line(c, p, copper.Mid, 15);
            c.Save();
            c.Translate(-4, -4);
            CauldronInk.Line(c, p, copper.Light.Fade(0.7f), 4);
            c.Restore();
        }
        float gx = X + 210, gy = 420;
        using (var rim = CauldronInk.Oval(gx, gy, 44, 44)) CauldronInk.Shade(c, rim, steel, 0.3f, 0.3f);
        using (var face = ArtShapes.Fill(new SKColor(0xFF, 0xF8, 0xE4))) c.DrawCircle(gx, gy, 34, face);
        using (var tick = ArtShapes.Stroke(ArtPalette.Ink, 2.5f))
            for (int i = 0; i <= 6; i++)
            {
                float a = (150 + i * 40) * MathF.PI / 180;
                c.DrawLine(gx + MathF.Cos(a) * 26, gy + MathF.Sin(a) * 26, gx + MathF.Cos(a) * 32, gy + MathF.Sin(a) * 32, tick);
            }
        using (var needle = ArtShapes.Stroke(new SKColor(0xD8, 0x2A, 0x2A), 4))
            c.DrawLine(gx, gy, gx + 20, gy - 16, needle);
        using (var pin = ArtShapes.Fill(ArtPalette.Ink)) c.DrawCircle(gx, gy, 5, pin);
        CauldronInk.Gloss(c, gx - 12, gy - 14, 14, 8, 0.6f);
    }

    static void Swirls(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        // Broad twisting stripes, as on a stick of rock, then sprinkles.
        using var stripe = ArtShapes.Stroke(look.Accent.Light.Fade(0.85f), 30);
        using var red = ArtShapes.Stroke(look.Accent.Mid.Fade(0.55f), 10);
        for (int k = -6; k <= 6; k++)
        {
            using var b = new SKPathBuilder();
            b.MoveTo(X + k * 90 - 120, 190);
            b.CubicTo(X + k * 90 - 20, 300, X + k * 90 + 40, 400, X + k * 90 + 160, 540);
            using var p = b.Detach();
            c.DrawPath(p, stripe);
            c.Save();
            c.Translate(30, 0);
            c.DrawPath(p, red);
            c.Restore();
        }
        var sprinkles = new[] { new SKColor(0xFF, 0xE0, 0x50), new SKColor(0x6A, 0xD8, 0xF0), new SKColor(0x9A, 0xE8, 0x6A), new SKColor(0xB0, 0x7A, 0xF0), SKColors.White };
        for (int i = 0; i < 46; i++)
        {
            float x = rng.Range(X - 320, X + 320), y = rng.Range(220, 510);
            c.Save();
            c.RotateDegrees(rng.Range(0f, 180f), x, y);
            using var s = ArtShapes.Fill(rng.Pick(sprinkles));
            c.DrawRoundRect(new SKRect(x - 8, y - 2.8f, x + 8, y + 2.8f), 2.8f, 2.8f, s);
            c.Restore();
        }
    }

    static void Scales(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var m = look.Body;
        using var edge = ArtShapes.Stroke(m.Dark.Fade(0.45f), 3);
        using var shine = ArtShapes.Stroke(m.Light.Fade(0.4f), 2.5f);
        for (int row = 0; row < 9; row++)
        {
            float y = 215 + row * 38, r = 30;
            for (int col = -7; col <= 7; col++)
            {
                float x = X + col * 52 + (row % 2) * 26;
                var rect = new SKRect(x - r, y - r * 0.8f, x + r, y + r * 0.8f);
                using var a = new SKPathBuilder();
                a.AddArc(rect, 10, 160);
                using var ap = a.Detach();
                c.DrawPath(ap, edge);
                using var b = new SKPathBuilder();
                b.AddArc(new SKRect(rect.Left + 6, rect.Top + 4, rect.Right - 6, rect.Bottom - 6), 40, 60);
                using var bp = b.Detach();
                c.DrawPath(bp, shine);
            }
        }
        using (var speck = ArtShapes.Fill(look.Accent.Mid.Fade(0.7f)))
            for (int i = 0; i < 24; i++) c.DrawCircle(rng.Range(X - 300, X + 300), rng.Range(220, 520), rng.Range(2f, 5f), speck);
        // A glowing crack: something inside is waking.
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeJoin = SKStrokeJoin.Round, Color = look.Accent.Light.Fade(0.6f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        using var core = ArtShapes.Stroke(look.Accent.Light, 4);
        using var cb = new SKPathBuilder();
        cb.MoveTo(X + 300, 300); cb.LineTo(X + 262, 322); cb.LineTo(X + 274, 350); cb.LineTo(X + 232, 372); cb.LineTo(X + 246, 402); cb.LineTo(X + 214, 420);
        using var cp = cb.Detach();
        c.DrawPath(cp, glow);
        c.DrawPath(cp, core);
    }

    static void Rainbow(SKCanvas c, ArtRandom rng)
    {
        var bands = new[]
        {
            new SKColor(0xFF, 0x6A, 0x7A), new SKColor(0xFF, 0xA8, 0x50), new SKColor(0xFF, 0xE0, 0x60),
            new SKColor(0x8A, 0xE0, 0x70), new SKColor(0x5A, 0xC0, 0xF8), new SKColor(0xA8, 0x80, 0xF0),
        };
        const float width = 30;
        for (int i = 0; i < bands.Length; i++)
        {
            float r = 330 - i * width;
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(X - r, 560 - r * 0.9f, X + r, 560 + r * 0.9f), 180, 180);
            using var p = arc.Detach();
            CauldronInk.Line(c, p, bands[i].Fade(0.92f), width + 1);
        }
        using (var hi = ArtShapes.Stroke(SKColors.White.Fade(0.35f), 6))
        {
            using var arc = new SKPathBuilder();
            float r = 330 - width * 0.3f;
            arc.AddArc(new SKRect(X - r, 560 - r * 0.9f, X + r, 560 + r * 0.9f), 200, 60);
            using var p = arc.Detach();
            c.DrawPath(p, hi);
        }
        for (int i = 0; i < 7; i++) ArtShapes.Sparkle(c, rng.Range(X - 280, X + 280), rng.Range(230, 320), rng.Range(6f, 11f), SKColors.White, 0.95f);
        foreach (var (x, y) in new[] { (X - 250f, 260f), (X + 240f, 250f) })
            CauldronInk.SoftStar(c, x, y, 14, new SKColor(0xFF, 0xE0, 0x60), new SKColor(0xE0, 0x9A, 0x20));
    }
}
