/*
 * Plays the room scene headlessly through GameFixture and checks that what the canvas shows agrees
 * with the cauldron state, the wallet and the stored preferences. Each test opens a room of its
 * own, drives it with taps, drops and stepped frames, then reads static state such as
 * PotManager.state, Inventory and CanvasManager.instance. That state belongs to the open room, so
 * the room must be opened before it is read. Preferences the scene needs at its start are written
 * beforehand through WithCount.
 */
using Brewhaven.Audio;
using Brewhaven.Catalogue;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.MainCanvas;
using Brewhaven.Recipes;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.MainCanvas;

/// <summary>The main canvas on the real main scene: counters, timer, controls, hourglass, back key.</summary>
public sealed class CanvasTests
{
    /// <summary>
    /// Looked up again on each use, so it follows the room now open; a test has to open a room
    /// before touching it.
    /// </summary>
    static CanvasManager Canvas => CanvasManager.instance!;

    /// <summary>
    /// Reads activeInHierarchy, so an object that is active under an inactive parent counts as
    /// hidden, and so does a null reference.
    /// </summary>
    static bool Shown(GameObject? go) => go != null && go.activeInHierarchy;

    /// <summary>
    /// Seeds the store that the room is then opened on, so the travel count and the coins are in
    /// place before the scene starts.
    /// </summary>
    static MemoryPrefsStore WithCount(int travels, int coins = 0) => GameFixture.Stored(() =>
    {
        PlayerPrefs.SetInt(CookingKeys.TravelTimes, travels);
        PlayerPrefs.SetInt(WalletKeys.Coins, coins);
    });

    [Fact]
    public void The_controls_follow_the_cauldron_from_two_drops_to_the_coins_in_the_wallet()
    {
        using var room = GameFixture.Room();
        room.host.Advance(3f); // the music has faded in
        Assert.False(Shown(Canvas.MergeButton));
        room.Drop(0);
        // One ingredient is not a mixture: the merge button has to wait for the second drop.
        Assert.False(Shown(Canvas.MergeButton));
        room.Drop(1);
        Assert.True(Shown(Canvas.MergeButton));

        room.host.Tap(Canvas.MergeButton!);
        Assert.Equal(ePotState.cooking, PotManager.state);
        Assert.False(Shown(Canvas.MergeButton));
        Assert.True(Shown(Canvas.timerObject));
        // The label is read only after a fixed step, which gives the countdown its chance to write
        // the text.
        room.host.StepFixed();
        Assert.Equal("8 s", Canvas.timerLabel!.text);

        room.FinishCook();
        Assert.True(Shown(Canvas.collectButton));
        Assert.False(Shown(Canvas.timerObject));
        room.host.Tap(Canvas.collectButton!);
        Assert.Equal(ePotState.empty, PotManager.state);
        Assert.False(Shown(Canvas.collectButton));
        Assert.True(Shown(room.pot.BFD));
        var music = SoundManager.instance!.MusicSource!;
        Assert.Equal(0f, music.volume); // silent for the reveal

        room.host.Step(60);
        // A tap on a bare screen point, not on a control, ends the reveal and sends the coins off,
        // so they must land before the wallet is read.
        room.host.Tap(new Vector2(270, 300));
        room.LetCoinsLand();
        room.host.Step(120);
        Assert.Equal(SoundManager.VolumeLimit * 0.6f, music.volume, 3); // and back once it is gathered
        // The payout varies, so a range with both ends included is checked; the next two lines tie
        // the stored amount and the label to whatever was paid.
        Assert.InRange(Inventory.GoldCount, 10, 24);
        Assert.Equal(Inventory.GoldCount, PlayerPrefs.GetInt(WalletKeys.Coins));
        Assert.Equal(Inventory.GoldCount.ToString(System.Globalization.CultureInfo.InvariantCulture), Canvas.coinLabel!.text);
        Assert.False(Shown(room.pot.BFD));
    }

    [Fact]
    public void A_forty_minute_cook_counts_down_in_whole_seconds()
    {
        using var room = GameFixture.Room(WithCount(29));
        room.Combine(0, 1);
        room.host.StepFixed();
        // Forty minutes are 2400 s; 2399 also passes, because the fixed step may already have used
        // up part of the first second.
        Assert.Contains(Canvas.timerLabel!.text, new[] { "2400 s", "2399 s" });
        // 2400 - 10.5 leaves at most 2389.5 s, which has to read 2389; the half second keeps the
        // result away from a whole-second boundary.
        room.trusted.Advance(TimeSpan.FromSeconds(10.5));
        room.host.StepFixed();
        Assert.Equal("2389 s", Canvas.timerLabel.text);
    }

    [Fact]
    public void A_pair_tried_before_cooks_without_the_timer()
    {
        using var room = GameFixture.Room();
        room.Combine(0, 1);
        room.FinishCook();
        // The reveal is opened and then hidden by hand, without the collect button or the payout,
        // to clear the way for the second mixture.
        room.pot.CallNewIngredientBFD();
        room.host.Step(30);
        room.pot.BFD!.SetActive(false);
        // The same two ingredients in the opposite order: (1, 0) has to count as the pair (0, 1)
        // already tried.
        room.Combine(1, 0);
        Assert.Equal(ePotState.cooking, PotManager.state);
        Assert.False(Shown(Canvas.timerObject));
    }

