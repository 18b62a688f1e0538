using Brewhaven.Badges;
using Brewhaven.Catalogue;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Save;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>Ingredients and creations of Book 1 a player has found before this visit (and looked at).</summary>
    static readonly int[] FoundBefore = [4, 5, 7, 8, 10, 13, 15, 18, 19, 22, 27, 31, 40];

    /// <summary>The ingredient the first two basic ones make, new in this visit.</summary>
    const int FreshUnlock = 3;

    /// <summary>
    /// A player some way into the first book brews a new ingredient: its dot shows on the catalogue
    /// button, the catalogue opens on the ingredients with the new tile marked, the tile opens its
    /// description (a made item), the arrow steps back to a starting item, the creations tab shows
    /// the creations, and the tips manual turns a page.
    /// </summary>
    public static Scenario Catalogue() => IntoTheRoom(Finished("catalogue").Do(() =>
        {
            foreach (var id in FoundBefore) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, id), 0);
        }))
        .Until("Fire Blood and Weed Lips in view", () => InViewById(0) != null && InViewById(1) != null, 10)
        .Wait(0.5f)
        .Drag("Fire Blood into the cauldron", () => InViewById(0), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Wait(0.4f)
        .Drag("Weed Lips into the cauldron", () => InViewById(1), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Until("both slots filled", () => PotManager.instance is { isFull: true }, 5)
        .Tap("MergeButton")
        .Until("the collect control", () => Active("CollectButton"), 40)
        .Wait(0.4f)
        .Tap("CollectButton")
        .Wait(1.6f)
        .Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f))
        .Until("the catalogue's dot", () => Active("CatalogueNotification"), 10)
        .Wait(2.5f)
        .Do(() => ScenarioShots.Take("item-badge")).Wait(ShotFrame)
        .Tap("IngredientsButton")
        .Wait(0.8f)
        .Check("the ingredients open, the new one marked", () => Active("IngredientsWindow") && TileOf(FreshUnlock) is { alert.activeSelf: true })
        .Do(() => ScenarioShots.Take("catalogue-ingredients")).Wait(ShotFrame)
        .Tap("the new ingredient", () => TileOf(FreshUnlock) is { } tile ? ScreenPoints.Of(tile.gameObject) : null)
        .Wait(0.8f)
        .Check("its description, made of two", () => Active("BioWindow") && Active("RecipeNode"))
        .Check("its dot is cleared", () => NotificationsAlert.instance?.isIDKeyEnabled(FreshUnlock, Books.Book_1, true) == false)
        .Do(() => ScenarioShots.Take("description-made")).Wait(ShotFrame)
        .Tap("PreviousItem")
        .Wait(0.8f)
        .Check("a starting ingredient, with no recipe", () => BioWindow.instance?.currentPair is { ID: 2 } && !Active("RecipeNode"))
        .Do(() => ScenarioShots.Take("description-base")).Wait(ShotFrame)
        .Back()
        .Wait(0.5f)
        .Tap("OtherKind")
        .Wait(0.8f)
        .Check("the creations", () => Active("CreationsWindow") && !Active("IngredientsWindow"))
        .Do(() => ScenarioShots.Take("catalogue-creations")).Wait(ShotFrame)
        .Tap("TipsButton")
        .Wait(0.6f)
        .Tap("NextPage")
        .Wait(0.8f)
        .Check("the manual's second page", () => Object.FindObjectsOfType<UserManual>() is [{ currentPage: 1 }])
        .Do(() => ScenarioShots.Take("manual")).Wait(ShotFrame)
        .Back()
        .Wait(0.4f)
        .Back()
        .Wait(0.5f)
        .Check("the catalogue closed", () => !Active("CreationsWindow") && !Active("UserManual"));

    /// <summary>The screen point of the room ingredient of that ID, when it is in view.</summary>
    static Vector2? InViewById(int id) =>
        Object.FindObjectsOfType<Room.ScreenIngredient>()
            .Where(i => i.gameObject.activeInHierarchy && i.ID == id)
            .Select(i => (Vector2?)ScreenPoints.Of(i.gameObject))
            .FirstOrDefault(p => p is { x: > 20 } v && v.x < Screen.width - 20);

    static InventoryMirror? TileOf(int id) =>
        Object.FindObjectsOfType<InventoryMirror>().FirstOrDefault(m => m.gameObject.activeInHierarchy && m.ingredientViewPair?.ID == id);
}
