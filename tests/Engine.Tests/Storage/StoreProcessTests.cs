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

    // 400 frames take the log past SQLite's automatic checkpoint; 1500 into a log restarted over
    // the frames of the one before.
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(400)]
    [InlineData(1500)]
    public async Task AGameKilledMidFrameLosesAtMostThatFrameAndLeavesAReadableStore(int framesBeforeKill)
    {
        var (loaded, lastPrinted) = await RunAndKill(framesBeforeKill);
        Assert.Equal("loaded 0 whole 0", loaded);

        using var store = SqlitePrefsStore.Open(folder.Path);
        var saved = store.LoadAll();

        Assert.Empty(log.Errors);
        Assert.Empty(store.Notices);
        // The copy taken before recovery is gone again: recovery lost nothing.
        Assert.Empty(FilesSetAside());
        int frame = saved["FRAME"].IntValue;
        // The kill may land after a frame's commit and before its number was printed.
        Assert.InRange(frame, lastPrinted, lastPrinted + 1);
        Assert.Equal(frame / 2f, saved["frame.half"].FloatValue);
        Assert.Equal("frame " + frame.ToString(CultureInfo.InvariantCulture), saved["frame.text"].StringValue);
        for (int i = 0; i < KeysPerFrame; i++) Assert.Equal(frame, saved["key." + i.ToString(CultureInfo.InvariantCulture)].IntValue);
        Assert.Equal(frame % 2 == 1, saved.ContainsKey("odd"));
        Assert.Equal(KeysPerFrame + 3 + frame % 2, saved.Count);
    }

    [Fact]
    public async Task AGameKilledAgainAndAgainComesBackEachTimeWithAllButAtMostTheFrameInProgress()
    {
        int lastPrinted = 0;
        foreach (int frames in (int[])[1, 700, 3, 60, 1, 250])
        {
            var (loaded, printed) = await RunAndKill(frames);
            // Each start finds the files of a kill: it copies them, recovers, and finds nothing lost.
            string[] seen = loaded.Split(' ');
            Assert.Equal("loaded", seen[0]);
            Assert.InRange(int.Parse(seen[1], CultureInfo.InvariantCulture), lastPrinted, lastPrinted + 1);
            Assert.Equal(["whole", "0"], seen[2..]);
            lastPrinted = printed;
        }

        using var store = SqlitePrefsStore.Open(folder.Path);
        Assert.InRange(store.LoadAll()["FRAME"].IntValue, lastPrinted, lastPrinted + 1);
        Assert.Empty(log.Errors);
        Assert.Empty(FilesSetAside());
    }

    /// <summary>Copies and files moved aside: their names go on from prefs.db with a dot.</summary>
    IEnumerable<string> FilesSetAside() =>
        Directory.GetFiles(folder.Path).Select(Path.GetFileName).Where(name => name!.StartsWith(SqlitePrefsStore.FileName + ".", StringComparison.Ordinal))!;

    /// <summary>
    /// Runs the frame-writing probe on the folder until it has printed <paramref name="frames"/>
    /// more frames, then kills it; gives back its "loaded" line and the last frame it printed.
    /// </summary>
    async Task<(string Loaded, int LastPrinted)> RunAndKill(int frames)
    {
        using var probe = await StoreProbeProcess.StartAsync("frames", folder.Path, KeysPerFrame.ToString(CultureInfo.InvariantCulture));
        string loaded = await probe.ReadLineAsync(ProbeTimeout) ?? throw new InvalidOperationException("The probe stopped before it opened the store.");
        int first = int.Parse(loaded.Split(' ')[1], CultureInfo.InvariantCulture) + 1;
        int seen = first - 1;
        while (seen < first - 1 + frames)
        {
            string line = await probe.ReadLineAsync(ProbeTimeout) ?? throw new InvalidOperationException("The probe stopped early.");
            seen = int.Parse(line, CultureInfo.InvariantCulture);
        }
        await probe.KillAsync();
        // Frames printed between our last read and the kill count too.
        int lastPrinted = (await probe.ReadRestAsync())
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => int.Parse(line, CultureInfo.InvariantCulture))
            .DefaultIfEmpty(seen)
            .Max();
        return (loaded, lastPrinted);
    }

    [Fact]
    public async Task AnotherProcessHoldingTheFolderIsRefusedWithAClearMessage()
    {
        using (var probe = await StoreProbeProcess.StartAsync("hold", folder.Path))
        {
            Assert.Equal("ready", await probe.ReadLineAsync(ProbeTimeout));

            var refused = Assert.Throws<PrefsStoreLockedException>(() => SqlitePrefsStore.Open(folder.Path));
            Assert.Equal(
                "Another Brewhaven is already running with the data folder " + Path.GetFullPath(folder.Path)
                    + ". Close it first, or start this one with --data-dir and another folder.",
                refused.Message);

            probe.CloseInput();
            await probe.WaitForExitAsync(ProbeTimeout);
            Assert.Equal(0, probe.ExitCode);
        }

        // The holder is gone, so the folder is free again.
        SqlitePrefsStore.Open(folder.Path).Dispose();
    }
}
