/*
 * Collects log lines containing a marker from construction until disposal, by listening to
 * Debug.MessageLogged while console output is switched off.
 */
using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Tests.Animation;

/// <summary>The lines logged while it lives that mention <c>marker</c>, with the console kept quiet.</summary>
sealed class LogLines : IDisposable
{
    readonly string marker;
    readonly bool wroteToConsole;
    readonly List<string> lines = new();

    public LogLines(string marker)
    {
        this.marker = marker;
        wroteToConsole = Debug.WriteToConsole;
        Debug.WriteToConsole = false;
        Debug.MessageLogged += OnLogged;
    }

    public IReadOnlyList<string> All
    {
        // Returns a copy made under the lock, so a caller can enumerate it while another thread is
        // still logging.
        get { lock (lines) return lines.ToList(); }
    }

    public void Dispose()
    {
        Debug.MessageLogged -= OnLogged;
        Debug.WriteToConsole = wroteToConsole;
    }

    void OnLogged(LogType type, string text)
    {
        if (text.Contains(marker)) lock (lines) lines.Add(text);
    }
}
