using Brewhaven.Core;
using Brewhaven.Engine.Hosting;

namespace Brewhaven.Scenes;

/// <summary>Scripted plays of the game, run by the tests and watchable with --scenario NAME.</summary>
public static class GameScenarios
{
    static readonly Dictionary<string, Func<Scenario>> all = new()
    {
        ["boot"] = Boot,
    };

    public static IEnumerable<string> Names => all.Keys;

    public static Scenario? Find(string name) => all.TryGetValue(name, out var make) ? make() : null;

    /// <summary>From the logo to the room: wait for the prompt, tap, and arrive in the main scene with the boot gone.</summary>
    public static Scenario Boot() => new Scenario("boot")
        .Until("the tap prompt", () => GameObject.Find("TapToContinue") != null || SplashSceneLoader.canLoadScene, 20)
        .Tap("the screen", () => new Vector2(Screen.width / 2f, Screen.height / 2f))
        .Until("the room", () => SceneManager.GetSceneByBuildIndex(GameScenes.Main) != null && SceneManager.GetSceneByBuildIndex(GameScenes.Boot) == null, 20)
        .Check("the cauldron stands in the room", () => GameObject.Find("Cauldron") != null)
        .Wait(2.5f);
}
