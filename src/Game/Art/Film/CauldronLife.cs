/*
 * Animates the cauldron as a function of the time passed to Draw: no particle is stored, so frames
 * can be drawn in any order. Draw skips a cauldron out of view, then layers fire glow, still
 * picture, flames, sparks and brew, each over the last. Sparks, bubbles and steam share one
 * scheme: the time divided by a life span gives a round, which seeds the dice, and a fraction u
 * from 0 to 1, which drives the motion. The paints are shared between these steps, so each step
 * sets the colour and blend mode it relies on.
 */
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>
/// The cauldron alive: its still picture with flames that dance over the painted ones, sparks
/// rising off the logs, a brew whose glow breathes, bubbles and steam. Drawn in room units.
/// </summary>
internal sealed class CauldronLife
{
    /// <summary>The middle of the brew's surface.</summary>
    public static readonly SKPoint Mouth = new(540, 1226);

    const float BrewHalfWidth = 200, BrewHalfHeight = 30;
    // The picture's flames stand on this row and go behind the logs, whose top edge dips to the middle.
    const float FlameBase = 1617, LogTopMiddle = 1608, LogTopEnds = 1585, LogHalfLength = 175;

    /// <summary>
    /// Offset from the middle, height and width of each tongue at full size. They have to match the
    /// flames in the picture, or the painted ones would show beside the moving ones.
    /// </summary>
    static readonly (float dx, float height, float width)[] Tongues = { (-115, 66, 46), (-40, 84, 54), (40, 80, 54), (112, 62, 44) };

    readonly RoomLayers layers;
    readonly FilmSprites sprites;
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPaint flame = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKPaint ring = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    readonly SKPath logsClip;

    /// <summary>
    /// Builds the clip for the flames once, as it does not depend on time. It is the region above
    /// the logs, its lower edge a shallow V from 1585 at the ends to 1608 in the middle. FlameBase,
    /// at 1617, lies below that edge, so the feet of the flames are cut off and seem to stand
    /// behind the logs.
    /// </summary>
    public CauldronLife(RoomLayers layers, FilmSprites sprites)
    {
        this.layers = layers;
        this.sprites = sprites;
        using var b = new SKPathBuilder();
        float x = Mouth.X;
        b.MoveTo(x - 400, 1200);
        b.LineTo(x + 400, 1200);
        b.LineTo(x + 400, LogTopEnds);
        b.LineTo(x + LogHalfLength, LogTopEnds);
        b.LineTo(x, LogTopMiddle);
        b.LineTo(x - LogHalfLength, LogTopEnds);
        b.LineTo(x - 400, LogTopEnds);
        b.Close();
        logsClip = b.Detach();
    }

    /// <summary>
    /// Draws the cauldron at <paramref name="alpha"/>; <paramref name="magic"/> (0 and up) brightens
    /// the brew and quickens its bubbles, as when something has just been dropped in.
    /// </summary>
    public void Draw(SKCanvas canvas, float t, float alpha, float magic, SKRect view)
    {
        // The margins allow for what leaves the picture: glow at the sides, steam and bubbles high
        // above. Anything made to travel further needs a wider margin, or it vanishes while still
        // in view.
        var area = RoomLayers.CauldronArea;
        if (!view.IntersectsWith(new SKRect(area.Left - 200, area.Top - 500, area.Right + 200, area.Bottom + 100))) return;
        float x = Mouth.X;
        float fire = FilmMath.Flicker(t, 3.1f);
        sprites.DrawGlow(canvas, paint, x, 1600, 360 * fire, 90 * fire, ArtPalette.Ember, 0.28f * alpha);

        paint.Color = SKColors.White.Fade(alpha);
        paint.BlendMode = SKBlendMode.SrcOver;
        FilmLayer.Draw(canvas, layers.Cauldron, area, paint);

        Flames(canvas, t, alpha);
        Sparks(canvas, t, alpha);
        Brew(canvas, t, alpha, magic);
    }

