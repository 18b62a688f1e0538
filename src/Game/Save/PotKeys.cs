using Brewhaven.Core;

namespace Brewhaven.Save;

/// <summary>Stored keys of the cauldron.</summary>
public static class PotKeys
{
    /// <summary>int, the cauldron's <see cref="ePotState"/>; absent means empty.</summary>
    public const string PotState = "POT_STATE";
    /// <summary>int, ID of the result being cooked; −1 when the pair makes nothing.</summary>
    public const string PotIngredient = "POT_INGREDIENT";
    /// <summary>int, the <see cref="Books"/> value of the book the result belongs to.</summary>
    public const string PotIngredientBookType = "POT_INGREDIENT_BookType";
    /// <summary>int, 1 when the last result is a creation, else 0.</summary>
    public const string LastIngredientType = "LAST_INGREDIENT_TYPE";
    /// <summary>string, display name of the last result, or the failed-mixture text.</summary>
    public const string LastIngredientName = "LAST_INGREDIENT_NAME";
    /// <summary>int, ID in the first cauldron slot of the last mixture.</summary>
    public const string LastParentIngredient0 = "LAST_PARENTINGREDIENT_0";
    /// <summary>int, ID in the second cauldron slot of the last mixture.</summary>
    public const string LastParentIngredient1 = "LAST_PARENTINGREDIENT_1";

    public const string TriedPrefix = "TRY_";
    public const string CountIngredientPrefix = "COUNT_INGREDIENT_";
    public const string AllSuffix = "_ALL";

    /// <summary>The last mixture's parent key of cauldron slot 0 or 1.</summary>
    public static string LastParentIngredient(int slot) => slot == 0 ? LastParentIngredient0 : LastParentIngredient1;

    /// <summary>Presence flag: ingredients a and b of that book have been mixed ("TRY_Book_1__9_3"); written in both orders.</summary>
    public static string Tried(string bookName, int a, int b) => TriedPrefix + bookName + "__" + KeyText.Number(a) + "_" + KeyText.Number(b);

    public static string Tried(Books book, int a, int b) => Tried(book.ToString(), a, b);

    /// <summary>int, how many discoveries that ingredient took part in.</summary>
    public static string CountIngredient(string bookName, int id) => CountIngredientPrefix + bookName + "_" + KeyText.Number(id);

    public static string CountIngredient(Books book, int id) => CountIngredient(book.ToString(), id);

    /// <summary>Presence flag: the completion of that book has been announced ("Book_3_ALL").</summary>
    public static string BookAll(string bookName) => bookName + AllSuffix;

    public static string BookAll(Books book) => BookAll(book.ToString());
}
