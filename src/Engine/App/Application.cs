using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.App;

/// <summary>The running game as the operating system sees it.</summary>
public static class Application
{
    public static RuntimePlatform platform { get; internal set; } =
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;

    /// <summary>The player's language, from the locale; the host and tests set it.</summary>
    public static SystemLanguage systemLanguage { get; set; } = SystemLanguage.English;

    /// <summary>The data folder: the preference store, the log and the clock anchor live here.</summary>
    public static string persistentDataPath { get; set; } = "";

    /// <summary>A stable identifier of this installation (kept in the data folder).</summary>
    public static string deviceUniqueIdentifier { get; set; } = "";

    public static string version { get; set; } = "1.0";
    public static bool isFocused { get; private set; } = true;
    public static bool isQuitting { get; private set; }
    public static int targetFrameRate { get; set; } = 60;

    /// <summary>Opens a web address; the host installs the opener (only http and https are ever opened).</summary>
    public static Action<string>? urlOpener { get; set; }

    public static event Action<bool>? focusChanged;
    public static event Action? quitting;

    public static void OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogError("OpenURL refused: " + url);
            return;
        }
        if (urlOpener == null) Debug.Log("OpenURL: " + url);
        else urlOpener(url);
    }

    /// <summary>Asks the host to end the game after this frame; the store is flushed on the way out.</summary>
    public static void Quit() => quitRequested = true;

    internal static bool quitRequested;

    internal static void SetFocus(bool focus)
    {
        if (isFocused == focus) return;
        isFocused = focus;
        Runtime.Broadcast(mb => mb.CallFocus(focus));
        Runtime.Broadcast(mb => mb.CallPause(!focus));
        focusChanged?.Invoke(focus);
    }

    internal static void NotifyQuit()
    {
        if (isQuitting) return;
        isQuitting = true;
        Runtime.Broadcast(mb => mb.CallQuit());
        quitting?.Invoke();
    }

    // The platform, language, data folder, device id and web opener are the host's: it sets them before the engine starts.
    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        isFocused = true; isQuitting = false; quitRequested = false;
        focusChanged = null; quitting = null;
        version = "1.0";
        targetFrameRate = 60;
    });
}
