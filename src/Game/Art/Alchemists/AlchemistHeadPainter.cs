/*
 * Chooses and paints the head for a look, in three separate entry points: Behind for what the head
 * should cover, Silhouette for the shapes shared with the body, and Head for the head itself. Each
 * one switches on the look's Head value and hands most shapes to a specialised painter, while
 * simple ovals, the goblin and the alien are drawn here. Nothing is stored between calls, so the
 * caller decides the painting order. Ghost and Slime get their shape from Silhouette alone, and
 * Head leaves them out.
 */
using SkiaSharp;
using static Brewhaven.Art.AlchemistInk;

namespace Brewhaven.Art;

/// <summary>
/// The heads of the alchemists, in figure pixels: what grows behind them (ears, horns, stalks,
/// antennae), the head itself with its markings, and the bodies of the few creatures whose head
/// and body are one shape (ghost, slime), which the body part paints as well.
/// </summary>
internal static class AlchemistHeadPainter
{
    const float X = 320f;

    /// <summary>Paints what sits behind the head.</summary>
    public static void Behind(SKCanvas c, AlchemistLook k)
    {
        // Heads without a case have nothing of their own behind them, so falling through is normal
        // here.
        switch (k.Head)
        {
            case AlchemistHead.Cat: AlchemistHeadBackPainter.CatEars(c, k); break;
            case AlchemistHead.Salamander: AlchemistHeadBackPainter.FlameCrest(c); break;
            case AlchemistHead.Robot: AlchemistHeadBackPainter.RobotNeck(c, k); break;
            case AlchemistHead.Snail: AlchemistHeadBackPainter.Stalks(c, k); break;
            case AlchemistHead.Beetle: AlchemistHeadBackPainter.Antennae(c, k, 0); break;
            case AlchemistHead.Bee: AlchemistHeadBackPainter.Antennae(c, k, 1); break;
            case AlchemistHead.Alien: AlchemistHeadBackPainter.Antennae(c, k, 2); break;
            case AlchemistHead.Dragon: AlchemistHeadBackPainter.DragonHorns(c, k); break;
        }
        // Outside the switch, so imp horns come on top of whatever the head already has; a cat
        // with Horns set gets both ears and horns.
        if (k.Horns) AlchemistHeadBackPainter.ImpHorns(c, k);
    }

    /// <summary>
    /// Head-and-body shapes that run past the face's picture: the body part paints them too, so
    /// the two pictures agree pixel for pixel where they overlap.
    /// </summary>
    public static void Silhouette(SKCanvas c, AlchemistLook k)
    {
        // Does nothing for other heads, so it can be called for any look. No ArtRandom is handed
        // in: draws from a shared one could differ between the face's pass and the body's, and the
        // overlap would no longer match.
        if (k.Head == AlchemistHead.Ghost) AlchemistSilhouettePainter.Ghost(c, k);
        else if (k.Head == AlchemistHead.Slime) AlchemistSilhouettePainter.Slime(c, k);
    }

    public static void Head(SKCanvas c, AlchemistLook k, ArtRandom rng)
    {
        // The rng goes only to the salamander, rock, octopus, cactus and drop heads; the others
        // leave its sequence untouched.
        switch (k.Head)
        {
            case AlchemistHead.Goblin: Goblin(c, k); break;
            case AlchemistHead.Owl: AlchemistAnimalHeadPainter.Owl(c, k); break;
            case AlchemistHead.Frog: AlchemistAnimalHeadPainter.Frog(c, k); break;
            case AlchemistHead.Mandrake: AlchemistPlantHeadPainter.Mandrake(c, k); break;
            case AlchemistHead.Skull: AlchemistUndeadHeadPainter.Skull(c, k); break;
            // The box is 232 by 248 with corners of 104, which leaves just 24 straight pixels
            // along the top and 40 down each side.
            case AlchemistHead.Mushroom: Plain(c, RoundRect(204, 226, 436, 474, 104), k.Skin); break;
            case AlchemistHead.Cat: AlchemistAnimalHeadPainter.Cat(c, k); break;
            case AlchemistHead.Salamander: AlchemistAnimalHeadPainter.Salamander(c, k, rng); break;
            case AlchemistHead.Robot: AlchemistMatterHeadPainter.Robot(c, k); break;
            case AlchemistHead.Rock: AlchemistMatterHeadPainter.Rock(c, k, rng); break;
            case AlchemistHead.Pumpkin: AlchemistPlantHeadPainter.Pumpkin(c, k); break;
            case AlchemistHead.Snail: Plain(c, Oval(X, 352, 144, 122), k.Skin); break;
            case AlchemistHead.Cloud: AlchemistMatterHeadPainter.Cloud(c, k); break;
            case AlchemistHead.Beetle: AlchemistAnimalHeadPainter.Beetle(c, k); break;
            // The empty case is needed: without it the default would paint a plain oval over the
            // silhouette. The same holds for Ghost.
            case AlchemistHead.Slime: break;
            case AlchemistHead.Tree: AlchemistPlantHeadPainter.Tree(c, k); break;
            case AlchemistHead.Octopus: AlchemistAnimalHeadPainter.Octopus(c, k, rng); break;
            case AlchemistHead.Yeti: AlchemistAnimalHeadPainter.Yeti(c, k); break;
            case AlchemistHead.Dragon: AlchemistAnimalHeadPainter.Dragon(c, k); break;
            case AlchemistHead.Mummy: AlchemistUndeadHeadPainter.Mummy(c, k); break;
            case AlchemistHead.Ghost: break;
            case AlchemistHead.Bee: AlchemistAnimalHeadPainter.Bee(c, k); break;
            case AlchemistHead.Alien: Alien(c, k); break;
            case AlchemistHead.Cactus: AlchemistPlantHeadPainter.Cactus(c, k, rng); break;
            case AlchemistHead.Drop: AlchemistMatterHeadPainter.DropHead(c, k, rng); break;
            // Serves Human and any head without a case. The oval spans y 180 to 468, a little past
            // the neck at 462, so head and body overlap.
            default: Plain(c, Oval(X, 324, 150, 144), k.Skin); break;
        }
    }

    static void Plain(SKCanvas c, SKPath head, SKColor skin)
    {
        // Takes ownership of the path and disposes it, so callers pass a freshly built one and
        // must not use it again. Light and shade are slightly weaker than Shape's defaults.
        using (head) Shape(c, head, skin, Line, 0.25f, 0.26f);
    }

    static void Goblin(SKCanvas c, AlchemistLook k)
    {
        Plain(c, Oval(X, 338, 152, 132), k.Skin);
        using var wart = Circle(X + 92, 300, 7);
        // Drawn after the head so it stays visible, with width 0 to leave out the ink line.
        Flat(c, wart, ArtShapes.Darken(k.Skin, 0.2f), 0);
    }

    static void Alien(SKCanvas c, AlchemistLook k)
    {
        // The points run clockwise from the crown, and the left half repeats the right with
        // negated offsets, so a change on one side needs its twin. Smooth passes through each
        // point and closes the loop; the widest points are 340 pixels apart at y 270, narrowing to
        // the chin at 474.
        using var head = Smooth(new[] { P(X, 156), P(X + 124, 178), P(X + 170, 270), P(X + 140, 372), P(X + 74, 440), P(X, 474), P(X - 74, 440), P(X - 140, 372), P(X - 170, 270), P(X - 124, 178) });
        Shape(c, head, k.Skin, Line, 0.3f, 0.28f);
        Gloss(c, X - 70, 210, 60, 28, 0.45f);
    }
}
