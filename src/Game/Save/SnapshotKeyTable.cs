namespace Brewhaven.Save;

/// <summary>
/// Every integer key a snapshot looks for, in the order it looks, built once: a gather is then
/// one map probe per key with no string made, and a snapshot from elsewhere can be checked to
/// hold nothing else.
/// </summary>
public static class SnapshotKeyTable
{
    /// <summary>What a key counts towards in the snapshot's summary.</summary>
    public enum Tally : byte
    {
        None,
        /// <summary>An owned book ("Book_Store_" + book name): one more book.</summary>
        Book,
        /// <summary>A book's unlocked count (book name + "_COUNT"): its value adds to the ingredients.</summary>
        BookCount,
        /// <summary>An unlocked cauldron skin.</summary>
        Pot,
        /// <summary>An unlocked alchemist skin.</summary>
        Wizard,
    }

    public readonly record struct Entry(string key, Tally tally);

    static readonly Lazy<(Entry[] entries, HashSet<string> keys)> table = new(Build);

    /// <summary>The integer keys in gathering order: per book its log entries, ownership, badges, counts and items, then the skins, then the whole-copied keys.</summary>
    public static ReadOnlySpan<Entry> IntKeys => table.Value.entries;

    /// <summary>True for an integer key a snapshot may hold.</summary>
    public static bool IsIntKey(string key) => table.Value.keys.Contains(key);

    static (Entry[], HashSet<string>) Build()
    {
        var list = new List<Entry>(26_000);
        foreach (var book in StaticPrefs.Books)
        {
            foreach (var slot in StaticPrefs.logKeys)
                foreach (var field in StaticPrefs.logKeyExtra)
                    list.Add(new(LogKeys.Field(slot, book, field), Tally.None));
            list.Add(new(BookStoreKeys.Owned(book), Tally.Book));
            list.Add(new(BadgeKeys.Ingredient(book), Tally.None));
            list.Add(new(BadgeKeys.Creation(book), Tally.None));
            list.Add(new(PotKeys.BookAll(book), Tally.None));
            list.Add(new(RoomKeys.Count(book), Tally.BookCount));
            for (var j = 0; j < StaticPrefs.MaxItems; j++)
            {
                list.Add(new(PotKeys.CountIngredient(book, j), Tally.None));
                list.Add(new(BadgeKeys.SingleIngredient(book, j), Tally.None));
                list.Add(new(BadgeKeys.SingleCreation(book, j), Tally.None));
                list.Add(new(RoomKeys.Ingredient(book, j), Tally.None));
                for (var k = 0; k < StaticPrefs.MaxItems; k++) list.Add(new(PotKeys.Tried(book, j, k), Tally.None));
            }
        }
        for (var i = 0; i < StaticPrefs.Pots; i++) list.Add(new(MarketKeys.Pot(i), Tally.Pot));
        for (var i = 0; i < StaticPrefs.Wizards; i++) list.Add(new(AlchemistSkinKeys.Unlocked(i), Tally.Wizard));
        foreach (var key in StaticPrefs.intPlayerPrefs) list.Add(new(key, Tally.None));
        var keys = new HashSet<string>(list.Count, StringComparer.Ordinal);
        foreach (var entry in list) keys.Add(entry.key);
        return (list.ToArray(), keys);
    }
}
