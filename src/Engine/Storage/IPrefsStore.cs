namespace Brewhaven.Engine.Storage;

/// <summary>
/// Where <see cref="PlayerPrefs"/> keeps its map between runs. PlayerPrefs reads the whole map
/// once and afterwards only writes batches, one per flushed frame.
/// </summary>
public interface IPrefsStore : IDisposable
{
    /// <summary>
    /// Reads every stored key. The caller owns the returned dictionary; its keys compare ordinally.
    /// </summary>
    Dictionary<string, PrefValue> LoadAll();

    /// <summary>
    /// Writes the changes in order, all or none: a failed batch leaves the store as it was.
    /// The list belongs to the caller and is reused after the call returns.
    /// </summary>
    void Apply(IReadOnlyList<PrefChange> changes);

    /// <summary>
    /// What opening the store had to do that the player should be told (saved data it could not
    /// read and kept elsewhere, for one); empty when the store opened as it was left.
    /// </summary>
    IReadOnlyList<PrefsNotice> Notices => [];

    /// <summary>
    /// Keeps a whole copy of what the store holds now, under a name carrying <paramref name="label"/>
    /// and the time, and says where; before the game replaces the player's progress wholesale.
    /// Throws when the copy cannot be made (the caller then replaces nothing).
    /// </summary>
    string BackUp(string label) => throw new NotSupportedException("This store keeps no copies.");
}
