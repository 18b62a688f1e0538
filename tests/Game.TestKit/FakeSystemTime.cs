using Brewhaven.Platform;

namespace Brewhaven.Game.TestKit;

/// <summary>A computer whose wall clock, boot clock and restarts the test moves by hand.</summary>
public sealed class FakeSystemTime(DateTime wallUtc) : ISystemTime
{
    public DateTime UtcNow { get; set; } = wallUtc;
    public TimeSpan SinceBoot { get; set; } = TimeSpan.FromHours(3);
    public string? BootId { get; set; } = "0f4c2a59-2b7e-4a55-9d0c-0d0d1c1e1f10";

    /// <summary>Real time passes: both clocks move.</summary>
    public void Pass(TimeSpan time)
    {
        UtcNow += time;
        SinceBoot += time;
    }

    /// <summary>The player sets the wall clock; the boot clock does not notice.</summary>
    public void SetWall(TimeSpan by) => UtcNow += by;

    /// <summary>The computer restarts: a new boot id and a boot clock started again.</summary>
    public void Restart(TimeSpan upFor)
    {
        BootId = Guid.NewGuid().ToString();
        SinceBoot = upFor;
    }
}
