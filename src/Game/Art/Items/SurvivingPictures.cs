/*
 * Holds the pictures for one book of items as a fixed table, each entry pairing a number and an
 * item name with the parts its picture is built from. The parts are emoji, given as hexadecimal
 * Unicode code points, and motifs named by MotifKind, with chained calls that recolour, repeat,
 * turn or fade them. Nothing here draws: the class is plain data, built once when its static
 * fields are initialised and read through All. The private colours add to those brought in by the
 * static usings.
 */
using SkiaSharp;
using static Brewhaven.Art.ItemParts;
using static Brewhaven.Art.ItemTints;
using static Brewhaven.Art.MotifKind;

namespace Brewhaven.Art;

/// <summary>Book 4, Surviving: ember moss, storm rain, wolf fur and pine sap, and a camp in the wild.</summary>
internal static class SurvivingPictures
{
    /// <summary>
    /// Static field initialisers run from top to bottom, so the colours have to stay above All.
    /// Moved below it, a colour would still be the default SKColor, with zero alpha, when the
    /// entries take its value, and the code would still compile. Lightning colours two flasks and
    /// two glows, so changing it alters four pictures.
    /// </summary>
    static readonly SKColor Lightning = new(0xFF, 0xE8, 0x5A);
    /// <summary>
    /// Used by Pine Antidote alone. The three-byte constructor sets alpha to 255, so the colours
    /// here are opaque; a see-through part gets that from Fade, as in Will-o'-Wisp with 0.85.
    /// </summary>
    static readonly SKColor Antidote = new(0x6A, 0xD8, 0x5A);
    /// <summary>
    /// Tints two pictures at different strengths, 0.55 on Rain Cloak and 0.6 on Explorer's Pack.
    /// Ember Cloak tints the same emoji as Rain Cloak but with Ember, so a change here leaves it
    /// alone.
    /// </summary>
    static readonly SKColor Cloak = new(0x7A, 0x8A, 0x6A);
    /// <summary>
    /// Colours the pond of Hot Spring only. Puddle does the same job for Puddle Frog, so the two
    /// waters change separately.
    /// </summary>
    static readonly SKColor SpringWater = new(0x5A, 0xC8, 0xD0);
    /// <summary>
    /// Shared by the glow, the emoji tint and the fireflies of Will-o'-Wisp, which keeps the three
    /// in one hue. Firefly Jar writes its colours in place and does not follow.
    /// </summary>
    static readonly SKColor Wisp = new(0x8C, 0xFF, 0xE8);
    /// <summary>
    /// A field declared in this class wins over a name from a static using. Check a new colour's
    /// name against the motifs and tints in the table: a field called Rain would replace the Rain
    /// motif wherever an entry names it.
    /// </summary>
    static readonly SKColor Puddle = new(0x5A, 0xA8, 0xE0);

