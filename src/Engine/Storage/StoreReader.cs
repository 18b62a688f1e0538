using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// Opens prefs.db and reads it whole, telling a file that is not ours, or is damaged, from a
/// sound store with a few rows the game cannot read; those are reported, never dropped.
/// </summary>
static class StoreReader
{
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

    const string SelectAll = "SELECT key, kind, value FROM prefs";

    /// <summary>
    /// Opens the file and reads every row, creating the table in a blank file. A file that is
    /// taken comes back with its connection; a refused one is closed exactly as it was found.
    /// Failures that say nothing about the file (no space, no permission) are thrown.
    /// </summary>
    public static Examination Examine(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        SqliteCommand? selectAll = null;
        var found = new Examination();
        try
        {
            connection.Open();
            // Until the file is taken, closing must leave it and its log as they were: the last
            // connection out would fold the log into a file about to be set aside, then delete it.
            SetCheckpointOnClose(connection, false);
            selectAll = connection.CreateCommand();
            selectAll.CommandText = SelectAll;

            // Everything up to the journal mode only reads, so a file we turn down is moved aside untouched.
            long applicationId = Scalar(connection, "PRAGMA application_id");
            long schemaVersion = Scalar(connection, "PRAGMA user_version");
            long objects = Scalar(connection, "SELECT count(*) FROM sqlite_schema");
            bool blank = applicationId == 0 && objects == 0;
            if (!blank)
            {
                if (applicationId != ApplicationId)
                    found.Refuse("it is not a Brewhaven preference store");
                else if (schemaVersion != SchemaVersion)
                    found.Refuse("it has layout version " + schemaVersion.ToString(CultureInfo.InvariantCulture)
                        + ", this game reads version " + SchemaVersion.ToString(CultureInfo.InvariantCulture));
                else
                    ReadChecked(connection, selectAll, found);
                if (found.Refusal != null)
                {
                    selectAll.Dispose();
                    connection.Dispose();
                    return found;
                }
            }

            string journalMode = Text(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(journalMode, "wal", StringComparison.OrdinalIgnoreCase))
                Diagnostics.Debug.LogError("The preference store " + path + " runs without its write-ahead log (journal mode " + journalMode + ").");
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

            found.Take(connection, selectAll);
            return found;
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            // Rows already read mean the file is ours and was read before the damage showed.
            if (found.Map.Count > 0 || found.Unreadable.Count > 0) found.Refuse("it is damaged: " + e.Message, salvage: true);
            else if (connection.State == System.Data.ConnectionState.Open) ReadWhatIsLeft(connection, found, e.Message);
            found.Refuse(e.Message);
            selectAll?.Dispose();
            connection.Dispose();
            return found;
        }
        catch
        {
            selectAll?.Dispose();
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Every row, again, for a second LoadAll; rows that cannot be read were reported at open.</summary>
    public static Dictionary<string, PrefValue> ReadAll(SqliteCommand selectAll)
    {
        var again = new Examination();
        ReadRows(selectAll, again, untilKnown: false);
        return again.Map;
    }

    /// <summary>Whether closing the connection folds the log into the file (SQLite's default) or leaves both as they are.</summary>
    public static void SetCheckpointOnClose(SqliteConnection connection, bool on)
    {
        int result = raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, on ? 0 : 1, out _);
        if (result != raw.SQLITE_OK) throw new SqliteException("Could not set checkpoint-on-close", result);
    }

    public static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    static bool IsDamage(SqliteException e) => (e.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>
    /// Reads the rows of a store of ours. Damage to the file (not just to rows) refuses it, with
    /// the rows on either side of the damage kept for the fresh store.
    /// </summary>
    static void ReadChecked(SqliteConnection connection, SqliteCommand selectAll, Examination found)
    {
        string? damage;
        try
        {
            damage = StructuralDamage(connection);
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            damage = e.Message;
        }

        try
        {
            selectAll.Prepare();
            ReadRows(selectAll, found, untilKnown: false);
            if (damage == null) return;
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) == SqliteError)
        {
            found.Refuse("its table is missing or wrong: " + e.Message);
            return;
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            damage ??= e.Message;
            ReadBackward(connection, found);
        }
        found.Refuse("it is damaged: " + damage, salvage: true);
    }

    /// <summary>
    /// The first problem quick_check finds beyond rows that break the table's own rules, or null.
    /// Such rows leave the file sound: they are read, and set aside, one by one.
    /// </summary>
    static string? StructuralDamage(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(100)";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            string line = reader.GetString(0);
            if (line == "ok") return null;
            if (!BreaksARowRule(line)) return line;
        }
        return null;
    }

