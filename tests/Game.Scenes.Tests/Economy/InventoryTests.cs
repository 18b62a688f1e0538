/*
 * Checks the static coin and gem counters against the preference store through payments,
 * purchases, loads and change callbacks. The counters, the callbacks and the store outlive a test,
 * so each case starts with a new memory store and a reset. Most tests write a stored value, load
 * it or let the first payment load it, act, and then compare the counter, the saved key and the
 * list of callback messages.
 */
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Economy;

public sealed class InventoryTests : IDisposable
{
    readonly List<string> told = new();
    readonly LogCapture log = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so this runs before each one. The callbacks are
    /// attached after the reset, so both are in place whatever the reset does to the static state.
    /// </summary>
    public InventoryTests()
    {
        PlayerPrefs.UseStore(new MemoryPrefsStore());
        Inventory.Reset();
        Inventory.CoinCountChanged = n => told.Add("coins " + n);
        Inventory.GemCountChanged = n => told.Add("gems " + n);
    }

    public void Dispose()
    {
        log.Dispose();
        Inventory.Reset();
    }

    [Fact]
    public void A_first_payment_on_an_empty_store_saves_both_counters()
    {
        Assert.Equal(0, Inventory.GetCoinCount());
        Assert.Equal(0, Inventory.GetGemCount());
        Inventory.AddCoins(15);
        // The default of -1 tells a saved zero from an absent key, so the gem check proves that a
        // coin payment wrote the gem counter too.
        Assert.Equal(15, PlayerPrefs.GetInt(WalletKeys.Coins, -1));
        Assert.Equal(0, PlayerPrefs.GetInt(WalletKeys.Gems, -1));
    }

    [Fact]
    public void A_payment_before_the_canvas_loads_adds_to_the_stored_coins_and_tells_in_order()
    {
        PlayerPrefs.SetInt(WalletKeys.Coins, 100);
        PlayerPrefs.SetInt(WalletKeys.Gems, 7);
        Inventory.AddCoins(15);
        Assert.Equal(115, PlayerPrefs.GetInt(WalletKeys.Coins));
        // The payment loads the store first, which reports gems and then coins, and only then
        // adds: 100 + 15 = 115. Without that load the saved 100 would be overwritten with 15.
        Assert.Equal(new[] { "gems 7", "coins 100", "coins 115" }, told);
    }

    [Fact]
    public void A_change_tells_only_its_own_listener()
    {
        Inventory.LoadSavedData();
        told.Clear();
        Inventory.AddGem(3);
        Assert.True(Inventory.PurchaseWithGems(2));
        Assert.Equal(new[] { "gems 3", "gems 1" }, told);
    }

    /// <summary>
    /// A purchase goes through when the coins are at least the price, and leaves coins minus price.
    /// A negative price therefore adds coins, 5 - (-3) = 8, while a balance of -10 does not cover
    /// even a price of 0.
    /// </summary>
    [Theory]
    [InlineData(200, 200, true, 0)]
    [InlineData(199, 200, false, 199)]
    [InlineData(0, 0, true, 0)]
    [InlineData(5, -3, true, 8)]
    [InlineData(-10, 0, false, -10)]
    [InlineData(int.MinValue, int.MinValue, true, 0)]
    public void A_purchase_charges_only_what_the_coins_cover(int coins, int price, bool bought, int left)
    {
        PlayerPrefs.SetInt(WalletKeys.Coins, coins);
        Inventory.LoadSavedData();
        told.Clear();
        Assert.Equal(bought, Inventory.CanUseCoins(price));
        Assert.Equal(bought, Inventory.PurchaseWithCoins(price));
        Assert.Equal(left, Inventory.GetCoinCount());
        Assert.Equal(left, PlayerPrefs.GetInt(WalletKeys.Coins));
        Assert.Equal(bought ? new[] { "coins " + left } : [], told);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-5, true)]
    [InlineData(1, false)]
    public void A_purchase_before_the_first_load_sees_zero_and_saves_nothing(int price, bool bought)
    {
        // The 500 gems are stored but not loaded, so the counter is still 0: prices 0 and -5 are
        // covered and 1 is not. Even the purchases that succeed must leave the store alone, or an
        // unloaded counter would replace the saved gems.
        PlayerPrefs.SetInt(WalletKeys.Gems, 500);
        Assert.Equal(bought, Inventory.PurchaseWithGems(price));
        Assert.False(Inventory.dataLoaded);
        Assert.Equal(500, PlayerPrefs.GetInt(WalletKeys.Gems));
        Assert.False(PlayerPrefs.HasKey(WalletKeys.Coins));
    }

    [Theory]
    [InlineData(10, -25, -15)]
    [InlineData(-15, -5, -20)]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(int.MinValue + 5, -10, int.MinValue)]
    public void A_payment_of_any_sign_moves_the_counter_without_wrapping(int coins, int amount, int after)
    {
        PlayerPrefs.SetInt(WalletKeys.Coins, coins);
        Inventory.AddCoins(amount);
        Assert.Equal(after, Inventory.GetCoinCount());
        Assert.Equal(after, PlayerPrefs.GetInt(WalletKeys.Coins));
        // The sum is taken as a long so that it cannot overflow itself. For int.MaxValue - 5 plus
        // 10 it differs from the clamped counter, and just those clamped rows log one error.
        var wrapped = (long)coins + amount != after;
        Assert.Equal(wrapped ? 1 : 0, log.Errors.Count);
    }

    [Fact]
    public void Loading_keeps_a_counter_whose_key_is_absent()
    {
        PlayerPrefs.SetInt(WalletKeys.Coins, 40);
        Inventory.LoadSavedData();
        // With the coin key gone, the second load leaves the coins at 40 instead of zeroing them,
        // while the gems take the new 9.
        PlayerPrefs.DeleteKey(WalletKeys.Coins);
        PlayerPrefs.SetInt(WalletKeys.Gems, 9);
        Inventory.LoadSavedData();
        Assert.Equal(40, Inventory.GetCoinCount());
        Assert.Equal(9, Inventory.GetGemCount());
    }

    [Fact]
    public void A_counter_stored_as_another_kind_is_kept_with_an_error_line()
    {
        Inventory.AddCoins(30);
        // Puts text under the coin key, so the load finds no number, keeps 30 and logs one error.
        // The next payment stores a number again: 30 + 1 = 31.
        PlayerPrefs.SetString(WalletKeys.Coins, "lots");
        Inventory.LoadSavedData();
        Assert.Equal(30, Inventory.GetCoinCount());
        Assert.Single(log.Errors);
        Inventory.AddCoins(1);
        Assert.Equal(31, PlayerPrefs.GetInt(WalletKeys.Coins));
    }
}
