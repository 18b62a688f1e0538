/*
 * Runs the advert fairy, the advert button and the screen's orientation in an opened room, with an
 * advert service whose readiness and answers the tests set themselves. Time moves only when a test
 * advances or steps the host, so each check falls on a known moment: seconds for the fairy's
 * absence, single fixed steps for her fade, the button and the screen.
 */
using Brewhaven.Ads;
using Brewhaven.Engine.App;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Ads;

public class AdFairyTests
{
    static AdFairy Fairy(GameFixture room) => room.host.Find<AdFairy>()!;

    /// <summary>
    /// True only with both on, so a false result means at least one is off, not necessarily both.
    /// </summary>
    static bool Shown(AdFairy fairy) => fairy.cRenderer!.enabled && fairy.cCollider!.enabled;

    [Fact]
    public void She_fades_in_a_twentieth_a_step_once_a_video_is_ready()
    {
        using var room = new GameFixture().UseAdverts(videoReady: false).OpenRoom();
        var fairy = Fairy(room);
        // Waits out her absence first, so that the missing video is all that keeps her away.
        room.host.Advance(AdFairy.AwayAfterTap + 1);
        Assert.False(Shown(fairy));

        room.adverts.videoReady = true;
        room.host.StepFixed();
        Assert.True(Shown(fairy));
        // The step that shows her leaves her fully clear; the next ten add 0.05 each and give 0.5.
        Assert.Equal(0f, fairy.cRenderer!.color.a);
        room.host.StepFixed(10);
        Assert.Equal(0.5f, fairy.cRenderer.color.a, 3);
        // Twenty-five steps would add up to 1.25, so this also checks that the fade stops at 1.
        room.host.StepFixed(15);
        Assert.Equal(1f, fairy.cRenderer.color.a);
    }

    /// <summary>After a tap she keeps away for eight seconds, and comes back then only with a video to offer.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void She_comes_back_eight_seconds_after_a_tap_only_with_a_video_ready(bool ready)
    {
        using var room = new GameFixture().UseAdverts().OpenRoom();
        var fairy = Fairy(room);
        room.host.Advance(AdFairy.AwayAfterTap + 1);
        Assert.True(Shown(fairy));

        room.host.Tap(fairy.gameObject);
        Assert.Equal(1, room.adverts.Count("show video"));
        Assert.Equal(AdFairy.AdName, PlayerPrefs.GetString(AdKeys.LastAd));
        Assert.False(Shown(fairy));
        // The service answers; the video was not watched, so nothing is paid.
        room.adverts.Video("opened", "closed");
        // Set only after the tap, which itself needed a video ready to bring her out.
        room.adverts.videoReady = ready;

        // Checks half a second before the end of her absence, then half a second after it.
        room.host.Advance(AdFairy.AwayAfterTap - 0.5f);
        Assert.False(Shown(fairy));
        room.host.Advance(1f);
        Assert.Equal(ready, Shown(fairy));
    }

    [Fact]
    public void The_advert_button_can_be_pressed_and_wears_its_badge_exactly_while_a_video_is_ready()
    {
        using var room = new GameFixture().UseAdverts(videoReady: false).OpenRoom();
        var button = room.host.Find("AdMenuButton")!.GetComponent<Brewhaven.Engine.UI.Button>()!;
        var badge = room.host.Find("AdAlert")!;

        // The room opens with no video, so each pass is a change, and one fixed step must be
        // enough to follow it.
        foreach (var ready in new[] { true, false, true })
        {
            room.adverts.videoReady = ready;
            room.host.StepFixed();
            Assert.Equal(ready, button.interactable);
            Assert.Equal(ready, badge.activeSelf);
        }
    }

    [Theory]
    [InlineData(false, ScreenOrientation.Portrait)]
    [InlineData(true, ScreenOrientation.LandscapeLeft)]
    public void The_screen_turns_back_upright_unless_a_video_plays(bool playing, ScreenOrientation after)
    {
        using var room = new GameFixture().UseAdverts().OpenRoom();
        // The service is given no answer here, so the video still counts as playing when the step
        // runs.
        if (playing) AdsManager.instance!.ShowAd(100, true, "DailyRewardCoins");

        Screen.orientation = ScreenOrientation.LandscapeLeft;
        room.host.StepFixed();

        Assert.Equal(after, Screen.orientation);
    }
}
