using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>Pages through the game's texts and pictures (the --gallery window): tap the right half or press → for the next page.</summary>
public static class GalleryScene
{
    public static IEnumerable Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>(c => c.backgroundColor = new Color(0.12f, 0.08f, 0.16f));
        var canvas = Ui.Canvas("GalleryCanvas", 0);
        var page = Ui.Fill("Page", canvas.transform);
        page.AddComponent<Image>(i => { i.color = new Color(0, 0, 0, 0.01f); i.raycastTarget = true; });
        page.AddComponent<GalleryPager>();
        yield break;
    }
}
