/*
 * Checks the generated SheetCharacters class, which lists the code points used by each of six
 * languages, numbered 0 to 5, and by all of them together. The tests generate and load their own
 * sheets, call the class by reflection, and compare its lists with those Codepoints computes from
 * plain strings.
 */
namespace Brewhaven.Sheets.Generator.Tests;

public sealed class SheetCharactersTests
{
    static IReadOnlyList<int> Codepoints(string text)
    {
        var points = new SortedSet<int>();
        // A surrogate pair such as 😀 takes two chars but is one code point, so the step is 2
        // there. The set drops repeats and sorts: "ba cab" gives 32, 97, 98, 99.
        for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1) points.Add(char.ConvertToUtf32(text, i));
        return points.ToList();
    }

    static IReadOnlyList<int> CodepointsFor(LoadedSheets tables, int language) =>
        (IReadOnlyList<int>)tables.Type("SheetCharacters").GetMethod("CodepointsFor")!.Invoke(null, [language])!;

    [Fact]
    public void Each_language_lists_the_characters_of_its_column_in_every_table()
    {
        // EN and ENG both feed language 0, and PT and pt_BR both feed language 2. Name_Result adds
        // nothing, and neither does Short, which has only two of the language columns: X, Y, Z and
        // Ю are missing from the expected lists.
        var run = GeneratorRun.Of(
            InMemorySheet.Lines("Book_9", SampleSheets.BookHeader,
                "a1|0|0|-1,-1|Zzz Internal| ba c |ñ|ã|火火|火|жж",
                "a2|0|1|-1,-1|Qqq|b|ñ|ã|水|水|😀"),
            InMemorySheet.Lines("Titles", "key|ENG|ESP|pt_BR|CN_Simplificado|CN_Tradicional|RUS", "t1|ab|é|õ|书|書|я"),
            InMemorySheet.Lines("Short", "key|EN|RUS", "s1|XYZ|ЮЮЮ"));
        using var tables = run.Load();

        Assert.Equal(Codepoints("ba cab"), CodepointsFor(tables, 0));
        Assert.Equal(Codepoints("ñé"), CodepointsFor(tables, 1));
        Assert.Equal(Codepoints("ãõ"), CodepointsFor(tables, 2));
        Assert.Equal(Codepoints("火水书"), CodepointsFor(tables, 3));
        Assert.Equal(Codepoints("火水書"), CodepointsFor(tables, 4));
        Assert.Equal(Codepoints("жя😀"), CodepointsFor(tables, 5));
        // All is one sorted list, so 火, used by both Chinese columns, appears once.
        var all = (IReadOnlyList<int>)tables.Type("SheetCharacters").GetProperty("All")!.GetValue(null)!;
        Assert.Equal(Codepoints("ba cñéãõ火水书書жя😀"), all);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    public void A_language_outside_the_six_logs_a_line_and_gives_none(int language)
    {
        using var tables = GeneratorRun.Of(InMemorySheet.Lines("Titles", SampleSheets.NamesHeader, "t1|a|b|c|d|e|f")).Load();
        // Capture starts after loading, so the single line can only come from the lookup.
        using var log = new LogCapture(thisThreadOnly: true);

        Assert.Empty(CodepointsFor(tables, language));

        Assert.Contains(language.ToString(), Assert.Single(log.All));
    }

    [Fact]
    public void Without_any_sheet_the_class_still_exists_and_is_empty()
    {
        using var tables = GeneratorRun.Of().Load();

        Assert.Empty(CodepointsFor(tables, 0));
    }
}
