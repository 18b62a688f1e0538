/*
 * Runs PlayerPrefs over a real SQLite store on disk and checks that values, deletes and backups
 * come back exactly. The first class opens a store for each test and uses Restart to close and
 * reopen it, so later reads must come from the file. It also covers the folder lock,
 * all-or-nothing batches and a full disk, while the second class covers backup copies. PlayerPrefs
 * is static and a folder admits one open store at a time, so a store is detached from PlayerPrefs,
 * then disposed, before another opens.
 */
using Brewhaven.Engine.Storage;

namespace Brewhaven.Engine.Tests.Storage;

[Collection(PlayerPrefsCollection.Name)]
public sealed class SqlitePrefsStoreTests : IDisposable
{
    readonly LogCapture log = new();
    readonly TestFolder folder = new(typeof(SqlitePrefsStoreTests));
    /// <summary>
    /// Holds the store that is open now. A test that reopens the folder must assign the new store
    /// here, or Dispose would leave it open.
    /// </summary>
    SqlitePrefsStore store;

    public SqlitePrefsStoreTests()
    {
        store = SqlitePrefsStore.Open(folder.Path);
        PlayerPrefs.UseStore(store);
    }

    public void Dispose()
    {
        // Detaching first lets pending writes reach a store that is still open; only then can it
        // close and its folder go.
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        store.Dispose();
        folder.Dispose();
        log.Dispose();
    }

