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
