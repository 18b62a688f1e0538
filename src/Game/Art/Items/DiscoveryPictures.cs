/*
 * Holds the picture recipes for Discovery as one table, each row a number, a name and one or more
 * layers, beside the colours private to it. No painting happens here: the static initialiser fills
 * the table once, and drawing comes later through each layer's Paint, which for an emoji hands
 * over to ItemEmoji.Draw. Modifiers chained to an emoji layer, such as Tint, Turn, Hue and Bright,
 * return a changed copy of the record, so a result that is dropped changes nothing. Each sets its
 * own properties, so their order in the chain does not matter. Shared colours such as Gold and
 * Navy arrive through the static usings.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemParts;
using static Brewhaven.Art.ItemTints;
using static Brewhaven.Art.MotifKind;

namespace Brewhaven.Art;

/// <summary>Book 3, Discovery: paper, sea, stars and gears, and the maps, ships and machines of explorers.</summary>
internal static class DiscoveryPictures
{
    /// <summary>
    /// Tints the page of Blueprint at 0.85, close to the full repaint that 1 would give, so little
    /// of the page's own colour is left. The gear on top is tinted white at 0.6 to stand out
    /// against it.
    /// </summary>
    static readonly SKColor BlueprintBlue = new(0x3A, 0x7C, 0xF0);
    /// <summary>
    /// Tints the building of Sunken City at 0.55, about half way, so its own colours still show
    /// through. The bubbles and the fish in that row stay untinted.
    /// </summary>
    static readonly SKColor DeepSea = new(0x4A, 0xB0, 0xD8);
    /// <summary>
    /// Tints the boat of Shipwreck at 0.55. The row also turns the boat by 25 degrees; the coral
    /// and the fish keep their own angle and colours.
    /// </summary>
    static readonly SKColor Wreck = new(0x8A, 0x6A, 0x4A);
    /// <summary>
    /// Used twice in Galaxy, for the glow and the larger swirl, so changing it moves both together.
    /// The smaller swirl over them is white and turned by 180 degrees, which sets its arms apart
    /// from the first.
    /// </summary>
    static readonly SKColor Galactic = new(0xC8, 0x8C, 0xFF);
    /// <summary>
    /// Colours the glow of Sky Lantern, which shares the lantern's centre at 0.5, 0.46 and is
    /// wider, 0.66 against 0.5, so that it shows all round. Move the two together.
    /// </summary>
    static readonly SKColor Lamplight = new(0xFF, 0xA8, 0x4A);

    /// <summary>
    /// Must stay below the colours: static initialisers run in textual order, so a colour declared
    /// after this table would still be zero, a fully transparent black, when the rows read it. The
    /// numbers run from 0 to 51 without a gap and equal the array index, so a row inserted in the
    /// middle shifts that match. Places and sizes are fractions of the picture: a width of 0.62
    /// centred at 0.5 spans 0.19 to 0.81. Readonly guards the reference, not the elements, and
    /// every reader gets the same array.
    /// </summary>
    public static readonly ItemPicture[] All =
    {
        P(0, "Paper", E("1f4c4", 0.5f, 0.52f, 0.62f)),
        P(1, "Sea", E("1f30a", 0.5f, 0.52f, 0.68f)),
        P(2, "Star", E("2b50", 0.5f, 0.52f, 0.62f)),
        P(3, "Gear", E("2699-fe0f", 0.5f, 0.52f, 0.64f)),
        P(4, "Paper Boat", M(Ripples, 0.5f, 0.74f, 0.72f).Times(2), M(PaperBoat, 0.5f, 0.54f, 0.66f)),
        P(5, "Star Chart", E("1f4dc", 0.5f, 0.52f, 0.66f), M(Constellation, 0.5f, 0.46f, 0.36f).In(Navy), E("2b50", 0.76f, 0.26f, 0.2f)),
        P(6, "Blueprint", E("1f4c4", 0.5f, 0.52f, 0.62f).Tint(BlueprintBlue, 0.85f), E("2699-fe0f", 0.5f, 0.48f, 0.3f).Tint(SKColors.White, 0.6f), E("1f4d0", 0.74f, 0.74f, 0.24f)),
        P(7, "Starfish", M(Starfish, 0.5f, 0.52f, 0.64f).Turn(10), M(Bubbles, 0.78f, 0.28f, 0.22f).Times(3)),
        P(8, "Sea Map", E("1f5fa-fe0f", 0.5f, 0.5f, 0.66f), E("26f5", 0.72f, 0.73f, 0.26f)),
        P(9, "Submarine", M(Submarine, 0.5f, 0.54f, 0.7f), M(Bubbles, 0.8f, 0.3f, 0.24f).Times(3)),
        P(10, "Coral Reef", E("1fab8", 0.42f, 0.53f, 0.56f), E("1f420", 0.7f, 0.34f, 0.3f), M(Starfish, 0.7f, 0.74f, 0.22f)),
        P(11, "Lighthouse", M(Ripples, 0.5f, 0.8f, 0.62f).Times(2), M(Lighthouse, 0.5f, 0.5f, 0.72f)),
        P(12, "Constellation", M(Glow, 0.5f, 0.5f, 0.7f).In(Sky), M(Constellation, 0.5f, 0.5f, 0.74f)),
        P(13, "Telescope", E("1f52d", 0.5f, 0.54f, 0.66f), E("2b50", 0.75f, 0.25f, 0.2f)),
        P(14, "Compass", E("1f9ed", 0.5f, 0.52f, 0.64f)),
        P(15, "Tin Robot", E("1f916", 0.5f, 0.52f, 0.62f), E("1f527", 0.76f, 0.74f, 0.24f)),
        P(16, "Sailing Ship", E("26f5", 0.5f, 0.52f, 0.68f)),
        P(17, "Sky Lantern", M(Glow, 0.5f, 0.46f, 0.66f).In(Lamplight), E("1f3ee", 0.5f, 0.46f, 0.5f), M(Sparkles, 0.24f, 0.3f, 0.2f).In(SKColors.White).Times(2), M(Sparkles, 0.77f, 0.7f, 0.2f).In(SKColors.White).Times(2)),
        P(18, "Captain's Log", E("1f4d6", 0.5f, 0.56f, 0.64f), E("2693", 0.4f, 0.54f, 0.22f), E("1f58b-fe0f", 0.74f, 0.3f, 0.3f)),
        P(19, "Land Ho!", E("1f3dd-fe0f", 0.5f, 0.56f, 0.6f), E("1f52d", 0.3f, 0.28f, 0.3f)),
        P(20, "Whirlpool", E("1f300", 0.5f, 0.52f, 0.66f), E("1f9ed", 0.74f, 0.74f, 0.24f)),
        P(21, "Rusty Robot", E("1f916", 0.5f, 0.5f, 0.62f).Tint(Rust, 0.6f), M(Drips, 0.4f, 0.76f, 0.3f).In(Rust).Times(3), E("1f6e2-fe0f", 0.77f, 0.74f, 0.22f)),
        P(22, "Treasure Map", E("1f5fa-fe0f", 0.5f, 0.52f, 0.68f), M(Cross, 0.57f, 0.5f, 0.16f), E("2b50", 0.74f, 0.28f, 0.22f).Tint(Gold, 0.5f)),
        P(23, "Rocket", E("1f680", 0.5f, 0.52f, 0.66f), M(Sparkles, 0.3f, 0.3f, 0.3f).In(SKColors.White).Times(3)),
        P(24, "Pearl", E("1f9aa", 0.5f, 0.54f, 0.66f), M(Sparkles, 0.4f, 0.42f, 0.16f).In(SKColors.White).Times(1)),
        P(25, "Moon", E("1f319", 0.5f, 0.5f, 0.64f), M(Sparkles, 0.72f, 0.66f, 0.3f).In(SKColors.White).Times(3)),
        P(26, "Galaxy", M(Glow, 0.5f, 0.5f, 0.8f).In(Galactic), M(Swirl, 0.5f, 0.5f, 0.74f).In(Galactic).Times(4), M(Swirl, 0.5f, 0.5f, 0.6f).In(SKColors.White).Times(3).Turn(180), M(Dust, 0.5f, 0.5f, 0.8f).In(SKColors.White).Times(6)),
        P(27, "Comet", E("2604-fe0f", 0.5f, 0.5f, 0.66f), M(Sparkles, 0.3f, 0.68f, 0.26f).In(SKColors.White).Times(2)),
        P(28, "North Star", M(Rays, 0.5f, 0.42f, 0.7f).Times(8), E("1f31f", 0.5f, 0.42f, 0.52f), E("1f9ed", 0.72f, 0.74f, 0.28f)),
        P(29, "Airship", E("1f388", 0.5f, 0.3f, 0.38f).Hue(200), E("26f5", 0.5f, 0.62f, 0.5f), E("2601-fe0f", 0.28f, 0.78f, 0.26f)),
        P(30, "Globe", E("1f30d", 0.5f, 0.45f, 0.58f), E("2699-fe0f", 0.5f, 0.77f, 0.3f)),
        P(31, "Clock Tower", M(ClockTower, 0.5f, 0.52f, 0.72f), E("2699-fe0f", 0.75f, 0.72f, 0.22f), E("1f514", 0.26f, 0.3f, 0.2f)),
        P(32, "Giant Robot", E("1f916", 0.5f, 0.46f, 0.74f), E("1f3e0", 0.22f, 0.78f, 0.18f), E("1f401", 0.76f, 0.8f, 0.2f)),
        P(33, "Steamship", M(Smoke, 0.58f, 0.36f, 0.34f).Times(3), E("1f6a2", 0.5f, 0.56f, 0.66f)),
        P(34, "Atlas", E("1f4d8", 0.5f, 0.52f, 0.6f), E("1f30e", 0.5f, 0.5f, 0.32f)),
        P(35, "Observatory", M(Dome, 0.5f, 0.58f, 0.64f), E("1f52d", 0.56f, 0.3f, 0.34f).Turn(-15), M(Sparkles, 0.26f, 0.28f, 0.22f).In(SKColors.White).Times(2)),
        P(36, "Night Voyage", E("1f319", 0.3f, 0.28f, 0.28f), E("26f5", 0.52f, 0.58f, 0.58f).Bright(0.7f), M(Constellation, 0.66f, 0.24f, 0.3f)),
        P(37, "Light Bulb", M(Rays, 0.5f, 0.42f, 0.9f).Times(12), E("1f4a1", 0.5f, 0.5f, 0.64f)),
        P(38, "Microscope", E("1f52c", 0.5f, 0.52f, 0.64f), E("1f4a7", 0.75f, 0.74f, 0.2f)),
        P(39, "Inventor", E("1f469-200d-1f527", 0.44f, 0.52f, 0.6f), E("1f916", 0.77f, 0.72f, 0.26f), E("270f-fe0f", 0.75f, 0.28f, 0.24f)),
        P(40, "Mermaid", E("1fab8", 0.26f, 0.72f, 0.26f), E("1f9dc-200d-2640-fe0f", 0.52f, 0.52f, 0.64f), M(Starfish, 0.76f, 0.74f, 0.2f)),
        P(41, "Sunken Treasure", M(Bubbles, 0.5f, 0.24f, 0.36f).Times(4), M(Chest, 0.5f, 0.6f, 0.6f).As(1), E("1fa99", 0.76f, 0.76f, 0.2f)),
        P(42, "Explorer", E("1f920", 0.5f, 0.48f, 0.56f), E("1f5fa-fe0f", 0.26f, 0.74f, 0.26f), E("1f9ed", 0.76f, 0.74f, 0.26f)),
        P(43, "Uncharted Island", E("1f3dd-fe0f", 0.5f, 0.56f, 0.62f), E("2753", 0.75f, 0.27f, 0.24f)),
        P(44, "Sunken City", E("1f3db-fe0f", 0.5f, 0.55f, 0.62f).Tint(DeepSea, 0.55f), M(Bubbles, 0.28f, 0.3f, 0.3f).Times(4), E("1f420", 0.76f, 0.34f, 0.24f)),
        P(45, "Periscope", M(Periscope, 0.44f, 0.44f, 0.6f), E("1f30a", 0.5f, 0.76f, 0.46f), E("1f54a-fe0f", 0.77f, 0.3f, 0.22f)),
        P(46, "Diving Suit", E("1f9d1-200d-1f680", 0.5f, 0.53f, 0.62f).Tint(Brass, 0.5f), M(Bubbles, 0.77f, 0.27f, 0.3f).Times(4)),
        P(47, "Shipwreck", E("26f5", 0.46f, 0.5f, 0.58f).Turn(25).Tint(Wreck, 0.55f), E("1fab8", 0.75f, 0.72f, 0.28f), E("1f420", 0.28f, 0.3f, 0.22f)),
        P(48, "Safe Harbor", M(Lighthouse, 0.33f, 0.46f, 0.5f), E("26f5", 0.66f, 0.64f, 0.38f), E("2693", 0.3f, 0.78f, 0.2f)),
        P(49, "Astronomer", E("1f52d", 0.62f, 0.42f, 0.5f), E("1f971", 0.36f, 0.62f, 0.4f), M(Constellation, 0.32f, 0.26f, 0.26f)),
        P(50, "Rover", E("1f916", 0.5f, 0.42f, 0.5f), E("1f6de", 0.3f, 0.74f, 0.28f), E("1f6de", 0.7f, 0.74f, 0.28f)),
        P(51, "Sea Captain", E("1f9d4-200d-2642-fe0f", 0.5f, 0.56f, 0.56f), E("1f9e2", 0.5f, 0.31f, 0.3f).Tint(Navy, 0.8f), E("2693", 0.76f, 0.74f, 0.22f)),
    };
}
