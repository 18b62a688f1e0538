namespace Brewhaven.Platform;

/// <summary>Sign-in and achievement progress, shared by the kept and the in-memory game services.</summary>
internal sealed class GameServiceState
{
    public bool SignedIn { get; set; } = true;
    public Dictionary<string, double> Progress { get; } = new(StringComparer.Ordinal);

    /// <summary>Records a report; true when something changed, with <paramref name="unlocked"/> set when it crossed 100.</summary>
    public bool Report(string achievementId, double percent, out bool unlocked)
    {
        unlocked = false;
        if (!SignedIn || string.IsNullOrEmpty(achievementId) || !double.IsFinite(percent)) return false;
        percent = Math.Clamp(percent, 0, 100);
        var before = Progress.GetValueOrDefault(achievementId);
        // Progress only grows, like the platform services the game was made for.
        if (percent <= before) return false;
        Progress[achievementId] = percent;
        unlocked = percent >= 100;
        return true;
    }

    public double Get(string achievementId) => Progress.GetValueOrDefault(achievementId);
}
