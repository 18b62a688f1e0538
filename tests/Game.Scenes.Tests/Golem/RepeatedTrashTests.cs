/*
 * Checks that a failed pair still counts as tried when its second cook starts in one run and ends
 * in the next. The first room brews the pair, starts it again in the other order and closes during
 * the cook. The second opens on the same store, finishes the cook and taps the trash.
 */
using Brewhaven.Engine.Storage;
using Brewhaven.Game.Scenes.Tests.Reveal;
using Brewhaven.Golem;

namespace Brewhaven.Game.Scenes.Tests.Golem;

public class RepeatedTrashTests
{
    [Fact]
    public void A_failed_pair_tried_before_whose_cook_spans_a_restart_neither_shows_nor_feeds_the_golem()
    {
        var store = new MemoryPrefsStore();
        using (var before = GameFixture.Room(store))
        {
            before.Brew(0, 4);
            before.host.StepFixed(110);
            before.Combine(4, 0);
        }
        using var room = GameFixture.Room(store);
        room.FinishCook();
        room.pot.CallNewIngredientBFD();
        room.host.Advance(1f);
        var golem = room.Golem();

        room.host.Tap(room.host.Find("BFDTapArea")!);
        // Tracking the greatest x catches a golem that comes and leaves again within the 160
        // steps.
        var furthest = golem.hiddenPosition.x;
        for (var step = 0; step < 160; step++)
        {
            room.host.StepFixed();
            furthest = Math.Max(furthest, golem.transform.localPosition.x);
        }

        Assert.Equal(golem.hiddenPosition.x, furthest);
        Assert.Equal(10, PoopGolem.poopValue);
        Assert.Equal("10%", golem.label!.text);
    }
}
