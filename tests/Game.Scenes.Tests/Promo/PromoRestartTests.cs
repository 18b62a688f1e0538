/*
 * Runs the game against a real promo server, ends it in the middle of a claim and starts it again
 * on the same stored preferences. The first test kills it while the paid pieces are flying, the
 * second starts from a store that holds an unanswered claim. Each then opens one more room on the
 * same store, because a double payment could show up only there.
 */
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Promo;
using Brewhaven.PromoServer;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Promo;

/// <summary>A claim cut short by a kill: paid once at the next start, never twice.</summary>
public class PromoRestartTests
{
    [Fact]
    public async Task Pieces_in_the_air_at_a_kill_are_paid_once_at_the_next_start()
    {
        await using var server = await PromoHost.StartAsync();
        MemoryPrefsStore dead;
        using (var room = PromoSteps.Room(server.Url))
        {
            room.OpenRewards();
            room.Claim("welcome");
            room.Answer();
            // The code welcome pays 100 coins and 5 gems, so 105 in flight means that nothing has
            // landed yet.
            Assert.Equal(105, ShopSteps.InFlight(gems: false) + ShopSteps.InFlight(gems: true));
            dead = new MemoryPrefsStore(room.store.Contents); // the store as the last frame left it
        }

        using (var restarted = PromoSteps.Room(server.Url, dead))
        {
            restarted.LetCoinsLand();
            Assert.Equal((100, 5), (Inventory.GoldCount, Inventory.GemCount));
        }
        // This start reuses the store the previous one has played on. A debt left standing there
        // would be paid again and give 200 and 10.
        using var again = PromoSteps.Room(server.Url, dead);
        again.LetCoinsLand();
        Assert.Equal((100, 5), (Inventory.GoldCount, Inventory.GemCount));
    }

    /// <summary>The game was killed with a claim out: whether or not the server took it, the next start pays it once.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_claim_out_at_a_kill_is_asked_again_and_paid_once(bool serverTookIt)
    {
        await using var server = await PromoHost.StartAsync();
        if (serverTookIt)
        {
            // The claim is posted past the game, with the same device, reward and claim id as the
            // store below, so the server has recorded it before the game asks.
            using var http = new HttpClient();
            using var taken = await http.PostAsync(server.Url + PromoApp.Path, new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["uuid"] = PromoSteps.Device, ["reward"] = "welcome", ["claim"] = "claim-1",
            }));
            Assert.True(taken.IsSuccessStatusCode);
        }
        // A pending claim is stored as its id, a tab and the cleaned code.
        var dead = GameFixture.Stored(() => PlayerPrefs.SetString(PromoKeys.PendingClaim, "claim-1\twelcome"));

        using (var restarted = PromoSteps.Room(server.Url, dead))
        {
            restarted.WaitFor(() => !PlayerPrefs.HasKey(PromoKeys.PendingClaim), "the claim answered");
            // There is no wait for landing coins here: the wallet must already be full once the
            // pending key has gone.
            Assert.Equal((100, 5), (Inventory.GoldCount, Inventory.GemCount));
        }
        using var again = PromoSteps.Room(server.Url, dead);
        again.OpenRewards();
        again.Claim("welcome");
        // Typing the code afresh is a new claim from a device that has already been paid, so it
        // must fail and add nothing.
        Assert.Equal(QuorNetPromo.FailedFace, again.Answer());
        again.LetCoinsLand();
        Assert.Equal((100, 5), (Inventory.GoldCount, Inventory.GemCount));
        Assert.Equal(1, ClaimStore.Sqlite(server.ClaimsPath).ClaimsOf("welcome"));
    }
}
