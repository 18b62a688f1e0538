namespace Brewhaven.Platform;

/// <summary>The promotion server the game claims codes from: fixed at build time, replaceable for a local server.</summary>
public static class PromoLinks
{
    /// <summary>The maker's promotion server.</summary>
    public const string BuildHost = "https://promo.brewhaven.game";
    public const string ClaimPath = "/api/claimV2/";

    static readonly ProcessState processState = ProcessState.Register(() => Host = BuildHost);

    /// <summary>The server in use: <see cref="BuildHost"/> unless the command line named another.</summary>
    public static string Host { get; private set; } = BuildHost;

    /// <summary>Where claims are posted.</summary>
    public static string ClaimUrl => Host.TrimEnd('/') + ClaimPath;

    /// <summary>Points the game at another server: its root address ("http://127.0.0.1:5080"), or its claim address as a whole.</summary>
    public static void UseHost(string host)
    {
        var root = host.TrimEnd('/');
        var path = ClaimPath.TrimEnd('/');
        Host = root.EndsWith(path, StringComparison.OrdinalIgnoreCase) ? root[..^path.Length] : root;
    }
}
