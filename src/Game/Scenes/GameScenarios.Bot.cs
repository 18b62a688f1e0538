using Brewhaven.Engine.Hosting;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>The way into the room every scenario starts with, for plays built elsewhere (the bot).</summary>
    internal static Scenario IntoTheRoomFor(Scenario s) => IntoTheRoom(s);
}
