/*
 * Checks what claiming a promo code sends, from the typed text to the posted form. The window
 * tests put a MemoryFormPost in place through WebForms.Use, open the rewards window in a
 * GameFixture, press send and advance the clock before reading the recorded posts. The other tests
 * call the promo code directly: SlugKey for cleaning the text, PromoLinks for building the claim
 * address and HttpFormPost.Allowed for refusing an address.
 */
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Promo;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Promo;

/// <summary>What the window sends for what the player typed (no server needed: the posts are recorded).</summary>
public class PromoInputTests
{
    /// <summary>
    /// In the third row the tab and the line break survive and only the space between c and d goes.
    /// The last row shows that lowering reaches accented and Cyrillic letters too.
    /// </summary>
    [Theory]
    [InlineData("WELCOME", "welcome")]
    [InlineData("  Wel Come  ", "welcome")]
    [InlineData("a\tb\nc d", "a\tb\nc" + "d")]
    [InlineData("ÉTÉ Ы", "étéы")]
    public void SlugKey_lowers_the_code_and_removes_every_space_but_no_other_white_space(string typed, string sent) =>
        Assert.Equal(sent, QuorNetPromo.SlugKey(typed));

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void An_empty_code_sends_nothing_and_changes_nothing(string typed)
    {
        var posts = new MemoryFormPost();
        using var room = new GameFixture();
        WebForms.Use(posts);
        room.OpenRoom();
        room.OpenRewards();
        room.Field().text = typed;
        room.host.Tap(room.host.Find("PromoSend")!);
        // A full second of game time passes first, so a post sent some frames after the tap would
        // be caught as well.
        room.host.Advance(1f);
        Assert.Empty(posts.posts);
        Assert.Equal(typed, room.Field().text);
        Assert.False(PlayerPrefs.HasKey(PromoKeys.PendingClaim));
    }

    [Fact]
    public void The_form_carries_the_install_id_and_the_code_to_the_claim_address()
    {
        var posts = new MemoryFormPost().Answer(FormReply.Answered("{\"bundles\":[]}"));
        using var room = new GameFixture();
        WebForms.Use(posts);
        PromoLinks.UseHost("https://promo.example.test/");
        room.OpenRoom();
        Engine.App.Application.deviceUniqueIdentifier = PromoSteps.Device;
        room.OpenRewards();
        room.Claim("Gift 1");
        room.host.Advance(0.5f);
        // Single also fails on a second post, so one press must make one request.
        var (url, fields) = Assert.Single(posts.posts);
        Assert.Equal("https://promo.example.test/api/claimV2/", url);
        // The order of the fields is checked too, because the next assertion reads them by
        // position.
        Assert.Equal(["uuid", "reward", "claim"], fields.Select(f => f.Key));
        Assert.Equal((PromoSteps.Device, "gift1"), (fields[0].Value, fields[1].Value));
        // A reply with no bundles still arrives as a success.
        Assert.Equal(BrewhavenRewards.PaidFace, room.Field().text);
    }

    [Theory]
    [InlineData("http://127.0.0.1:5080")]
    [InlineData("http://127.0.0.1:5080/")]
    [InlineData("http://127.0.0.1:5080/api/claimV2")]
    [InlineData("http://127.0.0.1:5080/api/claimV2/")]
    public void A_server_named_by_its_root_or_its_claim_address_is_claimed_from_at_its_claim_address(string named)
    {
        using var swaps = new Swaps();
        // The host is static and shared, so it is set through the disposable Swaps along with its
        // getter and setter.
        swaps.Use(() => PromoLinks.Host, PromoLinks.UseHost, named);
        Assert.Equal("http://127.0.0.1:5080/api/claimV2/", PromoLinks.ClaimUrl);
    }

    [Theory]
    [InlineData("https://promo.brewhaven.game/api/claimV2/", true)]
    [InlineData("http://127.0.0.1:5080/api/claimV2/", true)]
    [InlineData("http://localhost:5080/api/claimV2/", true)]
    [InlineData("http://[::1]:5080/api/claimV2/", true)]
    [InlineData("http://promo.brewhaven.game/api/claimV2/", false)]
    [InlineData("http://192.168.1.4/api/claimV2/", false)]
    [InlineData("ftp://127.0.0.1/", false)]
    [InlineData("promo.brewhaven.game", false)]
    public void Only_https_or_plain_http_to_this_machine_may_be_posted_to(string url, bool allowed) =>
        Assert.Equal(allowed, HttpFormPost.Allowed(url, out _));
}
