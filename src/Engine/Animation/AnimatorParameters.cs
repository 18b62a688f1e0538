namespace Brewhaven.Engine.Animation;

/// <summary>
/// The named values an animator's transitions test. A name that does not exist, or is used as the
/// wrong kind, is reported once through <c>report</c> and the call does nothing (reads give 0).
/// </summary>
internal sealed class AnimatorParameters(Action<string, string> report)
{
    readonly Dictionary<string, AnimatorParameter> map = new();

    public void Declare(string name, AnimatorControllerParameterType type, double defaultValue)
    {
        if (map.TryGetValue(name, out var existing))
        {
            if (existing.type != type)
                report("type " + name, "parameter '" + name + "' is a " + existing.type + ", not a " + type);
            return;
        }
        map[name] = new AnimatorParameter(type, defaultValue);
    }

    public bool Has(string name) => map.ContainsKey(name);

    public void Set(string name, AnimatorControllerParameterType type, double value)
    {
        var p = Find(name, type);
        if (p != null) p.value = value;
    }

    public double Get(string name, AnimatorControllerParameterType type) => Find(name, type)?.value ?? 0;

    /// <summary>The value a condition tests; a parameter of another kind fails the condition.</summary>
    public double? ValueFor(AnimatorCondition condition) => Find(condition.parameter, condition.type)?.value;

    public void ResetAll()
    {
        foreach (var p in map.Values) p.value = p.defaultValue;
    }

    AnimatorParameter? Find(string name, AnimatorControllerParameterType type)
    {
        if (!map.TryGetValue(name, out var p))
        {
            report("missing " + name, "parameter '" + name + "' does not exist");
            return null;
        }
        // A bool read of a trigger tells whether it is still set; anything else must match.
        var fits = p.type == type || (type == AnimatorControllerParameterType.Bool && p.type == AnimatorControllerParameterType.Trigger);
        if (fits) return p;
        report("type " + name, "parameter '" + name + "' is a " + p.type + ", not a " + type);
        return null;
    }
}
