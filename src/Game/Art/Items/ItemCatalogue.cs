using System.Collections.Concurrent;
using Brewhaven.Core;

namespace Brewhaven.Art;

/// <summary>
/// What every item's picture shows, per book and ID, and the item's level from its book's
/// table (the level decides the token it sits on).
/// </summary>
internal static class ItemCatalogue
{
    static readonly ConcurrentDictionary<Books, int[]> levels = new();

    public static IReadOnlyList<ItemPicture> Of(Books book) => book switch
    {
        Books.Book_1 => OriginPictures.All,
        Books.Book_2 => GrowthPictures.All,
        Books.Book_3 => DiscoveryPictures.All,
        Books.Book_4 => SurvivingPictures.All,
        Books.Book_5 => EstablishmentPictures.All,
        Books.Book_6 => SelfAwarenessPictures.All,
        _ => Array.Empty<ItemPicture>(),
    };

    /// <summary>The picture of the item with that ID, or null when the book has none.</summary>
    public static ItemPicture? Find(Books book, int id)
    {
        var all = Of(book);
        if (id >= 0 && id < all.Count && all[id].Id == id) return all[id];
        foreach (var p in all) if (p.Id == id) return p;
        return null;
    }

    /// <summary>The item's level in its book's table, or -1 when the table has no such ID.</summary>
    public static int LevelOf(Books book, int id)
    {
        var byId = levels.GetOrAdd(book, b =>
        {
            var rows = BookRows.Of(b);
            var result = new int[rows.Count == 0 ? 0 : rows.Max(r => r.ID) + 1];
            Array.Fill(result, -1);
            foreach (var r in rows) if (r.ID >= 0) result[r.ID] = r.Level;
            return result;
        });
        return id >= 0 && id < byId.Length ? byId[id] : -1;
    }
}
