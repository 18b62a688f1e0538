namespace Brewhaven.Save;

/// <summary>Stored keys of the save snapshot.</summary>
public static class SnapshotKeys
{
    /// <summary>int, this install's identity in the snapshot; made on the first snapshot.</summary>
    public const string DeviceId = "deviceID";
    /// <summary>string, the date read into the snapshot (nothing in the game writes it).</summary>
    public const string LastSave = "LastSave";
}
