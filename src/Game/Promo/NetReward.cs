using System.Text.Json;

namespace Brewhaven.Promo;

/// <summary>The promotion server's reply, filled from its JSON by field name; only the bundles mean anything to the game.</summary>
public sealed class NetReward
{
    /// <summary>The most bundles one reply may carry, and the most one bundle may pay: past either, the reply is not believed.</summary>
    public const int MaxBundles = 20, MaxQuantity = 1_000_000;

    public string? slug;
    public string? gane;
    public string? token;
    public string? status;
    public string? created;
    public string? reply;
    public NetRewardBundle[]? bundles;

    static readonly JsonSerializerOptions options = new() { IncludeFields = true, MaxDepth = 8 };

    /// <summary>
    /// Reads a reply; null with the reason when it is not JSON, has a field of the wrong type, or
    /// asks for something no real reward is (a negative or vast amount, too many bundles).
    /// </summary>
    public static NetReward? Read(string text, out string why)
    {
        why = "";
        NetReward? reward;
        try { reward = JsonSerializer.Deserialize<NetReward>(text, options); }
        catch (JsonException e)
        {
            why = "not a reply record (" + e.Message.Split('\n')[0] + ")";
            return null;
        }
        if (reward == null)
        {
            why = "an empty reply";
            return null;
        }
        var list = reward.bundles ?? [];
        if (list.Length > MaxBundles)
        {
            why = list.Length + " bundles, more than " + MaxBundles;
            return null;
        }
        foreach (var bundle in list)
        {
            if (bundle == null)
            {
                why = "a bundle that is null";
                return null;
            }
            if (bundle.quantity is < 0 or > MaxQuantity)
            {
                why = "a bundle of " + bundle.quantity + " " + bundle.reward_type + ", outside 0 … " + MaxQuantity;
                return null;
            }
        }
        return reward;
    }
}
