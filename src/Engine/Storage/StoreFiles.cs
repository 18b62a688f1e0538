using System.Globalization;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// prefs.db and SQLite's side files in a data folder, and the names saved data takes when it is
/// set aside: prefs.db.TAG-yyyyMMdd-HHmmss beside prefs.db, where a player or a maintainer finds it.
/// </summary>
sealed class StoreFiles(string folder, TimeProvider clock)
{
    // Side files keep SQLite's own suffixes when they move, so a set put aside still opens whole.
    static readonly string[] SideSuffixes = ["-wal", "-shm", "-journal"];

    public string Database { get; } = Path.Combine(folder, SqlitePrefsStore.FileName);

    public string Wal => Database + "-wal";

    public string Shm => Database + "-shm";

    /// <summary>True when prefs.db holds at least one byte; a missing or empty file is a new store.</summary>
    public bool HasDatabase => File.Exists(Database) && new FileInfo(Database).Length > 0;

    /// <summary>True when SQLite would find a folder where it expects prefs.db or one of its side files.</summary>
    public bool FolderInTheWay => Directory.Exists(Database) || SideSuffixes.Any(suffix => Directory.Exists(Database + suffix));

    /// <summary>A name for the set no file or folder has yet; two set aside in the same second get -2, -3, ...</summary>
    public string AsideName(string tag)
    {
        string stamp = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = Database + "." + tag + "-" + stamp;
        for (int n = 2; Taken(aside); n++)
            aside = Database + "." + tag + "-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        return aside;
    }

    /// <summary>Moves prefs.db and each side file it has, files or folders alike, to <paramref name="aside"/>.</summary>
    public void MoveSet(string aside)
    {
        Move(Database, aside);
        foreach (string suffix in SideSuffixes) Move(Database + suffix, aside + suffix);
    }

    /// <summary>Copies prefs.db and each side file it has to <paramref name="aside"/>; a failed copy leaves nothing behind.</summary>
    public void CopySet(string aside)
    {
        try
        {
            Copy(Database, aside);
            foreach (string suffix in SideSuffixes) Copy(Database + suffix, aside + suffix);
        }
        catch
        {
            DeleteSet(aside);
            throw;
        }
    }

    /// <summary>Deletes a copy made by <see cref="CopySet"/>; never the store itself.</summary>
    public static void DeleteSet(string aside)
    {
        File.Delete(aside);
        foreach (string suffix in SideSuffixes) File.Delete(aside + suffix);
    }

    static bool Taken(string path) => Exists(path) || SideSuffixes.Any(suffix => Exists(path + suffix));

    static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    static void Move(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else if (File.Exists(from)) File.Move(from, to);
    }

    static void Copy(string from, string to)
    {
        if (File.Exists(from)) File.Copy(from, to);
    }
}
