using System.Globalization;

namespace Brewhaven.Save;

/// <summary>
/// Named points in time kept in the preference store: each date as regional text under its own
/// key, and a numbered slot list ("SavedTime_Key_" + n) naming those keys so all load at once.
/// </summary>
/// <remarks>
/// Slots left past the end of the list (a load skipped a slot, so fewer are written back) are
/// deleted when the dates are saved, from the first unwritten slot up to the first missing one.
/// The date keys they name are never deleted: such a key is either named by a written slot too,
/// gone already, or holds text another owner reads (the gem streak writes its own text under
/// "PRESENT_DAY_"), so an orphaned date text is left where it is.
/// </remarks>
public static class DateEvents
{
    static OrderedDictionary<string, DateTime>? map;

    /// <summary>Every loaded date by key, in the order the keys were added; null until first loaded.</summary>
    public static IReadOnlyDictionary<string, DateTime>? dates => map;

    public static bool DataLoaded { get; private set; }

    static readonly ProcessState processState = ProcessState.Register(Reset);

    /// <summary>The date under the key, or the minimum date when there is none; loads the dates first.</summary>
    public static DateTime GetDate(string Key)
    {
        if (!DataLoaded) LoadDateData();
        return map!.TryGetValue(Key, out var date) ? date : DateTime.MinValue;
    }

    /// <summary>Sets or adds the date under the key and writes every date back at once.</summary>
    public static void UpdateDatePair(string Key, DateTime date)
    {
        if (map == null) LoadDateData();
        map![Key] = date;
        SaveDates();
    }

    /// <summary>Adds the key with the date read from the text; a key already present keeps its date.</summary>
    public static void AddDatePair(string Key, string dateString)
    {
        if (map == null) LoadDateData();
        if (map!.ContainsKey(Key)) return;
        if (TryStringToDate(dateString, out var date)) map.Add(Key, date);
        else Debug.LogError("Saved date " + Key + " holds \"" + dateString + "\", which is no date here; it is skipped");
    }

    /// <summary>The date in the current culture's general pattern: short date and long time, whole seconds.</summary>
    public static string DateToString(DateTime date) => date.ToString("G", CultureInfo.CurrentCulture);

    /// <summary>The date read with the current culture's rules as local time; the minimum date (and a log line) when unreadable.</summary>
    public static DateTime StringToDate(string dateString)
    {
        if (TryStringToDate(dateString, out var date)) return date;
        Debug.LogError("\"" + dateString + "\" is no date here; using the minimum date");
        return DateTime.MinValue;
    }

    /// <summary>Writes every date and its slot, in order, then drops slots left over from a longer list.</summary>
    public static void SaveDates()
    {
        if (map == null) return;
        var n = 0;
        foreach (var (key, date) in map)
        {
            PlayerPrefs.SetString(DateKeys.SavedTimeKey(n), key);
            PlayerPrefs.SetString(key, DateToString(date));
            n++;
        }
        // Loading stops at the first missing slot, so a stale slot only counts once it joins the
        // run: deleting the run that follows the written slots keeps it from ever being read.
        for (var k = n; PlayerPrefs.HasKey(DateKeys.SavedTimeKey(k)); k++) PlayerPrefs.DeleteKey(DateKeys.SavedTimeKey(k));
    }

    /// <summary>Reads the slots 0, 1, 2 … up to the first missing one; a slot whose date is gone or unreadable is skipped.</summary>
    public static void LoadDateData()
    {
        map = new OrderedDictionary<string, DateTime>(StringComparer.Ordinal);
        for (var n = 0; PlayerPrefs.HasKey(DateKeys.SavedTimeKey(n)); n++)
        {
            var name = PlayerPrefs.GetString(DateKeys.SavedTimeKey(n));
            if (name.Length == 0 || !PlayerPrefs.HasKey(name)) continue;
            AddDatePair(name, PlayerPrefs.GetString(name));
        }
        DataLoaded = true;
    }

    /// <summary>Back to the state of a new process (tests start here).</summary>
    internal static void Reset()
    {
        map = null;
        DataLoaded = false;
    }

    static bool TryStringToDate(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out date);
}
