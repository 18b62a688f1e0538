/*
 * Plays one scripted visit as a chain of steps, where each later check leans on state that earlier
 * steps left behind. The brew comes first because the timeline and mix checks want exactly one of
 * each, so nothing may be mixed before it. The scale is set through the window's slider, shot on
 * the reopened menu at 200, then put back to 100 before the toggles are tapped. Contrast, shaped
 * badges and reduced motion then stay on to the end: the badge shot follows them, and the closing
 * pulse, invoked by hand, must leave no punch running a tenth of a second later.
 */
using Brewhaven.Access;
using Brewhaven.Cauldron;
using Brewhaven.Engine.Animation;
using Brewhaven.Engine.Hosting;
using Brewhaven.Save;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>
    /// A discovery brewed, then the statistics window from the menu; the interface at 200 % and
    /// high contrast switched on from the settings' comfort window, and reduced motion, under which
    /// the ingredients' pulse moves nothing.
    /// </summary>
    public static Scenario Comfort() => IntoTheRoom(Finished("comfort"))
        .Until("two ingredients in view", () => InView(1) != null, 10)
        .Wait(0.5f)
        .MixAndCollect()
        .Wait(1.6f)
        .Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f))
        .Until("the coins in the wallet", () => Economy.Inventory.GoldCount > 0, 10)
        .Wait(1.5f)
        .Check("the discovery is on the timeline", () => PlayStats.Timeline().Count == 1 && PlayStats.Mixes == 1)
        .Tap("MenuButton")
        .Wait(0.6f)
        .Tap("MenuStatistics")
        .Wait(0.8f)
        .Check("the statistics window is open", () => Active("StatsWindow"))
        .Do(() => ScenarioShots.Take("statistics")).Wait(ShotFrame)
        .Tap("StatsClose")
        .Wait(0.5f)
        .Tap("MenuButton")
        .Wait(0.6f)
        .Tap("MenuSettings")
        .Wait(0.6f)
        .Do(() => ScenarioShots.Take("settings")).Wait(ShotFrame)
        .Tap("SettingsComfort")
        .Wait(0.6f)
        .Do(() => ScenarioShots.Take("comfort-window")).Wait(ShotFrame)
        .Do(() => GameObject.Find("ComfortWindow")!.GetComponent<ComfortWindow>()!.scaleSlider!.value = 200)
        .Check("the interface is at 200 %", () => ComfortSettings.UiScalePercent == 200)
        .Tap("ComfortClose")
        .Wait(0.6f)
        .Tap("SettingsClose")
        .Wait(0.6f)
        .Tap("MenuButton")
        .Wait(0.6f)
        .Do(() => ScenarioShots.Take("ui-scale-200")).Wait(ShotFrame)
        .Tap("MenuSettings")
        .Wait(0.6f)
        .Tap("SettingsComfort")
        .Wait(0.6f)
        .Do(() => GameObject.Find("ComfortWindow")!.GetComponent<ComfortWindow>()!.scaleSlider!.value = 100)
        .Tap("ContrastToggle")
        .Check("high contrast is on", () => ComfortSettings.HighContrast)
        .Tap("BadgesToggle")
        .Check("shaped badges are on", () => ComfortSettings.ShapedBadges)
        .Tap("MotionToggle")
        .Check("reduced motion is on", () => ComfortSettings.ReducedMotion && Tweens.reducedMotion)
        .Wait(0.6f)
        .Do(() => ScenarioShots.Take("high-contrast")).Wait(ShotFrame)
        .Tap("ComfortClose")
        .Wait(0.5f)
        .Tap("SettingsClose")
        .Wait(0.5f)
        .Tap("IngredientsButton")
        .Wait(0.6f)
        .Do(() =>
        {
            // Both tabs' badges and the advert's shown at once, to be seen side by side.
            foreach (var name in (string[])["CreationNotification", "IngredientsNotification", "AdAlert"])
                if (Object.FindObjectsOfType<BadgeShape>(includeInactive: true).Select(b => b.gameObject).Concat(Object.FindObjectsOfType<Image>(includeInactive: true).Select(i => i.gameObject)).FirstOrDefault(g => g.name == name) is { } badge) badge.SetActive(true);
            // The shot is taken in the same step as the loop and after it, so the badges found are
            // already active when it is asked for. The search includes inactive objects, since a
            // badge with nothing to announce may be switched off. Objects with a BadgeShape are
            // looked through before those with an Image, the first of a given name wins, and a
            // name that matches neither is skipped without failing the step.
            ScenarioShots.Take("shaped-badges");
        }).Wait(ShotFrame)
        .Back()
        .Wait(0.5f)
        .Do(() => PotManager.pulseIngredients.Invoke())
        .Wait(0.1f)
        .Check("the pulse shakes nothing under reduced motion", () => Tweens.RunningPunches == 0)
        .Wait(0.5f);
}
