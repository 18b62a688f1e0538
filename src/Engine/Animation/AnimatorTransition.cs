namespace Brewhaven.Engine.Animation;

/// <summary>A way from one state (or from any state) to another, taken when its conditions hold.</summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(string? from, string to, IReadOnlyList<AnimatorCondition> conditions)
    {
        this.from = from;
        this.to = to;
        this.conditions = conditions;
    }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public string? from { get; }
    public string to { get; }
    public IReadOnlyList<AnimatorCondition> conditions { get; }
    /// <summary>Waits for the clip to reach <see cref="exitTime"/> before it may be taken.</summary>
    public bool hasExitTime { get; set; }
    /// <summary>
    /// In clip lengths, 1 = the end. A clip that plays once may leave any time after it; a looping
    /// clip only on the frame a pass crosses that point, so it leaves at a loop's end, not midway.
    /// </summary>
    public float exitTime { get; set; } = 1f;
    /// <summary>For a transition from any state: whether it may restart the state it leads to.</summary>
    public bool canTransitionToSelf { get; set; }

    internal bool ExitReached(float before, float after, bool looping, float length)
    {
        if (!hasExitTime || length <= 0) return true;
        if (!looping) return after >= exitTime;
        if (after < exitTime) return false;
        var lastCrossing = exitTime + MathF.Floor(after - exitTime);
        return lastCrossing > before;
    }
}
