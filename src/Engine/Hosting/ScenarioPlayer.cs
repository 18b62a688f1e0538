/*
 * Feeds a scripted scenario to the game loop, one snapshot per call of Next. Steps that press or
 * type queue their snapshots in a pending list, which is emptied before the next step is looked
 * at; waits hand back the live input, and steps needing no input run on within the same call. The
 * caller runs a frame with each snapshot until done is set, then reads failure.
 */
using Brewhaven.Engine.Input;

namespace Brewhaven.Engine.Hosting;

/// <summary>Plays a <see cref="Scenario"/> a frame at a time by choosing each frame's input.</summary>
internal sealed class ScenarioPlayer(Scenario scenario)
{
    readonly Queue<InputSnapshot> pending = new();
    int index, presses;
    float waited;

    /// <summary>
    /// Set on failure as well as at the end of the list, so only failure tells the two apart.
    /// </summary>
    public bool done { get; private set; }
    public string? failure { get; private set; }

    /// <summary>The input for the next frame of <paramref name="dt"/> seconds; <paramref name="live"/> when the scenario is not pressing anything.</summary>
    public InputSnapshot Next(float dt, InputSnapshot live)
    {
        if (pending.Count > 0) return pending.Dequeue();
        while (!done)
        {
            if (index >= scenario.steps.Count) { done = true; break; }
            switch (scenario.steps[index])
            {
                case Scenario.WaitStep w:
                    // Time is added before the test: with frames of 0.02 s, a wait of 0.05 s
                    // returns live input twice, then the third call reaches 0.06 and goes on to
                    // the next step.
                    waited += dt;
                    if (waited < w.seconds) return live;
                    break;
                case Scenario.UntilStep u:
                    if (!Holds(u.condition))
                    {
                        waited += dt;
                        if (waited > u.timeout) Fail("still waiting after " + u.timeout + " s for " + u.what);
                        return live;
                    }
                    break;
                case Scenario.CheckStep c:
                    if (!Holds(c.condition)) { Fail("check failed: " + c.what); return live; }
                    break;
                case Scenario.DoStep d:
                    d.action();
                    break;
                case Scenario.TapStep t:
                    if (t.point() is not Vector2 p) { Fail("nothing to tap: " + t.what); return live; }
                    // Press and release need separate frames, because a button edge is found by
                    // comparing one frame's state with the last.
                    pending.Enqueue(Pointer(p, true));
                    pending.Enqueue(Pointer(p, false));
                    break;
                case Scenario.DragStep d:
                    if (d.from() is not Vector2 a || d.to() is not Vector2 b) { Fail("nothing to drag: " + d.what); return live; }
                    pending.Enqueue(Pointer(a, true));
                    // Runs from 1 so the last move lands exactly on the end point; 8 moves make 10
                    // snapshots with the press and the release.
                    for (var i = 1; i <= d.moves; i++) pending.Enqueue(Pointer(Vector2.Lerp(a, b, i / (float)d.moves), true));
                    pending.Enqueue(Pointer(b, false));
                    break;
                case Scenario.MoreStep m:
                    var more = m.next();
                    // Splices the new steps in ahead of those still to come: A, Then, B with a
                    // chunk of C, D becomes C, D, B. A null chunk adds nothing, and B still plays.
                    // This edits the scenario's own list, so the steps already played are gone
                    // from it.
                    var rest = scenario.steps.GetRange(index + 1, scenario.steps.Count - index - 1);
                    scenario.steps.Clear();
                    if (more != null) scenario.steps.AddRange(more.steps);
                    scenario.steps.AddRange(rest);
                    index = 0;
                    waited = 0;
                    // Skips the index++ below, which would pass over the first spliced step.
                    continue;
                case Scenario.KeyStep k:
                    var down = new InputSnapshot { pointer = live.pointer };
                    down.keys.Add(k.key);
                    pending.Enqueue(down);
                    pending.Enqueue(new InputSnapshot { pointer = live.pointer });
                    break;
                case Scenario.KeyUntilStep k:
                    if (!Holds(k.condition))
                    {
                        // Counts presses already made: with a limit of 20, the condition is tested
                        // once more after the 20th press before this fails.
                        if (presses++ >= k.most) { Fail("still not " + k.what + " after " + k.most + " presses of " + k.key); return live; }
                        var held = new InputSnapshot { pointer = live.pointer };
                        held.keys.Add(k.key);
                        pending.Enqueue(held);
                        pending.Enqueue(new InputSnapshot { pointer = live.pointer });
                        // Returns without advancing, so the condition is tested again only after
                        // the press and its release have both been played.
                        return pending.Dequeue();
                    }
                    presses = 0;
                    break;
                case Scenario.TypeStep t:
                    foreach (var c in t.text())
                    {
                        pending.Enqueue(new InputSnapshot { pointer = live.pointer, typed = c.ToString() });
                        pending.Enqueue(new InputSnapshot { pointer = live.pointer });
                    }
                    break;
            }
            index++;
            waited = 0;
            if (pending.Count > 0) return pending.Dequeue();
        }
        return live;
    }

    static bool Holds(Func<bool> condition)
    {
        // A condition that throws counts as not yet true, so an Until step can poll for an object
        // that does not exist yet.
        try { return condition(); }
        catch (Exception) { return false; }
    }

    void Fail(string why)
    {
        failure = scenario.name + ": " + why;
        done = true;
        Diagnostics.Debug.LogError("Scenario " + failure);
    }

    static InputSnapshot Pointer(Vector2 at, bool down)
    {
        var s = new InputSnapshot { pointer = at };
        s.buttons[0] = down;
        return s;
    }
}
