namespace Brewhaven.Save;

/// <summary>Stored keys of the cauldron market (the scene's store and skin manager carry these values too).</summary>
public static class MarketKeys
{
    public const string PotPrefix = "Market_Pot_";
    /// <summary>int, the cauldron skin worn.</summary>
    public const string PotSkinManager = "pot_skinmanager";

    /// <summary>int 1: cauldron skin n is unlocked.</summary>
    public static string Pot(int n) => PotPrefix + KeyText.Number(n);
}
