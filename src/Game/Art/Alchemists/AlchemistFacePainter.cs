/*
 * Paints an alchemist's head from back to front, with features placed from the AlchemistLook and
 * mirrored about the middle column X. Paint draws the face's picture, and Overflow draws the same
 * hanging pieces again for the body's picture. Both go through BackOverflow and FrontOverflow,
 * clipped to opposite sides of the row Cut, so a change to either helper shows in both pictures.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// The face part: the head with its hair, ears, features, beard, glasses and hat, in figure
/// pixels. Whatever of it reaches below the face's picture (long hair, beards, a ghost's sheet)
/// is painted by <see cref="Overflow"/>, which the body part calls as well: the face keeps what
/// lies above its bottom edge and the body what lies below, so the two halves meet without a
/// seam even where the overhang is see-through.
/// </summary>
internal static class AlchemistFacePainter
{
    const float X = 320f;

    /// <summary>
    /// The call order is the layer order: the mouth goes over the beard, the moustache over the
    /// mouth, the nose over the moustache and the eyewear over the hat. One random source runs
    /// through Head, Cheeks and FaceExtra, so taking one more number in an early step changes what
    /// the later ones get.
    /// </summary>
    public static void Paint(SKCanvas c, AlchemistLook k)
    {
        // Seeded by the character, not the picture, so the badge repeats the face exactly.
        var rng = new ArtRandom(k.Code + ":face");
        AlchemistHairPainter.HairBehind(c, k);
        AboveCut(c, () => BackOverflow(c, k));
        Ears(c, k);
        AlchemistHeadPainter.Behind(c, k);
        AlchemistHeadPainter.Head(c, k, rng);
        Cheeks(c, k, rng);
        AlchemistEyesPainter.Eyes(c, k);
        Brows(c, k);
        AboveCut(c, () => FrontOverflow(c, k));
        AlchemistMouthPainter.Mouth(c, k);
        AlchemistBeardPainter.Moustache(c, k);
        Nose(c, k);
        AlchemistHairPainter.HairFront(c, k);
        AlchemistHatPainter.Paint(c, k);
        AlchemistEyewearPainter.Eyewear(c, k);
        k.FaceExtra?.Invoke(c, k, rng);
    }

    /// <summary>The face's pieces that hang below the face's picture, for the body part to paint over its own.</summary>
    public static void Overflow(SKCanvas c, AlchemistLook k)
    {
        c.Save();
        c.ClipRect(new SKRect(0, Cut, AlchemistLayout.FigureWidth, AlchemistLayout.FigureHeight), SKClipOperation.Intersect, false);
        BackOverflow(c, k);
        FrontOverflow(c, k);
        c.Restore();
    }

    /// <summary>The figure row where the face's picture ends.</summary>
    static float Cut => AlchemistLayout.Origin(AlchemistPart.Face).Y + AlchemistLayout.Size(AlchemistPart.Face).Height;

    // A hard-edged clip on a whole pixel row, so the face's half and the body's half tile exactly.
    static void AboveCut(SKCanvas c, Action draw)
    {
        c.Save();
        c.ClipRect(new SKRect(0, 0, AlchemistLayout.FigureWidth, Cut), SKClipOperation.Intersect, false);
        draw();
        c.Restore();
    }

    /// <summary>
    /// Runs for both Paint and Overflow, so it works from the canvas and the look alone; a shape
    /// that used Paint's random source would have no match in Overflow, and the halves would not
    /// meet.
    /// </summary>
    static void BackOverflow(SKCanvas c, AlchemistLook k)
    {
        AlchemistHeadPainter.Silhouette(c, k);
        if (k.Hair == AlchemistHair.Long) AlchemistHairPainter.LongHair(c, k);
    }

    /// <summary>
    /// Beards that can cross Cut belong here, since one drawn only in Paint would be missing from
    /// the body's half. Other kinds match no case and draw nothing, and the bottle goes over
    /// whatever beard there is.
    /// </summary>
    static void FrontOverflow(SKCanvas c, AlchemistLook k)
    {
        switch (k.Beard)
        {
            case AlchemistBeard.Long: AlchemistBeardPainter.LongBeard(c, k); break;
            case AlchemistBeard.Full: AlchemistBeardPainter.FullBeard(c, k); break;
            case AlchemistBeard.Moss: AlchemistBeardPainter.MossBeard(c, k); break;
            case AlchemistBeard.Goatee: AlchemistBeardPainter.Goatee(c, k); break;
        }
        if (k.Robe == AlchemistRobe.Bottle) AlchemistBottlePainter.Bottle(c, k);
    }

    /// <summary>
    /// Ears come before the head, which paints over their inner ends, and after long hair, which
    /// therefore lies behind them.
    /// </summary>
    static void Ears(SKCanvas c, AlchemistLook k)
    {
        switch (k.Ears)
        {
            case AlchemistEars.Human:
                foreach (int s in new[] { -1, 1 })
                {
                    using var ear = Oval(X + s * 146, 352, 30, 36);
                    Shape(c, ear, k.Skin);
                    // Both arcs sweep 180 degrees clockwise, the left from the bottom and the
                    // right from the top, so each bulges away from the head.
                    using var inner = Path(b => b.AddArc(new SKRect(X + s * 146 - 14, 338, X + s * 146 + 14, 368), s < 0 ? 90 : -90, 180));
                    AlchemistInk.Ink(c, inner, 4f, ArtShapes.Darken(k.Skin, 0.3f));
                }
                break;
            case AlchemistEars.Pointy:
            case AlchemistEars.Big:
                bool big = k.Ears == AlchemistEars.Big;
                foreach (int s in new[] { -1, 1 })
                {
                    // Offsets are multiplied by s, so one set of numbers serves both sides: a big
                    // ear's tips land at x 14 and 626, a pointy one's at 88 and 552.
                    float tipX = X + s * (big ? 306 : 232), tipY = big ? 236 : 250;
                    using var ear = Smooth(new[] { P(X + s * 120, 292), P(tipX, tipY), P(X + s * (big ? 200 : 170), big ? 376 : 364), P(X + s * 120, 396) });
                    Shape(c, ear, k.Skin);
                    using var inner = Smooth(new[] { P(X + s * 140, 316), P(tipX - s * 34, tipY + 20), P(X + s * (big ? 190 : 160), big ? 350 : 346), P(X + s * 140, 366) });
                    Flat(c, inner, ArtShapes.Darken(k.Skin, 0.18f), 0);
                }
                break;
            case AlchemistEars.Fins:
                foreach (int s in new[] { -1, 1 })
                {
                    using var fin = Smooth(new[] { P(X + s * 128, 300), P(X + s * 212, 244), P(X + s * 200, 300), P(X + s * 232, 334), P(X + s * 200, 372), P(X + s * 214, 410), P(X + s * 130, 396) });
                    Shape(c, fin, k.Accent);
                    for (int i = -1; i <= 1; i++)
                    {
                        using var rib = Curve(P(X + s * 140, 350), P(X + s * 190, 340 + i * 44));
                        AlchemistInk.Ink(c, rib, 3.5f, ArtShapes.Darken(k.Accent, 0.3f));
                    }
                }
                break;
        }
    }

    static void Cheeks(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        float cy = k.EyeY + 50 * k.EyeSize, dx = k.EyeGap + 34;
        // These two heads use fixed places instead of the ones worked out from the eyes, and the
        // freckles move along because they share cy and dx.
        if (k.Head == AlchemistHead.Frog) { cy = 408; dx = 128; }
        if (k.Head == AlchemistHead.Snail) { cy = 392; dx = 84; }
        if (k.Blush)
            foreach (int s in new[] { -1, 1 }) Blush(c, X + s * dx, cy, 38, k.BlushColor, 0.6f);
        // Leaving here takes nothing from rng, while freckles take six numbers, so the setting
        // also alters what FaceExtra draws with afterwards.
        if (!k.Freckles) return;
        using var dot = ArtShapes.Fill(ArtShapes.Darken(k.Skin, 0.35f).Fade(0.8f));
        foreach (int s in new[] { -1, 1 })
            for (int i = 0; i < 3; i++)
                c.DrawCircle(X + s * (dx - 14 + i * 13) + rng.Range(-2f, 2f), cy - 6 + (i % 2) * 10, 4f, dot);
    }

    static void Brows(SKCanvas c, AlchemistLook k)
    {
        if (k.Brows == AlchemistBrows.None) return;
        float by = k.EyeY - 46 * k.EyeSize;
        foreach (int side in new[] { -1, 1 })
        {
            float x = X + side * k.EyeGap;
            switch (k.Brows)
            {
                case AlchemistBrows.Soft:
                    using (var p = Path(b => { b.MoveTo(x - 18, by + 2); b.QuadTo(x, by - 9, x + 18, by + 2); }))
                        AlchemistInk.Ink(c, p, 6.5f, k.BrowColor);
                    break;
                case AlchemistBrows.Grumpy:
                    // Adding side * 30 moves away from the nose, so the outer end is 20 pixels
                    // higher than the inner one and the brows slant into a frown.
                    using (var p = Path(b => { b.MoveTo(x + side * 30, by - 12); b.LineTo(x - side * 24, by + 8); }))
                    {
                        AlchemistInk.Ink(c, p, 16f);
                        AlchemistInk.Ink(c, p, 9f, k.BrowColor);
                    }
                    break;
                case AlchemistBrows.Bushy:
                    using (var p = Bumpy(x + side * 6, by - 4, 34, 16, 5, 0.5f))
                        Shape(c, p, k.BrowColor, Line * 0.7f, 0.3f, 0.15f);
                    break;
                case AlchemistBrows.Arched:
                    using (var p = Path(b => { b.MoveTo(x - side * 22, by + 2); b.QuadTo(x + side * 6, by - 20, x + side * 30, by - 2); }))
                        AlchemistInk.Ink(c, p, 5.5f, k.BrowColor);
                    break;
            }
        }
    }

    static void Nose(SKCanvas c, AlchemistLook k)
    {
        // Halfway between eyes and mouth, then 4 lower: rows 350 and 430 give 394.
        float ny = (k.EyeY + k.MouthY) / 2 + 4;
        // SKColors.Empty marks a look with no nose colour of its own, and the nose is then a
        // darker shade of the skin.
        SKColor tone = k.NoseColor == SKColors.Empty ? ArtShapes.Darken(k.Skin, 0.12f) : k.NoseColor;
        switch (k.Nose)
        {
            case AlchemistNose.Button:
                using (var n = Oval(X, ny, 14, 11)) Shape(c, n, tone, 4f, 0.3f, 0.2f);
                break;
            case AlchemistNose.Round:
                using (var n = Circle(X, ny, 24)) Shape(c, n, tone, 5f, 0.35f, 0.25f);
                Gloss(c, X - 8, ny - 9, 8, 6, 0.8f);
                break;
            case AlchemistNose.Long:
                using (var n = Smooth(new[] { P(X - 6, ny - 30), P(X + 12, ny - 4), P(X + 36, ny + 16), P(X + 18, ny + 22), P(X - 6, ny + 12) }))
                    Shape(c, n, tone, 5f, 0.3f, 0.2f);
                break;
        }
    }
}
