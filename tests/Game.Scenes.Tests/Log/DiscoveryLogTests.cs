/*
 * Checks the discovery log from both ends: the entries that brewing stores and the five rows the
 * log window draws from them. Tests brew pairs in the real room, read the entries back through
 * IngredientLog, where index 0 is the newest, and then open the window to compare. Each book has
 * its own history, and the window shows that of the book now loaded. The last test also closes and
 * reopens the room to see that an entry survives.
 */
using System.Globalization;
using Brewhaven.Art;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.Log;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Log;

public class DiscoveryLogTests
{
    static bool[] RowsShown(LogUI log) => log.logs.Select(r => r.Root.Shown()).ToArray();

    [Fact]
    public void A_fresh_store_shows_no_rows()
    {
        using var room = GameFixture.Room();

        var log = room.OpenLog();

        Assert.Equal(5, log.logs.Length);
        Assert.All(RowsShown(log), Assert.False);
    }

    [Fact]
    public void Six_reveals_leave_the_last_five_newest_first()
    {
        using var room = GameFixture.Room();
        // Book 1: 3, 4, 5, 6, nothing, 7.
        (int, int)[] pairs = [(0, 1), (0, 2), (1, 2), (0, 3), (0, 4), (0, 5)];
        foreach (var (a, b) in pairs) room.Brew(a, b);

        var entries = Enumerable.Range(0, 5).Select(i => IngredientLog.GetLogData(i, Books.Book_1)).ToArray();
        // The first result, 3, has dropped out, since six brews leave five entries. The -1 belongs
        // to the failed pair (0, 4), which has type 2 below where new discoveries have 0.
        Assert.Equal([7, -1, 6, 5, 4], entries.Select(e => e.result));
        Assert.Equal([(0, 5), (0, 4), (0, 3), (1, 2), (0, 2)], entries.Select(e => (e.recipeIDOne, e.recipeIDTwo)));
        Assert.Equal([0, 2, 0, 0, 0], entries.Select(e => e.type));

        var log = room.OpenLog();
        Assert.All(RowsShown(log), Assert.True);
        // The new mark follows the type: discoveries carry it and the failed mixture in the second
        // row does not.
        Assert.Equal([true, false, true, true, true], log.logs.Select(r => r.alert.Shown()));
        Assert.Equal(("Book_1/0", "Book_1/5", "Book_1/7"),
            (log.logs[0].ingredientOne.SpriteName(), log.logs[0].ingredientTwo.SpriteName(), log.logs[0].resultImage.SpriteName()));
        // A failed mixture is drawn with one of several coal sprites, so the check is for
        // membership and not for one name.
        Assert.Contains(log.logs[1].resultImage.SpriteName(), ItemArt.CoalspritePaths);
    }

    [Fact]
    public void A_known_result_is_logged_as_a_repeat_without_the_new_mark()
    {
        // The stored key is what makes ingredient 3 known before the brew, even with a value of 0.
        // The entry then keeps the pair in the order it was combined, (1, 0).
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 3), 0)));

        room.Brew(1, 0);

        var entry = IngredientLog.GetLogData(0, Books.Book_1);
        Assert.Equal((3, 1, 0, (int)eDiscoverType.repeated), (entry.result, entry.recipeIDOne, entry.recipeIDTwo, entry.type));
        // The G format stops at whole seconds, so fractions lost in storage do not matter.
        Assert.Equal(room.trusted.Now.ToString("G"), entry.date.ToString("G"));
        Assert.False(room.OpenLog().logs[0].alert.Shown());
    }

    [Fact]
    public void An_open_log_redraws_when_a_mixture_ends()
    {
        using var room = GameFixture.Room();
        var log = room.OpenLog();
        Assert.False(log.logs[0].Root.Shown());

        // The window stays open throughout, so the new row can only appear if the window redraws
        // by itself.
        room.Brew(0, 1);

        Assert.True(log.gameObject.activeSelf);
        Assert.True(log.logs[0].Root.Shown());
        Assert.False(log.logs[1].Root.Shown());
    }

    [Fact]
    public void Each_book_shows_its_own_history()
    {
        using var room = GameFixture.Room();
        foreach (var (a, b) in new[] { (0, 1), (0, 2), (1, 2) }) room.Brew(a, b);

        RecipesManager.instance!.LoadBook(Books.Book_2);
        var log = room.OpenLog();
        Assert.All(RowsShown(log), Assert.False);
        log.Close();

        room.Brew(0, 1); // Book 2: Sprout
        log = room.OpenLog();
        Assert.Equal([true, false, false, false, false], RowsShown(log));
        Assert.Equal("Book_2/4", log.logs[0].resultImage.SpriteName());
        // Index 2 is the oldest of the three Book 1 entries, so finding it shows that brewing in
        // Book 2 pushed nothing out.
        Assert.True(IngredientLog.hasLogData(2, Books.Book_1));
    }

    // A skip stores the minimum date as the cook's end, which these calendars cannot show.
    [Theory]
    [InlineData("fa-IR")]
    [InlineData("ar-SA")]
    public void A_skipped_cook_is_logged_and_kept_whatever_the_calendar(string culture)
    {
        // The culture belongs to the thread and would leak into other tests, so it is put back in
        // the finally block even when a check fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var store = new MemoryPrefsStore();
            using (var room = GameFixture.Room(store))
            {
                room.Combine(0, 1);
                room.pot.ForceReturnTime();
                room.host.Advance(1f);
                room.TapReveal();
                Assert.Empty(room.log.Errors);
            }

            using var reopened = GameFixture.Room(store);
            var entry = IngredientLog.GetLogData(0, Books.Book_1);
            // The entry carries the opening time, not the minimum date stored as the cook's end,
            // and it is read back correctly after reopening under the same calendar.
            Assert.Equal((3, GameFixture.Opening), (entry.result, entry.date));
            Assert.Equal(DateTime.MinValue, PotManager.GetPotEndTime());
            Assert.Equal(ePotState.empty, PotManager.state);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }
}
