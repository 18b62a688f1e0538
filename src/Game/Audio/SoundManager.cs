using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Save;

namespace Brewhaven.Audio;

/// <summary>
/// The room's music and effects: a background loop, a second layer that comes in while a mixture
/// cooks, and a pool of one-shot players for effects asked for by name or drawn from a group.
/// </summary>
public sealed class SoundManager : MonoBehaviour
{
    const float DefaultVolumeLimit = 0.7f;
    const float MusicShare = 0.6f;
    const float FadeStep = 0.05f;
    const float SecondLayerStepDelay = 0.5f;
    const int StartingSources = 3;

    public static SoundManager? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public List<AudioClip> Clips = new();
    public readonly Dictionary<string, AudioClip> ClipsPairs = new(StringComparer.Ordinal);
    public AudioClip? loopedSong;
    public AudioClip? secondLayer;
    public AudioSource? MusicSource;
    public AudioSource? MusicSource2;
    /// <summary>The one-shot players that are idle now; a busy one comes back when its clip has played.</summary>
    public readonly Stack<AudioSource> Sources = new();
    public AudioClip[] giggleClips = [];
    public AudioClip[] bubblePops = [];
    public AudioClip[] pageClips = [];
    public AudioClip[] playRandomTap = [];
    public bool Muted;
    public bool DataLoaded;
    public Coroutine? SecondTrackNum;
    ePotState cauldronWas; // the cauldron tells when a cook starts but not when it ends, so its state is watched

    /// <summary>The music volume limit ("MUSIC_LEVEL", 0 … 1); the first read of a fresh install stores 0.7.</summary>
    public static float VolumeLimit
    {
        get
        {
            if (!PlayerPrefs.HasKey(SoundKeys.MusicLevel))
            {
                PlayerPrefs.SetFloat(SoundKeys.MusicLevel, DefaultVolumeLimit);
                return DefaultVolumeLimit;
            }
            var stored = PlayerPrefs.GetFloat(SoundKeys.MusicLevel, DefaultVolumeLimit);
            if (float.IsFinite(stored)) return Math.Clamp(stored, 0f, 1f);
            Debug.Log("The stored music level is not a number; using " + DefaultVolumeLimit);
            return DefaultVolumeLimit;
        }
        set
        {
            PlayerPrefs.SetFloat(SoundKeys.MusicLevel, value);
            if (instance != null) instance.UpdateMusicVolume();
        }
    }

    protected override void Awake()
    {
        PotManager.StartTravel.Add(this, EnableCookMusic);
        // Collecting silences the music for the reveal; it comes back once the result is gathered.
        PotManager.EndTravel.Add(this, EnableBGMusic);
    }

    protected override void Start()
    {
        // The hooks go in before any wait: the room may ask for a sound in the next frame.
        Singleton.Claim(ref SoundHooks.playSound, PlaySound);
        Singleton.Claim(ref SoundHooks.playRandomGiggle, PlayRandomGiggle);
        Singleton.Claim(ref SoundHooks.disableBGMusic, DisableBGMusic);
        Singleton.Claim(ref SoundHooks.playRandomTap, PlayRandomTap);
        StartCoroutine(StartRoutine());
    }

    protected override void OnDestroy()
    {
        Singleton.Release(ref instance, this);
        Singleton.Release(ref SoundHooks.playSound, PlaySound);
        Singleton.Release(ref SoundHooks.playRandomGiggle, PlayRandomGiggle);
        Singleton.Release(ref SoundHooks.disableBGMusic, DisableBGMusic);
        Singleton.Release(ref SoundHooks.playRandomTap, PlayRandomTap);
    }

    IEnumerator StartRoutine()
    {
        Singleton.ClaimIfEmpty(ref instance, this);
        ClipsPairs.Clear();
        foreach (var clip in Clips)
            if (clip != null) ClipsPairs[clip.name] = clip;
        for (var i = 0; i < StartingSources; i++) Sources.Push(NewSource());
        if (PlayerPrefs.HasKey(SoundKeys.Muted)) Muted = PlayerPrefs.GetInt(SoundKeys.Muted) != 0;
        yield return null;
        if (PotManager.state == ePotState.cooking) EnableCookMusic();
        if (MusicSource != null) FadeInClip(MusicSource, loopedSong, VolumeLimit * 0.5f, 0.2f, 0f, 1f);
        DataLoaded = true;
    }

    protected override void Update()
    {
        // Ready to collect, skipped by the hourglass, or emptied: either way the cook is over.
        var now = PotManager.state;
        if (cauldronWas == ePotState.cooking && now != ePotState.cooking) DisableCookMusic();
        cauldronWas = now;
    }

    AudioSource NewSource() => gameObject.AddComponent<AudioSource>(s => { s.loop = false; s.playOnAwake = false; });

    /// <summary>Plays the effect named <paramref name="ID"/> once, unless the effects are muted; an unknown name plays nothing.</summary>
    public void PlaySound(string ID)
    {
        if (Muted) return;
        if (ID != null && ClipsPairs.TryGetValue(ID, out var clip)) PlayOnce(clip);
    }

    public void PlayRandomGiggle() => PlayRandom(giggleClips);
    public void PlayRandomPop() => PlayRandom(bubblePops);
    public void PlayRandomPage() => PlayRandom(pageClips);
    public void PlayRandomTap() => PlayRandom(playRandomTap);

