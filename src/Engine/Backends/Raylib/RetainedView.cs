using System.Runtime.InteropServices;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Rendering;
using Color = Brewhaven.Engine.Core.Color;
using Color32 = Brewhaven.Engine.Core.Color32;
using Rl = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// The view kept between frames in two off-screen copies: the still layers (the run of commands
/// at the bottom of the frame that has stayed the same for a while: walls, floor, shelves) and the
/// whole view. Each frame only the damaged rectangles of each copy are painted again, and those of
/// the whole view start from the still layers' pixels instead of painting them once more.
/// </summary>
internal sealed class RetainedView(Action<ScreenCommand> draw) : IDisposable
{
    /// <summary>Frames the bottom commands must stay the same before they join the still layers.</summary>
    const int SettleFrames = 30;

    sealed class Copy
    {
        public Raylib_cs.RenderTexture2D target;
        public bool loaded, valid;
        public Color clear;
        public readonly List<ScreenCommand> shown = new();
    }

    readonly Copy still = new(), whole = new(), check = new();
    readonly List<PixelRect> damage = new();
    int stillCount, settledCount = int.MaxValue, settledFrames;

    /// <summary>The whole view's texture, for reading it back.</summary>
    public Raylib_cs.Texture2D texture => whole.target.Texture;

    /// <summary>The next paint starts both copies afresh.</summary>
    public void Invalidate() => still.valid = whole.valid = false;

    /// <summary>Brings both copies up to this frame's commands.</summary>
    public void Paint(List<ScreenCommand> commands, Color clear, int width, int height)
    {
        Fit(still, width, height);
        Fit(whole, width, height);
        var all = CollectionsMarshal.AsSpan(commands);
        ChooseStillCount(whole.valid ? CommonPrefix(CollectionsMarshal.AsSpan(whole.shown), all) : 0);
        var view = new PixelRect(0, 0, width, height);
        Paint(still, all[..stillCount], 0, clear, view);
        Paint(whole, all, stillCount, clear, view);
        if (checking && (++frames % CheckEvery == 0 || suspect != null)) Check(all, clear, view);
    }

    /// <summary>
    /// With BREWHAVEN_CHECK_PAINT=1 every thirtieth frame is also painted whole, from nothing, and
    /// compared with the kept copy pixel for pixel: the window test's proof that painting only the
    /// damage shows what painting everything would. A difference is looked for again the next
    /// frame: one still there is an error (the player would keep seeing it), one gone is noted.
    /// </summary>
    readonly bool checking = Environment.GetEnvironmentVariable("BREWHAVEN_CHECK_PAINT") == "1";
    const int CheckEvery = 30;
    int frames, checkedFrames, differingFrames;
    PixelRect? suspect;

    void Check(ReadOnlySpan<ScreenCommand> all, Color clear, PixelRect view)
    {
        Fit(check, view.width, view.height);
        check.valid = false;
        Paint(check, all, 0, clear, view);
        var kept = ReadPixels(whole.target.Texture, view.width, view.height);
        var fresh = ReadPixels(check.target.Texture, view.width, view.height);
        var differ = 0;
        var box = new PixelRect(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var i = 0; i < kept.Length; i++)
        {
            if (kept[i].Equals(fresh[i])) continue;
            differ++;
            int x = i % view.width, y = i / view.width;
            box = new PixelRect(Math.Min(box.x0, x), Math.Min(box.y0, y), Math.Max(box.x1, x + 1), Math.Max(box.y1, y + 1));
        }
        checkedFrames++;
        var before = suspect;
        suspect = null;
        if (differ == 0)
        {
            if (before is { } gone) Debug.LogWarning("paint check: frame " + (frames - 1) + " differed within " + Describe(gone) + " for that frame only");
            return;
        }
        if (before is not { } earlier || !earlier.Overlaps(box))
        {
            suspect = box;
            return;
        }
        differingFrames++;
        var there = new List<string>();
        foreach (var c in all)
            if (c.bounds.Overlaps(box)) there.Add(c.texture?.name ?? c.text ?? "colour");
        Debug.LogError("paint check: frame " + frames + ": " + differ + " pixels of the kept view differ from the view painted whole, two frames running, within "
            + Describe(box) + ", where " + string.Join(", ", there.TakeLast(8)) + " are drawn");
    }

    static string Describe(PixelRect r) => r.x0 + "," + r.y0 + " to " + r.x1 + "," + r.y1;

    /// <summary>The pixels of a render target's texture, bottom row first.</summary>
    public static unsafe Color32[] ReadPixels(Raylib_cs.Texture2D texture, int width, int height)
    {
        var image = Rl.LoadImageFromTexture(texture);
        try
        {
            var result = new Color32[width * height];
            new ReadOnlySpan<Color32>(image.Data, Math.Min(result.Length, image.Width * image.Height)).CopyTo(result);
            return result;
        }
        finally { Rl.UnloadImage(image); }
    }

