namespace Brewhaven.Art;

/// <summary>
/// What an item's picture shows, drawn in order over the book's token. Name is the item's
/// English name, kept here so the catalogue can be read (and checked) against the tables.
/// </summary>
internal sealed record ItemPicture(int Id, string Name, IReadOnlyList<ItemPart> Parts)
{
    /// <summary>Every part's key in drawing order: equal keys mean equal pictures.</summary>
    public string Key => string.Join(" | ", Parts.Select(p => p.Key));
}
