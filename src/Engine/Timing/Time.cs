namespace Brewhaven.Engine.Timing;

/// <summary>The engine's clocks, as seen by game code during a frame.</summary>
public static class Time
{
    /// <summary>Seconds of game time at the start of this frame (or this fixed step, inside one).</summary>
    public static float time => inFixedTimeStep ? fixedTime : frameTime;
    /// <summary>Scaled seconds since the last frame; the fixed step inside a fixed update.</summary>
    public static float deltaTime => inFixedTimeStep ? fixedDeltaTime : frameDelta;
    public static float fixedDeltaTime { get; set; } = 0.02f;
    public static float fixedTime { get; internal set; }
    public static float timeScale { get => scale; set => scale = value < 0 ? 0 : value; }
    public static float unscaledTime { get; internal set; }
    public static float unscaledDeltaTime { get; internal set; }
    public static float realtimeSinceStartup => unscaledTime;
    /// <summary>Game seconds since the most recent scene was activated.</summary>
    public static float timeSinceLevelLoad => frameTime - levelLoadTime;
    public static int frameCount { get; internal set; }
    /// <summary>A long frame never advances game time by more than this.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;
    public static bool inFixedTimeStep { get; internal set; }

    static float scale = 1f;
    internal static float frameTime;
    internal static float frameDelta;
    internal static float levelLoadTime;
    internal static long fixedStepCount;

    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        frameTime = frameDelta = levelLoadTime = 0;
        fixedTime = unscaledTime = unscaledDeltaTime = 0;
        frameCount = 0; fixedStepCount = 0;
        scale = 1f; fixedDeltaTime = 0.02f; inFixedTimeStep = false;
        maximumDeltaTime = 1f / 3f;
    });
}
