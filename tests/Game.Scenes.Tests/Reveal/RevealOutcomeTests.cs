/*
 * Plays mixtures through the real main scene and checks what the reveal shows, pays, unlocks and
 * stores. Most tests prepare the preferences with GameFixture.Stored, open a room, bring a result
 * into view with CookAndCollect and gather it with TapReveal; Brew does both. Where something must
 * happen between those steps, the test calls Combine, FinishCook and CallNewIngredientBFD itself.
 * Unlocking belongs to the opening of the reveal and payment to the tap, so it matters on which
 * side of the tap a value is read. BFDActivator, PotManager, Inventory and PoopGolem expose much
 * of the checked state as statics.
 */
using System.Text;
using Brewhaven.Art;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Economy;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Golem;
using Brewhaven.Recipes;
using Brewhaven.Reveal;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Reveal;

public class RevealOutcomeTests
{
    /// <summary>
    /// The picture expected behind the result. None stands for a failed pair and also for a result
    /// that was already known, since both leave NewItemBG inactive.
    /// </summary>
    public enum Backdrop { None, Ingredient, Creation }

    /// <summary>
    /// Book 1: 0 + 1 make the ingredient 3, 0 + 6 the creation 14, 0 + 4 nothing. A result already
    /// unlocked is a known one; a pair tried before pays nothing and feeds no golem.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, false, "SFX_New item", Backdrop.Ingredient, 10, 24, 0)]
    [InlineData(0, 6, false, false, "SFX_New item", Backdrop.Creation, 35, 49, 0)]
    [InlineData(0, 1, true, false, "SFX_New trash", Backdrop.None, 8, 11, 10)]
    [InlineData(0, 1, true, true, "SFX_New trash", Backdrop.None, 0, 0, 0)]
    [InlineData(0, 4, false, false, "SFX_New trash", Backdrop.None, 8, 11, 10)]
    [InlineData(0, 4, false, true, "SFX_New trash", Backdrop.None, 0, 0, 0)]
    public void A_reveal_sounds_shows_and_pays_by_what_was_made(int first, int second, bool known, bool tried,
        string sound, Backdrop backdrop, int minCoins, int maxCoins, int golemFill)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            // Item 6 is unlocked in every row, since the pair 0 + 6 needs it. An unlock is stored
            // as 0, while a tried pair is stored as 1.
            PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 6), 0);
            if (known) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, 3), 0);
            if (tried) PlayerPrefs.SetInt(PotKeys.Tried(Books.Book_1, first, second), 1);
        }));
        var reveal = room.Reveal();

        room.CookAndCollect(first, second);

        Assert.Contains(sound, room.sounds);
        Assert.Equal(backdrop != Backdrop.None, reveal.NewItemBG!.gameObject.activeSelf);
        if (backdrop != Backdrop.None)
            Assert.Same(Resources.Load<Sprite>(backdrop == Backdrop.Creation ? UiSprites.RevealBackCreation : UiSprites.RevealBackIngredient), reveal.NewItemBG.sprite);
        // The flag covers more than failed pairs: the rows with a known ingredient 3 expect it to
        // be true as well.
        Assert.Equal(backdrop == Backdrop.None, BFDActivator.wasTrash);

        // The balance is read with the reveal open and before the tap, so the difference is the
        // tap's reward alone.
        var coins = Inventory.GoldCount;
        room.TapReveal();

        Assert.InRange(Inventory.GoldCount - coins, minCoins, maxCoins);
        Assert.Equal(golemFill, PoopGolem.poopValue);
        Assert.False(reveal.gameObject.activeSelf);
        Assert.Equal(ePotState.empty, PotManager.state);
    }

    [Fact]
    public void A_new_discovery_is_unlocked_as_the_reveal_opens_before_any_tap()
    {
        using var room = GameFixture.Room();
        // The steps of CookAndCollect are taken one by one here, so that the reminder counters can
        // be read between the end of cooking and the reveal.
        room.Combine(0, 1);
        room.FinishCook();
        // Counts made before this point do not matter; the reveal itself has to raise both.
        var (cancelled, cleared) = (room.reminders.CancelCount, room.reminders.ClearCount);

        room.pot.CallNewIngredientBFD();
        room.host.Advance(1f);

        // Nothing has tapped the reveal yet, so a game closed at this moment would already have
        // made the unlock.
        Assert.True(RecipesManager.isIDUnlocked(3));
        Assert.Empty(room.reminders.Scheduled);
        Assert.True(room.reminders.CancelCount > cancelled && room.reminders.ClearCount > cleared);
        Assert.Contains("Got ITEM", room.log.All);
        Assert.Equal(LanguageWizard.GetItemName(3, Books.Book_1), room.Reveal().bfdLabel!.text);
        Assert.Equal(LanguageWizard.GetItemDescription(3, Books.Book_1), room.Reveal().descriptionLabel!.text);
        Assert.True(room.Reveal().boxDescriptionGrp.Shown());
        Assert.Equal(("Book_1/0", "Book_1/1"), (room.Reveal().RecipeOne.SpriteName(), room.Reveal().RecipeTwo.SpriteName()));
        Assert.Equal("+", room.Reveal().RecipeLabel!.text);
    }

    // Book 1: 0 + 1 make the ingredient 3, new and then known; 0 + 4 makes nothing. The name is
    // drawn in the generic display face whatever the language.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_letter_of_the_reveal_is_drawn_in_every_language(int lang)
    {
        // The language is written to the store before the room exists, so the scene starts in it.
        using var room = GameFixture.Room(GameFixture.Stored(() => LanguageWizard.setCurrentLangaugeByID(lang)));
        var reveal = room.Reveal();
        foreach (var (first, second) in new[] { (0, 1), (0, 1), (0, 4) })
        {
            room.CookAndCollect(first, second);
            // Hidden labels are passed over, such as the description of a failed mixture, because
            // nothing of them is drawn.
            foreach (var label in new[] { reveal.bfdLabel!, reveal.descriptionLabel! }.Where(l => l.gameObject.activeInHierarchy))
            {
                // Markup is stripped first because tags are not drawn. Runes keep a character
                // outside the basic plane whole, where single chars would split it in two, and
                // control characters such as line breaks need no glyph. A label without a font
                // counts every remaining letter as undrawn.
                var undrawn = RichText.Strip(label.text).EnumerateRunes()
                    .Where(r => !Rune.IsControl(r) && label.font?.FontFor(r.Value) == null).Select(r => r.ToString()).ToArray();
                Assert.True(undrawn.Length == 0, label.name + " in " + label.font?.name + " cannot draw " + string.Join(" ", undrawn) + " of \"" + label.text + "\"");
            }
            // The reveal has to be gathered before the next pair can go into the pot.
            room.TapReveal();
        }
    }

    [Fact]
    public void Trash_is_named_failed_without_description_or_parents_and_shows_a_failed_lump()
    {
        using var room = GameFixture.Room();
        var reveal = room.Reveal();

        room.CookAndCollect(0, 4);

        Assert.Equal(LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_failed), reveal.bfdLabel!.text);
        Assert.False(reveal.boxDescriptionGrp.Shown());
        Assert.False(reveal.RecipeObject.Shown());
        Assert.Null(reveal.RecipeOne!.sprite);
        Assert.Null(reveal.RecipeTwo!.sprite);
        // Any of the failed pictures will do, so the test does not depend on which one is picked.
        Assert.Contains(reveal.bfdIngredeintRenderer.SpriteName(), ItemArt.CoalspritePaths);
        Assert.Equal(eDiscoverType.trash, BFDActivator.type);
    }

    [Fact]
    public void The_first_creation_is_marked_once_and_told_once()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            // Items 6 and 7 must be unlocked for the two later mixtures with 0.
            foreach (var id in new[] { 6, 7 }) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, id), 0);
        }));
        var told = 0;
        BFDActivator.firstCreation = () => told++;

        room.Brew(0, 1); // an ingredient first: no mark yet
        Assert.False(PlayerPrefs.HasKey(RevealKeys.FirstCreation));

        room.Brew(0, 6);
        // By now the mark is stored, so this mixture must leave the count of calls at one.
        room.Brew(0, 7);

        Assert.Equal(1, PlayerPrefs.GetInt(RevealKeys.FirstCreation));
        Assert.Equal(1, told);
    }

    [Fact]
    public void The_first_mixture_ever_tells_the_tutorial_when_gathered()
    {
        using var room = GameFixture.Room();
        var told = 0;
        BFDActivator.firstItemBFDEnded = () => told++;

        // Brew includes the tap and the landing of the coins, so the callback has had its chance
        // before the second mixture starts.
        room.Brew(0, 1);
        room.Brew(0, 2);

        Assert.Equal(1, told);
    }

    /// <summary>
    /// The log line carries the count before the subtraction: with 3 stored it prints 3 and leaves
    /// 2. With no key stored it prints noKey, and the key must not be created.
    /// </summary>
    [Theory]
    [InlineData(3, "Interstitial minus 1: 3", 2)]
    [InlineData(null, "noKey", null)]
    public void A_known_result_counts_down_to_the_next_interstitial(int? stored, string line, int? left)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            if (stored is { } n) PlayerPrefs.SetInt(AdKeys.ItemsForInterstitial, n);
        }));

        // The pair 0 + 4 makes nothing, and it counts down just as a known result does.
        room.CookAndCollect(0, 4);

        Assert.Contains(line, room.log.All);
        Assert.Equal(left.HasValue, PlayerPrefs.HasKey(AdKeys.ItemsForInterstitial));
        if (left is { } l) Assert.Equal(l, PlayerPrefs.GetInt(AdKeys.ItemsForInterstitial));
    }

    [Fact]
    public void A_new_discovery_leaves_the_interstitial_count_alone()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() => PlayerPrefs.SetInt(AdKeys.ItemsForInterstitial, 3)));

        room.CookAndCollect(0, 1);

        Assert.Equal(3, PlayerPrefs.GetInt(AdKeys.ItemsForInterstitial));
        // Without this line the test would miss a countdown that ran but found no key.
        Assert.DoesNotContain("noKey", room.log.All);
    }

    [Fact]
    public void A_result_cooked_before_a_book_switch_is_shown_and_unlocked_in_its_own_book()
    {
        using var room = GameFixture.Room();
        var reveal = room.Reveal();
        room.Combine(0, 1);
        // The book changes while the mixture is still in the pot, so the result has to carry its
        // own book instead of reading the current one.
        RecipesManager.instance!.LoadBook(Books.Book_2);
        room.FinishCook();
        room.pot.CallNewIngredientBFD();
        room.host.Advance(1f);

        Assert.Equal("Book_1/3", reveal.bfdIngredeintRenderer.SpriteName());
        Assert.Equal(("Book_1/0", "Book_1/1"), (reveal.RecipeOne.SpriteName(), reveal.RecipeTwo.SpriteName()));
        Assert.Equal(LanguageWizard.GetItemName(3, Books.Book_1), reveal.bfdLabel!.text);
        Assert.Equal(LanguageWizard.GetItemDescription(3, Books.Book_1), reveal.descriptionLabel!.text);
        Assert.Equal(eDiscoverType.newDiscover, BFDActivator.type);
        Assert.True(RecipesManager.isIDUnlocked(3, Books.Book_1));
        // Ids are only unique within a book: item 3 of the second book must stay locked when item
        // 3 of the first is found.
        Assert.False(RecipesManager.isIDUnlocked(3, Books.Book_2));

        room.TapReveal();
        // The log is read after the tap, and entry 0 must be filed under the book of the mixture.
        Assert.Equal(3, IngredientLog.GetLogData(0, Books.Book_1).result);
        Assert.False(IngredientLog.hasLogData(0, Books.Book_2));
    }

    [Fact]
    public void A_second_tap_while_gathering_is_ignored()
    {
        using var room = GameFixture.Room();
        var ended = 0;
        PotManager.EndTravel.Add(room.pot, () => ended++);
        room.CookAndCollect(0, 4);
        var payments = 0;
        var last = Inventory.GoldCount;
        // Only a changed total counts as a payment, so a callback that repeats the same total adds
        // nothing.
        Inventory.CoinCountChanged = total => { if (total != last) payments++; last = total; };
        var tap = room.host.Find("BFDTapArea")!;

        room.host.Tap(tap);
        room.host.Tap(tap);
        room.host.Tap(tap);
        room.host.Advance(2f);
        room.LetCoinsLand();

        Assert.Single(room.log.All, l => l == "COO");
        Assert.Equal(1, ended);
        // A failed pair pays 8 to 11 coins, one at a time. Three rewards would give at least 24
        // payments, and likewise a golem fill of 30 instead of 10.
        Assert.InRange(payments, 8, 11); // one reward of single coins
        Assert.Equal(10, PoopGolem.poopValue);
    }

    [Fact]
    public void The_gathered_item_flies_to_the_collection_and_the_reveal_is_ready_for_the_next()
    {
        using var room = GameFixture.Room();
        var reveal = room.Reveal();
        room.CookAndCollect(0, 1);
        var picture = reveal.bfdIngredeintRenderer!.transform;
        // Both positions are taken before the tap, since the flight moves the picture away from
        // home.
        var home = picture.position;
        var target = reveal.ingredientTargetTransform!.position;

        room.host.Tap(room.host.Find("BFDTapArea")!);
        // Stepping stops on the frame the reveal closes, while the picture is still where its
        // flight ended.
        room.host.StepUntil(() => !reveal.gameObject.activeSelf, 5f, "the reveal to close");

        // Less than a twentieth of the way may remain, which allows for a flight that ends just
        // short of its target.
        Assert.True(Vector3.Distance(picture.position, target) < Vector3.Distance(home, target) * 0.05f);
        // The colours, the label's alpha and the picture's scale must be back at their resting
        // values by the time the reveal closes, or the next one would open faded or shrunken.
        Assert.Equal(Color.black.WithAlpha(0.42f), reveal.BFDBlackBG!.color);
        Assert.Equal(Color.white, reveal.NewItemBG!.color);
        Assert.Equal(1f, reveal.bfdLabel!.color.a);
        Assert.Equal(BFDActivator.ShownScale, picture.localScale.x, 5);
        Assert.False(reveal.NameObject.Shown());

        room.LetCoinsLand();
        room.CookAndCollect(0, 2);
        // The picture's place is restored by the next opening, not by the closing, which left it
        // at the collection.
        Assert.Equal(home, picture.position);
        Assert.True(reveal.NameObject.Shown());
    }
}
