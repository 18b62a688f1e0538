/*
 * Plays the daily present and the gem gift while the system time is moved by hand. FakeSystemTime
 * separates a change of the wall clock (SetWall) from time that really passes (Pass), and the
 * room's trusted AnchoredClock has to tell them apart. After either, the room must be advanced
 * before its rewards are read.
 */
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.UI;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Daily;

/// <summary>The computer's clock moved by the player, on the desktop's own trusted clock.</summary>
public class ClockTrickTests
{
    /// <summary>
    /// A button that is not found counts as not shown, since the pattern is false for null.
    /// </summary>
    static bool PresentShown => GameObject.Find("DailyRewardButton") is { activeInHierarchy: true };

    /// <summary>
    /// Closes and reopens the window with a step after each, so the claim button is read as a newly
    /// opened window sets it. The window is left open, ready for a press.
    /// </summary>
    static bool GiftClaimable(GameFixture room)
    {
        var window = room.host.Find("DailyGemsWindow")!;
        window.SetActive(false);
        room.host.Step();
        window.SetActive(true);
        room.host.Step();
        return room.host.Find("DailyGemClaim")!.GetComponent<Button>()!.interactable;
    }

    [Fact]
    public void The_clock_set_a_day_forward_and_back_pays_nothing_twice_and_loses_nothing_earned()
    {
        using var folder = new TestFolder(GetType());
        // Noon is given in local time and then converted, so the day and hour hold in whichever
        // time zone the test runs.
        var system = new FakeSystemTime(new DateTime(2025, 3, 14, 12, 0, 0, DateTimeKind.Local).ToUniversalTime());
        var store = GameFixture.Stored(() => DateEvents.UpdateDatePair(PresentKeys.PresentDay, new DateTime(2025, 3, 14)));
        var trusted = new AnchoredClock(system, folder.File(AnchoredClock.FileName));
        using var room = new GameFixture(store).UseClocks(trusted, new SystemClock(system)).OpenRoom();

        room.Press("DailyRewardButton");
        room.host.Advance(6f);
        Assert.True(GiftClaimable(room));
        room.Press("DailyGemClaim");
        room.LetCoinsLand();
        var (coins, gems) = (Inventory.GoldCount, Inventory.GemCount);

        // Each round lets only 40 seconds really pass, 160 in all, so it is still the same day and
        // neither reward may return.
        foreach (var by in new[] { TimeSpan.FromDays(1), TimeSpan.FromDays(-1), TimeSpan.FromDays(-1), TimeSpan.FromDays(1) })
        {
            system.SetWall(by);
            system.Pass(TimeSpan.FromSeconds(40)); // past the streak's half-minute check
            room.host.Advance(31f);
            Assert.False(PresentShown);
            Assert.False(GiftClaimable(room));
        }
        Assert.Equal((coins, gems), (Inventory.GoldCount, Inventory.GemCount));

        // Real time reaching the next day and ten o'clock brings each reward once.
        system.Pass(TimeSpan.FromHours(23));
        room.host.Advance(31f);
        Assert.True(PresentShown);
        Assert.True(GiftClaimable(room));
        room.Press("DailyGemClaim");
        room.LetCoinsLand();
        Assert.Equal(gems + 2, Inventory.GemCount);
        Assert.False(GiftClaimable(room));
    }
}
