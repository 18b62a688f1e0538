namespace Brewhaven.Save;

/// <summary>Stored keys of the saved dates' slot list.</summary>
public static class DateKeys
{
    public const string SavedTimeKeyPrefix = "SavedTime_Key_";

    /// <summary>string, the name of the n-th date key ("SavedTime_Key_0").</summary>
    public static string SavedTimeKey(int n) => SavedTimeKeyPrefix + KeyText.Number(n);

    public const string WrittenInPrefix = "SavedTime_Culture_";

    /// <summary>
    /// string, the culture a date key's text was written in and that text, as "de-DE|14.03.2030 17:06:07"
    /// ("|…" for the invariant culture), under "SavedTime_Culture_" and the date key.
    /// </summary>
    public static string WrittenIn(string dateKey) => WrittenInPrefix + dateKey;
}
