using Brewhaven.Cauldron;

namespace Brewhaven.Room;

/// <summary>
/// The room's panorama: a drag across the background scrolls its texture and publishes the scroll
/// (<see cref="currentOffset"/>) and the drag's smoothed speed (<see cref="dragForce"/>) that every
/// scrolling object follows. Sits on the background's press area; frozen while the tutorial runs.
/// </summary>
public sealed class RecipeScroll : MonoBehaviour, IPointerDownHandler
{
    /// <summary>Texture widths scrolled by a drag across the whole screen.</summary>
    public const float FullDragOffset = 0.6f;
    /// <summary>Pixels per sample beyond which a drag counts no faster.</summary>
    public const float MaxDragForce = 30f;
    const float SampleSeconds = 0.1f;

    /// <summary>The wall's (and floor's) material; its texture offset x is the scroll.</summary>
    public Material? backGroundMaterial;

    public static bool onDrag;
    /// <summary>Texture widths; shared by every scrolling object for the whole run.</summary>
    public static float currentOffset;
    /// <summary>Pixels per sample, −30 … 30.</summary>
    public static float dragForce;

    static readonly ProcessState processState = ProcessState.Register(ResetProcess);

    public Vector2 MouseStartPosition;
    public float originalOffset;
    public float lastTimedPosition;
    /// <summary>Scene clock of the next speed sample.</summary>
    public float lastTimedTime;
    public float lastMousePosition;

    static bool onTutorial => PotHooks.tutorialRunning;

    protected override void Awake() => SetOffset(0);

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => OnDragBG();

    /// <summary>The background was pressed: a drag starts from here.</summary>
    public void OnDragBG()
    {
        if (onTutorial) return;
        onDrag = true;
        MouseStartPosition = Input.mousePosition;
        // The speed of a new drag is measured from where it starts, not from where the last one ended.
        lastMousePosition = lastTimedPosition = MouseStartPosition.x;
        lastTimedTime = Time.timeSinceLevelLoad + SampleSeconds;
        originalOffset = backGroundMaterial?.mainTextureOffset.x ?? currentOffset;
    }

    protected override void FixedUpdate()
    {
        if (onTutorial) return;
        var dt = Time.deltaTime;
        if (!onDrag)
        {
            dragForce = Mathf.Lerp(dragForce, 0, dt * 24);
            return;
        }
        var x = Input.mousePosition.x;
        if (!Input.GetMouseButton(0))
        {
            onDrag = false;
            lastMousePosition = lastTimedPosition = x;
            return;
        }
        // The speed is measured against a sample at most a tenth of a second old.
        var d = x - lastTimedPosition;
        dragForce = d != 0 ? Mathf.Lerp(dragForce, Mathf.Clamp(d, -MaxDragForce, MaxDragForce), dt * 10) : Mathf.Lerp(dragForce, 0, dt * 24);
        if (lastTimedTime < Time.timeSinceLevelLoad)
        {
            lastTimedPosition = x;
            lastTimedTime = Time.timeSinceLevelLoad + SampleSeconds;
        }
        var distance = Mathf.Clamp01(MathF.Abs(x - MouseStartPosition.x) / Math.Max(1, Screen.width)) * FullDragOffset;
        currentOffset = x > MouseStartPosition.x ? originalOffset - distance : originalOffset + distance;
        SetOffset(currentOffset);
    }

    void SetOffset(float x)
    {
        if (backGroundMaterial != null) backGroundMaterial.mainTextureOffset = new Vector2(x, 0);
    }

    /// <summary>Back to an unscrolled room (a new process starts here).</summary>
    internal static void ResetProcess()
    {
        onDrag = false;
        currentOffset = 0;
        dragForce = 0;
    }
}
