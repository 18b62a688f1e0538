using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.UI;

/// <summary>A whole texture (a render target or a film frame) over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? texture { get; set; }
    public Rect uvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(IRenderBackend b, View view, float alpha)
    {
        var tint = Shown(alpha);
        if (tint.a <= 0) return;
        var r = rectTransform.rect;
        Span<Vector2> q = stackalloc Vector2[4];
        Corners(transform.localToWorldMatrix, view, r.xMin, r.yMin, r.xMax, r.yMax, q);
        b.DrawQuad(texture, uvRect, q, tint, material);
    }
}
