using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>Into the room and then nothing for ten seconds: what the room costs at rest (<c>--frame-stats</c> counts those seconds).</summary>
    public static Scenario Idle() => IntoTheRoom(new Scenario("idle"))
        .Wait(1f)
        .Do(FrameStats.RestartSpan)
        .Wait(10f);
}
