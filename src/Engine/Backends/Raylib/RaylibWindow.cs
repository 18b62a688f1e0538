using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.Rendering;
using K = Raylib_cs.KeyboardKey;
using Rl = Raylib_cs.Raylib;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// The desktop window: resizable, paced to 60 frames a second, Escape kept for the game's back
/// key, F11 between a window and the full screen. It opens where it was left when told.
/// </summary>
public sealed class RaylibWindow : IWindow, IPlacedWindow
{
    public const string NoDisplay = "no display: set DISPLAY or run under xvfb-run";

    readonly RaylibRenderBackend backend = new();
    readonly X11Presses? presses;
    readonly HashSet<K> keysPressed = new();
    readonly long[] judged = new long[3], seen = new long[3], owedPaid = new long[3];
    readonly bool[] wasDown = new bool[3];
    static readonly Raylib_cs.MouseButton[] mouseButtons = [Raylib_cs.MouseButton.Left, Raylib_cs.MouseButton.Right, Raylib_cs.MouseButton.Middle];
    static readonly (K key, KeyCode code)[] keys =
    [
        (K.Escape, KeyCode.Escape), (K.Enter, KeyCode.Return), (K.Backspace, KeyCode.Backspace), (K.Delete, KeyCode.Delete),
        (K.Space, KeyCode.Space), (K.Tab, KeyCode.Tab), (K.Left, KeyCode.LeftArrow), (K.Right, KeyCode.RightArrow),
        (K.Up, KeyCode.UpArrow), (K.Down, KeyCode.DownArrow), (K.Home, KeyCode.Home), (K.End, KeyCode.End),
        (K.LeftControl, KeyCode.LeftControl), (K.RightControl, KeyCode.RightControl), (K.LeftShift, KeyCode.LeftShift), (K.RightShift, KeyCode.RightShift),
        (K.F1, KeyCode.F1), (K.F11, KeyCode.F11), (K.F12, KeyCode.F12),
    ];

    // The icon is painted on a worker once the frames have begun, and set when it is ready.
    Func<WindowIcon>? paintIcon;
    Task<WindowIcon>? icon;
    bool fullscreen;
    // The window's own place while it fills the screen, to go back to and to remember.
    WindowPlacement windowed;

    /// <summary>Opens the window; throws <see cref="WindowUnavailableException"/> when there is no display to open it on.</summary>
    /// <param name="at">Where it stood last time; its size is <paramref name="width"/> by <paramref name="height"/>, and a place off every screen is not used.</param>
    /// <param name="icon">Paints the icon; it is called on a worker thread after the window has opened, and the icon set once painted.</param>
    public RaylibWindow(int width, int height, string title, WindowPlacement? at = null, bool fullscreen = false, Func<WindowIcon>? icon = null)
    {
        var probe = IntPtr.Zero;
        if (OperatingSystem.IsLinux() && (probe = X11Display.Connect()) == IntPtr.Zero) throw new WindowUnavailableException(NoDisplay);
        Rl.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        // No multisampling: the pictures are antialiased when painted, and 4x MSAA costs a software rasterizer more than the whole game draws.
        Rl.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.VSyncHint);
        // Filling a screen, the view is about that of a full-HD monitor.
        if (fullscreen) SoftwareRasterizer.ChooseThreads(1080, 1920);
        else SoftwareRasterizer.ChooseThreads(width, height);
        try { OpenQuietly(width, height, title); }
        finally { X11Display.Close(probe); }
        if (!Rl.IsWindowReady()) throw new WindowUnavailableException(NoDisplay);
        var outliveLoss = OperatingSystem.IsLinux() && X11Display.WatchForLoss();
        Rl.SetWindowMinSize(180, 320);
        Rl.SetExitKey(K.Null);
        Rl.SetTargetFPS(60);
        backend.Layout(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        presses = X11Presses.Open(outliveLoss);
        App.Clipboard.writer = Rl.SetClipboardText;
        paintIcon = icon;
        if (at is { } place && OnAScreen(place.X, place.Y)) Rl.SetWindowPosition(place.X, place.Y);
        windowed = Current();
        if (fullscreen) ToggleFullscreen();
    }

    void ShowIconOnceReady()
    {
        if (paintIcon != null)
        {
            icon = Task.Run(paintIcon);
            paintIcon = null;
        }
        if (icon is not { IsCompleted: true } done) return;
        icon = null;
        if (done.IsCompletedSuccessfully) SetIcon(done.Result);
        else Debug.LogError("The window's icon could not be painted: " + done.Exception?.GetBaseException().Message);
    }

