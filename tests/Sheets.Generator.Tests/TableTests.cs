/*
 * Checks how the generated tables behave at run time: lookups, cell access, parsing and logging.
 * Most tests read the shared tables of the SampleSheets fixture through dynamic, since their types
 * exist only once generated. Parsing tests instead make single rows with NewRow, or a fresh table
 * with Build, because the log lines they check are written during construction. Those tests open
 * the log capture first, while lookup tests fetch the table before it.
 */
namespace Brewhaven.Sheets.Generator.Tests;

public sealed class TableTests(SampleSheets sheets) : IClassFixture<SampleSheets>
{
    readonly LoadedSheets tables = sheets.Tables;

    [Fact]
    public void Cells_that_do_not_parse_are_no_build_error()
    {
        // Quirks holds the Level "two", yet nothing is reported: cell values are judged when a row
        // is constructed, not when the sheet is generated.
        Assert.Empty(sheets.Run.Diagnostics);
    }

    [Fact]
    public void A_basic_row_reads_level_id_and_the_empty_recipe()
    {
        var a1 = tables.Instance("Book_1").GetRow("a1");

        Assert.Equal(0, (int)a1._Level);
        Assert.Equal(0, (int)a1._ID);
        Assert.Equal(new[] { -1, -1 }, (int[])a1._Recipe);
    }

    [Fact]
    public void Text_cells_are_stored_trimmed()
    {
        // The sheet has "Fairy Water | Water blessed by fairies. |" here, with spaces that must be
        // gone from the fields.
        var b1 = tables.Instance("Book_1").GetRow("b1");

        Assert.Equal("Fairy Water", (string)b1._Name_Result);
        Assert.Equal("Water blessed by fairies.", (string)b1._EN);
        Assert.Equal("Fairy Water", (string)tables.Instance("Book_1_Names").GetRow("b1")._EN);
    }

    [Fact]
    public void Rows_rowIds_and_rowNames_follow_the_sheet_order()
    {
        var table = tables.Instance("Book_1");
        var ids = tables.Type("Book_1").GetNestedType("rowIds")!;

        Assert.Equal(["a1", "a2", "a3", "b1"], Enum.GetNames(ids));
        Assert.Equal([0, 1, 2, 3], Enum.GetValues(ids).Cast<object>().Select(Convert.ToInt32));
        Assert.Equal(Enum.GetNames(ids), (string[])tables.Type("Book_1").GetField("rowNames")!.GetValue(null)!);
        // The ID cells of Book_1 run from 0 to 3 down the sheet, so reading them back shows the
        // order of Rows.
        Assert.Equal([0, 1, 2, 3], ((IEnumerable<dynamic>)table.Rows).Select(r => (int)r._ID));
    }

    [Fact]
    public void Instance_is_built_once_and_shared()
    {
        Assert.Same(tables.Instance("Book_1"), tables.Instance("Book_1"));
    }

    [Fact]
    public void The_lookups_by_key_and_by_id_give_the_same_row()
    {
        var table = tables.Instance("Book_1");
        using var log = new LogCapture(thisThreadOnly: true);

        var byKey = table.GetRow("b1");

        Assert.Equal(3, (int)byKey._ID);
        // Id returns a plain object, and the cast to dynamic lets the overload taking rowIds be
        // chosen from the value's runtime type.
        Assert.Same(byKey, table.GetRow((dynamic)tables.Id("Book_1", 3)));
        Assert.Same(byKey, table.GetGenRow("b1"));
        Assert.Same(byKey, table.GetGenRow((dynamic)tables.Id("Book_1", 3)));
        Assert.Empty(log.All);
    }

    /// <summary>
    /// Keys must match exactly, in case and spacing. Enum.TryParse would take " a1" and "3", so the
    /// lookup can't be replaced by it without changing these results.
    /// </summary>
    [Theory]
    [InlineData("zz")]
    [InlineData("A1")]
    [InlineData(" a1")]
    [InlineData("3")]
    [InlineData("")]
    public void An_unknown_key_logs_one_line_and_gives_no_row(string key)
    {
        var table = tables.Instance("Book_1");
        using var log = new LogCapture(thisThreadOnly: true);

        Assert.Null(table.GetRow(key));
        Assert.Null(table.GetGenRow(key));

        string line = key + " is not a member of the rowIds enumeration.";
        // One line comes from each of the two lookups.
        Assert.Equal([line, line], log.All);
    }

