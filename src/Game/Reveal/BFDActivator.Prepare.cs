using Brewhaven.Art;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Recipes;
using Brewhaven.Room;
using Brewhaven.Save;

namespace Brewhaven.Reveal;

/// <summary>The reveal, before it opens: what the cauldron made, its picture and its parents.</summary>
public sealed partial class BFDActivator
{
    // ---- preparing ----

    /// <summary>Prepares what the next reveal shows for result <paramref name="id"/>; the canvas calls it when the cauldron enters gather.</summary>
    public static void Prepare(int id)
    {
        prepared = true;
        var book = PotBook.StoredResultBook();
        RecipeOneSprite = RecipeTwoSprite = null;
        RecipeLabelString = "";
        type = eDiscoverType.trash;
        if (book == RecipesManager.currentBook)
        {
            BFDIngredientSprite = RoomSprite(id);
            if (id <= 0) return;
            if (RecipesManager.GetMergeDataByID(id) is not { Recipe.Length: >= 2 } recipe)
            {
                Debug.LogError("Result " + id + " has no recipe in " + book + "; it is revealed as a failed mixture");
                return;
            }
            RecipeOneSprite = RoomSprite(recipe.Recipe[0]);
            RecipeTwoSprite = RoomSprite(recipe.Recipe[1]);
            RecipeLabelString = "+";
            type = RecipesManager.isIDUnlocked(id) ? eDiscoverType.repeated : eDiscoverType.newDiscover;
            return;
        }
        BFDIngredientSprite = ForcedBookSprite(book, id);
        if (id <= 0) return;
        RecipeOneSprite = ForcedBookSprite(book, PlayerPrefs.GetInt(PotKeys.LastParentIngredient0));
        RecipeTwoSprite = ForcedBookSprite(book, PlayerPrefs.GetInt(PotKeys.LastParentIngredient1));
        RecipeLabelString = "+";
        type = RecipesManager.isIDUnlocked(id, book) ? eDiscoverType.repeated : eDiscoverType.newDiscover;
    }

    /// <summary>The room's picture of an item of the current book, locked or not; a failed mixture for −1 or an ID the book lacks.</summary>
    internal static Sprite? RoomSprite(int id)
    {
        var room = RoomIngredientsManager.instance;
        if (room != null && room.GetIngredientSprite(id) is { } picture) return picture;
        // Before the room is built (or when it has no failed-mixture pictures) the book's own pictures stand in.
        var items = RecipesManager.LevelIngredients;
        return id >= 0 && id < items.Count ? items[id].Sprite ?? RandomCoal() : RandomCoal();
    }

    /// <summary>The picture of an item of a book that may not be the current one, loaded from that book.</summary>
    static Sprite? ForcedBookSprite(Books book, int id) => RoomIngredientsManager.GetForcedBookSprite(book, id) ?? (id < 0 ? RandomCoal() : null);

    static Sprite? RandomCoal() => Resources.Load<Sprite>(ItemArt.CoalspritePaths[Random.Range(0, ItemArt.CoalspritePaths.Count)]);
}
