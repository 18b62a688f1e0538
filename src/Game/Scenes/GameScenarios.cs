using Brewhaven.Boot;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Room;

namespace Brewhaven.Scenes;

/// <summary>Scripted plays of the game, run by the tests and watchable with --scenario NAME.</summary>
public static partial class GameScenarios
{
    static readonly Dictionary<string, Func<Scenario>> all = new()
    {
        ["boot"] = Boot,
        ["loop"] = Loop,
        ["windows"] = Windows,
        ["busy"] = Busy,
        ["later"] = Later,
        ["catalogue"] = Catalogue,
        ["share"] = Share,
        ["promo"] = Promo,
        ["tutorial"] = Tutorial,
        ["settings"] = Settings,
        ["intro"] = Intro,
        ["reminder"] = Reminder,
        ["stores"] = Stores,
        ["adverts"] = Adverts,
        ["cloud-save"] = CloudSave,
        ["cloud-choice"] = CloudChoice,
        ["daily"] = Daily,
        ["idle"] = Idle,
        ["gallery"] = Gallery,
        ["keyboard"] = Keyboard,
        ["comfort"] = Comfort,
    };

    public static IEnumerable<string> Names => all.Keys;

    public static Scenario? Find(string name) => all.TryGetValue(name, out var make) ? make() : null;

    /// <summary>From the logo to the room: wait for the prompt, tap, and arrive in the main scene with the boot gone.</summary>
    public static Scenario Boot() => IntoTheRoom(Finished("boot")).Wait(2.5f);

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
    public static Scenario Loop() => IntoTheRoom(Finished("loop"))
        .Until("two ingredients in view", () => InView(1) != null, 10)
        .Wait(1f)
        .Do(() => ScenarioShots.Take("room")).Wait(ShotFrame)
        .Drag("the first ingredient into the cauldron", () => InView(0), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Wait(0.5f)
        .Drag("the second ingredient into the cauldron", () => InView(1), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Until("both slots filled", () => PotManager.instance is { isFull: true }, 5)
        .Wait(0.8f)
        .Do(() => ScenarioShots.Take("ingredients-in-cauldron")).Wait(ShotFrame)
        .Tap("MergeButton")
        .Until("the cook", () => PotManager.state == ePotState.cooking && Active("CookingTimer"), 5)
        .Wait(2f)
        .Do(() => ScenarioShots.Take("cooking")).Wait(ShotFrame)
        .Until("the collect control", () => Active("CollectButton"), 30)
        .Wait(0.5f)
        .Tap("CollectButton")
        .Wait(1.6f)
        .Do(() => ScenarioShots.Take("reveal")).Wait(ShotFrame)
        .Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f))
        .Wait(1.15f)
        .Do(() => ScenarioShots.Take("coins-flying")).Wait(ShotFrame)
        .Until("the coins in the wallet", () => Economy.Inventory.GoldCount > 0, 10)
        .Wait(1.5f)
        .Tap("StoreButton")
        .Wait(1f)
        .Check("the shop is open", () => Shop.ShopUI.instance is { } shop && shop.gameObject.activeInHierarchy)
        .Do(() => ScenarioShots.Take("shop")).Wait(ShotFrame)
        .Back()
        .Wait(0.6f)
        .Check("the back key closed the shop", () => Shop.ShopUI.instance is not { } shop || !shop.gameObject.activeInHierarchy)
        .Back()
        .Wait(0.8f)
        .Do(() => ScenarioShots.Take("quit-prompt")).Wait(ShotFrame)
        .Check("the quit prompt is open", () => Platform.NativeAlert.isOpen)
        .Tap("AlertButton0");

