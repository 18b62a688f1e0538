using System.Globalization;

namespace Brewhaven.Platform;

/// <summary>
/// Saves shared pictures as PNG files in the player's pictures folder ($XDG_PICTURES_DIR, else the
/// folder the desktop's user-dirs.dirs names, else ~/Pictures), each under a name of its own:
/// a second picture in the same second gets " (2)", never a file written over.
/// </summary>
public static class SharedPictures
{
    /// <summary>A folder chosen by a test; null looks the folder up as above.</summary>
    public static string? folder;

    static readonly ProcessState processState = ProcessState.Register(() => folder = null);

    public static string Folder => folder ?? Resolve(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The pictures folder from the environment and the desktop's own setting, as the file managers find it.</summary>
    public static string Resolve(Func<string, string?> environment, string home)
    {
        var set = environment("XDG_PICTURES_DIR");
        if (!string.IsNullOrWhiteSpace(set)) return Expand(set.Trim(), home);
        var config = environment("XDG_CONFIG_HOME");
        var dirs = Path.Combine(string.IsNullOrEmpty(config) ? Path.Combine(home, ".config") : config, "user-dirs.dirs");
        try
        {
            if (File.Exists(dirs))
                foreach (var line in File.ReadLines(dirs))
                {
                    var t = line.Trim();
                    if (!t.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
                    var value = t["XDG_PICTURES_DIR=".Length..].Trim('"');
                    if (value.Length > 0) return Expand(value, home);
                }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.Log("Cannot read " + dirs + ": " + e.Message); }
        return Path.Combine(home, "Pictures");
    }

    static string Expand(string path, string home) =>
        Path.GetFullPath(path.StartsWith("$HOME", StringComparison.Ordinal) ? home + path[5..] : path.StartsWith('~') ? home + path[1..] : path);

    /// <summary>Writes the picture whole under a new name and returns its path, or null and one log line when the disk refuses.</summary>
    public static string? Save(byte[] png, DateTime at)
    {
        var target = Folder;
        var stem = "Brewhaven " + at.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture);
        var temporary = Path.Combine(target, "." + stem + "-" + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            Directory.CreateDirectory(target);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(png);
                file.Flush(flushToDisk: true);
            }
            for (var n = 1; n < 10000; n++)
            {
                var path = Path.Combine(target, stem + (n == 1 ? "" : " (" + n.ToString(CultureInfo.InvariantCulture) + ")") + ".png");
                if (File.Exists(path)) continue;
                try
                {
                    File.Move(temporary, path, overwrite: false);
                    return path;
                }
                catch (IOException) when (File.Exists(path)) { } // taken meanwhile: try the next name
            }
            Debug.LogError("No free name for a picture in " + target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Cannot save the picture in " + target + ": " + e.Message);
        }
        try { File.Delete(temporary); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return null;
    }
}
