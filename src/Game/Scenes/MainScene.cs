using Brewhaven.Core;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>The alchemist's room: the wall, the floor and the cauldron, with the interface canvas over them.</summary>
public static class MainScene
{
    public static IEnumerable Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>(c => { c.orthographicSize = 5f; c.backgroundColor = new Color(0.1f, 0.07f, 0.12f); });

        var room = new GameObject("Room");
        Sprite(room, "Background", "Room/Background", new Vector3(0, 0, 5), -100);
        Sprite(room, "Floor", "Room/Floor", new Vector3(0, -4.2f, 4), -90);
        yield return null;
        Sprite(room, "Cauldron", "Room/Cauldron", new Vector3(0, -3.6f, 0), 0);
        yield return null;

        new GameObject("RecipesManager").AddComponent<RecipesManager>();
        Ui.Canvas("MainCanvas", sortingOrder: 0);

        var transitionCanvas = Ui.Canvas("TransitionCanvas", sortingOrder: 200);
        var cover = Ui.Image(Ui.Fill("TransitionImage", transitionCanvas.transform), Resources.Load<Sprite>("UI/TransitionImage"), Color.white.WithAlpha(0f));
        var transition = new GameObject("Transition");
        transition.AddComponent<TransitionManager>(t => t.GameSplashImage = cover);
    }

    static void Sprite(GameObject parent, string name, string path, Vector3 position, int order)
    {
        var go = new GameObject(name, ui: false, parent.transform);
        go.transform.position = position;
        go.AddComponent<SpriteRenderer>(r => { r.sprite = Resources.Load<Sprite>(path); r.sortingOrder = order; });
    }
}
