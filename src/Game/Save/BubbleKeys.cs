namespace Brewhaven.Save;

/// <summary>Stored keys of the bubbles that rise from the cauldron.</summary>
public static class BubbleKeys
{
    /// <summary>int, coins of tapped bubbles still in the air.</summary>
    public const string CoinsOwed = "BUBBLE_COINS_OWED";
    /// <summary>int, gems of tapped bubbles still in the air.</summary>
    public const string GemsOwed = "BUBBLE_GEMS_OWED";
}
