using System.Runtime;

namespace Brewhaven.Engine.Rendering;

/// <summary>
/// Hands the memory of pixel copies let go after upload back to the system. Pictures are
/// uploaded in bursts (the splash, the room's first frames); once a burst has let go of enough
/// and a quiet half second has passed, one compacting collection returns it, where the
/// collector on its own would keep it reserved for the life of the game.
/// </summary>
public static class TextureMemory
{
    /// <summary>How much must have been let go before a collection is worth its pause.</summary>
    public const long CollectAfterBytes = 16L << 20;
    const int QuietFrames = 30;

    static long releasedBytes;
    static int framesSinceRelease;
    static readonly ProcessState processState = ProcessState.Register(() => { releasedBytes = 0; framesSinceRelease = 0; });

    /// <summary>Bytes let go since the last collection.</summary>
    public static long pending => Interlocked.Read(ref releasedBytes);

    internal static void Released(long bytes)
    {
        Interlocked.Add(ref releasedBytes, bytes);
        framesSinceRelease = 0;
    }

    /// <summary>Called by the window's host after each frame; true when it collected.</summary>
    public static bool AfterFrame()
    {
        if (pending < CollectAfterBytes || ++framesSinceRelease < QuietFrames) return false;
        Interlocked.Exchange(ref releasedBytes, 0);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }
}
