using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// Where the game keeps its files: the --data-dir value, else $BREWHAVEN_DATA_DIR, else
/// $XDG_DATA_HOME/Brewhaven, else ~/.local/share/Brewhaven.
/// </summary>
public static class DataFolder
{
    public const string CommandLineOption = "--data-dir";
    public const string EnvironmentVariable = "BREWHAVEN_DATA_DIR";
    public const string AppFolderName = "Brewhaven";

    /// <summary>
    /// Picks the data folder, creates it if missing and checks the game may write there; returns
    /// its full path. Throws <see cref="IOException"/> when it cannot be used, with a message that says why.
    /// </summary>
    public static string Resolve(string? commandLineDir) =>
        Resolve(commandLineDir, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The same as <see cref="Resolve(string?)"/> with the environment and the home folder given.</summary>
    public static string Resolve(string? commandLineDir, Func<string, string?> environment, string home)
    {
        string folder = Choose(commandLineDir, environment, home);
        Prepare(folder);
        return folder;
    }

    /// <summary>
    /// Makes sure <paramref name="folder"/> is a folder the game can keep files in: creates it if
    /// missing and writes a file there for a moment. Throws <see cref="IOException"/> saying what
    /// is wrong (a file by that name, no right to create or write, a place that takes no files).
    /// </summary>
    public static void Prepare(string folder)
    {
        if (File.Exists(folder)) throw new IOException(folder + " is a file, not a folder");
        for (var above = Path.GetDirectoryName(folder); above != null; above = Path.GetDirectoryName(above))
            if (File.Exists(above)) throw new IOException("cannot create the folder " + folder + ": " + above + " is a file");
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new IOException("cannot create the folder " + folder + " (" + e.Message + ")", e);
        }
        // Being there is not enough: the store, the log and the clock anchor are all written here.
        var probe = Path.Combine(folder, ".write-test-" + Environment.ProcessId);
        try
        {
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException("cannot write in the folder " + folder + " (" + e.Message + ")", e);
        }
    }

    /// <summary>The same choice as <see cref="Resolve(string?)"/>, without touching the disk.</summary>
    internal static string Choose(string? commandLineDir, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrEmpty(commandLineDir)) return Path.GetFullPath(commandLineDir);

        string? fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return Path.GetFullPath(fromEnvironment);

        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        string? xdgDataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.GetFullPath(Path.Combine(xdgDataHome, AppFolderName));

        if (string.IsNullOrEmpty(home)) home = environment("HOME") ?? "";
        if (string.IsNullOrEmpty(home))
        {
            Debug.LogError("No home folder is known; keeping the game's data under the current folder.");
            home = Directory.GetCurrentDirectory();
        }
        return Path.GetFullPath(Path.Combine(home, ".local", "share", AppFolderName));
    }

    /// <summary>
    /// The value of "--data-dir DIR" or "--data-dir=DIR" in the command line, or null. A
    /// --data-dir without a folder after it logs one line and counts as absent.
    /// </summary>
    public static string? FromCommandLine(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        string? found = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (arg == CommandLineOption)
            {
                if (i + 1 < args.Count && !string.IsNullOrEmpty(args[i + 1]))
                {
                    found = args[++i];
                    continue;
                }
                Debug.LogError(CommandLineOption + " needs a folder after it; using the default data folder.");
            }
            else if (arg.StartsWith(CommandLineOption + "=", StringComparison.Ordinal))
            {
                string value = arg[(CommandLineOption.Length + 1)..];
                if (value.Length > 0) found = value;
                else Debug.LogError(CommandLineOption + " needs a folder after it; using the default data folder.");
            }
        }
        return found;
    }
}
