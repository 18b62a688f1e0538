namespace Brewhaven.Platform;

/// <summary>Addresses of the game's pages, fixed at build time.</summary>
public static class StoreLinks
{
    /// <summary>The game's page, where the rate-us prompt sends the player to leave a review.</summary>
    public const string StorePage = "https://brewhaven.game/review";
}
