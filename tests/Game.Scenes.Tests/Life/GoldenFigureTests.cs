/*
 * Covers the golden figure, which comes out some hours after a stored date, pays a coin for each
 * tap and goes away again. The tests place that date before the fixture's opening time and let
 * hours pass with Wait, so both are measured against the same clock. Whether the figure is out is
 * decided on fixed steps, so tests run at least one after opening the room before they expect to
 * see it.
 */
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Golden;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Life;

public class GoldenFigureTests
{
    static MemoryPrefsStore DateAgo(TimeSpan ago) =>
        GameFixture.Stored(() => DateEvents.UpdateDatePair(GoldenKeys.GoldenCat, GameFixture.Opening - ago));

    [Fact]
    public void A_first_launch_hides_the_figure_and_sets_its_date_six_hours_ahead()
    {
        using var room = GameFixture.Room();
        Assert.False(room.host.Find<GoldenIngredient>()!.isShown);
        Assert.Equal(GameFixture.Opening.AddHours(6), DateEvents.GetDate(GoldenKeys.GoldenCat));
    }

    /// <summary>
    /// What counts is the hours component, not the total: 30 h is 1 day and 6 h, which gives 6, and
    /// 26 h is 1 day and 2 h, which gives 2. At 5 a coin toss decides on each step, so the 5.5 h
    /// row is allowed 200 steps.
    /// </summary>
    [Theory]
    [InlineData(30, true)]  // hours component 6: out at once
    [InlineData(26, false)] // hours component 2: not yet
    [InlineData(5.5, false)]
    public void The_figure_comes_when_the_hours_past_its_date_reach_five_or_more(double hoursAgo, bool shownAtOnce)
    {
        using var room = new GameFixture(DateAgo(TimeSpan.FromHours(hoursAgo))).UseClocks().OpenRoom();
        var golden = room.host.Find<GoldenIngredient>()!;
        room.host.StepFixed();
        if (hoursAgo == 5.5) { room.host.StepFixed(200); Assert.True(golden.isShown); return; } // the coin toss comes up within a few steps
        Assert.Equal(shownAtOnce, golden.isShown);
        if (shownAtOnce) return;
        // 26 h + 3 h is 1 day and 5 h, so the component is now 5 and the toss applies.
        room.Wait(TimeSpan.FromHours(3));
        room.host.StepFixed(200);
        Assert.True(golden.isShown);
    }

    [Fact]
    public void A_figure_left_alone_goes_when_its_six_hours_are_up()
    {
        using var room = new GameFixture(DateAgo(TimeSpan.FromHours(7))).UseClocks().OpenRoom();
        var golden = room.host.Find<GoldenIngredient>()!;
        room.host.StepFixed();
        Assert.True(golden.isShown);
        // The stay is counted from when the figure came out, not from the stored date, which is
        // already 7 h back. The checks at 5.9 h and 6.1 h bracket its end.
        room.Wait(TimeSpan.FromHours(5.9));
        Assert.True(golden.isShown);
        room.Wait(TimeSpan.FromHours(0.2));
        Assert.False(golden.isShown);
    }

    [Fact]
    public void Each_tap_pays_one_coin_for_ten_seconds_then_it_fades_and_pays_nothing()
    {
        using var room = new GameFixture(DateAgo(TimeSpan.FromHours(7))).UseClocks().OpenRoom();
        var golden = room.host.Find<GoldenIngredient>()!;
        room.host.StepFixed();
        for (var i = 0; i < 25; i++) room.host.Tap(golden.gameObject);
        room.LetCoinsLand();
        Assert.Equal(25, Inventory.GoldCount);

        room.host.Advance(10f);
        Assert.False(golden.isShown);
        // Tries both a direct call and a routed tap. A routed tap might simply miss a hidden
        // figure, so only the direct call shows that the figure itself refuses to pay.
        golden.OnTap();
        room.host.Tap(golden.gameObject);
        room.LetCoinsLand();
        Assert.Equal(25, Inventory.GoldCount);
        Assert.False(PlayerPrefs.HasKey(GoldenKeys.CoinsOwed));
    }
}
