using Brewhaven.Core;

namespace Brewhaven.Save;

/// <summary>Stored keys of the new-item badges (presence flags, value 1).</summary>
public static class BadgeKeys
{
    public const string IngredientPrefix = "NOTIFICATION_INGREDIENT_";
    public const string CreationPrefix = "NOTIFICATION_CREATION_";
    public const string SingleIngredientPrefix = "NOTIFICATION_SINGLE_INGREDIENT_";
    public const string SingleCreationPrefix = "NOTIFICATION_SINGLE_CREATION_";

    /// <summary>The book has a new ingredient to look at.</summary>
    public static string Ingredient(string bookName) => IngredientPrefix + bookName;

    public static string Ingredient(Books book) => Ingredient(book.ToString());

    /// <summary>The book has a new creation to look at.</summary>
    public static string Creation(string bookName) => CreationPrefix + bookName;

    public static string Creation(Books book) => Creation(book.ToString());

    /// <summary>That ingredient is new ("NOTIFICATION_SINGLE_INGREDIENT_Book_2_14").</summary>
    public static string SingleIngredient(string bookName, int id) => SingleIngredientPrefix + bookName + "_" + KeyText.Number(id);

    public static string SingleIngredient(Books book, int id) => SingleIngredient(book.ToString(), id);

    /// <summary>That creation is new.</summary>
    public static string SingleCreation(string bookName, int id) => SingleCreationPrefix + bookName + "_" + KeyText.Number(id);

    public static string SingleCreation(Books book, int id) => SingleCreation(book.ToString(), id);
}
