namespace Brewhaven.Engine.Animation;

/// <summary>
/// Starts tweens: <c>Tweens.PunchRotation(transform, new Vector3(0, 0, 15), 0.7f, 10, 1).SetEase(Ease.InBack)</c>.
/// Each returns the running <see cref="Tween"/>, which begins on the next frame.
/// </summary>
public static class Tweens
{
    /// <summary>
    /// Reduced motion: punches (shakes, kicks, pops) run their time and call back as usual but move
    /// nothing, for players whom the motion bothers. The game sets it from the player's choice.
    /// </summary>
    public static bool reducedMotion;

    static readonly ProcessState processState = ProcessState.Register(() => reducedMotion = false);

    /// <summary>How many running tweens shake or punch something now (none while <see cref="reducedMotion"/> holds).</summary>
    public static int RunningPunches => TweenRunner.CountRunning(t => t.isPunch);

    /// <summary>Tweens any float from its value when the tween begins to <paramref name="to"/>.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration)
    {
        var from = 0f;
        return Run(duration, () => from = get(), e => set(e == 1 ? to : from + (to - from) * e), null);
    }

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration)
    {
        var from = Vector2.zero;
        return Run(duration, () => from = get(), e => set(e == 1 ? to : Vector2.LerpUnclamped(from, to, e)), null);
    }

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration)
    {
        var from = Vector3.zero;
        return Run(duration, () => from = get(), e => set(e == 1 ? to : Vector3.LerpUnclamped(from, to, e)), null);
    }

    /// <summary>Fades an alpha reached through a getter and a setter.</summary>
    public static Tween Fade(Func<float> getAlpha, Action<float> setAlpha, float to, float duration) =>
        To(getAlpha, setAlpha, to, duration);

    /// <summary>Fades the alpha of a colour reached through a getter and a setter, keeping its other channels.</summary>
    public static Tween Fade(Func<Color> getColor, Action<Color> setColor, float to, float duration) =>
        To(() => getColor().a, a => setColor(getColor().WithAlpha(a)), to, duration);

    public static Tween ScaleTo(Transform transform, Vector3 to, float duration) =>
        To(() => transform.localScale, v => transform.localScale = v, to, duration).SetLink(transform);

    /// <summary>Moves the world position.</summary>
    public static Tween MoveTo(Transform transform, Vector3 to, float duration) =>
        To(() => transform.position, v => transform.position = v, to, duration).SetLink(transform);

    public static Tween LocalMoveTo(Transform transform, Vector3 to, float duration) =>
        To(() => transform.localPosition, v => transform.localPosition = v, to, duration).SetLink(transform);

    /// <summary>Turns the local angles (degrees; z is the turn in the plane) to <paramref name="to"/>, without wrapping.</summary>
    public static Tween RotateTo(Transform transform, Vector3 to, float duration) =>
        To(() => transform.localEulerAngles, v => transform.localEulerAngles = v, to, duration).SetLink(transform);

    /// <summary>A scale pop: out to scale + <paramref name="punch"/>, wobbling back to where it began (see <see cref="Punch"/>).</summary>
    public static Tween PunchScale(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        PunchOf(() => transform.localScale, v => transform.localScale = v, punch, duration, vibrato, elasticity).SetLink(transform);

    /// <summary>A rotation kick of <paramref name="punch"/> degrees that swings back and settles where it began.</summary>
    public static Tween PunchRotation(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        PunchOf(() => transform.localEulerAngles, v => transform.localEulerAngles = v, punch, duration, vibrato, elasticity).SetLink(transform);

    public static Tween PunchPosition(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        PunchOf(() => transform.localPosition, v => transform.localPosition = v, punch, duration, vibrato, elasticity).SetLink(transform);

    /// <summary>
    /// Kills the tweens linked to <paramref name="target"/> (for an object, also those of its
    /// transform and other components), completing them first if asked; returns how many.
    /// </summary>
    public static int Kill(Object target, bool complete = false) => TweenRunner.KillLinked(target, complete);

    static Tween PunchOf(Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        // Still, but as long as the punch, so whatever waits on it waits as before.
        if (reducedMotion) return Run(duration, () => { }, _ => { }, null);
        var start = Vector3.zero;
        // Progress eased past either end (Back, Elastic) holds at rest rather than swinging wider.
        var tween = Run(duration, () => start = get(), e => set(start + punch * Punch.Evaluate(Mathf.Clamp01(e), vibrato, elasticity)), null);
        tween.isPunch = true;
        return tween;
    }

    static Tween Run(float duration, Action begin, Action<float> apply, Object? link)
    {
        var tween = new Tween(duration, begin, apply, link);
        if (!TweenRunner.Run(tween)) tween.Kill();
        return tween;
    }
}
