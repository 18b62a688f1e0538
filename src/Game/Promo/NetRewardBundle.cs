namespace Brewhaven.Promo;

/// <summary>One reward of a reply: "coins" or "gems" are paid; any other kind is skipped.</summary>
public sealed class NetRewardBundle
{
    public string? reward_type;
    public int quantity;
}
