using System.Runtime.InteropServices;

namespace Brewhaven.Engine.Hosting;

/// <summary>
/// SIGTERM (logout, shutdown, kill), SIGINT (Ctrl+C in the terminal) and SIGHUP (the terminal the
/// game was started from closed) turned into a request to quit, which the host answers as it does
/// the window's close button: the quit notices run and the store is flushed. A second signal while the game is on its way out is left to its default
/// and ends the process at once, for a player who will not wait.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = new();
    string? first;

    public QuitSignals()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
        {
            try { registrations.Add(PosixSignalRegistration.Create(signal, Handle)); }
            catch (PlatformNotSupportedException)
            {
                // This system has no such signal; nothing sends it, so nothing is missed.
            }
        }
    }

    /// <summary>The name of the first signal that asked the game to quit ("SIGTERM", "SIGINT", "SIGHUP"), or null; read from any thread.</summary>
    public string? received => Volatile.Read(ref first);

    void Handle(PosixSignalContext context)
    {
        if (Interlocked.CompareExchange(ref first, context.Signal.ToString(), null) == null) context.Cancel = true;
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}
