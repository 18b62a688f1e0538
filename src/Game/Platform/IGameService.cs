namespace Brewhaven.Platform;

/// <summary>The game service: whether the player is signed in, and the achievements they earned.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    void SignIn();

    void SignOut();

    /// <summary>Reports progress on an achievement, 0 … 100; 100 unlocks it. Ignored while signed out.</summary>
    void ReportProgress(string achievementId, double percent);

    /// <summary>The best progress reported so far, 0 for one never reported.</summary>
    double GetProgress(string achievementId);

    bool IsUnlocked(string achievementId);

    /// <summary>Raised once per achievement, when a report first unlocks it (the interface shows a toast).</summary>
    event Action<string>? AchievementUnlocked;
}
