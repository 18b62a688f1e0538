/*
 * Lists the headgear choices that AlchemistHatPainter.Paint switches on: None draws nothing, and
 * Helmet alone is drawn without the hat's shift, tilt and scale.
 */
namespace Brewhaven.Art;

/// <summary>What sits on the alchemist's head.</summary>
internal enum AlchemistHat
{
    None,
    Wizard,
    Witch,
    Mortarboard,
    Tricorn,
    TopHat,
    Bowler,
    Toque,
    Crown,
    Turban,
    WideBrim,
    AviatorCap,
    Nightcap,
    Beanie,
    Beret,
    Bow,
    FlowerCrown,
    LeafCrown,
    Sprout,
    MushroomCap,
    ShellTiara,
    Stem,
    Cork,
    Helmet,
    Antenna,
    Moss,
    Blossom,
}
