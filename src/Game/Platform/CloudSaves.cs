namespace Brewhaven.Platform;

/// <summary>The cloud saved-game service the game uses: the host installs the folder store, tests their own.</summary>
public static class CloudSaves
{
    static readonly MemoryCloudSaves standIn = new();

    // The chosen service stays as the host chose it, like the clocks; the stand-in forgets between runs.
    static readonly ProcessState processState = ProcessState.Register(standIn.Clear);

    public static ICloudSaves Service { get; private set; } = standIn;

    /// <summary>Makes <paramref name="service"/> the cloud; null goes back to the in-memory stand-in.</summary>
    public static void Use(ICloudSaves? service) => Service = service ?? standIn;
}
