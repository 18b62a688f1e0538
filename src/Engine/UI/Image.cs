/*
 * Draws a sprite, or a plain tinted rectangle when there is none, as quads inside the object's
 * layout rectangle. Draw works out the tint, rectangle and texture coordinates, then type leads to
 * one whole quad, one cropped quad, up to nine quads for sliced borders, or a fan of wedges.
 * Positions stay in local space until just before each DrawQuad, when the matrix and the view turn
 * them into screen points.
 */
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.UI;

/// <summary>A sprite (or a plain colour) stretched over the rectangle, sliced by its borders, or partly filled.</summary>
public sealed class Image : Graphic, Animation.IFrameTarget
{
    void Animation.IFrameTarget.ShowFrame(object frame) { if (frame is Sprite s) sprite = s; }

    public enum Type { Simple, Sliced, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial360 }

    public Sprite? sprite { get; set; }
    public Type type { get; set; } = Type.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>0..1 of the picture shown when filled.</summary>
    public float fillAmount { get => fill; set => fill = Mathf.Clamp01(value); }
    /// <summary>Horizontal: 0 fills from the left; vertical: 0 from the bottom; radial: 0 starts at the top.</summary>
    public int fillOrigin { get; set; }
    public bool fillClockwise { get; set; } = true;
    public bool preserveAspect { get; set; }
    /// <summary>Reference pixels per sprite pixel for sliced borders.</summary>
    public float pixelsPerUnitMultiplier { get; set; } = 1f;
    float fill = 1f;

    internal override void Draw(IRenderBackend b, View view, float alpha)
    {
        var tint = Shown(alpha);
        if (tint.a <= 0) return;
        var r = rectTransform.rect;
        // The rectangle shrinks before any type is handled, so fills and slices work on the fitted
        // area, not the full one.
        if (preserveAspect && sprite != null) r = Fit(r, sprite.rect.width / sprite.rect.height);
        var m = transform.localToWorldMatrix;
        Span<Vector2> q = stackalloc Vector2[4];
        var uv = sprite == null ? new Rect(0, 0, 1, 1) : SpriteRenderer.Uv(sprite, false, false);
        var tex = sprite?.texture;
        switch (type)
        {
            // A sliced image with no sprite or no border fails this guard and falls through to the
            // single stretched quad in default.
            case Type.Sliced when sprite != null && sprite.border != Vector4.zero:
                DrawSliced(b, view, m, r, uv, tint); return;
            case Type.Filled when fillMethod == FillMethod.Radial360:
                DrawRadial(b, view, m, r, uv, tint); return;
            case Type.Filled:
                if (fill <= 0) return;
                var horizontal = fillMethod == FillMethod.Horizontal;
                var fromStart = fillOrigin == 0;
                var (x0, y0, x1, y1) = (r.xMin, r.yMin, r.xMax, r.yMax);
                var (u0, v0, u1, v1) = (uv.xMin, uv.yMin, uv.xMax, uv.yMax);
                // Position and texture are cut by the same share, so the picture is cropped, not
                // squeezed: at fill 0.25 a 200-wide rectangle draws 50 units showing the first
                // quarter of the sprite.
                if (horizontal && fromStart) { x1 = x0 + r.width * fill; u1 = u0 + uv.width * fill; }
                else if (horizontal) { x0 = x1 - r.width * fill; u0 = u1 - uv.width * fill; }
                else if (fromStart) { y1 = y0 + r.height * fill; v1 = v0 + uv.height * fill; }
                else { y0 = y1 - r.height * fill; v0 = v1 - uv.height * fill; }
                Corners(m, view, x0, y0, x1, y1, q);
                b.DrawQuad(tex, Rect.MinMax(u0, v0, u1, v1), q, tint, material);
                return;
            default:
                Corners(m, view, r.xMin, r.yMin, r.xMax, r.yMax, q);
                b.DrawQuad(tex, uv, q, tint, material);
                return;
        }
    }

