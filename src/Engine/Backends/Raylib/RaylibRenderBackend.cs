using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Rendering;
using Color = Brewhaven.Engine.Core.Color;
using Color32 = Brewhaven.Engine.Core.Color32;
using Font = Brewhaven.Engine.Rendering.Font;
using Material = Brewhaven.Engine.Rendering.Material;
using Rect = Brewhaven.Engine.Core.Rect;
using RenderTexture = Brewhaven.Engine.Rendering.RenderTexture;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using Rlgl = Raylib_cs.Rlgl;
using Texture = Brewhaven.Engine.Rendering.Texture;
using Texture2D = Brewhaven.Engine.Rendering.Texture2D;
using Vector2 = Brewhaven.Engine.Core.Vector2;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// Draws through Raylib into the window's letterboxed 9:16 view. Engine pixels (origin at the
/// lower left of the view) are turned into window pixels here; images are uploaded on first use
/// and again after each Apply.
/// </summary>
public sealed unsafe class RaylibRenderBackend : IRenderBackend
{
    readonly Stack<Rect> clips = new();
    readonly RaylibFonts fonts = new();
    int offsetX, offsetY;
    RenderTexture? target;
    int targetH;
    Raylib_cs.BlendMode blend = Raylib_cs.BlendMode.Alpha;

    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;

    /// <summary>Fits the largest 9:16 view into the window, centred, with bars around it.</summary>
    internal void Layout(int windowW, int windowH)
    {
        var w = windowW; var h = (int)MathF.Round(windowW * 16f / 9f);
        if (h > windowH) { h = windowH; w = (int)MathF.Round(windowH * 9f / 16f); }
        Width = Math.Max(1, w); Height = Math.Max(1, h);
        offsetX = (windowW - Width) / 2; offsetY = (windowH - Height) / 2;
    }

    internal Vector2 WindowToScreen(System.Numerics.Vector2 p) => new(p.X - offsetX, Height - (p.Y - offsetY));

    public void BeginFrame()
    {
        Rl.BeginDrawing();
        Rl.ClearBackground(RlColor.Black);
        Rlgl.DisableBackfaceCulling();
    }

    public void EndFrame() => Rl.EndDrawing();

    public void BeginTarget(RenderTexture? rt, Color? clear)
    {
        target = rt;
        if (rt != null)
        {
            var native = RenderTargetOf(rt);
            Rl.BeginTextureMode(native);
            targetH = rt.height;
            if (clear is Color c) Rl.ClearBackground(ToRl(c));
            return;
        }
        targetH = Height;
        // The view is cleared by painting it: a scissored clear alone was lost on frames that drew little else.
        if (clear is Color sc)
        {
            ReadOnlySpan<Vector2> view = [new(0, 0), new(0, Height), new(Width, Height), new(Width, 0)];
            this.DrawQuad(null, new Rect(0, 0, 1, 1), view, sc.WithAlpha(1f), null);
        }
    }

    public void EndTarget()
    {
        SetBlend(Raylib_cs.BlendMode.Alpha);
        if (target != null) Rl.EndTextureMode();
        target = null;
        targetH = Height;
    }

    (float x, float y) ToWindow(Vector2 p) => target != null ? (p.x, targetH - p.y) : (p.x + offsetX, offsetY + Height - p.y);

