using Brewhaven.Core;
using Brewhaven.Engine.Hosting;

namespace Brewhaven.Scenes;

/// <summary>Scripted plays of the game, run by the tests and watchable with --scenario NAME.</summary>
public static class GameScenarios
{
    static readonly Dictionary<string, Func<Scenario>> all = new()
    {
        ["boot"] = Boot,
        ["loop"] = Loop,
    };

    public static IEnumerable<string> Names => all.Keys;

    public static Scenario? Find(string name) => all.TryGetValue(name, out var make) ? make() : null;

    /// <summary>From the logo to the room: wait for the prompt, tap, and arrive in the main scene with the boot gone.</summary>
    public static Scenario Boot() => IntoTheRoom(new Scenario("boot")).Wait(2.5f);

    static Scenario IntoTheRoom(Scenario s) => s
        .Until("the tap prompt", () => GameObject.Find("TapToContinue") != null || SplashSceneLoader.canLoadScene, 20)
        .Tap("the screen", () => new Vector2(Screen.width / 2f, Screen.height / 2f))
        .Until("the room", () => SceneManager.GetSceneByBuildIndex(GameScenes.Main) != null && SceneManager.GetSceneByBuildIndex(GameScenes.Boot) == null, 20)
        .Check("the cauldron stands in the room", () => GameObject.Find("Cauldron") != null);

    /// <summary>
    /// A first visit played through: into the room, the first two ingredients dragged into the
    /// cauldron, the merge, the cook, the reveal, the coins, the shop, then the back key twice and
    /// "Yes" to the quit prompt. A named screenshot is taken at each of those moments.
    /// </summary>
    public static Scenario Loop() => IntoTheRoom(new Scenario("loop"))
        .Until("the room's ingredients", () => Active("Ingredient0") && Active("Ingredient1"), 10)
        .Wait(1f)
        .Do(() => ScenarioShots.Take("room"))
        .Drag("the first ingredient into the cauldron", () => ScreenPoints.OfNamed("Ingredient0"), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Wait(0.5f)
        .Drag("the second ingredient into the cauldron", () => ScreenPoints.OfNamed("Ingredient1"), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Until("both slots filled", () => PotManager.instance is { isFull: true }, 5)
        .Wait(0.8f)
        .Do(() => ScenarioShots.Take("ingredients-in-cauldron"))
        .Tap("MergeButton")
        .Until("the cook", () => PotManager.state == ePotState.cooking && Active("CookingTimer"), 5)
        .Wait(2f)
        .Do(() => ScenarioShots.Take("cooking"))
        .Until("the collect control", () => Active("CollectButton"), 30)
        .Wait(0.5f)
        .Tap("CollectButton")
        .Wait(1.6f)
        .Do(() => ScenarioShots.Take("reveal"))
        .Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f))
        .Wait(1.15f)
        .Do(() => ScenarioShots.Take("coins-flying"))
        .Until("the coins in the wallet", () => Economy.Inventory.GoldCount > 0, 10)
        .Wait(1.5f)
        .Tap("StoreButton")
        .Wait(1f)
        .Do(() => ScenarioShots.Take("shop"))
        .Back()
        .Wait(0.6f)
        .Check("the back key closed the shop", () => Economy.ShopUI.instance is not { } shop || !shop.gameObject.activeInHierarchy)
        .Back()
        .Wait(0.8f)
        .Do(() => ScenarioShots.Take("quit-prompt"))
        .Check("the quit prompt is open", () => Platform.NativeAlert.isOpen)
        .Tap("Yes");

    static bool Active(string name) => GameObject.Find(name) is { activeInHierarchy: true };
}
