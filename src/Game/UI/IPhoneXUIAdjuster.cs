namespace Brewhaven.UI;

/// <summary>Scales and shifts interface rectangles clear of a phone's notch (1125 x 2436).</summary>
public sealed class IPhoneXUIAdjuster : MonoBehaviour
{
    public const float w = 1125;
    public const float h = 2436;

    public List<RectTransform?> rectsToOffset = new();
    public float wOffset;
    public float yOffset;
    public float nextScale = 1f;

    public static bool IsIPhoneX() => IsResolution(w, h);

    /// <summary>True when the screen is exactly <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static bool IsResolution(float width, float height) => IPhoneXGOAdjuster.IsResolution(width, height);

    // Applied on every screen, not only the notched one: the scene's values are the layout's own.
    protected override void Start()
    {
        foreach (var rect in rectsToOffset)
            if (rect != null) rect.localScale = Vector3.one * nextScale;
        if (rectsToOffset.Count == 0) return;
        var offset = new Vector2(wOffset, yOffset);
        foreach (var rect in rectsToOffset)
            if (rect != null) rect.anchoredPosition += offset;
    }
}
