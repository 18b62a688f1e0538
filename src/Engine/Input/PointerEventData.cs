namespace Brewhaven.Engine.Input;

/// <summary>The pointer's state as handed to a handler.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen pixels, origin lower left.</summary>
    public Vector2 position { get; internal set; }
    public Vector2 delta { get; internal set; }
    public Vector2 pressPosition { get; internal set; }
    /// <summary>The world point under the pointer as seen by the main camera.</summary>
    public Vector3 worldPosition { get; internal set; }
    public GameObject? pointerPress { get; internal set; }
    public GameObject? pointerDrag { get; internal set; }
    /// <summary>The object first hit under the pointer (before bubbling to a handler).</summary>
    public GameObject? pointerCurrentRaycast { get; internal set; }
    public bool dragging { get; internal set; }
    public int button { get; internal set; }
    public bool eligibleForClick { get; internal set; }
}
