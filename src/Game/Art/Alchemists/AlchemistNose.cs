namespace Brewhaven.Art;

/// <summary>The alchemist's nose.</summary>
internal enum AlchemistNose
{
    None,
    Button,
    Long,
    Round,
}
