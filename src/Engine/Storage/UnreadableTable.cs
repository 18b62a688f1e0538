using Microsoft.Data.Sqlite;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// prefs_unreadable, the table in prefs.db that keeps rows the game could not read, each with
/// its key and value as they were found and the time it was put there. Nothing ever deletes
/// from it: DeleteAll empties only the preferences.
/// </summary>
static class UnreadableTable
{
    public const string Name = "prefs_unreadable";

    // No column types, so a value keeps whatever type and bytes it had.
    const string Create = "CREATE TABLE IF NOT EXISTS " + Name + " (key, kind, value, found TEXT NOT NULL)";

    static readonly string[] KeyCells = ["key"];
    static readonly string[] AllCells = ["key", "kind", "value"];

    // A text key is matched by its bytes, which a .NET string cannot always carry back.
    const string ThisKey = "key IS (CASE WHEN $keyIsText THEN CAST($key AS TEXT) ELSE $key END)";

    /// <summary>
    /// Moves each row out of the prefs table into this one, in one transaction: the SQL copies
    /// the row itself, so nothing of it is lost on the way.
    /// </summary>
    public static void MoveFromPrefs(SqliteConnection connection, IReadOnlyList<UnreadableRow> rows, string found)
    {
        using var transaction = connection.BeginTransaction();
        Execute(connection, transaction, Create);
        using var copy = Command(connection, transaction,
            "INSERT INTO " + Name + " (key, kind, value, found) SELECT key, kind, value, $found FROM prefs WHERE " + ThisKey, found, KeyCells);
        using var delete = Command(connection, transaction, "DELETE FROM prefs WHERE " + ThisKey, found, KeyCells);
        foreach (var row in rows)
        {
            SetKey(copy, row);
            SetKey(delete, row);
            // A row already moved (two rows whose keys read the same) is not copied twice.
            if (copy.ExecuteNonQuery() > 0) delete.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Writes rows read from another file (one set aside as damaged) into this store's table.</summary>
    public static void Add(SqliteConnection connection, IReadOnlyList<UnreadableRow> rows, string found)
    {
        using var transaction = connection.BeginTransaction();
        Execute(connection, transaction, Create);
        using var insert = Command(connection, transaction,
            "INSERT INTO " + Name + " (key, kind, value, found) VALUES ("
            + "CASE WHEN $keyIsText THEN CAST($key AS TEXT) ELSE $key END, "
            + "CASE WHEN $kindIsText THEN CAST($kind AS TEXT) ELSE $kind END, "
            + "CASE WHEN $valueIsText THEN CAST($value AS TEXT) ELSE $value END, $found)", found, AllCells);
        foreach (var row in rows)
        {
            SetKey(insert, row);
            insert.Parameters["$kind"].Value = row.Kind.Parameter;
            insert.Parameters["$kindIsText"].Value = row.Kind.IsText;
            insert.Parameters["$value"].Value = row.Value.Parameter;
            insert.Parameters["$valueIsText"].Value = row.Value.IsText;
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    static SqliteCommand Command(SqliteConnection connection, SqliteTransaction transaction, string sql, string found, string[] cells)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (string name in cells)
        {
            command.Parameters.AddWithValue("$" + name, DBNull.Value);
            command.Parameters.AddWithValue("$" + name + "IsText", false);
        }
        command.Parameters.AddWithValue("$found", found);
        return command;
    }

    static void SetKey(SqliteCommand command, UnreadableRow row)
    {
        command.Parameters["$key"].Value = row.Key.Parameter;
        command.Parameters["$keyIsText"].Value = row.Key.IsText;
    }

    static void Execute(SqliteConnection connection, SqliteTransaction transaction, string sql)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
