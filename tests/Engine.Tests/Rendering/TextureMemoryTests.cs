/*
 * Follows the pixels of a texture through memory: held, dropped after upload and fetched back, or
 * packed once painting has been quiet. Picture makes textures with recognisable pixels, and
 * ScreenSide plays the backend that can return them and counts how often it is asked. No real
 * frames run in the packing tests; they call TextureMemory.AfterFrame by hand, await packingWork,
 * then call AfterFrame once more so the result is taken in. Two further tests cover unloading of
 * shared textures and the averaging of smaller copies.
 */
using Brewhaven.Engine.Assets;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.Tests.Rendering;

public sealed class TextureMemoryTests : IDisposable
{
    readonly HeadlessHost host = new(width: 540, height: 960);

    public void Dispose() => host.Dispose();

    static Texture2D Picture(int w, int h, byte alpha, bool release)
    {
        var t = new Texture2D(w, h) { releasePixelsAfterUpload = release, name = "Picture" };
        var px = t.RawPixels;
        // Red carries the pixel's index, wrapping after 255, so a misplaced pixel can be told from
        // its neighbours: in an 8-wide picture (1, 1) is index 9 and (7, 3) is index 31.
        for (var i = 0; i < px.Length; i++) px[i] = new Color32((byte)i, 20, 30, alpha);
        t.Apply();
        return t;
    }

    /// <summary>What a backend hands back: the pixels as they were sent, counted.</summary>
    sealed class ScreenSide(Texture2D t)
    {
        /// <summary>
        /// The copy is taken on construction, so a ScreenSide must be made before Uploaded lets the
        /// texture drop its pixels.
        /// </summary>
        readonly Color32[] sent = t.GetPixels32();
        public int reads;
        /// <summary>
        /// A fresh clone goes out each time, so edits made by the texture cannot alter what was
        /// sent.
        /// </summary>
        public Color32[] Read(Texture2D _) { reads++; return (Color32[])sent.Clone(); }
    }

    [Fact]
    public void A_picture_let_go_after_upload_is_fetched_back_whole_when_read_and_changed_again()
    {
        var t = Picture(8, 4, 255, release: true);
        var screen = new ScreenSide(t);
        t.Uploaded(screen.Read);

        Assert.False(t.pixelsInMemory);
        Assert.True(t.opaque);
        Assert.Equal(new Color32(9, 20, 30, 255), t.GetPixel32(1, 1));
        Assert.Equal(1, screen.reads);
        t.SetPixel(0, 0, Color.red);
        t.Apply();
        // The first read brought the pixels back into memory, so painting and applying work on
        // that copy and no second fetch is needed.
        Assert.Equal(1, screen.reads);
        Assert.Equal((Color32)Color.red, t.GetPixel32(0, 0));
        Assert.Equal(new Color32(31, 20, 30, 255), t.GetPixel32(7, 3));
    }

    [Theory]
    [InlineData(false, 255, true)]
    [InlineData(false, 254, false)]
    [InlineData(true, 0, false)]
    public void Pictures_not_asked_to_let_go_keep_their_pixels_and_opacity_is_judged_on_every_pixel(bool release, byte alpha, bool opaque)
    {
        var t = Picture(3, 3, 255, release);
        // Only the last of the nine pixels gets the tested alpha, so an opacity check that stopped
        // early would miss 254.
        t.SetPixel(2, 2, new Color(1, 1, 1, alpha / 255f));
        t.Apply();
        t.Uploaded(new ScreenSide(t).Read);

        Assert.Equal(!release, t.pixelsInMemory);
        Assert.Equal(opaque, t.opaque);
    }

    [Fact]
    public void A_page_of_art_unloaded_lets_go_of_its_own_pictures_but_not_a_sheet_another_path_still_shows()
    {
        var sheet = Picture(4, 4, 255, release: false);
        var made = 0;
        // The provider counts its calls. "Own" gets a new picture on each call, while every other
        // path gets a sprite over the one shared sheet.
        Resources.AddProvider("TestUnload/", (path, rest, type) =>
        {
            made++;
            var own = rest == "Own" ? Picture(2, 2, 255, release: false) : sheet;
            return type == typeof(Sprite) ? Sprite.Create(own, new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f), 100f, default, path) : own;
        });
        var own = (Texture2D)Resources.Load<Sprite>("TestUnload/Own")!.texture;
        Resources.Load<Sprite>("TestUnload/SheetA");
        Resources.Load<Sprite>("TestUnload/SheetB");

        Resources.Unload("TestUnload/Own");
        // SheetB still shows the sheet, so unloading SheetA must not release it.
        Resources.Unload("TestUnload/SheetA");

