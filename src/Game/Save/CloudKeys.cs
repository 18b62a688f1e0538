namespace Brewhaven.Save;

/// <summary>Stored keys of the cloud save.</summary>
public static class CloudKeys
{
    /// <summary>int, play time in milliseconds at the last save.</summary>
    public const string TotalSaveTime = "totalSaveTime";
    /// <summary>float, seconds of play at the last snapshot.</summary>
    public const string LastSavedTime = "lastSavedTime";
    /// <summary>int, 1 asks for a save when the game quits.</summary>
    public const string ShouldSave = "shouldSave";
    /// <summary>int, 1 when cloud save is declined or unlinked.</summary>
    public const string CanDownload = "CanDownload";
    /// <summary>int, 1 when the player accepted cloud save.</summary>
    public const string IsCloudSaveAccepted = "IsCloudSaveAccepted";
    /// <summary>int, 1 once the player accepted cloud save.</summary>
    public const string RestartAfterLoad = "RestartAfterLoad";
    /// <summary>string, identity of the linked cloud save; emptied on unlink.</summary>
    public const string CloudSaveDataId = "CloudSaveDataID";
    /// <summary>int, when present the connection check at start is skipped (nothing in the game writes it).</summary>
    public const string CloudSave = "CloudSave";
}
