/*
 * Checks that ingredient log entries are stored in PlayerPrefs by slot and book, and that two
 * kinds of write leave the store as it was: an entry dated DateTime.MinValue, and one aimed at a
 * slot outside 0 to 4. Each test opens its own GameFixture first, writes through IngredientLog,
 * then reads back through it or through the raw keys.
 */
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Tests.Save;

public class IngredientLogTests
{
    static readonly DateTime Noon = new(2025, 3, 14, 12, 0, 0, DateTimeKind.Local);

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void An_entry_dated_at_the_minimum_date_changes_nothing(int slot)
    {
        using var game = new GameFixture();
        var kept = new LogData(9, 3, 6, (int)eDiscoverType.repeated, Noon);
        IngredientLog.WriteLog(slot, kept, Books.Book_1);

        IngredientLog.WriteLog(slot, new LogData(-1, 1, 2, (int)eDiscoverType.trash, DateTime.MinValue), Books.Book_1);
        // Book_3 has no entry yet, so this call shows that the minimum date creates no keys, while
        // the call before it shows that it overwrites none.
        IngredientLog.WriteLog(slot, new LogData(-1, 1, 2, (int)eDiscoverType.trash, DateTime.MinValue), Books.Book_3);

        Assert.Equal(kept, IngredientLog.GetLogData(slot, Books.Book_1));
        Assert.False(IngredientLog.hasLogData(slot, Books.Book_3));
        Assert.False(PlayerPrefs.HasKey(LogKeys.Field(IngredientLog.logKeys[slot], Books.Book_3, LogKeys.Result)));
    }

    [Fact]
    public void An_entry_is_kept_under_its_slot_and_book()
    {
        using var game = new GameFixture();

        // UpdateLog takes no slot: the entry lands in slot 0, whose keys start with LOGEVENT_ONE_.
        IngredientLog.UpdateLog(23, 3, 9, (int)eDiscoverType.newDiscover, Noon, Books.Book_2);

        Assert.Equal(23, PlayerPrefs.GetInt("LOGEVENT_ONE_Book_2_RESULT"));
        Assert.Equal(3, PlayerPrefs.GetInt("LOGEVENT_ONE_Book_2_RECIPE_1"));
        Assert.Equal(9, PlayerPrefs.GetInt("LOGEVENT_ONE_Book_2_RECIPE_2"));
        Assert.Equal(0, PlayerPrefs.GetInt("LOGEVENT_ONE_Book_2_DISCOVERTYPE"));
        Assert.Equal(Noon, DateEvents.GetDate("LOGEVENT_ONE_Book_2"));
        Assert.False(IngredientLog.hasLogData(0, Books.Book_1));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void A_slot_outside_the_five_reads_empty_and_writes_nothing(int slot)
    {
        using var game = new GameFixture();
        IngredientLog.UpdateLog(23, 3, 9, 0, Noon, Books.Book_1);

        Assert.False(IngredientLog.hasLogData(slot, Books.Book_1));
        Assert.Equal(DateTime.MinValue, IngredientLog.GetLogData(slot, Books.Book_1).date);
        // If -1 were clamped to slot 0, this write would replace the 23 checked next.
        IngredientLog.WriteLog(slot, new LogData(1, 1, 1, 0, Noon), Books.Book_1);
        Assert.Equal(23, IngredientLog.GetLogData(0, Books.Book_1).result);
        Assert.False(IngredientLog.hasLogData(1, Books.Book_1));
    }
}
