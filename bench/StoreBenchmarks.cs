using BenchmarkDotNet.Attributes;
using Brewhaven.Engine.Storage;

namespace Brewhaven.Bench;

/// <summary>
/// The preference store against the frame budget: key probes and snapshots of a large save,
/// a heavy frame's flush, the empty flush every frame pays, and the start-up load.
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    const int KeyCount = 25_000;
    const int WritesPerFlush = 10_000;

    string[] keys = [];
    string[] probes = [];
    string playFolder = "";
    string startupFolder = "";
    SqlitePrefsStore? store;
    int round;

    [GlobalSetup]
    public void Setup()
    {
        Brewhaven.Engine.Diagnostics.Debug.WriteToConsole = false;
        keys = Enumerable.Range(0, KeyCount).Select(i => "shop.item." + i + ".owned").ToArray();
        // Separate string instances, as a game builds its keys afresh: no reference-equality shortcut.
        probes = keys.Select(key => new string(key.AsSpan())).ToArray();

        playFolder = NewFolder();
        store = SqlitePrefsStore.Open(playFolder);
        PlayerPrefs.UseStore(store);
        for (int i = 0; i < keys.Length; i++) PlayerPrefs.SetInt(keys[i], i);
        PlayerPrefs.Flush();

        startupFolder = NewFolder();
        using var startup = SqlitePrefsStore.Open(startupFolder);
        var changes = new List<PrefChange>();
        for (int i = 0; i < keys.Length; i++)
        {
            changes.Add((i % 3) switch
            {
                0 => PrefChange.Set(keys[i], PrefValue.FromInt(i)),
                1 => PrefChange.Set(keys[i], PrefValue.FromFloat(i / 3f)),
                _ => PrefChange.Set(keys[i], PrefValue.FromString("value " + i)),
            });
        }
        startup.Apply(changes);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        store?.Dispose();
        Directory.Delete(playFolder, recursive: true);
        Directory.Delete(startupFolder, recursive: true);
    }

    [Benchmark]
    public int HasKey25000Probes()
    {
        int found = 0;
        foreach (string key in probes)
        {
            if (PlayerPrefs.HasKey(key)) found++;
        }
        return found;
    }

    [Benchmark]
    public void Write10000ThenFlush()
    {
        round++;
        for (int i = 0; i < WritesPerFlush; i++) PlayerPrefs.SetInt(keys[i], round);
        PlayerPrefs.Flush();
    }

    [Benchmark]
    public void FlushWithNothingPending() => PlayerPrefs.Flush();

    [Benchmark]
    public string[] SnapshotOf25000Keys() => PlayerPrefs.Keys.ToArray();

    [Benchmark]
    public int OpenAndLoad25000Keys()
    {
        using var startup = SqlitePrefsStore.Open(startupFolder);
        return startup.LoadAll().Count;
    }

    static string NewFolder()
    {
        string folder = Path.Combine(Path.GetTempPath(), "brewhaven-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}
