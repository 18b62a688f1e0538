/*
 * Draws the plates that windows, cards, text wells and the timer sit on, straight onto a canvas of
 * the caller's size w by h. Layers go down from back to front, typically shadow, dark outline,
 * rim, then face, and a later layer hides part of an earlier one, so the order of calls is part of
 * the picture. Window, Tile and Header measure their borders in fixed pixels from the canvas
 * edges, so a larger canvas lengthens the middle and leaves corners as they are. Clips are held
 * between Save and Restore so they can't cut later layers. No state is kept between calls, and rng
 * is not read here.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// Windows and their parts, all drawn to be 9-sliced: every curve and ornament sits inside the
/// borders, and the middle only ever holds colour that runs the same way it is stretched.
/// </summary>
internal static class PanelPainter
{
    /// <summary>
    /// The board's colours from light to dark; Window sets them at 0, 0.4 and 1 of its height, so
    /// BodyMid is reached above the middle and the lower part darkens more slowly.
    /// </summary>
    static readonly SKColor BodyTop = new(0x62, 0x38, 0x86);
    static readonly SKColor BodyMid = new(0x4A, 0x29, 0x6C);
    static readonly SKColor BodyBottom = new(0x3A, 0x1E, 0x56);

    /// <summary>The window: a plum board in a gold frame set with four teal studs.</summary>
    public static void Window(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // The corner curves end 10 + 46 = 56 in from the left and right, 8 + 46 = 54 from the top
        // and 16 + 46 = 62 from the bottom. Slice borders smaller than that would stretch a curve.
        var area = new SKRect(10, 8, w - 10, h - 16);
        const float radius = 46;
        using (var outer = UiPaint.RoundRect(area, radius))
        {
            UiPaint.Shadow(c, outer, 8, 6, 0.55f);
            UiPaint.Fill(c, outer, ArtPalette.Outline);
        }
        // From here inward each ring shrinks its rectangle and its radius together, which keeps
        // the corners concentric: 42 for the gold, 31 for the dark line (11 further in), 28 for
        // the board (3 further in). The radii are plain numbers taken from 46, so a change to
        // UiPaint.Line or to an inset needs the matching radius changed too.
        var gold = UiPaint.Inset(area, UiPaint.Line);
        using (var frame = UiPaint.RoundRect(gold, radius - 4))
            UiPaint.Fill(c, frame, ArtShapes.Vertical(gold.Top, gold.Bottom, UiPaint.GoldRamp, UiPaint.GoldStops));
        // The frame's bevel: light on its upper face, dark where it meets the board.
        using (var bevel = ArtShapes.Stroke(SKColors.White.Fade(0.5f), 2f))
        using (var top = UiPaint.RoundRect(UiPaint.Inset(gold, 2), radius - 6))
            c.DrawPath(top, bevel);
        var line = UiPaint.Inset(gold, 11);
        using (var dark = UiPaint.RoundRect(line, radius - 15))
            UiPaint.Fill(c, dark, ArtPalette.Outline);
        var body = UiPaint.Inset(line, 3);
        using var bodyPath = UiPaint.RoundRect(body, radius - 18);
        UiPaint.Fill(c, bodyPath, ArtShapes.Vertical(body.Top, body.Bottom, new[] { BodyTop, BodyMid, BodyBottom }, new[] { 0f, 0.4f, 1f }));
        // Shade round the inside of the frame, so the board sits below it.
        c.Save();
        // The 14 wide stroke is centred on the board's edge, so the clip drops its outer 7 and
        // keeps the shade off the gold. The inner 7, softened by the blur, remains.
        c.ClipPath(bodyPath, SKClipOperation.Intersect, true);
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = ArtPalette.Ink.Fade(0.45f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) })
            c.DrawPath(bodyPath, inner);
        // Lifts the clip; the studs lie on the frame outside the board and would vanish under it.
        c.Restore();
        using (var fine = ArtShapes.Stroke(ArtPalette.GoldLight.Fade(0.28f), 2f))
        using (var finePath = UiPaint.RoundRect(UiPaint.Inset(body, 10), radius - 28))
            c.DrawPath(finePath, fine);
        // Studs where the frame turns each corner.
        float k = radius - radius * 0.7071f + 4;
        foreach (var (x, y) in new[] { (area.Left + k, area.Top + k), (area.Right - k, area.Top + k), (area.Left + k, area.Bottom - k), (area.Right - k, area.Bottom - k) })
            Stud(c, x, y, 9.5f);
    }

    /// <summary>A small teal gem in a gold setting.</summary>
    public static void Stud(SKCanvas c, float x, float y, float r)
    {
        // Three discs, each smaller than the last, leave rings of the one below showing. At
        // Window's r of 9.5 they are 9.5 for the outline, 7.5 for the gold and about 5.5 for the
        // gem. The outline takes a fixed 2, so r has to be larger than that.
        using (var ring = UiPaint.Circle(x, y, r))
        {
            UiPaint.Fill(c, ring, ArtPalette.Outline);
        }
        using (var setting = UiPaint.Circle(x, y, r - 2f))
            UiPaint.Fill(c, setting, ArtShapes.Vertical(y - r, y + r, new[] { ArtPalette.GoldPale, ArtPalette.GoldDeep }));
        using var gem = new SKPaint { IsAntialias = true };
        // The bright centre sits up and to the left of the gem's own centre, on the same side as
        // the glint below, so both agree on where the light comes from.
        gem.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.25f, y - r * 0.3f), r * 0.9f,
            new[] { ArtPalette.TealPale, ArtPalette.Teal, ArtPalette.TealDeep }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, r * 0.58f, gem);
        using var glint = ArtShapes.Fill(SKColors.White.Fade(0.9f));
        c.DrawCircle(x - r * 0.2f, y - r * 0.22f, r * 0.16f, glint);
    }

    /// <summary>The title ribbon across a window's top: a rose band with gold hems and folded tails.</summary>
    public static void Header(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var rose = new UiTone(new SKColor(0xFF, 0x92, 0xB2), new SKColor(0xDE, 0x4E, 0x82), new SKColor(0xA8, 0x2C, 0x62), new SKColor(0x6E, 0x16, 0x42));
        // The band starts 62 in while the tails run from 8 to 112, so 50 of each tail lies beneath
        // the band. Everything down to 112 from either side belongs to the ends and has to stay
        // inside the side slice borders.
        float bandTop = 16, bandBottom = h - 44, bandLeft = 62, bandRight = w - 62;
        float tailTop = bandTop + 34, tailBottom = h - 14, tailOuter = 8, tailInner = 112;
        // Both tails and folds are finished before the band is drawn, because the band hides their
        // inner ends. The values below are mirrored by side: -1 measures from 0, 1 from w.
        foreach (int side in new[] { -1, 1 })
        {
            float ox = side < 0 ? tailOuter : w - tailOuter;
            float ix = side < 0 ? tailInner : w - tailInner;
            float notch = side < 0 ? tailOuter + 26 : w - tailOuter - 26;
            // The third point is pulled 26 inward at half height, which cuts the swallowtail notch
            // into the outer end.
            using var tail = UiPaint.Poly(new SKPoint(ix, tailTop), new SKPoint(ox, tailTop), new SKPoint(notch, (tailTop + tailBottom) / 2), new SKPoint(ox, tailBottom), new SKPoint(ix, tailBottom));
            UiPaint.Shadow(c, tail, 5, 4, 0.45f);
            // The stroke goes under the fill: it is centred on the path, the fill covers its inner
            // half, and one UiPaint.Line of outline is left outside. The fold and the band use the
            // same order.
            UiPaint.Stroke(c, tail, ArtPalette.Outline, UiPaint.Line * 2);
            UiPaint.Fill(c, tail, ArtShapes.Vertical(tailTop, tailBottom, new[] { rose.Mid, rose.Dark, rose.Lip }));
            using var hem = ArtShapes.Stroke(ArtPalette.GoldLight.Fade(0.8f), 2.5f);
            // The hems stop 10 short of the outer corner to stay on the cloth beside the slanting
            // notch. With h = 160 the tail is 96 high, and 8 down the notch has cut in 26 * 8 /
            // 48, about 4.3.
            c.DrawLine(ix, tailTop + 8, ox + (side < 0 ? 10 : -10), tailTop + 8, hem);
            c.DrawLine(ix, tailBottom - 8, ox + (side < 0 ? 10 : -10), tailBottom - 8, hem);
            // The fold where the tail tucks behind the band.
            float fx = side < 0 ? bandLeft : bandRight;
            // A triangle from the band's lower corner to the tail's bottom. It starts 2 above the
            // band's bottom edge, so the band drawn later overlaps it and no gap opens between
            // them.
            using var fold = UiPaint.Poly(new SKPoint(fx, bandBottom - 2), new SKPoint(ix, bandBottom - 2), new SKPoint(ix, tailBottom));
            UiPaint.Stroke(c, fold, ArtPalette.Outline, UiPaint.Line * 2);
            UiPaint.Fill(c, fold, rose.Lip);
        }
        var band = new SKRect(bandLeft, bandTop, bandRight, bandBottom);
        using var bandPath = UiPaint.RoundRect(band, 14);
        UiPaint.Shadow(c, bandPath, 6, 5, 0.45f);
        UiPaint.Stroke(c, bandPath, ArtPalette.Outline, UiPaint.Line * 2);
        UiPaint.Fill(c, bandPath, ArtShapes.Vertical(band.Top, band.Bottom, new[] { rose.Light, rose.Mid, rose.Dark }, new[] { 0f, 0.5f, 1f }));
        c.Save();
        // Gloss and hems are drawn as plain rectangles and lines across the full width; this clip
        // trims them to the rounded ends.
        c.ClipPath(bandPath, SKClipOperation.Intersect, true);
        using (var gloss = new SKPaint { IsAntialias = true })
        {
            gloss.Shader = ArtShapes.Vertical(band.Top, band.MidY, new[] { SKColors.White.Fade(0.45f), SKColors.White.Fade(0.05f) });
            c.DrawRect(new SKRect(band.Left, band.Top + 12, band.Right, band.MidY - 4), gloss);
        }
        using (var hemDark = ArtShapes.Stroke(rose.Lip, 4f))
        {
            // The dark line covers 6 to 10 below the top edge and the gold one, drawn over it,
            // 5.75 to 8.25, so a thin dark edge shows under the gold. The bottom hem is offset the
            // same way, with its dark edge also below.
            c.DrawLine(band.Left, band.Top + 8, band.Right, band.Top + 8, hemDark);
            c.DrawLine(band.Left, band.Bottom - 8, band.Right, band.Bottom - 8, hemDark);
        }
        using (var hem = ArtShapes.Stroke(ArtPalette.GoldLight, 2.5f))
        {
            c.DrawLine(band.Left, band.Top + 7, band.Right, band.Top + 7, hem);
            c.DrawLine(band.Left, band.Bottom - 9, band.Right, band.Bottom - 9, hem);
        }
        c.Restore();
        ArtShapes.Sparkle(c, band.Left + 34, band.MidY - 2, 11, ArtPalette.GoldPale, 0.95f);
        ArtShapes.Sparkle(c, band.Right - 34, band.MidY - 2, 11, ArtPalette.GoldPale, 0.95f);
    }

    /// <summary>A dark sunken well for lists and text inside a window.</summary>
    public static void Inset(SKCanvas c, int w, int h, ArtRandom rng)
    {
        // Unlike UiPaint.Inset, which returns a smaller rectangle, this paints. The margin of 3
        // leaves room for the outer half of the 3 wide rim, which is centred on the edge. Well and
        // rim share the radius of 30 and must change together.
        var area = new SKRect(3, 3, w - 3, h - 3);
        UiPaint.Well(c, area, 30, new SKColor(0x26, 0x12, 0x38), new SKColor(0x32, 0x1A, 0x4A), 0.94f);
        using var rim = ArtShapes.Stroke(ArtPalette.Outline.Fade(0.9f), 3f);
        using var path = UiPaint.RoundRect(area, 30);
        c.DrawPath(path, rim);
    }

    /// <summary>A parchment card for one item of a collection.</summary>
    public static void Tile(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var area = new SKRect(8, 6, w - 8, h - 14);
        const float radius = 34;
        using (var outer = UiPaint.RoundRect(area, radius))
        {
            UiPaint.Shadow(c, outer, 6, 5, 0.5f);
            UiPaint.Fill(c, outer, ArtPalette.Outline);
        }
        var rim = UiPaint.Inset(area, UiPaint.Line);
        using (var rimPath = UiPaint.RoundRect(rim, radius - 4))
            UiPaint.Fill(c, rimPath, ArtShapes.Vertical(rim.Top, rim.Bottom, new[] { new SKColor(0xF2, 0xC8, 0x7A), new SKColor(0xC4, 0x86, 0x44), new SKColor(0x8A, 0x52, 0x2C) }));
        // The same nesting as Window: the face lies 6 inside the rim, so its radius drops from 30
        // to 24.
        var face = UiPaint.Inset(rim, 6);
        using var facePath = UiPaint.RoundRect(face, radius - 10);
        UiPaint.Fill(c, facePath, ArtShapes.Vertical(face.Top, face.Bottom, new[] { new SKColor(0xFF, 0xF8, 0xE8), new SKColor(0xFA, 0xEB, 0xCF), new SKColor(0xEC, 0xD2, 0xA8) }, new[] { 0f, 0.5f, 1f }));
        c.Save();
        c.ClipPath(facePath, SKClipOperation.Intersect, true);
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = new SKColor(0x8A, 0x52, 0x2C).Fade(0.35f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
        {
            // The shaded outline is moved, not just stroked: 2 down at the top, 2 out at the
            // sides, 8 down at the bottom. With a 10 wide stroke the solid shade reaches 7 into
            // the face at the top and 3 at the sides, while at the bottom it lies outside the clip
            // and just the blur can touch the face.
            using var down = UiPaint.RoundRect(new SKRect(face.Left - 2, face.Top + 2, face.Right + 2, face.Bottom + 8), radius - 10);
            c.DrawPath(down, inner);
        }
        c.Restore();
    }

    /// <summary>A pale day tile; the daily streak tints it green or purple, so it is drawn in greys.</summary>
    public static void DayTile(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var tone = new UiTone(SKColors.White, new SKColor(0xF2, 0xF2, 0xF2), new SKColor(0xC6, 0xC6, 0xC6), new SKColor(0x86, 0x86, 0x86));
        // Takes the same rectangle and radius as Tile, so the two have matching outlines; change
        // them together.
        UiPaint.Slab(c, new SKRect(8, 6, w - 8, h - 14), 34, tone, 10);
    }

    /// <summary>The dark pill behind the cooking timer.</summary>
    public static void TimerBack(SKCanvas c, int w, int h, ArtRandom rng)
    {
        var pill = new SKRect(5, 4, w - 5, h - 8);
        // Half the height makes the ends full half circles: h = 76 gives a pill 64 high and r =
        // 32. The radius grows with the height, and so do the end caps a slice has to leave alone.
        float r = pill.Height / 2;
        using var path = UiPaint.RoundRect(pill, r);
        UiPaint.Shadow(c, path, 4, 3, 0.45f);
        UiPaint.Fill(c, path, ArtShapes.Vertical(pill.Top, pill.Bottom, new[] { ArtPalette.Plum.Fade(0.94f), ArtPalette.Night.Fade(0.92f), new SKColor(0x0C, 0x06, 0x16, 0xF0) }));
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var gloss = new SKPaint { IsAntialias = true })
        {
            // Fades to nothing at MidY, where the rectangle ends, so its lower edge leaves no
            // line.
            gloss.Shader = ArtShapes.Vertical(pill.Top, pill.MidY, new[] { SKColors.White.Fade(0.16f), SKColors.White.Fade(0f) });
            c.DrawRect(new SKRect(pill.Left + r * 0.5f, pill.Top + 3, pill.Right - r * 0.5f, pill.MidY), gloss);
        }
        c.Restore();
        UiPaint.Stroke(c, path, ArtPalette.Outline, 5f);
        // The outline covers 2.5 on both sides of the edge. The gold, centred 2.5 in and 3 wide,
        // covers 1 to 4 inside and so overlaps the outline, leaving no gap between them.
        using var rim = UiPaint.RoundRect(UiPaint.Inset(pill, 2.5f), r - 2.5f);
        UiPaint.Stroke(c, rim, ArtPalette.Gold.Fade(0.85f), 3f);
    }
}
