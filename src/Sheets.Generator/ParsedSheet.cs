using System;
using System.Collections.Generic;
using System.Linq;

namespace Brewhaven.Sheets.Generator;

/// <summary>What one .tsv file turns into: the table's source (null when the sheet is too broken to emit), its errors and its characters.</summary>
internal sealed class ParsedSheet : IEquatable<ParsedSheet>
{
    public ParsedSheet(string tableName, string? source, IReadOnlyList<SheetDiagnostic> diagnostics, CodepointSets characters)
    {
        TableName = tableName;
        Source = source;
        Diagnostics = diagnostics;
        Characters = characters;
    }

    public string TableName { get; }

    public string? Source { get; }

    public IReadOnlyList<SheetDiagnostic> Diagnostics { get; }

    public CodepointSets Characters { get; }

    public bool Equals(ParsedSheet? other) =>
        other != null && TableName == other.TableName && Source == other.Source
        && Diagnostics.SequenceEqual(other.Diagnostics) && Characters.Equals(other.Characters);

    public override bool Equals(object? obj) => Equals(obj as ParsedSheet);

    public override int GetHashCode() => TableName.GetHashCode() * 31 + (Source?.Length ?? 0);
}
