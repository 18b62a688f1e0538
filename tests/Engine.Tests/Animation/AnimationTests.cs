/*
 * Tests the Animation component by playing clips on a headless host, frame by frame, with frame
 * lengths the test chooses. Clip builds a clip whose events write their time and frame number into
 * the shared list fired, and Animate puts it on a new object. A test then advances the host and
 * compares that list, or the state's time, with values worked out by hand. The class belongs to
 * the host collection because the host resets the engine's statics.
 */
using Brewhaven.Engine.Animation;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Timing;
using AnimationComponent = Brewhaven.Engine.Animation.Animation;

namespace Brewhaven.Engine.Tests.Animation;

[Collection(AnimationHostCollection.Name)]
public sealed class AnimationTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> fired = new();

    public void Dispose() => host.Dispose();

    AnimationClip Clip(string name, float length, WrapMode wrap, params float[] eventTimes)
    {
        var clip = new AnimationClip(name) { length = length, wrapMode = wrap };
        // An entry such as "0.25@2" means that the event at 0.25 seconds fired during the second
        // frame.
        foreach (var t in eventTimes) clip.AddEvent(t, () => fired.Add(t + "@" + Time.frameCount));
        return clip;
    }

    static AnimationComponent Animate(AnimationClip clip, bool playAutomatically = true) =>
        new GameObject("bottle").AddComponent<AnimationComponent>(a =>
        {
            a.playAutomatically = playAutomatically;
            a.clip = clip;
        });

    /// <summary>
    /// In the second row playback reaches 0.125, 0.4375, 0.75 and 1, so the second frame passes
    /// both 0.25 and 0.375 and fires them in order. The last row would reach 1.0625 and is held at
    /// 1. The times are exact binary fractions, so landing right on an event involves no rounding.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f }, "0@1 0.25@2 0.375@3 1@8")]
    [InlineData(new[] { 0.125f, 0.3125f, 0.3125f, 0.25f }, "0@1 0.25@2 0.375@2 1@4")]
    [InlineData(new[] { 0.3125f, 0.3125f, 0.3125f, 0.0625f }, "0@1 0.25@1 0.375@2 1@4")]
    [InlineData(new[] { 0.125f, 0.3125f, 0.3125f, 0.3125f }, "0@1 0.25@2 0.375@2 1@4")]
    public void Events_fire_once_each_on_the_frame_playback_reaches_them(float[] frames, string expected)
    {
        var sampled = new List<float>();
        var clip = Clip("pour", 1f, WrapMode.Once, 0f, 0.25f, 0.375f, 1f).OnSample(t => sampled.Add(t));
        var animation = Animate(clip);

        foreach (var seconds in frames)
        {
            Assert.True(animation.isPlaying, "still playing before frame " + (Time.frameCount + 1));
            host.Frame(seconds);
        }
        Assert.False(animation.isPlaying);
        // The final sample is exactly the clip's length even when the last frame overshoots, so an
        // animated object rests in its end pose.
        Assert.Equal(1f, sampled[^1]);
        // Further frames show that a finished clip does not repeat its events.
        host.Step(5);

        Assert.Equal(expected, string.Join(" ", fired));
    }

    /// <summary>
    /// Total time runs 0.3125, 0.625, 0.9375, 1.25, 1.5625 over passes of 0.5. The fourth frame
    /// crosses the end of the second pass at 1.0 and lands on 0.25 of the third, so it fires two
    /// events, the end one first.
    /// </summary>
    [Fact]
    public void A_looping_clip_fires_its_events_every_pass_even_two_in_one_frame()
    {
        var animation = Animate(Clip("bubble", 0.5f, WrapMode.Loop, 0.25f, 0.5f));

        for (var i = 0; i < 5; i++) host.Frame(0.3125f);

        Assert.Equal("0.25@1 0.5@2 0.25@3 0.5@4 0.25@4 0.5@5", string.Join(" ", fired));
        Assert.True(animation.isPlaying);
    }

    [Fact]
    public void An_event_that_stops_the_clip_cuts_the_rest_of_that_frame()
    {
        var clip = Clip("splash", 1f, WrapMode.Once, 0.25f, 0.5f);
        // Declared before the clip is played because the event's lambda captures it and calls Stop
        // on it.
        AnimationComponent? animation = null;
        // Added last but earliest in time. The first frame reaches 0.3125 and would also pass the
        // event at 0.25, so a missing 0.25 shows that Stop ends the event run at once; it also
        // rewinds the state to 0.
        clip.AddEvent(0.125f, () => { fired.Add("stop"); animation!.Stop(); });
        animation = Animate(clip);

        host.Frame(0.3125f);
        host.Frame(0.3125f);

        Assert.Equal(new[] { "stop" }, fired);
        Assert.False(animation.isPlaying);
        Assert.Equal(0f, animation["splash"]!.time);
    }

    /// <summary>
    /// Four frames of 0.125 make 0.5 seconds, multiplied by the speed. A negative speed holds at 0
    /// and does not wrap to the end, although the clip loops.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(-1f, 0f)]
    public void The_state_speed_scales_playback(float speed, float expectedTime)
    {
        var animation = Animate(Clip("stir", 10f, WrapMode.Loop));
        animation["stir"]!.speed = speed;

        for (var i = 0; i < 4; i++) host.Frame(0.125f);

        Assert.Equal(expectedTime, animation["stir"]!.time, 5);
        Assert.Equal(expectedTime / 10f, animation["stir"]!.normalizedTime, 5);
    }

    /// <summary>
    /// The second Play of the running clip returns true but leaves its time alone, so two frames of
    /// 0.25 add up to 0.5. Playing another clip switches the first one off at once, without waiting
    /// for a frame.
    /// </summary>
    [Fact]
    public void Play_switches_clips_and_a_playing_clip_is_not_rewound()
    {
        var animation = Animate(Clip("idle", 1f, WrapMode.Loop), playAutomatically: false);
        animation.AddClip(Clip("shake", 1f, WrapMode.Once));
        host.Step();
        Assert.False(animation.isPlaying);

        Assert.True(animation.Play("idle"));
        host.Frame(0.25f);
        Assert.True(animation.Play("idle"));
        host.Frame(0.25f);
        Assert.Equal(0.5f, animation["idle"]!.time);

        Assert.True(animation.Play("shake"));
        Assert.True(animation.IsPlaying("shake"));
        Assert.False(animation.IsPlaying("idle"));
        Assert.False(animation["idle"]!.enabled);
    }

    /// <summary>
    /// Both calls return false, but only the first logs, so a mistake repeated each frame does not
    /// flood the log. The lookup by name returns null without a report of its own.
    /// </summary>
    [Fact]
    public void A_missing_clip_is_reported_once_and_nothing_changes()
    {
        var animation = Animate(Clip("idle", 1f, WrapMode.Loop));
        using var log = new LogCapture();

        Assert.False(animation.Play("wobble"));
        Assert.False(animation.Play("wobble"));
        Assert.Null(animation["wobble"]);

        Assert.Single(log.Containing("'wobble'"));
        Assert.True(animation.IsPlaying("idle"));
    }

    [Fact]
    public void The_default_clip_plays_again_from_its_start_each_time_the_object_is_switched_on()
    {
        var animation = Animate(Clip("glow", 1f, WrapMode.Loop, 0f));
        host.Step(10);
        Assert.True(animation["glow"]!.time > 0.1f);

        animation.gameObject.SetActive(false);
        host.Step(10);
        animation.gameObject.SetActive(true);
        host.Frame(0.125f);

        // One frame after switching on, the time is just that frame's length, so the earlier
        // progress was dropped. The event at 0 has fired twice, once for each start.
        Assert.Equal(0.125f, animation["glow"]!.time, 5);
        Assert.Equal(2, fired.Count(f => f.StartsWith("0@")));
    }

    /// <summary>
    /// The curve rises from 0 to 2 over half a second, so 0.25 seconds gives 1. The three frames
    /// total 0.875 seconds, past the end, where ClampForever keeps the value at 2 and still counts
    /// as playing; a clip set to Once would have stopped.
    /// </summary>
    [Fact]
    public void Curves_set_properties_as_the_clip_plays_and_hold_at_the_end()
    {
        var go = new GameObject("lid");
        var clip = new AnimationClip("lift") { wrapMode = WrapMode.ClampForever }
            .AddCurve(AnimationCurve.Linear(0, 0, 0.5f, 2), (target, y) => target.transform.localPosition = new Vector3(0, y, 0));
        var animation = go.AddComponent<AnimationComponent>(a => a.clip = clip);

        host.Frame(0.25f);
        Assert.Equal(1f, go.transform.localPosition.y, 5);
        host.Frame(0.3125f);
        host.Frame(0.3125f);

        Assert.Equal(2f, go.transform.localPosition.y);
        Assert.True(animation.isPlaying);
    }
}
