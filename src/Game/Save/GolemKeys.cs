namespace Brewhaven.Save;

/// <summary>Stored keys of the poop golem.</summary>
public static class GolemKeys
{
    /// <summary>int, golem fill 0 … 100.</summary>
    public const string PoopGolem = "POOP_GOLEM";
}
