namespace Brewhaven.Core;

/// <summary>The game service's achievement names of the books.</summary>
public static class BookAchievements
{
    /// <summary>"book_1_complete" … "book_6_complete".</summary>
    public static string Complete(Books book) => "book_" + ((int)book + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "_complete";
}
