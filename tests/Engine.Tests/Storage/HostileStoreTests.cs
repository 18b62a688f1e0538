/*
 * Checks that a damaged SQLite preference store still opens and loses no more than the damage
 * cost. The constructor saves a known set of rows in a new folder and closes the store; a test
 * then harms the files through raw SQL, file bytes or folder permissions, and OpenAndLoad opens
 * them again. What comes back is compared with the `written` dictionary, the captured log and the
 * notices of the last open. The damage has to be done while no store is open, and the stopped
 * clock makes the names of files set aside predictable.
 */
using System.Buffers.Binary;
using System.Globalization;
using Brewhaven.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brewhaven.Engine.Tests.Storage;

/// <summary>
/// Stores damaged the ways hand edits, disks and crashes damage them. Each opens (or, in a
/// folder nothing can be written to, refuses with one clear error), says in one line what it
/// did, keeps every row the damage did not reach, and keeps, never deletes, what it could not read.
/// </summary>
[Collection(PlayerPrefsCollection.Name)]
public sealed class HostileStoreTests : IDisposable
{
    /// <summary>
    /// Stamp below is this same moment as year, month, day, a dash, then hour, minute and second.
    /// Change both together, or no expected file name will match.
    /// </summary>
    static readonly DateTimeOffset Moment = new(2024, 3, 1, 14, 25, 9, TimeSpan.Zero);
    const string Stamp = "20240301-142509";
    // Enough rows for the table to span many pages, as a long-played save does.
    const int Discoveries = 2000;
    /// <summary>
    /// Crash rewrites discovery rows 300, 600 and so on up to 6 * 300 = 1800, which exist because
    /// Discoveries is 2000. A seventh frame would add row 2100 and break the row counts that assume
    /// "frame" is the only new key.
    /// </summary>
    const int CrashFrames = 6;

    readonly LogCapture log = new();
    readonly TestFolder folder = new(typeof(HostileStoreTests));
    readonly FixedTimeProvider clock = new(Moment);
    // What the last store opened here had to tell the player.
    IReadOnlyList<PrefsNotice> notices = [];
    /// <summary>
    /// The expected contents of the store. Crash updates it along with the rows it writes, and
    /// xUnit builds a new instance for each test case, so those changes do not leak into the next
    /// one.
    /// </summary>
    readonly Dictionary<string, PrefValue> written = new(StringComparer.Ordinal)
    {
        ["coins"] = PrefValue.FromInt(18),
        ["gems"] = PrefValue.FromInt(4),
        ["volume"] = PrefValue.FromFloat(0.8f),
        ["name"] = PrefValue.FromString("Ana"),
    };

    /// <summary>
    /// The store is disposed when the constructor ends, so each test starts from closed files it
    /// may alter.
    /// </summary>
    public HostileStoreTests()
    {
        // The values run from 0 to 6 and are never negative, so the negative numbers Crash writes
        // cannot be mistaken for these.
        for (int i = 0; i < Discoveries; i++) written[Discovery(i)] = PrefValue.FromInt(i % 7);
        using var store = SqlitePrefsStore.Open(folder.Path, clock);
        store.Apply(written.Select(pair => PrefChange.Set(pair.Key, pair.Value)).ToList());
    }

    string DatabasePath => folder.File(SqlitePrefsStore.FileName);

    /// <summary>
    /// SQLite names its write-ahead log and the shared-memory index of that log by adding these
    /// suffixes to the database's full file name.
    /// </summary>
    string WalPath => DatabasePath + "-wal";

    string ShmPath => DatabasePath + "-shm";

    public void Dispose()
    {
        // On Unix nothing can be removed from a folder without write permission, so the permission
        // the read-only test took away comes back before the folder is disposed.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        folder.Dispose();
        log.Dispose();
    }

