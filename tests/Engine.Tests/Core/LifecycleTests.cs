/*
 * Steps a headless engine host frame by frame and compares the hooks logged by LifecycleProbe
 * components with the exact sequence expected. A test builds its objects, steps the host, then
 * calls Take, which empties the shared list so that the next check sees only newer entries.
 * HooksOf and Phase look at a log per object and by stage. FrameAction components run test code in
 * the middle of a chosen frame. xUnit creates the class anew for each test case, so frame numbers
 * and the log start afresh.
 */
using System.Collections;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Scenes;
using Object = Brewhaven.Engine.Core.Object;

namespace Brewhaven.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The callback runs before the component wakes, so even Awake reaches the shared log.
    /// </summary>
    LifecycleProbe Probe(GameObject go) => go.AddComponent<LifecycleProbe>(p => p.log = log);

    string[] Take()
    {
        // Copied before clearing, because the probes keep writing to this same list.
        var taken = log.ToArray();
        log.Clear();
        return taken;
    }

    /// <summary>
    /// The dot belongs to the prefix, so "A" does not pick up "A1.Start"; the slice then cuts name
    /// and dot, leaving "Start".
    /// </summary>
    static string[] HooksOf(IEnumerable<string> entries, string obj) =>
        entries.Where(e => e.StartsWith(obj + ".", StringComparison.Ordinal)).Select(e => e[(obj.Length + 1)..]).ToArray();

    /// <summary>
    /// Ranks a hook by its place in a frame. Awake and OnEnable share a rank because they come in
    /// pairs, object by object. OnDisable and OnDestroy throw, so this suits only logs without
    /// teardown.
    /// </summary>
    static int Phase(string entry) => entry[(entry.IndexOf('.') + 1)..] switch
    {
        "Awake" or "OnEnable" => 0,
        "Start" => 1,
        "FixedUpdate" => 2,
        "Update" => 3,
        "LateUpdate" => 4,
        var other => throw new InvalidOperationException("unexpected hook " + other),
    };

    [Fact]
    public void A_scene_wakes_everything_before_any_start_and_each_frame_runs_fixed_then_update_then_late()
    {
        IEnumerable Room()
        {
            var a = new GameObject("A");
            Probe(a);
            Probe(new GameObject("A1", ui: false, a.transform));
            Probe(new GameObject("B"));
            // Makes the method an iterator, so the objects are built when the engine enumerates
            // the room, not when it is registered.
            yield break;
        }
        SceneManager.Register(new SceneDefinition(1, "Room", Room));
        SceneManager.Register(new SceneDefinition(2, "Empty", () => Array.Empty<object>()));

        SceneManager.LoadScene(1);
        host.StepFixed();
        var first = Take();

        string[] objects = ["A", "A1", "B"];
        foreach (var obj in objects)
            Assert.Equal(new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate" }, HooksOf(first, obj));
        // Phases never interleave: all wake-ups, then all starts, then each update kind in turn.
        Assert.Equal(first.Select(Phase).Order(), first.Select(Phase));
        // Each Awake entry occurs once, so IndexOf finds its own position, and the entry after it
        // must be the same object's OnEnable: A.Awake, A.OnEnable, A1.Awake and so on.
        Assert.All(first.Where(e => e.EndsWith(".Awake", StringComparison.Ordinal)),
            e => Assert.Equal(e.Replace("Awake", "OnEnable"), first[Array.IndexOf(first, e) + 1]));

        // The same objects in their second frame: Start must not come again.
        host.StepFixed();
        var second = Take();
        foreach (var obj in objects) Assert.Equal(new[] { "FixedUpdate", "Update", "LateUpdate" }, HooksOf(second, obj));
        Assert.Equal(second.Select(Phase).Order(), second.Select(Phase));

        SceneManager.LoadScene(2);
        host.StepFixed();
        var unload = Take();
        foreach (var obj in objects) Assert.Equal(new[] { "OnDisable", "OnDestroy" }, HooksOf(unload, obj));
        // Three objects with two hooks each; the total rules out entries under any other name.
        Assert.Equal(6, unload.Length);

        host.StepFixed(3);
        Assert.Empty(log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_component_added_to_a_switched_off_object_wakes_only_when_the_object_is_switched_on(bool parentOff)
    {
        var parent = new GameObject("Parent");
        var go = new GameObject("P", ui: false, parent.transform);
        // Switching off the parent must hold the probe back just as switching off its own object
        // does.
        var off = parentOff ? parent : go;
        off.SetActive(false);

        var probe = Probe(go);
        host.StepFixed(3);
        Assert.Empty(Take());

        off.SetActive(true);
        // No step lies between switching on and this check, so waking happens inside SetActive,
        // while Start waits for the next frame.
        Assert.Equal(new[] { "P.Awake", "P.OnEnable" }, Take());
        host.StepFixed();
        Assert.Equal(new[] { "P.Start", "P.FixedUpdate", "P.Update", "P.LateUpdate" }, Take());
        Assert.True(probe.isActiveAndEnabled);
    }

    [Fact]
    public void Enable_and_disable_notices_come_only_when_the_value_really_changes()
    {
        var go = new GameObject("P");
        var probe = go.AddComponent<LifecycleProbe>(p => { p.log = log; p.enabled = false; });

        // A disabled component is awoken but neither enabled nor started.
        Assert.Equal(new[] { "P.Awake" }, Take());
        host.StepFixed();
        Assert.Empty(Take());

        (Action change, string[] expected)[] script =
        [
            (() => probe.enabled = false, []),
            (() => probe.enabled = true, ["P.OnEnable"]),
            (() => probe.enabled = true, []),
            (() => go.SetActive(true), []),
            (() => probe.enabled = false, ["P.OnDisable"]),
            (() => probe.enabled = false, []),
            (() => probe.enabled = true, ["P.OnEnable"]),
            (() => go.SetActive(false), ["P.OnDisable"]),
            (() => go.SetActive(false), []),
            (() => probe.enabled = false, []),
            (() => go.SetActive(true), []),
            (() => probe.enabled = true, ["P.OnEnable"]),
        ];
        // Each step starts with an empty log. Steps 7 to 11 show that both switches count
        // together: switching the object off disables the probe, disabling the component then says
        // nothing, switching the object on is silent while the component is disabled, and only
        // enabling it brings OnEnable.
        for (var i = 0; i < script.Length; i++)
        {
            script[i].change();
            Assert.True(script[i].expected.SequenceEqual(log), "step " + i + ": got [" + string.Join(", ", log) + "]");
            log.Clear();
        }

        // The probe was enabled three times without a frame running, yet Start comes once, before
        // the first updates.
        host.StepFixed(2);
        Assert.Equal(new[] { "P.Start", "P.FixedUpdate", "P.Update", "P.LateUpdate", "P.FixedUpdate", "P.Update", "P.LateUpdate" }, Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroy_takes_effect_after_the_frame_updates(bool wholeObject)
    {
        // Made before the victim, so its Update runs first, and V.Update after "destroy asked"
        // shows that the victim still finishes the frame.
        var trigger = new GameObject("Trigger").AddComponent<FrameAction>();
        var victim = new GameObject("V");
        var probe = Probe(victim);
        // Gets waking and Start out of the log and leaves frame 3 as the next to run.
        host.StepFixed(2);
        Take();

        trigger.frame = 3;
        trigger.action = () => { Object.Destroy(wholeObject ? victim : probe); log.Add("destroy asked"); };
        // The engine's own comparison makes a destroyed object equal to null although the
        // reference still points to it, so this tells whether the probe is alive.
        trigger.late = () => log.Add(probe == null ? "gone in LateUpdate" : "alive in LateUpdate");
        host.StepFixed();

        Assert.Equal(new[] { "V.FixedUpdate", "destroy asked", "V.Update", "alive in LateUpdate", "V.LateUpdate", "V.OnDisable", "V.OnDestroy" }, Take());
        Assert.True(probe == null);
        Assert.Equal(wholeObject, victim == null);
        // Destroying only the component leaves the object in place, no longer offering the probe.
        if (!wholeObject) Assert.Null(victim!.GetComponent<LifecycleProbe>());

        host.StepFixed(2);
        Assert.Empty(log);
    }

    [Fact]
    public void An_object_made_during_Update_wakes_at_once_and_starts_before_its_first_updates_next_frame()
    {
        var spawner = new GameObject("Spawner").AddComponent<FrameAction>();
        host.StepFixed(2);
        spawner.frame = 3;
        spawner.action = () => { Probe(new GameObject("New")); log.Add("made"); };

        host.StepFixed();
        // The new object gets no LateUpdate in the frame that made it, though that phase was still
        // to come.
        Assert.Equal(new[] { "New.Awake", "New.OnEnable", "made" }, Take());

        host.StepFixed();
        Assert.Equal(new[] { "New.Start", "New.FixedUpdate", "New.Update", "New.LateUpdate" }, Take());
    }
}
