using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Golem;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Golem;

/// <summary>A full golem's ten heaps across a game killed while it pays.</summary>
public class GolemPayoutRestartTests
{
    [Theory]
    [InlineData(0.05f)] // the first heap in the air
    [InlineData(1.0f)]  // some heaps landed, one flying, six still to send
    [InlineData(2.9f)]  // the last heaps in the air
    public void A_payout_cut_short_by_a_kill_pays_every_heap_once_at_the_next_start(float killedAfter)
    {
        var store = GameFixture.Stored(() => PlayerPrefs.SetInt(GolemKeys.PoopGolem, 100));
        int sent, heapsSent;
        MemoryPrefsStore dead;
        using (var room = GameFixture.Room(store))
        {
            room.Golem().ClaimReward();
            room.host.Advance(killedAfter);
            sent = Inventory.GoldCount + ShopSteps.InFlight(gems: false);
            heapsSent = (100 - PoopGolem.poopValue) / PoopGolem.feedAmount;
            dead = new MemoryPrefsStore(store.Contents); // the store as the last frame left it
        }
        Assert.InRange(heapsSent, 1, 10);

        int paid;
        using (var restarted = GameFixture.Room(dead))
        {
            restarted.LetCoinsLand();
            paid = Inventory.GoldCount;
            Assert.Equal(0, PoopGolem.poopValue);
        }
        // What was in the wallet or the air at the kill, and at least three coins a heap not yet sent.
        Assert.InRange(paid, sent + 3 * (10 - heapsSent), sent + 12 * (10 - heapsSent));

        using var again = GameFixture.Room(dead);
        again.LetCoinsLand();
        Assert.Equal(paid, Inventory.GoldCount);
        Assert.False(again.Golem().gameObject.activeInHierarchy && PoopGolem.isFull);
    }
}
