namespace Brewhaven.Save;

/// <summary>Stored keys of the play statistics, all under their own prefix beside the progress.</summary>
public static class StatsKeys
{
    public const string Prefix = "STATS_";
    /// <summary>int, mixtures put to the cauldron since the statistics began.</summary>
    public const string Mixes = Prefix + "MIXES";
    /// <summary>int, mixtures among them that made something never made before.</summary>
    public const string Successes = Prefix + "SUCCESSES";
    /// <summary>int, coins paid into the wallet.</summary>
    public const string CoinsEarned = Prefix + "COINS_EARNED";
    /// <summary>int, coins paid out of the wallet.</summary>
    public const string CoinsSpent = Prefix + "COINS_SPENT";
    /// <summary>int, seconds of cooking set on the cauldron.</summary>
    public const string CookSeconds = Prefix + "COOK_SECONDS";
    /// <summary>int, how many discoveries the timeline holds.</summary>
    public const string Finds = Prefix + "FINDS";

    /// <summary>string, discovery <paramref name="n"/> (from 0): "yyyy-MM-ddTHH:mm:ssZ|book|first|second|result".</summary>
    public static string Find(int n) => Prefix + "FIND_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>Stored keys of the comfort settings (size, motion, contrast, badges), under their own prefix.</summary>
public static class AccessKeys
{
    public const string Prefix = "ACCESS_";
    /// <summary>int, the interface scale in percent, 100 to 200.</summary>
    public const string UiScale = Prefix + "UI_SCALE";
    /// <summary>int, 1 for reduced motion (no shakes, punches or parallax swing).</summary>
    public const string ReducedMotion = Prefix + "REDUCED_MOTION";
    /// <summary>int, 1 for high contrast.</summary>
    public const string HighContrast = Prefix + "HIGH_CONTRAST";
    /// <summary>int, 1 for badges told apart by shape as well as colour.</summary>
    public const string ShapedBadges = Prefix + "SHAPED_BADGES";
}

/// <summary>Stored keys of the rolling local backups.</summary>
public static class BackupKeys
{
    /// <summary>string, the local day (yyyy-MM-dd) of the last daily copy.</summary>
    public const string LastDaily = "BACKUP_LAST_DAY";
}
