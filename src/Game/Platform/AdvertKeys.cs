namespace Brewhaven.Platform;

/// <summary>The advertising service's application keys, settings of the build: one for Android, one for every other platform.</summary>
public static class AdvertKeys
{
    public const string Android = "1b6e3c2d";
    public const string Other = "7f4a91c0";

    /// <summary>The key for the platform of that name; this engine builds for desktops only, so in practice <see cref="Other"/>.</summary>
    public static string ForPlatform(string platform) => platform == "Android" ? Android : Other;

    /// <summary>Eight lowercase hexadecimal characters.</summary>
    public static bool IsWellFormed(string? key) =>
        key is { Length: 8 } && key.All(c => c is >= '0' and <= '9' or >= 'a' and <= 'f');
}
