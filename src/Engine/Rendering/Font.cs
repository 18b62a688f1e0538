namespace Brewhaven.Engine.Rendering;

/// <summary>
/// A TrueType face prepared for drawing: the glyphs of <see cref="codepoints"/> at <see cref="baseSize"/>
/// pixels, as a distance field when <see cref="sdf"/> so that it scales and takes an outline.
/// A font whose file is missing draws with the backend's built-in face.
/// </summary>
public sealed class Font
{
    public Font(string name, string? path, IReadOnlyList<int> codepoints, int baseSize = 64, bool sdf = true)
    {
        this.name = name; this.path = path; this.codepoints = codepoints; this.baseSize = baseSize; this.sdf = sdf;
    }

    public string name { get; }
    public string? path { get; }
    public IReadOnlyList<int> codepoints { get; }
    public int baseSize { get; }
    public bool sdf { get; }
    /// <summary>Line height as a multiple of the font size.</summary>
    public float lineHeight { get; set; } = 1.2f;

    internal object? native;
    /// <summary>Moves on when the backend has the face ready, so laid-out text measures again.</summary>
    internal int revision;

    /// <summary>Printable ASCII, the least every face must draw.</summary>
    public static IReadOnlyList<int> Ascii { get; } = Enumerable.Range(32, 95).ToArray();
}
