using Brewhaven.Save;
using Brewhaven.UI;

namespace Brewhaven.Access;

/// <summary>
/// Grows the controls and windows of the canvas it sits on by the interface scale: each of the
/// canvas's own children about its pivot, as far as it still fits inside the canvas, so nothing
/// is pushed off the screen. Children that stretch over the whole canvas are left as they are.
/// </summary>
public sealed class UiScaler : MonoBehaviour
{
    readonly Dictionary<RectTransform, Vector3> baseScales = new();

    protected override void Start()
    {
        ComfortSettings.Apply();
        ComfortSettings.changed += Apply;
        Apply();
    }

    protected override void OnDestroy() => ComfortSettings.changed -= Apply;

    // The canvas takes its size from the window once laid out, after the first Start: follow it.
    protected override void LateUpdate()
    {
        if (transform is RectTransform canvas && canvas.rect.size != appliedBounds) Apply();
    }

    Vector2 appliedBounds;

    public void Apply()
    {
        if (transform is not RectTransform canvas) return;
        var bounds = appliedBounds = canvas.rect.size;
        var wanted = ComfortSettings.UiScalePercent / 100f;
        for (var i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform child || child.anchorMin != child.anchorMax) continue;
            var s = Math.Max(1f, Math.Min(wanted, Fit(child, bounds)));
            var known = baseScales.TryGetValue(child, out var home);
            // At its own size a child is left alone, so at 100 % nothing is touched at all.
            if (s <= 1f && !known) continue;
            if (!known) baseScales[child] = home = child.localScale;
            if (s <= 1f) baseScales.Remove(child);
            var scaled = new Vector3(home.x * s, home.y * s, home.z);
            child.localScale = scaled;
            // A control's pop swells from its resting scale: that is now the grown one.
            if (child.GetComponent<ScaleTweenV2>() is { } pop) pop.NormalScale = scaled;
        }
    }

    /// <summary>The largest scale about the pivot that keeps the child inside the canvas.</summary>
    public static float Fit(RectTransform child, Vector2 bounds)
    {
        var size = child.sizeDelta;
        var pivot = child.pivot;
        var at = new Vector2(child.anchorMin.x * bounds.x, child.anchorMin.y * bounds.y) + child.anchoredPosition;
        var fit = float.MaxValue;
        Limit(ref fit, at.x, pivot.x * size.x);
        Limit(ref fit, bounds.x - at.x, (1 - pivot.x) * size.x);
        Limit(ref fit, at.y, pivot.y * size.y);
        Limit(ref fit, bounds.y - at.y, (1 - pivot.y) * size.y);
        return fit;
    }

    static void Limit(ref float fit, float room, float reach)
    {
        if (reach > 0) fit = Math.Min(fit, Math.Max(0, room) / reach);
    }
}