    /// <summary>
    /// The still layers shrink at once to the bottom commands that stayed the same this frame, and
    /// grow to the fewest that stayed the same over the last frames once those frames have passed.
    /// </summary>
    void ChooseStillCount(int unchanged)
    {
        if (unchanged < stillCount)
        {
            stillCount = unchanged;
            settledCount = int.MaxValue;
            settledFrames = 0;
            return;
        }
        settledCount = Math.Min(settledCount, unchanged);
        if (++settledFrames < SettleFrames) return;
        stillCount = Math.Max(stillCount, settledCount);
        settledCount = int.MaxValue;
        settledFrames = 0;
    }

    static int CommonPrefix(ReadOnlySpan<ScreenCommand> a, ReadOnlySpan<ScreenCommand> b)
    {
        var n = Math.Min(a.Length, b.Length);
        var k = 0;
        while (k < n && a[k].Equals(b[k])) k++;
        return k;
    }

    /// <summary>
    /// Paints the damaged rectangles of one copy. Each starts at the last command from
    /// <paramref name="from"/> on that hides everything under it, else from the still layers'
    /// pixels (when the copy sits on them), else from the clear colour.
    /// </summary>
    void Paint(Copy copy, ReadOnlySpan<ScreenCommand> list, int from, Color clear, PixelRect view)
    {
        damage.Clear();
        if (!copy.valid || !clear.Equals(copy.clear)) damage.Add(view);
        else ScreenDamage.Find(CollectionsMarshal.AsSpan(copy.shown), list, view, damage);
        copy.shown.Clear();
        copy.shown.AddRange(list);
        copy.clear = clear;
        copy.valid = true;
        if (damage.Count == 0) return;

        Rl.BeginTextureMode(copy.target);
        foreach (var area in damage)
        {
            var start = -1;
            for (var k = list.Length - 1; k >= from && start < 0; k--)
                if (list[k].bounds.Contains(area) && list[k].Covers(area)) start = k;
            // Each rectangle starts afresh right before its own drawing: rectangles may overlap, and the common part must not be drawn on twice.
            if (start < 0 && from > 0) CopyPixels(still, copy, area);
            var scissor = area;
            Scissor(scissor);
            if (start < 0 && from == 0) Rl.ClearBackground(ScreenCommand.Bytes(clear));
            for (var k = Math.Max(from, start); k < list.Length; k++)
            {
                ref readonly var c = ref list[k];
                if (!c.bounds.Overlaps(area)) continue;
                var s = area.Intersect(c.clip);
                if (s != scissor) { Rlgl.DrawRenderBatchActive(); Scissor(s); scissor = s; }
                draw(c);
            }
            Rlgl.DrawRenderBatchActive();
        }
        Rlgl.DisableScissorTest();
        Rl.EndTextureMode();
    }

    /// <summary>Limits drawing to a rectangle of a copy, whose pixel rows count from the bottom as the engine's do.</summary>
    static void Scissor(PixelRect r)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(r.x0, r.y0, r.width, r.height);
    }

    /// <summary>Copies a rectangle of one copy into the same place of the copy being painted, which stays bound for drawing.</summary>
    static void CopyPixels(Copy from, Copy to, PixelRect area)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(ReadFramebuffer, from.target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, to.target.Id);
        BlitFramebuffer(area.x0, area.y0, area.x1, area.y1, area.x0, area.y0, area.x1, area.y1, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, to.target.Id);
    }

    /// <summary>Copies the whole view into the window's framebuffer with its lower-left corner at (x, y).</summary>
    public void Show(int x, int y, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, whole.target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000;

    /// <summary>Copies pixels from the bound read framebuffer to the bound draw one, corner to corner, nearest pixel, inside the scissor if one is on.</summary>
    /// <remarks>Raylib-cs declares rlBlitFramebuffer without its arguments; this is the function as raylib exports it.</remarks>
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    static void Fit(Copy copy, int width, int height)
    {
        if (copy.loaded && copy.target.Texture.Width == width && copy.target.Texture.Height == height) return;
        if (copy.loaded) Rl.UnloadRenderTexture(copy.target);
        copy.target = Rl.LoadRenderTexture(width, height);
        copy.loaded = true;
        copy.valid = false;
    }

    public void Dispose()
    {
        if (checking) Debug.Log("paint check: " + checkedFrames + " frames compared, " + differingFrames + " differed");
        foreach (var copy in (ReadOnlySpan<Copy>)[still, whole, check])
        {
            if (copy.loaded) Rl.UnloadRenderTexture(copy.target);
            copy.loaded = copy.valid = false;
        }
    }
}
