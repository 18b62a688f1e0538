using Brewhaven.Engine.Animation;

namespace Brewhaven.Boot;

/// <summary>Pops the boot logo onto the screen, then starts the boot load once it has settled.</summary>
public sealed class BootLogoIntro : MonoBehaviour
{
    public SplashSceneLoader? loader;
    public float popSeconds = 0.5f;
    public float holdSeconds = 0.35f;

    protected override void Start() => StartCoroutine(Intro());

    IEnumerator Intro()
    {
        var logo = transform;
        for (var t = 0f; t < popSeconds; t += Time.deltaTime)
        {
            logo.localScale = Vector3.one * Easing.Evaluate(Ease.OutBack, t / popSeconds);
            yield return null;
        }
        logo.localScale = Vector3.one;
        yield return new WaitForSeconds(holdSeconds);
        loader?.LoadGame();
    }
}
