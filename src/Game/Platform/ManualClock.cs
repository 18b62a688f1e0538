namespace Brewhaven.Platform;

/// <summary>A clock that stands still until told to move, for tests.</summary>
public sealed class ManualClock(DateTime now) : IClock
{
    public DateTime Now { get; set; } = now;

    public void Advance(TimeSpan by) => Now += by;
}
