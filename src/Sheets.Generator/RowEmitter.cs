/*
 * Appends the C# source of a sheet's Row class to a StringBuilder, in one pass from top to bottom:
 * fields, a constructor that parses the raw cell strings, accessors by index and by id, ToString,
 * and the parsing helpers. The order of the column list fixes both the constructor's parameter
 * order and the index of each column. A column's kind decides its field type, how its cell is
 * parsed and how it is turned back into text, so those choices must agree with each other. The
 * helpers are written last, and only when some column needs them.
 */
using System.Collections.Generic;
using System.Text;

namespace Brewhaven.Sheets.Generator;

/// <summary>Writes the nested row class of a table: one field per column, the by-index and by-id accessors.</summary>
internal static class RowEmitter
{
    public static void Emit(StringBuilder s, IReadOnlyList<SheetColumn> columns)
    {
        string invariant = TableEmitter.Invariant;
        bool hasNumbers = false;
        bool hasLists = false;

        s.Append("        public sealed class Row : global::Sheets.ISheetRow\n        {\n");
        foreach (var column in columns)
        {
            // A list column sets both flags, because the emitted ParseIntList calls ParseInt for
            // each piece.
            hasNumbers |= column.Kind != ColumnKind.Text;
            hasLists |= column.Kind == ColumnKind.IntList;
            s.Append("            public readonly ").Append(TypeOf(column.Kind)).Append(' ').Append(column.FieldName).Append(";\n");
        }
        if (columns.Count > 0) s.Append('\n');

        s.Append("            internal Row(");
        for (int c = 0; c < columns.Count; c++)
        {
            if (c > 0) s.Append(", ");
            // The @ lets a column id that is a C# keyword, such as "class", serve as a parameter
            // name. The ids must still be valid identifiers and differ from one another, or the
            // emitted class does not compile.
            s.Append("string @").Append(columns[c].Id);
        }
        s.Append(")\n            {\n");
        foreach (var column in columns)
        {
            // The field is assigned without "this.", so a field name must differ from every column
            // id; a parameter of the same name would hide the field.
            s.Append("                ").Append(column.FieldName).Append(" = ");
            // Passed to the parse helpers only so that their error message can name the field.
            string literal = TableEmitter.Literal(column.FieldName);
            switch (column.Kind)
            {
                case ColumnKind.Int: s.Append("ParseInt(@").Append(column.Id).Append(", ").Append(literal).Append(");\n"); break;
                case ColumnKind.IntList: s.Append("ParseIntList(@").Append(column.Id).Append(", ").Append(literal).Append(");\n"); break;
                // Text is trimmed here; number cells need no Trim, since NumberStyles.Integer
                // accepts white space around the digits.
                default: s.Append('@').Append(column.Id).Append(".Trim();\n"); break;
            }
        }
        s.Append("            }\n\n");

        s.Append("            /// <summary>The number of columns.</summary>\n");
        s.Append("            public int Length => ").Append(TableEmitter.Number(columns.Count)).Append(";\n\n");
        s.Append("            public string this[int index] => GetStringDataByIndex(index);\n\n");

        s.Append("            /// <summary>The column's text; numbers in invariant decimal, a recipe as \"a,b\"; \"\" outside 0 to Length - 1.</summary>\n");
        s.Append("            public string GetStringDataByIndex(int index)\n            {\n                switch (index)\n                {\n");
        // The case numbers are positions in the column list, so reordering columns changes what an
        // index returns.
        for (int c = 0; c < columns.Count; c++)
        {
            s.Append("                    case ").Append(TableEmitter.Number(c)).Append(": return ");
            switch (columns[c].Kind)
            {
                case ColumnKind.Int: s.Append(columns[c].FieldName).Append(".ToString(").Append(invariant).Append(");\n"); break;
                // Rebuilt from the parsed numbers, not the original cell: a cell "3,,05" reads
                // back as "3,5".
                case ColumnKind.IntList: s.Append("JoinInts(").Append(columns[c].FieldName).Append(");\n"); break;
                default: s.Append(columns[c].FieldName).Append(";\n"); break;
            }
        }
        s.Append("                    default: return \"\";\n                }\n            }\n\n");

        s.Append("            /// <summary>The text of the column whose id is exactly <paramref name=\"colID\"/>; \"\" for any other id.</summary>\n");
        s.Append("            public string GetStringData(string colID)\n            {\n                switch (colID)\n                {\n");
        // Each id maps to its index and goes through GetStringDataByIndex, so the formatting of
        // each kind is decided in one switch. The match is case-sensitive.
        for (int c = 0; c < columns.Count; c++)
            s.Append("                    case ").Append(TableEmitter.Literal(columns[c].Id)).Append(": return GetStringDataByIndex(")
                .Append(TableEmitter.Number(c)).Append(");\n");
        s.Append("                    default: return \"\";\n                }\n            }\n\n");

        s.Append("            public override string ToString()\n            {\n");
        s.Append("                var text = new global::System.Text.StringBuilder();\n");
        // Each column adds its id and text in braces with a space after it: an id "cost" holding
        // 12 gives "{cost : 12} ".
        for (int c = 0; c < columns.Count; c++)
            s.Append("                text.Append(").Append(TableEmitter.Literal("{" + columns[c].Id + " : ")).Append(").Append(GetStringDataByIndex(")
                .Append(TableEmitter.Number(c)).Append(")).Append(\"} \");\n");
        s.Append("                return text.ToString();\n            }\n");

        // Emitted only on demand, so a table of text columns gets no unused helpers.
        if (hasNumbers)
        {
            // An empty cell, a word or a number beyond the int range logs an error and yields 0,
            // so a bad cell does not stop the row from being built.
            s.Append("\n            static int ParseInt(string text, string field)\n            {\n");
            s.Append("                if (int.TryParse(text, global::System.Globalization.NumberStyles.Integer, ").Append(invariant)
                .Append(", out int value)) return value;\n");
            s.Append("                ").Append(TableEmitter.LogError).Append("(\"Failed To Convert \" + field + \" string: \" + text + \" to int\");\n");
            s.Append("                return 0;\n            }\n");
        }
        if (hasLists)
        {
            s.Append("\n            static int[] ParseIntList(string text, string field)\n            {\n");
            // Empty pieces are dropped before parsing: "3,,5" gives two values and an empty cell
            // gives an empty array without an error. A bad piece keeps its place as 0, so "3,x"
            // gives 3 and 0.
            s.Append("                string[] pieces = text.Split(',', global::System.StringSplitOptions.RemoveEmptyEntries);\n");
            s.Append("                var values = new int[pieces.Length];\n");
            s.Append("                for (int i = 0; i < pieces.Length; i++) values[i] = ParseInt(pieces[i], field);\n");
            s.Append("                return values;\n            }\n");
            s.Append("\n            static string JoinInts(int[] values)\n            {\n");
            s.Append("                var parts = new string[values.Length];\n");
            s.Append("                for (int i = 0; i < values.Length; i++) parts[i] = values[i].ToString(").Append(invariant).Append(");\n");
            s.Append("                return string.Join(\",\", parts);\n            }\n");
        }
        s.Append("        }\n");
    }

    /// <summary>
    /// The fallback arm matches the default arms of both switches in Emit: a kind without its own
    /// arm is stored, read and returned as text. A new kind needs an arm in all three places.
    /// </summary>
    static string TypeOf(ColumnKind kind) => kind switch
    {
        ColumnKind.Int => "int",
        ColumnKind.IntList => "int[]",
        _ => "string",
    };
}