    /// <summary>Quits the way the game does (flush, close) and starts again on the same folder.</summary>
    void Restart()
    {
        PlayerPrefs.Flush();
        // Drops the values PlayerPrefs holds in memory, so that reads after the restart show what
        // the file has. The old store must be disposed before the new one opens, or the folder's
        // lock refuses it.
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        store.Dispose();
        store = SqlitePrefsStore.Open(folder.Path);
        PlayerPrefs.UseStore(store);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void IntsSurviveARestart(int value)
    {
        PlayerPrefs.SetInt("n", value);
        Restart();
        // The fallback differs from each tested value, so a lost key cannot pass, not even in the
        // zero case.
        Assert.Equal(value, PlayerPrefs.GetInt("n", 12345));
    }

    [Theory]
    [InlineData(0x00000000)] // 0
    [InlineData(unchecked((int)0x80000000))] // -0
    [InlineData(0x3EAAAAAB)] // 1/3
    [InlineData(0x00000001)] // smallest subnormal
    [InlineData(0x7F7FFFFF)] // float.MaxValue
    [InlineData(0x7F800000)] // +infinity
    [InlineData(unchecked((int)0xFF800000))] // -infinity
    [InlineData(0x7FC00000)] // NaN
    [InlineData(0x7FC12345)] // NaN with a payload
    public void FloatsSurviveARestartBitForBit(int bits)
    {
        PlayerPrefs.SetFloat("f", BitConverter.Int32BitsToSingle(bits));
        Restart();
        // A missing key reads as 0f, which has the same bits as the first case, so the kind is
        // checked to prove the row exists.
        Assert.Equal(PrefKind.Float, Kind("f"));
        // Bits are compared because -0 equals 0 as a float, and comparing NaNs as floats would not
        // show a lost payload.
        Assert.Equal(bits, BitConverter.SingleToInt32Bits(PlayerPrefs.GetFloat("f")));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("plain")]
    [InlineData("héllo wörld")]
    [InlineData("日本語のキー")]
    [InlineData("🧪 potion 🍄")]
    [InlineData("nul\0inside")]
    [InlineData("line\nbreak\ttab\r\n")]
    [InlineData("'; DROP TABLE prefs; --")]
    [InlineData("$key")]
    public void StringsSurviveARestartAsKeysAndAsValues(string text)
    {
        // The same text serves as key and as value, so quotes, NUL characters and parameter-like
        // names must pass through both columns unchanged.
        PlayerPrefs.SetString(text, "as key");
        PlayerPrefs.SetString("as value", text);
        Restart();
        Assert.Equal("as key", PlayerPrefs.GetString(text));
        // Without a fallback, a lost value would read as "" and the empty-string case would pass
        // by mistake.
        Assert.Equal(text, PlayerPrefs.GetString("as value", "fallback"));
    }

    [Fact]
    public void KindsDeletesAndDeleteAllSurviveARestart()
    {
        PlayerPrefs.SetInt("i", 5);
        PlayerPrefs.SetFloat("f", 2.5f);
        PlayerPrefs.SetString("s", "txt");
        PlayerPrefs.SetInt("gone", 1);
        // Puts "gone" in the file first, so the delete that follows has to remove a saved row and
        // not just cancel a pending write.
        PlayerPrefs.Flush();
        PlayerPrefs.DeleteKey("gone");
        PlayerPrefs.SetString("i", "was an int");
        PlayerPrefs.SetInt("i", 6);
        Restart();

        Assert.Equal(6, PlayerPrefs.GetInt("i"));
        // The kind is saved with the value: "i" went from int to string and back to int, so
        // reading it as a float gives the fallback.
        Assert.Equal(-1f, PlayerPrefs.GetFloat("i", -1f));
        Assert.Equal(-1, PlayerPrefs.GetInt("f", -1));
        Assert.Equal("none", PlayerPrefs.GetString("f", "none"));
        Assert.Equal(2.5f, PlayerPrefs.GetFloat("f"));
        Assert.Equal(0f, PlayerPrefs.GetFloat("s"));
        Assert.Equal("txt", PlayerPrefs.GetString("s"));
        Assert.False(PlayerPrefs.HasKey("gone"));

        PlayerPrefs.DeleteAll();
        PlayerPrefs.SetInt("after", 1);
        Restart();

        Assert.Equal(["after"], PlayerPrefs.Keys);
    }

    [Fact]
    public void AManyKeyStoreComesBackWhole()
    {
        var written = new Dictionary<string, PrefValue>();
        // Makes 9000 rows. The text length is i % 50, so each fiftieth string is empty, and the
        // largest int is 2999 * 7919 = 23,749,081, well within range.
        for (int i = 0; i < 3000; i++)
        {
            written["int." + i] = PrefValue.FromInt(i * 7919);
            written["float." + i] = PrefValue.FromFloat(i / 7f);
            written["text." + i] = PrefValue.FromString(new string((char)('a' + i % 26), i % 50));
        }
        // Longer than SQLite's largest page of 65,536 bytes, so this one value has to span several
        // pages.
        written["big"] = PrefValue.FromString(new string('x', 200_000));
        foreach (var (key, value) in written) PlayerPrefs.SetValue(key, value);

        Restart();

        // The count catches extra rows, while the loop below catches missing or changed ones.
        Assert.Equal(written.Count, PlayerPrefs.Count);
        foreach (var (key, value) in written)
        {
            Assert.True(PlayerPrefs.TryGetValue(key, out var read), key);
            Assert.Equal(value, read);
        }
    }

    [Fact]
    public void ASecondStoreOnTheFolderIsRefusedUntilTheFirstCloses()
    {
        var refused = Assert.Throws<PrefsStoreLockedException>(() => SqlitePrefsStore.Open(folder.Path));
        Assert.Equal(Path.GetFullPath(folder.Path), refused.DataFolder);
        Assert.Contains(Path.GetFullPath(folder.Path), refused.Message);
        Assert.Contains("already running", refused.Message);

        // PlayerPrefs lets go of the store before it closes, so it is never left holding a closed
        // one.
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        store.Dispose();
        store = SqlitePrefsStore.Open(folder.Path);
    }

    [Fact]
    public void ABatchWithABadChangeWritesNothing()
    {
        PlayerPrefs.SetInt("kept", 1);
        PlayerPrefs.Flush();

        // The valid set and the delete-all come before the bad change. Had they been applied one
        // by one, "kept" would be gone and "new" might remain; the untouched contents show that
        // the batch is all or nothing.
        Assert.ThrowsAny<ArgumentException>(() => store.Apply([PrefChange.Set("new", PrefValue.FromInt(2)), PrefChange.DeleteAll, default]));

        Assert.Equal(new Dictionary<string, PrefValue> { ["kept"] = PrefValue.FromInt(1) }, store.LoadAll());
    }

    [Fact]
    public void WritesTheDiskRefusesWaitInMemoryWithThePlainReasonAndAreSavedOnceItTakesThemAgain()
    {
        PlayerPrefs.SetInt("before", 1);
        PlayerPrefs.Flush();
        // SQLite refuses to grow the file past this many pages, exactly as on a full disk.
        Pragma("max_page_count = " + Pragma("page_count"));

        // About 100,000 characters, far more than the free space in the pages the file already
        // has.
        for (int i = 0; i < 500; i++) PlayerPrefs.SetString("grows." + i, new string('x', 200));
        PlayerPrefs.Flush();
        // The second flush fails as well but must not log again, which the single error below
        // confirms.
        PlayerPrefs.Flush();

        Assert.Equal("the disk is full", PlayerPrefs.SavingFailure);
        Assert.True(PlayerPrefs.HasPendingWrites);
        Assert.Equal(new string('x', 200), PlayerPrefs.GetString("grows.499"));
        Assert.Single(log.Errors);

        Pragma("max_page_count = 1000000");
        PlayerPrefs.Flush();

        Assert.Null(PlayerPrefs.SavingFailure);
        Assert.False(PlayerPrefs.HasPendingWrites);
        // Two lines in all: the error when saving first failed and one more when it worked again.
        Assert.Equal(2, log.Lines.Count);
        Restart();
        // The 500 "grows" rows and "before".
        Assert.Equal(501, PlayerPrefs.Count);
        Assert.Equal(new string('x', 200), PlayerPrefs.GetString("grows.499"));
    }

    /// <summary>
    /// SQLite keeps max_page_count per connection, so the limit has to be set on the store's own
    /// connection to affect its writes.
    /// </summary>
    string Pragma(string pragma)
    {
        using var command = store.ConnectionForTests.CreateCommand();
        command.CommandText = "PRAGMA " + pragma;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture)!;
    }