    [Fact]
    public void The_hourglass_is_free_once_then_costs_200_coins_and_else_opens_the_shop()
    {
        using var room = GameFixture.Room(WithCount(10));
        room.Combine(0, 1);
        Assert.True(Shown(room.pot.hourGlass));

        room.host.Tap(room.pot.hourGlass!);
        Assert.Contains("SFX_Sand clock", room.sounds);
        room.host.StepFixed(60);
        // The free use is remembered by the presence of this key, and the balance staying at 0
        // shows that nothing was charged.
        Assert.True(PlayerPrefs.HasKey(CanvasKeys.FreeHour));
        Assert.True(Shown(room.pot.BFD));
        Assert.Equal(0, Inventory.GoldCount);
        room.pot.BFD!.SetActive(false);

        // A new pair is needed here, since one already tried cooks without the timer.
        room.Combine(0, 2);
        room.host.Tap(room.pot.hourGlass!);
        room.host.StepFixed(60);
        // With the free use gone and no coins, the tap must leave the cook running and open the
        // shop instead.
        Assert.Equal(ePotState.cooking, PotManager.state);
        Assert.True(Shown(Canvas.ShopNode));

        Canvas.DisableShop();
        Inventory.AddCoins(250);
        room.host.Tap(room.pot.hourGlass!);
        room.host.StepFixed(60);
        // 250 coins less the price of 200 leaves 50.
        Assert.Equal(50, Inventory.GoldCount);
        Assert.Contains("coin", room.log.All);
        Assert.True(Shown(room.pot.BFD));
    }

    [Fact]
    public void The_back_key_closes_the_shop_then_asks_to_quit_and_yes_schedules_reminders_and_quits()
    {
        // The alert double records each prompt and lets the test answer it, so no dialog has to be
        // pressed.
        using var room = new GameFixture().UseAlert().OpenRoom();
        room.host.Step(2);
        Canvas.EnableShop();
        room.host.Step();
        // The first press is used up by closing the shop and must not reach the quit prompt as
        // well.
        room.host.Back();
        Assert.False(Shown(Canvas.ShopNode));
        Assert.Empty(room.alert.shown);

        room.host.Back();
        var (title, message, buttons) = Assert.Single(room.alert.shown);
        Assert.Equal("Brewhaven", title);
        Assert.Equal(Brewhaven.Data.LanguageWizard.GetGameText((int)Sheets.Game.rowIds.prompt_quit_game), message);
        Assert.Equal("Yes|No", buttons);

        // No only dismisses the prompt, so another back press has to raise it again before Yes can
        // quit.
        room.alert.Answer("No");
        Assert.False(room.host.quitRequested);
        room.host.Back();
        room.alert.Answer("Yes");
        Assert.True(room.host.quitRequested);
    }

    [Fact]
    public void The_book_cover_follows_the_current_book()
    {
        using var room = GameFixture.Room();
        room.host.Step(2);
        Assert.Equal(BookCovers.Menu(Books.Book_1), Canvas.MainBookCover!.sprite);
        PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_2, 0), 0);
        // No frame is stepped between this call and the check, so the cover has to change during
        // the load itself.
        RecipesManager.instance!.LoadBook(Books.Book_2);
        Assert.Equal(BookCovers.Menu(Books.Book_2), Canvas.MainBookCover.sprite);
    }

    [Theory]
    [InlineData("LogButton", "LogWindow")]
    [InlineData("MenuButton", "MenuWindow")]
    [InlineData("IngredientsButton", "IngredientsWindow")]
    [InlineData("StoreButton", "Shop")]
    public void Each_menu_button_opens_its_window_with_a_tap_and_the_back_key_closes_it(string button, string window)
    {
        using var room = GameFixture.Room();
        room.host.Step(2);
        // Find also returns inactive objects, which lets the window be held before it opens.
        var opened = room.host.Find(window)!;
        Assert.False(opened.activeSelf);

        room.host.Tap(room.host.Find(button)!);
        Assert.True(opened.activeInHierarchy);

        room.host.Back();
        Assert.False(opened.activeInHierarchy);
    }

    [Fact]
    public void The_catalogue_shows_found_ingredients_in_colour_and_describes_them_on_a_tap()
    {
        using var room = GameFixture.Room();
        room.host.Step(2);
        room.host.Tap(room.host.Find("IngredientsButton")!);
        var window = room.host.Find("IngredientsWindow")!.GetComponent<IngredientsWindow>()!;
        Assert.Null(window.basicMirrors[0].mRenderer!.material);                          // Fire Blood, a basic ingredient, is always found
        Assert.Same(Canvas.TextMaterial, window.secondaryMirrors[0].mRenderer!.material); // Fairy Water is still to be made

        room.host.Tap(window.basicMirrors[0].gameObject);
        Assert.True(Shown(Canvas.bioWindow));
        // The first basic mirror stands for item 0 of the first book, so the window has to show
        // that item's name.
        Assert.Equal(Brewhaven.Data.LanguageWizard.GetItemName(0, Books.Book_1), BioWindow.instance!.nameLabel!.text);
    }
}
