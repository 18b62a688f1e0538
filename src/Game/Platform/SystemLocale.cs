/*
 * Maps the operating system's locale to a game language: Detect takes the first usable locale name
 * and hands it to FromCode, which matches on the language part and looks at the rest only for
 * Chinese.
 */
namespace Brewhaven.Platform;

/// <summary>The player's language from the operating system's locale (LC_ALL, LC_MESSAGES, LANG).</summary>
public static class SystemLocale
{
    public static SystemLanguage Detect()
    {
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(variable);
            // The first variable that passes decides, even if its language comes out Unknown;
            // later ones are not tried.
            if (!string.IsNullOrEmpty(value) && value != "C" && value != "POSIX") return FromCode(value);
        }
        return FromCode(System.Globalization.CultureInfo.CurrentUICulture.Name);
    }

    /// <summary>"pt_BR.UTF-8", "zh_TW", "zh-Hans", "ru" ... to a language; Unknown for the rest.</summary>
    public static SystemLanguage FromCode(string code)
    {
        // "pt_BR.UTF-8" becomes "pt_br", and a culture name such as "zh-Hant-TW" becomes
        // "zh_hant_tw", so one set of lowercase tests serves both spellings.
        var c = code.Split('.', '@')[0].Replace('-', '_').ToLowerInvariant();
        var lang = c.Split('_')[0];
        return lang switch
        {
            "en" => SystemLanguage.English,
            "es" => SystemLanguage.Spanish,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "zh" => c.Contains("hant") || c.EndsWith("_tw") || c.EndsWith("_hk") || c.EndsWith("_mo") ? SystemLanguage.ChineseTraditional
                : c == "zh" ? SystemLanguage.Chinese : SystemLanguage.ChineseSimplified,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "uk" => SystemLanguage.Ukrainian,
            _ => SystemLanguage.Unknown,
        };
    }
}
