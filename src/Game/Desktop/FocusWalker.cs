using Brewhaven.Engine.Hosting;
using Brewhaven.MainCanvas;

namespace Brewhaven.Desktop;

/// <summary>
/// The Tab key walks the controls of the window in front, top to bottom and left to right
/// (Shift+Tab walks back); a gold ring shows the one reached, and Enter or Space presses it.
/// A control counts as in front when a tap at its middle would reach it, so whatever covers the
/// room or another window leaves only its own controls to walk; with a window open that the back
/// key would close, only that window's. The pointer clears the ring.
/// </summary>
public sealed class FocusWalker : MonoBehaviour
{
    public static FocusWalker? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    /// <summary>The ring drawn round the control reached, on a layer of its own over every window.</summary>
    public RectTransform? ring;

    public Button? focused { get; private set; }
    readonly Vector3[] corners = new Vector3[4];
    /// <summary>Reference pixels the ring stands out round the control.</summary>
    const float RingMargin = 28f;

    protected override void Awake() => Singleton.Claim(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void Clear()
    {
        focused = null;
        if (ring != null) ring.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (focused != null && (Input.GetMouseButtonDown(0) || !Reachable(focused))) Clear();
        if (Input.GetKeyDown(KeyCode.Tab) && KeyboardPlay.instance is not { isOpen: true })
        {
            var back = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
            Walk(back ? -1 : 1);
        }
        else if (focused != null && (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space)))
        {
            var pressed = focused;
            pressed.onClick.Invoke();
            if (!Reachable(pressed)) Clear();
        }
    }

    protected override void LateUpdate()
    {
        if (ring == null) return;
        if (focused == null || focused.transform is not RectTransform target)
        {
            ring.gameObject.SetActive(false);
            return;
        }
        ring.gameObject.SetActive(true);
        target.GetWorldCorners(corners);
        Vector2 low = new(Math.Min(corners[0].x, corners[2].x), Math.Min(corners[0].y, corners[2].y));
        Vector2 high = new(Math.Max(corners[0].x, corners[2].x), Math.Max(corners[0].y, corners[2].y));
        ring.position = new Vector3((low.x + high.x) / 2, (low.y + high.y) / 2, 0);
        var scale = ring.parent is { } p ? Math.Max(1e-6f, p.lossyScale.x) : 1f;
        ring.sizeDelta = (high - low) / scale + new Vector2(RingMargin, RingMargin);
    }

    /// <summary>The controls a tap could reach now, in reading order.</summary>
    public static List<Button> Controls() =>
        (FrontWindow() is { } window ? window.GetComponentsInChildren<Button>() : Object.FindObjectsOfType<Button>())
            .Where(Reachable)
            .OrderByDescending(b => MathF.Round(ScreenPoints.Of(b.gameObject).y / 40f))
            .ThenBy(b => ScreenPoints.Of(b.gameObject).x)
            .ToList();

    /// <summary>The window the back key would close, unless a dialog stands over it; its controls are the ones to walk.</summary>
    static GameObject? FrontWindow()
    {
        if (Platform.NativeAlert.isOpen || CanvasManager.instance is not { } cm) return null;
        if (cm.questionBox != null && cm.questionBox.gameObject.activeInHierarchy) return null;
        return cm.CloseWindows.FirstOrDefault(w => w.isOpen)?.closeWindow;
    }

    static bool Reachable(Button b)
    {
        if (!b.IsInteractable()) return false;
        var at = ScreenPoints.Of(b.gameObject);
        if (at.x < 0 || at.y < 0 || at.x > Screen.width || at.y > Screen.height) return false;
        for (var t = EventSystem.RaycastAt(at)?.transform; t != null; t = t.parent)
            if (t == b.transform) return true;
        return false;
    }

    void Walk(int step)
    {
        var controls = Controls();
        if (controls.Count == 0)
        {
            Clear();
            return;
        }
        var at = focused != null ? controls.IndexOf(focused) : -1;
        at = at < 0 ? (step > 0 ? 0 : controls.Count - 1) : ((at + step) % controls.Count + controls.Count) % controls.Count;
        focused = controls[at];
    }
}
