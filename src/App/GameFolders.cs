using Brewhaven.Engine.Storage;

namespace Brewhaven.App;

/// <summary>The folders a run of the game writes to, each checked before anything is opened in it.</summary>
public sealed record GameFolders(string Data, string? Cloud, string? Shots)
{
    /// <summary>
    /// The data folder (the command line, else the environment, else the user's data home) and the
    /// cloud and screenshot folders the command line names, each created if missing and checked
    /// writable; or one line saying which is unusable and why.
    /// </summary>
    public static (GameFolders? folders, string? error) Resolve(Options options, Func<string, string?> environment, string home)
    {
        string data;
        try { data = DataFolder.Resolve(options.DataDir, environment, home); }
        catch (IOException e)
        {
            var source = options.DataDir != null ? DataFolder.CommandLineOption
                : !string.IsNullOrEmpty(environment(DataFolder.EnvironmentVariable)) ? "$" + DataFolder.EnvironmentVariable
                : "the data folder";
            return (null, source + ": " + e.Message);
        }
        var cloud = Checked("--cloud-dir", options.CloudDir, out var error);
        if (error != null) return (null, error);
        var shots = Checked("--shots", options.ShotsDir, out error);
        if (error != null) return (null, error);
        return (new GameFolders(data, cloud, shots), null);
    }

    static string? Checked(string option, string? folder, out string? error)
    {
        error = null;
        if (folder == null) return null;
        var full = Path.GetFullPath(folder);
        try { DataFolder.Prepare(full); }
        catch (IOException e) { error = option + ": " + e.Message; }
        return full;
    }
}
