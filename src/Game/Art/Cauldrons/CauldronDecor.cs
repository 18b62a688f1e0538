namespace Brewhaven.Art;

/// <summary>The pattern on the belly, painted inside its outline.</summary>
internal enum CauldronDecor
{
    Band,
    Hammered,
    Jewels,
    Facets,
    Stones,
    Ribs,
    Ribcage,
    FrogFace,
    Frost,
    LavaCracks,
    Staves,
    Flowers,
    Stars,
    Coral,
    Gears,
    Swirls,
    Scales,
    Rainbow,
}
