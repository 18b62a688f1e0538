/*
 * Names the beard and moustache styles; AlchemistBeardPainter.Moustache draws Curly and Walrus.
 */
namespace Brewhaven.Art;

/// <summary>Beards and moustaches.</summary>
internal enum AlchemistBeard
{
    None,
    Long,
    Full,
    Moss,
    Goatee,
    Curly,
    Walrus,
}
