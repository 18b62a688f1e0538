/*
 * Each time the object is switched on, one coroutine raises the image's alpha, waits, lowers it
 * and deactivates the object, so reactivating it replays the message.
 */
namespace Brewhaven.UI;

/// <summary>A message that fades up, lingers for <see cref="delay"/> seconds, fades away and switches its object off.</summary>
public sealed class DisableAfterTime : MonoBehaviour
{
    public float delay = 0.8f;
    public Image? image;
    public Coroutine? DisableNum;

    protected override void OnEnable()
    {
        image ??= GetComponent<Image>();
        // An earlier run still going would fight over the alpha and switch the object off early.
        if (DisableNum != null) StopCoroutine(DisableNum);
        DisableNum = StartCoroutine(ShowAndGo());
    }

    IEnumerator ShowAndGo()
    {
        // Starts from the current alpha; from 0, about 20 fixed steps. Without an image both loops
        // are skipped, but the delay and switch-off still happen.
        while (image != null && image.color.a < 1f)
        {
            SetAlpha(Mathf.Min(1f, image.color.a + 0.05f));
            yield return new WaitForFixedUpdate();
        }
        yield return new WaitForSeconds(delay);
        while (image != null && image.color.a > 0f)
        {
            SetAlpha(Mathf.Max(0f, image.color.a - 0.1f));
            yield return new WaitForFixedUpdate();
        }
        DisableNum = null;
        SetAlpha(0f);
        gameObject.SetActive(false);
    }

    void SetAlpha(float a)
    {
        if (image != null) image.color = image.color.WithAlpha(a);
    }
}
