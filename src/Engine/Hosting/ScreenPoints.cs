using Brewhaven.Engine.Physics;
using Brewhaven.Engine.Rendering;
using Brewhaven.Engine.Scenes;
using Brewhaven.Engine.UI;

namespace Brewhaven.Engine.Hosting;

/// <summary>Where objects appear on the screen, for scripted taps and drags.</summary>
public static class ScreenPoints
{
    /// <summary>The centre of an object's interface rectangle, collider or sprite, in screen pixels.</summary>
    public static Vector2 Of(GameObject go)
    {
        if (go.transform is RectTransform rt)
        {
            var canvas = go.GetComponentInParent<Canvas>();
            canvas?.Fit();
            var world = rt.TransformPoint(rt.rect.center);
            return View.Of(canvas?.worldCamera ?? Camera.main).ToScreen(world);
        }
        Vector2 center = go.transform.position;
        if (go.GetComponent<Collider2D>() is Collider2D c) center = go.transform.TransformPoint(c.offset);
        else if (go.GetComponent<SpriteRenderer>() is { } sr) center = sr.bounds.center;
        var cam = Camera.main;
        return cam == null ? View.Of(null).ToScreen(center) : cam.WorldToScreenPoint(center);
    }

    /// <summary>The first active object of that name on screen, or null.</summary>
    public static Vector2? OfNamed(string name) =>
        SceneManager.AllObjects(includeInactive: false).FirstOrDefault(g => g.name == name) is { } go ? Of(go) : null;
}
