using System.Globalization;

namespace Brewhaven.Platform;

/// <summary>A save file that cannot be read or written: the reason says why in plain words.</summary>
public sealed class SaveFileException(string reason, Exception? inner = null) : Exception(reason, inner);

/// <summary>
/// The files that carry a save between computers, and the rolling copies of the store kept in
/// the data folder: the game's only reading and writing of them.
/// </summary>
public static class SaveFiles
{
    /// <summary>The bytes of a save file, refused in plain words when missing, unreadable, empty or far too large.</summary>
    public static byte[] Read(string path, int maxBytes)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) throw new SaveFileException("there is no file " + path);
            if (info.Length == 0) throw new SaveFileException("the file " + path + " is empty");
            if (info.Length > maxBytes) throw new SaveFileException("the file " + path + " is far larger than any save (" + info.Length.ToString(CultureInfo.InvariantCulture) + " bytes)");
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new SaveFileException("the file " + path + " cannot be read (" + e.Message + ")", e);
        }
    }

    /// <summary>Writes the save whole or not at all: a reader never meets half a file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) throw new SaveFileException("there is no folder " + (folder ?? path) + " to write the save in");
            AtomicFile.WriteDurably(Path.GetFullPath(path), bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new SaveFileException("the save cannot be written to " + path + " (" + e.Message + ")", e);
        }
    }

    /// <summary>Makes the folder if it is missing; a folder that cannot be made is refused in plain words.</summary>
    public static void Prepare(string folder)
    {
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new SaveFileException("the folder " + folder + " cannot be made (" + e.Message + ")", e);
        }
    }

    /// <summary>The most recently written file ending in <paramref name="extension"/> in the folder; null when none (or no folder).</summary>
    public static string? Newest(string folder, string extension)
    {
        try
        {
            if (!Directory.Exists(folder)) return null;
            return new DirectoryInfo(folder).EnumerateFiles("*" + extension).Where(f => f.Name.EndsWith(extension, StringComparison.Ordinal))
                .OrderByDescending(f => f.LastWriteTimeUtc).ThenByDescending(f => f.Name, StringComparer.Ordinal).FirstOrDefault()?.FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Cannot look for saves in " + folder + ": " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// The copies of the store named <c>prefs.db.LABEL-…</c> in <paramref name="folder"/>, oldest
    /// first (their names carry the time they were taken).
    /// </summary>
    public static List<string> Copies(string folder, string label)
    {
        try
        {
            var prefix = "prefs.db." + label + "-";
            return Directory.EnumerateFiles(folder, prefix + "*")
                .Where(f => Path.GetFileName(f).StartsWith(prefix, StringComparison.Ordinal) && !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal) && !f.EndsWith("-journal", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Cannot list the copies of the progress in " + folder + ": " + e.Message);
            return [];
        }
    }

    /// <summary>Keeps the newest <paramref name="keep"/> copies of <paramref name="label"/> and deletes the rest; returns how many went.</summary>
    public static int Prune(string folder, string label, int keep)
    {
        var copies = Copies(folder, label);
        var gone = 0;
        for (var i = 0; i < copies.Count - keep; i++)
        {
            try
            {
                foreach (var side in (string[])["", "-wal", "-shm", "-journal"])
                    if (File.Exists(copies[i] + side)) File.Delete(copies[i] + side);
                gone++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError("Cannot delete the old copy " + copies[i] + ": " + e.Message);
            }
        }
        return gone;
    }
}
