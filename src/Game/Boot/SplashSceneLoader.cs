using System.Globalization;
using Brewhaven.Reminders;
using Brewhaven.Save;

namespace Brewhaven.Boot;

/// <summary>
/// The boot: plays the splash, loads the next scene in the background while the logo and title
/// animate, waits for the cloud check and a tap, then hands over and unloads the boot scene.
/// </summary>
public sealed class SplashSceneLoader : MonoBehaviour
{
    public Image? colorScreen;
    public Image? logoImageRenderer;
    public Image? GameSplashImage;
    public Image? progressBar;
    public bool loadingData;
    public AudioSource? SplashSource;
    public int indexScene = 1;
    public GameObject? tapToContinue;

    /// <summary>Set by the first touch of the process and never cleared: a later boot does not wait for a tap.</summary>
    public static bool canLoadScene;
    static readonly ProcessState processState = ProcessState.Register(() => canLoadScene = false);

    protected override void Awake() => logoImageRenderer = GetComponent<Image>();

    protected override void Start()
    {
        if (SplashSource == null) return;
        if (!PlayerPrefs.HasKey(SoundKeys.MusicLevel) || PlayerPrefs.GetFloat(SoundKeys.MusicLevel) != 0f) SplashSource.Play();
        indexScene += PlayerPrefs.GetInt(TutorialKeys.Tutorial, 0);
    }

    protected override void Update()
    {
        if (canLoadScene || !Input.GetMouseButtonDown(0)) return;
        tapToContinue?.SetActive(false);
        canLoadScene = true;
    }

    /// <summary>Starts the boot load; the boot scene calls it once its logo is on screen.</summary>
    public void LoadGame()
    {
        Debug.Log(name + "LoadGame");
        StartCoroutine(GameSplashImage != null ? GameLoadRoutine() : EmpthyLoadRoutine());
    }

    IEnumerator GameLoadRoutine()
    {
        var load = SceneManager.LoadSceneAsync(PlayerPrefs.GetInt(TutorialKeys.Tutorial, 0) == 1 ? 2 : 1, LoadSceneMode.Additive)!;
        load.allowSceneActivation = false;
        yield return new WaitForSeconds(0.6f);
        NotificationMngr.CancelNotifications();
        GameSplashImage!.gameObject.SetActive(true);
        logoImageRenderer!.transform.localScale = new Vector3(1.08f, 1.08f, 1.08f);
        yield return new WaitForSeconds(0.1f);
        yield return ShrinkLogo();
        while (colorScreen!.color.a > 0)
        {
            colorScreen.color = colorScreen.color.WithAlpha(colorScreen.color.a - 0.1f);
            yield return new WaitForFixedUpdate();
        }
        while (load.progress < 0.9f)
        {
            progressBar!.fillAmount = load.progress;
            yield return null;
        }
        yield return new WaitForSeconds(0.6f);
        while (loadingData) yield return null;
        progressBar!.fillAmount = 1f;
        tapToContinue!.SetActive(true);
        yield return null;
        while (!canLoadScene) yield return null;
        load.allowSceneActivation = true;
        while (GameSplashImage.color.a > 0)
        {
            GameSplashImage.color = GameSplashImage.color.WithAlpha(GameSplashImage.color.a - 0.05f);
            yield return new WaitForFixedUpdate();
        }
        yield return new WaitForFixedUpdate();
        transform.parent!.gameObject.SetActive(false);
        SceneManager.UnloadSceneAsync(0);
    }

    IEnumerator EmpthyLoadRoutine()
    {
        var load = SceneManager.LoadSceneAsync(indexScene, LoadSceneMode.Additive)!;
        load.allowSceneActivation = false;
        while (load.progress < 0.9f)
        {
            Debug.Log(load.progress.ToString(CultureInfo.InvariantCulture));
            yield return null;
        }
        NotificationMngr.CancelNotifications();
        yield return ShrinkLogo();
        load.allowSceneActivation = true;
        while (colorScreen!.color.a > 0)
        {
            colorScreen.color = colorScreen.color.WithAlpha(colorScreen.color.a - 0.06f);
            yield return new WaitForFixedUpdate();
        }
        yield return new WaitForFixedUpdate();
        SceneManager.UnloadSceneAsync(0);
    }

    /// <summary>Ten fixed steps, each closing the current scale a tenth further towards zero; the last leaves nothing.</summary>
    IEnumerator ShrinkLogo()
    {
        var logo = logoImageRenderer!.transform;
        var t = 0f;
        while (t <= 1f)
        {
            t += 0.1f;
            logo.localScale = Vector3.Lerp(logo.localScale, Vector3.zero, t);
            yield return new WaitForFixedUpdate();
        }
    }
}
