/*
 * Drives the in-house advert service through its public calls and compares the notices it raises
 * with the expected list. Started puts a ScreenDouble in place as the panel, subscribes to the
 * service's events, initialises it and moves the clock past the first fill, so a test begins with
 * a video ready. The tests then call the service, play the part of the player by running the close
 * callbacks the double has kept, and step the host so that waiting notices arrive. The panel and
 * the service are reached through static members of Adverts, and each test makes its GameFixture
 * before touching them.
 */
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Game.Tests.Platform;

/// <summary>Our own advertising service on its own: a running engine, a panel stand-in, no scene.</summary>
public sealed class HouseAdvertsServiceTests
{
    /// <summary>
    /// Draws nothing and keeps the callback it was handed; holding either one is what makes
    /// isShowing true. The adverts list keeps the order in which videos were shown.
    /// </summary>
    sealed class ScreenDouble : IHouseAdScreen
    {
        public readonly List<HouseAdvert> adverts = new();
        public Action<bool>? advertClosed;
        public Action? wallClosed;
        public bool isShowing => advertClosed != null || wallClosed != null;

        public void ShowAdvert(HouseAdvert advert, bool rewarded, float seconds, Action<bool> closed)
        {
            adverts.Add(advert);
            advertClosed = closed;
        }

        public void ShowOfferwall(HouseOffer running, HouseOffer next, int done, Action closed) => wallClosed = closed;

        /// <summary>
        /// The callback is cleared before it runs, so isShowing no longer counts this advert when
        /// the service reacts, and a second close does nothing.
        /// </summary>
        public void CloseAdvert(bool watched)
        {
            var closed = advertClosed;
            advertClosed = null;
            closed?.Invoke(watched);
        }
    }

    static (HouseAdverts service, ScreenDouble screen, List<string> notices) Started(GameFixture game)
    {
        var screen = new ScreenDouble();
        Adverts.screen = screen;
        var service = Adverts.House;
        var notices = new List<string>();
        // The handlers go on before Init, so a notice raised while the service starts would be
        // recorded too.
        service.RewardedVideoOpened += () => notices.Add("opened");
        service.RewardedVideoRewarded += p => notices.Add("rewarded " + p);
        service.RewardedVideoEnded += () => notices.Add("ended");
        service.RewardedVideoClosed += () => notices.Add("closed");
        service.RewardedVideoShowFailed += e => notices.Add("failed");
        service.OfferwallCredited += d => notices.Add("credited " + d["credits"] + " of " + d["totalCredits"]);
        service.Init(AdvertKeys.Other, AdUnit.RewardedVideo, AdUnit.Interstitial, AdUnit.Offerwall);
        service.SetClientSideCallbacks(true);
        // The extra 0.1 puts the clock clearly beyond the first fill instead of exactly on it.
        game.host.Advance(service.firstFillSeconds + 0.1f);
        return (service, screen, notices);
    }

    /// <summary>
    /// The refused keys each break one rule: capital letters, seven characters instead of eight, a
    /// "g" outside the hex digits, and no text at all. A refused key logs exactly one error and
    /// leaves no video available, even after the fill time has passed.
    /// </summary>
    [Theory]
    [InlineData("7f4a91c0", true)]
    [InlineData("7F4A91C0", false)]
    [InlineData("7f4a91c", false)]
    [InlineData("7f4a91cg", false)]
    [InlineData("", false)]
    public void It_starts_only_with_an_application_key_of_eight_lowercase_hex_characters(string key, bool starts)
    {
        using var game = new GameFixture();
        Adverts.screen = new ScreenDouble();
        Adverts.House.Init(key, AdUnit.RewardedVideo);
        game.host.Advance(Adverts.House.firstFillSeconds + 1);

        Assert.Equal(starts, Adverts.House.isStarted);
        Assert.Equal(starts, Adverts.House.IsRewardedVideoAvailable());
        Assert.Equal(starts ? 0 : 1, game.log.Errors.Count);
    }

