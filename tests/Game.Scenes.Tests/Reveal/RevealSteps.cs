using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Economy;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.UI;
using Brewhaven.Golem;
using Brewhaven.Log;
using Brewhaven.Recipes;
using Brewhaven.Reveal;

namespace Brewhaven.Game.Scenes.Tests.Reveal;

/// <summary>The player's steps around the reveal, the golem and the log, taken in the real main scene.</summary>
public static class RevealSteps
{
    public static BFDActivator Reveal(this GameFixture room) => room.host.Find<BFDActivator>()!;

    public static PoopGolem Golem(this GameFixture room) => PoopGolem.instance!;

    /// <summary>Mixes the pair, lets it cook, collects it and waits until the result is in view.</summary>
    public static void CookAndCollect(this GameFixture room, int first, int second)
    {
        room.Combine(first, second);
        room.FinishCook();
        Assert.Equal(ePotState.gather, PotManager.state);
        room.pot.CallNewIngredientBFD();
        room.host.Advance(1f);
    }

    /// <summary>Taps the reveal and waits until it has gone and every coin has landed.</summary>
    public static void TapReveal(this GameFixture room)
    {
        room.host.Tap(room.host.Find("BFDTapArea")!);
        room.host.Advance(2f);
        room.LetCoinsLand();
    }

    /// <summary>One whole mixture, from the drop to the last coin; returns the coins it paid.</summary>
    public static int Brew(this GameFixture room, int first, int second)
    {
        var before = Inventory.GoldCount;
        room.CookAndCollect(first, second);
        room.TapReveal();
        Assert.False(room.Reveal().gameObject.activeSelf);
        return Inventory.GoldCount - before;
    }

    /// <summary>Pairs of the current book's first <paramref name="upTo"/> items that make nothing, in order.</summary>
    public static IEnumerable<(int, int)> FailedPairs(int upTo = 14)
    {
        for (var a = 0; a < upTo; a++)
            for (var b = a + 1; b < upTo; b++)
                if (RecipesManager.instance!.TryGetPairData([a, b]) == null) yield return (a, b);
    }

    public static bool Shown(this GameObject? go) => go != null && go.activeInHierarchy;

    public static string? SpriteName(this Image? image) => image?.sprite?.name;

    public static LogUI OpenLog(this GameFixture room)
    {
        var log = LogUI.instance!;
        log.Open();
        room.host.Step();
        return log;
    }
}
