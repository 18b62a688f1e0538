/*
 * Follows offer-wall credits from the opened wall to gems in the inventory, first with a service
 * that records its calls and at the end with the game's own wall. Opening the wall sets the
 * OfferwallView mark; a credit above 0 that arrives while it is set is acknowledged, clears the
 * mark and raises the success panel, whose button pays the gems. What is owed is kept in
 * PlayerPrefs, so a kill between these steps is made good at the next start.
 */
using Brewhaven.Ads;
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Ads;

public class OfferwallTests
{
    /// <summary>
    /// Has to find the panel while it is hidden too, since several tests assert that it is not
    /// active.
    /// </summary>
    static GameObject SuccessPanel(GameFixture room) => room.host.Find("OfferwallSuccess")!;

    [Fact]
    public void Opening_the_wall_shows_it_and_marks_the_player_as_looking()
    {
        using var room = new GameFixture().UseAdverts().OpenRoom();

        room.Press("OfferwallButton");

        Assert.Equal(1, room.adverts.Count("show offerwall DefaultOfferWall"));
        Assert.Equal(1, PlayerPrefs.GetInt(AdKeys.OfferwallView));
    }

    /// <summary>Credits are taken only while the player has opened the wall; the others stay with the service.</summary>
    [Theory]
    [InlineData(true, 5, true)]
    [InlineData(false, 5, false)]
    [InlineData(true, 0, false)]
    public void A_credit_is_taken_only_while_the_wall_was_opened_and_pays_its_gems_once(bool opened, int credits, bool taken)
    {
        using var room = new GameFixture().UseAdverts().OpenRoom();
        if (opened) room.Press("OfferwallButton");

        // The second number, 40, must not reach the player: the acknowledgement, the stored total
        // and the gems are all compared with the first.
        room.adverts.Credit(credits, 40);
        room.host.Step();

        Assert.Equal(taken, SuccessPanel(room).activeInHierarchy);
        Assert.Equal(taken ? credits : 0, room.adverts.acknowledged);
        // Taking a credit clears the mark. One not taken leaves it as it was: 1 if the wall was
        // opened, and 0, the default of a missing key, if not.
        Assert.Equal(taken ? 0 : opened ? 1 : 0, PlayerPrefs.GetInt(AdKeys.OfferwallView));
        if (!taken) return;
        Assert.Equal(credits, PlayerPrefs.GetInt(AdKeys.TotalGemsRewarded));

        room.Press("OfferwallCollect");
        AdsManager.instance!.GiveGemsReward(); // a second press pays nothing more
        room.LetCoinsLand();
        Assert.Equal(credits, Inventory.GemCount);
        Assert.False(SuccessPanel(room).activeSelf);
        Assert.False(PlayerPrefs.HasKey(AdKeys.GemsOwed));
    }

    [Fact]
    public void A_credit_taken_but_not_collected_before_a_kill_comes_back_and_pays_once()
    {
        var store = new MemoryPrefsStore();
        MemoryPrefsStore dead;
        using (var room = new GameFixture(store).UseAdverts().OpenRoom())
        {
            room.Press("OfferwallButton");
            room.adverts.Credit(7, 7);
            room.host.Step();
            dead = new MemoryPrefsStore(store.Contents);
        }

        using (var restarted = new GameFixture(dead).UseAdverts().OpenRoom())
        {
            // The panel comes back without the wall being opened again, because the credit was
            // stored when it was taken.
            Assert.True(SuccessPanel(restarted).activeInHierarchy);
            Assert.Equal("+7", restarted.host.Find("OfferwallSuccessAmount")!.GetComponent<Text>()!.text);
            restarted.Press("OfferwallCollect");
            restarted.host.Advance(0.25f);
            dead = new MemoryPrefsStore(dead.Contents); // killed again with gems in the air
        }

        using var again = new GameFixture(dead).UseAdverts().OpenRoom();
        again.LetCoinsLand();
        // Seven in all over three runs: gems that landed before the second kill are not paid
        // again, and those in the air are not lost.
        Assert.Equal(7, Inventory.GemCount);
        Assert.False(SuccessPanel(again).activeInHierarchy);
    }

    [Fact]
    public void The_service_is_asked_for_credits_when_the_wall_is_available_and_when_the_game_comes_back()
    {
        using var room = new GameFixture().UseAdverts().OpenRoom();
        // Taken as a baseline, so questions asked while the room was opening are left out of the
        // count.
        var asked = room.adverts.Count("credits?");

        room.adverts.OfferwallBecomesAvailable();
        room.host.Focus(false);
        room.host.Focus(true);

        // The three cover the availability notice and the two focus changes together.
        Assert.Equal(asked + 3, room.adverts.Count("credits?"));
        Assert.Contains("pause True", room.adverts.calls);
    }

    /// <summary>Our own wall end to end: its offers are played, credited and collected; a credit earned with the wall unopened waits for the next opening.</summary>
    [Fact]
    public void The_house_wall_credits_offers_done_in_play_and_keeps_those_it_cannot_give_yet()
    {
        using var room = GameFixture.Room();
        room.Press("OfferwallButton");
        room.host.Step(2);
        Assert.True(room.host.Find("HouseOfferwall").Shown());
        Assert.Equal("0 / 3", room.host.Find("OfferProgressLabel")!.GetComponentInChildren<Text>()!.text);
        room.Press("OfferwallClose");

        // The first offer asks for three mixtures, as its "0 / 3" label says; these are two of
        // them.
        room.Brew(0, 1);
        room.Brew(1, 2);
        // The third mixture is counted as it starts; the credit's panel waits for its reveal.
        room.CookAndCollect(2, 3);
        room.host.Advance(2f);
        Assert.False(SuccessPanel(room).activeInHierarchy);
        room.TapReveal();
        Assert.True(SuccessPanel(room).activeInHierarchy);
        room.Press("OfferwallCollect");
        room.LetCoinsLand();
        Assert.Equal(HouseOffer.At(0).gems, Inventory.GemCount);

        // The next offer, two videos, done without the wall open: nothing is paid yet, nothing is lost.
        PlayerPrefs.SetInt(AdKeys.HouseVideosWatched, 2);
        room.host.Advance(2f);
        Assert.False(SuccessPanel(room).activeInHierarchy);
        // Opening the wall sets the mark again, and that lets the waiting credit through.
        room.Press("OfferwallButton");
        room.host.Step(2);
        room.Press("OfferwallClose");
        room.host.Advance(1f);
        Assert.True(SuccessPanel(room).activeInHierarchy);
        room.Press("OfferwallCollect");
        room.LetCoinsLand();
        // The sum of both offers also shows that the first was not credited a second time.
        Assert.Equal(HouseOffer.At(0).gems + HouseOffer.At(1).gems, Inventory.GemCount);
    }
}