    /// <summary>
    /// Book_1 has four rows, so 4 is the first id past the end. An enum variable can hold such
    /// values although no member has them.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    [InlineData(1000)]
    public void An_id_outside_the_rows_logs_one_line_and_gives_no_row(int id)
    {
        var table = tables.Instance("Book_1");
        using var log = new LogCapture(thisThreadOnly: true);

        Assert.Null(table.GetRow((dynamic)tables.Id("Book_1", id)));

        Assert.StartsWith(id + " not found: ", Assert.Single(log.All));
    }

    /// <summary>
    /// Index 0 is the first column after the key. Book_1 has ten columns, so 9 is RUS and 10 is
    /// just past the end, where the result is an empty string and not an exception.
    /// </summary>
    [Theory]
    [InlineData("Book_1", "b1", 0, "1")]
    [InlineData("Book_1", "b1", 1, "3")]
    [InlineData("Book_1", "b1", 3, "Fairy Water")]
    [InlineData("Book_1", "a1", 4, "Dragon blood captured in fire. It can never be extinguished.")]
    [InlineData("Book_1", "a1", 9, "Кровь дракона, пойманная в огне.")]
    [InlineData("Book_1", "a1", 10, "")]
    [InlineData("Book_1", "a1", -1, "")]
    [InlineData("Book_1_Names", "a1", 0, "Fire Blood")]
    [InlineData("Book_1_Names", "a1", 3, "火焰之血")]
    [InlineData("Book_1_Names", "a1", 6, "")]
    public void Cells_by_index_and_the_indexer_agree(string table, string key, int index, string expected)
    {
        var row = tables.Instance(table).GetRow(key);

        Assert.Equal(expected, (string)row.GetStringDataByIndex(index));
        Assert.Equal(expected, (string)row[index]);
    }

    /// <summary>
    /// Column ids are case-sensitive and are the header's own names, so "en" and the field name
    /// "_EN" find nothing. PT and pt_BR are not treated as equal: each is found only in the table
    /// whose header has it.
    /// </summary>
    [Theory]
    [InlineData("Book_1", "PT", "Sangue de dragão capturado no fogo.")]
    [InlineData("Book_1", "pt_BR", "")]
    [InlineData("Book_4", "pt_BR", "Um fragmento de gelo eterno.")]
    [InlineData("Book_4", "PT", "")]
    [InlineData("Book_1", "EN", "Dragon blood captured in fire. It can never be extinguished.")]
    [InlineData("Book_1", "en", "")]
    [InlineData("Book_1", "_EN", "")]
    [InlineData("Book_1", "Name_Result", "Fire Blood")]
    [InlineData("Book_1", "Level", "0")]
    [InlineData("Book_1_Names", "RUS", "Огненная кровь")]
    public void Cells_by_column_id_match_the_id_exactly(string table, string column, string expected)
    {
        Assert.Equal(expected, (string)tables.Instance(table).GetRow("a1").GetStringData(column));
    }

    [Fact]
    public void Row_length_is_the_number_of_columns()
    {
        // The key is not counted: the header of Book_1 has eleven names, but the length is 10.
        Assert.Equal(10, (int)tables.Instance("Book_1").GetRow("a1").Length);
        Assert.Equal(6, (int)tables.Instance("Book_1_Names").GetRow("a1").Length);
    }

    [Fact]
    public void ToString_lists_every_column_with_its_id()
    {
        var row = tables.Instance("Book_1_Names").GetRow("a1");

        // Each pair is followed by a space, the last one too, and the key is left out.
        Assert.Equal(
            "{EN : Fire Blood} {ESP : Sangre de Fuego} {PT : Sangue de Fogo} {CN_Simplificado : 火焰之血} {CN_Tradicional : 火焰之血} {RUS : Огненная кровь} ",
            (string)row.ToString());
    }

