namespace Brewhaven.Engine.Animation;

/// <summary>
/// The conditions of a transition, all of which must hold:
/// <c>c => c.Bool("cooking", true).IntGreater("level", 2)</c>. A parameter named here is added
/// to the animator with that type if it has none of that name yet.
/// </summary>
public sealed class TransitionConditions
{
    internal readonly List<AnimatorCondition> list = new();

    public TransitionConditions Bool(string parameter, bool value) =>
        Add(parameter, AnimatorControllerParameterType.Bool, value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, 0);

    /// <summary>The trigger is set; taking the transition resets it.</summary>
    public TransitionConditions Trigger(string parameter) =>
        Add(parameter, AnimatorControllerParameterType.Trigger, AnimatorConditionMode.If, 0);

    public TransitionConditions IntEquals(string parameter, int value) =>
        Add(parameter, AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, value);

    public TransitionConditions IntNotEqual(string parameter, int value) =>
        Add(parameter, AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqual, value);

    public TransitionConditions IntGreater(string parameter, int value) =>
        Add(parameter, AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, value);

    public TransitionConditions IntLess(string parameter, int value) =>
        Add(parameter, AnimatorControllerParameterType.Int, AnimatorConditionMode.Less, value);

    public TransitionConditions FloatGreater(string parameter, float value) =>
        Add(parameter, AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, value);

    public TransitionConditions FloatLess(string parameter, float value) =>
        Add(parameter, AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, value);

    TransitionConditions Add(string parameter, AnimatorControllerParameterType type, AnimatorConditionMode mode, double threshold)
    {
        list.Add(new AnimatorCondition(parameter, type, mode, threshold));
        return this;
    }
}
