namespace Brewhaven.Engine.Audio;

/// <summary>
/// The device of a machine without a sound card, and of tests: it pulls the mix by the frame's real
/// time and throws it away, so sources end, loop and report their time just as they would aloud.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    const int ChunkFrames = 1024;

    readonly float[] scratch = new float[ChunkFrames * AudioMixer.Channels];
    AudioMixer? mixer;
    double owedFrames; // the fraction of a frame a delta leaves over, carried so long runs stay exact

    public bool Open(AudioMixer mixer)
    {
        this.mixer = mixer;
        owedFrames = 0;
        return true;
    }

    public void Update(float unscaledDeltaTime)
    {
        if (mixer == null || !(unscaledDeltaTime > 0) || float.IsInfinity(unscaledDeltaTime)) return;
        owedFrames += (double)unscaledDeltaTime * AudioMixer.SampleRate;
        var frames = (long)owedFrames;
        owedFrames -= frames;
        while (frames > 0)
        {
            var n = (int)Math.Min(frames, ChunkFrames);
            mixer.Mix(scratch.AsSpan(0, n * AudioMixer.Channels));
            frames -= n;
        }
    }

    public void Dispose() => mixer = null;
}