    static Rect Fit(Rect r, float aspect)
    {
        // Too wide for the aspect: keep the height and centre a narrower box. A 200 x 100
        // rectangle with aspect 1 becomes 100 x 100, inset 50 on each side.
        if (r.width / r.height > aspect) { var w = r.height * aspect; return new Rect(r.center.x - w / 2, r.y, w, r.height); }
        var h = r.width / aspect;
        return new Rect(r.x, r.center.y - h / 2, r.width, h);
    }

    void DrawSliced(IRenderBackend b, View view, Affine2 m, Rect r, Rect uv, Color tint)
    {
        var s = sprite!; var bd = s.border; var k = pixelsPerUnitMultiplier;
        var tw = (float)s.texture.width; var th = (float)s.texture.height;
        // Borders are ordered left, bottom, right, top. The multiplier scales them on the
        // rectangle only: a 20-pixel border at multiplier 2 covers 40 units but still reads 20
        // texture pixels.
        float[] xs = [r.xMin, r.xMin + bd.x * k, r.xMax - bd.z * k, r.xMax];
        float[] ys = [r.yMin, r.yMin + bd.y * k, r.yMax - bd.w * k, r.yMax];
        float[] us = [uv.xMin, uv.xMin + bd.x / tw, uv.xMax - bd.z / tw, uv.xMax];
        float[] vs = [uv.yMin, uv.yMin + bd.y / th, uv.yMax - bd.w / th, uv.yMax];
        Span<Vector2> q = stackalloc Vector2[4];
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                // Skips strips with no extent, which come from a zero border or from borders that
                // meet and leave no middle.
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j]) continue;
                Corners(m, view, xs[i], ys[j], xs[i + 1], ys[j + 1], q);
                b.DrawQuad(s.texture, Rect.MinMax(us[i], vs[j], us[i + 1], vs[j + 1]), q, tint, material);
            }
    }

    void DrawRadial(IRenderBackend b, View view, Affine2 m, Rect r, Rect uv, Color tint)
    {
        const int Segments = 48;
        // Rounds up so that a partial wedge is still drawn: fill 0.26 gives 12.48, so 13 wedges,
        // and the last one's end angle is capped at 0.26. Zero fill draws nothing.
        var shown = (int)MathF.Ceiling(Segments * fill);
        Span<Vector2> q = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        var c = r.center; var cu = uv.center;
        for (var i = 0; i < shown; i++)
        {
            var a0 = Angle(i / (float)Segments); var a1 = Angle(MathF.Min(fill, (i + 1) / (float)Segments));
            var p0 = Edge(r, a0); var p1 = Edge(r, a1);
            // Each wedge is a triangle sent as a quad, so the last corner repeats the third; the
            // texture corners must repeat in the same way.
            q[0] = view.ToScreen(m.Apply(c)); q[1] = view.ToScreen(m.Apply(p0)); q[2] = view.ToScreen(m.Apply(p1)); q[3] = q[2];
            uvs[0] = cu; uvs[1] = UvAt(r, uv, p0); uvs[2] = UvAt(r, uv, p1); uvs[3] = uvs[2];
            b.DrawQuad(sprite?.texture, q, uvs, tint, material);
        }
    }

    static Vector2 UvAt(Rect r, Rect uv, Vector2 p) =>
        new(uv.x + (p.x - r.x) / r.width * uv.width, uv.y + (p.y - r.y) / r.height * uv.height);

    /// <summary>
    /// Zero is straight up; clockwise subtracts, so t = 0.25 gives angle 0, the right side.
    /// </summary>
    float Angle(float t) => MathF.PI / 2 + (fillClockwise ? -1 : 1) * t * 2 * MathF.PI;

    static Vector2 Edge(Rect r, float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // Distance along the direction to the left or right side; the smaller of this and sy is
        // the edge met first. A near-zero component yields a huge distance, which avoids dividing
        // by zero and lets the other side win.
        var sx = MathF.Abs(d.x) < 1e-6f ? float.MaxValue : r.width / 2 / MathF.Abs(d.x);
        var sy = MathF.Abs(d.y) < 1e-6f ? float.MaxValue : r.height / 2 / MathF.Abs(d.y);
        return r.center + d * MathF.Min(sx, sy);
    }
}
