/*
 * Turns the text of one sheet into a ParsedSheet: generated source, diagnostics and the characters
 * its language columns use. Parse checks the file name, then for an empty text, then the header
 * through ReadHeader, and a failure in any of these returns no source. After that ReadRow handles
 * each line, and its errors only leave out that row. Parse creates the column, row and diagnostic
 * lists and the helpers fill them, so the header must be read before any row.
 */
using System.Collections.Generic;
using System.IO;
using System.Threading;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Brewhaven.Sheets.Generator;

/// <summary>
/// Reads one tab-separated sheet: the header line "key, column ids...", then one row per line.
/// Broken rows are reported and left out so the rest of the table still compiles and the
/// build stops on the sheet's own errors rather than on a cascade of missing members.
/// </summary>
internal static class SheetParser
{
    /// <summary>Names the generated class already uses for its members, or that other generated or hand-written types take.</summary>
    static readonly HashSet<string> reservedTableNames = new HashSet<string>
    {
        "Row", "rowIds", "rowNames", "Rows", "Instance", "GetRow", "GetGenRow", "IndexOfKey", "instance",
        "SheetCharacters", "ISheetTable", "ISheetRow",
    };

    public static ParsedSheet Parse(string path, SourceText? sourceText, CancellationToken cancellation)
    {
        string tableName = Path.GetFileNameWithoutExtension(path);
        var diagnostics = new List<SheetDiagnostic>();
        // Hands over the same diagnostics list that Parse fills, so an error added before the call
        // reaches the result. The generator adds no source file when the source is null.
        ParsedSheet NoSource() => new ParsedSheet(tableName, null, diagnostics, CodepointSets.None);

        if (!IsIdentifier(tableName) || reservedTableNames.Contains(tableName))
        {
            diagnostics.Add(new SheetDiagnostic(SheetDiagnostics.InvalidTableName, path, 0, 0, 0, 0,
                tableName, string.Join(", ", SortedReservedNames())));
            return NoSource();
        }

        string text = sourceText?.ToString() ?? "";
        // A leading byte order mark is stepped over rather than cut off, so offsets still refer to
        // the full text.
        int offset = text.Length > 0 && text[0] == '\uFEFF' ? 1 : 0;
        if (text.Trim('\uFEFF', '\r', '\n').Length == 0)
        {
            diagnostics.Add(new SheetDiagnostic(SheetDiagnostics.EmptySheet, path, 0, 0, 0, 0, tableName));
            return NoSource();
        }

        var columns = new List<SheetColumn>();
        var rows = new List<SheetRow>();
        var keyLines = new Dictionary<string, int>();

        // The text key, tab, A, newline, x, tab, 1, newline has 10 characters: its lines start at
        // 0 and 6, and offset 10 leaves through the break. Without the final newline the length is
        // 9, offset becomes 10 and the loop condition ends it. A second final newline is reported
        // as a blank line.
        for (int line = 0; offset <= text.Length; line++)
        {
            int end = text.IndexOf('\n', offset);
            if (end < 0) end = text.Length;
            // The final newline ends the last row; it does not start an empty one.
            if (offset == text.Length && line > 0) break;
            int length = end - offset;
            if (length > 0 && text[end - 1] == '\r') length--;
            string content = text.Substring(offset, length);

            if (line == 0)
            {
                if (!ReadHeader(path, tableName, content, offset, columns, diagnostics)) return NoSource();
            }
            else
            {
                cancellation.ThrowIfCancellationRequested();
                ReadRow(path, tableName, content, offset, line, columns.Count, rows, keyLines, diagnostics);
            }
            offset = end + 1;
        }

        string source = TableEmitter.Emit(tableName, columns, rows);
        return new ParsedSheet(tableName, source, diagnostics, CollectCharacters(columns, rows));
    }

