namespace Brewhaven.Platform;

/// <summary>A game service that keeps nothing past the process, for tests and until the desktop one is installed.</summary>
public sealed class MemoryGameService : IGameService
{
    readonly GameServiceState state = new();

    public bool IsSignedIn => state.SignedIn;

    public event Action<string>? AchievementUnlocked;

    public void SignIn() => state.SignedIn = true;

    public void SignOut() => state.SignedIn = false;

    public void ReportProgress(string achievementId, double percent)
    {
        if (state.Report(achievementId, percent, out var unlocked) && unlocked) AchievementUnlocked?.Invoke(achievementId);
    }

    public double GetProgress(string achievementId) => state.Get(achievementId);

    public bool IsUnlocked(string achievementId) => state.Get(achievementId) >= 100;
}
