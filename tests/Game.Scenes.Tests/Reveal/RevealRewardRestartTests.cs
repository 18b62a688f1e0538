using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Shop;

namespace Brewhaven.Game.Scenes.Tests.Reveal;

/// <summary>A discovery's coins across a game that ends before they have all landed.</summary>
public class RevealRewardRestartTests
{
    /// <summary>How the first run ends: killed (the store as the last frame flushed it) or quit.</summary>
    public enum Ending { Dead, Quit }

    [Theory]
    [InlineData(Ending.Dead, false)] // killed while the reveal is open, before its tap
    [InlineData(Ending.Quit, false)]
    [InlineData(Ending.Dead, true)]  // killed with the last coins still in the air
    [InlineData(Ending.Quit, true)]
    public void A_discoverys_coins_arrive_exactly_once_however_the_game_ends(Ending ending, bool whileCoinsFly)
    {
        var store = new MemoryPrefsStore();
        MemoryPrefsStore next;
        int? reward = null;
        using (var room = GameFixture.Room(store))
        {
            room.CookAndCollect(0, 1); // a new ingredient: 10 to 24 coins on the tap
            Assert.True(room.Reveal().gameObject.activeSelf);
            if (whileCoinsFly)
            {
                room.host.Tap(room.host.Find("BFDTapArea")!);
                reward = EveryCoinSent(room);
                Assert.True(ShopSteps.InFlight(gems: false) > 0, "coins are still flying");
            }
            next = ending == Ending.Dead ? new MemoryPrefsStore(store.Contents) : store;
        }

        int paid;
        using (var restarted = GameFixture.Room(next))
        {
            restarted.LetCoinsLand();
            paid = Inventory.GoldCount;
        }
        Assert.InRange(paid, 10, 24);
        if (reward != null) Assert.Equal(reward, paid);

        using var again = GameFixture.Room(next);
        again.LetCoinsLand();
        Assert.Equal(paid, Inventory.GoldCount);
    }

    /// <summary>Steps until the reward has sent its last piece (the coins in the wallet and in the air stop growing); returns their sum.</summary>
    static int EveryCoinSent(GameFixture room)
    {
        var sent = 0;
        for (var still = 0f; still < 0.25f; still = sent > 0 && Sent() == sent ? still + room.host.frameSeconds : 0f)
        {
            sent = Sent();
            room.host.Step();
        }
        return sent;
    }

    static int Sent() => Inventory.GoldCount + ShopSteps.InFlight(gems: false);
}
