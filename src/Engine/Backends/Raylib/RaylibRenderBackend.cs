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
/// <remarks>
/// The screen is kept in an off-screen copy of the view. What a frame asks of the screen is
/// written down rather than drawn at once, and at the end of the frame only the parts whose
/// drawing differs from the last frame's are painted again into the copy, which is then copied
/// to the window whole: a room at rest costs little more than an empty window, where painting
/// every layer every frame cost the software rasterizer several screens of pixels.
/// </remarks>
public sealed unsafe class RaylibRenderBackend : IRenderBackend
{
    readonly Stack<Rect> clips = new();
    readonly RaylibFonts fonts = new();
    int offsetX, offsetY;
    RenderTexture? target;
    int targetH;
    Raylib_cs.BlendMode blend = Raylib_cs.BlendMode.Alpha;

    // The screen: this frame's commands, the last frame's, and the copies of the view they are painted into.
    List<ScreenCommand> commands = new(), shown = new();
    readonly RetainedView view;
    Color clearColor = Color.black;
    PixelRect screenClip;

    public RaylibRenderBackend() => view = new RetainedView(Draw);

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

    PixelRect ViewRect => new(0, 0, Width, Height);

    public void BeginFrame()
    {
        Rl.BeginDrawing();
        Rlgl.DisableBackfaceCulling();
        Texture2D.ReleaseNatives(native => { if (native is Raylib_cs.Texture2D t) Rl.UnloadTexture(t); });
        commands.Clear();
        clearColor = Color.black;
        screenClip = ViewRect;
    }

    public void EndFrame()
    {
        PaintView();
        (shown, commands) = (commands, shown);
        // The bars of a letterboxed view are black; a view that fills the window covers it.
        if (offsetX != 0 || offsetY != 0 || Width != Rl.GetScreenWidth() || Height != Rl.GetScreenHeight()) Rl.ClearBackground(RlColor.Black);
        view.Show(offsetX, Rl.GetScreenHeight() - offsetY - Height, Width, Height);
        Rl.EndDrawing();
    }

    void PaintView()
    {
        Rlgl.DrawRenderBatchActive();
        target = null;
        targetH = Height;
        view.Paint(commands, clearColor.WithAlpha(1f), Width, Height);
        SetBlend(Raylib_cs.BlendMode.Alpha);
    }

    void Draw(ScreenCommand c)
    {
        if (c.isText && !c.fontReady) return;
        if (c.isText) DrawTextNow(c.font, c.text!, c.corners[0], c.size, c.spacing, c.tint, c.material);
        else DrawQuadNow(c.texture, c.corners, c.uvs, c.tint, asRecorded: true);
    }

    public void BeginTarget(RenderTexture? rt, Color? clear)
    {
        target = rt;
        if (rt != null)
        {
            var native = RenderTargetOf(rt);
            Rl.BeginTextureMode(native);
            targetH = rt.height;
            // What a picture of a render target shows changes with each drawing into it.
            rt.version++;
            if (clear is Color c) Rl.ClearBackground(ScreenCommand.Bytes(c));
            return;
        }
        targetH = Height;
        clearColor = clear ?? Color.black;
    }

    public void EndTarget()
    {
        SetBlend(Raylib_cs.BlendMode.Alpha);
        if (target != null) Rl.EndTextureMode();
        target = null;
        targetH = Height;
    }

    (float x, float y) ToWindow(Vector2 p) => (p.x, targetH - p.y);

    public void DrawQuad(Texture? texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint, Material? material)
    {
        // A let-go picture, or one faded below the rasterizer's least alpha (a dimming layer at rest), would change no pixel: the rasterizer need not visit them.
        if (texture is Texture2D { released: true } || ScreenCommand.RasterColor(texture, tint, isText: false).A == 0) return;
        if (target != null) { DrawQuadNow(texture, corners, uvs, tint, asRecorded: false); return; }
        if (ScreenCommand.QuadBounds(corners).Intersect(screenClip).IsEmpty) return;
        // Sent (with smaller copies where this quad needs them) before it is written down, so every quad of the frame is painted from the same copy.
        if (texture is Texture2D picture) TextureId(picture, corners, uvs);
        var c = new ScreenCommand(texture, corners, uvs, tint, screenClip);
        // Within half a pixel of where the last frame showed it, it is shown there again.
        var k = commands.Count;
        if (k < shown.Count && shown[k].NearlyAt(c)) c = shown[k];
        commands.Add(c);
    }

