namespace Brewhaven.Scenes;

/// <summary>Puts the game's process-wide state back to how a fresh process finds it (tests start every game here).</summary>
internal static class GameProcess
{
    /// <summary>Runs the reset each of the game's classes registered beside its statics; services the host or a test chose stay.</summary>
    public static void Reset() => ProcessState.Reset(typeof(GameProcess).Assembly);
}
