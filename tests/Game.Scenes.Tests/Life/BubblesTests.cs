/*
 * Covers the reward bubbles that rise from a cooking cauldron: when they appear, when they can be
 * tapped, what they pay and how a draw picks their contents. The stored mixture count decides
 * whether they rise, so rooms open on a store prepared with one and then start a cook. The payment
 * tests overwrite a bubble's reward once it has risen, because its own contents come from a draw
 * and would make the sums uncertain.
 */
using Brewhaven.CauldronBubbles;
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Life;

public class BubblesTests
{
    static MemoryPrefsStore After(int mixtures) => GameFixture.Stored(() => PlayerPrefs.SetInt(CookingKeys.TravelTimes, mixtures));

    /// <summary>
    /// The game keeps its bubbles and switches their objects on and off, so the active ones are
    /// those in flight. The query is lazy and reads that state when it is enumerated.
    /// </summary>
    static IEnumerable<Bubble> Rising(GameFixture room) => room.host.Find<BubblesGame>()!.bubbles.Where(b => b.gameObject.activeSelf);

    /// <summary>
    /// The mixture being cooked is counted too: 2 before makes 3 and brings no bubbles, 3 before
    /// makes 4 and does.
    /// </summary>
    [Theory]
    [InlineData(2, false)] // the count reaches 3 with this mixture
    [InlineData(3, true)]
    public void Bubbles_rise_only_while_cooking_past_the_third_mixture(int mixturesBefore, bool rise)
    {
        using var room = GameFixture.Room(After(mixturesBefore));
        room.host.Advance(5f);
        Assert.Empty(Rising(room)); // nothing while the cauldron is empty
        room.Combine(0, 1);
        room.host.Advance(4f);
        Assert.Equal(rise, Rising(room).Any());
    }

    [Fact]
    public void A_bubble_cannot_be_tapped_at_first_and_then_pays_what_it_carries()
    {
        using var room = GameFixture.Room(After(10));
        room.Combine(0, 1);
        room.host.StepUntil(() => Rising(room).Any(), 5, "a bubble");
        var bubble = Rising(room).First();
        Assert.False(bubble.tappable);
        // Called directly, so the refusal is shown to come from the bubble itself and not from the
        // way taps are routed.
        bubble.OnTap();
        room.LetCoinsLand();
        Assert.Equal(0, Inventory.GoldCount);

        // Runs slightly past the untappable time, so that the update which makes the bubble
        // tappable has happened.
        room.host.Advance(Bubble.Untappable + 0.05f);
        Assert.True(bubble.tappable);
        (bubble.rewardType, bubble.AmmountReward) = (eGameReward.coin, 3);
        // Another bubble risen over this one, or the cooking timer over the middle, would take the tap.
        foreach (var other in Rising(room).Where(b => b != bubble).ToList()) other.gameObject.SetActive(false);
        bubble.transform.localPosition = new Vector3(-1.1f, Bubble.StartHeight, 0);
        room.host.Tap(bubble.gameObject);
        room.LetCoinsLand();
        Assert.Equal(3, Inventory.GoldCount);
        // No owed coins may stay in the store once the wallet holds them, or a later start could
        // pay them again.
        Assert.False(PlayerPrefs.HasKey(BubbleKeys.CoinsOwed));
    }

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void An_advert_bubble_pays_its_coins_only_after_a_watched_video(bool videoReady, int paid)
    {
        using var room = new GameFixture(After(10)).UseAdverts(videoReady).OpenRoom();
        room.Combine(0, 1);
        room.host.StepUntil(() => Rising(room).Any(b => b.tappable), 5, "a bubble");
        var bubble = Rising(room).First(b => b.tappable);
        (bubble.rewardType, bubble.AmmountReward) = (eGameReward.ad, 25);

        bubble.OnTap();
        // Sends the events of a watched video in order, and the payment depends on them. When no
        // video is ready none are sent, and the tap pays nothing.
        if (videoReady) room.adverts.Video("opened", "rewarded", "ended", "closed");
        room.host.Advance(1f);
        room.LetCoinsLand();

        if (videoReady) Assert.Equal(1, room.adverts.Count("show video"));
        Assert.Equal(paid, Inventory.GoldCount);
    }

    /// <summary>
    /// The rows sit on the edges of the bands: 0 is a gem, 1 to 99 one coin, 100 to 149 one to four
    /// coins, 150 to 199 an advert worth 20 to 29, 200 to 210 eight coins, and 211 to 1209 nothing.
    /// The amount is checked as a range because it can vary within a band.
    /// </summary>
    [Theory]
    [InlineData(0, eGameReward.gem, 1, 1)]
    [InlineData(1, eGameReward.coin, 1, 1)]
    [InlineData(99, eGameReward.coin, 1, 1)]
    [InlineData(100, eGameReward.coin, 1, 4)]
    [InlineData(149, eGameReward.coin, 1, 4)]
    [InlineData(150, eGameReward.ad, 20, 29)]
    [InlineData(199, eGameReward.ad, 20, 29)]
    [InlineData(200, eGameReward.coin, 8, 8)]
    [InlineData(210, eGameReward.coin, 8, 8)]
    [InlineData(211, eGameReward.none, 0, 0)]
    [InlineData(1209, eGameReward.none, 0, 0)]
    public void The_draw_decides_what_a_bubble_carries(int draw, eGameReward kind, int least, int most)
    {
        var (carried, amount) = Bubble.Contents(draw);
        Assert.Equal(kind, carried);
        Assert.InRange(amount, least, most);
    }
}
