using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Hosting;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>
    /// A player who has found everything in the first book and saved up gems: the book store with
    /// the first book owned, the second free and the rest for sale; the second book taken and opened;
    /// an alchemist bought in the boutique and revealed; a cauldron bought in the market; and the
    /// room wearing both.
    /// </summary>
    public static Scenario Stores() => IntoTheRoom(Finished("stores"))
        .Do(() =>
        {
            foreach (var row in BookRows.Of(Books.Book_1)) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, row.ID), 0);
            Inventory.AddGem(120);
            RecipesManager.instance?.LoadCurrentBook();
        })
        .Wait(1f)
        .Tap("MenuButton").Wait(0.6f)
        .Tap("MenuBooks").Wait(0.8f)
        .Check("the book store is open", () => Active("BookStore"))
        .Do(() => ScenarioShots.Take("book-store")).Wait(ShotFrame)
        .Tap("Book2").Wait(0.5f)
        .Check("the free book is owned", () => PlayerPrefs.HasKey(BookStoreKeys.Owned(Books.Book_2)))
        .Tap("Book2")
        .Until("the second book is open", () => RecipesManager.currentBook == Books.Book_2 && !Active("BookStore"), 5)
        .Wait(1.5f)
        .Do(() => ScenarioShots.Take("book-switched")).Wait(ShotFrame)
        .Tap("MenuButton").Wait(0.6f)
        .Tap("MenuAlchemists").Wait(0.8f)
        .Do(() => ScenarioShots.Take("boutique")).Wait(ShotFrame)
        .Tap("BoutiqueBuy").Wait(0.4f)
        .Tap("QuestionYes").Wait(0.6f)
        .Check("the new alchemist is revealed", () => Active("AlchemistReveal"))
        .Do(() => ScenarioShots.Take("boutique-reveal")).Wait(ShotFrame)
        .Wait(1.2f)
        .Tap("AlchemistReveal").Wait(0.5f)
        .Tap("BoutiqueClose").Wait(0.6f)
        .Tap("MenuButton").Wait(0.6f)
        .Tap("MenuCauldrons").Wait(0.8f)
        .Tap("MarketBuy").Wait(0.4f)
        .Tap("QuestionYes").Wait(1.2f)
        .Tap("CauldronReveal").Wait(0.5f)
        .Check("a second cauldron is worn", () => PlayerPrefs.GetInt(MarketKeys.PotSkinManager) != 0)
        .Do(() => ScenarioShots.Take("market")).Wait(ShotFrame)
        .Tap("CauldronMarketClose").Wait(1f)
        .Do(() => ScenarioShots.Take("room-dressed")).Wait(ShotFrame);
}
