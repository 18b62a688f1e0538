/*
 * Drives the interface widgets and the video player through a headless host, the way a user would:
 * taps, drags, typed text and passing frames. Most tests take a host and a canvas from Stage,
 * build their widget with Node or by hand, act through the host, and check values and events.
 * Widgets are set up in the callback given to AddComponent, and everything runs in simulated
 * frames, so the results do not depend on real time.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.UI;
using Brewhaven.Engine.Video;

namespace Brewhaven.Engine.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    readonly LogCapture quiet = new();

    public void Dispose() => quiet.Dispose();

    /// <summary>
    /// The caller owns the host and has to dispose it. A deconstructed tuple cannot be declared
    /// with using, hence the extra "using var _ = host" in the tests.
    /// </summary>
    static (HeadlessHost host, Transform canvas) Stage()
    {
        var host = new HeadlessHost();
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        host.Step();
        return (host, canvas.transform);
    }

    static GameObject Node(Transform parent, string name, Vector2 pos, Vector2 size)
    {
        var go = new GameObject(name, ui: true, parent);
        // The cast relies on ui: true, which gives the object a RectTransform.
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = pos; rt.sizeDelta = size;
        go.AddComponent<Image>();
        return go;
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_button_calls_its_listeners_on_a_tap_only_while_interactable(bool interactable, int expected)
    {
        var (host, canvas) = Stage();
        using var _ = host;
        var go = Node(canvas, "Button", Vector2.zero, new Vector2(300, 120));
        var button = go.AddComponent<Button>(b => b.interactable = interactable);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        host.Tap(go);
        // On a screen at half the reference size the button is 150 px wide, so 80 px from its
        // centre ends outside it. Had this counted as a tap, the first row would see 2 clicks.
        host.Drag(host.ScreenPointOf(go), host.ScreenPointOf(go) + new Vector2(80, 0)); // a drag is no tap
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_toggle_flips_on_each_tap_and_shows_its_mark_while_on()
    {
        var (host, canvas) = Stage();
        using var _ = host;
        var go = Node(canvas, "Toggle", Vector2.zero, new Vector2(120, 120));
        // The mark lies over the middle of the toggle, where the taps land, and they must reach
        // the toggle all the same.
        var mark = Node(go.transform, "Mark", Vector2.zero, new Vector2(80, 80)).GetComponent<Image>()!;
        var toggle = go.AddComponent<Toggle>(t => t.graphic = mark);
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);
        host.Tap(go);
        Assert.True(toggle.isOn && mark.enabled);
        host.Tap(go);
        Assert.False(toggle.isOn || mark.enabled);
        // One event for each tap, carrying the new state.
        Assert.Equal([true, false], seen);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_keeps_to_its_range()
    {
        var (host, canvas) = Stage();
        using var _ = host;
        var go = Node(canvas, "Slider", Vector2.zero, new Vector2(800, 80));
        var slider = go.AddComponent<Slider>(s => { s.minValue = 0; s.maxValue = 10; s.wholeNumbers = true; });
        // The point given for the object is its centre, so half the width to the left of it is the
        // slider's left edge.
        var left = host.ScreenPointOf(go) - new Vector2(200, 0); // 800 reference px = 400 screen px wide
        host.Drag(left, left + new Vector2(300, 0));
        // 300 of 400 px is 7.5 on a range of 10, and whole numbers turn that into 8.
        Assert.Equal(8f, slider.value); // three quarters of the way
        // Ends 500 px past the right edge; the value must stop at the maximum.
        host.Drag(left + new Vector2(300, 0), left + new Vector2(900, 0));
        Assert.Equal(10f, slider.value);
    }

    [Fact]
    public void An_input_field_takes_typed_text_up_to_its_limit_and_ends_on_return()
    {
        var (host, canvas) = Stage();
        using var _ = host;
        var go = Node(canvas, "Field", Vector2.zero, new Vector2(600, 100));
        var label = new GameObject("Label", ui: true, go.transform).AddComponent<Text>();
        var field = go.AddComponent<InputField>(f => { f.textComponent = label; f.characterLimit = 6; });
        string? ended = null;
        field.onEndEdit.AddListener(s => ended = s);
        // Nothing has the focus yet, so these keys must not reach the field.
        host.Type("ignored");
        Assert.Equal("", field.text);
        host.Tap(go);
        host.Type("PROMO-2026");
        // Six characters fit; the rest is dropped, and the text already typed stays.
        Assert.Equal("PROMO-", field.text);
        host.PressKey(KeyCode.Backspace);
        host.PressKey(KeyCode.Return);
        // The event carries the text as it stands after the backspace.
        Assert.Equal("PROMO", ended);
        Assert.False(field.isFocused);
    }

    [Fact]
    public void A_grid_lays_out_its_active_children_row_by_row()
    {
        var (host, canvas) = Stage();
        using var _ = host;
        var grid = new GameObject("Grid", ui: true, canvas);
        ((RectTransform)grid.transform).sizeDelta = new Vector2(400, 400);
        grid.AddComponent<GridLayoutGroup>(g => { g.cellSize = new Vector2(100, 50); g.spacing = new Vector2(10, 10); g.constraintCount = 3; });
        var cells = Enumerable.Range(0, 5).Select(i => Node(grid.transform, "c" + i, Vector2.zero, Vector2.zero)).ToArray();
        // Switched off before the step that lays out the grid. An inactive child takes no cell, so
        // c2 moves up into the second column.
        cells[1].SetActive(false);
        host.Step();
        Vector2 At(int i) => ((RectTransform)cells[i].transform).anchoredPosition;
        // Positions are cell centres measured from the top left corner, with y pointing down as
        // negative. Columns are 110 apart and rows 60: 50 + 110 = 160 for c2, and -25 - 60 = -85
        // for c4.
        Assert.Equal(new Vector2(50, -25), At(0));
        Assert.Equal(new Vector2(160, -25), At(2));
        Assert.Equal(new Vector2(50, -85), At(4)); // the fourth active cell opens the second row
    }

    [Fact]
    public void A_film_is_prepared_on_the_next_frame_then_plays_its_frames_and_reports_its_end()
    {
        using var host = new HeadlessHost();
        var painted = new List<long>();
        // 20 frames at 10 a second, so the film lasts two seconds. The callback notes each frame
        // it is asked to paint.
        var clip = new VideoClip("intro", 4, 4, 10, 20, (n, tex) => { painted.Add(n); tex.SetPixel(0, 0, Color.red); });
        var player = new GameObject("Film").AddComponent<VideoPlayer>(p => p.clip = clip);
        host.Step();
        player.Prepare();
        // Prepare only makes the request; the work happens in the next step, which also paints
        // frame 0 before anything plays.
        Assert.False(player.isPrepared);
        host.Step();
        Assert.True(player.isPrepared);
        Assert.Equal([0L], painted);
        var ended = 0;
        player.loopPointReached += _ => ended++;
        player.Play();
        host.Advance(1.05f);
        // 1.05 seconds at 10 frames a second is frame 10, with one frame of leeway on each side.
        Assert.InRange(player.frame, 9, 11);
        host.Advance(1.5f);
        // 2.55 seconds in all is past the end. The film reports that once, stops, and stays on its
        // last frame, 19, as counting starts at 0.
        Assert.Equal(1, ended);
        Assert.False(player.isPlaying);
        Assert.Equal(19, player.frame);
    }
}
