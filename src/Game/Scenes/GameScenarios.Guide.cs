using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Engine.Hosting;
using Brewhaven.Save;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>The last mark the tutorial leaves: every hint seen.</summary>
    const int EveryHintSeen = 11;

    /// <summary>
    /// A scenario played by someone who knows the game: the tutorial's marks are added to the store
    /// (where missing) before the boot reads them, so the room opens without the guided first visit.
    /// </summary>
    static Scenario Finished(string name) => new Scenario(name).Do(() =>
    {
        if (!PlayerPrefs.HasKey(TutorialKeys.Tutorial)) PlayerPrefs.SetInt(TutorialKeys.Tutorial, 1);
        if (!PlayerPrefs.HasKey(TutorialKeys.TutorialStep)) PlayerPrefs.SetInt(TutorialKeys.TutorialStep, EveryHintSeen);
    });

    /// <summary>
    /// A new player's first minutes: the welcome, the hand that drags two ingredients into the
    /// cauldron, the mix, the cook, the first result collected, and the room handed over.
    /// </summary>
    public static Scenario Tutorial() => IntoTheRoom(new Scenario("tutorial"))
        .Until("the welcome", () => Active("TutorialStep0"), 10)
        .Wait(1.2f)
        .Do(() => ScenarioShots.Take("tutorial-start")).Wait(ShotFrame)
        .Tap("HintOk")
        .Until("the drag hint", () => Active("TutorialStep1"), 5)
        .Wait(1.05f)
        .Do(() => ScenarioShots.Take("tutorial-drag-hint")).Wait(ShotFrame)
        .Drag("an ingredient into the cauldron", () => InView(0), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Wait(0.5f)
        .Drag("another into the cauldron", () => InView(0), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Until("the mix hint", () => Active("TutorialStep2") && PotManager.instance is { isFull: true }, 5)
        .Wait(1.1f)
        .Do(() => ScenarioShots.Take("tutorial-first-mix")).Wait(ShotFrame)
        .Tap("MergeButton")
        .Until("the cook", () => Active("TutorialStep3"), 5)
        .Until("the collect hint", () => Active("TutorialStep4") && Active("CollectButton"), 30)
        .Wait(0.8f)
        .Tap("CollectButton")
        .Wait(1.6f)
        .Do(() => ScenarioShots.Take("tutorial-first-creation")).Wait(ShotFrame)
        .Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f))
        .Until("the discovery hint", () => Active("TutorialStep5"), 10)
        .Wait(1f)
        .Tap("HintOk")
        .Until("the counters hint", () => Active("TutorialStep6"), 5)
        .Wait(1f)
        .Tap("HintOk")
        .Until("the room handed over", () => PlayerPrefs.GetInt(TutorialKeys.Tutorial) == 1 && Active("MenuUI"), 5)
        .Wait(1.2f)
        .Check("the menu answers again", () => GameObject.Find("StoreButton")?.GetComponent<Button>() is { interactable: true })
        .Do(() => ScenarioShots.Take("tutorial-done")).Wait(ShotFrame);

    /// <summary>The settings opened; the Spanish flag pressed turns every text of the room to Spanish at once.</summary>
    public static Scenario Settings() => IntoTheRoom(Finished("settings"))
        .Wait(1f)
        .Tap("MenuButton")
        .Wait(0.6f)
        .Tap("MenuSettings")
        .Wait(0.8f)
        .Do(() => ScenarioShots.Take("settings")).Wait(ShotFrame)
        .Tap("Flag1")
        .Wait(0.8f)
        .Check("the room speaks Spanish", () => LanguageWizard.GetCurrentLanguageRowID() == 1
            && GameObject.Find("StoreButtonNameLabel")?.GetComponent<Text>()?.text == SheetText.Game((int)Sheets.Game.rowIds.str_shop, 1))
        .Do(() => ScenarioShots.Take("settings-language-changed")).Wait(ShotFrame)
        .Tap("SettingsClose")
        .Wait(0.5f);

    /// <summary>
    /// A short cook left for the background: the reminders are set as when the game loses focus,
    /// and the "ready" one fires through the desktop's notification service while the game runs.
    /// </summary>
    public static Scenario Reminder() => IntoTheRoom(Finished("reminder").Do(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 1)))
        .Until("two ingredients in view", () => InView(1) != null, 10)
        .Drag("an ingredient into the cauldron", () => InView(0), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Drag("another into the cauldron", () => InView(1), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Until("both slots filled", () => PotManager.instance is { isFull: true }, 5)
        .Tap("MergeButton")
        .Until("the cook", () => PotManager.state == ePotState.cooking, 5)
        .Do(() => PotManager.instance!.SchedulePotNotifications())
        .Do(() => ScenarioShots.Take("reminder-scheduled")).Wait(ShotFrame)
        .Until("the ready reminder on the desktop", () => Platform.LocalNotifications.Service is Platform.DesktopNotifications desktop
            ? desktop.ShownCount > 0
            : PotManager.state == ePotState.gather, 40)
        .Wait(1.5f)
        .Do(() => ScenarioShots.Take("reminder-fired")).Wait(ShotFrame)
        .Wait(3f);

    /// <summary>The intro film started from the settings, skipped once its skip control shows, and back into the room.</summary>
    public static Scenario Intro() => IntoTheRoom(Finished("intro"))
        .Wait(1f)
        .Tap("MenuButton")
        .Wait(0.6f)
        .Tap("MenuSettings")
        .Wait(0.6f)
        .Tap("IntroButton")
        .Until("the film", () => GameObject.Find("IntroFilm")?.GetComponent<RawImage>() is { color.a: > 0.5f }, 10)
        .Wait(2f)
        .Do(() => ScenarioShots.Take("intro-film")).Wait(ShotFrame)
        .Until("the skip control", () => Active("SkipButton"), 6)
        .Wait(0.6f)
        .Do(() => ScenarioShots.Take("intro-skip")).Wait(ShotFrame)
        .Tap("SkipButton")
        .Until("the room again", () => SceneManager.GetSceneByBuildIndex(GameScenes.Main) != null
            && SceneManager.GetSceneByBuildIndex(GameScenes.Intro) == null
            && SceneManager.GetSceneByBuildIndex(GameScenes.Transition) == null, 20)
        .Check("the cauldron stands in the room", () => GameObject.Find("Cauldron") != null && PotManager.state == ePotState.empty);
}
