namespace Brewhaven.Save;

/// <summary>Stored keys of the daily presents.</summary>
public static class PresentKeys
{
    /// <summary>
    /// The next daily present (a saved date) and the next gem-streak refresh (the streak's own
    /// culture-invariant text): both share this one key.
    /// </summary>
    public const string PresentDay = "PRESENT_DAY_";
}
