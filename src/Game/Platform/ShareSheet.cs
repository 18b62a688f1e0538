namespace Brewhaven.Platform;

/// <summary>
/// The share sheet the game uses: the one a test chose, else the in-game dialog the main scene
/// builds. With neither, a share is only logged and closes at once.
/// </summary>
public static class ShareSheet
{
    static IShareSheet? chosen;

    /// <summary>The main scene's own dialog; set when the scene is built.</summary>
    public static IShareSheet? inGame;

    static readonly ProcessState processState = ProcessState.Register(() => { inGame = null; chosen = null; });

    public static IShareSheet? Service => Live(chosen) ?? Live(inGame);

    /// <summary>Puts <paramref name="service"/> in front of the in-game dialog; null goes back to the dialog.</summary>
    public static void Use(IShareSheet? service) => chosen = service;

    public static bool isOpen => Service?.isOpen ?? false;

    public static void Show(ShareRequest request, Action<string>? closed)
    {
        if (Service is { } service) { service.Show(request, closed); return; }
        Debug.Log("No share sheet can be shown");
        closed?.Invoke("unavailable");
    }

    static IShareSheet? Live(IShareSheet? service) => service is Object o && !o ? null : service;
}
