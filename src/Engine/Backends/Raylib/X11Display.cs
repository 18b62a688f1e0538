using System.Runtime.InteropServices;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>Whether an X server answers on $DISPLAY: the window library speaks only X here, and without one it crashes instead of failing.</summary>
internal static partial class X11Display
{
    const string X11 = "libX11.so.6";

    public static bool Reachable()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return false;
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // The window library loads this same file to reach the display, so it would not get there either.
            return false;
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
