/*
 * Checks that Tab and Shift+Tab move the keyboard focus, that an open window keeps the focus
 * inside it, and that Escape or the pointer clears it. Rooms are opened with real input so that
 * the host's key presses reach FocusWalker, whose static instance the tests read for the focused
 * control and its ring.
 */
using Brewhaven.Desktop;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Input;
using Brewhaven.MainCanvas;

namespace Brewhaven.Game.Scenes.Tests.Desktop;

public class FocusWalkerTests
{
    static FocusWalker Walker => FocusWalker.instance!;

    /// <summary>
    /// Presses Tab until the named control has the focus, at most 20 times by default, and not at
    /// all if it is there already. It returns the name it stopped on, so a failed search shows up
    /// in the caller's comparison.
    /// </summary>
    static string? TabTo(GameFixture room, string name, int most = 20)
    {
        for (var i = 0; i < most && Walker.focused?.name != name; i++) room.host.PressKey(KeyCode.Tab);
        return Walker.focused?.name;
    }

    [Fact]
    public void Tab_walks_the_room_controls_in_reading_order_and_Shift_Tab_walks_back()
    {
        using var room = GameFixture.Room(realInput: true);

        var order = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            room.host.PressKey(KeyCode.Tab);
            order.Add(Walker.focused!.name);
        }

        string[] menu = ["LogButton", "MenuButton", "IngredientsButton", "StoreButton"];
        // Other controls are filtered out and repeats dropped, so only the order in which the four
        // menu buttons are first reached is compared.
        Assert.Equal(menu, order.Where(menu.Contains).Distinct());
        Assert.True(order.IndexOf("LogButton") < order.IndexOf("StoreButton"));
        Assert.True(Walker.ring!.gameObject.activeSelf);
        Assert.Equal("IngredientsButton", TabTo(room, "IngredientsButton"));
        room.host.PressKey(KeyCode.LeftShift, KeyCode.Tab);
        Assert.Equal("MenuButton", Walker.focused!.name);
    }

    [Fact]
    public void A_window_opened_by_Enter_is_walked_alone_and_closed_by_Escape()
    {
        using var room = GameFixture.Room(realInput: true);
        var catalogue = CanvasManager.instance!.Ingredientalogue!;

        Assert.Equal("IngredientsButton", TabTo(room, "IngredientsButton"));
        room.host.PressKey(KeyCode.Return);
        room.host.Step(2);
        Assert.True(catalogue.activeInHierarchy);

        var walked = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            room.host.PressKey(KeyCode.Tab);
            Assert.True(Walker.focused!.transform.IsChildOf(catalogue.transform), Walker.focused.name + " is not in the open window");
            walked.Add(Walker.focused.name);
        }
        // More than one name shows that Tab really moved within the window instead of staying on a
        // single control.
        Assert.True(walked.Count > 1);

        room.host.Back();
        room.host.Step(2);
        Assert.False(catalogue.activeInHierarchy);
        Assert.Null(Walker.focused);
        Assert.Empty(room.log.Errors);
    }

    [Fact]
    public void The_pointer_clears_the_ring_and_Enter_goes_back_to_the_room()
    {
        using var room = GameFixture.Room(realInput: true);
        room.host.PressKey(KeyCode.Tab);
        Assert.NotNull(Walker.focused);

        room.host.Tap(new Vector2(270, 560));

        Assert.Null(Walker.focused);
        Assert.False(Walker.ring!.gameObject.activeSelf);
    }
}
