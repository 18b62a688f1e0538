/*
 * Builds the intro film's scene in one pass: a black back, a transparent picture over it and a
 * skip control, then the video and sound components handed to IntroPlayer, which also receives the
 * transition scene as the next one.
 */
using Brewhaven.Art;
using Brewhaven.Audio;
using Brewhaven.Engine.Video;
using Brewhaven.Intro;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>The intro film full screen, its music, and the skip control for players who know the game.</summary>
public static class IntroScene
{
    public static IEnumerable Build()
    {
        var canvas = Ui.Canvas("IntroCanvas", sortingOrder: 0);
        Ui.Image(Ui.Fill("IntroBack", canvas.transform), null, Color.black);
        var film = Ui.Fill("IntroFilm", canvas.transform);
        // Starts invisible over the black back; the intro scenario takes the film as showing once
        // this alpha passes 0.5.
        var picture = film.AddComponent<RawImage>(r => r.color = Color.white.WithAlpha(0f));
        // The handler is empty because IntroPlayer does not exist yet; SkipVideo is attached once
        // it does.
        var skip = Ui.Button("SkipButton", canvas.transform, new Vector2(1f, 0f), new Vector2(-200, 140), new Vector2(300, 120), Resources.Load<Sprite>(UiSprites.ButtonPlum), () => { }, sliced: true);
        LocalizedGameText.Caption(skip.gameObject, Sheets.Game.rowIds.str_skip, 50);
        var player = film.AddComponent<VideoPlayer>();
        var sound = film.AddComponent<AudioSource>(s =>
        {
            s.clip = Resources.Load<AudioClip>(GameSounds.LoopPath);
            s.playOnAwake = false;
            s.volume = SoundManager.VolumeLimit;
        });
        var intro = film.AddComponent<IntroPlayer>(p =>
        {
            p.rawImage = picture;
            p.videoPlayer = player;
            p.audioSource = sound;
            p.highRes = Resources.Load<VideoClip>(IntroFilm.HighResPath);
            p.lowRes = Resources.Load<VideoClip>(IntroFilm.LowResPath);
            p.skipButton = skip.gameObject;
            p.nextScene = GameScenes.Transition;
        });
        skip.onClick.AddListener(intro.SkipVideo);
        // No frame is waited for; the statement only makes the method an iterator.
        yield break;
    }
}
