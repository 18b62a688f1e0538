/*
 * Plays rewarded videos against a service that records its calls, while the tests send its notices
 * (opened, rewarded, ended, closed, failed) in chosen orders. The reward notice only earns the
 * coins; the close after it pays them, once, and later notices find nothing left. Coins in the air
 * are kept in PlayerPrefs as owed, which is why the kill test copies the store and starts again on
 * the copy. An open video also stops the time scale until the reward or the close.
 */
using Brewhaven.Ads;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Popups;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Ads;

public class RewardedVideoTests
{
    [Fact]
    public void The_service_is_told_the_audience_before_it_starts_then_the_manager_listens_and_checks_it()
    {
        using var room = new GameFixture().UseAdverts().OpenRoom();

        // Compared in order: the audience settings have to come before init, and the callbacks
        // before the check. Take(9) ignores calls made afterwards.
        Assert.Equal(
        [
            "meta is_child_directed=true", "consent False", "meta do_not_sell=true", "age 12",
            "meta AdMob_TFCD=true", "meta AdMob_TFUA=true", "init 7f4a91c0 RewardedVideo,Interstitial,Offerwall", "callbacks True", "validate",
        ], room.adverts.calls.Take(9));
    }

    /// <summary>The advert button's video for 100 coins, whatever the service says afterwards and in what order.</summary>
    [Theory]
    [InlineData("opened rewarded ended closed", 100)]
    [InlineData("opened rewarded closed ended closed", 100)] // every end notice after the first pays nothing
    [InlineData("opened closed", 0)]                        // closed before the end
    [InlineData("opened closed rewarded", 0)]               // a reward that comes after the close
    [InlineData("failed", 0)]
    public void A_video_pays_its_coins_once_and_only_when_watched_through(string notices, int coins)
    {
        using var room = new GameFixture().UseAdverts().OpenRoom();

        room.Press("AdMenuButton");
        Assert.Equal(1, room.adverts.Count("show video"));
        Assert.Equal("DailyRewardCoins", PlayerPrefs.GetString(AdKeys.LastAd));
        // For "opened rewarded closed ended closed" the reward earns 100, the first close pays it
        // and the second finds nothing, so the total stays 100. In "opened closed rewarded" the
        // close has already ended the video unpaid, so the late reward counts for nothing.
        room.adverts.Video(notices.Split(' '));
        room.LetCoinsLand();

        Assert.Equal(coins, Inventory.GoldCount);
        // Checked for each order of notices, the failed one included: none may leave the game
        // frozen, coins owed or a video marked as playing.
        Assert.Equal(1f, Time.timeScale);
        Assert.False(PlayerPrefs.HasKey(AdKeys.CoinsOwed));
        Assert.False(AdsManager.instance!.isAdPlaying);
    }

    [Fact]
    public void The_game_stands_still_while_a_video_is_open()
    {
        using var room = new GameFixture().UseAdverts().OpenRoom();
        AdsManager.instance!.ShowAd(100, true, "DailyRewardCoins");

        room.adverts.Video("opened");
        Assert.Equal(0f, Time.timeScale);
        // Fixed time follows the time scale, so at 0 a whole second on the host must add no fixed
        // step.
        var steps = Time.fixedTime;
        room.host.Advance(1f);
        Assert.Equal(steps, Time.fixedTime);

        room.adverts.Video("rewarded");
        // Time runs again from the reward notice on, before the close has arrived.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Nothing_asks_for_a_video_when_none_is_ready()
    {
        using var room = new GameFixture().UseAdverts(videoReady: false).OpenRoom();

        room.Press("AdMenuButton");
        // The button has been tried; this wait is one second longer than AwayAfterTap, so that the
        // fairy can be tapped as the second way to a video.
        room.host.Advance(AdFairy.AwayAfterTap + 1);
        room.host.Tap(room.host.Find("AdFairy")!);

        Assert.Equal(0, room.adverts.Count("show video"));
        Assert.False(PlayerPrefs.HasKey(AdKeys.ShowingAd));
    }

    [Fact]
    public void A_second_request_while_a_video_plays_leaves_the_first_reward_as_it_was()
    {
        using var room = new GameFixture().UseAdverts().OpenRoom();
        var ads = AdsManager.instance!;
        ads.ShowAd(100, true, "DailyRewardCoins");
        room.adverts.Video("opened");

        // Must be turned away whole: a total of 23 or 123 would mean that it had replaced the
        // first reward or added to it.
        ads.ShowAd(23, true, "BubbleCoins");
        room.adverts.Video("rewarded", "closed");
        room.LetCoinsLand();

        Assert.Equal(1, room.adverts.Count("show video"));
        Assert.Equal(100, Inventory.GoldCount);
    }

    /// <summary>The banner's hourglass kind: a reward of 0 that finishes the cooking at once.</summary>
    [Fact]
    public void The_hourglass_video_finishes_the_cook_and_pays_no_coins()
    {
        using var room = new GameFixture(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, 10))).UseAdverts().OpenRoom();
        room.Combine(0, 1);
        Assert.Equal(ePotState.cooking, PotManager.state);
        var wizard = room.host.Find<PopupsWizard>()!;
        // The banner is set up by hand rather than waited for. With the bell as the last kind,
        // pressing it plays the hourglass one, as the stored name shows.
        wizard.lastBannerType = eBannerType.bell;
        wizard.adBanner!.gameObject.SetActive(true);

        room.Press("AdBanner");
        Assert.Equal("MixtureProgressHourglass", PlayerPrefs.GetString(AdKeys.LastAd));
        room.adverts.Video("opened", "rewarded", "ended", "closed");

        Assert.Equal(ePotState.empty, PotManager.state);
        Assert.True(room.pot.BFD!.activeInHierarchy, "the reveal opens as after the hourglass");
        Assert.Equal(0, Inventory.GoldCount);
    }

    /// <summary>A game killed with a video open pays nothing for it; one killed with its coins in the air pays them once.</summary>
    [Theory]
    [InlineData("opened", 0f, 0)]
    [InlineData("opened rewarded", 0f, 0)]         // watched through, but not closed yet
    [InlineData("opened rewarded closed", 0.05f, 100)]
    [InlineData("opened rewarded closed", 0.6f, 100)]
    public void A_kill_during_a_video_pays_at_most_once_at_the_next_start(string notices, float killedAfter, int paidInAll)
    {
        var store = new MemoryPrefsStore();
        MemoryPrefsStore dead;
        using (var room = new GameFixture(store).UseAdverts().OpenRoom())
        {
            AdsManager.instance!.ShowAd(100, true, "DailyRewardCoins");
            room.adverts.Video(notices.Split(' '));
            room.host.Advance(killedAfter);
            dead = new MemoryPrefsStore(store.Contents); // the store as the last frame left it
        }

        using (var restarted = new GameFixture(dead).UseAdverts().OpenRoom())
        {
            restarted.LetCoinsLand();
            // Counted over both runs: coins that landed before the kill and those paid at the
            // restart make 100 together.
            Assert.Equal(paidInAll, Inventory.GoldCount);
            Assert.Equal(1f, Time.timeScale);
            // A close notice of the new run finds nothing to pay.
            restarted.adverts.Video("rewarded", "closed");
            restarted.LetCoinsLand();
            Assert.Equal(paidInAll, Inventory.GoldCount);
        }

        // A third start on the same store shows that the debt was cleared when it was paid, not
        // merely paid again at each start.
        using var again = new GameFixture(dead).UseAdverts().OpenRoom();
        again.LetCoinsLand();
        Assert.Equal(paidInAll, Inventory.GoldCount);
    }
}
