namespace Brewhaven.Save;

/// <summary>Stored keys of social sharing.</summary>
public static class ShareKeys
{
    /// <summary>int, 1 when sharing is enabled; 0 is written on the first read.</summary>
    public const string SocialShareEnabled = "SOCIAL_SHARE_ENABLED";
    /// <summary>int, how many shares have paid their coins; written in the same frame as the coins.</summary>
    public const string SharesPaid = "SHARE_REWARDS_PAID";
}
