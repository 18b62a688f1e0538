/*
 * Runs the scripted first visit from boot to quit in one go, then checks what it left behind in
 * the shots, preferences, wallet and host.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.MainCanvas;

/// <summary>The scripted first visit the window test plays, played on the headless host with the real scenes.</summary>
public sealed class LoopScenarioTests
{
    [Fact]
    public void A_first_visit_mixes_collects_is_paid_opens_the_shop_and_quits_on_yes()
    {
        // Both of the fixture's clocks are replaced by HostClock instances before the boot.
        using var game = new GameFixture().UseClocks(new HostClock(), new HostClock()).Boot();
        game.host.Play(GameScenarios.Loop());

        // Comparing the whole list in order catches a stage that was skipped, repeated or reached
        // too early.
        Assert.Equal(["room", "ingredients-in-cauldron", "cooking", "reveal", "coins-flying", "shop", "quit-prompt"], ScenarioShots.taken);
        Assert.True(PlayerPrefs.HasKey(RoomKeys.Ingredient(Books.Book_1, 3)), "Fairy Water, the first mixture's result, is unlocked");
        Assert.InRange(Inventory.GoldCount, 10, 24);
        Assert.Equal(Inventory.GoldCount, PlayerPrefs.GetInt(WalletKeys.Coins));
        Assert.Equal(1, TimeManager.TravelCount);
        Assert.True(game.host.quitRequested);
    }
}
