/*
 * Paints the small marks laid over other pictures, straight onto the caller's canvas inside a box
 * w by h. Each public method stands alone and works from back to front: soft shadow, dark outline,
 * coloured body, then highlights, so the order of the calls is what makes the layers read. Only
 * Alert builds on another method, painting its mark over Dot. No number is taken from rng, so the
 * pictures are the same whatever its state. Some measures scale with w or h and others are plain
 * pixels, which matters when a badge is asked for in a new size.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Badges and marks: the red dot, its alert, the ribbon for new things, the check mark and the star.</summary>
internal static class BadgePainter
{
    /// <summary>
    /// Dot blends the Light, Mid and Dark tones down its face, and Alert shows the same red because
    /// it paints Dot first.
    /// </summary>
    static readonly UiTone Red = new(new SKColor(0xFF, 0x8A, 0x8A), new SKColor(0xF2, 0x3A, 0x4A), new SKColor(0xC0, 0x18, 0x36), new SKColor(0x80, 0x0C, 0x24));

    /// <summary>The red dot with a white ring; sliced so a count can widen it into a pill.</summary>
    public static void Dot(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // The margin is 3 at the top and sides but 6 below, leaving space for the shadow. The body
        // is therefore w - 6 by h - 9: a 61 by 64 box gives a 55 by 55 circle, and a wider box
        // gives a pill, because the radius is half the height.
        var area = new SKRect(3, 3, w - 3, h - 6);
        float r = area.Height / 2;
        using (var outer = UiPaint.RoundRect(area, r))
        {
            UiPaint.Shadow(c, outer, 3, 2.5f, 0.45f);
            UiPaint.Fill(c, outer, ArtPalette.Outline);
        }
        // The ring lies 3 inside the outline and the face 5 inside that, 8 in all. The radii
        // shrink by the same 3 and 8, which keeps the three curves concentric. With h = 64 they
        // are 27.5, 24.5 and 19.5. The face is h - 25 high, so h has to be above 25.
        var ring = UiPaint.Inset(area, 3);
        using (var white = UiPaint.RoundRect(ring, r - 3))
            UiPaint.Fill(c, white, ArtShapes.Vertical(ring.Top, ring.Bottom, new[] { SKColors.White, new SKColor(0xE8, 0xDE, 0xF0) }));
        var face = UiPaint.Inset(ring, 5);
        using var facePath = UiPaint.RoundRect(face, r - 8);
        UiPaint.Fill(c, facePath, ArtShapes.Vertical(face.Top, face.Bottom, new[] { Red.Light, Red.Mid, Red.Dark }, new[] { 0f, 0.5f, 1f }));
        using var gloss = new SKPaint { IsAntialias = true, Shader = ArtShapes.Vertical(face.Top, face.MidY, new[] { SKColors.White.Fade(0.65f), SKColors.White.Fade(0.05f) }) };
        // The gloss covers the upper half only and is pulled in by half the face's radius at
        // either end, so it stays clear of the round ends.
        c.DrawRoundRect(new SKRect(face.Left + (r - 8) * 0.5f, face.Top + 2, face.Right - (r - 8) * 0.5f, face.MidY), (r - 8) * 0.5f, (r - 8) * 0.5f, gloss);
    }

    /// <summary>The red dot with an exclamation mark: something is waiting.</summary>
    public static void Alert(SKCanvas c, int w, int h, ArtRandom rng)
    {
        Dot(c, w, h, rng);
        // y works out at h / 2, which is 1.5 below the middle of the dot's body. The label is set
        // 0.19 of h lower still: for h = 100, at 69.
        float x = w / 2f, y = (h - 6) / 2f + 3;
        UiPaint.Label(c, "!", x, y + h * 0.19f, h * 0.56f, UiFonts.Display, UiPaint.Solid(SKColors.White), 3f);
    }

    /// <summary>A gold five-pointed star with a white rim: a badge that reads by its shape as well as its colour.</summary>
    public static void StarShape(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // The star is sized from w alone and h only centres it, so the box should be about as high
        // as it is wide. With w = 100 the points reach 47 from the centre.
        float x = w / 2f, y = h / 2f + 1, outer = w * 0.47f;
        using (var rim = UiPaint.Star(x, y, outer, outer * 0.5f, 5, 0))
        {
            UiPaint.Shadow(c, rim, 3, 2.5f, 0.45f);
            // A stroke lies half outside its path, so 7 spreads 3.5 and the later 4 spreads 2.
            // That leaves 1.5 of outline around 2 of white. The wider pass must come first or it
            // would cover the white.
            using var round = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 7, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline };
            c.DrawPath(rim, round);
            round.StrokeWidth = 4;
            round.Color = SKColors.White;
            c.DrawPath(rim, round);
        }
        // The face's points are 5 shorter than the rim's, so the white fill below shows as a
        // border inside the star's edge too.
        using var face = UiPaint.Star(x, y, outer - 5, (outer - 5) * 0.5f, 5, 0);
        UiPaint.Fill(c, face, ArtShapes.Vertical(y - outer, y + outer, new[] { new SKColor(0xFF, 0xF1, 0xA8), ArtPalette.GoldLight, ArtPalette.Gold }, new[] { 0f, 0.45f, 1f }));
        ArtShapes.Sparkle(c, x - outer * 0.25f, y - outer * 0.2f, 6, SKColors.White);
    }

    /// <summary>A teal rounded triangle with an exclamation mark: something is waiting, told by shape as well as colour.</summary>
    public static void WaitShape(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var teal = new UiTone(new SKColor(0x8E, 0xF4, 0xE8), new SKColor(0x22, 0xB8, 0xB0), new SKColor(0x0E, 0x80, 0x84), new SKColor(0x06, 0x4C, 0x52));
        // The corners keep 5 from the top and sides, since the widest stroke spreads 4.5 beyond
        // them. The base keeps 9, which leaves room for the shadow below.
        var top = new SKPoint(w / 2f, 5);
        var left = new SKPoint(5, h - 9);
        var right = new SKPoint(w - 5, h - 9);
        using (var outer = UiPaint.Poly(top, right, left))
        {
            UiPaint.Shadow(c, outer, 3, 2.5f, 0.45f);
            using var round = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 9, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline };
            c.DrawPath(outer, round);
            round.StrokeWidth = 5;
            round.Color = SKColors.White;
            c.DrawPath(outer, round);
            // The same paint now fills without a stroke, so 2.5 of white stays visible outside the
            // teal, with 2 of outline beyond it. The shader replaces the paint's white, whose full
            // alpha leaves the gradient unchanged.
            round.Style = SKPaintStyle.Fill;
            round.Shader = ArtShapes.Vertical(top.Y, left.Y, new[] { teal.Light, teal.Mid, teal.Dark }, new[] { 0f, 0.5f, 1f });
            c.DrawPath(outer, round);
        }
        // The mark sits low, at 0.8 of the height, because the triangle is too narrow for it
        // further up.
        UiPaint.Label(c, "!", w / 2f, h * 0.8f, h * 0.5f, UiFonts.Display, UiPaint.Solid(SKColors.White), 3f);
    }

    /// <summary>A small rose ribbon with a star, pinned on things that are new.</summary>
    public static void New(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var rose = new UiTone(new SKColor(0xFF, 0x9A, 0xB8), new SKColor(0xF0, 0x4E, 0x7E), new SKColor(0xB8, 0x24, 0x58), new SKColor(0x78, 0x12, 0x3A));
        // Heights on the ribbon are plain pixels around this line, while the band's width follows
        // w. A taller box moves the ribbon but does not enlarge it.
        float mid = h / 2f - 4;
        foreach (float side in new[] { -1f, 1f })
        {
            // side mirrors the tail: for w = 160 the left one has outer 6, notch 20 and inner
            // 35.2. The inner end lies under the band, which starts at 32 and is painted later.
            // The notch must stay outside inner, so w has to be above about 91.
            float outer = side < 0 ? 6 : w - 6, inner = w / 2f + side * (w * 0.28f), notch = outer - side * 14;
            using var tail = UiPaint.Poly(new SKPoint(inner, mid - 18), new SKPoint(outer, mid - 18), new SKPoint(notch, mid + 2), new SKPoint(outer, mid + 22), new SKPoint(inner, mid + 22));
            UiPaint.Shadow(c, tail, 3, 2.5f, 0.4f);
            // The outline is stroked at twice the wanted width and the fill then hides its inner
            // half, leaving one line's width outside the shape. The band below does the same.
            UiPaint.Stroke(c, tail, ArtPalette.Outline, UiPaint.Line * 2);
            UiPaint.Fill(c, tail, ArtShapes.Vertical(mid - 18, mid + 22, new[] { rose.Mid, rose.Lip }));
        }
        var band = new SKRect(w * 0.2f, mid - 26, w * 0.8f, mid + 20);
        using var bandPath = UiPaint.RoundRect(band, 10);
        UiPaint.Shadow(c, bandPath, 4, 3, 0.45f);
        UiPaint.Stroke(c, bandPath, ArtPalette.Outline, UiPaint.Line * 2);
        UiPaint.Fill(c, bandPath, ArtShapes.Vertical(band.Top, band.Bottom, new[] { rose.Light, rose.Mid, rose.Dark }, new[] { 0f, 0.5f, 1f }));
        using (var hem = ArtShapes.Stroke(ArtPalette.GoldLight, 2f))
        {
            c.DrawLine(band.Left + 6, band.Top + 6, band.Right - 6, band.Top + 6, hem);
            c.DrawLine(band.Left + 6, band.Bottom - 6, band.Right - 6, band.Bottom - 6, hem);
        }
        using (var star = UiPaint.Star(w / 2f, band.MidY + 1, 19, 8.5f))
        {
            using var round = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline };
            c.DrawPath(star, round);
            // Narrowing the stroke from 10 to 3 leaves 3.5 of the dark pass showing around the
            // gold. The star's points stay rounded by the join.
            round.StrokeWidth = 3;
            round.Shader = ArtShapes.Vertical(band.Top, band.Bottom, new[] { SKColors.White, ArtPalette.GoldLight, ArtPalette.Gold });
            c.DrawPath(star, round);
        }
        ArtShapes.Sparkle(c, band.Right - 4, band.Top + 2, 9, SKColors.White);
    }

    /// <summary>A fat green tick.</summary>
    public static void Check(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // The tick is laid out on a grid 160 wide and scaled by w alone, so h is not used. At w =
        // 80, s is 0.5 and the first point (32, 84) lands on (16, 42).
        float s = w / 160f;
        using var b = new SKPathBuilder();
        b.MoveTo(32 * s, 84 * s);
        b.LineTo(64 * s, 116 * s);
        b.LineTo(128 * s, 42 * s);
        using var tick = b.Detach();
        using (var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 44 * s, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Ink.Fade(0.45f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4 * s) })
        {
            // The shift moves only the shadow. Without the Restore, the layers painted after it
            // would slide down as well.
            c.Save();
            c.Translate(0, 6 * s);
            c.DrawPath(tick, shadow);
            c.Restore();
        }
        // The outline is 44 wide and the body 30, which leaves a rim of 7 on each side, times s.
        UiPaint.Stroke(c, tick, ArtPalette.Outline, 44 * s);
        using (var lip = ArtShapes.Stroke(UiTone.Green.Lip, 30 * s))
        {
            c.Save();
            // The darker lip is the body's own shape moved down by 4, so only a thin edge shows
            // once the green is painted over it.
            c.Translate(0, 4 * s);
            c.DrawPath(tick, lip);
            c.Restore();
        }
        using (var green = ArtShapes.Stroke(UiTone.Green.Mid, 30 * s))
        {
            green.Shader = ArtShapes.Vertical(30 * s, 130 * s, new[] { UiTone.Green.Light, UiTone.Green.Mid, UiTone.Green.Dark });
            c.DrawPath(tick, green);
        }
        using (var shine = ArtShapes.Stroke(SKColors.White.Fade(0.7f), 7 * s))
        {
            c.Save();
            c.Translate(-2 * s, -6 * s);
            using var top = new SKPathBuilder();
            top.MoveTo(38 * s, 84 * s);
            top.LineTo(60 * s, 106 * s);
            // A second MoveTo starts a separate stroke, leaving a gap in the shine at the tick's
            // elbow.
            top.MoveTo(84 * s, 84 * s);
            top.LineTo(118 * s, 46 * s);
            using var tp = top.Detach();
            c.DrawPath(tp, shine);
            c.Restore();
        }
    }

    /// <summary>A gold star, for the rating prompt.</summary>
    public static void Star(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // The radius follows w, but the strokes of 12 are plain pixels, so a small star looks
        // rounder and heavier. At w = 100 the points reach 42, plus 6 of gold and then the
        // outline.
        float x = w / 2f, y = h / 2f + 2, r = w * 0.42f;
        using var star = UiPaint.Star(x, y, r, r * 0.5f);
        using (var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 12, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Ink.Fade(0.45f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) })
        {
            c.Save();
            c.Translate(0, 5);
            c.DrawPath(star, shadow);
            c.Restore();
        }
        // Half of this width is 6 plus one line. The gold pass covers the 6, so exactly one line
        // of outline stays visible.
        using (var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 12 + UiPaint.Line * 2, StrokeJoin = SKStrokeJoin.Round, Color = ArtPalette.Outline })
            c.DrawPath(star, line);
        using (var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 12, StrokeJoin = SKStrokeJoin.Round })
        {
            gold.Shader = ArtShapes.Vertical(y - r, y + r, UiPaint.GoldRamp, UiPaint.GoldStops);
            c.DrawPath(star, gold);
        }
        // A little over half the size, this star fades from 0.9 at its top to 0.2 near its foot,
        // which makes the middle look raised.
        using (var inner = UiPaint.Star(x, y + 1, r * 0.55f, r * 0.28f))
            UiPaint.Fill(c, inner, ArtShapes.Vertical(y - r * 0.55f, y + r * 0.5f, new[] { ArtPalette.GoldPale.Fade(0.9f), ArtPalette.GoldLight.Fade(0.2f) }));
        ArtShapes.Sparkle(c, x - r * 0.38f, y - r * 0.3f, r * 0.18f, SKColors.White);
    }
}
