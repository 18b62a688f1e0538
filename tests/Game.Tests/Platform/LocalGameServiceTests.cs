/*
 * Runs the file-backed achievement service against a temporary file, making a second instance on
 * the same path to see what was really saved. A LogCapture collects the errors logged when the
 * file can't be read.
 */
using Brewhaven.Platform;

namespace Brewhaven.Game.Tests.Platform;

public sealed class LocalGameServiceTests : IDisposable
{
    readonly TestFolder folder = new(typeof(LocalGameServiceTests));
    readonly LogCapture log = new();

    string FilePath => folder.File(LocalGameService.FileName);

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Progress_and_sign_in_are_kept_and_an_unlock_is_told_once()
    {
        var service = new LocalGameService(FilePath);
        var unlocked = new List<string>();
        service.AchievementUnlocked += unlocked.Add;
        Assert.True(service.IsSignedIn);
        service.ReportProgress("first_creation", 40);
        // A lower report must not take progress back: 40 followed by 20 stays 40.
        service.ReportProgress("first_creation", 20);
        service.ReportProgress("book_1_complete", 100);
        service.ReportProgress("book_1_complete", 100);
        service.SignOut();
        // Reported after signing out, so it is ignored and the reloaded service still reads 40.
        service.ReportProgress("first_creation", 100);

        var again = new LocalGameService(FilePath);
        Assert.False(again.IsSignedIn);
        Assert.Equal(40, again.GetProgress("first_creation"));
        Assert.True(again.IsUnlocked("book_1_complete"));
        Assert.Equal(new[] { "book_1_complete" }, unlocked);
    }

    /// <summary>
    /// One text is broken JSON and the other is valid JSON of the wrong shape. Both lead to the
    /// defaults and to one error that names the file.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_starts_signed_in_with_nothing_and_says_so(string contents)
    {
        File.WriteAllText(FilePath, contents);
        var service = new LocalGameService(FilePath);
        Assert.True(service.IsSignedIn);
        Assert.Equal(0, service.GetProgress("first_creation"));
        Assert.Contains(FilePath, Assert.Single(log.Errors));
    }
}
