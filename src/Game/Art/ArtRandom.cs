namespace Brewhaven.Art;

/// <summary>
/// A small seeded generator (SplitMix64) so a picture comes out the same on every run and every
/// machine; string.GetHashCode and System.Random give no such promise.
/// </summary>
internal sealed class ArtRandom
{
    ulong state;

    public ArtRandom(string seed)
    {
        // FNV-1a over the UTF-16 units: stable, and different paths land far apart.
        ulong h = 14695981039346656037UL;
        foreach (char c in seed)
        {
            h ^= c;
            h *= 1099511628211UL;
        }
        state = h;
    }

    public ulong NextULong()
    {
        state += 0x9E3779B97F4A7C15UL;
        ulong z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>0 (inclusive) to 1 (exclusive).</summary>
    public float Next() => (NextULong() >> 40) / 16777216f;

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>min (inclusive) to max (exclusive).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextULong() % (ulong)(max - min));

    public bool Chance(float p) => Next() < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
