using Brewhaven.Badges;
using Brewhaven.Catalogue;
using Brewhaven.Core;
using Brewhaven.Engine.Storage;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Catalogue;

/// <summary>The real main scene with some of Book 1 found, and what the catalogue tests read of it.</summary>
public static class CatalogueScene
{
    /// <summary>Opens the room with these items of Book 1 found; <paramref name="write"/> adds to the store first.</summary>
    public static GameFixture Open(int[] found, Action? write = null)
    {
        var room = GameFixture.Room(GameFixture.Stored(() =>
        {
            foreach (var id in found) PlayerPrefs.SetInt(RoomKeys.Ingredient(Books.Book_1, id), 0);
            write?.Invoke();
        }));
        room.host.Step(2);
        return room;
    }

    public static NotificationsAlert Badges => NotificationsAlert.instance!;

    public static bool Shown(this GameFixture room, string name) => room.host.Find(name) is { activeInHierarchy: true };

    public static IngredientsWindow OpenIngredients(this GameFixture room)
    {
        room.host.Tap(room.host.Find("IngredientsButton")!);
        return room.host.Find("IngredientsWindow")!.GetComponent<IngredientsWindow>()!;
    }

    public static TrophiesWindow OpenCreations(this GameFixture room)
    {
        room.OpenIngredients();
        room.host.Tap(room.host.Find("IngredientsWindow")!.transform.Children.First(c => c.name == "OtherKind").gameObject);
        return room.host.Find("CreationsWindow")!.GetComponent<TrophiesWindow>()!;
    }

    /// <summary>The shown tile of that item in either window.</summary>
    public static InventoryMirror Tile(this GameFixture room, int id) =>
        Brewhaven.Engine.Core.Object.FindObjectsOfType<InventoryMirror>().Single(m => m.gameObject.activeInHierarchy && m.ingredientViewPair?.ID == id);
}
