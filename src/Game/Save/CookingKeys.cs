namespace Brewhaven.Save;

/// <summary>Stored keys of the cooking time.</summary>
public static class CookingKeys
{
    /// <summary>int 1 while the pair now cooking had been tried before; deleted otherwise.</summary>
    public const string GiveRepeatedReward = "GiveRepeatedReward";
    /// <summary>Saved date: when the current cooking ends.</summary>
    public const string PotCookingValue = "POT_COOKING_VALUE";
    /// <summary>int, the number of mixtures started.</summary>
    public const string TravelTimes = "TravelTimes";
}
