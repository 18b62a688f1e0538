namespace Brewhaven.Engine.Diagnostics;

/// <summary>
/// The game's log: one plain line per message, to the log file. Warnings and errors are also
/// shown on the terminal, so a player who started the game there sees what went wrong and not
/// the chatter. <see cref="MessageLogged"/> lets tests and tools watch what was written.
/// </summary>
public static class Debug
{
    // The log file, the console switch and the listeners are the host's and the tests': a reset leaves them.
    static readonly object gate = new();
    static StreamWriter? file;

    /// <summary>Raised on the writing thread after a line is written.</summary>
    public static event Action<LogType, string>? MessageLogged;

    /// <summary>When false, warnings and errors too go only to the log file and listeners (tests keep their output quiet).</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static void Log(object? message) => Write(LogType.Log, message?.ToString() ?? "Null");

    public static void LogError(object? message) => Write(LogType.Error, message?.ToString() ?? "Null");

    public static void LogWarning(object? message) => Write(LogType.Warning, message?.ToString() ?? "Null");

    /// <summary>The file lines are appended to, or null when there is none.</summary>
    public static string? LogFilePath { get; private set; }

    /// <summary>Sends every later line also to <paramref name="path"/> (appended); null closes the file.</summary>
    public static void OpenLogFile(string? path)
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            LogFilePath = null;
            if (path == null) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                LogFilePath = Path.GetFullPath(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine("Cannot write the log file " + path + ": " + e.Message);
            }
        }
    }

    static void Write(LogType type, string text)
    {
        lock (gate)
        {
            if (WriteToConsole && type != LogType.Log) Console.Error.WriteLine(text);
            file?.WriteLine(type switch { LogType.Error => "ERROR " + text, LogType.Warning => "WARNING " + text, _ => text });
        }
        MessageLogged?.Invoke(type, text);
    }
}
