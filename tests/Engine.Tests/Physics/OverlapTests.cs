/*
 * Queries the physics world with circles and layer masks and checks which colliders come back. The
 * constructor builds the same two colliders for each test case, and the queries run straight after
 * it without stepping the host, so colliders must be found as soon as they are placed.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Physics;

namespace Brewhaven.Engine.Tests.Physics;

/// <summary>
/// A round ingredient (radius 0.5 at the origin) on the "Ingredients" layer and a square cauldron
/// (1 x 1 centred at (2, 0)) on "Cauldron". The circle at (1, 0) with radius 0.6 touches both.
/// </summary>
public sealed class OverlapTests : IDisposable
{
    readonly HeadlessHost host = new();

    public OverlapTests()
    {
        // Layers are defined first, because the objects below look up their numbers by name.
        LayerMask.Define(8, "Ingredients");
        LayerMask.Define(9, "Cauldron");
        var herb = new GameObject("Herb") { layer = LayerMask.NameToLayer("Ingredients") };
        herb.AddComponent<CircleCollider2D>(c => c.radius = 0.5f);
        var pot = new GameObject("Pot") { layer = LayerMask.NameToLayer("Cauldron") };
        pot.transform.position = new Vector3(2, 0, 0);
        pot.AddComponent<BoxCollider2D>(b => b.size = Vector2.one);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, 0.6f, "Ingredients", "Herb")]
    [InlineData(1f, 0.6f, "Cauldron", "Pot")]
    [InlineData(1f, 0.6f, "Ingredients,Cauldron", "Herb,Pot")]
    [InlineData(1f, 0.6f, "Default", "")]
    [InlineData(1f, 0.6f, "NoSuchLayer", "")]
    [InlineData(0f, 0.1f, "Cauldron", "")]
    [InlineData(0f, 0.1f, "Ingredients,Cauldron", "Herb")]
    [InlineData(1f, 0.45f, "Ingredients,Cauldron", "")]
    public void OverlapCircle_finds_only_colliders_on_the_masked_layers(float x, float radius, string layers, string expected)
    {
        // A circle at x = 1 is 0.5 away from both shapes, since the herb ends at 0.5 and the pot
        // begins at 1.5. Radius 0.6 therefore touches both and 0.45 neither. An unknown layer name
        // adds nothing to the mask.
        var mask = LayerMask.GetMask(layers.Split(','));
        // Splitting an empty string would give one empty name, so no expected hits need a case of
        // their own.
        var names = expected.Length == 0 ? [] : expected.Split(',');

        // Sorted by name, so the test does not depend on the order in which hits are returned.
        var all = Physics2D.OverlapCircleAll(new Vector2(x, 0), radius, mask).Select(c => c.name).Order();
        var first = Physics2D.OverlapCircle(new Vector2(x, 0), radius, mask);

        Assert.Equal(names, all);
        // With several hits the single query may return any one of them.
        if (names.Length == 0) Assert.Null(first);
        else Assert.Contains(first!.name, names);
    }

    [Fact]
    public void A_switched_off_collider_is_not_found()
    {
        var herb = GameObject.Find("Herb")!;
        var mask = LayerMask.GetMask("Ingredients");
        Assert.NotNull(Physics2D.OverlapCircle(Vector2.zero, 0.1f, mask));

        herb.GetComponent<CircleCollider2D>()!.enabled = false;
        Assert.Null(Physics2D.OverlapCircle(Vector2.zero, 0.1f, mask));

        // Enabled again, so the last query can miss only because the object itself is off.
        herb.GetComponent<CircleCollider2D>()!.enabled = true;
        herb.SetActive(false);
        Assert.Null(Physics2D.OverlapCircle(Vector2.zero, 0.1f, mask));
    }
}
