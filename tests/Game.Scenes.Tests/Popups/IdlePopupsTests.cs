/*
 * Checks the two things that may appear while a mixture cooks: the alchemist's chat bubble and the
 * video banner. Cooking opens a room with a stored mixture count and starts the next mixture,
 * after which the tests move time on by the delays PopupsWizard publishes. A BubbleDouble records
 * the chat calls, and the fixture's popup services decide whether a video is ready and record
 * which one was asked for.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Popups;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Popups;

public class IdlePopupsTests
{
    /// <summary>A room cooking its mixture number <paramref name="mixturesBefore"/> + 1, with the bubble stand-in in place.</summary>
    static (GameFixture room, PopupsWizard wizard, GameObject banner) Cooking(int mixturesBefore, bool adReady = true, BubbleDouble? bubble = null)
    {
        // The count is stored before the room opens, and Combine then adds one: a stored 6 makes
        // this the seventh mixture.
        var room = new GameFixture(GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, mixturesBefore)))
            .UsePopupServices(adReady)
            .OpenRoom();
        var wizard = room.host.Find<PopupsWizard>()!;
        // Set before the mixture starts so that the chat finds the double; tests about the banner
        // alone leave it null.
        wizard.charDialogues = bubble;
        room.Combine(0, 1);
        Assert.Equal(ePotState.cooking, PotManager.state);
        return (room, wizard, wizard.adBanner!.gameObject);
    }

    /// <summary>The count is read once the mixture is counted: 6 before it makes the seventh.</summary>
    [Theory]
    [InlineData(5, true, false, false)]
    [InlineData(6, true, true, true)]
    [InlineData(6, false, true, false)] // no video ready: no banner
    public void The_chat_and_the_banner_come_from_the_seventh_mixture_on(int mixturesBefore, bool adReady, bool chats, bool bannerShown)
    {
        var bubble = new BubbleDouble();
        var (room, _, banner) = Cooking(mixturesBefore, adReady, bubble);
        // A variable from a deconstructed tuple cannot be declared with using, so this second one
        // disposes the room.
        using var roomScope = room;

        room.host.Advance(PopupsWizard.ChatDelay + 0.1f);
        Assert.Equal(chats ? ["enable"] : Array.Empty<string>(), bubble.calls);
        // Total time is now BannerDelayMax + 0.1 s, just past the latest moment the banner may
        // appear.
        room.host.Advance(PopupsWizard.BannerDelayMax - PopupsWizard.ChatDelay);
        Assert.Equal(bannerShown, banner.activeSelf);
        room.host.Advance(PopupsWizard.ChatShown);
        Assert.Equal(chats ? ["enable", "fade"] : Array.Empty<string>(), bubble.calls);
    }

    [Fact]
    public void A_banner_on_screen_goes_on_the_first_fixed_step_after_the_cooking_ends()
    {
        var (room, _, banner) = Cooking(10);
        using var roomScope = room;
        room.host.Advance(PopupsWizard.BannerDelayMax);
        Assert.True(banner.activeSelf);

        // The test makes no step of its own after this, so the banner must be gone by the time the
        // cook is finished.
        room.FinishCook();

        Assert.Equal(ePotState.gather, PotManager.state);
        Assert.False(banner.activeSelf);
    }

    [Theory]
    [InlineData(eBannerType.coins, true, 100, true, "MixtureProgressCoins")]
    [InlineData(eBannerType.bell, true, 0, false, "MixtureProgressHourglass")]
    [InlineData(eBannerType.coins, false, 0, false, "")]
    public void Tapping_the_banner_asks_for_its_video_when_one_is_ready(eBannerType kind, bool ready, int reward, bool coins, string placement)
    {
        var (room, wizard, banner) = Cooking(10);
        using var roomScope = room;
        room.host.Advance(PopupsWizard.BannerDelayMax);
        // Kind and readiness are changed only once the banner is up, so the tap has to go by their
        // values at that moment, not by those the banner appeared with.
        wizard.lastBannerType = kind;
        room.popups.adReady = ready;

        room.Press("AdBanner");

        Assert.Equal(ready ? [(reward, coins, placement)] : Array.Empty<(int, bool, string)>(), room.popups.adverts);
        // With no video ready the tap does nothing visible and the banner stays.
        Assert.Equal(!ready, banner.activeSelf);
        if (!ready) return;
        // After a tap the next banner waits well beyond the usual delay.
        room.host.Advance(PopupsWizard.BannerEvery);
        Assert.False(banner.activeSelf);
    }
}
