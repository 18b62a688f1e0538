namespace Brewhaven.Engine.Scenes;

/// <summary>A loaded (or loading) scene: a list of root objects that live and die together.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = new();

    internal Scene(string name, int buildIndex) { this.name = name; this.buildIndex = buildIndex; }

    public string name { get; }
    public int buildIndex { get; }
    /// <summary>True once the scene is activated and its objects receive lifecycle calls.</summary>
    public bool isLoaded { get; internal set; }
    internal bool unloading;

    public int rootCount => roots.Count;
    public GameObject[] GetRootGameObjects() => roots.Where(r => !r.destroyed).ToArray();

    internal void AddRoot(GameObject go) { if (!roots.Contains(go)) roots.Add(go); }
    internal void RemoveRoot(GameObject go) => roots.Remove(go);
    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    public override string ToString() => name + " (" + buildIndex + ")";
}
