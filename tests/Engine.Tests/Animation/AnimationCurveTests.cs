/*
 * Pins down how AnimationCurve evaluates: on its keys, between them, outside them under each wrap
 * mode, and with too few or clashing keys. Each test builds a small curve whose values can be
 * worked out by hand. No host is needed, since nothing here depends on frames.
 */
using Brewhaven.Engine.Animation;

namespace Brewhaven.Engine.Tests.Animation;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 2.5f)]
    [InlineData(1f, 5f)]
    [InlineData(1.5f, 7.5f)]
    [InlineData(2f, 10f)]
    [InlineData(-3f, 0f)]
    [InlineData(9f, 10f)]
    public void A_linear_curve_is_a_straight_line_clamped_outside(float time, float expected)
    {
        var curve = AnimationCurve.Linear(0, 0, 2, 10);

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    /// <summary>
    /// With flat ends the cubic is 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    public void Ease_in_out_is_the_smooth_s_between_flat_ends(float time, float expected)
    {
        var curve = AnimationCurve.EaseInOut(0, 0, 1, 1);

        Assert.Equal(expected, curve.Evaluate(time), 5);
        Assert.Equal(0f, curve.Evaluate(-1f));
        Assert.Equal(1f, curve.Evaluate(2f));
    }

    [Fact]
    public void Between_keys_the_tangents_shape_the_cubic()
    {
        // Leaving at slope 2 towards a flat arrival: h10 * 2 + h01 at the midpoint.
        var curve = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(1, 1, 0, 0));

        // At the midpoint h10 is 0.125 and h01 is 0.5, so 0.125 * 2 + 0.5 * 1 = 0.75.
        Assert.Equal(0.75f, curve.Evaluate(0.5f), 5);
        Assert.Equal(0f, curve.Evaluate(0f));
        Assert.Equal(1f, curve.Evaluate(1f));
    }

    [Fact]
    public void Keys_hit_their_values_exactly_in_a_curve_of_several()
    {
        // The keys are given out of time order on purpose; the curve has to sort them before it
        // can find the pair around a time.
        var curve = new AnimationCurve(new Keyframe(2, 8), new Keyframe(0, 1, 0, 3), new Keyframe(1, -4, 5, -5));

        Assert.Equal(new[] { 0f, 1f, 2f }, curve.keys.Select(k => k.time));
        Assert.Equal(1f, curve.Evaluate(0f));
        Assert.Equal(-4f, curve.Evaluate(1f));
        Assert.Equal(8f, curve.Evaluate(2f));
    }

    /// <summary>
    /// An infinite slope cannot go through the cubic, so it marks a step: 3 right up to the next
    /// key, then 7 on it.
    /// </summary>
    [Fact]
    public void An_infinite_tangent_holds_the_value_until_the_next_key()
    {
        var curve = new AnimationCurve(new Keyframe(0, 3, 0, float.PositiveInfinity), new Keyframe(1, 7));

        Assert.Equal(3f, curve.Evaluate(0.99f));
        Assert.Equal(7f, curve.Evaluate(1f));
    }

    /// <summary>
    /// The curve returns its own time, so the expected value is the wrapped time. At 1.25, Loop
    /// starts over and gives 0.25, PingPong runs back from 1 and gives 0.75, and Clamp stays at 1.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 1.25f, 0.25f)]
    [InlineData(WrapMode.Loop, -0.25f, 0.75f)]
    [InlineData(WrapMode.PingPong, 1.25f, 0.75f)]
    [InlineData(WrapMode.PingPong, -0.25f, 0.25f)]
    [InlineData(WrapMode.Clamp, 1.25f, 1f)]
    [InlineData(WrapMode.Clamp, -0.25f, 0f)]
    public void Outside_the_keys_the_wrap_modes_apply(WrapMode wrap, float time, float expected)
    {
        var curve = AnimationCurve.Linear(0, 0, 1, 1);
        curve.preWrapMode = wrap;
        curve.postWrapMode = wrap;

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void Constant_is_the_same_everywhere()
    {
        var curve = AnimationCurve.Constant(0, 1, 7);

        Assert.All(new[] { -1f, 0f, 0.3f, 1f, 5f }, t => Assert.Equal(7f, curve.Evaluate(t)));
    }

    /// <summary>
    /// No keys give 0 and a single key gives its value at any time. A line whose two ends share a
    /// time keeps the first value, 4, and must not divide by the zero span.
    /// </summary>
    [Fact]
    public void Degenerate_curves_give_plain_values()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(2, 4)).Evaluate(-10f));
        Assert.Equal(4f, AnimationCurve.Linear(1, 4, 1, 9).Evaluate(3f));
    }

    /// <summary>
    /// AddKey returns the index of the new key in time order, or -1 when the time is taken. The
    /// refused key changes nothing, so the curve still gives 1 at time 1, not 5.
    /// </summary>
    [Fact]
    public void A_second_key_at_the_same_time_is_refused()
    {
        var curve = AnimationCurve.Linear(0, 0, 1, 1);

        Assert.Equal(-1, curve.AddKey(1, 5));
        Assert.Equal(1, curve.AddKey(0.5f, 2));
        Assert.Equal(3, curve.length);
        Assert.Equal(2f, curve.Evaluate(0.5f));
        Assert.Equal(1f, curve.Evaluate(1f));
    }
}
