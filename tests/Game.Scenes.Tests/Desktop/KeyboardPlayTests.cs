/*
 * Checks the search that opens when the player types, and the play of whole mixtures by keyboard.
 * Typed letters filter the unlocked ingredients, the arrows move the highlight, Enter puts the
 * highlighted one in the cauldron, and with the search closed Enter starts the cook and Space
 * collects. The tests prepare prefs, open a room with real input, send keys through the host and
 * read KeyboardPlay, PotManager and the cauldron slots.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Desktop;
using Brewhaven.Engine.App;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Room;
using Brewhaven.MainCanvas;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Desktop;

public class KeyboardPlayTests
{
    static KeyboardPlay Keys => KeyboardPlay.instance!;

    /// <summary>The room with these items of Book 1 unlocked besides the basic ones, in the player's language.</summary>
    static GameFixture Room(SystemLanguage language, params int[] unlocked)
    {
        // The unlocks and the language are stored before the room is opened on them, so the strip
        // and the search start from this state.
        var store = GameFixture.Stored(() =>
        {
            // An unlock is stored as 0, so the presence of the key and not its value marks the
            // item as unlocked.
            foreach (var id in unlocked) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, id), 0);
            LanguageWizard.currentLanguage = language;
        });
        var room = new GameFixture(store).OpenRoom(realInput: true);
        room.host.StepFixed(3);
        return room;
    }

    /// <summary>
    /// With no IDs given, only the basic items 0, 1 and 2 are available.
    /// </summary>
    static GameFixture Room(params int[] unlocked) => Room(SystemLanguage.English, unlocked);

    /// <summary>
    /// Keeps the order of the matches, so comparisons with it check the ranking as well as the
    /// contents.
    /// </summary>
    static int[] Found() => Keys.matches.Select(p => p.ID).ToArray();

    // Unlocked: Fire Blood 0, Weed Lips 1, Orc Berries 2, Fairy Water 3, Poison Eyes 5, Floaty Eye 7, Eye Fly 10.
    [Theory]
    [InlineData(SystemLanguage.English, "fi", new[] { 0 })]
    [InlineData(SystemLanguage.English, "FIRE b", new[] { 0 })]
    [InlineData(SystemLanguage.English, "eye", new[] { 10, 5, 7 })]    // a name's start first, then a word's start
    [InlineData(SystemLanguage.English, "ter", new[] { 3 })]           // inside a word
    [InlineData(SystemLanguage.English, "zz", new int[0])]
    [InlineData(SystemLanguage.Portuguese, "agua", new[] { 3 })]       // Água de Fada: accents do not matter
    [InlineData(SystemLanguage.Spanish, "ÓRCO", new[] { 2 })]          // Bayas de Orco, nor do they in what is typed
    [InlineData(SystemLanguage.ChineseSimplified, "火", new[] { 0 })]  // 火之血
    [InlineData(SystemLanguage.ChineseSimplified, "眼", new[] { 10, 5, 7 })] // 眼蝇 first, then 毒眼 and 漂浮眼
    [InlineData(SystemLanguage.Russian, "ВОДА", new[] { 3 })]          // Вода фей
    public void Typing_finds_the_unlocked_ingredients_by_the_name_the_player_reads(SystemLanguage language, string typed, int[] found)
    {
        using var room = Room(language, 3, 5, 7, 10);

        room.host.Type(typed);

        Assert.True(Keys.isOpen);
        Assert.Equal(found, Found());
        // The first match is highlighted at once, and nothing is when the list is empty. The cast
        // lets the conditional yield null.
        Assert.Equal(found.Length > 0 ? found[0] : (int?)null, Keys.Highlighted?.ID);
        // The label keeps the text as typed, capitals and accents included, followed by a bar as
        // the caret.
        Assert.Equal(typed + "|", Keys.queryLabel!.text);
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void Fi_highlights_the_fire_and_a_locked_item_is_never_offered()
    {
        using var room = Room();

        room.host.Type("f");
        Assert.Equal([0], Found()); // Fairy Water, Floaty Eye and the rest are still locked

        // The letter is added to the open query, which now reads "fi".
        room.host.Type("i");
        Assert.Equal(0, Keys.Highlighted!.ID);
        Assert.True(Keys.cardRings[0].activeSelf);
        Assert.Equal("Fire Blood", Keys.cardNames[0].text);
    }

    [Fact]
    public void Backspace_Escape_and_the_arrows_edit_close_and_choose()
    {
        using var room = Room(3, 5, 7, 10);

        room.host.Type("eyx");
        Assert.Empty(Found());
        Assert.True(Keys.noneLabel!.gameObject.activeSelf);
        // Removing the x leaves "ey", which finds the same three items again.
        room.host.PressKey(KeyCode.Backspace);
        Assert.Equal([10, 5, 7], Found());
        // The highlight starts on 10; the first press moves it to 5, the second to 7, and the
        // third leaves it there.
        room.host.PressKey(KeyCode.RightArrow);
        room.host.PressKey(KeyCode.RightArrow);
        room.host.PressKey(KeyCode.RightArrow); // no further than the last
        Assert.Equal(7, Keys.Highlighted!.ID);
        room.host.PressKey(KeyCode.LeftArrow);
        Assert.Equal(5, Keys.Highlighted!.ID);

        room.host.Back();

        Assert.False(Keys.isOpen);
        Assert.False(NativeAlert.isOpen, "the back key closed the search and asked nothing more");
        room.host.Back();
        Assert.True(NativeAlert.isOpen, "with the search closed the back key is the room's again");
    }

    [Fact]
    public void Enter_Enter_Space_Space_plays_a_whole_mixture()
    {
        using var room = Room();

        room.host.Type("fi");
        room.host.PressKey(KeyCode.Return);
        Assert.False(Keys.isOpen);
        // The ingredient takes some time to reach its slot, so the test waits for it before
        // choosing the next.
        room.host.StepUntil(() => room.SlotID(0) == 0, 2f, "Fire Blood in the cauldron");
        room.host.Type("we");
        room.host.PressKey(KeyCode.Return);
        room.host.StepUntil(() => room.SlotID(1) == 1, 2f, "Weed Lips in the cauldron");

        // The search is closed and both slots are filled, so this Enter starts the cook instead of
        // choosing an item.
        room.host.PressKey(KeyCode.Return);
        Assert.Equal(ePotState.cooking, PotManager.state);
        // The pair counts as tried as soon as the cook starts, before its result is known.
        Assert.True(TriedPartners.WereTried(0, 1));

        room.FinishCook();
        Assert.Equal(ePotState.gather, PotManager.state);
        room.host.PressKey(KeyCode.Space);
        Assert.True(room.pot.BFD!.activeInHierarchy, "Space collected: the reveal is open");
        room.host.Advance(1.6f);
        // The first Space only opened the reveal; this one gathers it, after which the cauldron is
        // empty again.
        room.host.PressKey(KeyCode.Space);
        room.host.StepUntil(() => !room.pot.BFD!.activeInHierarchy, 10f, "the reveal gathered");

        Assert.True(PlayerPrefs.HasKey(RoomKeys.Ingredient(Books.Book_1, 3)), "Fairy Water discovered");
        Assert.Equal(ePotState.empty, PotManager.state);
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void An_ingredient_off_the_strip_goes_straight_in_and_a_busy_cauldron_takes_none()
    {
        using var room = Room(3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14);
        // With fifteen items unlocked, at least one must be missing from the visible strip; First
        // throws if there is none.
        var offStrip = RoomScene.Ingredients.UnlockedDrawableIngredients.Values
            .First(p => !RoomScene.Ingredients.IngredientsOnScreen.Any(s => s.gameObject.activeInHierarchy && s.ID == p.ID));
        var name = LanguageWizard.GetItemName(offStrip.ID, Books.Book_1);

        room.host.Type(name);
        room.host.PressKey(KeyCode.Return);
        // Read straight after Enter with no wait, unlike Fire Blood below, which is on its way for
        // up to 2 seconds.
        Assert.Equal(offStrip.ID, room.SlotID(0));

        room.host.Type("fi");
        room.host.PressKey(KeyCode.Return);
        room.host.StepUntil(() => room.SlotID(1) == 0, 2f, "Fire Blood in the cauldron");
        room.host.PressKey(KeyCode.Return);
        Assert.Equal(ePotState.cooking, PotManager.state);

        room.host.Type("we");
        room.host.PressKey(KeyCode.Return);
        room.host.StepFixed(20);
        // An empty slot reads -1. Had Weed Lips been accepted, its ID 1 would show here.
        Assert.Equal(-1, room.SlotID(0));
        Assert.Equal(ePotState.cooking, PotManager.state);
    }

    [Fact]
    public void Letters_typed_over_a_window_do_not_open_the_search()
    {
        using var room = Room();
        // The open catalogue must keep both the letters and the Enter from reaching the cauldron
        // search.
        CanvasManager.instance!.EnableCatalogue();
        room.host.Step(2);

        room.host.Type("fi");
        room.host.PressKey(KeyCode.Return);

        Assert.False(Keys.isOpen);
        Assert.Equal(-1, room.SlotID(0));
    }
}
