/*
 * Steps the booted game to its first frame, where the logo must already have its picture, and then
 * to the uncovering of the title, by which time SplashPictures must have filled the images that
 * were hidden until then.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.UI;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Scenes.Tests.Boot;

public class BootFirstFrameTests
{
    static Image ImageOf(string name) => GameObject.Find(name)!.GetComponent<Image>()!;

    [Fact]
    public void The_first_frame_shows_the_logo_and_the_hidden_pictures_are_in_before_the_title_is_uncovered()
    {
        using var game = GameFixture.Booted();
        game.host.Step();

        var logo = GameObject.Find("Logo");
        Assert.True(logo is { activeInHierarchy: true });
        Assert.NotNull(logo!.GetComponent<Image>()!.sprite);
        Assert.True(GameObject.Find("ColorScreen") is { activeInHierarchy: true });

        // Stops at the first frame with the title active, so a picture filled in any later would
        // fail the checks below.
        game.host.StepUntil(() => GameObject.Find("GameSplashImage") is { activeInHierarchy: true }, what: "the title uncovered");
        Assert.True(game.host.Find<SplashPictures>()!.filled);
        Assert.Equal("UI/SplashTitle", ImageOf("GameSplashImage").sprite!.name);
        Assert.Equal("UI/ProgressBarFrame", ImageOf("ProgressBar").sprite!.name);
        Assert.True(GameObject.Find("ProgressBar") is { activeInHierarchy: true });
        Assert.Empty(game.log.Errors);
    }
}