    /// <param name="asRecorded">
    /// A quad of the screen is drawn from the copy its picture had when the quad was asked for,
    /// even if the picture changed since (a worker finishing a painting): the frame then agrees with
    /// itself, and the change, seen when the next frame asks, is painted then.
    /// </param>
    void DrawQuadNow(Texture? texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint, bool asRecorded)
    {
        if (texture is Texture2D { released: true }) return;
        // Plain colour is drawn premultiplied too: one blend for the painted pictures and the colour between them keeps the batch whole.
        SetBlend(ScreenCommand.Premultiplied(texture) ? Raylib_cs.BlendMode.AlphaPremultiply : Raylib_cs.BlendMode.Alpha);
        var id = texture == null ? Rlgl.GetTextureIdDefault()
            : asRecorded && texture is Texture2D { native: Raylib_cs.Texture2D sent } ? sent.Id
            : TextureId(texture, corners, uvs);
        var col = ScreenCommand.RasterColor(texture, tint, isText: false);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
        Rlgl.Color4ub(col.R, col.G, col.B, col.A);
        // Raylib's own quads run top-left, bottom-left, bottom-right, top-right.
        ReadOnlySpan<int> order = [1, 0, 3, 2];
        foreach (var i in order)
        {
            var (x, y) = ToWindow(corners[i]);
            Rlgl.TexCoord2f(uvs[i].x, uvs[i].y);
            Rlgl.Vertex2f(x, y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void DrawText(Font? font, string text, Vector2 topLeft, float size, float spacing, Color color, Material? material)
    {
        if (ScreenCommand.RasterColor(null, color, isText: true).A == 0) return;
        if (target != null) { DrawTextNow(font, text, topLeft, size, spacing, color, material); return; }
        var measured = fonts.Measure(font, text, size, spacing);
        var c = new ScreenCommand(font, text, topLeft, size, spacing, color, material, new Vector2(measured.X, measured.Y), fonts.IsReady(font), screenClip);
        if (!c.bounds.IsEmpty) commands.Add(c);
    }

    void DrawTextNow(Font? font, string text, Vector2 topLeft, float size, float spacing, Color color, Material? material)
    {
        SetBlend(Raylib_cs.BlendMode.Alpha);
        var (x, y) = ToWindow(topLeft);
        fonts.Draw(font, text, new System.Numerics.Vector2(x, y), size, spacing, ScreenCommand.RasterColor(null, color, isText: true), material);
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
        if (target == null) { screenClip = ScreenClip(r); return; }
        ApplyClip(r);
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        if (target == null) { screenClip = clips.Count > 0 ? ScreenClip(clips.Peek()) : ViewRect; return; }
        Rlgl.DrawRenderBatchActive();
        if (clips.Count > 0) ApplyClip(clips.Peek());
        else Rl.EndScissorMode();
    }

    PixelRect ScreenClip(Rect r) => PixelRect.Around(r.xMin, r.yMin, r.xMax, r.yMax, 0).Intersect(ViewRect);

    void ApplyClip(Rect r)
    {
        var (x, yTop) = ToWindow(new Vector2(r.xMin, r.yMax));
        Rl.BeginScissorMode((int)x, (int)yTop, (int)MathF.Ceiling(r.width), (int)MathF.Ceiling(r.height));
    }

    static Rect Intersect(Rect a, Rect b) =>
        Rect.MinMax(MathF.Max(a.xMin, b.xMin), MathF.Max(a.yMin, b.yMin), MathF.Min(a.xMax, b.xMax), MathF.Min(a.yMax, b.yMax));

    /// <summary>The view as this frame has drawn it so far, read from the copy once it is brought up to date.</summary>
    public Color32[] ReadScreen(int x, int y, int w, int h)
    {
        view.Invalidate();
        PaintView();
        // The copies now show only what was drawn so far; the end of the frame paints them whole again.
        view.Invalidate();
        var all = RetainedView.ReadPixels(view.texture, Width, Height);
        var result = new Color32[Math.Max(0, w * h)];
        for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
            {
                int sx = x + col, sy = y + row;
                if ((uint)sx < (uint)Width && (uint)sy < (uint)Height)
                {
                    var v = all[sy * Width + sx];
                    result[row * w + col] = new Color32(v.r, v.g, v.b, 255);
                }
            }
        return result;
    }

    /// <summary>The pixels of an uploaded picture as they were sent, bottom row first.</summary>
    internal static Color32[] ReadUploaded(Texture2D t)
    {
        if (t.native is not Raylib_cs.Texture2D tex) return new Color32[t.width * t.height];
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromTexture(tex);
        try
        {
            var result = new Color32[t.width * t.height];
            new ReadOnlySpan<Color32>(image.Data, Math.Min(result.Length, image.Width * image.Height)).CopyTo(result);
            return result;
        }
        finally { Rl.UnloadImage(image); }
    }

    public Color32[] ReadTexture(RenderTexture rt)
    {
        Rlgl.DrawRenderBatchActive();
        return RetainedView.ReadPixels(RenderTargetOf(rt).Texture, rt.width, rt.height);
    }

    void SetBlend(Raylib_cs.BlendMode mode)
    {
        if (mode == blend) return;
        Rl.EndBlendMode();
        Rl.BeginBlendMode(mode);
        blend = mode;
    }

    uint TextureId(Texture texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs)
    {
        if (texture is RenderTexture rt) return RenderTargetOf(rt).Texture.Id;
        var t = (Texture2D)texture;
        if (t.native is Raylib_cs.Texture2D existing && t.uploadedVersion == t.version)
        {
            if (t.uploadedRepeat != t.repeat) SetWrap(existing, t);
            if (existing.Mipmaps <= 1 && NeedsMips(t, corners, uvs)) return UploadWithMips(t, existing);
            return existing.Id;
        }
        fixed (Color32* data = t.RawPixels)
        {
            if (t.native is Raylib_cs.Texture2D old && old.Width == t.width && old.Height == t.height && old.Mipmaps <= 1)
            {
                Rl.UpdateTexture(old, data);
                if (t.uploadedRepeat != t.repeat) SetWrap(old, t);
                t.Uploaded(ReadUploaded);
                return old.Id;
            }
            if (t.native is Raylib_cs.Texture2D stale) Rl.UnloadTexture(stale);
            var image = new Raylib_cs.Image { Data = data, Width = t.width, Height = t.height, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 };
            var tex = Rl.LoadTextureFromImage(image);
            Rl.SetTextureFilter(tex, t.filterMode == FilterMode.Point ? Raylib_cs.TextureFilter.Point : Raylib_cs.TextureFilter.Bilinear);
            SetWrap(tex, t);
            t.native = tex;
            t.uploads++;
            if (NeedsMips(t, corners, uvs)) return UploadWithMips(t, tex);
            t.Uploaded(ReadUploaded);
            return tex.Id;
        }
    }

    /// <summary>Below this share of its size a picture is drawn from smaller copies of itself.</summary>
    const float MipScale = 0.4f;

    /// <summary>
    /// True when the quad shows the texture at well under half its size, where plain bilinear
    /// filtering skips texels and shimmers; larger than that it needs no smaller copies.
    /// </summary>
    static bool NeedsMips(Texture2D t, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs)
    {
        if (!t.mipChain || t.filterMode != FilterMode.Bilinear || corners.Length < 4 || uvs.Length < 4) return false;
        float across = Scale(corners[3] - corners[0], uvs[3] - uvs[0], t), up = Scale(corners[1] - corners[0], uvs[1] - uvs[0], t);
        return MathF.Min(across, up) < MipScale;
    }

    static float Scale(Vector2 onScreen, Vector2 uv, Texture2D t)
    {
        var texels = MathF.Sqrt(uv.x * t.width * (uv.x * t.width) + uv.y * t.height * (uv.y * t.height));
        return texels <= 0 ? float.PositiveInfinity : onScreen.magnitude / texels;
    }

    /// <summary>
    /// Sends the picture again with its smaller copies, made here by averaging each 2 x 2 block
    /// (the software driver's own way takes many times longer), and samples the nearest of them:
    /// blending two would cost twice the texture reads.
    /// </summary>
    uint UploadWithMips(Texture2D t, Raylib_cs.Texture2D old)
    {
        Rlgl.DrawRenderBatchActive();
        var chain = MipChain(t.RawPixels, t.width, t.height, out var levels);
        Rl.UnloadTexture(old);
        fixed (Color32* data = chain)
        {
            var image = new Raylib_cs.Image { Data = data, Width = t.width, Height = t.height, Mipmaps = levels, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 };
            var tex = Rl.LoadTextureFromImage(image);
            Rl.SetTextureFilter(tex, Raylib_cs.TextureFilter.Bilinear);
            SetWrap(tex, t);
            t.native = tex;
            t.uploads++;
            t.Uploaded(ReadUploaded);
            return tex.Id;
        }
    }

    /// <summary>The picture followed by each half-size copy down to 1 x 1, one after another.</summary>
    internal static Color32[] MipChain(ReadOnlySpan<Color32> top, int width, int height, out int levels)
    {
        var total = 0L;
        levels = 0;
        for (int w = width, h = height; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += (long)w * h;
            levels++;
            if (w == 1 && h == 1) break;
        }
        var chain = new Color32[total];
        top.CopyTo(chain);
        int offset = 0, pw = width, ph = height;
        while (pw > 1 || ph > 1)
        {
            int nw = Math.Max(1, pw / 2), nh = Math.Max(1, ph / 2), next = offset + pw * ph;
            for (var y = 0; y < nh; y++)
            {
                int y0 = Math.Min(2 * y, ph - 1), y1 = Math.Min(2 * y + 1, ph - 1);
                for (var x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(2 * x, pw - 1), x1 = Math.Min(2 * x + 1, pw - 1);
                    Color32 a = chain[offset + y0 * pw + x0], b = chain[offset + y0 * pw + x1], c = chain[offset + y1 * pw + x0], d = chain[offset + y1 * pw + x1];
                    chain[next + y * nw + x] = new Color32((byte)((a.r + b.r + c.r + d.r + 2) >> 2), (byte)((a.g + b.g + c.g + d.g + 2) >> 2),
                        (byte)((a.b + b.b + c.b + d.b + 2) >> 2), (byte)((a.a + b.a + c.a + d.a + 2) >> 2));
                }
            }
            offset = next; pw = nw; ph = nh;
        }
        return chain;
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


    public bool IsFontReady(Font? font) => fonts.IsReady(font);

    public void Dispose()
    {
        view.Dispose();
        fonts.Dispose();
    }

    internal static void LogOnce(string line) => Debug.Log(line);
}
