/*
 * Runs --export and --import through the launcher on real SQLite stores in a temporary folder.
 * Played writes a small store, LauncherRun moves it with the answer to the prompt given as input,
 * and Contents reads a store back for comparison. Both helpers dispose their store on return, so
 * it is released before the launcher opens the same folder.
 */
using Brewhaven.Engine.Storage;
using Brewhaven.Save;
using Brewhaven.TestKit;

namespace Brewhaven.App.Tests;

public sealed class SaveTransferCommandTests : IDisposable
{
    readonly TestFolder temp = new(typeof(SaveTransferCommandTests));

    public void Dispose() => temp.Dispose();

    /// <summary>A data folder holding a little progress, written as the game writes its store.</summary>
    string Played(string name, int coins)
    {
        var folder = temp.File(name);
        using var store = SqlitePrefsStore.Open(folder);
        store.Apply([
            PrefChange.Set(WalletKeys.Coins, PrefValue.FromInt(coins)),
            PrefChange.Set(RoomKeys.Ingredient(Core.Books.Book_1, 3), PrefValue.FromInt(0)),
            PrefChange.Set(RoomKeys.Count(Core.Books.Book_1), PrefValue.FromInt(1)),
            PrefChange.Set(PotKeys.Tried(Core.Books.Book_1, 0, 1), PrefValue.FromInt(1)),
        ]);
        return folder;
    }

    static Dictionary<string, PrefValue> Contents(string folder)
    {
        using var store = SqlitePrefsStore.Open(folder);
        return store.LoadAll();
    }

    [Fact]
    public void An_export_imported_into_a_fresh_folder_after_a_yes_holds_the_same_progress()
    {
        var from = Played("from", 321);
        var file = temp.File("moved.brewsave");

        var export = new LauncherRun(["--data-dir", from, "--export", file], temp.Path);
        Assert.Equal(Launcher.Played, export.exitCode);
        Assert.Empty(export.errorLines);
        Assert.Contains("Coins: 321", export.output);
        Assert.False(export.windowAsked);

        var to = temp.File("fresh");
        // The answer is read from input; left out, it would be empty and count as no.
        var import = new LauncherRun(["--data-dir", to, "--import", file], temp.Path, input: "y\n");
        Assert.Equal(Launcher.Played, import.exitCode);
        Assert.Empty(import.errorLines);
        Assert.Contains("Replace the progress here with the save? [y/N]", import.output);

        var moved = Contents(to);
        // Only the source's keys are checked: one missing from the target throws, an extra one
        // there passes. Repeating the key in the tuple makes a mismatch name it.
        foreach (var (key, value) in Contents(from)) Assert.Equal((key, value), (key, moved[key]));
        // The fresh folder's own (empty) progress was kept aside first.
        Assert.Single(Directory.GetFiles(to, "prefs.db." + Backups.SaveTransfer.ImportLabel + "-*"));
    }

    [Theory]
    [InlineData("truncated", "y\n", "--import: nothing was changed: it is not a readable save")]
    [InlineData("good", "n\n", "nothing was replaced (the answer was not yes)")]
    [InlineData("good", "", "nothing was replaced (the answer was not yes)")]
    public void An_import_that_is_refused_or_not_agreed_changes_nothing(string kind, string answer, string line)
    {
        var file = temp.File("moved.brewsave");
        Assert.Equal(Launcher.Played, new LauncherRun(["--data-dir", Played("from", 321), "--export", file], temp.Path).exitCode);
        // The range throws if the export is shorter than 200 bytes, so the save has to be longer
        // for this to be a cut.
        if (kind == "truncated") File.WriteAllBytes(file, File.ReadAllBytes(file)[..200]);
        // Starts with 5 coins against the 321 in the save, so a replaced value would show.
        var to = Played("to", 5);
        var before = Contents(to);

        var import = new LauncherRun(["--data-dir", to, "--import", file], temp.Path, input: answer);

        // An unreadable save or a declined prompt ends with Failed, not with the BadStart of a
        // wrong command line.
        Assert.Equal(Launcher.Failed, import.exitCode);
        var only = Assert.Single(import.errorLines);
        Assert.StartsWith("Brewhaven: " + line, only);
        Assert.Equal(before, Contents(to));
        // With nothing replaced, no set-aside copy may appear either.
        Assert.Empty(Directory.GetFiles(to, "prefs.db." + Backups.SaveTransfer.ImportLabel + "-*"));
    }
}
