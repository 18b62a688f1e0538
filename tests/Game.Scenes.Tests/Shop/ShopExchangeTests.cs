/*
 * Checks the shop's exchange of one gem for 250 coins and of 500 coins for one gem. A press on an
 * exchange button either refuses with a sound or asks a question; yes takes the price at once and
 * starts a burst whose pieces pay the wallet as they land. The shop's buttons are locked while the
 * burst runs. The tests fill the wallet, go through these steps with the ShopSteps helpers and
 * read Inventory, also when the burst is cut short.
 */
using Brewhaven.Economy;
using Brewhaven.Shop;

namespace Brewhaven.Game.Scenes.Tests.Shop;

public class ShopExchangeTests
{
    [Fact]
    public void The_shop_starts_hidden_rings_its_bell_when_shown_and_labels_what_is_got_and_what_is_paid()
    {
        using var room = GameFixture.Room();
        var shop = ShopUI.instance!;
        Assert.False(shop.gameObject.activeSelf);
        Assert.DoesNotContain(ShopUI.BellSound, room.sounds);

        shop.gameObject.SetActive(true);
        // The exact list shows that the bell rings once, on the shop's being shown, and that
        // nothing else sounds.
        Assert.Equal([ShopUI.BellSound], room.sounds);
        Assert.Equal("250", shop.GemToCoinLabel!.text);
        Assert.Equal("500", shop.CoinToGemLabel!.text);
        Assert.Equal((true, 1f), (shop.buttonCanvasGroup!.interactable, shop.buttonCanvasGroup.alpha));
    }

