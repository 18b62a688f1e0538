using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.Rendering;
using K = Raylib_cs.KeyboardKey;
using Rl = Raylib_cs.Raylib;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>The desktop window: resizable, paced to 60 frames a second, Escape kept for the game's back key.</summary>
public sealed class RaylibWindow : IWindow
{
    readonly RaylibRenderBackend backend = new();
    static readonly (K key, KeyCode code)[] keys =
    [
        (K.Escape, KeyCode.Escape), (K.Enter, KeyCode.Return), (K.Backspace, KeyCode.Backspace), (K.Delete, KeyCode.Delete),
        (K.Space, KeyCode.Space), (K.Tab, KeyCode.Tab), (K.Left, KeyCode.LeftArrow), (K.Right, KeyCode.RightArrow),
        (K.Up, KeyCode.UpArrow), (K.Down, KeyCode.DownArrow), (K.Home, KeyCode.Home), (K.End, KeyCode.End),
        (K.LeftControl, KeyCode.LeftControl), (K.RightControl, KeyCode.RightControl), (K.LeftShift, KeyCode.LeftShift), (K.RightShift, KeyCode.RightShift),
        (K.F1, KeyCode.F1), (K.F11, KeyCode.F11), (K.F12, KeyCode.F12),
    ];

    public RaylibWindow(int width, int height, string title)
    {
        Rl.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Rl.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow | Raylib_cs.ConfigFlags.Msaa4xHint | Raylib_cs.ConfigFlags.VSyncHint);
        Rl.InitWindow(width, height, title);
        Rl.SetWindowMinSize(180, 320);
        Rl.SetExitKey(K.Null);
        Rl.SetTargetFPS(60);
        backend.Layout(Rl.GetScreenWidth(), Rl.GetScreenHeight());
    }

    public IRenderBackend renderer => backend;
    public bool closeRequested => Rl.WindowShouldClose();
    public bool focused => Rl.IsWindowFocused() && !Rl.IsWindowMinimized();

    public float NextFrame()
    {
        backend.Layout(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        return Rl.GetFrameTime();
    }

    public InputSnapshot PollInput()
    {
        var snap = new InputSnapshot();
        var touches = Rl.GetTouchPointCount();
        snap.pointer = backend.WindowToScreen(touches > 0 ? Rl.GetTouchPosition(0) : Rl.GetMousePosition());
        // A press and release inside one frame (a quick click or key tap) still counts as held for that frame.
        snap.buttons[0] = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Left) || Rl.IsMouseButtonPressed(Raylib_cs.MouseButton.Left) || touches > 0;
        snap.buttons[1] = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Right);
        snap.buttons[2] = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Middle);
        for (var i = 1; i < touches; i++) snap.touches.Add(backend.WindowToScreen(Rl.GetTouchPosition(i)));
        foreach (var (key, code) in keys) if (Held(key)) snap.keys.Add(code);
        for (var k = K.A; k <= K.Z; k++) if (Held(k)) snap.keys.Add(KeyCode.A + (k - K.A));
        for (var k = K.Zero; k <= K.Nine; k++) if (Held(k)) snap.keys.Add(KeyCode.Alpha0 + (k - K.Zero));
        var typed = new System.Text.StringBuilder();
        for (var c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        snap.typed = typed.ToString();
        snap.scrollDelta = Rl.GetMouseWheelMove();
        return snap;
    }

    static bool Held(K key) => Rl.IsKeyDown(key) || Rl.IsKeyPressed(key);

    public void Dispose()
    {
        backend.Dispose();
        Rl.CloseWindow();
    }
}