    /// <summary>
    /// Paints all tongues in ember, then in gold at 0.72 and pale gold at 0.42 of the size. The
    /// colours must be the outer loop: otherwise the ember of one tongue would cover the bright
    /// core of its neighbour.
    /// </summary>
    void Flames(SKCanvas canvas, float t, float alpha)
    {
        canvas.Save();
        canvas.ClipPath(logsClip, SKClipOperation.Intersect, true);
        float x = Mouth.X;
        foreach (var (colour, k) in new[] { (ArtPalette.Ember, 1f), (ArtPalette.Gold, 0.72f), (ArtPalette.GoldPale, 0.42f) })
        {
            flame.Color = colour.Fade(alpha);
            for (int i = 0; i < Tongues.Length; i++)
            {
                // The growth below runs from 1.02 (1.08 - 0.06) to 1.34 (1.08 + 0.2 + 0.06), so a
                // tongue of height 66 stands between about 67 and 88 at full size.
                var (dx, height, width) = Tongues[i];
                // Never smaller than the painted flame underneath, so it never shows through.
                float grow = 1.08f + 0.2f * (0.5f + 0.5f * MathF.Sin(t * (8.5f + i * 1.7f) + i * 2.1f)) + 0.06f * MathF.Sin(t * 21f + i);
                // At most 18 units either way at full size. The rates and phases depend on i, so
                // the tongues do not sway in step.
                float lean = 13 * MathF.Sin(t * (3.3f + i * 0.6f) + i * 1.3f) + 5 * MathF.Sin(t * 9.7f + i);
                using var path = Flame(x + dx, FlameBase, width * 1.12f * k, height * grow * k, lean * k);
                canvas.DrawPath(path, flame);
            }
        }
        canvas.Restore();
    }