        Assert.True(own.released);
        Assert.False(sheet.released);
        Assert.NotSame(own, Resources.Load<Sprite>("TestUnload/Own")!.texture);
        // Own, SheetA and SheetB make three calls; loading Own again after its unload makes the
        // fourth.
        Assert.Equal(4, made);
    }

    /// <summary>Runs the frames after which undrawn pictures are packed, waits for the worker and lets the next frame swap its work in.</summary>
    static async Task QuietFrames(int frames = TextureMemory.ColdFrames)
    {
        for (var i = 0; i < frames; i++) TextureMemory.AfterFrame();
        // The task is null when there was nothing to start, and then only the closing AfterFrame
        // runs.
        if (TextureMemory.packingWork is { } work) await work;
        TextureMemory.AfterFrame();
    }

    [Fact]
    public async Task A_painted_picture_not_drawn_for_a_while_is_packed_and_comes_back_pixel_for_pixel_when_drawn()
    {
        // Of the three, only cold can be packed: kept was not asked to let go, and drawn has
        // already dropped its pixels through Uploaded.
        var kept = Picture(300, 200, 255, release: false);
        var cold = Picture(300, 200, 128, release: true);
        var drawn = Picture(300, 200, 255, release: true);
        var expected = cold.GetPixels32();
        var screen = new ScreenSide(drawn);
        drawn.Uploaded(screen.Read);

        await QuietFrames();

        Assert.True(cold.pixelsPacked);
        Assert.False(cold.pixelsInMemory);
        Assert.False(drawn.pixelsPacked);
        Assert.False(kept.pixelsPacked);
        Assert.True(kept.pixelsInMemory);
        // Reading RawPixels is what unpacks the picture, so the packed state has to be checked
        // before this line and its absence after it.
        Assert.Equal(expected, cold.RawPixels.ToArray());
        Assert.False(cold.pixelsPacked);
        cold.Uploaded(new ScreenSide(cold).Read);
        Assert.False(cold.pixelsInMemory);
        Assert.False(cold.opaque);
        // Zero reads shows that neither packing nor the quiet frames fetched the drawn picture
        // back from the backend.
        Assert.Equal(0, screen.reads);
    }

    [Fact]
    public async Task Packing_waits_for_painting_to_go_quiet_and_leaves_a_picture_changed_or_let_go_meanwhile()
    {
        var early = Picture(64, 64, 255, release: true);
        // Stopping one frame short and then painting restarts the count, so early has waited 2 *
        // (ColdFrames - 1) frames by the second loop's end and is still unpacked.
        for (var i = 0; i < TextureMemory.ColdFrames - 1; i++) TextureMemory.AfterFrame();
        var late = Picture(64, 64, 255, release: true);
        var changed = Picture(64, 64, 255, release: true);
        var dropped = Picture(64, 64, 255, release: true);
        for (var i = 0; i < TextureMemory.ColdFrames - 1; i++) TextureMemory.AfterFrame();
        // Painting started the count over: nothing is packed yet.
        Assert.Null(TextureMemory.packingWork);
        Assert.False(early.pixelsPacked);

        TextureMemory.AfterFrame();
        // The worker has finished here but its result is not yet taken in. Changing one picture
        // and releasing another in this gap makes their packed copies stale, and the next
        // AfterFrame must discard them.
        await TextureMemory.packingWork!;
        changed.SetPixel(3, 3, Color.red);
        changed.Apply();
        dropped.Release();
        TextureMemory.AfterFrame();

        Assert.True(early.pixelsPacked);
        Assert.True(late.pixelsPacked);
        Assert.False(changed.pixelsPacked);
        Assert.Equal((Color32)Color.red, changed.GetPixel32(3, 3));
        Assert.False(dropped.pixelsPacked);
        Assert.False(dropped.pixelsInMemory);
    }

    [Fact]
    public async Task Work_registered_for_quiet_runs_after_the_packing_and_again_only_after_more_painting()
    {
        var runs = new List<string>();
        TextureMemory.WhenQuiet("TestScratch", () => runs.Add("first"));
        // The same key replaces the first callback instead of adding to it, so only "second" is
        // ever run.
        TextureMemory.WhenQuiet("TestScratch", () => runs.Add("second"));
        var cold = Picture(32, 32, 255, release: true);

        await QuietFrames();
        Assert.Equal(["second"], runs);
        Assert.True(cold.pixelsPacked);

        // Nothing painted since: no second round.
        await QuietFrames();
        Assert.Single(runs);

        Picture(32, 32, 255, release: true);
        await QuietFrames();
        Assert.Equal(2, runs.Count);
        // WhenQuiet belongs to the class, not to this test, so an empty callback under the same
        // key stops later quiet rounds from reaching this list.
        TextureMemory.WhenQuiet("TestScratch", () => { });
    }

    [Fact]
    public void The_smaller_copies_average_each_two_by_two_block_down_to_one_pixel_and_keep_an_odd_edge()
    {
        Color32[] top =
        [
            new(0, 0, 0, 0), new(40, 80, 120, 200), new(100, 0, 0, 255),
            new(40, 80, 120, 200), new(0, 0, 0, 0), new(100, 0, 0, 255),
        ];

        // A 3 x 2 picture has one smaller level of a single pixel, hence 6 + 1 = 7 entries. Its
        // red is (0 + 40 + 40 + 0) / 4 = 20 and its alpha 400 / 4 = 100; the third column has no
        // share in it.
        var chain = Brewhaven.Engine.Backends.Raylib.RaylibRenderBackend.MipChain(top, 3, 2, out var levels);

        Assert.Equal(2, levels);
        Assert.Equal(7, chain.Length);
        Assert.Equal(top, chain[..6]);
        Assert.Equal(new Color32(20, 40, 60, 100), chain[6]);
    }
}
