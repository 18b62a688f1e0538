/*
 * Plays the intro and follows the ways out of it: the skip control, the end of the film's time,
 * and the fallback for a film that cannot be prepared. The skip control depends on the tutorial
 * key, so the store is filled before the scene loads. Leaving opens the transition scene, and the
 * main scene comes up behind it. The tests read which scenes are loaded, and the log, to see which
 * path was taken.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.UI;
using Brewhaven.Engine.Video;
using Brewhaven.Intro;
using Brewhaven.Save;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Intro;

public class IntroTests
{
    static bool Loaded(int index) => SceneManager.GetSceneByBuildIndex(index) != null;

    /// <summary>The intro scene opened on its own, as the settings open it.</summary>
    static GameFixture Intro(bool finishedTutorial)
    {
        var game = new GameFixture(GameFixture.Stored(() =>
        {
            // For an unfinished player the key stays absent; it is not written as 0.
            if (finishedTutorial) PlayerPrefs.SetInt(TutorialKeys.Tutorial, 1);
        }));
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Intro);
        game.host.Step(2);
        return game;
    }

    static GameObject Skip(GameFixture game) => game.host.Find("SkipButton")!;

    [Fact]
    public void The_full_film_plays_at_once_and_the_skip_control_shows_after_three_seconds_for_a_finished_player()
    {
        using var game = Intro(finishedTutorial: true);
        var player = game.host.Find<VideoPlayer>()!;
        Assert.True(player.isPlaying);
        Assert.Equal(Brewhaven.Art.IntroFilm.HighResPath["Video/".Length..], player.clip!.name);
        Assert.Equal(1f, game.host.Find("IntroFilm")!.GetComponent<RawImage>()!.color.a);
        // The word High is logged when the high-resolution film fails, as the test of an
        // unpreparable film shows, so its absence means that the first choice played.
        Assert.DoesNotContain("High", game.log.All);
        Assert.Contains("Load scene", game.log.All);

        // The checks at 2.8 s and 3.2 s bracket the three-second mark without depending on the
        // exact frame.
        game.host.Advance(2.8f);
        Assert.False(Skip(game).activeSelf);
        game.host.Advance(0.4f);
        Assert.True(Skip(game).activeSelf);

        game.host.Tap(Skip(game));
        // Waits for the transition to be gone as well, since the main scene is loaded while the
        // transition is still open.
        game.host.StepUntil(() => Loaded(GameScenes.Main) && !Loaded(GameScenes.Transition), what: "the room behind the transition");
        Assert.False(Loaded(GameScenes.Intro));
        Assert.Empty(game.log.Errors);
    }

    [Fact]
    public void A_player_without_the_tutorial_never_gets_the_skip_control_and_the_game_loads_after_48_seconds()
    {
        using var game = Intro(finishedTutorial: false);
        game.host.Advance(47.5f);
        Assert.False(Skip(game).activeSelf);
        Assert.True(Loaded(GameScenes.Intro));

        game.host.Advance(1f);

        Assert.Contains("Load MainScene", game.log.All);
        Assert.False(Loaded(GameScenes.Intro));
        // Half a second past the 48 seconds, the transition may still be open or may already have
        // given way to the main scene.
        Assert.True(Loaded(GameScenes.Transition) || Loaded(GameScenes.Main));
    }

    [Fact]
    public void A_film_that_cannot_be_prepared_is_skipped()
    {
        using var game = new GameFixture();
        GameScenes.Register();
        var go = new GameObject("Intro");
        var player = go.AddComponent<VideoPlayer>();
        // The video player is given no clip, so the high and then the low film fail, and the intro
        // moves on to the next scene by itself within 2.5 s.
        go.AddComponent<IntroPlayer>(p => { p.videoPlayer = player; p.nextScene = GameScenes.Transition; });

        game.host.Advance(2.5f);

        Assert.Equal(["High", "Low", "Salta intro"], game.log.All.Where(l => l is "High" or "Low" or "Salta intro"));
        Assert.True(Loaded(GameScenes.Transition) || Loaded(GameScenes.Main));
    }
}
