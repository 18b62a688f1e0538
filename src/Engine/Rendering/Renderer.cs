namespace Brewhaven.Engine.Rendering;

/// <summary>Something drawn in the world by the cameras, in sorting-layer then sorting-order order.</summary>
public abstract class Renderer : Behaviour
{
    static readonly List<Renderer> all = new();
    static readonly List<Renderer> sorted = new();
    static long nextSerial;
    long serial;

    /// <summary>What a renderer is sorted by, read once a frame (its depth walks the hierarchy) rather than on each comparison.</summary>
    readonly struct SortKey(Renderer r)
    {
        public readonly int layer = r.layerIndex, order = r.sortingOrder;
        public readonly float z = r.transform.position.z;
        public readonly long serial = r.serial;
        public readonly Renderer renderer = r;

        public bool Same(in SortKey o) => layer == o.layer && order == o.order && z.Equals(o.z) && serial == o.serial && ReferenceEquals(renderer, o.renderer);
    }

    static SortKey[] keys = [], lastKeys = [];
    static int lastCount = -1;

    static readonly IComparer<SortKey> backToFront = Comparer<SortKey>.Create(static (a, b) =>
    {
        var c = a.layer.CompareTo(b.layer);
        if (c != 0) return c;
        c = a.order.CompareTo(b.order);
        if (c != 0) return c;
        c = b.z.CompareTo(a.z); // farther first
        return c != 0 ? c : a.serial.CompareTo(b.serial);
    });

    // Serials only order renderers made in the same game, and none outlives a reset.
    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        all.Clear();
        sorted.Clear();
        nextSerial = 0;
        keys = [];
        lastKeys = [];
        lastCount = -1;
    });

    public string sortingLayerName { get => layerName; set { layerName = value; layerIndex = SortingLayers.IndexOf(value); } }
    public int sortingOrder { get; set; }
    public Material? material { get; set; }
    string layerName = "Default";
    int layerIndex;

    internal int SortingLayerIndex => layerIndex;

    internal override void OnAttached() { serial = nextSerial++; all.Add(this); }
    internal override void OnDetached() => all.Remove(this);

    /// <summary>Visible renderers back to front; ties keep the order they were made in.</summary>
    /// <remarks>Sorted again only when a renderer came, went or moved in the order since the last call.</remarks>
    internal static List<Renderer> Sorted()
    {
        var n = 0;
        foreach (var r in all)
        {
            if (!r.isActiveAndEnabled || !r.gameObject.scene.isLoaded) continue;
            if (n == keys.Length) Array.Resize(ref keys, Math.Max(16, n * 2));
            keys[n++] = new SortKey(r);
        }
        if (n == lastCount && Unchanged(n)) return sorted;
        if (lastKeys.Length < keys.Length) lastKeys = new SortKey[keys.Length];
        Array.Copy(keys, lastKeys, n);
        lastCount = n;
        Array.Sort(keys, 0, n, backToFront);
        sorted.Clear();
        for (var i = 0; i < n; i++) sorted.Add(keys[i].renderer);
        return sorted;
    }

    static bool Unchanged(int n)
    {
        for (var i = 0; i < n; i++)
            if (!keys[i].Same(lastKeys[i])) return false;
        return true;
    }

    internal abstract void Draw(IRenderBackend backend, Camera camera, int targetWidth, int targetHeight);

    /// <summary>World-space bounds of what is drawn, for picking by the pointer.</summary>
    public abstract Rect bounds { get; }
}
