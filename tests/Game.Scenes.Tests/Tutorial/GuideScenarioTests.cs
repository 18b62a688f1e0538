/*
 * Plays the tutorial, settings and intro scenarios, each on its own headless game booted with
 * clocks that follow the engine's time. A test hands one scenario to the host, then compares the
 * screenshots with the expected names in order, so the shared list must hold the shots of that run
 * alone. What the run left in the game is read after that.
 */
using Brewhaven.Data;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Timing;
using Brewhaven.Platform;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Tutorial;

/// <summary>The window runs of the tutorial, the settings and the intro, played on the headless host.</summary>
public sealed class GuideScenarioTests
{
    sealed class HostClock : IClock
    {
        static readonly DateTime start = new(2025, 3, 14, 10, 0, 0, DateTimeKind.Local);
        public DateTime Now => start.AddSeconds(Time.realtimeSinceStartup);
    }

    [Fact]
    public void A_new_player_is_guided_from_the_welcome_to_the_room_handed_over()
    {
        // The install is made fresh before Boot, because the tutorial starts only for a store
        // without its finished mark.
        using var game = new GameFixture().FreshInstall().UseClocks(new HostClock(), new HostClock()).Boot();
        game.host.Play(GameScenarios.Tutorial());

        Assert.Equal(["tutorial-start", "tutorial-drag-hint", "tutorial-first-mix", "tutorial-first-creation", "tutorial-done"], ScenarioShots.taken);
        // The value 1 marks a finished tutorial.
        Assert.Equal(1, PlayerPrefs.GetInt(TutorialKeys.Tutorial));
        Assert.Empty(game.log.Errors);
    }

    [Fact]
    public void The_settings_scenario_switches_the_room_to_spanish()
    {
        using var game = new GameFixture().UseClocks(new HostClock(), new HostClock()).Boot();
        game.host.Play(GameScenarios.Settings());

        Assert.Equal(["settings", "settings-language-changed"], ScenarioShots.taken);
        Assert.Equal(1, LanguageWizard.GetCurrentLanguageRowID());
    }

    [Fact]
    public void The_intro_scenario_plays_the_film_skips_it_and_comes_back_to_the_room()
    {
        using var game = new GameFixture().UseClocks(new HostClock(), new HostClock()).Boot();
        game.host.Play(GameScenarios.Intro());

        Assert.Equal(["intro-film", "intro-skip"], ScenarioShots.taken);
        Assert.Empty(game.log.Errors);
    }
}