    [Theory]
    [InlineData("coins", 1, "'18'")] // a coin count stored as text
    [InlineData("coins", 1, "1099511627776")] // a count too big for 32 bits
    [InlineData("volume", 2, "1e308")] // a float stored as a REAL
    [InlineData("volume", 2, "'NaN'")]
    [InlineData("volume", 2, "-1099511627776")] // a float's bits too big for 32 bits
    [InlineData("gems", 7, "4")] // a kind no version of the game wrote
    [InlineData("name", 3, "X'00FF7F80'")] // garbage bytes where text belongs
    [InlineData("name", 3, "42")]
    public void ARowThatCannotBeReadIsMovedAsideAloneAndEveryOtherRowLoads(string key, int kind, string value)
    {
        Sql("PRAGMA ignore_check_constraints = ON; INSERT OR REPLACE INTO prefs (key, kind, value) VALUES ('" + key + "', "
            + kind.ToString(CultureInfo.InvariantCulture) + ", " + value + ");");

        var loaded = OpenAndLoad();

        Assert.Equal(written.Where(pair => pair.Key != key).ToDictionary(), loaded);
        string line = Assert.Single(log.All);
        Assert.Contains("\"" + key + "\"", line);
        Assert.Contains("prefs_unreadable", line);
        // SQLite quotes the expected literal too, so both sides use its own notation. The first
        // case gives coins|1|'18', where the quotes show the value is still text and was not
        // converted on the way.
        Assert.Equal([key + "|" + kind.ToString(CultureInfo.InvariantCulture) + "|" + Query("SELECT quote(" + value + ")")], UnreadableRows());
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
        AssertToldThePlayer(DatabasePath + " (table prefs_unreadable)");

        // Moved, not copied: the next start finds nothing to say.
        Assert.Equal(loaded, OpenAndLoad());
        // The log still holds just the line from the first open, so the second added none.
        Assert.Single(log.All);
    }

    [Theory]
    [InlineData("coins", 1, "-5", "Int -5")]
    [InlineData("coins", 1, "-2147483648", "Int -2147483648")]
    [InlineData("volume", 2, "2143289344", "Float NaN")] // the bits of a NaN
    [InlineData("volume", 2, "2139095040", "Float Infinity")] // the bits of +infinity
    [InlineData("name", 3, "CAST(X'41FF42' AS TEXT)", "String \"A\uFFFDB\"")] // text that is not UTF-8
    [InlineData("name", 3, "''", "String \"\"")]
    public void AnOddValueOfTheRightKindLoadsAsItIsAndNothingIsSaid(string key, int kind, string value, string expected)
    {
        // The row replaces one the constructor wrote, which is why the row count below stays at
        // written.Count.
        Sql("INSERT OR REPLACE INTO prefs (key, kind, value) VALUES ('" + key + "', " + kind.ToString(CultureInfo.InvariantCulture) + ", " + value + ");");

        var loaded = OpenAndLoad();

        // The text carries kind and value together. 2143289344 is 0x7FC00000, a NaN, and
        // 2139095040 is 0x7F800000, positive infinity; both are legal float bits and have to load.
        Assert.Equal(expected, loaded[key].ToString());
        Assert.Equal(written.Count, loaded.Count);
        Assert.Empty(log.All);
        Assert.Empty(UnreadableRows());
        Assert.Empty(notices);
    }

    [Fact]
    public void TwoKeysThatReadAsTheSameStringAreBothKept()
    {
        // Neither byte is UTF-8, so both keys read as U+FFFD.
        Sql("INSERT INTO prefs (key, kind, value) VALUES (CAST(X'FF' AS TEXT), 1, 1), (CAST(X'FE' AS TEXT), 1, 2);");

        var loaded = OpenAndLoad();

        // Either row may win the shared key, so the test accepts 1 or 2 and works out the loser
        // from it.
        Assert.Contains(loaded["\uFFFD"].IntValue, (int[])[1, 2]);
        Assert.Equal(written.Count + 1, loaded.Count);
        Assert.Single(log.All);
        // The keys look alike as strings, so hex tells them apart. If 1 was loaded, the FF row won
        // and FE|1|2 must be in the side table; if 2 was loaded, FF|1|1 must be.
        Assert.Equal([loaded["\uFFFD"].IntValue == 1 ? "FE|1|2" : "FF|1|1"], QueryAll("SELECT hex(key) || '|' || kind || '|' || value FROM prefs_unreadable"));
        AssertToldThePlayer(DatabasePath + " (table prefs_unreadable)");
    }

