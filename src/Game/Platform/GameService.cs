namespace Brewhaven.Platform;

/// <summary>The game service the game uses; the host installs the desktop one, tests their own.</summary>
public static class GameService
{
    public static IGameService Service { get; private set; } = new MemoryGameService();

    public static void Use(IGameService service) => Service = service;
}
