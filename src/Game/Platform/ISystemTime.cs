namespace Brewhaven.Platform;

/// <summary>The operating system's clocks, as the trusted clock reads them.</summary>
public interface ISystemTime
{
    /// <summary>The wall clock, which the player can set.</summary>
    DateTime UtcNow { get; }

    /// <summary>Time since the computer started, sleep included where the system counts it; never set by the player.</summary>
    TimeSpan SinceBoot { get; }

    /// <summary>An identifier that changes with every start of the computer, or null where the system has none.</summary>
    string? BootId { get; }
}
