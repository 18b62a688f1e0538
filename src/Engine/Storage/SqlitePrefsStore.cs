using System.Globalization;
using System.Text;
using Brewhaven.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// The preference store on disk: prefs.db in the data folder, one row per key, each batch
/// written in one WAL transaction, so a killed process leaves the last committed frame behind
/// and never a half-written one.
/// </summary>
/// <remarks>
/// Opening takes prefs.lock in the same folder for the store's lifetime; a second process (or a
/// second store in this one) gets <see cref="PrefsStoreLockedException"/>. Nothing that could not
/// be read is ever deleted, and each thing done about it is one log line and a
/// <see cref="Notices"/> entry: a row that cannot be read as a preference is moved, alone, to the
/// table prefs_unreadable; a file that is not a readable store of ours (or a folder in its place)
/// is moved aside as prefs.db.corrupt-yyyyMMdd-HHmmss and a fresh store starts, with the rows of a
/// damaged one that could still be read; a log found without its database is moved aside as
/// prefs.db.orphan-...; and after a crash the files are copied to prefs.db.crash-... before SQLite
/// recovers them, the copy kept only if the recovery lost committed writes. Strings are kept as
/// UTF-8, so an unpaired surrogate comes back as U+FFFD. Dispose does not flush
/// <see cref="PlayerPrefs"/>: flush it first.
/// </remarks>
public sealed class SqlitePrefsStore : IPrefsStore
{
    public const string FileName = "prefs.db";
    public const string LockFileName = "prefs.lock";

    /// <summary>The table in prefs.db that keeps rows the game could not read.</summary>
    public const string UnreadableTableName = UnreadableTable.Name;

    readonly FileStream lockFile;
    readonly SqliteConnection connection;
    readonly SqliteCommand selectAll;
    readonly SqliteCommand setRow;
    readonly SqliteCommand delete;
    readonly SqliteCommand deleteAll;
    readonly SqliteParameter setKey;
    readonly SqliteParameter setKind;
    readonly SqliteParameter setValue;
    readonly SqliteParameter deleteKey;

    // The map read while checking the file at open; the first LoadAll takes it instead of reading twice.
    Dictionary<string, PrefValue>? openingMap;
    bool disposed;

    SqlitePrefsStore(string folder, FileStream lockFile, Examination taken, IReadOnlyList<PrefsNotice> notices)
    {
        FolderPath = folder;
        DatabasePath = Path.Combine(folder, FileName);
        this.lockFile = lockFile;
        connection = taken.Connection!;
        selectAll = taken.SelectAll!;
        openingMap = taken.Map;
        Notices = notices;

        setRow = connection.CreateCommand();
        // REPLACE rather than an upsert: one b-tree write instead of a probe and an update,
        // about a third faster on a big frame, and the same result with no other index or trigger.
        setRow.CommandText = "INSERT OR REPLACE INTO prefs (key, kind, value) VALUES ($key, $kind, $value)";
        setKey = setRow.Parameters.Add("$key", SqliteType.Text);
        setKind = setRow.Parameters.Add("$kind", SqliteType.Integer);
        setValue = setRow.Parameters.Add(new SqliteParameter { ParameterName = "$value" });

        delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM prefs WHERE key = $key";
        deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

        deleteAll = connection.CreateCommand();
        deleteAll.CommandText = "DELETE FROM prefs";

        setRow.Prepare();
        delete.Prepare();
        deleteAll.Prepare();
    }

    /// <summary>The data folder, as a full path.</summary>
    public string FolderPath { get; }

    public string DatabasePath { get; }

    /// <summary>What opening had to do about data it could not read, one entry per thing done; empty when all was well.</summary>
    public IReadOnlyList<PrefsNotice> Notices { get; }

    /// <summary>The open connection, for tests that make SQLite refuse writes the way a full disk does.</summary>
    internal SqliteConnection ConnectionForTests => connection;

