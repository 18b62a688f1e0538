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
