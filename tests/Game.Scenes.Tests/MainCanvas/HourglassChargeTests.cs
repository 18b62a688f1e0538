using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.MainCanvas;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.MainCanvas;

public class HourglassChargeTests
{
    [Theory]
    [InlineData(0, false)]   // the coins are still there when the glass has turned: the skip is paid and granted
    [InlineData(150, true)]  // spent while it turned: nothing is charged, the cook goes on and the shop opens
    public void A_skip_is_granted_only_once_its_200_coins_are_paid(int spentWhileTurning, bool refused)
    {
        using var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            PlayerPrefs.SetInt(CookingKeys.TravelTimes, 10);
            PlayerPrefs.SetInt(CanvasKeys.FreeHour, 1);
            PlayerPrefs.SetInt(WalletKeys.Coins, 250);
        }));
        room.Combine(0, 1);

        room.host.Tap(room.pot.hourGlass!);
        room.host.StepFixed(10);
        Assert.True(Inventory.PurchaseWithCoins(spentWhileTurning));
        room.host.StepFixed(60);

        Assert.Equal(refused ? 100 : 50, Inventory.GoldCount);
        Assert.Equal(refused ? ePotState.cooking : ePotState.empty, PotManager.state);
        Assert.Equal(refused, CanvasManager.instance!.ShopNode!.activeInHierarchy);
        Assert.Equal(!refused, room.pot.BFD!.activeInHierarchy);
    }
}
