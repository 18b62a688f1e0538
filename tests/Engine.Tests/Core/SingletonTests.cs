/*
 * Checks how static slots are claimed and released when several objects want the same one. Keeper
 * claims a slot for itself and one for a delegate in Awake and releases both in OnDestroy; its
 * static flags switch the claiming rule and the release. Tests make and destroy keepers at once,
 * without stepping the host, and look at the slots in between.
 */
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Object = Brewhaven.Engine.Core.Object;

namespace Brewhaven.Engine.Tests.Core;

/// <summary>Objects that take a static slot as they wake and give it back as they go, the way the game's managers do.</summary>
public sealed class SingletonTests : IDisposable
{
    /// <summary>Takes the slots when it wakes (or only an empty one) and gives them back when destroyed.</summary>
    sealed class Keeper : MonoBehaviour
    {
        public static Keeper? instance;
        public static Action? hook;
        public static bool onlyIfEmpty, keepsOnDestroy;

        protected override void Awake()
        {
            if (onlyIfEmpty) Singleton.ClaimIfEmpty(ref instance, this);
            else Singleton.Claim(ref instance, this);
            // Ring becomes a new delegate here and again in OnDestroy, so releasing the slot
            // relies on delegates being equal by target and method, not by reference.
            Singleton.Claim(ref hook, Ring);
        }

        protected override void OnDestroy()
        {
            if (keepsOnDestroy) return;
            Singleton.Release(ref instance, this);
            Singleton.Release(ref hook, Ring);
        }

        void Ring() { }
    }

    readonly HeadlessHost host = new();

    /// <summary>
    /// Static fields outlive a test, so they are reset before each one.
    /// </summary>
    public SingletonTests() => (Keeper.instance, Keeper.hook, Keeper.onlyIfEmpty, Keeper.keepsOnDestroy) = (null, null, false, false);

    public void Dispose() => host.Dispose();

    static Keeper Make(string name) => new GameObject(name).AddComponent<Keeper>();

    [Fact]
    public void An_older_owner_going_leaves_the_newer_one_in_its_slots_and_the_last_to_go_empties_them()
    {
        var older = Make("Older");
        var newer = Make("Newer");
        // The slots already belong to the newer keeper, so the older one's release must change
        // nothing.
        Object.DestroyImmediate(older.gameObject);

        Assert.Same(newer, Keeper.instance);
        Assert.Same(newer, Keeper.hook?.Target);

        Object.DestroyImmediate(newer.gameObject);
        Assert.Null(Keeper.instance);
        Assert.Null(Keeper.hook);
    }

    [Fact]
    public void A_slot_left_holding_a_destroyed_object_counts_as_empty_but_a_live_owner_keeps_it()
    {
        Keeper.onlyIfEmpty = true;
        Keeper.keepsOnDestroy = true;
        var first = Make("First");
        Make("Second");
        Assert.Same(first, Keeper.instance);

        Object.DestroyImmediate(first.gameObject);
        // Compares references because the engine's == treats a destroyed object as null.
        Assert.True(ReferenceEquals(first, Keeper.instance), "nothing gave the slot back");
        var third = Make("Third");
        Assert.Same(third, Keeper.instance);
    }
}
