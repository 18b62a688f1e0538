using System.Collections.Concurrent;

namespace Brewhaven.Audio;

/// <summary>
/// The game's clips, each rendered once. Rendering every clip takes about two seconds, so it
/// starts on worker threads when the game starts; by the time the room asks for its sounds they
/// are ready, and a clip still being rendered is waited for rather than rendered twice.
/// </summary>
public static class ClipCache
{
    static readonly ConcurrentDictionary<string, Lazy<AudioClip?>> clips = new(StringComparer.Ordinal);
    static Task? warming;

    /// <summary>The clip at <paramref name="path"/>, rendered now unless a worker has it or is making it.</summary>
    public static AudioClip? Get(string path) =>
        clips.GetOrAdd(path, p => new Lazy<AudioClip?>(() => GameSounds.Make(p), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>Starts rendering every clip in the background, letting the scratch arrays go when done; later calls do nothing.</summary>
    public static void Warm()
    {
        if (warming != null) return;
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
        warming = Task.Run(() =>
        {
            try { Parallel.ForEach(GameSounds.AllPaths.Reverse(), workers, path => Get(path)); }
            finally { Scratch.LetGo(); }
        });
    }
}
