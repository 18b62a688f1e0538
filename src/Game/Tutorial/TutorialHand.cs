namespace Brewhaven.Tutorial;

/// <summary>
/// The pointing hand of a hint: it shows what to drag where, over and over, or taps one spot when
/// there is nowhere to drag to. The spots are read every frame, so it follows a scrolling strip.
/// </summary>
public sealed class TutorialHand : MonoBehaviour
{
    const float Appear = 0.3f, Hold = 0.45f, Vanish = 0.3f;

    /// <summary>Where the gesture starts, in world units; null hides the hand.</summary>
    public Func<Vector3?>? from;
    /// <summary>Where a drag ends; null for a tap on <see cref="from"/>.</summary>
    public Func<Vector3?>? to;
    public Image? image;
    /// <summary>Seconds the drag takes.</summary>
    public float travel = 1.1f;
    /// <summary>From the point to the hand's centre (the fingertip is above it), in world units.</summary>
    public Vector3 fingertip = new(0.12f, -0.5f, 0);

    float t;

    protected override void OnEnable() => t = 0;

    protected override void Update()
    {
        if (image == null) return;
        var start = from?.Invoke();
        if (start is not { } a)
        {
            image.color = Color.white.WithAlpha(0f);
            return;
        }
        var b = to?.Invoke() ?? a;
        var drag = to != null;
        var move = drag ? travel : 0.5f;
        var cycle = Appear + move + Hold + Vanish;
        t = (t + Time.deltaTime) % cycle;

        float alpha = 1f, press = 0f, along = 0f;
        if (t < Appear) { alpha = t / Appear; press = 0f; }
        else if (t < Appear + move)
        {
            var k = (t - Appear) / move;
            along = drag ? k * k * (3 - 2 * k) : 0f;
            // A tap presses down and lifts; a drag holds the press all the way.
            press = drag ? 1f : Mathf.Sin(k * MathF.PI);
        }
        else if (t < Appear + move + Hold) { along = 1f; press = drag ? 1f : 0f; }
        else { along = 1f; alpha = 1f - (t - Appear - move - Hold) / Vanish; }

        transform.position = Vector3.Lerp(a, b, along) + fingertip;
        var scale = 1f - 0.14f * press;
        transform.localScale = new Vector3(scale, scale, 1);
        image.color = Color.white.WithAlpha(alpha);
    }
}
