/*
 * Checks which items of a book the room shows, counts, pictures, browses and reports as complete.
 * Each test opens Book 1 through RoomScene with chosen items unlocked, asks RoomIngredientsManager
 * or fires the unlock hook, and compares the strip with the counts and keys in PlayerPrefs.
 * Ingredients stand on the strip, while creations, from ID 14 in Book 1, are kept in a separate
 * list of trophies.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Room;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Room;

public class RoomIngredientsTests
{
    [Fact]
    public void A_fresh_book_shows_only_its_basic_ingredients_and_stores_their_count()
    {
        using var room = RoomScene.Open();

        Assert.Equal([0, 1, 2], room.ShownIDs());
        Assert.Equal(3, PlayerPrefs.GetInt(RoomKeys.Count(Books.Book_1)));
        // A basic ingredient shows without an unlock key of its own, so a missing key does not
        // mean that the item is locked.
        Assert.False(PlayerPrefs.HasKey(RoomKeys.Ingredient(Books.Book_1, 0)));
        Assert.Equal(3, RoomScene.Ingredients.GetUnlockedIngredientCount());
    }

    [Theory]
    [InlineData(3, Books.Book_1, new[] { 0, 1, 2, 3 }, 4, new int[0])]
    [InlineData(3, Books.Book_2, new[] { 0, 1, 2 }, 3, new int[0])]     // another book: only its key
    [InlineData(14, Books.Book_1, new[] { 0, 1, 2 }, 4, new[] { 14 })]  // a creation stays off the strip
    [InlineData(-1, Books.Book_1, new[] { 0, 1, 2 }, 3, new int[0])]
    public void An_unlock_writes_its_key_and_changes_only_the_current_books_room(int id, Books book, int[] strip, int count, int[] creations)
    {
        using var room = RoomScene.Open();

        PotHooks.unlockIngredient!(id, book);
        room.host.Step();

        // An ID of -1 must leave no key behind, and then the strip and the count of 3 stay as they
        // were. ID 14 raises the count to 4 although the strip still shows three.
        Assert.Equal(id >= 0, PlayerPrefs.HasKey(RoomKeys.Ingredient(book, id)));
        Assert.Equal(strip, room.ShownIDs());
        Assert.Equal(count, PlayerPrefs.GetInt(RoomKeys.Count(Books.Book_1)));
        // A discovery in a book left behind counts there at once: its basic ingredients and its found items.
        var otherBookCount = BookRows.Of(Books.Book_2).Count(r => r.Level == 0 || r.ID == id);
        // Null stands for a count that was never written, so the other book must have no count key
        // at all unless the unlock was in that book.
        Assert.Equal<int?>(book == Books.Book_2 ? otherBookCount : null, PlayerPrefs.HasKey(RoomKeys.Count(Books.Book_2)) ? PlayerPrefs.GetInt(RoomKeys.Count(Books.Book_2)) : null);
        Assert.Equal(creations, RoomScene.Ingredients.UnlockedTrophies.Select(p => p.ID));
    }

    [Theory]
    [InlineData(2, "Book_1/2")]
    [InlineData(-1, "Trash/Coalsprite-")]
    [InlineData(46, "Trash/Coalsprite-")] // Book 1 ends at 45
    public void An_items_picture_is_its_own_or_a_failed_mixture(int id, string name)
    {
        using var room = RoomScene.Open();

        // Only the start is compared, because the failed-mixture names go on after the dash.
        Assert.StartsWith(name, RoomScene.Ingredients.GetIngredientSprite(id)!.name, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Books.Book_3, 7, "Book_3/7")]
    [InlineData(Books.Book_3, -1, "Trash/Coalsprite-")]
    public void A_picture_of_any_book_is_found_without_loading_it(Books book, int id, string name)
    {
        using var room = RoomScene.Open();

        Assert.StartsWith(name, RoomIngredientsManager.GetForcedBookSprite(book, id)!.name, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(2, true, 5)]
    [InlineData(5, true, 0)]   // past the last unlocked one, round to the first
    [InlineData(0, false, 5)]
    [InlineData(20, true, 14)] // creations: after the last, the first
    [InlineData(14, false, 20)]
    [InlineData(30, true, 14)] // a locked creation browses from the start of the list
    public void Browsing_steps_over_locked_items_and_wraps_round(int from, bool forward, int to)
    {
        // With the basic ones this unlocks ingredients 0, 1, 2, 5 and creations 14, 20. Going
        // forward from 2 passes over the locked 3 and 4 to reach 5, and from 5 it wraps to 0.
        using var room = RoomScene.Open(5, 14, 20);
        var r = RoomScene.Ingredients;

        // Ingredients and creations are browsed by separate methods, each wrapping within its own
        // list, so the starting ID decides which pair is called.
        var got = from >= 14
            ? (forward ? r.GetNextUnlockedTrophietID(from) : r.GetPreviousUnlockedTrophietID(from))
            : (forward ? r.GetNextUnlockedIngredientID(from) : r.GetPreviousUnlockedIngredientID(from));

        Assert.Equal(to, got);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_book_is_reported_complete_only_with_nothing_locked(bool everything)
    {
        // Range takes a start and a count: 43 items from 3 reach 45, the last of Book 1, while 42
        // stop at 44 and leave one item locked.
        using var room = RoomScene.Open(Enumerable.Range(3, everything ? 43 : 42).ToArray());

        RoomScene.Ingredients.CheckCurrentRoomAchiev();

        Assert.Equal(everything ? [("book_1_complete", 100.0)] : [], room.service.Reports);
    }
}
