using Microsoft.Data.Sqlite;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// What reading prefs.db at open found: the connection and map when the file is taken, or why
/// it is not; and in either case each row that could be read and each that could not.
/// </summary>
sealed class Examination
{
    public SqliteConnection? Connection { get; private set; }

    public SqliteCommand? SelectAll { get; private set; }

    public Dictionary<string, PrefValue> Map { get; } = new(StringComparer.Ordinal);

    public List<UnreadableRow> Unreadable { get; } = [];

    /// <summary>Why the file is not taken as it is; null when it is.</summary>
    public string? Refusal { get; private set; }

    /// <summary>True when the refused file is ours and only damaged, so what could be read goes into the fresh store.</summary>
    public bool Salvage { get; private set; }

    public static Examination Refused(string why) => new() { Refusal = why };

    public void Take(SqliteConnection connection, SqliteCommand selectAll)
    {
        Connection = connection;
        SelectAll = selectAll;
    }

    /// <summary>Turns the file down; the first reason found is the one given.</summary>
    public void Refuse(string why, bool salvage = false)
    {
        if (Refusal != null) return;
        Refusal = why;
        Salvage = salvage;
    }
}