    /// <summary>Plays tap <paramref name="ID"/>; a number past the group plays the first tap.</summary>
    public void PlayTap(int ID) => PlayNumbered(playRandomTap, ID);

    /// <summary>Plays giggle <paramref name="ID"/>; a number past the group plays the first giggle.</summary>
    public void PlayLaugh(int ID) => PlayNumbered(giggleClips, ID);

    void PlayRandom(AudioClip[] group)
    {
        if (group.Length > 0) PlayOnce(group[Random.Range(0, group.Length)]);
    }

    void PlayNumbered(AudioClip[] group, int id)
    {
        if (group.Length == 0) return;
        PlayOnce(group[id >= 0 && id < group.Length ? id : 0]);
    }

    void PlayOnce(AudioClip? clip)
    {
        if (clip == null || !gameObject.activeInHierarchy) return;
        var source = Sources.Count > 0 ? Sources.Pop() : NewSource();
        source.volume = VolumeLimit;
        source.clip = clip;
        source.Play();
        StartCoroutine(GiveBack(source, clip.length));
    }

    IEnumerator GiveBack(AudioSource source, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        // The clip sounds on the device's clock, which can be a frame behind the game's (an effect asked
        // for in a fixed step, as a landing coin is, starts its wait from the frame before); stopping on
        // the game's count alone cut the last frame of sound off.
        yield return new WaitWhile(() => source.isPlaying);
        source.Stop();
        Sources.Push(source);
    }

    /// <summary>Brings in the cooking layer in time with the background loop, fading up from silence.</summary>
    public void EnableCookMusic()
    {
        if (MusicSource2 == null) return;
        MusicSource2.loop = true;
        MusicSource2.clip = secondLayer;
        MusicSource2.volume = 0f;
        if (MusicSource != null) MusicSource2.time = MusicSource.time;
        if (SecondTrackNum != null) StopCoroutine(SecondTrackNum);
        SecondTrackNum = StartCoroutine(FadeVolume(MusicSource2, VolumeLimit, SecondLayerStepDelay));
        // Play restarts a sounding source from the top, which would throw the layer out of step.
        if (!MusicSource2.isPlaying) MusicSource2.Play();
    }

    /// <summary>Silences the cooking layer; it keeps running so it stays in step with the loop.</summary>
    public void DisableCookMusic()
    {
        if (SecondTrackNum != null) StopCoroutine(SecondTrackNum);
        SecondTrackNum = null;
        if (MusicSource2 != null) MusicSource2.volume = 0f;
    }

    public void EnableBGMusic()
    {
        if (MusicSource == null) return;
        MusicSource.volume = VolumeLimit * MusicShare;
        if (!MusicSource.isPlaying) MusicSource.Play();
    }

    /// <summary>Silences the background loop by volume, so it picks up where it was when brought back.</summary>
    public void DisableBGMusic()
    {
        if (MusicSource != null) MusicSource.volume = 0f;
    }

    public void MuteSound()
    {
        Muted = true;
        PlayerPrefs.SetInt(SoundKeys.Muted, 1);
    }

    public void UnMuteSound()
    {
        Muted = false;
        PlayerPrefs.SetInt(SoundKeys.Muted, 0);
    }

    public void UpdateMusicVolume()
    {
        var volume = VolumeLimit * MusicShare;
        if (MusicSource != null) MusicSource.volume = volume;
        if (MusicSource2 != null) MusicSource2.volume = volume;
    }

    /// <summary>The settings slider moving: the loop follows it, and stops altogether at 0.</summary>
    public void SetNewMusicVolume(float VolumeValue)
    {
        if (MusicSource == null) return;
        MusicSource.volume = VolumeValue;
        if (VolumeValue > 0f)
        {
            if (!MusicSource.isPlaying) MusicSource.Play();
        }
        else MusicSource.Stop();
    }

    public void SaveNewMusicVolume()
    {
        if (MusicSource != null) VolumeLimit = MusicSource.volume;
    }

    /// <summary>Starts <paramref name="clip"/> on <paramref name="player"/> (at <paramref name="StartTime"/> seconds) and fades it towards <paramref name="limit"/>.</summary>
    public Coroutine? FadeInClip(AudioSource player, AudioClip? clip, float limit, float delay, float StartTime, float speed)
    {
        player.clip = clip;
        player.Play();
        if (StartTime != 0f) player.time = StartTime;
        return StartCoroutine(FadeVolume(player, limit, delay));
    }

    public Coroutine? FadeOutClip(AudioSource player, float delay, float speed) => StartCoroutine(FadeVolume(player, 0f, delay));

    /// <summary>
    /// Eases the volume towards <paramref name="target"/>, one blend step every <paramref name="delay"/>
    /// seconds; the number of steps follows the volume setting (14 at the default 0.7), then the target exactly.
    /// </summary>
    IEnumerator FadeVolume(AudioSource player, float target, float delay)
    {
        var limit = VolumeLimit;
        // Counted rather than summed, so 0.05 x 14 meets 0.7 and does not take a fifteenth step.
        for (var step = 0; step * FadeStep < limit - 1e-4f; step++)
        {
            player.volume = Mathf.Lerp(player.volume, target, step * FadeStep);
            yield return new WaitForSeconds(delay);
        }
        player.volume = target;
    }
}
