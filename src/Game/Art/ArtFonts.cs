using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Typefaces for text baked into pictures, loaded once.</summary>
internal static class ArtFonts
{
    // Pictures are painted in bands on several threads; the face is loaded (and a miss logged) once.
    static readonly Lazy<SKTypeface> display = new(LoadDisplay, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The heavy rounded display face, or the default bold face (with one log line) when its file is missing.</summary>
    public static SKTypeface Display => display.Value;

    static SKTypeface LoadDisplay()
    {
        string? path = AssetFiles.FontPath(AssetFont.LatinDisplay);
        SKTypeface? face = path == null ? null : SKTypeface.FromFile(path);
        if (face != null && face.GlyphCount > 0) return face;
        Debug.LogError("The display font did not load" + (path == null ? "" : " from " + path) + "; the logo uses the default bold face");
        return SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default;
    }
}
