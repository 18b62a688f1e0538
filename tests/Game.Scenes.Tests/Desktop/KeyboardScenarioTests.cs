/*
 * Boots the game on the headless host, plays the scripted keyboard scenario to its end, then
 * checks the shots, the saved progress and the error log.
 */
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Desktop;

/// <summary>The keyboard play the window test watches, played on the headless host with the real scenes.</summary>
public sealed class KeyboardScenarioTests
{
    [Fact]
    public void Two_mixtures_are_played_from_the_keyboard_alone_and_the_catalogue_opened_and_closed_by_it()
    {
        using var game = new GameFixture().UseClocks(new HostClock(), new HostClock()).Boot();
        game.host.Play(GameScenarios.Keyboard());

        // The shots are compared in order, so a skipped, repeated or swapped one fails the test
        // before the prefs are looked at.
        Assert.Equal(["keyboard-filter", "keyboard-mix", "tried-dimmed", "ready-at", "keyboard-focus"], ScenarioShots.taken);
        Assert.True(PlayerPrefs.HasKey(RoomKeys.Ingredient(Books.Book_1, 3)), "Fairy Water, the first mixture's result, is unlocked");
        Assert.True(PlayerPrefs.HasKey(PotKeys.Tried(Books.Book_1, 0, 2)), "the second mixture was Fire Blood with Orc Berries");
        Assert.Empty(game.log.Errors);
    }
}
