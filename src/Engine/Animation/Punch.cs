namespace Brewhaven.Engine.Animation;

/// <summary>
/// The shape of a punch: a swing from rest out to the full punch, then back and forth
/// <c>vibrato</c> times in all with a linearly shrinking reach, ending at rest. The swings to the
/// other side of rest reach <c>elasticity</c> (0..1) of the swings out; at 0 the value only
/// bounces between rest and the punch side.
/// </summary>
public static class Punch
{
    /// <summary>
    /// The offset at progress <paramref name="t"/> (0..1) as a fraction of the punch: 0 at both
    /// ends, 1 at the first peak. Vibrato below 1 counts as 1; elasticity is clamped to 0..1.
    /// </summary>
    public static float Evaluate(float t, int vibrato, float elasticity)
    {
        if (!(t > 0) || t >= 1) return 0;
        var peaks = Math.Max(1, vibrato);
        elasticity = Mathf.Clamp01(elasticity);
        // Rest, the peaks, rest again: peaks + 1 equal legs, each eased in and out like a swing.
        var legs = peaks + 1;
        var x = t * legs;
        var leg = Math.Min((int)x, legs - 1);
        var s = x - leg;
        var from = Peak(leg, peaks, elasticity);
        var to = Peak(leg + 1, peaks, elasticity);
        var swing = (1 - MathF.Cos(MathF.PI * s)) / 2;
        return from + (to - from) * swing;
    }

    /// <summary>Waypoint <paramref name="i"/>: 0 is the rest before, peaks + 1 the rest after.</summary>
    static float Peak(int i, int peaks, float elasticity)
    {
        if (i <= 0 || i > peaks) return 0;
        var reach = (peaks - (i - 1)) / (float)peaks;
        return i % 2 == 1 ? reach : -reach * elasticity;
    }
}
