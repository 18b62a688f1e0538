using System.Globalization;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Backups;

/// <summary>
/// Keeps copies of the store in the data folder: one a day (the first time the room opens on a
/// new day, and again past midnight while it stays open) and one on each quit, each taken with
/// SQLite's online backup; the newest <see cref="Keep"/> of each kind stay, older ones go.
/// </summary>
public sealed class RollingBackups : MonoBehaviour
{
    public const string DailyLabel = "daily", QuitLabel = "quit";
    public const int Keep = 7;
    const float CheckSeconds = 60f;

    float sinceCheck;

    protected override void Start() => TakeDailyIfDue(TrustedClock.Now);

    protected override void Update()
    {
        sinceCheck += Time.unscaledDeltaTime;
        if (sinceCheck < CheckSeconds) return;
        sinceCheck = 0;
        TakeDailyIfDue(TrustedClock.Now);
    }

    protected override void OnApplicationQuit() => Take(QuitLabel);

    /// <summary>Takes the day's copy unless one was taken on this local day; says whether it took one.</summary>
    public static bool TakeDailyIfDue(DateTime localNow)
    {
        var today = localNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (PlayerPrefs.GetString(BackupKeys.LastDaily) == today) return false;
        if (Take(DailyLabel) == null) return false;
        PlayerPrefs.SetString(BackupKeys.LastDaily, today);
        return true;
    }

    /// <summary>A copy under <paramref name="label"/>, the oldest beyond <see cref="Keep"/> pruned; null (and a log line) when it failed.</summary>
    public static string? Take(string label)
    {
        try
        {
            var copy = PlayerPrefs.BackUp(label);
            var folder = Path.GetDirectoryName(copy);
            // A store in memory (tests) keeps its copies in memory: there is nothing to prune.
            if (!string.IsNullOrEmpty(folder) && Path.IsPathRooted(copy)) SaveFiles.Prune(folder, label, Keep);
            Debug.Log("Kept a " + label + " copy of the progress in " + copy);
            return copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Debug.LogError("Could not keep a " + label + " copy of the progress: " + e.Message);
            return null;
        }
    }
}
