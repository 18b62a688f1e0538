/*
 * Plays the stores scenario on a headless game whose clocks add the engine's running time to a
 * fixed date, then checks the screenshots in order, the book, the gems, the two skins and the
 * error log.
 */
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;
using Brewhaven.Platform;
using Brewhaven.Recipes;
using Brewhaven.Save;
using Brewhaven.Scenes;
using Brewhaven.Skins;

namespace Brewhaven.Game.Scenes.Tests.Stores;

/// <summary>The stores scenario the window shows, played on the headless host with the real scenes.</summary>
public sealed class StoresScenarioTests
{
    sealed class HostClock : IClock
    {
        static readonly DateTime start = new(2025, 3, 14, 10, 0, 0, DateTimeKind.Local);
        /// <summary>
        /// Only the seconds come from the engine, so what depends on the date does not change with
        /// the day the test runs.
        /// </summary>
        public DateTime Now => start.AddSeconds(Time.realtimeSinceStartup);
    }

    [Fact]
    public void The_stores_scenario_takes_a_free_book_buys_an_alchemist_and_a_cauldron_and_dresses_the_room()
    {
        using var game = new GameFixture().UseClocks(new HostClock(), new HostClock()).Boot();
        game.host.Play(GameScenarios.Stores());

        Assert.Equal(["book-store", "book-switched", "boutique", "boutique-reveal", "market", "room-dressed"], ScenarioShots.taken);
        Assert.Equal(Books.Book_2, RecipesManager.currentBook);
        // Written as the balance less two payments, which leaves 95.
        Assert.Equal(120 - 20 - 5, Inventory.GemCount);
        Assert.NotEqual(0, WizardSkinManager.SkinID);
        Assert.NotEqual(0, PlayerPrefs.GetInt(MarketKeys.PotSkinManager));
        Assert.Empty(game.log.Errors);
    }
}
