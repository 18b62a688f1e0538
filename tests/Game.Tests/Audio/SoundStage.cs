/*
 * Builds a SoundManager on a bare game object inside a GameFixture, so tests can watch it without
 * loading a scene. The constructor sets up the stored settings, then any static state, then the
 * players and the manager, and returns once the music data is loaded. Tests move time through host
 * and read what sounds from the manager's own AudioSource components.
 */
using Brewhaven.Audio;
using Brewhaven.Engine.Audio;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;

namespace Brewhaven.Game.Tests.Audio;

/// <summary>A sound manager on its own, with short silent clips of known length, started and one frame on.</summary>
public sealed class SoundStage : IDisposable
{
    public const float EffectSeconds = 0.5f;

    readonly GameFixture game;
    public readonly SoundManager manager;

    public HeadlessHost host => game.host;

    public SoundStage(MemoryPrefsStore? store = null, bool secondLayer = true, Action? beforeStart = null)
    {
        game = new GameFixture(store);
        // Runs once the fixture is up but before the manager is added, so the manager already sees
        // this state when it starts.
        beforeStart?.Invoke();
        var go = new GameObject("SoundManager");
        var music = go.AddComponent<AudioSource>(Music);
        var cooking = secondLayer ? go.AddComponent<AudioSource>(Music) : null;
        manager = go.AddComponent<SoundManager>(m =>
        {
            m.MusicSource = music;
            m.MusicSource2 = cooking;
            m.loopedSong = Clip("loop", 8f);
            m.secondLayer = Clip("layer", 8f);
            m.Clips = [Clip("SFX_Store bell", EffectSeconds), Clip("SFX_Tap 4", EffectSeconds)];
            m.bubblePops = Group("pop", 3);
            m.giggleClips = Group("giggle", 4);
            m.pageClips = Group("page", 3);
            m.playRandomTap = Group("tap", 4);
        });
        host.StepUntil(() => manager.DataLoaded, 1f, "the music to start");
    }

    /// <summary>
    /// Silent and stopped to begin with, so any volume or playback a test sees was set by the
    /// manager.
    /// </summary>
    static void Music(AudioSource s)
    {
        s.loop = true;
        s.playOnAwake = false;
        s.volume = 0f;
    }

    /// <summary>
    /// Mono at 8000 samples a second, so 0.5 s is 4000 zeros. Tests tell clips apart by name.
    /// </summary>
    public static AudioClip Clip(string name, float seconds) =>
        AudioClip.Create(name, new float[(int)(seconds * 8000)], 1, 8000);

    /// <summary>
    /// Names count from 0: a group of four taps is tap0 to tap3.
    /// </summary>
    static AudioClip[] Group(string name, int count) =>
        Enumerable.Range(0, count).Select(i => Clip(name + i, EffectSeconds)).ToArray();

    /// <summary>Every one-shot player the manager has made, idle or busy.</summary>
    public AudioSource[] OneShotPlayers =>
        manager.GetComponents<AudioSource>().Where(s => s != manager.MusicSource && s != manager.MusicSource2).ToArray();

    /// <summary>The clips sounding on one-shot players now.</summary>
    public string[] Sounding => OneShotPlayers.Where(s => s.isPlaying).Select(s => s.clip!.name).ToArray();

    public void Dispose() => game.Dispose();
}
