namespace Brewhaven.Engine.Rendering;

public static class RenderBackendExtensions
{
    /// <summary>A quad whose texture coordinates span <paramref name="uv"/> corner to corner.</summary>
    public static void DrawQuad(this IRenderBackend b, Texture? texture, Rect uv, ReadOnlySpan<Vector2> corners, Color tint, Material? material)
    {
        ReadOnlySpan<Vector2> uvs = [new(uv.xMin, uv.yMin), new(uv.xMin, uv.yMax), new(uv.xMax, uv.yMax), new(uv.xMax, uv.yMin)];
        b.DrawQuad(texture, corners, uvs, tint, material);
    }
}
