using System.Buffers;

namespace Brewhaven.Audio;

/// <summary>
/// Scratch arrays for rendering sounds. While the clips are being made they come from a pool
/// (fresh memory of a long note's size costs more than its sums); once every clip is made the
/// pool is let go, where the shared pool would keep a music-length array per core for the life
/// of the game.
/// </summary>
internal static class Scratch
{
    // Large enough for a tone of most of a minute; a longer ask is a plain array, dropped when returned.
    const int MaxPooled = 1 << 22;
    const int PerBucket = 8;

    static ArrayPool<float> pool = NewPool();
    static readonly ProcessState processState = ProcessState.Register(LetGo);

    static ArrayPool<float> NewPool() => ArrayPool<float>.Create(MaxPooled, PerBucket);

    /// <summary>An array of at least <paramref name="frames"/> floats, not cleared.</summary>
    public static float[] Rent(int frames) => Volatile.Read(ref pool).Rent(frames);

    public static void Return(float[] array) => Volatile.Read(ref pool).Return(array);

    /// <summary>Drops the pooled arrays; arrays rented before still return safely.</summary>
    public static void LetGo() => Volatile.Write(ref pool, NewPool());
}
