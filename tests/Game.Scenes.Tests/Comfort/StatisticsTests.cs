/*
 * Checks the play statistics from both ends. The first test plays two mixes and a purchase in a
 * room, then compares PlayStats with that play and with the texts of the statistics window. The
 * second needs no room: it records more finds than the timeline holds, spoils one stored entry and
 * reads the rest back.
 */
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Save;
using Brewhaven.Stats;

namespace Brewhaven.Game.Scenes.Tests.Comfort;

public class StatisticsTests
{
    [Fact]
    public void Play_is_counted_under_its_own_keys_and_shown_in_the_statistics_window()
    {
        using var room = GameFixture.Room();

        // A discovery (0 + 1 makes 3), then a pair that makes nothing (1 + 3), then a purchase.
        room.Combine(0, 1);
        room.FinishCook();
        room.pot.CallNewIngredientBFD();
        room.pot.CallGoldReward(true, false, false);
        room.LetCoinsLand();
        room.Combine(1, 3);
        room.FinishCook();
        room.pot.CallNewIngredientBFD();
        room.pot.CallGoldReward(false, false, true);
        room.LetCoinsLand();
        // Taken before the purchase, which lowers the balance but must not lower the coins counted
        // as earned.
        var earned = Inventory.GoldCount;
        Assert.True(Inventory.PurchaseWithCoins(5));

        // Two mixes with one success give 1 / 2, the 50 per cent checked next and shown in the
        // window.
        Assert.Equal((2, 1), (PlayStats.Mixes, PlayStats.Successes));
        Assert.Equal(50, PlayStats.SuccessPercent);
        Assert.Equal(earned, PlayStats.CoinsEarned);
        Assert.Equal(5, PlayStats.CoinsSpent);
        Assert.True(PlayStats.CookingTime >= TimeSpan.FromSeconds(8), "cooked " + PlayStats.CookingTime);
        var find = Assert.Single(PlayStats.Timeline());
        // Smaller and larger are sorted out first, so the order in which the pair was recorded
        // does not matter.
        Assert.Equal((Books.Book_1, 0, 1), (find.book, Math.Min(find.first, find.second), Math.Max(find.first, find.second)));
        // The find is noted some way into the play, hence ten minutes of tolerance around the
        // opening time.
        Assert.Equal(GameFixture.Opening.ToUniversalTime(), find.when, TimeSpan.FromMinutes(10));

        room.host.Tap(room.host.Find("MenuButton")!);
        room.host.Tap(room.host.Find("MenuStatistics")!);
        var window = room.host.Find<StatsWindow>()!;
        Assert.True(window.gameObject.activeInHierarchy);
        Assert.Equal("2", window.values[0]!.text);
        Assert.Equal("50 %", window.values[1]!.text);
        Assert.StartsWith("1 / ", window.bookCounts[0]!.text);
        Assert.Single(window.chart!.GetComponentsInChildren<Image>(), i => i.gameObject.name == "StatsPoint");
        Assert.StartsWith("Latest: ", window.latest!.text);
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void The_timeline_keeps_the_newest_discoveries_once_full_and_passes_over_unreadable_entries()
    {
        using var _ = new GameFixture();
        var start = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Finds are numbered from 0, three more than fit. Numbers 0, 1 and 2 are pushed out, so 3
        // is the oldest left and MaxFinds + 2 the newest.
        for (var i = 0; i < PlayStats.MaxFinds + 3; i++) PlayStats.Found(start.AddMinutes(i), Books.Book_2, i, i + 1, 7);
        PlayerPrefs.SetString(StatsKeys.Find(5), "garbled");

        var timeline = PlayStats.Timeline();
        // The garbled entry costs only itself: one fewer find, with the first and last still in
        // place.
        Assert.Equal(PlayStats.MaxFinds - 1, timeline.Count);
        Assert.Equal(3, timeline[0].first);
        Assert.Equal(PlayStats.MaxFinds + 2, timeline[^1].first);
        Assert.False(PlayStats.TryRead("2025-01-01T00:00:00Z|9|1|2|3", out var _));
    }
}
