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
/// gone already, or may hold text another owner reads, so an orphaned date text is left where it is.
///
/// The text is the regional one of the culture current when it was written; a date that culture's
/// calendar cannot show (the minimum date in Persian or Umm al-Qura) is written in the invariant
/// culture. Beside each text the culture it was written in is kept with a copy of that text
/// (<see cref="DateKeys.WrittenIn"/>), so it reads back the same after the player's regional
/// format changed. A text without that note, or another owner's text that no longer matches it, is
/// read in the current culture, then the invariant one, then those of the game's languages.
/// </remarks>
public static class DateEvents
{
    static OrderedDictionary<string, DateTime>? map;

    // Where a text without a note most likely comes from: a computer set to one of the game's languages.
    static readonly string[] gameCultures = ["en", "es", "pt", "zh-Hans", "zh-Hant", "ru"];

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
        if (TryStringToDate(dateString, WrittenInCulture(Key, dateString), out var date)) map.Add(Key, date);
        else Debug.LogError("Saved date " + Key + " holds \"" + dateString + "\", which is no date here; it is skipped");
    }

    /// <summary>
    /// The date in the current culture's general pattern: short date and long time, whole seconds;
    /// in the invariant culture's when the current one cannot show it or read it back.
    /// </summary>
    public static string DateToString(DateTime date) => Written(date).text;

    /// <summary>
    /// The date read as local time with the current culture's rules, else the invariant culture's, else
    /// those of the game's languages; the minimum date (and a log line) when none reads it.
    /// </summary>
    public static DateTime StringToDate(string dateString)
    {
        if (TryStringToDate(dateString, null, out var date)) return date;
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
            var (text, culture) = Written(date);
            PlayerPrefs.SetString(DateKeys.SavedTimeKey(n), key);
            PlayerPrefs.SetString(key, text);
            PlayerPrefs.SetString(DateKeys.WrittenIn(key), culture.Name + "|" + text);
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

    static (string text, CultureInfo culture) Written(DateTime date)
    {
        var culture = CultureInfo.CurrentCulture;
        var calendar = culture.DateTimeFormat.Calendar;
        if (date >= calendar.MinSupportedDateTime && date <= calendar.MaxSupportedDateTime)
        {
            var text = date.ToString("G", culture);
            // A pattern that does not read back in its own culture (Dzongkha's, for one) is no better than none.
            if (TryParse(text, culture, out var back) && back == date.AddTicks(-(date.Ticks % TimeSpan.TicksPerSecond))) return (text, culture);
        }
        return (date.ToString("G", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }

    /// <summary>The culture the note beside the key names, when the note was written with this very text.</summary>
    static CultureInfo? WrittenInCulture(string key, string text)
    {
        var note = PlayerPrefs.GetString(DateKeys.WrittenIn(key));
        var bar = note.IndexOf('|');
        if (bar < 0 || !note.AsSpan(bar + 1).SequenceEqual(text)) return null;
        var name = note[..bar];
        // The current culture may carry the player's own patterns, which the note's name alone would not.
        return name == CultureInfo.CurrentCulture.Name ? CultureInfo.CurrentCulture : Known(name);
    }

    static CultureInfo? Known(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    static bool TryStringToDate(string text, CultureInfo? writtenIn, out DateTime date)
    {
        if (writtenIn != null && TryParse(text, writtenIn, out date)) return true;
        if (TryParse(text, CultureInfo.CurrentCulture, out date) || TryParse(text, CultureInfo.InvariantCulture, out date)) return true;
        foreach (var name in gameCultures)
            if (Known(name) is { } culture && TryParse(text, culture, out date)) return true;
        return false;
    }

    static bool TryParse(string text, CultureInfo culture, out DateTime date) =>
        DateTime.TryParse(text, culture, DateTimeStyles.AssumeLocal, out date);
}
