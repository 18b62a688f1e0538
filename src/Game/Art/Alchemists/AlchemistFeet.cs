namespace Brewhaven.Art;

/// <summary>What peeks out under the robe.</summary>
internal enum AlchemistFeet
{
    None,
    Shoes,
    Paws,
    Claws,
}