    /// <summary>
    /// Null means the key is missing, which a plain getter could not tell from a default value.
    /// </summary>
    static PrefKind? Kind(string key) => PlayerPrefs.TryGetValue(key, out var value) ? value.Kind : null;
}

/// <summary>
/// There is no store field here: each test opens or builds its own, and Dispose only resets
/// PlayerPrefs before the folder goes.
/// </summary>
[Collection(PlayerPrefsCollection.Name)]
public sealed class StoreBackupTests : IDisposable
{
    readonly LogCapture log = new();
    readonly TestFolder folder = new(typeof(StoreBackupTests));

    public void Dispose()
    {
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        folder.Dispose();
        log.Dispose();
    }

    [Fact]
    public void A_backup_holds_every_write_so_far_opens_as_a_store_and_is_left_alone_by_later_writes()
    {
        string copy;
        using (var store = SqlitePrefsStore.Open(folder.File("data")))
        {
            PlayerPrefs.UseStore(store);
            PlayerPrefs.SetInt("DerpyCounts", 800);
            PlayerPrefs.SetString("LAST_INGREDIENT_NAME", "Steam");
            copy = PlayerPrefs.BackUp("before-cloud"); // the writes still pending go in first
            // Taken right after the first, with the same label, so the store must find another
            // name and not overwrite the earlier copy.
            var second = PlayerPrefs.BackUp("before-cloud");
            Assert.NotEqual(copy, second);
            // Written after both copies, so a copy that still followed the live database would
            // show 5 where 800 is expected.
            PlayerPrefs.SetInt("DerpyCounts", 5);
            PlayerPrefs.Flush();
            // Detaches the store before the using block closes it.
            PlayerPrefs.UseStore(new MemoryPrefsStore());
        }

        Assert.StartsWith(Path.Combine(folder.File("data"), "prefs.db.before-cloud-"), copy);
        var aside = Path.Combine(folder.Path, "aside");
        Directory.CreateDirectory(aside);
        // Only the one file is taken, under the name the store looks for and with no log beside
        // it, so the backup has to be complete in itself.
        File.Copy(copy, Path.Combine(aside, SqlitePrefsStore.FileName));
        using var reopened = SqlitePrefsStore.Open(aside);
        var map = reopened.LoadAll();
        Assert.Equal(800, map["DerpyCounts"].IntValue);
        Assert.Equal("Steam", map["LAST_INGREDIENT_NAME"].StringValue);
        // A notice would mean the store had to repair or set aside something in the copy.
        Assert.Empty(reopened.Notices);
    }

    [Fact]
    public void No_backup_is_claimed_from_a_store_that_keeps_no_copies_or_cannot_save()
    {
        var failing = new FailingPrefsStore();
        PlayerPrefs.UseStore(failing);
        // The store is not failing yet, so this refusal comes only from its lack of support for
        // copies.
        Assert.Throws<NotSupportedException>(() => PlayerPrefs.BackUp("before-cloud"));

        failing.Failing = true;
        // A backup saves pending writes first. This one cannot be saved, so the store's own
        // IOException reaches the caller and no path is returned.
        PlayerPrefs.SetInt("DerpyCounts", 1);
        var refused = Assert.Throws<IOException>(() => PlayerPrefs.BackUp("before-cloud"));
        Assert.Contains("No space left on device", refused.Message);
    }
}
