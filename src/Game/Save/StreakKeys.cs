namespace Brewhaven.Save;

/// <summary>Stored keys of the daily gem streak.</summary>
public static class StreakKeys
{
    /// <summary>int, the offer shown in the gem-streak slot.</summary>
    public const string CurrentSaleId = "CURRENTSALEID";
    /// <summary>int, 1 while the streak badge may show.</summary>
    public const string ShowDailyRewardNotification = "ShowDailyRewardNotification";
    /// <summary>int, the streak day.</summary>
    public const string TotalDailyRewards = "TotalDailyRewards";
    /// <summary>Presence flag: the first streak week is over.</summary>
    public const string FirstWeekReward = "FirstWeekReward";
    /// <summary>
    /// string, the next gift refresh as culture-invariant text ("12/17/2024 10:00:00"). Kept apart
    /// from the daily present's saved date <see cref="PresentKeys.PresentDay"/>, which holds another
    /// time in another format: sharing one key, each would overwrite the other's date.
    /// </summary>
    public const string TriggerTime = "DAILY_GEMS_DAY_";
    /// <summary>int, gems of a claimed gift (or a gem bought for coins) not yet landed in the wallet.</summary>
    public const string GemsOwed = "DAILY_GEMS_OWED";
}
