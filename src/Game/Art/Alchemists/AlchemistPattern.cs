namespace Brewhaven.Art;

/// <summary>A pattern printed on the robe.</summary>
internal enum AlchemistPattern
{
    None,
    Stars,
    Patches,
    Scales,
    Ribs,
    Coins,
    Moons,
}
