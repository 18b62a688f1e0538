namespace Brewhaven.Engine.Rendering;

/// <summary>An off-screen target a camera can draw into; <see cref="active"/> makes it the source of ReadPixels.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, int depth = 0)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A render target needs a positive size");
        this.width = width; this.height = height;
    }

    /// <summary>The target that ReadPixels copies from; null is the screen.</summary>
    public static RenderTexture? active { get; set; }
    static readonly ProcessState processState = ProcessState.Register(() => active = null);

    public void Release() => native = null;
}
