using System.Runtime.InteropServices;
using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// Catches what native code writes to the error stream for a while. The sound library prints
/// some thirty lines on a machine without a sound card; they belong in the log, not on the
/// player's terminal. They pass through a file of their own and then through our log, because
/// the log file's writer keeps its own position and would write over lines appended behind it.
/// </summary>
static partial class NativeStderr
{
    const int StderrFd = 2;
    const int WriteOnly = 0x1, Create = 0x40, Truncate = 0x200;

    /// <summary>Runs <paramref name="work"/> and logs what native code wrote to stderr meanwhile, a line each; off Linux it just runs.</summary>
    public static void IntoLog(Action work)
    {
        if (!OperatingSystem.IsLinux())
        {
            work();
            return;
        }
        var path = Path.Combine(Path.GetTempPath(), "brewhaven-stderr-" + Environment.ProcessId + ".txt");
        Into(path, work);
        try
        {
            foreach (var line in File.ReadLines(path))
                if (line.Length > 0) Debug.Log(line);
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing was caught, or the temp folder is not ours to write: nothing to pass on.
        }
    }

    static void Into(string path, Action work)
    {
        int saved = -1, target = -1;
        try
        {
            saved = dup(StderrFd);
            target = open(path, WriteOnly | Create | Truncate, 0x1A4 /* 0644 */);
            if (saved >= 0 && target >= 0) dup2(target, StderrFd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to ask: the lines stay on the terminal.
        }
        try { work(); }
        finally
        {
            if (saved >= 0)
            {
                dup2(saved, StderrFd);
                close(saved);
            }
            if (target >= 0) close(target);
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup(int fd);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int fd, int fd2);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int fd);
}
