using Brewhaven.Engine.Video;
using Brewhaven.Save;

namespace Brewhaven.Intro;

/// <summary>
/// Plays the intro film in its own scene, in full resolution or, when that is not ready in time,
/// the small one, and then opens the game through the transition scene. Players who have finished
/// the tutorial may skip it after a few seconds.
/// </summary>
public sealed class IntroPlayer : MonoBehaviour
{
    /// <summary>Seconds the skip control waits before it shows.</summary>
    public const float SkipDelay = 3f;

    public RawImage? rawImage;
    public VideoPlayer? videoPlayer;
    public AudioSource? audioSource;
    public VideoClip? highRes, lowRes;
    /// <summary>Seconds after the film starts at which the game is loaded.</summary>
    public float duration = 48f;
    public GameObject? skipButton;
    /// <summary>The scene the film leads to: the transition, which brings up the room.</summary>
    public int nextScene = 2;

    bool leaving;

    protected override void Awake()
    {
        if (skipButton != null) skipButton.SetActive(false);
        if (PlayerPrefs.GetInt(TutorialKeys.Tutorial, 0) == 1) StartCoroutine(ShowSkip());
    }

    IEnumerator ShowSkip()
    {
        yield return new WaitForSeconds(SkipDelay);
        if (skipButton != null) skipButton.SetActive(true);
    }

    protected override void Start() => StartCoroutine(PlayFilm());

    IEnumerator PlayFilm()
    {
        if (videoPlayer == null) { LoadGame(); yield break; }
        Prepare(highRes);
        // The player paints its first picture in the frame after it is asked.
        yield return null;
        if (!videoPlayer.isPrepared)
        {
            Debug.Log("High");
            yield return new WaitForSeconds(1f);
        }
        if (!videoPlayer.isPrepared)
        {
            Prepare(lowRes);
            Debug.Log("Low");
            if (!videoPlayer.isPrepared) yield return new WaitForSeconds(1f);
        }
        if (!videoPlayer.isPrepared)
        {
            Debug.Log("Salta intro");
            LoadGame();
            yield break;
        }
        if (rawImage != null)
        {
            rawImage.color = Color.white;
            rawImage.texture = videoPlayer.texture;
        }
        videoPlayer.Play();
        audioSource?.Play();
        Debug.Log("Load scene");
        yield return new WaitForSeconds(duration);
        Debug.Log("Load MainScene");
        LoadGame();
    }

    void Prepare(VideoClip? clip)
    {
        if (videoPlayer == null || clip == null) return;
        videoPlayer.clip = clip;
        videoPlayer.Prepare();
    }

    /// <summary>The skip control: the game at once.</summary>
    public void SkipVideo() => LoadGame();

    void LoadGame()
    {
        if (leaving) return;
        leaving = true;
        videoPlayer?.Stop();
        audioSource?.Stop();
        SceneManager.LoadSceneAsync(nextScene, LoadSceneMode.Single);
    }
}
