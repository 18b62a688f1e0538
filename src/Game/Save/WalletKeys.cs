namespace Brewhaven.Save;

/// <summary>Stored keys of the wallet.</summary>
public static class WalletKeys
{
    /// <summary>int, coins.</summary>
    public const string Coins = "DerpyCounts";
    /// <summary>int, gems.</summary>
    public const string Gems = "SmartyCounts";
}
