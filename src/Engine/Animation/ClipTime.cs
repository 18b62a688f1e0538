using Brewhaven.Engine.Timing;

namespace Brewhaven.Engine.Animation;

/// <summary>
/// Playback arithmetic shared by <see cref="Animation"/> and <see cref="Animator"/>. Playback time
/// is unwrapped (it keeps growing through loops); these map it onto the clip.
/// </summary>
internal static class ClipTime
{
    /// <summary>A long frame on a very short looping clip fires at most this many passes of events.</summary>
    const int MaxPassesPerStep = 1000;

    public static bool IsSinglePass(WrapMode mode) => mode is not (WrapMode.Loop or WrapMode.PingPong);

    public static float Delta(AnimatorUpdateMode mode) =>
        mode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;

    /// <summary>The clip time to sample for playback time <paramref name="time"/>.</summary>
    public static float Wrap(float time, float length, WrapMode mode)
    {
        if (length <= 0) return 0;
        return mode switch
        {
            WrapMode.Loop => Repeat(time, length),
            WrapMode.PingPong => Mathf.PingPong(time, length),
            _ => Mathf.Clamp(time, 0, length),
        };
    }

    static float Repeat(float time, float length)
    {
        var t = Mathf.Repeat(time, length);
        return t >= length ? 0 : t;
    }

    /// <summary>
    /// Adds to <paramref name="due"/>, in playback order, every event that playback passes when it
    /// moves from <paramref name="from"/> (excluded unless <paramref name="includeFrom"/>) to
    /// <paramref name="to"/> (included). Each pass over the clip counts each event once, however
    /// many passes one step covers; a turning point of ping-pong counts once.
    /// </summary>
    public static void CollectEvents(IReadOnlyList<AnimationEvent> events, float length, WrapMode mode,
        float from, float to, bool includeFrom, List<AnimationEvent> due)
    {
        if (events.Count == 0 || to < from) return;
        if (IsSinglePass(mode) || length <= 0)
        {
            var end = MathF.Min(to, MathF.Max(length, 0));
            foreach (var e in events)
                if (Passed(e.time, from, end, includeFrom)) due.Add(e);
            return;
        }

        var firstPass = (long)MathF.Floor(from / length);
        var lastPass = (long)MathF.Floor(to / length);
        firstPass = Math.Max(firstPass, lastPass - MaxPassesPerStep);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var start = pass * length;
            var backwards = mode == WrapMode.PingPong && pass % 2 == 1;
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[backwards ? events.Count - 1 - i : i];
                if (e.time < 0 || e.time > length) continue;
                if (mode == WrapMode.PingPong)
                {
                    // The turn belongs to the pass that reaches it, not to the one leaving it.
                    if (backwards && e.time == length) continue;
                    if (!backwards && pass > 0 && e.time == 0) continue;
                }
                var at = start + (backwards ? length - e.time : e.time);
                if (Passed(at, from, to, includeFrom)) due.Add(e);
            }
        }
    }

    static bool Passed(float at, float from, float to, bool includeFrom) =>
        (at > from || (includeFrom && at == from)) && at <= to;
}
