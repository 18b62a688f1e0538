namespace Brewhaven.Sheets.Generator;

/// <summary>How a column's cells are stored; fixed by the column id, never by the cell text.</summary>
internal enum ColumnKind
{
    Text,
    Int,
    IntList,
}
