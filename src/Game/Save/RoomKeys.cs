using Brewhaven.Core;

namespace Brewhaven.Save;

/// <summary>Stored keys of the room's unlocked ingredients.</summary>
public static class RoomKeys
{
    public const string IngredientPrefix = "Ingredient_";
    public const string CountSuffix = "_COUNT";

    /// <summary>Presence flag (value 0): that ingredient of that book is unlocked ("Ingredient_Book_4_12").</summary>
    public static string Ingredient(string bookName, int id) => IngredientPrefix + bookName + "_" + KeyText.Number(id);

    public static string Ingredient(Books book, int id) => Ingredient(book.ToString(), id);

    /// <summary>int, the number of unlocked ingredients of that book ("Book_2_COUNT").</summary>
    public static string Count(string bookName) => bookName + CountSuffix;

    public static string Count(Books book) => Count(book.ToString());
}
