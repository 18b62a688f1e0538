using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// The X server as the window sees it: whether one answers on $DISPLAY (the window library speaks
/// only X here, and without a server it crashes instead of failing), and whether the window was
/// destroyed under the game, which X reports as errors that would otherwise end the process.
/// </summary>
internal static unsafe partial class X11Display
{
    const string X11 = Xlib.Library;
    const byte BadWindow = 3, BadDrawable = 9;

    static int lost;
    static readonly ProcessState processState = ProcessState.Register(() => lost = 0);

    /// <summary>True once the server has said the game's window or its drawing surface is gone.</summary>
    public static bool windowLost => Volatile.Read(ref lost) != 0;

    /// <summary>
    /// Connects to the server on $DISPLAY, or returns zero when none answers. The caller keeps the
    /// connection until its window is open (<see cref="Close"/>): a server left with no client
    /// starts itself over, as a bare Xvfb does, and the window's own connection would wait for that.
    /// </summary>
    public static IntPtr Connect()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return IntPtr.Zero;
        try { return Xlib.XOpenDisplay(null); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // The window library loads this same file to reach the display, so it would not get there either.
            return IntPtr.Zero;
        }
    }

    /// <summary>Closes a connection <see cref="Connect"/> made.</summary>
    public static void Close(IntPtr display)
    {
        if (display != IntPtr.Zero) Xlib.XCloseDisplay(display);
    }

    /// <summary>
    /// From now on an X error, or the loss of the connection (the window killed, the server shut
    /// down), is logged and ends the game by its quit path. Xlib's own answer to either is to end
    /// the process on the spot, store and all, as when a tool destroys the window instead of asking
    /// it to close.
    /// </summary>
    /// <returns>Whether a lost connection is survived too; other connections then need <see cref="OutliveLoss"/>.</returns>
    public static bool WatchForLoss()
    {
        try
        {
            XSetErrorHandler(&OnError);
            // A lost connection is fatal unless the display has an exit handler of its own as well;
            // the window's display is the one its drawing context is bound to.
            var display = glXGetCurrentDisplay();
            if (display == IntPtr.Zero) return false;
            XSetIOErrorHandler(&OnConnectionLost);
            OutliveLoss(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // An older Xlib, or drawing without GLX: a lost connection still ends the process.
            return false;
        }
    }

    /// <summary>A connection that must not end the process when it breaks; the game quits instead.</summary>
    public static void OutliveLoss(IntPtr display) => XSetIOErrorExitHandler(display, &CarryOn, IntPtr.Zero);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnConnectionLost(IntPtr display)
    {
        try
        {
            if (Interlocked.Exchange(ref lost, 1) == 0) Debug.Log("The connection to the display was lost; the game quits");
        }
        catch (Exception)
        {
            // Nothing may be thrown back into native code.
        }
        return 0;
    }

    // Every later call on the dead display returns at once, so the game can go on to its quit path.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void CarryOn(IntPtr display, IntPtr data)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(IntPtr display, XErrorEvent* error)
    {
        try
        {
            if (error->error_code is BadWindow or BadDrawable)
            {
                if (Interlocked.Exchange(ref lost, 1) == 0) Debug.Log("The window was destroyed (X error " + error->error_code + "); the game quits");
            }
            else Debug.Log("X error " + error->error_code + " (request " + error->request_code + "." + error->minor_code + ")");
        }
        catch (Exception)
        {
            // Nothing may be thrown back into native code.
        }
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int type;
        public IntPtr display;
        public nuint resourceid;
        public nuint serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }

    [LibraryImport(X11)]
    private static partial IntPtr XSetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glXGetCurrentDisplay();

    [LibraryImport(X11)]
    private static partial void XSetIOErrorExitHandler(IntPtr display, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void> handler, IntPtr data);

    [LibraryImport(X11)]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int> handler);
}
