namespace Brewhaven.Engine.Animation;

/// <summary>
/// A value over time through keyframes, cubic Hermite between neighbours. Before the first and
/// after the last key it follows <see cref="preWrapMode"/> and <see cref="postWrapMode"/>
/// (clamped unless told to loop or ping-pong).
/// </summary>
public sealed class AnimationCurve
{
    readonly List<Keyframe> keyList = new();

    public AnimationCurve(params Keyframe[] keys) => this.keys = keys;

    public WrapMode preWrapMode { get; set; } = WrapMode.Clamp;
    public WrapMode postWrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>A copy of the keys in time order; setting it replaces them all (two keys at one time keep the first).</summary>
    public Keyframe[] keys
    {
        get => keyList.ToArray();
        set
        {
            keyList.Clear();
            foreach (var k in value) AddKey(k);
        }
    }

    public int length => keyList.Count;

    public Keyframe this[int index] => keyList[index];

    /// <summary>Adds a key with a slope taken from its neighbours; -1 (and nothing added) when a key already sits at that time.</summary>
    public int AddKey(float time, float value)
    {
        var index = AddKey(new Keyframe(time, value));
        if (index > 0 && index < keyList.Count - 1)
        {
            var prev = keyList[index - 1];
            var next = keyList[index + 1];
            var slope = (next.value - prev.value) / (next.time - prev.time);
            keyList[index] = new Keyframe(time, value, slope, slope);
        }
        return index;
    }

    /// <summary>Adds a key where its time belongs; -1 (and nothing added) when a key already sits at that time.</summary>
    public int AddKey(Keyframe key)
    {
        var index = Search(key.time);
        if (index >= 0) return -1;
        index = ~index;
        keyList.Insert(index, key);
        return index;
    }

    /// <summary>Replaces key <paramref name="index"/> and returns its new index; when another key holds the new time, the old time is kept.</summary>
    public int MoveKey(int index, Keyframe key)
    {
        var old = keyList[index];
        keyList.RemoveAt(index);
        var moved = AddKey(key);
        if (moved >= 0) return moved;
        key.time = old.time;
        return AddKey(key);
    }

    public void RemoveKey(int index) => keyList.RemoveAt(index);

    public float Evaluate(float time)
    {
        var n = keyList.Count;
        if (n == 0) return 0;
        if (n == 1) return keyList[0].value;

        var first = keyList[0].time;
        var last = keyList[n - 1].time;
        var span = last - first;
        if (time < first) time = Wrap(time, first, span, preWrapMode);
        else if (time > last) time = Wrap(time, first, span, postWrapMode);

        if (time <= first) return keyList[0].value;
        if (time >= last) return keyList[n - 1].value;

        var found = Search(time);
        if (found >= 0) return keyList[found].value;
        var right = ~found;
        return Hermite(keyList[right - 1], keyList[right], time);
    }

    static float Wrap(float time, float first, float span, WrapMode mode)
    {
        if (span <= 0) return first;
        return mode switch
        {
            WrapMode.Loop => first + Mathf.Repeat(time - first, span),
            WrapMode.PingPong => first + Mathf.PingPong(time - first, span),
            _ => Mathf.Clamp(time, first, first + span),
        };
    }

    static float Hermite(Keyframe a, Keyframe b, float time)
    {
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        var dt = b.time - a.time;
        var s = (time - a.time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2 * s3 - 3 * s2 + 1;
        var h10 = s3 - 2 * s2 + s;
        var h01 = -2 * s3 + 3 * s2;
        var h11 = s3 - s2;
        return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
    }

    /// <summary>Index of the key at exactly <paramref name="time"/>, else the complement of where it would go.</summary>
    int Search(float time)
    {
        int lo = 0, hi = keyList.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var t = keyList[mid].time;
            if (t == time) return mid;
            if (t < time) lo = mid + 1; else hi = mid - 1;
        }
        return ~lo;
    }

    /// <summary>A straight line from (timeStart, valueStart) to (timeEnd, valueEnd).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd) return new AnimationCurve(new Keyframe(timeStart, valueStart));
        var slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0, slope), new Keyframe(timeEnd, valueEnd, slope, 0));
    }

    /// <summary>Starts and ends at rest (flat slopes), an S between the two values.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd) return new AnimationCurve(new Keyframe(timeStart, valueStart));
        return new AnimationCurve(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));
    }

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        timeStart == timeEnd
            ? new AnimationCurve(new Keyframe(timeStart, value))
            : new AnimationCurve(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));
}
