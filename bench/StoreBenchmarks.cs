using BenchmarkDotNet.Attributes;
using Brewhaven.Engine.Storage;

namespace Brewhaven.Bench;

/// <summary>
/// The preference store against the frame budget: key probes and snapshots of a large save,
/// a heavy frame's flush, the empty flush every frame pays, and the start-up load of a large
/// save and of a save the size players have, after a clean quit and after a crash.
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    const int KeyCount = 25_000;
    const int WritesPerFlush = 10_000;
    // A long-played save: every ingredient, recipe and shop item with a few keys each.
    const int PlayerKeyCount = 3_000;
    const int FramesBeforeCrash = 60;

    string[] keys = [];
    string[] probes = [];
    string playFolder = "";
    string startupFolder = "";
    string playerFolder = "";
    string crashFolder = "";
    // prefs.db, its log and its index as a killed game leaves them.
    readonly Dictionary<string, byte[]> crashFiles = [];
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

        playerFolder = NewFolder();
        using (var player = SqlitePrefsStore.Open(playerFolder)) player.Apply(PlayerSave());

        crashFolder = NewFolder();
        using (var crashing = SqlitePrefsStore.Open(crashFolder)) crashing.Apply(PlayerSave());
        using (var crashing = SqlitePrefsStore.Open(crashFolder))
        {
            for (int frame = 0; frame < FramesBeforeCrash; frame++)
                crashing.Apply([PrefChange.Set("coins", PrefValue.FromInt(frame)), PrefChange.Set("player.key." + frame * 40, PrefValue.FromInt(frame))]);
            // Read while the store is open, so the files are what a kill at this moment leaves.
            foreach (string suffix in (string[])["", "-wal", "-shm"])
            {
                string path = Path.Combine(crashFolder, SqlitePrefsStore.FileName + suffix);
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                var bytes = new byte[file.Length];
                file.ReadExactly(bytes);
                crashFiles[suffix] = bytes;
            }
        }
    }

    static List<PrefChange> PlayerSave()
    {
        var changes = new List<PrefChange>();
        for (int i = 0; i < PlayerKeyCount; i++)
        {
            string key = "player.key." + i;
            changes.Add((i % 4) switch
            {
                0 => PrefChange.Set(key, PrefValue.FromString("discovered on day " + i)),
                1 => PrefChange.Set(key, PrefValue.FromFloat(i / 7f)),
                _ => PrefChange.Set(key, PrefValue.FromInt(i)),
            });
        }
        return changes;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        store?.Dispose();
        Directory.Delete(playFolder, recursive: true);
        Directory.Delete(startupFolder, recursive: true);
        Directory.Delete(playerFolder, recursive: true);
        Directory.Delete(crashFolder, recursive: true);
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

    [Benchmark]
    public int OpenAndLoad3000Keys()
    {
        using var player = SqlitePrefsStore.Open(playerFolder);
        return player.LoadAll().Count;
    }

    /// <summary>Includes putting the crashed files back, a few hundred kilobytes of writes.</summary>
    [Benchmark]
    public int OpenAndLoad3000KeysAfterACrash()
    {
        foreach (var (suffix, bytes) in crashFiles) File.WriteAllBytes(Path.Combine(crashFolder, SqlitePrefsStore.FileName + suffix), bytes);
        using var player = SqlitePrefsStore.Open(crashFolder);
        int count = player.LoadAll().Count;
        // A copy kept by mistake would make every later round slower; prefs.db.* also matches prefs.db itself.
        foreach (string kept in Directory.GetFiles(crashFolder, SqlitePrefsStore.FileName + ".*-*")) File.Delete(kept);
        return count;
    }

    static string NewFolder()
    {
        string folder = Path.Combine(Path.GetTempPath(), "brewhaven-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}
