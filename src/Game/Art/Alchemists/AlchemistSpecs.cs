namespace Brewhaven.Art;

/// <summary>Things worn over the eyes.</summary>
internal enum AlchemistSpecs
{
    None,
    Round,
    Monocle,
    Eyepatch,
    Goggles,
}
