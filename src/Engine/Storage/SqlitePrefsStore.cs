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
/// second store in this one) gets <see cref="PrefsStoreLockedException"/>. A prefs.db that is not
/// a readable store of ours is moved aside as prefs.db.corrupt-yyyyMMdd-HHmmss with one error
/// line, and a fresh store starts. Strings are kept as UTF-8, so an unpaired surrogate comes
/// back as U+FFFD. Dispose does not flush <see cref="PlayerPrefs"/>: flush it first.
/// </remarks>
public sealed class SqlitePrefsStore : IPrefsStore
{
    public const string FileName = "prefs.db";
    public const string LockFileName = "prefs.lock";

    // "BREW" in the header tells our store apart from any other SQLite file left at the same path.
    const int ApplicationId = 0x42524557;
    const int SchemaVersion = 1;

    const int SqliteError = 1;
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    // Floats are kept as their 32-bit pattern in the integer column: SQLite turns a NaN REAL into
    // NULL, and the bits bring back -0 and every NaN exactly. STRICT and the CHECK keep each row's
    // value the type its kind says, so a reader never has to guess.
    const string CreateTable = """
        CREATE TABLE prefs (
            key   TEXT    NOT NULL PRIMARY KEY,
            kind  INTEGER NOT NULL,
            value ANY     NOT NULL,
            CHECK ((kind IN (1, 2) AND typeof(value) = 'integer') OR (kind = 3 AND typeof(value) = 'text'))
        ) STRICT, WITHOUT ROWID
        """;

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

    SqlitePrefsStore(string folder, FileStream lockFile, SqliteConnection connection, SqliteCommand selectAll, Dictionary<string, PrefValue> openingMap)
    {
        FolderPath = folder;
        DatabasePath = Path.Combine(folder, FileName);
        this.lockFile = lockFile;
        this.connection = connection;
        this.selectAll = selectAll;
        this.openingMap = openingMap;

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

    /// <summary>
    /// Opens (or creates) the store in <paramref name="dataFolder"/>, creating the folder if needed.
    /// <paramref name="clock"/> names a moved-aside file; the system clock when null. Throws
    /// <see cref="PrefsStoreLockedException"/> when the folder is in use, and
    /// <see cref="SqliteException"/> or <see cref="IOException"/> when the folder cannot hold a
    /// store at all (no space, no permission); the caller then runs on a <see cref="MemoryPrefsStore"/>.
    /// </summary>
    public static SqlitePrefsStore Open(string dataFolder, TimeProvider? clock = null)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        string folder = Path.GetFullPath(dataFolder);
        Directory.CreateDirectory(folder);
        FileStream lockFile = TakeLock(folder);
        try
        {
            string databasePath = Path.Combine(folder, FileName);
            var opened = TryOpen(databasePath, out string problem);
            if (opened == null)
            {
                string aside = MoveAside(databasePath, clock ?? TimeProvider.System);
                Debug.LogError("The preference store " + databasePath + " could not be read (" + problem
                    + "); it was moved to " + aside + " and a fresh store was started.");
                opened = TryOpen(databasePath, out problem)
                    ?? throw new IOException("Could not start a fresh preference store at " + databasePath + ": " + problem);
            }

            var (connection, selectAll, map) = opened.Value;
            try
            {
                return new SqlitePrefsStore(folder, lockFile, connection, selectAll, map);
            }
            catch
            {
                selectAll.Dispose();
                connection.Dispose();
                throw;
            }
        }
        catch
        {
            lockFile.Dispose();
            throw;
        }
    }

