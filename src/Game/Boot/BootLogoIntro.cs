using Brewhaven.Engine.Animation;

namespace Brewhaven.Boot;

/// <summary>Pops the boot logo onto the screen, then starts the boot load once it has settled.</summary>
public sealed class BootLogoIntro : MonoBehaviour
{
    public const float PopSeconds = 0.5f;

    public SplashSceneLoader? loader;
    public float popSeconds = PopSeconds;
    /// <summary>How far into the pop it starts: the part shown already, before the scene was built.</summary>
    public float startSeconds;
    public float holdSeconds = 0.35f;

    protected override void Start() => StartCoroutine(Intro());

    IEnumerator Intro()
    {
        var logo = transform;
        for (var t = startSeconds; t < popSeconds; t += Time.deltaTime)
        {
            logo.localScale = Vector3.one * Scale(t / popSeconds);
            yield return null;
        }
        logo.localScale = Vector3.one;
        // A logo already settled before the scene was built has been held that long.
        var held = Mathf.Max(0f, startSeconds - popSeconds);
        if (held < holdSeconds) yield return new WaitForSeconds(holdSeconds - held);
        loader?.LoadGame();
    }

    /// <summary>The logo's size, as a share of its own, at <paramref name="progress"/> (0 to 1) of the pop.</summary>
    public static float Scale(float progress) => Easing.Evaluate(Ease.OutBack, progress);
}
