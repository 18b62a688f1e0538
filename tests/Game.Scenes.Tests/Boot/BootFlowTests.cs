/*
 * Takes the game from the boot scene into the room by its different ways: a tap at the prompt, a
 * touch during the logo, the transition scene once the tutorial is stored as done, and a short
 * path without a title picture. The tests step frames until a scene or object appears, tap, and
 * check which scenes are loaded. SplashSceneLoader steers this: loadingData holds the prompt back,
 * and the static canLoadScene remembers an early touch. Others check the released pictures, the
 * splash sound and the cleared reminders.
 */
using Brewhaven.Art;
using Brewhaven.Boot;
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Platform;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Boot;

public class BootFlowTests
{
    /// <summary>
    /// A null scene counts as not loaded, and that includes the room while it waits in the
    /// background for the tap.
    /// </summary>
    static bool Loaded(int index) => SceneManager.GetSceneByBuildIndex(index) != null;

    [Fact]
    public void First_start_goes_straight_into_the_room_after_a_tap()
    {
        using var game = new GameFixture().FreshInstall().Boot();
        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null, what: "the tap prompt");
        Assert.False(Loaded(GameScenes.Main)); // loaded in the background, held until the tap
        Assert.Equal(1f, game.host.Find<SplashSceneLoader>()!.progressBar!.fillAmount);

        game.host.Tap(new Vector2(270, 480));
        // Waits for the boot scene to go rather than for the room to come, so the checks below see
        // the end of the change.
        game.host.StepUntil(() => !Loaded(GameScenes.Boot), what: "the boot scene to unload");
        Assert.True(Loaded(GameScenes.Main));
        Assert.False(Loaded(GameScenes.Transition));
        Assert.NotNull(GameObject.Find("Cauldron"));
    }

    [Fact]
    public void The_boot_screen_lets_go_of_its_pictures_once_the_room_is_in()
    {
        using var game = new GameFixture().FreshInstall().Boot();
        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null, what: "the tap prompt");
        // ToList runs the search now. Left lazy, it would look for these objects after the boot
        // scene had been unloaded and they were gone.
        var shown = new[] { "GameSplashImage", "TitleLogo", "ProgressBar", "Logo" }
            .Select(name => (Texture2D)GameObject.Find(name)!.GetComponent<Image>()!.sprite!.texture).ToList();
        Assert.All(shown, t => Assert.False(t.released));

        game.host.Tap(new Vector2(270, 480));
        game.host.StepUntil(() => !Loaded(GameScenes.Boot), what: "the boot scene to unload");

        Assert.All(shown, t => Assert.True(t.released, t.name + " is still held"));
        // Asked for again (the gallery shows them), they are painted afresh.
        var again = Resources.Load<Sprite>(BootArt.SplashTitle)!.texture;
        // The first name in the list is the title picture, so this compares the released texture
        // with the one just loaded.
        Assert.NotSame(shown[0], again);
        Assert.False(((Texture2D)again).released);
        Assert.Empty(game.log.Errors);
    }

    [Fact]
    public void A_click_quicker_than_a_frame_on_the_tap_prompt_still_goes_into_the_room()
    {
        using var game = GameFixture.Booted();
        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null, what: "the tap prompt");

        // Press and release fall within one frame, so a check of whether the pointer is down at
        // the frame would miss this tap.
        game.host.QuickTap(new Vector2(270, 480));

        game.host.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Boot), what: "the room after the quick tap");
    }

    [Fact]
    public void After_the_tutorial_the_room_is_reached_through_the_transition_scene()
    {
        // The stored TUTORIAL value sends the boot through the transition scene; a fresh install
        // goes straight to the room.
        using var game = GameFixture.Booted(GameFixture.Stored(() => PlayerPrefs.SetInt("TUTORIAL", 1)));
        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null);
        game.host.Tap(new Vector2(270, 480));
        game.host.StepUntil(() => Loaded(GameScenes.Transition), what: "the transition scene");
        // The transition has to be up before the room is in, so that it can cover the change.
        Assert.False(Loaded(GameScenes.Main));
        game.host.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Transition), what: "the room behind the transition");
        Assert.False(Loaded(GameScenes.Boot));
        Assert.Contains("TransitionCanvas-TransitionFadeOut", game.log.All);
        Assert.Contains("TransitionCanvas-LoadGameSceneRoutine", game.log.All);
    }

    [Fact]
    public void A_touch_during_the_logo_means_no_second_tap()
    {
        using var game = GameFixture.Booted();
        game.host.Step(5);
        game.host.Tap(new Vector2(100, 100)); // while the logo pops in
        // The touch is remembered at once, long before there is a prompt, and no other tap is sent
        // in this test.
        Assert.True(SplashSceneLoader.canLoadScene);
        game.host.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Boot), what: "the room without another tap");
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0f, false)]
    [InlineData(0.4f, true)]
    public void The_splash_sound_follows_the_music_level(float? musicLevel, bool plays)
    {
        // With null the key stays unset and the sound plays, as it does at 0.4; a stored 0
        // silences it. A missing level must therefore not be read as 0.
        using var game = GameFixture.Booted(GameFixture.Stored(() =>
        {
            if (musicLevel is float level) PlayerPrefs.SetFloat("MUSIC_LEVEL", level);
        }));
        game.host.Step(3);
        Assert.Equal(plays, game.host.Find<SplashSceneLoader>()!.SplashSource!.isPlaying);
    }

    [Fact]
    public void Without_a_title_picture_the_short_path_needs_no_tap_and_shows_no_bar()
    {
        using var game = GameFixture.Booted();
        game.host.Step(2); // the boot scene is awake; the logo is still popping in
        var loader = game.host.Find<SplashSceneLoader>()!;
        // Has to come after the loader is awake, so that it can be found, and before the logo is
        // done, when the loader would turn to the title.
        loader.GameSplashImage = null;
        game.host.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Boot), what: "the short path into the room");
        // Still false, so the room was reached without any touch being counted; the bar at 0 shows
        // that it was never filled.
        Assert.False(SplashSceneLoader.canLoadScene);
        Assert.Equal(0f, loader.progressBar!.fillAmount);
    }

    [Fact]
    public void While_the_cloud_check_runs_the_prompt_waits()
    {
        using var game = GameFixture.Booted();
        game.host.Step(2);
        var loader = game.host.Find<SplashSceneLoader>()!;
        loader.loadingData = true;
        game.host.Advance(6f);
        Assert.Null(GameObject.Find("TapToContinue"));
        // The bar must stop short of full as well, or it would promise a room that the check still
        // holds back.
        Assert.NotEqual(1f, loader.progressBar!.fillAmount);
        loader.loadingData = false;
        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null, what: "the prompt once the check is done");
    }

    [Fact]
    public void The_boot_clears_old_reminders()
    {
        var reminders = new PendingReminders();
        // Scheduled before the boot, so there is something to clear; the count of 1 shows that the
        // boot clears once and not at each step.
        reminders.Schedule("Brewhaven", "Ready!", new DateTime(2030, 1, 1), "meow1.mp3");
        using var game = new GameFixture().UseReminders(reminders).Boot();
        game.host.StepUntil(() => GameObject.Find("TapToContinue") != null);
        Assert.Empty(reminders.Scheduled);
        Assert.Equal(1, reminders.ClearCount);
    }

    [Fact]
    public void The_boot_scenario_plays_from_logo_to_room()
    {
        using var game = GameFixture.Booted();
        game.host.Play(GameScenarios.Boot());
    }
}
