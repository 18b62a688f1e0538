namespace Brewhaven.Art;

/// <summary>Hair that shows under the hat.</summary>
internal enum AlchemistHair
{
    None,
    Tuft,
    Curls,
    Wild,
    Long,
    Slick,
    Sides,
    Spiky,
}
