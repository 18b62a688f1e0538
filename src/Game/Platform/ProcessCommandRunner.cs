using System.ComponentModel;
using System.Diagnostics;

namespace Brewhaven.Platform;

/// <summary>Runs desktop tools as child processes, one after another on a background task.</summary>
public sealed class ProcessCommandRunner : ICommandRunner
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly object gate = new();
    Task tail = Task.CompletedTask;

    public void Run(string program, IReadOnlyList<string> arguments, Action<CommandResult>? finished = null)
    {
        var copy = arguments.ToArray();
        // One after another: a cancel must reach systemd before the timers scheduled after it.
        lock (gate) tail = After(tail, program, copy, finished);
    }

    /// <summary>
    /// Waits up to <paramref name="patience"/> for the commands handed over so far; the host calls
    /// it as the game exits, since the reminders set on the way out are kept only once systemd has
    /// them. True when every one has finished.
    /// </summary>
    public bool Finish(TimeSpan patience)
    {
        Task last;
        lock (gate) last = tail;
        // The game's last frame is behind it: this wait holds up nothing the player sees.
        return ((IAsyncResult)last).AsyncWaitHandle.WaitOne(patience);
    }

    static async Task After(Task before, string program, string[] arguments, Action<CommandResult>? finished)
    {
        await before.ConfigureAwait(false);
        var result = await Execute(program, arguments).ConfigureAwait(false);
        if (finished != null) MainThread.Post(() => finished(result));
    }

    static async Task<CommandResult> Execute(string program, string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program)
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            foreach (var argument in arguments) start.ArgumentList.Add(argument);
            using var process = Process.Start(start);
            if (process == null) return new CommandResult(-1, "", program + " did not start");
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            using var timeout = new CancellationTokenSource(Patience);
            try
            {
                await process.WaitForExitAsync(timeout.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                try { process.Kill(entireProcessTree: true); }
                catch (InvalidOperationException) { }
                return new CommandResult(-1, "", program + " did not finish within " + Patience.TotalSeconds + " s");
            }
            return new CommandResult(process.ExitCode, await output.ConfigureAwait(false), await error.ConfigureAwait(false));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return new CommandResult(-1, "", program + ": " + e.Message);
        }
    }
}
