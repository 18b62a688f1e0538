/*
 * Drives the golem through the real room: new failed mixtures raise its fill by ten up to a
 * hundred, a golem that is not full slides in for the trash and out again, and a full one stays in
 * view until a tap turns the fill into ten heaps of coins. The fill is static and also saved under
 * a key, so tests choose its start by opening the room on a store that already holds it. The golem
 * moves on fixed steps, so its resting position is checked only after enough steps for a whole
 * slide.
 */
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.Golem;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Golem;

public class PoopGolemTests
{
    /// <summary>Long enough for a whole slide of one hundred fixed steps.</summary>
    const int SlideSteps = 110;

    static MemoryPrefsStore Filled(int fill) => GameFixture.Stored(() => PlayerPrefs.SetInt(GolemKeys.PoopGolem, fill));

    [Fact]
    public void Ten_new_failed_mixtures_fill_the_golem_and_the_eleventh_keeps_it_full()
    {
        using var room = GameFixture.Room();
        var golem = room.Golem();
        // Only a pair not tried before feeds the golem, so eleven pairs are brewed instead of one
        // repeated. The eleventh shows the cap: 100 stays 100.
        var pairs = RevealSteps.FailedPairs().Take(11).ToArray();

        var fills = new List<int>();
        foreach (var (a, b) in pairs)
        {
            room.Brew(a, b);
            fills.Add(PoopGolem.poopValue);
        }
        room.host.StepFixed(SlideSteps);

        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 100], fills);
        Assert.Equal("100%", golem.label!.text);
        Assert.Equal(golem.shownPosition, golem.transform.localPosition);
        Assert.Equal(ePoopState.shown, golem.currentState);
    }

    [Fact]
    public void A_golem_that_is_not_full_comes_for_the_trash_and_goes_away_again()
    {
        using var room = GameFixture.Room();
        var golem = room.Golem();
        room.CookAndCollect(0, 4);

        room.host.Tap(room.host.Find("BFDTapArea")!);
        room.host.StepUntil(() => !room.Reveal().gameObject.activeSelf, 5f, "the reveal to close");
        // Read as the reveal closes, before the golem has gone back. The check below asks for at
        // least 90% of the way from the hidden to the shown position.
        var reached = golem.transform.localPosition.x;
        room.host.StepFixed(SlideSteps);

        Assert.True(reached > golem.hiddenPosition.x + 0.9f * (golem.shownPosition.x - golem.hiddenPosition.x), "the golem came into view");
        Assert.Equal(golem.hiddenPosition, golem.transform.localPosition);
        Assert.Equal(ePoopState.hidden, golem.currentState);
        Assert.Equal("10%", golem.label!.text);
    }

    [Fact]
    public void A_failed_pair_tried_before_neither_shows_nor_feeds_the_golem()
    {
        using var room = GameFixture.Room();
        var golem = room.Golem();
        room.Brew(0, 4);
        // Lets any movement caused by the first brew finish, so that movement seen later can only
        // come from the repeat. The pair (4, 0) is the same mixture as (0, 4) in the other order.
        room.host.StepFixed(SlideSteps);
        room.CookAndCollect(4, 0);

        room.host.Tap(room.host.Find("BFDTapArea")!);
        // The greatest x along the way is kept, not just the last one, because a golem that came
        // and went would also end up hidden.
        var furthest = golem.hiddenPosition.x;
        for (var step = 0; step < 120; step++)
        {
            room.host.StepFixed();
            furthest = Math.Max(furthest, golem.transform.localPosition.x);
        }

        Assert.Equal(golem.hiddenPosition.x, furthest);
        Assert.Equal(10, PoopGolem.poopValue);
    }

    [Fact]
    public void A_full_golem_waits_in_view_after_a_restart_and_pays_ten_heaps_when_tapped()
    {
        using var room = GameFixture.Room(Filled(100));
        var golem = room.Golem();
        room.host.StepFixed(SlideSteps);
        Assert.Equal(golem.shownPosition, golem.transform.localPosition);
        var payments = new List<int>();
        var last = Inventory.GoldCount;
        // Reports that leave the total unchanged are dropped, so the list holds one amount for
        // each heap that lands.
        Inventory.CoinCountChanged = total => { if (total != last) payments.Add(total - last); last = total; };

        room.host.Tap(golem.gameObject);
        room.host.Tap(golem.gameObject); // during the payout: nothing more
        // Heaps leave 0.3 s apart, so ten are out after about 3 s. The last ones still need their
        // flight before the wallet counts them.
        room.host.Advance(3.5f);
        room.LetCoinsLand();
        room.host.StepFixed(SlideSteps);

        Assert.Equal(10, payments.Count);
        Assert.All(payments, p => Assert.InRange(p, 3, 12));
        Assert.InRange(payments.Sum(), 30, 120);
        Assert.Equal(0, PoopGolem.poopValue);
        Assert.Equal("0%", golem.label!.text);
        Assert.Equal(golem.hiddenPosition, golem.transform.localPosition);
        Assert.Equal(ePoopState.hidden, golem.currentState);
    }

    [Fact]
    public void The_label_counts_down_as_the_heaps_leave()
    {
        using var room = GameFixture.Room(Filled(100));
        var golem = room.Golem();
        var labels = new List<string>();

        golem.ClaimReward();
        room.host.Advance(0.15f); // between two heaps
        // The samples fall midway between heaps, so a small shift in timing cannot change a
        // reading: 90% at 0.15 s, 80% at 0.45 s and 0% at 2.85 s.
        for (var heap = 0; heap < 10; heap++)
        {
            labels.Add(golem.label!.text);
            room.host.Advance(0.3f);
        }

        Assert.Equal(["90%", "80%", "70%", "60%", "50%", "40%", "30%", "20%", "10%", "0%"], labels);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void Tapping_a_golem_that_is_not_full_pays_nothing(int fill)
    {
        using var room = GameFixture.Room(Filled(fill));
        var coins = Inventory.GoldCount;

        room.Golem().ClaimReward();
        // Waits as long as a full payout would take, so that a heap sent late would still be
        // noticed.
        room.host.Advance(3.5f);
        room.LetCoinsLand();

        Assert.Equal(coins, Inventory.GoldCount);
        Assert.Equal(fill, PoopGolem.poopValue);
    }

    /// <summary>
    /// A negative fill is read as 0 and saved back as 0, but 250 is read as it stands and comes
    /// down to 100 only when the golem is fed. Feeding 10 to 95 also gives 100, not 105.
    /// </summary>
    [Theory]
    [InlineData(-30, 0, 10)]
    [InlineData(0, 0, 10)]
    [InlineData(95, 95, 100)]
    [InlineData(250, 250, 100)]
    public void The_fill_repairs_a_negative_store_and_feeding_stops_at_a_hundred(int stored, int reads, int afterFeeding)
    {
        using var room = GameFixture.Room(Filled(stored));

        Assert.Equal(reads, PoopGolem.poopValue);
        Assert.Equal(reads, PlayerPrefs.GetInt(GolemKeys.PoopGolem));
        room.Golem().AddToGolem(10);
        Assert.Equal(afterFeeding, PoopGolem.poopValue);
        Assert.Equal(afterFeeding + "%", room.Golem().label!.text);
    }
}