    static unsafe void SetIcon(WindowIcon icon)
    {
        if (icon.Rgba.Length < icon.Width * icon.Height * 4) return;
        fixed (byte* pixels = icon.Rgba)
        {
            // The window system takes its own copy of the pixels.
            Rl.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>True when the point lies on one of the screens now attached (one unplugged since would hide the window).</summary>
    static bool OnAScreen(int x, int y)
    {
        for (var m = 0; m < Rl.GetMonitorCount(); m++)
        {
            var origin = Rl.GetMonitorPosition(m);
            if (x >= origin.X && y >= origin.Y && x < origin.X + Rl.GetMonitorWidth(m) && y < origin.Y + Rl.GetMonitorHeight(m)) return true;
        }
        return false;
    }

    static WindowPlacement Current()
    {
        var p = Rl.GetWindowPosition();
        return new WindowPlacement((int)p.X, (int)p.Y, Rl.GetScreenWidth(), Rl.GetScreenHeight(), false);
    }

    /// <summary>Between the window and the whole screen (a borderless window over it, which leaves the screen's mode alone).</summary>
    public void ToggleFullscreen()
    {
        if (!fullscreen) windowed = Current();
        Rl.ToggleBorderlessWindowed();
        fullscreen = !fullscreen;
    }

    public WindowPlacement placement => fullscreen ? windowed with { Fullscreen = true } : Current();

    /// <summary>
    /// Opens the window with Raylib's lines sent to the log: when the window cannot open, the
    /// graphics library's complaints would stand before the one line that says what to do.
    /// </summary>
    static unsafe void OpenQuietly(int width, int height, string title)
    {
        Rl.SetTraceLogCallback(&ToLog);
        try { Rl.InitWindow(width, height, title); }
        finally { Rl.SetTraceLogCallback(null); }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void ToLog(int level, sbyte* text, sbyte* args)
    {
        // Nothing may be thrown back into native code.
        try { Debug.Log(Raylib_cs.Logging.GetLogMessage((IntPtr)text, (IntPtr)args)); }
        catch (Exception) { }
    }

    public IRenderBackend renderer => backend;
    public bool closeRequested => Rl.WindowShouldClose() || X11Display.windowLost;
    public bool focused => Rl.IsWindowFocused() && !Rl.IsWindowMinimized();

    public float NextFrame()
    {
        ShowIconOnceReady();
        FitView();
        return Rl.GetFrameTime();
    }

    public void FitView() => backend.Layout(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    public InputSnapshot PollInput()
    {
        var snap = new InputSnapshot();
        var touches = Rl.GetTouchPointCount();
        snap.pointer = backend.WindowToScreen(touches > 0 ? Rl.GetTouchPosition(0) : Rl.GetMousePosition());
        for (var b = 0; b < 3; b++) snap.buttons[b] = Rl.IsMouseButtonDown(mouseButtons[b]);
        ReportUnseenClicks(snap);
        if (touches > 0) snap.buttons[0] = true;
        for (var i = 1; i < touches; i++) snap.touches.Add(backend.WindowToScreen(Rl.GetTouchPosition(i)));
        // Raylib queues the keys pressed since the last frame; one pressed and let go already still counts as held for this frame.
        keysPressed.Clear();
        for (var k = Rl.GetKeyPressed(); k != 0; k = Rl.GetKeyPressed()) keysPressed.Add((K)k);
        foreach (var (key, code) in keys) if (Held(key)) snap.keys.Add(code);
        for (var k = K.A; k <= K.Z; k++) if (Held(k)) snap.keys.Add(KeyCode.A + (k - K.A));
        for (var k = K.Zero; k <= K.Nine; k++) if (Held(k)) snap.keys.Add(KeyCode.Alpha0 + (k - K.Zero));
        var typed = new System.Text.StringBuilder();
        for (var c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        snap.typed = typed.ToString();
        snap.scrollDelta = Rl.GetMouseWheelMove();
        if (keysPressed.Contains(K.F11)) ToggleFullscreen();
        return snap;
    }

    /// <summary>
    /// Marks the clicks the server delivered that Raylib never showed held. The server's count is
    /// judged a frame late, once Raylib has had its own look at the same events; judged that way,
    /// it can only fall short of the clicks really missed, never add one.
    /// </summary>
    void ReportUnseenClicks(InputSnapshot snap)
    {
        if (presses == null) return;
        for (var b = 0; b < 3; b++)
        {
            if (snap.buttons[b] && !wasDown[b]) seen[b]++;
            wasDown[b] = snap.buttons[b];
            if (judged[b] - seen[b] - owedPaid[b] <= 0) continue;
            snap.pressed[b] = snap.released[b] = true;
            owedPaid[b]++;
        }
        presses.Drain(Rl.IsCursorOnScreen());
        for (var b = 0; b < 3; b++) judged[b] = presses.Presses(b);
    }

    bool Held(K key) => Rl.IsKeyDown(key) || keysPressed.Contains(key);

    public void Dispose()
    {
        presses?.Dispose();
        App.Clipboard.writer = null;
        backend.Dispose();
        if (Rl.IsWindowReady()) Rl.CloseWindow();
    }
}
