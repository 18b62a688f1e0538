namespace Brewhaven.Core;

/// <summary>The stored keys of the recipe book and the room's unlocked ingredients.</summary>
public static class RecipeKeys
{
    /// <summary>int, the <see cref="Books"/> value open when last switched.</summary>
    public const string LastBook = "LAST_BOOK";

    /// <summary>Presence flag: that ingredient of that book is unlocked ("Ingredient_Book_3_17").</summary>
    public static string Ingredient(Books book, int id) => "Ingredient_" + book + "_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
