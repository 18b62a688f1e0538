namespace Brewhaven.Engine.Rendering;

/// <summary>Something with pixels that can be drawn: an image or a render target.</summary>
public abstract class Texture
{
    public int width { get; protected set; }
    public int height { get; protected set; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    /// <summary>Repeats outside 0..1 instead of clamping (a scrolling background).</summary>
    public bool repeat { get; set; }
    public string name { get; set; } = "";

    /// <summary>The backend's copy of the pixels; replaced when <see cref="version"/> moves on.</summary>
    internal object? native;
    internal int version;
    internal int uploadedVersion = -1;
    /// <summary>Counts the backend's new copies (a copy sent again with smaller versions of itself samples differently).</summary>
    internal int uploads;
    /// <summary>The wrap the backend's copy was last given, so a change of <see cref="repeat"/> reaches it.</summary>
    internal bool? uploadedRepeat;
}
