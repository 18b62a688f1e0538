namespace Brewhaven.Share;

/// <summary>
/// Copies the whole screen, or the part under an interface rectangle, into a new image once the
/// frame is drawn, and hands it to a callback. Each capture has its own image and routine.
/// </summary>
public sealed class ScreenTaker : MonoBehaviour
{
    public static ScreenTaker? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    protected override void Awake() => Singleton.ClaimIfEmpty(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void CaptureScreen(Action<Texture2D>? onShotComplete, TextureFormat format)
    {
        var shot = new Texture2D(Math.Max(1, Screen.width), Math.Max(1, Screen.height), format, false);
        StartCoroutine(Copy(shot, Vector2.zero, onShotComplete));
    }

    /// <param name="camera">Accepted for the callers' sake: screen positions always come from the main camera.</param>
    public void CaptureRect(RectTransform screenArea, Action<Texture2D>? onShotComplete, TextureFormat format, Camera? camera)
    {
        var corners = new Vector3[4];
        screenArea.GetWorldCorners(corners);
        Debug.Log("Capture corners " + corners[0] + " " + corners[2]);
        var main = Camera.main;
        Vector2 min = main != null ? main.WorldToScreenPoint(corners[0]) : corners[0];
        Vector2 max = main != null ? main.WorldToScreenPoint(corners[2]) : corners[2];
        Capture(min, max, onShotComplete, format);
    }

    /// <param name="camera">Accepted for the callers' sake and not consulted.</param>
    public void CaptureRect(Vector2 screenMin, Vector2 screenMax, Action<Texture2D>? onShotComplete, TextureFormat format, Camera? camera) =>
        Capture(screenMin, screenMax, onShotComplete, format);

    void Capture(Vector2 min, Vector2 max, Action<Texture2D>? onShotComplete, TextureFormat format)
    {
        Debug.Log("Capture from " + min + " to " + max);
        var size = SizeOf(min, max);
        var shot = new Texture2D(size.x, size.y, format, false);
        StartCoroutine(Copy(shot, min, onShotComplete));
    }

    /// <summary>The image size of a screen rectangle: each side rounded to the nearest pixel, halves to even, at least one.</summary>
    public static (int x, int y) SizeOf(Vector2 min, Vector2 max) =>
        (Math.Max(1, (int)Math.Round(max.x - min.x, MidpointRounding.ToEven)), Math.Max(1, (int)Math.Round(max.y - min.y, MidpointRounding.ToEven)));

    static IEnumerator Copy(Texture2D shot, Vector2 from, Action<Texture2D>? onShotComplete)
    {
        yield return new WaitForEndOfFrame();
        shot.ReadPixels(new Rect(from.x, from.y, shot.width, shot.height), 0, 0);
        shot.Apply();
        onShotComplete?.Invoke(shot);
    }
}
