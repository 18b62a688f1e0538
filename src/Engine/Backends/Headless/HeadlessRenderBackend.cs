/*
 * Records every draw call as a quad in a list per target, keyed by the render texture or by
 * "screen", and replays a list in order only on ReadScreen or ReadTexture. BeginFrame starts a new
 * screen list and must come before drawing to the screen; BeginTarget and EndTarget switch which
 * list receives the quads. The clip stack is read when a quad is recorded, so later pushes and
 * pops leave it alone. Each read repaints from scratch, so two reads cost two full paints.
 */
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.Backends.Headless;

/// <summary>
/// Drawing without a window, for tests. Each frame's draw calls are kept, and only when a test
/// reads pixels are they painted in software (solid and textured quads, text as its boxes), so
/// stepping the game stays cheap while a capture still shows what was drawn where.
/// </summary>
public sealed class HeadlessRenderBackend(int width, int height) : IRenderBackend
{
    /// <summary>
    /// Corners and uvs run lower-left, upper-left, upper-right, lower-right, with y growing upward;
    /// PaintQuad relies on that order.
    /// </summary>
    readonly record struct Quad(Texture? texture, Vector2[] corners, Vector2[] uvs, Color tint, Rect? clip);

    readonly Dictionary<object, List<Quad>> targets = new();
    readonly Stack<Rect> clips = new();
    List<Quad> current = new();
    object currentKey = "screen";

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>How many text lines were drawn this frame, and their texts (tests look for labels).</summary>
    public List<string> textsDrawn { get; } = new();

    /// <summary>
    /// Only the screen's list is renewed here; a render texture keeps its quads from frame to frame
    /// until BeginTarget is given a clear colour.
    /// </summary>
    public void BeginFrame() { textsDrawn.Clear(); targets["screen"] = current = new(); currentKey = "screen"; }
    public void EndFrame() { }

    public void BeginTarget(RenderTexture? target, Color? clear)
    {
        currentKey = target ?? (object)"screen";
        // Without a clear colour new quads go on top of the target's earlier ones; with one the
        // old list is dropped, which also keeps it from growing.
        if (!targets.TryGetValue(currentKey, out var list) || clear != null) targets[currentKey] = list = new();
        current = list;
        if (clear is Color c)
        {
            var w = target?.width ?? Width; var h = target?.height ?? Height;
            list.Add(new Quad(null, [new(0, 0), new(0, h), new(w, h), new(w, 0)], new Vector2[4], c, null));
        }
    }

    public void EndTarget() { current = targets["screen"]; currentKey = "screen"; }

    /// <summary>
    /// The spans are copied because painting happens after the caller's memory may be gone. The
    /// texture is kept by reference, so a capture shows its pixels as they are at the read.
    /// </summary>
    public void DrawQuad(Texture? texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint, Material? material) =>
        current.Add(new Quad(texture, corners.ToArray(), uvs.ToArray(), tint, clips.Count > 0 ? clips.Peek() : null));

    public void DrawText(Font? font, string text, Vector2 topLeft, float size, float spacing, Color color, Material? material)
    {
        textsDrawn.Add(text);
        // Each glyph is painted as a box a little smaller than its cell, so captures show where text is.
        var w = MeasureText(font, text, size, spacing).x;
        // One box spans the whole line over the middle 60% of its height: size 20 with its top at
        // y 100 fills y 84 to 96.
        current.Add(new Quad(null, [new(topLeft.x, topLeft.y - size * 0.8f), new(topLeft.x, topLeft.y - size * 0.2f),
            new(topLeft.x + w, topLeft.y - size * 0.2f), new(topLeft.x + w, topLeft.y - size * 0.8f)], new Vector2[4], color, clips.Count > 0 ? clips.Peek() : null));
    }

    /// <summary>
    /// Spacing counts only between characters: "ab" at size 20 and spacing 1 is 11 + 11 + 1 = 23
    /// wide.
    /// </summary>
    public Vector2 MeasureText(Font? font, string text, float size, float spacing) =>
        new(text.Sum(c => c > 0x2E80 ? size : size * 0.55f) + spacing * Math.Max(0, text.Length - 1), size);

    /// <summary>
    /// Cutting with the enclosing clip means only the top of the stack needs to be read, and an
    /// inner clip can't reach outside an outer one.
    /// </summary>
    public void PushClip(Rect rect) => clips.Push(clips.Count > 0 ? Intersect(clips.Peek(), rect) : rect);
    public void PopClip() { if (clips.Count > 0) clips.Pop(); }

