namespace Brewhaven.Save;

/// <summary>Stored keys of the popups and dialogs.</summary>
public static class DialogKeys
{
    /// <summary>Presence flag: the rate-us prompt is locked.</summary>
    public const string RateLock = "RATELOCK";
    /// <summary>Presence flag: the marker that carries no key of its own has been dismissed.</summary>
    public const string SimpleAlert = "SimpleAlert_1";
}
