namespace Brewhaven.Art;

/// <summary>What the cauldron stands on; every kind stands on the same three spots round the fire.</summary>
internal enum CauldronBase
{
    Legs,
    Claws,
    Stand,
    Rocks,
    Vines,
    Bones,
    FrogFeet,
    IcePillars,
    Posts,
    Shells,
    Pistons,
    CandyCanes,
    Clouds,
}
