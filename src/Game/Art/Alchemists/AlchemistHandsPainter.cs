/*
 * Paints whatever the alchemist holds and then the hands over it, so that the fingers cover the
 * grip. The pose fixes the places: Positions gives the hand centres and PropAt the centre of the
 * held thing, and the shapes are mostly offsets from those points. Paint goes through Prop, then
 * Hand for each side or Hook on the right, and last the look's own HandsExtra. Hand and Spoon take
 * a side of -1 or 1 and multiply offsets by it to mirror a shape. Nothing is stored between calls;
 * the random source is made in Paint and handed on.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// The hands part, in figure pixels: the two hands where the pose puts them (the body's sleeves
/// reach the same points) and what they hold.
/// </summary>
internal static class AlchemistHandsPainter
{
    const float X = 320f;

    /// <summary>The centres of the left and right hands for a pose, in figure pixels.</summary>
    public static (SKPoint Left, SKPoint Right) Positions(AlchemistPose pose) => pose switch
    {
        AlchemistPose.Together => (P(272, 692), P(368, 692)),
        AlchemistPose.Apart => (P(166, 704), P(474, 704)),
        AlchemistPose.Cheer => (P(144, 540), P(496, 540)),
        _ => (P(170, 712), P(450, 644)),
    };

    /// <summary>Where the held thing's centre goes.</summary>
    public static SKPoint PropAt(AlchemistPose pose) => pose switch
    {
        AlchemistPose.Together => P(X, 624),
        AlchemistPose.Apart => P(484, 646),
        AlchemistPose.Cheer => P(496, 490),
        _ => P(458, 588),
    };

    public static void Paint(SKCanvas c, AlchemistLook k)
    {
        // Seeded from the look's Code, so the same alchemist starts from the same seed in each
        // painting, and with its own suffix, so the face's random numbers have no bearing on the
        // hands. A beaker takes twelve numbers from it, so the prop affects which ones HandsExtra
        // sees.
        var rng = new ArtRandom(k.Code + ":hands");
        var (left, right) = Positions(k.Pose);
        Prop(c, k, rng);
        Hand(c, k, left, -1);
        // A hook takes the place of the right hand only; the left one still follows k.Hands.
        if (k.Hook) Hook(c, right);
        else Hand(c, k, right, 1);
        k.HandsExtra?.Invoke(c, k, rng);
    }

    // Hands ------------------------------------------------------------------------------------

    /// <summary>One hand at (x, y); <paramref name="side"/> is -1 for the left hand, 1 for the right.</summary>
    public static void Hand(SKCanvas c, AlchemistLook k, SKPoint at, int side)
    {
        float x = at.X, y = at.Y;
        // Minus s points towards the middle of the figure: a left hand at x 170 puts its thumb at
        // 170 + 28 = 198, a right one at 450 puts it at 422.
        int s = side;
        SKColor tone = k.HandTint;
        switch (k.Hands)
        {
            case AlchemistHands.Paw:
                using (var paw = Oval(x, y, 34, 31)) Shape(c, paw, tone);
                using (var toe = ArtShapes.Stroke(ArtPalette.Outline, 4f))
                    for (int i = -1; i <= 1; i += 2) c.DrawLine(x + i * 11, y + 14, x + i * 11, y + 28, toe);
                using (var pad = ArtShapes.Fill(k.BlushColor.Fade(0.6f))) c.DrawOval(x - s * 10, y - 4, 9, 7, pad);
                break;
            case AlchemistHands.Claw:
            case AlchemistHands.Insect:
                // Claws come before the palm, which hides their bases. i runs over -1, 0 and 1,
                // and an insect skips 0, leaving two claws with a gap between them.
                for (int i = -1; i <= 1; i++)
                {
                    if (k.Hands == AlchemistHands.Insect && i == 0) continue;
                    using var claw = Path(b => { b.MoveTo(x + i * 20 - 8, y + 16); b.LineTo(x + i * 24, y + 44); b.LineTo(x + i * 20 + 8, y + 16); b.Close(); });
                    Flat(c, claw, k.Hands == AlchemistHands.Insect ? ArtShapes.Darken(tone, 0.3f) : new SKColor(0xFF, 0xF6, 0xE0), 4f);
                }
                using (var palm = Oval(x, y, k.Hands == AlchemistHands.Insect ? 24 : 32, k.Hands == AlchemistHands.Insect ? 22 : 30)) Shape(c, palm, tone);
                break;
            case AlchemistHands.Wing:
                for (int i = -1; i <= 1; i++)
                {
                    using var feather = Leaf(P(x + s * 20, y - 30), P(x - s * 8 + i * 22, y + 40 - Math.Abs(i) * 8), 34);
                    Shape(c, feather, i == 0 ? tone : ArtShapes.Darken(tone, 0.1f), Line * 0.8f);
                }
                break;
            case AlchemistHands.Webbed:
                // Fingers start at the hand's centre and the palm is painted after them, so the
                // joins disappear under it; the bone and twig hands are built the same way.
                foreach (var (dx, dy) in new[] { (-26f, 30f), (0f, 38f), (26f, 30f) })
                {
                    using var finger = Path(b => { b.MoveTo(x, y); b.LineTo(x + dx, y + dy); });
                    Tube(c, finger, 14, tone, Line * 0.8f, sheen: false);
                    using var tip = Circle(x + dx, y + dy, 11);
                    Shape(c, tip, ArtShapes.Lighten(tone, 0.1f), 4.5f);
                }
                using (var palm = Oval(x, y, 28, 24)) Shape(c, palm, tone);
                break;
            case AlchemistHands.Bone:
                foreach (var (dx, dy) in new[] { (-24f, 30f), (-8f, 38f), (8f, 38f), (24f, 30f) })
                {
                    using var finger = Path(b => { b.MoveTo(x, y + 4); b.LineTo(x + dx, y + dy); });
                    Tube(c, finger, 10, tone, Line * 0.7f, sheen: false);
                    using var knuckle = Circle(x + dx, y + dy, 8);
                    Shape(c, knuckle, tone, 4f);
                }
                using (var palm = RoundRect(x - 24, y - 20, x + 24, y + 16, 12)) Shape(c, palm, tone);
                // Comes after the palm and on the side towards the middle, the only part of this
                // hand that changes with side.
                using (var thumb = Circle(x - s * 30, y - 14, 10)) Shape(c, thumb, tone, 4f);
                break;
            case AlchemistHands.Twig:
                foreach (var (dx, dy) in new[] { (-30f, 26f), (-4f, 40f), (24f, 32f), (s * -34f, -20f) })
                {
                    using var twig = Curve(P(x, y), P(x + dx * 0.6f, y + dy * 0.5f + 4), P(x + dx, y + dy));
                    Tube(c, twig, 12, tone, Line * 0.7f, sheen: false);
                }
                using (var knot = Oval(x, y, 26, 22)) Shape(c, knot, tone);
                using (var leaf = Leaf(P(x + s * 10, y - 16), P(x + s * 44, y - 46), 26)) Shape(c, leaf, new SKColor(0x7C, 0xC8, 0x4E), 4f);
                break;
            case AlchemistHands.Tentacle:
                using (var curl = Path(b =>
                {
                    b.MoveTo(x, y - 30);
                    for (int i = 1; i <= 30; i++)
                    {
                        // The angle starts at the top and turns 288 degrees, clockwise for the
                        // right hand and the other way for the left, while the radius shrinks from
                        // about 31 to 12.8. Dividing by 30f keeps the fraction; whole-number
                        // division would hold t at 0 until the last step.
                        float t = i / 30f, a = -MathF.PI / 2 + t * MathF.PI * 1.6f * s, r = 32 * (1 - t * 0.6f);
                        b.LineTo(x + MathF.Cos(a) * r, y + 4 + MathF.Sin(a) * r);
                    }
                }))
                    Tube(c, curl, 24, tone, Line * 0.8f);
                using (var sucker = ArtShapes.Fill(k.Accent))
                    foreach (var (dx, dy) in new[] { (0f, 26f), (-s * 20f, 14f) })
                        c.DrawCircle(x + dx, y + dy, 6, sucker);
                break;
            case AlchemistHands.Mitten:
                using (var thumb = Oval(x - s * 32, y - 10, 16, 20)) Shape(c, thumb, tone);
                using (var mitt = Oval(x, y + 4, 38, 36)) Shape(c, mitt, tone);
                using (var cuff = Puffs(x + s * 14, y - 30, 32, 12, 6, 12)) Shape(c, cuff, new SKColor(0xF6, 0xFA, 0xFF), Line * 0.8f);
                break;
            case AlchemistHands.Cloud:
                using (var puff = Puffs(x, y, 22, 20, 6, 17, 0.1f)) Shape(c, puff, tone, Line, 0.35f, 0.2f);
                break;
            case AlchemistHands.Goo:
                // The drip is painted before the blob, which covers its upper end and makes the
                // two look like one mass.
                using (var drip = Drop(x + s * 10, y + 44, 9, 30)) Shape(c, drip, tone, Line * 0.7f, 0.4f, 0.2f);
                using (var blob = Bumpy(x, y, 32, 30, 5, 0.14f)) Shape(c, blob, tone, Line, 0.4f, 0.25f);
                Gloss(c, x - 10, y - 10, 10, 8, 0.8f);
                break;
            case AlchemistHands.Robot:
                foreach (int i in new[] { -1, 1 })
                {
                    using var pincer = Smooth(new[] { P(x + i * 8, y), P(x + i * 30, y + 14), P(x + i * 20, y + 44), P(x + i * 8, y + 30) });
                    Shape(c, pincer, ArtShapes.Darken(tone, 0.1f), Line * 0.8f, 0.4f, 0.3f);
                }
                using (var joint = Circle(x, y - 4, 24)) Shape(c, joint, tone, Line, 0.45f, 0.3f);
                using (var bolt = ArtShapes.Fill(ArtPalette.Outline)) c.DrawCircle(x, y - 4, 5, bolt);
                break;
            case AlchemistHands.Stone:
                using (var fist = Bumpy(x, y, 38, 34, 5, 0.12f, 0.1f)) Shape(c, fist, tone, Line, 0.3f, 0.35f);
                using (var crease = ArtShapes.Stroke(ArtShapes.Darken(tone, 0.45f), 4f))
                {
                    c.DrawLine(x - 16, y + 6, x - 14, y + 24, crease);
                    c.DrawLine(x + 6, y + 8, x + 8, y + 26, crease);
                }
                break;
            case AlchemistHands.Cactus:
                using (var tip = Oval(x, y, 30, 34)) Shape(c, tip, tone);
                using (var spine = ArtShapes.Stroke(new SKColor(0xFF, 0xF6, 0xD8), 3f))
                    foreach (var (dx, dy) in new[] { (-20f, -6f), (18f, -10f), (0f, -30f), (-6f, 18f) })
                    {
                        // Each spine is a V: two strokes from one base, going 10 up and 9 to
                        // either side.
                        c.DrawLine(x + dx, y + dy, x + dx - 9, y + dy - 10, spine);
                        c.DrawLine(x + dx, y + dy, x + dx + 9, y + dy - 10, spine);
                    }
                break;
            // Kinds without a case of their own end up here, so a value added to AlchemistHands
            // gets this hand until it has one.
            default:
                {
                    // Human, glove or bandaged: a soft mitten-like hand with its thumb towards the middle.
                    if (k.Hands == AlchemistHands.Glove)
                    {
                        // The glove's flared cuff, round the wrist where the sleeve comes in.
                        using var cuff = Oval(x + s * 12, y - 22, 34, 24);
                        Shape(c, cuff, ArtShapes.Lighten(tone, 0.1f), Line * 0.8f);
                    }
                    using var palm = Smooth(new[] { P(x - 30, y - 18), P(x + 30, y - 18), P(x + 34, y + 12), P(x + 16, y + 34), P(x - 16, y + 34), P(x - 34, y + 12) });
                    Shape(c, palm, tone, Line, 0.3f, 0.25f);
                    using var fingers = ArtShapes.Stroke(ArtShapes.Darken(tone, 0.3f), 3.5f);
                    c.DrawLine(x - 6, y + 18, x - 6, y + 32, fingers);
                    c.DrawLine(x + 8, y + 18, x + 8, y + 32, fingers);
                    using var thumb = Oval(x - s * 28, y - 4, 13, 17);
                    Shape(c, thumb, tone, Line * 0.8f, 0.3f, 0.2f);
                    // The wraps go on last so that they cross the palm and the finger lines; each
                    // falls 10 pixels from left to right on both hands, since side plays no part.
                    if (k.Hands == AlchemistHands.Bandaged)
                    {
                        using var wrap = ArtShapes.Stroke(ArtShapes.Darken(tone, 0.2f), 3.5f);
                        c.DrawLine(x - 30, y - 4, x + 30, y + 6, wrap);
                        c.DrawLine(x - 30, y + 12, x + 30, y + 22, wrap);
                    }
                    break;
                }
        }
    }

    static void Hook(SKCanvas c, SKPoint at)
    {
        using var cuff = RoundRect(at.X - 28, at.Y - 30, at.X + 28, at.Y + 4, 10);
        Shape(c, cuff, new SKColor(0x6A, 0x3E, 0x2C));
        // Starts at the hand's centre, inside the cuff, and bends to the right on any call because
        // no side is passed. The curve's lowest point is about 62 pixels below the hand.
        using var hook = Path(b =>
        {
            b.MoveTo(at.X, at.Y);
            b.LineTo(at.X, at.Y + 30);
            b.CubicTo(at.X, at.Y + 76, at.X + 56, at.Y + 70, at.X + 50, at.Y + 30);
        });
        Tube(c, hook, 12, new SKColor(0xD8, 0xDE, 0xF0), Line * 0.8f);
    }

    // Props ------------------------------------------------------------------------------------

    static void Prop(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        // Staff and spoons work from Positions instead, because they have to run through the hands
        // themselves.
        var at = PropAt(k.Pose);
        switch (k.Prop)
        {
            case AlchemistProp.Emoji:
                // A false result from Draw leads to a flask in PropColor, so the hand is not left
                // empty.
                if (!AlchemistEmoji.Draw(c, k.PropEmoji, at.X, at.Y, k.PropSize, k.PropTurn)) ArtShapes.Flask(c, at.X, at.Y + 12, 42, k.PropColor, 0.6f, 6f, rng);
                break;
            case AlchemistProp.Flask:
                ArtShapes.Flask(c, at.X, at.Y + 14, 44, k.PropColor, 0.62f, 6f, rng);
                break;
            case AlchemistProp.Beaker:
                Beaker(c, at.X, at.Y, k.PropColor, rng);
                break;
            case AlchemistProp.Staff:
                {
                    float x = Positions(k.Pose).Right.X;
                    // Only the column follows the pose: rows 834, 700 and 580 are fixed. With the
                    // right hand at 450 the staff leans from x 456 at the foot to 444 at the top.
                    using var staff = Curve(P(x + 6, 834), P(x, 700), P(x - 6, 580));
                    Tube(c, staff, 18, new SKColor(0x8A, 0x5A, 0x3A));
                    // The head sits at (x - 6, 572), 8 pixels above the staff's end, so the emoji,
                    // or the orb put in its place, covers the tip.
                    if (!AlchemistEmoji.Draw(c, k.PropEmoji, x - 6, 572, 86))
                    {
                        ArtShapes.Glow(c, x - 6, 572, 60, k.PropColor, 0.7f);
                        using var orb = Circle(x - 6, 572, 26);
                        Shape(c, orb, k.PropColor, Line, 0.5f, 0.2f);
                    }
                    break;
                }
            case AlchemistProp.Wand:
                {
                    var tip = P(at.X + 42, at.Y - 66);
                    using var wand = Path(b => { b.MoveTo(at.X - 10, at.Y + 50); b.LineTo(tip.X, tip.Y); });
                    Tube(c, wand, 12, new SKColor(0x4A, 0x2A, 0x3A), Line * 0.8f);
                    ArtShapes.Sparkle(c, tip.X, tip.Y, 30, k.PropColor);
                    // The sparkle is already there, so Draw's result is not needed. Length is read
                    // directly, so PropEmoji has to be non-null, and an empty one leaves the plain
                    // sparkle.
                    if (k.PropEmoji.Length > 0) AlchemistEmoji.Draw(c, k.PropEmoji, tip.X, tip.Y, 70);
                    break;
                }
            case AlchemistProp.Spoons:
                {
                    var (left, right) = Positions(k.Pose);
                    Spoon(c, left, -1);
                    Spoon(c, right, 1);
                    break;
                }
            case AlchemistProp.Match:
                {
                    using var stick = Path(b => { b.MoveTo(at.X - 10, at.Y + 60); b.LineTo(at.X + 10, at.Y - 30); });
                    Tube(c, stick, 12, new SKColor(0xE8, 0xC8, 0x90), Line * 0.8f, sheen: false);
                    using var head = Oval(at.X + 11, at.Y - 36, 11, 14);
                    Shape(c, head, new SKColor(0xD8, 0x3A, 0x3A), 4.5f);
                    ArtShapes.Glow(c, at.X + 12, at.Y - 70, 56, ArtPalette.Gold, 0.7f);
                    using var flame = Drop(at.X + 12, at.Y - 60, 18, 56);
                    using var paint = new SKPaint { IsAntialias = true };
                    // The gradient's ends follow from the flame's numbers: 60 + 56 = 116 above the
                    // prop's centre and 60 - 18 = 42 above it. Change them together, or the
                    // colours no longer fit the flame.
                    paint.Shader = ArtShapes.Vertical(at.Y - 116, at.Y - 42, new[] { ArtPalette.GoldPale, ArtPalette.Gold, ArtPalette.Ember });
                    c.DrawPath(flame, paint);
                    Stroke(c, flame, Line * 0.7f);
                    break;
                }
        }
    }

    /// <summary>A wooden spoon held upright in the hand at <paramref name="hand"/>.</summary>
    public static void Spoon(SKCanvas c, SKPoint hand, int side)
    {
        // The bowl is 84 above the hand and 12 further out, and the handle starts 40 below and 4
        // further in, so each spoon leans outwards by 16 pixels.
        var bowl = P(hand.X + side * 12, hand.Y - 84);
        using var handle = Path(b => { b.MoveTo(hand.X - side * 4, hand.Y + 40); b.LineTo(bowl.X, bowl.Y + 20); });
        Tube(c, handle, 12, new SKColor(0xC8, 0x8A, 0x50), Line * 0.8f, sheen: false);
        using var head = Oval(bowl.X, bowl.Y, 18, 26);
        Shape(c, head, new SKColor(0xD8, 0x9A, 0x5A), Line * 0.8f, 0.35f, 0.3f);
    }

    /// <summary>A conical flask of bubbling potion.</summary>
    static void Beaker(SKCanvas c, float x, float y, SKColor liquid, ArtRandom rng)
    {
        using var glass = Path(b =>
        {
            b.MoveTo(x - 16, y - 62);
            b.LineTo(x - 16, y - 20);
            b.LineTo(x - 54, y + 48);
            b.QuadTo(x - 58, y + 60, x - 44, y + 60);
            b.LineTo(x + 44, y + 60);
            b.QuadTo(x + 58, y + 60, x + 54, y + 48);
            b.LineTo(x + 16, y - 20);
            b.LineTo(x + 16, y - 62);
            b.Close();
        });
        // The layers build up from back to front: glow, faint tint, liquid, outline, lip, free
        // bubbles and sheen. The outline follows the liquid so that it covers the liquid's edge.
        ArtShapes.Glow(c, x, y + 20, 110, liquid, 0.5f);
        using (var tint = ArtShapes.Fill(new SKColor(0xE8, 0xF4, 0xFF, 0x60))) c.DrawPath(glass, tint);
        Inside(c, glass, () =>
        {
            using var fill = new SKPaint { IsAntialias = true };
            fill.Shader = ArtShapes.Vertical(y + 6, y + 60, new[] { ArtShapes.Lighten(liquid, 0.4f), liquid, ArtShapes.Darken(liquid, 0.3f) });
            // The rectangle is larger than the glass, reaching 70 to either side and 6 pixels
            // below its floor at y + 60; Inside trims it to the flask's outline, which gives the
            // liquid its slanted sides.
            c.DrawRect(x - 70, y + 6, 140, 60, fill);
            // Each bubble takes three numbers, for x, y and size, in that order. The ranges keep
            // it low in the flask: at y + 20 the glass reaches about 38 to each side, just enough
            // for an offset of 30 and a size of 8.
            for (int i = 0; i < 4; i++)
                ArtShapes.Bubble(c, x + rng.Range(-30f, 30f), y + rng.Range(20f, 50f), rng.Range(4f, 8f), ArtPalette.TealPale, 0.9f);
        });
        Stroke(c, glass, 6f);
        using var lip = RoundRect(x - 24, y - 72, x + 24, y - 58, 6);
        Shape(c, lip, new SKColor(0xE8, 0xF0, 0xFF), 5f);
        // These bubbles are fixed, not random: they climb from left to right at 84, 96 and 108
        // above the centre, with sizes 6, 8 and 10.
        for (int i = 0; i < 3; i++)
            ArtShapes.Bubble(c, x + (i - 1) * 18, y - 84 - i * 12, 6 + i * 2, ArtShapes.Lighten(liquid, 0.5f), 0.9f);
        using var sheen = ArtShapes.Stroke(SKColors.White.Fade(0.7f), 5f);
        c.DrawLine(x - 30, y + 30, x - 12, y - 6, sheen);
    }
}
