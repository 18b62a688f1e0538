namespace Sheets;

/// <summary>A row of any generated table, read as text.</summary>
public interface ISheetRow
{
    /// <summary>The text of the column whose id is exactly <paramref name="colID"/> ("EN", "pt_BR", ...); "" for any other id.</summary>
    string GetStringData(string colID);

    /// <summary>The text of column <paramref name="index"/> in column order; "" outside the row.</summary>
    string GetStringDataByIndex(int index);
}
