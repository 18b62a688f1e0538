namespace Brewhaven.Engine.App;

/// <summary>The languages the operating system can report; Unknown when the locale names none of these.</summary>
public enum SystemLanguage
{
    English, Spanish, Portuguese, Chinese, ChineseSimplified, ChineseTraditional, Russian,
    French, German, Italian, Japanese, Korean, Polish, Turkish, Dutch, Ukrainian, Unknown,
}
