/*
 * Listens to the static Debug from construction until Dispose, which must run to detach the
 * handler and put the console setting back.
 */
using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Sheets.Generator.Tests;

/// <summary>The lines logged on this thread while it lives, with the console kept quiet.</summary>
sealed class LogLines : IDisposable
{
    readonly int thread = Environment.CurrentManagedThreadId;
    readonly bool wroteToConsole;
    readonly List<string> lines = new();

    public LogLines()
    {
        wroteToConsole = Debug.WriteToConsole;
        Debug.WriteToConsole = false;
        Debug.MessageLogged += OnLogged;
    }

    public IReadOnlyList<string> All
    {
        // Returns a copy, so a list already handed out doesn't grow with later lines.
        get { lock (lines) return lines.ToList(); }
    }

    public void Dispose()
    {
        Debug.MessageLogged -= OnLogged;
        Debug.WriteToConsole = wroteToConsole;
    }

    void OnLogged(LogType type, string text)
    {
        // Lines from tests running on other threads are dropped here.
        if (Environment.CurrentManagedThreadId == thread) lock (lines) lines.Add(text);
    }
}
