/*
 * Paints the language medallions that InterfacePictures registers, one per flag index. Medallion
 * captures a row and returns a painter, so nothing is drawn until that delegate is called with a
 * canvas. The painter lays down the dark disc and gold rim, clips to a circle, lets one country
 * method fill the square round that circle, then lifts the clip and adds the tag. The country
 * methods share no state: they size their shapes as fractions of the square and count on the
 * caller's clip to make them round.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The language buttons: a flag in a round gold medallion with the language's short name on a
/// tag below, in the order of the localization rows. Spanish wears Spain's plain civil flag
/// (no arms), which reads as the language rather than one country; the two Chinese scripts are
/// told apart by their tags (简 and 繁) as much as by their flags.
/// </summary>
internal static class FlagPainter
{
    /// <summary>
    /// Indexed by the same row as the switch in Medallion, where rows 3 and 4 also pick the Chinese
    /// font and size, so a change of order must be made in all these places together.
    /// </summary>
    static readonly string[] Tags = { "EN", "ES", "PT", "简", "繁", "RU" };

    public static Action<SKCanvas, int, int, ArtRandom> Medallion(int row) => (c, w, h, rng) =>
    {
        // The layout is in units of a 180-pixel width: there s = 1, x = 90, y = 80 and r = 70.
        // Height is not read, yet the tag reaches down to 174 units, so the picture must be about
        // as tall as it is wide.
        float s = w / 180f, x = w / 2f, y = 80 * s, r = 70 * s;
        using (var outer = UiPaint.Circle(x, y, r))
        {
            UiPaint.Shadow(c, outer, 5 * s, 4 * s, 0.5f);
            UiPaint.Fill(c, outer, ArtPalette.Outline);
        }
        using (var rim = UiPaint.Circle(x, y, r - UiPaint.Line * s))
            UiPaint.Fill(c, rim, ArtShapes.Vertical(y - r, y + r, UiPaint.GoldRamp, UiPaint.GoldStops));
        float fr = r - 13 * s;
        using (var line = UiPaint.Circle(x, y, fr + 2.5f * s))
            UiPaint.Fill(c, line, ArtPalette.Outline);
        using var face = UiPaint.Circle(x, y, fr);
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        // A square, 114 a side at s = 1, which is why the country methods can use its width for
        // heights too.
        var box = new SKRect(x - fr, y - fr, x + fr, y + fr);
        switch (row)
        {
            case 0: UnitedKingdom(c, box); break;
            case 1: Spain(c, box); break;
            case 2: Brazil(c, box); break;
            case 3: China(c, box); break;
            case 4: Taiwan(c, box); break;
            // Any row outside 0 to 4 lands here, while the tag wraps by remainder, so flag and tag
            // are sure to match only for rows 0 to 5.
            default: Russia(c, box); break;
        }
        // The glass of the medallion: a bright cap and a shade at the foot.
        using (var gloss = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(box.Top, box.MidY, new[] { SKColors.White.Fade(0.5f), SKColors.White.Fade(0f) }) })
            c.DrawOval(x, y - fr * 0.5f, fr * 0.8f, fr * 0.5f, gloss);
        // The ring is centred 3 units low and is 10 wide, so before blurring it reaches 8 units
        // inside the edge at the top and 2 at the foot; the clip cuts off the rest.
        using (var shade = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10 * s, Color = SKColors.Black.Fade(0.3f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4 * s) })
            c.DrawCircle(x, y + 3 * s, fr, shade);
        // The clip must end before the tag, which starts at 136 units and runs below the flag's
        // lower edge at 137.
        c.Restore();

        string tag = Tags[row % Tags.Length];
        var typeface = row is 3 or 4 ? UiFonts.Chinese : UiFonts.Display;
        var pill = new SKRect(x - 36 * s, 136 * s, x + 36 * s, 174 * s);
        using (var pillPath = UiPaint.RoundRect(pill, pill.Height / 2))
        {
            UiPaint.Shadow(c, pillPath, 3 * s, 2.5f * s, 0.45f);
            // Stroked before the fill, which hides the inner half, so 3 of the 6 units show.
            UiPaint.Stroke(c, pillPath, ArtPalette.Outline, 6 * s);
            UiPaint.Fill(c, pillPath, ArtShapes.Vertical(pill.Top, pill.Bottom, new[] { UiTone.Plum.Light, UiTone.Plum.Mid, UiTone.Plum.Dark }));
            using var rim = ArtShapes.Stroke(ArtPalette.Gold.Fade(0.9f), 2f * s);
            // The radius shrinks by the same 2.5 units as the inset, 19 to 16.5, to keep the gold
            // line parallel to the pill's round ends.
            using var rimPath = UiPaint.RoundRect(UiPaint.Inset(pill, 2.5f * s), pill.Height / 2 - 2.5f * s);
            c.DrawPath(rimPath, rim);
        }
        float size = row is 3 or 4 ? 24 * s : 25 * s;
        UiPaint.Label(c, tag, x, pill.Bottom - (row is 3 or 4 ? 10 * s : 11 * s), size, typeface, UiPaint.Solid(SKColors.White), 2.5f * s);
    };

    /// <summary>
    /// The limits are fractions of the box height measured from the top: in a box of 114, 0.25 to
    /// 0.75 covers 28.5 to 85.5.
    /// </summary>
    static void Band(SKCanvas c, SKRect box, float from, float to, SKColor color)
    {
        using var p = new SKPaint { Color = color, IsAntialias = true };
        c.DrawRect(new SKRect(box.Left, box.Top + box.Height * from, box.Right, box.Top + box.Height * to), p);
    }

    static void UnitedKingdom(SKCanvas c, SKRect b)
    {
        var blue = new SKColor(0x1F, 0x3C, 0x8C); var red = new SKColor(0xD8, 0x24, 0x30);
        Band(c, b, 0, 1, blue);
        float k = b.Width;
        using (var white = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = k * 0.2f, Color = SKColors.White })
        {
            c.DrawLine(b.Left, b.Top, b.Right, b.Bottom, white);
            c.DrawLine(b.Right, b.Top, b.Left, b.Bottom, white);
        }
        // The red saltire sits off its middle line, clockwise, as on the real flag.
        using (var diagonal = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = k * 0.066f, Color = red })
        {
            // The shift runs along an axis, so across the diagonal it is only about 0.023 of the
            // width; with half the red stroke that makes 0.056, still inside the white's 0.1.
            float o = k * 0.033f;
            c.Save();
            // Each red half is clipped to its own quarter because neighbouring halves shift in
            // different directions and would otherwise overrun the centre lines.
            c.ClipRect(new SKRect(b.Left, b.Top, b.MidX, b.MidY));
            c.DrawLine(b.Left, b.Top + o, b.MidX, b.MidY + o, diagonal);
            c.Restore();
            c.Save();
            c.ClipRect(new SKRect(b.MidX, b.MidY, b.Right, b.Bottom));
            c.DrawLine(b.MidX, b.MidY - o, b.Right, b.Bottom - o, diagonal);
            c.Restore();
            c.Save();
            c.ClipRect(new SKRect(b.MidX, b.Top, b.Right, b.MidY));
            c.DrawLine(b.MidX - o, b.MidY, b.Right - o, b.Top, diagonal);
            c.Restore();
            c.Save();
            c.ClipRect(new SKRect(b.Left, b.MidY, b.MidX, b.Bottom));
            c.DrawLine(b.Left + o, b.Bottom, b.MidX + o, b.MidY, diagonal);
            c.Restore();
        }
        // The cross comes after the saltire to cover the joints at the centre. Both white arms
        // precede both red ones, or a white arm would cut through the red; 0.17 less 0.1 leaves a
        // white edge of 0.07.
        using var cross = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawRect(new SKRect(b.MidX - k * 0.17f, b.Top, b.MidX + k * 0.17f, b.Bottom), cross);
        c.DrawRect(new SKRect(b.Left, b.MidY - k * 0.17f, b.Right, b.MidY + k * 0.17f), cross);
        cross.Color = red;
        c.DrawRect(new SKRect(b.MidX - k * 0.1f, b.Top, b.MidX + k * 0.1f, b.Bottom), cross);
        c.DrawRect(new SKRect(b.Left, b.MidY - k * 0.1f, b.Right, b.MidY + k * 0.1f), cross);
    }

    static void Spain(SKCanvas c, SKRect b)
    {
        var red = new SKColor(0xD0, 0x18, 0x30); var yellow = new SKColor(0xFF, 0xC8, 0x1E);
        Band(c, b, 0, 0.25f, red);
        Band(c, b, 0.25f, 0.75f, yellow);
        Band(c, b, 0.75f, 1, red);
    }

    static void Brazil(SKCanvas c, SKRect b)
    {
        Band(c, b, 0, 1, new SKColor(0x1E, 0x9A, 0x48));
        float k = b.Width;
        using (var rhombus = UiPaint.Poly(new SKPoint(b.MidX, b.Top + k * 0.12f), new SKPoint(b.Right - k * 0.04f, b.MidY), new SKPoint(b.MidX, b.Bottom - k * 0.12f), new SKPoint(b.Left + k * 0.04f, b.MidY)))
            UiPaint.Fill(c, rhombus, new SKColor(0xFF, 0xD8, 0x20));
        using var globe = UiPaint.Circle(b.MidX, b.MidY, k * 0.22f);
        UiPaint.Fill(c, globe, new SKColor(0x1E, 0x3C, 0x8E));
        c.Save();
        c.ClipPath(globe, SKClipOperation.Intersect, true);
        using (var bandPaint = ArtShapes.Stroke(SKColors.White, k * 0.045f))
        {
            using var arc = new SKPathBuilder();
            // A circle of radius 0.36 centred low and left of the globe. Angles run clockwise from
            // the right, so 200 to 320 passes over the top and the band bulges upwards; the
            // globe's clip trims its ends.
            arc.AddArc(new SKRect(b.MidX - k * 0.42f, b.MidY - k * 0.12f, b.MidX + k * 0.3f, b.MidY + k * 0.6f), 200, 120);
            using var a = arc.Detach();
            c.DrawPath(a, bandPaint);
        }
        using (var dots = ArtShapes.Fill(SKColors.White))
            foreach (var (dx, dy) in new[] { (0.05f, 0.1f), (-0.08f, 0.12f), (0.1f, 0.04f), (-0.02f, 0.16f) })
                c.DrawCircle(b.MidX + dx * k, b.MidY + dy * k, k * 0.012f, dots);
        c.Restore();
    }

    static void China(SKCanvas c, SKRect b)
    {
        Band(c, b, 0, 1, new SKColor(0xDE, 0x29, 0x10));
        float k = b.Width;
        var yellow = new SKColor(0xFF, 0xDE, 0x00);
        float bx = b.Left + k * 0.3f, by = b.Top + k * 0.34f;
        using (var big = UiPaint.Star(bx, by, k * 0.17f, k * 0.068f))
            UiPaint.Fill(c, big, yellow);
        foreach (var (dx, dy) in new[] { (0.27f, -0.15f), (0.35f, -0.05f), (0.35f, 0.08f), (0.27f, 0.18f) })
        {
            float sx = bx + dx * k, sy = by + dy * k;
            // Turns a point of the small star towards the big one. Atan2 gives -90 for straight
            // up, so adding 90 makes that turn 0; the first star gets about 151 + 90 = 241
            // degrees.
            float turn = MathF.Atan2(by - sy, bx - sx) * 180f / MathF.PI + 90f;
            using var small = UiPaint.Star(sx, sy, k * 0.06f, k * 0.024f, 5, turn);
            UiPaint.Fill(c, small, yellow);
        }
    }

    static void Taiwan(SKCanvas c, SKRect b)
    {
        Band(c, b, 0, 1, new SKColor(0xD8, 0x23, 0x2A));
        float k = b.Width;
        var canton = new SKRect(b.Left, b.Top, b.Left + k * 0.56f, b.Top + k * 0.56f);
        using (var blue = new SKPaint { Color = new SKColor(0x1F, 0x3C, 0x9C), IsAntialias = true })
            c.DrawRect(canton, blue);
        // Moved off the canton's middle towards the flag's centre, since the round clip cuts away
        // the canton's outer corner. The sun then ends 0.42 of the width from the centre, inside
        // the 0.5 radius.
        float sx = canton.MidX + k * 0.04f, sy = canton.MidY + k * 0.04f;
        using (var sun = UiPaint.Star(sx, sy, k * 0.17f, k * 0.1f, 12))
            UiPaint.Fill(c, sun, SKColors.White);
        // Drawn over the star in the canton's blue; the white disc that follows is 0.014 smaller
        // in radius and leaves just a thin blue ring.
        using (var ring = ArtShapes.Fill(new SKColor(0x1F, 0x3C, 0x9C)))
            c.DrawCircle(sx, sy, k * 0.092f, ring);
        using (var disc = ArtShapes.Fill(SKColors.White))
            c.DrawCircle(sx, sy, k * 0.078f, disc);
    }

    static void Russia(SKCanvas c, SKRect b)
    {
        Band(c, b, 0, 1 / 3f, SKColors.White);
        Band(c, b, 1 / 3f, 2 / 3f, new SKColor(0x1C, 0x4F, 0xB0));
        Band(c, b, 2 / 3f, 1, new SKColor(0xD5, 0x2B, 0x1E));
    }
}
