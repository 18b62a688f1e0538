using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Audio;

/// <summary>
/// Plays clips in 2D (no position, no distance). With <see cref="playOnAwake"/> it starts each
/// time it is switched on; switching it off, or its object, stops it.
/// </summary>
public sealed class AudioSource : MonoBehaviour
{
    readonly AudioPlayer player = new(AudioSystem.mixer);

    public AudioClip? clip { get => player.clip; set => player.clip = value; }
    /// <summary>0..1.</summary>
    public float volume { get => player.volume; set => player.volume = value; }
    /// <summary>Playback speed (0..3); also speeds up one-shots.</summary>
    public float pitch { get => player.pitch; set => player.pitch = value; }
    public bool loop { get => player.loop; set => player.loop = value; }
    public bool mute { get => player.mute; set => player.mute = value; }
    public bool playOnAwake { get; set; } = true;

    /// <summary>True while the main voice or any one-shot is sounding (not while paused).</summary>
    public bool isPlaying => player.isPlaying;
    /// <summary>Seconds into the clip; setting it seeks, and a stopped source then plays from there.</summary>
    public float time { get => player.time; set => player.time = value; }
    public int timeSamples { get => player.timeSamples; set => player.timeSamples = value; }

    public void Play()
    {
        if (CanPlay()) player.Play();
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (CanPlay()) player.PlayOneShot(clip, volumeScale);
    }

    public void Stop() => player.Stop();
    public void Pause() => player.Pause();
    public void UnPause() => player.UnPause();

    protected override void OnEnable()
    {
        if (playOnAwake && clip != null) player.Play();
    }

    protected override void OnDisable() => player.Stop();

    internal override void OnDetached() => player.Stop();

    bool CanPlay()
    {
        if (isActiveAndEnabled) return true;
        Debug.Log("Can not play a disabled audio source (" + name + ")");
        return false;
    }
}
