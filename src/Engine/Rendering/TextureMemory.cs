using System.Collections.Concurrent;
using System.Runtime;
using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Rendering;

/// <summary>
/// Hands the memory of pixel copies let go after upload back to the system. Pictures are
/// uploaded in bursts (the splash, the room's first frames); once a burst has let go of enough
/// and a quiet half second has passed, one compacting collection returns it, where the
/// collector on its own would keep it reserved for the life of the game.
/// Painted pictures that are still not drawn a few seconds after the last one was painted (the
/// windows and effects a scene builds hidden) have their pixels deflated on a worker thread, to
/// a sixth or less; the first draw inflates them again, in a few milliseconds for a full screen.
/// </summary>
public static class TextureMemory
{
    /// <summary>How much must have been let go before a collection is worth its pause.</summary>
    public const long CollectAfterBytes = 16L << 20;
    const int QuietFrames = 30;
    /// <summary>Frames after the last picture was painted before those not drawn yet are packed.</summary>
    public const int ColdFrames = 180;

    static long releasedBytes;
    static int framesSinceRelease;
    static ConcurrentQueue<Texture2D> painted = new();
    static ConcurrentQueue<(Texture2D texture, byte[] deflated, int version)> packedReady = new();
    static int framesSincePainted;
    static Task? packing;
    // Like the resource providers, kept across resets: registered once by the code that owns the memory.
    static readonly ConcurrentDictionary<string, Action> whenQuiet = new(StringComparer.Ordinal);
    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        releasedBytes = 0;
        framesSinceRelease = 0;
        framesSincePainted = 0;
        painted = new();
        packedReady = new();
        packing = null;
    });

    /// <summary>Bytes let go since the last collection.</summary>
    public static long pending => Interlocked.Read(ref releasedBytes);

    internal static void Released(long bytes)
    {
        Interlocked.Add(ref releasedBytes, bytes);
        framesSinceRelease = 0;
    }

    /// <summary>The worker packing pictures, if one was started (tests wait for it).</summary>
    internal static Task? packingWork => packing;

    /// <summary>
    /// Has <paramref name="letGo"/> run on the packing worker each time painting has gone quiet,
    /// after the pictures are packed: for the painters' own scratch (decoded pictures they
    /// share while a burst is painted). Registering a key again replaces its work.
    /// </summary>
    public static void WhenQuiet(string key, Action letGo) => whenQuiet[key] = letGo;

    /// <summary>A picture was painted and will not change again: a candidate for packing should it stay undrawn.</summary>
    internal static void Painted(Texture2D texture)
    {
        painted.Enqueue(texture);
        framesSincePainted = 0;
    }

    /// <summary>Called by the window's host after each frame; true when it collected.</summary>
    public static bool AfterFrame()
    {
        PackColdPictures();
        if (pending < CollectAfterBytes || ++framesSinceRelease < QuietFrames) return false;
        Interlocked.Exchange(ref releasedBytes, 0);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The painting behind the burst freed its scratch memory into the C heap: return that too,
        // off this thread, as the walk over the heap takes a while.
        Task.Run(NativeHeap.Trim);
        return true;
    }

    /// <summary>
    /// Swaps in what the worker has packed, and once painting has been quiet for
    /// <see cref="ColdFrames"/> starts a worker on the pictures painted since, skipping those drawn meanwhile.
    /// </summary>
    static void PackColdPictures()
    {
        while (packedReady.TryDequeue(out var done)) done.texture.TakePacked(done.deflated, done.version);
        if (painted.IsEmpty || ++framesSincePainted < ColdFrames || packing is { IsCompleted: false }) return;
        var batch = new List<Texture2D>();
        while (painted.TryDequeue(out var t)) batch.Add(t);
        var into = packedReady;
        var letGo = whenQuiet.Values.ToArray();
        packing = Task.Run(() =>
        {
            foreach (var t in batch)
                if (t.PackCold(out var version) is { } deflated) into.Enqueue((t, deflated, version));
            foreach (var work in letGo)
            {
                try { work(); }
                catch (Exception e) { Debug.LogError("Letting go of painting scratch failed: " + e.Message); }
            }
            NativeHeap.Trim();
        });
    }
}
