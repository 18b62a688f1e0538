using Brewhaven.Economy;
using Brewhaven.Popups;
using Brewhaven.Shop;

namespace Brewhaven.Game.Scenes.Tests.Shop;

/// <summary>Moves in the main scene's shop: filling the wallet, opening the window, pressing its buttons.</summary>
static class ShopSteps
{
    /// <summary>Brings the wallet to exactly these counts through its own payments.</summary>
    public static void Fill(this GameFixture room, int coins, int gems)
    {
        Inventory.AddCoins(coins - Inventory.GoldCount);
        Inventory.AddGem(gems - Inventory.GemCount);
    }

    /// <summary>Shows the shop as the canvas does and forgets the sounds played so far.</summary>
    public static ShopUI OpenShop(this GameFixture room)
    {
        var shop = ShopUI.instance!;
        shop.gameObject.SetActive(true);
        room.host.Step();
        room.sounds.Clear();
        return shop;
    }

    public static void Press(this GameFixture room, string button) =>
        room.host.Tap(room.host.Find(button) ?? throw new InvalidOperationException("No " + button + " in the scene"));

    public static void Exchange(this GameFixture room, bool gemToCoins) => room.Press(gemToCoins ? "GemToCoinsButton" : "CoinToGemButton");

    public static bool Asking => QuestionBox.instance!.gameObject.activeInHierarchy;

    /// <summary>Pieces in the air and not yet paid.</summary>
    public static int InFlight(bool gems) =>
        ParticleController.instance!.GetComponentsInChildren<SingleCoinAnimation>().Where(p => p.flying && p.isGem == gems).Sum(p => (int)p.amount);
}