    [Fact]
    public void Notices_come_on_the_next_frame_in_the_order_of_a_network_and_only_a_watched_video_is_rewarded()
    {
        using var game = new GameFixture();
        var (service, screen, notices) = Started(game);

        service.ShowRewardedVideo();
        // No frame has run since the call, so the notice must still be waiting and not be raised
        // from inside ShowRewardedVideo.
        Assert.Empty(notices);
        game.host.Step();
        Assert.Equal(["opened"], notices);
        screen.CloseAdvert(watched: true);
        game.host.Step();
        Assert.Equal(["opened", "rewarded DefaultRewardedVideo", "ended", "closed"], notices);

        notices.Clear();
        // Moves past the longest refill time so that the second show finds a video again.
        game.host.Advance(service.refillMaxSeconds + 0.1f);
        // Shown and closed within one frame, so a single step delivers both notices, still in
        // order and without "rewarded" or "ended".
        service.ShowRewardedVideo();
        screen.CloseAdvert(watched: false);
        game.host.Step();
        Assert.Equal(["opened", "closed"], notices);
        // By turns a book and an alchemist.
        Assert.Equal([HouseAdKind.Book, HouseAdKind.Alchemist], screen.adverts.Select(a => a.kind));
    }

    [Fact]
    public void Without_a_panel_a_video_fails_to_show()
    {
        using var game = new GameFixture();
        var (service, _, notices) = Started(game);
        // The panel goes away after the fill, which shows that availability depends on having a
        // panel and not only on a filled video.
        Adverts.screen = null;

        Assert.False(service.IsRewardedVideoAvailable());
        service.ShowRewardedVideo();
        game.host.Step();
        Assert.Equal(["failed"], notices);
    }

    [Fact]
    public void A_credit_not_taken_comes_again_and_one_taken_does_not()
    {
        using var game = new GameFixture();
        var (service, screen, notices) = Started(game);
        service.ShowOfferwall("DefaultOfferWall");
        screen.wallClosed!();
        screen.wallClosed = null;
        // The offer at step 0 asks for 3 mixtures and pays 5, so a stored count of 3 just reaches
        // the goal.
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, 3);

        service.GetOfferwallCredits();
        game.host.Step();
        // Asking again before the credit is acknowledged repeats the same 5, and the total stays
        // at 5 instead of growing to 10.
        service.GetOfferwallCredits();
        game.host.Step();
        Assert.Equal(["credited 5 of 5", "credited 5 of 5"], notices);

        // Acknowledging removes the waiting credit from the store but keeps the running total, so
        // the next request adds no third notice.
        service.AcknowledgeOfferwallCredits(5);
        service.GetOfferwallCredits();
        game.host.Step();
        Assert.Equal(2, notices.Count);
        Assert.False(PlayerPrefs.HasKey(AdKeys.HouseOfferCredits));
        Assert.Equal(5, PlayerPrefs.GetInt(AdKeys.HouseOfferTotal));
    }

    /// <summary>
    /// Step 0 asks for 3 and pays 5, while step 4 returns to the same kind with 5 and 7. A negative
    /// step gives the same offer as step 0.
    /// </summary>
    [Theory]
    [InlineData(0, HouseOfferKind.Mixtures, 3, 5)]
    [InlineData(1, HouseOfferKind.Videos, 2, 3)]
    [InlineData(3, HouseOfferKind.Videos, 3, 5)]
    [InlineData(4, HouseOfferKind.Mixtures, 5, 7)] // the second round asks and pays more
    [InlineData(-2, HouseOfferKind.Mixtures, 3, 5)]
    public void The_offers_run_in_a_cycle_that_grows_each_round(int step, HouseOfferKind kind, int goal, int gems) =>
        Assert.Equal(new HouseOffer(kind, goal, gems), HouseOffer.At(step));
}
