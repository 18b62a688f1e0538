/*
 * Checks how RecipesManager loads a book's records, finds the result of two ingredients and counts
 * the recipes still locked, and how UnlockTable follows the store. Start builds a fixture on a
 * given store, adds the manager to a new object and steps one frame so that it is ready. The
 * current book and its tables are static and come from the stored LastBook, so a test that wants
 * another book must fill the store before calling Start. An ingredient counts as unlocked when its
 * key exists, which is why the tests store 0 to unlock one.
 */
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Game.Tests.Recipes;

public class RecipesManagerTests
{
    /// <summary>
    /// The caller gets the fixture through the out parameter and must dispose it; the tests do so
    /// with a using variable right after the call.
    /// </summary>
    static RecipesManager Start(MemoryPrefsStore store, out GameFixture game)
    {
        game = new GameFixture(store);
        var m = new Brewhaven.Engine.Core.GameObject("Recipes").AddComponent<RecipesManager>();
        game.host.Step();
        return m;
    }

    [Fact]
    public void The_order_of_the_two_ingredients_does_not_matter_and_the_callers_array_is_sorted()
    {
        var m = Start(new MemoryPrefsStore(), out var game);
        using var _ = game;
        int[] ids = [9, 3];
        // The lookup sorts the caller's own array, so [9, 3] becomes [3, 9] and matches the key
        // "3_9". Code that needs its original order has to pass a copy.
        var found = m.TryGetPairData(ids);
        Assert.Equal([3, 9], ids);
        Assert.NotNull(found);
        Assert.Same(found, m.TryGetPairData([3, 9]));
        Assert.Equal("3_9", found!.KeyMergeName);
        Assert.Equal("Depression", found.ResultName); // b21 of the first book is 3,9
    }

    /// <summary>
    /// The cases are an ingredient paired with itself, two neighbours without a recipe, and a basic
    /// with id 45, the last record of the first book. Each gives null and not an exception.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(14, 15)]
    [InlineData(0, 45)]
    public void Pairs_no_row_combines_make_nothing(int a, int b)
    {
        var m = Start(new MemoryPrefsStore(), out var game);
        using var _ = game;
        Assert.Null(m.TryGetPairData([a, b]));
    }

