namespace Brewhaven.Engine.Core;

/// <summary>The game's random numbers; tests seed it with <see cref="InitState"/>.</summary>
public static class Random
{
    static System.Random rng = new();
    // A seed a test chose ends with its game.
    static readonly ProcessState processState = ProcessState.Register(() => rng = new());

    public static void InitState(int seed) => rng = new System.Random(seed);

    /// <summary>An integer from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>; min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) => maxExclusive <= minInclusive ? minInclusive : rng.Next(minInclusive, maxExclusive);

    /// <summary>A float between the two bounds, both included.</summary>
    public static float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);

    public static float value => (float)rng.NextDouble();
}

/// <summary>
/// A stream of random numbers of its own, from a seed: the same seed gives the same stream, so a
/// run driven by it (the bot) can be played again. It never touches the game's shared stream.
/// </summary>
public sealed class SeededRandom(int seed)
{
    readonly System.Random rng = new(seed);

    public int seed { get; } = seed;

    /// <summary>An integer from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>; min when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) => maxExclusive <= minInclusive ? minInclusive : rng.Next(minInclusive, maxExclusive);

    /// <summary>A float between 0 and 1.</summary>
    public float value => (float)rng.NextDouble();

    /// <summary>True with the given chance (0 to 1).</summary>
    public bool Chance(float p) => rng.NextDouble() < p;

    /// <summary>One item of the list, or the default when it is empty.</summary>
    public T? Pick<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : items[rng.Next(items.Count)];
}
