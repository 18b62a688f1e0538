namespace Brewhaven.Save;

/// <summary>Stored keys of the sound settings (the boot screen reads the music level too).</summary>
public static class SoundKeys
{
    /// <summary>float, music volume limit 0 … 1; 0.7 is written on the first read.</summary>
    public const string MusicLevel = "MUSIC_LEVEL";
    /// <summary>int, 1 muted, 0 sound on; absent means sound on.</summary>
    public const string Muted = "MUTED";
}
