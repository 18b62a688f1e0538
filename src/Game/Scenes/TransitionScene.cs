using Brewhaven.Boot;
using Brewhaven.UI;

namespace Brewhaven.Scenes;

/// <summary>One full-screen picture that covers the reload of the main scene.</summary>
public static class TransitionScene
{
    public static IEnumerable Build()
    {
        var canvas = Ui.Canvas("TransitionCanvas", sortingOrder: 200);
        var image = Ui.Image(Ui.Fill("TransitionImage", canvas.transform), Resources.Load<Sprite>("UI/TransitionImage"), Color.white.WithAlpha(0f));
        canvas.AddComponent<TransitionManager>(t => { t.GameSplashImage = image; t.transtionScene = true; });
        yield break;
    }
}
