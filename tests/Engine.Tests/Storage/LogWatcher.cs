using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Tests.Storage;

/// <summary>Collects what the game logs while it lives, and keeps the console quiet meanwhile.</summary>
sealed class LogWatcher : IDisposable
{
    readonly bool wroteToConsole;
    readonly List<(LogType Type, string Text)> lines = [];

    public LogWatcher()
    {
        wroteToConsole = Debug.WriteToConsole;
        Debug.WriteToConsole = false;
        Debug.MessageLogged += OnLogged;
    }

    /// <summary>Every line, errors and plain lines alike.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines) return lines.Select(line => line.Text).ToList();
        }
    }

    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (lines) return lines.Where(line => line.Type == LogType.Error).Select(line => line.Text).ToList();
        }
    }

    public void Dispose()
    {
        Debug.MessageLogged -= OnLogged;
        Debug.WriteToConsole = wroteToConsole;
    }

    void OnLogged(LogType type, string text)
    {
        lock (lines) lines.Add((type, text));
    }
}
