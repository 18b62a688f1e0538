namespace Brewhaven.Save;

/// <summary>Stored keys of the alchemist skins.</summary>
public static class AlchemistSkinKeys
{
    /// <summary>int, the alchemist skin worn.</summary>
    public const string SkinNow = "SKIN_NOW";
    public const string UnlockedPrefix = "SKIN_";

    /// <summary>Presence flag: alchemist skin n is unlocked (skin 0 always is).</summary>
    public static string Unlocked(int n) => UnlockedPrefix + KeyText.Number(n);
}
