/*
 * Plays the market, where cauldrons are bought at random and the bought one is worn at once. Tests
 * open the window through StoreSteps, buy or turn pages, then check the wallet, the stored keys
 * and the sprites on the scene's cauldron, which must match the pictures loaded for the worn id.
 * Owned and worn cauldrons are stored under separate keys, so a test that starts with one worn
 * sets both before the room is built.
 */
using Brewhaven.Art;
using Brewhaven.Economy;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Shop;
using Brewhaven.Market;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Stores;

public class MarketTests
{
    /// <summary>
    /// Looked up again on each read, so it finds the cauldron of the room the running test has
    /// built.
    /// </summary>
    static SpriteRenderer CauldronBody => GameObject.Find("Cauldron")!.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void A_fresh_install_owns_the_iron_cauldron_only_and_stores_its_flag_at_the_first_start()
    {
        using var room = GameFixture.Room();
        room.host.Step();

        Assert.Equal(1, PlayerPrefs.GetInt(MarketKeys.Pot(0)));
        // Cauldrons 1 to 17 are locked, and with 0 that makes eighteen. The keys are sorted
        // because the comparison depends on order.
        Assert.Equal(Enumerable.Range(1, 17), room.host.Find<GenericGameStore>()!.LockedStoreItems.Keys.Order());
        Assert.Same(Resources.Load<Sprite>(CauldronArt.BodyPath(0)), CauldronBody.sprite);

        var market = room.OpenMarket();
        Assert.Equal(market.selectedColor, market.mirrors[0].mRenderer!.color);
        Assert.All(market.mirrors.Skip(1), m => Assert.Equal(market.lockedColor, m.mRenderer!.color));
    }

    /// <summary>Eighteen cauldrons over six mirrors make three pages; over five, four, the last with three.</summary>
    [Theory]
    [InlineData(6, 3, new[] { 12, 13, 14, 15, 16, 17 })]
    [InlineData(5, 4, new[] { 15, 16, 17 })]
    public void The_pages_hold_as_many_cauldrons_as_there_are_mirrors(int mirrors, int pages, int[] lastPage)
    {
        using var room = GameFixture.Room();
        var market = room.OpenMarket();
        // Mirrors are taken from the end, and each is switched off before leaving the list, so it
        // does not stay visible with an old cauldron.
        while (market.mirrors.Count > mirrors)
        {
            market.mirrors[^1].gameObject.SetActive(false);
            market.mirrors.RemoveAt(market.mirrors.Count - 1);
        }

        // The page count rounds up: 18 over 5 gives three full pages and a fourth with cauldrons
        // 15, 16 and 17.
        Assert.Equal(pages, market.GetPageLimit());
        // Going back from page 0 wraps to the last page, where mirrors left without a cauldron are
        // switched off and so filtered out below.
        market.PreviousPage();
        Assert.Equal(pages - 1, market.CurrentPage);
        Assert.Equal(lastPage, market.mirrors.Where(m => m.gameObject.activeSelf).Select(m => m.currentID));
        market.NextPage();
        Assert.Equal(0, market.CurrentPage);
    }

    /// <summary>Gems held against the market's price: enough buys one cauldron and puts it on at once; one short opens the shop.</summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void Buying_takes_exactly_the_price_and_dresses_the_cauldron_at_once(int gems, bool buys)
    {
        using var room = GameFixture.Room();
        room.Fill(0, gems);
        var market = room.OpenMarket();
        Assert.Equal("5", market.priceLabel!.text);

        room.host.Tap(market.purchaseButton!.gameObject);
        Assert.Equal(buys, StoreSteps.Asking);
        Assert.Equal(!buys, StoreSteps.ShopWindow!.activeSelf);
        if (buys) room.Press("QuestionYes");

        Assert.Equal(buys ? 0 : gems, Inventory.GemCount);
        // The purchase is random, so the bought id is read from the stored worn cauldron. It stays
        // 0 when nothing was bought, and a new one cannot be 0, since that one is owned from the
        // start.
        var worn = PlayerPrefs.GetInt(MarketKeys.PotSkinManager);
        Assert.Equal(buys, worn != 0);
        if (!buys) return;
        Assert.Equal(1, PlayerPrefs.GetInt(MarketKeys.Pot(worn)));
        // No time is advanced between the yes and this check: unlike the boutique's skins, a
        // cauldron is put on without a delay.
        Assert.Same(Resources.Load<Sprite>(CauldronArt.BodyPath(worn)), CauldronBody.sprite);
        Assert.Same(Resources.Load<Sprite>(CauldronArt.RimPath(worn)), GameObject.Find("CauldronRim")!.GetComponent<SpriteRenderer>()!.sprite);
        Assert.True(market.BFDObjects[0].activeSelf);
        Assert.Contains(GenericGameStoreUI.NewItemSound, room.sounds);
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void The_worn_cauldron_is_put_on_again_when_the_game_starts()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            // The first key marks cauldron 9 as owned and the second as worn. Both exist before
            // the room starts, and the body is checked without opening the market.
            PlayerPrefs.SetInt(MarketKeys.Pot(9), 1);
            PlayerPrefs.SetInt(MarketKeys.PotSkinManager, 9);
        }));
        Assert.Same(Resources.Load<Sprite>(CauldronArt.BodyPath(9)), CauldronBody.sprite);
        Assert.Equal(9, room.PotSkins().currentID);
    }

    [Fact]
    public void After_the_last_cauldron_the_buy_button_stays_on_until_the_window_is_shown_again_or_pressed_once_more()
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            // Cauldrons 1 to 16 are already owned, so 17 is the one left and the random purchase
            // has a single possible result.
            for (var i = 1; i < 17; i++) PlayerPrefs.SetInt(MarketKeys.Pot(i), 1);
        }));
        room.Fill(0, 50);
        var market = room.OpenMarket();

        market.PurchaseRandomItem();
        room.Press("QuestionYes");
        Assert.Equal(17, PlayerPrefs.GetInt(MarketKeys.PotSkinManager));
        // One purchase at 5 gems takes the 50 down to 45, and that figure must hold through the
        // rest of the test.
        Assert.Equal(45, Inventory.GemCount);
        Assert.True(market.purchaseButton!.interactable);

        // Pressing again with nothing left to buy asks no question and switches the button off.
        market.PurchaseRandomItem();
        Assert.False(StoreSteps.Asking);
        Assert.False(market.purchaseButton.interactable);
        // Called directly, past the button and the question, the purchase itself must still charge
        // nothing when no cauldron is locked.
        market.CallPurchaseRandomItem();
        Assert.Equal(45, Inventory.GemCount);

        // The button is switched on by hand so that finding it off afterwards can be put down to
        // showing the window again.
        market.purchaseButton.interactable = true;
        market.gameObject.SetActive(false);
        market.gameObject.SetActive(true);
        Assert.False(market.purchaseButton.interactable);
    }

    [Fact]
    public void A_locked_mirror_does_nothing()
    {
        using var room = GameFixture.Room();
        var market = room.OpenMarket();
        // Mirror 2 on the first page shows cauldron 2, which a fresh install does not own, so the
        // tap must leave cauldron 0 on.
        room.host.Tap(market.mirrors[2].gameObject);
        Assert.Equal(0, room.PotSkins().currentID);
        Assert.Same(Resources.Load<Sprite>(CauldronArt.BodyPath(0)), CauldronBody.sprite);
    }
}
