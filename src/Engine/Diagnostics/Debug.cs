namespace Brewhaven.Engine.Diagnostics;

/// <summary>
/// The game's log: one plain line per message, to standard output and the log file.
/// <see cref="MessageLogged"/> lets tests and tools watch what was written.
/// </summary>
public static class Debug
{
    // The log file, the console switch and the listeners are the host's and the tests': a reset leaves them.
    static readonly object gate = new();
    static StreamWriter? file;

    /// <summary>Raised on the writing thread after a line is written.</summary>
    public static event Action<LogType, string>? MessageLogged;

    /// <summary>When false, lines go only to the log file and listeners (tests keep their output quiet).</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static void Log(object? message) => Write(LogType.Log, message?.ToString() ?? "Null");

    public static void LogError(object? message) => Write(LogType.Error, message?.ToString() ?? "Null");

    /// <summary>Sends every later line also to <paramref name="path"/> (appended); null closes the file.</summary>
    public static void OpenLogFile(string? path)
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            if (path == null) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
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
            if (WriteToConsole)
            {
                if (type == LogType.Error) Console.Error.WriteLine(text);
                else Console.Out.WriteLine(text);
            }
            file?.WriteLine(type == LogType.Error ? "ERROR " + text : text);
        }
        MessageLogged?.Invoke(type, text);
    }
}
