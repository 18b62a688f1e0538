/*
 * Reloads the main scene while a tapped ingredient is still in flight, then checks that the new
 * room accepts a tap.
 */
using Brewhaven.Cauldron;
using Brewhaven.Engine.Scenes;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Tests.Room;

/// <summary>A tapped ingredient on its way into the cauldron, and what else the player does meanwhile.</summary>
public class RoomFlightTests
{
    /// <summary>
    /// Number of fixed steps the test allows for a tapped ingredient to land in the pot.
    /// </summary>
    const int FlightSteps = 16;

    [Fact]
    public void A_room_reloaded_while_an_ingredient_flies_takes_taps_again()
    {
        using var room = RoomScene.Open();
        room.host.Tap(room.ScreenPoint(room.Shown()[0]));
        // Three steps out of sixteen, so the ingredient is still in the air when the scene is
        // loaded again.
        room.host.StepFixed(3);

        var old = room.pot;
        SceneManager.LoadScene(GameScenes.Main);
        // The old pot may still be the instance for a while after LoadScene, so it waits for a
        // different one before tapping.
        room.host.StepUntil(() => PotManager.instance is { } pot && pot != old, 20f, "the reloaded room");
        room.host.StepFixed(3);
        room.host.Tap(room.ScreenPoint(room.Shown()[1]));
        room.host.StepFixed(FlightSteps);

        // The tap flag is static and outlives the scene, so it must be free again, and the first
        // slot must hold the ingredient tapped after the reload.
        Assert.Equal((1, false), (room.SlotID(0), PotManager.onTap));
    }
}
