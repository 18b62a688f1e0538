using Brewhaven.Core;

namespace Brewhaven.Save;

/// <summary>
/// The last five mixtures revealed in each book, newest first, kept as four integers and a
/// saved date per slot.
/// </summary>
public static class IngredientLog
{
    public static readonly IReadOnlyList<string> logKeys = [LogKeys.EventOne, LogKeys.EventTwo, LogKeys.EventThree, LogKeys.EventFour, LogKeys.EventFive];
    public const string resultKey = LogKeys.Result;
    public const string recipeKeyOne = LogKeys.Recipe1;
    public const string recipeKeyTwo = LogKeys.Recipe2;
    public const string typeKey = LogKeys.DiscoverType;

    public static int Count => logKeys.Count;

    /// <summary>Adds an entry as the newest of <paramref name="originBook"/>; the oldest of five drops out.</summary>
    public static void UpdateLog(int resultID, int newRecipeID_One, int newRecipeID_Two, int newIType, DateTime newDiscoverDate, Books originBook)
    {
        for (var index = Count - 2; index >= 0; index--)
            if (hasLogData(index, originBook)) WriteLog(index + 1, GetLogData(index, originBook), originBook);
        WriteLog(0, GetNewLogData(0, resultID, newRecipeID_One, newRecipeID_Two, newIType, newDiscoverDate), originBook);
    }

    public static bool hasLogData(int index, Books originBook) =>
        ValidSlot(index) && DateEvents.GetDate(LogKeys.Date(logKeys[index], originBook)) != DateTime.MinValue;

    /// <summary>Slot <paramref name="index"/> of that book; zeros and the minimum date when it holds nothing.</summary>
    public static LogData GetLogData(int index, Books originBook)
    {
        if (!ValidSlot(index)) return new LogData(0, 0, 0, 0, DateTime.MinValue);
        var key = logKeys[index];
        return new LogData(
            PlayerPrefs.GetInt(LogKeys.Field(key, originBook, resultKey)),
            PlayerPrefs.GetInt(LogKeys.Field(key, originBook, recipeKeyOne)),
            PlayerPrefs.GetInt(LogKeys.Field(key, originBook, recipeKeyTwo)),
            PlayerPrefs.GetInt(LogKeys.Field(key, originBook, typeKey)),
            DateEvents.GetDate(LogKeys.Date(key, originBook)));
    }

    /// <summary>Writes slot <paramref name="index"/>; an entry dated at the minimum date is not written.</summary>
    public static void WriteLog(int index, LogData iData, Books originBook)
    {
        if (!ValidSlot(index) || iData.isEmpty) return;
        var key = logKeys[index];
        PlayerPrefs.SetInt(LogKeys.Field(key, originBook, resultKey), iData.result);
        PlayerPrefs.SetInt(LogKeys.Field(key, originBook, recipeKeyOne), iData.recipeIDOne);
        PlayerPrefs.SetInt(LogKeys.Field(key, originBook, recipeKeyTwo), iData.recipeIDTwo);
        PlayerPrefs.SetInt(LogKeys.Field(key, originBook, typeKey), iData.type);
        DateEvents.UpdateDatePair(LogKeys.Date(key, originBook), iData.date);
    }

    /// <summary>An entry built from its parts; <paramref name="index"/> is not used.</summary>
    public static LogData GetNewLogData(int index, int resultID, int recipeID_One, int recipeID_Two, int iType, DateTime discoverDate) =>
        new(resultID, recipeID_One, recipeID_Two, iType, discoverDate);

    static bool ValidSlot(int index)
    {
        if (index >= 0 && index < Count) return true;
        Debug.LogError("The discovery log has no slot " + index + "; it keeps slots 0 to " + (Count - 1));
        return false;
    }
}
