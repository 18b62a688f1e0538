using Brewhaven.Save;

namespace Brewhaven.UI;

/// <summary>A marker shown until the player dismisses it once; after that it hides itself whenever it is switched on.</summary>
public sealed class SimpleALert : MonoBehaviour
{
    public string key = DialogKeys.SimpleAlert;

    protected override void OnEnable()
    {
        if (PlayerPrefs.HasKey(key)) gameObject.SetActive(false);
    }

    /// <summary>Remembers the dismissal; the control that calls it hides the marker itself.</summary>
    public void DisableAlert() => PlayerPrefs.SetInt(key, 1);
}
