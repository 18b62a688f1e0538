/*
 * Lists the Growth pictures, each row naming an item and stacking the emoji and motifs that make
 * it up. The array is created once by the static initialiser, and the layers do nothing until
 * their Paint is called with a canvas and a size. Related items reuse the same emoji or motif and
 * differ by modifiers: Egg and Golden Egg share one emoji, and Golden Egg adds a Gold tint at 0.85
 * and sparkles. The emoji modifiers return new records, so reusing a name in several rows never
 * lets one row affect another. Gold, Pink and Wood come from the static usings.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemParts;
using static Brewhaven.Art.ItemTints;
using static Brewhaven.Art.MotifKind;

namespace Brewhaven.Art;

/// <summary>Book 2, Growth: seeds, rain, sunshine and eggs, and the garden and pond that grow from them.</summary>
internal static class GrowthPictures
{
    /// <summary>
    /// Colours the pond under Duckling and the drips below Wet Hen, so both wet scenes share one
    /// blue. Lily Pad and Pond use the pond motif without naming a colour and do not follow a
    /// change here.
    /// </summary>
    static readonly SKColor Puddle = new(0x6A, 0xB8, 0xF0);
    /// <summary>
    /// Tints the tree of Willow at only 0.35, so most of its own green remains. The hanging strands
    /// are a separate motif that this colour does not touch.
    /// </summary>
    static readonly SKColor Willowy = new(0xA8, 0xD0, 0x8A);
    /// <summary>
    /// Colours the falling petals of Autumn, where the pink of a blossom would look out of place.
    /// The two leaf emoji in that row keep their own colours.
    /// </summary>
    static readonly SKColor Autumnal = new(0xF0, 0x8A, 0x3A);
    /// <summary>
    /// Recolours the willow strands that hang as vines in Jungle. Willow draws the same motif
    /// without naming a colour, so the two items can be changed apart.
    /// </summary>
    static readonly SKColor Vine = new(0x5A, 0xB8, 0x4A);

    /// <summary>
    /// Must follow the colours above, because static initialisers run in order and the rows read
    /// them while the array is being built. The numbers run from 0 to 52 in step with the array
    /// index. Layers that belong together repeat the same centre: in Sapling the sun and its rays
    /// both sit at 0.75, 0.27, with the rays 0.4 wide round a sun of 0.26, so move them as a pair.
    /// Hue shifts the colours by degrees, 150 for Rainbow Frog and 140 for Hummingbird, while
    /// Bitten(3) takes three bites from the right edge of Nibbled Leaf.
    /// </summary>
    public static readonly ItemPicture[] All =
    {
        P(0, "Seed", E("1f330", 0.48f, 0.55f, 0.54f), M(Sparkles, 0.72f, 0.3f, 0.3f).Times(3)),
        P(1, "Raindrop", E("1f4a7", 0.5f, 0.54f, 0.6f), E("2601-fe0f", 0.28f, 0.27f, 0.28f), M(Notes, 0.76f, 0.3f, 0.24f).Times(2)),
        P(2, "Sunbeam", M(Rays, 0.5f, 0.56f, 0.9f).Times(12), E("1fad9", 0.5f, 0.54f, 0.64f), E("2600-fe0f", 0.5f, 0.6f, 0.32f)),
        P(3, "Egg", E("1f95a", 0.5f, 0.52f, 0.6f)),
        P(4, "Sprout", E("1f331", 0.5f, 0.52f, 0.64f), E("1f4a7", 0.76f, 0.3f, 0.18f)),
        P(5, "Rainbow", E("1f308", 0.5f, 0.52f, 0.7f)),
        P(6, "Tadpole", M(Ripples, 0.5f, 0.74f, 0.6f).Times(2), M(Tadpole, 0.5f, 0.5f, 0.64f).Turn(-15), M(Bubbles, 0.76f, 0.3f, 0.24f).Times(3)),
        P(7, "Chick", E("1f425", 0.5f, 0.53f, 0.64f), E("2600-fe0f", 0.77f, 0.26f, 0.22f)),
        P(8, "Hen", E("1f414", 0.5f, 0.52f, 0.66f)),
        P(9, "Duckling", M(Pond, 0.5f, 0.76f, 0.62f).In(Puddle), E("1f424", 0.5f, 0.5f, 0.56f), M(Rain, 0.5f, 0.3f, 0.5f).Times(3)),
        P(10, "Sapling", E("1f333", 0.48f, 0.56f, 0.5f), E("2600-fe0f", 0.75f, 0.27f, 0.26f), M(Rays, 0.75f, 0.27f, 0.4f).Times(10)),
        P(11, "Frog", E("1f438", 0.5f, 0.52f, 0.64f)),
        P(12, "Caterpillar", E("1f41b", 0.48f, 0.57f, 0.6f), E("1f343", 0.72f, 0.3f, 0.3f)),
        P(13, "Painted Egg", M(PaintedEgg, 0.5f, 0.52f, 0.62f), E("1f308", 0.76f, 0.27f, 0.24f)),
        P(14, "Blossom", E("1f33c", 0.5f, 0.5f, 0.64f), M(Petals, 0.5f, 0.5f, 0.8f).Times(5)),
        P(15, "Lily Pad", M(Pond, 0.5f, 0.6f, 0.82f), M(LilyPad, 0.5f, 0.56f, 0.62f), M(Tadpole, 0.74f, 0.76f, 0.2f).Turn(20)),
        P(16, "Parrot", E("1f99c", 0.5f, 0.52f, 0.66f)),
        P(17, "Orchard", E("1f333", 0.5f, 0.46f, 0.62f), E("1f34e", 0.28f, 0.74f, 0.26f), E("1f350", 0.72f, 0.74f, 0.26f)),
        P(18, "Dandelion", M(Dandelion, 0.48f, 0.52f, 0.72f), M(Sparkles, 0.28f, 0.3f, 0.22f).Times(2)),
        P(19, "Wet Hen", E("1f414", 0.5f, 0.58f, 0.58f), E("1f327-fe0f", 0.5f, 0.22f, 0.36f), M(Drips, 0.5f, 0.82f, 0.44f).In(Puddle).Times(3)),
        P(20, "Puddle Splash", M(Splash, 0.5f, 0.58f, 0.8f), E("1f424", 0.5f, 0.5f, 0.42f)),
        P(21, "Willow", E("1f333", 0.5f, 0.5f, 0.66f).Tint(Willowy, 0.35f), M(Willow, 0.5f, 0.46f, 0.62f).Times(7), M(Rain, 0.5f, 0.28f, 0.44f).Times(2)),
        P(22, "Frog Choir", E("1f438", 0.27f, 0.62f, 0.34f), E("1f438", 0.73f, 0.62f, 0.34f), E("1f438", 0.5f, 0.52f, 0.46f), M(Notes, 0.5f, 0.22f, 0.5f).Times(3)),
        P(23, "Spring", E("1f337", 0.42f, 0.56f, 0.56f), E("1f338", 0.72f, 0.66f, 0.3f), E("1f326-fe0f", 0.68f, 0.27f, 0.34f)),
        P(24, "Pond", M(Pond, 0.5f, 0.6f, 0.86f), M(LilyPad, 0.34f, 0.6f, 0.32f), M(LilyPad, 0.64f, 0.68f, 0.26f).Turn(30), E("1f438", 0.62f, 0.44f, 0.3f)),
        P(25, "Rooster", E("1f413", 0.52f, 0.54f, 0.64f), E("2600-fe0f", 0.25f, 0.27f, 0.24f), M(Notes, 0.8f, 0.26f, 0.22f).Times(2)),
        P(26, "Mighty Oak", E("1f333", 0.5f, 0.48f, 0.76f), E("1f43f-fe0f", 0.76f, 0.72f, 0.26f)),
        P(27, "Golden Egg", E("1f95a", 0.5f, 0.52f, 0.6f).Tint(Gold, 0.85f), M(Sparkles, 0.5f, 0.5f, 0.74f).In(SKColors.White).Times(4)),
        P(28, "Sunflower", E("1f33b", 0.5f, 0.53f, 0.66f), E("2600-fe0f", 0.76f, 0.24f, 0.22f)),
        P(29, "Summer", E("2600-fe0f", 0.34f, 0.32f, 0.36f), M(LilyPad, 0.56f, 0.68f, 0.62f), E("1f349", 0.6f, 0.58f, 0.28f)),
        P(30, "Bird's Nest", E("1faba", 0.5f, 0.57f, 0.66f), E("1f426", 0.72f, 0.26f, 0.26f)),
        P(31, "Frogspawn", M(Ripples, 0.5f, 0.72f, 0.72f).Times(2), M(Spawn, 0.5f, 0.54f, 0.64f).Times(9), E("1f438", 0.77f, 0.28f, 0.22f)),
        P(32, "Young Forest", E("1f332", 0.32f, 0.52f, 0.42f), E("1f333", 0.66f, 0.48f, 0.48f), E("1f331", 0.5f, 0.74f, 0.26f)),
        P(33, "Nibbled Leaf", E("1f96c", 0.46f, 0.5f, 0.62f).Bitten(3), E("1f41b", 0.74f, 0.72f, 0.26f)),
        P(34, "Garden", M(SoilRows, 0.5f, 0.7f, 0.66f), E("1f337", 0.34f, 0.48f, 0.34f), E("1f33c", 0.64f, 0.47f, 0.34f), E("1f41d", 0.74f, 0.24f, 0.2f)),
        P(35, "Autumn", E("1f341", 0.46f, 0.5f, 0.58f), E("1f342", 0.72f, 0.7f, 0.3f), M(Petals, 0.5f, 0.5f, 0.8f).In(Autumnal).Times(4)),
        P(36, "Rainbow Frog", E("1f308", 0.5f, 0.36f, 0.6f), E("1f438", 0.5f, 0.6f, 0.52f).Hue(150)),
        P(37, "Bouquet", E("1f490", 0.5f, 0.52f, 0.7f)),
        P(38, "Mother Hen", E("1f414", 0.42f, 0.46f, 0.58f), E("1f425", 0.7f, 0.72f, 0.26f), E("1f425", 0.5f, 0.77f, 0.22f)),
        P(39, "First Flight", E("1f333", 0.32f, 0.6f, 0.44f), E("1f424", 0.64f, 0.38f, 0.38f).Turn(-20), M(Motion, 0.5f, 0.42f, 0.3f).Times(3)),
        P(40, "Easter Chick", M(PaintedEgg, 0.5f, 0.66f, 0.48f).As(1), E("1f425", 0.5f, 0.38f, 0.44f), M(Petals, 0.3f, 0.3f, 0.26f).Times(3)),
        P(41, "Hummingbird", E("1f33a", 0.34f, 0.68f, 0.36f), E("1f426", 0.6f, 0.42f, 0.46f).Hue(140), M(Motion, 0.38f, 0.36f, 0.24f).Times(3)),
        P(42, "Henhouse", E("1f3e0", 0.5f, 0.46f, 0.6f).Tint(Wood, 0.5f), E("1f414", 0.3f, 0.72f, 0.3f), E("1f95a", 0.72f, 0.77f, 0.18f)),
        P(43, "Swan", M(Ripples, 0.5f, 0.78f, 0.7f).Times(3), E("1f9a2", 0.5f, 0.52f, 0.64f)),
        P(44, "Tree Frog", E("1f333", 0.5f, 0.46f, 0.7f), E("1f438", 0.56f, 0.63f, 0.36f)),
        P(45, "Cocoon", M(Cocoon, 0.5f, 0.52f, 0.66f), E("1f4a4", 0.74f, 0.4f, 0.24f)),
        P(46, "Cherry Tree", E("1f333", 0.5f, 0.48f, 0.68f).Tint(Pink, 0.5f), M(Petals, 0.5f, 0.4f, 0.6f).Times(9), E("1f352", 0.72f, 0.72f, 0.28f)),
        P(47, "Jungle", E("1f334", 0.4f, 0.5f, 0.62f), M(Willow, 0.5f, 0.38f, 0.7f).In(Vine).Times(5), E("1f99c", 0.68f, 0.58f, 0.36f)),
        P(48, "Frog Prince", M(LilyPad, 0.5f, 0.74f, 0.7f), E("1f438", 0.5f, 0.57f, 0.5f), E("1f451", 0.5f, 0.3f, 0.28f)),
        P(49, "Butterfly", E("1f98b", 0.5f, 0.48f, 0.64f), E("1f33c", 0.74f, 0.74f, 0.24f)),
        P(50, "Egg Hunt", E("1f9fa", 0.5f, 0.6f, 0.6f), M(PaintedEgg, 0.4f, 0.45f, 0.24f), M(PaintedEgg, 0.58f, 0.43f, 0.22f).As(2), E("1f337", 0.78f, 0.7f, 0.22f)),
        P(51, "Lotus", M(Ripples, 0.5f, 0.72f, 0.8f).Times(3), E("1fab7", 0.5f, 0.5f, 0.68f), M(Sparkles, 0.74f, 0.28f, 0.24f).Times(2)),
        P(52, "Bird of Paradise", E("1f99a", 0.5f, 0.5f, 0.66f), E("1f33a", 0.74f, 0.72f, 0.26f)),
    };
}
