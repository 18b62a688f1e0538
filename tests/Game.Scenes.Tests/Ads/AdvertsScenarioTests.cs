using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Ads;

/// <summary>The adverts the window test plays, played on the headless host with the real scenes and our own adverts.</summary>
public sealed class AdvertsScenarioTests
{
    sealed class HostClock : IClock
    {
        static readonly DateTime start = new(2025, 3, 14, 10, 0, 0, DateTimeKind.Local);
        public DateTime Now => start.AddSeconds(Time.realtimeSinceStartup);
    }

    [Fact]
    public void The_fairy_a_video_the_wall_a_credit_the_banner_and_an_interstitial_each_pay_once()
    {
        using var game = new GameFixture().UseClocks(new HostClock(), new HostClock()).Boot();
        game.host.Play(GameScenarios.Adverts());

        Assert.Empty(game.log.Errors);
        Assert.Equal(["fairy", "rewarded-video", "offer-wall", "offer-credit", "cooking-banner", "interstitial"], ScenarioShots.taken);
        // The video's 100, the reveal's 10 to 24 and the interstitial's gift of 8 to 11.
        Assert.InRange(Inventory.GoldCount, 118, 135);
        Assert.Equal(HouseOffer.At(0).gems, Inventory.GemCount);
        Assert.Equal(3, PlayerPrefs.GetInt(AdKeys.ItemsForInterstitial));
        Assert.False(PlayerPrefs.HasKey(AdKeys.ShowingAd));
        Assert.Equal(1f, Time.timeScale);
    }
}