    /// <summary>
    /// Three curves: from the tip down the right side, round the foot, and back up the left. The
    /// lean moves the tip fully, the upper control points by 0.4 of it and the foot not at all, so
    /// the flame bends without sliding. The caller disposes the path.
    /// </summary>
    static SKPath Flame(float x, float baseY, float width, float height, float lean)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x + lean, baseY - height);
        b.CubicTo(x + width * 0.15f + lean * 0.4f, baseY - height * 0.6f, x + width * 0.6f, baseY - height * 0.35f, x + width * 0.5f, baseY - height * 0.08f);
        b.CubicTo(x + width * 0.42f, baseY + height * 0.08f, x - width * 0.42f, baseY + height * 0.08f, x - width * 0.5f, baseY - height * 0.08f);
        b.CubicTo(x - width * 0.6f, baseY - height * 0.35f, x - width * 0.1f + lean * 0.4f, baseY - height * 0.55f, x + lean, baseY - height);
        b.Close();
        return b.Detach();
    }

    void Sparks(SKCanvas canvas, float t, float alpha)
    {
        // Each spark lives a short while and is born again elsewhere, a fixed dice roll per life.
        for (int i = 0; i < 14; i++)
        {
            float life = FilmMath.Hash(i, 31, 1.1f, 2.0f);
            float age = t + FilmMath.Hash(i, 32) * life;
            // With a life of 1.5 and an age of 3.6 this is round 2, and u below is 0.4.
            int round = (int)MathF.Floor(age / life);
            float u = age / life - round;
            // Steps of 977 keep the seeds of different sparks apart until a spark reaches its
            // 977th round.
            int seed = i * 977 + round;
            float x0 = Mouth.X + FilmMath.Hash(seed, 33, -170f, 170f);
            float x = x0 + FilmMath.Hash(seed, 34, -50f, 50f) * u + 10 * MathF.Sin(u * 9 + seed);
            // Eased, so a spark shoots up and then slows; y falls as it rises.
            float y = 1590 - FilmMath.Hash(seed, 35, 140f, 300f) * FilmMath.OutCubic(u);
            float fade = FilmMath.Pulse(u, 0, 0.15f, 1) * alpha;
            sprites.DrawGlow(canvas, paint, x, y, 10, ArtPalette.Gold, 0.8f * fade);
            sprites.DrawGlow(canvas, paint, x, y, 3.2f, ArtPalette.GoldPale, fade);
        }
    }

    void Brew(SKCanvas canvas, float t, float alpha, float magic)
    {
        float x = Mouth.X, y = Mouth.Y;
        float breathe = 0.5f + 0.5f * MathF.Sin(t * 1.9f);
        float boost = 1 + magic;
        // The strength grows with magic without limit through boost, while the glow's height stops
        // growing at a magic of 1.
        sprites.DrawGlow(canvas, paint, x, y - 20, 300, 130 + 40 * Math.Min(1, magic), ArtPalette.Teal, (0.22f + 0.12f * breathe) * alpha * boost);
        sprites.DrawGlow(canvas, paint, x, y, 190, 36, ArtPalette.TealPale, (0.16f + 0.1f * breathe) * alpha * boost);

        // Bubbles swelling on the surface and bursting in a ring.
        for (int i = 0; i < 7; i++)
        {
            // Magic shortens the life: 1.6 seconds become 1 at a magic of 1. The starting offset
            // is a share of the life, so it shortens too.
            float life = FilmMath.Hash(i, 41, 0.9f, 1.6f) / (1 + magic * 0.6f);
            float age = t + FilmMath.Hash(i, 42) * life;
            int round = (int)MathF.Floor(age / life);
            float u = age / life - round;
            int seed = i * 613 + round;
            float bx = x + FilmMath.Hash(seed, 43, -0.8f, 0.8f) * BrewHalfWidth;
            // The root narrows the spread towards the ends, to keep bubbles inside the brew's
            // ellipse. At the widest offset, 160 of 200, it is 0.6, which leaves 10.8 units up or
            // down. An offset beyond BrewHalfWidth would make the root NaN.
            float by = y + FilmMath.Hash(seed, 44, -0.6f, 0.6f) * BrewHalfHeight * MathF.Sqrt(1 - MathF.Pow((bx - x) / BrewHalfWidth, 2));
            float r = FilmMath.Hash(seed, 45, 7f, 15f);
            // Swells for the first 0.8 of its life and bursts in the rest. At u = 0.9, p is 0.5:
            // the ring is 1.6 times the bubble's radius, 1.75 thick and at 0.4 strength. Its
            // height is 0.45 of its width, so it lies flat on the surface.
            if (u < 0.8f) sprites.DrawBubble(canvas, paint, bx, by, r * FilmMath.OutCubic(u / 0.8f), 0.9f * alpha);
            else
            {
                float p = (u - 0.8f) / 0.2f;
                ring.Color = ArtPalette.TealPale.Fade((1 - p) * 0.8f * alpha);
                ring.StrokeWidth = 2.5f * (1 - p) + 0.5f;
                ring.BlendMode = SKBlendMode.Plus;
                canvas.DrawOval(bx, by, r * (1 + p * 1.2f), r * 0.45f * (1 + p * 1.2f), ring);
            }
        }

        // Bubbles that leave the brew and float up, wobbling, till they fade.
        int rising = 12 + (int)(8 * Math.Min(1, magic));
        // The count goes from 12 to 20 as magic goes from 0 to 1. A bubble's path depends on its
        // own index and the time, so extra ones leave the others undisturbed.
        for (int i = 0; i < rising; i++)
        {
            float life = FilmMath.Hash(i, 51, 2.0f, 3.4f);
            float age = t + FilmMath.Hash(i, 52) * life;
            int round = (int)MathF.Floor(age / life);
            float u = age / life - round;
            int seed = i * 389 + round;
            float x0 = x + FilmMath.Hash(seed, 53, -0.75f, 0.75f) * BrewHalfWidth;
            float bx = x0 + 14 * MathF.Sin(u * 7 + seed) + FilmMath.Hash(seed, 54, -40f, 40f) * u;
            float by = y - 10 - FilmMath.Hash(seed, 55, 160f, 380f) * u;
            float r = FilmMath.Hash(seed, 56, 6f, 14f) * (1 + 0.3f * u);
            float fade = FilmMath.Pulse(u, 0, 0.12f, 1) * alpha;
            sprites.DrawGlow(canvas, paint, bx, by, r * 2.6f, ArtPalette.TealLight, 0.35f * fade);
            sprites.DrawBubble(canvas, paint, bx, by, r, fade);
        }

        // Steam curling up from the brew.
        for (int i = 0; i < 3; i++)
        {
            float life = 4.2f;
            // Three puffs a third of a life apart, 1.4 seconds, so that they are at different
            // heights at any moment.
            float age = t + i * life / 3;
            int round = (int)MathF.Floor(age / life);
            float u = age / life - round;
            int seed = i * 211 + round;
            float sx = x + FilmMath.Hash(seed, 61, -110f, 110f) + 40 * MathF.Sin(u * 3 + seed);
            float sy = y - 30 - 320 * u;
            float r = 60 + 70 * u;
            sprites.DrawGlow(canvas, paint, sx, sy, r, r * 0.8f, ArtPalette.TealPale, 0.12f * FilmMath.Pulse(u, 0, 0.3f, 1) * alpha * boost);
        }
    }
}
