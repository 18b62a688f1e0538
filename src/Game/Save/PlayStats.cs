using System.Globalization;
using Brewhaven.Core;

namespace Brewhaven.Save;

/// <summary>One discovery of the timeline: when (UTC), in which book, from which pair, and what it made.</summary>
public readonly record struct StatsFind(DateTime when, Books book, int first, int second, int result);

/// <summary>
/// The play statistics: counters kept under <see cref="StatsKeys"/> as the game is played, and the
/// timeline of discoveries. Only adds to its own keys; the progress keys are read, never written.
/// </summary>
public static class PlayStats
{
    /// <summary>The timeline keeps this many discoveries; the oldest make room for new ones past it.</summary>
    public const int MaxFinds = 2000;

    /// <summary>A mixture went into the cauldron; <paramref name="newFind"/> when it makes something not made before.</summary>
    public static void Mixed(bool newFind)
    {
        Add(StatsKeys.Mixes, 1);
        if (newFind) Add(StatsKeys.Successes, 1);
    }

    /// <summary>Coins into the wallet (a negative amount is coins taken out).</summary>
    public static void CoinsIn(long amount)
    {
        if (amount > 0) Add(StatsKeys.CoinsEarned, amount);
        else if (amount < 0) Add(StatsKeys.CoinsSpent, -amount);
    }

    public static void CoinsOut(long amount)
    {
        if (amount > 0) Add(StatsKeys.CoinsSpent, amount);
    }

    public static void Cooked(TimeSpan length)
    {
        if (length > TimeSpan.Zero) Add(StatsKeys.CookSeconds, (long)length.TotalSeconds);
    }

    /// <summary>Adds a discovery to the timeline.</summary>
    public static void Found(DateTime whenUtc, Books book, int first, int second, int result)
    {
        var count = Math.Max(0, PlayerPrefs.GetInt(StatsKeys.Finds));
        var text = whenUtc.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture) + "|" + ((int)book).ToString(CultureInfo.InvariantCulture)
            + "|" + first.ToString(CultureInfo.InvariantCulture) + "|" + second.ToString(CultureInfo.InvariantCulture) + "|" + result.ToString(CultureInfo.InvariantCulture);
        if (count >= MaxFinds)
        {
            // Full: every entry moves down one, so the timeline keeps the newest.
            for (var i = 1; i < MaxFinds; i++) PlayerPrefs.SetString(StatsKeys.Find(i - 1), PlayerPrefs.GetString(StatsKeys.Find(i)));
            PlayerPrefs.SetString(StatsKeys.Find(MaxFinds - 1), text);
            return;
        }
        PlayerPrefs.SetString(StatsKeys.Find(count), text);
        PlayerPrefs.SetInt(StatsKeys.Finds, count + 1);
    }

    public static int Mixes => PlayerPrefs.GetInt(StatsKeys.Mixes);
    public static int Successes => PlayerPrefs.GetInt(StatsKeys.Successes);
    public static int CoinsEarned => PlayerPrefs.GetInt(StatsKeys.CoinsEarned);
    public static int CoinsSpent => PlayerPrefs.GetInt(StatsKeys.CoinsSpent);
    public static TimeSpan CookingTime => TimeSpan.FromSeconds(PlayerPrefs.GetInt(StatsKeys.CookSeconds));

    /// <summary>The success rate in percent (0 before any mixture).</summary>
    public static int SuccessPercent => Mixes <= 0 ? 0 : (int)Math.Round(100.0 * Math.Min(Successes, Mixes) / Mixes);

    /// <summary>The discoveries in the order they were made; entries that cannot be read are passed over.</summary>
    public static List<StatsFind> Timeline()
    {
        var list = new List<StatsFind>();
        var count = Math.Clamp(PlayerPrefs.GetInt(StatsKeys.Finds), 0, MaxFinds);
        for (var i = 0; i < count; i++)
            if (TryRead(PlayerPrefs.GetString(StatsKeys.Find(i)), out var find)) list.Add(find);
        return list;
    }

    public static bool TryRead(string text, out StatsFind find)
    {
        find = default;
        var parts = text.Split('|');
        if (parts.Length != 5) return false;
        if (!DateTime.TryParseExact(parts[0], "yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var when)) return false;
        if (!int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var book) || !Enum.IsDefined(typeof(Books), book)) return false;
        if (!int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var first)) return false;
        if (!int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out var second)) return false;
        if (!int.TryParse(parts[4], NumberStyles.Integer, CultureInfo.InvariantCulture, out var result)) return false;
        find = new StatsFind(when, (Books)book, first, second, result);
        return true;
    }

    static void Add(string key, long amount) =>
        PlayerPrefs.SetInt(key, (int)Math.Clamp(PlayerPrefs.GetInt(key) + amount, 0, int.MaxValue));
}
