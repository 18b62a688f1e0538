namespace Brewhaven.Engine.App;

public enum ScreenOrientation { Portrait, LandscapeLeft }

/// <summary>The game's screen: the letterboxed 9:16 view inside the window, in pixels.</summary>
public static class Screen
{
    public static int width { get; internal set; } = 540;
    public static int height { get; internal set; } = 960;
    public static ScreenOrientation orientation { get; set; } = ScreenOrientation.Portrait;
    public static float dpi { get; internal set; } = 96f;

    // The host sets the size from its window right after the reset.
    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        width = 540;
        height = 960;
        orientation = ScreenOrientation.Portrait;
        dpi = 96f;
    });
}
