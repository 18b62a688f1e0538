/*
 * Runs tweens inside a headless host and checks what they do to real transforms, colours and plain
 * values. A test makes a tween, steps the host frame by frame, then reads the value and the
 * tween's isActive and isComplete. Between them the tests cover exact landings, start and delay
 * timing, links to objects that go away, pausing, killing, waiting in a coroutine and a setter
 * that throws. Time passes only when the host is stepped, so durations can be counted in frames.
 */
using System.Collections;
using Brewhaven.Engine.Animation;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Timing;
using Object = Brewhaven.Engine.Core.Object;

namespace Brewhaven.Engine.Tests.Animation;

[Collection(AnimationHostCollection.Name)]
public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// The host has to stay above the pot: field initialisers run in textual order, and the object
    /// is made once the host exists.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly GameObject pot = new("pot");

    public void Dispose() => host.Dispose();

    /// <summary>Steps until the tween is over and returns the z angle after each frame.</summary>
    List<float> RunRecordingZ(Tween tween)
    {
        var z = new List<float>();
        // The cap of 600 frames turns a tween that never ends into a failed assert instead of a
        // hung run.
        for (var i = 0; i < 600 && tween.isActive; i++)
        {
            host.Step();
            z.Add(pot.transform.localEulerAngles.z);
        }
        return z;
    }

    [Fact]
    public void The_punch_rotation_the_game_uses_ends_exactly_where_it_started()
    {
        pot.transform.localEulerAngles = new Vector3(0, 0, 30);

        var tween = Tweens.PunchRotation(pot.transform, new Vector3(0, 0, 15), 0.7f, 10, 5).SetEase(Ease.InBack);
        var z = RunRecordingZ(tween);

        Assert.Equal(new Vector3(0, 0, 30), pot.transform.localEulerAngles);
        // The float is compared exactly, whatever tolerance the vector's equality may have.
        Assert.Equal(30f, pot.transform.localEulerAngles.z);
        Assert.True(tween.isComplete);
        // Elasticity 5 counts as 1: the swing back never passes the start by more than the punch.
        Assert.InRange(z.Min(), 15f, 30f);
        Assert.InRange(z.Max(), 30f, 45f);
        // At 60 frames a second 0.7 s is 42 frames; one more is allowed for rounding in the summed
        // frame times.
        Assert.InRange(z.Count, 42, 43);
    }

    [Fact]
    public void A_linear_punch_swings_to_its_full_amplitude_first_then_oscillates_around_the_start()
    {
        pot.transform.localEulerAngles = new Vector3(0, 0, 30);

        var z = RunRecordingZ(Tweens.PunchRotation(pot.transform, new Vector3(0, 0, 15), 0.7f, 10, 1).SetEase(Ease.Linear));

        var peakFrame = z.IndexOf(z.Max());
        Assert.InRange(z.Max(), 44.5f, 45f);
        // The first peak comes 1/11 of the way through 42 frames, close to the fourth frame, which
        // is index 3.
        Assert.InRange(peakFrame, 2, 5);
        // Ten swings on alternating sides cross the start nine times between them. The final
        // return to exactly 30 makes the product 0, so it is not counted.
        var crossings = z.Zip(z.Skip(1), (a, b) => (a - 30) * (b - 30) < 0).Count(c => c);
        Assert.Equal(9, crossings);
        Assert.Equal(30f, z[^1]);
    }

    [Fact]
    public void An_in_back_punch_holds_still_while_the_ease_pulls_back_then_swings()
    {
        pot.transform.localEulerAngles = new Vector3(0, 0, 30);

        var z = RunRecordingZ(Tweens.PunchRotation(pot.transform, new Vector3(0, 0, 15), 0.7f, 10, 1).SetEase(Ease.InBack));

        // InBack stays below zero until 63% of the way; a punch cannot swing "before" its start.
        Assert.All(z.Take(z.Count / 2), v => Assert.Equal(30f, v));
        Assert.Contains(z, v => v > 40f);
        Assert.Contains(z, v => v < 25f);
    }

    [Fact]
    public void A_scale_pop_ends_on_the_starting_scale()
    {
        pot.transform.localScale = new Vector3(2, 2, 1);

        var tween = Tweens.PunchScale(pot.transform, new Vector3(0.3f, 0.3f, 0), 0.4f, 6, 0.5f);
        host.Step(6);
        // A quarter of the way in the scale must have moved; otherwise a tween that did nothing
        // would pass the checks below.
        Assert.NotEqual(2f, pot.transform.localScale.x);
        host.StepUntil(() => !tween.isActive, 1f);

        Assert.Equal(2f, pot.transform.localScale.x);
        Assert.Equal(2f, pot.transform.localScale.y);
        Assert.Equal(1f, pot.transform.localScale.z);
    }

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.Linear)]
    public void A_scale_tween_takes_its_duration_and_lands_exactly_on_its_target(Ease ease)
    {
        var completions = 0;
        // 1 + (0.35 - 1) is not 0.35 in floats: landing on it takes more than the lerp.
        var target = new Vector3(1.3f, 0.35f, 1f);

        var tween = Tweens.ScaleTo(pot.transform, target, 0.5f).SetEase(ease).OnComplete(() => completions++);
        // Half a second is 30 frames, so 29 fall just short, and two more go past the end with one
        // frame to spare for rounding.
        host.Step(29);
        Assert.True(tween.isActive);
        Assert.NotEqual(target, pot.transform.localScale);
        host.Step(2);

        Assert.False(tween.isActive);
        Assert.Equal(1.3f, pot.transform.localScale.x);
        Assert.Equal(0.35f, pot.transform.localScale.y);
        Assert.Equal(1f, pot.transform.localScale.z);
        // Further frames after the end would expose a completion callback that fires again.
        host.Step(5);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_tween_made_during_a_frame_begins_on_the_next_whoever_made_it()
    {
        // The maker updates before the runner, which already exists: the frame it was made in must not count.
        var maker = pot.AddComponent<TestBehaviour>();
        // This first tween gets the runner going before the maker's callback runs. It lasts 1 s,
        // longer than the frames stepped here, so it stays active throughout.
        Tweens.To(() => 0f, _ => { }, 1f, 1f);
        host.Step();
        Tween? tween = null;
        var moves = 0;
        maker.onUpdate = () =>
        {
            // The callback clears itself, so only one tween is made however many frames follow.
            maker.onUpdate = null;
            tween = Tweens.To(() => 0f, _ => moves++, 1f, 0.1f).SetEase(Ease.Linear);
        };

        host.Step();
        Assert.Equal(0, moves);
        host.Step(5);
        // A tween of 0.1 s lasts six frames. The frame it was made in moves nothing, the next five
        // move it once each, and the sixth ends it.
        Assert.Equal(5, moves);
        host.Step();
        Assert.False(tween!.isActive);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("destroy now")]
    [InlineData("switch off")]
    public void A_tween_on_an_object_that_goes_away_stops_without_touching_it(string how)
    {
        var gone = false;
        var touchedAfterGone = 0;
        var completed = false;
        // The two tweens are tied to the pot in different ways: the fade writes through a plain
        // setter and knows the pot only by SetLink, while the scale tween has its transform as
        // target.
        var fade = Tweens.Fade(() => 1f, _ => { if (gone) touchedAfterGone++; }, 0f, 0.5f).SetLink(pot).OnComplete(() => completed = true);
        var scale = Tweens.ScaleTo(pot.transform, new Vector3(3, 3, 1), 0.5f);
        host.Step(5);

        switch (how)
        {
            case "destroy": Object.Destroy(pot); host.Step(); break; // it goes at the end of that frame
            case "destroy now": Object.DestroyImmediate(pot); break;
            default: pot.SetActive(false); break;
        }
        // Set only after the switch, because a plain Destroy takes effect at the end of the frame
        // and the tweens may still move during it.
        gone = true;
        var scaleWhenGone = pot.transform.localScale;
        // 60 frames outlast the 0.5 s tweens, so one that had survived would have moved the scale
        // or completed by now.
        host.Step(60);

        Assert.Equal(0, touchedAfterGone);
        Assert.Equal(scaleWhenGone.x, pot.transform.localScale.x);
        Assert.False(fade.isActive);
        Assert.False(scale.isActive);
        Assert.False(completed);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 3f)]
    public void Only_tweens_on_real_time_play_while_the_game_is_paused(bool unscaled, float expectedX)
    {
        Time.timeScale = 0;

        var tween = Tweens.ScaleTo(pot.transform, new Vector3(3, 3, 1), 0.25f).SetUpdate(unscaled);
        // 20 frames are a third of a second of real time, enough for the 0.25 s tween to finish if
        // it ignores the time scale.
        host.Step(20);

        Assert.Equal(expectedX, pot.transform.localScale.x);
        Assert.Equal(!unscaled, tween.isActive);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_it_begins()
    {
        // An eighth of a second is exact in binary, so delay and duration are two whole frames
        // each with no rounding.
        host.frameSeconds = 0.125f;
        var tween = Tweens.LocalMoveTo(pot.transform, new Vector3(4, 0, 0), 0.25f).SetDelay(0.25f).SetEase(Ease.Linear);
        host.Step();
        Assert.Equal(0f, pot.transform.localPosition.x);
        pot.transform.localPosition = new Vector3(2, 0, 0);

        host.Step(2);

        // Three frames make 0.375 s, which is 0.125 s into the move and halfway from 2 to 4. Had
        // the start been read when the tween was made, halfway from 0 to 4 would give 2.
        Assert.Equal(3f, pot.transform.localPosition.x, 5);
        host.Step(2);
        Assert.Equal(4f, pot.transform.localPosition.x);
        Assert.False(tween.isActive);
    }

    [Theory]
    [InlineData("kill", 0.5f, false)]
    [InlineData("kill completing", 2f, true)]
    [InlineData("complete", 2f, true)]
    [InlineData("kill by target", 0.5f, false)]
    public void Killing_leaves_the_value_where_it_is_and_completing_jumps_to_the_end(string how, float expected, bool completes)
    {
        var value = 0f;
        var completed = 0;
        var tween = Tweens.To(() => value, v => value = v, 2f, 1f).SetEase(Ease.Linear).SetLink(pot).OnComplete(() => completed++);
        // A quarter of the way from 0 to 2 leaves the value at 0.5, which is what a plain kill
        // must keep.
        host.Advance(0.25f);

        switch (how)
        {
            case "kill": tween.Kill(); break;
            case "kill completing": tween.Kill(complete: true); break;
            case "complete": tween.Complete(); break;
            // Kill by target finds the tween through SetLink and returns how many it stopped.
            default: Assert.Equal(1, Tweens.Kill(pot)); break;
        }
        // 90 frames are longer than the whole tween, so one that kept running would reach 2 and be
        // noticed.
        host.Step(90);

        Assert.Equal(expected, value, 3);
        Assert.False(tween.isActive);
        Assert.Equal(completes ? 1 : 0, completed);
    }

    [Fact]
    public void Killing_by_object_takes_its_transform_tweens_too_and_nobody_else_s()
    {
        var other = new GameObject("ladle");
        var mine = Tweens.PunchScale(pot.transform, Vector3.one, 1f);
        var linkedToObject = Tweens.To(() => 0f, _ => { }, 1f, 1f).SetLink(pot);
        var theirs = Tweens.ScaleTo(other.transform, Vector3.zero, 1f);

        // One tween targets the pot's transform and the other is linked to the pot itself; both
        // count, which makes 2.
        Assert.Equal(2, Tweens.Kill(pot));

        Assert.False(mine.isActive);
        Assert.False(linkedToObject.isActive);
        Assert.True(theirs.isActive);
    }

    [Fact]
    public void Fading_a_colour_changes_only_its_alpha()
    {
        var color = new Color(0.2f, 0.4f, 0.6f, 1f);

        var tween = Tweens.Fade(() => color, c => color = c, 0.25f, 0.1f);
        host.StepUntil(() => !tween.isActive, 1f);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), color);
        Assert.Equal(0.25f, color.a);
    }

    [Fact]
    public void A_routine_can_wait_for_a_tween_to_finish()
    {
        var tween = Tweens.MoveTo(pot.transform, new Vector3(1, 2, 0), 0.2f);
        // NaN equals no position, so the assert fails if the routine never gets past its wait.
        var doneAtX = float.NaN;
        IEnumerator Routine()
        {
            yield return tween.WaitForCompletion();
            doneAtX = pot.transform.position.x;
        }
        pot.AddComponent<TestBehaviour>().StartCoroutine(Routine());

        // The move takes 12 frames; the rest leave the routine time to resume.
        host.Step(20);

        Assert.Equal(1f, doneAtX);
        Assert.Equal(new Vector3(1, 2, 0), pot.transform.position);
    }

    [Fact]
    public void A_tween_whose_setter_throws_is_stopped_and_the_others_go_on()
    {
        using var log = new LogCapture();
        var broken = Tweens.To(() => 0f, _ => throw new InvalidOperationException("boom"), 1f, 0.2f);
        var fine = Tweens.ScaleTo(pot.transform, new Vector3(2, 2, 2), 0.2f);

        host.Step(20);

        Assert.False(broken.isActive);
        // A tween stopped by an exception is over but not complete, so isActive alone does not
        // tell success from failure.
        Assert.False(broken.isComplete);
        Assert.Equal(new Vector3(2, 2, 2), pot.transform.localScale);
        // A single line after 20 frames shows that the failing setter is not tried again on later
        // frames.
        Assert.Single(log.Containing("Tween update failed"));
    }
}
