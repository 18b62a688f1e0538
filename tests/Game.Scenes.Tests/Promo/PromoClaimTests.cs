/*
 * Follows a promotion code from the rewards window to the wallet, against a working server, a dead
 * port and a server sending bad replies. A test starts its server first, opens a room on that
 * address, claims a code, waits for the answer shown in the field and lets the coins land. It then
 * compares the wallet, the amounts stored as owed, the pending claim and the log. The rule behind
 * these tests is that a claim pays in full once or pays nothing.
 */
using System.Net.Sockets;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Platform;
using Brewhaven.Promo;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Promo;

/// <summary>Codes claimed in the rewards window from the real promotion server on loopback.</summary>
public class PromoClaimTests
{
    [Fact]
    public async Task A_valid_code_pays_each_bundle_as_one_piece_once_and_a_second_claim_pays_nothing()
    {
        // Started before the room, which needs its address, and so disposed after it.
        await using var server = await PromoHost.StartAsync();
        using var room = PromoSteps.Room(server.Url);
        room.OpenRewards();

        // Outer and inner spaces and capitals are dropped before sending: the request below is
        // logged as reward-welcome.
        room.Claim("  Wel Come ");
        Assert.Equal(BrewhavenRewards.PaidFace, room.Answer());
        // One coin piece of 100 and one gem piece of 5 in the air, both owed until they land.
        Assert.Equal((100, 5), (ShopSteps.InFlight(gems: false), ShopSteps.InFlight(gems: true)));
        // The owed amounts are stored while the pieces fly, so the debt is on record before the
        // wallet has been paid.
        Assert.Equal((100, 5), (PlayerPrefs.GetInt(PromoKeys.CoinsOwed), PlayerPrefs.GetInt(PromoKeys.GemsOwed)));
        Assert.Single(room.log.Containing("WWW Request: uuid-01234567… reward-welcome"));
        // The server has answered, so there is no claim left to ask again.
        Assert.False(PlayerPrefs.HasKey(PromoKeys.PendingClaim));

        room.LetCoinsLand();
        Assert.Equal((100, 5), (Inventory.GoldCount, Inventory.GemCount));
        // Once paid, the keys are removed, not left at zero.
        Assert.False(PlayerPrefs.HasKey(PromoKeys.CoinsOwed) || PlayerPrefs.HasKey(PromoKeys.GemsOwed));
        Assert.Equal("welcome", QuorNetPromo.root?.slug);
        Assert.True(QuorNetPromo.initialized);

        room.Claim("welcome");
        Assert.Equal(QuorNetPromo.FailedFace, room.Answer());
        room.LetCoinsLand();
        // The second claim is refused with a 409, so the wallet still holds the first payment
        // only.
        Assert.Equal((100, 5), (Inventory.GoldCount, Inventory.GemCount));
        Assert.Single(room.log.Containing("WWW Error: HTTP 409"));
        // A refusal is written to the log but does not count as an error there.
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public async Task Only_coins_and_gems_are_paid_and_any_other_kind_is_logged_and_skipped()
    {
        await using var server = await PromoHost.StartAsync();
        using var room = PromoSteps.Room(server.Url);
        room.OpenRewards();
        room.Claim("odd");
        Assert.Equal(BrewhavenRewards.PaidFace, room.Answer());
        room.LetCoinsLand();
        // An unknown kind does not spoil the reply: its coins are still paid, and the other kind
        // leaves only its name in the log.
        Assert.Equal((30, 0), (Inventory.GoldCount, Inventory.GemCount));
        Assert.Single(room.log.All, l => l == "hats");
    }

    [Fact]
    public async Task An_unknown_code_pays_nothing_and_shows_the_sad_face()
    {
        await using var server = await PromoHost.StartAsync();
        using var room = PromoSteps.Room(server.Url);
        room.OpenRewards();
        room.Claim("nosuchcode");
        Assert.Equal(QuorNetPromo.FailedFace, room.Answer());
        room.LetCoinsLand();
        Assert.Equal((0, 0), (Inventory.GoldCount, Inventory.GemCount));
        Assert.Single(room.log.Containing("WWW Error: HTTP 404"));
        Assert.False(PlayerPrefs.HasKey(PromoKeys.PendingClaim)); // refused: nothing to ask again
    }

    [Fact]
    public void A_server_that_is_down_pays_nothing_and_the_claim_is_asked_again_at_the_next_start()
    {
        // Binding a port and releasing it again gives an address where nothing is listening, so
        // the connection fails.
        var nobody = new TcpListener(System.Net.IPAddress.Loopback, 0);
        nobody.Start();
        var url = "http://127.0.0.1:" + ((System.Net.IPEndPoint)nobody.LocalEndpoint).Port;
        nobody.Stop();

        using var room = PromoSteps.Room(url);
        room.OpenRewards();
        room.Claim("welcome");
        Assert.Equal(QuorNetPromo.FailedFace, room.Answer());
        Assert.Equal((0, 0), (Inventory.GoldCount, Inventory.GemCount));
        Assert.Single(room.log.Containing("WWW Error: "));
        // No answer at all: the server may have taken it, so it stays to be asked again.
        Assert.EndsWith("\twelcome", PlayerPrefs.GetString(PromoKeys.PendingClaim));
    }

    /// <summary>The reply, whether it is a transfer failure (the sad face) or a reply that cannot be read (the field left as it was).</summary>
    [Theory]
    [InlineData("huge", true)]
    [InlineData("huge without a length", true)]
    [InlineData("silent", true)]
    [InlineData("not json", false)]
    [InlineData("wrong types", false)]
    [InlineData("a quantity in quotes", false)]
    [InlineData("negative", false)]
    [InlineData("vast", false)]
    [InlineData("too many bundles", false)]
    [InlineData("not utf-8", true)]
    public void A_hostile_reply_pays_nothing_and_logs_one_line(string kind, bool sadFace)
    {
        // The padding alone fills the size limit, so with the JSON in front the reply is over it.
        // Spaces after the JSON keep it valid, leaving size as the only ground for refusal.
        var padding = new string(' ', HttpFormPost.MaxReplyBytes);
        // Several of these carry coins that would be payable by themselves. In the negative case a
        // good bundle of 50 coins comes before the bad one and must not be paid either, so one bad
        // bundle voids the whole reply.
        using var hostile = kind switch
        {
            "huge" => HostileServer.Answering("{\"bundles\":[{\"reward_type\":\"coins\",\"quantity\":100}]}" + padding),
            "huge without a length" => HostileServer.Answering("{\"bundles\":[{\"reward_type\":\"coins\",\"quantity\":100}]}" + padding, withLength: false),
            "silent" => HostileServer.Silent(),
            "not json" => HostileServer.Answering("<html>coins 100</html>", type: "text/html"),
            "wrong types" => HostileServer.Answering("{\"slug\":5,\"bundles\":{\"coins\":100}}"),
            "a quantity in quotes" => HostileServer.Answering("{\"bundles\":[{\"reward_type\":\"coins\",\"quantity\":\"100\"}]}"),
            "negative" => HostileServer.Answering("{\"bundles\":[{\"reward_type\":\"coins\",\"quantity\":50},{\"reward_type\":\"gems\",\"quantity\":-5}]}"),
            "vast" => HostileServer.Answering("{\"bundles\":[{\"reward_type\":\"coins\",\"quantity\":2147483647}]}"),
            "too many bundles" => HostileServer.Answering("{\"bundles\":[" + string.Join(",", Enumerable.Repeat("{\"reward_type\":\"coins\",\"quantity\":1}", 21)) + "]}"),
            "not utf-8" => HostileServer.Answering([.. "{\"reply\":\""u8, 0xC3, 0x28, .. "\"}"u8]),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        // The short timeout is what ends the silent case, where no byte ever arrives.
        using var room = PromoSteps.Room(hostile.Url, timeout: TimeSpan.FromSeconds(0.5));
        room.OpenRewards();
        room.Claim("welcome");
        // Transfer failures and unreadable replies are logged in different words, so either line
        // ends the wait.
        room.WaitFor(() => room.log.Containing("WWW Error: ").Count + room.log.Containing("pays nothing").Count > 0, "word of the failure");
        // Gives any coins wrongly sent off the time to reach the wallet, where the next check
        // would find them.
        room.LetCoinsLand();

        Assert.Equal((0, 0), (Inventory.GoldCount, Inventory.GemCount));
        Assert.Equal(0, ShopSteps.InFlight(gems: false) + ShopSteps.InFlight(gems: true));
        // Counts both wordings together, so a failure reported twice, once in each form, is caught
        // as well.
        Assert.Single(room.log.All, l => l.StartsWith("WWW Error: ", StringComparison.Ordinal) || l.Contains("pays nothing", StringComparison.Ordinal));
        Assert.DoesNotContain(room.log.All, l => l.StartsWith("WWW Succes: ", StringComparison.Ordinal));
        // After a transfer failure the field shows the sad face; after an unreadable reply it
        // still holds the typed code. Trailing bars are trimmed so that they do not affect the
        // comparison.
        Assert.Equal(sadFace ? QuorNetPromo.FailedFace : "welcome", room.Field().text.TrimEnd('|'));
    }
}
