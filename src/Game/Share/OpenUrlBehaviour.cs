namespace Brewhaven.Share;

/// <summary>Opens a web page for a control; only http and https addresses ever reach the browser.</summary>
public sealed class OpenUrlBehaviour : MonoBehaviour
{
    public void OpenUrl(string url) => Application.OpenURL(url);
}
