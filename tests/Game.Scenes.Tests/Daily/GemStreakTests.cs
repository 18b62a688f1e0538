/*
 * Checks the daily gem gift: the amounts over a week, the refresh at ten, a claim cut short and
 * the extra gem bought with coins. Most tests go through OpenAndClaim, which reopens the window,
 * claims if the button allows it and measures the change in Inventory. Progress lives in
 * PlayerPrefs, where TotalDailyRewards holds the place in the week and GemsOwed marks gems not yet
 * landed.
 */
using Brewhaven.Daily;
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Daily;

public class GemStreakTests
{
    /// <summary>A day and a minute: past the next refresh at ten.</summary>
    static readonly TimeSpan Day = TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1);

    static bool Claimable(GameFixture room) => room.host.Find<DailyRewardGemUI>()!.button!.interactable;

    /// <summary>Opens the daily window afresh (which checks the refresh) and claims when it can; returns the gems paid.</summary>
    static int OpenAndClaim(GameFixture room)
    {
        var window = room.host.Find("DailyGemsWindow")!;
        // The window is hidden and a step run first, because a window left open from an earlier
        // call would not be opened afresh.
        window.SetActive(false);
        room.host.Step();
        room.Press("DailyGemsButton");
        var before = Inventory.GemCount;
        // A disabled button is not pressed, so the result is then 0. The coins must land before
        // the count is read, since a claim is credited only when its gems arrive.
        if (Claimable(room)) room.Press("DailyGemClaim");
        room.LetCoinsLand();
        return Inventory.GemCount - before;
    }

    [Fact]
    public void The_first_week_pays_1_2_1_3_1_1_5_and_the_next_gift_comes_from_the_later_table()
    {
        using var room = GameFixture.Room();
        var paid = new List<int>();
        // Nine days run past the seven of the first week, so the last two amounts, 1 and 2, belong
        // to the gifts after it.
        for (var day = 0; day < 9; day++)
        {
            paid.Add(OpenAndClaim(room));
            Assert.Equal(0, OpenAndClaim(room)); // a second claim the same day pays nothing
            room.Wait(Day);
        }
        Assert.Equal([1, 2, 1, 3, 1, 1, 5, 1, 2], paid);
        Assert.True(PlayerPrefs.HasKey(StreakKeys.FirstWeekReward));
        Assert.False(PlayerPrefs.HasKey(StreakKeys.GemsOwed));
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void A_claim_cut_short_by_a_kill_pays_its_gems_once_at_the_next_start()
    {
        // Six gifts already taken make the next claim the seventh, which pays 5.
        var store = GameFixture.Stored(() => PlayerPrefs.SetInt(StreakKeys.TotalDailyRewards, 6)); // the five-gem day
        Brewhaven.Engine.Storage.MemoryPrefsStore dead;
        using (var room = GameFixture.Room(store))
        {
            room.Press("DailyGemsButton");
            room.Press("DailyGemClaim");
            // One step lets the claim be recorded without giving the gems time to land.
            room.host.Step();
            dead = new Brewhaven.Engine.Storage.MemoryPrefsStore(store.Contents); // the gems still in the air
        }
        Assert.True(dead.Contents.ContainsKey(StreakKeys.GemsOwed));

        using (var restarted = GameFixture.Room(dead))
        {
            restarted.LetCoinsLand();
            Assert.Equal(5, Inventory.GemCount);
            Assert.Equal(0, PlayerPrefs.GetInt(StreakKeys.TotalDailyRewards)); // the week is over
        }
        using var again = GameFixture.Room(dead);
        again.LetCoinsLand();
        Assert.Equal(5, Inventory.GemCount);
    }

    [Fact]
    public void Skipping_days_keeps_the_streak()
    {
        using var room = GameFixture.Room();
        OpenAndClaim(room);
        room.Wait(Day);
        OpenAndClaim(room);
        // The place in the week moves on a claim and not with the calendar: two claims paid 1 and
        // 2, so the next pays the third amount, 1, even after five days.
        room.Wait(5 * Day);
        Assert.Equal(1, OpenAndClaim(room)); // the third gift of the week, whatever the gap
        Assert.Equal(3, PlayerPrefs.GetInt(StreakKeys.TotalDailyRewards));
    }

    /// <summary>
    /// Ten o'clock itself counts as past: at 9:59 the next gift is a minute away, at 10:00 a full
    /// day.
    /// </summary>
    [Theory]
    [InlineData(9, 59, "03/14/2025 10:00:00")]
    [InlineData(10, 0, "03/15/2025 10:00:00")]
    public void A_new_player_gets_a_gift_at_once_and_the_next_at_ten(int hour, int minute, string stored)
    {
        using var room = new GameFixture().UseClocks(new DateTime(2025, 3, 14, hour, minute, 0, DateTimeKind.Local)).OpenRoom();
        Assert.Equal(1, OpenAndClaim(room));
        Assert.Equal(stored, PlayerPrefs.GetString(StreakKeys.TriggerTime));
        // A first launch on the 14th makes the present due on the 15th, so one day less gives the
        // 14th.
        Assert.Equal(new DateTime(2025, 3, 14), DateEvents.GetDate(PresentKeys.PresentDay).AddDays(-1)); // the present's own date is untouched
    }

    [Fact]
    public void The_time_left_drops_whole_days()
    {
        using var room = GameFixture.Room();
        // The trigger is 26 hours and 5 minutes ahead, yet the text shows 2 hours.
        DailyRewardGemManager.TriggerTime = room.trusted.Now + new TimeSpan(1, 2, 5, 0);
        Assert.Equal("2h 5m", DailyRewardGemManager.TimeLeft);
    }

    /// <summary>
    /// The price is met exactly by 500 coins, leaving 0; with 499 nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(500, 1, 0)]
    [InlineData(499, 0, 499)]
    public void An_extra_gem_costs_500_coins_after_a_yes(int coins, int gems, int coinsLeft)
    {
        using var room = GameFixture.Room();
        room.Fill(coins, 0);
        room.Press("DailyGemsButton");
        room.Press("DailyExtraGem");
        // The question is answered only when it is up, so the same steps serve both the purchase
        // and the refusal.
        if (ShopSteps.Asking) room.Press("QuestionYes");
        room.LetCoinsLand();

        Assert.Equal(gems, Inventory.GemCount);
        Assert.Equal(coinsLeft, Inventory.GoldCount);
        // Without the coins the shop comes to the front instead.
        Assert.Equal(gems == 0, Brewhaven.Shop.ShopUI.instance!.gameObject.activeInHierarchy);
        Assert.Equal(gems == 1, GameObject.Find("DailyGemsWindow") is { activeInHierarchy: true });
    }
}
