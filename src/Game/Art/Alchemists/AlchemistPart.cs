namespace Brewhaven.Art;

/// <summary>The pictures each alchemist skin is cut into, numbered as the skin manager numbers its body parts.</summary>
public enum AlchemistPart
{
    Face = 0,
    Body = 1,
    Hands = 2,
    /// <summary>The round portrait badge shown on the boutique's mirrors.</summary>
    Emblem = 3,
}
