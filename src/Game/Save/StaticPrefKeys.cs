namespace Brewhaven.Save;

/// <summary>Names of stored preferences read across subsystems, each defined once.</summary>
public static class StaticPrefKeys
{
    /// <summary>float, music volume limit 0..1; 0 means music off.</summary>
    public const string MusicLevel = "MUSIC_LEVEL";
    /// <summary>int, 1 once the tutorial is finished.</summary>
    public const string Tutorial = "TUTORIAL";
}
