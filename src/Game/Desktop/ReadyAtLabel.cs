using System.Globalization;
using Brewhaven.Cauldron;
using Brewhaven.Core;
using Brewhaven.Data;
using Brewhaven.Platform;

namespace Brewhaven.Desktop;

/// <summary>
/// "Ready at 14:32" under the cooking timer: the trusted clock's end of the cook, read on the
/// computer's own clock, in the player's language and with the computer's 12- or 24-hour habit.
/// </summary>
public sealed class ReadyAtLabel : MonoBehaviour
{
    /// <summary>The culture whose clock habit the player keeps: the computer's own.</summary>
    public static Func<CultureInfo> clockHabit = ComputerCulture;
    static readonly ProcessState processState = ProcessState.Register(() => clockHabit = ComputerCulture);

    static CultureInfo ComputerCulture() => CultureInfo.CurrentCulture;

    public Text? label;
    long shownMinute = long.MinValue;
    SystemLanguage shownLanguage;

    protected override void Update()
    {
        if (label == null || PotManager.state != ePotState.cooking) return;
        var at = EndOnDeviceClock();
        var minute = at.Ticks / TimeSpan.TicksPerMinute;
        var language = LanguageWizard.currentLanguage;
        if (minute == shownMinute && language == shownLanguage) return;
        (shownMinute, shownLanguage) = (minute, language);
        LanguageWizard.SetLocalizedOutline(label);
        label.text = Text(at, language, clockHabit());
    }

    /// <summary>When the cook ends on the computer's clock: however far the trusted clock puts the end from now, from the computer's now.</summary>
    public static DateTime EndOnDeviceClock() => DeviceClock.Now + (PotManager.GetPotEndTime() - TrustedClock.Now);

    public static string Text(DateTime at, SystemLanguage language, CultureInfo habit) =>
        string.Format(CultureInfo.InvariantCulture, LanguageWizard.GetGameText((int)Sheets.Game.rowIds.keys_ready_at), Clock(at, language, habit));

    /// <summary>The time of day as the language writes it, on a 12- or 24-hour clock as <paramref name="habit"/> keeps it.</summary>
    public static string Clock(DateTime at, SystemLanguage language, CultureInfo habit)
    {
        var speaks = LanguageCulture(language);
        var culture = habit.TwoLetterISOLanguageName == speaks.TwoLetterISOLanguageName && !speaks.Name.StartsWith("zh", StringComparison.Ordinal) ? habit : speaks;
        var format = (DateTimeFormatInfo)culture.DateTimeFormat.Clone();
        var twelve = TwelveHour(habit.DateTimeFormat);
        if (TwelveHour(format) != twelve)
            format.ShortTimePattern = twelve ? (culture.Name.StartsWith("zh", StringComparison.Ordinal) ? "tth:mm" : "h:mm tt") : "HH:mm";
        if (twelve && (format.AMDesignator.Length == 0 || format.PMDesignator.Length == 0))
            (format.AMDesignator, format.PMDesignator) = ("AM", "PM");
        // The cultures put narrow and no-break spaces before "PM"; not every face of the game has them.
        return at.ToString("t", format).Replace('\u202F', ' ').Replace('\u00A0', ' ');
    }

    static bool TwelveHour(DateTimeFormatInfo format) => format.ShortTimePattern.Replace("HH", "").Replace("H", "").Contains('h');

    static CultureInfo LanguageCulture(SystemLanguage language) => CultureInfo.GetCultureInfo(language switch
    {
        SystemLanguage.Spanish => "es",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.ChineseSimplified or SystemLanguage.Chinese => "zh-Hans",
        SystemLanguage.ChineseTraditional => "zh-Hant",
        SystemLanguage.Russian => "ru",
        _ => "en",
    });
}
