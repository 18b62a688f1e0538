/*
 * Covers what opening the preference store does with a database file it cannot use. Each test
 * plants a file in a temporary folder, opens the store over it, and then checks the file set
 * aside, the logged errors and the store that takes its place. A fixed clock makes the set-aside
 * name predictable, and seeded random bytes let a test rebuild the expected content instead of
 * keeping it. The helpers at the end produce the bad files, some from nothing and some by spoiling
 * a real store.
 */
using Brewhaven.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brewhaven.Engine.Tests.Storage;

[Collection(PlayerPrefsCollection.Name)]
public sealed class UnreadableStoreTests : IDisposable
{
    static readonly DateTimeOffset CrashMoment = new(2024, 3, 1, 14, 25, 9, TimeSpan.Zero);
    /// <summary>
    /// CrashMoment as it appears in the set-aside file name: 2024-03-01 14:25:09 becomes
    /// 20240301-142509. The two have to change together.
    /// </summary>
    const string Stamp = "20240301-142509";

    readonly LogCapture log = new();
    readonly TestFolder folder = new(typeof(UnreadableStoreTests));
    readonly FixedTimeProvider clock = new(CrashMoment);

    string DatabasePath => folder.File(SqlitePrefsStore.FileName);

    public void Dispose()
    {
        folder.Dispose();
        log.Dispose();
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("text")]
    [InlineData("another program's database")]
    [InlineData("a newer layout")]
    [InlineData("ours without its table")]
    [InlineData("damaged pages")]
    public void AnUnreadableStoreIsMovedAsideWithOneErrorLineAndAFreshStoreStarts(string kind)
    {
        WriteUnreadableStore(kind);
        // Taken before the store is opened, since opening moves the file away and puts a new
        // database under the same path.
        byte[] original = File.ReadAllBytes(DatabasePath);

        using (var store = SqlitePrefsStore.Open(folder.Path, clock))
        {
            Assert.Empty(store.LoadAll());
            store.Apply([PrefChange.Set("fresh", PrefValue.FromInt(1))]);
        }

        string aside = DatabasePath + ".corrupt-" + Stamp;
        // The bytes must be identical: the bad file is kept whole, not repaired or rewritten on
        // its way.
        Assert.Equal(original, File.ReadAllBytes(aside));
        string error = Assert.Single(log.Errors);
        Assert.Contains(DatabasePath, error);
        Assert.Contains(aside, error);
        // A second opening shows that the replacement was really saved, and the unchanged error
        // count below shows that it is accepted as a good store.
        using var reopened = SqlitePrefsStore.Open(folder.Path, clock);
        Assert.Equal(new Dictionary<string, PrefValue> { ["fresh"] = PrefValue.FromInt(1) }, reopened.LoadAll());
        Assert.Single(log.Errors);
    }

    [Fact]
    public void SqliteSideFilesMoveAlongAndASecondBadStoreInTheSameSecondGetsItsOwnName()
    {
        File.WriteAllBytes(DatabasePath, Garbage(8192, seed: 1));
        // SQLite keeps its write-ahead log beside the database under this suffix. Left behind, it
        // would sit next to the fresh database that takes over the name.
        File.WriteAllBytes(DatabasePath + "-wal", Garbage(4096, seed: 2));
        SqlitePrefsStore.Open(folder.Path, clock).Dispose();
        // Overwrites the fresh store the first opening left here. The clock has not moved, so the
        // plain stamped name is already taken and this file gets "-2" at its end.
        File.WriteAllBytes(DatabasePath, Garbage(8192, seed: 3));
        SqlitePrefsStore.Open(folder.Path, clock).Dispose();

        Assert.Equal(Garbage(8192, seed: 1), File.ReadAllBytes(DatabasePath + ".corrupt-" + Stamp));
        Assert.Equal(Garbage(4096, seed: 2), File.ReadAllBytes(DatabasePath + ".corrupt-" + Stamp + "-wal"));
        Assert.Equal(Garbage(8192, seed: 3), File.ReadAllBytes(DatabasePath + ".corrupt-" + Stamp + "-2"));
        // One error for each bad store; the log file that moved along adds none.
        Assert.Equal(2, log.Errors.Count);
    }

    [Fact]
    public void AnEmptyFileIsAFreshStoreNotACorruptOne()
    {
        // SQLite itself treats a file of zero length as a new, empty database, so there is nothing
        // to set aside.
        File.WriteAllBytes(DatabasePath, []);

        using (var store = SqlitePrefsStore.Open(folder.Path, clock))
            store.Apply([PrefChange.Set("k", PrefValue.FromString("v"))]);
        using var reopened = SqlitePrefsStore.Open(folder.Path, clock);

        Assert.Equal(PrefValue.FromString("v"), reopened.LoadAll()["k"]);
        Assert.Empty(log.Errors);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
    }

    /// <summary>
    /// Leaves a file of the given kind at DatabasePath, with no connection open on it, so that the
    /// test can read it and the store can move it. An unknown kind throws, so a mistyped row cannot
    /// pass unnoticed.
    /// </summary>
    void WriteUnreadableStore(string kind)
    {
        switch (kind)
        {
            case "garbage":
                File.WriteAllBytes(DatabasePath, Garbage(16384, seed: 7));
                break;
            case "text":
                File.WriteAllText(DatabasePath, "volume=0.8\nname=Ana\n");
                break;
            case "another program's database":
                Sql("CREATE TABLE scores (player TEXT, points INTEGER); INSERT INTO scores VALUES ('ana', 3);");
                break;
            case "a newer layout":
                MakeRealStore();
                // SQLite keeps this number in the database header, so the tables stay intact and
                // only the layout version differs.
                Sql("PRAGMA user_version = 99;");
                break;
            case "ours without its table":
                MakeRealStore();
                Sql("DROP TABLE prefs; CREATE TABLE prefs_v2 (k TEXT);");
                break;
            case "damaged pages":
                MakeRealStore();
                using (var file = new FileStream(DatabasePath, FileMode.Open, FileAccess.Write))
                {
                    // Page 1 holds the header and schema; everything after it is the table's b-tree.
                    file.Position = PageSize();
                    // Overwrites exactly up to the old end, so the length stays the same and the
                    // file still opens as a database; the damage shows only when rows are read.
                    file.Write(Garbage((int)(file.Length - file.Position), seed: 9));
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    /// <summary>A real store with enough rows to span many pages, closed so its log is folded in.</summary>
    void MakeRealStore()
    {
        // 2000 values of 40 characters make at least 80,000 bytes, more than SQLite's largest page
        // of 65,536.
        var changes = Enumerable.Range(0, 2000).Select(i => PrefChange.Set("key." + i, PrefValue.FromString(new string('v', 40)))).ToList();
        using (var store = SqlitePrefsStore.Open(folder.Path, clock)) store.Apply(changes);
        // The callers alter the main file directly, so rows still waiting in the log would escape
        // the damage.
        Assert.False(File.Exists(DatabasePath + "-wal"));
    }

    long PageSize()
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open while the store tries to move it.
        using var connection = new SqliteConnection("Data Source=" + DatabasePath + ";Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA page_size";
        return (long)command.ExecuteScalar()!;
    }

    void Sql(string sql)
    {
        using var connection = new SqliteConnection("Data Source=" + DatabasePath + ";Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// The same length and seed give the same bytes within a run, which is why the tests can call
    /// this again for the expected content.
    /// </summary>
    static byte[] Garbage(int length, int seed)
    {
        var bytes = new byte[length];
        new System.Random(seed).NextBytes(bytes);
        return bytes;
    }
}
