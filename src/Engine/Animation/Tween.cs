using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Timing;

namespace Brewhaven.Engine.Animation;

/// <summary>
/// A running tween, made by <see cref="Tweens"/>. It reads its start value when it begins (after
/// any delay), moves on every frame after the one it was made in, and lands exactly on its end
/// value. A tween linked to an object (transform tweens are linked to their transform) is killed,
/// without touching the object, once that object is switched off or destroyed.
/// </summary>
public sealed class Tween
{
    readonly Action begin;
    readonly Action<float> apply;
    readonly int madeInFrame;
    Action? onComplete;
    AnimationCurve? easeCurve;
    Ease ease = Ease.OutQuad;
    float elapsed;
    bool begun;

    internal Tween(float duration, Action begin, Action<float> apply, Object? link)
    {
        this.duration = float.IsNaN(duration) ? 0 : MathF.Max(0, duration);
        this.begin = begin;
        this.apply = apply;
        this.link = link;
        madeInFrame = Time.frameCount;
    }

    public float duration { get; }
    public float delay { get; private set; }
    public bool isIndependentUpdate { get; private set; }
    /// <summary>The object whose life bounds the tween; null for none.</summary>
    public Object? link { get; private set; }
    /// <summary>True until the tween completes or is killed.</summary>
    public bool isActive { get; private set; } = true;
    public bool isComplete { get; private set; }
    /// <summary>True for a punch (a shake, kick or pop that swings back to rest).</summary>
    public bool isPunch { get; internal set; }

    /// <summary>Easing of the progress; the default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween SetEase(Ease value) { ease = value; easeCurve = null; return this; }

    /// <summary>Eases by a curve over 0..1 instead.</summary>
    public Tween SetEase(AnimationCurve curve) { easeCurve = curve; return this; }

    /// <summary>Waits this many seconds before it begins (and reads its start value).</summary>
    public Tween SetDelay(float seconds) { delay = MathF.Max(0, seconds); return this; }

    /// <summary>True: runs on real time, so it plays on while the game is paused.</summary>
    public Tween SetUpdate(bool independentUpdate) { isIndependentUpdate = independentUpdate; return this; }

    /// <summary>Ties the tween to <paramref name="target"/>: it dies with it, or when it is switched off.</summary>
    public Tween SetLink(Object? target) { link = target; return this; }

    /// <summary>Called once, when the tween reaches its end (not when it is killed).</summary>
    public Tween OnComplete(Action action) { onComplete = action; return this; }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/>, jumps to the end first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        isActive = false;
    }

    /// <summary>Jumps to the end value and completes now.</summary>
    public void Complete()
    {
        if (!isActive) return;
        if (!LinkAlive()) { isActive = false; return; }
        if (!begun && !Begin()) return;
        Finish();
    }

    /// <summary>A wait for a coroutine: resumes once the tween has completed or was killed.</summary>
    public CustomYieldInstruction WaitForCompletion() => new WaitWhile(() => isActive);

    /// <summary>Moves the tween on by this frame's time; called by the runner once a frame.</summary>
    internal void Step()
    {
        if (!isActive || Time.frameCount == madeInFrame) return;
        if (!LinkAlive()) { isActive = false; return; }
        elapsed += isIndependentUpdate ? Time.unscaledDeltaTime : Time.deltaTime;
        if (elapsed < delay) return;
        if (!begun && !Begin()) return;
        var progress = duration <= 0 ? 1 : Mathf.Clamp01((elapsed - delay) / duration);
        if (progress >= 1) { Finish(); return; }
        Guard(() => apply(Eased(progress)), "update");
    }

    bool Begin()
    {
        begun = true;
        return Guard(begin, "start");
    }

    void Finish()
    {
        if (!Guard(() => apply(Eased(1)), "update")) return;
        isActive = false;
        isComplete = true;
        if (onComplete != null) Guard(onComplete, "completion");
    }

    float Eased(float progress) => easeCurve?.Evaluate(progress) ?? Easing.Evaluate(ease, progress);

    bool LinkAlive() => link switch
    {
        null => true,
        GameObject go => go && go.activeInHierarchy,
        Component c => c && c.gameObject.activeInHierarchy,
        _ => link,
    };

    /// <summary>Runs a step of the tween; one that throws is logged and killed, and the others go on.</summary>
    bool Guard(Action action, string what)
    {
        try { action(); return true; }
        catch (Exception e)
        {
            isActive = false;
            Debug.LogError("Tween " + what + " failed" + (link is null ? "" : " on " + link.name) + ": " + e);
            return false;
        }
    }
}
