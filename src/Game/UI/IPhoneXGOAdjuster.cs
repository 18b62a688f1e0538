namespace Brewhaven.UI;

/// <summary>Scales and shifts scene objects clear of a phone's notch (1125 x 2436).</summary>
public sealed class IPhoneXGOAdjuster : MonoBehaviour
{
    public const float w = 1125;
    public const float h = 2436;

    public List<Transform?> rectsToOffset = new();
    public float wOffset;
    public float yOffset;
    public float nextScale = 1f;

    public static bool IsIPhoneX() => IsResolution(w, h);

    /// <summary>True when the screen is exactly <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static bool IsResolution(float width, float height) => Screen.width == width && Screen.height == height;

    // Applied on every screen, not only the notched one: the scene's values are the layout's own.
    protected override void Start()
    {
        foreach (var t in rectsToOffset)
            if (t != null) t.localScale *= nextScale;
        if (rectsToOffset.Count == 0) return;
        var offset = new Vector3(wOffset, yOffset, 0);
        foreach (var t in rectsToOffset)
            if (t != null) t.position += offset;
    }
}
