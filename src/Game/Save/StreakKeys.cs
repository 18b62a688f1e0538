namespace Brewhaven.Save;

/// <summary>Stored keys of the daily gem streak (its refresh time is <see cref="PresentKeys.PresentDay"/>).</summary>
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
}
