/*
 * Moves progress between games through save files in a test folder. PlayAndExport plays a short
 * game and writes the file, then a second room on its own store opens the comfort window, imports
 * a file and has its alert read and answered by the test. Stored progress is compared before and
 * after, for files that are taken and files that are refused. The exporting room is disposed
 * before the importing one opens, since PlayerPrefs and Inventory are static and shared by both.
 */
using System.Text;
using Brewhaven.Access;
using Brewhaven.Backups;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.App;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Comfort;

public sealed class SaveTransferTests : IDisposable
{
    readonly TestFolder folder = new(typeof(SaveTransferTests));

    public void Dispose() => folder.Dispose();

    /// <summary>A room that has played one discovery and been paid for it, exported to a file; returns the snapshot it wrote.</summary>
    PrefsSaveFile PlayAndExport(string path)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 3), 0)));
        // These calls follow one cook in order: mix, finish, present the find, pay. The coins are
        // left to land before the balance is checked and exported.
        room.Combine(0, 1);
        room.FinishCook();
        room.pot.CallNewIngredientBFD();
        room.pot.CallGoldReward(true, false, false);
        room.LetCoinsLand();
        Assert.True(Inventory.GoldCount > 0);
        var written = SaveTransfer.Export(path, GameFixture.Opening);
        Assert.Empty(room.log.Errors);
        return written;
    }

    /// <summary>
    /// Taps through menu, settings and comfort as a player would, and returns the window only once
    /// it is really showing.
    /// </summary>
    static ComfortWindow OpenComfort(GameFixture room)
    {
        room.host.Tap(room.host.Find("MenuButton")!);
        room.host.Tap(room.host.Find("MenuSettings")!);
        room.host.Tap(room.host.Find("SettingsComfort")!);
        var window = room.host.Find<ComfortWindow>()!;
        Assert.True(window.gameObject.activeInHierarchy);
        return window;
    }

    /// <summary>
    /// Collects the current progress with the same fixed time that PlayAndExport passes to Export,
    /// so the two snapshots do not differ through the clock.
    /// </summary>
    static PrefsSaveFile Gathered()
    {
        var now = new PrefsSaveFile();
        now.GatherFromStore(GameFixture.Opening);
        return now;
    }

    [Fact]
    public void An_export_imported_on_a_fresh_install_gives_the_same_progress_after_asking()
    {
        var path = folder.File("moved" + SaveTransfer.Extension);
        var exported = PlayAndExport(path);
        Assert.True(exported.totalIngredients > 0 && exported.coins > 0);

        var fresh = new MemoryPrefsStore();
        // The empty store plays the part of a new install. UseAlert gives the test the list of
        // alerts shown and a way to answer them.
        using var room = new GameFixture(fresh).UseAlert().OpenRoom();
        var window = OpenComfort(room);
        window.ImportFrom(path);

        // Asked first, with the save's summary; nothing is replaced before the answer.
        var (_, message, buttons) = Assert.Single(room.alert.shown);
        Assert.Contains("Books: 1", message);
        Assert.Contains("Coins: " + exported.coins, message);
        Assert.Equal("Yes|No", buttons);
        Assert.Equal(0, Inventory.GoldCount);

        room.alert.Answer("Yes");
        // Accepting the import rebuilds the room, so PotManager can be missing for a while. The
        // balance is trusted only once the manager exists and the inventory has loaded.
        room.host.StepUntil(() => PotManager.instance != null && Inventory.dataLoaded && Inventory.GoldCount == exported.coins, 20, "the room back with the imported coins");

        var now = Gathered();
        // The room built again notes the book it opened, the first, which the export left unsaid.
        if (!exported.intPrefs.ContainsKey(RecipeBookKeys.LastBook) && now.intPrefs.GetValueOrDefault(RecipeBookKeys.LastBook) == 0) now.intPrefs.Remove(RecipeBookKeys.LastBook);
        // On failure the message names the keys: first those that are new or different now, then
        // those of the export that are missing or different. A key with two values appears on both
        // sides.
        Assert.True(now.SameProgressAs(exported), "the imported progress differs in "
            + string.Join(", ", now.intPrefs.Where(p => !exported.intPrefs.TryGetValue(p.Key, out var v) || v != p.Value).Select(p => p.Key + "=" + p.Value))
            + " / " + string.Join(", ", exported.intPrefs.Where(p => !now.intPrefs.TryGetValue(p.Key, out var v) || v != p.Value).Select(p => p.Key + "=" + p.Value)));
        // The progress it replaced was kept first.
        Assert.Single(fresh.Backups, b => b.label == SaveTransfer.ImportLabel);
        Assert.Empty(room.log.Errors);
    }

    /// <summary>
    /// Pairs a kind of damage with words the refusal must contain. The kinds are matched by name in
    /// the switch below, where "newer format" is the default arm, so a new kind needs an arm of its
    /// own or it is tested as format 99.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "truncated", "it is not a readable save" },
        { "empty", "is empty" },
        { "not json", "it is not a readable save" },
        { "another game", "it is not a Brewhaven save" },
        { "a foreign key", "which no save holds" },
        { "newer format", "newer version of the game" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_or_truncated_file_is_refused_in_one_line_and_changes_nothing(string kind, string why)
    {
        var good = folder.File("good" + SaveTransfer.Extension);
        PlayAndExport(good);
        var bytes = File.ReadAllBytes(good);
        var text = Encoding.UTF8.GetString(bytes);
        var bad = folder.File(kind.Replace(' ', '-') + SaveTransfer.Extension);
        // Four of the six kinds start from a real export, so only one thing is wrong with each.
        // The replacements depend on the exact JSON spelling, without spaces: if the writer's
        // layout changed, Replace would match nothing and the file would stay good.
        File.WriteAllBytes(bad, kind switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "empty" => [],
            "not json" => Encoding.UTF8.GetBytes("Brewhaven save, honest"),
            "another game" => Encoding.UTF8.GetBytes(text.Replace("\"game\":\"Brewhaven\"", "\"game\":\"Potionworks\"")),
            "a foreign key" => Encoding.UTF8.GetBytes(text.Replace("\"intPrefs\":{", "\"intPrefs\":{\"shouldSave\":1,")),
            _ => Encoding.UTF8.GetBytes(text.Replace("\"format\":1", "\"format\":99")),
        });

        // Gives the player something to lose: 77 coins and an ingredient entry, checked again
        // after the refusal.
        var store = GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(WalletKeys.Coins, 77);
            PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 5), 0);
        });
        using var room = new GameFixture(store).UseAlert().OpenRoom();
        var window = OpenComfort(room);
        // Saved before the first snapshot and again after the import, so pending writes are in
        // both and a change left only in memory would show up.
        PlayerPrefs.Save();
        var before = store.LoadAll();

        window.ImportFrom(bad);
        room.host.Step(3);
        PlayerPrefs.Save();

        // A single alert with only OK means the file was refused before any question about
        // replacing progress was asked.
        var (_, message, buttons) = Assert.Single(room.alert.shown);
        Assert.StartsWith("Nothing was changed: ", message);
        Assert.Contains(why, message);
        Assert.DoesNotContain('\n', message);
        Assert.Equal("OK", buttons);
        var after = store.LoadAll();
        // Lists keys that vanished or changed, then keys that were added. Comparing with an empty
        // string makes a failure print their names.
        Assert.Equal("", string.Join(", ", before.Keys.Where(k => !after.ContainsKey(k) || after[k] != before[k]).Concat(after.Keys.Where(k => !before.ContainsKey(k)))));
        Assert.DoesNotContain(store.Backups, b => b.label == SaveTransfer.ImportLabel);
        Assert.Equal(77, Inventory.GoldCount);
    }

    [Fact]
    public void The_settings_export_writes_a_save_the_import_reads_back_and_says_where()
    {
        using var room = new GameFixture(GameFixture.Stored(() => PlayerPrefs.SetInt(WalletKeys.Coins, 40))).UseAlert().OpenRoom();
        // The data path is global to the application, so it is kept here and put back in the
        // finally block even when an assertion fails.
        var old = Application.persistentDataPath;
        Application.persistentDataPath = folder.Path;
        try
        {
            var window = OpenComfort(room);
            room.host.Tap(room.host.Find("ComfortExport")!);

            // The folder starts without exports, so the single file in it must be the one just
            // written, whatever its name.
            var written = Assert.Single(Directory.GetFiles(Path.Combine(folder.Path, SaveTransfer.FolderName)));
            Assert.Contains(written, room.alert.shown[^1].message);
            Assert.Contains("Coins: 40", room.alert.shown[^1].message);
            Assert.Equal(40, SaveTransfer.Read(written).coins);

            // The export's message is answered first; after that the last entry in the alert list
            // is the import's question, here about the save just exported.
            room.alert.Answer("OK");
            room.host.Tap(room.host.Find("ComfortImport")!);
            Assert.StartsWith("Replace your progress with this save?", room.alert.shown[^1].message);
            room.alert.Answer("No");
            room.host.Step(2);
            Assert.True(window.gameObject.activeInHierarchy);
        }
        finally { Application.persistentDataPath = old; }
    }
}
