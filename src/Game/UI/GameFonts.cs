using Brewhaven.Art;

namespace Brewhaven.UI;

/// <summary>The faces the interface draws with, made once per process.</summary>
public static class GameFonts
{
    static Font? display;

    /// <summary>The heavy rounded face of titles and buttons (Latin).</summary>
    public static Font Display => display ??= new Font("Display", AssetFiles.FontPath(AssetFont.LatinDisplay), Font.Ascii, 72);

    /// <summary>A dark outline around display text, so it reads on any picture.</summary>
    public static Material Outline(Color color, float width = 0.32f)
    {
        var m = new Material(Material.TextOutline);
        m.SetFloat("_OutlineWidth", width);
        m.SetColor("_OutlineColor", color);
        return m;
    }
}
