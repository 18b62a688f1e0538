using System.Globalization;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Kill.Tests;

/// <summary>
/// The game killed outright (SIGKILL, no chance to finish a frame) at moments of a first visit,
/// in a process of its own over a real store: tests/GameProbe plays, the test kills it, reads the
/// store it left and starts the game on it again.
/// </summary>
public sealed class GameKillTests : IDisposable
{
    static readonly ProbeProgram gameProbe = new("GameProbe", "Brewhaven.GameProbe", "Brewhaven.Engine.dll", "Brewhaven.Game.dll");
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(60);

    /// <summary>The probe's wallet before the visit, and the price and yield of the gem it buys.</summary>
    const int Seed = 500, GemPrice = 500;

    readonly LogCapture log = new();
    readonly TestFolder folder = new(typeof(GameKillTests));

    public void Dispose()
    {
        folder.Dispose();
        log.Dispose();
    }

    /// <summary>Where the kill lands, and whether by then the reveal's coins are owed and the gem is the player's.</summary>
    [Theory]
    [InlineData("cooking", false, false)]     // the cook stored, nothing owed yet
    [InlineData("reveal-open", true, false)]  // the discovery and its coins owed, none paid
    [InlineData("coins-flying", true, false)] // some coins in the wallet, the rest owed
    [InlineData("paying", true, true)]        // the price taken, the gem still in the air
    [InlineData("bought", true, true)]        // the price taken and the gem landed
    public async Task A_game_killed_keeps_all_but_its_last_frame_and_pays_each_reward_once_when_started_again(string killAt, bool owesReveal, bool bought)
    {
        var played = await PlayAndKill(killAt);

        // The store as the kill left it: readable, and at most the frame in progress lost.
        int? storedOwed;
        (int Coins, int Gems) stored;
        using (var store = SqlitePrefsStore.Open(folder.Path))
        {
            var saved = store.LoadAll();
            Assert.Empty(store.Notices);
            stored = (Int(saved, WalletKeys.Coins) ?? 0, Int(saved, WalletKeys.Gems) ?? 0);
            Assert.Contains(stored, played.Wallets.TakeLast(2));
            storedOwed = Int(saved, RevealKeys.RevealCoins);
        }
        Assert.Empty(log.Errors);

        int reward = played.Owed ?? 0;
        Assert.Equal(owesReveal, played.Owed != null);
        // A coin is in the wallet or still owed, never both or neither.
        if (!bought) Assert.Equal(Seed + reward, stored.Coins + (storedOwed ?? 0));

        var settled = await Resume();
        Assert.Equal((Seed + reward - (bought ? GemPrice : 0), bought ? 1 : 0, 0, owesReveal), settled);
        // Started once more, nothing is paid again.
        Assert.Equal(settled, await Resume());
    }

    static int? Int(Dictionary<string, PrefValue> saved, string key) => saved.TryGetValue(key, out var value) ? value.IntValue : null;

    /// <summary>What the probe printed up to its death: the wallet of each flushed frame and the coins its reveal owed.</summary>
    sealed record Played(List<(int Coins, int Gems)> Wallets, int? Owed);

    async Task<Played> PlayAndKill(string killAt)
    {
        var wallets = new List<(int, int)>();
        int? owed = null;
        using var probe = await gameProbe.StartAsync("play", folder.Path, killAt);
        string[] line;
        do
        {
            string text = await probe.ReadLineAsync(ProbeTimeout)
                ?? throw new InvalidOperationException("The probe stopped before " + killAt + ":\n" + await probe.ErrorsAsync());
            line = text.Split(' ');
            Read(line);
        }
        while (line[0] != killAt);
        await probe.KillAsync();
        // Frames printed between our last read and the kill count too.
        foreach (string text in (await probe.ReadRestAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries)) Read(text.Split(' '));
        return new Played(wallets, owed);

        void Read(string[] words)
        {
            if (words[0] == "frame") wallets.Add((Number(words[3]), Number(words[5])));
            if (words[0] == "reveal-open") owed = Number(words[1]);
        }
    }

    /// <summary>Starts the game again on the folder and lets the room settle: wallet, coins still owed, and whether the discovery is kept.</summary>
    async Task<(int Coins, int Gems, int Owed, bool Found)> Resume()
    {
        using var probe = await gameProbe.StartAsync("resume", folder.Path);
        for (string? text; (text = await probe.ReadLineAsync(ProbeTimeout)) != null;)
        {
            string[] words = text.Split(' ');
            if (words[0] != "settled") continue;
            await probe.WaitForExitAsync(ProbeTimeout);
            Assert.Equal(0, probe.ExitCode);
            return (Number(words[2]), Number(words[4]), Number(words[6]), words[8] == "1");
        }
        throw new InvalidOperationException("The resumed game did not settle:\n" + await probe.ErrorsAsync());
    }

    static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
