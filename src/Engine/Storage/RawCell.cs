using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// One column of a stored row exactly as SQLite holds it, text as its bytes, so a row that is
/// set aside keeps even bytes that are not UTF-8.
/// </summary>
readonly record struct RawCell(object? Value, bool IsText)
{
    /// <summary>The cell as a command parameter; text goes in as bytes for <c>CAST(... AS TEXT)</c>.</summary>
    public object Parameter => Value ?? DBNull.Value;

    public static RawCell Read(SqliteDataReader reader, int ordinal)
    {
        if (reader.IsDBNull(ordinal)) return new RawCell(null, false);
        Type type = reader.GetFieldType(ordinal);
        if (type == typeof(long)) return new RawCell(reader.GetInt64(ordinal), false);
        if (type == typeof(double)) return new RawCell(reader.GetDouble(ordinal), false);
        return new RawCell(reader.GetFieldValue<byte[]>(ordinal), type == typeof(string));
    }

    /// <summary>For a log line: the value and its SQLite type, long text cut short.</summary>
    public string Describe() => Value switch
    {
        null => "null",
        long number => "the integer " + number.ToString(CultureInfo.InvariantCulture),
        double real => "the real " + real.ToString("R", CultureInfo.InvariantCulture),
        byte[] bytes when IsText => "the text " + Quote(Encoding.UTF8.GetString(bytes)),
        byte[] bytes => "a blob of " + bytes.Length.ToString(CultureInfo.InvariantCulture) + " bytes",
        _ => Value.ToString() ?? "",
    };

    /// <summary>For a key or a kind named in a log line: a number or a text as itself, anything else described.</summary>
    public string Plain() => Value switch
    {
        long number => number.ToString(CultureInfo.InvariantCulture),
        byte[] bytes when IsText => Quote(Encoding.UTF8.GetString(bytes)),
        _ => Describe(),
    };

    static string Quote(string text)
    {
        const int Longest = 60;
        return "\"" + (text.Length > Longest ? text[..Longest] + "..." : text) + "\"";
    }
}
