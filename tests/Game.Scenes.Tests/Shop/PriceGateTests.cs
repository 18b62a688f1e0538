using Brewhaven.Engine.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Shop;

namespace Brewhaven.Game.Scenes.Tests.Shop;

public class PriceGateTests
{
    /// <summary>Coins held, whether the gate waits for a stored key and whether that key is there, then: interactable and alpha.</summary>
    [Theory]
    [InlineData(200, false, false, true, 1f)]
    [InlineData(199, false, false, false, 0.5f)]
    [InlineData(199, true, false, true, 1f)] // the key is missing: the gate leaves the button alone
    [InlineData(199, true, true, false, 0.5f)]
    public void A_coin_price_greys_out_the_button_the_wallet_cannot_pay_for(int coins, bool onKey, bool keyStored, bool interactable, float alpha)
    {
        using var room = GameFixture.Room();
        room.Fill(coins, 0);
        if (keyStored) PlayerPrefs.SetInt("GateKey", 1);
        var go = new GameObject("PricedButton", ui: true);
        var group = go.AddComponent<CanvasGroup>();
        var button = go.AddComponent<Button>();
        go.AddComponent<OnPriceEnable>(g => { g.button = button; g.CoinPrice = 200; g.alphaGroup = group; g.EnabledOnKey = onKey; g.Key = "GateKey"; });

        room.host.StepFixed();
        Assert.Equal((interactable, alpha), (button.interactable, group.alpha));

        // The gate follows the wallet both ways.
        if (!interactable)
        {
            room.Fill(200, 0);
            room.host.StepFixed();
            Assert.Equal((true, 1f), (button.interactable, group.alpha));
        }
    }
}
