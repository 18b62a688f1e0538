namespace Brewhaven.Save;

/// <summary>Stored keys of the recipe book.</summary>
public static class RecipeBookKeys
{
    /// <summary>int, the <see cref="Core.Books"/> value open when last switched; absent means Book_1.</summary>
    public const string LastBook = "LAST_BOOK";
}
