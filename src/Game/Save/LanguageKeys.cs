namespace Brewhaven.Save;

/// <summary>Stored keys of the language choice.</summary>
public static class LanguageKeys
{
    /// <summary>int, language index 0 … 5 chosen by the player; absent means the device's language.</summary>
    public const string CurrentLanguage = "CURRENT_LANGUAGE";
}
