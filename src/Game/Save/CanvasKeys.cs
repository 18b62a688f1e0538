namespace Brewhaven.Save;

/// <summary>Stored keys of the main canvas.</summary>
public static class CanvasKeys
{
    /// <summary>Presence flag: the free hourglass has been used.</summary>
    public const string FreeHour = "FREEHOUR";
    /// <summary>int, 1 once the first cloud-save view has been shown.</summary>
    public const string IsFirstCloudViewShowed = "IsFirstCloudViewShowed";
    /// <summary>int, absent reads 1; set to 0 the first time the player declines cloud save.</summary>
    public const string FirstTimeQuestion = "FirstTimeQuestion";
}
