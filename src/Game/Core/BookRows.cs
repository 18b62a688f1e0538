namespace Brewhaven.Core;

/// <summary>The ingredient rows of a book's table as the recipe book and the texts read them.</summary>
public static class BookRows
{
    public readonly record struct Row(int ID, int Level, int[] Recipe, string Name_Result);

    /// <summary>The rows of <paramref name="book"/>'s table; any value outside the six reads Book_1.</summary>
    public static IReadOnlyList<Row> Of(Books book) => book switch
    {
        Books.Book_2 => Map(Sheets.Book_2.Instance.Rows, r => new Row(r._ID, r._Level, r._Recipe.ToArray(), r._Name_Result)),
        Books.Book_3 => Map(Sheets.Book_3.Instance.Rows, r => new Row(r._ID, r._Level, r._Recipe.ToArray(), r._Name_Result)),
        Books.Book_4 => Map(Sheets.Book_4.Instance.Rows, r => new Row(r._ID, r._Level, r._Recipe.ToArray(), r._Name_Result)),
        Books.Book_5 => Map(Sheets.Book_5.Instance.Rows, r => new Row(r._ID, r._Level, r._Recipe.ToArray(), r._Name_Result)),
        Books.Book_6 => Map(Sheets.Book_6.Instance.Rows, r => new Row(r._ID, r._Level, r._Recipe.ToArray(), r._Name_Result)),
        _ => Map(Sheets.Book_1.Instance.Rows, r => new Row(r._ID, r._Level, r._Recipe.ToArray(), r._Name_Result)),
    };

    static IReadOnlyList<Row> Map<T>(IReadOnlyList<T> rows, Func<T, Row> f) => rows.Select(f).ToArray();

    /// <summary>A row of a book's table as the generic row (texts by column index).</summary>
    public static Sheets.ISheetRow? Generic(Books book, int id) => book switch
    {
        Books.Book_1 => At(Sheets.Book_1.Instance.Rows, id),
        Books.Book_2 => At(Sheets.Book_2.Instance.Rows, id),
        Books.Book_3 => At(Sheets.Book_3.Instance.Rows, id),
        Books.Book_4 => At(Sheets.Book_4.Instance.Rows, id),
        Books.Book_5 => At(Sheets.Book_5.Instance.Rows, id),
        Books.Book_6 => At(Sheets.Book_6.Instance.Rows, id),
        _ => null,
    };

    /// <summary>A row of a book's name table.</summary>
    public static Sheets.ISheetRow? Name(Books book, int id) => book switch
    {
        Books.Book_1 => At(Sheets.Book_1_Names.Instance.Rows, id),
        Books.Book_2 => At(Sheets.Book_2_Names.Instance.Rows, id),
        Books.Book_3 => At(Sheets.Book_3_Names.Instance.Rows, id),
        Books.Book_4 => At(Sheets.Book_4_Names.Instance.Rows, id),
        Books.Book_5 => At(Sheets.Book_5_Names.Instance.Rows, id),
        Books.Book_6 => At(Sheets.Book_6_Names.Instance.Rows, id),
        _ => null,
    };

    static Sheets.ISheetRow? At<T>(IReadOnlyList<T> rows, int id) where T : Sheets.ISheetRow =>
        id >= 0 && id < rows.Count ? rows[id] : default;
}
