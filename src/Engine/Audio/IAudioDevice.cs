namespace Brewhaven.Engine.Audio;

/// <summary>
/// Where the mix goes. The device pulls frames from the mixer, and so sets the pace of every voice:
/// a sound card from its own thread whenever it runs short, the silent device once a frame.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Called once by <see cref="AudioSystem.Use"/>; false when there is nothing to play on.</summary>
    bool Open(AudioMixer mixer);

    /// <summary>
    /// Called once a frame with the real seconds since the last one: a device without a clock of its own
    /// pulls that much; one that pulls on its own thread only reports here, by throwing, that it has failed.
    /// </summary>
    void Update(float unscaledDeltaTime);
}
