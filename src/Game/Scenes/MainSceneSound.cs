using Brewhaven.Audio;

namespace Brewhaven.Scenes;

/// <summary>Builds its share of the main scene: the sound manager with the game's music and effects.</summary>
public static class MainSceneSound
{
    public static void Build(MainSceneParts parts)
    {
        var go = new GameObject("SoundManager");
        var music = go.AddComponent<AudioSource>(MusicPlayer);
        var cooking = go.AddComponent<AudioSource>(MusicPlayer);
        go.AddComponent<SoundManager>(m =>
        {
            m.MusicSource = music;
            m.MusicSource2 = cooking;
            m.loopedSong = Resources.Load<AudioClip>(GameSounds.LoopPath);
            m.secondLayer = Resources.Load<AudioClip>(GameSounds.CookingPath);
            m.Clips = GameSounds.EffectNames.Select(n => Resources.Load<AudioClip>(GameSounds.EffectPath(n))).OfType<AudioClip>().ToList();
            m.giggleClips = Group(GameSounds.Giggles);
            m.bubblePops = Group(GameSounds.BubblePops);
            m.pageClips = Group(GameSounds.PageTurns);
            m.playRandomTap = Group(GameSounds.Taps);
        });
    }

    // Silent until the manager fades it in, so the room never opens on a burst of music.
    static void MusicPlayer(AudioSource s)
    {
        s.loop = true;
        s.playOnAwake = false;
        s.volume = 0f;
    }

    static AudioClip[] Group(string name)
    {
        var group = GameSounds.Groups.FirstOrDefault(g => g.Name == name);
        if (group == null) return [];
        return Enumerable.Range(0, group.Count).Select(n => Resources.Load<AudioClip>(group.ClipPath(n))).OfType<AudioClip>().ToArray();
    }
}
