namespace Brewhaven.Sheets.Generator;

/// <summary>A row as written in the sheet: the key and the raw cell texts, untrimmed.</summary>
internal sealed class SheetRow
{
    public SheetRow(string key, string[] cells)
    {
        Key = key;
        Cells = cells;
    }

    public string Key { get; }

    public string[] Cells { get; }
}
