using System.Globalization;
using System.Runtime.InteropServices;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// Mesa's software rasterizer (what a machine without a working graphics driver draws with)
/// starts a thread for every core and wakes them all for each batch it draws. A view of our size
/// painted only where it changed keeps a couple of threads busy at most; the rest cost more in
/// waking and waiting than they draw. Set before the window opens; a choice of the player's
/// (LP_NUM_THREADS already set) stands, and other drivers never read it.
/// </summary>
internal static partial class SoftwareRasterizer
{
    /// <summary>Pixels of view a thread is given: two threads for 540 x 960, four for 720 x 1280, eight for 1080 x 1920.</summary>
    const double PixelsPerThread = 260_000;

    public static void ChooseThreads(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("LP_NUM_THREADS") != null) return;
        var threads = Math.Clamp((int)Math.Ceiling(width * (double)height / PixelsPerThread), 2, Math.Max(2, Environment.ProcessorCount));
        // The runtime keeps its own copy of the environment; the driver reads the C library's.
        _ = SetEnv("LP_NUM_THREADS", threads.ToString(CultureInfo.InvariantCulture), 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
