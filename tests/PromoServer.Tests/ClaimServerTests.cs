/*
 * Checks over HTTP what the promotion server pays for a code and what it refuses. Each HTTP test
 * goes through Both, which starts a server on an empty claims store with two known codes, and
 * through Claim, which posts the form and hands back status and JSON. The rules on repeated and
 * racing claims sit in shared bodies that a SQLite and a PostgreSQL test each call, and the racing
 * ones send their claims through Race. The last test uses ClaimStore directly, without a server.
 */
using System.Net;
using System.Text.Json;

namespace Brewhaven.PromoServer.Tests;

/// <summary>The real server on a free loopback port, claims kept in SQLite or PostgreSQL.</summary>
public class ClaimServerTests
{
    const int Racers = 50;

    /// <summary>
    /// Runs the test once, on the one backend given; the callers pair the backends. The last
    /// argument handed to the test is null here, and the test bodies ignore it and the store's
    /// path.
    /// </summary>
    static async Task Both(Backend backend, Func<HttpClient, string, ClaimStore?, Task> test)
    {
        // Disposal runs in reverse order: client, server, then the databases, so the server has
        // stopped before its folder and database are removed.
        using var db = new Databases();
        // Call this once per Databases: with PostgreSQL each call creates another database, and
        // only the last one named is dropped.
        var settings = db.Settings(backend, db.CodesFile("welcome coins 100 gems 5", "sparkle gems 10"));
        await using var app = await PromoApp.StartAsync(settings);
        // The settings ask for port 0, so the real address is known only after the start.
        using var http = new HttpClient { BaseAddress = new Uri(PromoApp.AddressOf(app)) };
        await test(http, settings.Postgres ?? settings.SqlitePath, null);
    }

    /// <summary>
    /// An empty claim id leaves the field out of the form. Refusals must carry JSON too, or the
    /// parse throws.
    /// </summary>
    static async Task<(HttpStatusCode status, JsonElement reply)> Claim(HttpClient http, string device, string code, string claim = "")
    {
        var fields = new Dictionary<string, string> { ["uuid"] = device, ["reward"] = code };
        if (claim.Length > 0) fields["claim"] = claim;
        using var response = await http.PostAsync(PromoApp.Path, new FormUrlEncodedContent(fields));
        var text = await response.Content.ReadAsStringAsync();
        return (response.StatusCode, JsonDocument.Parse(text).RootElement.Clone());
    }

    /// <summary>
    /// Throws when the reply has no bundles array, so a refusal has to send an empty one.
    /// </summary>
    static int Bundles(JsonElement reply) => reply.GetProperty("bundles").GetArrayLength();

    [Fact]
    public Task ACodePaysOncePerDevice_Sqlite() => PaysOncePerDevice(Backend.Sqlite);

    [PostgresFact]
    public Task ACodePaysOncePerDevice_Postgres() => PaysOncePerDevice(Backend.Postgres);

    static Task PaysOncePerDevice(Backend backend) => Both(backend, async (http, _, _) =>
    {
        // The codes file says "welcome"; the capitals and the space here must not matter. The
        // bundles come in the order of the file's line: 100 coins, then 5 gems.
        var (status, first) = await Claim(http, "device-a", "Wel Come");
        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal("welcome", first.GetProperty("slug").GetString());
        Assert.Equal("brewhaven", first.GetProperty("gane").GetString());
        Assert.Equal("coins", first.GetProperty("bundles")[0].GetProperty("reward_type").GetString());
        Assert.Equal(100, first.GetProperty("bundles")[0].GetProperty("quantity").GetInt32());
        Assert.Equal(5, first.GetProperty("bundles")[1].GetProperty("quantity").GetInt32());

        // Without a claim id, a repeat from the same device counts as a second claim.
        var (again, refused) = await Claim(http, "device-a", "welcome");
        Assert.Equal(HttpStatusCode.Conflict, again);
        Assert.Equal(0, Bundles(refused));

        var (other, _) = await Claim(http, "device-b", "welcome");
        Assert.Equal(HttpStatusCode.OK, other);
        var (otherCode, _) = await Claim(http, "device-a", "sparkle");
        Assert.Equal(HttpStatusCode.OK, otherCode);
    });

    [Fact]
    public Task TheSameClaimAskedAgainIsAnsweredAsTheFirstTime_Sqlite() => SameClaimAgain(Backend.Sqlite);

    [PostgresFact]
    public Task TheSameClaimAskedAgainIsAnsweredAsTheFirstTime_Postgres() => SameClaimAgain(Backend.Postgres);

