using Brewhaven.Ads;
using Brewhaven.Cauldron;
using Brewhaven.Economy;
using Brewhaven.Engine.Hosting;
using Brewhaven.Save;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>
    /// A player well on, with an interstitial due and the first offer of the wall two thirds done:
    /// the fairy, her video watched through for coins, the offer wall, a mixture that completes the
    /// offer and its credit collected, the banner while it cooks, the hourglass, and the
    /// interstitial after the reveal.
    /// </summary>
    public static Scenario Adverts() => IntoTheRoom(Finished("adverts").Do(() =>
        {
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, 25);
            PlayerPrefs.SetInt(AdKeys.ItemsForInterstitial, 0);
            PlayerPrefs.SetInt(AdKeys.HouseOfferFrom, 23);
            // The next video is ready a moment after the last, so the banner has one to offer.
            Platform.Adverts.House.refillMinSeconds = 2f;
            Platform.Adverts.House.refillMaxSeconds = 3f;
        }))
        .Until("the fairy", () => GameObject.Find("AdFairy")?.GetComponent<SpriteRenderer>() is { enabled: true, color.a: >= 1f }, 30)
        .Wait(0.5f)
        .Do(() => ScenarioShots.Take("fairy")).Wait(ShotFrame)
        .Tap("AdFairy")
        .Until("the video", () => Active("HouseAdvert"), 5)
        .Wait(3f)
        .Do(() => ScenarioShots.Take("rewarded-video")).Wait(ShotFrame)
        .Until("the video's end", () => Object.FindObjectOfType<HouseAdScreen>() is { secondsLeft: <= 0f }, 15)
        .Wait(0.5f)
        .Tap("AdvertClose")
        .Until("the video's coins", () => Inventory.GoldCount >= 100, 10)
        .Tap("OfferwallButton")
        .Wait(0.8f)
        .Do(() => ScenarioShots.Take("offer-wall")).Wait(ShotFrame)
        .Tap("OfferwallClose")
        .Wait(0.5f)
        .Until("two ingredients in view", () => InView(1) != null, 10)
        .Drag("an ingredient into the cauldron", () => InView(0), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Wait(0.3f)
        .Drag("another into the cauldron", () => InView(1), () => ScreenPoints.OfNamed("CauldronDropArea"), 20)
        .Until("both slots filled", () => PotManager.instance is { isFull: true }, 5)
        .Tap("MergeButton")
        .Until("the offer's credit", () => Active("OfferwallSuccess"), 10)
        .Wait(0.8f)
        .Do(() => ScenarioShots.Take("offer-credit")).Wait(ShotFrame)
        .Tap("OfferwallCollect")
        .Until("the credited gems", () => Inventory.GemCount >= 5, 10)
        .Until("the banner", () => Active("AdBanner"), 30)
        .Wait(1.2f)
        .Do(() => ScenarioShots.Take("cooking-banner")).Wait(ShotFrame)
        .Tap("Hourglass")
        .Until("the reveal", () => PotManager.instance?.BFD is { activeInHierarchy: true }, 5)
        .Wait(1.5f)
        .Tap("the reveal", () => new Vector2(Screen.width / 2f, Screen.height * 0.35f))
        .Until("the interstitial", () => Active("HouseAdvert"), 15)
        .Wait(1.5f)
        .Do(() => ScenarioShots.Take("interstitial")).Wait(ShotFrame)
        .Until("the interstitial's close", () => Active("AdvertClose"), 10)
        .Tap("AdvertClose")
        .Wait(2f);
}
