/*
 * Turns a sprite and its object's transform into a textured quad for the backend, and into a world
 * rectangle for bounds. Draw lays the four corners out around the pivot, takes them through the
 * world matrix and the camera to pixels, and passes them on with the texture area from Uv. An
 * animation swaps the sprite through ShowFrame, and the next Draw uses it.
 */
namespace Brewhaven.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform, tinted and optionally flipped.</summary>
public sealed class SpriteRenderer : Renderer, Animation.IFrameTarget
{
    void Animation.IFrameTarget.ShowFrame(object frame) { if (frame is Sprite s) sprite = s; }

    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }

    readonly Vector2[] corners = new Vector2[4];

    internal override void Draw(IRenderBackend backend, Camera camera, int w, int h)
    {
        if (sprite == null || color.a <= 0) return;
        var m = transform.localToWorldMatrix;
        var size = sprite.size;
        var x0 = -sprite.pivot.x * size.x; var y0 = -sprite.pivot.y * size.y;
        // Lower left, upper left, upper right, lower right, measured from the pivot: with pivot
        // 0.5 and width 2, x runs from -1 to 1.
        ReadOnlySpan<Vector2> local = [new(x0, y0), new(x0, y0 + size.y), new(x0 + size.x, y0 + size.y), new(x0 + size.x, y0)];
        for (var i = 0; i < 4; i++) corners[i] = camera.WorldToPixels(m.Apply(local[i]), w, h);
        var uv = Uv(sprite, flipX, flipY);
        if (material is { mainTextureOffset: var offset } && offset != Vector2.zero) uv = new Rect(uv.x + offset.x, uv.y + offset.y, uv.width, uv.height);
        backend.DrawQuad(sprite.texture, uv, corners, color, material);
    }

    /// <summary>
    /// A flip swaps two edges, so the width or height turns negative: 0.25 to 0.5 flipped gives x
    /// 0.5 and width -0.25.
    /// </summary>
    internal static Rect Uv(Sprite s, bool flipX, bool flipY)
    {
        var t = s.texture;
        var u0 = s.rect.x / t.width; var v0 = s.rect.y / t.height;
        var u1 = s.rect.xMax / t.width; var v1 = s.rect.yMax / t.height;
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        return new Rect(u0, v0, u1 - u0, v1 - v0);
    }

    public override Rect bounds
    {
        get
        {
            if (sprite == null) return new Rect(transform.position.x, transform.position.y, 0, 0);
            var m = transform.localToWorldMatrix; var size = sprite.size;
            var x0 = -sprite.pivot.x * size.x; var y0 = -sprite.pivot.y * size.y;
            // Under rotation any corner can be the outermost, so all four are compared.
            var a = m.Apply(new Vector2(x0, y0)); var b = m.Apply(new Vector2(x0 + size.x, y0 + size.y));
            var c = m.Apply(new Vector2(x0, y0 + size.y)); var d = m.Apply(new Vector2(x0 + size.x, y0));
            return Rect.MinMax(MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)),
                               MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x)), MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y)));
        }
    }
}
