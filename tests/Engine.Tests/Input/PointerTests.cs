/*
 * Sends taps and drags through the headless host and checks which object hears them and in what
 * order. UiTarget and WorldTarget build an image on the canvas or a collider in the world, each
 * with a PointerLog writing to one shared list. A test lays out targets, acts at a pixel position,
 * and reads the list with Take. Because the targets share the list, an exact match also proves
 * that the losing target heard nothing.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Physics;
using Brewhaven.Engine.Tests.Rendering;
using Brewhaven.Engine.UI;

namespace Brewhaven.Engine.Tests.Input;

/// <summary>
/// The screen is 540 x 960 pixels: the canvas's 1080 x 1920 reference draws at half size and the
/// camera shows 96 pixels a world unit, both centred on (270, 480).
/// </summary>
public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The middle of the screen in pixels, where canvas offset (0, 0) and world origin both fall.
    /// </summary>
    static readonly Vector2 centre = new(270, 480);

    readonly HeadlessHost host = new();
    readonly List<string> log = new();
    readonly Canvas canvas;

    public PointerTests()
    {
        Stage.MainCamera();
        canvas = Stage.Canvas();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Position and size are in canvas reference units, so they halve on screen: 300 wide is 150
    /// pixels.
    /// </summary>
    GameObject UiTarget(string name, Transform parent, Vector2 at, Vector2 size)
    {
        var image = Stage.Panel(name, parent, at, size, Color.white);
        image.gameObject.AddComponent<PointerLog>(p => p.log = log);
        return image.gameObject;
    }

    /// <summary>
    /// The rectangle is in world units. The collider gets no size here, and the tests count on it
    /// covering the drawn block.
    /// </summary>
    GameObject WorldTarget(string name, Rect world, int sortingOrder = 0)
    {
        var go = Stage.Block(name, Color.white, world, sortingOrder).gameObject;
        go.AddComponent<BoxCollider2D>();
        go.AddComponent<PointerLog>(p => p.log = log);
        return go;
    }

    string[] Take()
    {
        var taken = log.ToArray();
        log.Clear();
        return taken;
    }

    [Theory]
    [InlineData(false, "Front")]
    [InlineData(true, "Back")]
    public void A_tap_goes_to_the_last_drawn_of_two_overlapping_images(bool backMovedToTop, string winner)
    {
        // Back spans -250 to 50 and Front -50 to 250 across, so the centre lies in both. The later
        // tap, 110 pixels left, is at -220 units, inside Back alone.
        var back = UiTarget("Back", canvas.transform, new Vector2(-100, 0), new Vector2(300, 300));
        UiTarget("Front", canvas.transform, new Vector2(100, 0), new Vector2(300, 300));
        if (backMovedToTop) back.transform.SetAsLastSibling();

        host.Tap(centre);
        Assert.Equal(new[] { winner + ":down", winner + ":up", winner + ":tap" }, Take());

        // Where only one image lies, that one takes the tap whatever the order.
        host.Tap(centre + new Vector2(-110, 0));
        Assert.Equal(new[] { "Back:down", "Back:up", "Back:tap" }, Take());
    }

    [Fact]
    public void An_image_over_a_world_collider_takes_the_tap_and_the_collider_gets_the_rest()
    {
        WorldTarget("Table", new Rect(-2, -2, 4, 4));
        UiTarget("Button", canvas.transform, Vector2.zero, new Vector2(100, 100));

        host.Tap(centre);
        Assert.Equal(new[] { "Button:down", "Button:up", "Button:tap" }, Take());

        // 100 pixels right is outside the button, which reaches 25 pixels from the centre, but
        // inside the table, which reaches 2 units or 192 pixels.
        host.Tap(centre + new Vector2(100, 0));
        Assert.Equal(new[] { "Table:down", "Table:up", "Table:tap" }, Take());
    }

    [Fact]
    public void A_tap_on_a_part_without_handlers_reaches_the_nearest_parent_that_has_one()
    {
        var button = UiTarget("Button", canvas.transform, Vector2.zero, new Vector2(300, 100));
        Stage.Panel("Icon", button.transform, new Vector2(-100, 0), new Vector2(80, 80), Color.red);

        // 50 pixels left is -100 units, the middle of the icon. The icon has no PointerLog, so the
        // notices must climb to the button.
        host.Tap(centre + new Vector2(-50, 0));

        Assert.Equal(new[] { "Button:down", "Button:up", "Button:tap" }, Take());
    }

    [Theory]
    [InlineData(0, 1, "Upper")]
    [InlineData(1, 0, "Lower")]
    [InlineData(5, -3, "Lower")]
    [InlineData(-3, 5, "Upper")]
    public void Between_two_world_colliders_the_higher_sorting_order_takes_the_tap(int lowerOrder, int upperOrder, string winner)
    {
        // The blocks overlap from -0.5 to 1 on both axes, and the tap about 0.1 units from the
        // origin hits both. Upper is always made second, so the cases where Lower wins show that
        // sorting order beats creation order.
        WorldTarget("Lower", new Rect(-1, -1, 2, 2), lowerOrder);
        WorldTarget("Upper", new Rect(-0.5f, -0.5f, 2, 2), upperOrder);

        host.Tap(centre + new Vector2(10, 10));

        Assert.Equal(new[] { winner + ":down", winner + ":up", winner + ":tap" }, Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_goes_to_the_pressed_target_from_begin_to_end_and_is_no_tap(bool onInterface)
    {
        // The drag ends over another target, which hears nothing of it.
        if (onInterface)
        {
            // The drag ends 200 pixels up, which is 400 canvas units, the centre of Other.
            UiTarget("Handle", canvas.transform, Vector2.zero, new Vector2(100, 100));
            UiTarget("Other", canvas.transform, new Vector2(0, 400), new Vector2(100, 100));
        }
        else
        {
            WorldTarget("Handle", new Rect(-0.5f, -0.5f, 1, 1));
            // In the world 200 pixels are about 2.08 units, again the centre of Other, which spans
            // 1.58 to 2.58.
            WorldTarget("Other", new Rect(-0.5f, 1.58f, 1, 1));
        }

        host.Drag(centre, centre + new Vector2(0, 200));

        var got = Take();
        Assert.Equal(new[] { "Handle:down", "Handle:begin" }, got.Take(2));
        // The release is reported before the end of the drag, and no tap comes between or after
        // them.
        Assert.Equal(new[] { "Handle:up", "Handle:end" }, got.TakeLast(2));
        var middle = got.Skip(2).SkipLast(2).ToArray();
        // The number of drag notices is left open; there must be at least one, and each must go to
        // Handle.
        Assert.NotEmpty(middle);
        Assert.All(middle, e => Assert.Equal("Handle:drag", e));
    }

    [Theory]
    [InlineData(true, false, "Top")]
    [InlineData(false, false, "Under")]
    [InlineData(true, true, "Top")]
    [InlineData(false, true, "Table")]
    public void A_canvas_group_that_does_not_block_lets_the_tap_through(bool blocksRaycasts, bool worldBehind, string winner)
    {
        if (worldBehind) WorldTarget("Table", new Rect(-1, -1, 2, 2));
        else UiTarget("Under", canvas.transform, Vector2.zero, new Vector2(300, 300));
        // Made after Under, so Top is drawn above it and wins unless the group lets the tap
        // through. The setting sits on the parent yet decides for the image inside.
        var group = new GameObject("Group", ui: true, canvas.transform);
        group.AddComponent<CanvasGroup>(g => g.blocksRaycasts = blocksRaycasts);
        UiTarget("Top", group.transform, Vector2.zero, new Vector2(200, 200));

        host.Tap(centre);

        Assert.Equal(new[] { winner + ":down", winner + ":up", winner + ":tap" }, Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_whose_press_and_release_fall_in_one_frame_is_still_a_tap(bool onInterface)
    {
        if (onInterface) UiTarget("Target", canvas.transform, Vector2.zero, new Vector2(100, 100));
        else WorldTarget("Target", new Rect(-0.5f, -0.5f, 1, 1));

        host.QuickTap(centre);

        // The full set of three notices is expected, as for a slower tap.
        Assert.Equal(new[] { "Target:down", "Target:up", "Target:tap" }, Take());
    }
}
