namespace Brewhaven.UI;

/// <summary>Shows its linked objects exactly while the store holds <see cref="Key"/>, checked each time it is switched on.</summary>
public sealed class DisableOnKey : MonoBehaviour
{
    public string Key = "";
    public GameObject?[] linkedObjects = [];

    protected override void OnEnable()
    {
        var shown = !string.IsNullOrEmpty(Key) && PlayerPrefs.HasKey(Key);
        foreach (var go in linkedObjects)
            if (go != null) go.SetActive(shown);
    }
}
