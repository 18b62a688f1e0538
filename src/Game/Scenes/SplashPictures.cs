using Brewhaven.Art;

namespace Brewhaven.Scenes;

/// <summary>
/// Fills in the boot screen's pictures that the logo's colour layer hides, once the first frame
/// (the logo) is on screen. They are painted on worker threads meanwhile; the longest they are
/// waited for is <see cref="PatienceSeconds"/>, after which they are painted here, well before
/// the title is uncovered. When the boot screen is gone, so are they (and the logo): the game
/// does not show them again, and the title alone is a full screen of pixels.
/// </summary>
public sealed class SplashPictures : MonoBehaviour
{
    public const float PatienceSeconds = 0.4f;

    readonly List<(Image image, string path)> pending = new();

    /// <summary>Objects kept hidden until their pictures are in.</summary>
    public readonly List<GameObject> shownOnceFilled = new();

    public bool filled { get; private set; }

    public Image Add(Image image, string path)
    {
        pending.Add((image, path));
        return image;
    }

    protected override void Start() => StartCoroutine(Fill());

    IEnumerator Fill()
    {
        yield return null;
        var painting = BootArt.PaintAhead();
        var until = Time.unscaledTime + PatienceSeconds;
        while (!painting.IsCompleted && Time.unscaledTime < until) yield return null;
        foreach (var (image, path) in pending) image.sprite = Resources.Load<Sprite>(path);
        foreach (var go in shownOnceFilled) go.SetActive(true);
        filled = true;
    }

    protected override void OnDestroy()
    {
        foreach (var (_, path) in pending) Resources.Unload(path);
        Resources.Unload(BootArt.Logo);
    }
}
