using Brewhaven.Engine.Core;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.UI;

namespace Brewhaven.Engine.Tests.Rendering;

/// <summary>
/// Builds the usual test set: the main camera over the 540 x 960 headless screen (10 units tall,
/// so 96 pixels a unit), solid blocks in the world and solid panels on a canvas.
/// </summary>
public static class Stage
{
    public static Camera MainCamera(Vector2 at = default)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(at.x, at.y, -10);
        return go.AddComponent<Camera>();
    }

    /// <summary>A one-pixel white image; tinted, it draws as a solid colour.</summary>
    public static Texture2D WhitePixel()
    {
        var texture = new Texture2D(1, 1);
        texture.SetPixel(0, 0, Color.white);
        texture.Apply();
        return texture;
    }

    /// <summary>A solid sprite covering <paramref name="world"/>.</summary>
    public static SpriteRenderer Block(string name, Color color, Rect world, int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.transform.position = world.center;
        go.transform.localScale = new Vector3(world.width, world.height, 1);
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = Sprite.Create(WhitePixel(), pixelsPerUnit: 1);
            r.color = color;
            r.sortingOrder = sortingOrder;
        });
    }

    public static Canvas Canvas(string name = "Canvas")
    {
        var go = new GameObject(name, ui: true);
        return go.AddComponent<Canvas>();
    }

    /// <summary>A plain-colour image centred at <paramref name="at"/> (reference pixels from the parent's centre).</summary>
    public static Image Panel(string name, Transform parent, Vector2 at, Vector2 size, Color color)
    {
        var go = new GameObject(name, ui: true, parent);
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        return go.AddComponent<Image>(i => i.color = color);
    }
}
