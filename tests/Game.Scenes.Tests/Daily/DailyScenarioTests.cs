using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Daily;

/// <summary>The returning player's scripted visit, played on the headless host with the real scenes.</summary>
public sealed class DailyScenarioTests
{
    [Fact]
    public void The_daily_scenario_plays_through_and_takes_its_shots()
    {
        using var game = new GameFixture().UseClocks(new HostClock(new(2025, 3, 14, 12, 0, 0, DateTimeKind.Local)), new HostClock(new(2025, 3, 14, 12, 0, 0, DateTimeKind.Local))).Boot();
        game.host.Play(GameScenarios.Find("daily")!);

        Assert.Equal(["present-reveal", "gem-streak", "golden-figure", "bubbles", "speech-bubble"], ScenarioShots.taken);
        Assert.Empty(game.log.Errors);
        // The present (at least 100 coins), the fourth day's three gems and two golden coins.
        Assert.True(Inventory.GoldCount >= 102);
        Assert.True(Inventory.GemCount >= 3);
        Assert.Equal(4, PlayerPrefs.GetInt(StreakKeys.TotalDailyRewards));
    }
}