    /// <summary>
    /// Empty pieces are dropped but blank ones are not: "3,,9" gives 3 and 9, while "3, ,9" keeps
    /// the space as a piece, which fails to parse, logs a line and becomes 0. A bad piece keeps its
    /// place, so "x,9" gives 0 and 9. An empty cell gives an empty array and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("-1,-1", new[] { -1, -1 }, null)]
    [InlineData("3,,9", new[] { 3, 9 }, null)]
    [InlineData(",3,9,", new[] { 3, 9 }, null)]
    [InlineData(" +4 , 5 ", new[] { 4, 5 }, null)]
    [InlineData("", new int[0], null)]
    [InlineData("x,9", new[] { 0, 9 }, "Failed To Convert _Recipe string: x to int")]
    [InlineData("3, ,9", new[] { 3, 0, 9 }, "Failed To Convert _Recipe string:   to int")]
    [InlineData("1;2", new[] { 0 }, "Failed To Convert _Recipe string: 1;2 to int")]
    public void Recipe_cells_are_split_at_commas(string cell, int[] expected, string? error)
    {
        using var log = new LogCapture(thisThreadOnly: true);

        // The cells follow BookHeader without its key, and there must be exactly ten, because
        // reflection rejects a wrong argument count.
        var row = tables.NewRow("Book_1", "0", "0", cell, "n", "e", "s", "p", "c", "t", "r");

        Assert.Equal(expected, (int[])row._Recipe);
        Assert.Equal(error == null ? [] : [error], log.All);
    }

    /// <summary>
    /// Outer spaces and a sign are accepted, decimal points and thousands separators are not.
    /// 99999999999 is too big for an int and falls back to 0 with a log line, as does an empty
    /// cell, unlike an empty Recipe.
    /// </summary>
    [Theory]
    [InlineData("7", 7, null)]
    [InlineData(" -2 ", -2, null)]
    [InlineData("+12", 12, null)]
    [InlineData("two", 0, "Failed To Convert _Level string: two to int")]
    [InlineData("1.0", 0, "Failed To Convert _Level string: 1.0 to int")]
    [InlineData("1,000", 0, "Failed To Convert _Level string: 1,000 to int")]
    [InlineData("", 0, "Failed To Convert _Level string:  to int")]
    [InlineData("99999999999", 0, "Failed To Convert _Level string: 99999999999 to int")]
    public void Level_cells_parse_as_invariant_integers(string cell, int expected, string? error)
    {
        using var log = new LogCapture(thisThreadOnly: true);

        var row = tables.NewRow("Book_1", cell, "0", "-1,-1", "n", "e", "s", "p", "c", "t", "r");

        Assert.Equal(expected, (int)row._Level);
        Assert.Equal(error == null ? [] : [error], log.All);
    }

    [Fact]
    public void An_id_cell_that_does_not_parse_names_the_id_field()
    {
        using var log = new LogCapture(thisThreadOnly: true);

        // Only the ID cell is bad, so the one line has to name _ID and not another int column.
        var row = tables.NewRow("Book_1", "0", "b", "-1,-1", "n", "e", "s", "p", "c", "t", "r");

        Assert.Equal(0, (int)row._ID);
        Assert.Equal(["Failed To Convert _ID string: b to int"], log.All);
    }

    [Fact]
    public void A_row_with_a_bad_level_is_still_added_and_logs_once()
    {
        using var log = new LogCapture(thisThreadOnly: true);

        // Build makes a new table, since Instance is constructed only once and may have logged its
        // line before this capture began.
        var table = tables.Build("Quirks");

        Assert.Equal(["Failed To Convert _Level string: two to int"], log.All);
        // The bad row keeps its place between its neighbours, and its other cells are still read:
        // _ID is 1 although _Level fell back to 0.
        Assert.Equal(["Before", "Bad Level", "After"], ((IEnumerable<dynamic>)table.Rows).Select(r => (string)r._Name_Result));
        Assert.Equal(0, (int)table.GetRow("a2")._Level);
        Assert.Equal(1, (int)table.GetRow("a2")._ID);
    }
}