    [Fact]
    public void Recipes_left_count_the_locked_results_of_a_parent()
    {
        var store = new MemoryPrefsStore();
        var m = Start(store, out var game);
        using var _ = game;
        Assert.Equal(0, RecipesManager.GetRecipesLeft(45)); // a creation is nobody's parent
        // Lists the results that ingredient 0 helps to make. The store is empty, so all of them
        // are still locked and the count equals the length of the list.
        var uses = RecipesManager.RecipesPerIngredients[0];
        Assert.Equal(uses.Count, RecipesManager.GetRecipesLeft(0));
        // Unlocks one result by storing its key, which lowers the count by exactly one.
        PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, uses[0]), 0);
        Assert.Equal(uses.Count - 1, RecipesManager.GetRecipesLeft(0));
        Assert.DoesNotContain(RecipesManager.RecipesPerIngredients.Values, list => list.Any(id => id < 3)); // basics come from nothing
    }

    [Fact]
    public void The_last_book_is_opened_again_with_its_records()
    {
        // The stored number counts from zero, so 3 is Book_4. It has to be in the store before the
        // manager starts.
        var store = GameFixture.Stored(() => PlayerPrefs.SetInt(RecipeBookKeys.LastBook, 3));
        Start(store, out var game);
        using var _ = game;
        Assert.Equal(Books.Book_4, RecipesManager.currentBook);
        Assert.Equal(60, RecipesManager.mergeDataByID.Count);
        Assert.Equal(60, RecipesManager.LevelIngredients.Count);
        // With 60 records, id 59 is the last, and it is the book's trophy.
        Assert.Equal(eIngredientType.trophie, RecipesManager.LevelIngredients[59].type);
    }

    /// <summary>
    /// The valid numbers run from 0 to 5, and these two lie just outside either end. Falling back
    /// to the first book is seen in its 46 records.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_stored_book_outside_the_six_opens_the_first(int stored)
    {
        var store = GameFixture.Stored(() => PlayerPrefs.SetInt(RecipeBookKeys.LastBook, stored));
        Start(store, out var game);
        using var _ = game;
        Assert.Equal(Books.Book_1, RecipesManager.currentBook);
        Assert.Equal(46, RecipesManager.mergeDataByID.Count);
    }

    [Fact]
    public void Loading_a_book_switches_the_unlock_keys_stores_it_and_tells_its_listeners()
    {
        var m = Start(new MemoryPrefsStore(), out var game);
        using var _ = game;
        var told = 0;
        RecipesManager.BookLoaded.Add(m, () => told++);
        PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 5), 0);
        m.LoadBook(Books.Book_2);
        Assert.Equal(1, told);
        Assert.Equal((int)Books.Book_2, PlayerPrefs.GetInt(RecipeBookKeys.LastBook));
        // Without a book argument the question is about the current book, now Book_2, so id 5
        // unlocked in Book_1 doesn't count.
        Assert.False(RecipesManager.isIDUnlocked(5));
        Assert.True(RecipesManager.isIDUnlocked(5, Books.Book_1));
        // The key is spelled out instead of built by RoomKeys, so a change to the stored format,
        // which would lose players' progress, fails here.
        PlayerPrefs.SetInt("Ingredient_Book_2_5", 0);
        Assert.True(RecipesManager.isIDUnlocked(5));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    public void Every_recipe_of_a_book_is_found_from_its_parents_either_way_round(int book)
    {
        var store = GameFixture.Stored(() => PlayerPrefs.SetInt(RecipeBookKeys.LastBook, book));
        var m = Start(store, out var game);
        using var _ = game;
        // Keeps only records made from two real ids; a negative first id means there is no pair to
        // look up.
        var pairs = RecipesManager.mergeDataByID.Values.Where(d => d.Recipe.Length == 2 && d.Recipe[0] >= 0).ToList();
        // Without this check an empty list would let the loop pass without testing a single
        // recipe.
        Assert.NotEmpty(pairs);
        foreach (var d in pairs)
        {
            // The first record of a pair is the one the text key keeps.
            var kept = RecipesManager.mergeData[d.KeyMergeName];
            Assert.Same(kept, m.TryGetPairData([d.Recipe[1], d.Recipe[0]]));
            Assert.Same(kept, m.TryGetPairData([d.Recipe[0], d.Recipe[1]]));
        }
    }

    [Fact]
    public void The_unlocked_table_follows_every_change_of_the_store()
    {
        // Unlocks an ingredient of Book_2 while Book_1 is open, to show that the table isn't
        // limited to the current book.
        var store = GameFixture.Stored(() => PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_2, 7), 0));
        Start(store, out var game);
        using var _ = game;
        var key = RoomKeys.Ingredient(Books.Book_1, 12);

        Assert.True(UnlockTable.IsUnlocked(Books.Book_2, 7));
        Assert.False(UnlockTable.IsUnlocked(Books.Book_1, 12));
        PlayerPrefs.SetInt(key, 0);
        Assert.True(UnlockTable.IsUnlocked(Books.Book_1, 12));
        PlayerPrefs.DeleteKey(key);
        Assert.False(UnlockTable.IsUnlocked(Books.Book_1, 12));
        PlayerPrefs.SetInt(key, 0);
        // Clearing the whole store must empty the table for every book, not only for the key that
        // was just set.
        PlayerPrefs.DeleteAll();
        Assert.False(UnlockTable.IsUnlocked(Books.Book_1, 12));
        Assert.False(UnlockTable.IsUnlocked(Books.Book_2, 7));
        // Replaces the store itself; the table has to take its contents from the new one instead
        // of keeping the old answers.
        PlayerPrefs.UseStore(GameFixture.Stored(() => PlayerPrefs.SetInt(key, 0)));
        Assert.True(UnlockTable.IsUnlocked(Books.Book_1, 12));
        // Beyond the book's rows the store itself answers.
        PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 500), 0);
        Assert.True(UnlockTable.IsUnlocked(Books.Book_1, 500));
        // A negative id is simply locked and must not throw.
        Assert.False(UnlockTable.IsUnlocked(Books.Book_1, -1));
    }
}
