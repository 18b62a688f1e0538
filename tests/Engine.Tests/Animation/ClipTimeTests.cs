/*
 * Checks which clip events a stretch of playback time passes, and where on the clip a playback
 * time falls, for several wrap modes on a clip of length 1. Event cases run through Passed, which
 * lets ClipTime.CollectEvents fill a list and joins the times into one string, so a wrong order, a
 * repeat or a gap fails the same assert.
 */
using Brewhaven.Engine.Animation;

namespace Brewhaven.Engine.Tests.Animation;

public class ClipTimeTests
{
    static readonly AnimationEvent start = new(0f, () => { });
    static readonly AnimationEvent middle = new(0.5f, () => { });
    static readonly AnimationEvent end = new(1f, () => { });
    static readonly AnimationEvent[] events = { start, middle, end };

    static string Passed(WrapMode mode, float from, float to, bool includeFrom)
    {
        var due = new List<AnimationEvent>();
        // Without includeFrom an event exactly at from is left out: Loop from 0.5 to 1 gives "1
        // 0", because the end of one pass is also the start of the next.
        ClipTime.CollectEvents(events, 1f, mode, from, to, includeFrom, due);
        return string.Join(" ", due.Select(e => e.time));
    }

    [Theory]
    [InlineData(WrapMode.Once, 0f, 0.5f, true, "0 0.5")]
    [InlineData(WrapMode.Once, 0f, 0.5f, false, "0.5")]
    [InlineData(WrapMode.Once, 0.5f, 7f, false, "1")]
    [InlineData(WrapMode.ClampForever, 1f, 3f, false, "")]
    [InlineData(WrapMode.Loop, 0.25f, 2.75f, false, "0.5 1 0 0.5 1 0 0.5")]
    [InlineData(WrapMode.Loop, 0.5f, 1f, false, "1 0")]
    [InlineData(WrapMode.PingPong, 0f, 4f, true, "0 0.5 1 0.5 0 0.5 1 0.5 0")]
    [InlineData(WrapMode.PingPong, 0.75f, 1.25f, false, "1")]
    public void Each_pass_passes_each_event_once_in_playback_order(WrapMode mode, float from, float to, bool includeFrom, string expected)
    {
        Assert.Equal(expected, Passed(mode, from, to, includeFrom));
    }

    [Theory]
    [InlineData(WrapMode.Loop, 2.25f, 0.25f)]
    [InlineData(WrapMode.Loop, 2f, 0f)]
    [InlineData(WrapMode.PingPong, 1.25f, 0.75f)]
    [InlineData(WrapMode.Once, 3f, 1f)]
    [InlineData(WrapMode.ClampForever, -1f, 0f)]
    public void Playback_time_maps_onto_the_clip(WrapMode mode, float time, float expected)
    {
        // PingPong plays its second pass backwards, so 1.25 maps to 2 - 1.25 = 0.75.
        Assert.Equal(expected, ClipTime.Wrap(time, 1f, mode), 5);
    }
}
