/*
 * Feeds locale names to SystemLocale.FromCode and checks the language that comes back.
 */
using Brewhaven.Engine.App;
using Brewhaven.Platform;

namespace Brewhaven.Game.Tests.Platform;

public class SystemLocaleTests
{
    /// <summary>
    /// The part after a dot or an "@" is ignored. For Chinese the region or script decides: CN is
    /// simplified, TW, HK and Hant are traditional, and a bare "zh" stays plain Chinese. An
    /// unlisted code gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("en_US.UTF-8", SystemLanguage.English)]
    [InlineData("es_MX.UTF-8", SystemLanguage.Spanish)]
    [InlineData("pt_BR.UTF-8", SystemLanguage.Portuguese)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("ru_RU.KOI8-R", SystemLanguage.Russian)]
    [InlineData("fr_FR@euro", SystemLanguage.French)]
    [InlineData("xx", SystemLanguage.Unknown)]
    public void Locale_names_map_to_the_players_language(string code, SystemLanguage expected) =>
        Assert.Equal(expected, SystemLocale.FromCode(code));
}
