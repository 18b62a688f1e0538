namespace Brewhaven.UI;

/// <summary>A window the back key may close, with the one underneath it to show again.</summary>
public sealed class UIWindow
{
    public GameObject? closeWindow;
    public GameObject? openWindow;
    /// <summary>Asked before the back key closes the window; a window busy with something that must finish answers false.</summary>
    public Func<bool>? canClose;

    public UIWindow(GameObject? closeWindow, GameObject? openWindow = null)
    {
        this.closeWindow = closeWindow;
        this.openWindow = openWindow;
    }

    public bool isOpen => closeWindow != null && closeWindow.activeInHierarchy;

    public void CloseWindow()
    {
        closeWindow?.SetActive(false);
        openWindow?.SetActive(true);
    }
}
