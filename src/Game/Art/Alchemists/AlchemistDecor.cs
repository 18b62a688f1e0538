namespace Brewhaven.Art;

/// <summary>A small ornament on the hat.</summary>
internal enum AlchemistDecor
{
    None,
    Stars,
    Moon,
    Snowflake,
    Buckle,
    Quill,
    Berries,
}
