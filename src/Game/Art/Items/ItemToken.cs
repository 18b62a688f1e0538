/*
 * Paints an item's disc in two layers with the item between them: ItemPainter calls PaintBack,
 * then draws the parts, then calls PaintFront. PaintBack copies a finished image from a shared
 * cache, and on a miss Paint makes it by running PaintBackNow on a fresh bitmap. PaintBackNow
 * works from back to front: star burst, shadow, disc, clipped pattern and shine, then the rim for
 * the level. PaintFront is drawn anew for each item from the caller's random numbers, so sparkles
 * can differ where the tokens are the same. Cached images are shared by later calls and must not
 * be disposed.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The round token every item sits on, in its book's colours, dressed by level: a plain disc
/// for a basic ingredient, a thin rim for a secondary one, a richer beaded rim and sparkles for
/// a third, and a golden frame over a star burst for a creation.
/// </summary>
internal static class ItemToken
{
    /// <summary>
    /// The order of the numbers carries meaning, because the code tests level &gt;= Creation and
    /// level &lt; Third. A level above 3 is drawn as a creation.
    /// </summary>
    public const int Basic = 0, Secondary = 1, Third = 2, Creation = 3;

    /// <summary>The disc's radius as a fraction of the picture.</summary>
    public const float Radius = 0.41f;

    // Every item of a book and level sits on the same token, so it is painted once per size:
    // its gradients cost more than all the rest of an item's picture.
    static readonly ConcurrentDictionary<(BookStyle Style, int Level, int Size), Lazy<SKImage>> painted = new();

    public static void PaintBack(SKCanvas c, float size, BookStyle style, int level)
    {
        // Whole pixels form the key, so 95.8 and 96.2 share one image of 96, which is then
        // stretched to the exact size asked for.
        int px = (int)MathF.Round(size);
        // GetOrAdd may run its factory on several threads at once, but stores a single Lazy, whose
        // lock lets one thread paint while the others wait for that image. Storing the image
        // directly could paint the same token more than once. If Paint throws, the Lazy keeps the
        // exception and throws it again for that key.
        var image = painted.GetOrAdd((style, level, px), key => new Lazy<SKImage>(() => Paint(key.Style, key.Level, key.Size), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
        c.DrawImage(image, new SKRect(0, 0, size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), null);
    }

    static SKImage Paint(BookStyle style, int level, int size)
    {
        using var bitmap = SkiaTexture.NewBitmap(size, size);
        // The seed comes from the pattern and level, not from the item, so the cached token does
        // not depend on which item asked first. The block closes the canvas before the bitmap is
        // turned into an image.
        using (var canvas = new SKCanvas(bitmap))
            PaintBackNow(canvas, size, style, level, new ArtRandom(style.Pattern + "/" + level));
        return SKImage.FromBitmap(bitmap);
    }

    static void PaintBackNow(SKCanvas c, float size, BookStyle style, int level, ArtRandom rng)
    {
        // At size 100 the centre is 50 and the radius 41, which leaves 9 on each side for the rim,
        // shadow and burst.
        float cx = size / 2, cy = size / 2, r = Radius * size;
        // The burst goes first because the disc has to cover the inner ends of its rays.
        if (level >= Creation) Burst(c, cx, cy, r, size);
        // A soft shadow under the disc, as a gradient: a blur of this size costs more than the rest.
        using (var shade = new SKPaint { IsAntialias = true })
        {
            // Full strength holds to 86 percent of the shadow's radius, then fades out. Being
            // larger and lower than the disc, it shows 0.15 r below it but 0.05 r above.
            shade.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy + r * 0.05f), r * 1.1f,
                new[] { ArtPalette.Ink.Fade(0.45f), ArtPalette.Ink.Fade(0.45f), ArtPalette.Ink.Fade(0) }, new[] { 0f, 0.86f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy + r * 0.05f, r * 1.1f, shade);
        }

        using (var disc = new SKPaint { IsAntialias = true })
        {
            // The light's centre is up and to the left. The farthest point of the disc is about
            // 1.48 r from it, so a radius of 1.55 r lets the dark colour build right up to the
            // lower right edge.
            disc.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.3f, cy - r * 0.38f), r * 1.55f,
                new[] { ArtShapes.Lighten(style.DiscLight, 0.12f), style.DiscLight, style.DiscDark }, new[] { 0f, 0.35f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, r, disc);
        }
        // The clip holds the pattern, dark band and shine inside the disc. It must be undone
        // before the rims are drawn, since half of a rim's width lies outside r.
        c.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddCircle(cx, cy, r, SKPathDirection.Clockwise);
            using var path = clip.Detach();
            c.ClipPath(path, SKClipOperation.Intersect, true);
        }
        BookPatterns.Paint(c, style, cx, cy, r, rng);
        // A soft dark band inside the edge gives the disc a little depth.
        using (var edge = new SKPaint { IsAntialias = true })
        {
            edge.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
                new[] { SKColors.Transparent, SKColors.Transparent, ArtPalette.Ink.Fade(0.35f) }, new[] { 0f, 0.78f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, r, edge);
        }
        using (var sheen = new SKPaint { IsAntialias = true })
        {
            // The white fades to nothing 0.2 r above the centre, while the oval goes on to 0.13 r
            // above it, so its lower edge is not seen.
            sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cy - r), new SKPoint(0, cy - r * 0.2f),
                new[] { SKColors.White.Fade(0.16f), SKColors.White.Fade(0) }, null, SKShaderTileMode.Clamp);
            c.DrawOval(cx, cy - r * 0.55f, r * 0.78f, r * 0.42f, sheen);
        }
        c.Restore();

        switch (level)
        {
            case Basic:
                using (var line = ArtShapes.Stroke(ArtPalette.Ink.Fade(0.45f), size * 0.008f))
                    c.DrawCircle(cx, cy, r, line);
                break;
            case Secondary:
                ThinRim(c, cx, cy, r, size, style);
                break;
            case Third:
                BeadedRim(c, cx, cy, r, size, style);
                break;
            default:
                GoldFrame(c, cx, cy, r, size, style);
                break;
        }
    }

    public static void PaintFront(SKCanvas c, float size, int level, ArtRandom rng)
    {
        // Leaves before taking a random number, so for the two lower levels the caller's sequence
        // is unchanged.
        if (level < Third) return;
        float cx = size / 2, cy = size / 2, r = Radius * size;
        // Sparkles sit on the rim, where they never hide what the item is.
        float[] angles = level >= Creation ? new[] { -58f, 148f, 32f } : new[] { -52f, 150f };
        for (int i = 0; i < angles.Length; i++)
        {
            // Angles are in degrees with y downwards: -58 is upper right, 148 lower left and 32
            // lower right. Each moves by up to 8 degrees either way.
            float a = (angles[i] + rng.Range(-8f, 8f)) * MathF.PI / 180f;
            // The first sparkle is the largest: on a creation of size 200 it is 200 * 0.05 * 1.15
            // = 11.5.
            float s = size * (i == 0 ? 0.05f : 0.036f) * (level >= Creation ? 1.15f : 1f);
            ArtShapes.Sparkle(c, cx + MathF.Cos(a) * r * 1.02f, cy + MathF.Sin(a) * r * 1.02f, s, level >= Creation ? ArtPalette.GoldPale : SKColors.White);
        }
    }

    static void ThinRim(SKCanvas c, float cx, float cy, float r, float size, BookStyle style)
    {
        using var rim = ArtShapes.Stroke(style.Rim, size * 0.02f);
        c.DrawCircle(cx, cy, r, rim);
        using var dark = ArtShapes.Stroke(style.RimDark.Fade(0.9f), size * 0.006f);
        // The rim is 0.02 of the size wide, so it ends 0.01 outside r; the dark line at 0.011 runs
        // along that outer edge.
        c.DrawCircle(cx, cy, r + size * 0.011f, dark);
    }

    static void BeadedRim(SKCanvas c, float cx, float cy, float r, float size, BookStyle style)
    {
        float w = size * 0.034f;
        using (var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w })
        {
            band.Shader = SKShader.CreateLinearGradient(new SKPoint(cx, cy - r), new SKPoint(cx, cy + r),
                new[] { ArtShapes.Lighten(style.Rim, 0.35f), style.Rim, style.RimDark }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, r, band);
        }
        using (var edge = ArtShapes.Stroke(style.RimDark, size * 0.005f))
        {
            // The band is centred on r, so its borders lie half its width out and in.
            c.DrawCircle(cx, cy, r + w / 2, edge);
            c.DrawCircle(cx, cy, r - w / 2, edge);
        }
        using var bead = ArtShapes.Fill(ArtShapes.Lighten(style.Rim, 0.6f));
        // Twenty beads stand 18 degrees apart from the right-hand side. Each is 40 percent as wide
        // as the band, leaving rim on both sides.
        for (int i = 0; i < 20; i++)
        {
            float a = i * MathF.Tau / 20;
            c.DrawCircle(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, w * 0.2f, bead);
        }
    }

    static void GoldFrame(SKCanvas c, float cx, float cy, float r, float size, BookStyle style)
    {
        float w = size * 0.048f;
        using (var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w })
        {
            // Bright and dark golds alternate to look like metal. The gradient runs between the
            // corners of the square round the ring, so the ring itself meets about 13 to 87
            // percent of it.
            band.Shader = SKShader.CreateLinearGradient(new SKPoint(cx - r, cy - r), new SKPoint(cx + r, cy + r),
                new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.GoldDeep, ArtPalette.GoldLight, ArtPalette.GoldDeep },
                new[] { 0f, 0.3f, 0.55f, 0.75f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, r, band);
        }
        using (var edge = ArtShapes.Stroke(new SKColor(0x7A, 0x46, 0x10), size * 0.006f))
        {
            c.DrawCircle(cx, cy, r + w / 2, edge);
            c.DrawCircle(cx, cy, r - w / 2, edge);
        }
        using (var groove = ArtShapes.Stroke(ArtPalette.GoldPale.Fade(0.8f), size * 0.004f))
            c.DrawCircle(cx, cy, r - w * 0.18f, groove);
        // Four gems in the book's colour at the quarters.
        for (int i = 0; i < 4; i++)
        {
            // The half step of 45 degrees puts the gems on the diagonals: 45, 135, 225 and 315.
            float a = (i * 90f + 45f) * MathF.PI / 180f;
            // A gem's width is 84 percent of the band's, so it stays between the two edge lines.
            float gx = cx + MathF.Cos(a) * r, gy = cy + MathF.Sin(a) * r, gr = w * 0.42f;
            using var gem = new SKPaint { IsAntialias = true };
            gem.Shader = SKShader.CreateRadialGradient(new SKPoint(gx - gr * 0.3f, gy - gr * 0.35f), gr * 1.3f,
                new[] { ArtShapes.Lighten(style.Rim, 0.7f), style.Rim, style.RimDark }, new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(gx, gy, gr, gem);
            using var ring = ArtShapes.Stroke(new SKColor(0x7A, 0x46, 0x10), size * 0.005f);
            c.DrawCircle(gx, gy, gr, ring);
        }
    }

    // Rays behind the frame, long and short by turns, fading outwards.
    static void Burst(SKCanvas c, float cx, float cy, float r, float size)
    {
        ArtShapes.Glow(c, cx, cy, size * 0.5f, ArtPalette.GoldLight, 0.55f, 0.6f);
        using var ray = new SKPaint { IsAntialias = true };
        // Stops are fractions of half the size, so 0.82 falls at 0.41 of the size, the disc's own
        // radius. The rays therefore start to fade just where they come into view.
        ray.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), size * 0.5f,
            new[] { ArtPalette.GoldPale.Fade(0.95f), ArtPalette.GoldLight.Fade(0.8f), ArtPalette.Gold.Fade(0f) }, new[] { 0.7f, 0.82f, 1f }, SKShaderTileMode.Clamp);
        const int rays = 16;
        using var builder = new SKPathBuilder();
        for (int i = 0; i < rays; i++)
        {
            float a = i * MathF.Tau / rays - MathF.PI / 2;
            // Even rays reach the border of the picture, odd ones stop at 0.44 of the size.
            float len = (i % 2 == 0 ? 0.5f : 0.44f) * size;
            float half = MathF.PI / rays * 0.55f;
            // The base lies at 0.9 r, beneath the disc, so the rays seem to come from behind it
            // without a gap.
            builder.MoveTo(cx + MathF.Cos(a - half) * r * 0.9f, cy + MathF.Sin(a - half) * r * 0.9f);
            builder.LineTo(cx + MathF.Cos(a) * len, cy + MathF.Sin(a) * len);
            builder.LineTo(cx + MathF.Cos(a + half) * r * 0.9f, cy + MathF.Sin(a + half) * r * 0.9f);
            builder.Close();
        }
        using var path = builder.Detach();
        c.DrawPath(path, ray);
    }
}
