/*
 * Tracks one press of the primary button from down to up and tells game objects about it. Process
 * reads the button edges from Input, so the frame's input must be in place before it runs. Press
 * finds the target and stores it in a shared event record, Move updates that record and may turn
 * it into a drag, and Release sends the closing notices and drops it. Raycast picks the object
 * under the pointer, and Handler climbs from there to a component that takes the notice.
 */
using Brewhaven.Engine.Physics;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.UI;

namespace Brewhaven.Engine.Input;

/// <summary>
/// Turns the primary pointer into notices for the topmost target under it: the interface first
/// (last drawn wins), then world colliders (highest sorting wins). Press, release and tap go to
/// the pressed object or its nearest parent that handles them; a move beyond
/// <see cref="dragThreshold"/> starts a drag that follows the pointer until release.
/// </summary>
public static class EventSystem
{
    /// <summary>Pixels the pointer must travel before a press becomes a drag.</summary>
    public static float dragThreshold { get; set; } = 10f;

    /// <summary>
    /// Null while no press is being followed; Move and Release run only when it is set.
    /// </summary>
    static PointerEventData? pointer;

    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        dragThreshold = 10f;
        pointer = null;
    });

    /// <summary>The object the pointer is over, for tests and tools.</summary>
    public static GameObject? RaycastAt(Vector2 screen) => Raycast(screen);

    /// <summary>
    /// Counts interface objects only: a world collider under the pointer gives false.
    /// </summary>
    public static bool IsPointerOverGameObject() => Raycast(Input.mousePosition) is { } go && go.transform is RectTransform;

    internal static void Process()
    {
        var pos = (Vector2)Input.mousePosition;
        if (Input.GetMouseButtonDown(0)) Press(pos);
        else if (pointer != null && Input.GetMouseButton(0)) Move(pos);
        if (pointer != null && Input.GetMouseButtonUp(0)) Release(pos);
    }

    static void Press(Vector2 pos)
    {
        var hit = Raycast(pos);
        pointer = new PointerEventData
        {
            position = pos, pressPosition = pos, worldPosition = ToWorld(pos), pointerCurrentRaycast = hit, eligibleForClick = true,
        };
        var down = Handler<IPointerDownHandler>(hit);
        var click = Handler<IPointerClickHandler>(hit);
        // The object remembered for the release: the one taking the down notice, or failing that
        // the one taking clicks. Release sends a click only if the click handler it finds sits on
        // this same object.
        pointer.pointerPress = down?.gameObject ?? click?.gameObject;
        pointer.pointerDrag = Handler<IDragHandler>(hit)?.gameObject ?? Handler<IBeginDragHandler>(hit)?.gameObject;
        if (down is IPointerDownHandler h) h.OnPointerDown(pointer);
    }

    static void Move(Vector2 pos)
    {
        var p = pointer!;
        p.delta = pos - p.position;
        p.position = pos;
        p.worldPosition = ToWorld(pos);
        // The threshold is in pixels of a 960-high screen and grows with height: 10 becomes 20 at
        // 1920.
        var scaled = dragThreshold * Math.Max(1, Screen.height) / 960f;
        // Distance is measured from the press point, so slow movement adds up. Once begun, the
        // drag lasts until release and rules out a click, even if the pointer comes back.
        if (!p.dragging && p.pointerDrag != null && Vector2.Distance(pos, p.pressPosition) >= scaled)
        {
            p.dragging = true;
            p.eligibleForClick = false;
            foreach (var h in p.pointerDrag.GetComponents<IBeginDragHandler>()) h.OnBeginDrag(p);
        }
        // Also runs in the frame the drag begins, right after OnBeginDrag; a frame without
        // movement sends nothing.
        if (p.dragging && p.pointerDrag != null && p.delta != Vector2.zero)
            foreach (var h in p.pointerDrag.GetComponents<IDragHandler>()) h.OnDrag(p);
    }

    static void Release(Vector2 pos)
    {
        var p = pointer!;
        p.delta = pos - p.position;
        p.position = pos;
        p.worldPosition = ToWorld(pos);
        // The up notice goes to the pressed object wherever the pointer now is. The raycast for
        // the click comes after it, so it sees any change those handlers made.
        if (p.pointerPress != null)
            foreach (var h in p.pointerPress.GetComponents<IPointerUpHandler>()) h.OnPointerUp(p);
        var hit = Raycast(pos);
        var click = Handler<IPointerClickHandler>(hit);
        if (p.eligibleForClick && click != null && click.gameObject == p.pointerPress)
            ((IPointerClickHandler)click).OnPointerClick(p);
        if (p.dragging && p.pointerDrag != null)
            foreach (var h in p.pointerDrag.GetComponents<IEndDragHandler>()) h.OnEndDrag(p);
        pointer = null;
    }

    static Vector3 ToWorld(Vector2 screen) => Camera.main?.ScreenToWorldPoint(screen) ?? View.Of(null).ToWorld(screen);

    /// <summary>The nearest component from <paramref name="go"/> upwards that takes <typeparamref name="T"/> and is live.</summary>
    static Component? Handler<T>(GameObject? go) where T : class
    {
        // A disabled component or a Selectable that is not interactable is passed over, not
        // treated as a stop, so a handler further up can still receive the notice.
        for (var t = go?.transform; t != null; t = t.parent)
            foreach (var c in t.gameObject.components)
                if (c is T && !c.destroyed && (c is not Behaviour b || b.isActiveAndEnabled) && Interactable(c)) return c;
        return null;
    }

    static bool Interactable(Component c)
    {
        if (c is Selectable s && !s.IsInteractable()) return false;
        return true;
    }

    static GameObject? Raycast(Vector2 screen)
    {
        // The first canvas with a hit ends the search, so world colliders are tried only when no
        // interface object is under the pointer.
        foreach (var canvas in Canvas.RootCanvases().Reverse())
        {
            var view = View.Of(canvas.worldCamera ?? Camera.main);
            canvas.Fit();
            var hit = HitUi(canvas.gameObject, view.ToWorld(screen), isRoot: true);
            if (hit != null) return hit;
        }
        var cam = Camera.main;
        if (cam == null) return null;
        var world = (Vector2)cam.ScreenToWorldPoint(screen);
        Collider2D? best = null; Renderer? bestR = null;
        foreach (var c in Collider2D.All)
        {
            if (!c.isActiveAndEnabled || !c.gameObject.scene.isLoaded || !c.OverlapPoint(world)) continue;
            var r = c.GetComponent<Renderer>();
            // On a full tie the collider met first is kept, since Above is true only for a strict
            // win.
            if (best == null || Above(r, c, bestR, best)) { best = c; bestR = r; }
        }
        return best?.gameObject;
    }

    /// <summary>
    /// Compares sorting layer, then order, then depth, where smaller z wins: layer 1 with order 0
    /// beats layer 0 with order 50. A collider without a renderer counts as layer 0, order 0.
    /// </summary>
    static bool Above(Renderer? r, Collider2D c, Renderer? br, Collider2D b)
    {
        var layer = (r?.SortingLayerIndex ?? 0).CompareTo(br?.SortingLayerIndex ?? 0);
        if (layer != 0) return layer > 0;
        var order = (r?.sortingOrder ?? 0).CompareTo(br?.sortingOrder ?? 0);
        if (order != 0) return order > 0;
        return c.transform.position.z < b.transform.position.z;
    }

    /// <summary>
    /// Returns the topmost object in this branch with a graphic under the point, whether or not it
    /// handles anything. The early null returns cut off the children too: an inactive object, a
    /// group that lets rays through, or a mask the point lies outside.
    /// </summary>
    static GameObject? HitUi(GameObject go, Vector2 world, bool isRoot)
    {
        if (!go.activeInHierarchy) return null;
        // A nested canvas with its own sorting is left out of its parent's walk; isRoot keeps the
        // canvas the walk started from from excluding itself.
        if (!isRoot && go.GetComponent<Canvas>() is { overrideSorting: true, enabled: true }) return null;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.enabled && !group.blocksRaycasts) return null;
        var mask = go.GetComponent<RectMask2D>();
        if (mask != null && mask.enabled && !((RectTransform)go.transform).ContainsWorldPoint(world)) return null;
        var children = go.transform.children;
        // Last child first, and children before the object's own graphics, so what is drawn later
        // is hit first.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitUi(children[i].gameObject, world, false);
            if (hit != null) return hit;
        }
        foreach (var c in go.components)
            if (c is Graphic g && g.isActiveAndEnabled && g.raycastTarget && g.Hit(world)) return go;
        return null;
    }
}
