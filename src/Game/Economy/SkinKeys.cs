namespace Brewhaven.Economy;

/// <summary>Stored keys of the alchemist skins.</summary>
public static class SkinKeys
{
    /// <summary>int, the worn skin number.</summary>
    public const string SkinNow = "SKIN_NOW";
}
