using SkiaSharp;

namespace Brewhaven.Art;

/// <summary>Faces for the few letters baked into interface pictures (numerals, language tags).</summary>
internal static class UiFonts
{
    static readonly Lazy<SKTypeface> chinese = new(LoadChinese, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The rounded display face of the logo: numerals, "!" and Latin tags.</summary>
    public static SKTypeface Display => ArtFonts.Display;

    /// <summary>A bold face with Chinese, for the two Chinese language tags; the display face when missing.</summary>
    public static SKTypeface Chinese => chinese.Value;

    static SKTypeface LoadChinese()
    {
        string? path = AssetFiles.FontPath(AssetFont.ChineseBold);
        SKTypeface? face = path == null ? null : SKTypeface.FromFile(path);
        if (face != null && face.GlyphCount > 0) return face;
        Debug.LogError("The Chinese font did not load; the language tags use the display face");
        return ArtFonts.Display;
    }
}
