namespace Brewhaven.Sheets.Generator;

/// <summary>A column of a sheet: its id from the header and the storage its id implies.</summary>
internal sealed class SheetColumn
{
    public SheetColumn(string id)
    {
        Id = id;
        Kind = KindOf(id);
    }

    public string Id { get; }

    public ColumnKind Kind { get; }

    /// <summary>The row field holding this column.</summary>
    public string FieldName => "_" + Id;

    static ColumnKind KindOf(string id) => id switch
    {
        "Level" => ColumnKind.Int,
        "ID" => ColumnKind.Int,
        "Recipe" => ColumnKind.IntList,
        _ => ColumnKind.Text,
    };
}
