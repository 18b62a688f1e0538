/*
 * Runs the preference store against a second process: a probe program works on a temporary folder
 * while the test opens that folder from its own process. One test kills the probe while it is
 * saving frames and then checks what reached the disk. The other has the probe hold the folder,
 * expects opening it here to be refused, then lets the probe exit and opens it again. The probe's
 * output lines pace both tests, so neither acts before the probe has reported that far.
 */
using System.Globalization;
using Brewhaven.Engine.Storage;

namespace Brewhaven.Engine.Tests.Storage;

[Collection(PlayerPrefsCollection.Name)]
public sealed class StoreProcessTests : IDisposable
{
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(60);
    const int KeysPerFrame = 200;

    readonly LogCapture log = new();
    readonly TestFolder folder = new(typeof(StoreProcessTests));

    public void Dispose()
    {
        folder.Dispose();
        log.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public async Task AGameKilledMidFrameLosesAtMostThatFrameAndLeavesAReadableStore(int framesBeforeKill)
    {
        // The highest frame number the probe got out. If the kill leaves nothing more to read, it
        // falls back to framesBeforeKill, the number the loop waited for.
        int lastPrinted;
        using (var probe = await StoreProbeProcess.StartAsync("frames", folder.Path, KeysPerFrame.ToString(CultureInfo.InvariantCulture)))
        {
            for (int seen = 0; seen < framesBeforeKill;)
            {
                string line = await probe.ReadLineAsync(ProbeTimeout) ?? throw new InvalidOperationException("The probe stopped early.");
                seen = int.Parse(line, CultureInfo.InvariantCulture);
            }
            await probe.KillAsync();
            // Frames printed between our last read and the kill count too.
            lastPrinted = (await probe.ReadRestAsync())
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => int.Parse(line, CultureInfo.InvariantCulture))
                .DefaultIfEmpty(framesBeforeKill)
                .Max();
        }

        using var store = SqlitePrefsStore.Open(folder.Path);
        var saved = store.LoadAll();

        Assert.Empty(log.Errors);
        int frame = saved["FRAME"].IntValue;
        // The kill may land after a frame's commit and before its number was printed.
        Assert.InRange(frame, lastPrinted, lastPrinted + 1);
        Assert.Equal(frame / 2f, saved["frame.half"].FloatValue);
        Assert.Equal("frame " + frame.ToString(CultureInfo.InvariantCulture), saved["frame.text"].StringValue);
        // Every key carries the number of the frame that wrote it, so a single differing value
        // would mean a frame was saved in part.
        for (int i = 0; i < KeysPerFrame; i++) Assert.Equal(frame, saved["key." + i.ToString(CultureInfo.InvariantCulture)].IntValue);
        Assert.Equal(frame % 2 == 1, saved.ContainsKey("odd"));
        // The numbered keys, three named ones, and "odd" after odd frames only: frame 41 leaves
        // 204 keys, frame 40 leaves 203.
        Assert.Equal(KeysPerFrame + 3 + frame % 2, saved.Count);
    }

    [Fact]
    public async Task AnotherProcessHoldingTheFolderIsRefusedWithAClearMessage()
    {
        using (var probe = await StoreProbeProcess.StartAsync("hold", folder.Path))
        {
            // Waiting for this line ensures the probe already has the folder when the test tries
            // to open it.
            Assert.Equal("ready", await probe.ReadLineAsync(ProbeTimeout));

            var refused = Assert.Throws<PrefsStoreLockedException>(() => SqlitePrefsStore.Open(folder.Path));
            Assert.Equal(
                "Another Brewhaven is already running with the data folder " + Path.GetFullPath(folder.Path)
                    + ". Close it first, or start this one with --data-dir and another folder.",
                refused.Message);

            // End of input lets the probe finish by itself; the exit is awaited because the exit
            // code and the reopening below depend on it.
            probe.CloseInput();
            await probe.WaitForExitAsync(ProbeTimeout);
            Assert.Equal(0, probe.ExitCode);
        }

        // The holder is gone, so the folder is free again.
        SqlitePrefsStore.Open(folder.Path).Dispose();
    }
}
