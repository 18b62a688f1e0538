using Brewhaven.Engine.Hosting;

namespace Brewhaven.Scenes;

public static partial class GameScenarios
{
    /// <summary>Every gallery page turned to once (the gallery opens if the game was not started with --gallery), ending on the first again.</summary>
    public static Scenario Gallery()
    {
        var s = new Scenario("gallery")
            .Do(() =>
            {
                if (Object.FindObjectOfType<GalleryPager>() == null) SceneManager.LoadScene(GameScenes.Gallery);
            })
            .Until("the gallery", () => Object.FindObjectOfType<GalleryPager>() != null, 20)
            .Wait(0.5f);
        for (var i = 0; i < GalleryPager.PageCount; i++) s = s.Key(KeyCode.RightArrow).Wait(0.3f);
        return s.Check("back on the first page", () => Object.FindObjectOfType<GalleryPager>() is { page: 0 }).Wait(0.5f);
    }
}
