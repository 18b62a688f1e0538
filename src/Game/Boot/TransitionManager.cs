using System.Globalization;

namespace Brewhaven.Boot;

/// <summary>
/// Covers a change of scene with a full-screen image. In the transition scene it starts at once:
/// fade the image in, load a fresh main scene, fade out, unload itself. In the main scene (the
/// object named "Transition") it waits to be asked to reload the game.
/// </summary>
public sealed class TransitionManager : MonoBehaviour
{
    public Image? GameSplashImage;
    public bool transtionScene;

    protected override void Awake()
    {
        if (transtionScene) StartCoroutine(TransitionFadeOut());
    }

    /// <summary>Reloads the main scene behind the transition scene (after the progress was replaced).</summary>
    public void LoadTransitionScene() => StartCoroutine(LoadTransitionSceneRoutine());

    public void LoadGameScene() => StartCoroutine(LoadGameSceneRoutine());

    public void StartFadeIn() => StartCoroutine(TransitionFadeIn());

    IEnumerator TransitionFadeOut()
    {
        Debug.Log(name + "-TransitionFadeOut");
        while (GameSplashImage!.color.a < 1f)
        {
            GameSplashImage.color = GameSplashImage.color.WithAlpha(GameSplashImage.color.a + 0.05f);
            yield return new WaitForFixedUpdate();
        }
        yield return new WaitForFixedUpdate();
        yield return LoadGameSceneRoutine();
    }

    IEnumerator LoadGameSceneRoutine()
    {
        Debug.Log(name + "-LoadGameSceneRoutine");
        yield return new WaitForSecondsRealtime(1f);
        var load = SceneManager.LoadSceneAsync(1, LoadSceneMode.Additive)!;
        load.allowSceneActivation = false;
        yield return WaitReady(load);
        load.allowSceneActivation = true;
        yield return new WaitForFixedUpdate();
        yield return TransitionFadeIn();
    }

    IEnumerator TransitionFadeIn()
    {
        while (GameSplashImage!.color.a > 0f)
        {
            GameSplashImage.color = GameSplashImage.color.WithAlpha(GameSplashImage.color.a - 0.05f);
            yield return new WaitForFixedUpdate();
        }
        yield return new WaitForFixedUpdate();
        SceneManager.UnloadSceneAsync(2);
    }

    IEnumerator LoadTransitionSceneRoutine()
    {
        Debug.Log(name + "-LoadTransitionSceneRoutine");
        var load = SceneManager.LoadSceneAsync(2, LoadSceneMode.Additive)!;
        load.allowSceneActivation = false;
        yield return WaitReady(load);
        load.allowSceneActivation = true;
        yield return new WaitForFixedUpdate();
        SceneManager.UnloadSceneAsync(1);
    }

    static IEnumerator WaitReady(AsyncOperation load)
    {
        while (load.progress < 0.9f)
        {
            Debug.Log(load.progress.ToString(CultureInfo.InvariantCulture));
            yield return null;
        }
    }
}
