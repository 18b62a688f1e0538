using System.Runtime.InteropServices;
using Brewhaven.Engine.Diagnostics;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// The game's preferences and its only persistence: int, float and string values by key.
/// </summary>
/// <remarks>
/// Every read and write touches an in-memory map loaded once from the store. Writes are
/// journaled and reach the store in one batch when <see cref="Flush"/> runs, which the frame
/// loop does at the end of every frame, on focus loss and on quit; a crash therefore loses at
/// most the frame in progress. A key read as another kind than it was stored gives the
/// caller's fallback. A null key, or a null string value, is a programming error and throws
/// <see cref="ArgumentNullException"/>. Main thread only, like the rest of the game.
/// Until <see cref="UseStore"/> is called the map lives in a <see cref="MemoryPrefsStore"/>.
/// What the player must be told is kept here for the game to show: <see cref="Notices"/> from
/// opening the store, and <see cref="SavingFailure"/> while writes are refused.
/// </remarks>
public static class PlayerPrefs
{
    // The host chooses the store before the engine starts, and UseStore starts its journal afresh, so a reset leaves these.
    static IPrefsStore store = new MemoryPrefsStore();
    static Dictionary<string, PrefValue> map = new(StringComparer.Ordinal);

    // The latest change of each key since the last flush: a key written a hundred times in a
    // frame is written once. A DeleteAll empties this and is remembered apart, to go first.
    static readonly Dictionary<string, PrefChange> pending = new(StringComparer.Ordinal);
    static bool pendingDeleteAll;
    static readonly List<PrefChange> batch = [];
    static readonly List<PrefsNotice> notices = [];
    static string? savingFailure;

    /// <summary>The current keys, as a live view: do not write preferences while enumerating it.</summary>
    public static IReadOnlyCollection<string> Keys => map.Keys;

    public static int Count => map.Count;

    /// <summary>True when writes are waiting for the next <see cref="Flush"/>.</summary>
    public static bool HasPendingWrites => pendingDeleteAll || pending.Count > 0;

    /// <summary>
    /// Why the store refuses writes, in plain words ("the disk is full"), from the first failed
    /// flush until one succeeds; null while saving works. The writes wait in memory meanwhile.
    /// </summary>
    public static string? SavingFailure => savingFailure;

    /// <summary>
    /// What the store had to do about saved data it could not read, oldest first, for the game
    /// to tell the player; each stays until <see cref="DismissNotice"/>. A new store replaces them.
    /// </summary>
    public static IReadOnlyList<PrefsNotice> Notices => notices;

    /// <summary>Forgets a notice the player has seen.</summary>
    public static void DismissNotice(PrefsNotice notice) => notices.Remove(notice);

    /// <summary>
    /// Makes <paramref name="newStore"/> the backend and loads its whole map and its notices.
    /// Writes still pending go to the outgoing store first; neither store is disposed (the caller
    /// owns both). If the new store cannot be read, one error line is logged, a notice says so
    /// and the map starts empty.
    /// </summary>
    public static void UseStore(IPrefsStore newStore)
    {
        ArgumentNullException.ThrowIfNull(newStore);
        Flush();

        notices.Clear();
        notices.AddRange(newStore.Notices);
        Dictionary<string, PrefValue> loaded;
        try
        {
            loaded = newStore.LoadAll();
            if (!ReferenceEquals(loaded.Comparer, StringComparer.Ordinal) && !ReferenceEquals(loaded.Comparer, EqualityComparer<string>.Default))
                loaded = new Dictionary<string, PrefValue>(loaded, StringComparer.Ordinal);
        }
        catch (Exception e)
        {
            string line = "Could not read the saved preferences (" + e.Message + "); starting with none.";
            Debug.LogError(line);
            notices.Add(new PrefsNotice(line, null));
            loaded = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        }

        store = newStore;
        map = loaded;
        pending.Clear();
        pendingDeleteAll = false;
        savingFailure = null;
    }

    public static void SetInt(string key, int value) => Set(key, PrefValue.FromInt(value));

    public static void SetFloat(string key, float value) => Set(key, PrefValue.FromFloat(value));

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PrefValue.FromString(value));
    }

    /// <summary>Stores an already typed value (restoring a snapshot, for one).</summary>
    public static void SetValue(string key, PrefValue value)
    {
        if (!value.IsValid) throw new ArgumentException("A preference needs an int, float or string value.", nameof(value));
        Set(key, value);
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        map.TryGetValue(key, out var value) && value.Kind == PrefKind.Int ? value.IntValue : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        map.TryGetValue(key, out var value) && value.Kind == PrefKind.Float ? value.FloatValue : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        map.TryGetValue(key, out var value) && value.Kind == PrefKind.String ? value.StringValue : defaultValue;

    /// <summary>The stored value of any kind (for snapshots and tools that copy keys they do not know).</summary>
    public static bool TryGetValue(string key, out PrefValue value) => map.TryGetValue(key, out value);

    public static bool HasKey(string key) => map.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (map.Remove(key)) pending[key] = PrefChange.Delete(key);
    }

    public static void DeleteAll()
    {
        map.Clear();
        pending.Clear();
        pendingDeleteAll = true;
    }

    /// <summary>
    /// Writes what is pending, then has the store keep a whole copy of itself and says where it is.
    /// Throws (an <see cref="IOException"/>, or <see cref="NotSupportedException"/> for a store that
    /// keeps no copies) when the writes or the copy fail, so a caller about to replace the
    /// progress can refuse to.
    /// </summary>
    public static string BackUp(string label)
    {
        Flush();
        if (savingFailure != null) throw new IOException("the progress cannot be saved (" + savingFailure + ")");
        return store.BackUp(label);
    }

    /// <summary>Writes now what would otherwise wait for the end of the frame.</summary>
    public static void Save() => Flush();

    /// <summary>
    /// Hands the writes journaled since the last flush to the store as one batch (one
    /// transaction). With nothing pending it does nothing at all. If the store refuses, one
    /// error line is logged, the writes stay pending and every later flush tries again.
    /// </summary>
    public static void Flush()
    {
        if (!pendingDeleteAll && pending.Count == 0) return;

        batch.Clear();
        if (pendingDeleteAll) batch.Add(PrefChange.DeleteAll);
        foreach (var change in pending.Values) batch.Add(change);

        try
        {
            store.Apply(batch);
        }
        catch (Exception e)
        {
            // Once per run of failures: a full disk would otherwise print a line every frame.
            if (savingFailure == null) Debug.LogError("Could not save preferences (" + e.Message + "); they are kept in memory and saving is retried every frame.");
            savingFailure = e.Message.Length > 0 ? e.Message : e.GetType().Name;
            batch.Clear();
            return;
        }

        batch.Clear();
        pending.Clear();
        pendingDeleteAll = false;
        if (savingFailure != null)
        {
            savingFailure = null;
            Debug.Log("Preferences are being saved again.");
        }
    }

    static void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(map, key, out bool existed);
        // Games rewrite the same value every frame; an unchanged value leaves nothing to flush.
        if (existed && slot == value) return;
        slot = value;
        pending[key] = PrefChange.Set(key, value);
    }
}
