namespace Brewhaven.Engine.Physics;

/// <summary>Layer names (0..31) and masks built from them.</summary>
public static class LayerMask
{
    static readonly string?[] names = new string?[32];

    // The game names its own layers as it builds its scenes.
    static readonly ProcessState processState = ProcessState.Register(Builtin);

    static LayerMask() => Builtin();

    static void Builtin()
    {
        Array.Clear(names);
        names[0] = "Default";
        names[5] = "UI";
    }

    public static void Define(int layer, string name) => names[layer] = name;

    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    public static string LayerToName(int layer) => (uint)layer < 32 ? names[layer] ?? "" : "";

    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var n in layerNames) { var i = NameToLayer(n); if (i >= 0) mask |= 1 << i; }
        return mask;
    }
}
