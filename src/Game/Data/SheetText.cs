/*
 * Turns a row number and a language index into display text for LanguageWizard, which supplies the
 * index, 0 for English up to 5 for Russian. Each lookup picks a generated table and hands its rows
 * to Cell, which checks the row and reads the column. The language index is itself the column
 * number, except for item descriptions, which shift it by four.
 */
using Brewhaven.Core;

namespace Brewhaven.Data;

/// <summary>Texts of the tables by row and language index; a row that does not exist gives "" and a log line.</summary>
internal static class SheetText
{
    public static string Game(int row, int lang) => Cell(Sheets.Game.Instance.Rows, row, lang, "Game");
    public static string Alchemist(int row, int lang) => Cell(Sheets.Alchemists.Instance.Rows, row, lang, "Alchemists");
    public static string BookTitle(int row, int lang) => Cell(Sheets.Books.Instance.Rows, row, lang, "Books");
    /// <summary>
    /// Rows go in threes, one block per alchemist skin: the caller passes position + 3 * skin, so
    /// position 1 of skin 2 reads row 7.
    /// </summary>
    public static string AlchemistLine(int row, int lang) => Cell(Sheets.Alchemists_Bubbles.Instance.Rows, row, lang, "Alchemists_Bubbles");
    public static string SpeechBubble(int row, int lang) => Cell(Sheets.Speech_Bubbles.Instance.Rows, row, lang, "Speech_Bubbles");
    public static int SpeechBubbleCount => Sheets.Speech_Bubbles.Instance.Rows.Count;

    /// <summary>
    /// A book outside the six gives "" without a log line, because it never reaches Cell.
    /// </summary>
    public static string ItemName(Books book, int id, int lang) => book switch
    {
        Books.Book_1 => Cell(Sheets.Book_1_Names.Instance.Rows, id, lang, "Book_1_Names"),
        Books.Book_2 => Cell(Sheets.Book_2_Names.Instance.Rows, id, lang, "Book_2_Names"),
        Books.Book_3 => Cell(Sheets.Book_3_Names.Instance.Rows, id, lang, "Book_3_Names"),
        Books.Book_4 => Cell(Sheets.Book_4_Names.Instance.Rows, id, lang, "Book_4_Names"),
        Books.Book_5 => Cell(Sheets.Book_5_Names.Instance.Rows, id, lang, "Book_5_Names"),
        Books.Book_6 => Cell(Sheets.Book_6_Names.Instance.Rows, id, lang, "Book_6_Names"),
        _ => "",
    };

    /// <summary>The description column of a book's table: the language index plus four.</summary>
    public static string ItemDescription(Books book, int id, int lang) => book switch
    {
        Books.Book_1 => Cell(Sheets.Book_1.Instance.Rows, id, lang + 4, "Book_1"),
        Books.Book_2 => Cell(Sheets.Book_2.Instance.Rows, id, lang + 4, "Book_2"),
        Books.Book_3 => Cell(Sheets.Book_3.Instance.Rows, id, lang + 4, "Book_3"),
        Books.Book_4 => Cell(Sheets.Book_4.Instance.Rows, id, lang + 4, "Book_4"),
        Books.Book_5 => Cell(Sheets.Book_5.Instance.Rows, id, lang + 4, "Book_5"),
        Books.Book_6 => Cell(Sheets.Book_6.Instance.Rows, id, lang + 4, "Book_6"),
        _ => "",
    };

    static string Cell<T>(IReadOnlyList<T> rows, int row, int column, string table) where T : Sheets.ISheetRow
    {
        // Only the row is checked here; a column outside the row comes back as "" from
        // GetStringDataByIndex, with nothing logged by this method.
        if (row < 0 || row >= rows.Count)
        {
            Debug.LogError(table + " has no row " + row);
            return "";
        }
        return rows[row].GetStringDataByIndex(column);
    }
}
