namespace Brewhaven.Engine.Rendering;

/// <summary>How something is drawn: a named shader and its parameters (an outline's width and colour, say).</summary>
public sealed class Material
{
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, Color> colors = new();

    public Material(string shader) { this.shader = shader; }

    public Material(Material source)
    {
        shader = source.shader; name = source.name; mainTextureOffset = source.mainTextureOffset;
        foreach (var kv in source.floats) floats[kv.Key] = kv.Value;
        foreach (var kv in source.colors) colors[kv.Key] = kv.Value;
    }

    public string shader { get; }
    public string name { get; set; } = "";
    public Color color { get => GetColor("_Color", Color.white); set => SetColor("_Color", value); }

    /// <summary>
    /// Shifts where the texture is read from, in whole texture widths and heights: a sprite of a
    /// repeating texture drawn with an x offset of 0.25 shows its picture scrolled a quarter of
    /// the way to the left, the part that left wrapping in on the right.
    /// </summary>
    public Vector2 mainTextureOffset { get; set; }

    public void SetFloat(string key, float value) => floats[key] = value;
    public float GetFloat(string key, float fallback = 0) => floats.TryGetValue(key, out var v) ? v : fallback;
    public bool HasProperty(string key) => floats.ContainsKey(key) || colors.ContainsKey(key);
    public void SetColor(string key, Color value) => colors[key] = value;
    public Color GetColor(string key, Color fallback) => colors.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>Distance-field text with an outline: "_OutlineWidth" (0..0.5 of the glyph's field) and "_OutlineColor".</summary>
    public const string TextOutline = "Text/Outline";
    public const string Default = "Sprites/Default";
}
