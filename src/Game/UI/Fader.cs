namespace Brewhaven.UI;

/// <summary>
/// A full-screen or panel image that fades in or out and, while it fades, keeps touches from
/// reaching what lies under it.
/// </summary>
public sealed class Fader : MonoBehaviour
{
    const float Step = 0.05f;
    const int Steps = 20;

    public Image? fade;
    public Color FadeInColor = new(1, 1, 1, 1);
    public Color FadeOutColor = new(1, 1, 1, 0);
    public Coroutine? FadeNumerator;
    public bool FadeOutOnEnable;
    public bool FadeInOnEnable;

    Image? Fade => fade ??= GetComponent<Image>();

    protected override void Start() => StartCoroutine(FadeOnStart());

    IEnumerator FadeOnStart()
    {
        yield return new WaitForSeconds(0.1f);
        if (FadeOutOnEnable) FadeOUT();
        if (FadeInOnEnable) FadeIN();
    }

    /// <summary>Fades to <see cref="FadeInColor"/> from wherever the colour is: <paramref name="start"/> runs at once, <paramref name="middle"/> halfway, <paramref name="end"/> once it is there.</summary>
    public void FadeIN(Action? start = null, Action? middle = null, Action? end = null) => FadeTo(FadeInColor, start, middle, end);

    /// <summary>Fades to <see cref="FadeOutColor"/>, with the same callbacks as <see cref="FadeIN"/>.</summary>
    public void FadeOUT(Action? start = null, Action? middle = null, Action? end = null) => FadeTo(FadeOutColor, start, middle, end);

    /// <summary>Fades in, holds, runs <paramref name="middle"/> behind the opaque image, and fades out again.</summary>
    public void FadeINOUT(Action? middle = null)
    {
        if (!Begin()) return;
        FadeNumerator = StartCoroutine(ThereAndBack(Fade!, middle));
    }

    void FadeTo(Color target, Action? start, Action? middle, Action? end)
    {
        if (!Begin()) return;
        FadeNumerator = StartCoroutine(OneWay(Fade!, target, start, middle, end));
    }

    bool Begin()
    {
        if (FadeNumerator != null) StopCoroutine(FadeNumerator);
        FadeNumerator = null;
        if (Fade == null)
        {
            Debug.LogError(name + " has no image to fade");
            return false;
        }
        if (gameObject.activeInHierarchy) return true;
        Debug.Log(name + " is switched off; its fade does not run");
        return false;
    }

    IEnumerator OneWay(Image image, Color target, Action? start, Action? middle, Action? end)
    {
        var from = image.color;
        image.enabled = true;
        image.raycastTarget = true;
        Run(start);
        for (var i = 0; i <= Steps; i++)
        {
            image.color = Color.Lerp(from, target, i * Step);
            if (i == Steps / 2) Run(middle);
            yield return new WaitForFixedUpdate();
        }
        FadeNumerator = null;
        image.raycastTarget = false;
        Run(end);
    }

    IEnumerator ThereAndBack(Image image, Action? middle)
    {
        image.enabled = true;
        image.raycastTarget = true;
        for (var i = 0; i <= Steps; i++)
        {
            image.color = Color.Lerp(FadeOutColor, FadeInColor, i * Step);
            yield return new WaitForFixedUpdate();
        }
        image.color = FadeInColor;
        yield return new WaitForSeconds(0.1f);
        Run(middle);
        image.color = FadeInColor;
        yield return new WaitForSeconds(0.1f);
        for (var i = 0; i <= Steps; i++)
        {
            image.color = Color.Lerp(FadeInColor, FadeOutColor, i * Step);
            yield return new WaitForFixedUpdate();
        }
        image.color = FadeOutColor;
        FadeNumerator = null;
        image.raycastTarget = false;
    }

    // A failing callback must not leave the screen covered and the touches caught.
    void Run(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogError(name + ": a fade callback failed: " + e.Message); }
    }
}
