using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Catalogue;

/// <summary>The catalogue's scripted visit, played on the headless host with the real scenes.</summary>
public sealed class CatalogueScenarioTests
{
    [Theory]
    [InlineData("catalogue", new[] { "item-badge", "catalogue-ingredients", "description-made", "description-base", "catalogue-creations", "manual" })]
    [InlineData("windows", new[] { "log", "menu", "ingredients", "shop", "creations" })]
    public void The_scenario_plays_through_and_takes_its_shots(string name, string[] shots)
    {
        using var game = new GameFixture().UseClocks(new HostClock(), new HostClock()).Boot();
        game.host.Play(GameScenarios.Find(name)!);

        Assert.Equal(shots, ScenarioShots.taken);
        Assert.Empty(game.log.Errors);
        if (name == "catalogue")
        {
            // The new ingredient was looked at, so nothing of the book is left new.
            Assert.False(PlayerPrefs.HasKey(BadgeKeys.SingleIngredient(Books.Book_1, 3)));
            Assert.False(PlayerPrefs.HasKey(BadgeKeys.Ingredient(Books.Book_1)));
        }
    }
}
