namespace Brewhaven.Audio;

/// <summary>
/// Seeded white noise (xorshift32). Our own generator rather than System.Random, so a clip
/// sounds the same on every runtime and costs a few instructions a sample.
/// </summary>
internal struct Noise
{
    uint state;

    public Noise(uint seed)
    {
        state = seed * 747796405u + 2891336453u;
        if (state == 0) state = 1;
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state * (1f / 2147483648f);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Unit() => Next() * 0.5f + 0.5f;

    /// <summary>Uniform in [low, high).</summary>
    public float Range(float low, float high) => low + (high - low) * Unit();

    /// <summary>An integer in [0, count).</summary>
    public int Pick(int count) => Math.Min(count - 1, (int)(Unit() * count));
}
