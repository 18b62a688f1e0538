/*
 * Drives scene loading on a headless host frame by frame and checks what exists, what has woken
 * and what is destroyed. Scenes are iterators registered under a build index, and each yield
 * return null spreads their building over another frame. Probe objects write their lifecycle calls
 * into one shared log, which the tests clear before the step they want to judge. Load and unload
 * requests are made first, and their results are read only after the host has been stepped.
 */
using System.Collections;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.Tests.Core;
using Brewhaven.Engine.Tests.Rendering;
using Object = Brewhaven.Engine.Core.Object;

namespace Brewhaven.Engine.Tests.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test disposes the host and puts a new one here; Dispose then
    /// closes whichever is current.
    /// </summary>
    HeadlessHost host = new();
    readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The log is handed over in the AddComponent callback so that it is in place by the time Awake
    /// is recorded.
    /// </summary>
    LifecycleProbe Probe(string name) => new GameObject(name).AddComponent<LifecycleProbe>(p => p.log = log);

    [Fact]
    public void An_additive_load_holds_at_ninety_percent_until_allowed_then_wakes_its_objects_and_a_single_load_clears_the_rest()
    {
        IEnumerable Hall()
        {
            Probe("Hall");
            Probe("Keeper");
            yield break;
        }
        // Three yields make the building last three frames, which gives the test rising progress
        // values to observe before the hold.
        IEnumerable Shop()
        {
            Probe("Shelf");
            yield return null;
            Probe("Till");
            yield return null;
            Probe("Door");
            yield return null;
        }
        IEnumerable Street()
        {
            Probe("Lamp");
            yield break;
        }
        SceneManager.Register(new SceneDefinition(1, "Hall", Hall));
        SceneManager.Register(new SceneDefinition(2, "Shop", Shop));
        SceneManager.Register(new SceneDefinition(3, "Street", Street));
        SceneManager.LoadScene(1);
        host.StepFixed();
        var hall = GameObject.Find("Hall")!.GetComponent<LifecycleProbe>()!;
        var keeper = GameObject.Find("Keeper")!.GetComponent<LifecycleProbe>()!;
        // This takes Keeper out of the Hall scene's fate, so it must still be enabled after the
        // single load near the end.
        Object.DontDestroyOnLoad(keeper);
        log.Clear();

        var op = SceneManager.LoadSceneAsync(2, LoadSceneMode.Additive)!;
        // The hold has to be set before the first step, or the scene could activate as soon as it
        // is built.
        op.allowSceneActivation = false;
        var completions = 0;
        op.completed += _ => completions++;
        var progress = new List<float>();
        // Ten frames cover three of building and seven of waiting, so the later values show that
        // the hold does not run out.
        for (var frame = 0; frame < 10; frame++)
        {
            host.StepFixed();
            progress.Add(op.progress);
        }

        Assert.All(progress.Take(3), p => Assert.InRange(p, 0.01f, 0.89f));
        Assert.True(progress[0] < progress[1] && progress[1] < progress[2], "progress " + string.Join(", ", progress));
        Assert.All(progress.Skip(3), p => Assert.Equal(0.9f, p));
        Assert.False(op.isDone);
        // Running objects go on logging during the hold, so only their names may appear; an entry
        // from Shelf, Till or Door would mean a held object had woken.
        Assert.DoesNotContain(log, e => !e.StartsWith("Hall.", StringComparison.Ordinal) && !e.StartsWith("Keeper.", StringComparison.Ordinal));
        Assert.Null(GameObject.Find("Shelf"));
        Assert.Null(SceneManager.GetSceneByBuildIndex(2));

        log.Clear();
        op.allowSceneActivation = true;
        // One step after permission must finish the operation and take the new objects through a
        // whole first frame, from Awake to LateUpdate.
        host.StepFixed();

        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal(1, completions);
        // The log mixes all objects, so it is filtered by name and the prefix cut off:
        // "Shelf.Awake" becomes "Awake". Order is checked within each object, not between them.
        foreach (var name in new[] { "Shelf", "Till", "Door" })
            Assert.Equal(new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate" },
                log.Where(e => e.StartsWith(name + ".", StringComparison.Ordinal)).Select(e => e[(name.Length + 1)..]));
        Assert.NotNull(SceneManager.GetSceneByBuildIndex(1));
        Assert.True(SceneManager.GetSceneByBuildIndex(2)!.isLoaded);
        Assert.True(hall.isActiveAndEnabled);
        // The references are taken now because they are needed after the objects are destroyed,
        // when a search by name is no use.
        var shop = new[] { "Shelf", "Till", "Door" }.Select(n => GameObject.Find(n)!).ToArray();

        log.Clear();
        // A load without a mode replaces everything, both Hall and the additive Shop, except what
        // was marked to survive.
        SceneManager.LoadScene(3);
        host.StepFixed();

        foreach (var name in new[] { "Hall", "Shelf", "Till", "Door" })
            Assert.Equal(new[] { "OnDisable", "OnDestroy" },
                log.Where(e => e.StartsWith(name + ".", StringComparison.Ordinal)).Select(e => e[(name.Length + 1)..]));
        // The variable still holds a reference; engine objects compare equal to null once
        // destroyed.
        Assert.True(hall == null);
        Assert.All(shop, go => Assert.True(go == null));
        Assert.Null(SceneManager.GetSceneByBuildIndex(1));
        Assert.Null(SceneManager.GetSceneByBuildIndex(2));
        Assert.Equal(3, SceneManager.GetActiveScene().buildIndex);
        Assert.True(keeper.isActiveAndEnabled);
        Assert.Contains("Lamp.Awake", log);
    }

    [Fact]
    public void Unloading_an_additive_scene_destroys_only_its_objects()
    {
        IEnumerable One(string name)
        {
            Probe(name);
            yield break;
        }
        SceneManager.Register(new SceneDefinition(1, "Hall", () => One("Hall")));
        SceneManager.Register(new SceneDefinition(2, "Shop", () => One("Shop")));
        SceneManager.LoadScene(1);
        SceneManager.LoadScene(2, LoadSceneMode.Additive);
        host.StepFixed();
        var hall = GameObject.Find("Hall")!;
        var shop = GameObject.Find("Shop")!;
        log.Clear();

        var op = SceneManager.UnloadSceneAsync(2)!;
        host.StepFixed();

        Assert.True(op.isDone);
        // The exact list shows that Shop is torn down before the frame's updates and gets none
        // itself, while Hall runs its normal frame without being disabled.
        Assert.Equal(new[] { "Shop.OnDisable", "Shop.OnDestroy", "Hall.FixedUpdate", "Hall.Update", "Hall.LateUpdate" }, log);
        Assert.True(shop == null);
        Assert.True(hall != null);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void Statics_survive_a_reload_while_the_scene_objects_are_made_anew()
    {
        IEnumerable Room()
        {
            new GameObject("Counter").AddComponent<Counter>();
            yield break;
        }
        SceneManager.Register(new SceneDefinition(1, "Room", Room));
        // The static count outlives scenes and may hold values from earlier use, so it starts from
        // zero to make the serials 1 and 2 predictable.
        Counter.made = 0;

        SceneManager.LoadScene(1);
        host.StepFixed();
        var old = host.Find<Counter>()!;
        SceneManager.LoadScene(1);
        host.StepFixed();
        var fresh = host.Find<Counter>()!;

        Assert.Equal(2, Counter.made);
        // The destroyed component's own fields can still be read, although it compares equal to
        // null below.
        Assert.Equal(1, old.serial);
        Assert.Equal(2, fresh.serial);
        Assert.True(old == null);
        Assert.True(old!.gameObject == null);
        // ReferenceEquals looks past the engine's null comparison and proves that the reload built
        // a second instance rather than reviving the first.
        Assert.False(ReferenceEquals(old, fresh));
        Assert.True(fresh != null);
        Assert.Same(fresh.gameObject, GameObject.Find("Counter"));
    }

    [Fact]
    public void A_scene_held_at_ninety_percent_changes_nothing_on_screen()
    {
        IEnumerable Hall()
        {
            Stage.MainCamera();
            Stage.Block("Red", Color.red, new Rect(-2.8125f, -5f, 2.8125f, 5f));
            yield break;
        }
        IEnumerable Shop()
        {
            // The held camera has another position and a blue background, so if it took over, the
            // captured picture would change.
            var cam = Stage.MainCamera(new Vector2(-2f, -3f));
            cam.backgroundColor = Color.blue;
            Stage.Block("Green", Color.green, new Rect(-1f, -1f, 2f, 2f));
            yield break;
        }
        SceneManager.Register(new SceneDefinition(1, "Hall", Hall));
        SceneManager.Register(new SceneDefinition(2, "Shop", Shop));
        SceneManager.LoadScene(1);
        host.StepFixed();
        var hallCamera = Camera.main;
        // The picture is taken before the second load starts and serves as the reference for the
        // comparison at the end.
        var before = host.Capture().GetPixels32();

        var op = SceneManager.LoadSceneAsync(2, LoadSceneMode.Additive)!;
        op.allowSceneActivation = false;
        host.StepFixed(3);

        Assert.Equal(0.9f, op.progress);
        Assert.Same(hallCamera, Camera.main);
        Assert.True(before.SequenceEqual(host.Capture().GetPixels32()), "the held scene's camera or sprite was drawn");
    }

    [Fact]
    public void A_new_host_forgets_a_load_that_was_held()
    {
        IEnumerable Shop()
        {
            Stage.MainCamera();
            yield break;
        }
        SceneManager.Register(new SceneDefinition(2, "Shop", Shop));
        var op = SceneManager.LoadSceneAsync(2, LoadSceneMode.Additive)!;
        op.allowSceneActivation = false;
        host.StepFixed(2);
        // Reaching 0.9 confirms that the load really is built and waiting before the host is
        // replaced; otherwise the test could pass without a held scene.
        Assert.Equal(0.9f, op.progress);

        host.Dispose();
        host = new HeadlessHost();
        host.StepFixed();

        // A camera here would mean that the held Shop had leaked into the new host, whose single
        // scene is counted next.
        Assert.Null(Camera.main);
        Assert.Equal(1, SceneManager.sceneCount);
    }
}
