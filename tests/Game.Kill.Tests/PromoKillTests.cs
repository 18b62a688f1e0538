using System.Globalization;
using Brewhaven.PromoServer;

namespace Brewhaven.Game.Kill.Tests;

/// <summary>
/// A promotion code claimed from the real server (in this process, on a free loopback port) by
/// the game in a process of its own, killed outright with the claim out or its pieces in the air:
/// started again, the game pays the code once, and once more it pays nothing.
/// </summary>
public sealed class PromoKillTests : IDisposable
{
    static readonly ProbeProgram gameProbe = new("GameProbe", "Brewhaven.GameProbe", "Brewhaven.Engine.dll", "Brewhaven.Game.dll");
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(60);

    readonly LogCapture log = new();
    readonly TestFolder data = new(typeof(PromoKillTests));
    readonly TestFolder claims = new(typeof(PromoKillTests));

    public void Dispose()
    {
        data.Dispose();
        claims.Dispose();
        log.Dispose();
    }

    [Theory]
    [InlineData("claim-sent")] // in the store and on its way; the server may or may not have it yet
    [InlineData("flying")]     // answered: one coin piece and one gem piece in the air
    public async Task A_game_killed_during_a_claim_pays_the_code_once_when_started_again(string killAt)
    {
        var codes = claims.File("codes.txt");
        await File.WriteAllTextAsync(codes, "welcome coins 100 gems 5\n");
        var settings = new PromoSettings { Url = "http://127.0.0.1:0", CodesPath = codes, SqlitePath = claims.File("claims.db") };
        await using var server = await PromoApp.StartAsync(settings);
        var url = PromoApp.AddressOf(server);

        using (var probe = await gameProbe.StartAsync("promo", data.Path, url, killAt))
        {
            for (string? line; (line = await probe.ReadLineAsync(ProbeTimeout)) != null && line.Split(' ')[0] != killAt;) { }
            await probe.KillAsync();
        }

        Assert.Equal((100, 5), await Resume(url));
        Assert.Equal((100, 5), await Resume(url));
        Assert.Equal(1, ClaimStore.Sqlite(settings.SqlitePath).ClaimsOf("welcome"));
        Assert.Empty(log.Errors);
    }

    async Task<(int Coins, int Gems)> Resume(string url)
    {
        using var probe = await gameProbe.StartAsync("promo-resume", data.Path, url);
        for (string? text; (text = await probe.ReadLineAsync(ProbeTimeout)) != null;)
        {
            var words = text.Split(' ');
            if (words[0] != "settled") continue;
            await probe.WaitForExitAsync(ProbeTimeout);
            Assert.Equal(0, probe.ExitCode);
            return (int.Parse(words[2], CultureInfo.InvariantCulture), int.Parse(words[4], CultureInfo.InvariantCulture));
        }
        throw new InvalidOperationException("The resumed game did not settle:\n" + await probe.ErrorsAsync());
    }
}
