namespace Brewhaven.Save;

/// <summary>Stored keys of the poop golem.</summary>
public static class GolemKeys
{
    /// <summary>int, golem fill 0 … 100.</summary>
    public const string PoopGolem = "POOP_GOLEM";
    /// <summary>int, heaps of a payout not yet sent; present only while a payout runs (its gem roll comes after the last heap).</summary>
    public const string HeapsLeft = "POOP_GOLEM_HEAPS_LEFT";
    /// <summary>int, coins of sent heaps still in the air.</summary>
    public const string CoinsOwed = "POOP_GOLEM_COINS_OWED";
    /// <summary>int, a gem of the payout still in the air.</summary>
    public const string GemsOwed = "POOP_GOLEM_GEMS_OWED";
}
