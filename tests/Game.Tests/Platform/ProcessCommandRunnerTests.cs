using Brewhaven.Platform;

namespace Brewhaven.Game.Tests.Platform;

public sealed class ProcessCommandRunnerTests : IDisposable
{
    readonly TestFolder folder = new(typeof(ProcessCommandRunnerTests));

    public void Dispose() => folder.Dispose();

    /// <summary>The reminders set on the way out are commands still queued when the game ends; the host waits for them.</summary>
    [Fact]
    public void Finish_returns_once_every_command_handed_over_has_run_in_order()
    {
        var runner = new ProcessCommandRunner();
        var file = folder.File("ran");
        runner.Run("sh", ["-c", "sleep 0.2; echo first >> \"$0\"", file]);
        runner.Run("sh", ["-c", "echo second >> \"$0\"", file]);

        Assert.True(runner.Finish(TimeSpan.FromMinutes(1)));

        Assert.Equal(new[] { "first", "second" }, File.ReadAllLines(file));
    }
}
