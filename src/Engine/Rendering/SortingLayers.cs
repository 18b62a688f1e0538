namespace Brewhaven.Engine.Rendering;

/// <summary>Named drawing layers, back to front; renderers sort by layer, then by order in layer.</summary>
public static class SortingLayers
{
    static readonly List<string> names = new() { "Default" };
    static readonly ProcessState processState = ProcessState.Register(() => { names.Clear(); names.Add("Default"); });

    /// <summary>Sets the layers in drawing order (back first); "Default" is kept where given, else first.</summary>
    public static void Define(params string[] layers)
    {
        names.Clear();
        if (!layers.Contains("Default")) names.Add("Default");
        names.AddRange(layers);
    }

    public static int IndexOf(string name)
    {
        var i = names.IndexOf(name);
        return i < 0 ? names.IndexOf("Default") : i;
    }
}