    public Dictionary<string, PrefValue> LoadAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var map = openingMap;
        openingMap = null;
        return map ?? ReadAll(selectAll);
    }

    public void Apply(IReadOnlyList<PrefChange> changes)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(changes);
        if (changes.Count == 0) return;
        openingMap = null;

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

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        openingMap = null;
        setRow.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        selectAll.Dispose();
        // Without pooling this really closes the file; the last connection out folds the WAL back in.
        connection.Dispose();
        lockFile.Dispose();
    }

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

    /// <summary>
    /// Opens the file and checks it is ours and whole, creating the table in a blank one.
    /// Null, with <paramref name="problem"/> saying why, when the file is not a readable store;
    /// failures that say nothing about the file (no space, no permission) are thrown.
    /// </summary>
    static (SqliteConnection Connection, SqliteCommand SelectAll, Dictionary<string, PrefValue> Map)? TryOpen(string path, out string problem)
    {
        // Turned down before SQLite sees it: SQLite would clean up a -wal it finds beside a file
        // that is not a database, and that log may be what someone needs to recover the store.
        if (!HasDatabaseHeader(path))
        {
            problem = "it is not an SQLite database";
            return null;
        }

        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        SqliteCommand? selectAll = null;
        try
        {
            connection.Open();
            selectAll = connection.CreateCommand();
            selectAll.CommandText = "SELECT key, kind, value FROM prefs";

            // Everything up to the journal mode only reads, so a file we turn down is moved aside untouched.
            long applicationId = Scalar(connection, "PRAGMA application_id");
            long schemaVersion = Scalar(connection, "PRAGMA user_version");
            long objects = Scalar(connection, "SELECT count(*) FROM sqlite_schema");
            bool blank = applicationId == 0 && objects == 0;
            var map = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
            if (!blank)
            {
                string? refusal = null;
                string check;
                if (applicationId != ApplicationId)
                    refusal = "it is not a Brewhaven preference store";
                else if (schemaVersion != SchemaVersion)
                    refusal = "it has layout version " + schemaVersion.ToString(CultureInfo.InvariantCulture)
                        + ", this game reads version " + SchemaVersion.ToString(CultureInfo.InvariantCulture);
                else if ((check = Text(connection, "PRAGMA quick_check(1)")) != "ok")
                    refusal = "it is damaged: " + check;
                else
                {
                    try
                    {
                        selectAll.Prepare();
                        map = ReadAll(selectAll);
                    }
                    catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) == SqliteError)
                    {
                        refusal = "its table is missing or wrong: " + e.Message;
                    }
                }
                if (refusal != null)
                {
                    selectAll.Dispose();
                    connection.Dispose();
                    problem = refusal;
                    return null;
                }
            }

            string journalMode = Text(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(journalMode, "wal", StringComparison.OrdinalIgnoreCase))
                Debug.LogError("The preference store " + path + " runs without its write-ahead log (journal mode " + journalMode + ").");
            Execute(connection, "PRAGMA synchronous = NORMAL");

            if (blank)
            {
                using var transaction = connection.BeginTransaction();
                Execute(connection, CreateTable, transaction);
                Execute(connection, "PRAGMA application_id = " + ApplicationId.ToString(CultureInfo.InvariantCulture), transaction);
                Execute(connection, "PRAGMA user_version = " + SchemaVersion.ToString(CultureInfo.InvariantCulture), transaction);
                transaction.Commit();
                selectAll.Prepare();
            }

            problem = "";
            return (connection, selectAll, map);
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase)
        {
            selectAll?.Dispose();
            connection.Dispose();
            problem = e.Message;
            return null;
        }
        catch
        {
            selectAll?.Dispose();
            connection.Dispose();
            throw;
        }
    }

    /// <summary>True for a missing or empty file (a new store) and for anything that starts like an SQLite file.</summary>
    static bool HasDatabaseHeader(string path)
    {
        ReadOnlySpan<byte> magic = "SQLite format 3\0"u8;
        if (!File.Exists(path)) return true;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (file.Length == 0) return true;
        Span<byte> header = stackalloc byte[16];
        return file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length && header.SequenceEqual(magic);
    }

    static Dictionary<string, PrefValue> ReadAll(SqliteCommand selectAll)
    {
        var map = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        int skipped = 0;
        using (var reader = selectAll.ExecuteReader())
        {
            while (reader.Read())
            {
                if (TryReadRow(reader, out string key, out PrefValue value)) map[key] = value;
                else skipped++;
            }
        }
        if (skipped > 0)
            Debug.LogError("Skipped " + skipped.ToString(CultureInfo.InvariantCulture) + " unreadable rows in the preference store.");
        return map;
    }

    // The table's CHECK already forbids bad rows; this guards against a file edited by hand
    // with the checks switched off.
    static bool TryReadRow(SqliteDataReader reader, out string key, out PrefValue value)
    {
        key = "";
        value = default;
        if (reader.IsDBNull(0) || reader.IsDBNull(1) || reader.IsDBNull(2)) return false;
        if (reader.GetFieldType(0) != typeof(string) || reader.GetFieldType(1) != typeof(long)) return false;
        key = reader.GetString(0);
        long kind = reader.GetInt64(1);
        Type stored = reader.GetFieldType(2);
        switch (kind)
        {
            case (long)PrefKind.Int or (long)PrefKind.Float when stored == typeof(long):
                long number = reader.GetInt64(2);
                if (number < int.MinValue || number > int.MaxValue) return false;
                value = kind == (long)PrefKind.Int ? PrefValue.FromInt((int)number) : PrefValue.FromFloatBits((int)number);
                return true;
            case (long)PrefKind.String when stored == typeof(string):
                value = PrefValue.FromString(reader.GetString(2));
                return true;
            default:
                return false;
        }
    }

    static string MoveAside(string databasePath, TimeProvider clock)
    {
        string stamp = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = databasePath + ".corrupt-" + stamp;
        for (int n = 2; File.Exists(aside) || File.Exists(aside + "-wal"); n++)
            aside = databasePath + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);

        if (File.Exists(databasePath)) File.Move(databasePath, aside);
        // SQLite's side files travel along under SQLite's own names, so the copy still opens whole.
        foreach (string suffix in (ReadOnlySpan<string>)["-wal", "-shm", "-journal"])
        {
            if (File.Exists(databasePath + suffix)) File.Move(databasePath + suffix, aside + suffix);
        }
        return aside;
    }

    static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    static string Text(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture) ?? "";
    }

    static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }
}
