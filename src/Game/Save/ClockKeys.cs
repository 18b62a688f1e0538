namespace Brewhaven.Save;

/// <summary>Stored keys of the trusted clock.</summary>
public static class ClockKeys
{
    /// <summary>
    /// string, the trusted clock's anchor as in its file beside the store: the second copy, so one
    /// deleted file does not let the clock run ahead. Written again as soon as it is found missing,
    /// so erasing the whole store (the tutorial's fresh start) does not lose it either.
    /// </summary>
    public const string ClockAnchor = "TRUSTED_CLOCK_ANCHOR";
}
