/*
 * Appends each progress report to a public list and answers progress queries from that same list,
 * so a test can read back what the game reported.
 */
using Brewhaven.Platform;

namespace Brewhaven.Game.TestKit;

/// <summary>A signed-in game service that remembers every report, repeated ones too.</summary>
public sealed class GameServiceDouble : IGameService
{
    public readonly List<(string id, double percent)> Reports = new();

    public bool IsSignedIn => true;
    public event Action<string>? AchievementUnlocked { add { } remove { } }
    public void SignIn() { }
    public void SignOut() { }
    public void ReportProgress(string achievementId, double percent) => Reports.Add((achievementId, percent));
    /// <summary>
    /// The highest report wins, whatever the order: 40, 100, then 60 gives 100, and an id with no
    /// report gives 0.
    /// </summary>
    public double GetProgress(string achievementId) => Reports.Where(r => r.id == achievementId).Select(r => r.percent).DefaultIfEmpty(0).Max();
    public bool IsUnlocked(string achievementId) => GetProgress(achievementId) >= 100;
}
