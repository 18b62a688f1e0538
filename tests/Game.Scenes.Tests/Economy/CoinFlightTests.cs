/*
 * Checks the coins and gems that fly to the counter: their path, sound, payment and reuse.
 * ParticleController takes a piece from its pool or makes a new one, the piece moves one point
 * along its curve per fixed step, and Inventory is credited only when it lands. The tests count
 * fixed steps exactly, because the sound, the payment and the return to the pool each belong to a
 * certain step.
 */
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Game.Scenes.Tests.Cauldron;

namespace Brewhaven.Game.Scenes.Tests.Economy;

public class CoinFlightTests
{
    /// <summary>
    /// The depth of 2 is deliberately not 0: it is kept at the spawn, while each point of the
    /// flight is drawn at depth 0.
    /// </summary>
    static readonly Vector3 From = new(0.5f, -1.3f, 2f);

    /// <summary>
    /// The piece is picked as the last one flying under the controller. The null means there is no
    /// origin to animate.
    /// </summary>
    static SingleCoinAnimation Spawn(float amount, bool gem = false)
    {
        if (gem) ParticleController.SpawnGemAtPosition(From, amount, null);
        else ParticleController.SpawnCoinAtPosition(From, amount, null);
        return Flying().Last();
    }

    /// <summary>
    /// The query runs anew each time it is enumerated, so it reflects the pieces in flight at that
    /// moment and leaves out pooled ones.
    /// </summary>
    static IEnumerable<SingleCoinAnimation> Flying() =>
        ParticleController.instance!.GetComponentsInChildren<SingleCoinAnimation>().Where(p => p.flying);

    [Fact]
    public void A_piece_follows_the_quadratic_curve_from_an_arc_up_and_to_the_left()
    {
        using var room = GameFixture.Room();
        var piece = Spawn(1);
        Assert.Equal(From, piece.transform.position);
        var (s, c, e) = (piece.startPoint, piece.controlPoint, piece.targetPoint);
        // The offsets are drawn from 0.5..3 and 0.5..1.1; the subtraction back may round past either end.
        Assert.InRange(s.x - c.x, 0.5f - 1e-4f, 3f + 1e-4f);
        Assert.InRange(c.y - s.y, 0.5f - 1e-4f, 1.1f + 1e-4f);
        Assert.Equal(ParticleController.instance!.CoinsLabel!.transform.position, e);

        // Compared within a tolerance, not to decimal places: two values a hair apart can round either way.
        for (var k = 0; k < SingleCoinAnimation.MotionSteps; k++)
        {
            // A step draws the current point and then advances t by 0.04, so the first step draws
            // the start itself and the second t = 0.04.
            room.host.StepFixed();
            var t = k * 0.04f;
            // The weights of start, control and target add up to 1: at k = 5, t is 0.2 and they
            // are 0.64, 0.32 and 0.04.
            var x = (1 - t) * (1 - t) * s.x + 2 * (1 - t) * t * c.x + t * t * e.x;
            var y = (1 - t) * (1 - t) * s.y + 2 * (1 - t) * t * c.y + t * t * e.y;
            // Within a tolerance rather than rounded: the random offsets can put the two on either side of a rounding step.
            Assert.Equal(x, piece.transform.position.x, 1e-4f);
            Assert.Equal(y, piece.transform.position.y, 1e-4f);
            Assert.Equal(0f, piece.transform.position.z);
        }
    }

    [Theory]
    [InlineData(false, "SFX_Money coin")]
    [InlineData(true, "SFX_Money gems")]
    public void The_landing_sound_plays_once_when_t_has_passed_four_fifths(bool gem, string sound)
    {
        using var room = GameFixture.Room();
        var piece = Spawn(1, gem);
        room.host.StepFixed(20); // t = 0 … 0.76 drawn, t now 0.8
        Assert.Empty(room.sounds);
        room.host.StepFixed(); // 0.8 drawn, t now 0.84
        Assert.Equal([sound], room.sounds);
        // These ten steps carry the piece past its landing, which must not play the sound again.
        room.host.StepFixed(10);
        Assert.Equal([sound], room.sounds);
    }