    /// <summary>
    /// Opens (or creates) the store in <paramref name="dataFolder"/>, creating the folder if needed.
    /// <paramref name="clock"/> names files set aside; the system clock when null. Throws
    /// <see cref="PrefsStoreLockedException"/> when the folder is in use, and an
    /// <see cref="IOException"/> whose message names the folder and the reason when the folder
    /// cannot hold a store at all (no space, no permission, read-only); the caller then runs on a
    /// <see cref="MemoryPrefsStore"/> or stops.
    /// </summary>
    public static SqlitePrefsStore Open(string dataFolder, TimeProvider? clock = null)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        string folder = Path.GetFullPath(dataFolder);
        try
        {
            Directory.CreateDirectory(folder);
            FileStream lockFile = TakeLock(folder);
            try
            {
                return OpenLocked(folder, lockFile, clock ?? TimeProvider.System);
            }
            catch
            {
                lockFile.Dispose();
                throw;
            }
        }
        catch (Exception e) when (CannotWrite(e))
        {
            string reason = e is SqliteException sqlite ? PlainReason(sqlite) : e.Message;
            throw new IOException("The data folder " + folder + " cannot be written (" + reason + "), so the game cannot keep its progress there.", e);
        }
    }

    public Dictionary<string, PrefValue> LoadAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var map = openingMap;
        openingMap = null;
        return map ?? StoreReader.ReadAll(selectAll);
    }

    /// <summary>
    /// Writes the batch in one transaction. When the disk refuses it (full, read-only) the
    /// transaction is rolled back and an <see cref="IOException"/> says why in plain words.
    /// </summary>
    public void Apply(IReadOnlyList<PrefChange> changes)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(changes);
        if (changes.Count == 0) return;
        openingMap = null;

        try
        {
            using var transaction = connection.BeginTransaction();
            setRow.Transaction = transaction;
            delete.Transaction = transaction;
            deleteAll.Transaction = transaction;
            for (int i = 0; i < changes.Count; i++)
            {
                var change = changes[i];
                switch (change.Kind)
                {
                    case PrefChangeKind.Set when change.Key != null && change.Value.IsValid:
                        var value = change.Value;
                        setKey.Value = change.Key;
                        setKind.Value = (long)value.Kind;
                        setValue.Value = value.Kind switch
                        {
                            PrefKind.Int => (long)value.IntValue,
                            PrefKind.Float => (long)value.FloatBits,
                            _ => value.StringValue,
                        };
                        setRow.ExecuteNonQuery();
                        break;
                    case PrefChangeKind.Delete when change.Key != null:
                        deleteKey.Value = change.Key;
                        delete.ExecuteNonQuery();
                        break;
                    case PrefChangeKind.DeleteAll:
                        deleteAll.ExecuteNonQuery();
                        break;
                    default:
                        throw new ArgumentException("Not a valid change: " + change, nameof(changes));
                }
            }
            transaction.Commit();
        }
        catch (SqliteException e)
        {
            throw new IOException(PlainReason(e), e);
        }
    }

    /// <summary>
    /// Copies the committed store to prefs.db.LABEL-yyyyMMdd-HHmmss beside it with SQLite's online
    /// backup, which reads one consistent state while this connection stays open; flush
    /// <see cref="PlayerPrefs"/> first so the copy holds every write. A failed copy leaves no file.
    /// </summary>
    public string BackUp(string label)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentException.ThrowIfNullOrEmpty(label);
        string aside = new StoreFiles(FolderPath, TimeProvider.System).AsideName(label);
        try
        {
            using (var target = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = aside, Pooling = false, Mode = SqliteOpenMode.ReadWriteCreate }.ToString()))
            {
                target.Open();
                connection.BackupDatabase(target);
            }
            return aside;
        }
        catch (SqliteException e)
        {
            StoreFiles.DeleteSet(aside);
            throw new IOException(PlainReason(e), e);
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        openingMap = null;
        setRow.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        selectAll.Dispose();
        // Without pooling this really closes the file; the last connection out folds the WAL back
        // in and deletes it, so a log found at the next open means this close never happened.
        connection.Dispose();
        lockFile.Dispose();
    }

    static SqlitePrefsStore OpenLocked(string folder, FileStream lockFile, TimeProvider clock)
    {
        var files = new StoreFiles(folder, clock);
        var notices = new List<PrefsNotice>();
        ClearTheWay(files, notices);

        var crash = CrashCopy.TakeIfLeftBehind(files);
        Examination found;
        try
        {
            found = StoreReader.Examine(files.Database);
        }
        catch
        {
            crash?.Discard();
            throw;
        }

        Examination? refused = null;
        string? aside = null;
        if (found.Refusal != null)
        {
            // The set moved aside holds the same database and log as the copy.
            crash?.Discard();
            refused = found;
            aside = files.AsideName("corrupt");
            files.MoveSet(aside);
            found = StoreReader.Examine(files.Database);
            if (found.Refusal != null)
            {
                throw new IOException("Could not start a fresh preference store at " + files.Database + " (" + found.Refusal
                    + "); the store that could not be read (" + refused.Refusal + ") was moved to " + aside + ".");
            }
        }

        SqlitePrefsStore? store = null;
        try
        {
            if (refused == null) crash?.Settle(found.Connection!, files, notices);
            StoreReader.SetCheckpointOnClose(found.Connection!, true);
            if (refused == null)
            {
                if (found.Unreadable.Count > 0) KeepUnreadable(found, files, clock, notices);
                return new SqlitePrefsStore(folder, lockFile, found, notices);
            }

            store = new SqlitePrefsStore(folder, lockFile, found, notices);
            string carried = Carry(store, refused, clock);
            string line = "The preference store " + files.Database + " could not be read (" + refused.Refusal + "); it was moved to "
                + aside + " and a fresh store was started" + carried + ".";
            Debug.LogError(line);
            notices.Add(new PrefsNotice(line, aside));
            store.openingMap = new Dictionary<string, PrefValue>(refused.Map, StringComparer.Ordinal);
            return store;
        }
        catch
        {
            if (store != null) store.DisposeConnection();
            else
            {
                found.SelectAll?.Dispose();
                found.Connection?.Dispose();
            }
            throw;
        }
    }

    /// <summary>
    /// Sets aside, before SQLite sees it, what SQLite could not open or would wrongly clean up: a
    /// folder where a file belongs, a log without its database, a file that is not SQLite's.
    /// </summary>
    static void ClearTheWay(StoreFiles files, List<PrefsNotice> notices)
    {
        string? why = null, kept = null, aside = null;
        if (files.FolderInTheWay)
        {
            aside = files.AsideName("corrupt");
            why = "there is a folder where the store's file belongs";
            kept = aside;
        }
        else if (!files.HasDatabase && File.Exists(files.Wal) && new FileInfo(files.Wal).Length > 0)
        {
            // SQLite would take the missing or empty file for a new store and delete the log with the player's writes.
            aside = files.AsideName("orphan");
            why = "its write-ahead log " + files.Wal + " was found without the database it belongs to";
            kept = aside + "-wal";
        }
        else if (files.HasDatabase && !StartsLikeSqlite(files.Database))
        {
            // Turned down before SQLite sees it: SQLite would clean up a -wal beside a file that is
            // not a database, and that log may be what someone needs to recover the store.
            aside = files.AsideName("corrupt");
            why = "it is not an SQLite database";
            kept = aside;
        }
        if (aside == null) return;

        files.MoveSet(aside);
        string line = "The preference store " + files.Database + " could not be read (" + why + "); it was moved to " + kept + " and a fresh store was started.";
        Debug.LogError(line);
        notices.Add(new PrefsNotice(line, kept));
    }

    static bool StartsLikeSqlite(string path)
    {
        ReadOnlySpan<byte> magic = "SQLite format 3\0"u8;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Span<byte> header = stackalloc byte[16];
        return file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length && header.SequenceEqual(magic);
    }

    /// <summary>Moves the rows that could not be read out of prefs, one log line each.</summary>
    static void KeepUnreadable(Examination found, StoreFiles files, TimeProvider clock, List<PrefsNotice> notices)
    {
        var rows = found.Unreadable;
        string count = rows.Count.ToString(CultureInfo.InvariantCulture) + (rows.Count == 1 ? " saved value" : " saved values");
        try
        {
            UnreadableTable.MoveFromPrefs(found.Connection!, rows, Stamp(clock));
        }
        catch (SqliteException e)
        {
            // Left where they are, unread: the next start tries again.
            string failed = count + " in the preference store " + files.Database + " could not be read, nor moved to its table "
                + UnreadableTable.Name + " (" + PlainReason(e) + "); they stay where they are and are not loaded.";
            Debug.LogError(failed);
            notices.Add(new PrefsNotice(failed, files.Database));
            return;
        }
        foreach (var row in rows)
            Debug.LogError("The saved value " + row.Describe() + " could not be read; it was moved, alone, to the table " + UnreadableTable.Name + " in " + files.Database + ".");
        notices.Add(new PrefsNotice(count + " could not be read and " + (rows.Count == 1 ? "was" : "were") + " moved to the table "
            + UnreadableTable.Name + " in " + files.Database + ".", files.Database + " (table " + UnreadableTable.Name + ")"));
    }

    /// <summary>Writes what could be read of a damaged store into the fresh one; says how much for the log line.</summary>
    static string Carry(SqlitePrefsStore store, Examination refused, TimeProvider clock)
    {
        if (!refused.Salvage) return "";
        var changes = new List<PrefChange>(refused.Map.Count);
        foreach (var (key, value) in refused.Map) changes.Add(PrefChange.Set(key, value));
        store.Apply(changes);
        string carried = " with the " + refused.Map.Count.ToString(CultureInfo.InvariantCulture) + " values that could still be read";
        if (refused.Unreadable.Count == 0) return carried;
        UnreadableTable.Add(store.connection, refused.Unreadable, Stamp(clock));
        return carried + " (and " + refused.Unreadable.Count.ToString(CultureInfo.InvariantCulture) + " it could not read, kept in its table " + UnreadableTable.Name + ")";
    }

    void DisposeConnection()
    {
        disposed = true;
        setRow.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        selectAll.Dispose();
        connection.Dispose();
    }

    static string Stamp(TimeProvider clock) => clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture);

    /// <summary>The reason a write failed, as a player can read it after "cannot be saved right now: ".</summary>
    static string PlainReason(SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        3 or 14 => "the save folder cannot be written",
        5 or 6 => "another program is using the save file",
        8 => "the save file is read-only",
        10 => "the disk could not be written",
        11 or 26 => "the save file is damaged",
        13 => "the disk is full",
        _ => e.Message,
    };

    // Failures of the folder itself rather than of what is in it: no lock, no file, no space can be had there.
    static bool CannotWrite(Exception e) => e switch
    {
        PrefsStoreLockedException => false,
        UnauthorizedAccessException => true,
        SqliteException sqlite => (sqlite.SqliteErrorCode & 0xFF) is 3 or 8 or 10 or 13 or 14,
        IOException io => io.HResult is 28 or 30, // ENOSPC, EROFS
        _ => false,
    };

    static FileStream TakeLock(string folder)
    {
        string path = Path.Combine(folder, LockFileName);
        FileStream stream;
        try
        {
            // FileShare.None is an exclusive flock on Linux and a share lock on Windows: either
            // way a second opener, in this process or another, is turned away until we close it.
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsLockConflict(e))
        {
            throw new PrefsStoreLockedException(folder, e);
        }

        // Who holds it, for whoever looks at the file; the lock itself is what counts.
        try
        {
            stream.SetLength(0);
            stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            stream.Flush();
        }
        catch (IOException)
        {
        }
        return stream;
    }

    static bool IsLockConflict(IOException e) => e.HResult is
        11 // EWOULDBLOCK from flock on Linux
        or 35 // EWOULDBLOCK on macOS
        or unchecked((int)0x80070020) // ERROR_SHARING_VIOLATION
        or unchecked((int)0x80070021); // ERROR_LOCK_VIOLATION
}
