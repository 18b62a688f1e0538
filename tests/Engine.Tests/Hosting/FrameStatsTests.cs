/*
 * Checks the one-line frame report, both through a full GameHost run on a scripted window and by
 * feeding FrameStats directly. The numbers of a real run vary, so a pattern fixes the layout and
 * only the predictable figures are compared.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brewhaven.Engine.Core;
using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Tests.Core;

namespace Brewhaven.Engine.Tests.Hosting;

public sealed partial class FrameStatsTests
{
    /// <summary>
    /// Group 1 is the frame count, group 2 the memory and group 3 the first-frame time.
    /// </summary>
    [GeneratedRegex(@"^frames=(\d+) fps=[\d.]+ cpu_ms_per_frame=[\d.]+ main_ms_per_frame=[\d.]+ rss_mb=(\d+) first_frame_ms=(\d+)$")]
    private static partial Regex StatsLine();

    [Fact]
    public void The_host_counts_the_frames_shown_after_the_game_marks_the_span_and_reports_them_in_one_line()
    {
        var window = new ScriptedWindow { closeAfterFrames = 12 };
        var host = new GameHost(window) { frameStats = new FrameStats(Stopwatch.GetTimestamp()) };

        // Twelve frames: the mark is set during the third, so the span starts when it is shown and counts the nine after it.
        host.Run(() => new GameObject("Marker").AddComponent<FrameAction>(f => { f.frame = 3; f.action = FrameStats.RestartSpan; }));

        var match = StatsLine().Match(host.frameStats.Line());
        Assert.True(match.Success, host.frameStats.Line());
        Assert.Equal("9", match.Groups[1].Value);
        Assert.True(int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) > 0, "a running process holds memory");
    }

    [Fact]
    public void A_run_too_short_to_settle_reports_no_frames_rather_than_the_start()
    {
        var stats = new FrameStats(Stopwatch.GetTimestamp());
        // Five shown frames without a RestartSpan are still too few to count any.
        for (var i = 0; i < 5; i++) stats.Presented();

        // The expected text stops before the memory and first-frame figures, which differ from run
        // to run.
        Assert.StartsWith("frames=0 fps=0.0 cpu_ms_per_frame=0.0 main_ms_per_frame=0.00 ", stats.Line());
    }
}
