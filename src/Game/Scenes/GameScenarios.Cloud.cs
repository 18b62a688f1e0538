using Brewhaven.Cloud;
using Brewhaven.Economy;
using Brewhaven.Engine.Hosting;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>
    /// The first of two computers sharing a cloud folder: into the room, cloud save switched on
    /// from the menu, one mixture brewed and collected, and the progress sent to the cloud.
    /// </summary>
    public static Scenario CloudSave() => IntoTheRoom(Finished("cloud-save"))
        .Until("two ingredients in view", () => InView(1) != null, 10)
        .Wait(0.5f)
        .Tap("MenuButton")
        .Wait(0.6f)
        .Tap("MenuSettings")
        .Wait(0.6f)
        .Tap("MenuCloud")
        .Until("the consent dialog", () => CloudDialogBox.instance is { isShown: true }, 5)
        .Until("the player's face ready to draw", () => Graphics.IsReady(Data.LanguageWizard.GetCurrentFont()), 30)
        .Wait(0.6f)
        .Do(() => ScenarioShots.Take("cloud-consent")).Wait(ShotFrame)
        .Tap("CloudYes")
        .Check("cloud save is accepted", () => CloudManager.consentGiven)
        .Wait(0.5f)
        .MixAndCollect()
        .Wait(1.6f)
        .Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f))
        .Until("the coins in the wallet", () => Inventory.GoldCount > 0, 10)
        .Until("the progress in the cloud", () => CloudSaves.Service.Fetch() is { result: CloudFetchResult.Found, snapshot: { } sent } && sent.coins == Inventory.GoldCount, 15)
        .Wait(0.5f);

    /// <summary>
    /// The second computer, new, on the same cloud folder: the boot offers the cloud's progress
    /// beside this computer's, the cloud is kept, and the room opens again with it.
    /// </summary>
    public static Scenario CloudChoice()
    {
        var cloudCoins = 0;
        var cloudIngredients = 0;
        var transitionSeen = false;
        return new Scenario("cloud-choice")
            .Until("the choice between this computer and the cloud", () => GameObject.Find("ChooseSavePopup") is { activeInHierarchy: true }, 20)
            .Do(() =>
            {
                cloudCoins = CloudManager.instance?.cloudSaved?.coins ?? 0;
                cloudIngredients = CloudManager.instance?.cloudSaved?.totalIngredients ?? 0;
            })
            .Check("the cloud holds progress made elsewhere", () => cloudCoins > 0 && cloudIngredients > 0)
            .Wait(0.8f)
            .Do(() => ScenarioShots.Take("cloud-choice")).Wait(ShotFrame)
            // The tap that chooses is the boot's tap as well: the room opens without another.
            .Tap("UseCloud")
            .Until("the room reloading behind the transition", () => transitionSeen = transitionSeen || SceneManager.GetSceneByBuildIndex(GameScenes.Transition) != null, 20)
            .Until("the room back", () => SceneManager.GetSceneByBuildIndex(GameScenes.Main) != null && SceneManager.GetSceneByBuildIndex(GameScenes.Transition) == null
                && SceneManager.GetSceneByBuildIndex(GameScenes.Boot) == null, 20)
            .Wait(1.5f)
            .Check("the wallet holds the cloud's coins", () => Inventory.GoldCount == cloudCoins)
            .Check("the store holds the cloud's ingredients", () => StaticPrefs.Books.Sum(b => PlayerPrefs.GetInt(RoomKeys.Count(b))) == cloudIngredients)
            .Do(() => ScenarioShots.Take("cloud-restored")).Wait(ShotFrame)
            .Wait(0.5f);
    }
}
