using System.Diagnostics;
using Brewhaven.Engine.App;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Platform;
using Brewhaven.Promo;
using Brewhaven.PromoServer;
using Microsoft.AspNetCore.Builder;

namespace Brewhaven.Game.Scenes.Tests.Promo;

/// <summary>
/// The real promotion server for one test, in this process on a free loopback port (Kestrel over
/// real sockets, its claims in a SQLite file of the test's own): it starts in a moment and goes
/// with the test, with no child process to find or leave behind.
/// </summary>
sealed class PromoHost : IAsyncDisposable
{
    public const string Codes = "welcome coins 100 gems 5\nodd coins 30 hats 2\n";

    readonly TestFolder folder = new(typeof(PromoHost));
    WebApplication? app;

    public string Url { get; private set; } = "";

    public string ClaimsPath => folder.File("claims.db");

    public static async Task<PromoHost> StartAsync()
    {
        var host = new PromoHost();
        var codes = host.folder.File("codes.txt");
        await File.WriteAllTextAsync(codes, Codes);
        host.app = await PromoApp.StartAsync(new PromoSettings { Url = "http://127.0.0.1:0", CodesPath = codes, SqlitePath = host.ClaimsPath });
        host.Url = PromoApp.AddressOf(host.app);
        return host;
    }

    public async ValueTask DisposeAsync()
    {
        if (app != null) await app.DisposeAsync();
        folder.Dispose();
    }
}

/// <summary>Moves in the rewards window.</summary>
static class PromoSteps
{
    public const string Device = "0123456789abcdef0123456789abcdef";

    /// <summary>The room of a game that posts for real to <paramref name="host"/>, as this install, from its first frame.</summary>
    public static GameFixture Room(string host, MemoryPrefsStore? store = null, TimeSpan? timeout = null)
    {
        var room = new GameFixture(store);
        WebForms.Use(new HttpFormPost(timeout ?? TimeSpan.FromSeconds(5)));
        PromoLinks.UseHost(host);
        Application.deviceUniqueIdentifier = Device;
        return room.OpenRoom();
    }

    /// <summary>Opens the rewards window from the settings menu, as the player does.</summary>
    public static BrewhavenRewards OpenRewards(this GameFixture room)
    {
        room.host.Tap(room.host.Find("MenuButton")!);
        room.host.Tap(room.host.Find("MenuRewards")!);
        room.host.Step();
        return room.host.Find<BrewhavenRewards>()!;
    }

    public static InputField Field(this GameFixture room) => room.host.Find("PromoInput")!.GetComponent<InputField>()!;

    /// <summary>Taps the field, types the code and presses the claim button.</summary>
    public static void Claim(this GameFixture room, string code)
    {
        room.host.Tap(room.host.Find("PromoInput")!);
        room.Field().text = "";
        room.host.Type(code);
        room.host.Tap(room.host.Find("PromoSend")!);
    }

    /// <summary>
    /// Frames until <paramref name="done"/> holds, a little real time apart, since the answer comes
    /// over a real socket: at most 20 s of the wall clock.
    /// </summary>
    public static void WaitFor(this GameFixture room, Func<bool> done, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(20)) throw new TimeoutException("No " + what + " within 20 s");
            room.host.Step();
            var at = clock.Elapsed;
            while (clock.Elapsed - at < TimeSpan.FromMilliseconds(2)) Thread.SpinWait(200);
        }
    }

    /// <summary>Waits for the field to show a face, paid or failed.</summary>
    public static string Answer(this GameFixture room) =>
        room.WaitForText(t => t is BrewhavenRewards.PaidFace or QuorNetPromo.FailedFace);

    public static string WaitForText(this GameFixture room, Func<string, bool> shown)
    {
        room.WaitFor(() => shown(room.Field().text), "answer in the field");
        return room.Field().text;
    }
}
