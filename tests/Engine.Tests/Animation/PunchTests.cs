/*
 * Checks the shape of the punch curve by sampling it densely instead of comparing formulas. Sample
 * evaluates the curve from 0 to 1, and Turns reduces those values to the peaks and troughs whose
 * count, side and height the tests compare. Both ends and the clamping of elasticity are checked
 * on direct calls.
 */
using Brewhaven.Engine.Animation;

namespace Brewhaven.Engine.Tests.Animation;

public class PunchTests
{
    const int Samples = 20000;

    /// <summary>
    /// The extra sample makes the range include both 0 and 1.
    /// </summary>
    static float[] Sample(int vibrato, float elasticity) =>
        Enumerable.Range(0, Samples + 1).Select(i => Punch.Evaluate(i / (float)Samples, vibrato, elasticity)).ToArray();

    /// <summary>The values where the motion turns round, in order.</summary>
    static List<float> Turns(float[] values)
    {
        var turns = new List<float>();
        var direction = 0;
        for (var i = 1; i < values.Length; i++)
        {
            var step = Math.Sign(values[i] - values[i - 1]);
            // Flat steps keep the last direction, so a level stretch neither hides a turn nor adds
            // one.
            if (step == 0) continue;
            if (direction != 0 && step != direction) turns.Add(values[i - 1]);
            direction = step;
        }
        return turns;
    }

    [Theory]
    [InlineData(10, 1f)]
    [InlineData(10, 0f)]
    [InlineData(1, 0.5f)]
    [InlineData(0, 1f)]
    public void It_rests_at_both_ends(int vibrato, float elasticity)
    {
        Assert.Equal(0f, Punch.Evaluate(0f, vibrato, elasticity));
        Assert.Equal(0f, Punch.Evaluate(1f, vibrato, elasticity));
        Assert.Equal(0f, Punch.Evaluate(1.2f, vibrato, elasticity));
        Assert.Equal(0f, Punch.Evaluate(-0.2f, vibrato, elasticity));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(4)]
    [InlineData(1)]
    public void The_first_swing_reaches_the_full_punch_and_nothing_goes_further(int vibrato)
    {
        var values = Sample(vibrato, 1f);
        var firstPeak = Array.IndexOf(values, values.Max());

        Assert.Equal(1f, values.Max(), 3);
        // With vibrato 10 the first peak lies 1/11 of the way through, about 0.091.
        Assert.Equal(1f / (vibrato + 1), firstPeak / (float)Samples, 3);
        Assert.True(values.Min() >= -1f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(5)]
    [InlineData(2)]
    public void It_turns_vibrato_times_alternating_sides_with_shrinking_reach(int vibrato)
    {
        var turns = Turns(Sample(vibrato, 1f));

        Assert.Equal(vibrato, turns.Count);
        for (var i = 0; i < turns.Count; i++)
        {
            Assert.Equal(i % 2 == 0, turns[i] > 0);
            // Reach falls by equal steps: vibrato 5 turns at 1, -0.8, 0.6, -0.4 and 0.2.
            Assert.Equal((vibrato - i) / (float)vibrato, MathF.Abs(turns[i]), 3);
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    public void Elasticity_scales_the_swings_past_the_start(float elasticity)
    {
        var turns = Turns(Sample(10, elasticity));

        // At vibrato 10 the second turn would reach -0.9; elasticity 0.5 makes it -0.45, while the
        // third, on the punch's own side, keeps its 0.8.
        Assert.Equal(-elasticity * 0.9f, turns[1], 3);
        Assert.Equal(0.8f, turns[2], 3);
    }

    [Fact]
    public void Without_elasticity_it_never_swings_past_the_start()
    {
        var values = Sample(10, 0f);

        Assert.True(values.Min() >= 0f);
        Assert.Equal(1f, values.Max(), 3);
    }

    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(-2f, 0f)]
    public void Elasticity_outside_0_to_1_is_clamped(float given, float clamped)
    {
        for (var i = 0; i <= 100; i++)
            Assert.Equal(Punch.Evaluate(i / 100f, 10, clamped), Punch.Evaluate(i / 100f, 10, given));
    }
}
