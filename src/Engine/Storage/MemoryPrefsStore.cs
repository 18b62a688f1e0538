namespace Brewhaven.Engine.Storage;

/// <summary>
/// A store that lives only as long as the object: used by tests and tools. Handing the same
/// instance to <see cref="PlayerPrefs.UseStore"/> twice behaves like restarting the game,
/// and Dispose leaves the contents in place for exactly that reason.
/// </summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    readonly Dictionary<string, PrefValue> data = new(StringComparer.Ordinal);

    public MemoryPrefsStore()
    {
    }

    public MemoryPrefsStore(IEnumerable<KeyValuePair<string, PrefValue>> contents)
    {
        ArgumentNullException.ThrowIfNull(contents);
        foreach (var (key, value) in contents) data[key] = value;
    }

    /// <summary>What a restart would load.</summary>
    public IReadOnlyDictionary<string, PrefValue> Contents => data;

    /// <summary>How many batches were applied: one per flush that had something to write.</summary>
    public int ApplyCount { get; private set; }

    /// <summary>A copy of the most recent batch (empty before the first).</summary>
    public IReadOnlyList<PrefChange> LastBatch { get; private set; } = [];

    public bool IsDisposed { get; private set; }

    public Dictionary<string, PrefValue> LoadAll() => new(data, StringComparer.Ordinal);

    public void Apply(IReadOnlyList<PrefChange> changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        var copy = new PrefChange[changes.Count];
        for (int i = 0; i < copy.Length; i++) copy[i] = changes[i];

        // Checked before anything is touched, so a bad batch changes nothing, like a rolled-back transaction.
        foreach (var change in copy)
        {
            if (change.Kind != PrefChangeKind.DeleteAll && change.Key == null)
                throw new ArgumentException("A set or delete without a key.", nameof(changes));
        }
        foreach (var change in copy)
        {
            switch (change.Kind)
            {
                case PrefChangeKind.Set: data[change.Key!] = change.Value; break;
                case PrefChangeKind.Delete: data.Remove(change.Key!); break;
                case PrefChangeKind.DeleteAll: data.Clear(); break;
            }
        }
        ApplyCount++;
        LastBatch = copy;
    }

    /// <summary>The copies <see cref="BackUp"/> kept, oldest first, each with its label.</summary>
    public IReadOnlyList<(string label, IReadOnlyDictionary<string, PrefValue> contents)> Backups => backups;

    readonly List<(string label, IReadOnlyDictionary<string, PrefValue> contents)> backups = [];

    public string BackUp(string label)
    {
        backups.Add((label, new Dictionary<string, PrefValue>(data, StringComparer.Ordinal)));
        return "(memory copy " + backups.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) + ", " + label + ")";
    }

    public void Dispose() => IsDisposed = true;
}
