namespace Brewhaven.Engine.Animation;

/// <summary>
/// A point of an <see cref="AnimationCurve"/>: value at time, with the slopes (value per second)
/// arriving at and leaving the key. An infinite slope holds the value up to the next key.
/// </summary>
public struct Keyframe
{
    public float time;
    public float value;
    public float inTangent;
    public float outTangent;

    public Keyframe(float time, float value) : this(time, value, 0, 0) { }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
    }

    public override readonly string ToString() => FormattableString.Invariant($"({time}, {value}, in {inTangent}, out {outTangent})");
}
