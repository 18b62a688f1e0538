using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Timing;

namespace Brewhaven.Engine.Scenes;

/// <summary>
/// Scenes by build index. Loads build their scene a step per frame in the background, hold at
/// 0.9 until activation is allowed, then wake the scene's objects. Statics survive a reload;
/// the objects of an unloaded scene are destroyed.
/// </summary>
public static class SceneManager
{
    static readonly Dictionary<int, SceneDefinition> definitions = new();
    static readonly List<Scene> loaded = new();
    static readonly List<PendingLoad> loads = new();
    static readonly List<(Scene scene, AsyncOperation op)> unloads = new();
    static Scene? active;
    static Scene? building;
    static Scene? persistent;

    public static event Action<Scene, LoadSceneMode>? sceneLoaded;
    public static event Action<Scene>? sceneUnloaded;

    // Forgets every scene, load and definition, leaving one empty scene for loose objects; their objects are gone already (DestroyAll).
    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        loaded.Clear(); loads.Clear(); unloads.Clear();
        definitions.Clear();
        persistent = null;
        building = null;
        active = new Scene("Untitled", -1) { isLoaded = true };
        loaded.Add(active);
        sceneLoaded = null; sceneUnloaded = null;
    });

    sealed class PendingLoad(Scene scene, SceneDefinition definition, LoadSceneMode mode, AsyncOperation op)
    {
        public readonly Scene scene = scene;
        public readonly SceneDefinition definition = definition;
        public readonly LoadSceneMode mode = mode;
        public readonly AsyncOperation op = op;
        public System.Collections.IEnumerator? steps;
        public bool built;
        public int stepsDone;
    }

    public static void Register(SceneDefinition definition) => definitions[definition.buildIndex] = definition;

    public static int sceneCountInBuildSettings => definitions.Count;
    public static int sceneCount => loaded.Count;
    public static Scene GetSceneAt(int index) => loaded[index];
    public static Scene? GetSceneByBuildIndex(int index) => loaded.FirstOrDefault(s => s.buildIndex == index);
    public static Scene GetActiveScene() => active ?? throw new InvalidOperationException("No scene is loaded");
    public static bool SetActiveScene(Scene scene)
    {
        if (!scene.isLoaded) return false;
        active = scene;
        return true;
    }

    /// <summary>The scene new objects join: the one being built while its builder runs, else the active one.</summary>
    internal static Scene SceneForNewObjects => building ?? active ?? throw new InvalidOperationException("No scene to put an object in");

    /// <summary>Starts loading scene <paramref name="buildIndex"/>; null (with a log line) when no such scene exists.</summary>
    public static AsyncOperation? LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!definitions.TryGetValue(buildIndex, out var def))
        {
            Debug.LogError("Scene with build index " + buildIndex + " couldn't be loaded because it is not registered");
            return null;
        }
        var op = new AsyncOperation();
        loads.Add(new PendingLoad(new Scene(def.name, buildIndex), def, mode, op));
        return op;
    }

    /// <summary>Loads a scene without holding it back; it is active from the next frame.</summary>
    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(buildIndex, mode);

    public static AsyncOperation? UnloadSceneAsync(int buildIndex)
    {
        var scene = GetSceneByBuildIndex(buildIndex);
        if (scene == null) { Debug.LogError("Unload of scene " + buildIndex + " failed: it is not loaded"); return null; }
        return UnloadSceneAsync(scene);
    }

    public static AsyncOperation? UnloadSceneAsync(Scene scene)
    {
        if (!scene.isLoaded || scene.unloading) return null;
        scene.unloading = true;
        var op = new AsyncOperation();
        unloads.Add((scene, op));
        return op;
    }

    /// <summary>Advances the background loads one step and carries out activations and unloads; once a frame, before the updates.</summary>
    internal static void Process()
    {
        foreach (var load in loads.ToArray())
        {
            if (!load.built) Build(load);
            if (load.built && load.op.allowSceneActivation)
            {
                loads.Remove(load);
                Activate(load);
            }
        }
        foreach (var (scene, op) in unloads.ToArray())
        {
            unloads.Remove((scene, op));
            Unload(scene);
            op.Complete();
        }
    }

    static void Build(PendingLoad load)
    {
        building = load.scene;
        try
        {
            load.steps ??= load.definition.build().GetEnumerator();
            if (load.steps.MoveNext())
            {
                load.stepsDone++;
                load.op.progress = MathF.Min(0.85f, 0.9f * load.stepsDone / (load.stepsDone + 2f));
                return;
            }
        }
        catch (Exception e)
        {
            Debug.LogError("Building scene " + load.scene.name + " failed: " + e);
        }
        finally { building = null; }
        load.built = true;
        load.op.progress = 0.9f;
    }

    static void Activate(PendingLoad load)
    {
        if (load.mode == LoadSceneMode.Single)
            foreach (var s in loaded.ToArray()) if (s != persistent) Unload(s);
        var scene = load.scene;
        loaded.Add(scene);
        scene.isLoaded = true;
        if (active == null || load.mode == LoadSceneMode.Single || active.buildIndex < 0) active = scene;
        Time.levelLoadTime = Time.frameTime;
        foreach (var root in scene.roots.ToArray())
            if (root.activeSelf && !root.destroyed) Runtime.ActivateTree(root);
        load.op.Complete();
        sceneLoaded?.Invoke(scene, load.mode);
    }

    static void Unload(Scene scene)
    {
        foreach (var root in scene.roots.ToArray()) Runtime.DestroyNow(root);
        scene.roots.Clear();
        scene.isLoaded = false;
        loaded.Remove(scene);
        if (active == scene) active = loaded.FirstOrDefault(s => s != persistent) ?? loaded.FirstOrDefault();
        sceneUnloaded?.Invoke(scene);
    }

    internal static void MoveToPersistent(GameObject root)
    {
        if (persistent == null)
        {
            persistent = new Scene("DontDestroyOnLoad", -1) { isLoaded = true };
            loaded.Add(persistent);
        }
        if (root.scene == persistent) return;
        root.scene.RemoveRoot(root);
        persistent.AddRoot(root);
        root.MoveToScene(persistent);
    }

    internal static IEnumerable<GameObject> AllRoots() => loaded.ToArray().SelectMany(s => s.GetRootGameObjects());

    internal static IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        foreach (var root in AllRoots())
            foreach (var go in Walk(root, includeInactive)) yield return go;
    }

    static IEnumerable<GameObject> Walk(GameObject go, bool includeInactive)
    {
        if (go.destroyed || (!includeInactive && !go.activeInHierarchy)) yield break;
        yield return go;
        foreach (var child in go.transform.children.ToArray())
            foreach (var g in Walk(child.gameObject, includeInactive)) yield return g;
    }

    /// <summary>Destroys the objects of every scene, loaded or still loading (a new host starts here, before the statics are reset).</summary>
    internal static void DestroyAll()
    {
        foreach (var s in loaded.ToArray()) foreach (var r in s.roots.ToArray()) Runtime.DestroyNow(r);
        foreach (var l in loads) foreach (var r in l.scene.roots.ToArray()) Runtime.DestroyNow(r);
    }
}
