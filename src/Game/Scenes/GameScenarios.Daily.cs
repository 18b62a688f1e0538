/*
 * Seeds the stored dates and counts of a returning player before the room is entered, then plays
 * through what they bring out. The steps run in order: the present must have paid and closed
 * before the gem window is opened, and that window is left with Back before the golden figure is
 * tapped. The alchemist is tapped only once the pot is cooking, and three taps must bring the mood
 * level to exactly 3.
 */
using Brewhaven.Alchemist;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>
    /// A player coming back: the present of the day opened, the gem gift claimed, the golden figure
    /// out and tapped, a cook with bubbles and the alchemist talking.
    /// </summary>
    public static Scenario Daily() => IntoTheRoom(Finished("daily").Do(() =>
        {
            // Read once, so both dates below are measured from the same instant, and on the game's
            // own clock.
            var now = TrustedClock.Now;
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, 12);
            // A present due since yesterday, and a golden figure whose time came six hours ago.
            DateEvents.UpdateDatePair(PresentKeys.PresentDay, now.Date.AddHours(-1));
            // Counted back from the moment itself and not from midnight as the present is: at
            // 14:00 this gives 07:30 the same day, while the present gets 23:00 the day before.
            DateEvents.UpdateDatePair(GoldenKeys.GoldenCat, now.AddHours(-6.5));
            // The claim further down must raise this by one, and its check expects 4; change the
            // two together.
            PlayerPrefs.SetInt(StreakKeys.TotalDailyRewards, 3);
        }))
        .Until("the present's icon", () => Active("DailyRewardButton"), 5)
        .Tap("DailyRewardButton")
        // Coins still flying from the prism.
        .Wait(1.6f)
        .Do(() => ScenarioShots.Take("present-reveal")).Wait(ShotFrame)
        .Until("the present paid and closed", () => !Active("DailyRewardPanel"), 10)
        .Wait(1f)
        .Tap("DailyGemsButton")
        .Wait(0.8f)
        .Do(() => ScenarioShots.Take("gem-streak")).Wait(ShotFrame)
        .Tap("DailyGemClaim")
        .Wait(0.4f)
        .Check("the gift is claimed", () => PlayerPrefs.GetInt(StreakKeys.TotalDailyRewards) == 4)
        .Wait(1f)
        .Back()
        .Wait(0.5f)
        .Until("the golden figure", () => Object.FindObjectOfType<Golden.GoldenIngredient>() is { isShown: true }, 5)
        .Tap("the golden figure", () => ScreenPoints.OfNamed("GoldenIngredient"))
        .Tap("the golden figure", () => ScreenPoints.OfNamed("GoldenIngredient"))
        .Wait(0.25f)
        .Do(() => ScenarioShots.Take("golden-figure")).Wait(ShotFrame)
        .Until("two ingredients in view", () => InView(1) != null, 10)
        .Drag("an ingredient into the cauldron", () => InView(0), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Drag("another into the cauldron", () => InView(2), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Tap("MergeButton")
        .Until("the cook", () => PotManager.state == ePotState.cooking, 5)
        .Tap("the alchemist", () => ScreenPoints.OfNamed("Body"))
        .Tap("the alchemist", () => ScreenPoints.OfNamed("Body"))
        .Tap("the alchemist", () => ScreenPoints.OfNamed("Body"))
        .Check("the alchemist is excited", () => AlchemistMood.moodLevel == 3)
        .Wait(3.5f)
        .Do(() => ScenarioShots.Take("bubbles")).Wait(ShotFrame)
        .Until("the alchemist talks", () => GameObject.Find("SpeechBubble") is { activeInHierarchy: true }, 10)
        .Wait(0.5f)
        .Do(() => ScenarioShots.Take("speech-bubble")).Wait(ShotFrame);
}