    static bool BreaksARowRule(string line) =>
        line.StartsWith("CHECK constraint failed in prefs", StringComparison.Ordinal)
        || line.StartsWith("NULL value in prefs.", StringComparison.Ordinal)
        || (line.StartsWith("non-", StringComparison.Ordinal) && line.Contains(" value in prefs.", StringComparison.Ordinal));

    /// <summary>For a file SQLite gave up on as a whole: the rows that can still be read, if it is ours.</summary>
    static void ReadWhatIsLeft(SqliteConnection connection, Examination found, string damage)
    {
        try
        {
            // Lets SQLite past a header that promises more pages than the file has, as a file cut
            // short does; nothing is written through this connection before it closes.
            Execute(connection, "PRAGMA writable_schema = ON");
            if (Scalar(connection, "PRAGMA application_id") != ApplicationId) return;
            using var forward = connection.CreateCommand();
            forward.CommandText = SelectAll;
            try
            {
                ReadRows(forward, found, untilKnown: false);
            }
            catch (SqliteException e) when (IsDamage(e))
            {
                ReadBackward(connection, found);
            }
            found.Refuse("it is damaged: " + damage, salvage: true);
        }
        catch (SqliteException e) when (IsDamage(e) || (e.SqliteErrorCode & 0xFF) == SqliteError)
        {
        }
    }

    // The table is a b-tree in key order: read from its far end, the rows past a damaged page come back too.
    static void ReadBackward(SqliteConnection connection, Examination found)
    {
        using var command = connection.CreateCommand();
        command.CommandText = SelectAll + " ORDER BY key DESC";
        try
        {
            ReadRows(command, found, untilKnown: true);
        }
        catch (SqliteException e) when (IsDamage(e))
        {
        }
    }

    /// <param name="untilKnown">Stop at the first key already read (reading from the other end, the two reads have met).</param>
    static void ReadRows(SqliteCommand command, Examination found, bool untilKnown)
    {
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (TryReadRow(reader, out string key, out PrefValue value, out string why))
            {
                if (found.Map.TryAdd(key, value)) continue;
                if (untilKnown) return;
                // Keys that are not valid UTF-8 can read as the same string.
                why = "another stored key reads the same";
            }
            found.Unreadable.Add(new UnreadableRow(RawCell.Read(reader, 0), RawCell.Read(reader, 1), RawCell.Read(reader, 2), why));
        }
    }

    // The table's CHECK already forbids bad rows, but a file edited by hand, or with the checks
    // switched off, can hold anything.
    static bool TryReadRow(SqliteDataReader reader, out string key, out PrefValue value, out string why)
    {
        key = "";
        value = default;
        why = "";
        if (reader.IsDBNull(0) || reader.GetFieldType(0) != typeof(string))
        {
            why = "a key is text";
            return false;
        }
        if (reader.IsDBNull(1) || reader.GetFieldType(1) != typeof(long))
        {
            why = "a kind is a number";
            return false;
        }
        key = reader.GetString(0);
        long kind = reader.GetInt64(1);
        Type stored = reader.IsDBNull(2) ? typeof(DBNull) : reader.GetFieldType(2);
        switch (kind)
        {
            case (long)PrefKind.Int or (long)PrefKind.Float:
                long number = stored == typeof(long) ? reader.GetInt64(2) : 0;
                if (stored != typeof(long) || number < int.MinValue || number > int.MaxValue)
                {
                    why = kind == (long)PrefKind.Int ? "kind 1 holds a 32-bit integer" : "kind 2 holds a float's 32 bits as an integer";
                    return false;
                }
                value = kind == (long)PrefKind.Int ? PrefValue.FromInt((int)number) : PrefValue.FromFloatBits((int)number);
                return true;
            case (long)PrefKind.String when stored == typeof(string):
                value = PrefValue.FromString(reader.GetString(2));
                return true;
            case (long)PrefKind.String:
                why = "kind 3 holds text";
                return false;
            default:
                why = "the kinds are 1, 2 and 3";
                return false;
        }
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
}
