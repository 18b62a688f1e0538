namespace Brewhaven.Art;

/// <summary>What grows on, hangs from or sits on the rim; painted over the brew with the rim itself.</summary>
internal enum CauldronRimDecor
{
    None,
    Moss,
    Icicles,
    Frosting,
    FrogEyes,
    Coral,
    Crown,
    Lava,
    Rivets,
    Stars,
    Horns,
    Clouds,
    Pumpkin,
    Hoop,
    Gilt,
}
