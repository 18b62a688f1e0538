/*
 * Runs a whole GameHost on a scripted window and ends it either by the close button or by
 * Application.Quit. Both ways must take the same number of frames, give each quit notice once and
 * leave the watcher's value in the preferences store.
 */
using Brewhaven.Engine.App;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Storage;
using Brewhaven.Engine.Tests.Core;

namespace Brewhaven.Engine.Tests.Hosting;

public sealed class GameHostTests : IDisposable
{
    readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    public enum WayOut { CloseButton, GameQuits }

    [Theory]
    [InlineData(WayOut.CloseButton, "Quitting: the window was closed")]
    [InlineData(WayOut.GameQuits, "Quitting: the game asked to")]
    public void Every_way_out_of_the_window_brings_the_quit_notices_and_stores_what_they_wrote(WayOut way, string line)
    {
        var store = new MemoryPrefsStore();
        PlayerPrefs.UseStore(store);
        // In the other case the window never asks to close, so only the game's own call in frame 3
        // can end the run.
        var window = new ScriptedWindow { closeAfterFrames = way == WayOut.CloseButton ? 3 : int.MaxValue };
        QuitWatcher? watcher = null;
        var quitting = 0;

        new GameHost(window).Run(() =>
        {
            watcher = new GameObject("Watcher").AddComponent<QuitWatcher>();
            Application.quitting += () => quitting++;
            if (way == WayOut.GameQuits) new GameObject("Quitter").AddComponent<FrameAction>(f => { f.frame = 3; f.action = Application.Quit; });
        });

        Assert.Equal(3, window.frames);
        Assert.Equal((1, 1), (watcher!.notices, quitting));
        // QuitWatcher stores its notice count, so 1 also shows that it wrote after the first
        // notice.
        Assert.Equal(PrefValue.FromInt(1), store.Contents["LEFT"]);
        Assert.True(log.Has(line));
    }
}
