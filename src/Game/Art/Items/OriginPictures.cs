/*
 * Lists the pictures of one book's items as data: each entry gives a number, a name and one or
 * more layers, and no drawing happens here. The layers are made by the short helpers brought in by
 * the static usings, E from an emoji's code points and M from a MotifKind shape, and chained calls
 * then adjust tint, turn, count and the like. Shared tints such as Crystal and Toxic arrive
 * through the usings too, while those needed only by this book are fields here. Those fields are
 * read once, while the table is built, so they have to be set before it.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemParts;
using static Brewhaven.Art.ItemTints;
using static Brewhaven.Art.MotifKind;

namespace Brewhaven.Art;

/// <summary>Book 1, Origin: dragon blood, talking weeds, orc berries and the odd creatures they make.</summary>
internal static class OriginPictures
{
    /// <summary>
    /// Static fields are set in the order they are written, so the tints must stay above All. Moved
    /// below it, this one would still be default when the table is built, and MotifBrush.Or takes
    /// default to mean that no colour was asked for. Orc Berries uses it twice, on the grapes and
    /// on their drips, to keep fruit and juice matching.
    /// </summary>
    static readonly SKColor OrcGreen = new(0x9A, 0xC8, 0x3A);
    /// <summary>
    /// Tints the worm of Blood Leech; its drips have no colour set and so keep the shape's own.
    /// </summary>
    static readonly SKColor LeechRed = new(0x9A, 0x26, 0x3A);
    /// <summary>
    /// Big-eye Leech starts from the same worm emoji as Blood Leech, so this duller tint is what
    /// tells the two bodies apart.
    /// </summary>
    static readonly SKColor LeechDusk = new(0x6A, 0x46, 0x6A);
    /// <summary>
    /// Laid on at 0.9, nearly full strength, so little of the feather emoji's own colour should be
    /// left in Beast Feather.
    /// </summary>
    static readonly SKColor BeastPurple = new(0x9A, 0x5A, 0xD8);
    /// <summary>
    /// Goes on the woman's head of Gorgon's Head only; the two snakes beside her stay untinted.
    /// </summary>
    static readonly SKColor GorgonGreen = new(0x8A, 0xC0, 0x7A);

    /// <summary>
    /// Numbers run from 0 to 45 without a gap and match each entry's place in the array, so add at
    /// the end and keep both in step. Layers are written from the back forward: Fire Larva opens
    /// with its glow, and Trilamander puts two dimmed lizards, turned 38 degrees either way, before
    /// the bright upright one. Matching pairs are placed evenly about the middle, as with the
    /// snakes of Gorgon's Head at 0.27 and 0.73, the second mirrored and turned the opposite way.
    /// Emoji are named by their hexadecimal code points joined with hyphens, including fe0f or 200d
    /// where the sequence has them.
    /// </summary>
    public static readonly ItemPicture[] All =
    {
        P(0, "Fire Blood", E("1f525", 0.5f, 0.44f, 0.64f), E("1fa78", 0.5f, 0.6f, 0.42f), M(Embers, 0.5f, 0.42f, 0.74f).Times(6)),
        P(1, "Weed Lips", E("1f33f", 0.48f, 0.46f), E("1f444", 0.52f, 0.62f, 0.36f), M(Notes, 0.8f, 0.27f, 0.3f).Times(2)),
        P(2, "Orc Berries", E("1f347", 0.5f, 0.5f).Tint(OrcGreen, 0.65f), M(Drips, 0.42f, 0.78f, 0.16f).In(OrcGreen).Times(2)),
        P(3, "Fairy Water", E("1f4a7", 0.45f, 0.54f, 0.58f), E("1f9da", 0.72f, 0.33f, 0.32f), M(Sparkles, 0.44f, 0.54f, 0.5f).In(SKColors.White).Times(4)),
        P(4, "Bloody Fang", M(Fang, 0.48f, 0.46f, 0.62f).As(1).Turn(-12), M(Drips, 0.54f, 0.72f, 0.14f).Times(1), E("1fa78", 0.72f, 0.7f, 0.22f)),
        P(5, "Poison Eyes", E("1fad0", 0.5f, 0.52f, 0.66f), E("1f440", 0.48f, 0.42f, 0.38f), M(Drips, 0.5f, 0.76f, 0.34f).In(Toxic).Times(3)),
        P(6, "Crystal Dust", M(Dust, 0.5f, 0.66f, 0.72f).In(Crystal).Times(7), E("1f48e", 0.5f, 0.46f, 0.42f), E("2744-fe0f", 0.72f, 0.3f, 0.24f)),
        P(7, "Floaty Eye", E("1f441-fe0f", 0.5f, 0.5f, 0.46f), M(BigBubble, 0.5f, 0.5f, 0.7f), M(Bubbles, 0.78f, 0.74f, 0.2f).Times(2)),
        P(8, "Biteyshroom", E("1f344", 0.5f, 0.46f, 0.66f), E("1f444", 0.5f, 0.66f, 0.3f), M(Fang, 0.64f, 0.74f, 0.14f)),
        P(9, "Clay Mortar", E("1f963", 0.5f, 0.56f, 0.64f).Tint(Clay, 0.95f), M(Drips, 0.5f, 0.74f, 0.36f).In(Clay).Times(3), E("1f9f1", 0.74f, 0.3f, 0.26f)),
        P(10, "Eye Fly", E("1fab0", 0.52f, 0.52f, 0.64f), E("1f441-fe0f", 0.52f, 0.36f, 0.3f), M(Motion, 0.22f, 0.52f, 0.3f).Times(3)),
        P(11, "Blood Leech", E("1fab1", 0.5f, 0.5f, 0.64f).Tint(LeechRed, 0.75f), M(Drips, 0.4f, 0.74f, 0.24f).Times(2), M(Fang, 0.68f, 0.3f, 0.2f).As(1)),
        P(12, "Gilly Salad", E("1f957", 0.5f, 0.56f, 0.64f), E("1f41f", 0.68f, 0.3f, 0.32f), M(Bubbles, 0.3f, 0.3f, 0.26f).Times(3)),
        P(13, "Fossileye", E("1faa8", 0.5f, 0.54f, 0.7f), E("1f441-fe0f", 0.5f, 0.5f, 0.38f).Tint(Stone, 0.85f), E("1f41a", 0.74f, 0.74f, 0.22f).Tint(Stone, 0.6f)),
        P(14, "Crystalized Apple", E("1f34e", 0.5f, 0.52f).Tint(Crystal, 0.8f), M(Sparkles, 0.5f, 0.5f, 0.7f).In(SKColors.White).Times(5), E("1f48e", 0.74f, 0.72f, 0.22f)),
        P(15, "Tiny Demon", E("1f608", 0.5f, 0.55f, 0.5f), M(Hearts, 0.5f, 0.5f, 0.78f).Times(3)),
        P(16, "Fire Larva", M(Glow, 0.5f, 0.55f, 0.7f).In(Ember), E("1f41b", 0.48f, 0.56f, 0.64f).Tint(Ember, 0.9f), E("1f525", 0.7f, 0.3f, 0.3f)),
        P(17, "Unicorn Eggs", E("1faba", 0.5f, 0.6f, 0.62f), E("1f984", 0.68f, 0.3f, 0.34f), M(Sparkles, 0.45f, 0.55f, 0.5f).In(Pink).Times(4)),
        P(18, "Flame-eater", E("1f5ff", 0.46f, 0.52f, 0.62f), E("1f525", 0.68f, 0.68f, 0.3f), M(Smoke, 0.74f, 0.42f, 0.3f).Times(3)),
        P(19, "Pixie Cat", E("1fabd", 0.38f, 0.34f, 0.36f).Tint(Sky, 0.55f).Fade(0.9f), E("1f408", 0.52f, 0.56f, 0.62f), M(Sparkles, 0.7f, 0.28f, 0.26f).Times(3)),
        P(20, "Baobab Sprout", E("1f331", 0.5f, 0.52f, 0.64f), E("1f453", 0.5f, 0.7f, 0.3f)),
        P(21, "Trilamander",
            E("1f98e", 0.5f, 0.5f, 0.56f).Tint(Ember, 0.9f).Turn(-38).Bright(0.8f),
            E("1f98e", 0.5f, 0.5f, 0.56f).Tint(Ember, 0.9f).Turn(38).Bright(0.8f),
            E("1f98e", 0.5f, 0.5f, 0.6f).Tint(Ember, 0.9f)),
        P(22, "Icycool", E("1f9ca", 0.5f, 0.53f, 0.62f), E("1f576-fe0f", 0.5f, 0.46f, 0.44f), M(Snow, 0.5f, 0.5f, 0.82f).Times(4)),
        P(23, "Depression", E("1f62e-200d-1f4a8", 0.48f, 0.58f, 0.54f).Tint(Stone, 0.9f), E("1f327-fe0f", 0.62f, 0.27f, 0.34f)),
        P(24, "Diamondfolk Baby", E("1f476", 0.5f, 0.53f, 0.6f).Tint(Crystal, 0.75f), E("1f48e", 0.72f, 0.27f, 0.24f), M(Sparkles, 0.32f, 0.72f, 0.3f).In(SKColors.White).Times(3)),
        P(25, "Crystal-bird Sword",
            E("1fabd", 0.34f, 0.36f, 0.34f).Tint(Crystal, 0.7f), E("1fabd", 0.66f, 0.36f, 0.34f).Tint(Crystal, 0.7f).Mirror(),
            E("1f5e1-fe0f", 0.5f, 0.52f, 0.64f).Tint(Crystal, 0.7f).Turn(-45)),
        P(26, "Tongue of the Ancients", E("1f4dc", 0.5f, 0.44f, 0.6f), E("1f445", 0.5f, 0.62f, 0.48f), M(Dust, 0.5f, 0.3f, 0.5f).In(Sand).Times(2)),
        P(27, "Future-seeing Pearl", E("1f52e", 0.5f, 0.5f, 0.66f), E("1f373", 0.5f, 0.43f, 0.3f).Fade(0.9f), M(Sparkles, 0.25f, 0.28f, 0.24f).Times(3)),
        P(28, "Plantfolk Child", E("1f9d2", 0.5f, 0.56f, 0.58f).Tint(Leaf, 0.6f), E("1f33f", 0.5f, 0.22f, 0.3f), E("1fab0", 0.78f, 0.34f, 0.2f)),
        P(29, "Kong Calyx", E("1f337", 0.48f, 0.5f, 0.64f).Tint(Crystal, 0.75f), E("1f98d", 0.72f, 0.72f, 0.3f), M(Sparkles, 0.3f, 0.3f, 0.3f).In(SKColors.White).Times(3)),
        P(30, "Minor Mirror", E("1fa9e", 0.5f, 0.5f, 0.62f).Tint(Clay, 0.5f), M(Sparkles, 0.52f, 0.45f, 0.3f).In(SKColors.White).Times(2)),
        P(31, "Crystal Comb", E("1faae", 0.5f, 0.5f, 0.6f).Tint(Crystal, 0.85f).Turn(-20), E("1f41a", 0.74f, 0.74f, 0.24f), M(Sparkles, 0.4f, 0.4f, 0.5f).In(SKColors.White).Times(3)),
        P(32, "Big-eye Leech", E("1fab1", 0.5f, 0.56f, 0.66f).Tint(LeechDusk, 0.7f), E("1f441-fe0f", 0.42f, 0.36f, 0.42f)),
        P(33, "Suspicious Lizard", E("1f98e", 0.48f, 0.56f, 0.62f), E("1f928", 0.72f, 0.28f, 0.3f)),
        P(34, "Marakawaii", E("1fa87", 0.5f, 0.44f, 0.62f), E("1f439", 0.5f, 0.66f, 0.36f), M(Notes, 0.8f, 0.3f, 0.26f).Times(2)),
        P(35, "Stare Shield", E("1f6e1-fe0f", 0.5f, 0.5f, 0.66f).Tint(Stone, 0.85f), E("1f441-fe0f", 0.5f, 0.48f, 0.34f)),
        P(36, "Clay Pot", E("1f3fa", 0.5f, 0.55f, 0.64f), E("1f344", 0.56f, 0.22f, 0.2f)),
        P(37, "Red-eyed Frog", E("1f438", 0.5f, 0.55f, 0.62f), M(Eyes, 0.5f, 0.43f, 0.22f), E("1fab0", 0.78f, 0.26f, 0.2f)),
        P(38, "Tox Dog", E("1f415", 0.5f, 0.52f, 0.64f).Tint(Toxic, 0.65f), M(Drips, 0.3f, 0.64f, 0.12f).In(Toxic).Times(2), E("2620-fe0f", 0.76f, 0.26f, 0.22f)),
        P(39, "Stone Ban-Hammer", E("1f528", 0.5f, 0.5f, 0.64f).Tint(Stone, 0.85f), E("1f344", 0.3f, 0.3f, 0.24f), E("1f4a5", 0.72f, 0.72f, 0.26f)),
        P(40, "Weed Dagger", E("1f5e1-fe0f", 0.5f, 0.52f, 0.64f).Tint(Seaweed, 0.7f), E("1f33f", 0.72f, 0.3f, 0.3f)),
        P(41, "Mimic", M(Chest, 0.5f, 0.56f, 0.66f).As(2), E("1f445", 0.5f, 0.7f, 0.22f), E("1f440", 0.5f, 0.3f, 0.26f)),
        P(42, "Eel-Dragon", E("1f409", 0.5f, 0.52f, 0.66f).Tint(Eel, 0.6f), M(Zaps, 0.5f, 0.5f, 0.86f).Times(3)),
        P(43, "Beast Feather", E("1fab6", 0.5f, 0.5f, 0.64f).Tint(BeastPurple, 0.9f), E("1f43e", 0.72f, 0.72f, 0.26f)),
        P(44, "Petey Plantfolk", E("1fab4", 0.5f, 0.52f, 0.64f), M(Face, 0.5f, 0.72f, 0.24f), E("1f4a7", 0.76f, 0.26f, 0.2f)),
        P(45, "Gorgon's Head", E("1f40d", 0.27f, 0.4f, 0.36f).Turn(-10), E("1f40d", 0.73f, 0.4f, 0.36f).Mirror().Turn(10), E("1f469", 0.5f, 0.58f, 0.54f).Tint(GorgonGreen, 0.7f)),
    };
}
