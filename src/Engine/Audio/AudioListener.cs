namespace Brewhaven.Engine.Audio;

/// <summary>The ear of the game. Everything is heard in 2D, so only its master settings matter.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume, 0..1; changes glide over a few milliseconds.</summary>
    public static float volume
    {
        get => AudioSystem.mixer.masterVolume;
        set => AudioSystem.mixer.masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Pauses every source: the sound fades out and each one keeps its place until unpaused.</summary>
    public static bool pause
    {
        get => AudioSystem.mixer.paused;
        set => AudioSystem.mixer.paused = value;
    }
}
