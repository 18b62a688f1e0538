using System.Text.Json;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;

namespace Brewhaven.App;

/// <summary>
/// The window's size, place and full screen, kept in a small file of its own beside the store
/// (the store's keys stay the game's), read at the next start. A damaged or strange file is
/// ignored with a line in the log, and the window opens as it would the first time.
/// </summary>
public static class WindowMemory
{
    public const string FileName = "window.json";

    sealed record Saved(int x, int y, int width, int height, bool fullscreen);

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    public static WindowPlacement? Load(string dataFolder)
    {
        var path = PathIn(dataFolder);
        try
        {
            if (!File.Exists(path)) return null;
            var saved = JsonSerializer.Deserialize<Saved>(File.ReadAllText(path));
            if (saved is not { width: >= 90 and <= 8192, height: >= 160 and <= 8192 } || Math.Abs((long)saved.x) > 100_000 || Math.Abs((long)saved.y) > 100_000)
            {
                Debug.Log("The remembered window in " + path + " is no window; opening as new");
                return null;
            }
            return new WindowPlacement(saved.x, saved.y, saved.width, saved.height, saved.fullscreen);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.Log("Cannot read the remembered window " + path + ": " + e.Message);
            return null;
        }
    }

    /// <summary>Writes the place whole or not at all; a full disk costs only the place.</summary>
    public static void Save(string dataFolder, WindowPlacement at)
    {
        var path = PathIn(dataFolder);
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(new Saved(at.X, at.Y, at.Width, at.Height, at.Fullscreen)));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("Cannot remember the window in " + path + ": " + e.Message);
        }
    }

    /// <summary>
    /// The window the run opens: the command line's size when it gives one, else the remembered
    /// size; the remembered place; full screen when asked for or when it was left so.
    /// </summary>
    public static Options Apply(Options options, WindowPlacement? remembered)
    {
        if (remembered is not { } r) return options;
        var sized = options.WindowGiven ? options : options with { Width = r.Width, Height = r.Height };
        return sized with { Place = r, Fullscreen = options.Fullscreen || r.Fullscreen };
    }
}
