namespace Brewhaven.Platform;

/// <summary>
/// The alert service the game uses: the one a host or a test chose, else the in-game dialog the
/// main scene builds. With neither, an alert is only logged and never answered.
/// </summary>
public static class NativeAlert
{
    static INativeAlert? chosen;

    /// <summary>The main scene's own dialog; set when the scene is built.</summary>
    public static INativeAlert? inGame;

    // The chosen service stays as the host or the test chose it, like the clocks.
    static readonly ProcessState processState = ProcessState.Register(() => inGame = null);

    public static INativeAlert? Service => Live(chosen) ?? Live(inGame);

    /// <summary>The service a host or a test put in front of the in-game dialog, if any.</summary>
    public static INativeAlert? Chosen => Live(chosen);

    /// <summary>Puts <paramref name="service"/> in front of the in-game dialog; null goes back to the dialog.</summary>
    public static void Use(INativeAlert? service) => chosen = service;

    public static bool isOpen => Service?.isOpen ?? false;

    public static void Show(string title, string message, IReadOnlyList<string> buttons, Action<string>? answered)
    {
        if (buttons.Count == 0)
        {
            Debug.LogError("An alert needs at least one button: " + title);
            return;
        }
        if (Service is { } service) service.Show(title, message, buttons, answered);
        else Debug.Log("No alert can be shown: " + title + " / " + message);
    }

    // A dialog of a scene that has gone answers nothing.
    static INativeAlert? Live(INativeAlert? service) => service is Object o && !o ? null : service;
}