    /// <summary>
    /// Entries are numbered 0 to 59 without a gap, so an entry's number equals its index; keep both
    /// in step when inserting or moving one. The three fractions in a part read as centre x, centre
    /// y and size, with y growing downwards: in Toasty Tonic, steam at 0.13 rises over a flask at
    /// 0.5. The logs of Cozy Campfire mirror each other about the middle, at 0.36 and 0.64 with
    /// turns of 70 and -70. Where an entry has a Glow, it comes first, ahead of what it lights.
    /// </summary>
    public static readonly ItemPicture[] All =
    {
        P(0, "Ember Moss", M(Glow, 0.5f, 0.56f, 0.7f).In(Ember), E("1f96c", 0.5f, 0.55f, 0.6f).Tint(Ember, 0.7f), M(Embers, 0.5f, 0.42f, 0.7f).Times(6)),
        P(1, "Thunder Rain", E("26c8-fe0f", 0.5f, 0.5f, 0.66f), E("1f4a7", 0.74f, 0.76f, 0.2f)),
        P(2, "Wolf Fur", M(Fur, 0.46f, 0.55f, 0.6f), E("1f43a", 0.74f, 0.29f, 0.26f)),
        P(3, "Pine Sap", E("1f332", 0.32f, 0.38f, 0.4f), E("1f4a7", 0.56f, 0.58f, 0.46f).Tint(Honey, 0.9f)),
        P(4, "Bottled Lightning", M(Flask, 0.5f, 0.5f, 0.72f).In(Lightning), E("26a1", 0.5f, 0.62f, 0.28f), M(Sparkles, 0.74f, 0.26f, 0.2f).In(SKColors.White).Times(2)),
        P(5, "Trusty Torch", M(Torch, 0.5f, 0.6f, 0.64f).Turn(12), E("1f525", 0.46f, 0.32f, 0.36f)),
        P(6, "Rain Cloak", E("1f9e5", 0.5f, 0.56f, 0.6f).Tint(Cloak, 0.55f), M(Rain, 0.5f, 0.34f, 0.6f).Times(4)),
        P(7, "Sticky Snare", E("1faa2", 0.5f, 0.48f, 0.6f).Tint(Wood, 0.7f), M(Drips, 0.5f, 0.72f, 0.34f).In(Honey).Times(3)),
        P(8, "Ember Cloak", M(Glow, 0.5f, 0.56f, 0.76f).In(Ember), E("1f9e5", 0.5f, 0.55f, 0.6f).Tint(Ember, 0.55f), M(Embers, 0.5f, 0.5f, 0.8f).Times(5)),
        P(9, "Smoke Signal", M(Smoke, 0.5f, 0.64f, 0.62f).Times(5), E("1f525", 0.5f, 0.76f, 0.26f)),
        P(10, "Rain Catcher", E("1faa3", 0.5f, 0.6f, 0.56f), M(Rain, 0.5f, 0.3f, 0.5f).Times(4), E("1faa2", 0.77f, 0.76f, 0.2f).Tint(Wood, 0.7f)),
        P(11, "Static Compass", E("1f9ed", 0.5f, 0.52f, 0.6f), M(Zaps, 0.5f, 0.5f, 0.86f).Times(4)),
        P(12, "Cozy Campfire", E("1fab5", 0.36f, 0.72f, 0.34f).Turn(70), E("1fab5", 0.64f, 0.72f, 0.34f).Turn(-70), E("1f525", 0.5f, 0.44f, 0.54f)),
        P(13, "Pine Shelter", E("1f332", 0.26f, 0.42f, 0.34f), E("1f332", 0.76f, 0.44f, 0.3f), E("26fa", 0.5f, 0.6f, 0.58f)),
        P(14, "Storm Lantern", M(Rain, 0.5f, 0.38f, 0.74f).Times(4), M(Lantern, 0.5f, 0.54f, 0.66f).As(1)),
        P(15, "Zap Trap", E("1faa4", 0.5f, 0.56f, 0.62f), M(Zaps, 0.5f, 0.48f, 0.8f).Times(3)),
        P(16, "Smoky Jerky", M(Smoke, 0.5f, 0.5f, 0.4f).Times(3), E("1f953", 0.5f, 0.58f, 0.58f).Bright(0.8f)),
        P(17, "Toasty Tonic", M(Flask, 0.5f, 0.5f, 0.72f).In(Ember), M(Steam, 0.5f, 0.13f, 0.26f).Times(2), E("1f525", 0.76f, 0.74f, 0.22f)),
        P(18, "Hot Spring", M(Pond, 0.5f, 0.66f, 0.8f).In(SpringWater), E("1f43a", 0.5f, 0.56f, 0.36f), M(Steam, 0.5f, 0.3f, 0.46f).Times(3)),
        P(19, "Fire Salamander", E("1f98e", 0.5f, 0.52f, 0.62f).Tint(Ember, 0.65f), E("1f525", 0.74f, 0.74f, 0.26f)),
        P(20, "Will-o'-Wisp", M(Glow, 0.5f, 0.48f, 0.72f).In(Wisp), E("1f47b", 0.5f, 0.48f, 0.46f).Tint(Wisp, 0.6f).Fade(0.85f), M(Fireflies, 0.5f, 0.5f, 0.82f).In(Wisp).Times(4)),
        P(21, "Firecracker", E("1f9e8", 0.44f, 0.58f, 0.56f), E("1f4a5", 0.68f, 0.3f, 0.36f)),
        P(22, "Storm Walker", M(Glow, 0.5f, 0.62f, 0.56f).In(Ember), E("1f6b6", 0.5f, 0.62f, 0.52f), E("1f329-fe0f", 0.5f, 0.25f, 0.42f)),
        P(23, "Puddle Frog", M(Pond, 0.5f, 0.72f, 0.74f).In(Puddle), E("1f438", 0.5f, 0.56f, 0.46f), M(Rain, 0.5f, 0.3f, 0.5f).Times(3)),
        P(24, "Steam Spirit", M(Steam, 0.5f, 0.54f, 0.72f).Times(3), E("1f47b", 0.5f, 0.46f, 0.5f).Tint(Ash, 0.5f), E("1f525", 0.5f, 0.8f, 0.2f)),
        P(25, "Leaky Roof", E("1f3da-fe0f", 0.5f, 0.56f, 0.6f), M(Rain, 0.5f, 0.3f, 0.56f).Times(4), E("1f4a7", 0.72f, 0.8f, 0.16f)),
        P(26, "Thunderbird", E("1f985", 0.5f, 0.5f, 0.66f).Tint(Storm, 0.6f), M(Zaps, 0.5f, 0.5f, 0.86f).Times(3)),
        P(27, "Storm Eel", E("1f40d", 0.5f, 0.52f, 0.62f).Tint(Eel, 0.7f), M(Zaps, 0.5f, 0.5f, 0.86f).Times(4)),
        P(28, "Sleepy Bear", E("26fa", 0.3f, 0.74f, 0.26f), E("1f43b", 0.52f, 0.52f, 0.58f), E("1f4a4", 0.77f, 0.27f, 0.26f)),
        P(29, "Frizzy Wolf", M(Frizz, 0.5f, 0.5f, 0.82f).Times(7), E("1f43a", 0.5f, 0.55f, 0.58f), M(Zaps, 0.5f, 0.5f, 0.92f).Times(2)),
        P(30, "Loyal Wolfdog", E("1f415", 0.5f, 0.55f, 0.62f).Tint(Grey, 0.55f), M(Hearts, 0.74f, 0.28f, 0.3f).Times(2), E("1f953", 0.27f, 0.76f, 0.2f)),
        P(31, "Bear Repellent", E("1f9f4", 0.4f, 0.54f, 0.54f).Tint(Seaweed, 0.6f), M(Smoke, 0.66f, 0.46f, 0.3f).Times(3), E("1f43b", 0.74f, 0.72f, 0.24f), M(Cross, 0.8f, 0.79f, 0.13f)),
        P(32, "Pine Antidote", M(Flask, 0.5f, 0.5f, 0.72f).In(Antidote), E("1f332", 0.76f, 0.72f, 0.24f), E("1f40d", 0.25f, 0.74f, 0.22f)),
        P(33, "Treehouse", E("1f332", 0.5f, 0.54f, 0.76f), E("1f6d6", 0.52f, 0.4f, 0.3f).Tint(Wood, 0.4f)),
        P(34, "Bug Zapper", E("1f99f", 0.5f, 0.5f, 0.56f), M(Zaps, 0.5f, 0.5f, 0.84f).Times(4), E("1f4a7", 0.76f, 0.76f, 0.18f).Tint(Honey, 0.9f)),
        P(35, "Thundercloud Pup", E("2601-fe0f", 0.5f, 0.48f, 0.72f).Tint(Grey, 0.45f), M(Face, 0.5f, 0.52f, 0.3f), E("26a1", 0.5f, 0.78f, 0.22f)),
        P(36, "Swiftfoot Potion", M(Motion, 0.3f, 0.56f, 0.34f).Times(3), M(Flask, 0.5f, 0.5f, 0.72f).In(Lightning), E("1f45f", 0.75f, 0.74f, 0.28f)),
        P(37, "Lightning Rod", M(Glow, 0.5f, 0.3f, 0.5f).In(Lightning), E("1f6d6", 0.5f, 0.64f, 0.52f), E("26a1", 0.5f, 0.26f, 0.32f)),
        P(38, "Cave Explorer", E("1f9d7-200d-2640-fe0f", 0.46f, 0.52f, 0.62f), E("1f48e", 0.76f, 0.75f, 0.22f), E("1f9ed", 0.25f, 0.28f, 0.22f)),
        P(39, "Phoenix Chick", M(Glow, 0.5f, 0.52f, 0.78f).In(Ember), E("1f425", 0.5f, 0.56f, 0.54f).Tint(Ember, 0.55f), E("1f525", 0.5f, 0.27f, 0.28f), M(Embers, 0.5f, 0.5f, 0.84f).Times(5)),
        P(40, "Night Watchman", E("1f482", 0.42f, 0.55f, 0.6f), M(Lantern, 0.74f, 0.6f, 0.3f), E("1f319", 0.74f, 0.24f, 0.22f)),
        P(41, "Explorer's Pack", E("1f392", 0.5f, 0.52f, 0.62f).Tint(Cloak, 0.6f), E("1f953", 0.76f, 0.76f, 0.24f)),
        P(42, "Beast Tracker", E("1f9ed", 0.5f, 0.44f, 0.56f), E("1f43e", 0.5f, 0.78f, 0.3f)),
        P(43, "Hunter's Hideout", E("1f6d6", 0.5f, 0.46f, 0.46f), E("1f332", 0.28f, 0.6f, 0.42f), E("1f332", 0.72f, 0.62f, 0.42f)),
        P(44, "Firefly Jar", M(Glow, 0.5f, 0.56f, 0.6f).In(new SKColor(0xD8, 0xFF, 0x6A)), E("1fad9", 0.5f, 0.54f, 0.62f).Bright(0.7f), M(Fireflies, 0.5f, 0.58f, 0.42f).In(new SKColor(0xC8, 0xFF, 0x3A)).Times(7)),
        P(45, "Fireproof Tonic", M(Flask, 0.5f, 0.5f, 0.72f).In(Sky), E("1f6e1-fe0f", 0.76f, 0.74f, 0.24f), E("1f525", 0.25f, 0.74f, 0.22f)),
        P(46, "Winter Cabin", M(Glow, 0.5f, 0.62f, 0.5f).In(ArtPalette.GoldLight), E("1f6d6", 0.5f, 0.55f, 0.62f), M(Snow, 0.5f, 0.42f, 0.84f).Times(6)),
        P(47, "Rescue Party", M(Smoke, 0.76f, 0.46f, 0.28f).Times(3), E("1f9d1-200d-1f91d-200d-1f9d1", 0.44f, 0.55f, 0.62f), E("1f35c", 0.76f, 0.76f, 0.24f)),
        P(48, "Smoke Dragon", E("1f409", 0.5f, 0.52f, 0.66f).Tint(Ash, 0.85f).Fade(0.9f), M(Smoke, 0.76f, 0.42f, 0.3f).Times(3), E("1f525", 0.28f, 0.78f, 0.22f)),
        P(49, "Chimney", M(Smoke, 0.64f, 0.36f, 0.36f).Times(4), E("1f3e0", 0.5f, 0.58f, 0.6f)),
        P(50, "Lighthouse", M(Lighthouse, 0.44f, 0.5f, 0.7f), M(Smoke, 0.68f, 0.3f, 0.2f).Times(3), E("1f986", 0.76f, 0.78f, 0.22f)),
        P(51, "Dowsing Rod", M(Ripples, 0.5f, 0.8f, 0.5f).Times(3), M(DowsingRod, 0.5f, 0.48f, 0.62f).Turn(180), E("1f4a7", 0.5f, 0.8f, 0.14f), E("1f9ed", 0.76f, 0.27f, 0.22f)),
        P(52, "Courage Cocoa", E("2615", 0.5f, 0.58f, 0.6f), M(Steam, 0.5f, 0.22f, 0.3f).Times(2), E("1f4aa", 0.76f, 0.3f, 0.26f)),
        P(53, "Owl Eye Drops", M(Glow, 0.44f, 0.5f, 0.6f).In(ArtPalette.GoldLight), E("1f989", 0.44f, 0.52f, 0.56f), E("1f4a7", 0.74f, 0.3f, 0.22f)),
        P(54, "Hearty Stew", E("1f372", 0.5f, 0.58f, 0.62f), M(Steam, 0.5f, 0.24f, 0.34f).Times(3)),
        P(55, "Pathfinder", M(Trail, 0.5f, 0.66f, 0.8f).Times(8), E("1f9ed", 0.44f, 0.44f, 0.44f), M(Lantern, 0.76f, 0.3f, 0.26f)),
        P(56, "Base Camp", E("26fa", 0.5f, 0.52f, 0.58f), E("1f525", 0.26f, 0.74f, 0.26f), E("1f9e6", 0.76f, 0.74f, 0.24f)),
        P(57, "Hunter's Feast", E("1f356", 0.5f, 0.5f, 0.58f), E("1f525", 0.5f, 0.79f, 0.24f), E("1f43a", 0.78f, 0.3f, 0.24f)),
        P(58, "Winter Stash", E("1f953", 0.48f, 0.56f, 0.54f), E("1f43f-fe0f", 0.74f, 0.7f, 0.28f), M(Snow, 0.5f, 0.3f, 0.66f).Times(5)),
        P(59, "Shocked Raccoon", M(Glow, 0.5f, 0.54f, 0.7f).In(Lightning), E("1f99d", 0.5f, 0.54f, 0.6f), M(Zaps, 0.5f, 0.5f, 0.9f).Times(4), E("1f953", 0.77f, 0.77f, 0.18f)),
    };
}
