/*
 * Checks how taps, drags and scrolling on the ingredient strip reach the cauldron. A drag fills a
 * slot on release, while a tap starts a flight that fills it only after some fixed steps, with
 * PotManager.onTap set meanwhile. Both show their picture through the dragRender of
 * PlayerInputManager, which must be hidden again afterwards. The scroll test sets
 * RecipeScroll.currentOffset directly and reads which IDs the strip's objects then show.
 */
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Room;

namespace Brewhaven.Game.Scenes.Tests.Room;

public class RoomInputTests
{
    /// <summary>
    /// Fixed steps within which a tapped ingredient has landed. Tests step this far before they
    /// read a slot or tap again.
    /// </summary>
    const int FlightSteps = 16;

    [Fact]
    public void Dragging_a_strip_ingredient_onto_the_cauldron_fills_a_slot()
    {
        using var room = RoomScene.Open();
        var ingredient = room.Shown()[1];

        room.host.Drag(room.ScreenPoint(ingredient), room.host.ScreenPointOf(room.DropArea));

        Assert.Equal(1, room.SlotID(0));
        Assert.True(room.BubbleShown(0));
        Assert.False(PlayerInputManager.instance!.dragRender!.gameObject.activeSelf);
        Assert.Null(PlayerInputManager.instance.onDragIngredient);
    }

    [Fact]
    public void A_tapped_ingredient_flies_in_and_fills_a_slot()
    {
        using var room = RoomScene.Open();
        var input = PlayerInputManager.instance!;

        room.host.Tap(room.ScreenPoint(room.Shown()[2]));
        Assert.True(PotManager.onTap);
        Assert.True(input.dragRender!.gameObject.activeSelf);
        // The slot stays empty, shown as -1, until the flight ends; the tap alone fills nothing.
        Assert.Equal(-1, room.SlotID(0));

        room.host.StepFixed(FlightSteps);

        Assert.Equal(2, room.SlotID(0));
        Assert.False(PotManager.onTap);
        Assert.False(input.dragRender.gameObject.activeSelf);
        Assert.Contains("SFX_Grab Item", room.sounds);
    }

    [Fact]
    public void A_tap_while_another_is_in_flight_does_nothing()
    {
        using var room = RoomScene.Open();

        room.host.Tap(room.ScreenPoint(room.Shown()[0]));
        room.host.Tap(room.ScreenPoint(room.Shown()[1]));
        // Time for two flights in a row, so a second tap that was merely queued would show up in
        // slot 1.
        room.host.StepFixed(2 * FlightSteps);

        Assert.Equal(0, room.SlotID(0));
        Assert.Equal(-1, room.SlotID(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_cauldron_cooks_neither_a_tap_nor_a_drag_takes_an_ingredient(bool drag)
    {
        using var room = RoomScene.Open();
        // Each flight must end before the next tap, since a tap during a flight is ignored and the
        // cauldron would get only one ingredient.
        foreach (var i in new[] { 0, 1 })
        {
            room.host.Tap(room.ScreenPoint(room.Shown()[i]));
            room.host.StepFixed(FlightSteps);
        }
        room.pot.TryCombineIngredients();
        Assert.Equal(ePotState.cooking, PotManager.state);

        var from = room.ScreenPoint(room.Shown()[2]);
        if (drag) room.host.Drag(from, room.host.ScreenPointOf(room.DropArea));
        else room.host.Tap(from);
        // A flight started by mistake gets the time to land, so the slot checks below would see
        // it.
        room.host.StepFixed(FlightSteps);

        Assert.False(PotManager.onTap);
        Assert.False(PlayerInputManager.instance!.dragRender!.gameObject.activeSelf);
        // Slots 0 and 1 held the two ingredients before cooking began. Both read -1 now, so the
        // third one, ID 2, took neither place.
        Assert.Equal(-1, room.SlotID(0));
        Assert.Equal(-1, room.SlotID(1));
    }

    [Fact]
    public void Dragging_darkens_the_room_and_opens_the_cauldrons_eyes_until_it_is_let_go()
    {
        using var room = RoomScene.Open();
        var input = PlayerInputManager.instance!;
        var from = room.ScreenPoint(room.Shown()[0]);

        room.host.PointerDown(from);
        room.host.PointerMove(from + new Engine.Core.Vector2(0, 120));
        // The fades run over many steps, so the values are read only after they have had time to
        // settle: the dark screen just under 0.6, the eyes near 1.
        room.host.StepFixed(200);
        Assert.InRange(input.blackDragScreen!.color.a, 0.58f, 0.6f);
        Assert.True(input.PotEyes!.color.a > 0.95f);
        // Eyes and glow must fade together, so their alphas are compared exactly.
        Assert.Equal(input.PotEyes.color.a, input.PotGlow!.color.a);

        room.host.PointerUp();
        room.host.StepFixed(300);
        Assert.Equal(0, input.blackDragScreen.color.a);
        Assert.Equal(0, input.PotEyes.color.a);
    }

    /// <summary>Book 1's fourteen ingredients on a strip of nine: at rest 11, 12, 13 stand left of 0.</summary>
    public static TheoryData<float, float, int[]> Scrolls => new()
    {
        { 1f, 0.05f, [6, 7, 8, 9, 10, 11, 12, 13, 0] },   // a whole loop leftwards: after 13 comes 0 again
        { 1f, 0.3f, [6, 7, 8, 9, 10, 11, 12, 13, 0] },    // the same in leaps that wrap several at once
        { -1f, 0.05f, [2, 3, 4, 5, 6, 7, 8, 9, 10] },    // rightwards: before 0 comes 13
        { -0.45f, 0.3f, [7, 8, 9, 10, 11, 12, 13, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(Scrolls))]
    public void With_more_ingredients_than_strip_objects_the_strip_wraps_round_the_book(float to, float step, int[] shown)
    {
        // IDs 3 to 13 join the basic 0, 1 and 2, which makes fourteen ingredients for nine strip
        // objects.
        using var room = RoomScene.Open(Enumerable.Range(3, 11).ToArray());
        Assert.Equal([11, 12, 13, 0, 1, 2, 3, 4, 5], room.ShownIDs());

        // Float steps may not add up to the target exactly, so the loop ends within a small
        // tolerance of it.
        for (var offset = 0f; MathF.Abs(offset) < MathF.Abs(to) - 1e-4f;)
        {
            // The last leap is cut to end on the target. With a step of 0.3 towards 1 the offsets
            // are 0.3, 0.6, 0.9 and then 1 instead of 1.2; towards -0.45 they are -0.3 and -0.45.
            offset = MathF.Abs(offset + MathF.Sign(to) * step) > MathF.Abs(to) ? to : offset + MathF.Sign(to) * step;
            RecipeScroll.currentOffset = offset;
            // Frames pass after every leap, so the strip has to wrap its objects along the way and
            // not just once at the end.
            room.host.Step(2);
        }
        room.host.Step(2);

        Assert.Equal(shown, room.ShownIDs());
    }
}
