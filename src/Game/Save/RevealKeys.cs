namespace Brewhaven.Save;

/// <summary>Stored keys of the new-item reveal.</summary>
public static class RevealKeys
{
    /// <summary>Presence flag: the first creation has been revealed.</summary>
    public const string FirstCreation = "FIRST_CREATION";
    /// <summary>int, the coins the open reveal owes: stored as it opens, lessened as each of them lands, gone once all have.</summary>
    public const string RevealCoins = "REVEAL_COINS";
}