    static Rect Intersect(Rect a, Rect b) =>
        Rect.MinMax(MathF.Max(a.xMin, b.xMin), MathF.Max(a.yMin, b.yMin), MathF.Min(a.xMax, b.xMax), MathF.Min(a.yMax, b.yMax));

    public Color32[] ReadScreen(int x, int y, int w, int h) => Crop(Paint("screen", Width, Height), Width, Height, x, y, w, h);

    public Color32[] ReadTexture(RenderTexture target) => Paint(target, target.width, target.height);

    static Color32[] Crop(Color32[] src, int sw, int sh, int x, int y, int w, int h)
    {
        var result = new Color32[Math.Max(0, w * h)];
        for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
            {
                int sx = x + col, sy = y + row;
                // As uint a negative coordinate becomes huge, so one comparison rejects both
                // sides; pixels outside the source keep the default colour.
                if ((uint)sx < (uint)sw && (uint)sy < (uint)sh) result[row * w + col] = src[sy * sw + sx];
            }
        return result;
    }

    Color32[] Paint(object key, int w, int h)
    {
        var px = new Color[w * h];
        if (targets.TryGetValue(key, out var quads))
            foreach (var q in quads) PaintQuad(px, w, h, q);
        return px.Select(c => (Color32)c).ToArray();
    }

    static void PaintQuad(Color[] px, int w, int h, Quad q)
    {
        var c = q.corners;
        var minX = (int)MathF.Floor(c.Min(p => p.x)); var maxX = (int)MathF.Ceiling(c.Max(p => p.x));
        var minY = (int)MathF.Floor(c.Min(p => p.y)); var maxY = (int)MathF.Ceiling(c.Max(p => p.y));
        if (q.clip is Rect clip) { minX = Math.Max(minX, (int)clip.xMin); maxX = Math.Min(maxX, (int)clip.xMax); minY = Math.Max(minY, (int)clip.yMin); maxY = Math.Min(maxY, (int)clip.yMax); }
        minX = Math.Max(0, minX); minY = Math.Max(0, minY); maxX = Math.Min(w, maxX); maxY = Math.Min(h, maxY);
        // Pixel centres inside the parallelogram spanned from the lower-left corner.
        var o = c[0]; var e1 = c[3] - o; var e2 = c[1] - o;
        // Twice the area of the triangle on the two edges, signed; near zero the quad is a line or
        // point, and dividing by it below would fail.
        var det = e1.x * e2.y - e1.y * e2.x;
        if (MathF.Abs(det) < 1e-6f) return;
        var tex = q.texture as Texture2D;
        for (var y = minY; y < maxY; y++)
            for (var x = minX; x < maxX; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f) - o;
                var s = (p.x * e2.y - p.y * e2.x) / det;
                var t = (e1.x * p.y - e1.y * p.x) / det;
                // Half-open ranges let neighbouring quads share an edge without both painting a
                // pixel centre that lies on it.
                if (s < 0 || s >= 1 || t < 0 || t >= 1) continue;
                var src = q.tint;
                if (tex != null)
                {
                    var u = q.uvs[0].x + (q.uvs[3].x - q.uvs[0].x) * s;
                    var v = q.uvs[0].y + (q.uvs[1].y - q.uvs[0].y) * t;
                    // A repeating texture wraps round, as the window's does; any other holds its edge.
                    if (tex.repeat) { u -= MathF.Floor(u); v -= MathF.Floor(v); }
                    Color texel = tex.GetPixel32((int)(u * tex.width), (int)(v * tex.height));
                    // The blend below multiplies by alpha, so a premultiplied texel is divided
                    // first: 0.25 red at alpha 0.5 becomes 0.5.
                    if (tex.premultiplied && texel.a > 0) texel = new Color(texel.r / texel.a, texel.g / texel.a, texel.b / texel.a, texel.a);
                    src = texel * q.tint;
                }
                ref var dst = ref px[y * w + x];
                var a = src.a;
                dst = new Color(src.r * a + dst.r * (1 - a), src.g * a + dst.g * (1 - a), src.b * a + dst.b * (1 - a), a + dst.a * (1 - a));
            }
    }

    public void Dispose() => targets.Clear();
}