    public void DrawQuad(Texture? texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint, Material? material)
    {
        var premultiplied = texture is Texture2D { premultiplied: true } || texture is RenderTexture;
        SetBlend(premultiplied ? Raylib_cs.BlendMode.AlphaPremultiply : Raylib_cs.BlendMode.Alpha);
        var id = texture == null ? Rlgl.GetTextureIdDefault() : TextureId(texture);
        var c = premultiplied ? new Color(tint.r * tint.a, tint.g * tint.a, tint.b * tint.a, tint.a) : tint;
        var col = ToRl(c);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
        Rlgl.Color4ub(col.R, col.G, col.B, col.A);
        // Raylib's own quads run top-left, bottom-left, bottom-right, top-right.
        ReadOnlySpan<int> order = [1, 0, 3, 2];
        foreach (var i in order)
        {
            var (x, y) = ToWindow(corners[i]);
            Rlgl.TexCoord2f(uvs[i].x, texture is RenderTexture ? uvs[i].y : uvs[i].y);
            Rlgl.Vertex2f(x, y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void DrawText(Font? font, string text, Vector2 topLeft, float size, float spacing, Color color, Material? material)
    {
        SetBlend(Raylib_cs.BlendMode.Alpha);
        var (x, y) = ToWindow(topLeft);
        fonts.Draw(font, text, new System.Numerics.Vector2(x, y), size, spacing, ToRl(color), material);
    }

    public Vector2 MeasureText(Font? font, string text, float size, float spacing)
    {
        var m = fonts.Measure(font, text, size, spacing);
        return new Vector2(m.X, m.Y);
    }

    public void PushClip(Rect rect)
    {
        var r = clips.Count > 0 ? Intersect(clips.Peek(), rect) : rect;
        clips.Push(r);
        ApplyClip(r);
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        Rlgl.DrawRenderBatchActive();
        if (clips.Count > 0) ApplyClip(clips.Peek());
        else Rl.EndScissorMode();
    }

    void ApplyClip(Rect r)
    {
        var (x, yTop) = ToWindow(new Vector2(r.xMin, r.yMax));
        Rl.BeginScissorMode((int)x, (int)yTop, (int)MathF.Ceiling(r.width), (int)MathF.Ceiling(r.height));
    }

    static Rect Intersect(Rect a, Rect b) =>
        Rect.MinMax(MathF.Max(a.xMin, b.xMin), MathF.Max(a.yMin, b.yMin), MathF.Min(a.xMax, b.xMax), MathF.Min(a.yMax, b.yMax));

    public Color32[] ReadScreen(int x, int y, int w, int h)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            // The screen image is top row first and may be larger than the window on scaled displays.
            var sx = image.Width / (float)Math.Max(1, Rl.GetScreenWidth());
            var px = (uint*)image.Data;
            var result = new Color32[Math.Max(0, w * h)];
            for (var row = 0; row < h; row++)
                for (var col = 0; col < w; col++)
                {
                    var wx = (int)((offsetX + x + col) * sx);
                    var wy = (int)((offsetY + Height - 1 - (y + row)) * sx);
                    if ((uint)wx >= (uint)image.Width || (uint)wy >= (uint)image.Height) continue;
                    var v = px[wy * image.Width + wx];
                    result[row * w + col] = new Color32((byte)v, (byte)(v >> 8), (byte)(v >> 16), 255);
                }
            return result;
        }
        finally { Rl.UnloadImage(image); }
    }

    public Color32[] ReadTexture(RenderTexture rt)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromTexture(RenderTargetOf(rt).Texture);
        try
        {
            var px = (uint*)image.Data;
            var result = new Color32[rt.width * rt.height];
            for (var i = 0; i < result.Length && i < image.Width * image.Height; i++)
            {
                var v = px[i];
                result[i] = new Color32((byte)v, (byte)(v >> 8), (byte)(v >> 16), (byte)(v >> 24));
            }
            return result;
        }
        finally { Rl.UnloadImage(image); }
    }

    void SetBlend(Raylib_cs.BlendMode mode)
    {
        if (mode == blend) return;
        Rl.EndBlendMode();
        Rl.BeginBlendMode(mode);
        blend = mode;
    }

    uint TextureId(Texture texture)
    {
        if (texture is RenderTexture rt) return RenderTargetOf(rt).Texture.Id;
        var t = (Texture2D)texture;
        if (t.native is Raylib_cs.Texture2D existing && t.uploadedVersion == t.version)
        {
            if (t.uploadedRepeat != t.repeat) SetWrap(existing, t);
            return existing.Id;
        }
        fixed (Color32* data = t.RawPixels)
        {
            if (t.native is Raylib_cs.Texture2D old && old.Width == t.width && old.Height == t.height && !t.mipChain)
            {
                Rl.UpdateTexture(old, data);
                if (t.uploadedRepeat != t.repeat) SetWrap(old, t);
                t.uploadedVersion = t.version;
                return old.Id;
            }
            if (t.native is Raylib_cs.Texture2D stale) Rl.UnloadTexture(stale);
            var image = new Raylib_cs.Image { Data = data, Width = t.width, Height = t.height, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 };
            var tex = Rl.LoadTextureFromImage(image);
            if (t.mipChain && t.filterMode == FilterMode.Bilinear) { Rl.GenTextureMipmaps(ref tex); Rl.SetTextureFilter(tex, Raylib_cs.TextureFilter.Trilinear); }
            else Rl.SetTextureFilter(tex, t.filterMode == FilterMode.Point ? Raylib_cs.TextureFilter.Point : Raylib_cs.TextureFilter.Bilinear);
            SetWrap(tex, t);
            t.native = tex;
            t.uploadedVersion = t.version;
            return tex.Id;
        }
    }

    /// <summary>Repeating textures wrap round for a scrolled texture offset; the rest clamp at their edges.</summary>
    static void SetWrap(Raylib_cs.Texture2D tex, Texture2D t)
    {
        Rl.SetTextureWrap(tex, t.repeat ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
        t.uploadedRepeat = t.repeat;
    }

    static Raylib_cs.RenderTexture2D RenderTargetOf(RenderTexture rt)
    {
        if (rt.native is Raylib_cs.RenderTexture2D existing) return existing;
        var made = Rl.LoadRenderTexture(rt.width, rt.height);
        Rl.SetTextureFilter(made.Texture, Raylib_cs.TextureFilter.Bilinear);
        rt.native = made;
        return made;
    }

    static RlColor ToRl(Color c) => new((byte)(Mathf.Clamp01(c.r) * 255), (byte)(Mathf.Clamp01(c.g) * 255), (byte)(Mathf.Clamp01(c.b) * 255), (byte)(Mathf.Clamp01(c.a) * 255));

    public bool IsFontReady(Font? font) => fonts.IsReady(font);

    public void Dispose() => fonts.Dispose();

    internal static void LogOnce(string line) => Debug.Log(line);
}
