namespace Brewhaven.Save;

/// <summary>Stored keys of the new-item reveal.</summary>
public static class RevealKeys
{
    /// <summary>Presence flag: the first creation has been revealed.</summary>
    public const string FirstCreation = "FIRST_CREATION";
}
