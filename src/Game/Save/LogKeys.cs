using Brewhaven.Core;

namespace Brewhaven.Save;

/// <summary>Stored keys of the discovery log: five entries per book, each a date and four integers.</summary>
public static class LogKeys
{
    public const string EventOne = "LOGEVENT_ONE_";
    public const string EventTwo = "LOGEVENT_TWO_";
    public const string EventThree = "LOGEVENT_THREE_";
    public const string EventFour = "LOGEVENT_FOUR_";
    public const string EventFive = "LOGEVENT_FIVE_";

    /// <summary>int field: the result ID of the entry.</summary>
    public const string Result = "_RESULT";
    /// <summary>int field: the first parent ID.</summary>
    public const string Recipe1 = "_RECIPE_1";
    /// <summary>int field: the second parent ID.</summary>
    public const string Recipe2 = "_RECIPE_2";
    /// <summary>int field: the entry's <see cref="eDiscoverType"/>.</summary>
    public const string DiscoverType = "_DISCOVERTYPE";

    /// <summary>Saved date of one entry ("LOGEVENT_ONE_Book_1"); <paramref name="eventKey"/> is one of the Event keys.</summary>
    public static string Date(string eventKey, string bookName) => eventKey + bookName;

    public static string Date(string eventKey, Books book) => Date(eventKey, book.ToString());

    /// <summary>An int field of one entry ("LOGEVENT_ONE_Book_1_RESULT"); <paramref name="field"/> is one of the field suffixes.</summary>
    public static string Field(string eventKey, string bookName, string field) => eventKey + bookName + field;

    public static string Field(string eventKey, Books book, string field) => Field(eventKey, book.ToString(), field);
}
