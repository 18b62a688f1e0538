namespace Brewhaven.Platform;

/// <summary>The computer's local time as it stands: the desktop device clock.</summary>
public sealed class SystemClock(ISystemTime system) : IClock
{
    public DateTime Now => system.UtcNow.ToLocalTime();
}
