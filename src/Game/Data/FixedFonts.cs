using Brewhaven.Art;

namespace Brewhaven.Data;

/// <summary>
/// Serves the faces under "FixedFonts/": a heavy rounded face for the Latin languages, Noto Sans
/// SC for both Chinese variants, Nunito Black for Russian, each with exactly the characters of the
/// tables' languages it is drawn in; the "2" paths and the generic face's path also serve the
/// outlined distance-field material.
/// </summary>
/// <remarks>
/// Any label may show any language's text in any of the faces (the reveal names every item in the
/// generic face, and a label keeps its face when the language changes under it), so each face
/// draws all six: the generic face falls back on the Cyrillic face for Russian and on the Chinese
/// face for Chinese, the Cyrillic face on the Chinese one, and the Chinese face, whose file has
/// Latin and Cyrillic too, carries every language itself.
/// </remarks>
public static class FixedFonts
{
    static readonly Color outline = new(0.13f, 0.06f, 0.17f, 1f);

    public static void Register() => Resources.AddProvider(GameFontPaths.Prefix, (path, _, type) =>
    {
        if (type == typeof(Material)) return path is GameFontPaths.Generic or GameFontPaths.ChineseMaterial or GameFontPaths.CyrillicMaterial ? Outline(path) : null;
        if (type != typeof(Font)) return null;
        return path switch
        {
            GameFontPaths.Generic => Make("FinkHeavy SDF", AssetFont.LatinDisplay, [0, 1, 2], 72, GameFontPaths.Cyrillic, GameFontPaths.Chinese),
            GameFontPaths.Chinese => Make("CHSimp", AssetFont.ChineseBold, [0, 1, 2, 3, 4, 5], 56),
            GameFontPaths.Cyrillic => Make("Cyr", AssetFont.CyrillicDisplay, [0, 1, 2, 5], 72, GameFontPaths.Chinese),
            _ => null,
        };
    });

    /// <summary>Printable ASCII and the game's own symbols, plus every character the languages use.</summary>
    public static IReadOnlyList<int> Codepoints(params int[] languages)
    {
        var set = new SortedSet<int>(Font.Ascii) { 0x2026, 0x00D7, 0x2022, 0x00A0 };
        foreach (var lang in languages) set.UnionWith(Sheets.SheetCharacters.CodepointsFor(lang));
        return set.ToArray();
    }

    static Font Make(string name, AssetFont face, int[] languages, int baseSize, params string[] fallbacks)
    {
        var path = AssetFiles.FontPath(face);
        if (path == null) Debug.LogError("Font " + name + " is missing (" + face + "); its texts use the built-in face");
        // The fallbacks form no circle, so loading one here never comes back to this face.
        return new Font(name, path, Codepoints(languages), baseSize) { fallbackFonts = fallbacks.Select(Resources.Load<Font>).OfType<Font>().ToArray() };
    }

    static Material Outline(string path)
    {
        var m = new Material(Material.TextOutline) { name = path };
        m.SetFloat("_OutlineWidth", 0.3f);
        m.SetColor("_OutlineColor", outline);
        return m;
    }
}
