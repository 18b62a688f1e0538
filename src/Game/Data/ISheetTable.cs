namespace Sheets;

/// <summary>A generated table, for code that looks rows up by key without knowing which table it holds.</summary>
public interface ISheetTable
{
    /// <summary>The row whose key is exactly <paramref name="key"/>; null, with a log line, when no row has it.</summary>
    ISheetRow? GetGenRow(string key);
}