    [Theory]
    [InlineData("cut to half its length")]
    [InlineData("pages in the middle overwritten")]
    [InlineData("a folder in its place")]
    public void AFileSqliteCannotUseIsSetAsideWholeAndTheRowsThatCanBeReadLoad(string damage)
    {
        byte[] original = File.ReadAllBytes(DatabasePath);
        switch (damage)
        {
            case "cut to half its length":
                File.WriteAllBytes(DatabasePath, original[..(original.Length / 2)]);
                break;
            case "pages in the middle overwritten":
                byte[] damaged = (byte[])original.Clone();
                // Overwrites the fifth of the file that starts two fifths in: for 100,000 bytes,
                // offsets 40,000 to 59,999. The start of the file, with SQLite's header, stays
                // intact.
                Garbage(damaged.Length / 5, seed: 3).CopyTo(damaged, damaged.Length * 2 / 5);
                File.WriteAllBytes(DatabasePath, damaged);
                break;
            case "a folder in its place":
                File.Delete(DatabasePath);
                Directory.CreateDirectory(DatabasePath);
                File.WriteAllText(Path.Combine(DatabasePath, "note.txt"), "not a database");
                break;
        }
        // File.Exists is false for a directory, so null marks the folder case, which has no bytes
        // to compare and no rows to recover.
        byte[]? found = File.Exists(DatabasePath) ? File.ReadAllBytes(DatabasePath) : null;

        var loaded = OpenAndLoad();

        string aside = DatabasePath + ".corrupt-" + Stamp;
        string line = Assert.Single(log.Errors);
        Assert.Contains(aside, line);
        Assert.Single(log.All);
        if (found != null) Assert.Equal(found, File.ReadAllBytes(aside));
        else Assert.Equal("not a database", File.ReadAllText(Path.Combine(aside, "note.txt")));
        // Whatever could be read comes back as it was written; a damaged file of ours gives back most of it.
        Assert.All(loaded, pair => Assert.Equal(written[pair.Key], pair.Value));
        // There are 2004 rows, so at least 501 must come back. The check above also fails on a key
        // that was never written, because the lookup in `written` throws.
        if (found != null) Assert.InRange(loaded.Count, written.Count / 4, written.Count);
        AssertToldThePlayer(aside);
        // The recovered rows were saved to the new database, so a second start finds the same rows
        // and nothing to report.
        Assert.Equal(loaded, OpenAndLoad());
        Assert.Single(log.All);
    }

