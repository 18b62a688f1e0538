/*
 * Draws a pointed hat in its own coordinates, with x = 0 as the centre line, y near 0 at the brim
 * and negative y towards the tip, so the caller must have placed the canvas beforehand. Cone
 * layers the parts from back to front: brim, cone, band, decoration, then any fur. The witch flag
 * changes only the brim and cone outlines. The private helpers add the band and ornaments, using
 * colours that Cone passes in.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// The wizard's and the witch's pointed hats with their bands, sparkles, snowflakes and buckles,
/// drawn round the hat's band as <see cref="AlchemistHatPainter"/> places it.
/// </summary>
internal static class AlchemistPointedHatPainter
{
    public static void Cone(SKCanvas c, AlchemistLook k, bool witch)
    {
        SKColor hat = k.HatColor;
        // The brim comes before the cone so that the cone's foot covers the middle of it.
        using (var brim = witch
            ? Smooth(new[] { P(-218, 8), P(-150, -18), P(0, -24), P(150, -18), P(218, 8), P(150, 40), P(0, 46), P(-150, 40) })
            : Oval(0, 6, 180, 40))
            Shape(c, brim, ArtShapes.Darken(hat, 0.12f), Line, 0.25f, 0.3f);
        using var cone = Path(b =>
        {
            if (witch)
            {
                b.MoveTo(-104, 2);
                b.CubicTo(-86, -70, -58, -128, -14, -168);
                b.LineTo(44, -186);
                b.CubicTo(70, -182, 98, -166, 122, -140);
                b.CubicTo(84, -144, 54, -140, 34, -126);
                b.CubicTo(60, -80, 88, -36, 104, 2);
            }
            else
            {
                b.MoveTo(-118, 2);
                b.CubicTo(-100, -76, -50, -142, 26, -188);
                b.CubicTo(50, -196, 74, -184, 82, -166);
                b.CubicTo(58, -172, 42, -164, 38, -152);
                b.CubicTo(56, -98, 92, -46, 118, 2);
            }
            // This curve returns to the foot where the path began, so its end must match the
            // MoveTo of the same branch. With a control point at y = 26 it dips to y = 14 in the
            // middle, rounding the hat's foot.
            b.QuadTo(0, 26, witch ? -104 : -118, 2);
            b.Close();
        });
        Shape(c, cone, hat, Line, 0.3f, 0.32f);
        Band(c, cone, k.HatTrim, -30, 4);
        switch (k.HatDecor)
        {
            case AlchemistDecor.Stars:
                Sparkle(c, -34, -84, 22, k.HatTrim);
                Sparkle(c, 22, -130, 14, k.HatTrim);
                Sparkle(c, 46, -64, 11, ArtShapes.Lighten(k.HatTrim, 0.4f));
                break;
            case AlchemistDecor.Moon:
                using (var moon = Crescent(-10, -88, 30)) Shape(c, moon, ArtPalette.GoldLight, Line * 0.7f, 0.4f, 0.2f);
                Sparkle(c, 40, -130, 12, ArtPalette.GoldPale);
                Sparkle(c, -48, -50, 10, ArtPalette.GoldPale);
                break;
            case AlchemistDecor.Snowflake:
                Snowflake(c, -12, -86, 28, SKColors.White);
                Snowflake(c, 24, -140, 15, ArtPalette.TealPale);
                break;
            case AlchemistDecor.Buckle:
                // The centre y of -13 is midway between the -30 and 4 given to Band, so change
                // them together.
                Buckle(c, 0, -13, ArtPalette.GoldLight);
                break;
        }
        // Fur on either the robe or the collar is enough to trim the hat. It is painted last to
        // cover the join of cone and brim.
        if (k.Robe == AlchemistRobe.Fur || k.Collar == AlchemistCollar.Fur)
        {
            using var fur = Puffs(0, 4, 170, 22, 12, 24);
            Shape(c, fur, new SKColor(0xF6, 0xFA, 0xFF), Line, 0.3f, 0.25f);
        }
    }

    /// <summary>A band round the bottom of a hat, inside its outline, from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    static void Band(SKCanvas c, SKPath hat, SKColor trim, float top, float bottom)
    {
        Inside(c, hat, () =>
        {
            using var band = Path(b =>
            {
                // The shape runs far wider and lower than the cone and relies on the clip to trim
                // it. Its top edge sags by half of 26, so a top of -30 lies at -17 on the centre
                // line.
                b.MoveTo(-260, top);
                b.QuadTo(0, top + 26, 260, top);
                b.LineTo(260, bottom + 40);
                b.LineTo(-260, bottom + 40);
                b.Close();
            });
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = ArtShapes.Vertical(top, bottom + 20, new[] { ArtShapes.Lighten(trim, 0.3f), trim, ArtShapes.Darken(trim, 0.3f) });
            c.DrawPath(band, paint);
            using var edge = Path(b => { b.MoveTo(-260, top); b.QuadTo(0, top + 26, 260, top); });
            Ink(c, edge, 5f);
        });
        // The band has covered the inner half of the cone's outline, so the outline is stroked
        // again. This has to happen outside the clip, which would cut off the outer half.
        Stroke(c, hat);
    }

    static void Sparkle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var star = Star(x, y, r, 0.42f);
        Shape(c, star, color, 4f, 0.4f, 0.15f);
    }

    static void Snowflake(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var arms = Path(b =>
        {
            for (int i = 0; i < 6; i++)
            {
                // Arms stand 60 degrees apart. Each carries a V of two barbs, joined 60% of the
                // way out and turned 0.8 radians to either side: with r = 28 they start 16.8 from
                // the centre and are 7.84 long.
                float a = i * MathF.PI / 3;
                float ex = x + MathF.Cos(a) * r, ey = y + MathF.Sin(a) * r;
                b.MoveTo(x, y); b.LineTo(ex, ey);
                float mx = x + MathF.Cos(a) * r * 0.6f, my = y + MathF.Sin(a) * r * 0.6f;
                b.MoveTo(mx + MathF.Cos(a + 0.8f) * r * 0.28f, my + MathF.Sin(a + 0.8f) * r * 0.28f);
                b.LineTo(mx, my);
                b.LineTo(mx + MathF.Cos(a - 0.8f) * r * 0.28f, my + MathF.Sin(a - 0.8f) * r * 0.28f);
            }
        });
        // The first pass is twice as wide as the coloured one, leaving a rim of 2.25 along each
        // side of the arms. Swapping the two would hide the colour.
        Ink(c, arms, 9f);
        Ink(c, arms, 4.5f, color);
    }

    static void Buckle(SKCanvas c, float x, float y, SKColor metal)
    {
        using var frame = RoundRect(x - 24, y - 20, x + 24, y + 20, 5);
        using var hole = RoundRect(x - 12, y - 9, x + 12, y + 9, 3);
        // Cutting out the hole lets the band show through the buckle. The metal left is 12 wide at
        // the sides and 11 at top and bottom.
        using var ring = Cut(frame, hole);
        Shape(c, ring, metal, 4f, 0.4f, 0.3f);
    }
}
