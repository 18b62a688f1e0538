/*
 * Tests one parameter value; the animator takes a transition only when all its conditions hold.
 */
namespace Brewhaven.Engine.Animation;

/// <summary>One test of a transition on a parameter of the animator.</summary>
public readonly record struct AnimatorCondition(string parameter, AnimatorControllerParameterType type, AnimatorConditionMode mode, double threshold)
{
    /// <summary>
    /// Bools and triggers are set as 1 or 0, so If and IfNot ignore the threshold; Greater and Less
    /// are strict, so 5 against 5 fails both.
    /// </summary>
    internal bool Holds(double value) => mode switch
    {
        AnimatorConditionMode.If => value != 0,
        AnimatorConditionMode.IfNot => value == 0,
        AnimatorConditionMode.Greater => value > threshold,
        AnimatorConditionMode.Less => value < threshold,
        AnimatorConditionMode.Equals => value == threshold,
        AnimatorConditionMode.NotEqual => value != threshold,
        _ => false,
    };
}
