using System.Globalization;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Kill.Tests;

/// <summary>
/// A purchase in each of the three stores, the game killed outright (SIGKILL) the moment the
/// wallet tells of the charge, inside that frame: the gems and what they bought reach the store in
/// one batch, so whatever the kill leaves holds both or neither, and a restart keeps it so.
/// </summary>
public sealed class StorePurchaseKillTests : IDisposable
{
    static readonly ProbeProgram gameProbe = new("GameProbe", "Brewhaven.GameProbe", "Brewhaven.Engine.dll", "Brewhaven.Game.dll");
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(60);

    /// <summary>The probe's gems before the purchase.</summary>
    const int Seed = 100;

    readonly LogCapture log = new();
    readonly TestFolder folder = new(typeof(StorePurchaseKillTests));

    public void Dispose()
    {
        folder.Dispose();
        log.Dispose();
    }

    /// <summary>The store, its price, and the prefix of the flag its purchase stores (the flags a fresh start writes aside).</summary>
    [Theory]
    [InlineData("book", 40, "Book_Store_")]
    [InlineData("alchemist", 20, "SKIN_")]
    [InlineData("cauldron", 5, "Market_Pot_")]
    public async Task A_purchase_killed_in_its_frame_keeps_both_the_charge_and_the_item_or_neither(string store, int price, string prefix)
    {
        var batches = await BuyAndKill(store);

        // The frame that charged the gems is the frame that stored the item, and no other frame stores either.
        var charged = batches.Where(b => b.TryGetValue(WalletKeys.Gems, out var g) && g == Seed - price).ToList();
        var unlocked = batches.Where(b => b.Keys.Any(k => Bought(k, prefix))).ToList();
        Assert.True(charged.Count <= 1 && unlocked.Count <= 1, "one charge, one unlock");
        Assert.Equal(charged.Count, unlocked.Count);
        if (charged.Count == 1) Assert.Same(charged[0], unlocked[0]);

        var (gems, owned) = Stored(prefix);
        Assert.True(gems == Seed && !owned || gems == Seed - price && owned, "after the kill: " + gems + " gems, bought " + owned);

        // Started again, the game keeps exactly what the kill left and charges nothing more.
        await Resume();
        Assert.Equal((gems, owned), Stored(prefix));
        Assert.Empty(log.Errors);
    }

    static bool Bought(string key, string prefix) =>
        key.StartsWith(prefix, StringComparison.Ordinal) && key != AlchemistSkinKeys.SkinNow && key != MarketKeys.Pot(0);

    (int Gems, bool Owned) Stored(string prefix)
    {
        using var store = SqlitePrefsStore.Open(folder.Path);
        var saved = store.LoadAll();
        Assert.Empty(store.Notices);
        var gems = saved.TryGetValue(WalletKeys.Gems, out var value) ? value.IntValue : 0;
        return (gems, saved.Keys.Any(k => Bought(k, prefix)));
    }

    /// <summary>The whole-number writes of each batch the probe handed to the store, up to its death.</summary>
    async Task<List<Dictionary<string, int?>>> BuyAndKill(string store)
    {
        var batches = new List<Dictionary<string, int?>>();
        using var probe = await gameProbe.StartAsync("buy", folder.Path, store);
        string[] line;
        do
        {
            string text = await probe.ReadLineAsync(ProbeTimeout)
                ?? throw new InvalidOperationException("The probe stopped before paying:\n" + await probe.ErrorsAsync());
            line = text.Split(' ');
            Read(line);
        }
        while (line[0] != "paying");
        await probe.KillAsync();
        foreach (string text in (await probe.ReadRestAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries)) Read(text.Split(' '));
        return batches;

        void Read(string[] words)
        {
            if (words[0] != "keys") return;
            var batch = new Dictionary<string, int?>(StringComparer.Ordinal);
            foreach (var pair in words.Skip(2))
            {
                var at = pair.LastIndexOf('=');
                var number = pair[(at + 1)..];
                batch[pair[..at]] = number == "-" ? null : int.Parse(number, CultureInfo.InvariantCulture);
            }
            batches.Add(batch);
        }
    }

    async Task Resume()
    {
        using var probe = await gameProbe.StartAsync("resume", folder.Path);
        for (string? text; (text = await probe.ReadLineAsync(ProbeTimeout)) != null;)
        {
            if (!text.StartsWith("settled ", StringComparison.Ordinal)) continue;
            await probe.WaitForExitAsync(ProbeTimeout);
            Assert.Equal(0, probe.ExitCode);
            return;
        }
        throw new InvalidOperationException("The resumed game did not settle:\n" + await probe.ErrorsAsync());
    }
}
