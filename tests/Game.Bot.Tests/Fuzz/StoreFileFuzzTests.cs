using Brewhaven.Cauldron;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;

namespace Brewhaven.Game.Bot.Tests.Fuzz;

/// <summary>
/// A prefs.db that is damaged, cut short or not a store at all: opening it never throws anything
/// but the store's own refusal, what it loads is only what was written (a row never half read),
/// anything it could not load is said and kept, and the game opens its room on the result.
/// </summary>
public sealed class StoreFileFuzzTests
{
    /// <summary>A store as a player some way in leaves it, as its file on disk.</summary>
    static readonly Lazy<(byte[] file, Dictionary<string, PrefValue> rows)> Written = new(() =>
    {
        using var folder = new TestFolder(typeof(StoreFileFuzzTests));
        var rows = new Dictionary<string, PrefValue>(StringComparer.Ordinal)
        {
            [WalletKeys.Coins] = PrefValue.FromInt(1234),
            [WalletKeys.Gems] = PrefValue.FromInt(7),
            [CookingKeys.TravelTimes] = PrefValue.FromInt(40),
            [GolemKeys.PoopGolem] = PrefValue.FromInt(30),
            [PotKeys.LastIngredientName] = PrefValue.FromString("Fairy Water — 仙女水"),
        };
        for (var id = 0; id < 40; id++) rows[RoomKeys.Ingredient(Core.Books.Book_1, id)] = PrefValue.FromInt(0);
        for (var a = 0; a < 30; a++) rows[PotKeys.Tried(Core.Books.Book_1, a, a + 1)] = PrefValue.FromInt(1);
        using (var store = SqlitePrefsStore.Open(folder.Path))
            store.Apply(rows.Select(r => PrefChange.Set(r.Key, r.Value)).ToList());
        return (File.ReadAllBytes(Path.Combine(folder.Path, SqlitePrefsStore.FileName)), rows);
    });

    /// <summary>How a file gets damaged: cut short (at a page or within one), a run of bytes overwritten, a page lost, or nothing of ours.</summary>
    /// <remarks>
    /// Bytes overwritten inside a row can leave SQLite a valid row with another key or value, which
    /// no reader without a checksum of its own can tell from the real one; for those (in place)
    /// only the game's side is held: no crash, nothing negative.
    /// </remarks>
    static readonly Gen<(byte[] file, bool inPlace)> Damaged =
        Gen.Choose(0, 4).SelectMany(kind => Gen.Choose(0, int.MaxValue).SelectMany(where => Gen.ArrayOf(ArbMap.Default.GeneratorFor<byte>(), 64).Select(junk =>
        {
            const int page = 4096;
            var file = (byte[])Written.Value.file.Clone();
            switch (kind)
            {
                case 0: return (file[..((1 + where % Math.Max(1, file.Length / page - 1)) * page)], false); // an empty file is how a new store starts
                case 4: return (file[..(where % file.Length)], true); // SQLite reads the cut page's missing end as zeros
                case 1:
                    var at = where % file.Length;
                    junk.AsSpan(0, Math.Min(junk.Length, file.Length - at)).CopyTo(file.AsSpan(at));
                    return (file, true);
                case 2:
                    var first = where % (file.Length / page) * page;
                    Array.Clear(file, first, Math.Min(page, file.Length - first));
                    return (file, false);
                default: return (junk, false);
            }
        })));

    [Property(MaxTest = 60)]
    public Property A_damaged_store_is_read_whole_or_set_aside_and_the_room_opens_on_it() => Prop.ForAll(Damaged.ToArbitrary(), ((byte[] file, bool inPlace) damage) =>
    {
        using var folder = new TestFolder(typeof(StoreFileFuzzTests));
        File.WriteAllBytes(Path.Combine(folder.Path, SqlitePrefsStore.FileName), damage.file);
        Dictionary<string, PrefValue> loaded;
        IReadOnlyList<PrefsNotice> notices;
        try
        {
            using var store = SqlitePrefsStore.Open(folder.Path);
            loaded = store.LoadAll();
            notices = store.Notices;
        }
        catch (IOException)
        {
            // The store's own refusal, which the game turns into one line and exit code 3.
            return;
        }
        var rows = Written.Value.rows;
        if (!damage.inPlace)
        {
            var strangers = loaded.Where(r => !rows.TryGetValue(r.Key, out var v) || !v.Equals(r.Value)).Select(r => r.Key).ToList();
            Assert.True(strangers.Count == 0, "rows that were never written: " + string.Join(", ", strangers));
            Assert.True(loaded.Count == rows.Count || notices.Count > 0, "lost " + (rows.Count - loaded.Count) + " rows without a word, from a file of " + damage.file.Length + " bytes starting " + Convert.ToHexString(damage.file.AsSpan(0, Math.Min(16, damage.file.Length))));
        }

        GameFixture game;
        using (var capture = new LogCapture())
        {
            try { game = GameFixture.Room(new MemoryPrefsStore(loaded)); }
            catch (TimeoutException e) { throw new InvalidOperationException(e.Message + " on a store of " + loaded.Count + " rows: " + string.Join(", ", loaded.Keys.Take(8)) + " / " + string.Join(" | ", capture.Errors.Take(3)), e); }
        }
        using var _ = game;
        game.host.Step(30);
        var thrown = game.log.Errors.Where(e => e.Contains("Exception", StringComparison.Ordinal)).ToList();
        Assert.True(thrown.Count == 0, string.Join("\n", thrown));
        Assert.True(Inventory.GoldCount >= 0 && Inventory.GemCount >= 0 && PotManager.instance != null);
    });
}
