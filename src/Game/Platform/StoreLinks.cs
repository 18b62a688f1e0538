namespace Brewhaven.Platform;

/// <summary>Addresses of the game's pages, fixed at build time.</summary>
public static class StoreLinks
{
    /// <summary>The game's page in the app store, where the rate-us prompt sends the player (a placeholder until the page exists).</summary>
    public const string StorePage = "https://brewhaven.example/store";
}
