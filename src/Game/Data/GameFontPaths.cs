namespace Brewhaven.Data;

/// <summary>Resource paths of the faces and their outlined materials.</summary>
public static class GameFontPaths
{
    public const string Prefix = "FixedFonts/";
    public const string Generic = "FixedFonts/FinkHeavy SDF";
    public const string Chinese = "FixedFonts/CHSimp";
    public const string ChineseMaterial = "FixedFonts/CHSimp2";
    public const string Cyrillic = "FixedFonts/Cyr";
    public const string CyrillicMaterial = "FixedFonts/Cyr2";
}
