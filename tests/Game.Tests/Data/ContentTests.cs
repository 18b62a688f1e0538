/*
 * Checks the built-in content tables by reading them directly, with no scene or host started. For
 * the six recipe books, expected row counts and level boundaries come from a small table of
 * shapes, and each row is then checked against its position, its key and the earlier rows it is
 * made from. Further tests walk the texts in languages 0 to 5 and look up each character in the
 * font meant for its language. The tests share no changing state, so they can run in any order.
 */
using Brewhaven.Art;
using Brewhaven.Core;
using SkiaSharp;

namespace Brewhaven.Game.Tests.Data;

/// <summary>The built-in tables against the rules the recipe book and the texts rely on.</summary>
public class ContentTests
{
    /// <summary>
    /// The last three numbers are inclusive row indexes. For Book_1, rows 0-2 are level 0, 3-5
    /// level 1, 6-13 level 2 and 14-45 level 3, so adding or moving a row means updating these
    /// bounds too.
    /// </summary>
    public static TheoryData<Books, int, int, int, int> Shapes => new()
    {
        // book, rows, last basic, last secondary, last third
        { Books.Book_1, 46, 2, 5, 13 },
        { Books.Book_2, 53, 3, 7, 16 },
        { Books.Book_3, 52, 3, 7, 16 },
        { Books.Book_4, 60, 3, 7, 16 },
        { Books.Book_5, 53, 3, 7, 16 },
        { Books.Book_6, 55, 3, 7, 16 },
    };

