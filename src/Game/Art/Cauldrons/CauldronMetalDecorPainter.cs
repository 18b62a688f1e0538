/*
 * Paints the surface detail of five kinds of belly, in picture pixels measured from the cauldron's
 * centre line. Each public method stands alone and works from back to front, so the order of its
 * drawing calls decides what covers what. Colours come mostly from the look's materials, with a
 * few fixed ones for gems, pipe and gauge. The methods that take a random source draw from it in a
 * set sequence, so adding, removing or reordering a draw changes every later detail. No clip is
 * set here, although some details spread over nearly the whole picture width.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Bellies of worked metal and stone: hammered dimples, set jewels, cut facets, fitted stones and gears.</summary>
internal static class CauldronMetalDecorPainter
{
    const float X = CauldronLayout.CentreX;

    public static void Hammered(SKCanvas c, CauldronLook look, ArtRandom rng)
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
            // Skia measures angles clockwise from the right, so 200 to 310 is the upper left edge,
            // drawn dark, and 20 to 130 below is the lower edge, drawn light. Under light from the
            // upper left that reads as a hollow; swapping the paints would make bumps.
            a.AddArc(rect, 200, 110);
            using var ap = a.Detach();
            c.DrawPath(ap, shade);
            using var b = new SKPathBuilder();
            b.AddArc(rect, 20, 110);
            using var bp = b.Detach();
            c.DrawPath(bp, lit);
        }
        // The band goes on after the dimples to cover those beneath it, and the rivets go on after
        // the band.
        CauldronDecorPainter.Band(c, look.Support, 0, 16);
        // Eleven rivets at 1/12 to 11/12 leave both ends of the band bare.
        for (int i = 1; i < 12; i++)
        {
            var p = CauldronDecorPainter.OnBand(i / 12f, 0);
            CauldronDecorPainter.Rivet(c, p.X, p.Y, 5, look.Rim);
        }
    }

    public static void Jewels(SKCanvas c, CauldronLook look)
    {
        var m = look.Body;
        // Engraved scrolls above and below the band.
        using (var engrave = ArtShapes.Stroke(m.Dark.Fade(0.45f), 3))
        {
            for (int k = -3; k <= 3; k++)
            {
                // Skipping the middle leaves six scrolls, at 90, 180 and 270 pixels either side.
                // Each step outward lifts them 10 pixels, so the outer pair sits at a height of
                // 400 instead of 420.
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
        CauldronDecorPainter.Band(c, m, 0, 26);
        var ruby = look.Accent;
        // Only the red stone follows the look's accent; these two keep their colours whatever the
        // look.
        var sapphire = CauldronMaterial.Of(0x9AC8FF, 0x2A5AE0, 0x10206A);
        var emerald = CauldronMaterial.Of(0xA8FFC8, 0x1EB070, 0x0A4A30);
        for (int i = 1; i < 10; i++)
        {
            var p = CauldronDecorPainter.OnBand(i / 10f, -2);
            // The middle test must come first, because 5 is odd and would otherwise be a ruby.
            // Nine stones then run ruby, sapphire, ruby, sapphire, emerald and mirror back, since
            // i and 10 - i are both odd or both even.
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

    public static void Facets(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        // Neighbours in this list are joined as edges, so the corners must come in order round the
        // outline.
        var corners = CauldronShapes.FacetCorners();
        // Facets fan from a few points inside the belly to its corners, alternately caught in the light.
        var inner = new[] { new SKPoint(X - 150, 300), new SKPoint(X + 150, 300), new SKPoint(X, 440), new SKPoint(X - 180, 430), new SKPoint(X + 180, 430), new SKPoint(X, 250) };
        int n = corners.Count;
        for (int i = 0; i < n; i++)
        {
            var a = corners[i];
            // The remainder joins the last corner back to the first, closing the ring of facets.
            var b = corners[(i + 1) % n];
            var mid = new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2);
            // Each edge takes the hub nearest its midpoint. Squared distance ranks the same as
            // true distance, and a tie goes to the hub listed first because the sort is stable.
            var hub = inner.OrderBy(p => (p.X - mid.X) * (p.X - mid.X) + (p.Y - mid.Y) * (p.Y - mid.Y)).First();
            using var tri = CauldronInk.Poly(a, b, hub);
            bool lit = (a.X + b.X) / 2 < X + 40 && (a.Y + b.Y) / 2 < 420;
            // Lit facets get white at 0.22 or 0.32 by turns; the others get the dark tone at 0.12,
            // 0.20 or 0.28, so neighbours differ.
            CauldronInk.Flat(c, tri, (lit ? SKColors.White : look.Body.Dark).Fade(lit ? 0.22f + 0.1f * (i % 2) : 0.12f + 0.08f * (i % 3)));
        }
        using (var edge = ArtShapes.Stroke(SKColors.White.Fade(0.5f), 2))
        {
            // Hubs reach out to their three nearest corners, which need not be those of the
            // triangles above. The lines follow the tints so that no facet dulls them.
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

    public static void Stones(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var m = look.Body;
        using var mortar = ArtShapes.Stroke(m.Dark.Fade(0.75f), 5);
        using var edge = ArtShapes.Stroke(m.Light.Fade(0.35f), 2.5f);
        // Courses of stone bending with the belly.
        float[] rows = { 215, 282, 352, 424, 500 };
        // Five heights bound four courses, which grow from 67 to 76 pixels tall going down.
        for (int r = 0; r < rows.Length - 1; r++)
        {
            float y0 = rows[r], y1 = rows[r + 1];
            // Every second course starts 55 pixels further right, with up to 10 of jitter, to keep
            // joints from lining up. Starting 360 left of centre puts the first stone partly off
            // the picture.
            float x = X - 360 + (r % 2) * 55 + rng.Range(-10f, 10f);
            while (x < X + 360)
            {
                // The width is always positive, which ends the loop; the last stone may run past
                // the limit.
                float w = rng.Range(95f, 140f);
                var tint = ArtPalette.Mix(m.Mid, rng.Chance(0.5f) ? m.Light : m.Dark, rng.Range(0f, 0.3f));
                // Insets of 3 leave 6 pixels between neighbours for the mortar. The sag is taken
                // once, at the stone's middle, so a stone shifts whole and keeps level edges: 28
                // down at the centre, 21 at 170 pixels out, none at 340.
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
            // About six blobs in ten land near the rim and the rest low on the belly, leaving the
            // middle bare.
            float mx = rng.Range(X - 300, X + 300), my = rng.Chance(0.6f) ? rng.Range(205, 250) : rng.Range(470, 520);
            using var blob = ArtShapes.Fill((rng.Chance(0.5f) ? moss.Mid : moss.Dark).Fade(0.9f));
            c.DrawOval(mx, my, rng.Range(16f, 34f), rng.Range(9f, 16f), blob);
            using var light = ArtShapes.Fill(moss.Light.Fade(0.7f));
            c.DrawOval(mx - 4, my - 4, rng.Range(6f, 12f), rng.Range(3f, 6f), light);
        }
    }

    /// <summary>How far a horizontal course sags at x: the belly is seen a little from above.</summary>
    static float Bend(float x) => 28 * (1 - MathF.Pow((x - X) / 340f, 2));

    public static void Gears(SKCanvas c, CauldronLook look)
    {
        var brass = look.Body;
        var steel = look.Accent;
        // Riveted seams, two gears meshing on the left, a gauge on the right, and a pipe between.
        foreach (float x in new[] { X - 120f, X + 120f })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x, 200);
            // The seam bows outward and then tucks in: from 120 off centre, its control point is
            // at 162 and its foot at 90.
            b.QuadTo(x * 1f + (x - X) * 0.35f, 360, x - (x - X) * 0.25f, 515);
            using var p = b.Detach();
            CauldronInk.Line(c, p, brass.Dark.Fade(0.6f), 5);
            for (int i = 0; i < 6; i++)
            {
                float t = (i + 0.5f) / 6f;
                // This is the seam's own quadratic curve worked out at t, so its three points must
                // match those of the path. Halfway down the right seam it gives 133.5 off centre
                // at height 358.75. The half steps keep rivets off both ends.
                float px = (1 - t) * (1 - t) * x + 2 * (1 - t) * t * (x + (x - X) * 0.35f) + t * t * (x - (x - X) * 0.25f);
                float py = (1 - t) * (1 - t) * 200 + 2 * (1 - t) * t * 360 + t * t * 515;
                CauldronDecorPainter.Rivet(c, px + 9, py, 4, brass);
            }
        }
        // The centres are 99 pixels apart, more than the bodies' 84 together but less than the 102
        // with teeth, so the teeth overlap and seem to mesh.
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
            // One path stroked ever thinner makes a round pipe: the dark stroke shows 3.5 pixels
            // on either side of the middle tone, and the shifted light one sits on the upper left.
            CauldronInk.Line(c, p, copper.Dark, 22);
            CauldronInk.Line(c, p, copper.Mid, 15);
            c.Save();
            c.Translate(-4, -4);
            CauldronInk.Line(c, p, copper.Light.Fade(0.7f), 4);
            c.Restore();
        }
        // The gauge's rim reaches up to 376 and the pipe ends at 380, so drawing the gauge
        // afterwards hides the pipe's open end.
        float gx = X + 210, gy = 420;
        using (var rim = CauldronInk.Oval(gx, gy, 44, 44)) CauldronInk.Shade(c, rim, steel, 0.3f, 0.3f);
        using (var face = ArtShapes.Fill(new SKColor(0xFF, 0xF8, 0xE4))) c.DrawCircle(gx, gy, 34, face);
        using (var tick = ArtShapes.Stroke(ArtPalette.Ink, 2.5f))
            for (int i = 0; i <= 6; i++)
            {
                // Seven ticks run from 150 to 390 degrees, leaving the gap of the dial at the
                // bottom.
                float a = (150 + i * 40) * MathF.PI / 180;
                c.DrawLine(gx + MathF.Cos(a) * 26, gy + MathF.Sin(a) * 26, gx + MathF.Cos(a) * 32, gy + MathF.Sin(a) * 32, tick);
            }
        // The needle is about 25.6 long and stops just short of the ticks, which begin at 26. The
        // pin then covers its root.
        using (var needle = ArtShapes.Stroke(new SKColor(0xD8, 0x2A, 0x2A), 4))
            c.DrawLine(gx, gy, gx + 20, gy - 16, needle);
        using (var pin = ArtShapes.Fill(ArtPalette.Ink)) c.DrawCircle(gx, gy, 5, pin);
        CauldronInk.Gloss(c, gx - 12, gy - 14, 14, 8, 0.6f);
    }
}