    /// <summary>A game that lost the reply asks again with the same claim id: the same bundles, the same token, still one claim.</summary>
    static Task SameClaimAgain(Backend backend) => Both(backend, async (http, _, _) =>
    {
        var (_, first) = await Claim(http, "device-a", "welcome", "claim-1");
        var (status, again) = await Claim(http, "device-a", "welcome", "claim-1");
        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal(first.GetProperty("token").GetString(), again.GetProperty("token").GetString());
        Assert.Equal(2, Bundles(again));
        var (otherClaim, _) = await Claim(http, "device-a", "welcome", "claim-2");
        Assert.Equal(HttpStatusCode.Conflict, otherClaim);
    });

    [Theory]
    [InlineData("device-a", "nope", HttpStatusCode.NotFound)]
    [InlineData("device-a", "", HttpStatusCode.NotFound)]
    [InlineData("", "welcome", HttpStatusCode.BadRequest)]
    public Task RefusesWhatIsNotAClaim(string device, string code, HttpStatusCode expected) => Both(Backend.Sqlite, async (http, _, _) =>
    {
        var (status, reply) = await Claim(http, device, code);
        Assert.Equal(expected, status);
        Assert.Equal(0, Bundles(reply));
    });

    [Fact]
    public Task AnythingButAFormIsRefused() => Both(Backend.Sqlite, async (http, _, _) =>
    {
        using var response = await http.PostAsync(PromoApp.Path, new StringContent("{\"uuid\":\"a\"}", System.Text.Encoding.UTF8, "application/json"));
        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        // A well-formed form with a real code, so its size is what gets it refused.
        using var huge = await http.PostAsync(PromoApp.Path, new FormUrlEncodedContent(new Dictionary<string, string> { ["uuid"] = new string('x', 40_000), ["reward"] = "welcome" }));
        Assert.Equal(HttpStatusCode.BadRequest, huge.StatusCode);
    });

    [Fact]
    public Task FiftyDevicesRacingForOneCodeAllPay_Sqlite() => FiftyDevices(Backend.Sqlite);

    [PostgresFact]
    public Task FiftyDevicesRacingForOneCodeAllPay_Postgres() => FiftyDevices(Backend.Postgres);

    static Task FiftyDevices(Backend backend) => Both(backend, async (http, _, _) =>
    {
        var replies = await Race(Enumerable.Range(0, Racers).Select(i => (Func<Task<(HttpStatusCode, JsonElement)>>)(() => Claim(http, "device-" + i, "welcome"))));
        Assert.All(replies, r => Assert.Equal(HttpStatusCode.OK, r.Item1));
        // Fifty different tokens: no two devices share one.
        Assert.Equal(Racers, replies.Select(r => r.Item2.GetProperty("token").GetString()).Distinct().Count());
    });

    [Fact]
    public Task FiftyClaimsRacingFromOneDevicePayOnce_Sqlite() => OneDevice(Backend.Sqlite);

    [PostgresFact]
    public Task FiftyClaimsRacingFromOneDevicePayOnce_Postgres() => OneDevice(Backend.Postgres);

    static Task OneDevice(Backend backend) => Both(backend, async (http, _, _) =>
    {
        // Each claim needs its own id, as a repeated id would be answered OK again and break the
        // single-winner count.
        var replies = await Race(Enumerable.Range(0, Racers).Select(i => (Func<Task<(HttpStatusCode, JsonElement)>>)(() => Claim(http, "device-a", "welcome", "claim-" + i))));
        Assert.Single(replies, r => r.Item1 == HttpStatusCode.OK);
        // One OK and 49 conflicts make up all 50, leaving no room for a server error.
        Assert.Equal(Racers - 1, replies.Count(r => r.Item1 == HttpStatusCode.Conflict));
        Assert.Single(replies, r => Bundles(r.Item2) > 0);
    });

    /// <summary>Starts every claim at once, on threads of their own, released together.</summary>
    static async Task<T[]> Race<T>(IEnumerable<Func<Task<T>>> claims)
    {
        // Without this option SetResult could run the waiting claims one after another on this
        // thread.
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // ToArray starts every task before the gate opens; a lazy sequence would start them only
        // in WhenAll.
        var runs = claims.Select(c => Task.Run(async () => { await gate.Task; return await c(); })).ToArray();
        gate.SetResult();
        return await Task.WhenAll(runs);
    }

    [Fact]
    public void AStoreOpenedAgainKeepsItsClaims()
    {
        using var db = new Databases();
        var path = Path.Combine(db.Folder, "kept.db");
        Assert.Equal(ClaimOutcome.Claimed, ClaimStore.Sqlite(path).Claim("welcome", "device-a", "c1").Outcome);
        var reopened = ClaimStore.Sqlite(path);
        // A new id, so this is a second claim and not the first one repeated; the refusal must
        // leave the count at 1.
        Assert.Equal(ClaimOutcome.AlreadyClaimed, reopened.Claim("welcome", "device-a", "c2").Outcome);
        Assert.Equal(1, reopened.ClaimsOf("welcome"));
    }
}
