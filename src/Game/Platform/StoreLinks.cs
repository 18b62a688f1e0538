namespace Brewhaven.Platform;

/// <summary>Addresses of the game's pages, fixed at build time.</summary>
public static class StoreLinks
{
    /// <summary>The game's page, where the rate-us prompt sends the player to leave a review.</summary>
    public const string StorePage = "https://brewhaven.game/review";

    /// <summary>The maker's page, opened from the settings.</summary>
    public const string MakerPage = "https://brewhaven.game/";
}
