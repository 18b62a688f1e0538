/*
 * Runs the generator over broken, loose and near-empty sheets and checks what it reports and what
 * it still generates. Each test builds its sheets with InMemorySheet and passes them to
 * GeneratorRun.Of. Tests about errors read the run's Diagnostics, and tests about tolerated input
 * go on to Load, which compiles the output and lets them look at the finished table.
 */
using Microsoft.CodeAnalysis;

namespace Brewhaven.Sheets.Generator.Tests;

public sealed class DiagnosticTests
{
    [Theory]
    [InlineData("Broken.tsv", "", "BHS001", 1, "is empty")]
    [InlineData("Broken.tsv", "\n", "BHS001", 1, "is empty")]
    [InlineData("Broken.tsv", "id\tEN\na1\tx\n", "BHS002", 1, "not 'id'")]
    [InlineData("Broken.tsv", "key\tEN\tESP\na1\tx\tx\na2\tx\n", "BHS003", 3, "Row 'a2' of 'Broken' has 1 cells after the key, but the header names 2 columns")]
    [InlineData("Broken.tsv", "key\tEN\na1\tx\ta2\tx\n", "BHS003", 2, "has 3 cells")]
    [InlineData("Broken.tsv", "key\tEN\na1\tx\na2\tx\na1\ty\n", "BHS004", 4, "already used on line 2")]
    [InlineData("Broken.tsv", "key\tEN\na1\tx\n1a\tx\n", "BHS005", 3, "'1a'")]
    [InlineData("Broken.tsv", "key\tEN\nclass\tx\n", "BHS005", 2, "'class'")]
    [InlineData("Broken.tsv", "key\tEN\na-1\tx\n", "BHS005", 2, "'a-1'")]
    [InlineData("Broken.tsv", "key\tEN\tESP\tEN\na1\tx\ty\tz\n", "BHS006", 1, "already used by column 1")]
    [InlineData("Broken.tsv", "key\tEN\t\na1\tx\ty\n", "BHS007", 1, "''")]
    [InlineData("Broken.tsv", "key\tE N\na1\tx\n", "BHS007", 1, "'E N'")]
    [InlineData("Broken.tsv", "key\t2nd\na1\tx\n", "BHS007", 1, "'2nd'")]
    [InlineData("1st.tsv", "key\tEN\na1\tx\n", "BHS008", 1, "'1st'")]
    [InlineData("Row.tsv", "key\tEN\na1\tx\n", "BHS008", 1, "'Row'")]
    [InlineData("Broken.tsv", "key\tEN\na1\tx\n\na2\ty\n", "BHS009", 3, "blank line")]
    [InlineData("Broken.tsv", "key\tEN\na1\tx\n\n", "BHS009", 3, "blank line")]
    public void A_malformed_sheet_is_a_build_error_at_its_line(string fileName, string text, string id, int line, string fragment)
    {
        var sheet = InMemorySheet.Raw(fileName, text);

        // Single also demands that one defect gives one report, with no follow-on errors from the
        // same sheet.
        var diagnostic = Assert.Single(GeneratorRun.Of(sheet).Diagnostics);

        Assert.Equal(id, diagnostic.Id);
        Assert.Equal(DiagnosticSeverity.Error, diagnostic.Severity);
        var span = diagnostic.Location.GetLineSpan();
        Assert.Equal(sheet.Path, span.Path);
        // Roslyn counts lines from 0, the expected numbers from 1.
        Assert.Equal(line, span.StartLinePosition.Line + 1);
        Assert.Contains(fragment, diagnostic.GetMessage(), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Every_broken_line_is_reported_and_the_good_rows_still_make_a_table()
    {
        var run = GeneratorRun.Of(InMemorySheet.Lines("Broken", "key|EN", "a1|one", "a2|two|extra", "a1|again", "a3|three"));

        Assert.Equal([("BHS003", 3), ("BHS004", 4)], run.Diagnostics.Select(d => (d.Id, d.Location.GetLineSpan().StartLinePosition.Line + 1)));
        // Load fails only on compiler problems in the output, so the sheet errors held in
        // Diagnostics don't stop it.
        using var tables = run.Load();
        Assert.Equal(["a1", "a3"], (string[])tables.Type("Broken").GetField("rowNames")!.GetValue(null)!);
        Assert.Equal("three", (string)tables.Instance("Broken").GetRow("a3")._EN);
    }

    /// <summary>
    /// The cases are CRLF ends, no final newline, and a leading byte order mark, which must not
    /// become part of the "key" cell.
    /// </summary>
    [Theory]
    [InlineData("key\tEN\r\na1\tone\r\na2\ttwo\r\n")]
    [InlineData("key\tEN\na1\tone\na2\ttwo")]
    [InlineData("\uFEFFkey\tEN\na1\tone\na2\ttwo\n")]
    public void Line_ends_and_a_missing_final_newline_are_tolerated(string text)
    {
        var run = GeneratorRun.Of(InMemorySheet.Raw("Loose.tsv", text));

        Assert.Empty(run.Diagnostics);
        using var tables = run.Load();
        Assert.Equal(["a1", "a2"], (string[])tables.Type("Loose").GetField("rowNames")!.GetValue(null)!);
        Assert.Equal("two", (string)tables.Instance("Loose").GetRow("a2").GetStringData("EN"));
    }

    [Fact]
    public void A_sheet_with_only_its_header_is_an_empty_table()
    {
        var run = GeneratorRun.Of(InMemorySheet.Lines("Header", "key|EN|class"));

        Assert.Empty(run.Diagnostics);
        using var tables = run.Load();
        Assert.Empty((string[])tables.Type("Header").GetField("rowNames")!.GetValue(null)!);
        Assert.Equal(0, (int)tables.Instance("Header").Rows.Count);
    }

    [Fact]
    public void Only_tsv_files_become_tables()
    {
        // The text has no "key" header, so reading it as a sheet would be reported. The empty
        // Diagnostics therefore also shows that it was skipped.
        var run = GeneratorRun.Of(InMemorySheet.Raw("Notes.txt", "not a sheet"), InMemorySheet.Lines("Kept", "key|EN", "a1|x"));

        Assert.Empty(run.Diagnostics);
        Assert.Null(run.Source("Notes.g.cs"));
        Assert.NotNull(run.Source("Kept.g.cs"));
    }
}
