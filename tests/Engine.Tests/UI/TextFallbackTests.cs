/*
 * Tests how a font passes characters it lacks to its fallback fonts, and how a label mixes the
 * faces that result. Two generated font files, one with ASCII and one with Cyrillic letters and a
 * space, make it certain which face has which character. The first tests ask the fonts directly;
 * the last lays out a text that needs both and checks the faces chosen and the line break.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.UI;

namespace Brewhaven.Engine.Tests.UI;

public sealed class TextFallbackTests : IDisposable
{
    readonly TestFolder folder = new(typeof(TextFallbackTests));
    readonly Font latin, cyrillic;

    /// <summary>
    /// The 64 letters from U+0410 to U+044F, capital А to small я.
    /// </summary>
    static readonly int[] Cyrillic = Enumerable.Range(0x0410, 0x40).ToArray();

    public TextFallbackTests()
    {
        // Loads ASCII as well, although its file has only the space from it, so that a character
        // can be asked for yet missing. It is built first because the Latin face names it as its
        // fallback.
        cyrillic = new Font("Cyrillic", CmapFontFile.Write(folder.File("cyrillic.ttf"), [' ', .. Cyrillic]), [.. Font.Ascii, .. Cyrillic]);
        latin = new Font("Latin", CmapFontFile.Write(folder.File("latin.ttf"), Font.Ascii), Font.Ascii) { fallbackFonts = [cyrillic] };
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_face_knows_the_characters_its_file_has_among_those_it_loads()
    {
        Assert.True(latin.HasCharacter('a'));
        Assert.False(latin.HasCharacter('в'));
        Assert.Same(cyrillic, latin.FontFor('в'));
        Assert.Null(latin.FontFor('仙'));
        // Loaded but not in the file, so the fallback it has not got either.
        Assert.False(cyrillic.HasCharacter('a'));
        // A font whose file does not exist has no characters and here no fallback either, so the
        // answer is null and not an exception.
        Assert.Null(new Font("Missing", folder.File("none.ttf"), Font.Ascii).FontFor('a'));
    }

    [Fact]
    public void Faces_that_fall_back_on_each_other_are_each_asked_once()
    {
        // Closes the circle, as latin already falls back on cyrillic. A character that neither has
        // must end in null instead of going round forever.
        cyrillic.fallbackFonts = [latin];
        Assert.Same(latin, cyrillic.FontFor('a'));
        Assert.Null(cyrillic.FontFor('仙'));
    }

    // Reference widths without a backend: 0.55 of the size a character, so 22 at size 40.
    [Fact]
    public void A_label_draws_each_piece_in_the_face_that_has_it_and_wraps_a_word_of_two_faces_whole()
    {
        var runs = RichText.Parse("ab вг!");
        var wide = TextLayout.Build(null, latin, runs, 40, Color.white, 500, true, 1, TextAnchor.UpperLeft, new Rect(0, 0, 500, 200));
        // The "!" returns to Latin, since each character is looked up from the label's own font.
        // The space belongs to no piece.
        Assert.Equal("ab:Latin вг:Cyrillic !:Latin", string.Join(" ", wide.pieces.Select(p => p.text + ":" + p.font!.name)));
        Assert.Single(wide.pieces.Select(p => p.top).Distinct());

        // "ab " is 66 wide and "вг" would still fit beside it in 115, but "вг!" would not.
        var narrow = TextLayout.Build(null, latin, runs, 40, Color.white, 115, true, 1, TextAnchor.UpperLeft, new Rect(0, 0, 115, 200));
        // A lower line has a smaller top. "!" must go down together with "вг": a change of face
        // inside a word is no place to break it.
        var tops = narrow.pieces.ToDictionary(p => p.text, p => p.top);
        Assert.True(tops["вг"] < tops["ab"]);
        Assert.Equal(tops["вг"], tops["!"]);
    }
}
