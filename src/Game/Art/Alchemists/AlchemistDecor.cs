namespace Brewhaven.Art;

/// <summary>A small ornament on the hat.</summary>
internal enum AlchemistDecor
{
    None,
    Stars,
    Moon,
    Skull,
    Feather,
    Flower,
    Jewel,
    Snowflake,
    Buckle,
    Quill,
    Berries,
}
