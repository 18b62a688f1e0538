/*
 * Checks the game's fonts in two stages. First the characters TrueTypeCharacters reads from a font
 * file are compared with the glyphs SkiaSharp finds in it; then the loaded faces are asked,
 * language by language, whether they or a fallback can draw the text. The last theory pins how
 * FontRuns divides mixed text between a face and its fallbacks. The constructor starts a headless
 * host over an in-memory store and registers the fixed fonts before a test body runs, and Dispose
 * ends that host.
 */
using Brewhaven.Art;
using Brewhaven.Data;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Storage;
using SkiaSharp;

namespace Brewhaven.Game.Tests.Data;

/// <summary>The faces the build restores against every character the game draws in them.</summary>
public sealed class FontCoverageTests : IDisposable
{
    readonly HeadlessHost host;

    public FontCoverageTests()
    {
        Debug.WriteToConsole = false;
        host = new HeadlessHost(new MemoryPrefsStore());
        FixedFonts.Register();
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<AssetFont> Files()
    {
        var data = new TheoryData<AssetFont>();
        foreach (var font in Enum.GetValues<AssetFont>()) data.Add(font);
        return data;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void The_characters_read_from_a_font_file_are_those_it_has_glyphs_for(AssetFont file)
    {
        var path = AssetFiles.FontPath(file)!;
        var read = TrueTypeCharacters.Read(path);
        using var face = SKTypeface.FromFile(path);
        using var font = new SKFont(face);
        // Covers U+0000 to U+2FFFF without the surrogates, which are not characters on their own.
        // The comparison reads from left to right as (glyph != 0) != contains, so a code point is
        // kept when just one side knows it; glyph 0 is the font's missing glyph. Twenty are enough
        // for the message.
        var disagree = Enumerable.Range(0, 0x30000).Where(cp => cp is < 0xD800 or > 0xDFFF && font.GetGlyph(cp) != 0 != read.Contains(cp))
            .Take(20).Select(cp => "U+" + cp.ToString("X4", System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.True(disagree.Length == 0, file + " disagrees with SkiaSharp on " + string.Join(" ", disagree));
        // Two empty sets would agree as well, so a minimum size is asked for too.
        Assert.True(read.Count > 200, file + " read as " + read.Count + " characters");
    }

    public static TheoryData<string, int> FacesAndLanguages()
    {
        var data = new TheoryData<string, int>();
        foreach (var face in new[] { GameFontPaths.Generic, GameFontPaths.Chinese, GameFontPaths.Cyrillic })
            for (var lang = 0; lang < Sheets.SheetCharacters.LanguageCount; lang++) data.Add(face, lang);
        return data;
    }

    // Any label may show any language in any face: the reveal names items in the generic face,
    // and a label keeps its face when the language changes under it. The characters are those of
    // every row of every table in the language, and the symbols the game writes itself.
    [Theory]
    [MemberData(nameof(FacesAndLanguages))]
    public void Every_face_draws_every_character_of_every_language_itself_or_through_a_fallback(string face, int lang)
    {
        var font = Resources.Load<Font>(face)!;
        // Control characters need no glyph. The clamp comes before the cast because a plain cast
        // would wrap: U+1000A would turn into the line feed U+000A and be skipped, while clamped
        // to U+FFFF it is still checked.
        var missing = FixedFonts.Codepoints(lang).Where(cp => !char.IsControl((char)Math.Min(cp, 0xFFFF)) && font.FontFor(cp) == null)
            .Select(char.ConvertFromUtf32).ToArray();
        Assert.True(missing.Length == 0, font.name + " cannot draw in language " + lang + ": " + string.Join(" ", missing));
    }

    /// <summary>
    /// The expected runs are written as face name, colon and text, joined by bars. A space stays
    /// with the run before it, so "仙子之水 x2" splits after the space, but "!" goes back to the
    /// generic face. The Chinese face draws Cyrillic itself, which leaves a single run.
    /// </summary>
    [Theory]
    [InlineData(GameFontPaths.Generic, "Fairy Water", "FinkHeavy SDF:Fairy Water")]
    [InlineData(GameFontPaths.Generic, "Вода фей!", "Cyr:Вода фей|FinkHeavy SDF:!")]
    [InlineData(GameFontPaths.Generic, "仙子之水 x2", "CHSimp:仙子之水 |FinkHeavy SDF:x2")]
    [InlineData(GameFontPaths.Generic, "Água das fadas", "FinkHeavy SDF:Água das fadas")]
    [InlineData(GameFontPaths.Cyrillic, "Вода 仙子", "Cyr:Вода |CHSimp:仙子")]
    [InlineData(GameFontPaths.Chinese, "仙子 Вода", "CHSimp:仙子 Вода")]
    public void A_text_is_drawn_in_the_label_s_face_where_it_can_be_and_in_a_fallback_where_it_must(string face, string text, string runs)
    {
        var split = FontRuns.Split(Resources.Load<Font>(face), text);
        Assert.Equal(runs, string.Join("|", split.Select(r => r.font!.name + ":" + r.text)));
    }
}
