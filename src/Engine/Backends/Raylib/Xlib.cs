using System.Runtime.InteropServices;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>The X client library calls the display check and the press counter both make.</summary>
static partial class Xlib
{
    public const string Library = "libX11.so.6";

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(IntPtr display);
}