    /// <summary>
    /// Checks every id before returning, so one build shows all bad columns. A header of key alone
    /// is accepted and gives a table without columns.
    /// </summary>
    static bool ReadHeader(string path, string tableName, string content, int lineStart, List<SheetColumn> columns, List<SheetDiagnostic> diagnostics)
    {
        string[] cells = content.Split('\t');
        if (cells[0] != "key")
        {
            diagnostics.Add(new SheetDiagnostic(SheetDiagnostics.BadHeader, path, lineStart, 0, 0, cells[0].Length, tableName, cells[0]));
            return false;
        }

        bool ok = true;
        var seen = new Dictionary<string, int>();
        // Character offset of the current id in the line, one past the tab: for the header key,
        // AB, C it is 4 and then 7.
        int column = cells[0].Length + 1;
        for (int i = 1; i < cells.Length; i++)
        {
            string id = cells[i];
            // The id names the constructor parameter (as @id) and, with an underscore, the field.
            if (!SyntaxFacts.IsValidIdentifier(id))
            {
                diagnostics.Add(new SheetDiagnostic(SheetDiagnostics.InvalidColumn, path, lineStart + column, 0, column, id.Length, id, tableName));
                ok = false;
            }
            else if (seen.TryGetValue(id, out int first))
            {
                diagnostics.Add(new SheetDiagnostic(SheetDiagnostics.DuplicateColumn, path, lineStart + column, 0, column, id.Length,
                    id, tableName, first.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                ok = false;
            }
            else
            {
                seen.Add(id, i);
                columns.Add(new SheetColumn(id));
            }
            column += id.Length + 1;
        }
        return ok;
    }

    /// <summary>
    /// Adds either the row or a single diagnostic, since each failed check returns. Only accepted
    /// rows enter keyLines, so a key whose earlier row was rejected can still be used by a later
    /// one.
    /// </summary>
    static void ReadRow(string path, string tableName, string content, int lineStart, int line, int columnCount,
        List<SheetRow> rows, Dictionary<string, int> keyLines, List<SheetDiagnostic> diagnostics)
    {
        if (content.Length == 0)
        {
            diagnostics.Add(new SheetDiagnostic(SheetDiagnostics.BlankLine, path, lineStart, line, 0, 0, tableName));
            return;
        }

        string[] cells = content.Split('\t');
        string key = cells[0];
        // A trailing tab makes an extra empty cell and fails here, while an empty cell in a
        // column's place is kept as empty text.
        if (cells.Length != columnCount + 1)
        {
            diagnostics.Add(new SheetDiagnostic(SheetDiagnostics.WrongCellCount, path, lineStart, line, 0, content.Length,
                key, tableName, Invariant(cells.Length - 1), Invariant(columnCount)));
            return;
        }
        if (!IsIdentifier(key))
        {
            diagnostics.Add(new SheetDiagnostic(SheetDiagnostics.InvalidKey, path, lineStart, line, 0, key.Length, key, tableName));
            return;
        }
        if (keyLines.TryGetValue(key, out int firstLine))
        {
            diagnostics.Add(new SheetDiagnostic(SheetDiagnostics.DuplicateKey, path, lineStart, line, 0, key.Length,
                key, tableName, Invariant(firstLine + 1)));
            return;
        }

        keyLines.Add(key, line);
        var values = new string[columnCount];
        // Leaves out the key, so values[i] belongs to columns[i].
        System.Array.Copy(cells, 1, values, 0, columnCount);
        rows.Add(new SheetRow(key, values));
    }

    /// <summary>The language columns are the last six of a table, whatever their ids (ENG or EN, PT or pt_BR).</summary>
    static CodepointSets CollectCharacters(List<SheetColumn> columns, List<SheetRow> rows)
    {
        int first = columns.Count - CodepointSets.LanguageCount;
        if (first < 0) return CodepointSets.None;
        // One number or list column among these means they are not languages, so the whole table
        // contributes no characters.
        for (int c = first; c < columns.Count; c++)
            if (columns[c].Kind != ColumnKind.Text) return CodepointSets.None;

        var sets = new SortedSet<int>[CodepointSets.LanguageCount];
        for (int i = 0; i < sets.Length; i++) sets[i] = new SortedSet<int>();
        foreach (var row in rows)
            for (int i = 0; i < sets.Length; i++)
                CodepointSets.AddText(sets[i], row.Cells[first + i].Trim());
        return CodepointSets.From(sets);
    }

    /// <summary>
    /// GetKeywordKind knows reserved words only, so class is refused and a contextual word such as
    /// record passes.
    /// </summary>
    static bool IsIdentifier(string name) =>
        SyntaxFacts.IsValidIdentifier(name) && SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None;

    /// <summary>
    /// A HashSet promises no order; sorting keeps the message, and with it the equality of the
    /// diagnostic, stable.
    /// </summary>
    static IEnumerable<string> SortedReservedNames()
    {
        var names = new List<string>(reservedTableNames);
        names.Sort(System.StringComparer.Ordinal);
        return names;
    }

    static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
