namespace Brewhaven.Engine.Audio;

/// <summary>Where the mix goes. The device pulls frames from the mixer, and so sets the pace of every voice.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Called once by <see cref="AudioSystem.Use"/>; false when there is nothing to play on.</summary>
    bool Open(AudioMixer mixer);

    /// <summary>Called once a frame with the real seconds since the last one: pull as many frames as the device wants.</summary>
    void Update(float unscaledDeltaTime);
}