    /// <summary>Into the room, then each menu window opened, pictured and closed with the back key.</summary>
    public static Scenario Windows()
    {
        var s = IntoTheRoom(Finished("windows")).Wait(1f);
        foreach (var (button, shot) in new[] { ("LogButton", "log"), ("MenuButton", "menu"), ("IngredientsButton", "ingredients"), ("StoreButton", "shop") })
            s = s.Tap(button).Wait(0.8f).Do(() => ScenarioShots.Take(shot)).Wait(ShotFrame).Back().Wait(0.5f);
        return s.Tap("IngredientsButton").Wait(0.5f).Tap("OtherKind").Wait(0.8f).Do(() => ScenarioShots.Take("creations")).Wait(ShotFrame);
    }

    /// <summary>A long cook with coins flying over it for ten seconds; the log then says how many frames were drawn.</summary>
    public static Scenario Busy() => IntoTheRoom(Finished("busy"))
        .Do(() => PlayerPrefs.SetInt(Save.CookingKeys.TravelTimes, 40))
        .Until("two ingredients in view", () => InView(1) != null, 10)
        .Drag("an ingredient into the cauldron", () => InView(0), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Drag("another into the cauldron", () => InView(1), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Until("both slots filled", () => PotManager.instance is { isFull: true }, 5)
        .Tap("MergeButton")
        .Until("the cook", () => PotManager.state == ePotState.cooking, 5)
        .Wait(1f)
        .Do(() => CoinFountain.Start(10f))
        .Wait(10.5f);

    /// <summary>A player further on: a full golem, a cook long enough for the hourglass, which is then used.</summary>
    public static Scenario Later() => IntoTheRoom(Finished("later").Do(() =>
        {
            PlayerPrefs.SetInt(Save.CookingKeys.TravelTimes, 12);
            PlayerPrefs.SetInt(Save.GolemKeys.PoopGolem, 100);
        }))
        .Until("two ingredients in view", () => InView(1) != null, 10)
        .Drag("an ingredient into the cauldron", () => InView(0), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Drag("another into the cauldron", () => InView(2), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Tap("MergeButton")
        .Until("the hourglass", () => Active("Hourglass"), 5)
        .Wait(2.5f)
        .Do(() => ScenarioShots.Take("hourglass-and-golem")).Wait(ShotFrame)
        .Tap("Hourglass")
        .Wait(0.35f)
        .Do(() => ScenarioShots.Take("hourglass-turning")).Wait(ShotFrame)
        .Until("the reveal", () => PotManager.instance?.BFD is { activeInHierarchy: true }, 5)
        .Wait(1.5f)
        .Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f))
        .Wait(3f)
        .Tap("PoopGolem")
        .Wait(0.7f)
        .Do(() => ScenarioShots.Take("golem-paying")).Wait(ShotFrame)
        .Wait(3f);

    /// <summary>The two ingredients in view from the left dragged into the cauldron, mixed, cooked and collected.</summary>
    static Scenario MixAndCollect(this Scenario s) => s
        .Drag("the first ingredient into the cauldron", () => InView(0), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Wait(0.5f)
        .Drag("the second ingredient into the cauldron", () => InView(1), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Until("both slots filled", () => PotManager.instance is { isFull: true }, 5)
        .Tap("MergeButton")
        .Until("the collect control", () => Active("CollectButton"), 30)
        .Wait(0.5f)
        .Tap("CollectButton");

    /// <summary>A screenshot is taken at the end of its frame; the next step waits, so its input does not reach that frame.</summary>
    const float ShotFrame = 0.1f;

    static bool Active(string name) => GameObject.Find(name) is { activeInHierarchy: true };

    /// <summary>The screen point of the n-th room ingredient from the left among those in view.</summary>
    static Vector2? InView(int n)
    {
        var points = Object.FindObjectsOfType<ScreenIngredient>()
            .Where(i => i.gameObject.activeInHierarchy)
            .Select(i => ScreenPoints.Of(i.gameObject))
            .Where(p => p.x > 20 && p.x < Screen.width - 20)
            .OrderBy(p => p.x)
            .ToList();
        return n < points.Count ? points[n] : null;
    }
}
