using System.Runtime.InteropServices;

namespace Brewhaven.Engine.Rendering;

/// <summary>
/// Hands the C heap's free pages back to the system. Pictures painted on worker threads and
/// faces laid out off the main thread leave their scratch memory free in glibc's per-thread
/// arenas, which it keeps for the life of the process unless asked to trim them. Elsewhere
/// (another C library, another system) this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();
    static readonly ProcessState processState = ProcessState.Register(() => unavailable = !OperatingSystem.IsLinux());

    /// <summary>Trims every arena; a few milliseconds, so call it after a burst rather than each frame.</summary>
    public static void Trim()
    {
        if (unavailable) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { unavailable = true; }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
