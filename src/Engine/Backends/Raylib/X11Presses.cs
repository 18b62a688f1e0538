using System.Runtime.InteropServices;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// Counts the pointer's button presses as the X server delivers them, on a connection of our own.
/// Raylib looks at its buttons once a frame, so a press and its release that reach it together (a
/// quick click, a slow frame) leave no trace there; these counts still hold them. Raw presses
/// come from the whole screen, so only those made while the pointer is over the window count.
/// </summary>
internal sealed unsafe partial class X11Presses : IDisposable
{
    const string X11 = Xlib.Library, Xi = "libXi.so.6";
    const int GenericEvent = 35, RawButtonPress = 15, AllDevices = 0;

    readonly IntPtr display;
    readonly int opcode;
    readonly long[] presses = new long[3];

    X11Presses(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>A connection listening for raw presses, or null away from X or without its input extension.</summary>
    /// <param name="outliveLoss">Whether a broken connection leaves the game to quit by itself (see <see cref="X11Display.WatchForLoss"/>).</param>
    public static X11Presses? Open(bool outliveLoss)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = Xlib.XOpenDisplay(null);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 0;
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                Xlib.XCloseDisplay(display);
                return null;
            }
            var bits = stackalloc byte[4];
            bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
            var mask = new XIEventMask { deviceid = AllDevices, mask_len = 4, mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            if (outliveLoss) X11Display.OutliveLoss(display);
            return new X11Presses(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Presses of a button (0 primary, 1 secondary, 2 middle) counted so far.</summary>
    public long Presses(int button) => presses[button];

    /// <summary>Takes in what the server has sent since the last call; presses count only when <paramref name="overWindow"/>.</summary>
    public void Drain(bool overWindow)
    {
        var ev = stackalloc byte[EventSize];
        var cookie = (XGenericEventCookie*)ev;
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            if (cookie->type != GenericEvent || cookie->extension != opcode || XGetEventData(display, cookie) == 0) continue;
            var raw = (XIRawEvent*)cookie->data;
            // Each press reaches every listening device, the one that made it and its master; count it once, at its source.
            if (cookie->evtype == RawButtonPress && overWindow && raw->deviceid == raw->sourceid)
            {
                var button = raw->detail switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
                if (button >= 0) presses[button]++;
            }
            XFreeEventData(display, cookie);
        }
    }

    public void Dispose() => Xlib.XCloseDisplay(display);

    // An XEvent is a union of 24 longs.
    const int EventSize = 24 * 8;

    [StructLayout(LayoutKind.Sequential)]
    struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XGenericEventCookie
    {
        public int type;
        public nuint serial;
        public int send_event;
        public IntPtr display;
        public int extension;
        public int evtype;
        public uint cookie;
        public void* data;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XIRawEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public IntPtr display;
        public int extension;
        public int evtype;
        public nuint time;
        public int deviceid;
        public int sourceid;
        public int detail;
        public int flags;
    }

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(IntPtr display, byte* ev);

    [LibraryImport(X11)]
    private static partial int XGetEventData(IntPtr display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(IntPtr display, XGenericEventCookie* cookie);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(IntPtr display, nuint window, XIEventMask* masks, int count);
}
