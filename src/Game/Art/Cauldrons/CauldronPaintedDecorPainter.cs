/*
 * Paints belly patterns from fixed layouts plus, in some, random scatter: flower sprigs between
 * gilt lines, a night sky, slanting candy stripes and a rainbow. The methods are independent, keep
 * no state and work back to front, so broad shapes go down before the small ones that sit on them.
 * Canvas shifts, turns and clips are wrapped in Save and Restore so that they do not leak into the
 * next shape. Flowers uses no random source and comes out the same for a given look.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Bellies painted with flowers, stars, swirls or a rainbow.</summary>
internal static class CauldronPaintedDecorPainter
{
    const float X = CauldronLayout.CentreX;

    public static void Flowers(SKCanvas c, CauldronLook look)
    {
        var blue = look.Accent;
        var gold = look.Support;
        // Gilt lines under the rim and round the foot, blue sprigs between.
        foreach (var (y, sag) in new[] { (232f, 34f), (478f, 30f) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(X - 320, y);
            // A quadratic reaches only halfway to its control point, hence the doubled sag: the
            // line with y = 232 and sag 34 dips to 266 in the middle.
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
            // The sprig's offsets are multiples of r, so vine and leaves scale with the flower.
            // The vine passes through the flower's centre and is drawn first, so the flower covers
            // the join.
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

    public static void Stars(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        var gold = look.Accent;
        ArtShapes.Glow(c, X - 120, 300, 220, new SKColor(0x8A, 0x7A, 0xF0), 0.3f);
        var area = new SKRect(X - 320, 210, X + 320, 520);
        using var dot = ArtShapes.Fill(gold.Light.Fade(0.85f));
        for (int i = 0; i < 60; i++) c.DrawCircle(rng.Range(area.Left, area.Right), rng.Range(area.Top, area.Bottom), rng.Range(1.2f, 2.8f), dot);
        // A little constellation.
        var stars = new[] { new SKPoint(X - 250, 280), new SKPoint(X - 190, 250), new SKPoint(X - 130, 290), new SKPoint(X - 170, 350), new SKPoint(X - 230, 390) };
        // Joins neighbours in array order and leaves the chain open: five stars, four lines. The
        // stars follow afterwards and cover the line ends.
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
        // Cuts the crescent by painting only outside the bite. The bite's centre lies 22 right and
        // 14 up, about 26 away, so the moon is thickest at the lower left, 42 + 26 - 38 = 30, and
        // open at the upper right.
        c.ClipPath(bite, SKClipOperation.Difference, true);
        CauldronInk.Shade(c, mp, gold, 0.3f, 0.3f);
        c.Restore();
        for (int i = 0; i < 5; i++) ArtShapes.Sparkle(c, rng.Range(area.Left + 30, area.Right - 30), rng.Range(area.Top + 20, area.Bottom - 20), rng.Range(5f, 9f), ArtPalette.GoldPale, 0.9f);
    }

    public static void Swirls(SKCanvas c, CauldronLook look, ArtRandom rng)
    {
        // Broad twisting stripes, as on a stick of rock, then sprinkles.
        using var stripe = ArtShapes.Stroke(look.Accent.Light.Fade(0.85f), 30);
        using var red = ArtShapes.Stroke(look.Accent.Mid.Fade(0.55f), 10);
        // Stripes drift 280 to the right on their way down, so the range must reach well past both
        // sides. The k = -6 stripe starts at X - 660 but ends at X - 380, filling the lower left;
        // k = 6 starts at X + 420 and fills the upper right.
        for (int k = -6; k <= 6; k++)
        {
            using var b = new SKPathBuilder();
            b.MoveTo(X + k * 90 - 120, 190);
            b.CubicTo(X + k * 90 - 20, 300, X + k * 90 + 40, 400, X + k * 90 + 160, 540);
            using var p = b.Detach();
            c.DrawPath(p, stripe);
            c.Save();
            // Moves the thin stripe beside the broad one, which reaches only 15 either side of its
            // path, instead of on top of it.
            c.Translate(30, 0);
            c.DrawPath(p, red);
            c.Restore();
        }
        var sprinkles = new[] { new SKColor(0xFF, 0xE0, 0x50), new SKColor(0x6A, 0xD8, 0xF0), new SKColor(0x9A, 0xE8, 0x6A), new SKColor(0xB0, 0x7A, 0xF0), SKColors.White };
        for (int i = 0; i < 46; i++)
        {
            float x = rng.Range(X - 320, X + 320), y = rng.Range(220, 510);
            c.Save();
            // Half a turn covers every direction, since the sprinkle looks the same upside down.
            // Turning about its own centre keeps it at x, y.
            c.RotateDegrees(rng.Range(0f, 180f), x, y);
            using var s = ArtShapes.Fill(rng.Pick(sprinkles));
            c.DrawRoundRect(new SKRect(x - 8, y - 2.8f, x + 8, y + 2.8f), 2.8f, 2.8f, s);
            c.Restore();
        }
    }

    public static void Rainbow(SKCanvas c, ArtRandom rng)
    {
        var bands = new[]
        {
            new SKColor(0xFF, 0x6A, 0x7A), new SKColor(0xFF, 0xA8, 0x50), new SKColor(0xFF, 0xE0, 0x60),
            new SKColor(0x8A, 0xE0, 0x70), new SKColor(0x5A, 0xC0, 0xF8), new SKColor(0xA8, 0x80, 0xF0),
        };
        const float width = 30;
        for (int i = 0; i < bands.Length; i++)
        {
            // Radii run from 330 down to 180. The arcs are squashed to 0.9 in height, so bands are
            // 30 apart at the sides but 27 at the crown; a stroke of width + 1 overlaps its
            // neighbour in both places and leaves no gap.
            float r = 330 - i * width;
            using var arc = new SKPathBuilder();
            arc.AddArc(new SKRect(X - r, 560 - r * 0.9f, X + r, 560 + r * 0.9f), 180, 180);
            using var p = arc.Detach();
            CauldronInk.Line(c, p, bands[i].Fade(0.92f), width + 1);
        }
        using (var hi = ArtShapes.Stroke(SKColors.White.Fade(0.35f), 6))
        {
            using var arc = new SKPathBuilder();
            // Radius 321 keeps the shine within the outermost band, and 60 degrees from 200 places
            // it on the upper left.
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
