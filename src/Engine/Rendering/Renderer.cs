namespace Brewhaven.Engine.Rendering;

/// <summary>Something drawn in the world by the cameras, in sorting-layer then sorting-order order.</summary>
public abstract class Renderer : Behaviour
{
    static readonly List<Renderer> all = new();
    static readonly List<Renderer> sorted = new();
    static long nextSerial;
    long serial;
    // Serials only order renderers made in the same game, and none outlives a reset.
    static readonly ProcessState processState = ProcessState.Register(() =>
    {
        all.Clear();
        sorted.Clear();
        nextSerial = 0;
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
    internal static List<Renderer> Sorted()
    {
        sorted.Clear();
        foreach (var r in all) if (r.isActiveAndEnabled && r.gameObject.scene.isLoaded) sorted.Add(r);
        sorted.Sort(static (a, b) =>
        {
            var c = a.layerIndex.CompareTo(b.layerIndex);
            if (c != 0) return c;
            c = a.sortingOrder.CompareTo(b.sortingOrder);
            if (c != 0) return c;
            c = b.transform.position.z.CompareTo(a.transform.position.z); // farther first
            return c != 0 ? c : a.serial.CompareTo(b.serial);
        });
        return sorted;
    }

    internal abstract void Draw(IRenderBackend backend, Camera camera, int targetWidth, int targetHeight);

    /// <summary>World-space bounds of what is drawn, for picking by the pointer.</summary>
    public abstract Rect bounds { get; }
}
