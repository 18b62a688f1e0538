/*
 * Tests how LanguageWizard settles on a language, from a stored flag index if there is one and
 * from the device otherwise, and which text column, font and outline material follow. Start builds
 * a game over a given prefs store, so calling it twice with the same store plays a restart. The
 * last tests check that speech bubbles depend on the worn skin and that LocalizedGameText labels
 * take their text and look from the wizard.
 */
using Brewhaven.Data;
using Brewhaven.Engine.App;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;
using Brewhaven.Skins;
using Brewhaven.UI;

namespace Brewhaven.Game.Tests.Data;

public class LanguageWizardTests
{
    /// <summary>
    /// The device language is set before the reset, since the wizard holds its choice in static
    /// state and would otherwise carry over that of an earlier test. The caller disposes the
    /// returned game.
    /// </summary>
    static GameFixture Start(MemoryPrefsStore store, SystemLanguage device)
    {
        var game = new GameFixture(store).UseLanguage(device);
        LanguageWizard.Reset(); // read again in the device's language
        FixedFonts.Register();
        return game;
    }

    [Fact]
    public void A_french_device_reads_english_in_the_generic_font_and_stores_nothing()
    {
        var store = new MemoryPrefsStore();
        using var _ = Start(store, SystemLanguage.French);
        // The language still reports as French; only the text column falls back to 0, English.
        // With no flag picked, the preference key must stay absent.
        Assert.Equal(SystemLanguage.French, LanguageWizard.currentLanguage);
        Assert.Equal(0, LanguageWizard.GetCurrentLanguageRowID());
        Assert.Equal("Books", LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_tomes));
        Assert.Same(LanguageWizard.GenericFont, LanguageWizard.GetCurrentFont());
        Assert.False(PlayerPrefs.HasKey(LanguageKeys.CurrentLanguage));
    }

    [Fact]
    public void Chinese_without_a_variant_reads_simplified()
    {
        using var _ = Start(new MemoryPrefsStore(), SystemLanguage.Chinese);
        // Column 3 is Simplified Chinese. Traditional is index 4 in the theory below, so a device
        // that says only "Chinese" must not land there.
        Assert.Equal(3, LanguageWizard.GetCurrentLanguageRowID());
        Assert.Same(LanguageWizard.ChineseSimplifiedFont, LanguageWizard.GetCurrentFont());
        Assert.Equal(Sheets.Game.Instance.Rows[(int)Sheets.Game.rowIds.str_yes].GetStringDataByIndex(3),
                     LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_yes));
    }

    [Theory]
    [InlineData(5, SystemLanguage.Russian)]
    [InlineData(0, SystemLanguage.English)]
    [InlineData(4, SystemLanguage.ChineseTraditional)]
    public void A_picked_flag_is_stored_and_survives_a_restart(int index, SystemLanguage expected)
    {
        var store = new MemoryPrefsStore();
        // The first game is disposed before the second starts, so the choice can come back only
        // through the shared store. The device speaks Spanish, which is none of the expected
        // languages, so a pass cannot come from the device's own setting.
        using (Start(store, SystemLanguage.Spanish)) LanguageWizard.setCurrentLangaugeByID(index);
        using var _ = Start(store, SystemLanguage.Spanish);
        Assert.Equal(index, PlayerPrefs.GetInt(LanguageKeys.CurrentLanguage));
        Assert.Equal(expected, LanguageWizard.currentLanguage);
        if (index == 5) Assert.Same(LanguageWizard.CyrMat, LanguageWizard.GetOutlinedMaterial());
    }

    [Fact]
    public void A_stored_index_outside_the_six_reads_english_with_a_log_line()
    {
        var store = new MemoryPrefsStore();
        // Valid indexes run from 0 to 5. The second start is on a Russian device, which shows that
        // a bad index leads to English and not to the device's language.
        using (Start(store, SystemLanguage.English)) PlayerPrefs.SetInt(LanguageKeys.CurrentLanguage, 9);
        using var game = Start(store, SystemLanguage.Russian);
        Assert.Equal(SystemLanguage.English, LanguageWizard.currentLanguage);
        Assert.Contains(game.log.All, l => l.Contains("CURRENT_LANGUAGE"));
        Assert.Contains("Loaded Language : English", game.log.All);
    }

    [Fact]
    public void The_worn_skin_picks_its_own_lines()
    {
        using var _ = Start(new MemoryPrefsStore(), SystemLanguage.English);
        WizardSkinManager.SkinID = 2;
        // The number passed is not a table row: with skin 2 worn, bubble 1 is row 7. Column 0 is
        // the English text.
        Assert.Equal(Sheets.Alchemists_Bubbles.Instance.Rows[7].GetStringDataByIndex(0), LanguageWizard.GetSpeechBubble(1));
        // The pick is random, so it is repeated to make a blank row in the skin's range likely to
        // show up.
        for (var i = 0; i < 50; i++) Assert.False(string.IsNullOrEmpty(LanguageWizard.GetRandomSpeechBubble()));
    }

    [Fact]
    public void A_book_text_label_is_left_alone_and_others_follow_the_language()
    {
        using var game = Start(new MemoryPrefsStore(), SystemLanguage.Russian);
        var go = new Brewhaven.Engine.Core.GameObject("Label", ui: true);
        var text = go.AddComponent<Brewhaven.Engine.UI.Text>(t => t.text = "keep");
        // Both labels carry the id str_yes, so the book flag is what must keep this text at
        // "keep".
        go.AddComponent<LocalizedGameText>(l => { l.Ulabel = text; l.isBookText = true; l.ids = Sheets.Game.rowIds.str_yes; });
        var other = new Brewhaven.Engine.Core.GameObject("Other", ui: true);
        var otherText = other.AddComponent<Brewhaven.Engine.UI.Text>();
        other.AddComponent<LocalizedGameText>(l => { l.Ulabel = otherText; l.ids = Sheets.Game.rowIds.str_yes; l.hasOutline = true; });
        // The labels are read after one host frame, which gives their components a turn to run.
        game.host.Step();
        Assert.Equal("keep", text.text);
        // Column 5 is Russian, the same number as the Russian flag index above.
        Assert.Equal(Sheets.Game.Instance.Rows[(int)Sheets.Game.rowIds.str_yes].GetStringDataByIndex(5), otherText.text);
        Assert.Same(LanguageWizard.CyrillicFont, otherText.font);
        Assert.Same(LanguageWizard.CyrMat, otherText.material);
    }
}
