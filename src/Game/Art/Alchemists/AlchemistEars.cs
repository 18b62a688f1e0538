namespace Brewhaven.Art;

/// <summary>Ears, or what stands in for them.</summary>
internal enum AlchemistEars
{
    None,
    Human,
    Pointy,
    Fins,
    Big,
}
