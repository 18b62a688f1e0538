namespace Brewhaven.Engine.Animation;

/// <summary>A snapshot of where an <see cref="Animator"/> is.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(string name, float normalizedTime, float length, bool loop)
    {
        this.name = name;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.loop = loop;
    }

    /// <summary>The state's name; empty before the animator has entered one.</summary>
    public string name { get; }
    /// <summary>Time in clip lengths, growing through loops (1.5 = halfway through the second pass).</summary>
    public float normalizedTime { get; }
    public float length { get; }
    public bool loop { get; }

    public bool IsName(string stateName) => name == stateName;
}
