namespace Brewhaven.Save;

/// <summary>Stored keys of the golden ingredient.</summary>
public static class GoldenKeys
{
    /// <summary>Saved date: the time after which the golden ingredient may next appear.</summary>
    public const string GoldenCat = "GOLDEN_CAT";
    /// <summary>int, coins of taps on the golden figure still in the air.</summary>
    public const string CoinsOwed = "GOLDEN_COINS_OWED";
}
