using Brewhaven.Engine.Hosting;
using Brewhaven.TestKit;

namespace Brewhaven.App.Tests;

/// <summary>One run of the launcher in this process, with its streams kept and a window that is never really opened.</summary>
sealed class LauncherRun
{
    readonly StringWriter written = new(), complained = new();

    public int exitCode { get; }
    public bool windowAsked { get; private set; }
    public string output => written.ToString();
    public string[] errorLines => complained.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <param name="environment">The process environment as the run sees it; the rest is empty.</param>
    /// <param name="window">What opening the window does; by default there is no display.</param>
    public LauncherRun(string[] args, string home, IReadOnlyDictionary<string, string>? environment = null, Func<IWindow>? window = null, string? input = null)
    {
        // The game's log lines stay off the test's console.
        using var quiet = new LogCapture();
        var world = new Launcher.Surroundings(
            written,
            complained,
            name => environment?.GetValueOrDefault(name),
            home,
            _ =>
            {
                windowAsked = true;
                return window?.Invoke() ?? throw new WindowUnavailableException(Brewhaven.Engine.Backends.Raylib.RaylibWindow.NoDisplay);
            },
            () => new Brewhaven.Engine.Audio.SilentAudioDevice())
        { Input = new StringReader(input ?? "") };
        exitCode = Launcher.Run(args, world);
    }
}
