/*
 * Brews a failed pair, taps the trash and checks that label and bar both read 10% for at least
 * five fixed steps while the golem is within one unit of its shown position. A fill drawn only
 * after it had left would fail.
 */
using Brewhaven.Game.Scenes.Tests.Reveal;

namespace Brewhaven.Game.Scenes.Tests.Golem;

public class GolemFeedTests
{
    [Fact]
    public void The_golem_shows_its_new_fill_while_it_still_stands_in_view_eating_the_trash()
    {
        using var room = GameFixture.Room();
        var golem = room.Golem();
        room.CookAndCollect(0, 4);

        room.host.Tap(room.host.Find("BFDTapArea")!);
        var fedInView = 0;
        for (var step = 0; step < 200; step++)
        {
            room.host.StepFixed();
            var inView = MathF.Abs(golem.transform.localPosition.x - golem.shownPosition.x) < 1f;
            if (inView && golem.label!.text == "10%" && MathF.Abs(golem.meterFill!.fillAmount - 0.1f) < 1e-4f) fedInView++;
        }

        Assert.True(fedInView >= 5, "the bar read 10% for " + fedInView + " fixed steps while the golem stood in view");
    }
}
