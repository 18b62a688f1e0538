/*
 * Checks what may happen between the tap on a strip ingredient and its landing in a cauldron slot,
 * when the scene is reloaded or the player goes on touching the screen. Both tests open the room
 * through RoomScene, act by screen points and drive the flight with fixed steps. The static
 * PotManager.onTap tells whether a flight is running, and the slot IDs show what landed.
 */
using Brewhaven.Cauldron;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Scenes;
using Brewhaven.Room;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Room;

/// <summary>A tapped ingredient on its way into the cauldron, and what else the player does meanwhile.</summary>
public class RoomFlightTests
{
    const int FlightSteps = 16;

    [Fact]
    public void A_room_reloaded_while_an_ingredient_flies_takes_taps_again()
    {
        using var room = RoomScene.Open();
        room.host.Tap(room.ScreenPoint(room.Shown()[0]));
        // Three fixed steps are well short of FlightSteps, so the reload comes while the
        // ingredient is still in the air.
        room.host.StepFixed(3);

        var old = room.pot;
        SceneManager.LoadScene(GameScenes.Main);
        // The instance of the old room may still be set just after the load call, so the wait ends
        // only once a different pot stands there.
        room.host.StepUntil(() => PotManager.instance is { } pot && pot != old, 20f, "the reloaded room");
        room.host.StepFixed(3);
        room.host.Tap(room.ScreenPoint(room.Shown()[1]));
        room.host.StepFixed(FlightSteps);

        // Slot 0 holds ID 1, the ingredient tapped after the reload; the interrupted one, ID 0,
        // must not have landed in the new room.
        Assert.Equal((1, false), (room.SlotID(0), PotManager.onTap));
    }

    public enum Meanwhile { DragOntoCauldron, DragAway, TapCauldron }

    [Theory]
    [InlineData(Meanwhile.DragOntoCauldron)]
    [InlineData(Meanwhile.DragAway)]
    [InlineData(Meanwhile.TapCauldron)]
    public void A_tapped_ingredient_keeps_its_picture_and_lands_alone_whatever_the_player_does_meanwhile(Meanwhile meanwhile)
    {
        using var room = RoomScene.Open();
        var input = PlayerInputManager.instance!;
        var tapped = room.Shown()[0];
        var picture = tapped.renderer!.sprite;
        var seen = new List<(Sprite? sprite, bool shown, bool flying)>();
        // The flight uses the same dragRender as a drag, so a second gesture could swap or hide
        // its picture. Sampling after each pointer event and step catches even a change that lasts
        // one sample.
        void Record() => seen.Add((input.dragRender!.sprite, input.dragRender.gameObject.activeSelf, PotManager.onTap));

        room.host.Tap(room.ScreenPoint(tapped));
        var cauldron = room.host.ScreenPointOf(room.DropArea);
        var from = meanwhile == Meanwhile.TapCauldron ? cauldron : room.ScreenPoint(room.Shown()[1]);
        var to = meanwhile == Meanwhile.DragAway ? new Vector2(30, 150) : cauldron;
        room.host.PointerDown(from);
        Record();
        for (var move = 1; move <= 6; move++)
        {
            room.host.PointerMove(Vector2.Lerp(from, to, move / 6f));
            Record();
        }
        room.host.PointerUp();
        Record();
        Assert.True(PotManager.onTap, "the player acted while the ingredient was still on its way");
        // Stops as soon as the flight ends. The last sample then has flying false and is left out
        // of the picture check below.
        for (var step = 0; step < FlightSteps && PotManager.onTap; step++)
        {
            room.host.StepFixed();
            Record();
        }

        Assert.All(seen.Where(s => s.flying), s => Assert.True(s.shown && s.sprite == picture, "the flying picture stays the tapped one"));
        Assert.Equal((tapped.ID, -1), (room.SlotID(0), room.SlotID(1)));
        Assert.False(input.dragRender!.gameObject.activeSelf);
    }
}
