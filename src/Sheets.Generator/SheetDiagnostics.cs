/*
 * Defines the descriptors that SheetParser pairs with a position and message arguments to make a
 * SheetDiagnostic. The arguments fill the numbered placeholders in order, so changing a message's
 * placeholders means changing the matching call in the parser. SheetDiagnostic compares
 * descriptors by id, so the ids must stay distinct.
 */
using Microsoft.CodeAnalysis;

namespace Brewhaven.Sheets.Generator;

/// <summary>The build errors a malformed sheet produces; each points at the offending line of the .tsv.</summary>
internal static class SheetDiagnostics
{
    const string Category = "Sheets";

    public static readonly DiagnosticDescriptor EmptySheet = Error("BHS001", "Empty sheet",
        "The sheet '{0}' is empty or unreadable: its first line must be the header, starting with 'key'");

    public static readonly DiagnosticDescriptor BadHeader = Error("BHS002", "Sheet header does not start with 'key'",
        "The header of '{0}' must start with the column 'key', not '{1}'");

    /// <summary>
    /// Neither count includes the key: under the header key, A, B, a row holding only x and 1
    /// reports 1 cells against 2 columns.
    /// </summary>
    public static readonly DiagnosticDescriptor WrongCellCount = Error("BHS003", "Missing or extra cell",
        "Row '{0}' of '{1}' has {2} cells after the key, but the header names {3} columns (a missing or extra tab?)");

    /// <summary>
    /// The line in the message is one-based, although the parser counts from zero.
    /// </summary>
    public static readonly DiagnosticDescriptor DuplicateKey = Error("BHS004", "Duplicate row key",
        "Row key '{0}' of '{1}' is already used on line {2}");

    public static readonly DiagnosticDescriptor InvalidKey = Error("BHS005", "Row key is not a C# identifier",
        "Row key '{0}' of '{1}' is not a valid C# identifier, so it cannot name a rowIds member");

    /// <summary>
    /// Placeholder {2} counts the key as column 0, so the first id after it is column 1.
    /// </summary>
    public static readonly DiagnosticDescriptor DuplicateColumn = Error("BHS006", "Duplicate column id",
        "Column id '{0}' of '{1}' is already used by column {2}");

    public static readonly DiagnosticDescriptor InvalidColumn = Error("BHS007", "Column id cannot name a field",
        "Column id '{0}' of '{1}' cannot name a field: it is not a valid C# identifier");

    /// <summary>
    /// Placeholder {1} receives the reserved names as one sorted, comma-separated list.
    /// </summary>
    public static readonly DiagnosticDescriptor InvalidTableName = Error("BHS008", "Sheet file name cannot name a class",
        "The sheet file name '{0}' cannot name a table class: it must be a C# identifier other than a keyword or {1}");

    public static readonly DiagnosticDescriptor BlankLine = Error("BHS009", "Blank line in a sheet",
        "A blank line in '{0}': every line after the header must be a row (the key, then one cell per column)");

    static DiagnosticDescriptor Error(string id, string title, string message) =>
        new DiagnosticDescriptor(id, title, message, Category, DiagnosticSeverity.Error, isEnabledByDefault: true);
}
