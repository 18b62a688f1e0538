/*
 * Pins down when a waiting coroutine resumes, how waits relate to the time scale, and what ends a
 * routine. A headless host steps frames by hand, so frame numbers are exact and no real time has
 * to pass. The first test compares a shared log, written by the probe's hooks and by the routine
 * itself, with the expected order of a few frames. The other two count: the frame in which a wait
 * ended, or the number of times a routine ran.
 */
using System.Collections;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Timing;
using Brewhaven.Engine.UI;
using Object = Brewhaven.Engine.Core.Object;

namespace Brewhaven.Engine.Tests.Timing;

public sealed class CoroutineTimingTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Frames are one fixed step long, so each has exactly one FixedUpdate. "S1" is the routine's
    /// start (between frames 1 and 2); "R3/f2" is its resumption in frame 3 while the screen
    /// still holds frame 2's label, "R2/f2" a resumption in frame 2 after frame 2 was drawn.
    /// </summary>
    [Theory]
    [InlineData("null", "S1 F2 U2 R2/f1 L2 F3 U3 L3 F4 U4 L4")]
    [InlineData("fixed", "S1 F2 R2/f1 U2 L2 F3 U3 L3 F4 U4 L4")]
    [InlineData("endOfFrame", "S1 F2 U2 L2 R2/f2 F3 U3 L3 F4 U4 L4")]
    [InlineData("seconds", "S1 F2 U2 L2 F3 U3 R3/f2 L3 F4 U4 L4")]
    [InlineData("realtime", "S1 F2 U2 L2 F3 U3 R3/f2 L3 F4 U4 L4")]
    [InlineData("until", "S1 F2 U2 L2 F3 U3 R3/f2 L3 F4 U4 L4")]
    [InlineData("while", "S1 F2 U2 L2 F3 U3 R3/f2 L3 F4 U4 L4")]
    [InlineData("nested", "S1 i1 F2 U2 j2 R2/f1 L2 F3 U3 L3 F4 U4 L4")]
    [InlineData("routine", "S1 i1 F2 U2 j2 R2/f1 L2 F3 U3 L3 F4 U4 L4")]
    [InlineData("load", "S1 F2 U2 R2/f1 L2 F3 U3 L3 F4 U4 L4")]
    public void Each_wait_resumes_at_its_point_of_the_frame(string wait, string expected)
    {
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var label = new GameObject("Label", ui: true, canvas.transform).AddComponent<Text>();
        // The flag goes up in frame 3's Update, so the "until" and "while" waits find their
        // condition met right after U3 and not in frame 2.
        var probe = new GameObject("Probe").AddComponent<FrameProbe>(p => { p.log = log; p.label = label; p.flagFrame = 3; });
        // A scene without objects, loaded additively below, so that the load leaves the canvas and
        // the probe in place.
        SceneManager.Register(new SceneDefinition(5, "Side", () => Array.Empty<object>()));
        host.StepFixed();
        // Drops frame 1's own entries. That frame still had to run, so that "f1" is on the screen
        // when the routine starts.
        log.Clear();

        IEnumerator Inner()
        {
            log.Add("i" + Time.frameCount);
            yield return null;
            log.Add("j" + Time.frameCount);
        }

        IEnumerator Routine()
        {
            log.Add("S" + Time.frameCount);
            // The 0.03 second waits outlast one step but not two, hence their R3. "nested" hands
            // over an iterator while "routine" starts a coroutine first, yet both log i1 at once,
            // and the outer routine goes on in the same frame as j2.
            yield return wait switch
            {
                "null" => null,
                "fixed" => new WaitForFixedUpdate(),
                "endOfFrame" => new WaitForEndOfFrame(),
                "seconds" => new WaitForSeconds(0.03f),
                "realtime" => new WaitForSecondsRealtime(0.03f),
                "until" => new WaitUntil(() => probe.flag),
                "while" => new WaitWhile(() => !probe.flag),
                "nested" => Inner(),
                "routine" => probe.StartCoroutine(Inner()),
                "load" => SceneManager.LoadSceneAsync(5, LoadSceneMode.Additive),
                _ => throw new ArgumentException(wait),
            };
            // textsDrawn still holds the last drawn frame, so the part after the slash tells
            // whether the routine resumed before or after drawing.
            log.Add("R" + Time.frameCount + "/" + string.Join(",", host.renderer.textsDrawn));
        }

        probe.StartCoroutine(Routine());
        host.StepFixed(3);

        Assert.Equal(expected.Split(' '), log);
    }

    [Theory]
    [InlineData(1f, false, 5)]
    [InlineData(0.5f, false, 9)]
    [InlineData(2f, false, 3)]
    [InlineData(0f, false, -1)]
    [InlineData(0.5f, true, 5)]
    [InlineData(2f, true, 5)]
    [InlineData(0f, true, 5)]
    public void Scaled_waits_follow_the_time_scale_and_realtime_waits_ignore_it(float timeScale, bool realtime, int expectedFrame)
    {
        // A wait of 0.21 seconds ends in the first frame that reaches it. At scale 1 that is frame
        // 5 (0.25); at 0.5 a frame counts 0.025, giving frame 9 (0.225); at 2 it counts 0.1,
        // giving frame 3 (0.3). The odd hundredth keeps the end clear of a frame boundary, where
        // rounding could decide.
        host.frameSeconds = 0.05f;
        Time.timeScale = timeScale;
        var owner = new GameObject("Owner").AddComponent<RoutineOwner>();
        // Stays -1 if the wait never ends, as expected for a scaled wait at time scale 0.
        var resumedAt = -1;

        IEnumerator Wait()
        {
            yield return realtime ? new WaitForSecondsRealtime(0.21f) : new WaitForSeconds(0.21f);
            resumedAt = Time.frameCount;
        }

        owner.StartCoroutine(Wait());
        host.Step(20);

        Assert.Equal(expectedFrame, resumedAt);
    }

    [Theory]
    [InlineData("object off", 3)]
    [InlineData("parent off", 3)]
    [InlineData("destroyed", 4)] // the destruction lands after the next frame's updates
    [InlineData("component disabled", 9)]
    public void A_routine_stops_for_good_when_its_object_is_switched_off_but_not_when_only_the_component_is(string change, int expectedTicks)
    {
        var parent = new GameObject("Parent");
        var go = new GameObject("Owner", ui: false, parent.transform);
        var owner = go.AddComponent<RoutineOwner>();
        var ticks = 0;

        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var routine = owner.StartCoroutine(Tick())!;
        host.Step(2);
        // One tick comes from StartCoroutine, which runs up to the first yield at once, and one
        // from each of the two frames.
        Assert.Equal(3, ticks);

        Action off = change switch
        {
            "object off" => () => go.SetActive(false),
            "parent off" => () => parent.SetActive(false),
            "destroyed" => () => Object.Destroy(go),
            _ => () => owner.enabled = false,
        };
        Action on = change switch
        {
            "object off" => () => go.SetActive(true),
            "parent off" => () => parent.SetActive(true),
            "destroyed" => Nothing, // a destroyed owner has nothing to switch back on
            _ => () => owner.enabled = true,
        };

        // Three frames off and three on again. A routine that merely paused would reach 6 ticks,
        // while the disabled component's routine runs through all six frames and reaches 9.
        off();
        host.Step(3);
        on();
        host.Step(3);

        Assert.Equal(expectedTicks, ticks);
        // A routine stopped from outside counts as done although its loop has no end.
        Assert.Equal(change != "component disabled", routine.isDone);

        static void Nothing()
        {
        }
    }
}
