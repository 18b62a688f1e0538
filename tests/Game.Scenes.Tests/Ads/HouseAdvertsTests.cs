/*
 * Drives the game's own videos and interstitials in a headless room by pressing its buttons and
 * moving the host's time forward. Many tests start from ReadyRoom, open an advert, let its time
 * run out or cut it short, close it and let the coins land before reading the totals. An open
 * video sets the time scale to 0, yet host.Advance still carries the advert to its end, so its
 * length does not depend on game time.
 */
using Brewhaven.Ads;
using Brewhaven.Cauldron;
using Brewhaven.Economy;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Ads;

/// <summary>Our own adverts on the room's panel, with no double in between.</summary>
public class HouseAdvertsTests
{
    /// <summary>
    /// Waits just past the first fill, so the caller gets a room in which a video can be opened at
    /// once. The caller disposes the room.
    /// </summary>
    static GameFixture ReadyRoom(MemoryPrefsStore? store = null)
    {
        var room = GameFixture.Room(store);
        room.host.Advance(Adverts.House.firstFillSeconds + 0.1f);
        Assert.True(AdsManager.instance!.isAdReady);
        return room;
    }

    [Fact]
    public void No_video_is_ready_at_first_and_one_is_a_moment_after_the_start()
    {
        using var room = GameFixture.Room();
        Assert.False(AdsManager.instance!.isAdReady);
        Assert.True(Adverts.House.isStarted);
        Assert.Equal("true", Adverts.House.settings["is_child_directed"]);
        Assert.False(Adverts.House.consent);

        room.host.Advance(Adverts.House.firstFillSeconds + 0.1f);
        Assert.True(AdsManager.instance.isAdReady);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void A_video_watched_to_its_end_pays_and_one_closed_early_does_not(bool watched, int coins)
    {
        using var room = ReadyRoom();
        room.Press("AdMenuButton");
        room.host.Step(2);
        Assert.True(room.host.Find("HouseAdvert").Shown());
        Assert.Equal(0f, Time.timeScale);
        Assert.False(AdsManager.instance!.isAdReady, "one video at a time");

        // Half the length is the early close; the extra 0.1 seconds puts the other case safely
        // past the end, where the reward is earned.
        room.host.Advance(watched ? HouseAdverts.VideoSeconds + 0.1f : HouseAdverts.VideoSeconds / 2);
        room.Press("AdvertClose");
        room.host.Step(2);
        room.LetCoinsLand();

        Assert.False(room.host.Find("HouseAdvert").Shown());
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(coins, Inventory.GoldCount);
        Assert.Equal(watched ? 1 : 0, PlayerPrefs.GetInt(AdKeys.HouseVideosWatched));
        Assert.False(PlayerPrefs.HasKey(AdKeys.ShowingAd) && watched);
    }

    [Fact]
    public void After_a_video_the_next_is_ready_only_a_while_later()
    {
        using var room = ReadyRoom();
        room.Press("AdMenuButton");
        room.host.Advance(HouseAdverts.VideoSeconds + 0.1f);
        room.Press("AdvertClose");
        room.host.Step(2);

        Assert.False(AdsManager.instance!.isAdReady);
        // The refill takes between the minimum and the maximum, so one second short of the minimum
        // nothing may be ready yet.
        room.host.Advance(Adverts.House.refillMinSeconds - 1);
        Assert.False(AdsManager.instance.isAdReady);
        // Added to the wait above, (min - 1) + (max - min + 2) comes to max + 1 seconds, which is
        // past the longest refill.
        room.host.Advance(Adverts.House.refillMaxSeconds - Adverts.House.refillMinSeconds + 2);
        Assert.True(AdsManager.instance.isAdReady);
    }

    [Fact]
    public void An_interstitial_loads_shows_and_can_be_closed_only_once_its_time_is_up()
    {
        // Thirty mixtures and a countdown already at 0 make the very next discovery bring an
        // interstitial.
        using var room = ReadyRoom(GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, 30);
            PlayerPrefs.SetInt(AdKeys.ItemsForInterstitial, 0);
        }));
        PotManager.CallGotItem();
        room.host.Advance(Adverts.House.interstitialLoadSeconds + 0.2f);
        Assert.True(room.host.Find("HouseAdvert").Shown());
        Assert.Equal(3, PlayerPrefs.GetInt(AdKeys.ItemsForInterstitial));
        // The advert is up but offers no way out until InterstitialSeconds have gone by.
        Assert.False(room.host.Find("AdvertClose").Shown());

        room.host.Advance(HouseAdverts.InterstitialSeconds + 0.1f);
        room.Press("AdvertClose");
        room.host.Step(2);
        room.LetCoinsLand();

        Assert.False(room.host.Find("HouseAdvert").Shown());
        Assert.InRange(Inventory.GoldCount, 8, 11);
    }

    [Fact]
    public void The_back_key_closes_a_video_early_and_the_quit_prompt_does_not_come()
    {
        using var room = ReadyRoom();
        room.UseAlert();
        room.Press("AdMenuButton");
        room.host.Step(2);

        // The back key must go to the open advert first; the alert records what it shows, so an
        // empty list proves the quit prompt stayed away.
        room.host.Back();
        room.host.Step(2);
        room.LetCoinsLand();

        Assert.False(room.host.Find("HouseAdvert").Shown());
        Assert.Empty(room.alert.shown);
        Assert.Equal(0, Inventory.GoldCount);
    }

    [Fact]
    public void A_room_reloaded_during_a_video_pays_nothing_for_it_and_offers_videos_again()
    {
        using var room = ReadyRoom();
        room.Press("AdMenuButton");
        room.host.Step(2);
        Assert.Equal(0f, Time.timeScale);

        // Kept for comparison: waiting for a different instance tells the reloaded room from the
        // one being replaced.
        var old = AdsManager.instance;
        SceneManager.LoadScene(GameScenes.Main);
        room.host.StepUntil(() => AdsManager.instance is { } ads && ads != old, 20f, "the reloaded room");
        room.host.Step(2);
        room.LetCoinsLand();

        // Nobody closed the video, so the reload itself has to set time running again, or the new
        // room would stand still.
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, Inventory.GoldCount);
        room.host.Advance(Adverts.House.refillMaxSeconds + 0.5f);
        Assert.True(AdsManager.instance!.isAdReady);
    }
}
