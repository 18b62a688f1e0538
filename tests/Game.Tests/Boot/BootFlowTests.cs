/*
 * Plays the start of the game on a headless host, from the logo through the tap prompt into the
 * room, and checks which scenes are loaded along the way. Tests boot through TestGame, step frames
 * until a condition holds, and send taps. Settings that must exist before the boot are written
 * into a MemoryPrefsStore first, and the game is then booted on that store.
 */
using Brewhaven.Boot;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Tests.Boot;

public class BootFlowTests
{
    static bool Loaded(int index) => SceneManager.GetSceneByBuildIndex(index) != null;

    [Fact]
    public void First_start_goes_straight_into_the_room_after_a_tap()
    {
        using var game = TestGame.Boot();
        game.StepUntil(() => GameObject.Find("TapToContinue") != null, what: "the tap prompt");
        Assert.False(Loaded(GameScenes.Main)); // loaded in the background, held until the tap
        // The bar is already full at the prompt, although the room is not in yet.
        Assert.Equal(1f, game.Find<SplashSceneLoader>()!.progressBar!.fillAmount);

        game.Tap(new Vector2(270, 480));
        // Waits for the boot scene to go rather than for the room to appear, so the checks below
        // see the state after the handover.
        game.StepUntil(() => !Loaded(GameScenes.Boot), what: "the boot scene to unload");
        Assert.True(Loaded(GameScenes.Main));
        Assert.False(Loaded(GameScenes.Transition));
        Assert.NotNull(GameObject.Find("Cauldron"));
    }

    [Fact]
    public void A_click_quicker_than_a_frame_on_the_tap_prompt_still_goes_into_the_room()
    {
        using var game = TestGame.Boot();
        game.StepUntil(() => GameObject.Find("TapToContinue") != null, what: "the tap prompt");

        // Press and release both fall within one frame, so a prompt that only looked for a held
        // button once a frame would miss it.
        game.QuickTap(new Vector2(270, 480));

        game.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Boot), what: "the room after the quick tap");
    }

    [Fact]
    public void After_the_tutorial_the_room_is_reached_through_the_transition_scene()
    {
        var store = new MemoryPrefsStore();
        // PlayerPrefs is static and needs a host to work on this store, so a short-lived one
        // writes the flag and is disposed before the real boot.
        using (var first = new Brewhaven.Engine.Hosting.HeadlessHost(store)) { PlayerPrefs.SetInt("TUTORIAL", 1); }
        var lines = new List<string>();
        // A static event: without the unsubscribe in the finally block, the handler would stay
        // attached and go on collecting lines from later tests.
        Debug.MessageLogged += Log;
        try
        {
            using var game = TestGame.Boot(store);
            game.StepUntil(() => GameObject.Find("TapToContinue") != null);
            game.Tap(new Vector2(270, 480));
            game.StepUntil(() => Loaded(GameScenes.Transition), what: "the transition scene");
            // The room must not be there yet, which shows that the transition scene comes first
            // and is not just laid over a loaded room.
            Assert.False(Loaded(GameScenes.Main));
            game.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Transition), what: "the room behind the transition");
            Assert.False(Loaded(GameScenes.Boot));
            Assert.Contains("TransitionCanvas-TransitionFadeOut", lines);
            Assert.Contains("TransitionCanvas-LoadGameSceneRoutine", lines);
        }
        finally { Debug.MessageLogged -= Log; }
        void Log(LogType _, string line) => lines.Add(line);
    }

    [Fact]
    public void A_touch_during_the_logo_means_no_second_tap()
    {
        using var game = TestGame.Boot();
        game.Step(5);
        game.Tap(new Vector2(100, 100)); // while the logo pops in
        // The early touch is remembered in this static flag, and the loader goes on by itself once
        // the room is ready.
        Assert.True(SplashSceneLoader.canLoadScene);
        game.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Boot), what: "the room without another tap");
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0f, false)]
    [InlineData(0.4f, true)]
    public void The_splash_sound_follows_the_music_level(float? musicLevel, bool plays)
    {
        var store = new MemoryPrefsStore();
        // A null level leaves the key unwritten, so the sound plays as on a fresh install; only a
        // stored 0 keeps it quiet.
        if (musicLevel is float level) using (new Brewhaven.Engine.Hosting.HeadlessHost(store)) PlayerPrefs.SetFloat("MUSIC_LEVEL", level);
        using var game = TestGame.Boot(store);
        game.Step(3);
        Assert.Equal(plays, game.Find<SplashSceneLoader>()!.SplashSource!.isPlaying);
    }

    [Fact]
    public void Without_a_title_picture_the_short_path_needs_no_tap_and_shows_no_bar()
    {
        using var game = TestGame.Boot();
        game.Step(2); // the boot scene is awake; the logo is still popping in
        var loader = game.Find<SplashSceneLoader>()!;
        // Has to happen while the logo is still popping in, before the loader reaches the title
        // picture.
        loader.GameSplashImage = null;
        game.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Boot), what: "the short path into the room");
        // Still false although the room is in, so this path did not pass through a tap.
        Assert.False(SplashSceneLoader.canLoadScene);
        Assert.Equal(0f, loader.progressBar!.fillAmount);
    }

    [Fact]
    public void While_the_cloud_check_runs_the_prompt_waits()
    {
        using var game = TestGame.Boot();
        game.Step(2);
        var loader = game.Find<SplashSceneLoader>()!;
        loader.loadingData = true;
        // Six seconds go by with the check still marked as running; neither the prompt nor a full
        // bar may appear in that time.
        game.Advance(6f);
        Assert.Null(GameObject.Find("TapToContinue"));
        Assert.NotEqual(1f, loader.progressBar!.fillAmount);
        loader.loadingData = false;
        game.StepUntil(() => GameObject.Find("TapToContinue") != null, what: "the prompt once the check is done");
    }

    [Fact]
    public void The_boot_clears_old_reminders()
    {
        var reminders = new PendingReminders();
        // Put in place, with one reminder scheduled, before the boot. An empty list afterwards
        // therefore proves a clear, and the count shows that it ran once.
        LocalNotifications.Use(reminders);
        reminders.Schedule("Brewhaven", "Ready!", new DateTime(2030, 1, 1), "meow1.mp3");
        using var game = TestGame.Boot();
        game.StepUntil(() => GameObject.Find("TapToContinue") != null);
        Assert.Empty(reminders.Scheduled);
        Assert.Equal(1, reminders.ClearCount);
    }

    [Fact]
    public void The_boot_scenario_plays_from_logo_to_room()
    {
        using var game = TestGame.Boot();
        // There are no assertions here: the test fails only if booting or playing the scenario
        // throws.
        game.Play(GameScenarios.Boot());
    }
}
