/*
 * Spawns one coin or gem at the pot in the real room, runs fixed steps until its flight is over,
 * and checks that the piece aimed at the coin counter and that the counter grew and then shrank
 * back. Both kinds share that one counter as their target.
 */
using Brewhaven.Economy;

namespace Brewhaven.Game.Scenes.Tests.Economy;

/// <summary>Pieces in the real main scene, whose counters are built before the piece maker wakes.</summary>
public class CounterFlightTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_and_gems_fly_onto_the_coin_counter_and_swell_it_as_they_land(bool gem)
    {
        using var room = GameFixture.Room();
        var counter = room.host.Find("CoinCounter")!.transform;
        var from = room.pot.transform.position;
        if (gem) ParticleController.SpawnGemAtPosition(from, 1, null);
        else ParticleController.SpawnCoinAtPosition(from, 1, null);
        var piece = ParticleController.instance!.GetComponentsInChildren<SingleCoinAnimation>().Single(p => p.flying);

        var normal = counter.localScale.x;
        var widest = normal;
        // The width is sampled after each step because the swelling is gone by the end. The 12
        // steps past the flight give the counter time to return to its normal width, which the
        // last check needs.
        for (var step = 0; step < SingleCoinAnimation.MotionSteps + 12; step++)
        {
            room.host.StepFixed();
            widest = MathF.Max(widest, counter.localScale.x);
        }

        Assert.Equal(counter.position.x, piece.targetPoint.x, 3);
        Assert.Equal(counter.position.y, piece.targetPoint.y, 3);
        Assert.True(widest > normal * 1.05f, "the counter swelled as the piece landed");
        Assert.Equal(normal, counter.localScale.x, 3);
    }
}
