/*
 * Checks when the daily present falls due, what collecting it pays and how a payout cut short is
 * finished later. Each test opens a simulated room at a chosen time, presses the real buttons and
 * reads the outcome from the static Inventory, PlayerPrefs and DateEvents. A restart is played by
 * disposing one room and opening another on the same stored prefs.
 */
using Brewhaven.Daily;
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Daily;

public class DailyPresentTests
{
    /// <summary>
    /// One minute before midnight: waiting 59 seconds gives 23:59:59, and 2 more give 00:00:01 on
    /// the 2nd.
    /// </summary>
    static readonly DateTime First = new(2025, 3, 1, 23, 59, 0, DateTimeKind.Local);

    /// <summary>
    /// The clocks are set before the room opens, so whatever runs on opening already sees the
    /// test's time.
    /// </summary>
    static GameFixture RoomAt(DateTime now, MemoryPrefsStore? store = null) => new GameFixture(store).UseClocks(now).OpenRoom();

    /// <summary>
    /// The pattern is false both when the button cannot be found and when it is inactive.
    /// </summary>
    static bool IconShown => GameObject.Find("DailyRewardButton") is { activeInHierarchy: true };

    [Fact]
    public void A_first_launch_at_23_59_makes_the_first_present_due_at_midnight()
    {
        var store = new MemoryPrefsStore();
        using (var room = RoomAt(First, store))
        {
            Assert.Equal(new DateTime(2025, 3, 2), DateEvents.GetDate(PresentKeys.PresentDay));
            Assert.False(IconShown);
            room.Wait(TimeSpan.FromSeconds(59));
            room.host.Advance(1.1f);
            Assert.False(IconShown);
            // The room left open past midnight offers it too.
            room.Wait(TimeSpan.FromSeconds(2));
            room.host.Advance(1.1f);
            Assert.True(IconShown);
        }
        using var next = RoomAt(new DateTime(2025, 3, 2, 0, 0, 1), store);
        Assert.True(IconShown);
    }

    [Fact]
    public void Collecting_at_00_30_pays_once_and_makes_the_next_present_due_at_the_coming_midnight()
    {
        // The stored due day equals the room's date, so the present is already waiting at 00:30.
        var store = GameFixture.Stored(() => DateEvents.UpdateDatePair(PresentKeys.PresentDay, new DateTime(2025, 3, 5)));
        using var room = RoomAt(new DateTime(2025, 3, 5, 0, 30, 0), store);
        Assert.True(IconShown);

        room.Press("DailyRewardButton");
        room.host.Advance(6f);

        Assert.Equal(new DateTime(2025, 3, 6), DateEvents.GetDate(PresentKeys.PresentDay));
        Assert.InRange(Inventory.GoldCount, 100, 549);
        Assert.InRange(Inventory.GemCount, 0, 3);
        Assert.False(PlayerPrefs.HasKey(PresentKeys.CoinsOwed));
        Assert.False(IconShown);
        Assert.False(room.host.Find("DailyRewardPanel")!.activeSelf);

        // Not due again until midnight: opening the panel by hand pays nothing and leaves it shown.
        var paid = Inventory.GoldCount;
        room.host.Find<DailyReward>()!.EnableDailyRewardBFD();
        room.host.Advance(3f);
        Assert.Equal(paid, Inventory.GoldCount);
        Assert.True(room.host.Find("DailyRewardPanel")!.activeSelf);
        Assert.Empty(room.log.Errors);
    }

    [Theory]
    [InlineData(0.7f)] // the first coins in the air
    [InlineData(1.6f)] // single coins landed, the bulk still to send
    [InlineData(2.4f)] // everything sent, the last pieces flying
    public void A_present_cut_short_by_a_kill_pays_the_rest_once_at_the_next_start(float killedAfter)
    {
        var store = GameFixture.Stored(() => DateEvents.UpdateDatePair(PresentKeys.PresentDay, new DateTime(2025, 3, 5)));
        int owedAndPaid;
        MemoryPrefsStore dead;
        using (var room = RoomAt(new DateTime(2025, 3, 5, 12, 0, 0), store))
        {
            room.Press("DailyRewardButton");
            room.host.Advance(killedAfter);
            // Coins landed plus coins still owed make up the whole present at any moment of the
            // flight, so this sum is what the restart must end with.
            owedAndPaid = Inventory.GoldCount + PlayerPrefs.GetInt(PresentKeys.CoinsOwed);
            Assert.True(PlayerPrefs.HasKey(PresentKeys.CoinsOwed));
            // Taken while the room is still running, before its disposal, so the restart begins
            // from the prefs of a payout in progress.
            dead = new MemoryPrefsStore(store.Contents);
        }
        Assert.InRange(owedAndPaid, 100, 549);

        using (var restarted = RoomAt(new DateTime(2025, 3, 5, 12, 1, 0), dead))
        {
            restarted.LetCoinsLand();
            Assert.Equal(owedAndPaid, Inventory.GoldCount);
            Assert.False(IconShown);
        }
        // A third start on the same prefs shows that the debt was cleared when it was paid.
        using var again = RoomAt(new DateTime(2025, 3, 5, 12, 2, 0), dead);
        again.LetCoinsLand();
        Assert.Equal(owedAndPaid, Inventory.GoldCount);
    }

    /// <summary>
    /// The rolls sit on both sides of each edge: 2 gives two gems and 3 gives one, 9 gives one and
    /// 10 gives none.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    [InlineData(100, 0)]
    public void The_gem_roll_gives(int roll, int gems) => Assert.Equal(gems, DailyReward.GemsFor(roll));
}
