namespace Brewhaven.Platform;

/// <summary>The computer's own local time, as the player set it; for what the game's design times by the device.</summary>
public static class DeviceClock
{
    public static IClock Service { get; private set; } = new SystemClock(SystemTime.Instance);

    public static DateTime Now => Service.Now;

    public static void Use(IClock clock) => Service = clock;
}
