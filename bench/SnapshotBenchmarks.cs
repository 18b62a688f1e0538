using BenchmarkDotNet.Attributes;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Bench;

/// <summary>
/// The save snapshot of a late-game store: gathering it (about 25,000 key tests) beside a bare
/// dictionary probe of the same keys, applying a snapshot from another computer beside the same
/// merge done on bare dictionaries, and its byte form both ways.
/// </summary>
[MemoryDiagnoser]
public class SnapshotBenchmarks
{
    static readonly DateTime Now = new(2026, 5, 1, 9, 30, 0, DateTimeKind.Local);

    readonly PrefsSaveFile gathered = new();
    readonly PrefsSaveFile device = new();
    PrefsSaveFile[] clouds = [];
    Dictionary<string, PrefValue> bare = new();
    Dictionary<string, int>[] bareClouds = [];
    string[] keys = [];
    byte[] bytes = [];
    int round;

    [GlobalSetup]
    public void Setup()
    {
        Brewhaven.Engine.Diagnostics.Debug.WriteToConsole = false;
        clouds = [Snapshot(1), Snapshot(2)];
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        LateGameStore.Fill(0);
        PlayerPrefs.SetInt(SnapshotKeys.DeviceId, 7);
        bare = PlayerPrefs.Keys.ToDictionary(k => k, k => { PlayerPrefs.TryGetValue(k, out var v); return v; }, StringComparer.Ordinal);
        bareClouds = clouds.Select(c => new Dictionary<string, int>(c.intPrefs, StringComparer.Ordinal)).ToArray();
        keys = SnapshotKeyTable.IntKeys.ToArray().Select(e => e.key).ToArray();
        gathered.GatherFromStore(Now);
        bytes = PrefsSaveFileBytes.ToBytes(gathered)!;
        Console.WriteLine("// keys tested " + keys.Length + ", gathered " + gathered.intPrefs.Count + " numbers and " + gathered.stringPrefs.Count + " texts, " + bytes.Length + " bytes");
    }

    static PrefsSaveFile Snapshot(int seed)
    {
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        LateGameStore.Fill(seed);
        PlayerPrefs.SetInt(SnapshotKeys.DeviceId, 100 + seed);
        var snapshot = new PrefsSaveFile();
        snapshot.GatherFromStore(Now);
        return snapshot;
    }

    /// <summary>The floor: one probe of a plain dictionary per key the snapshot tests.</summary>
    [Benchmark(Baseline = true)]
    public int BareDictionaryProbe()
    {
        var found = 0;
        foreach (var key in keys)
            if (bare.TryGetValue(key, out _)) found++;
        return found;
    }

    [Benchmark]
    public int Gather()
    {
        gathered.GatherFromStore(Now);
        return gathered.intPrefs.Count;
    }

    /// <summary>A snapshot from another computer applied onto the store; the two alternate, so every round changes thousands of keys.</summary>
    [Benchmark]
    public int GatherAndApply()
    {
        device.GatherFromStore(Now);
        device.ReplaceFor(clouds[round++ & 1]);
        return PlayerPrefs.Count;
    }

    /// <summary>The same merge on bare dictionaries: larger number wins, the other's keys added, this side's own removed.</summary>
    [Benchmark]
    public int BareDictionaryApply()
    {
        var mine = new Dictionary<string, int>(keys.Length / 2, StringComparer.Ordinal);
        foreach (var key in keys)
            if (bare.TryGetValue(key, out var v)) mine.TryAdd(key, v.Kind == PrefKind.Int ? v.IntValue : 0);
        foreach (var (key, number) in bareClouds[round++ & 1])
        {
            if (!mine.TryGetValue(key, out var have) || have < number) bare[key] = PrefValue.FromInt(number);
            mine.Remove(key);
        }
        foreach (var key in mine.Keys) bare.Remove(key);
        return bare.Count;
    }

    [Benchmark]
    public int ToBytes() => PrefsSaveFileBytes.ToBytes(gathered)!.Length;

    [Benchmark]
    public int FromBytes() => PrefsSaveFileBytes.FromBytes(bytes).intPrefs.Count;
}
