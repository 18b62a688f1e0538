/*
 * Checks the rolling copies of the preference store on a real SQLite file. The store is put behind
 * the static PlayerPrefs, RollingBackups makes the copies, SaveFiles lists them by label, and one
 * copy is opened again as a store. The finally block puts a memory store back so that PlayerPrefs
 * is not left on a disposed one.
 */
using Brewhaven.Backups;
using Brewhaven.Engine.Storage;
using Brewhaven.Platform;
using Brewhaven.Save;

namespace Brewhaven.Game.Scenes.Tests.Comfort;

public sealed class RollingBackupsTests : IDisposable
{
    readonly TestFolder folder = new(typeof(RollingBackupsTests));

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_store_is_copied_once_a_day_and_the_newest_seven_copies_of_each_kind_stay()
    {
        using var game = new GameFixture();
        using var store = SqlitePrefsStore.Open(folder.Path);
        PlayerPrefs.UseStore(store);
        try
        {
            PlayerPrefs.SetInt(WalletKeys.Coins, 12);
            var day = new DateTime(2025, 6, 1, 9, 0, 0, DateTimeKind.Local);
            Assert.True(RollingBackups.TakeDailyIfDue(day));
            // Ten hours after 9:00 is 19:00 on the same date, so no copy is due; the next date
            // brings one.
            Assert.False(RollingBackups.TakeDailyIfDue(day.AddHours(10)));
            Assert.True(RollingBackups.TakeDailyIfDue(day.AddDays(1)));
            Assert.Equal(2, SaveFiles.Copies(folder.Path, RollingBackups.DailyLabel).Count);

            // Nine copies exceed Keep, so the surplus goes, while the two daily copies stay
            // because each label is limited separately.
            for (var i = 0; i < 9; i++) Assert.NotNull(RollingBackups.Take(RollingBackups.QuitLabel));
            var quits = SaveFiles.Copies(folder.Path, RollingBackups.QuitLabel);
            Assert.Equal(RollingBackups.Keep, quits.Count);
            Assert.Equal(2, SaveFiles.Copies(folder.Path, RollingBackups.DailyLabel).Count);

            // Each copy is a whole store the game opens as it is.
            var copy = Path.Combine(folder.Path, "restored");
            Directory.CreateDirectory(copy);
            File.Copy(quits[^1], Path.Combine(copy, "prefs.db"));
            using var restored = SqlitePrefsStore.Open(copy);
            Assert.Equal(PrefValue.FromInt(12), restored.LoadAll()[WalletKeys.Coins]);
        }
        finally { PlayerPrefs.UseStore(new MemoryPrefsStore()); }
    }
}
