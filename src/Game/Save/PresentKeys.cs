namespace Brewhaven.Save;

/// <summary>Stored keys of the daily presents.</summary>
public static class PresentKeys
{
    /// <summary>Saved date: when the next daily present is due (the gem streak keeps its own time, <see cref="StreakKeys.TriggerTime"/>).</summary>
    public const string PresentDay = "PRESENT_DAY_";
    /// <summary>int, coins of a collected present not yet landed in the wallet (sent or still to send).</summary>
    public const string CoinsOwed = "PRESENT_COINS_OWED";
    /// <summary>int, gems of a collected present not yet landed in the wallet.</summary>
    public const string GemsOwed = "PRESENT_GEMS_OWED";
}
