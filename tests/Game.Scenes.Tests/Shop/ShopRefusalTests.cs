/*
 * Presses one of the shop's exchange buttons with a wallet that cannot pay, then watches the two
 * canvas counters over 90 fixed steps. The flash and the swelling pass, so they are recorded
 * inside the loop and judged after it, together with the wallet, which must be unchanged.
 */
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.MainCanvas;

namespace Brewhaven.Game.Scenes.Tests.Shop;

/// <summary>What the player sees when the shop cannot sell: the wallet's counter that falls short tells why.</summary>
public class ShopRefusalTests
{
    [Theory]
    [InlineData(true, 40, 0)]   // no gem to pay with
    [InlineData(false, 499, 3)] // a coin short of 500
    public void An_exchange_the_wallet_cannot_cover_flashes_and_swells_the_counter_that_falls_short(bool gemToCoins, int coins, int gems)
    {
        using var room = GameFixture.Room();
        room.Fill(coins, gems);
        room.OpenShop();
        var canvas = CanvasManager.instance!;
        var (shortLabel, otherLabel) = gemToCoins ? (canvas.gemLabel!, canvas.coinLabel!) : (canvas.coinLabel!, canvas.gemLabel!);
        var counter = shortLabel.transform.parent!;
        var normal = counter.localScale.x;

        room.Exchange(gemToCoins);
        var flashed = false;
        var widest = normal;
        for (var step = 0; step < 90; step++)
        {
            room.host.StepFixed();
            // White has full green and so does not count as red. One step with high red and low
            // green is enough, since |= keeps it.
            flashed |= shortLabel.color.r > 0.9f && shortLabel.color.g < 0.6f;
            widest = MathF.Max(widest, counter.localScale.x);
            Assert.Equal(Color.white, otherLabel.color);
        }

        Assert.True(flashed, "the counter that falls short turned red");
        Assert.True(widest > normal * 1.05f, "the counter that falls short swelled");
        // By the end of the 90 steps the red must have faded back to white.
        Assert.Equal(Color.white, shortLabel.color);
        Assert.False(ShopSteps.Asking);
        Assert.Equal((coins, gems), (Inventory.GoldCount, Inventory.GemCount));
    }
}
