/*
 * Maps a tween's linear progress onto the curve its Ease names, using only the arguments and no
 * stored state. Tween calls Evaluate when it has no AnimationCurve, and Tweens uses the result to
 * blend between start and end values. The private helpers do no range checks, so Evaluate settles
 * progress outside 0..1 before reaching them.
 */
namespace Brewhaven.Engine.Animation;

/// <summary>The easing functions: progress 0..1 in, eased progress out (Back and Elastic overshoot).</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the Back curves overshoot: InBack dips to about -0.1 near t = 0.42 before it
    /// climbs.
    /// </summary>
    const float Back = 1.70158f;
    const float BackInOut = Back * 1.525f;
    /// <summary>
    /// Radians per tenth of progress, so one full wave takes 0.3 of the tween.
    /// </summary>
    const float ElasticPeriod = 2 * MathF.PI / 3;
    const float ElasticInOutPeriod = 2 * MathF.PI / 4.5f;

    /// <summary>Gives exactly 0 at (and before) 0 and exactly 1 at (and after) 1, so a tween lands on its values.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The negated test also turns NaN into 0. The formulas alone can miss the ends: InExpo
        // would give about 0.001 at 0.
        if (!(t > 0)) return 0;
        if (t >= 1) return 1;
        // The InOut cases that branch at 0.5 mirror their first half: InOutQuad gives 0.125 at
        // 0.25 and 0.875 at 0.75. Linear falls through to plain t.
        return ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - Sq(-2 * t + 2) / 2,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Cube(1 - t),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - Cube(-2 * t + 2) / 2,
            Ease.InQuart => Sq(t * t),
            Ease.OutQuart => 1 - Sq(Sq(1 - t)),
            Ease.InOutQuart => t < 0.5f ? 8 * Sq(t * t) : 1 - Sq(Sq(-2 * t + 2)) / 2,
            Ease.InExpo => MathF.Pow(2, 10 * t - 10),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - Sq(t - 1)),
            Ease.InOutCirc => t < 0.5f ? (1 - MathF.Sqrt(1 - Sq(2 * t))) / 2 : (MathF.Sqrt(1 - Sq(-2 * t + 2)) + 1) / 2,
            Ease.InBack => (Back + 1) * t * t * t - Back * t * t,
            Ease.OutBack => 1 + (Back + 1) * Cube(t - 1) + Back * Sq(t - 1),
            Ease.InOutBack => t < 0.5f
                ? Sq(2 * t) * ((BackInOut + 1) * 2 * t - BackInOut) / 2
                : (Sq(2 * t - 2) * ((BackInOut + 1) * (t * 2 - 2) + BackInOut) + 2) / 2,
            Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * ElasticPeriod),
            Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * ElasticPeriod) + 1,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * ElasticInOutPeriod)) / 2
                : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * ElasticInOutPeriod) / 2 + 1,
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => t,
        };
    }

    static float Sq(float x) => x * x;
    static float Cube(float x) => x * x * x;

    /// <summary>
    /// Four equally steep parabolas, the later three shifted and raised so that neighbours meet at
    /// 1: at t = 1 / 2.75 the second gives 0.25 + 0.75. Changing one number alone makes the value
    /// jump.
    /// </summary>
    static float OutBounce(float t)
    {
        const float Strength = 7.5625f, Span = 2.75f;
        if (t < 1 / Span) return Strength * t * t;
        if (t < 2 / Span) { t -= 1.5f / Span; return Strength * t * t + 0.75f; }
        if (t < 2.5f / Span) { t -= 2.25f / Span; return Strength * t * t + 0.9375f; }
        t -= 2.625f / Span;
        return Strength * t * t + 0.984375f;
    }
}
