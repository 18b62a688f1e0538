/*
 * Selects the branch AlchemistMouthPainter.Mouth draws; None, the default value, matches no case.
 */
namespace Brewhaven.Art;

/// <summary>The alchemist's mouth.</summary>
internal enum AlchemistMouth
{
    None,
    Smile,
    Open,
    Grin,
    Fangs,
    Beak,
    Cat,
    Oh,
    Grumpy,
    Carved,
    Wide,
    Teeth,
    Smirk,
    Lips,
    Snout,
}
