using System.Globalization;
using Brewhaven.Data;
using Brewhaven.Platform;
using Brewhaven.Save;
using Row = Sheets.Game.rowIds;

namespace Brewhaven.Backups;

/// <summary>A save that was not taken; nothing was changed. The reason is one line.</summary>
public sealed class ImportRefusedException(string reason, Exception? inner = null) : Exception(reason, inner);

/// <summary>
/// Moves a save between computers: the progress written to a file in the cloud save's byte form
/// (so the same checks guard both), read back with its summary, and put in place of the progress
/// here after a copy of the store is kept. A file that is not a whole, valid save changes nothing.
/// </summary>
public static class SaveTransfer
{
    /// <summary>The label of the copy kept before an import replaces the progress.</summary>
    public const string ImportLabel = "before-import";
    /// <summary>The folder of the data folder the settings export to and import from.</summary>
    public const string FolderName = "transfer";
    public const string Extension = ".brewsave";

    /// <summary>The progress now, as a snapshot stamped with <paramref name="now"/>; reading it writes nothing.</summary>
    public static PrefsSaveFile Gather(DateTime now)
    {
        var record = GatherOnly(now);
        record.dateSaved = now;
        record.FillExtraIntPrefs();
        return record;
    }

    /// <summary>Writes the progress to <paramref name="path"/>; returns what was written, for its summary.</summary>
    public static PrefsSaveFile Export(string path, DateTime now)
    {
        var record = Gather(now);
        try { SaveFiles.Write(path, PrefsSaveFileBytes.ToBytes(record)); }
        catch (SaveFileException e) { throw new ImportRefusedException(e.Message, e); }
        Debug.Log("Exported the progress to " + path + " (" + record + ")");
        return record;
    }

    /// <summary>The save in <paramref name="path"/>, checked whole; <see cref="ImportRefusedException"/> when it is not one.</summary>
    public static PrefsSaveFile Read(string path)
    {
        byte[] bytes;
        try { bytes = SaveFiles.Read(path, PrefsSaveFileBytes.MaxBytes); }
        catch (SaveFileException e) { throw new ImportRefusedException(e.Message, e); }
        try { return PrefsSaveFileBytes.FromBytes(bytes); }
        catch (SnapshotRefusedException e) { throw new ImportRefusedException(OneLine(e.Message), e); }
    }

    /// <summary>
    /// Puts <paramref name="save"/> in place of the progress: a copy of the store is kept first (if
    /// it cannot be, nothing changes), then every key a save holds is set to the save's value and
    /// those it lacks are removed. Keys no save holds (settings, statistics) stay. Returns the copy's place.
    /// </summary>
    public static string Import(PrefsSaveFile save, DateTime now)
    {
        if (PrefsSaveFileBytes.Problem(save) is { } problem) throw new ImportRefusedException(problem);
        string copy;
        try { copy = PlayerPrefs.BackUp(ImportLabel); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new ImportRefusedException("a copy of the progress here could not be kept first (" + e.Message + ")", e);
        }
        var mine = GatherOnly(now);
        foreach (var key in mine.intPrefs.Keys) if (!save.intPrefs.ContainsKey(key)) PlayerPrefs.DeleteKey(key);
        foreach (var key in mine.stringPrefs.Keys) if (!save.stringPrefs.ContainsKey(key)) PlayerPrefs.DeleteKey(key);
        foreach (var (key, number) in save.intPrefs) PlayerPrefs.SetInt(key, number);
        foreach (var (key, text) in save.stringPrefs) PlayerPrefs.SetString(key, text);
        PlayerPrefs.SetInt(CloudKeys.TotalSaveTime, save.totalGameTime);
        PlayerPrefs.Save();
        // The dates are held in memory once loaded: read the imported ones back.
        DateEvents.LoadDateData();
        Debug.Log("Imported a save (" + save + "); the progress it replaced is kept in " + copy);
        return copy;
    }

    // A snapshot gathered for the first time names the install in the store; a look at the
    // progress (a summary, an export) leaves the store as it found it.
    static PrefsSaveFile GatherOnly(DateTime now)
    {
        var named = PlayerPrefs.HasKey(SnapshotKeys.DeviceId);
        var record = new PrefsSaveFile();
        record.GatherFromStore(now);
        if (!named) PlayerPrefs.DeleteKey(SnapshotKeys.DeviceId);
        return record;
    }

    /// <summary>Books, discoveries, coins, gems and the date, on five lines in the player's language.</summary>
    public static string Summary(PrefsSaveFile save)
    {
        var culture = Culture();
        var date = save.dateSaved == DateTime.MinValue ? "—" : save.dateSaved.ToString("g", culture);
        return Text(Row.comfort_summary, N(save.totalBooks, culture), N(save.totalIngredients, culture), N(save.coins, culture), N(save.gems, culture), date);
    }

    /// <summary>A game text with its line breaks and its {0}… filled in.</summary>
    public static string Text(Row row, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, LanguageWizard.GetGameText((int)row).Replace("\\n", "\n", StringComparison.Ordinal), values);

    /// <summary>The folder of the data folder the settings window exports to and imports from.</summary>
    public static string Folder => Path.Combine(Application.persistentDataPath, FolderName);

    /// <summary>A new file name in <see cref="Folder"/> for an export now.</summary>
    public static string NewExportPath(DateTime now) =>
        Path.Combine(Folder, "brewhaven-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + Extension);

    public static CultureInfo Culture()
    {
        try
        {
            return CultureInfo.GetCultureInfo(LanguageWizard.currentLanguage switch
            {
                SystemLanguage.Spanish => "es",
                SystemLanguage.Portuguese => "pt",
                SystemLanguage.ChineseSimplified or SystemLanguage.Chinese => "zh-Hans",
                SystemLanguage.ChineseTraditional => "zh-Hant",
                SystemLanguage.Russian => "ru",
                _ => "en",
            });
        }
        catch (CultureNotFoundException) { return CultureInfo.InvariantCulture; }
    }

    static string N(int value, CultureInfo culture) => value.ToString("N0", culture);

    static string OneLine(string text) => text.Replace('\r', ' ').Replace('\n', ' ');
}
