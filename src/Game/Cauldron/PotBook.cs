using Brewhaven.Core;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Cauldron;

/// <summary>What the cauldron asks about the items of a book: unlocked or not, creation or not, complete or not.</summary>
internal static class PotBook
{
    /// <summary>The current book's item with that ID, or null when the book has none.</summary>
    public static IngredientPair? Item(int id)
    {
        var items = RecipesManager.LevelIngredients;
        return id >= 0 && id < items.Count ? items[id] : null;
    }

    /// <summary>Unlocked in the current book: the room's answer, else a stored key (basic ingredients always are).</summary>
    public static bool IsUnlocked(int id)
    {
        if (RecipesManager.room is { } room) return room.isIngredientUnlocked(id);
        return RecipesManager.isIDUnlocked(id) || Item(id)?.type == eIngredientType.basic;
    }

    public static bool IsTrophy(int id) => Item(id)?.type == eIngredientType.trophie;

    public static bool HasRow(Books book, int id) => Enum.IsDefined(book) && id >= 0 && id < BookRows.Of(book).Count;

    /// <summary>Every item of the book is unlocked: basic ones always, the others by their stored key.</summary>
    public static bool IsComplete(Books book)
    {
        foreach (var row in BookRows.Of(book))
            if (row.Level != (int)eIngredientType.basic && !RecipesManager.isIDUnlocked(row.ID, book)) return false;
        return true;
    }

    /// <summary>The book the pending result was made in; the current book when none (or no book) is stored.</summary>
    public static Books StoredResultBook()
    {
        if (!PlayerPrefs.HasKey(PotKeys.PotIngredientBookType)) return RecipesManager.currentBook;
        var stored = PlayerPrefs.GetInt(PotKeys.PotIngredientBookType);
        if (Enum.IsDefined(typeof(Books), stored)) return (Books)stored;
        Debug.LogError(PotKeys.PotIngredientBookType + " holds " + stored + ", which is no book; reading " + RecipesManager.currentBook);
        return RecipesManager.currentBook;
    }
}
