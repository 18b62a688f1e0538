namespace Brewhaven.Art;

/// <summary>What sits on the two sides of the belly below the rim.</summary>
internal enum CauldronHandle
{
    None,
    Rings,
    Skulls,
    Leaves,
    Shells,
    Stars,
    Gears,
    Crystals,
    Wings,
    Sweets,
    Teapot,
    Ropes,
}
