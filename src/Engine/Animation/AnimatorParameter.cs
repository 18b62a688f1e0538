namespace Brewhaven.Engine.Animation;

/// <summary>One named value of an animator; every kind is kept as a double (bools and triggers as 0 or 1).</summary>
internal sealed class AnimatorParameter(AnimatorControllerParameterType type, double defaultValue)
{
    public AnimatorControllerParameterType type { get; } = type;
    public double defaultValue { get; } = defaultValue;
    public double value { get; set; } = defaultValue;
}