    [Theory]
    [InlineData("flipped bytes in a middle frame", true)]
    [InlineData("a garbage header", true)]
    [InlineData("cut short in the middle", true)]
    [InlineData("flipped bytes, and no index beside it", true)]
    [InlineData("a garbage header, and no index beside it", true)]
    [InlineData("left whole by the kill", false)]
    public void ALogACrashLeftIsCopiedBeforeRecoveryAndTheCopyKeptWhenRecoveryLosesWrites(string damage, bool losesWrites)
    {
        Crash();
        byte[] wal = File.ReadAllBytes(WalPath);
        // A write-ahead log has a 32-byte header with the page size as a big-endian number at
        // offset 8. Each log frame is a 24-byte header and one page, so 4096-byte pages make
        // frames of 4120 bytes.
        int frameSize = 24 + (int)BinaryPrimitives.ReadUInt32BigEndian(wal.AsSpan(8));
        int frames = (wal.Length - 32) / frameSize;
        Assert.True(frames >= CrashFrames, "each crash frame is at least one log frame");
        if (damage.Contains("flipped bytes", StringComparison.Ordinal))
        {
            // Aims 100 bytes into the page of the middle log frame. With 18 frames of 4120 bytes
            // that is 32 + 9 * 4120 + 24 + 100 = 37236. The frame's checksum then fails, and
            // SQLite's recovery stops before it, dropping it and those after it.
            int at = 32 + frames / 2 * frameSize + 24 + 100;
            for (int i = 0; i < 8; i++) wal[at + i] ^= 0xFF;
        }
        if (damage.Contains("garbage header", StringComparison.Ordinal)) Garbage(32, seed: 5).CopyTo(wal, 0);
        // Keeps half the log frames and 1000 bytes of the next, like a write that was interrupted.
        if (damage == "cut short in the middle") wal = wal[..(32 + frames / 2 * frameSize + 1000)];
        File.WriteAllBytes(WalPath, wal);
        if (damage.Contains("no index", StringComparison.Ordinal)) File.Delete(ShmPath);
        // Read before the store opens, because recovery may change the database and the copy has
        // to match what was there before.
        byte[] database = File.ReadAllBytes(DatabasePath);

        var loaded = OpenAndLoad();

        string line = Assert.Single(log.All);
        string copy = DatabasePath + ".crash-" + Stamp;
        // One line is logged either way, but it is an error only when writes were lost.
        Assert.Equal(losesWrites, log.Errors.Count == 1);
        Assert.Equal(losesWrites, File.Exists(copy));
        if (losesWrites)
        {
            Assert.Contains(copy, line);
            Assert.Equal(database, File.ReadAllBytes(copy));
            Assert.Equal(wal, File.ReadAllBytes(copy + "-wal"));
            AssertToldThePlayer(copy);
        }
        else
        {
            Assert.Equal(written, loaded);
            Assert.Empty(notices);
        }
        // Frames come back whole and in order: every row holds a value of the same frame or an earlier one.
        int frame = loaded.TryGetValue("frame", out var last) ? last.IntValue : 0;
        // Each crash frame sets coins to 18 plus its number, so coins and "frame" must agree; a
        // mismatch would mean half a batch came back.
        Assert.Equal(18 + frame, loaded["coins"].IntValue);
        // If frame 3 was the last to survive, row 900 holds -3, while row 1200 still has its first
        // value, 1200 % 7 = 3.
        for (int k = 1; k <= CrashFrames; k++) Assert.Equal(k <= frame ? -k : (k * 300) % 7, loaded[Discovery(k * 300)].IntValue);
        // The "frame" key exists only once a crash frame has been recovered, so with none the
        // store is one row short of `written`.
        Assert.Equal(written.Count - (frame == 0 ? 1 : 0), loaded.Count);
        Assert.Equal(loaded, OpenAndLoad());
        Assert.Single(log.All);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALogFoundWithoutItsDatabaseIsMovedAsideAndAFreshStoreStarts(bool emptyDatabaseLeft)
    {
        Crash();
        byte[] wal = File.ReadAllBytes(WalPath);
        // An empty database file beside a log must be handled like a missing one: the log cannot
        // be replayed into it.
        if (emptyDatabaseLeft) File.WriteAllBytes(DatabasePath, []);
        else File.Delete(DatabasePath);

        var loaded = OpenAndLoad();

        string aside = DatabasePath + ".orphan-" + Stamp;
        // Even the constructor's rows are gone, since they were in the lost database and the log
        // holds only pages changed later.
        Assert.Empty(loaded);
        Assert.Equal(wal, File.ReadAllBytes(aside + "-wal"));
        Assert.True(File.Exists(aside + "-shm"));
        string line = Assert.Single(log.Errors);
        Assert.Contains(aside + "-wal", line);
        Assert.Single(log.All);
        AssertToldThePlayer(aside + "-wal");
    }

    [Fact]
    public void AReadOnlyFolderOpensWithEveryRowOrRefusesWithOneClearError()
    {
        if (OperatingSystem.IsWindows()) return;
        var before = FolderContents();
        // Read and execute still let files be listed and opened, but none can be created, renamed
        // or deleted.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        // Permission bits do not bind root, so the test tries a real write instead of relying on
        // the mode it has just set.
        if (CanCreateFileIn(folder.Path))
        {
            // Root writes anyway, so there is nothing to refuse.
            Assert.Equal(written, OpenAndLoad());
            Assert.Empty(log.All);
            return;
        }
        var refused = Assert.Throws<IOException>(() => SqlitePrefsStore.Open(folder.Path, clock));
        Assert.Contains(Path.GetFullPath(folder.Path), refused.Message);
        Assert.Contains("cannot be written", refused.Message);
        Assert.Empty(log.All);
        // A refused open must leave each file byte for byte as it was and add none.
        Assert.Equal(before, FolderContents());
    }

    static string Discovery(int i) => "discovered." + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Replaces `notices` on each call, so AssertToldThePlayer has to run before a test opens the
    /// store a second time. The store is closed on return, which lets the next call open the same
    /// folder.
    /// </summary>
    Dictionary<string, PrefValue> OpenAndLoad()
    {
        using var store = SqlitePrefsStore.Open(folder.Path, clock);
        notices = store.Notices;
        return store.LoadAll();
    }

    /// <summary>The one notice the player gets, naming where the data that could not be read is.</summary>
    void AssertToldThePlayer(string keptIn)
    {
        var notice = Assert.Single(notices);
        Assert.Equal(keptIn, notice.KeptIn);
    }

    /// <summary>Writes a few frames, then leaves the files as a kill right after the last one does.</summary>
    void Crash()
    {
        var left = new Dictionary<string, byte[]>();
        using (var store = SqlitePrefsStore.Open(folder.Path, clock))
        {
            // Each pass is one Apply, so its three changes are committed together and should be
            // recovered together or not at all.
            for (int frame = 1; frame <= CrashFrames; frame++)
            {
                // Keys far apart in the table, so a frame writes several pages.
                var changes = new List<PrefChange>
                {
                    PrefChange.Set("coins", PrefValue.FromInt(18 + frame)),
                    PrefChange.Set("frame", PrefValue.FromInt(frame)),
                    PrefChange.Set(Discovery(frame * 300), PrefValue.FromInt(-frame)),
                };
                store.Apply(changes);
                foreach (var change in changes) written[change.Key!] = change.Value;
            }
            // The files are read while the store is open, because SQLite normally folds the log
            // into the database and deletes it when the last connection closes.
            foreach (string suffix in (string[])["", "-wal", "-shm"])
            {
                // SQLite still has these files open for writing, so on Windows the read would be
                // refused without FileShare.ReadWrite.
                using var file = new FileStream(DatabasePath + suffix, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                var bytes = new byte[file.Length];
                file.ReadExactly(bytes);
                left[suffix] = bytes;
            }
        }
        // Runs after the store has closed and puts the earlier bytes back over whatever the clean
        // shutdown left.
        foreach (var (suffix, bytes) in left) File.WriteAllBytes(DatabasePath + suffix, bytes);
    }

    /// <summary>The rows of the table of unreadable rows as key|kind|quoted value, or none when it does not exist.</summary>
    List<string> UnreadableRows()
    {
        // Selecting from a table that does not exist throws, so the schema is asked first.
        if (Query("SELECT count(*) FROM sqlite_schema WHERE name = 'prefs_unreadable'") == "0") return [];
        return QueryAll("SELECT key || '|' || quote(kind) || '|' || quote(value) FROM prefs_unreadable");
    }

    /// <summary>
    /// File bytes become hex text so that they compare by value, and sorting by name makes the
    /// order of the directory listing irrelevant.
    /// </summary>
    SortedDictionary<string, string> FolderContents() =>
        new(Directory.GetFiles(folder.Path).ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path))), StringComparer.Ordinal);

    /// <summary>
    /// Writes and removes an empty file. Only a permission refusal counts as "no"; another kind of
    /// failure reaches the test.
    /// </summary>
    static bool CanCreateFileIn(string path)
    {
        string probe = Path.Combine(path, "probe");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    void Sql(string sql)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    string Query(string sql) => QueryAll(sql).Single();

    /// <summary>
    /// Returns the first column only, so queries that need several join them with '|' in SQL.
    /// </summary>
    List<string> QueryAll(string sql)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(Convert.ToString(reader.GetValue(0), CultureInfo.InvariantCulture)!);
        return rows;
    }

    /// <summary>
    /// With pooling on, disposing would keep the file open in the pool, in the way of tests that
    /// replace or delete it and of the store's next open.
    /// </summary>
    SqliteConnection Connect()
    {
        var connection = new SqliteConnection("Data Source=" + DatabasePath + ";Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>
    /// A fixed seed gives the same bytes on each run, so a failure can be repeated.
    /// </summary>
    static byte[] Garbage(int length, int seed)
    {
        var bytes = new byte[length];
        new System.Random(seed).NextBytes(bytes);
        return bytes;
    }
}
