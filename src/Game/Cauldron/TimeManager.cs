using Brewhaven.Save;

namespace Brewhaven.Cauldron;

/// <summary>How long a cook lasts, paced by the number of mixtures started so far.</summary>
public static class TimeManager
{
    /// <summary>The length of the cook made when the count is the row number.</summary>
    public static readonly IReadOnlyList<TimePair> pairs =
    [
        TimePair.Sec(8), TimePair.Sec(10), TimePair.Sec(10), TimePair.Sec(15), TimePair.Sec(35), TimePair.Sec(45), TimePair.Sec(45), TimePair.Sec(60),
        TimePair.Min(1), TimePair.Min(2), TimePair.Min(2), TimePair.Min(3), TimePair.Min(6), TimePair.Min(6), TimePair.Min(6), TimePair.Min(6),
        TimePair.Min(10), TimePair.Min(10), TimePair.Min(10), TimePair.Min(15), TimePair.Min(15), TimePair.Min(15), TimePair.Min(22), TimePair.Min(20),
        TimePair.Min(20), TimePair.Min(23), TimePair.Min(25), TimePair.Min(30), TimePair.Min(30), TimePair.Min(40),
    ];

    /// <summary>Minutes of a cook once the table is exhausted; the upper bound is exclusive.</summary>
    public const int MinDelay = 40, MaxDelay = 60;

    public const string TravelKey = CookingKeys.TravelTimes;

    static int reportedBadCount;
    static readonly ProcessState processState = ProcessState.Register(() => reportedBadCount = 0);

    /// <summary>Mixtures started so far; a stored count below zero reads 0.</summary>
    public static int TravelCount
    {
        get
        {
            var stored = PlayerPrefs.GetInt(TravelKey);
            if (stored >= 0) return stored;
            if (stored != reportedBadCount)
            {
                reportedBadCount = stored;
                Debug.LogError(TravelKey + " holds " + stored + ", which is no count of mixtures; reading 0");
            }
            return 0;
        }
    }

    public static void AddTravel() => PlayerPrefs.SetInt(TravelKey, TravelCount + 1);

    /// <summary>The row at the current count; past the table, a fresh random length of 40 to 59 minutes.</summary>
    public static TimePair GetNewTravelDelay()
    {
        var count = TravelCount;
        return count < pairs.Count ? pairs[count] : TimePair.Min(Random.Range(MinDelay, MaxDelay));
    }
}
