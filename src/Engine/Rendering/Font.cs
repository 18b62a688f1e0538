namespace Brewhaven.Engine.Rendering;

/// <summary>
/// A TrueType face prepared for drawing: the glyphs of <see cref="codepoints"/> at <see cref="baseSize"/>
/// pixels, as a distance field when <see cref="sdf"/> so that it scales and takes an outline.
/// A font whose file is missing draws with the backend's built-in face.
/// </summary>
/// <remarks>
/// A character the face does not draw is drawn by the first of its <see cref="fallbackFonts"/>
/// (each searched with its own fallbacks, depth first) that does, so one label can carry a
/// script its own face lacks.
/// </remarks>
public sealed class Font
{
    readonly Lazy<HashSet<int>> drawn;

    public Font(string name, string? path, IReadOnlyList<int> codepoints, int baseSize = 64, bool sdf = true)
    {
        this.name = name; this.path = path; this.codepoints = codepoints; this.baseSize = baseSize; this.sdf = sdf;
        drawn = new Lazy<HashSet<int>>(Drawn);
    }

    public string name { get; }
    public string? path { get; }
    public IReadOnlyList<int> codepoints { get; }
    public int baseSize { get; }
    public bool sdf { get; }
    /// <summary>Line height as a multiple of the font size.</summary>
    public float lineHeight { get; set; } = 1.2f;
    /// <summary>The faces asked, in order, for the characters this one does not draw.</summary>
    public IReadOnlyList<Font> fallbackFonts { get; set; } = [];

    internal object? native;
    /// <summary>Moves on when the backend has the face ready, so laid-out text measures again.</summary>
    internal int revision;

    /// <summary>Printable ASCII, the least every face must draw.</summary>
    public static IReadOnlyList<int> Ascii { get; } = Enumerable.Range(32, 95).ToArray();

    /// <summary>True when this face itself draws the character: its file has a glyph for it and it is among the loaded code points.</summary>
    public bool HasCharacter(int codepoint) => drawn.Value.Contains(codepoint);

    /// <summary>This face when it draws the character, else the first fallback (depth first) that does; null when none does.</summary>
    public Font? FontFor(int codepoint) => FontFor(codepoint, null);

    Font? FontFor(int codepoint, HashSet<Font>? asked)
    {
        if (HasCharacter(codepoint)) return this;
        if (fallbackFonts.Count == 0) return null;
        asked ??= [];
        // Faces may fall back on each other; each is asked once.
        if (!asked.Add(this)) return null;
        foreach (var fallback in fallbackFonts)
            if (!asked.Contains(fallback) && fallback.FontFor(codepoint, asked) is { } found) return found;
        return null;
    }

    /// <summary>
    /// The revisions of this face and its fallbacks, summed: it moves on when any of them gets ready.
    /// Labels read it every frame, so it walks the chain without allocating, four fallbacks deep.
    /// </summary>
    internal int chainRevision => ChainRevision(4);

    int ChainRevision(int depth)
    {
        var sum = revision;
        if (depth == 0) return sum;
        for (var i = 0; i < fallbackFonts.Count; i++) sum += fallbackFonts[i].ChainRevision(depth - 1);
        return sum;
    }

    HashSet<int> Drawn()
    {
        var inFile = TrueTypeCharacters.Read(path);
        var loaded = new HashSet<int>(codepoints.Count > 0 ? codepoints : Ascii);
        loaded.IntersectWith(inFile);
        return loaded;
    }
}
