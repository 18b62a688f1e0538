namespace Brewhaven.Save;

/// <summary>Stored keys of the popups and dialogs.</summary>
public static class DialogKeys
{
    /// <summary>Presence flag: the rate-us prompt is locked.</summary>
    public const string RateLock = "RATELOCK";
}