    [Theory]
    [InlineData(12f, false, 12, 0)]
    [InlineData(12.9f, false, 12, 0)] // the amount is cut to a whole number
    [InlineData(0f, false, 0, 0)]
    [InlineData(5f, true, 0, 5)]
    public void A_piece_credits_the_wallet_on_the_26th_fixed_step(float amount, bool gem, int coins, int gems)
    {
        using var room = GameFixture.Room();
        var piece = Spawn(amount, gem);
        // The 25 steps draw t = 0 to 0.96; the 26th draws t = 1, the target, and pays.
        room.host.StepFixed(25);
        Assert.Equal((0, 0), (Inventory.GoldCount, Inventory.GemCount));
        Assert.True(piece.flying);

        room.host.StepFixed();
        Assert.Equal((coins, gems), (Inventory.GoldCount, Inventory.GemCount));
        Assert.Single(room.sounds); // a piece of nothing still flies and sounds
        // The piece goes back to the pool one step after it has paid.
        room.host.StepFixed();
        Assert.True(piece.pooled);
        Assert.False(piece.gameObject.activeSelf);
    }

    [Fact]
    public void A_piece_switched_off_on_its_way_never_credits_and_returns_to_the_pool()
    {
        using var room = GameFixture.Room();
        var piece = Spawn(30);
        room.host.StepFixed(10);

        piece.gameObject.SetActive(false);
        // Forty steps are more than a whole flight needs, so a payment that was only delayed would
        // show.
        room.host.StepFixed(40);

        Assert.Equal(0, Inventory.GoldCount);
        Assert.True(piece.pooled);
        Assert.Same(piece, Spawn(2)); // reused, and this flight pays
        // The balance of 2 shows that the 30 of the abandoned flight was not carried over to the
        // new one.
        room.host.StepFixed(30);
        Assert.Equal(2, Inventory.GoldCount);
    }

    [Fact]
    public void Pieces_of_a_hidden_controller_never_credit()
    {
        using var room = GameFixture.Room();
        Spawn(4);
        Spawn(6);
        room.host.StepFixed(5);
        ParticleController.instance!.gameObject.SetActive(false);
        room.host.StepFixed(40);
        // Showing the controller again must not resume the two flights; both pieces are back in
        // the pool instead.
        ParticleController.instance.gameObject.SetActive(true);
        room.host.StepFixed(40);
        Assert.Equal(0, Inventory.GoldCount);
        Assert.Equal(2, ParticleController.instance.coins!.Count);
    }

    [Fact]
    public void The_pool_grows_to_the_most_pieces_in_flight_and_then_reuses_them()
    {
        using var room = GameFixture.Room();
        // None has landed when the next is spawned, so no piece is free for reuse and 21 are made.
        for (var i = 0; i < 21; i++) Spawn(1);
        var pieces = ParticleController.instance!.GetComponentsInChildren<SingleCoinAnimation>(includeInactive: true);
        Assert.Equal(21, pieces.Length);
        room.host.StepFixed(30);
        Assert.Equal(21, Inventory.GoldCount);

        // Coins and gems share the pool: 11 gems and 10 coins fly here without a new piece being
        // made.
        for (var i = 0; i < 21; i++) Spawn(1, gem: i % 2 == 0);
        Assert.Equal(21, ParticleController.instance.GetComponentsInChildren<SingleCoinAnimation>(includeInactive: true).Length);
    }

    [Fact]
    public void Coins_and_gems_fly_to_the_counter_and_bump_it_on_landing()
    {
        using var room = GameFixture.Room();
        var counter = new CauldronTweenDouble();
        counter.transform.position = new Vector3(2, 4, 0);
        // Replaced before the spawns so that both pieces take their target from it; gems fly to
        // this same label.
        ParticleController.instance!.CoinsLabel = counter;
        var origin = new CauldronTweenDouble();

        ParticleController.SpawnCoinAtPosition(From, 1, origin);
        ParticleController.SpawnGemAtPosition(From, 1, origin);

        Assert.All(Flying(), p => Assert.Equal(counter.transform.position, p.targetPoint));
        // The origin is animated once for each spawn, the counter once for each landing.
        Assert.Equal(2, origin.Runs);
        room.host.StepFixed(27);
        Assert.Equal(2, counter.Runs);
    }

    [Fact]
    public void Without_a_controller_spawns_do_nothing()
    {
        using var room = GameFixture.Room();
        Brewhaven.Engine.Core.Object.Destroy(ParticleController.instance!.gameObject);
        // Destruction takes effect only as the host steps, so the controller is gone after this
        // and not before.
        room.host.Step();

        ParticleController.SpawnCoinAtPosition(From, 9, null);
        // The cauldron's gold gift pays through flying coins too, so without a controller it adds
        // nothing.
        room.pot.CallGoldGift(9);
        room.LetCoinsLand();

        Assert.Null(ParticleController.instance);
        Assert.Equal(0, Inventory.GoldCount);
    }
}
