/*
 * Paints the recipe books' covers. Owned, Menu and Locked return a painter bound to a book number,
 * and nothing is drawn until that painter is called with a canvas, a size and a random source.
 * Each one sets up the canvas and then calls Cover, which works in fixed 240 by 300 coordinates.
 * Locked runs Cover through a colour filter, then adds two chains and a padlock in full colour.
 * The leather's grain comes from rng, so a cover repeats exactly only from the same random state.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The six recipe books' covers: a leather-bound book in the book's own colour with a gold frame,
/// its emblem in a medallion and its numeral on a plaque; the menu's tilted copy; and the
/// greyed, chained copy of a book not yet owned.
/// </summary>
internal static class BookCoverPainter
{
    /// <summary>The design size of a cover; the menu and locked pictures draw it into their own.</summary>
    public const int CoverWidth = 240, CoverHeight = 300;

    /// <summary>
    /// Indexed by the book's number from 0, so book 0 shows "I". The order must match Leathers and
    /// the cases in BookMotifPainter.Paint; a new book needs an entry in all three.
    /// </summary>
    static readonly string[] Numerals = { "I", "II", "III", "IV", "V", "VI" };

    static readonly (SKColor light, SKColor mid, SKColor dark)[] Leathers =
    {
        (new SKColor(0x62, 0xD8, 0xCA), new SKColor(0x22, 0xA0, 0x98), new SKColor(0x10, 0x5A, 0x5A)),
        (new SKColor(0xA4, 0xDC, 0x5E), new SKColor(0x4E, 0xA2, 0x3C), new SKColor(0x28, 0x5A, 0x26)),
        (new SKColor(0x84, 0xAA, 0xFF), new SKColor(0x40, 0x66, 0xD2), new SKColor(0x22, 0x32, 0x7C)),
        (new SKColor(0xFF, 0x90, 0x62), new SKColor(0xD2, 0x4A, 0x30), new SKColor(0x7A, 0x20, 0x22)),
        (new SKColor(0xF4, 0xC8, 0x70), new SKColor(0xC2, 0x8A, 0x3C), new SKColor(0x6A, 0x42, 0x20)),
        (new SKColor(0xDA, 0x90, 0xF2), new SKColor(0x9C, 0x4C, 0xC2), new SKColor(0x54, 0x22, 0x6E)),
    };

    /// <summary>
    /// Each axis is scaled on its own, so the cover fills the whole w by h and stretches if the
    /// proportions are not 4 to 5. The cast to float matters: 120 / 240 in whole numbers would be
    /// 0.
    /// </summary>
    public static Action<SKCanvas, int, int, ArtRandom> Owned(int book) => (c, w, h, rng) =>
    {
        c.Save();
        c.Scale(w / (float)CoverWidth, h / (float)CoverHeight);
        Cover(c, book, rng);
        c.Restore();
    };

    /// <summary>The main menu's cover: the book leaning a little on a warm glow.</summary>
    public static Action<SKCanvas, int, int, ArtRandom> Menu(int book) => (c, w, h, rng) =>
    {
        float x = w / 2f, y = h / 2f;
        ArtShapes.Glow(c, x, y, w * 0.5f, ArtPalette.Gold, 0.5f);
        // The size comes from h alone and both axes share it, so the book keeps its proportions: h
        // = 400 gives 344 high and about 275 wide before the tilt.
        float s = h * 0.86f / CoverHeight;
        c.Save();
        // Canvas transforms reach the drawing last call first: the cover's middle (120, 150) moves
        // to the origin, is scaled, leans 7 degrees anticlockwise and then moves to the picture's
        // centre. In another order the book would turn about its corner or drift off centre.
        c.Translate(x, y);
        c.RotateDegrees(-7f);
        c.Scale(s);
        c.Translate(-CoverWidth / 2f, -CoverHeight / 2f);
        Cover(c, book, rng);
        c.Restore();
        ArtShapes.Sparkle(c, x + w * 0.32f, y - h * 0.36f, w * 0.07f, SKColors.White);
        ArtShapes.Sparkle(c, x - w * 0.36f, y + h * 0.26f, w * 0.045f, ArtPalette.GoldPale);
    };

    /// <summary>A book not yet owned: the cover faded to grey-plum, bound with chains and a padlock.</summary>
    public static Action<SKCanvas, int, int, ArtRandom> Locked(int book) => (c, w, h, rng) =>
    {
        c.Save();
        c.Scale(w / (float)CoverWidth, h / (float)CoverHeight);
        // Greyed towards plum rather than neutral grey, so it still belongs to the scene.
        float[] fade =
        {
            0.2f, 0.36f, 0.08f, 0, 0.06f,
            0.16f, 0.32f, 0.07f, 0, 0.03f,
            0.22f, 0.4f, 0.1f, 0, 0.1f,
            0, 0, 0, 1, 0,
        };
        // Each row of the matrix makes one output channel from red, green, blue, alpha and a
        // constant. White becomes 0.70, 0.58, 0.82 and black 0.06, 0.03, 0.10, a plum cast at both
        // ends, while the last row keeps alpha as it was.
        using (var layer = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(fade) })
        {
            // The whole cover is gathered in a layer and the filter is applied when Restore closes
            // it. The chains come after that Restore, so they keep their own colours.
            c.SaveLayer(layer);
            Cover(c, book, rng);
            c.Restore();
        }
        // The two chains cross at (120, 147), and the padlock's body, from 88 to 168 across and
        // 136 to 196 down, hides the crossing.
        Chain(c, new SKPoint(26, 72), new SKPoint(214, 222));
        Chain(c, new SKPoint(26, 222), new SKPoint(214, 72));
        Padlock(c, 128, 150, 1f);
        c.Restore();
    };

    /// <summary>
    /// Paints one cover in design units, from the pages at the back to the sparkle in front;
    /// callers must scale the canvas first. The grain makes 420 calls on rng, in the order x, y,
    /// radius for each of 140 flecks, so changing that loop alters the picture and what later users
    /// of the same rng receive.
    /// </summary>
    static void Cover(SKCanvas c, int book, ArtRandom rng)
    {
        // The remainder wraps numbers past the last row, so 7 uses row 1. A negative number would
        // still fall outside the array.
        var (light, mid, dark) = Leathers[book % Leathers.Length];
        // The pages reach 10 further right and down than the cover but start well inside it at the
        // left and top, so they show on two sides only.
        var pages = new SKRect(30, 22, 232, 290);
        var cover = new SKRect(12, 10, 222, 280);
        using (var pagePath = UiPaint.RoundRect(pages, 12))
        {
            UiPaint.Shadow(c, pagePath, 6, 5, 0.5f);
            UiPaint.Stroke(c, pagePath, ArtPalette.Outline, UiPaint.Line * 2);
            UiPaint.Fill(c, pagePath, ArtShapes.Horizontal(pages.Left, pages.Right, new[] { new SKColor(0xE8, 0xD4, 0xB0), new SKColor(0xFF, 0xF6, 0xE2), new SKColor(0xE0, 0xC8, 0xA0) }));
            using var leaves = ArtShapes.Stroke(new SKColor(0xC8, 0xA8, 0x7A), 1.5f);
            // These lines are the page edges: short dashes from x = 224 to 229, at every 7 units
            // from y = 52 to 276. The next loop does the same along the bottom.
            for (float y = pages.Top + 30; y < pages.Bottom - 10; y += 7) c.DrawLine(cover.Right + 2, y, pages.Right - 3, y, leaves);
            for (float x = pages.Left + 30; x < pages.Right - 10; x += 7) c.DrawLine(x, cover.Bottom + 2, x, pages.Bottom - 3, leaves);
        }
        using var coverPath = UiPaint.RoundRect(cover, 16);
        UiPaint.Stroke(c, coverPath, ArtPalette.Outline, UiPaint.Line * 2);
        UiPaint.Fill(c, coverPath, ArtShapes.Vertical(cover.Top, cover.Bottom, new[] { light, mid, dark }, new[] { 0f, 0.45f, 1f }));
        c.Save();
        // Grain, spine, bands and sheen are plain shapes that overrun the rounded corners, and
        // this clip trims them. The outline was stroked before it, otherwise its outer half would
        // be cut away.
        c.ClipPath(coverPath, SKClipOperation.Intersect, true);
        // Leather grain.
        using (var grain = ArtShapes.Fill(SKColors.Black.Fade(0.07f)))
        using (var fleck = ArtShapes.Fill(SKColors.White.Fade(0.07f)))
            for (int i = 0; i < 140; i++)
                c.DrawCircle(rng.Range(cover.Left, cover.Right), rng.Range(cover.Top, cover.Bottom), rng.Range(1f, 2.6f), i % 2 == 0 ? grain : fleck);
        // The spine, darker, with gold bands.
        var spine = new SKRect(cover.Left, cover.Top, cover.Left + 34, cover.Bottom);
        using (var spinePaint = new SKPaint { IsAntialias = true, Shader = ArtShapes.Horizontal(spine.Left, spine.Right, new[] { ArtShapes.Darken(dark, 0.2f), dark, ArtShapes.Darken(mid, 0.15f) }) })
            c.DrawRect(spine, spinePaint);
        using (var hinge = ArtShapes.Stroke(ArtShapes.Darken(dark, 0.45f), 3f))
            c.DrawLine(spine.Right, cover.Top, spine.Right, cover.Bottom, hinge);
        // The bands start at y = 44 and 240. They begin 4 left of the spine, so the clip cuts off
        // their rounded ends and they seem to wrap round the back.
        foreach (float y in new[] { cover.Top + 34f, cover.Bottom - 40f })
        {
            using var band = UiPaint.RoundRect(new SKRect(spine.Left - 4, y, spine.Right - 4, y + 10), 3);
            UiPaint.Gold(c, band, 2f);
        }
        using (var sheen = new SKPaint { IsAntialias = true })
        {
            // The light runs corner to corner and is fully clear from 0.35 to 0.8 of the way, so
            // the middle of the leather keeps its colour.
            sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(cover.Left, cover.Top), new SKPoint(cover.Right, cover.Bottom),
                new[] { SKColors.White.Fade(0.28f), SKColors.White.Fade(0f), SKColors.White.Fade(0f), SKColors.White.Fade(0.08f) }, new[] { 0f, 0.35f, 0.8f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRect(cover, sheen);
        }
        c.Restore();

        // The gold frame on the board, with diamonds at its middles.
        var frame = new SKRect(58, 26, 208, 264);
        using (var framePath = UiPaint.RoundRect(frame, 10))
        {
            // The dark stroke is 7 wide and the gold 3, leaving 2 of shade on both sides of the
            // frame line.
            UiPaint.Stroke(c, framePath, ArtPalette.Outline.Fade(0.6f), 7f);
            UiPaint.Stroke(c, framePath, ArtPalette.GoldLight, 3f);
        }
        using (var inner = UiPaint.RoundRect(UiPaint.Inset(frame, 8), 6))
            UiPaint.Stroke(c, inner, ArtPalette.GoldLight.Fade(0.7f), 1.5f);
        // Here dx and dy are positions on the cover, not offsets: (133, 26) and (133, 264).
        foreach (var (dx, dy) in new[] { (frame.MidX, frame.Top), (frame.MidX, frame.Bottom) })
        {
            using var diamond = UiPaint.Poly(new SKPoint(dx, dy - 9), new SKPoint(dx + 9, dy), new SKPoint(dx, dy + 9), new SKPoint(dx - 9, dy));
            UiPaint.Gold(c, diamond, 2f);
        }
        // Corner guards on the outer corners.
        foreach (float y in new[] { cover.Top, cover.Bottom })
        {
            // Comparing floats exactly works because y is an unchanged copy of cover.Top. It
            // decides whether the guard's side runs 34 down from the top corner or 34 up from the
            // bottom one.
            bool top = y == cover.Top;
            using var guard = UiPaint.Poly(new SKPoint(cover.Right, y), new SKPoint(cover.Right - 34, y), new SKPoint(cover.Right, y + (top ? 34 : -34)));
            c.Save();
            // The guard is a sharp triangle, so the clip is set again to round it to the cover's
            // corner.
            c.ClipPath(coverPath, SKClipOperation.Intersect, true);
            UiPaint.Gold(c, guard, 2.5f);
            c.Restore();
        }

        // The medallion and its emblem.
        float mx = frame.MidX, my = 126, mr = 58;
        // The gold disc has radius 58 and the dark well painted over it 50, which leaves a gold
        // ring 8 wide.
        using (var ring = UiPaint.Circle(mx, my, mr))
            UiPaint.Gold(c, ring, 3f);
        using (var well = new SKPaint { IsAntialias = true })
        {
            // The gradient's centre is raised by 17.4, so the lighter part lies above the middle
            // and the well looks hollow.
            well.Shader = SKShader.CreateRadialGradient(new SKPoint(mx, my - mr * 0.3f), mr, new[] { ArtShapes.Darken(mid, 0.2f), ArtShapes.Darken(dark, 0.35f) }, null, SKShaderTileMode.Clamp);
            c.DrawCircle(mx, my, mr - 8, well);
        }
        using (var wellLine = ArtShapes.Stroke(ArtPalette.Outline, 3f))
            c.DrawCircle(mx, my, mr - 8, wellLine);
        ArtShapes.Glow(c, mx, my, mr - 10, light, 0.35f);
        // The emblem's box is 86 wide, inside a well 100 across. It is painted after the glow,
        // which would otherwise wash over it.
        BookMotifPainter.Paint(c, book, mx, my, 86);

        // The numeral on its plaque.
        var plaque = new SKRect(mx - 44, 206, mx + 44, 248);
        using (var plaquePath = UiPaint.RoundRect(plaque, 12))
            UiPaint.Gold(c, plaquePath, 3f);
        using (var face = UiPaint.RoundRect(UiPaint.Inset(plaque, 5), 8))
            UiPaint.Fill(c, face, ArtShapes.Vertical(plaque.Top, plaque.Bottom, new[] { ArtShapes.Darken(dark, 0.3f), ArtShapes.Darken(dark, 0.5f) }));
        UiPaint.Label(c, Numerals[book % Numerals.Length], mx, plaque.Bottom - 10, 32, UiFonts.Display,
            ArtShapes.Vertical(plaque.Top + 6, plaque.Bottom - 8, new[] { ArtPalette.GoldPale, ArtPalette.Gold }), 2.5f);
        ArtShapes.Sparkle(c, frame.Right - 18, frame.Top + 22, 9, SKColors.White, 0.9f);
    }

    /// <summary>
    /// Draws links from one point to the other, with one exactly on each end. The points must be at
    /// least 22 apart, because links would otherwise be 0 and t would be 0 / 0.
    /// </summary>
    static void Chain(SKCanvas c, SKPoint from, SKPoint to)
    {
        float len = SKPoint.Distance(from, to), step = 22f;
        float deg = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
        // Rounding down makes the real spacing 22 or a little more. The chains on a locked book
        // are about 240.5 long, so links is 10, and 11 are drawn some 24 apart.
        int links = (int)(len / step);
        for (int i = 0; i <= links; i++)
        {
            float t = i / (float)links;
            float x = from.X + (to.X - from.X) * t, y = from.Y + (to.Y - from.Y) * t;
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(deg);
            // Even links are seen face on, 16 high, and odd ones edge on, 7 high. Both are 30
            // long, more than the spacing, so neighbours overlap like a real chain.
            var link = i % 2 == 0 ? new SKRect(-15, -8, 15, 8) : new SKRect(-15, -3.5f, 15, 3.5f);
            using var p = UiPaint.RoundRect(link, 8);
            UiPaint.Stroke(c, p, ArtPalette.Outline, 10f);
            UiPaint.Stroke(c, p, new SKColor(0xB8, 0xB0, 0xC8), 5f);
            using var shine = ArtShapes.Stroke(SKColors.White.Fade(0.6f), 1.5f);
            c.DrawLine(-8, link.Top + 1, 6, link.Top + 1, shine);
            c.Restore();
        }
    }

    /// <summary>A gold padlock <paramref name="k"/> times its design size, centred on its body.</summary>
    public static void Padlock(SKCanvas c, float x, float y, float k)
    {
        using (var shackle = new SKPathBuilder())
        {
            // The legs end at y - 6, below the body's top edge at y - 14, so the body painted
            // later hides the open ends.
            shackle.MoveTo(x - 24 * k, y - 6 * k);
            shackle.LineTo(x - 24 * k, y - 26 * k);
            // The arc's box is centred on y - 26, where the left leg stops. Starting at 180
            // degrees and sweeping 180 goes over the top to the right leg, and false joins it to
            // the line instead of starting a new one.
            shackle.ArcTo(new SKRect(x - 24 * k, y - 50 * k, x + 24 * k, y - 2 * k), 180, 180, false);
            shackle.LineTo(x + 24 * k, y - 6 * k);
            using var p = shackle.Detach();
            UiPaint.Stroke(c, p, ArtPalette.Outline, 20 * k);
            UiPaint.Stroke(c, p, new SKColor(0xC8, 0xC0, 0xD8), 11 * k);
            using var shine = ArtShapes.Stroke(SKColors.White.Fade(0.7f), 3 * k);
            c.DrawPath(p, shine);
        }
        // x is the body's middle, but y lies 14 below its top and 46 above its bottom, times k.
        // With its outline the shackle rises to y - 60, so the whole lock reaches further up than
        // down.
        var body = new SKRect(x - 40 * k, y - 14 * k, x + 40 * k, y + 46 * k);
        using (var bodyPath = UiPaint.RoundRect(body, 14 * k))
        {
            UiPaint.Shadow(c, bodyPath, 5 * k, 4 * k, 0.5f);
            UiPaint.Gold(c, bodyPath, UiPaint.Line * k);
        }
        using var hole = ArtShapes.Fill(ArtPalette.Outline);
        // The circle ends at y + 18 and the slot starts at y + 12, so the two overlap into a
        // single keyhole.
        c.DrawCircle(x, y + 10 * k, 8 * k, hole);
        c.DrawRoundRect(new SKRect(x - 4 * k, y + 12 * k, x + 4 * k, y + 32 * k), 3 * k, 3 * k, hole);
        ArtShapes.Sparkle(c, x + 26 * k, y - 2 * k, 8 * k, SKColors.White);
    }

    /// <summary>The highlight behind the store's current book.</summary>
    public static void Glow(SKCanvas c, int w, int h, ArtRandom rng)
    {
        c.Save();
        // The rays are painted as a circle in a w by w square and stretched to the height: for 200
        // by 300 the centre at 100 lands on 150. The sparkles come after Restore, so they are not
        // stretched.
        c.Scale(1f, h / (float)w);
        GoldenPainter.Rays(c, w / 2f, w / 2f, w / 2f, 16, ArtPalette.Gold, ArtPalette.GoldPale, 0.5f);
        c.Restore();
        ArtShapes.Sparkle(c, w * 0.2f, h * 0.18f, w * 0.04f, SKColors.White, 0.9f);
        ArtShapes.Sparkle(c, w * 0.84f, h * 0.76f, w * 0.03f, SKColors.White, 0.8f);
    }
}
