using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.UI;

/// <summary>
/// The root of a user interface laid out on a 1080 x 1920 reference. The canvas covers the main
/// camera's view exactly, so interface rectangles live in world units and the same camera maps
/// both to the screen. Canvases draw after the world, in sorting order; a nested canvas with
/// <see cref="overrideSorting"/> draws on its own.
/// </summary>
public sealed class Canvas : Behaviour
{
    static readonly List<Canvas> all = new();
    static readonly ProcessState processState = ProcessState.Register(() => all.Clear());

    public Vector2 referenceResolution { get; set; } = new(1080, 1920);
    public int sortingOrder { get; set; }
    public bool overrideSorting { get; set; }
    /// <summary>The camera whose view the canvas covers; the main camera when empty.</summary>
    public Camera? worldCamera { get; set; }

    internal override void OnAttached() => all.Add(this);
    internal override void OnDetached() => all.Remove(this);

    public bool isRootCanvas => transform.parent?.gameObject.GetComponentInParent<Canvas>() == null;

    /// <summary>Canvases drawn on their own (roots and overriding ones), back to front.</summary>
    internal static IEnumerable<Canvas> RootCanvases() =>
        all.Where(c => c.isActiveAndEnabled && c.gameObject.scene.isLoaded && (c.overrideSorting || c.isRootCanvas))
           .OrderBy(c => c.sortingOrder).ThenBy(c => all.IndexOf(c)).ToArray();

    internal static IReadOnlyList<Canvas> All => all;

    /// <summary>Fits the root rectangle to the camera's view: reference height over the view's height.</summary>
    internal void Fit()
    {
        if (!isRootCanvas || transform is not RectTransform rt) return;
        var view = View.Of(worldCamera ?? Camera.main);
        var refH = referenceResolution.y;
        var unit = 2 * view.halfHeight / refH;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(refH * view.aspect, refH);
        rt.localScale = new Vector3(unit, unit, 1);
        rt.localEulerAngles = Vector3.zero;
        rt.localPosition = new Vector3(view.center.x, view.center.y, 0);
    }

    /// <summary>Draws the canvas's tree, skipping switched-off branches and nested canvases that draw on their own.</summary>
    internal void Draw(IRenderBackend backend)
    {
        Fit();
        var view = View.Of(worldCamera ?? Camera.main, backend.Width, backend.Height);
        DrawTree(backend, gameObject, view, 1f, isRoot: true);
    }

    static void DrawTree(IRenderBackend b, GameObject go, View view, float alpha, bool isRoot)
    {
        if (!go.activeInHierarchy) return;
        if (!isRoot && go.GetComponent<Canvas>() is { overrideSorting: true, enabled: true }) return;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.enabled) alpha *= group.alpha;
        if (alpha <= 0.001f) return;
        var mask = go.GetComponent<RectMask2D>();
        var masking = mask != null && mask.enabled && go.transform is RectTransform;
        if (masking) b.PushClip(view.ScreenRect((RectTransform)go.transform));
        foreach (var c in go.components)
            if (c is Graphic g && g.enabled && !g.destroyed) g.Draw(b, view, alpha);
        foreach (var child in go.transform.children) DrawTree(b, child.gameObject, view, alpha, false);
        if (masking) b.PopClip();
    }
}
