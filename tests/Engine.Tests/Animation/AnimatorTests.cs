/*
 * Tests the Animator's states, transitions and parameters by stepping a headless host. The
 * constructor puts a FrameRecorder and an Animator on one object, and the recorder tells which
 * sprite frames were shown. Each test adds states made by Sprites, links them with transitions,
 * sets parameters and steps the host, then reads the current state or the recorded frames. The
 * first state added is the one the animator starts in. Clips run at 8 frames a second and a host
 * step lasts an eighth of a second, so at normal speed one step is one sprite frame.
 */
using Brewhaven.Engine.Animation;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Timing;

namespace Brewhaven.Engine.Tests.Animation;

[Collection(AnimationHostCollection.Name)]
public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Must stay equal to one sprite frame at 8 a second; the step counts in the tests below rely
    /// on it.
    /// </summary>
    readonly HeadlessHost host = new() { frameSeconds = 0.125f };
    readonly FrameRecorder frames;
    readonly Animator animator;

    public AnimatorTests()
    {
        var go = new GameObject("golem");
        frames = go.AddComponent<FrameRecorder>();
        animator = go.AddComponent<Animator>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>A clip of <paramref name="count"/> frames named "name0", "name1"... at 8 frames a second.</summary>
    static AnimationClip Sprites(string name, int count, bool loop = true) =>
        AnimationClip.Sprites(name, Enumerable.Range(0, count).Select(i => (object)(name + i)).ToArray(), 8, loop);

    /// <summary>
    /// Both directions wait for the same trigger. If taking the first transition did not clear it,
    /// the animator would swing back to idle during the five steps that follow.
    /// </summary>
    [Fact]
    public void A_trigger_takes_its_transition_once_and_is_consumed()
    {
        animator.AddState("idle", Sprites("idle", 4));
        animator.AddState("hit", Sprites("hit", 4));
        animator.AddTransition("idle", "hit", c => c.Trigger("hit"));
        animator.AddTransition("hit", "idle", c => c.Trigger("hit"));
        host.Step();
        Assert.Equal("idle", animator.currentStateName);

        animator.SetTrigger("hit");
        host.Step();
        Assert.Equal("hit", animator.currentStateName);
        // The step that takes a transition shows the new state's first frame and does not advance
        // it yet.
        Assert.Equal("hit0", frames.current);
        Assert.False(animator.GetBool("hit"));

        host.Step(5);
        Assert.Equal("hit", animator.currentStateName);

        animator.SetTrigger("hit");
        // A trigger that is reset before the next step counts as never set.
        animator.ResetTrigger("hit");
        host.Step();
        Assert.Equal("hit", animator.currentStateName);
    }

    /// <summary>
    /// Normalized time is three steps of 0.125 times speed and time scale, over a clip of one
    /// second. At speed 0.5 that is 0.1875, and 0.1875 * 8 = 1.5 shows frame 1. A time scale of 0
    /// freezes the normal clock but not the unscaled one, and a negative speed holds at the start.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, AnimatorUpdateMode.Normal, 3, 0.375f)]
    [InlineData(2f, 1f, AnimatorUpdateMode.Normal, 6, 0.75f)]
    [InlineData(0.5f, 1f, AnimatorUpdateMode.Normal, 1, 0.1875f)]
    [InlineData(1f, 2f, AnimatorUpdateMode.Normal, 6, 0.75f)]
    [InlineData(2f, 0f, AnimatorUpdateMode.Normal, 0, 0f)]
    [InlineData(2f, 0f, AnimatorUpdateMode.UnscaledTime, 6, 0.75f)]
    [InlineData(-1f, 1f, AnimatorUpdateMode.Normal, 0, 0f)]
    public void Speed_and_the_clock_set_how_fast_frames_go_by(float speed, float timeScale, AnimatorUpdateMode mode, int expectedFrame, float expectedTime)
    {
        animator.AddState("bubble", Sprites("bubble", 8));
        animator.speed = speed;
        animator.updateMode = mode;
        Time.timeScale = timeScale;

        host.Step(3);

        // Three frames of an eighth of a second over a one-second clip of eight frames.
        Assert.Equal("bubble" + expectedFrame, frames.current);
        Assert.Equal(expectedTime, animator.GetCurrentAnimatorStateInfo().normalizedTime, 5);
    }

    [Fact]
    public void A_looping_clip_wraps_to_its_first_frame()
    {
        animator.AddState("walk", Sprites("walk", 3));

        host.Step(4);

        // Four steps show five frames, because the first step shows walk0 on entry and then
        // advances to walk1.
        Assert.Equal(new object[] { "walk0", "walk1", "walk2", "walk0", "walk1" }, frames.shown);
    }

    /// <summary>
    /// Four frames last half a second. Three steps reach 0.375 and stay; the fourth reaches 0.5 and
    /// leaves. With no other condition, the exit time alone decides.
    /// </summary>
    [Fact]
    public void An_exit_time_transition_waits_for_a_one_shot_clip_to_end()
    {
        animator.AddState("open", Sprites("open", 4, loop: false));
        animator.AddState("idle", Sprites("idle", 2));
        animator.AddTransition("open", "idle", hasExitTime: true);

        host.Step(3);
        Assert.Equal("open", animator.currentStateName);
        host.Step();

        Assert.Equal("idle", animator.currentStateName);
        Assert.Equal(new object[] { "open0", "open1", "open2", "open3", "idle0" }, frames.shown);
    }

    [Fact]
    public void On_a_looping_clip_an_exit_time_transition_leaves_at_the_loop_end()
    {
        animator.AddState("stir", Sprites("stir", 4));
        animator.AddState("pour", Sprites("pour", 4));
        animator.AddTransition("stir", "pour", c => c.Bool("ready", true), hasExitTime: true);

        // Ready halfway through the second pass: it waits for that pass to end.
        host.Step(5);
        // The bool is set at 0.625 seconds, inside the second half-second pass. Two more steps
        // reach 0.875 and change nothing; the eighth reaches 1.0, the end of that pass, and takes
        // the transition.
        animator.SetBool("ready", true);
        host.Step(2);
        Assert.Equal("stir", animator.currentStateName);
        host.Step();

        Assert.Equal("pour", animator.currentStateName);
    }

    /// <summary>
    /// The value before must leave the condition false, or the first step would already move on.
    /// That is why "int !=" starts at 3 and "bool false" at 1, where the default of 0 or false
    /// would pass. Rows that land on the threshold, such as 2 for "int &gt;" and 0.5 for the
    /// floats, show that the comparisons are strict.
    /// </summary>
    [Theory]
    [InlineData("int ==", 0, 3, true)]
    [InlineData("int ==", 0, 4, false)]
    [InlineData("int !=", 3, 4, true)]
    [InlineData("int !=", 3, 3, false)]
    [InlineData("int >", 0, 3, true)]
    [InlineData("int >", 0, 2, false)]
    [InlineData("int <", 2, 1, true)]
    [InlineData("int <", 5, 2, false)]
    [InlineData("float >", 0, 0.75f, true)]
    [InlineData("float >", 0, 0.5f, false)]
    [InlineData("float <", 1, 0.25f, true)]
    [InlineData("float <", 1, 0.5f, false)]
    [InlineData("bool false", 1, 0, true)]
    [InlineData("bool false", 1, 1, false)]
    public void Conditions_compare_parameters_with_their_thresholds(string kind, float before, float after, bool taken)
    {
        animator.AddState("a", Sprites("a", 1));
        animator.AddState("b", Sprites("b", 1));
        // The discard turns the switch expression into a statement; the condition is added by the
        // call itself.
        animator.AddTransition("a", "b", c => _ = kind switch
        {
            "int ==" => c.IntEquals("n", 3),
            "int !=" => c.IntNotEqual("n", 3),
            "int >" => c.IntGreater("n", 2),
            "int <" => c.IntLess("n", 2),
            "float >" => c.FloatGreater("f", 0.5f),
            "float <" => c.FloatLess("f", 0.5f),
            _ => c.Bool("on", false),
        });
        // The rows carry each value as a float, so this turns it into the parameter type that the
        // condition uses: a whole number, a float, or true for anything but 0.
        void Set(float value)
        {
            if (kind.StartsWith("int")) animator.SetInteger("n", (int)value);
            else if (kind.StartsWith("float")) animator.SetFloat("f", value);
            else animator.SetBool("on", value != 0);
        }

        Set(before);
        host.Step();
        Assert.Equal("a", animator.currentStateName);
        Set(after);
        host.Step();

        Assert.Equal(taken ? "b" : "a", animator.currentStateName);
    }

    /// <summary>
    /// A trigger is spent only when its whole transition is taken. While "hot" is false it stays
    /// set through all three steps, and it then completes the transition as soon as "hot" turns
    /// true.
    /// </summary>
    [Fact]
    public void All_conditions_of_a_transition_must_hold()
    {
        animator.AddState("a", Sprites("a", 1));
        animator.AddState("b", Sprites("b", 1));
        animator.AddTransition("a", "b", c => c.Bool("hot", true).Trigger("go"));

        animator.SetTrigger("go");
        host.Step(3);
        Assert.Equal("a", animator.currentStateName);
        Assert.True(animator.GetBool("go"));

        animator.SetBool("hot", true);
        host.Step();
        Assert.Equal("b", animator.currentStateName);
    }

    [Fact]
    public void A_missing_or_mistyped_parameter_is_reported_once_and_ignored()
    {
        animator.AddState("a", Sprites("a", 1));
        // The condition makes "sleepy" a known bool, so setting it as an integer below is a type
        // mismatch, while "nope" is not known at all.
        animator.AddTransition("a", "a", c => c.Bool("sleepy", true));
        using var log = new LogCapture();

        animator.SetFloat("nope", 2f);
        animator.SetFloat("nope", 3f);
        animator.SetInteger("sleepy", 1);
        host.Step();

        Assert.Single(log.Containing("'nope'"));
        Assert.Equal(0f, animator.GetFloat("nope"));
        // Checked again after the read: GetFloat on the unknown name returns 0 and adds no second
        // report.
        Assert.Single(log.Containing("'nope'"));
        Assert.Single(log.Containing("'sleepy'"));
        Assert.False(animator.GetBool("sleepy"));
    }

    /// <summary>
    /// Play takes effect without a host step, so cheer0 is showing right after the call. Two steps
    /// into the half-second clip give 0.5; a plain Play of the same state keeps that, and passing a
    /// time of 0 rewinds it.
    /// </summary>
    [Fact]
    public void Play_jumps_at_once_and_restarts_only_when_given_a_time()
    {
        animator.AddState("idle", Sprites("idle", 4));
        animator.AddState("cheer", Sprites("cheer", 4));
        host.Step(2);

        animator.Play("cheer");
        Assert.Equal("cheer0", frames.current);
        host.Step(2);
        animator.Play("cheer");
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo().normalizedTime, 5);
        animator.Play("cheer", 0f);
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo().normalizedTime);

        using var log = new LogCapture();
        animator.Play("dance");
        Assert.Single(log.Containing("'dance'"));
        // An unknown state is logged and the current one carries on.
        Assert.True(animator.GetCurrentAnimatorStateInfo().IsName("cheer"));
    }

    /// <summary>
    /// Both conditions hold on the first step, so the order of checking decides: the any-state
    /// transition is taken before idle's own. Its condition stays true afterwards, and entering
    /// again on each step would keep the time at 0.
    /// </summary>
    [Fact]
    public void A_transition_from_any_state_wins_but_does_not_restart_its_own_state()
    {
        animator.AddState("idle", Sprites("idle", 4));
        animator.AddState("cook", Sprites("cook", 4));
        animator.AddState("hurt", Sprites("hurt", 4));
        animator.AddTransition("idle", "cook", c => c.Bool("cooking", true));
        animator.AddAnyStateTransition("hurt", c => c.Bool("hurting", true));
        animator.SetBool("cooking", true);
        animator.SetBool("hurting", true);

        host.Step(3);

        // Entered on the first frame and left alone since: two frames into its half-second clip.
        Assert.Equal("hurt", animator.currentStateName);
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo().normalizedTime, 5);
    }

    /// <summary>
    /// Without the keep flag, switching off returns the animator to its first state and clears the
    /// parameters. The cleared bool matters: if it were still true, the step after switching on
    /// would go straight back to cook.
    /// </summary>
    [Theory]
    [InlineData(false, "idle", false)]
    [InlineData(true, "cook", true)]
    public void Switching_the_object_off_resets_the_animator_unless_told_to_keep_it(bool keep, string stateAfter, bool cookingAfter)
    {
        animator.keepAnimatorStateOnDisable = keep;
        animator.AddState("idle", Sprites("idle", 4));
        animator.AddState("cook", Sprites("cook", 4));
        animator.AddTransition("idle", "cook", c => c.Bool("cooking", true));
        animator.SetBool("cooking", true);
        host.Step(2);
        Assert.Equal("cook", animator.currentStateName);

        animator.gameObject.SetActive(false);
        host.Step();
        animator.gameObject.SetActive(true);
        host.Step();

        Assert.Equal(stateAfter, animator.currentStateName);
        Assert.Equal(cookingAfter, animator.GetBool("cooking"));
    }

    /// <summary>
    /// Ten steps run for 1.25 seconds, well past the end of the half-second clip, so a count of 1
    /// also shows that an ended one-shot clip does not fire again.
    /// </summary>
    [Fact]
    public void Clip_events_fire_in_animator_states_too()
    {
        var stamped = 0;
        var clip = Sprites("stamp", 4, loop: false).AddEvent(0.25f, () => stamped++);
        animator.AddState("stamp", clip);

        host.Step(10);

        Assert.Equal(1, stamped);
    }
}
