namespace Brewhaven.Art;

/// <summary>Things worn over the eyes.</summary>
internal enum AlchemistEyewear
{
    None,
    Round,
    Monocle,
    Eyepatch,
    Goggles,
}
