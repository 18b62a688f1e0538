using Brewhaven.Core;
using Brewhaven.Save;

namespace Brewhaven.Data;

/// <summary>
/// The current language and everything read in it: interface texts, item names and descriptions,
/// book titles, alchemist names and lines, and the font and outline that draw that language.
/// </summary>
public static class LanguageWizard
{
    static SystemLanguage held = SystemLanguage.English;
    public static bool dataLoaded;
    static readonly ProcessState processState = ProcessState.Register(Reset);

    static readonly SystemLanguage[] byIndex =
        [SystemLanguage.Spanish, SystemLanguage.Portuguese, SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional, SystemLanguage.Russian];

    /// <summary>
    /// The language shown. The first read takes the stored choice, else the device's language
    /// (whatever it is); setting it stores its index.
    /// </summary>
    public static SystemLanguage currentLanguage
    {
        get
        {
            if (!dataLoaded)
            {
                held = PlayerPrefs.HasKey(LanguageKeys.CurrentLanguage) ? getLanguage(StoredIndex()) : Application.systemLanguage;
                Debug.Log("Loaded Language : " + held);
                dataLoaded = true;
            }
            return held;
        }
        set
        {
            held = value;
            dataLoaded = true;
            PlayerPrefs.SetInt(LanguageKeys.CurrentLanguage, IndexOf(value));
        }
    }

    static int StoredIndex()
    {
        var stored = PlayerPrefs.GetInt(LanguageKeys.CurrentLanguage);
        if (stored is < 0 or > 5) Debug.LogError(LanguageKeys.CurrentLanguage + " holds " + stored + ", which is no language; using English");
        return stored;
    }

    public static int GetCurrentLanguageRowID() => IndexOf(currentLanguage);

    static int IndexOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Spanish => 1,
        SystemLanguage.Portuguese => 2,
        SystemLanguage.ChineseSimplified or SystemLanguage.Chinese => 3,
        SystemLanguage.ChineseTraditional => 4,
        SystemLanguage.Russian => 5,
        _ => 0,
    };

    /// <summary>Index 1..5 to Spanish, Portuguese, Chinese simplified, Chinese traditional, Russian; anything else English.</summary>
    public static SystemLanguage getLanguage(int ID) => ID is >= 1 and <= 5 ? byIndex[ID - 1] : SystemLanguage.English;

    public static void setCurrentLangaugeByID(int ID) => currentLanguage = getLanguage(ID);

    /// <summary>Forgets the held language so the next read loads it again (a new process, or a test).</summary>
    internal static void Reset() { dataLoaded = false; held = SystemLanguage.English; }

    // ---- fonts ----

    public static Font? GenericFont => Resources.Load<Font>(GameFontPaths.Generic);
    public static Material? outlineMaterial => Resources.Load<Material>(GameFontPaths.Generic);
    public static Font? ChineseSimplifiedFont => Resources.Load<Font>(GameFontPaths.Chinese);
    public static Material? ChineseSimplifiedMaterial => Resources.Load<Material>(GameFontPaths.ChineseMaterial);
    public static Font? ChineseTraditionalFont => Resources.Load<Font>(GameFontPaths.Chinese);
    public static Material? ChineseTraditionalMaterial => Resources.Load<Material>(GameFontPaths.ChineseMaterial);
    public static Font? CyrillicFont => Resources.Load<Font>(GameFontPaths.Cyrillic);
    public static Material? CyrMat => Resources.Load<Material>(GameFontPaths.CyrillicMaterial);

    public static Font? GetCurrentFont() => currentLanguage switch
    {
        SystemLanguage.ChineseSimplified or SystemLanguage.Chinese => ChineseSimplifiedFont,
        SystemLanguage.Russian => CyrillicFont,
        SystemLanguage.ChineseTraditional => ChineseTraditionalFont,
        _ => GenericFont,
    };

    public static Material? GetOutlinedMaterial() => currentLanguage switch
    {
        SystemLanguage.ChineseSimplified or SystemLanguage.Chinese => ChineseSimplifiedMaterial,
        SystemLanguage.Russian => CyrMat,
        SystemLanguage.ChineseTraditional => ChineseTraditionalMaterial,
        _ => outlineMaterial,
    };

    public static void SetGenericOutline(Text label) { label.font = GenericFont; label.material = outlineMaterial; }
    public static void SetGenericOutline(TextMesh label) { label.font = GenericFont; label.material = outlineMaterial; }
    public static void SetLocalizedOutline(Text label) { label.font = GetCurrentFont(); label.material = GetOutlinedMaterial(); }
    public static void SetLocalizedOutline(TextMesh label) { label.font = GetCurrentFont(); label.material = GetOutlinedMaterial(); }

    // ---- texts ----

    public static string GetGameText(int id) => SheetText.Game(id, GetCurrentLanguageRowID());

    public static string GetItemName(int id, Books Book) => SheetText.ItemName(Book, id, GetCurrentLanguageRowID());

    public static string GetItemDescription(int id, Books Book) => SheetText.ItemDescription(Book, id, GetCurrentLanguageRowID());

    public static string GetAlchemistName(int ID) => SheetText.Alchemist(ID, GetCurrentLanguageRowID());

    public static string GetBookName(int ID) => SheetText.BookTitle(ID, GetCurrentLanguageRowID());

    /// <summary>Line <paramref name="position"/> (0..2) of the worn alchemist.</summary>
    public static string GetSpeechBubble(int position) => SheetText.AlchemistLine(position + 3 * PlayerPrefs.GetInt(AlchemistSkinKeys.SkinNow), GetCurrentLanguageRowID());

    /// <summary>One time in three one of the worn alchemist's own lines, else any generic line.</summary>
    public static string GetRandomSpeechBubble()
    {
        if (Random.Range(1, 10) > 6) return GetSpeechBubble(Random.Range(0, 3));
        return SheetText.SpeechBubble(Random.Range(0, SheetText.SpeechBubbleCount), GetCurrentLanguageRowID());
    }
}
