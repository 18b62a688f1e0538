using System.Text;
using Brewhaven.Economy;
using Brewhaven.Promo;
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;

namespace Brewhaven.Game.Bot.Tests.Fuzz;

/// <summary>Whatever the promotion server answers, reading it never throws, and a reply is paid whole or not at all.</summary>
public sealed class PromoReplyFuzzTests
{
    /// <summary>Bytes off the wire, read as the web client reads them (UTF-8, bad sequences replaced).</summary>
    [Property(MaxTest = 500)]
    public bool Any_bytes_read_as_a_reply_never_throw(byte[] bytes)
    {
        var reward = NetReward.Read(Encoding.UTF8.GetString(bytes), out var why);
        return reward != null || why.Length > 0;
    }

    static readonly Gen<string> Types = Gen.Elements("coins", "gems", "skin", "", "COINS");

    static readonly Gen<(string type, long quantity)> Bundle =
        from type in Types
        from quantity in Gen.OneOf(Gen.Choose(-5, 200).Select(q => (long)q), Gen.Elements(1_000_000L, 1_000_001L, int.MaxValue, 3_000_000_000L, -1L))
        select (type, quantity);

    /// <summary>A reply shaped like the server's, with bundles a real reward may or may not be, sometimes cut short.</summary>
    static readonly Gen<(string json, (string type, long quantity)[] bundles, bool cut)> Replies =
        from bundles in Gen.Choose(0, 24).SelectMany(n => Gen.ArrayOf(Bundle, n))
        from cut in Gen.Frequency((1, Gen.Constant(true)), (4, Gen.Constant(false)))
        from at in Gen.Choose(1, 60)
        select (Json(bundles, cut, at), bundles, cut);

    static string Json((string type, long quantity)[] bundles, bool cut, int at)
    {
        var text = "{\"slug\":\"spring\",\"status\":\"ok\",\"bundles\":[" + string.Join(",", bundles.Select(b => "{\"reward_type\":\"" + b.type + "\",\"quantity\":" + b.quantity + "}")) + "]}";
        return cut ? text[..Math.Min(at, text.Length - 1)] : text;
    }

    [Property(MaxTest = 300)]
    public Property A_reply_is_taken_whole_and_paid_whole_or_refused() => Prop.ForAll(Replies.ToArbitrary(), reply =>
    {
        var (json, bundles, cut) = reply;
        var reward = NetReward.Read(json, out _);
        var believable = !cut && bundles.Length <= NetReward.MaxBundles && bundles.All(b => b.quantity is >= 0 and <= NetReward.MaxQuantity);
        if (reward == null) return !believable;
        if (!believable) return false;

        using var game = new GameFixture();
        Inventory.LoadSavedData();
        PromoPayout.PayNow(reward);
        var coins = bundles.Where(b => b.type == "coins").Sum(b => b.quantity);
        var gems = bundles.Where(b => b.type == "gems").Sum(b => b.quantity);
        return Inventory.GoldCount == coins && Inventory.GemCount == gems;
    });
}
