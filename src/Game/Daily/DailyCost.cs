namespace Brewhaven.Daily;

/// <summary>One offer of the gem-streak slot: a cost of 0 is the free claim of the day, any other the slot spent.</summary>
public sealed record DailyCost(int CostValue, int ProductValue);
