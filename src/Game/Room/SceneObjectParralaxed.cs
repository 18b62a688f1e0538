using Brewhaven.Engine.Animation;
namespace Brewhaven.Room;

/// <summary>
/// A room object that follows the panorama's scroll at its own speed and wraps round the room's
/// loop, telling <see cref="teleportedAction"/> of each wrap; one that hangs from the ceiling also
/// swings against the drag.
/// </summary>
public sealed class SceneObjectParralaxed : MonoBehaviour
{
    /// <summary>World units once round the room; an object wraps when it leaves ±half of it.</summary>
    public const float LoopWidth = 11.584f, HalfLoop = LoopWidth / 2;
    /// <summary>How long after being switched on an object is placed even without a scroll.</summary>
    const float SettleSeconds = 0.15f;

    public float parallaxSpeed = 1f;
    /// <summary>+1: wrapped from the right edge to the left; −1: from the left edge to the right.</summary>
    public Action<int>? teleportedAction;
    public Vector3 OriginalPosition;
    /// <summary>Net wraps so far, each one loop width.</summary>
    public int FixedTeleport;
    public float lastOffset;
    public float lastBookLoaded;
    public bool justTurnedOn;
    public bool AtCeil;
    /// <summary>How quickly the swing follows the drag.</summary>
    public float ResistanceValue = 1f;
    /// <summary>Degrees.</summary>
    public float CurrentAngle;
    public SpriteRenderer? mRenderer;

    // Told of a wrap but not yet moved: the next frame places it even if the scroll stands still.
    bool wrapPending;

    // Objects update in the order they were made, not the order they stand in; when several
    // leave the loop in one frame, a ring of them must hear of it furthest-out first.
    static readonly List<(float beyond, SceneObjectParralaxed source, int direction)> wraps = new();
    static readonly ProcessState processState = ProcessState.Register(ResetProcess);

    protected override void Awake()
    {
        mRenderer = GetComponent<SpriteRenderer>();
        OriginalPosition = transform.position;
        transform.position = new Vector3(HomeX(), OriginalPosition.y, OriginalPosition.z);
        Debug.Log(name + " stands at " + transform.position);
    }

    protected override void OnEnable()
    {
        lastBookLoaded = Time.time;
        justTurnedOn = true;
    }

    protected override void Update()
    {
        // Reduced motion: what hangs from the ceiling hangs still instead of swinging against the drag.
        var dragForce = Tweens.reducedMotion ? 0f : RecipeScroll.dragForce;
        if (AtCeil && CurrentAngle != -dragForce && IsVisible())
        {
            CurrentAngle = Mathf.Lerp(CurrentAngle, -dragForce, Time.deltaTime * ResistanceValue);
            transform.localEulerAngles = new Vector3(0, 0, CurrentAngle);
        }

        var offset = RecipeScroll.currentOffset;
        if (Time.time - lastBookLoaded > SettleSeconds && offset == lastOffset && !wrapPending) return;
        var x = HomeX() + LoopWidth * FixedTeleport;
        transform.position = new Vector3(x, OriginalPosition.y, OriginalPosition.z);
        // The jump itself happens at the next placement, one loop width over.
        wrapPending = x > HalfLoop || x < -HalfLoop;
        if (x > HalfLoop) { FixedTeleport--; Tell(x - HalfLoop, +1); }
        else if (x < -HalfLoop) { FixedTeleport++; Tell(-HalfLoop - x, -1); }
        justTurnedOn = false;
        lastOffset = offset;
    }

    protected override void LateUpdate() => TellWraps();

    float HomeX() => OriginalPosition.x - 0.5f * RecipeScroll.currentOffset * parallaxSpeed;

    void Tell(float beyond, int direction) => wraps.Add((beyond, this, direction));

    /// <summary>Hands this frame's wraps on, furthest past the edge first; the first object to reach its late update does it for all.</summary>
    static void TellWraps()
    {
        if (wraps.Count == 0) return;
        var told = wraps.OrderByDescending(w => w.beyond).ToArray();
        wraps.Clear();
        foreach (var (_, source, direction) in told)
            if (source) source.teleportedAction?.Invoke(direction);
    }

    /// <summary>The swing is only worked out while it can be seen.</summary>
    bool IsVisible()
    {
        if (mRenderer == null || !mRenderer.isActiveAndEnabled || mRenderer.sprite == null || Camera.main is not { } cam) return false;
        var b = mRenderer.bounds;
        var halfH = cam.orthographicSize;
        var halfW = halfH * cam.aspect;
        var c = cam.transform.position;
        return b.xMax > c.x - halfW && b.xMin < c.x + halfW && b.yMax > c.y - halfH && b.yMin < c.y + halfH;
    }

    /// <summary>Forgets wraps not yet told (a new process starts here).</summary>
    internal static void ResetProcess() => wraps.Clear();
}
