using Brewhaven.Engine.Diagnostics;
using Brewhaven.Platform;

namespace Brewhaven.Game.Tests.Platform;

public sealed class LocalGameServiceTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "brewhaven-achievements-" + Guid.NewGuid().ToString("N"));

    public LocalGameServiceTests()
    {
        Directory.CreateDirectory(folder);
        Debug.WriteToConsole = false;
    }

    string FilePath => Path.Combine(folder, LocalGameService.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Progress_and_sign_in_are_kept_and_an_unlock_is_told_once()
    {
        var service = new LocalGameService(FilePath);
        var unlocked = new List<string>();
        service.AchievementUnlocked += unlocked.Add;
        Assert.True(service.IsSignedIn);
        service.ReportProgress("first_creation", 40);
        service.ReportProgress("first_creation", 20);
        service.ReportProgress("book_1_complete", 100);
        service.ReportProgress("book_1_complete", 100);
        service.SignOut();
        service.ReportProgress("first_creation", 100);

        var again = new LocalGameService(FilePath);
        Assert.False(again.IsSignedIn);
        Assert.Equal(40, again.GetProgress("first_creation"));
        Assert.True(again.IsUnlocked("book_1_complete"));
        Assert.Equal(new[] { "book_1_complete" }, unlocked);
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_starts_signed_in_with_nothing_and_says_so(string contents)
    {
        File.WriteAllText(FilePath, contents);
        var errors = new List<string>();
        void Error(LogType type, string line) { if (type == LogType.Error) errors.Add(line); }
        Debug.MessageLogged += Error;
        try
        {
            var service = new LocalGameService(FilePath);
            Assert.True(service.IsSignedIn);
            Assert.Equal(0, service.GetProgress("first_creation"));
        }
        finally { Debug.MessageLogged -= Error; }
        Assert.Contains(FilePath, Assert.Single(errors));
    }
}
