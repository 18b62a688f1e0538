using Brewhaven.Core;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.Storage;
using Brewhaven.Room;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Room;

/// <summary>The real main scene with the room's own input, and what the room tests read of it.</summary>
public static class RoomScene
{
    /// <summary>Opens the room with these items of Book 1 already unlocked (besides the basic ones).</summary>
    public static GameFixture Open(params int[] unlocked)
    {
        var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            foreach (var id in unlocked) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, id), 0);
        }), realInput: true);
        room.host.StepFixed(3);
        return room;
    }

    public static RoomIngredientsManager Ingredients => RoomIngredientsManager.instance!;

    /// <summary>The strip's objects now shown, left to right round the loop (one told of a wrap stands where it is going).</summary>
    public static List<ScreenIngredient> Shown(this GameFixture room) =>
        Ingredients.IngredientsOnScreen.Where(s => s.gameObject.activeInHierarchy).OrderBy(s => InLoop(s.transform.position.x)).ToList();

    public static float InLoop(float x) =>
        x - SceneObjectParralaxed.LoopWidth * MathF.Floor((x + SceneObjectParralaxed.HalfLoop) / SceneObjectParralaxed.LoopWidth);

    /// <summary>The IDs the strip shows, left to right.</summary>
    public static int[] ShownIDs(this GameFixture room) => room.Shown().Select(s => s.ID).ToArray();

    public static Vector2 ScreenPoint(this GameFixture room, ScreenIngredient ingredient) => room.host.ScreenPointOf(ingredient.gameObject);

    public static GameObject? HitAt(this GameFixture room, Vector2 screen) => EventSystem.RaycastAt(screen);
}
