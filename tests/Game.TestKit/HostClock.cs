using Brewhaven.Engine.Timing;
using Brewhaven.Platform;

namespace Brewhaven.Game.TestKit;

/// <summary>Time that runs with the host's frames from <paramref name="start"/>, so a scenario played through cooks as the frames go by.</summary>
public sealed class HostClock(DateTime? start = null) : IClock
{
    readonly DateTime from = start ?? GameFixture.Opening;

    public DateTime Now => from.AddSeconds(Time.realtimeSinceStartup);
}
