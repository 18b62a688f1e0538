namespace Brewhaven.Platform;

/// <summary>Small files written whole or not at all, so a crash mid-write never leaves half a file.</summary>
internal static class AtomicFile
{
    /// <summary>Writes the text beside the target and moves it over; false (and one log line) when the disk refuses.</summary>
    public static bool TryWrite(string path, string text, string what)
    {
        var temporary = path + ".tmp";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
            File.WriteAllText(temporary, text);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Cannot write the " + what + " " + path + ": " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Writes the bytes to a temporary file of its own beside the target, forces them to the disk,
    /// then moves it over the target, so a crash or a reader (a sync client) sees the old file or
    /// the whole new one. Throws the disk's refusal; a failed write leaves no temporary file.
    /// </summary>
    public static void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        // A name of its own: two games writing into one synced folder never share a half-written file.
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            try { File.Delete(temporary); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>The file's text, or null when it does not exist; unreadable files give null and a reason.</summary>
    public static string? TryRead(string path, out string? problem)
    {
        problem = null;
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }
}
