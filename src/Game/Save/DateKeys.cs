namespace Brewhaven.Save;

/// <summary>Stored keys of the saved dates' slot list.</summary>
public static class DateKeys
{
    public const string SavedTimeKeyPrefix = "SavedTime_Key_";

    /// <summary>string, the name of the n-th date key ("SavedTime_Key_0").</summary>
    public static string SavedTimeKey(int n) => SavedTimeKeyPrefix + KeyText.Number(n);
}
