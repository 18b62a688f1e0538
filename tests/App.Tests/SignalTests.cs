using Brewhaven.Engine.Storage;
using Brewhaven.TestKit;

namespace Brewhaven.App.Tests;

public sealed class SignalTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly ProbeProgram appProbe = new("AppProbe", "Brewhaven.AppProbe", "Brewhaven.Engine.dll", "Brewhaven.Game.dll", "Brewhaven.dll");

    /// <summary>Logout and shutdown send SIGTERM, Ctrl+C in the terminal SIGINT, closing the terminal SIGHUP: each ends the game by its quit path, as the close button does.</summary>
    [Theory]
    [InlineData(15, "SIGTERM")]
    [InlineData(2, "SIGINT")]
    [InlineData(1, "SIGHUP")]
    public async Task A_signal_ends_the_running_game_by_its_quit_path_and_exit_code_0(int signal, string name)
    {
        using var temp = new TestFolder(typeof(SignalTests));
        var data = temp.File("data");
        using var game = await appProbe.StartAsync("--data-dir", data);
        await game.ReadUntilAsync("running", Patience);

        game.Signal(signal);
        await game.WaitForExitAsync(Patience);

        Assert.Equal(0, game.ExitCode);
        Assert.Contains("quit notice", (await game.ReadRestAsync()).Split('\n', StringSplitOptions.TrimEntries));
        Assert.Contains("Quitting: " + name + " received", File.ReadAllLines(Path.Combine(data, "brewhaven.log")));
        // The store was flushed after the notice and closed: what the notice wrote is there, and nothing is left half-written.
        Assert.Empty(Directory.GetFiles(data, "prefs.db-*"));
        using var store = SqlitePrefsStore.Open(data);
        Assert.Equal(PrefValue.FromInt(1), store.LoadAll()["PROBE_QUIT"]);
    }
}
