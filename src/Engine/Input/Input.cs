namespace Brewhaven.Engine.Input;

/// <summary>
/// The pointer and keys as seen during a frame. The primary button is also the first touch, so
/// a mouse click and a finger tap read the same to game code.
/// </summary>
public static class Input
{
    static InputSnapshot current = new(), previous = new();
    static readonly List<Touch> touchList = new();
    static readonly ButtonTimeline[] timelines = [new(), new(), new()];

    public static Vector3 mousePosition => current.pointer;
    public static bool GetMouseButton(int button) => (uint)button < 3 && current.buttons[button];
    public static bool GetMouseButtonDown(int button) => (uint)button < 3 && current.buttons[button] && !previous.buttons[button];
    public static bool GetMouseButtonUp(int button) => (uint)button < 3 && !current.buttons[button] && previous.buttons[button];

    public static bool GetKey(KeyCode key) => current.keys.Contains(key);
    public static bool GetKeyDown(KeyCode key) => current.keys.Contains(key) && !previous.keys.Contains(key);
    public static bool GetKeyUp(KeyCode key) => !current.keys.Contains(key) && previous.keys.Contains(key);
    public static bool anyKeyDown => current.keys.Any(k => !previous.keys.Contains(k)) || GetMouseButtonDown(0);

    /// <summary>Characters typed this frame.</summary>
    public static string inputString => current.typed;
    public static float mouseScrollDelta => current.scrollDelta;

    public static int touchCount => touchList.Count;
    public static Touch GetTouch(int index) => touchList[index];

    /// <summary>
    /// Takes the window's report for the new frame; the previous one gives the down/up edges. A
    /// button that went down and up between two frames is seen held for this frame and let go in
    /// the next, so every reader (taps, drags, held checks) meets an ordinary press.
    /// </summary>
    internal static void BeginFrame(InputSnapshot next)
    {
        previous = current;
        current = next;
        for (var b = 0; b < 3; b++) next.buttons[b] = timelines[b].Next(next.buttons[b], next.pressed[b], next.released[b]);
        touchList.Clear();
        if (current.buttons[0] || previous.buttons[0])
        {
            var phase = !previous.buttons[0] ? TouchPhase.Began : !current.buttons[0] ? TouchPhase.Ended
                : current.pointer == previous.pointer ? TouchPhase.Stationary : TouchPhase.Moved;
            touchList.Add(new Touch(0, current.pointer, phase));
        }
        for (var i = 0; i < current.touches.Count; i++) touchList.Add(new Touch(i + 1, current.touches[i], TouchPhase.Moved));
    }

    internal static InputSnapshot Current => current;
    internal static InputSnapshot Previous => previous;

    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        current = new(); previous = new(); touchList.Clear();
        foreach (var t in timelines) t.Reset();
    });
}
