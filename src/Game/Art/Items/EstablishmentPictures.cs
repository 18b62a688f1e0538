/*
 * Describes the Establishment pictures as data, with each row composing its item from emoji layers
 * and drawn motifs, often a main subject with smaller props near the corners. The table is built
 * once by the static initialiser, and its layers are painted later, on request. Emoji layers are
 * immutable records whose Tint, Flat, Bright and Turn return altered copies, which is why the rows
 * can chain them freely. A layer's Key spells out its place and every modifier, so editing a
 * number in a row normally changes the Key as well. Clay, Iron, Brass, Gold and the other shared
 * colours come from the static usings.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemParts;
using static Brewhaven.Art.ItemTints;
using static Brewhaven.Art.MotifKind;

namespace Brewhaven.Art;

/// <summary>Book 5, Establishment: clay, oak, iron and a lucky coin, and the village built from them.</summary>
internal static class EstablishmentPictures
{
    /// <summary>
    /// Shared by Iron Ore and Pickaxe, which tint the same emoji at the same 0.8, so the small rock
    /// beside the pickaxe matches the ore. Changing the colour or one of the amounts alone would
    /// part the two. River Clay uses that emoji too, but with Clay.
    /// </summary>
    static readonly SKColor Ore = new(0x70, 0x6C, 0x7A);
    /// <summary>
    /// Darkens the rooster of Weathervane at 0.85 so that it reads as one piece of metal with the
    /// drawn vane below it. HomesteadShapes.Vane has its own default iron, 3E404C, so a change here
    /// does not reach the pole and the arrow.
    /// </summary>
    static readonly SKColor DarkIron = new(0x5A, 0x60, 0x70);
    /// <summary>
    /// Colours the stall of Market Day, setting it apart from Market Stall, which uses the same
    /// motif without naming a colour.
    /// </summary>
    static readonly SKColor MarketBlue = new(0x4A, 0x8C, 0xE0);

    /// <summary>
    /// Keep this after the three colours, since static fields are initialised from top to bottom
    /// and the rows copy the values at that moment. Numbers run from 0 to 52 and match the array
    /// index. Some layers depend on each other: in Rocking Chair the chair and its rockers both
    /// turn by -8 degrees, and changing one alone would pull the runners off the legs. Flat sets
    /// height over width, so River Clay at width 0.62 and 0.78 becomes about 0.48 high. Bright
    /// multiplies: 1.2 on Oak Log lightens, 0.85 on Iron Golem darkens. Rows that set no modifier
    /// keep the neutral defaults.
    /// </summary>
    public static readonly ItemPicture[] All =
    {
        P(0, "River Clay", E("1faa8", 0.5f, 0.58f, 0.62f).Tint(Clay, 0.85f).Flat(0.78f), E("1f4a7", 0.75f, 0.3f, 0.18f), M(Ripples, 0.5f, 0.8f, 0.56f).Times(2)),
        P(1, "Oak Log", E("1fab5", 0.5f, 0.52f, 0.64f).Bright(1.2f)),
        P(2, "Iron Ore", E("1faa8", 0.5f, 0.54f, 0.64f).Tint(Ore, 0.8f), M(Sparkles, 0.5f, 0.52f, 0.44f).In(Rust).Times(4)),
        P(3, "Lucky Coin", E("1fa99", 0.5f, 0.53f, 0.6f), E("1f340", 0.75f, 0.28f, 0.22f)),
        P(4, "Fired Brick", E("1f9f1", 0.5f, 0.54f, 0.6f), E("1f525", 0.75f, 0.74f, 0.24f)),
        P(5, "Clay Furnace", E("1f6d6", 0.5f, 0.52f, 0.66f).Tint(Clay, 0.7f), M(Glow, 0.5f, 0.72f, 0.36f).In(Ember), E("1f525", 0.5f, 0.7f, 0.18f)),
        P(6, "Iron Hammer", E("1f528", 0.5f, 0.52f, 0.64f)),
        P(7, "Market Stall", M(Stall, 0.5f, 0.54f, 0.7f), E("1fa99", 0.5f, 0.5f, 0.18f)),
        P(8, "Cottage", E("1f3e1", 0.5f, 0.52f, 0.66f)),
        P(9, "Workbench", M(Bench, 0.5f, 0.6f, 0.72f), E("1fa9a", 0.34f, 0.44f, 0.26f).Turn(-30), E("1f528", 0.64f, 0.43f, 0.26f).Turn(-60)),
        P(10, "Trade Cart", M(Cart, 0.5f, 0.58f, 0.72f), E("1f4e6", 0.4f, 0.4f, 0.26f), E("1fa99", 0.62f, 0.42f, 0.18f)),
        P(11, "Iron Ingot", M(Ingot, 0.5f, 0.56f, 0.66f).Times(3), M(Sparkles, 0.3f, 0.3f, 0.24f).In(SKColors.White).Times(2)),
        P(12, "Iron Nails", M(Nails, 0.5f, 0.52f, 0.62f).Times(3)),
        P(13, "Guild Seal", M(Seal, 0.5f, 0.5f, 0.64f).In(Gold), E("1f528", 0.77f, 0.28f, 0.22f)),
        P(14, "Merchant", E("1f469-200d-1f4bc", 0.45f, 0.54f, 0.6f), E("1f4b0", 0.76f, 0.74f, 0.26f)),
        P(15, "Smithy", M(Anvil, 0.5f, 0.62f, 0.66f).As(1), E("1f528", 0.64f, 0.32f, 0.3f).Turn(-30), E("1f525", 0.25f, 0.74f, 0.22f)),
        P(16, "Bakery", M(Steam, 0.5f, 0.26f, 0.3f).Times(3), E("1f35e", 0.42f, 0.58f, 0.48f), E("1f956", 0.66f, 0.48f, 0.42f).Turn(30)),
        P(17, "Potter's Wheel", M(Swirl, 0.5f, 0.78f, 0.62f).In(Clay).Times(3), E("1f3fa", 0.5f, 0.48f, 0.54f), M(Motion, 0.24f, 0.5f, 0.26f).Times(3)),
        P(18, "Town Bell", E("1f514", 0.5f, 0.52f, 0.62f), M(Notes, 0.78f, 0.3f, 0.26f).Times(2)),
        P(19, "Picket Fence", E("1f3e1", 0.5f, 0.38f, 0.5f), M(Fence, 0.5f, 0.7f, 0.64f).Times(6)),
        P(20, "Oak Barrel", M(Barrel, 0.5f, 0.53f, 0.62f), E("1f34e", 0.73f, 0.28f, 0.22f)),
        P(21, "Woodcutter's Axe", E("1fab5", 0.35f, 0.7f, 0.36f), E("1fa93", 0.56f, 0.44f, 0.56f)),
        P(22, "Rolling Pin", M(Dust, 0.5f, 0.7f, 0.56f).In(SKColors.White).Times(4), M(RollingPin, 0.5f, 0.52f, 0.72f).Turn(-15)),
        P(23, "Pickaxe", E("26cf-fe0f", 0.5f, 0.5f, 0.62f), E("1faa8", 0.75f, 0.75f, 0.24f).Tint(Ore, 0.8f)),
        P(24, "Housewarming Gift", E("1f3e0", 0.42f, 0.46f, 0.5f), E("1f381", 0.7f, 0.7f, 0.3f), E("1fa99", 0.3f, 0.76f, 0.2f)),
        P(25, "Apprentice", E("1f466", 0.44f, 0.5f, 0.56f), E("1f9f9", 0.72f, 0.62f, 0.42f)),
        P(26, "Peddler", E("1f9d3", 0.44f, 0.52f, 0.54f), E("1f380", 0.75f, 0.74f, 0.24f), E("1f4ac", 0.75f, 0.27f, 0.24f)),
        P(27, "Strongbox", M(Chest, 0.5f, 0.56f, 0.66f).In(Iron), E("1f512", 0.5f, 0.6f, 0.22f)),
        P(28, "Trade Contract", E("1f4dc", 0.5f, 0.5f, 0.66f), M(Seal, 0.67f, 0.66f, 0.3f), E("1fa99", 0.3f, 0.75f, 0.2f)),
        P(29, "Haggling", E("1f91d", 0.5f, 0.54f, 0.56f), E("1fa99", 0.27f, 0.3f, 0.2f), E("1f4ac", 0.72f, 0.28f, 0.26f)),
        P(30, "Lucky Bun", E("1f95f", 0.5f, 0.57f, 0.58f), E("1fa99", 0.58f, 0.42f, 0.2f).Turn(20), E("1f340", 0.76f, 0.28f, 0.2f)),
        P(31, "Village Bank", E("1f3e6", 0.5f, 0.52f, 0.64f), E("1fa99", 0.76f, 0.75f, 0.22f)),
        P(32, "Handy Gnome", E("1f9d9-200d-2642-fe0f", 0.46f, 0.54f, 0.54f), E("1f528", 0.74f, 0.66f, 0.24f).Turn(-20), M(Sparkles, 0.76f, 0.3f, 0.24f).In(SKColors.White).Times(2)),
        P(33, "Horseshoe", M(Horseshoe, 0.5f, 0.52f, 0.62f), E("1f340", 0.75f, 0.75f, 0.2f)),
        P(34, "Carpenter", E("1f477-200d-2640-fe0f", 0.45f, 0.54f, 0.58f), E("1f528", 0.76f, 0.66f, 0.26f), M(Nails, 0.25f, 0.74f, 0.2f).Times(2)),
        P(35, "Mayor's Gavel", M(Gavel, 0.5f, 0.52f, 0.66f), M(Seal, 0.74f, 0.28f, 0.24f)),
        P(36, "Market Day", M(Bunting, 0.5f, 0.22f, 0.74f).Times(5), M(Stall, 0.5f, 0.6f, 0.6f).In(MarketBlue), E("1f35e", 0.38f, 0.55f, 0.18f), E("1f34e", 0.62f, 0.55f, 0.16f)),
        P(37, "Shop Sign", E("1faa7", 0.5f, 0.52f, 0.66f), E("1f372", 0.5f, 0.42f, 0.26f)),
        P(38, "Moving Day", M(Cart, 0.5f, 0.64f, 0.72f), E("1f4e6", 0.44f, 0.42f, 0.3f), E("1fad6", 0.48f, 0.23f, 0.22f)),
        P(39, "Weathervane", M(Vane, 0.5f, 0.62f, 0.6f), E("1f413", 0.5f, 0.36f, 0.36f).Tint(DarkIron, 0.85f)),
        P(40, "Guild Hall", E("1f3db-fe0f", 0.5f, 0.52f, 0.64f), M(Seal, 0.76f, 0.72f, 0.22f)),
        P(41, "Gingerbread House", E("1f3e0", 0.5f, 0.53f, 0.64f).Tint(Gingerbread, 0.6f), E("1f36c", 0.76f, 0.75f, 0.22f), E("1f36a", 0.26f, 0.3f, 0.2f)),
        P(42, "Wagon Wheel", E("1f6de", 0.5f, 0.52f, 0.64f).Bright(1.25f)),
        P(43, "Toolbox", E("1f9f0", 0.5f, 0.55f, 0.62f), E("2753", 0.76f, 0.28f, 0.2f)),
        P(44, "Rocking Chair", E("1fa91", 0.5f, 0.48f, 0.58f).Turn(-8).Bright(1.25f), M(Rockers, 0.5f, 0.74f, 0.48f).Turn(-8), M(Hearts, 0.76f, 0.3f, 0.24f).Times(2)),
        P(45, "Clockwork Bird", E("1f426", 0.5f, 0.5f, 0.58f).Tint(Brass, 0.75f), E("2699-fe0f", 0.5f, 0.6f, 0.22f), M(Notes, 0.78f, 0.28f, 0.24f).Times(2)),
        P(46, "Caravan", E("1f42a", 0.3f, 0.5f, 0.42f), M(Cart, 0.64f, 0.64f, 0.54f), E("1f9f5", 0.64f, 0.48f, 0.2f)),
        P(47, "Pie Wagon", M(Cart, 0.5f, 0.64f, 0.72f), E("1f967", 0.48f, 0.42f, 0.34f), M(Steam, 0.48f, 0.2f, 0.24f).Times(2)),
        P(48, "Iron Gate", M(Gate, 0.5f, 0.53f, 0.72f), M(Sparkles, 0.5f, 0.24f, 0.3f).In(SKColors.White).Times(2)),
        P(49, "Iron Golem", E("1f916", 0.5f, 0.54f, 0.66f).Tint(Iron, 0.75f).Bright(0.85f), E("1f98b", 0.77f, 0.26f, 0.22f)),
        P(50, "Trade Guild", E("2696-fe0f", 0.5f, 0.5f, 0.62f), M(Seal, 0.73f, 0.72f, 0.26f), E("1fa99", 0.28f, 0.74f, 0.2f)),
        P(51, "Master Smith", E("1f469-200d-1f3ed", 0.4f, 0.48f, 0.54f), M(Anvil, 0.62f, 0.73f, 0.42f), M(Seal, 0.76f, 0.3f, 0.22f).In(Gold)),
        P(52, "Waffle Iron", E("1f9c7", 0.5f, 0.58f, 0.58f), M(Steam, 0.5f, 0.26f, 0.3f).Times(3), E("1f528", 0.76f, 0.3f, 0.22f)),
    };
}
