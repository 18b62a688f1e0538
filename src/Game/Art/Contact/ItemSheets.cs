using Brewhaven.Core;
using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>The contact sheets of the items: one a book, every item with its ID and name, and one of the failed mixtures.</summary>
internal static class ItemSheets
{
    const int Columns = 8, Cell = 176;
    const float LabelSize = 15;

    public static IEnumerable<(string Name, SKBitmap Sheet)> Make()
    {
        foreach (var book in Enum.GetValues<Books>())
        {
            var tiles = BookRows.Of(book).Select(row => new ContactTile(row.ID + " " + row.Name_Result, ItemArt.Paint(ItemArt.PathOf(book, row.ID))!)).ToList();
            yield return ("items-" + book, ContactSheet.Grid(tiles, Columns, Cell, Cell, LabelSize));
        }
        var coal = ItemArt.CoalspritePaths.Select(path => new ContactTile(path, ItemArt.Paint(path)!)).ToList();
        yield return ("items-Trash", ContactSheet.Grid(coal, Columns, Cell, Cell, LabelSize));
    }
}