    /// <summary>Wallet before, which button, whether the exchange goes ahead, wallet once the pieces have landed.</summary>
    [Theory]
    [InlineData(0, 1, true, true, 250, 0)]
    [InlineData(40, 0, true, false, 40, 0)]
    [InlineData(500, 0, false, true, 0, 1)]
    [InlineData(499, 3, false, false, 499, 3)]
    public void An_exchange_goes_ahead_only_when_the_price_is_covered(int coins, int gems, bool gemToCoins, bool goesAhead, int coinsAfter, int gemsAfter)
    {
        using var room = GameFixture.Room();
        room.Fill(coins, gems);
        room.OpenShop();

        room.Exchange(gemToCoins);
        Assert.Equal(goesAhead, ShopSteps.Asking);
        Assert.Equal(goesAhead ? Array.Empty<string>() : [ShopUI.RefuseSound], room.sounds);
        // Asking costs nothing: whether the question is up or the press was refused, the wallet is
        // unchanged until yes is pressed.
        Assert.Equal((coins, gems), (Inventory.GoldCount, Inventory.GemCount));
        if (goesAhead) room.Press("QuestionYes");
        // Run for refused exchanges too, so coins sent by mistake would have landed before the
        // last check.
        room.LetCoinsLand();

        Assert.Equal((coinsAfter, gemsAfter), (Inventory.GoldCount, Inventory.GemCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Answering_no_changes_nothing(bool gemToCoins)
    {
        using var room = GameFixture.Room();
        room.Fill(700, 2);
        var shop = room.OpenShop();

        room.Exchange(gemToCoins);
        room.Press("QuestionNo");
        room.LetCoinsLand();

        // The box must be gone, and the buttons must work as if nothing had been pressed.
        Assert.False(ShopSteps.Asking);
        Assert.Equal((700, 2), (Inventory.GoldCount, Inventory.GemCount));
        Assert.Equal((true, 1f), (shop.buttonCanvasGroup!.interactable, shop.buttonCanvasGroup.alpha));
        Assert.Empty(room.sounds);
    }

    [Fact]
    public void A_deduction_refused_after_yes_only_taps_and_never_locks()
    {
        using var room = GameFixture.Room();
        room.Fill(0, 1);
        var shop = room.OpenShop();
        room.Exchange(gemToCoins: true);
        // The price was covered when the question came up but is not any more, so the deduction
        // after yes has to check the wallet again.
        Inventory.PurchaseWithGems(1); // spent elsewhere while the box was up

        room.Press("QuestionYes");
        room.LetCoinsLand();

        Assert.Equal([ShopUI.RefuseSound], room.sounds);
        Assert.Equal((0, 0), (Inventory.GoldCount, Inventory.GemCount));
        // Buttons locked before a failed deduction would stay locked, as no burst would follow to
        // unlock them.
        Assert.Equal((true, 1f), (shop.buttonCanvasGroup!.interactable, shop.buttonCanvasGroup.alpha));
    }

    /// <summary>
    /// The counter climbs piece by piece: 250 coins come as twenty pieces of 12 and a last one of
    /// 10, one gem as a single piece; the counts start from what the wallet held after paying.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 1, new[] { 19, 31, 43, 55, 67, 79, 91, 103, 115, 127, 139, 151, 163, 175, 187, 199, 211, 223, 235, 247, 257 })]
    [InlineData(false, 503, 4, new[] { 5 })]
    public void A_burst_credits_the_wallet_as_each_piece_lands(bool gemToCoins, int coins, int gems, int[] counts)
    {
        // With 7 coins the first piece of 12 gives 19, twenty pieces give 247 and the last 10 give
        // 257. With 503 coins the price leaves 3, and the 4 gems become 5 in one step.
        using var room = GameFixture.Room();
        room.Fill(coins, gems);
        var shop = room.OpenShop();
        var seen = new List<int>();
        room.Exchange(gemToCoins);
        room.Press("QuestionYes");
        // Listen only once the price is paid, so only the landings are heard.
        var coinListener = Inventory.CoinCountChanged;
        var gemListener = Inventory.GemCountChanged;
        // The new listener passes each count on to the one it replaces, so whatever followed the
        // wallet before still hears of it.
        if (gemToCoins) Inventory.CoinCountChanged = n => { seen.Add(n); coinListener?.Invoke(n); };
        else Inventory.GemCountChanged = n => { seen.Add(n); gemListener?.Invoke(n); };

        Assert.Equal((false, ShopUI.LockedAlpha), (shop.buttonCanvasGroup!.interactable, shop.buttonCanvasGroup.alpha));
        Assert.True(shop.ExitButton!.interactable); // the close button locks from the burst's second frame
        room.host.Step();
        Assert.False(shop.ExitButton.interactable);
        room.LetCoinsLand();

        Assert.Equal(counts, seen);
        Assert.Equal((true, 1f, true), (shop.buttonCanvasGroup.interactable, shop.buttonCanvasGroup.alpha, shop.ExitButton.interactable));
        // InFlight asks whether to count gems, which is the opposite of gemToCoins: a gem paid
        // sends coins. Nothing may be left in the air.
        Assert.Equal(0, ShopSteps.InFlight(!gemToCoins));
    }

    [Fact]
    public void The_back_key_leaves_the_shop_open_while_a_burst_runs()
    {
        using var room = GameFixture.Room();
        room.Fill(0, 1);
        var shop = room.OpenShop();
        var window = Brewhaven.Scenes.MainSceneShop.window!;
        Assert.True(window.canClose!());

        room.Exchange(gemToCoins: true);
        room.Press("QuestionYes");
        // One second is inside the burst, so the window must refuse to close, and the back key
        // goes through the same refusal.
        room.host.Advance(1f);
        Assert.False(window.canClose());
        room.host.Back();
        Assert.True(shop.gameObject.activeSelf);

        // Once the last piece has landed the refusal must lift, or the shop could not be left.
        room.LetCoinsLand();
        Assert.True(window.canClose());
        window.CloseWindow();
        Assert.False(shop.gameObject.activeSelf);
    }

    /// <summary>
    /// The two ways to interrupt a burst: hiding the shop while the room lives on, or ending the
    /// whole room.
    /// </summary>
    public enum CutBy { ClosingTheWindow, QuittingTheGame }

    /// <summary>Cut short after this long, a burst of 250 has sent some pieces; whatever it had not sent is paid at once.</summary>
    [Theory]
    [InlineData(CutBy.ClosingTheWindow, 0.02f)]
    [InlineData(CutBy.ClosingTheWindow, 0.75f)]
    [InlineData(CutBy.QuittingTheGame, 0.02f)]
    [InlineData(CutBy.QuittingTheGame, 1.3f)]
    public void A_burst_cut_short_pays_what_it_had_not_sent(CutBy cut, float after)
    {
        // The store is made outside the room, so a second room can be opened on what the first one
        // saved.
        var store = new Brewhaven.Engine.Storage.MemoryPrefsStore();
        using var room = GameFixture.Room(store);
        room.Fill(0, 1);
        var shop = room.OpenShop();
        room.Exchange(gemToCoins: true);
        room.Press("QuestionYes");
        // The short time cuts the burst near its start, when most is still unsent; the longer ones
        // cut it later, with pieces in the air or landed.
        room.host.Advance(after);

        if (cut == CutBy.ClosingTheWindow)
        {
            shop.gameObject.SetActive(false);
            // Pieces already sent still have to land. Together with the rest paid at closing they
            // must make exactly 250, with nothing lost or paid twice.
            room.LetCoinsLand();
            Assert.Equal((250, 0), (Inventory.GoldCount, Inventory.GemCount));
            room.OpenShop();
            // The burst did not reach its normal end, so the reopened shop must show that the lock
            // was lifted all the same.
            Assert.Equal((true, 1f, true), (shop.buttonCanvasGroup!.interactable, shop.buttonCanvasGroup.alpha, shop.ExitButton!.interactable));
            room.Dispose();
            return;
        }

        // Pieces still in the air when the game ends land in the wallet as it closes.
        Assert.True(after < 1f || ShopSteps.InFlight(gems: false) > 0, "some pieces should be in the air at the quit");
        // Disposing the room stands for the quit. The using declaration disposes it again at the
        // end of the method, so a second call must do no harm.
        room.Dispose();
        using var again = GameFixture.Room(store);
        Inventory.LoadSavedData(); // as the canvas does on every load of the room
        // Read from the store by a new room: the gem is spent and all 250 coins were saved as the
        // first room closed.
        Assert.Equal((250, 0), (Inventory.GoldCount, Inventory.GemCount));
    }
}
