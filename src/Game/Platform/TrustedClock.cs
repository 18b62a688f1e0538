namespace Brewhaven.Platform;

/// <summary>
/// The time the game's waits are measured by (cooking, presents, the golden ingredient): local
/// time that moving the computer's clock forward does not move. The desktop installs
/// <see cref="AnchoredClock"/>; until then, and in tests that do not swap it, it is the system clock.
/// </summary>
public static class TrustedClock
{
    public static IClock Service { get; private set; } = new SystemClock(SystemTime.Instance);

    public static DateTime Now => Service.Now;

    public static void Use(IClock clock) => Service = clock;
}
