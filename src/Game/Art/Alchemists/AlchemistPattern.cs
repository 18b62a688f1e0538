namespace Brewhaven.Art;

/// <summary>A pattern printed on the robe.</summary>
internal enum AlchemistPattern
{
    None,
    Stars,
    Dots,
    Patches,
    Scales,
    Ribs,
    Stripes,
    Coins,
    Moons,
    Feathers,
}
