namespace Brewhaven.Engine.Input;

/// <summary>What the window reported for one frame: where the pointer is, what is held, what was typed.</summary>
public sealed class InputSnapshot
{
    /// <summary>Pointer position in screen pixels, origin at the lower left.</summary>
    public Vector2 pointer;
    /// <summary>Buttons held (0 primary/finger, 1 secondary, 2 middle).</summary>
    public readonly bool[] buttons = new bool[3];
    /// <summary>
    /// Buttons pressed since the previous report, even if let go again before this one: a quick
    /// click can begin and end between two frames, and <see cref="buttons"/> alone would miss it.
    /// </summary>
    public readonly bool[] pressed = new bool[3];
    /// <summary>Buttons let go since the previous report, even if pressed again before this one.</summary>
    public readonly bool[] released = new bool[3];
    public readonly HashSet<KeyCode> keys = new();
    public string typed = "";
    /// <summary>Extra touch points beyond the primary pointer (where the window reports touches).</summary>
    public readonly List<Vector2> touches = new();
    public float scrollDelta;
}
