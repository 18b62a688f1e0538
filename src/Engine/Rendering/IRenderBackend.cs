namespace Brewhaven.Engine.Rendering;

/// <summary>
/// What the engine needs from a drawing surface. All coordinates are pixels of the current
/// target with the origin at the lower left; texture coordinates run 0..1 from the lower left.
/// </summary>
public interface IRenderBackend : IDisposable
{
    /// <summary>Size of the game's screen (the letterboxed view inside the window).</summary>
    int Width { get; }
    int Height { get; }

    void BeginFrame();
    /// <summary>Shows the frame; nothing may be drawn or read after it until the next frame.</summary>
    void EndFrame();

    /// <summary>Draws into <paramref name="target"/> (null: the screen), cleared to <paramref name="clear"/> when given.</summary>
    void BeginTarget(RenderTexture? target, Color? clear);
    void EndTarget();

    /// <summary>
    /// A textured (or, with no texture, solid) quad: corners lower-left, upper-left, upper-right,
    /// lower-right, each with its texture coordinate. Two equal corners make a triangle.
    /// </summary>
    void DrawQuad(Texture? texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint, Material? material);

    /// <summary>One line of text whose top-left corner is <paramref name="topLeft"/>.</summary>
    void DrawText(Font? font, string text, Vector2 topLeft, float size, float spacing, Color color, Material? material);

    Vector2 MeasureText(Font? font, string text, float size, float spacing);

    /// <summary>False while the face is still being prepared (its text does not draw yet); true once it draws or never will.</summary>
    bool IsFontReady(Font? font) => true;

    /// <summary>Limits drawing to a rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Rect rect);
    void PopClip();

    /// <summary>Pixels of a rectangle of the screen as drawn so far this frame, bottom row first.</summary>
    Color32[] ReadScreen(int x, int y, int width, int height);

    /// <summary>All pixels last drawn into a render texture, bottom row first.</summary>
    Color32[] ReadTexture(RenderTexture target);
}
