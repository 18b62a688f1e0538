/*
 * Plays bursts of gems in a headless room and checks how many pieces fly and how many gems reach
 * the inventory. The kill test copies the prefs store while pieces are in the air and opens new
 * rooms on the copy, so what a later start pays rests on what had been written by then.
 */
using Brewhaven.Ads;
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Ads;

public class GemBurstTests
{
    /// <summary>Each piece plays the gem sound once as it lands, so the sounds count the pieces.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(20, 20)]
    [InlineData(45, 21)] // twenty pieces of 2, then one of 5
    public void A_burst_sends_one_gem_a_piece_up_to_twenty_and_shares_out_more(int gems, int pieces)
    {
        using var room = GameFixture.Room();

        AdsManager.instance!.GiveGemsRewardOutside(gems, Vector3.zero);
        room.host.Advance(3f);
        room.LetCoinsLand();

        Assert.Equal(gems, Inventory.GemCount);
        Assert.Equal(pieces, room.sounds.Count(s => s == SingleCoinAnimation.GemSound));
        Assert.False(PlayerPrefs.HasKey(AdKeys.GemsOwed));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1.2f)]
    public void A_burst_cut_short_by_a_kill_pays_the_rest_once_at_the_next_start(float killedAfter)
    {
        var store = new MemoryPrefsStore();
        MemoryPrefsStore dead;
        using (var room = new GameFixture(store).OpenRoom())
        {
            AdsManager.instance!.GiveGemsRewardOutside(45, Vector3.zero);
            room.host.Advance(killedAfter);
            // With at most 44 of the 45 landed, something is still owed when the run is cut.
            Assert.InRange(Inventory.GemCount, 0, 44);
            // Copied before the room is disposed, so nothing done on closing can reach the copy.
            dead = new MemoryPrefsStore(store.Contents);
        }

        using (var restarted = GameFixture.Room(dead))
        {
            restarted.LetCoinsLand();
            Assert.Equal(45, Inventory.GemCount);
        }
        // A further start on the same store shows that the restart settled the debt for good.
        using var again = GameFixture.Room(dead);
        Assert.Equal(45, Inventory.GemCount);
    }
}
