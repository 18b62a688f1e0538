/*
 * Boots the whole game, lets it run for three seconds, and reports which objects lie under three
 * screen points and which scenes are loaded. The findings are carried by the message of the
 * exception thrown at the end.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Input;
using Brewhaven.Engine.Scenes;
using Brewhaven.Scenes;
namespace Brewhaven.Game.Tests.Room;
public class ProbeTests
{
    [Xunit.Fact]
    public void Probe()
    {
        using var host = TestGame.Boot();
        host.Play(GameScenarios.Boot());
        host.Advance(3);
        // Each point gives "object/parent"; a point with nothing under it gives just the slash.
        var hits = string.Join(",", new[] { new Vector2(450, 660), new Vector2(280, 63), new Vector2(100, 500) }.Select(p => EventSystem.RaycastAt(p)?.name + "/" + EventSystem.RaycastAt(p)?.transform.parent?.name));
        var scenes = string.Join(",", Enumerable.Range(0, 4).Select(i => SceneManager.GetSceneByBuildIndex(i)?.name ?? "-"));
        throw new System.Exception("PROBE " + hits + " | " + scenes);
    }
}