    static string[] Keys(Books book) => book switch
    {
        Books.Book_1 => Sheets.Book_1.rowNames,
        Books.Book_2 => Sheets.Book_2.rowNames,
        Books.Book_3 => Sheets.Book_3.rowNames,
        Books.Book_4 => Sheets.Book_4.rowNames,
        Books.Book_5 => Sheets.Book_5.rowNames,
        _ => Sheets.Book_6.rowNames,
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_book_keeps_the_rules_of_its_rows(Books book, int count, int lastBasic, int lastSecondary, int lastThird)
    {
        var rows = BookRows.Of(book);
        Assert.Equal(count, rows.Count);
        var keys = Keys(book);
        for (var i = 0; i < count; i++)
        {
            var row = rows[i];
            Assert.Equal(i, row.ID);
            // Numbering restarts after the basics: with lastBasic 2, row 2 must have key "a3" and
            // row 3 key "b1".
            Assert.Equal(i <= lastBasic ? "a" + (i + 1) : "b" + (i - lastBasic), keys[i]);
            var level = i <= lastBasic ? 0 : i <= lastSecondary ? 1 : i <= lastThird ? 2 : 3;
            Assert.True(level == row.Level, $"{book} {keys[i]} level {row.Level}, expected {level}");
            // Basics carry the pair -1, -1 instead of a recipe, so they must leave the loop before
            // those values are used as row indexes.
            if (level == 0) { Assert.Equal([-1, -1], row.Recipe); continue; }
            Assert.Equal(2, row.Recipe.Length);
            var (a, b) = (row.Recipe[0], row.Recipe[1]);
            // Ingredients must come before their result, which rules out cycles. The strict order
            // also gives each pair a single spelling, which the duplicate check below relies on.
            Assert.True(a < b && a >= 0 && b < i, $"{book} {keys[i]} recipe {a},{b}");
            // The higher ingredient decides: a level 0 and a level 1 item must make level 2.
            Assert.Equal(level, Math.Max(rows[a].Level, rows[b].Level) + 1);
            Assert.NotEqual(3, rows[a].Level);
            Assert.NotEqual(3, rows[b].Level);
            Assert.Equal(row.Name_Result, Brewhaven.Data.SheetText.ItemName(book, i, 0));
        }
        // The separator keeps pairs apart that would otherwise read the same, such as 1_23 and
        // 12_3.
        var recipes = rows.Where(r => r.Level > 0).Select(r => r.Recipe[0] + "_" + r.Recipe[1]).ToList();
        Assert.Equal(recipes.Count, recipes.Distinct().Count());
    }

    [Theory]
    [InlineData(Books.Book_1)]
    [InlineData(Books.Book_2)]
    [InlineData(Books.Book_3)]
    [InlineData(Books.Book_4)]
    [InlineData(Books.Book_5)]
    [InlineData(Books.Book_6)]
    public void Names_are_unique_in_every_language_and_no_text_is_empty_or_untrimmed(Books book)
    {
        var count = BookRows.Of(book).Count;
        for (var lang = 0; lang < 6; lang++)
        {
            var names = Enumerable.Range(0, count).Select(i => Brewhaven.Data.SheetText.ItemName(book, i, lang)).ToArray();
            var descriptions = Enumerable.Range(0, count).Select(i => Brewhaven.Data.SheetText.ItemDescription(book, i, lang)).ToArray();
            // Names must differ within one language only; descriptions may repeat.
            Assert.Equal(count, names.Distinct().Count());
            Assert.All(names.Concat(descriptions), t => Assert.True(t.Length > 0 && t == t.Trim(), $"{book} lang {lang}: '{t}'"));
        }
    }

    [Fact]
    public void The_other_tables_have_their_rows_and_no_empty_text()
    {
        Assert.Equal(13, Sheets.Books.Instance.Rows.Count);
        Assert.Equal(38, Sheets.Alchemists.Instance.Rows.Count);
        Assert.Equal(114, Sheets.Alchemists_Bubbles.Instance.Rows.Count);
        Assert.Equal(19, Sheets.Speech_Bubbles.Instance.Rows.Count);
        Assert.Equal(["runnie_1", "runnie_2", "runnie_3"], Sheets.Alchemists_Bubbles.rowNames[^3..]);
        Assert.Equal("Mmmmmmmm, smells nice.", Sheets.Speech_Bubbles.Instance.GetRow("speech_bubble_12")!._ENG);
        Assert.Equal("Tap to continue!", Sheets.Game.Instance.GetRow(Sheets.Game.rowIds.UI_TapToContinue)!._ENG);
        IEnumerable<Sheets.ISheetRow> all = [.. Sheets.Books.Instance.Rows, .. Sheets.Alchemists.Instance.Rows, .. Sheets.Alchemists_Bubbles.Instance.Rows,
            .. Sheets.Speech_Bubbles.Instance.Rows, .. Sheets.Game.Instance.Rows];
        foreach (var row in all)
            for (var lang = 0; lang < 6; lang++)
            {
                var t = row.GetStringDataByIndex(lang);
                Assert.True(t.Length > 0 && t == t.Trim(), row.ToString());
            }
    }

    [Theory]
    [InlineData(AssetFont.LatinDisplay, new[] { 0, 1, 2 })]
    [InlineData(AssetFont.ChineseBold, new[] { 3, 4 })]
    [InlineData(AssetFont.CyrillicDisplay, new[] { 5 })]
    public void The_font_of_each_language_draws_every_character_its_texts_use(AssetFont font, int[] languages)
    {
        using var face = SKTypeface.FromFile(AssetFiles.FontPath(font)!);
        using var skFont = new SKFont(face);
        // Glyph 0 means the font has no drawing for the character. The clamp matters because a
        // plain cast drops the high bits: 0x12000 would become 0x2000, a space, and be skipped
        // unchecked.
        var missing = languages.SelectMany(Sheets.SheetCharacters.CodepointsFor)
            .Where(cp => !char.IsWhiteSpace((char)Math.Min(cp, 0xFFFF)) && skFont.GetGlyph(cp) == 0)
            .Select(cp => char.ConvertFromUtf32(cp)).Distinct().ToArray();
        Assert.True(missing.Length == 0, font + " lacks: " + string.Join(" ", missing));
    }
}
