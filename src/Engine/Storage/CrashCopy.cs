using System.Globalization;
using Brewhaven.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// prefs.db with the log and index a crash left beside it, copied aside before SQLite opens
/// them: SQLite replays the log only up to its first unreadable frame, folds it in and deletes
/// it, so without the copy a damaged log would take the player's later writes with it. The copy
/// is kept when the reopened store holds less than the log had committed, and deleted otherwise.
/// </summary>
sealed class CrashCopy
{
    readonly string path;
    readonly WalLog.Committed committed;

    CrashCopy(string path, WalLog.Committed committed)
    {
        this.path = path;
        this.committed = committed;
    }

    /// <summary>Copies the files when the last run left a log or an index behind (a clean close deletes both); null otherwise.</summary>
    public static CrashCopy? TakeIfLeftBehind(StoreFiles files)
    {
        if (!files.HasDatabase || (!File.Exists(files.Wal) && !File.Exists(files.Shm))) return null;
        string path = files.AsideName("crash");
        files.CopySet(path);
        WalLog.Committed committed;
        try
        {
            committed = WalLog.Read(path + "-wal", path + "-shm");
        }
        catch (IOException e)
        {
            Debug.LogError("Could not read the preference store's log " + files.Wal + " (" + e.Message + "); its copy is kept.");
            committed = new WalLog.Committed(long.MaxValue, 0);
        }
        return new CrashCopy(path, committed);
    }

    /// <summary>
    /// Compares what SQLite kept of the log with what the log had committed, once the store is
    /// open and read; keeps the copy and adds a notice when writes were lost.
    /// </summary>
    public void Settle(SqliteConnection connection, StoreFiles files, List<PrefsNotice> notices)
    {
        long kept = FramesKept(connection);
        if (!committed.LostWith(kept))
        {
            Discard();
            Debug.Log("The preference store " + files.Database + " was not closed cleanly last time; everything it had saved was read back.");
            return;
        }

        string had = committed.Frames == long.MaxValue ? "writes it could not read" : committed.Frames.ToString(CultureInfo.InvariantCulture) + " saved frames";
        string back = kept < 0 ? "the store could not tell how many were read back" : "only " + kept.ToString(CultureInfo.InvariantCulture) + " could be read back";
        string line = "The preference store's log " + files.Wal + " held " + had + " when the game stopped without closing, but "
            + back + "; the files as the game left them were kept in " + path + " (with -wal and -shm).";
        Debug.LogError(line);
        notices.Add(new PrefsNotice(line, path));
    }

    /// <summary>Deletes the copy; the store's own files are left alone. A copy that cannot be deleted stays, harmless.</summary>
    public void Discard()
    {
        try
        {
            StoreFiles.DeleteSet(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("Could not delete " + path + ", a copy of the preference store that is no longer needed (" + e.Message + ").");
        }
    }

    // A passive checkpoint answers how many frames the recovered log holds (and folds them in,
    // which the copy makes safe). -1 when it cannot say, which keeps the copy.
    static long FramesKept(SqliteConnection connection)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            using var reader = command.ExecuteReader();
            return reader.Read() && !reader.IsDBNull(1) ? reader.GetInt64(1) : -1;
        }
        catch (SqliteException)
        {
            return -1;
        }
    }
}
