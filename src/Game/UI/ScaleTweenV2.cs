using Brewhaven.Engine.Animation;

namespace Brewhaven.UI;

/// <summary>
/// The bump of buttons, counters and the cauldron: the scale follows NormalScale x (1 + curve)
/// one curve step per fixed step, and ends where the curve ends (normally back at NormalScale).
/// </summary>
public sealed class ScaleTweenV2 : MonoBehaviour, IScaleTween
{
    /// <summary>A quick swell and settle: up to +18 % and back within 0.6 curve seconds.</summary>
    public static AnimationCurve DefaultPop() => new(
        new Keyframe(0f, 0f), new Keyframe(0.2f, 0.18f), new Keyframe(0.4f, -0.04f), new Keyframe(0.6f, 0f));

    public Vector3 NormalScale;
    public Vector3 TweenedVector;
    public float Speed = 0.2f;
    public bool RunOnEnable;
    public AnimationCurve mCurve = DefaultPop();
    public Keyframe lastCurveFrame;
    public Coroutine? ScaleTweenNum;
    public Action? TweenFinished;

    protected override void Awake()
    {
        NormalScale = transform.localScale;
        lastCurveFrame = mCurve.length > 0 ? mCurve[mCurve.length - 1] : new Keyframe(0f, 0f);
    }

    protected override void OnEnable()
    {
        if (RunOnEnable) RunTween();
    }

    // Switching the object off stops the pop mid-swell; without this the button stays swollen for good.
    protected override void OnDisable()
    {
        if (ScaleTweenNum == null) return;
        ScaleTweenNum = null;
        transform.localScale = NormalScale;
    }

    /// <summary>Starts the pop again from its beginning; nothing happens while the object is switched off.</summary>
    public void RunTween()
    {
        if (!gameObject.activeInHierarchy) return;
        if (ScaleTweenNum != null) StopCoroutine(ScaleTweenNum);
        ScaleTweenNum = StartCoroutine(Pop());
    }

    IEnumerator Pop()
    {
        for (var t = 0f; t <= lastCurveFrame.time; t += Speed)
        {
            // With reduced motion the pop keeps its time (callers wait on it) but nothing swells.
            var extra = Tweens.reducedMotion ? 1f : 1f + mCurve.Evaluate(t);
            TweenedVector = new Vector3(NormalScale.x * extra, NormalScale.y * extra, NormalScale.z * extra);
            transform.localScale = TweenedVector;
            yield return new WaitForFixedUpdate();
        }
        ScaleTweenNum = null;
        TweenFinished?.Invoke();
    }
}
