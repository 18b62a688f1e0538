using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.TestKit;

/// <summary>
/// The lines the log writes while it lives, with the console kept quiet meanwhile. Listens from
/// the constructor and stops on Dispose, so no test hears another's lines.
/// </summary>
public sealed class LogCapture : IDisposable
{
    readonly int? thread;
    readonly bool wroteToConsole;
    readonly List<(LogType Type, string Text)> lines = new();

    /// <param name="thisThreadOnly">
    /// Keep only lines written on the creating thread: for tests that run beside others and log
    /// through the same static log.
    /// </param>
    public LogCapture(bool thisThreadOnly = false)
    {
        thread = thisThreadOnly ? Environment.CurrentManagedThreadId : null;
        wroteToConsole = Debug.WriteToConsole;
        Debug.WriteToConsole = false;
        Debug.MessageLogged += OnLogged;
    }

    public IReadOnlyList<(LogType Type, string Text)> Lines
    {
        get { lock (lines) return lines.ToList(); }
    }

    /// <summary>Every line's text, in the order written.</summary>
    public IReadOnlyList<string> All => Lines.Select(l => l.Text).ToList();

    public IReadOnlyList<string> Errors => Lines.Where(l => l.Type == LogType.Error).Select(l => l.Text).ToList();

    /// <summary>The lines that mention <paramref name="part"/>.</summary>
    public IReadOnlyList<string> Containing(string part) => All.Where(l => l.Contains(part, StringComparison.Ordinal)).ToList();

    /// <summary>Whether a line reads exactly <paramref name="line"/>.</summary>
    public bool Has(string line) => All.Contains(line);

    /// <summary>Forgets what was written so far (what a step wrote can then be told apart).</summary>
    public void Clear()
    {
        lock (lines) lines.Clear();
    }

    public void Dispose()
    {
        Debug.MessageLogged -= OnLogged;
        Debug.WriteToConsole = wroteToConsole;
    }

    void OnLogged(LogType type, string text)
    {
        if (thread is int only && Environment.CurrentManagedThreadId != only) return;
        lock (lines) lines.Add((type, text));
    }
}
